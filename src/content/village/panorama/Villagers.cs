/*
 * Holds the fixed data of the eight villagers, from which the panorama takes the houses and
 * VillagerFigures the figures, plates and lines. All is the list that both walk through, and a
 * villager's index in it is also the index of the matching conversation script. Its order is not
 * that of the street. Static fields are initialised from top to bottom, so All has to stay below
 * the villagers, or it would be filled with nulls.
 */
namespace Ravenmoor.Content;

/// <summary>Who lives in Hollowmere, and what they have to say.</summary>
internal static class Villagers
{
    /// <summary>
    /// The first house beyond the gate. X is in the drawings' units and is doubled on the way into
    /// the street, so 1680 becomes 3360, for the house and the figure alike.
    /// </summary>
    public static readonly Villager Hostess = new("Harlot1", "Hostess", "Brothel", 1680)
    {
        Name = "Madam Rosamund",
        Offer = "An evening's company, to lift the spirits",
        Refusal = "Her door opens to better-known heroes",
        Chatter =
        [
            "You look like someone who has been sleeping on stone.",
            "Leave the axe at the door, dear. And the boots.",
            "Songs, wine and no questions.",
            "The sergeant? Never seen him. Not on Tuesdays, either.",
        ],
    };

    /// <summary>
    /// Second along the street but at index 5 in All. Neighbours stand 220 to 250 apart, so moving
    /// one means checking the houses on both sides.
    /// </summary>
    public static readonly Villager Merchant = new("merchant", "Merchant", "Stall", 1910)
    {
        Name = "Casimir the Merchant",
        Offer = "Buys the valuables that you bring up",
        Refusal = "Not trading until the road is safer",
        Chatter =
        [
            "Chalices, crowns, candlesticks! I never ask whose.",
            "At these prices I am robbing my own children.",
            "Cursed, you say? That is ten in the hundred off.",
            "One more season here, and then somewhere dry.",
        ],
    };

    /// <summary>
    /// Panorama also reads this X to place a swarm of fireflies over the graveyard, so they move
    /// along with him.
    /// </summary>
    public static readonly Villager Gravedigger = new("Gravedigger", "Gravedigger", "Graveyard", 2130)
    {
        Name = "Old Mould",
        Offer = "Brings the fallen back, for a fee",
        Refusal = "He will see you when you have gone deeper",
        Chatter =
        [
            "Six foot two, are you? No reason.",
            "I put them down, I fetch them up. Paid both ways.",
            "Quiet neighbours, mine. Mostly.",
            "The ravens know before I do.",
        ],
    };

    /// <summary>
    /// Id, rig and house are three separate keys: the object is named "tavern", the figure comes
    /// from "Innkeeper/Front" and the picture from "Village/Tavern". The screen for the way home
    /// shows the same picture.
    /// </summary>
    public static readonly Villager Innkeeper = new("tavern", "Innkeeper", "Tavern", 2370)
    {
        Name = "Berta of the Crooked Raven",
        Offer = "Companions for hire, and a bed",
        Refusal = "Nobody here will follow a stranger yet",
        Chatter =
        [
            "Heather ale! It is brown and it is wet.",
            "There is always some fool by my fire who wants to be a hero.",
            "Wipe your feet. Is that goblin?",
            "Pay before you go down, love. It is only sense.",
        ],
    };

    /// <summary>
    /// The fire of the forge is placed 67 to the left of this X, at 2553. The smoke above it has
    /// 2553 written out in Panorama, so moving the smith means changing that number too.
    /// </summary>
    public static readonly Villager Blacksmith = new("blacksmith", "Blacksmith", "Smithy", 2620)
    {
        Name = "Torvald the Smith",
        Offer = "Forges arms and fits them to your heroes",
        Refusal = "His forge works for proven fighters",
        Chatter =
        [
            "Good steel does not care how big the orc is.",
            "I used to make ploughs.",
            "Bring it back dented. Just bring it back.",
            "Mind the anvil. It is hotter than it looks.",
        ],
    };

    /// <summary>
    /// The Id differs from both the rig and the house. It becomes the object's name, by which the
    /// game knows the trade, so it cannot be changed to match them.
    /// </summary>
    public static readonly Villager Magician = new("classTrainer", "Magician", "Spire", 2860)
    {
        Name = "Ysolde the Magician",
        Offer = "Teaches powers and skills for magic pots",
        Refusal = "She takes no untried pupils",
        Chatter =
        [
            "Morvane and I had the same teacher. He never listened either.",
            "The stars are uneasy tonight.",
            "Bring me magic pots, and do not shake them.",
            "Anyone can learn. Even you, with patience.",
        ],
    };

    /// <summary>
    /// The only villager with Advice, which reaches the conversation script as its alternative
    /// lines; the others pass an empty array. There is no Refusal either, so the default empty text
    /// goes on the hidden label of the plate.
    /// </summary>
    public static readonly Villager Elder = new("elder", "Elder", "Hall", 3090)
    {
        Name = "Elder Aldwin",
        Offer = "Keeps the book of quests",
        Chatter =
        [
            "I remember when those windows shone gold.",
            "Every night he holds the castle, the moor grows colder.",
            "Come, look at the map. There is work to be done.",
            "We still lay the table for those who were taken.",
        ],
        Advice =
        [
            "Finish one room before you open the door to the next.",
            "Strike first at those who chant. The rest only have knives.",
            "A potion left on the shelf never saved anyone.",
            "Where a corridor is too quiet, watch the floor.",
            "If a quest is too hard, walk an old road again and come back stronger.",
            "Three masks make the talisman. Without it the castle stays shut.",
            "Magic pots do no good in your bag. Take them to Ysolde.",
        ],
    };

    /// <summary>
    /// The last along the street, though a place before the end in All. The smoke at 3437 in
    /// Panorama belongs to this stretch and does not follow X.
    /// </summary>
    public static readonly Villager Alchemist = new("alchemist", "Alchemist", "Apothecary", 3330)
    {
        Name = "Doctor Fenwick",
        Offer = "Sells potions for the road",
        Refusal = "His first batch is still brewing",
        Chatter =
        [
            "It is supposed to smoke. I am nearly sure.",
            "The red one heals. Or was it the other red one?",
            "Eyebrows grow back.",
            "Bog myrtle, toad, and a little honey for the taste.",
        ],
    };

    /// <summary>In the order in which the village counts them.</summary>
    public static readonly Villager[] All =
        [Hostess, Gravedigger, Elder, Magician, Innkeeper, Merchant, Alchemist, Blacksmith];
}
