namespace RavenmoorSilverlight;

/// <summary>
/// One step of a walk, which lasts one playing of the walk clip. The clip carries the body across the tile while the
/// unit's object stays put, so everything else that belongs to the unit is moved along here.
/// </summary>
public sealed class MoveCharacterEvent(
    GridCell[] cells,
    SceneObject characterRef,
    bool lastStep,
    bool followCamera,
    bool exitRoomStep) : PresentationEvent
{
    /// <summary>Keeps a moving health bar in front of everything it passes.</summary>
    private const float HealthBarDepth = -50;

    /// <summary>The cell left and the cell entered.</summary>
    public readonly List<GridCell> Cells = [.. cells];

    public readonly SceneObject CharacterRef = characterRef;
    public readonly bool IsLastStep = lastStep;
    public readonly bool AutoFollowCamera = followCamera;

    /// <summary>The unit leaves the room, and fades out over the step.</summary>
    public readonly bool IsExitRoomStep = exitRoomStep;

    /// <summary>The unit enters the room, and fades in over the step.</summary>
    public readonly bool IsStepInOnce;

    /// <summary>Ignores the player's animation speed.</summary>
    public bool UseNormalWalkingSpeed;

    public int WalkingIndex;
    public Vector3 CurrentDepth;
    public Vector3 NextDepth;
    public bool Scriptcompleted;
    public float FadeOutAlpha = 1;

    // Where the parts that travel with the body stood at the start of the step.
    public Vector3 HealthBarOffset;
    public Vector3 ShadowOffset;
    public Vector3 OverheadTextOffset;
    public Vector3 OverheadIconsOffset;
    public Vector3 RootAnchorPointOffset;
    public Vector3 AttributeTestPointOffset;

    private (SceneObject Part, Vector3 Offset)[] followers = [];
    private ClipPlayback walk = ClipPlayback.None;

    public MoveCharacterEvent(GridCell[] cells, SceneObject characterRef, bool isStepInOnce)
        : this(cells, characterRef, false, false, false) => IsStepInOnce = isStepInOnce;

    public SkeletonAnimation? SkeletonRef => walk.Skeleton;

    public override void Start()
    {
        if (ViewOf(CharacterRef) is not { } view)
        {
            End();
            return;
        }

        if (IsStepInOnce)
            view.SetAlpha(0);
        var previousStep = ClipPlayback.SkeletonOf(view);
        Stage.Turn(CharacterRef, Cells[1]);

        var pace = view.MovementAnimSpeed * (UseNormalWalkingSpeed ? 1 : Options.AnimationSpeed);
        walk = ClipPlayback.Play(view, UnitClips.Walk, pace).FollowingOn(previousStep).Then(CompleteStep);
        SoundFxPlayerScript.Instance.PlayFootstep(CharacterRef.Get<SoundRefScript>()?.Footsteps);

        Stage.Place(CharacterRef, Cells[0]);
        CurrentDepth = CharacterRef.Position;
        NextDepth = Helpers.GetRenderCoordinatesFromGridCell(Cells[1], view.Layer);
        RecordOffsets(view);
        followers = Followers(view);

        // The body moves after the events' update, so following it only there would trail it by a frame.
        SkeletonRef?.LocalPoseApplied += FollowBody;

        // A step that follows on from the last one may already be part-way, even on a facing that is not posed again.
        UpdateAllValues();

        if (IsExitRoomStep)
            ActiveUnitHighlight.RemoveFrom(CharacterRef);
    }

    public override void Update()
    {
        if (Scriptcompleted)
            return;

        UpdateAllValues();
        if (!CharacterRef.IsActiveInHierarchy)
            Log.Warning("Warning, character is in move but has been disabled!");
        walk.Update();
    }

    public override void Stop()
    {
        Scriptcompleted = true;
        SkeletonRef?.LocalPoseApplied -= FollowBody;
        walk.Cancel();
    }

    private static Vector3 OffsetOf(SceneObject? part) => part?.LocalPosition ?? Vector3.Zero;

    private void RecordOffsets(WorldObjectScript unit)
    {
        HealthBarOffset = OffsetOf(unit.HealthBar);
        ShadowOffset = OffsetOf(unit.Shadow);
        OverheadTextOffset = OffsetOf(unit.OverheadTextAnchorPoint);
        OverheadIconsOffset = OffsetOf(unit.OverheadIcons);
        RootAnchorPointOffset = OffsetOf(unit.RootAnchorPoint);
        AttributeTestPointOffset = OffsetOf(unit.AttributeTestAnchorPoint);
    }

    private (SceneObject, Vector3)[] Followers(WorldObjectScript unit)
    {
        (SceneObject? Part, Vector3 Offset)[] parts =
        [
            (unit.HealthBar, HealthBarOffset), (unit.Shadow, ShadowOffset),
            (unit.OverheadTextAnchorPoint, OverheadTextOffset), (unit.OverheadIcons, OverheadIconsOffset),
            (unit.RootAnchorPoint, RootAnchorPointOffset), (unit.AttributeTestAnchorPoint, AttributeTestPointOffset),
        ];
        List<(SceneObject, Vector3)> present = [];
        foreach (var (part, offset) in parts)
        {
            if (part is not null)
                present.Add((part, offset));
        }

        return [.. present];
    }

    private void FollowBody(SkeletonAnimation body) => UpdateAllValues();

    private void UpdateAllValues()
    {
        if (ViewOf(CharacterRef) is not { } view)
            return;

        var progress = walk.Progress;
        var body = Vector3.Lerp(CurrentDepth, NextDepth, progress);
        CharacterRef.Position = Cells[0].Z == Cells[1].Z
            ? CharacterRef.Position with { Z = body.Z }
            : CurrentDepth with { Y = body.Y };

        foreach (var (part, offset) in followers)
        {
            var position = offset + body - CurrentDepth;
            part.LocalPosition = part == view.HealthBar ? position with { Z = HealthBarDepth } : position;
        }

        if (AutoFollowCamera)
            DungeonInput.CenterTo(CharacterRef, false, false, CameraEvent.ScrollSpeed);

        if (IsStepInOnce)
            view.SetAlpha(progress);
        else if (IsExitRoomStep)
            view.SetAlpha(1 - progress);
    }

    /// <summary>
    /// The body is back at rest by now, even in mid-walk: a trap may have cut the walk short, and otherwise the next
    /// step sets off inside this call.
    /// </summary>
    private void CompleteStep()
    {
        UpdateAllValues();
        Stage.Place(CharacterRef, Cells[++WalkingIndex]);
        foreach (var (part, offset) in followers)
            part.LocalPosition = offset;
        End();
    }
}
