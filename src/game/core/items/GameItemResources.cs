namespace RavenmoorSilverlight;

/// <summary>The catalogue of every packaged item, sorted into the shops' lists. It is built at first use.</summary>
public static class GameItemResources
{
    public static readonly List<MagicPower> AllItems = [];
    public static readonly List<MagicPower> ArtifactsShopList = [];
    public static readonly List<MagicPower> ClassSpecificShopList = [];
    public static readonly List<MagicPower> UsableByAllHeroes = [];
    public static readonly List<MagicPower> LootItems = [];

    static GameItemResources()
    {
        foreach (var template in ResourceLibrary.LoadFolder<SceneObject>(ResourcePaths.Powers))
        {
            var power = template.Require<MagicPower>();
            if (!power.NotForSale)
                ShopListFor(power).Add(power);
            AllItems.Add(power);
        }
    }

    /// <summary>Makes sure that the catalogue has been built.</summary>
    public static void Initialize()
    {
    }

    public static MagicPower? GetFromId(string name) => AllItems.Find(power => power.Name == name);

    private static List<MagicPower> ShopListFor(MagicPower power) => power switch
    {
        { Type: SpecialPowerTypeId.Artifact } => ArtifactsShopList,
        { Hero.Length: > 0 } => ClassSpecificShopList,
        _ => UsableByAllHeroes,
    };
}
