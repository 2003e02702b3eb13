/*
 * Sends a request down one of three courses, each with its own way to finish. A request with a
 * clip runs through a ClipPlayback, whose callback finishes it; hiding fades the unit over later
 * frames in UpdateAnimation; anything else goes to ChangeStance and finishes inside Play. Play
 * also resets Timer and the Played flags, which drive the timed sounds alongside. ClipPlayback in
 * turn calls Loop and PlayDefendOrStand to bring the unit to rest when a clip ends.
 */
namespace RavenmoorSilverlight;

/// <summary>Plays a unit's requests: the clips of its rig, its stealth, its fortified stance and its exit.</summary>
public sealed class CharacterAnimation : MapObjectAnimationBase
{
    private const float HideSpeed = 5;

    /// <summary>Seconds since the request began.</summary>
    public float Timer;

    /// <summary>The clip that the request started, or "".</summary>
    public string AnimatedPlayed = "";

    public AnimationSoundEvent[] SoundEvents = [];
    public float HideAlpha;

    private ClipPlayback? playback;

    public SkeletonAnimation? SkeletonRef => ClipPlayback.SkeletonOf(View);

    /// <summary>Puts a unit back into its resting loop. A fortified one keeps its stance on every facing.</summary>
    public static void PlayDefendOrStand(SceneObject character)
    {
        if (character.Get<WorldObjectScript>() is not { } view)
            return;

        if (view.IsDefendingLoop)
            LoopOnEveryFacing(view, UnitClips.Spell);
        else
            Loop(ClipPlayback.SkeletonOf(view), UnitClips.Stand);
        view.SetAnimationSpeed(view.IsDefendingLoop ? view.DefendLoopAnimSpeed : view.StandAnimSpeed);
    }

    public override void Play(MapObjectAnimationId id)
    {
        base.Play(id);
        Timer = 0;
        AnimatedPlayed = "";
        playback = null;
        foreach (var sound in SoundEvents.Where(sound => sound.Animation == id))
            sound.Played = false;
        // Timer is 0 here, so a sound with Time 0 starts with the request rather than a frame
        // later.
        PlayDueSounds();

        if (ClipFor(id) is var (clip, speed))
        {
            PlayClip(clip, speed);
        }
        else if (id == MapObjectAnimationId.Hide)
        {
            HideAlpha = 1;
        }
        else
        {
            ChangeStance(id);
            Finish();
        }
    }

    public override void UpdateAnimation()
    {
        Timer += GameTime.Delta;
        PlayDueSounds();
        playback?.Update();
        if (AnimId == MapObjectAnimationId.Hide)
            FadeAway();
    }

    /// <summary>
    /// A missing skeleton or clip is passed over, leaving whatever was playing.
    /// </summary>
    internal static void Loop(SkeletonAnimation? skeleton, string clip)
    {
        if (skeleton is not null && skeleton.HasAnimation(clip))
            skeleton.Play(clip, loop: true);
    }

    protected override void TakeEndPose()
    {
        // Ends a clip that can no longer play; one still running in view is left to complete by
        // itself.
        playback?.Update();
        if (AnimId == MapObjectAnimationId.Hide)
            SceneObject.IsActive = false;
    }

    private static void LoopOnEveryFacing(WorldObjectScript view, string clip)
    {
        foreach (var variation in view.Variations)
            Loop(variation.Get<SkeletonAnimation>(), clip);
    }

    /// <summary>
    /// A spell on a rig without the spell clip falls through to the attack clip. A null speed keeps
    /// the skeleton's current pace, unless that is a frozen one, which ClipPlayback replaces with
    /// the standing speed. A clip the rig lacks may still be returned: its playback has no skeleton
    /// and completes at the next Update.
    /// </summary>
    private (string Clip, float? Speed)? ClipFor(MapObjectAnimationId id) => id switch
    {
        MapObjectAnimationId.Spell when HasClip(UnitClips.Spell) => (UnitClips.Spell, View.SpellAnimSpeed),
        MapObjectAnimationId.Spell or MapObjectAnimationId.Attack or MapObjectAnimationId.CastSpellWithAttackAnimation
            => (UnitClips.Attack, View.AttackAnimSpeed),
        MapObjectAnimationId.Hurt => (UnitClips.Suffer, View.HurtAnimSpeed),
        MapObjectAnimationId.Defend => (UnitClips.Defence, View.DefendAnimSpeed),
        MapObjectAnimationId.ShieldBash => (UnitClips.ShieldBash, View.ShieldBashAnimSpeed),
        MapObjectAnimationId.Skill => (HasClip(UnitClips.Skill) ? UnitClips.Skill : UnitClips.Kill, null),
        _ => null,
    };

    private bool HasClip(string clip) => SkeletonRef?.HasAnimation(clip) == true;

    private void PlayClip(string clip, float? speed)
    {
        // Chosen by request, not by clip: a spell that borrows the attack clip makes no attack
        // sound here.
        if (AnimId == MapObjectAnimationId.Attack)
            Stage.PlaySound(SceneObject, sounds => sounds.Attack);
        else if (AnimId == MapObjectAnimationId.Defend)
            Stage.PlaySound(SceneObject, sounds => sounds.BlockAttackDefault);

        AnimatedPlayed = clip;
        var started = ClipPlayback.Play(View, clip, speed);
        playback = started.Then(() => OnClipCompleted(started));
    }

    private void OnClipCompleted(ClipPlayback completed)
    {
        if (completed.ReplacedBy is { } other)
            Log.Info("animation that finished: " + other);
        // An attack replaced by a defend can still report back later; it is no longer the current
        // playback by then, so the newer request is not finished early.
        if (completed == playback)
            Finish();
    }

    private void ChangeStance(MapObjectAnimationId id)
    {
        // A request without a case changes nothing, and Play still finishes it, so the sequence is
        // not held up.
        switch (id)
        {
            case MapObjectAnimationId.BesomeStealth or MapObjectAnimationId.ExitStealth:
                View.MaxAlpha = id == MapObjectAnimationId.BesomeStealth ? WorldObjectScript.StealthAlpha : 1;
                View.SetAlpha(View.MaxAlpha);
                break;
            case MapObjectAnimationId.FortifyPositionBegin:
                View.IsDefendingLoop = true;
                AnimatedPlayed = UnitClips.Spell;
                PlayDefendOrStand(SceneObject);
                break;
            case MapObjectAnimationId.FortifyPositionEnd:
                View.IsDefendingLoop = false;
                // With the flag off, PlayDefendOrStand resets the visible facing alone, so the
                // hidden ones have to be taken out of the spell loop here.
                LoopOnEveryFacing(View, UnitClips.Stand);
                PlayDefendOrStand(SceneObject);
                break;
            case MapObjectAnimationId.Idle:
                PlayDefendOrStand(SceneObject);
                break;
        }
    }

    private void PlayDueSounds()
    {
        foreach (var sound in SoundEvents)
        {
            if (sound.Animation != AnimId || sound.Played || sound.Time > Timer)
                continue;

            sound.Played = true;
            PlaySound(sound.Clip);
        }
    }

    private void FadeAway()
    {
        var hasFaded = Gradually.Lower(ref HideAlpha, HideSpeed);
        View.SetAlpha(HideAlpha);
        Log.Info($"hide alpha: {HideAlpha}");
        if (!hasFaded)
            return;

        SceneObject.IsActive = false;
        Finish();
    }
}
