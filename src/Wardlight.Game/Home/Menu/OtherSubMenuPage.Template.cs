/*
 * Builds the object tree of the menu page: the guide's standing picture at the left, and at the
 * right a panel with a grid of entries above a row of legal texts. While building, it stores the
 * picture and the three badges in the page's serialized fields, which DoSetup and the badge
 * updates then use. Each entry or button is tied straight to one of the page's On...Button
 * methods, so no lookup by name is needed.
 */
namespace Wardlight.Game.Home;

public sealed partial class OtherSubMenuPage
{
    /// <summary>
    /// The assignments inside the tree hand the same object to the field and to its parent. Adding
    /// a badge without assigning it would leave its field null, and the matching update method
    /// would fail.
    /// </summary>
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.HomePage<OtherSubMenuPage>(page =>
            [
                page.standingPicture = Theme.StandingPicture(520).At(Anchor.BottomLeft, 70, 70),
                Theme
                    .Panel(
                        Theme.Grid(
                            4,
                            184,
                            120,
                            Entry(Pictogram.Bag, "アイテム", page.OnItemButton)
                                .Holding(page.m_itemListBadge = Theme.Badge()),
                            Entry(Pictogram.Calendar, "ログインボーナス", page.OnLoginBonusButton),
                            Entry(Pictogram.Book, "ギャラリー", page.OnGalleryButton)
                                .Holding(page.galleryUnreadBadge = Theme.Badge("NEW").Named("GalleryBadge")),
                            Entry(Pictogram.Movie, "ムービー", page.OnMovieButton)
                                .Holding(page.movieUnreadBadge = Theme.Badge("NEW").Named("MovieBadge")),
                            Entry(Pictogram.Gear, "オプション", page.OnVolumeButton),
                            Entry(Pictogram.Lantern, "守護灯の演出", page.OnBomCutinButton),
                            Entry(Pictogram.Sword, "バトルログ", page.OnBattleLogButton),
                            Entry(Pictogram.Ticket, "シリアルコード", page.OnSerialCodeButton),
                            Entry(Pictogram.Key, "データ引き継ぎ", page.OnDataCooperationButton),
                            Entry(Pictogram.Chat, "よくある質問", page.OnFAQButton),
                            Entry(Pictogram.Mail, "お問い合わせ", page.OnContactButton),
                            Entry(Pictogram.Boot, "ゲーム終了", page.OnApplicationQuitButton)
                        ),
                        Theme.Divider(),
                        Theme.ButtonRow(
                            Theme.QuietButton("利用規約", page.OnUseTermsButton).Compact(),
                            Theme.QuietButton("プライバシーポリシー", page.OnPrivacyPolicyButton).Compact(),
                            Theme.QuietButton("権利表記", page.OnRightNotationButton).Compact()
                        )
                    )
                    .FitWidth()
                    .At(Anchor.Right, 32, -12),
            ]
        );

    /// <summary>
    /// The whole card takes the click, not just its caption. The Button is returned so that the
    /// caller can still hang a badge on it with Holding.
    /// </summary>
    private static Button Entry(Pictogram pictogram, string text, Action onClick) =>
        Theme
            .Card(Theme.Icon(pictogram, 64), Theme.ButtonCaption(text))
            .Pad(4)
            .Gap(4)
            .Align(Anchor.Center)
            .Clickable(onClick);
}
