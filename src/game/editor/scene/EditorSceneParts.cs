/*
 * Declares components that mostly carry no behaviour, some of them holding references, ids or
 * flags. Two act on their own: MenuHeaderScript flips its open flag on a click, and
 * ContextMenuScript hides itself when it is created. The event and function types point to
 * ConnectionPointScript objects, which in turn list the lines attached to them.
 */
using System.Reflection;

namespace RavenmoorSilverlight;

// Parts of earlier layouts of the editor that scenes may still carry. They hold references and do nothing.
public sealed class CloseMapMenuClickScript : Component;

public sealed class SaveEditorMapClickScript : Component;

public sealed class SaveEditorSelectedMapClickScript : Component;

public sealed class SwitchActiveBrushScript : Component;

public sealed class GameMasterButtonScript : Component;

public sealed class LevelEditorMasterButtonScript : Component;

public sealed class LineBetweenConnectionsScript : Component;

public sealed class LevelEditorUIScript : Component;

public sealed class CreateCollectionClickScript : Component;

public sealed class CreateEventClickScript : Component;

public sealed class CreateFunctionclickScript : Component;

public sealed class CreateVariableClickScript : Component;

public sealed class VisualScripterVariableScript : Component;

public sealed class VisualScriptingInput : Component;

public sealed class CollapseWallEditorClickScript : Component
{
    public bool isCollapsed;
}

public sealed class SelectMapToPlayFromListClickScript : Component
{
    public string? FilePath;
}

public sealed class DragRemoveScriptFromObjectScript : Component
{
    public SceneObject? SelectedObjectRef;
    public string? ScriptRef;
}

/// <summary>A menu's heading, which opens and closes its items.</summary>
public sealed class MenuHeaderScript : Component
{
    public int MenuHeightCollapsed;
    public int MenuHeightOpened;
    public SceneObject? MenuItems;
    public bool IsOpened;

    public void OnClick() => IsOpened = !IsOpened;
}

/// <summary>A context menu, closed until it is asked for.</summary>
public sealed class ContextMenuScript : Component
{
    public SceneObject? SubMenu;
    public SceneObject? SubMenuItemPrefab;
    public SceneObject? FunctionPrefab;
    public SceneObject? VariablePrefab;
    public SceneObject? EventPrefab;
    public SceneObject? ParameterPrefab;
    public SceneObject? CollectionPrefab;
    public SceneObject? CanvasForScripts;
    public SceneObject? CanvasContextSubMenuItems;

    /// <summary>
    /// Runs at creation, so the menu starts hidden even if the scene has it active. The submenu is
    /// switched off separately, because otherwise it would show as soon as the menu itself is
    /// activated; it may be left unset.
    /// </summary>
    protected override void OnCreated()
    {
        SubMenu?.IsActive = false;
        SceneObject.IsActive = false;
    }
}

public sealed class ConnectionPointScript : Component
{
    /// <summary>
    /// Starts as an empty list, so lines can be added or walked without a null check.
    /// </summary>
    public List<LineBetweenConnectionsScript> Connections = [];
    public ConnectionType ConnectType;

    /// <summary>
    /// InputOnly has the value 0, so a point whose type was never set counts as an input.
    /// Reordering the members would change that default.
    /// </summary>
    public enum ConnectionType
    {
        InputOnly,
        OutputOnly,
    }
}

/// <summary>
/// A concrete submenu has to supply CreateMenuItems. OnHover is not virtual, so calls through this
/// type reach the shared version.
/// </summary>
public abstract class SubMenuScript : Component
{
    public abstract void CreateMenuItems();

    public void OnHover()
    {
    }
}

public sealed class SubMenuOpenEventsScript : SubMenuScript
{
    public override void CreateMenuItems()
    {
    }
}

public sealed class SubMenuOpenFunctionsScript : SubMenuScript
{
    public override void CreateMenuItems()
    {
    }
}

public sealed class VisualScripterEventScript : Component
{
    /// <summary>
    /// A reflection handle, null until a method is assigned; readers must allow for that.
    /// </summary>
    [NotCloned] public MethodInfo? MethodInfo;
    public int UniqueId;
    public ConnectionPointScript? Linker;
    /// <summary>
    /// An event has one connection point but any number of parameters, each with its own id.
    /// </summary>
    public List<VisualScripterParameterScript> Parameters = [];
}

/// <summary>
/// Unlike an event, which has a single linker, a function keeps separate points for what leads into
/// it and what leads out.
/// </summary>
public sealed class VisualScripterFunctionScript : Component
{
    [NotCloned] public MethodInfo? MethodInfo;
    public int UniqueId;
    public ConnectionPointScript? InputLinker;
    public ConnectionPointScript? OutputLinker;
}

public sealed class VisualScripterParameterScript : Component
{
    public int UniqueId;
    public string? ParamName;
}
