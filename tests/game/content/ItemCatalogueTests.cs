/*
 * Loads the real item templates into a headless host and checks them as data, without starting a
 * mission. One test looks at each item by itself, the other compares the hero named by an item
 * with the list that hero learns from.
 */
using Ravenmoor.Content;

namespace Ravenmoor.Game.Tests;

/// <summary>Faults in an item template that would otherwise show only in the middle of a mission.</summary>
public sealed class ItemCatalogueTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly MagicPower[] items;

    public ItemCatalogueTests()
    {
        // Templates left by an earlier test are dropped first, and LoadFolder needs the
        // registration done before it.
        ResourceLibrary.Clear();
        GameContent.Register();
        items = [.. ResourceLibrary.LoadFolder<SceneObject>(ResourcePaths.Powers).Select(t => t.Require<MagicPower>())];
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_item_is_described_and_has_a_behaviour_with_its_templates()
    {
        Assert.All(items, item =>
        {
            Assert.False(string.IsNullOrEmpty(item.DisplayName) || string.IsNullOrEmpty(item.Description));
            if (item.Name == "Talisman")
                return;

            var behaviour = Assert.Single(item.SceneObject.GetAll<rvScript>());
            // GetFields returns public fields, so a wired field must be public to be checked here.
            var wired = behaviour.GetType().GetFields().Where(field => field.IsDefined(typeof(WiredAttribute), true));
            Assert.All(wired, field => Assert.NotNull(field.GetValue(behaviour)));
        });
    }

    [Fact]
    public void A_hero_learns_exactly_the_items_that_name_him()
    {
        // The pattern takes items with exactly one hero; items for none or for several are left
        // out.
        var schools = items.Where(item => item.Hero is [_]).GroupBy(item => item.Hero![0]).ToList();

        Assert.Equal(6, schools.Count);
        // Both name lists are sorted, so order does not matter but a missing or doubled name
        // fails.
        Assert.All(schools, school => Assert.Equal(
            school.Select(item => item.Name).Order(),
            school.Key.Require<MapObjectDataScript>().SkillsAndPowersToLearn!.Select(item => item.Name).Order()));
    }
}
