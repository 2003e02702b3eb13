namespace RavenmoorSilverlight;

/// <summary>Marks a shopkeeper's item that has a tooltip.</summary>
public sealed class ShowTooltipForShopkeeperItemScript : Component;

/// <summary>Marks a hero's statistic that has a tooltip.</summary>
public sealed class TooltipCharacterStatisticScript : Component;
