/*
 * Answers commands without changing any game state. Each handler first sets its outputs through
 * NoOutput, to null and FunctionResultId.Unknown. Some then check their input: Required throws an
 * InvalidOperationException when the Variables are missing, and Expect throws an
 * InvalidCastException when a slot holds the wrong type. The rest never look at the input.
 */
namespace RavenmoorSilverlight;

// Commands that the queue accepts but that have no effect. Some still insist on the right kinds of argument.
public sealed partial class AppFunctions
{
    /// <summary>
    /// The Variables must be there, but either unit slot may be empty, since Expect lets null
    /// through.
    /// </summary>
    public void InteractWithNpc(
        Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result)
    {
        NoOutput(out output, out result);
        ExpectTwoUnits(input);
    }

    public void DialogActivated(
        Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result)
    {
        NoOutput(out output, out result);
        ExpectTwoUnits(input);
    }

    public void ChangeCharacter(
        Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result)
    {
        NoOutput(out output, out result);
        // Only the hero is checked. The new character's name, which ChangeHero puts in
        // StringSlot1, is not read.
        Expect<MapObject>(Required(input).ObjectSlot1);
    }

    public void ActivateSkill(
        Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result)
    {
        // The three checks follow the slots that the ActivateSkill builder fills: caster, skill
        // and target cells. They run in that order, so the first mismatch is the one reported.
        NoOutput(out output, out result);
        Expect<MapObject>(Required(input).ObjectSlot1);
        Expect<MagicPower>(Required(input).ObjectSlot2);
        Expect<GridCell[]>(Required(input).ObjectSlot3);
    }

    public void BeginCharacterMovement(
        Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result)
    {
        NoOutput(out output, out result);
        // The object is thrown away; the casts in its initializer are the check. A null slot
        // passes, and a wrong type raises the runtime's own InvalidCastException rather than the
        // message from Expect.
        _ = new PathMovementData
        {
            Unit = (MapObject?)Required(input).ObjectSlot1,
            Path = (List<GridCell>?)Required(input).ObjectSlot2,
        };
    }

    public void GainPartyExperience(
        Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result)
    {
        NoOutput(out output, out result);
        // Checks only that the Variables exist; neither the unit nor the experience in Int1 is
        // read.
        Required(input);
    }

    /// <summary>
    /// The input is not read here, so unlike in the handlers above a null one is accepted.
    /// </summary>
    public void ConnectOnline(
        Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) =>
        NoOutput(out output, out result);

    public void ComputeMonsterAI(
        Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) =>
        NoOutput(out output, out result);

    public void LeaveTavernAndStartAdventure(
        Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) =>
        NoOutput(out output, out result);

    public void MoveMonsterInMap(
        Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) =>
        NoOutput(out output, out result);

    public void MoveCharacterInMap(
        Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) =>
        NoOutput(out output, out result);

    public void PrepareToPlay(
        Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) =>
        NoOutput(out output, out result);

    public void LoadCutscene(
        Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) =>
        NoOutput(out output, out result);

    public void DeactivateSkill(
        Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) =>
        NoOutput(out output, out result);

    public void DiscardEquipment(
        Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) =>
        NoOutput(out output, out result);

    public void SkipDialogue(
        Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) =>
        NoOutput(out output, out result);

    public void UseItem(
        Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) =>
        NoOutput(out output, out result);

    public void PlayerLeftGame(
        Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) =>
        NoOutput(out output, out result);

    private static void ExpectTwoUnits(Variables? input)
    {
        Expect<MapObject>(Required(input).ObjectSlot1);
        Expect<MapObject>(Required(input).ObjectSlot2);
    }

    /// <summary>
    /// Mirrors a reference cast: null passes, and so does a type derived from T. A string where a
    /// unit belongs gives "The slot holds a String, not a MapObject."
    /// </summary>
    private static void Expect<T>(object? slot)
    {
        if (slot is not (null or T))
            throw new InvalidCastException($"The slot holds a {slot.GetType().Name}, not a {typeof(T).Name}.");
    }
}
