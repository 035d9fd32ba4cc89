namespace Wardlight.Game.Units;

/// <summary>Describes a skin and offers to wear it, to buy it in the shop, or only to close.</summary>
public sealed partial class WindowChangeSkinPopup : WindowCreatePage
{
    public const string TemplatePath = "UI/Menu/CharaSkinSelectPopup";

    [Serialized]
    internal Label m_explanation = null!;

    /// <summary>Which look the popup is about: its name over its face.</summary>
    [Serialized]
    internal Label m_skinName = null!;

    [Serialized]
    internal CharaFaceResourceIcon m_picture = null!;

    [Serialized]
    internal SceneObject m_Shop = null!,
        m_Ext = null!,
        m_Ok = null!,
        m_Close = null!,
        m_Cross = null!;

    private const float PictureSize = 112;

    private Action? m_onChange;

    /// <param name="enableShop">The shop button stands in for the change button.</param>
    /// <param name="ext">The change button is disabled and the extra note shown.</param>
    /// <param name="onChange">Run by the button before the popup closes.</param>
    public void Setup(string explanation, bool enableShop, bool ext, Action? onChange)
    {
        (m_onChange, m_explanation.Text) = (onChange, explanation);
        if (enableShop)
        {
            m_Shop.SetActive(true);
            m_Ok.SetActive(false);
        }
        else if (ext)
        {
            m_Ok.Require<Button>().Interactable = false;
            m_Ext.SetActive(true);
        }
    }

    /// <param name="ext">The extra note is shown.</param>
    public void SetupClose(string explanation, Action? onClose, bool ext)
    {
        m_explanation.Text = explanation;
        m_Close.SetActive(true);
        // 閉じる is the popup's one way out; a cross beside it would be a second.
        m_Cross.SetActive(false);
        m_Ext.SetActive(ext);
        m_Shop.SetActive(false);
        m_Ok.SetActive(false);
        m_onChange = onClose;
    }

    /// <param name="rarity">The name of the unit's rarity; it, the class and the attribute only decorate the face.</param>
    public void ShowSkin(cUnitSkin skin, string rarity, int job, int attr)
    {
        m_skinName.Text = skin.name;
        m_picture.Setup(skin.resource_id, rarity, job, attr, "", null);
    }

    public void OnChange()
    {
        m_onChange?.Invoke();
        Close();
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<WindowChangeSkinPopup>(
            DialogSize.Small,
            popup =>
                [
                    popup.m_skinName = Theme.Heading("衣装").Named("SkinName"),
                    Theme
                        .Row(
                            popup.m_picture = CharaFaceResourceIcon
                                .Compose(PictureSize)
                                .Set(icon => icon.Object.Require<Button>().Enabled = false),
                            popup.m_explanation = Theme.Body().FillWidth()
                        )
                        .Gap(3 * Theme.Unit),
                    popup.m_Ext = Theme
                        .Well(
                            Theme
                                .Caption("この衣装は、ショップには並びません。\nクエストの報酬などで手に入ります。")
                                .Toned(Tone.Muted)
                        )
                        .Named("Ext")
                        .Inactive(),
                    Theme.ButtonRow(
                        popup.m_Ok = Theme.MainButton("着替える", popup.OnChange).Named("Ok").Object,
                        popup.m_Shop = Theme
                            .MainButton("ショップへ", popup.OnChange)
                            .WithIcon(Pictogram.Shop)
                            .Named("Shop")
                            .Object.Inactive(),
                        popup.m_Close = Theme.QuietButton("閉じる", popup.OnChange).Named("Close").Object.Inactive()
                    ),
                    // Leaves as the player came, when the popup offers something to do.
                    popup.m_Cross = Theme.CloseButton(popup.Close).Object,
                ]
        );
}
