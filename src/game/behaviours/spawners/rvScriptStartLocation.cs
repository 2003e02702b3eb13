namespace RavenmoorSilverlight;

/// <summary>Marks a tile on which the loader places a character when the map begins.</summary>
[UIMapObjectScript]
public sealed class rvScriptStartLocation : rvScript
{
    /// <summary>Who starts here; <see cref="CharacterId.None"/> leaves the choice to the loader.</summary>
    [UIMapObjectScript] public CharacterId Character;

    [UIMapObjectScript] public TeamId Team = TeamId.HeroesCooperative;
    [UIMapObjectScript] public WorldObjectFacingOrientationId Direction = WorldObjectFacingOrientationId.BottomLeft;
}
