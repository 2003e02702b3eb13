namespace RavenmoorSilverlight;

/// <summary>The states of a button or a cell, beside the <see cref="PopupStates"/> of whatever fades.</summary>
public static class ControlStates
{
    public const string Normal = UIHelpers.DefaultStateName;
    public const string Disabled = "Disabled";
}
