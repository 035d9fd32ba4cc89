/*
 * Sets the bom at one of the edited deck's bom positions. DoSetup takes the position and its
 * present bom into fields; after that a choice moves m_bomInvId, while BomInSlot goes on reading
 * the deck. ActionOrganize writes a changed choice into the deck and saves it, or shows the deck's
 * reason for refusing.
 */
namespace Wardlight.Game.Units;

/// <summary>Chooses or removes the main or the sub bom. Unlike the unit pickers it writes into the deck itself.</summary>
public sealed class cDeckViewPageSelectBom : DeckSinglePickPage
{
    public const string TemplatePath = "UI/Unit/Unit_DeckSelectBom";

    [Serialized]
    internal BomStatusView m_paramView = null!;

    [Serialized]
    internal ToastFastObject m_toast = null!;

    /// <summary>0 for none.</summary>
    private int m_bomInvId;

    private int m_bomSlotIndex;

    protected override int TitleId => 1203;

    private int BomInSlot => EditedDeck.GetBom(m_bomSlotIndex);

    public override void OnDetailButton() => OpenBomDetail(m_bomInvId);

    public void PlayToast(string text) => m_toast.PlayToast(text);

    protected override HomeSummonIconController.AddInfo DoSetup()
    {
        m_bomSlotIndex = StateData.bomSlotIndex;
        m_bomInvId = BomInSlot;
        m_toast.Init();
        // Occupied means that the id leads to an owned bom; an id for which none is found counts
        // as an empty place.
        return Placement(isOccupied: UserData.Instance.GetPossBomFromInvId(m_bomInvId) != null);
    }

    protected override IEnumerable<cIconKeysDataUnit> UpdateIconData() =>
        UserData
            .Instance.GetAllPossBomData()
            .Select(bom => CreateKeyData(bom.InvId, GameDataFactory.Instance.CreateBomData(bom)));

    protected override ISearchContext CreateSearchContext() => SearchContextFactory.CreateDeckBomSearchContext();

    /// <summary>
    /// Compared with the deck and not with m_bomInvId, so the mark stays on the present bom while
    /// another is being chosen.
    /// </summary>
    protected override bool IsPickupUnit(cIconKeysDataUnit data) => data.Id == BomInSlot;

    protected override cIconKeysDataUnit? FindInitialIcon() =>
        m_scrollView.GetSelectableIcons<cIconKeysDataUnit>().FirstOrDefault(icon => icon.Id == m_bomInvId)
        ?? m_scrollView.GetFirstSelectableIcon<cIconKeysDataUnit>();

    protected override void Choose(cIconKeysDataUnit? data) => m_bomInvId = data?.Id ?? 0;

    protected override void ShowParams(PlayerData member) => m_paramView.Setup(member as BomData);

    protected override void IconDraw(cIconBase cell, UnitIcon icon, cIconKeysDataUnit data)
    {
        icon.UpdateStateText(true, EditedDeck);
        icon.ShowFooterStatus(SortedFooter);
    }

    protected override void LongTapIcon(cIconKeysDataUnit data) => OpenBomDetail(data.Id);

    protected override void ActionOrganize()
    {
        // With bom 12 in place, confirming 12 saves without calling SetBom; confirming 15 calls it
        // and saves if the deck accepts. A removal arrives as id 0, which Choose sets when it gets
        // no icon. The else branch is reached after SetBom has returned false, so refusal is set
        // by then.
        if (m_bomInvId == BomInSlot || EditedDeck.SetBom(m_bomInvId, m_bomSlotIndex, out var refusal))
            SaveAndClose(EditedDeck);
        else
            PlayToast(refusal.Text());
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.HomePage<cDeckViewPageSelectBom>(page =>
            [.. page.ArrangeWith(page.m_paramView = BomStatusView.Compose()), page.m_toast = Theme.FastToast()]
        );

    private void OpenBomDetail(int invId)
    {
        // Its levels can be raised there.
        if (invId != 0)
            HomeWindowPageBomDetail.Open(
                invId,
                null,
                detail => detail.AddFinishCloseFunction(() => m_paramView.Setup(m_bomInvId))
            );
    }
}
