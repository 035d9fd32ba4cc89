/*
 * Runs the main and sub bom slots and the switch of the static buff. A tap on a filled slot or an
 * empty one ends in OnBomSelect, which notes the slot in the shared state and opens the picker.
 * SetupBoms redraws both slots from a deck, with name and ability texts for the main bom alone.
 */
namespace Wardlight.Game.Units;

// The two bom slots and the static buff.
public sealed partial class HomeDeckViewController
{
    /// <summary>
    /// These indexes are also positions in a deck's bom list, so the main bom comes first when a
    /// team is pasted.
    /// </summary>
    private const int MainBom = 0;
    private const int SubBom = 1;

    public void BomSelect(cIconKeysDataUnit iconData)
    {
        if (CheckPermitInteraction(InteractionType.UnitSelect))
            OnBomSelect(MainBom);
    }

    public void SubBomSelect(cIconKeysDataUnit iconData)
    {
        if (CheckPermitInteraction(InteractionType.UnitSelect))
            OnBomSelect(SubBom);
    }

    public void OnBomSelect(int index)
    {
        if (!CheckPermitInteraction(InteractionType.EmptySelect))
            return;

        // GetBom gives 0 when the deck has no main bom; a sub bom may not be chosen before one.
        if (index == SubBom && ShownDeck.GetBom() == 0)
        {
            PlayToast(eMessage.TOAST_REQUIRE_EQUIP_MAIN_BOM.Text());
            return;
        }

        // Set before the page is created, so that the slot is known when the page opens.
        m_stateData.bomSlotIndex = index;
        CreateDeckView<cDeckViewPageSelectBom>(cDeckViewPageSelectBom.TemplatePath);
    }

    public void BomLongSelect(cIconKeysDataUnit iconData)
    {
        if (CheckPermitInteraction(InteractionType.UnitLongSelect))
            HomeWindowPageBomDetail.Open(iconData.Id, null, RedrawAfter);
    }

    public void OnBomStaticBuffButton() => BomStaticBuffView.Open(ShownDeck, OnBomStaticBuffChange);

    public void OnBomStaticBuffChange()
    {
        m_onButton.SetActiveExpand(ShownDeck.EnableBomStaticBuff);
        m_offButton.SetActiveExpand(!ShownDeck.EnableBomStaticBuff);
    }

    private void SetupBoms(DeckData deck)
    {
        SetupBom(deck.GetBom());
        SetupSubBom(deck.GetSubBom());
    }

    /// <summary>
    /// If no bom comes back for the id, the slot shows its empty place, the texts are cleared and
    /// the level row is hidden, so nothing of the former bom remains.
    /// </summary>
    private void SetupBom(int bomInvId)
    {
        var bom = GameDataFactory.Instance.CreatePossBomFromInvId(bomInvId);
        var ability = bom?.GetAbility();
        m_bom.Show(bom, bomInvId);
        m_bomName.Text = bom?.FullName ?? "";
        m_bomAbilityName.Text = ability == null ? "" : eMessage.COMMON_BRACKETS.Text(ability.GetName());
        m_bomAbilityDesc.Text = ability?.GetText(bom) ?? "";
        m_bomAbilityLevelRoot.SetActiveExpand(bom != null);
        m_bomAbilityLevel.Text =
            bom == null ? "" : eMessage.COMMON_SLASH_NUMBER.Text(bom.AbilityLevel, bom.MaxAbilityLevel);
    }

    private void SetupSubBom(int bomInvId) =>
        m_subBom.Show(
            GameDataFactory.Instance.CreatePossBomFromInvId(bomInvId),
            bomInvId,
            eUnitIconFaceType.SubBomLevel
        );
}
