/*
 * Builds the quest book's window, with the map on the left and the tabs, the mission's card and
 * the Accept button on the right. The campaign's page and the custom one are separate containers,
 * which the village script receives and its tab handlers are called to switch. The seals on the
 * map and the card meet only through that script, which holds the card's two labels.
 */
using static Ravenmoor.Content.ServiceWindow;

namespace Ravenmoor.Content;

/// <summary>The elder's book: the map of the campaign, and what is known of the mission under the party's banner.</summary>
internal static class QuestBook
{
    /// <summary>
    /// The map ends at 56 + 860 = 916 and this column starts at 1340 - 56 - 352 = 932, which leaves
    /// a gap of 16.
    /// </summary>
    private const float PanelWidth = 352;
    private const float TabHeight = 54;
    private const string NoCustomMaps = "These leaves are still blank.\nMaps of your own are made and played in the editor.";

    public static void Build(SceneObject frame, VillageUIScript village)
    {
        var window = village.UIQuestbook = frame.AddService("Quest Book", "The Book of Quests", village.OnCloseQuestbook);

        // The campaign covers this leaf. It is not part of the custom tab, which is emptied whenever it is opened.
        window.AddLabel("Blank Leaf", NoCustomMaps, Theme.Aside with { Size = 32 })
            .Place(Anchor.TopLeft, Margin, Top, QuestMap.Width, QuestMap.Height);
        village.QuestsCustomContent = window.AddContainer("Custom Maps").Hidden();

        var page = village.QuestsCampaignContent = window.AddContainer("Campaign Page");
        QuestMap.Build(page.AddContainer("Leaf").Place(Anchor.TopLeft, Margin, Top, QuestMap.Width, QuestMap.Height), village);
        // The 88 taken off the height are the Accept button's 72 and a gap of 16: the card ends at
        // 138 + 498 = 636, and the button starts at 652.
        var card = page.AddInfoCard(Width - Margin - PanelWidth, Top + TabHeight, PanelWidth, InnerHeight - TabHeight - 88);
        (village.QuestTitleUI, village.QuestDescriptionUI) = (card.Title, card.Text);
        page.AddAction("Accept", village.OnBeginTalkToElderQuest_AcceptQuest, PanelWidth)
            .Add(new LiveState { IsUsable = village.CanAcceptQuest });
        AddTabs(window, village);
    }

    private static void AddTabs(SceneObject window, VillageUIScript village)
    {
        const float width = PanelWidth / 2;
        var campaign = window.AddTab("Campaign", isSelected: true).Place(Anchor.TopRight, Margin + width, Top, width, TabHeight);
        var custom = window.AddTab("Custom").Place(Anchor.TopRight, Margin, Top, width, TabHeight);
        // The tabs do not know of each other, so each click has to select its own tab and release
        // the other.
        campaign.OnClick(village.OnBeginTalkToElderShowCampaignMaps)
            .OnClick(campaign.GoTo(States.Selected)).OnClick(custom.GoTo(States.Normal));
        custom.OnClick(village.OnBeginTalkToElderShowCustomMaps)
            .OnClick(custom.GoTo(States.Selected)).OnClick(campaign.GoTo(States.Normal));
    }
}
