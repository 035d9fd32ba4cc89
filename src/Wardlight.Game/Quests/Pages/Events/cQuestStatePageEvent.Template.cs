/*
 * Builds the event page's layout and assigns the page's fields while doing so: a clipped
 * full-screen picture, an empty holder that SetBgObj refills, and a right column, pushed over by a
 * spacer, into which PlaceContent clones the event's panel.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Quests;

public partial class cQuestStatePageEvent
{
    private const int EventTitle = 405;
    private const float PanelWidth = 480;

    [Template("UI/Quest/Quest_Event")]
    private static SceneObject Template() =>
        HomePage<cQuestStatePageEvent>(page =>
        {
            page.m_headerCustomId = EventTitle;
            return
            [
                page.m_main = Clip(
                        page.m_backPicture = Picture(Screen.ReferenceWidth, Screen.ReferenceHeight).At(Anchor.Center)
                    )
                    .Named("Main")
                    .Cover(),
                page.m_bgObject = Empty("Background").Cover(),
                Row(Spacer(), page.m_right = Stack().Named("Right").Width(PanelWidth).FillHeight()).Fill(),
            ];
        });
}
