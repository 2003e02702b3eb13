namespace UIFramework;

/// <summary>Tells its own keyframe animator, and any others listed, whether a pointer is over its object.</summary>
public sealed class UIStateController : Component, IHoverListener
{
    /// <summary>The name of the animator's boolean parameter.</summary>
    public string PointerOverState = "";

    public List<SubControllerState> SubControllers = [];

    /// <summary>What the pointer does to a further animator.</summary>
    public enum SubControllerAction
    {
        SetProperty,
        SetAnimationSpeed,
    }

    public void OnPointerEntered(PointerEvent? pointer) => Drive(isOver: true);

    public void OnPointerLeft(PointerEvent? pointer) => Drive(isOver: false);

    private void Drive(bool isOver)
    {
        Require<KeyframeAnimator>().SetBool(PointerOverState, isOver);
        foreach (var entry in SubControllers)
        {
            var animator = entry.Object.Require<KeyframeAnimator>();
            if (entry.ACtion == SubControllerAction.SetProperty)
                animator.SetBool(entry.StateName, isOver);
            else
                animator.Speed = isOver ? entry.SpeedEnter : entry.SpeedExit;
        }
    }

    /// <summary>A further animator to drive, and how.</summary>
    public sealed class SubControllerState
    {
        [Wired] public SceneObject Object = null!;
        public SubControllerAction ACtion;
        public string StateName = "";
        public float SpeedEnter;
        public float SpeedExit;
    }
}
