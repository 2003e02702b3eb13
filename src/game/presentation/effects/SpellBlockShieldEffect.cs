/*
 * Steps the shield through its moves on one timer that restarts from 0 for each. Play sets the
 * small, transparent start; UpdateAnimation advances the current move and goes on to the next once
 * the timer reaches 1. The sequence is released after the pop-up, so the wobble and fade play out
 * behind it.
 */
namespace RavenmoorSilverlight;

/// <summary>The shield that pops up, wobbles and fades when a spell is blocked.</summary>
public sealed class SpellBlockShieldEffect : EffectBase
{
    private const float PopUpScale = 0.5f;
    private const float Swollen = 1.1f;
    private const float Shrunk = 0.9f;
    private const float FadeRate = 4;
    private const float WobbleRate = 5;

    [Wired] public MeshRenderer ShieldGraphic = null!;
    public ShieldStateEffectId myState;
    public float Timer;
    public SoundClip? BlockSound;

    /// <summary>The shield's moves, in the order it makes them.</summary>
    public enum ShieldStateEffectId
    {
        Show,
        Oscilation1,
        Oscilation2,
        Oscilation3,
        Hiding,
    }

    public override void Play()
    {
        base.Play();
        SceneObject.LocalScale = new Vector3(PopUpScale);
        ShieldGraphic.Material.Color = Color.Clear;
        Timer = 0;
        SoundFxPlayerScript.Instance.Play(BlockSound);
    }

    public override void UpdateAnimation()
    {
        // Each resize starts at the scale the last one aimed for: 0.5 to 1.1, 0.9, 1.1 and 0.9.
        // The pop-up takes about 0.25 seconds at rate 4, a wobble about 0.2 at rate 5.
        switch (myState)
        {
            case ShieldStateEffectId.Show:
                Resize(PopUpScale, Swollen, FadeRate);
                ShieldGraphic.Material.Color = Stage.White(Timer);
                break;
            case ShieldStateEffectId.Oscilation1 or ShieldStateEffectId.Oscilation3:
                Resize(Swollen, Shrunk, WobbleRate);
                break;
            case ShieldStateEffectId.Oscilation2:
                Resize(Shrunk, Swollen, WobbleRate);
                break;
            case ShieldStateEffectId.Hiding:
                FadeOut();
                // Falling through to the step below would set the state back from Finished, and
                // the object would not be destroyed.
                return;
        }

        if (Timer < 1)
            return;

        Timer = 0;
        myState++;
        ReleaseSequence();
    }

    /// <summary>The timer is left to overshoot, which gives the wobble its bounce.</summary>
    private void Resize(float from, float to, float rate)
    {
        // From 0.95, a wobble frame of 1/60 second reaches about 1.03, and the unclamped lerp from
        // 1.1 to 0.9 gives about 0.893.
        Timer += rate * GameTime.Delta;
        SceneObject.LocalScale = new Vector3(float.Lerp(from, to, Timer));
    }

    private void FadeOut()
    {
        if (Gradually.Raise(ref Timer, FadeRate))
            Finish();
        ShieldGraphic.Material.Color = Stage.White(1 - Timer);
    }
}
