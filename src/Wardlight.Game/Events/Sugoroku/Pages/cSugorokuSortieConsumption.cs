namespace Wardlight.Game.Events;

/// <summary>What a run costs: the item, how many are held, and how many one run takes.</summary>
public sealed class cSugorokuSortieConsumption : Component
{
    [Serialized]
    internal Image m_icon = null!;

    [Serialized]
    internal Label m_possText = null!,
        m_costText = null!;

    public void Setup(cIconKeysData? item, int costPerRun)
    {
        Object.SetActive(item is not null);
        if (item is null)
            return;
        m_icon.Sprite = null;
        GeneralResourceLoader.Instance.LoadAssetAsync<Sprite>(
            item.IconPath,
            sprite =>
            {
                if (!m_icon.IsDestroyed)
                    m_icon.Sprite = sprite;
            }
        );
        m_possText.Text = $"{item.GetPossNum()}";
        m_costText.Text = $"{costPerRun}";
    }

    public static cSugorokuSortieConsumption Compose() =>
        Theme.Make<cSugorokuSortieConsumption>(cost =>
            Theme
                .Row(
                    cost.m_icon = Theme.Picture(48, 48).Named("CostIcon"),
                    Theme.Text("所持"),
                    cost.m_possText = Theme.Number().Named("Possessed"),
                    Theme.Spacer(),
                    Theme.Text("1回に"),
                    cost.m_costText = Theme.Number().Named("Cost"),
                    Theme.Text("個使用")
                )
                .Gap(Theme.Unit)
                .Pad(16, 8)
                .FillWidth()
                .Skinned(Skin.Plate)
        );
}
