namespace RavenmoorSilverlight;

/// <summary>The tile under a pit: it shows the fallen hero dropping into its room.</summary>
[UIMapObjectScript]
public sealed class rvScriptPitTrapEnterLocation : rvScript
{
    public override void OnRoomActivated(MapObject owner)
    {
        if (Session.HeroInThePits is { } hero)
            new FallToPitEvent(hero.PrefabInstanceRef).Queue();
    }
}
