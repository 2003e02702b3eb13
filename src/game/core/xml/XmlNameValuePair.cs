namespace RavenmoorSilverlight;

/// <summary>One attribute of an element. The value is plain text, with nothing escaped.</summary>
public record struct XmlNameValuePair(string Name, string Value)
{
    public void SetValue(string value) => Value = value;
}
