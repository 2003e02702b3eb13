/*
 * Spawns a text effect over the unit's cell, shifted sideways by up to one unit either way, and
 * stays active until that effect finishes. Without a view or a text effect it ends in Start.
 */
namespace RavenmoorSilverlight;

/// <summary>Floats the news of a gained level up from a unit.</summary>
public sealed class LevelUpEvent(SceneObject character) : PresentationEvent
{
    public readonly SceneObject Character = character;
    public SceneObject? AnimatedObject;

    public override void Start()
    {
        if (ViewOf(Character) is { } view)
        {
            AnimatedObject = Stage.SpawnEffect("TextEffect3D");
            AnimatedObject?.Position = Helpers.GetRenderCoordinatesFromGridCell(view.Cell, MapLayerId.Effects)
                + Vector3.UnitX * Chance.Between(-1f, 1f);
        }

        if (AnimatedObject?.Get<TextEffect>() is { } text)
            text.Play("Level Up!", Color.Red);
        else
            End();
    }

    public override void Update()
    {
        // A missing object or effect also matches here, so the event cannot wait forever on
        // something that is gone.
        if (AnimatedObject?.Get<EffectBase>() is not { IsFinished: false })
            End();
    }
}
