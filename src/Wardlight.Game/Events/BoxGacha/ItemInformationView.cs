/*
 * Shows one item: Compose builds the icon with a name and a description beside it, and Setup fills
 * them from the item's icon data. The icon is required, while either text may be missing.
 */
namespace Wardlight.Game.Events;

/// <summary>One item's icon, with its name and description where the template has room for them.</summary>
public sealed class ItemInformationView : Component
{
    [Serialized]
    internal cIconBase m_icon = null!;

    [Serialized]
    internal Label? m_nameText,
        m_contentText;

    public static ItemInformationView Compose() =>
        Theme.Make<ItemInformationView>(view =>
            Theme
                .Row(
                    view.m_icon = Theme.IconCell(),
                    Theme
                        .Column(view.m_nameText = Theme.Subheading(), view.m_contentText = Theme.Caption().FillWidth())
                        .Gap(4)
                        .FillWidth()
                )
                .Gap(16)
        );

    public void Setup(cIconKeysData iconKeysData)
    {
        m_icon.Setup(iconKeysData, resizeSelectedFrame: true);
        m_nameText?.Text = iconKeysData.IconName;
        // When the label is null the right side is not evaluated either, so GetText is not called.
        m_contentText?.Text = iconKeysData.GetText();
    }
}
