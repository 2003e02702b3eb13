namespace UIFramework;

/// <summary>Gives a control the name under which a library of controls lists it.</summary>
public sealed class UIEditorLibraryControl : Component
{
    public string DisplayName = "New Control";
}
