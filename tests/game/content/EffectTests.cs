/*
 * Plays a clone of each effect template that is not a TextEffect in a tiny dungeon. All must
 * report themselves finished after the first run, and after the second just one, a
 * CompositeSpriteAnimationEffect, may still have its scene object.
 */
using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

public sealed class EffectTests
{
    private const string Yard = """
        rooms:
          Yard:
            grid: |
              ...
              .@.
        """;

    [Fact]
    public void EveryEffectSoonLetsPlayGoOnAndThenRemovesItself()
    {
        using var dungeon = Dungeon.Play(Yard);
        // Templates without an EffectBase are skipped too, and cloning keeps play from altering
        // the shared templates.
        List<EffectBase> effects =
        [
            .. ResourceLibrary.PathsIn(ResourcePaths.Effects)
                .Select(ResourceLibrary.Require<SceneObject>)
                .Where(template => template.Get<EffectBase>() is not (null or TextEffect))
                .Select(template => template.Clone().Require<EffectBase>()),
        ];
        // Assert.All passes on an empty list, so an empty folder is caught here.
        Assert.NotEmpty(effects);
        effects.ForEach(effect => effect.Play());

        dungeon.Host.RunFor(1.2f);
        Assert.All(effects, effect => Assert.True(effect.IsFinished, effect.Name));

        dungeon.Host.RunFor(1);
        var lasting = Assert.Single(effects, effect => effect.SceneObject.Exists());
        Assert.IsType<CompositeSpriteAnimationEffect>(lasting);
    }
}
