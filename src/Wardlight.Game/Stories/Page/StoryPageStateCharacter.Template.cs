/*
 * Lays out the story page and fills the fields that StoryPageStateCharacter works with. The tabs
 * run along the top; under them one panel holds the grid, the main story and the group stories,
 * with the character's story list and two buttons beside it. The order of the tabs and of their
 * marks is part of the contract with DoSetup, which finds both by position. The parts are built
 * together here, and SetupTab decides which of them are shown.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Stories;

public sealed partial class StoryPageStateCharacter
{
    /// <summary>
    /// Shared by the story list and the column that holds it with the buttons, so that both keep
    /// one width.
    /// </summary>
    private const float ListWidth = 400;
    /// <summary>
    /// StoryPageMain.Compose below sizes the chapter list by this, and StoryGroupScrollView.Width
    /// repeats the number.
    /// </summary>
    internal const float PanelWidth = 560;

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        HomePage<StoryPageStateCharacter>(page =>
        {
            // These two are built ahead of the array because their attention images are needed
            // again for m_attentionIcons.
            var (unitTab, otherTab) = (
                AttentionTab("ユニット", (int)StoryStateType.MainState.Unit).Named("UnitTab"),
                AttentionTab("その他", (int)StoryStateType.MainState.Other).Named("OtherTab")
            );
            // The order has to follow the values of MainState. DoSetup registers each button under
            // its position, and OnTabPressed casts that number back to a tab, so a swapped pair
            // would open each other's content.
            cToggleButton[] tabs =
            [
                unitTab,
                otherTab,
                ToggleTab("メイン", (int)StoryStateType.MainState.Main).Named("MainTab"),
                ToggleTab("グループ", (int)StoryStateType.MainState.Group).Named("GroupTab"),
            ];
            page.m_tabToggleButtons = [.. tabs];
            // Indexed by ToggleButtonID, not by tab: Unit is 0 and Npc is 1. The main and group
            // tabs are plain toggles without a mark.
            page.m_attentionIcons = [unitTab.m_attentionImage!.Object, otherTab.m_attentionImage!.Object];
            // Smaller than on home and against the edge, so that an arm held out, and what it holds, clears the list.
            page.m_standUnit = StandingPicture(520).At(Anchor.BottomRight, -40, FooterHeight);
            // The grid, the main story and the group root can share one stack because SetupTab
            // switches all of them off before it shows the one for the tab. The group list stands
            // inside a root object of its own, and that root is what SetupTab switches.
            return
            [
                page.m_standUnit,
                // The tabs and the lists keep to the left, so that the illustration stands clear beside them.
                Row(
                        Column(
                                page.m_toggleButtonGroup = Row(tabs).Named("Tabs").Gap(Unit).Grouped(),
                                Row(
                                        Stack(
                                                page.m_characterScrollView = IconGrid(columns: 5, size: 96)
                                                    .Named("CharacterGrid"),
                                                page.m_storyPageMain = StoryPageMain.Compose(),
                                                page.m_groupStoryScrollRoot = Stack(
                                                        page.m_storyGroupScrollView = StoryGroupScrollView.Compose()
                                                    )
                                                    .Named("GroupStoryScrollRoot")
                                                    .Fill()
                                            )
                                            .Width(PanelWidth)
                                            .FillHeight(),
                                        Column(
                                                page.m_storyScrollView = StoryScrollView.Compose(ListWidth),
                                                Row(
                                                        page.m_profileButton = Button(
                                                                "プロフィール",
                                                                page.OnProfileButton
                                                            )
                                                            .WithIcon(Pictogram.Profile)
                                                            .Named("ProfileButton"),
                                                        page.m_statusButton = Button("ステータス", page.OnStatusButton)
                                                            .WithIcon(Pictogram.Unit)
                                                            .Named("StatusButton")
                                                    )
                                                    .Gap(Unit)
                                            )
                                            .Gap(Unit)
                                            .Width(ListWidth)
                                    )
                                    .Gap(2 * Unit)
                                    .Align(Anchor.TopLeft)
                                    .FillHeight()
                            )
                            .Gap(12)
                            .Align(Anchor.Top)
                            .FillHeight()
                    )
                    .Align(Anchor.TopLeft)
                    .FillWidth()
                    .FillHeight(),
                page.m_fastToast = FastToast(),
            ];
        });
}

public sealed partial class StoryPageMain
{
    /// <summary>
    /// The component fills the panel's stack, so its chapter list is composed for the full panel
    /// width.
    /// </summary>
    internal static StoryPageMain Compose() =>
        Make<StoryPageMain>(main =>
                Stack(
                        main.m_storyChapterScrollView = StoryChapterScrollView.Compose(
                            StoryPageStateCharacter.PanelWidth
                        )
                    )
                    .Fill()
            )
            .Named("StoryPageMain");
}
