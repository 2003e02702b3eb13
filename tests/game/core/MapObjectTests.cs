/*
 * Checks map objects and their powers at the level of the model, mostly without running a scene.
 * Some tests build units by hand, others place registered templates in a small area through the
 * fixture, which gives each test fresh templates and statics.
 */
namespace Ravenmoor.Game.Tests;

public sealed class MapObjectTests : CoreFixture
{
    /// <summary>
    /// The item types come from the fixture: artifact and skill act without activation, potion and
    /// power need it, and the bag artifact does not act even when activated.
    /// </summary>
    [Theory]
    [InlineData("ArtifactRing", false, true)]
    [InlineData("ThrowingAxe", false, true)]
    [InlineData("PotionLife", false, false)]
    [InlineData("PotionLife", true, true)]
    [InlineData("Fireball", false, false)]
    [InlineData("Fireball", true, true)]
    [InlineData("Talisman", true, false)]
    public void An_item_joins_its_owners_hooks_only_while_in_effect(string id, bool isActivated, bool acts)
    {
        var unit = new MapObject { PrefabInstanceRef = new SceneObject() };
        unit.PrefabInstanceRef.Add<Idle>();
        var item = Hold(unit, id);
        item.IsActivated = isActivated;
        // The item has no script yet, so the single entry is the unit's own.
        Assert.Single(unit.GetAllScripts(allwithoutcheck: true));

        item.Power.SceneObject.Add<Idle>();
        // The unit's script comes before the item's. A fireball that is not activated yields the
        // unit alone, yet the unchecked list below still counts both.
        Assert.Equal(acts ? [unit, item] : [unit], unit.GetAllScripts(false).ConvertAll(entry => entry.Owner));
        Assert.Equal(2, unit.GetAllScripts(allwithoutcheck: true).Count);
    }

    [Fact]
    public void A_unit_starts_with_an_icon_for_each_protective_charge()
    {
        // Two saves and one shield should give three icons, one per charge, with the death saves
        // first.
        RegisterObject("Lich", data => (data.SaveVsDeath, data.SpellBlockShields, data.Life) = (2, 1, 4));
        var lich = BuildArea("""<MapObject Id="Lich" />""").MapObjects[0];

        Assert.Equal(
            [AffectedBySpellId.CheatDeath, AffectedBySpellId.CheatDeath, AffectedBySpellId.SpellShield],
            lich.LatestSpellStatus);
        Assert.Equal((4, 4, 1), (lich.Health, lich.MaxHealth.Value, lich.ActionsRemaining.Value));
    }

    [Fact]
    public void An_open_door_lets_sight_through_its_whole_column()
    {
        RegisterObject("Wall", data => (data.Type, data.IsSightBlocker) = (MapObjectType.Wall, true));
        RegisterObject("Door", data => data.Type = MapObjectType.Door);
        // Neither object gives a position, so both stand at cell 0, 0 and share a column.
        var area = BuildArea("""<MapObject Id="Wall" /><MapObject Id="Door" />""");
        Assert.True(area.HaSightBlockerAt(0, 0));

        // Index 1 is the door, as objects keep the order of the text. The wall still blocks sight
        // by its own data, so the door has to override it.
        area.MapObjects[1].IsOpen = true;
        Assert.False(area.HaSightBlockerAt(0, 0));
    }

    [Fact]
    public void The_one_line_form_of_an_object_reads_back()
    {
        var written = new MapObject { Id = Ogre, Gold = -4, Position = new(1, 2, 3), ScriptRefs = ["A", "B"] };
        // The parts are separated by '#', so the reader gets an array of pieces, not the whole
        // line.
        var pieces = AppHelpers.CreateMapObjectStringXml(written).Split('#');
        var read = new MapObject();
        AppData.Templates.SetValuesOnObjectFromStringArray(read, pieces);

        // A negative amount and three different coordinates would reveal a lost sign or swapped
        // axes.
        Assert.Equal((Ogre, -4, written.Position), (read.Id, read.Gold, read.Position));
        Assert.Equal(written.ScriptRefs, read.ScriptRefs);
    }

    [Fact]
    public void Experience_for_the_next_levels_is_truncated()
    {
        var unit = new MapObject();
        Assert.Equal(
            [10, 27, 49, 76, 110, 148, 193, 243, 298, 360],
            Enumerable.Range(0, 10).Select(unit.GetNextLevelUpExperience));
    }

    [Fact]
    public void A_description_lists_its_upgrades()
    {
        // An empty list must add nothing, not even the blank line that precedes the numbered
        // upgrades.
        var power = new MagicPower { Description = "Burns.", DescriptionPerUpgrade = [] };
        Assert.Equal("Burns.", power.GetFullDescription());

        power.DescriptionPerUpgrade = ["Hot", "Hotter"];
        Assert.Equal(
            "Burns.\n\n<color=#ffa800ff>1)</color> Hot\n<color=#ffa800ff>2)</color> Hotter",
            power.GetFullDescription());
    }

    /// <summary>
    /// Has no behaviour; its presence is enough to be listed as a script.
    /// </summary>
    private sealed class Idle : rvScript;
}
