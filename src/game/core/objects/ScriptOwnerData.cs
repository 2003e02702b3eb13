namespace RavenmoorSilverlight;

/// <summary>
/// A behaviour and what it acts for: a <see cref="MapObject"/>, or the <see cref="ItemHolder"/> of its power.
/// </summary>
public struct ScriptOwnerData(rvScript scriptName, object owner)
{
    public rvScript ScriptName = scriptName;
    public object Owner = owner;
}
