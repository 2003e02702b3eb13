namespace Ravenmoor.Content;

/// <summary>Declares the item templates. Saves name items by their ids, so none may be renamed.</summary>
internal static class Items
{
    public static void Register()
    {
        BarbarianItems.Register();
        WizardItems.Register();
        DwarfItems.Register();
        KnightItems.Register();
        MonkItems.Register();
        ArcherItems.Register();
        MonsterPowers.Register();
        Potions.Register();
        Artifacts.Register();
    }

    /// <summary>Declares one item. Nothing of it is built until it is first loaded.</summary>
    public static void Declare(string id, SpecialPowerTypeId kind, Action<ItemBuilder> describe) =>
        ResourceLibrary.RegisterTemplate(ResourcePaths.Powers + id, root =>
        {
            var item = new ItemBuilder(root, kind);
            describe(item);
            item.Finish();
        });

    /// <summary>A template that a behaviour must have. Should it be missing, the content check reports it.</summary>
    public static SceneObject Template(string path) => Assets.Template(path)!;
}
