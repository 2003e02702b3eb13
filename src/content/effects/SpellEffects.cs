/*
 * Registers the effects as templates, most of them through Burst, which plays one set of frames
 * with a sound and, if given a Ground, a flare of light and perhaps frames on the floor. The
 * others have builders of their own, for a second stage, a still picture, keyframed motion or a
 * loop. The name given to Burst names both the template and its frames, so renaming such an effect
 * means renaming its art too.
 */
using static Ravenmoor.Content.EffectParts;
using static Ravenmoor.Content.Effects;

namespace Ravenmoor.Content;

/// <summary>The effects of spells, potions and blows.</summary>
internal static class SpellEffects
{
    /// <summary>
    /// The colours are packed as red, green and blue, a byte each, for Color.FromRgb. This one is
    /// 255, 122 and 32.
    /// </summary>
    private const int Fire = 0xFF7A20;
    private const int Life = 0x70E060;
    private const int Holy = 0xFFD070;
    private const int Storm = 0x70B0FF;
    private const int Sorcery = 0xB060FF;
    private const int Ward = 0x30D8C8;

    public static void Register()
    {
        // The wait is a share of the playing time and not in seconds: 0.6 of 0.9 seconds is 0.54.
        Burst("Healing", seconds: 0.9f, waitFor: 0.6f, sound: "Heal", new(Life, Marks: true));
        Burst("PartyHeal", seconds: 1.1f, waitFor: 0.6f, sound: "PartyHeal", new(Life, Marks: true));
        Burst("BlessEffect", seconds: 1.1f, waitFor: 0.6f, sound: "Bless", new(Holy, Marks: true));
        // Without a Ground it gets neither a flare nor floor frames.
        Burst("BloodSplatMouth", seconds: 0.55f, waitFor: 0.4f, sound: "BloodSplat");
        Burst("LightingStrike", seconds: 0.65f, waitFor: 0.4f, sound: "LightningStrike", new(Storm, Tiles: 2));
        Burst("ChaosLightingBolt", seconds: 0.75f, waitFor: 0.45f, sound: "ChaosBolt", new(Sorcery, Tiles: 2));
        Burst("ChaosWave", seconds: 0.85f, waitFor: 0.45f, sound: "ChaosWave", new(Sorcery, Tiles: 3, Marks: true));
        Burst("Explosion", seconds: 0.75f, waitFor: 0.35f, sound: "Explosion", new(Fire, Tiles: 2));
        // AddFlare scales its timing by the length, so this light grows from 1.75 tiles to 3.5
        // within 0.3 seconds and is gone at 1.2.
        Burst("Inferno", seconds: 1.2f, waitFor: 0.5f, sound: "Inferno", new(Fire, Tiles: 3.5f, Marks: true));
        Burst("MirrorImageEffect", seconds: 0.85f, waitFor: 0.55f, sound: "MirrorImage", new(Storm));
        // The three potions share one sound, but each needs frames under its own name.
        Burst("DrinkPotionPurple", seconds: 0.9f, waitFor: 0.5f, sound: "DrinkPotion", new(Sorcery));
        Burst("DrinkPotionTeal", seconds: 0.9f, waitFor: 0.5f, sound: "DrinkPotion", new(Ward));
        Burst("DrinkPotionYellow", seconds: 0.9f, waitFor: 0.5f, sound: "DrinkPotion", new(Holy));

        Effect("ShieldEffect", DivineShield);
        Effect("SpellBlockEffect", SpellBlock);
        Effect("deathrattleEffect", DeathRattle);
        Effect("HandDaggerEffect", HandDagger);
        Effect("Tornado", Tornado);

        // Just in front of its captive, and behind whoever stands on the next tile.
        Effect("Frozen", root => root.AddStill("Ice", SortingLayer.Default).At(0, 0, -0.02f));
    }

    /// <summary>One playing of the frames named like the effect, of which play waits for a part.</summary>
    private static void Burst(string name, float seconds, float waitFor, string sound, Ground? ground = null) =>
        Effect(name, root =>
        {
            root.Add(new SpriteAnimationEffect
            {
                AnimationScript = root.AddFrames(name, seconds),
                PercentageToFillForFinish = waitFor,
                SfxOnPlay = Assets.Sound(sound),
            });
            if (ground is not null)
                root.AddFlare(ground.Light, ground.Tiles, seconds);
            // A null ground fails this pattern as well. The floor frames get the same length as
            // the main ones, so both end together even if their counts differ.
            if (ground is { Marks: true })
                root.AddFrames(name + "Floor", seconds, SortingLayer.FloorOverlay);
        });

    private static void DivineShield(SceneObject root)
    {
        var shield = root.Add(new CompositeSpriteAnimationEffect
        {
            StartEffect = root.AddFrames("ShieldRising", seconds: 0.5f),
            LoopEffect = root.AddLoop("Shield", seconds: 1.2f),
            SfxOnPlay = Assets.Sound("DivineShield"),
        });
        // The loop starts switched off, or it would be drawn over the rising shield from the first
        // moment.
        shield.LoopEffect.SceneObject.IsActive = false;
    }

    private static void SpellBlock(SceneObject root) => root.Add(new SpellBlockShieldEffect
    {
        ShieldGraphic = root.AddStill("SpellWard").Require<MeshRenderer>(),
        BlockSound = Assets.Sound("SpellBlock"),
    });

    private static void DeathRattle(SceneObject root)
    {
        // Shared by the wraith's rise and the light below it, so that they end together.
        const float seconds = 1.4f;
        var rising = new KeyframeState("Rising", seconds)
        {
            Tracks =
            [
                Track(KeyframeProperty.Y, (0, 0.9f), (0.5f, 1.9f), (seconds, 2.7f)),
                Track(KeyframeProperty.Scale, (0, 0.3f), (0.4f, 1), (seconds, 1.35f)),
                Track(KeyframeProperty.Alpha, (0, 0), (0.25f, 1), (0.9f, 0.9f), (seconds, 0)),
            ],
            Next = "Finished",
        };
        // Animate makes just a single state, so this animator is built by hand to pass from Rising
        // to an empty state after 1.4 seconds. The name in Next must match that state's name.
        root.AddLoop("Wraith", seconds: 0.6f).SceneObject
            .Add(new KeyframeAnimator { States = [rising, new KeyframeState("Finished")] });
        root.AddFlare(Life, tiles: 1, seconds);
        root.Add(new DeathRattleEffect { Sound = Assets.Sound("DeathRattle") });
    }

    // The hand is drawn with the dagger's point on the origin.
    private static void HandDagger(SceneObject root) => root.Add(new HandDaggerAnimation
    {
        AnimatorObject = root.AddStill("HandDagger").Animate(
            seconds: 0.7f,
            Track(KeyframeProperty.Alpha, (0, 0), (0.2f, 1), (0.62f, 1), (0.7f, 0)),
            Track(KeyframeProperty.X, (0, 0.5f), (0.42f, 0.85f), (0.54f, 0), (0.7f, 0.08f)),
            Track(KeyframeProperty.Y, (0, 1.7f), (0.42f, 2.3f), (0.54f, 1.1f), (0.7f, 1.2f)),
            Track(KeyframeProperty.Rotation, (0, -30), (0.42f, -55), (0.54f, -25))),
        SfxOnPlay = Assets.Sound("DaggerStab"),
    });

    private static void Tornado(SceneObject root)
    {
        // The frames and the growth run side by side on one object: it reaches full size after 0.2
        // seconds, before the first round of 0.45 is over.
        root.AddLoop("Tornado", seconds: 0.45f).SceneObject
            .Animate(seconds: 0.2f, Track(KeyframeProperty.Scale, (0, 0.4f), (0.2f, 1)));
        // Neither the clip nor the frames end by themselves, unlike those of a burst.
        root.Add(new SoundSource { Clip = Assets.Sound("TornadoLoop"), Loop = true });
        root.Add(new PlayLoopSoundWithVolumeScript { FadeSpeed = 4 });
    }

    /// <summary>What a burst does to the floor.</summary>
    /// <param name="Light">The colour that it casts.</param>
    /// <param name="Tiles">How wide the light is.</param>
    /// <param name="Marks">Whether it has frames that lie under the units, named like it with "Floor".</param>
    private sealed record Ground(int Light, float Tiles = 1.1f, bool Marks = false);
}
