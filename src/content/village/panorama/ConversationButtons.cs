/*
 * Builds one row of buttons for each conversation and stores it on the village script, which also
 * supplies the handlers. A row holds the villager's choices from left to right and ends with a
 * goodbye. The rows share one place at the bottom of the canvas and start hidden, so two shown
 * together would cover each other.
 */
namespace Ravenmoor.Content;

/// <summary>What the player may say to each villager: a row of buttons below their feet, always within reach.</summary>
internal static class ConversationButtons
{
    private const float Width = 390;
    private const float Height = 92;
    /// <summary>
    /// One button and a gap of 20, which makes 410 from centre to centre.
    /// </summary>
    private const float Pitch = Width + 20;
    private const float AboveBottom = 268;

    public static void Build(SceneObject canvas, VillageUIScript village)
    {
        var rows = canvas.AddContainer("Conversations");
        village.ConversationWithElderButtons = AddRow(rows, "Elder", village.OnBeginTalkToElderGoodbye,
            ("Quests", village.OnBeginTalkToElderQuest),
            ("Adventure", village.OnBeginTalkToElderAdventure),
            ("Advice", village.OnBeginTalkToElderAdvice));
        // A second, shorter row for the elder, with the same handlers as the full one but only the
        // adventure and the goodbye.
        village.ConversationWithElderAdventureButtons = AddRow(
            rows, "Elder's Adventure", village.OnBeginTalkToElderGoodbye,
            ("Adventure", village.OnBeginTalkToElderAdventure));
        village.ConversationWithAlchemistButtons = AddRow(rows, "Alchemist", village.OnBeginTalkToAlchemistGoodbye,
            ("Potions", village.OnBeginTalkToAlchemistPotions),
            ("Cure", village.OnBeginTalkToAlchemistCure));
        village.ConversationWithMagicianButtons = AddRow(rows, "Magician", village.OnBeginTalkToMagicianGoodbye,
            ("Powers", village.OnBeginTalkToMagicianPowers));
        village.ConversationWithBlacksmithButtons = AddRow(rows, "Blacksmith", village.OnBeginTalkToBlacksmithGoodbye,
            ("Equipment", village.OnBeginTalkToBlacksmithBuyArtifacts),
            ("Craft", village.OnBeginTalkToBlacksmithCraftArtifacts));
        village.ConversationWithTavernButtons = AddRow(rows, "Tavern", village.OnBeginTalkToTavernGoodbye,
            ("Heroes", village.OnBeginTalkToTavernRecruit),
            ("Rest", village.OnBeginTalkToTavernRest));
        village.ConversationWithMerchantButtons = AddRow(rows, "Merchant", village.OnBeginTalkToMerchantGoodbye,
            ("Trade", village.OnBeginTalkToMerchantTrade));
        village.ConversationWithGravediggerButtons = AddRow(
            rows, "Gravedigger", village.OnBeginTalkToGravediggerGoodbye,
            ("Resurrect", village.OnBeginTalkToGravediggerRessurectHeroes));
        village.ConversationWithBrothelButtons = AddRow(rows, "Brothel", village.OnBeginTalkToBrothelGoodbye,
            ("Step inside", village.OnBeginTalkToBrothelHaveFun));
    }

    private static SceneObject AddRow(
        SceneObject parent, string name, Action goodbye, params (string Caption, Action Choose)[] choices)
    {
        var row = parent.AddContainer(name).Dock(Anchor.Bottom, Height, AboveBottom);
        for (var index = 0; index < choices.Length; index++)
            PlaceAt(index, row.AddButton(choices[index].Caption, choices[index].Choose));
        // The goodbye takes the index after the last choice, so it stands at the right end however
        // many choices there are.
        PlaceAt(choices.Length, row.AddQuietButton("Goodbye", goodbye));
        return row.Hidden();

        // With the goodbye the indices run from 0 to the number of choices, so half that number is
        // the middle of the row. The elder's three choices give -615, -205, 205 and 615; the
        // magician's one gives -205 and 205. The division must stay fractional: 3 / 2 in whole
        // numbers would push the elder's row 205 to the right.
        void PlaceAt(int index, SceneObject button) =>
            button.Place(Anchor.Center, (index - choices.Length / 2f) * Pitch, 0, Width, Height);
    }
}
