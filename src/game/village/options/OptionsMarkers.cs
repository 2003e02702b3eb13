namespace RavenmoorSilverlight;

/// <summary>Marks the options screen.</summary>
public sealed class OptionsScreen : Component;

/// <summary>Marks a button that leads to the options.</summary>
public sealed class OptionsclickScript : Component;

/// <summary>Marks a list of screen resolutions.</summary>
public sealed class LoadSupportedResolutionsOnPopupScript : Component;
