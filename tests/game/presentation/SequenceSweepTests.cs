/*
 * Plays long chains of presentation events on one unit of a small dungeon and checks that the
 * queue runs empty. For each case Afflict first brings the unit into its condition, because the
 * events take over the health and position it has by then. Showing yields events that must leave
 * its view as it was, which is compared with the map object, and Changing yields those that end in
 * its death. Play queues a chain and steps the host until no sequence is left.
 */
using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

/// <summary>
/// Input waits for the sequence, so no event may hold it for good: every kind is played on a real map, on a unit in
/// every plight, at every animation speed. Afterwards the unit's view must show what the model says.
/// </summary>
public sealed class SequenceSweepTests : IDisposable
{
    private const string Plan = """
        legend:
          g: { is: GoblinWarrior, name: Grunt }
          s: { is: GoblinWarrior, name: Sentry }
        rooms:
          Yard:
            grid: |
              .......
              .@.....
              ...g..1
              .......
          Hall:
            grid: |
              .....
              1.s..
              .....
        """;

    /// <summary>The health that the rules have left the unit with, before the events that show it play.</summary>
    private const int HealthAfterHits = 2;

    /// <summary>
    /// Serves as the name of an effect and of a sound. The warnings are recognised by ending in it.
    /// </summary>
    private const string MissingEffect = "No such effect";

    private readonly Dungeon game = Dungeon.Play(Plan);

    public enum Plight
    {
        Standing,
        Dead,
        Hidden,
        InAnotherRoom,
        WithoutSkeleton,
        WithoutClips,
    }

    public static TheoryData<Plight, int, bool> Cases()
    {
        // Six plights with five cases each give 30. Speeds 0 to 3 run with the longest frames, and
        // speed 1 runs once more with the host's usual frame time.
        var cases = new TheoryData<Plight, int, bool>();
        foreach (var plight in Enum.GetValues<Plight>())
        {
            for (var speed = 0; speed < 4; speed++)
                cases.Add(plight, speed, true);
            cases.Add(plight, 1, false);
        }

        return cases;
    }

    private HeadlessHost Host => game.Host;

    private static PresentationEventSystem Events => PresentationEventSystem.Singleton;

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryKindEndsAndLeavesTheViewWhereTheModelHasIt(Plight plight, int speed, bool longestFrames)
    {
        // Speed and frame time are set after this, so the events that Afflict plays run under the
        // dungeon's own settings.
        var unit = Afflict(plight);
        GameHardwareSettingsDedicated.Instance.AnimationSpeedOption = speed;
        // With the longest frames an event sees few, large steps, so one that waited for an exact
        // moment would miss it and hold the sequence.
        if (longestFrames)
            Host.FrameTime = GameTime.LongestFrame;

        MapObject[] everyone = [unit, game.Hero];
        // The places are noted before the chain, since an event that moves a bar has to put it
        // back.
        var barPlaces = everyone.Select(one => ViewOf(one).HealthBar!.LocalPosition).ToList();
        Play(Showing(unit));
        foreach (var (one, barPlace) in everyone.Zip(barPlaces))
        {
            var view = ViewOf(one);
            Assert.Equal(one.Position, view.Cell);
            Assert.Equal(Helpers.GetRenderCoordinatesFromGridCell(one.Position, view.Layer), view.SceneObject.Position);
            Assert.Equal(barPlace, view.HealthBar!.LocalPosition);
            // A dead unit also keeps a health of 2 in the model, so its bar is held to the same
            // number.
            Assert.Equal(one.Health, view.HealthBar.Require<HealthBarScript>().LastKnownHealth);
            // A facing whose skeleton was destroyed yields null here, which passes as not walking.
            Assert.All(view.Variations, facing => Assert.NotEqual(
                UnitClips.Walk, facing.Get<SkeletonAnimation>()?.AnimationName));
        }

        // The unit in the other room counts as active too: being out of sight does not switch its
        // object off.
        Assert.Equal(plight is not (Plight.Dead or Plight.Hidden), unit.PrefabInstanceRef.IsActive);

        // These events alter the view for good, so they follow the comparison, and just the end of
        // the sequence and the warnings are checked for them.
        Play(Changing(unit));
        // Only what the sweep leaves out on purpose may be missing: every effect and sound it names exists.
        var misses = Host.Lines.Where(line => line.Text.StartsWith("WARNING: Failed to", StringComparison.Ordinal));
        // The second ending belongs to the missing projectile: Showing passes a null template to
        // one ProjectileOnlyEvent.
        Assert.All(misses, line => Assert.True(
            line.Text.EndsWith(MissingEffect, StringComparison.Ordinal) || line.Text.EndsWith("projectile to shoot"),
            line.Text));
    }

    /// <summary>Queues the events as the rules do, all at once, and names the one that holds the sequence.</summary>
    private void Play(IEnumerable<PresentationEvent> sequence)
    {
        // The chains are lazy iterators, so each event is created after the one before it has been
        // queued.
        foreach (var presentationEvent in sequence)
            presentationEvent.Queue();

        // The limit is 60 seconds of game time for the whole chain, counted from when the last
        // event was queued. The event at the head is the one that blocks.
        for (var deadline = GameTime.Now + 60; Events.HasSequences; Host.Step())
        {
            if (GameTime.Now > deadline)
                Assert.Fail($"{Events.Sequences[0].GetType().Name} holds the sequence.");
        }
    }

    /// <summary>What the rules would have done to the unit, and what its view shows once they have.</summary>
    private MapObject Afflict(Plight plight)
    {
        var unit = game[plight == Plight.InAnotherRoom ? "Sentry" : "Grunt"];
        unit.Health = HealthAfterHits;
        var view = unit.PrefabInstanceRef.Require<WorldObjectScript>();
        // Standing and InAnotherRoom need no step here, as the choice of unit above is enough for
        // them.
        switch (plight)
        {
            case Plight.Dead:
                // The model changes before the event plays, as the view must follow a decision
                // that has already been made.
                unit.IsDead = true;
                Play([new DeathCharacterEvent(unit.PrefabInstanceRef)]);
                break;
            case Plight.Hidden:
                unit.IsHidden = true;
                Play([new HideOrShowMapObjectEvent(unit, show: false)]);
                break;
            case Plight.WithoutSkeleton:
                foreach (var facing in view.Variations)
                    facing.Get<SkeletonAnimation>()?.DestroyNow();
                break;
            case Plight.WithoutClips:
                foreach (var skeleton in view.Variations.Select(facing => facing.Require<SkeletonAnimation>()))
                    skeleton.Data = StandOnly(skeleton.Data!);
                break;
        }

        return unit;
    }

    private static WorldObjectScript ViewOf(MapObject unit) => unit.PrefabInstanceRef.Require<WorldObjectScript>();

    /// <summary>
    /// Builds new data instead of shortening the given clips, so whatever else uses the rig keeps
    /// its own. Atlas, bones, slots and skins are the same objects as before.
    /// </summary>
    private static SkeletonData StandOnly(SkeletonData rig) => new()
    {
        Atlas = rig.Atlas,
        Bones = rig.Bones,
        Slots = rig.Slots,
        Skins = rig.Skins,
        Clips = [.. rig.Clips.Where(clip => clip.Name == UnitClips.Stand)],
    };

    /// <summary>Every kind that leaves the unit where it stands, seen and with the health it has.</summary>
    private IEnumerable<PresentationEvent> Showing(MapObject unit)
    {
        var (hero, body) = (game.Hero, unit.PrefabInstanceRef);
        // The Grunt stands in column 3 of row 2 and the Sentry in column 2 of row 1, and both have
        // free floor to their right.
        var (cell, beside) = (unit.Position, unit.Position + new GridCell(1, 0, 0));
        var input = InputScript.Singleton;
        var arrow = ResourceLibrary.LoadTemplate("Prefabs/Projectiles/Arrow");
        var cutscene = new SceneObject("Cutscene").Add<rvCutscene>();

        yield return new UpdateGoldEvent(3, 1);
        yield return new UpdateHealthEvent(body);
        yield return new UpdateOverheadIcons(unit, [AffectedBySpellId.Stun]);
        yield return new UpdateSpellBarEvent(hero.PrefabInstanceRef);
        yield return new BeginMonsterTurnEvent();
        yield return new ChangeActiveCharacter(body, applyHighlightAsEnemy: true, centerCamera: true);
        yield return new EndMonsterTurnEvent();
        yield return new BeginCutsceneEvent(cutscene);
        yield return new CharacterTalkEvent(body, "Who goes there?", 1, 0.2f, keepChatOpen: false);
        // This speech is left open on purpose, so that the stop event after it has a bubble to
        // close.
        yield return new CharacterTalkEvent(body, "", 0, 0, keepChatOpen: true);
        yield return new StopCharacterChatEvent(body, showAllTextFirst: false);
        yield return new EndCutsceneEvent(cutscene);
        yield return new PlayIndicatorCharacterHasRemainingActionsEvent(body, turnGrayscale: true);
        // Turns the grey off again, so the pair leaves the unit as it was.
        yield return new PlayIndicatorCharacterHasRemainingActionsEvent(body, turnGrayscale: false);
        yield return new SelectCharacterEvent(body);
        yield return new ActivateAreaEvent(input.ActiveMapArea!.Name);
        yield return new ChangeRoomEvent([unit]);
        yield return new PauseTimeEvent(0.1f);
        yield return new CameraEvent(body, instant: false, isRoomTransition: false);
        yield return new CameraEvent(Vector3.Zero, instant: true, isRoomTransition: false);
        yield return new CameraShakeEvent();
        yield return new StartGameEvent(hero.PrefabInstanceRef);

        // The new health handed over is the one the model already has, so a hit may be shown and
        // the bar still ends at the right number. Hero and unit each take both roles.
        foreach (var result in Enum.GetValues<DamageResultId>())
        {
            yield return new AttackCharacterEvent(hero.PrefabInstanceRef, body, result, unit.Health, 1, [], 1);
            yield return new AttackCharacterEvent(body, hero.PrefabInstanceRef, result, hero.Health, 0, [], 0);
            yield return new ProjectileEvent(
                hero.PrefabInstanceRef, body, arrow, result, unit.Health, 1, [], 1, deflected: false);
            yield return new ProjectileEvent(
                body, hero.PrefabInstanceRef, arrow, result, hero.Health, 0, [], 0, deflected: true);
        }

        yield return new HurtCharacterEvent(body, unit.Health, 1);
        yield return new GroupDamageEvent(
        [
            .. new[] { DamageResultId.Damaged, DamageResultId.Resisted, DamageResultId.CheatedDeath }
                .Select(result => new GroupDamageEvent.HitData
                {
                    Unit = unit, Result = result, Damage = 1, AtPath = cell, NewHealth = unit.Health,
                    DelayUntilHit = 0.1f,
                }),
        ]);
        yield return new TornadoEffectEvent(
            [new() { Path = [hero.Position, cell] }],
            [new() { Unit = unit, AtPath = cell, Result = DamageResultId.Damaged, Damage = 1, NewHealth = unit.Health }]);
        yield return new GroupHealEvent([unit], [0]);
        yield return new ProjectileOnlyEvent(hero.PrefabInstanceRef, body, arrow, 10, useActiveDirectionRotation: true);
        yield return new ProjectileOnlyEvent(hero.Position, body, null, 10, useActiveDirectionRotation: false);
        yield return new ProjectileAnimationEvent(hero.Position, cell, arrow, WorldObjectFacingOrientationId.TopLeft);

        yield return new MoveCharacterEvent([cell, beside], body, lastStep: false, true, false);
        // Walks back to the starting cell and marks the last step, where the unit has to stop
        // walking and match its position in the model.
        yield return new MoveCharacterEvent([beside, cell], body, lastStep: true, true, false);
        yield return new RotateCharacterEvent(body, beside);
        yield return new ChangeFacingDirection(body, hero.Position);
        yield return new TeleportEvent(cell, body);
        yield return new MassPositionTeleport([new() { CharacterRef = body, Position = cell }]);
        yield return new TeleportMapObject(body, cell, animated: true);
        yield return new SetPositionEvent(body, cell);

        // Hide is taken out of the loop and played once at the end, so the other requests do not
        // follow it.
        foreach (var request in Enum.GetValues<MapObjectAnimationId>().Except([MapObjectAnimationId.Hide]))
            yield return new PlayAnimationEvent(body, request);
        yield return new PlayAnimationEvent(body, MapObjectAnimationId.Hide, silent: true);

        // Kept in a variable because the fade has to refer to this very effect, and it is queued
        // first so that there is something to fade.
        var healing = new PlayEffectEvent("Healing", cell, body);
        yield return healing;
        yield return new FadeOutGameObjectEvent(healing, instant: false);
        // Nothing has this name, so the event finds no effect and must still let the sequence go
        // on.
        yield return new PlayEffectEvent(MissingEffect, cell);
        yield return new PlayTextEffectEvent("7", TextEffectTemplateId.DamageReport, cell);
        yield return new PlaySoundEvent(MissingEffect);
        yield return new AlphaPulseEvent(body);
        yield return new FreezeEnemiesEvent([unit]);
        yield return new StopFreezeEnemiesEvent([unit]);
        // Brings the visibility back in line with the model after events that may have changed it:
        // false for Dead and Hidden, true for the other plights.
        yield return new HideOrShowMapObjectEvent(unit, show: !unit.IsDead && !unit.IsHidden);

        yield return new UpdateWalkablePathEvent(hero.PrefabInstanceRef, 3, 3);
        yield return new HideWalkablePathEvent();
        yield return new UpdateDotPathEvent([hero.Position, beside], hero.PrefabInstanceRef, beside, 3);
        yield return new UpdateDotPathEvent();
        // Takes the first floor indicator, so at least one has to exist by now.
        yield return new FadeInWalkableFloorEvent(input.WalkableFloorIndicator[0], 0.1f);
    }

    /// <summary>
    /// Every kind that shows the unit's fate: it is shown, searched, picked up, fades or falls. The campaign's end is
    /// left out: it leaves the dungeon for the closing movie, sequence and all.
    /// </summary>
    private static IEnumerable<PresentationEvent> Changing(MapObject unit)
    {
        var body = unit.PrefabInstanceRef;
        yield return new SpawnObjectEvent(body, 0.1f);
        // The same event with no duration at all, which must end as surely as the timed one.
        yield return new SpawnObjectEvent(body, 0);
        yield return new RevealMapObject(body, 0.1f, instant: false);
        yield return new RessurectCharacterEvent(body);
        yield return new AppearDesapearEFfectEvent(body, isAppear: false);
        yield return new AppearDesapearEFfectEvent(body, isAppear: true);
        // The first argument is null here and in the pickup below, so both events run without that
        // object.
        yield return new SearchEvent(null, body);
        yield return new PickupItemEvent(null, body);
        yield return new FallToPitEvent(body);
        yield return new ShowTutorialEvent(GameTutorialId.Moving, 0.1f, null);
        yield return new OpenGoblinShopEvent();
        yield return new GameOverEvent(victory: false);
        yield return new WhiteFadeCharacterEvent(body, WhiteFadeCharacterEvent.WhiteFadeType.TurnWhiteAndFadeOut);
        // Comes last, when the unit has already been faded out, and has to finish on a body in
        // that state.
        yield return new DeathCharacterEvent(body);
    }
}
