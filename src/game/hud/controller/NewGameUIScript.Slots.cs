/*
 * Builds, lays out and fills the slot bar. CreateOriginalSlots makes the full set of slots with a
 * background piece for each, then the two end caps. Both CreateSlots overloads reuse those
 * controls, so they must run after it. The overload for a hero counts his items by kind, has the
 * other overload show and place that many slots, and then puts the items in. Child order matters
 * throughout: slots stand in the order power, artifact, potion, skill, and the caps are the last
 * two background pieces.
 */
using static RavenmoorSilverlight.SpecialPowerTypeId;

namespace RavenmoorSilverlight;

// The slot bar. Its controls are made once, then laid out and filled anew for each hero.
public sealed partial class NewGameUIScript
{
    /// <summary>From the outermost slot to the middle of the bar's end cap.</summary>
    private const float CapDistance = 154;
    /// <summary>
    /// Used when slots are shown for given counts; the freshly built full bar is centred with
    /// CapDistance instead.
    /// </summary>
    private const float BarShift = 100;
    private const float NarrowBarScale = 0.85f;

    [Wired] public SceneObject PrefabPower = null!;
    [Wired] public SceneObject PrefabSkill = null!;
    [Wired] public SceneObject PrefabPotion = null!;
    [Wired] public SceneObject PrefabArtifact = null!;

    /// <summary>Holds a middle piece for each slot, then the left cap and the right cap.</summary>
    [Wired] public SceneObject BottomInterfaceBackgroundRoot = null!;
    [Wired] public SceneObject BottomInterfaceLeftPart = null!;
    [Wired] public SceneObject BottomInterfaceMiddlePart = null!;
    [Wired] public SceneObject BottomInterfaceRightPart = null!;

    /// <summary>The whole bar, which is moved sideways to centre it.</summary>
    [Wired] public SceneObject RealBottomBar = null!;

    /// <summary>The parent of the slots.</summary>
    [Wired] public SceneObject BottomBar = null!;
    [Wired] public SceneObject SpellBarTriangle = null!;
    [Wired] public SceneObject CancelSpellButton = null!;

    /// <summary>The panel that a long press on a slot opens.</summary>
    [Wired] public SceneObject Spellbook = null!;
    [Wired] public SceneObject SpellbookTitle = null!;
    [Wired] public SceneObject SpellbookDescription = null!;
    /// <summary>
    /// The slot at position n, counted from zero across the kinds, stands at LeftStartForSlots + n
    /// * DistanceBetweenSlots.
    /// </summary>
    public float LeftStartForSlots;
    public float DistanceBetweenSlots;
    public Sprite? StandGroundSprite;
    public SoundClip? ErrorSound;
    public SoundClip? StandGroundSound;
    /// <summary>
    /// These totals cap what CreateSlots can show. They are read while the bar is built, so a later
    /// change needs another CreateOriginalSlots. The defaults give 8 + 2 + 2 + 7 = 19 slots.
    /// </summary>
    public int TotalpowerSlots = 8;
    public int TotalartifactSlots = 2;
    public int TotalpotionSlots = 2;

    /// <summary>One of these is always the stand-ground slot.</summary>
    public int TotalskillSlots = 7;

    /// <summary>
    /// Hidden slots are included, and each enumeration reads the bar's children afresh.
    /// </summary>
    private IEnumerable<UIGamePowerSlot> Slots => BottomBar.Children.Select(slot => slot.Require<UIGamePowerSlot>());

    public void ShowCancelSpell() => SwapBarForCancelButton(isTargeting: true);

    /// <summary>Brings the bar back. It does not stop the targeting.</summary>
    public void CancelSpell() => SwapBarForCancelButton(isTargeting: false);

    /// <summary>
    /// The index counts within one kind, not along the bar. A hidden slot can be returned too; null
    /// means that the bar has no such slot.
    /// </summary>
    public UIGamePowerSlot? GetSlot(SpecialPowerTypeId id, int index) =>
        Slots.FirstOrDefault(slot => slot.SlotType == id && slot.SlotIndex == index);

    /// <summary>
    /// This is the stand-ground slot once CreateSlots has run, because the skill slots come last
    /// and one more of them is shown than there are skills.
    /// </summary>
    public UIGamePowerSlot? GetLastSkillSlot() =>
        Slots.LastOrDefault(slot => slot is { SlotType: Skill, SceneObject.IsActive: true });

    public void CreateOriginalSlots()
    {
        // The list is taken before anything is destroyed. The old slots must be gone before
        // AddSlots runs, as it derives each new position from the number of children.
        foreach (var piece in BottomBar.Children.Concat(BottomInterfaceBackgroundRoot.Children).ToList())
            piece.DestroyNow();

        AddSlots(Power, PrefabPower, TotalpowerSlots);
        AddSlots(Artifact, PrefabArtifact, TotalartifactSlots);
        AddSlots(SpecialPowerTypeId.Potion, PrefabPotion, TotalpotionSlots);
        AddSlots(Skill, PrefabSkill, TotalskillSlots);

        var last = PlaceOfSlot(BottomBar.Children.Count - 1);
        // The caps go in after all middle pieces, left before right, because CreateSlots finds
        // them as the last two children.
        MakeBackgroundLeftRight(PlaceOfSlot(0) - CapDistance, BottomInterfaceLeftPart);
        MakeBackgroundLeftRight(last + CapDistance, BottomInterfaceRightPart);
        RealBottomBar.Placement().X.Value = CapDistance - last / 2;
    }

    /// <summary>Shows this many slots of each kind, as far as the bar has them, and the stand-ground slot.</summary>
    public void CreateSlots(int powerSlots, int artifactSlots, int potionSlots, int skillSlots)
    {
        var pieces = BottomInterfaceBackgroundRoot.Children;
        foreach (var piece in pieces)
            piece.IsActive = false;

        var shown = 0;
        foreach (var slot in Slots)
        {
            // Skills get one extra slot for standing ground. With 2 powers, 2 artifacts, 2 potions
            // and 4 skills, 2 + 2 + 2 + 5 = 11 slots are shown.
            slot.SceneObject.IsActive = slot.SlotIndex < slot.SlotType switch
            {
                Power => powerSlots,
                Artifact => artifactSlots,
                SpecialPowerTypeId.Potion => potionSlots,
                _ => skillSlots + 1,
            };
            if (!slot.SceneObject.IsActive)
            {
                slot.Clear();
                continue;
            }

            // Shown slots close up to the left: position counts shown slots, so a hidden one
            // leaves no gap. The first middle pieces serve them, whichever slots they were made
            // beside.
            ShowAt(slot.SceneObject, PlaceOfSlot(shown));
            ShowAt(pieces[shown], PlaceOfSlot(shown));
            shown++;
        }

        ShowAt(pieces[^2], PlaceOfSlot(0) - CapDistance);
        // If DistanceBetweenSlots were 100 and LeftStartForSlots 0, 3 shown slots would put the
        // caps at -154 and 200 + 154 = 354, and the bar at 100 - 150 = -50.
        ShowAt(pieces[^1], PlaceOfSlot(shown - 1) + CapDistance);
        RealBottomBar.Placement().X.Value = BarShift - shown * DistanceBetweenSlots / 2;
    }

    /// <summary>Shows a hero's items, each kind in the order in which he carries them.</summary>
    public void CreateSlots(SceneObject hero)
    {
        // An open tooltip could otherwise go on describing a slot whose content is about to
        // change.
        HideTooltip();
        var owner = ModelOf(hero);
        var items = owner.Items.ToLookup(item => item.Power.Type);
        var potions = items[SpecialPowerTypeId.Potion].Count();
        CreateSlots(items[Power].Count(), items[Artifact].Count(), potions, items[Skill].Count());

        var standGround = GetLastSkillSlot();
        // The index restarts at zero for each kind, which is how GetSlot counts.
        foreach (var (index, item) in items.SelectMany(sameKind => sameKind.Index()))
        {
            // The stand-ground slot is refused to items. With 7 skill slots and 7 skills, the last
            // skill has index 6, which is that slot, so it is logged instead of shown.
            if (GetSlot(item.Power.Type, index) is { } slot && slot != standGround)
                slot.Show(item, owner);
            else
                Log.Info($"The slot bar has no room for {item.Power.Name}");
        }

        standGround?.ShowStandGround(StandGroundSprite);
        if (GoblinShop.IsActiveInHierarchy)
            UpdateMyPotionInventorySlots();
    }

    public void MakeBackgroundMiddle(float x) => MakeBackgroundLeftRight(x, BottomInterfaceMiddlePart);

    public void MakeBackgroundLeftRight(float x, SceneObject template) =>
        AddToBar(template, BottomInterfaceBackgroundRoot, x);

    /// <summary>
    /// The previews rebuild the bar and show empty slots without needing a hero. This one shows 8 +
    /// 1 + 2 + 3 = 14, counting the stand-ground slot.
    /// </summary>
    public void TestCreateSlotsForWizard() => Preview(powers: 8, artifacts: 1, potions: 2, skills: 2);

    public void TestCreateSlotsForBarbarian() => Preview(powers: 2, artifacts: 2, potions: 2, skills: 4);

    public void TestCreateSlotsForDwarf() => Preview(powers: 3, artifacts: 2, potions: 1, skills: 3);

    private static SceneObject AddToBar(SceneObject template, SceneObject parent, float x)
    {
        var control = template.Clone(parent);
        control.LocalScale = Vector3.One;
        control.Placement().Y.Value = 0;
        ShowAt(control, x);
        return control;
    }

    private static void ShowAt(SceneObject control, float x)
    {
        control.IsActive = true;
        control.Placement().X.Value = x;
    }

    private float PlaceOfSlot(int position) => LeftStartForSlots + position * DistanceBetweenSlots;

    private void AddSlots(SpecialPowerTypeId kind, SceneObject template, int count)
    {
        for (var index = 0; index < count; index++)
        {
            // The number of slots already there is the next free position. The first artifact slot
            // has index 0 but, after 8 powers, stands at position 8.
            var x = PlaceOfSlot(BottomBar.Children.Count);
            var slot = AddToBar(template, BottomBar, x).Require<UIGamePowerSlot>();
            (slot.SlotType, slot.SlotIndex, slot.GameUIRef) = (kind, index, this);
            // A potion slot keeps the icon visibility that its template gives it.
            if (kind != SpecialPowerTypeId.Potion)
                slot.IconControl.SetVisible(false);
            MakeBackgroundMiddle(x);
        }
    }

    private void Preview(int powers, int artifacts, int potions, int skills)
    {
        CreateOriginalSlots();
        CreateSlots(powers, artifacts, potions, skills);
    }

    private void SwapBarForCancelButton(bool isTargeting)
    {
        RealBottomBar.SetVisible(!isTargeting);
        CancelSpellButton.SetVisible(isTargeting);
    }

    private void FitBarToScreen()
    {
        // The scale goes on the bar's parent, so it leaves alone the position that the layout
        // writes to the bar itself.
        var scale = VillageUIScript.IsIPadScreen() ? NarrowBarScale : 1;
        RealBottomBar.Parent?.Placement().Scale.Value = new Vector3(scale, scale, 1);
    }
}
