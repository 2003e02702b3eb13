/*
 * Loads the game's templates, scenes, maps and string literals in a headless game and tests them
 * against rules that the compiler cannot enforce. xUnit builds a new instance for each test, so
 * each starts with its own host and an empty set of faults. Most checks add a line to that set
 * instead of asserting, which lets one run list many faults. Dispose, which runs after the test
 * body, turns a non-empty set into the failure.
 */
using System.Collections;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Ravenmoor.Content;
using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

/// <summary>One lint for each way in which content can be wrong, and would otherwise fail in silence, mid-mission.</summary>
public sealed partial class ContentCheck : IDisposable
{
    /// <summary>
    /// UnitsCanFightAndAreFullyRigged asks every look of a unit for all of these, so a clip added
    /// here becomes compulsory for each character template.
    /// </summary>
    private static readonly string[] RigClips =
    [
        UnitClips.Stand, UnitClips.Walk, UnitClips.Attack, UnitClips.ShieldBash, UnitClips.Suffer, UnitClips.Defence,
        UnitClips.Spell, UnitClips.Skill,
    ];

    /// <summary>A second tap on one of these does nothing, and so would hide the floor beneath.</summary>
    private static readonly MapObjectType[] TapSwallowers =
    [
        MapObjectType.Wall, MapObjectType.Sign, MapObjectType.Special, MapObjectType.Spell, MapObjectType.ChangeArea,
        MapObjectType.ChangeScene, MapObjectType.Ceiling, MapObjectType.SightBlocker, MapObjectType.FallingFloor,
        MapObjectType.FloorNoGrid, MapObjectType.PointofIntrestWalk, MapObjectType.PointofIntrestInteract,
    ];

    /// <summary>
    /// Reflection does not return a base class's private fields from a derived type, so
    /// CheckNoDelegates walks the hierarchy itself; DeclaredOnly keeps an inherited field from
    /// being reported once per level.
    /// </summary>
    private const BindingFlags InstanceFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly HeadlessHost host = HeadlessGame.Start();
    /// <summary>
    /// Being a sorted set, it reports a fault found twice only once, and lists the faults in a
    /// stable order.
    /// </summary>
    private readonly SortedSet<string> faults = [];

    public void Dispose()
    {
        // The host goes first, because the assertion below throws when there are faults and would
        // leave the host running.
        host.Dispose();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void EveryTemplateAndSceneIsWiredAndFindsItsAssets()
    {
        foreach (var root in Templates("Prefabs").Concat(SceneRoots()))
        {
            foreach (var component in root.GetAllInDescendants<Component>(includeInactive: true))
            {
                CheckWiring(component);
                CheckStates(component);
            }
        }

        // Scenes are built where they play; only templates are cloned.
        foreach (var root in Templates("Prefabs"))
        {
            foreach (var component in root.GetAllInDescendants<Component>(includeInactive: true))
                CheckNoDelegates(component);
        }

        // Read after the loops, so that what was noted as missing while templates and scenes were
        // loaded is counted too.
        faults.UnionWith(Assets.Missing.Select(path => $"{path} is missing"));
    }

    [Fact]
    public void EveryPathInTheGamesCodeExists()
    {
        var known = ResourceLibrary.PathsIn("").ToList();
        // Only literals that begin with one of the folder names in ResourcePath, in that exact
        // case, are looked up; the lookup itself ignores case. A literal such as "Prefabs/Powers/"
        // passes as soon as any resource starts with it.
        foreach (var path in TextsIn(typeof(AppData).Assembly).Where(text => ResourcePath().IsMatch(text)))
        {
            // Some texts are only the beginning of a path.
            if (!known.Exists(resource => resource.StartsWith(path, StringComparison.OrdinalIgnoreCase)))
                faults.Add($"{path} is missing");
        }
    }

    [Fact]
    public void MapObjectsCanBeCreatedShownAndTappedThrough()
    {
        foreach (var path in ResourceLibrary.PathsIn("Prefabs"))
        {
            // Resources that are no scene object, or carry no map object data, are outside these
            // rules.
            if (ResourceLibrary.LoadTemplate(path) is not { } root || root.Get<MapObjectDataScript>() is not { } data)
                continue;

            var view = root.Require<WorldObjectScript>();
            Expect(root, view.Id == path, "has its own path as its id");
            // The length is tested as well, because All is true for an empty array.
            Expect(root, view.Variations.Length > 0 && view.Variations.All(look => look.Parent == root), "has variations as children");
            // Conditional rules here take the form "not the case, or the demand is met". A Wall
            // must ignore game collision or be editor-only, while a type outside TapSwallowers
            // passes at once.
            Expect(root, !TapSwallowers.Contains(data.Type) || view.IgnoreGameCollision || data.IsEditorOnly, "lets taps through");
            Expect(root, !data.IsEditorOnly || data.Type != MapObjectType.Trigger, "is no marker that a tap could fire");
            Expect(root, root.GetAll<MapObjectAnimationBase>().Count <= 1, "has one animation component at most");
            Expect(root, root.GetAllInDescendants<rvScript>(true).TrueForAll(script => script.SceneObject == root), "keeps its behaviours on its root");
        }
    }

    [Fact]
    public void UnitsCanFightAndAreFullyRigged()
    {
        foreach (var unit in Templates("Prefabs/Characters"))
        {
            var (data, view) = (unit.Require<MapObjectDataScript>(), unit.Require<WorldObjectScript>());
            Expect(unit, data is { Life: > 0, Movement: > 0, Attack: > 0, AttackPower: > 0, IsPathBlocker: true }, "has a body and an attack");
            Expect(unit, data is { DisplayName.Length: > 0, Description.Length: > 0 }, "has a name and a description");
            Expect(unit, unit.GetAll<rvAI>().Count == 1, "has one mind");
            // Only ranged attackers are held to this: they need a projectile and a range beyond 1.
            // The next rule does the same for casters and their spell.
            Expect(unit, data.AttackType != AttackType.Ranged || data is { ProjectileAttack: not null, AttackMaxRange: > 1 }, "has something to shoot");
            Expect(unit, data.AttackType != AttackType.CastSpell || data.SpellAttackPrefab is not null, "has a spell to cast");
            Expect(unit, view.Variations.Length == 4 && view.Variations.All(look => RigClips.All(look.Require<SkeletonAnimation>().HasAnimation)), "has every clip in four facings");
            if (data.CharacterType == CharacterTypeId.Hero)
                CheckHero(unit, data, view);
        }
    }

    [Fact]
    public void ItemsCanBeShownAimedAndUpgraded()
    {
        foreach (var item in Templates("Prefabs/Powers"))
        {
            var power = item.Require<MagicPower>();
            Expect(item, power is { DisplayName.Length: > 0, Description.Length: > 0, Icon: not null }, "has texts and an icon");
            Expect(item, power.Type != SpecialPowerTypeId.Potion || power.IconEmpty is not null, "has an empty look");
            Expect(item, power.CastMethod != MagicPowerCastMethodId.RequiresTarget || power.Targets is [_, ..], "names its targets");
            Expect(item, power.Type != SpecialPowerTypeId.Power || power.CastMethod != MagicPowerCastMethodId.Passive, "is no passive power, which gets no hooks");
            // A missing array fails as well, since null does not equal 3. Three entries match the
            // cap on MaxUpgrades below: the base level and two upgrades.
            Expect(item, !power.UsesCharges || power.ChargesPerLevel?.Length == 3, "has charges for three levels");
            Expect(item, !power.UsesSpellRadiusPerLevel || power.SpellRadiusPerLevel.Length == 3, "has a radius for three levels");
            Expect(item, power.MaxUpgrades <= 2, "has three levels at most");
        }
    }

    [Fact]
    public void MapsLinkToWhatExistsAndBack()
    {
        foreach (var map in ResourceLibrary.LoadFolder<TextResource>("Maps"))
        {
            // Keys an object by the Id of the element two levels up and its own Name, and maps it
            // to the place it connects to. ToDictionary throws on a repeated key, so two objects
            // of one name in the same place stop the test at once.
            var objects = XElement.Parse(map.Text).Descendants("MapObject").ToDictionary(
                element => ((string?)element.Parent!.Parent!.Attribute("Id"), (string?)element.Attribute("Name")),
                element => ((string?)element.Attribute("ConnectingScene"), (string?)element.Attribute("ConnectSceneTileName")));
            // An object with neither connection attribute has the default pair and is no link.
            foreach (var (place, target) in objects.Where(entry => entry.Value != default))
            {
                // If Door in Hall leads to Stairs in Crypt, Stairs must name Hall as its
                // connecting scene; the tile it names is not compared. A target absent from this
                // map yields a null scene, and so is reported too.
                if (objects.GetValueOrDefault(target).Item1 != place.Item1)
                    faults.Add($"{map.Name}: {place} leads to {target}, which does not lead back");
            }
        }
    }

    [GeneratedRegex("^(Prefabs|Materials|Textures|Music|SoundFX|Xml)/")]
    private static partial Regex ResourcePath();

    private static SceneObject[] Templates(string folder) => ResourceLibrary.LoadFolder<SceneObject>(folder);

    /// <summary>
    /// Lazy: a scene is drafted only when the caller's loop reaches it. The names are copied first,
    /// so drafting cannot disturb their enumeration.
    /// </summary>
    private static IEnumerable<SceneObject> SceneRoots() => Scenes.Names.ToList().SelectMany(Scenes.Draft);

    /// <summary>
    /// Walks the assembly's heap of user strings, where the literals loaded by its code are kept,
    /// without running that code. Offset 0 holds the heap's empty entry, so the walk starts at 1
    /// and ends at the nil handle. As an iterator, it keeps the file open until the caller finishes
    /// enumerating.
    /// </summary>
    private static IEnumerable<string> TextsIn(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
            yield return metadata.GetUserString(text);
    }

    /// <summary>
    /// Word the rule as what should be true, to follow the path: a breach reads "Not so:
    /// &lt;path&gt; has one mind".
    /// </summary>
    private void Expect(SceneObject subject, bool isMet, string rule)
    {
        if (!isMet)
            faults.Add($"Not so: {subject.Path} {rule}");
    }

    private void CheckWiring(Component component)
    {
        // GetMembers without flags gives public members, inherited ones included. The cast below
        // relies on the attribute being put on fields and properties only.
        foreach (var member in component.GetType().GetMembers().Where(member => member.IsDefined(typeof(WiredAttribute))))
        {
            var value = member is FieldInfo field ? field.GetValue(component) : ((PropertyInfo)member).GetValue(component);
            // A sequence of references must hold no null, though it may be empty; a sequence of
            // value types only has to exist itself.
            Expect(
                component.SceneObject,
                value is not null && (value is not IEnumerable<object?> items || !items.Contains(null)),
                $"wires {component.GetType().Name}.{member.Name}");
        }
    }

    /// <summary>A clone drops delegates, so one bound in a template would be lost in play: scenes bind Callbacks.</summary>
    private void CheckNoDelegates(Component component)
    {
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(InstanceFields).Where(field => HoldsDelegates(field.FieldType)))
            {
                var value = field.GetValue(component);
                // An empty collection of delegates passes, as there is nothing in it to lose; a
                // bound delegate or a filled collection needs NotCloned on its field.
                Expect(
                    component.SceneObject,
                    field.IsDefined(typeof(NotClonedAttribute)) || value is null or ICollection { Count: 0 },
                    $"binds no delegate to {type.Name}.{field.Name}, which a clone would drop");
            }
        }
    }

    /// <summary>
    /// Looks through arrays and generic arguments at any depth: Dictionary&lt;string,
    /// List&lt;Action&gt;&gt; is caught by way of List&lt;Action&gt; and then Action. Delegates
    /// inside the fields of some other class are not seen.
    /// </summary>
    private static bool HoldsDelegates(Type type) =>
        type.IsAssignableTo(typeof(Delegate)) || (type.IsArray && HoldsDelegates(type.GetElementType()!))
        || type.GenericTypeArguments.Any(HoldsDelegates);

    private void CheckStates(Component component)
    {
        if (component is UIStateManager manager)
            Expect(component.SceneObject, manager.States.Contains(manager.ActiveState ?? ""), "starts in one of its states");
    }

    private void CheckHero(SceneObject hero, MapObjectDataScript data, WorldObjectScript view)
    {
        // A missing list becomes an empty one, which the count below then reports as a fault
        // instead of throwing here.
        var learnable = data.SkillsAndPowersToLearn?.Select(item => item.Require<MagicPower>()).ToList() ?? [];
        Expect(hero, view is { PortaitIcon: not null, FullAvatarSprite: not null }, "has a portrait and a figure");
        Expect(hero, learnable.Count > 0 && learnable.TrueForAll(power => power.CanBeLearnedByHero(view.Id)), "may learn all of his list");
        // Comparing with true makes a missing starting list a fault, while an empty one passes.
        Expect(hero, data.SkillsToLearnWhenUnlocked?.All(data.SkillsAndPowersToLearn!.Contains) == true, "starts with powers from his list");
        // Only entries of type Power take up slots: with MaxPowers at 4, a fifth Power is a fault,
        // but further entries of other types are not.
        Expect(hero, learnable.Count(power => power.Type == SpecialPowerTypeId.Power) <= data.MaxPowers, "has a slot for each power");
    }
}
