/*
 * Builds the profile scene in code and fills the fields that the page's other methods use. Compose
 * holds the layout shared with OtherProfilePage, and each page passes a delegate that makes its
 * own button row. The page's type also decides whether ProfileMain is composed as the player's
 * own.
 */
namespace Wardlight.Game.Social;

public partial class MyProfilePage
{
    private const int TitleId = 2711;

    private const float BodyWidth = 860;

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Compose<MyProfilePage>(page =>
            Theme.ButtonRow(
                Theme
                    .Button("プロフィールのユニット", page.OnSelectHomeStandUnit)
                    .WithIcon(Pictogram.Unit)
                    .Named("HomeStand"),
                Theme.MainButton("フレンド", page.OnFriendTransition).WithIcon(Pictogram.Friends).Named("ToFriends")
            )
        );

    /// <summary>The background, the favourite at the left, and at the right the body over the page's own buttons.</summary>
    protected static SceneObject Compose<TPage>(Func<TPage, SceneObject> buttons)
        where TPage : MyProfilePage, new()
    {
        // The body starts one unit below the header, and its height is 720 less the header and
        // three units. At a height of 720 that leaves two units beneath it, matching the standing
        // picture's bottom offset.
        var root = Theme.Overlay<TPage>(page =>
        {
            page.m_headerCustomId = TitleId;
            return
            [
                SocialBackdrop.Compose(Scenery.Dusk),
                page.m_standingPicture = Theme
                    .StandingPicture(480)
                    .At(Anchor.BottomLeft, 14 * Theme.Unit, 2 * Theme.Unit),
                Theme
                    .Column(
                        page.m_profileMain = ProfileMain.Compose(isOwn: page is not OtherProfilePage),
                        buttons(page)
                    )
                    .Gap(Theme.Unit)
                    .Size(BodyWidth, 720 - Theme.HeaderHeight - 3 * Theme.Unit)
                    .At(Anchor.TopRight, 3 * Theme.Unit, Theme.HeaderHeight + Theme.Unit),
                page.m_FastToast = Theme.FastToast(),
            ];
        });
        return SocialBackdrop.Adopt(root);
    }
}
