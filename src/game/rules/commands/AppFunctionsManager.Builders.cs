/*
 * Gives game commands a typed front, while the command itself carries its arguments in general
 * slots. Which slot holds what is an agreement with the handler that the compiler cannot check: an
 * argument moved to another slot shows up only at run time, when the handler finds the slot empty
 * or of the wrong type. Commands with arguments go through the private Enqueue, timed ones through
 * EnqueueCountdown, and those without arguments through CreateCommand. Change a builder and its
 * handler together.
 */
namespace RavenmoorSilverlight;

// Each builder packs its arguments into the slots that the handler reads, queues the command and returns it.
public static partial class AppFunctionsManager
{
    /// <summary>
    /// Hero and area are both mandatory, as the handler throws on an empty slot. It does not read
    /// Bool1, and it ignores the whole tap while the game is being saved.
    /// </summary>
    public static GameCommand PerformActionOnTile(
        MapObject hero, MapArea mapArea, GridCell cell, bool sendCommandToOthers) =>
        Enqueue(GameCommandId.PerformActionOnTile, new()
        {
            ObjectSlot1 = hero,
            ObjectSlot2 = mapArea,
            GridCellSlot1 = cell,
            Bool1 = sendCommandToOthers,
        });

    /// <summary>
    /// The handler reads the caster, the cells and the item holder from slots 1, 3 and 4, and not
    /// the bag item or the spell index. The cells may be null; caster and holder may not.
    /// </summary>
    public static GameCommand CastSpell(
        MapObject caster, ItemHolder itemHolder, GridCell[]? position, int spellSlotIndex, bool sendCommandToOthers,
        BagItemUIScript? bagItem) =>
        Enqueue(GameCommandId.CastSpell, new()
        {
            ObjectSlot1 = caster,
            ObjectSlot2 = bagItem,
            ObjectSlot3 = position,
            ObjectSlot4 = itemHolder,
            Int1 = spellSlotIndex,
            Bool1 = sendCommandToOthers,
        });

    /// <summary>
    /// One hero stands for his player: the handler looks up the owner and exhausts all of that
    /// player's heroes. A hero without an owner makes it throw.
    /// </summary>
    public static GameCommand EndofTurn(MapObject playerRequested, bool sendCommandToOthers) =>
        Enqueue(GameCommandId.EndofTurn, new() { ObjectSlot1 = playerRequested, Bool1 = sendCommandToOthers });

    /// <summary>
    /// The search begins after this unit and wraps round: with four heroes and the third given, it
    /// tries the fourth, the first and then the second. A null unit is not found in the party, so
    /// the search begins with the first hero.
    /// </summary>
    public static GameCommand ChangeToNextHero(MapObject? unit) =>
        Enqueue(GameCommandId.ChangeToNextHero, new() { ObjectSlot1 = unit });

    public static GameCommand ComputeHeroVisibility(MapArea map) =>
        Enqueue(GameCommandId.ComputeHeroVisibility, new() { ObjectSlot1 = map });

    /// <summary>
    /// Waits for its countdown instead of going straight to the queue. The waypoint index travels
    /// with the path, so one command can stand for one step along it.
    /// </summary>
    public static GameCommand MoveMonsterInMap(
        MapObject unit, List<GridCell> path, int waypointIndex, float countdownTime) =>
        EnqueueCountdown(GameCommandId.MoveMonsterInMap, countdownTime, new()
        {
            ObjectSlot1 = unit,
            ObjectSlot2 = path,
            Int1 = waypointIndex,
        });

    /// <summary>
    /// Like MoveMonsterInMap, but it also carries a cell, which has a slot of its own because
    /// GridCellSlot1 is typed.
    /// </summary>
    public static GameCommand MoveCharacterInMap(
        MapObject unit, List<GridCell> path, GridCell location, int waypointIndex, float countdownTime) =>
        EnqueueCountdown(GameCommandId.MoveCharacterInMap, countdownTime, new()
        {
            ObjectSlot1 = unit,
            ObjectSlot2 = path,
            GridCellSlot1 = location,
            Int1 = waypointIndex,
        });

    public static GameCommand CreateMonsterMovementFromAStarResult(MapObject mapObject) =>
        Enqueue(GameCommandId.CreateMonsterMovementFromAStarResult, new() { ObjectSlot1 = mapObject });

    public static GameCommand InteractWithNpc(MapObject hero, MapObject npc) =>
        Enqueue(GameCommandId.InteractWithNpc, new() { ObjectSlot1 = hero, ObjectSlot2 = npc });

    public static GameCommand IncreaseSkill(MapObject unit, int index) =>
        Enqueue(GameCommandId.IncreaseSkill, new() { ObjectSlot1 = unit, Int1 = index });

    /// <summary>
    /// The item goes into slot 2 and the cells into slot 3, whereas CastSpell keeps its item holder
    /// in slot 4, so the two layouts are not interchangeable.
    /// </summary>
    public static GameCommand UseItem(MapObject caster, ItemHolder item, GridCell[] position) =>
        Enqueue(GameCommandId.UseItem, new() { ObjectSlot1 = caster, ObjectSlot2 = item, ObjectSlot3 = position });

    public static GameCommand DiscardEquipment(MapObject caster, ItemHolder itemHolder) =>
        Enqueue(GameCommandId.DiscardEquipment, new() { ObjectSlot1 = caster, ObjectSlot2 = itemHolder });

    public static GameCommand SkipDialogue() => CreateCommand(GameCommandId.SkipDialogue);

    public static GameCommand UseBeltItem(MapObject caster, ItemHolder itemHolder) =>
        Enqueue(GameCommandId.UseBeltItem, new() { ObjectSlot1 = caster, ObjectSlot2 = itemHolder });

    /// <summary>
    /// The handler checks these three slots for exactly these types, though it accepts nulls.
    /// </summary>
    public static GameCommand ActivateSkill(MapObject caster, MagicPower skill, GridCell[] position) =>
        Enqueue(GameCommandId.ActivateSkill, new()
        {
            ObjectSlot1 = caster,
            ObjectSlot2 = skill,
            ObjectSlot3 = position,
        });

    public static GameCommand TavernRest(MapObject hero) =>
        Enqueue(GameCommandId.TavernRest, new() { ObjectSlot1 = hero });

    public static GameCommand DeactivateSkill(MapObject caster, MagicPower skill, int skillLevel) =>
        Enqueue(GameCommandId.DeactivateSkill, new() { ObjectSlot1 = caster, ObjectSlot2 = skill, Int1 = skillLevel });

    public static GameCommand GainPartyExperience(MapObject unit, int xp) =>
        Enqueue(GameCommandId.GainPartyExperience, new() { ObjectSlot1 = unit, Int1 = xp });

    public static GameCommand LoadAndPlayEditorMap(XmlData xml) =>
        Enqueue(GameCommandId.LoadAndPlayEditorMap, new() { ObjectSlot1 = xml });

    public static GameCommand PlayerTurnCompleted(MapObject hero) =>
        Enqueue(GameCommandId.PlayerTurnCompleted, new() { ObjectSlot1 = hero });

    /// <summary>
    /// The numbers pair up: Byte1 with Int1 says where the item is taken from, and Byte2 with Int2
    /// where it is put. Swapping one pair without the other would mix the two places.
    /// </summary>
    public static GameCommand ManipulateInventoryItem(
        MapObject unit, EquipedSlot pickupSlot, int pickupIndex, EquipedSlot insertSlot, int insertIndex) =>
        Enqueue(GameCommandId.ManipulateInventoryItem, new()
        {
            ObjectSlot1 = unit,
            Int1 = pickupIndex,
            Int2 = insertIndex,
            Byte1 = (byte)pickupSlot,
            Byte2 = (byte)insertSlot,
        });

    public static GameCommand CraftItem(MapObject unit) =>
        Enqueue(GameCommandId.CraftItem, new() { ObjectSlot1 = unit });

    public static GameCommand ChangeMap(MapObject unit, string newMap) =>
        Enqueue(GameCommandId.ChangeMap, new() { ObjectSlot1 = unit, StringSlot1 = newMap });

    /// <summary>
    /// Queued under the id ChangeCharacter, not one of its own name, so that is the handler to look
    /// for.
    /// </summary>
    public static GameCommand ChangeHero(MapObject hero, string newCharacter) =>
        Enqueue(GameCommandId.ChangeCharacter, new() { ObjectSlot1 = hero, StringSlot1 = newCharacter });

    /// <summary>
    /// The area goes into ObjectSlot1 here, while CreateMapObjectFromTemplate puts it into
    /// ObjectSlot2. The trap's kind is narrowed to a byte, so the values of TrapTypeId must stay
    /// within 0 to 255.
    /// </summary>
    public static GameCommand TrapActivated(TrapTypeId trapId, GridCell position, MapArea map) =>
        Enqueue(GameCommandId.TrapActivated, new()
        {
            ObjectSlot1 = map,
            GridCellSlot1 = position,
            Byte1 = (byte)trapId,
        });

    public static GameCommand LearnSkill(MapObject hero, string skillId) =>
        Enqueue(GameCommandId.LearnSkill, new() { ObjectSlot1 = hero, StringSlot1 = skillId });

    public static GameCommand StopInteracting(MapObject hero) =>
        Enqueue(GameCommandId.StopInteracting, new() { ObjectSlot1 = hero });

    public static GameCommand ConnectOnline() => CreateCommand(GameCommandId.ConnectOnline);

    public static GameCommand PurchaseItem(MapObject hero, RavenmoorGameObject goods) =>
        Enqueue(GameCommandId.PurchaseItem, new() { ObjectSlot1 = hero, ObjectSlot2 = goods });

    public static GameCommand SellItem(MapObject hero, ItemHolder itemHolder) =>
        Enqueue(GameCommandId.SellItem, new() { ObjectSlot1 = hero, ObjectSlot2 = itemHolder });

    public static GameCommand PrepareToPlay() => CreateCommand(GameCommandId.PrepareToPlay);

    /// <summary>
    /// The id is an unsigned 64-bit number, too wide for the Int slots, hence ULong1.
    /// </summary>
    public static GameCommand PlayerLeftGame(ulong playerId) =>
        Enqueue(GameCommandId.PlayerLeftGame, new() { ULong1 = playerId });

    public static GameCommand LoadTemplates() => CreateCommand(GameCommandId.LoadTemplates);

    /// <summary>
    /// The player index is text and goes into StringSlot1; the handler activates the hero and does
    /// not read it.
    /// </summary>
    public static GameCommand SelectCharacter(MapObject hero, string playerIndex) =>
        Enqueue(GameCommandId.SelectCharacter, new() { ObjectSlot1 = hero, StringSlot1 = playerIndex });

    public static GameCommand LeaveTavernAndStartAdventure() =>
        CreateCommand(GameCommandId.LeaveTavernAndStartAdventure);

    public static GameCommand RollSkull() => CreateCommand(GameCommandId.RollSkull);

    /// <summary>
    /// ObjectSlot1 stays empty: the two documents are in slots 2 and 3, and a reader that starts
    /// from slot 1 finds null.
    /// </summary>
    public static GameCommand LoadGame(
        string adventureId, XmlData adventure, XmlData mapXml, bool isMultiplayer, bool replayLevel) =>
        Enqueue(GameCommandId.LoadGame, new()
        {
            StringSlot1 = adventureId,
            ObjectSlot2 = adventure,
            ObjectSlot3 = mapXml,
            Bool1 = isMultiplayer,
            Bool2 = replayLevel,
        });

    public static GameCommand LoadExpansionPackGame() => CreateCommand(GameCommandId.LoadExpansionPackGame);

    public static GameCommand LoadXmlGame(GameSessionModeId sessionId) =>
        Enqueue(GameCommandId.LoadXmlGame, new() { SessionId = sessionId });

    public static GameCommand LoadEditor() => CreateCommand(GameCommandId.LoadEditor);

    public static GameCommand LoadMainMenu(bool acceptPendingInvitation) =>
        Enqueue(GameCommandId.LoadMainMenu, new() { Bool1 = acceptPendingInvitation });

    public static GameCommand ReturnLastCheckpoint() => CreateCommand(GameCommandId.ReturnLastCheckpoint);

    /// <summary>
    /// The id is narrowed to a byte, so the values of CutsceneId must stay within 0 to 255.
    /// </summary>
    public static GameCommand LoadCutscene(CutsceneId id) =>
        Enqueue(GameCommandId.LoadCutscene, new() { Byte1 = (byte)id });

    public static GameCommand LoadMatchmaker() => CreateCommand(GameCommandId.LoadMatchmaker);

    public static GameCommand LoadSplash() => CreateCommand(GameCommandId.LoadSplash);

    public static GameCommand CreateRandomMap() => CreateCommand(GameCommandId.CreateRandomMap);

    /// <summary>
    /// ObjectSlot1 holds a whole Map here, not a MapArea as in TrapActivated; casting it to the
    /// wrong one of the two fails.
    /// </summary>
    public static GameCommand ClearTile(GridCell position, Map map) =>
        Enqueue(GameCommandId.ClearTile, new() { ObjectSlot1 = map, GridCellSlot1 = position });

    /// <summary>
    /// With a null destination the handler falls back on the area in the first slot of
    /// NextVariables, and throws if there is none.
    /// </summary>
    public static GameCommand TransferHeroFromMapToAnother(MapObject hero, MapArea destination) =>
        Enqueue(GameCommandId.TransferHeroFromMapToAnother, new() { ObjectSlot1 = hero, ObjectSlot2 = destination });

    public static GameCommand CreateMapObjectFromTemplate(
        string template, MapArea map, GridCell position, string name) =>
        Enqueue(GameCommandId.CreateMapObjectFromTemplate, new()
        {
            StringSlot1 = template,
            StringSlot2 = name,
            ObjectSlot2 = map,
            GridCellSlot1 = position,
        });

    /// <summary>
    /// The variables are attached before the command is passed to the overload that takes a
    /// GameCommand, so it is complete by the time it is queued.
    /// </summary>
    private static GameCommand Enqueue(GameCommandId id, Variables variables) =>
        Enqueue(new GameCommand(id) { Variables = variables });

    /// <summary>
    /// Takes the place of Enqueue for delayed commands: the finished command goes to
    /// RunAtCountdownZero with its delay in seconds.
    /// </summary>
    private static GameCommand EnqueueCountdown(GameCommandId id, float seconds, Variables variables) =>
        RunAtCountdownZero(new GameCommand(id) { Variables = variables }, seconds);
}
