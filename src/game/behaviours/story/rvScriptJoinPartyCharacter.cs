namespace RavenmoorSilverlight;

/// <summary>Names a placed character that joins the party.</summary>
[UIMapObjectScript]
public sealed class rvScriptJoinPartyCharacter
{
    [UIMapObjectScript, SelectObject] public string Character = "";
}
