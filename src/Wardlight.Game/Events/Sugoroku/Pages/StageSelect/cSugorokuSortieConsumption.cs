namespace Wardlight.Game.Events;

/// <summary>What a run costs: the item, how many are held, and how many one run takes.</summary>
public sealed class cSugorokuSortieConsumption : Component
{
    [Serialized]
    internal Image m_itemImage = null!;

    [Serialized]
    internal Label m_itemPossText = null!,
        m_itemCostText = null!;

    public void Setup(cIconKeysData? item, int costPerRun)
    {
        Object.SetActive(item is not null);
        if (item is null)
            return;
        m_itemImage.Sprite = null;
        GeneralResourceLoader.Instance.LoadAssetAsync<Sprite>(
            item.IconPath,
            sprite =>
            {
                if (!m_itemImage.IsDestroyed)
                    m_itemImage.Sprite = sprite;
            }
        );
        m_itemPossText.Text = $"{item.GetPossNum()}";
        m_itemCostText.Text = $"{costPerRun}";
    }

    public static cSugorokuSortieConsumption Compose() =>
        Theme.Make<cSugorokuSortieConsumption>(cost =>
            Theme
                .Row(
                    cost.m_itemImage = Theme.Picture(48, 48).Named("CostIcon"),
                    Theme.Text("所持数"),
                    cost.m_itemPossText = Theme.Number().Named("Possessed"),
                    Theme.Spacer(),
                    // A count stands against its words, as 残り8回 does.
                    Theme
                        .Row(
                            Theme.Text("1回に"),
                            cost.m_itemCostText = Theme.Number().Named("Cost"),
                            Theme.Text("枚使用")
                        )
                        .Gap(2)
                )
                .Gap(Theme.Unit)
                .Pad(16, 8)
                .FillWidth()
                .Skinned(Skin.Plate)
        );
}
