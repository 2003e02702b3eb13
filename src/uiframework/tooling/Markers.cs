namespace UIFramework;

/// <summary>A component that is a control's inner working, and is hidden from an inspector.</summary>
public interface IHideableComponent;

/// <summary>A component that stays in view in an inspector, although its base class would be hidden.</summary>
public interface INonHideableComponent;

/// <summary>The component that gives a control its identity. It is never hidden.</summary>
public interface IPrimaryControl;
