namespace RavenmoorSilverlight;

// Components that only mark a place in a scene. None has any behaviour.

/// <summary>The village's scene.</summary>
public sealed class VillageUISceneScript : Component;

/// <summary>A button of the village.</summary>
public sealed class VillageMasterButtonScript : Component;

/// <summary>The controls that all screens share.</summary>
public sealed class CommonInterfaceScript : Component;

/// <summary>A button that all screens share.</summary>
public sealed class CommonInterfaceMasterButtonScript : Component;

/// <summary>The main menu.</summary>
public sealed class MainMenuScript : Component;

/// <summary>A button of the main menu.</summary>
public sealed class MainMenuMasterButtonScript : Component;

/// <summary>A menu.</summary>
public sealed class MenuScript : Component;

/// <summary>An entry of a menu.</summary>
public sealed class MenuItemScript : Component;

/// <summary>The entry that loads a map.</summary>
public sealed class LoadMapMenuClickScript : Component;

/// <summary>A cover that fades the screen out.</summary>
public sealed class FadeOutScreenScript : Component;

/// <summary>A message box that moves.</summary>
public sealed class MessageBoxAnimator : Component;

/// <summary>The question whether to delete something.</summary>
public sealed class ConfirmDeleteDialog : Component;

/// <summary>The question whether to delete a profile.</summary>
public sealed class DeleteProfileMessageBoxScript : Component;

/// <summary>A button beside a profile.</summary>
public sealed class DeleteProfileButtonScript : Component
{
    public PlayProfileScript? ProfileScript;
    public MessageBoxAnimator? ConfirmDeleteDialog;

    public void OnClick() { }
}

/// <summary>A blank to start a new component from.</summary>
public sealed class NewBehaviourScript : Component;
