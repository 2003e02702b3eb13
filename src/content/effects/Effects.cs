namespace Ravenmoor.Content;

/// <summary>Every passing sight in a dungeon: spells, blows, rolls, missiles and what the dead leave behind.</summary>
internal static class Effects
{
    public static void Register()
    {
        SpellEffects.Register();
        RollEffects.Register();
        Remains.Register();
        Projectiles.Register();

        Effect("BloodSplatFloor", root => root.Show("Effects/BloodPool", SortingLayer.FloorOverlay));
        Effect("DamageReportEffect", DamageReport);
        Effect("TextEffect3D", FloatingText);
    }

    /// <summary>Registers a template by its name in the effects folder.</summary>
    public static void Effect(string name, Action<SceneObject> build) =>
        ResourceLibrary.RegisterTemplate(ResourcePaths.Effects + name, build);

    private static void DamageReport(SceneObject root)
    {
        root.Show("Effects/DamagePlate", SortingLayer.Overhead);
        root.AddChild("Number").Add(Lettering());
        root.Add<DamageReportScript>();
    }

    private static void FloatingText(SceneObject root)
    {
        root.Add(Lettering());
        root.Add(new TextEffect { LengthInSeconds = 1.5f });
    }

    private static WorldText Lettering() => new()
    {
        Size = 0.5f,
        Style = FontStyle.Bold,
        Outline = new TextOutline(Color.Black),
        SortingLayer = SortingLayer.Overhead,
        SortingOrder = 1,
    };
}
