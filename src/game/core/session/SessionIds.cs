namespace RavenmoorSilverlight;

/// <summary>A class of device.</summary>
public enum HardwareSettings
{
    PC,
    IPad,
    IPhone,
    Xbox,
}

/// <summary>Where a player sits.</summary>
public enum PlayerTypeId
{
    None,
    Local,
    Remote,
}

/// <summary>A story scene that is loaded by id.</summary>
public enum CutsceneId
{
    None,
}

/// <summary>A state that the game can be told to enter when the turn advances.</summary>
public enum InGameStateId
{
    None,
}
