namespace RavenmoorSilverlight;

// Dice and attribute rolls.
public static partial class AppSupportFunctions
{
    private const int DieSides = 10;

    /// <summary>One die against a level. A level of 0 or less fails without drawing.</summary>
    public static bool Roll(int attributeLevel, int sides) =>
        attributeLevel > 0 && Session.Random.Next(1, sides + 1) <= attributeLevel;

    public static bool RollVsAttribute(int attributeLevel) => Roll(attributeLevel, DieSides);

    public static bool RollDefence(MapObject character) => RollVsAttribute(character.DefensePower);

    public static bool RollVsPerception(MapObject character) => RollVsAttribute(character.Perception);

    public static bool RollVsLuck(MapObject character) => RollVsAttribute(character.Luck);

    public static bool RollVsMind(MapObject character) => RollVsAttribute(character.Sanity);

    public static bool RollVsCourage(MapObject character) => RollVsAttribute(character.Courage);

    /// <summary>Whether the unit holds a cheat-death charge. No die is thrown and nothing is spent.</summary>
    public static bool RollVsFate(MapObject character) => character.SpellModifiers.CheatDeathCharges > 0;

    /// <summary>Rolls the unit's attack dice and counts the hits.</summary>
    public static int RollAttackDice(MapObject attacker)
    {
        var dice = GetAttributeValueFromMapObject(AttributeId.Attack, attacker);
        var hitLimit = attacker.SpellModifiers.MaximumAccurancy > 0 ? DieSides : attacker.AttackPower;
        return Session.RollDice(dice, hitLimit, DieSides);
    }

    /// <summary>One of the choices, by one draw of the session's generator, even when there is only one.</summary>
    public static T PickRandom<T>(IReadOnlyList<T> choices) => choices[Session.Random.Next(0, choices.Count)];

    public static int GetAttributeValueFromMapObject(AttributeId id, MapObject mapObject) => id switch
    {
        AttributeId.Attack => mapObject.Attack.Value,
        AttributeId.Life => mapObject.MaxHealth.Value,
        AttributeId.Movement => mapObject.Movement.Value,
        _ => 0,
    };

    /// <summary>Empties the list into a new one in random order, with one draw for each item.</summary>
    private static List<T> DrawAll<T>(List<T> items)
    {
        var drawn = new List<T>(items.Count);
        while (items.Count > 0)
        {
            var index = Session.Random.Next(0, items.Count);
            drawn.Add(items[index]);
            items.RemoveAt(index);
        }

        return drawn;
    }
}
