using static RavenmoorSilverlight.WorldObjectFacingOrientationId;

namespace Ravenmoor.Content;

/// <summary>The kind of creature a unit is, which decides its voice and its remains.</summary>
public enum Kin
{
    Human,
    Goblin,
    Orc,
}

/// <summary>
/// Describes a hero, a monster or anything else that moves like one. Whatever order an entry speaks in, the attack
/// comes first among the behaviours and the loot last.
/// </summary>
public sealed class UnitBuilder : MapObjectBuilder<UnitBuilder>
{
    private const float UsualHeight = 1.9f;
    private const float BodyWidth = 0.9f;
    private const float BarLift = 0.2f;
    private const float PortraitHeight = 1.9f;

    private readonly Kin kin;
    private readonly List<Component> extras = [];
    private string rig;
    private float? height;
    private int footprint = 1;
    private bool isTransparent;
    private rvScript? attack = new rvScriptDefaultAttack();
    private rvAI? mind;
    private rvScriptMonsterDeathLoot? loot;

    internal UnitBuilder(SceneObject root, string path, MapObjectType type, Kin kin)
        : base(root, path, type)
    {
        this.kin = kin;
        rig = root.Name;
        Data.DisplayName = root.Name;
        Data.IsPathBlocker = type == MapObjectType.Character;
        Sounds(GiveVoice);
    }

    /// <summary>From the origin cell to the middle of the footprint.</summary>
    private float CentreX => (footprint - 1) * Helpers.GridWidth / 2;

    /// <summary>Uses another rig than the one named like the unit.</summary>
    public UnitBuilder Rig(string name)
    {
        rig = name;
        return this;
    }

    /// <summary>Sets the height of the head, where the rig's own top, such as a raised banner, would mislead.</summary>
    public UnitBuilder Height(float worldUnits)
    {
        height = worldUnits;
        return this;
    }

    /// <summary>Makes the unit stand on two by two cells.</summary>
    public UnitBuilder Large()
    {
        footprint = 2;
        return this;
    }

    /// <summary>Leaves the figure active but unseen, until something fades it in.</summary>
    public UnitBuilder Transparent()
    {
        isTransparent = true;
        return this;
    }

    /// <param name="life">Hit points.</param>
    /// <param name="movement">Steps in a turn.</param>
    /// <param name="defence">The chance in ten to block.</param>
    public UnitBuilder Body(int life, int movement, int defence) =>
        Values(data => (data.Life, data.Movement, data.DefensePower) = (life, movement, defence));

    /// <summary>Sets the chances in ten to pass each kind of test.</summary>
    public UnitBuilder Mind(int courage, int perception, int sanity) =>
        Values(data => (data.Courage, data.Perception, data.Sanity) = (courage, perception, sanity));

    /// <param name="dice">The most damage that a blow can do.</param>
    /// <param name="power">Each die's chance in ten.</param>
    /// <param name="diagonally">Whether it reaches all eight neighbours.</param>
    public UnitBuilder Strikes(int dice, int power, bool diagonally = false) =>
        Values(data => (data.Attack, data.AttackPower, data.CanAttackDiagonal) = (dice, power, diagonally));

    /// <summary>Attacks from afar with the projectile template at a path.</summary>
    public UnitBuilder Shoots(
        string projectile, int dice, int power, int range, DamageType damage = DamageType.Physical)
    {
        Data.ProjectileAttack = Assets.Template(projectile);
        return AttacksFromAfar(AttackType.Ranged, range, damage).Strikes(dice, power, diagonally: true);
    }

    /// <summary>Attacks by casting the power with an id.</summary>
    public UnitBuilder Casts(string spell, int dice, int power, int range, DamageType damage = DamageType.Magical)
    {
        Data.SpellAttackPrefab = Assets.Template(ResourcePaths.Powers + spell);
        return AttacksFromAfar(AttackType.CastSpell, range, damage).Strikes(dice, power, diagonally: true);
    }

    /// <summary>Replaces the standard attack behaviour.</summary>
    public UnitBuilder AttacksWith(rvScript? behaviour)
    {
        attack = behaviour;
        return this;
    }

    /// <summary>Replaces the standard AI.</summary>
    public UnitBuilder ThinksWith(rvAI ai)
    {
        mind = ai;
        return this;
    }

    /// <summary>Replaces the loot behaviour. Without one, the unit's death cannot drop the last vase.</summary>
    public UnitBuilder Drops(rvScriptMonsterDeathLoot? behaviour)
    {
        loot = behaviour;
        return this;
    }

    /// <summary>Sets the ids of the powers that a hero starts with, and of all it can learn.</summary>
    public UnitBuilder Learns(string[] atFirst, string[] all) => Values(data =>
        (data.SkillsToLearnWhenUnlocked, data.SkillsAndPowersToLearn) = (PowersOf(atFirst), PowersOf(all)));

    /// <summary>Makes a monster start with the power of an id.</summary>
    public UnitBuilder Holds(string power)
    {
        var properties = extras.OfType<rvScriptCharacterStartingProperties>().Single();
        properties.AbilitySlots = [.. properties.AbilitySlots, new() { Power = { PowerId = power } }];
        return this;
    }

    public override UnitBuilder With(params Component[] components)
    {
        extras.AddRange(components);
        return this;
    }

    internal override void Finish()
    {
        var (front, back) = (Assets.Rig(rig + "/Front"), Assets.Rig(rig + "/Back"));
        AddBody(front, BottomLeft, mirrored: true);
        AddBody(front, BottomRight, mirrored: false);
        AddBody(back, TopRight, mirrored: false);
        AddBody(back, TopLeft, mirrored: true);

        var top = height ?? View.Active.Get<SkeletonAnimation>()?.Mesh?.Positions.Max(point => point.Y) ?? UsualHeight;
        AddColliders(top);
        AddAttachments(top);
        SetPictures(top);
        if (isTransparent)
            FadeOut();

        base.With([.. new Component?[] { attack, mind }.Concat(extras).Append(loot).OfType<Component>()]);
        Root.GetOrAdd<CharacterAnimation>();
        base.Finish();

        // A small unit can stand wholly behind a big one, and its outline is then all that shows where it is.
        if (Root.Get<GameObjectHighlightControllerScript>() is { } highlight)
            highlight.myseeThrough = true;
    }

    private static SceneObject[] PowersOf(string[] ids) =>
        [.. ids.Select(id => Assets.Template(ResourcePaths.Powers + id)).OfType<SceneObject>()];

    private UnitBuilder AttacksFromAfar(AttackType type, int range, DamageType damage) =>
        Values(data => (data.AttackType, data.AttackMaxRange, data.DamageType) = (type, range, damage));

    private void GiveVoice(SoundRefScript sounds)
    {
        var voice = kin == Kin.Human ? "Hero" : kin.ToString();
        sounds.Footsteps =
            [.. Enumerable.Range(1, 3).Select(step => Assets.Sound($"Footstep{step}")).OfType<SoundClip>()];
        sounds.MissAttack = Assets.Sound("Miss");
        sounds.BlockAttackDefault = Assets.Sound("Block");
        sounds.Attack = Assets.Sound(voice + "Attack");
        sounds.Hurt = Assets.Sound(voice + "Hurt");
        sounds.Death = Assets.Sound(voice + "Death");
    }

    private void AddBody(SkeletonData? skeleton, WorldObjectFacingOrientationId facing, bool mirrored)
    {
        var look = AddVariation(facing.ToString(), facing);
        look.Size = new GridCell(footprint, footprint, 1);
        var body = look.SceneObject.At(CentreX, 0).Mirrored(mirrored);
        if (skeleton is null)
        {
            body.Show($"Portraits/{rig}");
            return;
        }

        body.Add(new SkeletonAnimation { Data = skeleton }).Play("stand", loop: true);
        body.Add(new MeshRenderer { SharedMaterial = new Material(skeleton.Texture) });
    }

    private void AddColliders(float top)
    {
        var size = new Vector3(BodyWidth * footprint, top, 0);
        foreach (var body in View.Variations)
            body.Add(new BoxCollider { Center = Vector3.UnitY * top / 2, Size = size });
    }

    // Each must be a direct child of the root: a walk moves them along with the body.
    private void AddAttachments(float top)
    {
        View.Shadow = Root.AddPicture("Dungeon/UnitShadow", SortingLayer.FloorOverlay)
            .Ordered(DrawOrder.UnitShadow).At(CentreX, 0);
        View.Shadow.LocalScale = new Vector3(footprint, footprint, 1);
        View.RootAnchorPoint = Anchor("Root Anchor", top / 2);
        View.DamageReportEffectPosition = Anchor("Damage Anchor", top);
        View.OverheadTextAnchorPoint = Anchor("Speech Anchor", top + 3 * BarLift);
        View.AttributeTestAnchorPoint = Anchor("Test Anchor", top + 4 * BarLift);
        View.HealthBar = Anchor("Health Bar", top + BarLift).Add(UnitBars.HealthBar()).SceneObject;
        View.OverheadIcons = Anchor("Status Icons", top + 2 * BarLift).Add<OverheadCharacterIcons>().SceneObject;

        // The bar lays out no pips unless it has end caps; ours need no picture.
        var bar = View.HealthBar.Require<HealthBarScript>();
        (bar.LeftPart, bar.RightPart) = (View.HealthBar.AddChild("Left"), View.HealthBar.AddChild("Right"));

        SceneObject Anchor(string name, float y) => Root.AddChild(name).At(CentreX, y);
    }

    private void FadeOut()
    {
        foreach (var renderer in Root.Children.Select(part => part.Get<Renderer>()).OfType<Renderer>())
            renderer.SharedMaterial = new Material(Shader.Default, renderer.SharedMaterial?.Texture) { Alpha = 0 };
    }

    private void SetPictures(float top)
    {
        View.EditorIcon = Assets.Texture($"Portraits/{rig}");
        if (Data.CharacterType == CharacterTypeId.Hero)
        {
            View.PortaitIcon = Assets.Picture($"Portraits/{rig}");
            View.FullAvatarSprite = Assets.Picture($"Avatars/{rig}");
        }

        // Every portrait is the same height, with the middle of the body on the camera's point.
        View.PortaitCameraScale = PortraitHeight / top;
        View.PortaitCameraOffset = new Vector3(-CentreX, -top / 2, 0) * View.PortaitCameraScale;

        View.DeathSkeletonScale = top / Remains.HeightOf(kin);
        View.DeathSkeletonEffect = Assets.Template(ResourcePaths.Effects + Remains.NameOf(kin));
    }
}
