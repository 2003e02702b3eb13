/*
 * Checks how text from map and template data is written into typed fields by reflection. Each test
 * makes a new Target, sets its fields through AppHelpers and reads them back, with the expected
 * value depending on the type of the field. The last test covers number parsing and printing under
 * a foreign culture.
 */
using System.Globalization;

namespace Ravenmoor.Game.Tests;

public sealed class BindingTests
{
    /// <summary>
    /// Each row is field, text and result. A cell without a third number gets 0 and a fourth is
    /// ignored; empty list entries vanish, and one space after a comma is dropped while a second
    /// stays. In a modifier pair the first part decides the kind, so "10, 20%" is not a percentage.
    /// Malformed fractions become 0, and the long field keeps its initial 1.
    /// </summary>
    public static TheoryData<string, string, object?> Conversions => new()
    {
        { "Number", " -3 ", -3 },
        { "Optional", "4", 4 },
        { "Optional", "", null },
        { "Fraction", " -2.5e1 ", -25f },
        { "Fraction", "(1.5)", 0f },
        { "Fraction", "abc", 0f },
        { "Flag", " tRUE ", true },
        { "Team", "Neutral", TeamId.Neutral },
        { "Cell", "2 3", new GridCell(2, 3, 0) },
        { "Cell", "2 , 3 , 1 , 9", new GridCell(2, 3, 1) },
        { "Point", "(3.5, -2.0)", new Vector2(3.5f, -2) },
        { "Texts", "a, b,,  c", new[] { "a", "b", " c" } },
        { "Modifier", "15%", new ValueModifier(15, ValueModifierId.Percentage) },
        { "Pair", "3 5", new DoubleValue(3, 5) },
        { "ModifierPair", "10%, 20%", new DoubleValueModifier(10, 20, ValueModifierId.Percentage) },
        { "ModifierPair", "10, 20%", new DoubleValueModifier(10, 20) },
        { "Groups", "self, corpse", new[] { TargetGroupId.Self, TargetGroupId.Corpse } },
        { "Unsupported", "7", 1L },
    };

    [Theory]
    [MemberData(nameof(Conversions))]
    public void Text_converts_by_the_type_of_the_field(string name, string text, object? expected)
    {
        // GetField matches case exactly, so the names in the rows must equal the fields of Target.
        var (target, field) = (new Target(), typeof(Target).GetField(name)!);
        AppHelpers.SetVariableFromField(field, target, text);

        Assert.Equal(expected, field.GetValue(target));
    }

    [Theory]
    [InlineData("Number", "")]
    [InlineData("Number", "99999999999")]
    [InlineData("Flag", "yes")]
    [InlineData("Team", "neutral")]
    [InlineData("Cell", "4")]
    [InlineData("Point", "4")]
    [InlineData("Modifier", "")]
    [InlineData("Texts", null)]
    [InlineData("Groups", "self, nobody")]
    public void Text_that_does_not_convert_changes_nothing(string name, string? text)
    {
        var (target, field) = (new Target(), typeof(Target).GetField(name)!);

        Assert.False(AppHelpers.TrySetVariableFromField(field, target, text));
        // A fresh Target supplies the expected value, so a failed conversion must leave the
        // initial value, not a default such as 0.
        Assert.Equal(field.GetValue(new Target()), field.GetValue(target));
    }

    [Fact]
    public void Attributes_bind_by_exact_name_and_a_power_reference_is_kept()
    {
        var target = new Target();
        // Taken before binding: if the binder put a new object in the field, this reference would
        // not receive the id.
        var power = target.Power;
        // The later of two equal names wins, giving 3; "number" differs in case and is ignored,
        // otherwise the result would be 4.
        var element = new XmlData().With("Number", "2").With("Number", "3").With("number", "4").With("Power", "Heal");
        AppHelpers.SetTemplateValuesOnObject(target, element);

        Assert.Equal((3, "Heal"), (target.Number, power.PowerId));
    }

    [Fact]
    public void Numbers_ignore_the_language_of_the_machine()
    {
        // The invariant culture is read-only, so a clone is changed.
        var (before, comma) = (CultureInfo.CurrentCulture, (CultureInfo)CultureInfo.InvariantCulture.Clone());
        // Code that followed this culture would print -1.5 as "~1,5".
        comma.NumberFormat = new() { NumberDecimalSeparator = ",", NumberGroupSeparator = ".", NegativeSign = "~" };
        CultureInfo.CurrentCulture = comma;
        try
        {
            Assert.Equal(-1.5f, AppHelpers.ParseCultureFloat("-1.5"));
            Assert.Equal("-1.5", new CustomStringBuilder(9).Append(-1.5).ToString());
            Assert.Equal("-4,0,2", new GridCell("-4,0,2").ToString());
        }
        finally
        {
            // Restored even when an assertion throws, so the odd separators do not leak into later
            // code on this thread.
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Several fields start at a value other than their type's default, so that "left alone" and
    /// "overwritten with a default" can be told apart.
    /// </summary>
    public sealed class Target
    {
        public int Number = 1;
        public int? Optional = 1;
        public float Fraction = 1;
        public bool Flag;
        public TeamId Team;
        public GridCell Cell;
        public Vector2? Point;
        public string[] Texts = ["old"];
        public ValueModifier Modifier;
        public DoubleValue Pair;
        public DoubleValueModifier ModifierPair;
        public TargetGroupId[]? Groups;
        public DynamicAbilityLoadFromResources Power = new();
        public long Unsupported = 1;
    }
}
