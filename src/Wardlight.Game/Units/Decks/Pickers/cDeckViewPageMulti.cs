/*
 * Edits a whole deck by taps on a grid, working straight on StateData.formationDeckStock, which
 * must be set before the page is set up. IconSelect switches a unit in or out of that deck, and
 * Refresh then redraws the icons, the count and the picture; clearing all slots ends in the same
 * Refresh. OnDecideButton sanitizes the deck and saves it.
 */
namespace Wardlight.Game.Units;

/// <summary>Fills or empties the whole deck at once: each tap puts a unit in or takes it out.</summary>
public sealed class cDeckViewPageMulti : cDeckViewPageBase
{
    public const string TemplatePath = "UI/Unit/Unit_DeckSelectUnitMult";

    [Serialized]
    internal Label m_selectNum = null!;

    private OwnedUnitList m_units = null!;

    protected override int TitleId => 1202;

    /// <summary>The editor's copy of the deck, to which every change goes.</summary>
    private DeckData Stock => StateData.formationDeckStock!;

    public void OnRemoveAllButton()
    {
        Stock.ClearSlots();
        Refresh();
    }

    public void OnDecideButton()
    {
        StateData.noticeSanitizeFlags |= Stock.Sanitize();
        SaveAndClose(Stock);
    }

    protected override HomeSummonIconController.AddInfo DoSetup()
    {
        m_units = new OwnedUnitList(StateData, Stock);
        return new() { DropoffFunction = data => data is cIconKeysDataUnit unit && IsDropUnit(unit) };
    }

    protected override IEnumerable<cIconKeysDataUnit> UpdateIconData() =>
        m_units.Units.Select(owned => CreateKeyData(owned.InvId, owned.Unit));

    protected override ISearchContext CreateSearchContext() => m_units.CreateSearchContext();

    protected override bool IsPickupUnit(cIconKeysDataUnit data) => Stock.Contains(data.Id);

    protected override void OnPageEnable()
    {
        base.OnPageEnable();
        // Worked out again each time the page is enabled, so that the count and the picture match
        // the deck as it is then.
        SetDialogData();
    }

    protected override void IconDraw(cIconBase cell, UnitIcon icon, cIconKeysDataUnit data)
    {
        icon.ShowCheckMark(Stock.Contains(data.Id));
        m_units.DrawMarks(icon, data, SortedFooter);
        cell.SetEffectiveness(!HasNoRoomFor(data) && !IsDropUnit(data));
    }

    protected override void IconSelect(cIconKeysDataUnit data)
    {
        // A tap on a newcomer to a full deck ends here without a message. The toast below is for a
        // switch that SwitchSlot itself refuses.
        if (HasNoRoomFor(data))
            return;

        if (!Stock.SwitchSlot(data.Id))
            eToastType.Center.MakeToast(eMessage.MAXIMUM_FORMATION.Text());
        Refresh();
    }

    protected override void LongTapIcon(cIconKeysDataUnit data) => ShowUnitDetail(data.Id, Stock);

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.HomePage<cDeckViewPageMulti>(page =>
            page.Arrange(
                Theme.Panel(
                    Theme.Field("編成するユニット", page.m_selectNum = Theme.BigNumber()),
                    Theme.Caption("ユニットを選ぶと編成に加わり、もう一度選ぶと外れます。")
                ),
                [Theme.QuietButton("すべて外す", page.OnRemoveAllButton), Theme.MainButton("決定", page.OnDecideButton)]
            )
        );

    private bool IsDropUnit(cIconKeysDataUnit data) => m_units.IsBarred(data);

    /// <summary>
    /// Members are exempt, because a full deck must still let them be tapped out: if units 3 and 8
    /// fill it, unit 5 has no room, but 8 can be removed.
    /// </summary>
    private bool HasNoRoomFor(cIconKeysDataUnit data) => Stock.IsMaxFormation() && !Stock.Contains(data.Id);

    private void Refresh()
    {
        m_scrollView.UpdateDrawIcon();
        SetDialogData();
    }

    private void SetDialogData()
    {
        // An empty slot holds 0 and is left out. Slots 4, 0, 9, 0 give the members 4 and 9, so
        // with a SlotCount of 4 the label reads 2/4 and the picture shows unit 9, the last in slot
        // order. With no members, the picture is that of the first selectable icon, if there is
        // one.
        var members = Array.FindAll(Stock.GetSlots(), invId => invId != 0);
        m_selectNum.Text = $"{members.Length}/{Stock.SlotCount}";
        ShowPicture(
            members is [.., var newest]
                ? GameDataFactory.Instance.CreatePossUnitFromInvId(newest, Stock)
                : m_scrollView.GetFirstSelectableIcon<cIconKeysDataUnit>()?.UnitData
        );
    }
}
