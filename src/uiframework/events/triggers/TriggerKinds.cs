namespace UIFramework;

/// <summary>The control has been shown.</summary>
public sealed class UIEventTriggerControlEnabled : UIEventBaseTrigger;

/// <summary>The control has been hidden.</summary>
public sealed class UIEventTriggerControlDisabled : UIEventBaseTrigger;

/// <summary>The control has become the selected one.</summary>
public sealed class UIEventTriggerControlSelected : UIEventBaseTrigger;

/// <summary>The control is no longer the selected one.</summary>
public sealed class UIEventTriggerControlDeselected : UIEventBaseTrigger;

/// <summary>Fires in every frame while the control is selected.</summary>
public sealed class UIEventTriggerControlUpdateSelected : UIEventBaseTrigger;

/// <summary>A pointer has come over the control.</summary>
public sealed class UIEventTriggerPointerEnter : UIEventBaseTrigger;

/// <summary>A pointer has left the control.</summary>
public sealed class UIEventTriggerPointerExit : UIEventBaseTrigger;

/// <summary>The control has been pressed.</summary>
public sealed class UIEventTriggerPointerDown : UIEventBaseTrigger;

/// <summary>The control has been pressed and released.</summary>
public sealed class UIEventTriggerPointerClick : UIEventBaseTrigger;

/// <summary>A drag has begun on the control.</summary>
public sealed class UIEventTriggerDragBegin : UIEventBaseTrigger;

/// <summary>The pointer has moved in a drag that began on the control.</summary>
public sealed class UIEventTriggerDragDragged : UIEventBaseTrigger;

/// <summary>A drag that began on the control has ended.</summary>
public sealed class UIEventTriggerDragEnd : UIEventBaseTrigger;

/// <summary>A transition has started. The control is in the target state already.</summary>
public sealed class UIEventTriggerTransitionStarted : UIEventBaseTrigger;

/// <summary>A transition has run to its end, without being interrupted or replaced.</summary>
public sealed class UIEventTriggerTransitionCompleted : UIEventBaseTrigger;

/// <summary>Fires only when a <see cref="UIEventActionTriggerEvent"/> names it.</summary>
public sealed class UIEventTriggerManual : UIEventBaseTrigger;

/// <summary>A placeholder. It too fires only when it is named.</summary>
public sealed class UIEventTriggerEmpty : UIEventBaseTrigger;
