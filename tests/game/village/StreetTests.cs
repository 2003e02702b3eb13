/*
 * Works the village with clicks, drags, keys and direct calls on its screens, then reads back the
 * conversation, the street's position, the windows, the outlines and what was saved. Each test
 * opens its own village, often with an altered veteran profile, because what a villager does
 * depends on the missions won, the bag and the tips already read. Scrolling, windows and typed
 * lines take time, so the host is run between an action and its check. Positions on the screen
 * hold only for the moment at which they are measured, since the street may move afterwards.
 */
using Ravenmoor.Harness;
using static RavenmoorSilverlight.PlayerProfileData;

namespace Ravenmoor.Game.Tests;

/// <summary>The street between the services: who is open for business, and what the pointer reaches.</summary>
public sealed class StreetTests
{
    /// <summary>
    /// The order within each list means nothing, since both sides are sorted before they are
    /// compared.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { VillagerId.Elder })]
    [InlineData(1, new[] { VillagerId.Elder, VillagerId.Magician, VillagerId.Tavern, VillagerId.Alchemist })]
    [InlineData(4, new[]
    {
        VillagerId.Brothel, VillagerId.Elder, VillagerId.Magician, VillagerId.Tavern, VillagerId.Alchemist,
        VillagerId.Blacksmith,
    })]
    public void AVillagerOpensHisDoorOnlyOnceTheCampaignHasComeSoFar(int missions, VillagerId[] open)
    {
        using var village = Village.Visit(() =>
        {
            // The empty bag keeps the merchant out of all three lists: with nothing to sell him
            // and no earlier visit, he greets nobody, however far the campaign has come.
            var profile = Village.Veteran(heroes: 2);
            (profile.Heroes[1].IsDead, profile.BagItems) = (false, []);
            // Keeps the first wins in the order of the record: 0 leaves a campaign not yet begun,
            // and 4 leaves at most four wins.
            profile.CompleteMissions = [.. profile.CompleteMissions.Take(missions)];
            return profile;
        });

        // The query is lazy: the villagers are spoken to only when the assertion below sorts the
        // result, while the village is still open. Each talk that succeeds ends with Goodbye, so
        // the next villager does not find a conversation going on.
        var talking = Enum.GetValues<VillagerId>().Where(villager => villager != VillagerId.Gravedigger).Where(villager =>
        {
            try
            {
                village.Talk(villager, "Goodbye");
            }
            catch (InvalidOperationException)
            {
                // He greets nobody: his row of buttons never came up.
                return false;
            }

            return true;
        });

        Assert.Equal(open.Order(), talking.Order());
    }

    [Fact]
    public void DraggingTheStreetAwayFromAVillagerEndsTheTalkButANudgeDoesNot()
    {
        using var village = Village.Visit(() => Village.Veteran());
        var (host, elder) = (village.Host, village.Screens.Npc(VillagerId.Elder));
        village.Talk(VillagerId.Elder, "Goodbye");
        // Goodbye has just ended the talk, so it is started again here to give the drag something
        // to end.
        village.Screens.ActivateNPC(elder);
        var buttons = village.Screens.ConversationWithElderButtons;

        // As a drag does; a drag that ends on a villager would also talk to him.
        void Pull(float distance)
        {
            // This moves only the goal, and the street glides after it. The two steps after the
            // scrolling stops give the screens time to react to the new place.
            village.Screens.Panorama.ScrollingPosition.X += distance;
            host.RunUntil(() => !village.Screens.Panorama.IsScrolling);
            host.Step(2);
        }

        // The conversation and its buttons are compared as a pair, so neither may outlast the
        // other.
        Pull(100);
        Assert.Equal((elder, true), (village.Screens.ActiveConversation, buttons.IsActive));

        Pull(2000);
        Assert.Equal((null, false), (village.Screens.ActiveConversation, buttons.IsActive));
    }

    [Fact]
    public void AClickOrADragOnAPopupReachesNothingBehindIt()
    {
        using var village = Village.Visit(() => Village.Veteran());
        village.Talk(VillagerId.Alchemist, "Potions");
        // Taken with the window already open, so that only the strokes below can make a
        // difference.
        var (street, speaker) = (village.Screens.Panorama.ScrollingPosition, village.Screens.ActiveConversation);
        var window = village.Host.ScreenBoundsOf(village.Host.FindControl("Sheet/Potions"));

        // Both ends lie 40 pixels inside the window, so the whole stroke stays on the popup.
        village.Host.Drag(window.Min + new Vector2(40, 40), window.Max - new Vector2(40, 40));
        village.Host.RunFor(1);
        // This drag starts on an icon that can itself be dragged, not on the bare window, and must
        // leave the street alone just the same.
        village.Host.Drag(village.Host.FindControl("Shelf/PotionLife").GetInDescendants<UIDragIconScript>()!.SceneObject,
            village.Host.FindControl("Sheet/Potions"));
        village.Host.RunFor(1);
        foreach (var other in village.Screens.NPCConversations)
        {
            // A villager's place in the world is turned into a point on the screen, and clicked
            // only if the window covers it. A click beside the window would prove nothing about
            // what lies behind it.
            var point = village.Screens.WorldCamera.WorldToScreen(other.Require<BoxCollider>().Bounds.Center).XY();
            if (window.Contains(point))
                village.Host.Click(point);
        }

        village.Host.RunFor(1);
        Assert.Equal((street, speaker), (village.Screens.Panorama.ScrollingPosition, village.Screens.ActiveConversation));
        Assert.True(village.Screens.UIAlchemistPotions.IsActiveInHierarchy);
    }

    [Fact]
    public void ClosingTheQuestBookOnANarrowScreenGivesThePartyBackToTheStreet()
    {
        using var village = Village.Visit(() => Village.Veteran(), screen: (1024, 768));
        // On a narrow screen the open book takes the party's slots into IPadParty, so their usual
        // parent is noted before that happens.
        var strip = village.Screens.UICharacterPartyCharacters[0].Parent;
        village.Talk(VillagerId.Elder, "Quests");
        Assert.True(village.Screens.UICharacterPartyCharacters[0].IsWithin(village.Screens.IPadParty));

        village.Click("Quest Book/Close");
        village.Host.RunFor(1);

        Assert.Same(strip, village.Screens.UICharacterPartyCharacters[0].Parent);
        // The right parent is not enough: the icons must also be back to a state in which they
        // cannot be dragged.
        Assert.All(
            village.Screens.UICharacterPartyCharacters.Select(slot => slot.GetInDescendants<UIDragIconScript>()!),
            icon => Assert.Equal(UIDragAndDropType.DisabledDrag, icon.DragId));
        Assert.False(village.Screens.UICharacterPartyCharacters[0].IsWithin(village.Screens.IPadParty));
        village.Host.PointOn(village.Portrait("Barbarian"));
    }

    [Fact]
    public void TheBookOffersToAcceptOnlyAMissionThatLeadsSomewhere()
    {
        using var village = Village.Visit(() => Village.Veteran());
        village.Talk(VillagerId.Elder, "Quests");
        var accept = village.Host.FindControl("Campaign Page/Accept");
        Assert.True(accept.IsInState(ControlStates.Normal));

        // The missions next to the first are all made by now, so one of them is taken to be still in the making.
        var unfinished = village.Screens.UIQuestsMap.GetAllInDescendants<DungeonQuestUI>()
            .First(node => node.MissionId != VO2MissionQuestId.Introduction && node.IsAvailableToPlay());
        // The node was open to play when it was picked, so the flag alone accounts for the
        // disabled button.
        unfinished.InDevelopment = true;
        village.Click(unfinished.SceneObject);
        Assert.True(accept.IsInState(ControlStates.Disabled));
        // Calls the handler past the disabled button, which shows that it refuses the mission by
        // itself.
        village.Screens.OnBeginTalkToElderQuest_AcceptQuest();
        village.Host.RunFor(1);
        Assert.True(village.Screens.UIQuestbook.IsActiveInHierarchy);

        // The same button must come back to life once a playable mission is chosen.
        village.Click($"Missions/{VO2MissionQuestId.Introduction}");
        Assert.True(accept.IsInState(ControlStates.Normal));
        village.Click(accept);
        Assert.True(village.Screens.UIQuestHeroes.IsActiveInHierarchy);

        // Nobody to send yet.
        var start = village.Host.FindControl("Set out");
        Assert.True(start.IsInState(ControlStates.Disabled));
        // A click is enough to give a hero a place, and a single hero is enough to set out.
        village.Click(village.Portrait("Barbarian"));
        Assert.True(start.IsInState(ControlStates.Normal));
    }

    [Fact]
    public void APopupMakesRoomForTheSidePartyEvenAfterTheWindowNarrows()
    {
        using var village = Village.Visit(() => Village.Veteran());
        var frame = village.Screens.PopupAnimator.Children[0];

        // The wide size comes second, in the same village, so the test also shows that the narrow
        // layout is undone.
        foreach (var ((width, height), isNarrow) in new[] { ((1024, 768), true), ((1280, 720), false) })
        {
            village.Host.ScreenSize = (width, height);
            village.Host.RunFor(0.5f);
            village.Talk(VillagerId.Alchemist, "Potions");

            var window = village.Host.ScreenBoundsOf(village.Host.FindControl("Sheet/Potions"));
            var party = village.Host.ScreenBoundsOf(village.Portrait("Barbarian"));
            Assert.Equal(isNarrow, village.Screens.IPadParty.IsActive);
            // On a narrow screen the window shrinks to nine tenths, which helps to make room for
            // the party.
            Assert.Equal(isNarrow ? 0.9f : 1, frame.Placement().Scale.Value.X);
            // One gap is enough: the portrait ends to the left of the window or, as Y grows
            // upwards, below it.
            Assert.True(party.Max.X < window.Min.X || party.Max.Y < window.Min.Y, $"{party} lies under {window}");
            village.Click("Potions/Close");
            village.Host.RunFor(1);
        }
    }

    [Fact]
    public void AHeroDroppedOnAnotherPlaceLeavesThatPlaceAsItWas()
    {
        using var village = Village.Visit(() =>
        {
            // The veteran's dwarf is dead, so he is given life and some health before he is sent
            // to a place.
            var profile = Village.Veteran(heroes: 3);
            (profile.Heroes[1].IsDead, profile.Heroes[1].Health) = (false, 5);
            return profile;
        });
        village.Talk(VillagerId.Elder, "Quests");
        village.Click($"Missions/{VO2MissionQuestId.Introduction}", "Accept");
        // The click puts the barbarian in the first place, from which he is dragged further down.
        village.Click(village.Portrait("Barbarian"));
        village.Drag(village.Portrait("Dwarf"), village.Host.FindControl("Places/Place 2"));
        var second = village.Screens.UIPartySlots[1].Require<UIDropIconScript>();
        var picture = second.receivingImage!.Sprite;

        // The second place is taken. It must keep both its hero and his picture, while the first
        // ends up empty, so the two heroes do not change places.
        village.Drag(village.Host.FindControl("Place 1/Icon"), village.Host.FindControl("Places/Place 2"));

        Assert.Equal(ResourcePaths.Characters + "Dwarf", second.HeroId);
        Assert.Same(picture, second.receivingImage.Sprite);
        Assert.False(village.Screens.UIPartySlots[0].Require<UIDropIconScript>().HasHero);
    }
    /// <summary>
    /// The wider screen shows more of the street, so it comes to rest 187.3 short of the -5900 that
    /// the narrower one reaches.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, -5712.7f)]
    [InlineData(1024, 768, -5900)]
    public void TheStreetOpensAsFarAsTheScreenReachesAndDragsNoFurtherBackThanItsFirstHouse(
        int width, int height, float town)
    {
        using var village = Village.Visit(() => Village.Veteran(), screen: (width, height));
        var panorama = village.Screens.Panorama;
        village.Host.RunFor(2);
        // This is where the street stands at the moment, while ScrollingPosition is where it is
        // heading. The first is therefore checked within 1, and the goal can be checked exactly.
        Assert.InRange(panorama.currentScrollingPosition.X, town - 1, town + 1);

        // Along the cobbles at the bottom left, away from the party and the villagers' buttons.
        village.Host.Drag(new Vector2(0.05f * width, 0.1f * height), new Vector2(0.4f * width, 0.1f * height));
        village.Host.RunFor(2);

        // The limit is the same for both screens, although they set out from different places.
        Assert.Equal(-4000, panorama.ScrollingPosition.X);
        Assert.InRange(panorama.currentScrollingPosition.X, -4001, -3999);
    }

    [Theory]
    [InlineData(VillagerId.Alchemist, "Potions", "Potions")]
    [InlineData(VillagerId.Magician, "Powers", "Powers")]
    [InlineData(VillagerId.Blacksmith, "Equipment", "Armoury")]
    [InlineData(VillagerId.Tavern, "Heroes", "Recruits")]
    [InlineData(VillagerId.Merchant, "Trade", "Trade")]
    [InlineData(VillagerId.Gravedigger, "Resurrect", "Graves")]
    [InlineData(VillagerId.Brothel, "Step inside", "Parlour")]
    public void APointerPlayerReadsEachServicesTipOverItsFirstOpeningAndNeverAgain(
        VillagerId villager, string choice, string window)
    {
        using var village = Village.Visit(() =>
        {
            var profile = Village.Veteran();
            // A tip is shown only while its number is missing from this list, so clearing it makes
            // the next opening count as the first.
            profile.TutorialsCompleted.Clear();
            return profile;
        });
        var (tip, pages) = (village.Screens.UITutorialTip, village.Screens.TutorialStateManager);

        village.Talk(villager, choice);
        Assert.True(tip.IsActiveInHierarchy);
        // The page is found by the name of the tip's enum value: the alchemist's tip turns on the
        // page called Alchemist.
        Assert.True(pages.IsInState($"{villager.Tip()}"));
        // The tip is saved as read as soon as it opens, before anyone has clicked it away.
        Assert.Contains((int)villager.Tip()!, FrontEnd.StoredProfiles()[0]!.TutorialsCompleted);

        village.Click("Tip/Sheet/Window/Got it");
        village.Host.RunFor(1);
        Assert.False(tip.IsActiveInHierarchy);
        // Closing the tip must leave the service's own window open beneath it.
        Assert.True(village.IsPopupOpen);

        village.Click($"{window}/Close");
        village.Host.RunFor(1);
        village.Talk(villager, choice);
        Assert.False(tip.IsActiveInHierarchy);
        Assert.True(village.IsPopupOpen);
    }

    [Fact]
    public void ASecondClickOnAVillagerOpensHisServiceUnderHisTip()
    {
        using var village = Village.Visit(() =>
        {
            var profile = Village.Veteran();
            profile.TutorialsCompleted.Clear();
            return profile;
        });
        village.Talk(VillagerId.Alchemist, "Goodbye");
        // Makes sure that no conversation is active, so the first click below has to start one and
        // the second has to open the service.
        village.Screens.ActivateNPC(null);
        var alchemist = village.Screens.Npc(VillagerId.Alchemist);
        // Worked out only now, because the point depends on where the talk has left the street.
        var point = village.Screens.WorldCamera.WorldToScreen(alchemist.Require<BoxCollider>().Bounds.Center).XY();

        village.Host.Click(point);
        village.Host.Step();
        village.Host.Click(point);
        village.Host.RunFor(1);

        Assert.True(village.Screens.UIAlchemistPotions.IsActiveInHierarchy);
        Assert.True(village.Screens.TutorialStateManager.IsInState(nameof(TutorialCompletedId.Alchemist)));
        Assert.True(village.Screens.UITutorialTip.IsActiveInHierarchy);
    }

    [Fact]
    public void TheMerchantTurnsAwayAPartyWithNothingToSell()
    {
        // He has bought from this party before, or he would not even greet it.
        using var village = Village.Visit(() =>
        {
            var profile = Village.Veteran();
            (profile.BagItems, profile.MerchantVisited) = ([], true);
            return profile;
        });

        village.Talk(VillagerId.Merchant, "Trade");
        // The answer is typed out over time, and the check needs the whole line.
        village.Host.RunFor(2);

        var merchant = village.Screens.Npc(VillagerId.Merchant);
        Assert.Equal("You have nothing of interest.", merchant.ChatTyper.TextTyped);
        Assert.False(village.IsPopupOpen);
    }

    /// <summary>A locked service must not look open once its villager has had his say.</summary>
    [Fact]
    public void ALockedVillagerStaysGreyWhenTheConversationMovesOn()
    {
        using var village = Village.Visit(() =>
        {
            // With one win the alchemist is open and the blacksmith is not, which gives the test a
            // villager of each kind.
            var profile = Village.Veteran(heroes: 2);
            (profile.Heroes[1].IsDead, profile.BagItems) = (false, []);
            profile.CompleteMissions = [.. profile.CompleteMissions.Take(1)];
            return profile;
        });
        var (screens, blacksmith) = (village.Screens, village.Screens.Npc(VillagerId.Blacksmith));
        var outline = blacksmith.Require<Outline>();

        screens.ActivateNPC(blacksmith);
        Assert.Equal((Color.Gray.R, 1f), (outline.ConstantColor.R, outline.ConstantColor.A));
        village.Talk(VillagerId.Alchemist, "Goodbye");

        // When the talk moves on, the outline fades from an alpha of 1 to 0.25, but its colour
        // must stay the gray of a locked service.
        Assert.Equal((Color.Gray.R, 0.25f), (outline.ConstantColor.R, outline.ConstantColor.A));
        Assert.Equal(Color.Green.G, screens.Npc(VillagerId.Alchemist).Require<Outline>().ConstantColor.G);
    }

    [Fact]
    public void ANamePlateSlidesOntoTheScreenAtTheStreetsEdgeAndBackOverItsVillagerOnceScrolled()
    {
        using var village = Village.Visit(() => Village.Veteran());
        village.Host.RunFor(2);
        var gravedigger = village.Screens.Npc(VillagerId.Gravedigger);
        var plate = gravedigger.OverheadHighlighText!;

        village.Screens.ActivateNPC(gravedigger);
        village.Host.RunFor(1);
        var (atEdge, standing) = (village.Host.ScreenBoundsOf(plate), FeetOf(gravedigger));
        // The gravedigger's feet lie to the left of the whole plate, which shows that it was
        // pushed inwards and no longer hangs over him.
        Assert.True(standing.X < atEdge.Min.X, $"the plate at {atEdge} should have slid off {standing}");
        // The upper limit is the screen's width less the plate's own, so its right edge has to fit
        // as well.
        Assert.InRange(atEdge.Min.X, 0, 1280 - atEdge.Width);

        // Pulls the street 448 pixels to the right, which brings him far enough in for the plate
        // to centre on him again, within a pixel.
        village.Host.Drag(new Vector2(64, 72), new Vector2(512, 72));
        village.Host.RunFor(2);
        Assert.InRange(village.Host.ScreenBoundsOf(plate).Center.X, FeetOf(gravedigger).X - 1, FeetOf(gravedigger).X + 1);

        // Reads the camera at each call, so it has to be called again after the street has moved;
        // the earlier value would be out of date.
        Vector2 FeetOf(ConversationWithVillageNPCScript villager) =>
            village.Screens.WorldCamera.WorldToScreen(villager.SceneObject.Position).XY();
    }

    [Fact]
    public void TheDevelopersPurseShowsAtOnceInTheCountersButIsNotSaved()
    {
        using var village = Village.Visit(() => Village.Veteran());
        // The file's bytes are kept from before the key press, and the assertion at the end
        // compares them by content.
        var saved = SavedProfiles();

        village.Host.Press(Key.F9);

        var screens = village.Screens;
        Assert.Equal(("10000", "100"), (TextOf(screens.UIGoldText), TextOf(screens.UIMagicPotsText)));
        // The profile in memory does change along with the counters; only the file has to stay as
        // it was.
        Assert.Equal((10000, 100), (PlayerProfileData.ActiveProfile!.Gold, PlayerProfileData.ActiveProfile.MagicPots));
        Assert.Equal(saved, SavedProfiles());
    }

    /// <summary>
    /// Null means that there is no file, so a save that first creates one would show up as a
    /// difference too.
    /// </summary>
    private static byte[]? SavedProfiles() =>
        File.Exists(GameSettings.SavePath) ? File.ReadAllBytes(GameSettings.SavePath) : null;

    /// <summary>
    /// The Label is read when the control has no UIText or when that text is null; a control with
    /// neither is not expected here.
    /// </summary>
    private static string TextOf(SceneObject control) =>
        control.Get<UIText>()?.Text ?? control.Require<Label>().Text;
}
