/*
 * Lays out the friends page: backdrop, standing figure, point plate, the friend view above a row
 * of buttons, and the toast. The helpers store what they build in the page's fields, and the order
 * of the list in Template counts, because Buttons uses the point view that PointPlate has stored.
 */
namespace Wardlight.Game.Social;

public sealed partial class OtherFriendsPage
{
    private const int TitleId = 2710;

    // Short enough that a figure's wings or hat stay under the point plate, and in far enough that a held sword stays
    // inside the window.
    private const float FigureHeight = 470;

    private const float BodyWidth = 860;
    /// <summary>
    /// The body starts one unit under the header. Taking off three units in all leaves two of them
    /// free above the footer, in a height of 720.
    /// </summary>
    private const float BodyHeight = 720 - Theme.HeaderHeight - Theme.FooterHeight - 3 * Theme.Unit;

    [Template(TemplatePath)]
    private static SceneObject Template()
    {
        var root = Theme.Overlay<OtherFriendsPage>(page =>
        {
            page.m_headerCustomId = TitleId;
            return
            [
                SocialBackdrop.Compose(Scenery.Night),
                page.m_standingPicture = Theme
                    .StandingPicture(FigureHeight)
                    .At(Anchor.BottomLeft, 4 * Theme.Unit, Theme.FooterHeight),
                page.PointPlate().At(Anchor.TopLeft, 3 * Theme.Unit, Theme.HeaderHeight + 2 * Theme.Unit),
                Theme
                    .Column(
                        Theme.Panel(page.m_friendView = FriendView.Compose(rowWidth: BodyWidth - 56)).FillHeight(),
                        page.Buttons()
                    )
                    .Gap(Theme.Unit)
                    .Size(BodyWidth, BodyHeight)
                    .At(Anchor.TopRight, 3 * Theme.Unit, Theme.HeaderHeight + Theme.Unit),
                page.m_fastToast = Theme.SideToast(),
            ];
        });
        return SocialBackdrop.Adopt(root);
    }

    /// <summary>
    /// The plate sets only the label. The view's other field, m_greetingAll, stays null until
    /// Buttons runs.
    /// </summary>
    private FriendPointView PointPlate() =>
        Theme
            .Make<FriendPointView>(view =>
                Theme.Plate(
                    Theme.Icon(Pictogram.Friends, 32),
                    Theme.Small("フレンドポイント"),
                    view.m_friendPointNumText = Theme.Number().Named("FriendPoints")
                )
            )
            .Set(view => m_friendPointView = view);

    private SceneObject Buttons()
    {
        var row = Theme.ButtonRow(
            Theme.QuietButton("フレンドポイント交換所", OnExchange).WithIcon(Pictogram.Shop),
            Theme.Button("プロフィール", OnProfileTransition).WithIcon(Pictogram.Profile).Named("MyProfile"),
            m_greetingAllButon = Theme
                .MainButton("まとめてあいさつ", OnGreetingAll)
                .WithIcon(Pictogram.Chat)
                .As<ExpandButton>()
                .Named("GreetingAll")
        );
        // The button stands in this row but belongs to the point view too, whose OnSelectTab shows
        // it on the two follow tabs and hides it on the others. Needs m_friendPointView, so
        // PointPlate must have run before.
        m_friendPointView.m_greetingAll = m_greetingAllButon.Object;
        return row;
    }
}
