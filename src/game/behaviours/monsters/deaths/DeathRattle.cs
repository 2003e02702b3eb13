namespace RavenmoorSilverlight;

/// <summary>Something a monster does as it dies. An overhead icon warns the player of it.</summary>
public abstract class DeathRattle : rvScript
{
    private const string Effect = "deathrattleEffect";

    public override void Created()
    {
        Me.AddUniqueSpellStatus(AffectedBySpellId.Deathrattle, presentUpdate: false);
        PreloadEffect(Effect);
    }

    protected static void SayLastWords(MapObject dying, string words)
    {
        Say(dying, words, delay: 0.5f);
        PlayEffect(Effect, dying.Position);
    }
}
