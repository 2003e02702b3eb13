namespace RavenmoorSilverlight;

/// <summary>A door: plain, worked by a mechanism, stuck, the dungeon's exit, or a disguised switch or trap.</summary>
[UIMapObjectScript]
public sealed class rvScriptDoor : Doorway
{
    [UIMapObjectScript] public bool IsOpenByMechanism;

    /// <summary>It never opens: using it fires <see cref="OnTriggered"/>.</summary>
    [UIMapObjectScript] public bool IsTriggerDoor;

    [UIMapObjectScript("On Trigger")] public MassTrigger[] OnTriggered = [new()];
    [UIMapObjectScript] public bool IsJammed;
    [UIMapObjectScript] public bool IsExitDoor;

    /// <summary>It never opens: each use shoots an arrow at the user.</summary>
    [UIMapObjectScript] public bool IsArrowTrap;

    [UIMapObjectScript] public int ArrowTrapDamage = 1;
    [UIMapObjectScript] public bool IsOpenAlready;
    [Wired] public SceneObject ArrowTrapProjectile = null!;

    /// <summary>An exit stands open. Its map object stays closed, or the rules would not offer it for use.</summary>
    public bool HasOpened;

    /// <summary>Opening it does not mark its map object as triggered.</summary>
    public bool IsSelfGate;

    /// <summary>What a hero says at a stuck door.</summary>
    public string[] Speak =
    [
        "The door is stuck!",
        "Jammed!",
        "Won't Badge!",
        "This door is crazy, it won't open!",
        "It just won't open!",
        "Its guaranteed stuck!",
    ];

    public override void Created()
    {
        if (!IsOpenAlready)
            return;

        HasOpened = true;
        if (!IsExitDoor)
            MarkOpen();
        PlayAnimation(Me, MapObjectAnimationId.Open, silent: true);
    }

    public override void Trigger(MapObject activator, MapObject triggeredObject, bool mechanismTriggger)
    {
        if (IsTriggerDoor)
            WorkSwitch(activator);
        else if (IsOpenByMechanism && !mechanismTriggger && !Me.IsOpen && !HasOpened)
            HintAtMechanism(activator);
        else if (IsArrowTrap)
            ShootAt(activator);
        else if (IsJammed)
            Rattle(activator);
        else if (IsExitDoor)
            UseExit(activator);
        else if (!Me.IsOpen)
            Open();
        else if (FindPartner() is not null)
            LeadToNextRoom(activator);
    }

    /// <summary>Opens the door from its far side, even a stuck one.</summary>
    public void OpenSilently()
    {
        var problem = this switch
        {
            { IsOpenByMechanism: true } => "Me.IsOpenByMechanism",
            { IsArrowTrap: true } => "Me.IsArrowTrap",
            { IsExitDoor: true } => "Me.IsExitDoor",
            { Me.IsOpen: true } => "Me.IsOpen",
            _ => null,
        };
        if (problem is not null)
        {
            Log.Info($"Door problem: {problem}");
            return;
        }

        Me.HasTriggered = true;
        Me.IsOpen = true;
        PlayAnimation(Me, MapObjectAnimationId.Open, silent: true);
    }

    private void WorkSwitch(MapObject user)
    {
        PlayAnimation(Me, MapObjectAnimationId.Jammed);
        FireAll(OnTriggered, user);
    }

    private void HintAtMechanism(MapObject user)
    {
        Say(user, "This door opens through some sort of a mechanism");
        PlayAnimation(Me, MapObjectAnimationId.Jammed);
    }

    private void ShootAt(MapObject user)
    {
        PlayAnimation(Me, MapObjectAnimationId.Jammed);
        Say(user, "Its a trap!");
        var facesAlongY = Me.View.Facing == WorldObjectFacingOrientationId.BottomRight;
        ArrowTrap.Shoot(user, ArrowTrapProjectile, ArrowTrapDamage, alongY: facesAlongY);
    }

    private void Rattle(MapObject user)
    {
        SayOneOf(user, Speak);
        PlayWithinEarshot(MapObjectAnimationId.Jammed);
    }

    private void UseExit(MapObject user)
    {
        if (HasOpened)
        {
            LeadOutOfDungeon(user);
            return;
        }

        HasOpened = true;
        PlayWithinEarshot(MapObjectAnimationId.Open);
    }

    private void Open()
    {
        MarkOpen();
        PlayWithinEarshot(MapObjectAnimationId.Open);
        OpenPartner();
    }

    private void MarkOpen()
    {
        Me.IsOpen = true;
        if (!IsSelfGate)
            Me.HasTriggered = true;
    }

    /// <inheritdoc/>
    [UIMapObjectScript]
    public sealed class MassTrigger : TriggerLink;
}
