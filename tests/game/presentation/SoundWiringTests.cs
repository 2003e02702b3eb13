using System.Reflection;
using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

/// <summary>
/// Every animation, effect, shot, power and unit that the player sees act has the sounds that its code plays. An unset clip
/// plays nothing and says nothing, so it is caught here.
/// </summary>
public sealed class SoundWiringTests : IDisposable
{
    /// <summary>Clips that the game never plays, kept for the templates that set them.</summary>
    private static readonly string[] Unheard =
    [
        $"{nameof(TrapAnimation)}.{nameof(TrapAnimation.DisarmSound)}",
        $"{nameof(TrapAnimation)}.{nameof(TrapAnimation.DetectTraps)}",
        $"{nameof(rvScriptDeflect)}.{nameof(rvScriptDeflect.SfxToPlay)}",
    ];

    /// <summary>Only a scene with the dungeon's HUD ends a game.</summary>
    private static readonly string[] Endings =
    [
        $"{nameof(CommonGameSounds)}.{nameof(CommonGameSounds.Victory)}",
        $"{nameof(CommonGameSounds)}.{nameof(CommonGameSounds.Defeat)}",
    ];

    private static readonly Type[] Audible =
    [
        typeof(MapObjectAnimationBase), typeof(EffectBase), typeof(ProjectilePrefabScript), typeof(CommonGameSounds),
        typeof(NewGameUIScript), typeof(rvScript),
    ];

    private readonly HeadlessHost host = HeadlessGame.Start();

    public void Dispose() => host.Dispose();

    [Fact]
    public void EverythingThatActsOnScreenIsHeard()
    {
        List<string> faults = [];
        foreach (var (roots, hasEndings) in Places())
        {
            foreach (var root in roots)
            {
                foreach (var component in root.GetAllInDescendants<Component>(includeInactive: true))
                {
                    faults.AddRange(SilentClipsOf(component, hasEndings)
                        .Select(clip => $"{component.SceneObject.Path}: {clip}"));
                }

                if (root.Get<MapObjectDataScript>() is { } data)
                    faults.AddRange(SilentVoiceOf(root.Get<SoundRefScript>(), data.Type).Select(clip => $"{root.Path}: {clip}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>The templates, and each scene with whether it can end a game, and so sound its victory or defeat.</summary>
    private static IEnumerable<(SceneObject[] Roots, bool HasEndings)> Places()
    {
        yield return (ResourceLibrary.LoadFolder<SceneObject>("Prefabs"), false);
        foreach (var scene in Scenes.Names.ToList())
        {
            SceneObject[] roots = [.. Scenes.Draft(scene)];
            yield return (roots, Array.Exists(roots, root => root.GetInDescendants<NewGameUIScript>(true) is not null));
        }
    }

    private static IEnumerable<string> SilentClipsOf(Component component, bool hasEndings)
    {
        var type = component.GetType();
        if (!Array.Exists(Audible, audible => audible.IsAssignableFrom(type)))
            return [];

        string[] unheard = hasEndings ? Unheard : [.. Unheard, .. Endings];
        return
            from field in type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            let name = $"{type.Name}.{field.Name}"
            where IsClip(field.FieldType) && !unheard.Contains(name) && IsSilent(field.GetValue(component))
            select name;
    }

    /// <summary>
    /// What the events have a map object sound: a unit when it walks, fights and dies, a pickup when it is taken,
    /// and a searched thing when it is rummaged through.
    /// </summary>
    private static IEnumerable<string> SilentVoiceOf(SoundRefScript? sounds, MapObjectType type)
    {
        if (sounds is null)
            return type is MapObjectType.Character or MapObjectType.Pickup or MapObjectType.ActivatePickup
                or MapObjectType.Searchable ? [nameof(SoundRefScript)] : [];

        (string Name, object? Clip)[] voice = type switch
        {
            MapObjectType.Character =>
            [
                (nameof(sounds.Footsteps), sounds.Footsteps), (nameof(sounds.Attack), sounds.Attack),
                (nameof(sounds.Hurt), sounds.Hurt), (nameof(sounds.Death), sounds.Death),
                (nameof(sounds.BlockAttackDefault), sounds.BlockAttackDefault),
                (nameof(sounds.MissAttack), sounds.MissAttack),
            ],
            MapObjectType.Pickup or MapObjectType.ActivatePickup => [(nameof(sounds.OnPickup), sounds.OnPickup)],
            MapObjectType.Searchable => [(nameof(sounds.OnTrigger), sounds.OnTrigger)],
            _ => [],
        };
        return voice.Where(part => IsSilent(part.Clip)).Select(part => $"{nameof(SoundRefScript)}.{part.Name}");
    }

    private static bool IsClip(Type type) => type == typeof(SoundClip) || type == typeof(SoundClip[]);

    private static bool IsSilent(object? clip) => clip is null or SoundClip[] { Length: 0 };
}
