/*
 * Puts two guards by the gate and one figure for each entry of Villagers.All into the street, and
 * hands their scripts to the village script. AddFigure makes what guards and villagers share: the
 * rig, the collider and an overhead canvas with a speech bubble. AddVillager adds the lines and
 * the name plate. The marks come after the figures, since they are hung on overheads that must
 * already exist.
 */
namespace Ravenmoor.Content;

/// <summary>
/// Stands the villagers and the guards in the street, each with what hangs over its head and its sound.
/// </summary>
internal static class VillagerFigures
{
    /// <summary>
    /// In the drawings' units with y downward, so AddSpot turns 54 into -108 within the street.
    /// </summary>
    private const float FeetLine = 54;
    private const float FigureSize = 0.92f;

    // Above the feet, in the canvas's units. The plate leaves room for a bubble of four lines.
    private const float MarkHeight = 412;
    /// <summary>
    /// The foot of the bubble. The plate's foot is at 690, which leaves 298 between the two.
    /// </summary>
    private const float BubbleHeight = 392;
    private const float PlateHeight = 690;

    private const string LeftGuard = "Sentry", RightGuard = "Sergeant";

    /// <summary>
    /// It ends at the height where it began, so the loop shows no jump. All the marks share this
    /// one state.
    /// </summary>
    private static readonly KeyframeState Bobbing = new("Bob", 1.2f)
    {
        Loops = true,
        Tracks = [EffectParts.Track(KeyframeProperty.Y, (0, 0), (0.6f, 16), (1.2f, 0))],
    };

    /// <summary>The rigs of every figure in the street, as they face the player.</summary>
    public static IEnumerable<string> FrontRigs =>
        [FrontRig(LeftGuard), FrontRig(RightGuard), .. Villagers.All.Select(villager => FrontRig(villager.Rig))];

    public static void Build(SceneObject street, VillageUIScript village)
    {
        village.RaycastMask = Layers.World;
        // Guards stand at 770 and 1040 along the street. They are kept out of NPCConversations,
        // and get neither a plate nor lines here.
        village.ConversationWithGuardLeft = AddFigure(street, "guardLeft", LeftGuard, Panorama.GateX - 130);
        village.ConversationWithGuardRight = AddFigure(street, "guardRight", RightGuard, Panorama.GateX + 140);
        // Keeps the order of Villagers.All, on which AddMarks relies to find a villager's figure
        // by index.
        village.NPCConversations = [.. Villagers.All.Select(villager => AddVillager(street, villager))];
        (village.MinimumTimeBeforeSayRandomThing, village.MaximumTimeBeforeSayRandomThing) = (7, 13);
        AddMarks(village);
        AddSounds(village);
    }

    private static ConversationWithVillageNPCScript AddVillager(SceneObject street, Villager villager)
    {
        var talker = AddFigure(street, villager.Id, villager.Rig, villager.X);
        (talker.RandomThingsToSay, talker.AlternativeLines) = (villager.Chatter, villager.Advice);

        // On the overhead y runs downward, hence the minus. The pivot at the bottom makes the
        // height that of the plate's lower edge.
        var plate = OverheadOf(talker).AddImage("Name Plate", Surface.Plate)
            .Place(Anchor.Center, 0, -PlateHeight, 720, 150).Pivoted(Anchor.Bottom);
        plate.AddLabel("Name", villager.Name, Theme.Number).Dock(Anchor.Top, 60, 18, 24);
        plate.AddLabel("Offer", villager.Offer, Theme.LightSmall).Dock(Anchor.Bottom, 56, 20, 24);
        // Lies on the same strip as the offer, so only one of the two may be visible. The offer is
        // the one shown at first.
        plate.AddLabel("Refusal", villager.Refusal, Theme.LightSmall with { Face = FontStyle.Italic })
            .Dock(Anchor.Bottom, 56, 20, 24).Hidden();
        talker.OverheadHighlighText = plate.AsPopup();
        return talker;
    }

    private static ConversationWithVillageNPCScript AddFigure(SceneObject street, string name, string rig, float x)
    {
        // The spot's scale applies to everything added beneath the figure, the overhead included.
        var figure = street.AddSpot(name, x, FeetLine, FigureSize);
        figure.AddPicture("Village/FootShadow");
        var skeleton = Assets.Rig(FrontRig(rig));
        figure.Add(new SkeletonAnimation { Data = skeleton }).Play("stand", loop: true);
        // If there is no rig, the material gets a null texture instead of the lookup throwing.
        figure.Add(new MeshRenderer { SharedMaterial = new Material(skeleton?.Texture), SortingOrder = 1 });
        // Measured in the figure's own units, before its scale. It reaches from -0.1 to 2.1 in
        // height, so it starts just below the feet.
        figure.Add(new BoxCollider { Center = new Vector3(0, 1, 0), Size = new Vector3(1.5f, 2.2f, 1) });
        figure.Add<Outline>();

        var overhead = figure.AddChild("Overhead").ScaledFor(Theme.VillageHeight).Sized(0, 0);
        // Cancels the figure's scale, since a child's scale is multiplied by its parent's. Without
        // it the heights above, which are in canvas units, would be enlarged along with the rig.
        overhead.LocalScale = Vector3.One / figure.LocalScale;
        overhead.Add(new Canvas { IsInWorld = true });
        var bubble = overhead.AddBubble("Bubble", 370).Place(Anchor.Center, 0, -BubbleHeight).Pivoted(Anchor.Bottom);
        return figure.Add(new ConversationWithVillageNPCScript
        {
            ChatTyper = figure.Add<TextTyperScript>(),
            ChatUI = bubble.AsPopup(),
            ChatUIText = bubble.Children[0],
        });
    }

    /// <summary>
    /// Each rig has its own folder, so "Elder" becomes "Elder/Front". FrontRigs and AddFigure both
    /// go through here, which keeps the listed names equal to the loaded ones.
    /// </summary>
    private static string FrontRig(string rig) => rig + "/Front";

    /// <summary>
    /// The bubble is a direct child of the overhead, so its parent is the overhead. Wrapping the
    /// bubble in another container would break this.
    /// </summary>
    private static SceneObject OverheadOf(ConversationWithVillageNPCScript talker) => talker.ChatUI!.Parent!;

    private static void AddMarks(VillageUIScript village)
    {
        village.ExclamationBrothel = AddMark(Villagers.Hostess);
        village.ExclamationMerchant = AddMark(Villagers.Merchant);
        village.ExclamationGravedigger = AddMark(Villagers.Gravedigger);
        village.ExclamationTavern = AddMark(Villagers.Innkeeper);
        village.ExclamationBlacksmith = AddMark(Villagers.Blacksmith);
        village.ExclamationMagician = AddMark(Villagers.Magician);
        village.ExclamationElder = AddMark(Villagers.Elder);
        village.ExclamationAlchemist = AddMark(Villagers.Alchemist);

        SceneObject AddMark(Villager villager)
        {
            // The position in Villagers.All is also the position in NPCConversations; the elder,
            // for example, is 2 in both. A villager left out of All would give -1, and the
            // indexing would throw.
            var overhead = OverheadOf(village.NPCConversations[Array.IndexOf(Villagers.All, villager)]);
            var mark = overhead.AddContainer("New Mark").Place(Anchor.Center, 0, -MarkHeight, 0, 0);
            // The animation drives the picture's Y from 0 to 16 and back. It runs on the picture
            // and not on its container, which therefore keeps its place at MarkHeight.
            mark.AddPlainImage("Picture", "Title/NewMark").Add(new KeyframeAnimator { States = [Bobbing] });
            // Beneath the bubble.
            mark.SiblingIndex = 0;
            return mark.AsToggled();
        }
    }

    private static void AddSounds(VillageUIScript village)
    {
        village.HarlotAlmbient = AddSound("AmbientHarlot");
        village.MerchantAlmbient = AddSound("AmbientMerchant");
        village.GravediggerAmbient = AddSound("AmbientGravedigger");
        village.TavernAlmbient = AddSound("AmbientTavern");
        village.BlacksmithAmbient = AddSound("AmbientBlacksmith");
        village.MagicianAlmbient = AddSound("AmbientMagician");
        village.ElderAlmbient = AddSound("AmbientElder");
        village.AlchemistAlmbient = AddSound("AmbientAlchemist");
        village.DrawBridgeAlmbient = AddSound("AmbientDrawbridge");
        village.OpenGatesSound = AddSound("VillageGates");

        // The one name serves both as the child's name and as the key of the sound, so renaming it
        // means renaming the asset.
        SoundSource AddSound(string clip) =>
            village.SceneObject.AddChild(clip).Add(new SoundSource { Clip = Assets.Sound(clip) });
    }
}
