namespace Wardlight.Game.Shop;

/// <summary>A price as other screens show it: the name of what it is paid in, or the currency mark, and the amount.</summary>
public sealed class cShopPriceView : Component
{
    private const string Yen = "￥";

    [Serialized]
    internal Label m_nameText = null!,
        m_currencyText = null!,
        m_valueText = null!;

    public static cShopPriceView Compose() =>
        Theme.Make<cShopPriceView>(view =>
            Theme
                .Row(
                    view.m_nameText = Theme.Small().Toned(Tone.Muted),
                    view.m_currencyText = Theme.Small(Yen).Toned(Tone.Muted).Inactive(),
                    view.m_valueText = Theme.Number()
                )
                .Gap(4)
        );

    public void Setup(cIconKeysData priceIcon, long amount)
    {
        var name = priceIcon.IconName;
        m_nameText.SetActiveExpand(name != Yen);
        m_currencyText.SetActiveExpand(name == Yen);
        m_nameText.Text = name;
        m_valueText.Text = $"{amount}";
    }
}
