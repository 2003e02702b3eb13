namespace RavenmoorSilverlight;

/// <summary>Swings one bone of a skeleton, such as a tail or a banner, with the object's sideways motion.</summary>
public sealed class DynamicSkeletonBone : Component
{
    /// <summary>Whose motion counts. Unset, it is this object's own.</summary>
    public SceneObject? speedReference;

    public string boneName = "";
    public float minRotation = -45;
    public float maxRotation = 45;
    public float rotationFactor = 300;
    public float returnSpeed = 10;
    public float boneSpeed = 300;

    /// <summary>With less motion than this, the bone returns to its animated pose.</summary>
    public float returnThreshhold = 0.01f;

    public bool useAcceleration;

    [NotCloned] private Bone? bone;
    private float goalRotation;
    private Vector3 velocity;
    private Vector3 acceleration;
    private Vector3 lastPosition;

    private Vector3 ReferencePosition => (speedReference ?? SceneObject).Position;

    protected override void OnStart()
    {
        var skeletonAnimation = Require<SkeletonAnimation>();
        bone = skeletonAnimation.FindBone(boneName);
        skeletonAnimation.LocalPoseApplied += Swing;
        lastPosition = ReferencePosition;
    }

    protected override void OnFixedFrame()
    {
        var step = ReferencePosition - lastPosition;
        acceleration = step - velocity;
        velocity = step;
        lastPosition = ReferencePosition;
    }

    private void Swing(SkeletonAnimation skeleton)
    {
        if (bone is null)
            return;

        var motion = useAcceleration ? acceleration.X : velocity.X;
        if (Math.Abs(motion) < returnThreshhold)
            goalRotation *= 1 - Math.Clamp(returnSpeed * GameTime.Delta, 0, 1);
        else
            goalRotation += motion * rotationFactor * GameTime.Delta * (bone.IsFlippedInWorld ? -1 : 1);

        goalRotation = Math.Clamp(goalRotation, minRotation, maxRotation);
        bone.Rotation += goalRotation * Math.Clamp(boneSpeed * GameTime.Delta, 0, 1);
    }
}
