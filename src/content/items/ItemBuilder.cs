namespace Ravenmoor.Content;

/// <summary>
/// Builds one item template: its <see cref="MagicPower"/>, icon and behaviour. What the tooltip says of uses and
/// charges is derived from the numbers, so the two cannot disagree.
/// </summary>
internal sealed class ItemBuilder
{
    // The rules index the per-level arrays unchecked, and a runestone can raise any item to the last level.
    private const int Levels = 3;

    private readonly SceneObject root;
    private readonly MagicPower power;
    private string[]? ranks;

    public ItemBuilder(SceneObject root, SpecialPowerTypeId kind)
    {
        this.root = root;
        power = root.Add(new MagicPower
        {
            Type = kind,
            Icon = Assets.Picture($"Icons/{root.Name}"),
            IconEmpty = kind == SpecialPowerTypeId.Potion ? Assets.Picture($"Icons/{root.Name}Empty") : null,
            SpellRadiusPerLevel = [int.MaxValue, int.MaxValue, int.MaxValue],

            // A power or potion gets hooks only while it is activated, so a passive one would do nothing.
            CastMethod = kind is SpecialPowerTypeId.Power or SpecialPowerTypeId.Potion
                ? MagicPowerCastMethodId.NoTarget
                : MagicPowerCastMethodId.Passive,
        });
    }

    public ItemBuilder Named(string name, string description) =>
        Set(() => (power.DisplayName, power.Description) = (name, description));

    /// <summary>Gives the item its one behaviour.</summary>
    public ItemBuilder Does(rvScript behaviour) => Set(() => root.Add(behaviour));

    public ItemBuilder For(CharacterId hero) => Set(() => power.Hero = [Items.Template(Templates.Of(hero))]);

    public ItemBuilder Costs(int gold) => Set(() => power.Gold = gold);

    public ItemBuilder NotForSale() => Set(() => power.NotForSale = true);

    /// <summary>Keeps the item out of the adventure editor's lists.</summary>
    public ItemBuilder NotInEditor() => Set(() => power.NotAvailable = true);

    /// <summary>A hero wears one item of each class.</summary>
    public ItemBuilder WornAs(EquipmentTypeId equipment) => Set(() => power.EquipmentType = equipment);

    /// <summary>What the item does at each of its levels.</summary>
    public ItemBuilder Ranks(string first, string second, string third) => Set(() => ranks = [first, second, third]);

    /// <summary>The uses in a mission at each level. A power without charges has one.</summary>
    public ItemBuilder Charges(int first, int second, int third, string word = "charges") => Set(() =>
        (power.UsesCharges, power.ChargesPerLevel, power.ChargesTooltipWord) = (true, [first, second, third], word));

    public ItemBuilder Untargeted() => Set(() => power.CastMethod = MagicPowerCastMethodId.NoTarget);

    /// <summary>Immunities are tested only for a power that is aimed at characters.</summary>
    public ItemBuilder AimedAt(MapObjectType target) =>
        Set(() => (power.CastMethod, power.Targets) = (MagicPowerCastMethodId.RequiresTarget, [target]));

    public ItemBuilder AimedAtUnit() => AimedAt(MapObjectType.Character);

    public ItemBuilder AimedAtFloor() => AimedAt(MapObjectType.Floor);

    public ItemBuilder NeedsSight() => Set(() => power.LineofSight = true);

    /// <summary>
    /// Limits the target to the four cells beside the caster. A power that allows corners tests its own range.
    /// </summary>
    public ItemBuilder AtArmsLength() =>
        Set(() => (power.MustBeInRange, power.MaxRange, power.CanTargetDiagonally) = (true, 1, false));

    /// <summary>The reach at each level of the square that the power covers, which is previewed while aiming.</summary>
    public ItemBuilder Radius(int first, int second, int third) =>
        Set(() => (power.UsesSpellRadiusPerLevel, power.SpellRadiusPerLevel) = (true, [first, second, third]));

    internal void Finish()
    {
        if (power is { Type: SpecialPowerTypeId.Power, UsesCharges: false })
            power.Description += " Once per mission.";

        if (power.Hero is not null && (ranks is not null || power.UsesCharges))
        {
            power.DescriptionPerUpgrade = [.. Enumerable.Range(0, Levels).Select(DescribeLevel)];
            power.MaxUpgrades = Levels - 1;
            return;
        }

        // The village must not sell an upgrade that changes nothing.
        power.DescriptionPerUpgrade = [];
        power.MaxUpgrades = 0;
        if (power.UsesCharges)
            power.Description += $" {DescribeLevel(0)}";
    }

    private string DescribeLevel(int level)
    {
        var uses = power.ChargesPerLevel?[level] switch
        {
            null => null,
            1 => "Once per mission.",
            var count => $"{count} {power.ChargesTooltipWord} per mission.",
        };
        return $"{ranks?[level]} {uses}".Trim();
    }

    private ItemBuilder Set(Action change)
    {
        change();
        return this;
    }
}
