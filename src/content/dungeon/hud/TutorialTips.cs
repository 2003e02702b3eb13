/*
 * Holds the tutorial's tips as a fixed list of records, each of which ties an id to a title and
 * its paragraphs. TutorialPopup walks the list once while it builds, makes a page for each entry,
 * and names the page, its state and its picture after the id. An id that is missing here therefore
 * has no page, and an id listed twice would put two pages on the same state. The paragraphs are
 * kept in a plain notation, which Text turns into rich text when it is read.
 */
using static RavenmoorSilverlight.GameTutorialId;

namespace Ravenmoor.Content;

/// <summary>The words of the tips. Each has a picture of its id's name under "Art/Hud/Tips".</summary>
internal static class TutorialTips
{
    /// <summary>
    /// The first entry also gives the popup its first state, so moving another tip to the front
    /// changes that too. Within an entry a comma starts a new paragraph, while a plus only carries
    /// a long one on to the next line of code. Each opening bracket needs its closing one, or the
    /// colour would run on past the words it was meant for.
    /// </summary>
    public static readonly Tip[] All =
    [
        new(Moving, "Look, Then Leap",
            "[Click a tile] to put the cursor on it, and [click it again] to walk there.",
            "While no enemy is near, your heroes may roam as far as they like. [Drag] the floor to look about "
            + "you, and click another hero twice to switch."),
        new(Interact, "Chests, Gates and Levers",
            "The [first click] on a thing tells you what it is. The [second] sends your hero to open, pull "
            + "or pocket it.",
            "[Arrows] on the floor lead to the next room. Walk onto them when you are ready to go on."),
        new(Combat, "Steel and Dice",
            "In a fight each hero has a few steps and [one action] a turn. Click an enemy once to size it up, "
            + "and again to attack.",
            "When every hero has acted, the monsters have their turn. To wait instead, use the [last slot] of "
            + "the bar."),
        new(MagicAttacks, "Magic Attacks",
            "Magic [never misses], and armour is no help against it. Only a [spell shield] turns it aside.",
            "Those who throw it are frail. Keep out of their sight until you can reach them, then kill them first."),
        new(Spells, "Powers and Potions",
            "Click a slot of the bar to use it. If it needs a target, click that twice. A hero may use [one power "
            + "and one potion] a turn.",
            "[Press and hold] a slot to read what it does. Most powers have few uses, so spend them well."),
        new(SkullFate, "The Skull of Fate",
            "Touch the skull and [something will happen]. It may be a blessing. It may well not be.",
            "It answers only once, and nothing says you have to ask. The wise send a hero who has health to spare."),
        new(GameTutorialId.Traps, "Mind Your Step",
            "The builders of these halls left [traps] behind, and most stay hidden until a foot finds them.",
            "A trap that has shown itself stays in view: walk round it. Some heroes learn to [spot and disarm] "
            + "them."),
        new(CharacterProfile, "Know Your Heroes",
            "Click the [selected hero] twice to see how hard they hit, how well they block, and how far they "
            + "walk.",
            "A number in green is better than usual, and one in red is worse."),
        new(Courage, "Courage",
            "Some sights would stop any heart. A hero who meets one must pass a test of [Courage], or turn and "
            + "flee.",
            "Each hero's profile shows the chance. Send the boldest in first."),
        new(Fate, "Tempting Fate",
            "Some ground is simply [death] to stand on. Only a hero who can cheat death walks away from it.",
            "Click a doubtful tile [once] and read what it says before you click again. Then look for another "
            + "way."),
        new(Perception, "Perception",
            "A sharp eye finds [treasure] in the rubble, and safe footing where others come to grief.",
            "Click such a place once to see the selected hero's chance, and leave the job to whoever has the best "
            + "[Perception]."),
        new(Sanity, "Sanity",
            "There are things down here that were never meant to be seen. A hero who comes too close must pass a test "
            + "of [Sanity], or turn on the party.",
            "Strong arms are no help. Look at the chance before you send anyone."),
        new(Multiplayer, "Strength in Numbers",
            "Nobody need go down alone. Your heroes act in [any order] you like: click one twice to take "
            + "charge.",
            "Hold doorways with those in armour, and keep bows and spells behind them."),
        new(ReplayQuest, "Back for More",
            "You have beaten this dungeon before, and it has not forgotten. Each time you return, its monsters are "
            + "[stronger].",
            "There is still gold to be had, but do not expect the same easy walk."),
    ];

    /// <param name="Paragraphs">What stands in square brackets is picked out in colour.</param>
    public sealed record Tip(GameTutorialId Id, string Title, params string[] Paragraphs)
    {
        /// <summary>
        /// Joins the paragraphs with an empty line between them, then swaps each opening bracket
        /// for a dark red colour tag and each closing one for the end of that tag. So "[never
        /// misses]" becomes those two words between the two tags. The swap knows no escape, which
        /// means that a tip cannot show a bracket as such. The string is built anew at each read;
        /// the popup reads it once a page.
        /// </summary>
        public string Text =>
            string.Join("\n\n", Paragraphs).Replace("[", "<color=#9a1414>").Replace("]", "</color>");
    }
}
