namespace RavenmoorSilverlight;

/// <summary>One line of a dialogue.</summary>
public sealed class SpeechTextData
{
    public string? MapObjectName;
    public string? Text;
}
