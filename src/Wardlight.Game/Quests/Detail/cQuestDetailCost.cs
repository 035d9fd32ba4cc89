using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Quests;

/// <summary>What a sortie costs: stamina, or an item and how many of it the player has.</summary>
public sealed class cQuestDetailCost : Component
{
    [Serialized]
    internal SceneObject m_staminaRoot = null!,
        m_consumptionItemRoot = null!;

    [Serialized]
    internal Label m_staminaCostText = null!,
        m_consumptionItemCostText = null!,
        m_consumptionItemPossText = null!;

    /// <summary>Says that a first run costs less than the ones after it, and what those will cost.</summary>
    [Serialized]
    internal SceneObject? m_firstDiscount;

    [Serialized]
    internal Label? m_firstDiscountText;

    [Serialized]
    internal Image m_consumptionItemImage = null!;

    private string m_consumptionItemImagePath = "";

    public void Setup(QuestData quest, int runs = 1)
    {
        var item = quest.ConsumptionItem;
        m_staminaRoot.SetActive(item == null);
        m_consumptionItemRoot.SetActive(item != null);
        (item == null ? m_staminaCostText : m_consumptionItemCostText).SetText(quest.mana * runs);
        var isDiscounted = item == null && quest.mana < quest.OriginalMana;
        m_firstDiscount?.SetActive(isDiscounted);
        if (isDiscounted)
            m_firstDiscountText?.Text = $"初回割引（通常 {quest.OriginalMana * runs}）";
        if (item == null)
            return;

        SetupItemImage(item.IconPath);
        m_consumptionItemPossText.SetText(item.GetPossNum());
    }

    public void SetupItemImage(string path) => m_consumptionItemImage.LoadIfOther(path, ref m_consumptionItemImagePath);

    /// <param name="tellsDiscount">Whether a first run's lower price is said over the plate: not where a bar lies just above.</param>
    internal static cQuestDetailCost Compose(bool tellsDiscount = true) =>
        Make<cQuestDetailCost>(cost =>
        {
            // Just over the plate, from its left end, where it takes none of the row's room and leaves the plate's
            // border whole.
            var discount = tellsDiscount ? Tag("", Hue.Leaf).At(Anchor.TopLeft, 0, -30).MayBeCut().Inactive() : null;
            (cost.m_firstDiscount, cost.m_firstDiscountText) = (
                discount,
                discount?.GetInChildren<Label>(includeInactive: true)
            );
            return Plate(
                Text("消費").Toned(Tone.Muted),
                cost.m_staminaRoot = Cost(Pictogram.Stamina).Expose(out cost.m_staminaCostText),
                discount,
                cost.m_consumptionItemRoot = Row(
                        cost.m_consumptionItemImage = Picture(32, 32),
                        cost.m_consumptionItemCostText = Number(),
                        Small("所持数").Toned(Tone.Muted),
                        cost.m_consumptionItemPossText = Small()
                    )
                    .Inactive()
            );
        });
}
