namespace RavenmoorSilverlight;

/// <summary>An object that simply vanishes, such as a used test tile.</summary>
public sealed class HideAnimation() : OneStepAnimation(MapObjectAnimationId.Hide)
{
    protected override void Change() => SceneObject.IsActive = false;
}
