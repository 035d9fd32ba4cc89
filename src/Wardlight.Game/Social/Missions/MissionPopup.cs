/*
 * Puts a MissionListView into a large dialog and leaves the listing and receiving to it. Setup
 * passes its arguments on together with the popup's own sorting order. The two templates share
 * Compose and differ only in path and title.
 */
namespace Wardlight.Game.Social;

/// <summary>The mission list over another screen: an event's missions, or those of one collective.</summary>
public partial class MissionPopup : WindowCreatePage
{
    public const string DungeonAttackTemplatePath = "UI/Mission/Mission_Popup_DungeonAttack";
    public const string NoTabTemplatePath = "UI/Mission/Mission_Popup_NoTab";

    [Serialized]
    internal MissionListView m_listView = null!;

    public MissionListView ListView => m_listView;

    /// <param name="onReceived">Run after rewards have been received.</param>
    public void Setup(
        WindowStateManager stateManager,
        int? eventId,
        int? selectMissionId,
        int? categoryCollectiveId,
        bool isHideTab,
        Action? onReceived
    ) =>
        m_listView.Setup(
            stateManager,
            GetSortingOrderOpt(),
            eventId,
            selectMissionId,
            categoryCollectiveId,
            isHideTab,
            onReceived
        );

    [Template(DungeonAttackTemplatePath)]
    private static SceneObject DungeonAttackTemplate() => Compose("ミッション");

    /// <summary>
    /// Has the same layout as the other template; hiding the tabs is asked of the list view through
    /// isHideTab in Setup.
    /// </summary>
    [Template(NoTabTemplatePath)]
    private static SceneObject NoTabTemplate() => Compose("イベントミッション");

    /// <summary>
    /// Assigns the list view while the content is built, so Setup and ListView can be used only on
    /// a page made from a template.
    /// </summary>
    private static SceneObject Compose(string title) =>
        Theme.Dialog<MissionPopup>(
            DialogSize.Large,
            popup =>
                [
                    Theme.Heading(title),
                    (popup.m_listView = MissionListView.Compose(rowWidth: 700)).Height(460),
                    Theme.CloseButton(popup.Close),
                ]
        );
}
