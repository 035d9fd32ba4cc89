namespace Wardlight.Game.Social;

/// <summary>The choice of the unit in one of the three lend slots, or of none.</summary>
public abstract class LendUnitViewPageBase : UnitChoicePage<cLendUnitViewStateData>
{
    /// <summary>Told the slot, the unit put there (0 for none) and the units now lent.</summary>
    public Action<int, int, IReadOnlyList<UnitBasisData?>>? DecideEvent { get; set; }

    protected override ISearchContext CreateSearchContext() => SearchContextFactory.CreateLendUnitSearchContext();
}

/// <summary>
/// Lists the slot's unit first and the units of the other slots last, which cannot be chosen; the remove icon
/// empties the slot. The three slots go to the server together.
/// </summary>
public sealed class LendUnitViewPageIndividual : LendUnitViewPageBase
{
    private bool m_isSelectRemove;

    /// <summary>
    /// The mark of a unit that another slot already lends: a tag's word, as 受取済 is, short enough to stand right of
    /// the unit's element and job.
    /// </summary>
    internal const string LentElsewhere = "貸出中";

    protected override int TitleId => 2712;

    private int UnitInSlot => User.GetLendUnitInvIds(StateData.selectSlotIndex);

    public override void OnDecideButton() => ActionDecide();

    public override void OnDetailButton() =>
        ShowUnitDetail(StateData.selectUnitIndex, HomeWindowPageUnitDetailRework.DetailPattern.View);

    protected override HomeSummonIconController.AddInfo DoSetup(cLendUnitViewStateData data)
    {
        data.selectUnitIndex = UnitInSlot;
        return new()
        {
            RemoveFlag = User.GetPossUnitFromInvId(UnitInSlot) != null,
            IconSelectAction = icon => IconSelect((cIconKeysDataUnit)icon),
            IconLongSelectAction = icon => LongTapIcon((cIconKeysDataUnit)icon),
            PickupFunction = IsPickupUnit,
            DropoffFunction = IsDropUnit,
            RemoveAction = UnitRemoveAction,
        };
    }

    protected override void OnPageEnable()
    {
        base.OnPageEnable();
        SetInitialSelectedIcon();
    }

    protected override void IconDraw(cIconBase cell, UnitIcon icon, cIconKeysDataUnit data)
    {
        // A unit can be lent in one slot at a time; the grey alone would not say why it can't be chosen.
        var isLentElsewhere = IsInOtherSlot(data.Id);
        cell.SetEffectiveness(!isLentElsewhere);
        icon.SetCenterLimitText(isLentElsewhere ? LentElsewhere : null);
        DrawMarks(icon, data);
        icon.ShowFooterStatus(SortedFooter);
    }

    /// <summary>The slot's own unit comes first.</summary>
    private bool IsPickupUnit(cIconKeysData icon) =>
        icon is cIconKeysDataUnit { Id: >= 0 } unit && unit.Id == UnitInSlot;

    /// <summary>The units of the other slots come last.</summary>
    private bool IsDropUnit(cIconKeysData icon) =>
        icon is cIconKeysDataUnit { Id: >= 0 } unit && IsInOtherSlot(unit.Id);

    private void LongTapIcon(cIconKeysDataUnit icon) =>
        ShowUnitDetail(icon.Id, HomeWindowPageUnitDetailRework.DetailPattern.View);

    private void SetInitialSelectedIcon()
    {
        if (m_isSelectRemove)
        {
            m_scrollView.SelectRemoveIcon();
            SetParamData(null);
            return;
        }
        var icons = m_scrollView.GetSelectableIcons<cIconKeysDataUnit>().ToList();
        SelectIcon(icons.Find(icon => icon.Id == StateData.selectUnitIndex) ?? icons.FirstOrDefault());
    }

    [Template(ProfileMain.LendSelectPath)]
    private static SceneObject Template() => Compose<LendUnitViewPageIndividual>("貸し出すユニット");

    private bool IsInOtherSlot(int invId) => invId != 0 && invId != UnitInSlot && User.LendUnitIds.Contains(invId);

    private void IconSelect(cIconKeysDataUnit data)
    {
        HaveSeen(m_scrollView, data);
        if (data.Selected)
        {
            ActionDecide();
            return;
        }
        m_detailButton.Interactable = true;
        SelectIcon(data);
        m_isSelectRemove = false;
    }

    private void SelectIcon(cIconKeysDataUnit? data)
    {
        StateData.selectUnitIndex = data?.Id ?? 0;
        SetLendParamData(data?.UnitData as PlayerData);
        m_scrollView.SelectIcon(data);
        if (data != null && m_scrollView.GetIcon(data)?.GetIcon() is UnitIcon icon)
            icon.UpdateStateText(true, 0);
    }

    private void SetLendParamData(PlayerData? unit)
    {
        m_detailButton.Interactable = unit != null;
        SetParamData(unit);
    }

    private void UnitRemoveAction()
    {
        if (m_isSelectRemove)
        {
            ActionDecide();
            return;
        }
        StateData.selectUnitIndex = UnitInSlot;
        m_scrollView.SelectRemoveIcon();
        m_isSelectRemove = true;
        SetLendParamData(null);
    }

    private void ActionDecide()
    {
        if (m_isSelectRemove)
            StateData.selectUnitIndex = 0;
        if (StateData.selectUnitIndex == UnitInSlot)
        {
            Close();
            return;
        }
        int[] slots = [.. Enumerable.Range(0, 3).Select(User.GetLendUnitInvIds)];
        slots[StateData.selectSlotIndex] = StateData.selectUnitIndex;
        ServerAccessManager.Instance.UpdateLendUnits(
            slots,
            _ =>
            {
                User.UpdateLendUnit(StateData.selectSlotIndex, StateData.selectUnitIndex);
                DecideEvent?.Invoke(StateData.selectSlotIndex, StateData.selectUnitIndex, [.. User.GetLendUnits()]);
                Close();
            }
        );
    }
}
