using System.Globalization;
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Gacha;

/// <summary>One banner group's button in the row, with the date on which its last gacha ends.</summary>
public sealed class cGachaBanner : Component
{
    private const float Width = 240,
        Height = 75;

    [Serialized]
    internal cToggleButtonBase m_button = null!;

    [Serialized]
    internal SceneObject m_expire = null!;

    [Serialized]
    internal Image m_picture = null!;

    /// <summary>The group whose banner this template is, which names its picture.</summary>
    [Serialized]
    internal string m_enclosureId = "";

    [Serialized]
    internal Label? m_expireText;

    /// <summary>Where the banner stands in the row; the controller orders the row by it.</summary>
    public int SiblingIndex { get; set; }

    public cToggleButtonBase Button => m_button;

    public int ButtonId => m_button.Id;

    /// <summary>The template behind every group's banner, which the content lists under the group's path with its id.</summary>
    public const string TemplateKey = "GachaEnclosure/Common/Banner";

    /// <summary>The banner of the group whose <c>enclosure_id</c> this is.</summary>
    public static string TemplatePathOf(string enclosureId) => $"GachaEnclosure/GachaEnclosure_{enclosureId}/Banner";

    public static string PicturePathOf(string enclosureId) => $"GachaEnclosure/Banner/{enclosureId}.png";

    /// <summary>A date that cannot be read counts as the earliest.</summary>
    public void Setup(cGachaEnclosureDataGroup group)
    {
        m_picture.LoadStockOfImageSprite(PicturePathOf(m_enclosureId));
        var end = group
            .enclosure.Select(gacha => ClientTime.Parse(gacha.end_at) ?? DateTime.MinValue)
            .DefaultIfEmpty(DateTime.MinValue)
            .Max();
        m_expire.SetActive(!end.IsExpireDate());
        m_expireText?.Text = $"{end.ToString(D.DATE_FORMAT_YMD, CultureInfo.InvariantCulture)}まで";
    }

    /// <summary>
    /// The end date stands under the picture, not on it, where it would hide whatever the picture says there. The
    /// date is part of the banner's one button, by which the row orders and selects its banners.
    /// </summary>
    [Template(TemplateKey)]
    private static SceneObject Template(string enclosureId) =>
        Make<cGachaBanner>(banner =>
        {
            banner.m_enclosureId = enclosureId;
            banner.m_expire = Row(banner.m_expireText = Small())
                .Named("Expire")
                .Skinned(Skin.Pill(Hue.Ember))
                .Pad(10, 0)
                .Height(26);
            var face = Column(banner.m_picture = Picture(Width, Height), banner.m_expire)
                .Gap(4)
                .Align(Anchor.TopRight)
                .Width(Width)
                .Named("Banner")
                .Clickable()
                .As<ExpandButton>()
                .Ringed();
            banner.m_button = face.Toggling<cToggleButton>();
            return face;
        }).Object;
}
