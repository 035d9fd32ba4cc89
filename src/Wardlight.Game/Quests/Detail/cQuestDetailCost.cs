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

    /// <summary>
    /// How far the word over the plate reaches past the room that the row leaves it, into the gap of two units after
    /// it: the next piece begins a unit past the word's end.
    /// </summary>
    private const float ReachIntoGap = Unit;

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
        // The word stands over the plate, and the row leaves it room enough that the piece after it begins past its
        // end.
        var room =
            isDiscounted && m_firstDiscount is { } badge
                ? badge.Require<LayoutGroup>().Measure(Axis.Horizontal) - ReachIntoGap
                : 0;
        this.MinSize(room);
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
            // Just over the plate, from its left end, where it takes none of the row's height and leaves the plate's
            // border whole.
            var discount = tellsDiscount ? Tag("", Hue.Leaf).At(Anchor.TopLeft, 0, -30).Inactive() : null;
            (cost.m_firstDiscount, cost.m_firstDiscountText) = (
                discount,
                discount?.GetInChildren<Label>(includeInactive: true)
            );
            return Column(
                    Plate(
                        Text("消費").Toned(Tone.Muted),
                        cost.m_staminaRoot = Cost(Pictogram.Stamina).Expose(out cost.m_staminaCostText),
                        cost.m_consumptionItemRoot = Row(
                                cost.m_consumptionItemImage = Picture(32, 32),
                                cost.m_consumptionItemCostText = Number(),
                                Small("所持数").Toned(Tone.Muted),
                                cost.m_consumptionItemPossText = Small()
                            )
                            .Inactive()
                    ),
                    discount
                )
                .Gap(0);
        });
}
