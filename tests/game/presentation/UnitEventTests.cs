/*
 * Runs the events that move, strike, shoot and animate units, and checks that each one ends and
 * leaves the unit in the right state. Units are made by UnitIn, which can hide them, slow them
 * almost to a halt or take away their clips, because an event must finish even when its animation
 * cannot. Tests queue events, let PlayOut or RunUntil step the host, then read position, health
 * bar and clip names. Others measure in which drawn frame a blow lands or an arrow leaves, at
 * several frame times.
 */
namespace Ravenmoor.Game.Tests;

public sealed class UnitEventTests : PresentationFixture
{
    /// <summary>
    /// One step along X and then one along Y, so a walk over the whole route includes a turn.
    /// </summary>
    private static readonly GridCell[] Route = [new(0, 0, 1), new(1, 0, 1), new(1, 1, 1)];

    // Floating texts come from the dungeon's pool, and there is no dungeon here.
    public UnitEventTests() => Options.TextEffects = false;

    /// <summary>
    /// Conditions under which waiting for a clip to end would go wrong: the unit is inactive, its
    /// clips run at a hundredth of their speed, or it has only its "stand" clip.
    /// </summary>
    public enum Plight
    {
        None,
        Hidden,
        Frozen,
        WithoutClips,
    }

    /// <summary>
    /// Built from the enum, so a new plight is run by each theory that uses this data, and UnitIn
    /// has to handle it.
    /// </summary>
    public static TheoryData<Plight> Plights => new(Enum.GetValues<Plight>());

    [Theory]
    [MemberData(nameof(Plights))]
    public void WalkEndsAtRestOnItsLastCellAtEverySpeed(Plight plight)
    {
        Host.FrameTime = GameTime.LongestFrame;
        for (Options.AnimationSpeedOption = 0; Options.AnimationSpeedOption < 4; Options.AnimationSpeedOption++)
        {
            // A new unit for each speed, as the last one already stands at the end of the route.
            var unit = UnitIn(plight);
            new MoveCharacterEvent(Route[..2], unit.SceneObject, isStepInOnce: true).Queue();
            // Starts on the cell where the first walk ended. It is not marked as the last step,
            // yet with nothing queued behind it the unit must still stop walking.
            new MoveCharacterEvent(Route[1..], unit.SceneObject, lastStep: false, false, false).Queue();
            PlayOut(withinSeconds: 2);

            Assert.Equal(Helpers.GetRenderCoordinatesFromGridCell(Route[^1], unit.Layer), unit.SceneObject.Position);
            Assert.Equal(Vector3.Zero, unit.HealthBar!.LocalPosition);
            Assert.Equal(1, unit.Active.Require<MeshRenderer>().Material.Alpha);
            Assert.All(unit.Variations, facing =>
                Assert.NotEqual("walk", facing.Require<SkeletonAnimation>().AnimationName));
        }
    }

    [Fact]
    public void ShadowTravelsWithTheBodyWhileTheUnitStaysOnItsCell()
    {
        var unit = UnitIn(Plight.None);
        new MoveCharacterEvent(Route[..2], unit.SceneObject, true, false, false) { UseNormalWalkingSpeed = true }
            .Queue();
        Host.Step(6);

        Assert.Equal(Route[0], unit.Cell);
        // The cell has not changed after six frames, so the shadow's offset alone shows the
        // progress: 1.28 times the clip's fraction, or 0.64 at half way.
        Assert.Equal(1.28 * SkeletonOf(unit).PercentCompleted, unit.Shadow!.LocalPosition.X, tolerance: 0.001);
    }

    /// <summary>Walks of several tiles, at frame times that do not divide a step, straight on or turning at each cell.</summary>
    [Theory]
    [InlineData(1, 1 / 30f, false)]
    [InlineData(1, 0.045f, false)]
    [InlineData(2, 1 / 60f, false)]
    [InlineData(3, 1 / 30f, false)]
    [InlineData(1, 1 / 30f, true)]
    [InlineData(2, 0.045f, true)]
    public void WalkKeepsAnEvenPaceAcrossTileEdges(int speedOption, float frameTime, bool turnsAtEveryCell)
    {
        (Options.AnimationSpeedOption, Host.FrameTime) = (speedOption, frameTime);
        // The turning route is (0,0), (1,0), (1,1), (2,1), (2,2), (3,2). No cell comes twice,
        // which the IndexOf below relies on.
        List<GridCell> route = [.. Enumerable.Range(0, 6)
            .Select(i => turnsAtEveryCell ? new GridCell((i + 1) / 2, i / 2, 1) : new GridCell(i, 0, 1))];
        var unit = UnitIn(Plight.None);
        for (var step = 1; step < route.Count; step++)
        {
            GridCell[] cells = [route[step - 1], route[step]];
            // One event per tile, with only the final one marked as the last step, so the pace has
            // to carry over from event to event.
            new MoveCharacterEvent(cells, unit.SceneObject, step == route.Count - 1, false, false).Queue();
        }

        var tile = Vector2.Distance(FeetOn(route[0]), FeetOn(route[1]));
        List<float> walked = [0];
        while (Events.HasSequences)
        {
            Host.Step();
            // Whole tiles up to the unit's cell, plus the way its feet have gone beyond it:
            // half-way out of the cell at index 2 makes 2.5 tiles.
            walked.Add(route.IndexOf(unit.Cell) * tile + Vector2.Distance(FeetOf(unit), FeetOn(unit.Cell)));
        }

        // The last frame stops on the last cell, part-way through its share of time.
        var strides = walked.Zip(walked.Skip(1), (from, to) => to - from).SkipLast(1).ToList();
        // A tile takes 0.5 s when both speeds are 1. A frame of 0.045 s then covers 0.09 of a
        // tile.
        var stride = tile * frameTime * unit.MovementAnimSpeed * Options.AnimationSpeed / 0.5f;
        Assert.All(strides, length => Assert.Equal(stride, length, tolerance: stride * 0.02));
        Assert.Equal(route[^1], unit.Cell);
        // Time left over at a tile's edge must flow into the next tile. At 0.09 of a tile per
        // frame, five tiles take 55.6 frames, rounded up to 56; a walk that dropped the remainder
        // at each edge would need more. The first entry of the list is the start, not a frame.
        Assert.Equal((int)MathF.Ceiling((route.Count - 1) * tile / stride), walked.Count - 1);

        Vector2 FeetOn(GridCell cell) => Helpers.GetRenderCoordinatesFromGridCell(cell, unit.Layer).XY();
    }

    [Theory]
    [MemberData(nameof(Plights))]
    public void AttackEndsWithEveryOutcome(Plight plight)
    {
        Host.FrameTime = GameTime.LongestFrame;
        foreach (var result in Enum.GetValues<DamageResultId>().Except([DamageResultId.Abosrbed]))
        {
            var (attacker, defender) = (UnitIn(plight), UnitIn(plight));
            new AttackCharacterEvent(attacker.SceneObject, defender.SceneObject, result, 3, 2, [], 0).Queue();
            PlayOut(withinSeconds: 2);

            var isWound = result is DamageResultId.Damaged or DamageResultId.Killed or DamageResultId.CheatedDeath;
            // The new health of 3 reaches the bar only for the three wounding results. The others
            // must leave the bar untouched, which reads as 0.
            Assert.Equal(isWound ? 3 : 0, HealthShownOn(defender));
        }
    }

    [Theory]
    [MemberData(nameof(Plights))]
    public void ShotWithoutAProjectileStillEndsAndShowsItsOutcome(Plight plight)
    {
        foreach (var result in Enum.GetValues<DamageResultId>().Except([DamageResultId.Abosrbed]))
        {
            var (archer, target) = (UnitIn(plight), UnitIn(plight));
            target.X = 4;
            // With null for the projectile nothing flies to the target, so the event must deliver
            // the outcome by itself.
            new ProjectileEvent(archer.SceneObject, target.SceneObject, null, result, 3, 2, [], 0, deflected: true)
                .Queue();
            PlayOut(withinSeconds: 2);

            var isWound = result is DamageResultId.Damaged or DamageResultId.Killed or DamageResultId.CheatedDeath;
            Assert.Equal(isWound ? 3 : 0, HealthShownOn(target));
        }
    }

    [Fact]
    public void BlowLandsWithTheWeaponAndTheAttackOutlastsTheFlinch()
    {
        var (attacker, defender) = (UnitIn(Plight.None), UnitIn(Plight.None));
        new AttackCharacterEvent(attacker.SceneObject, defender.SceneObject, DamageResultId.Damaged, 3, 2, [], 0)
            .Queue();

        Host.RunUntil(() => HealthShownOn(defender) == 3);
        // The health bar changes part-way through the swing, not at its start or end.
        Assert.InRange(SkeletonOf(attacker).PercentCompleted, 0.35f, 0.55f);
        // The sum is about 0.63 s. By then both units must be back in their "stand" clip.
        Assert.Equal(0.5 / 1.3 + 0.25, PlayOut(), tolerance: 0.07);
        Assert.Equal(("stand", "stand"), (SkeletonOf(attacker).AnimationName, SkeletonOf(defender).AnimationName));
    }

    [Theory]
    [InlineData(1 / 30f)]
    [InlineData(1 / 60f)]
    [InlineData(GameTime.LongestFrame)]
    public void OutcomeShowsInTheFrameThatFirstDrawsTheWeaponLanding(float frameTime)
    {
        Host.FrameTime = frameTime;
        var (attacker, defender) = (UnitIn(Plight.None), UnitIn(Plight.None));
        new AttackCharacterEvent(attacker.SceneObject, defender.SceneObject, DamageResultId.Blocked, 3, 0, [], 0)
            .Queue();

        // The share of the clip that one frame covers. At 1/30 s and an attack speed of 1 it is
        // 0.067, so the outcome must show between 0.35 and 0.417: in the first frame drawn at or
        // past 0.35, not one later.
        var swing = frameTime * attacker.AttackAnimSpeed / 0.5f;
        Assert.InRange(FirstFrameShowing(attacker, () => SkeletonOf(defender).AnimationName == "defence"), 0.35f,
            0.35f + swing);
    }

    [Theory]
    [InlineData(1 / 30f)]
    [InlineData(GameTime.LongestFrame)]
    public void ArrowLeavesInTheFrameThatFirstDrawsTheBowLettingGo(float frameTime)
    {
        Host.FrameTime = frameTime;
        var (archer, target) = (UnitIn(Plight.None), UnitIn(Plight.None));
        target.X = 4;
        var shot = new ProjectileEvent(archer.SceneObject, target.SceneObject, null, DamageResultId.Damaged, 3, 2, [],
            0, deflected: false);
        shot.Queue();

        var swing = frameTime * archer.AttackAnimSpeed / 0.5f;
        // The same one-frame window as for a blow, but the bow lets go at 0.34 of the clip.
        Assert.InRange(FirstFrameShowing(archer, () => shot.HasLaunchedAttack), 0.34f, 0.34f + swing);
        PlayOut(withinSeconds: 2);
    }

    [Fact]
    public void FlinchThatAnotherClipReplacesStillEnds()
    {
        var unit = UnitIn(Plight.None);
        new HurtCharacterEvent(unit.SceneObject, 1, 1).Queue();
        // Replaces the clip that the hurt event is waiting on. The event must notice this and end
        // within 0.1 s, without forcing another clip on the unit.
        SkeletonOf(unit).Play("spell");
        PlayOut(withinSeconds: 0.1f);
        Assert.Equal("spell", SkeletonOf(unit).AnimationName);
    }

    [Fact]
    public void GroupDamageEndsWhenItStrikesOneUnitTwice()
    {
        var view = UnitIn(Plight.None);
        var unit = new MapObject { PrefabInstanceRef = view.SceneObject };
        new GroupDamageEvent(
        [
            new() { Unit = unit, Result = DamageResultId.Damaged, NewHealth = 4, DelayUntilHit = 0.1f },
            new() { Unit = unit, Result = DamageResultId.Damaged, NewHealth = 2, DelayUntilHit = 0.2f },
        ]).Queue();

        PlayOut(withinSeconds: 1);
        Assert.Equal(2, HealthShownOn(view));
    }

    [Fact]
    public void TornadoDeliversHitsThatLieOffItsPath()
    {
        var (killed, lucky) = (UnitIn(Plight.None), UnitIn(Plight.None));
        new TornadoEffectEvent(
            [new() { Path = [.. Route] }],
            [Hit(killed, DamageResultId.Killed, 0), Hit(lucky, DamageResultId.CheatedDeath, 1)]).Queue();

        // Both hits lie at (9,9), which the tornado does not cross, yet they must arrive before
        // the event ends.
        Assert.Equal(0.5, PlayOut(), tolerance: 0.07);
        Assert.False(killed.SceneObject.IsActive);
        Assert.Equal(1, HealthShownOn(lucky));

        static TornadoEffectEvent.TornadoHitData Hit(WorldObjectScript view, DamageResultId result, int health) => new()
        {
            Unit = new MapObject { PrefabInstanceRef = view.SceneObject },
            AtPath = new GridCell(9, 9, 1),
            Result = result,
            NewHealth = health,
        };
    }

    [Theory]
    [MemberData(nameof(Plights))]
    public void UnitFinishesEveryRequest(Plight plight)
    {
        foreach (var request in Enum.GetValues<MapObjectAnimationId>())
        {
            // Each request gets its own unit, since one such as Hide leaves it inactive for those
            // that follow.
            var unit = UnitIn(plight);
            new PlayAnimationEvent(unit.SceneObject, request).Queue();
            PlayOut(withinSeconds: 1);
            // Only Hide may switch a unit off, and no request may wake one that was hidden before.
            Assert.Equal(request != MapObjectAnimationId.Hide && plight != Plight.Hidden, unit.SceneObject.IsActive);
        }
    }

    [Fact]
    public void FortifiedUnitKeepsItsStanceOnEveryFacingUntilItEnds()
    {
        var unit = UnitIn(Plight.None);
        new PlayAnimationEvent(unit.SceneObject, MapObjectAnimationId.FortifyPositionBegin).Queue();
        new PlayAnimationEvent(unit.SceneObject, MapObjectAnimationId.Hurt).Queue();
        PlayOut();
        // One distinct name means that all facings hold the stance, and that the hurt request did
        // not replace it.
        Assert.Equal(["spell"], ClipsOf(unit));

        new PlayAnimationEvent(unit.SceneObject, MapObjectAnimationId.FortifyPositionEnd).Queue();
        // Read without a step in between: on an empty sequence, the end of the stance takes effect
        // while it is queued.
        Assert.Equal(["stand"], ClipsOf(unit));

        static IEnumerable<string?> ClipsOf(WorldObjectScript view) =>
            view.Variations.Select(facing => facing.Require<SkeletonAnimation>().AnimationName).Distinct();
    }

    /// <summary>Where the walker's feet are drawn: its shadow goes with its body across each tile.</summary>
    private static Vector2 FeetOf(WorldObjectScript unit) => unit.Shadow!.Position.XY();

    /// <returns>How far through its clip the unit is drawn in the first frame after which the condition holds.</returns>
    private float FirstFrameShowing(WorldObjectScript unit, Func<bool> condition)
    {
        Host.RunUntil(condition, withinSeconds: 2);
        return SkeletonOf(unit).PercentCompleted;
    }

    private WorldObjectScript UnitIn(Plight plight)
    {
        var unit = plight == Plight.WithoutClips ? Unit("stand") : Unit();
        // The unit gets one normal frame before its plight sets in, so it is hidden or slowed
        // after it has started up.
        Host.Step();
        unit.SceneObject.IsActive = plight != Plight.Hidden;
        if (plight == Plight.Frozen)
            unit.SetAnimationSpeed(0.01f);
        return unit;
    }
}
