/*
 * Builds the story window's object tree and stores the chapter list, standing picture and toast in
 * its fields on the way, because Setup uses the list and the picture without a null check. List
 * and picture share one row.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Stories;

public partial class StoryViewWindow
{
    private const float ListWidth = 620;

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Dialog<StoryViewWindow>(
            DialogSize.Full,
            window =>
                [
                    Heading("ストーリー"),
                    Row(
                            window.m_storyScrollView = StoryChapterScrollView.Compose(ListWidth).Width(ListWidth),
                            Stack(window.m_standingPicture = StandingPicture(460).At(Anchor.Bottom)).Size(300, 470)
                        )
                        .Gap(2 * Unit)
                        .Height(470),
                    CloseButton(window.Close),
                    window.m_fastToast = FastToast(),
                ]
        );
}
