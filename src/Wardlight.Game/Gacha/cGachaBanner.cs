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
    internal Label? m_expireText;

    [Serialized]
    internal Image m_picture = null!;

    /// <summary>Where the banner stands in the row; the controller orders the row by it.</summary>
    public int SiblingIndex { get; set; }

    public cToggleButtonBase Button => m_button;

    public int ButtonId => m_button.Id;

    /// <summary>A date that cannot be read counts as the earliest.</summary>
    public void Setup(cGachaEnclosureDataGroup group)
    {
        m_picture.LoadStockOfImageSprite($"GachaEnclosure/Banner/{group.enclosure_id}.png");
        var end = group
            .enclosure.Select(gacha => ClientTime.Parse(gacha.end_at) ?? DateTime.MinValue)
            .DefaultIfEmpty(DateTime.MinValue)
            .Max();
        m_expire.SetActive(!end.IsExpireDate());
        m_expireText?.Text = $"{end.ToString(D.DATE_FORMAT_YMD, CultureInfo.InvariantCulture)}まで";
    }

    [Template("GachaEnclosure/GachaEnclosure_pickup_snow/Banner")]
    [Template("GachaEnclosure/GachaEnclosure_standard/Banner")]
    [Template("GachaEnclosure/GachaEnclosure_stepup_lantern/Banner")]
    [Template("GachaEnclosure/GachaEnclosure_daily/Banner")]
    [Template("GachaEnclosure/GachaEnclosure_tutorial/Banner")]
    private static SceneObject Template() =>
        Make<cGachaBanner>(banner =>
        {
            var face = BannerButton(Width, Height).Ringed();
            banner.m_picture = face.Object.Children[0].Require<Image>();
            banner.m_button = face.Toggling<cToggleButton>();
            banner.m_expire = Row(banner.m_expireText = Small())
                .Named("Expire")
                .Skinned(Skin.Pill(Hue.Ember))
                .Pad(10, 0)
                .Height(26)
                .At(Anchor.BottomRight, 6, 4);
            return face.Object.Holding(banner.m_expire);
        }).Object;
}
