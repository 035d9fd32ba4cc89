/*
 * Builds the mission list's scene objects and the records that tie them to the view's logic.
 * Compose makes the tabs, limit labels, two scroll lists and footer, and fills the view's
 * serialized fields, which Setup later wires with handlers. Both lists are stacked in one place,
 * since SetupMissionList shows one and hides the other. The row, group and category templates made
 * here are cloned at run time.
 */
namespace Wardlight.Game.Social;

/// <summary>A tab of the mission list, with the place where its time limit shows.</summary>
public sealed record MissionTab(
    cToggleButton ToggleButton,
    eMissionType MissionType,
    SceneObject? LimitTextRoot,
    Label? LimitText
);

/// <summary>One of the list's two scroll lists, with its row templates. Without a group template, nothing is grouped.</summary>
public sealed record CategoryScroll(
    SceneObject ScrollRoot,
    cPoolingScroll RecycleScroll,
    SceneObject ContentRoot,
    cMissionListContent ContentTemplate,
    cMissionListHierarchyContent? FoldableContentTemplate
);

public sealed partial class MissionListView
{
    /// <summary>
    /// The order is both the order on screen and the one by which Compose pairs buttons with types.
    /// The enum value serves as the button's number, which Setup casts back to a type.
    /// </summary>
    private static readonly (eMissionType Type, string Caption)[] Tabs =
    [
        (eMissionType.Normal, "通常"),
        (eMissionType.Daily, "デイリー"),
        (eMissionType.Weekly, "ウィークリー"),
        (eMissionType.Event, "イベント"),
    ];

    /// <summary>The tabs, the category buttons, the time left, the list and the receive-all button.</summary>
    internal static MissionListView Compose(float rowWidth) =>
        Theme.Make<MissionListView>(view =>
        {
            var rowSize = new Vector2(rowWidth, 96);
            var tabRow = Theme.Tabs(
                Tabs.Select(tab => Theme.AttentionTab(tab.Caption, (int)tab.Type).Named($"Tab_{tab.Type}"))
            );
            view.m_MissionToggleGroup = tabRow.With<cToggleButtonGroup>(group => group.ToggleButtonNode = tabRow);
            // Zip pairs by position, so the buttons must come out of the row in the order of Tabs.
            // The limit places are still null and are filled in below.
            view.m_missionTabs =
            [
                .. tabRow
                    .GetAllInChildren<cToggleButton>(includeInactive: true)
                    .Zip(Tabs, (button, tab) => new MissionTab(button, tab.Type, null, null)),
            ];
            // The records are immutable, so each tab is copied with its label and the field is
            // replaced. ToList matters: limits is read again for the footer, and a lazy query
            // would build a second set of labels there.
            var limits = view
                .m_missionTabs.Select(tab =>
                {
                    var text = Theme.Small().Named("Limit");
                    // The event's missions end on a date, which its text says with its まで.
                    var root = (
                        tab.MissionType == eMissionType.Event
                            ? Theme.Plate(Theme.Icon(Pictogram.Clock, 24), text)
                            : Theme.Countdown("更新まで", text)
                    )
                        .Named($"Limit_{tab.MissionType}")
                        .Inactive();
                    return tab with { LimitTextRoot = root, LimitText = text };
                })
                .ToList();
            view.m_missionTabs = limits;

            // This empty button is the template that SetupCategoryCollectionToggles clones into
            // the same row, one for each category.
            var categoryRow = Theme.Row(view.m_categoryCollectiveToggleButton = Theme.AttentionTab("").Inactive());
            view.m_categoryCollectiveToggleGroup = categoryRow.With<cToggleButtonGroup>(group =>
                group.ToggleButtonNode = categoryRow
            );
            (view.m_commonMissionScroll, var common) = List(rowSize, "CommonList", null);
            (view.m_eventMissionScroll, var events) = List(rowSize, "EventList", categoryRow);
            return Theme
                .Column(
                    tabRow,
                    Theme
                        .Stack(
                            common,
                            events,
                            view.m_emptyNote = Theme.EmptyNote("いま挑戦できるミッションはありません。").Inactive()
                        )
                        .FillHeight(),
                    Theme
                        .Row(
                            Theme.Stack(limits.Select(tab => tab.LimitTextRoot)).Size(320, 40),
                            Theme.Spacer().FillWidth(),
                            view.m_allPresentButton = Theme
                                .MainButton("まとめて受け取る", view.OnAllReceive)
                                .Named("ReceiveAll")
                        )
                        .Align(Anchor.Center)
                )
                .Gap(Theme.Unit)
                .Fill();
        });

    /// <param name="categories">The event categories, above the list.</param>
    private static (CategoryScroll Scroll, SceneObject Root) List(Vector2 rowSize, string name, SceneObject? categories)
    {
        // Gives one scroll list with both row templates beside it. The category row lies inside
        // the returned root, so hiding the event list hides its categories as well.
        var list = Theme.RecyclingList();
        var row = cMissionListContent.Compose<cMissionListContent>(rowSize);
        var group = cMissionListHierarchyContent.Compose(rowSize).Inactive();
        var root = Theme
            .Column(categories, Theme.Well(Theme.Stack(list, row, group)).Pad(Theme.Unit / 2).FillHeight())
            .Gap(Theme.Unit)
            .Fill()
            .Named(name);
        // ContentRoot is the list's own content object, under which SetupScroll places the cloned
        // rows.
        return (new(root, list, list.GetContent().Object, row, group), root);
    }
}
