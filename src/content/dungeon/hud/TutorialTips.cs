using static RavenmoorSilverlight.GameTutorialId;

namespace Ravenmoor.Content;

/// <summary>The words of the tips. Each has a picture of its id's name under "Art/Hud/Tips".</summary>
internal static class TutorialTips
{
    public static readonly Tip[] All =
    [
        new(Moving, "Look, Then Leap",
            "<b>Click a tile</b> to put the cursor on it, and <b>click it again</b> to walk there.",
            "While no enemy is near, your heroes may roam as far as they like. <b>Drag</b> the floor to look about "
            + "you, and click another hero to take charge of him."),
        new(Interact, "Chests, Gates and Levers",
            "The <b>first click</b> on a thing tells you what it is. The <b>second</b> sends your hero to open, pull "
            + "or pocket it.",
            "<b>Arrows</b> on the floor lead to the next room. Walk onto them when you are ready to go on."),
        new(Combat, "Steel and Dice",
            "In a fight each hero has a few steps and <b>one action</b> a turn. Click an enemy once to size it up, "
            + "and again to attack.",
            "When every hero has acted, the monsters have their turn. To wait instead, use the <b>last slot</b> of "
            + "the bar."),
        new(MagicAttacks, "Magic Attacks",
            "Magic <b>never misses</b>, and armour is no help against it. Only a <b>spell shield</b> turns it aside.",
            "Those who throw it are frail. Keep out of their sight until you can reach them, then kill them first."),
        new(Spells, "Powers and Potions",
            "Click a slot of the bar to use it. If it needs a target, click that twice. A hero may use <b>one power "
            + "and one potion</b> a turn.",
            "<b>Press and hold</b> a slot to read what it does. Most powers have few uses, so spend them well."),
        new(SkullFate, "The Skull of Fate",
            "Touch the skull and <b>something will happen</b>. It may be a blessing. It may well not be.",
            "It answers only once, and nothing says you have to ask. The wise send a hero who has health to spare."),
        new(GameTutorialId.Traps, "Mind Your Step",
            "The builders of these halls left <b>traps</b> behind, and most stay hidden until a foot finds them.",
            "A trap that has shown itself stays in view: walk round it. Some heroes learn to <b>spot and disarm</b> "
            + "them."),
        new(CharacterProfile, "Know Your Heroes",
            "Click the <b>selected hero</b> twice to open his profile: how hard he hits, how well he blocks, and how "
            + "far he walks.",
            "A figure in <b>green</b> is better than his usual, and one in <b>red</b> is worse."),
        new(Courage, "Courage",
            "Some sights would stop any heart. A hero who meets one must pass a test of <b>Courage</b>, or lose his "
            + "nerve when it is needed most.",
            "His profile shows his chance. Send the boldest in first."),
        new(Fate, "Tempting Fate",
            "Some ground is simply <b>death</b> to stand on. Neither armour nor health counts for anything there.",
            "Click a doubtful tile <b>once</b> and read what it says before you click again. There is always another "
            + "way."),
        new(Perception, "Perception",
            "A sharp eye finds <b>treasure</b> in the rubble, and safe footing where others come to grief.",
            "Click such a place once to see the selected hero's chance, and leave the job to whoever has the best "
            + "<b>Perception</b>."),
        new(Sanity, "Sanity",
            "There are things down here that were never meant to be seen. A hero who comes too close must pass a test "
            + "of <b>Sanity</b>, or suffer for it.",
            "Strong arms are no help. Look at his chance before you send him."),
        new(Multiplayer, "Strength in Numbers",
            "Nobody need go down alone. Your heroes act in <b>any order</b> you like: click one twice to take charge "
            + "of him.",
            "Hold doorways with those in armour, and keep bows and spells behind them."),
        new(ReplayQuest, "Back for More",
            "You have beaten this dungeon before, and it has not forgotten. Each time you return, its monsters are "
            + "<b>stronger</b>.",
            "There is still gold to be had, but do not expect the same easy walk."),
    ];

    public sealed record Tip(GameTutorialId Id, string Title, params string[] Paragraphs)
    {
        public string Text => string.Join("\n\n", Paragraphs);
    }
}
