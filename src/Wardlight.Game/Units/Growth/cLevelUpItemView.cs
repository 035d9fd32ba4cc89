namespace Wardlight.Game.Units;

/// <summary>
/// One experience item of the level-up popup: its name, how many are held, how many are chosen, add and maximum.
/// </summary>
public sealed class cLevelUpItemView : Component
{
    /// <summary>Shown only while some are chosen.</summary>
    [Serialized]
    internal SceneObject m_useNumRoot = null!;

    [Serialized]
    internal Label m_useNumText = null!,
        m_possNumText = null!,
        m_nameText = null!;

    [Serialized]
    internal cIconBase cIcon = null!;

    [Serialized]
    internal Button m_addButton = null!,
        m_maxButton = null!;

    private UnitCommonDataManager.MaterialData m_materialData = new(null, 0);
    private long m_possNum;

    public Action? UseNumChangeEvent { get; set; }

    /// <summary>False when the items chosen already take the unit to its maximum level.</summary>
    public Func<bool>? CanItemUseFunc { get; set; }

    /// <summary>The experience still missing to the maximum level with the items chosen.</summary>
    public Func<long>? OnMaxExpFunc { get; set; }

    public UnitCommonDataManager.MaterialData MaterialData => m_materialData;
    public long PossNum => m_possNum;
    public bool HasPossItem => m_possNum > 0;

    public long UseNum
    {
        get => m_materialData.Num;
        set
        {
            m_materialData = m_materialData with { Num = value };
            m_useNumText.Text = eMessage.CROSS_COUNT.Text(value);
            m_useNumRoot.SetActive(value > 0);
            // Only the button refresh gives the control back.
            if (value >= m_possNum)
                m_maxButton.Interactable = false;
        }
    }

    public void Setup(UnitCommonDataManager.MaterialData materialData, long possNum, PlayerData playerData)
    {
        (m_materialData, m_possNum) = (materialData, possNum);
        UseNum = materialData.Num;
        if (materialData.Item is { } item)
        {
            cIcon.Setup(item, resizeSelectedFrame: true);
            m_nameText.Text = item.IconName;
        }
        m_possNumText.Text = eMessage.POSSESS_COUNT_FORMAT.Text(possNum);
        SetupAddButton(possNum > 0 && !playerData.IsLevelMax);
    }

    public void OnAddUseNum(int step)
    {
        var count = UseNum + step;
        if (count < 0 || m_possNum <= 0 || count > m_possNum)
            return;
        if (step >= 0 && CanItemUseFunc?.Invoke() == false)
            return;
        UseNum = count;
        UseNumChangeEvent?.Invoke();
    }

    public void OnMaxUse()
    {
        if (m_possNum <= 0 || CanItemUseFunc?.Invoke() == false)
            return;
        var needed = OnMaxExpFunc?.Invoke() ?? 0;
        var per = UnitCommonDataManager.Instance.GetReinforceExp(
            [m_materialData with { Num = 1 }],
            attributeBonus: true
        );
        var extra = per > 0 ? Math.Max(1, (int)MathF.Ceiling((float)needed / per)) : 1;
        UseNum = Math.Min(m_possNum, UseNum + extra);
        UseNumChangeEvent?.Invoke();
    }

    public void ResetUseNum() => UseNum = 0;

    public void SetupAddButton(bool active)
    {
        cIcon.SetColorEffectiveness(active);
        m_addButton.Interactable = active;
        SetupMaxButton(active);
    }

    public void SetupMaxButton(bool active) => m_maxButton.Interactable = active && m_possNum > 0 && UseNum < m_possNum;

    public bool IsLastUse(long value) => value >= m_possNum;

    public bool IsUseMax(long value) => value > m_possNum;

    public static bool IsUseMin(long value) => value < 0;

    /// <summary>
    /// A press adds one; holding adds faster and faster. The count chosen stands in the card's corner, clear of the
    /// icon and its name.
    /// </summary>
    public static cLevelUpItemView Compose() =>
        Theme.Make<cLevelUpItemView>(cell =>
            Theme
                .Card(
                    cell.cIcon = Theme.IconCell(64),
                    cell.m_nameText = Theme.Small().Named("ExpItemName"),
                    cell.m_possNumText = Theme.Small("所持数 0").Toned(Tone.Muted),
                    Theme
                        .Row(
                            cell.m_addButton = Theme.IconButton(Pictogram.Plus).Repeats(cell.OnAddUseNum, 1),
                            cell.m_maxButton = Theme.Button("最大", cell.OnMaxUse).Compact()
                        )
                        .Gap(8)
                )
                .Holding(
                    cell.m_useNumRoot = Theme
                        .Plate(cell.m_useNumText = Theme.Number("×0").Toned(Tone.Accent))
                        .At(Anchor.TopRight, 6, 6)
                        .Inactive()
                )
                .Named("ExpItem")
                .Gap(4)
                .Pad(8)
                .Align(Anchor.Top)
        );
}
