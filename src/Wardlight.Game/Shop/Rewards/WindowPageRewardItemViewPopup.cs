using static Wardlight.Game.Shop.eRewardItemViewPopupTemplateDataExpand;

namespace Wardlight.Game.Shop;

/// <summary>One reward, large. Given several, it shows the last.</summary>
public sealed class WindowPageRewardItemViewPopup : WindowPageRewardItemViewBase
{
    public const string EnhanceRewardPath = "UI/Event/Event_CharacterEnhanceRewardItemsViewPopup";

    [Serialized]
    internal cIconBase m_iconBase = null!;

    [Serialized]
    internal Label m_itemNameText = null!,
        m_itemValueText = null!;

    protected override void SetupItem(cIconKeysData? icon, long count)
    {
        if (icon == null)
            return;

        m_iconBase.Setup(icon);
        m_itemNameText.Text = icon.GetIconName() ?? "";
        m_itemValueText.Text = eMessage.CROSS_COUNT.Text(count);
        m_itemValueText.SetActiveExpand(count != 0);
    }

    [Template(SinglePath)]
    private static SceneObject Template() => Compose<WindowPageRewardItemViewPopup>(hasMessage: true, Reward);

    [Template(SinglePath + NoMessage)]
    private static SceneObject PlainTemplate() => Compose<WindowPageRewardItemViewPopup>(hasMessage: false, Reward);

    /// <summary>The unit that a character-enhancement event has given, which the home page announces.</summary>
    [Template(EnhanceRewardPath)]
    private static SceneObject EnhanceRewardTemplate() =>
        Compose<WindowPageRewardItemViewPopup>(hasMessage: true, Reward);

    private static SceneObject Reward(WindowPageRewardItemViewPopup popup) =>
        Theme
            .Column(
                Theme.Stack(Theme.Glow(240).At(Anchor.Center), popup.m_iconBase = Theme.IconCell(128)).Size(144),
                // The count stands against the name, 無償灯晶石×30, as a reward's line writes it.
                Theme.Row(popup.m_itemNameText = Theme.Subheading(), popup.m_itemValueText = Theme.Number("")).Gap(0)
            )
            .Align(Anchor.Center);
}
