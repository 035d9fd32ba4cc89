/*
 * Builds the title screen's object tree and ties it to the window's other half. The lambda
 * receives the window, stores in its fields the parts that Setup later changes, and binds the
 * touch area and the buttons to its handlers. The full-screen picture is itself the touch button
 * and holds the logo and the start text, while the menu row, the chat button and the version
 * labels are its siblings.
 */
namespace Wardlight.Game.Title;

public sealed partial class cWindowTitle
{
    public const string TemplatePath = "UI/Title/Title_Base_R18";

    /// <summary>
    /// The {0} in the two version labels is a format that ShowVersions and ShowAssetVersion read
    /// back from the label, so it must stay in the text. The start text and the menu row are kept
    /// as objects because Setup fades the one and switches the other on or off.
    /// </summary>
    [Template(TemplatePath)]
    private static SceneObject Template(
        [FromPack("ImgData/Title/title.png")] Sprite picture,
        [FromPack("ImgData/Title/logo.png")] Sprite logo,
        [FromPack("ImgData/Title/start.png")] Sprite startText
    ) =>
        Theme.Overlay<cWindowTitle>(window =>
            [
                Theme
                    .Picture(0, 0, picture)
                    .Named("TouchArea")
                    .Cover()
                    .Pickable()
                    .Holding(
                        Theme.Picture(640, 290, logo).At(Anchor.Top, 0, 10),
                        window.m_startText = Theme
                            .Picture(520, 72, startText)
                            .Named("StartText")
                            .At(Anchor.Bottom, 365, 128)
                            .Object
                    )
                    .With<Button>(touch => touch.OnClick.Bind(window.OnTouchTitle)),
                window.m_buttonLayout = Theme
                    .Row(
                        Theme.MenuButton(Pictogram.Swap, "データ引き継ぎ", window.OnCooperationButton).Width(148),
                        Theme.MenuButton(Pictogram.Refresh, "キャッシュクリア", window.OnCacheClearButton).Width(164),
                        Theme.MenuButton(Pictogram.Trash, "データ削除", window.OnAccountDeleteButton).Width(112),
                        Theme.MenuButton(Pictogram.Gear, "オプション", window.OnShowOptionButton).Width(112)
                    )
                    .At(Anchor.BottomRight, 16, 16),
                Theme.IconButton(Pictogram.Chat, window.OnSocialButton).At(Anchor.TopRight, 24, 20),
                Theme
                    .Column(
                        window.m_version = Theme.Small("Ver. {0}").Outlined(),
                        window.m_assetPackVersion = Theme.Small("データ {0}").Outlined()
                    )
                    .Gap(0)
                    .At(Anchor.TopLeft, 20, 16),
            ]
        );
}
