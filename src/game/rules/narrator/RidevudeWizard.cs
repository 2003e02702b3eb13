namespace RavenmoorSilverlight;

/// <summary>The sorcerer who narrates a game: what he is saying and the intervention he has in hand.</summary>
public sealed class RidevudeWizard
{
    private const string Insult = "coward";
    private static readonly TimeSpan SpeechLength = TimeSpan.FromSeconds(5);

    public List<MapObject> FavoriteMonsters = [];
    public List<MapObject> InterventionHeroes = [];
    public RidevudeInterventionId InterventionId;

    /// <summary>The interventions that a skull roll draws from.</summary>
    public List<RidevudeInterventionId> IntervetionTable = [];

    public int Anger;
    public int GoldChange;
    public int TurnChange;
    public string? mText;
    public string? CustomSkullRollText;
    public DateTime TimeSpeechStarted;
    public int LastTurnIntervened;
    public int TimesIntervened;
    public string? mParallelText;

    public string? Text => mText;

    public string? ParallelText => mParallelText;

    private static DateTime Now => Clock.UtcNow.ToLocalTime();

    public void Speech(string? text)
    {
        TimeSpeechStarted = Now;
        mText = text;
    }

    public void ParallelSpeech(string? text) => mParallelText = text;

    public bool IsSpeechOver() => Now - TimeSpeechStarted >= SpeechLength;

    /// <summary>He considers a retort to an insult, but never stoops to giving one.</summary>
    public void SpeakToRidevude(string text)
    {
        if (text.Contains(Insult, StringComparison.Ordinal))
            _ = AppHelpers.Random.Next(0, 2);
    }
}
