/*
 * Speeds the units' animation back up to their standing pace while their ice thins, then removes
 * the ice when Timer runs out.
 */
namespace RavenmoorSilverlight;

/// <summary>Melts the ice off frozen units and lets them move again.</summary>
public sealed class StopFreezeEnemiesEvent(List<MapObject> units) : PresentationEvent
{
    private const float QuickeningRate = 4;

    public readonly List<MapObject> DefenderRef = units;
    public float Timer = 1;

    public override void Update()
    {
        // Read once before the loop, so the units all lose their ice in the same update.
        var hasMelted = CountDown(ref Timer);
        foreach (var view in FreezeEnemiesEvent.ViewsOf(DefenderRef))
        {
            view.IncreaseAnimationSpeed(QuickeningRate * GameTime.Delta, view.StandAnimSpeed);
            // The negative amount thins the ice, by 1.4 to 1.7, drawn anew for each unit on each
            // update.
            FreezeEnemiesEvent.ThickenIce(view, -(Chance.Between(0.9f, 1.2f) + 0.5f));
            if (hasMelted)
            {
                view.FrozenInstance?.Destroy();
                view.FrozenInstance = null;
            }
        }

        if (hasMelted)
            End();
    }
}
