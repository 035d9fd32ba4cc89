namespace Wardlight.Game.Units;

/// <summary>A material or the product of a combine: a sub-skill's row with a caption, and a mark while a copy can be set.</summary>
public sealed class AttachAbilityCombineContent : AttachAbilityContent
{
    public const float CellWidth = 336;

    /// <summary>The caption's line, and the mark a little taller, standing over the card's pad and the gap below.</summary>
    private const float CaptionHeight = 22,
        MarkHeight = 24;

    [Serialized]
    internal SceneObject? m_canSetImage = null;

    [Serialized]
    internal Label? m_materialText = null;

    [Serialized]
    internal SceneObject? m_materialPossObj = null;

    private string m_materialDefaultText = "";

    /// <param name="caption">What the cell holds: "素材" or "合成後".</param>
    /// <param name="withCounts">Without, the counts are the holder's to show.</param>
    public static AttachAbilityCombineContent Compose(string caption, bool withCounts = true) =>
        Theme
            .Make<AttachAbilityCombineContent>(cell =>
                Theme
                    .Card(
                        // As tall with the mark as without, so that the counts keep their place at the foot.
                        Theme
                            .Row(
                                cell.m_materialText = Theme.Small(caption).Toned(Tone.Muted).FillWidth(),
                                cell.m_canSetImage = Theme.Tag("選べます", Hue.Leaf).Height(MarkHeight).Inactive()
                            )
                            .Height(CaptionHeight),
                        cell.Plate(),
                        cell.m_name = Theme.Caption().FillWidth().Height(48),
                        cell.m_materialPossObj = !withCounts
                            ? null
                            : Theme
                                .Row(
                                    // What is left to choose once the slots' choices are taken from all that is held,
                                    // worn copies too: said so, as it may be below the unworn count beside it.
                                    Theme.Small("まだ選べる").Toned(Tone.Muted),
                                    cell.m_poss = Theme.Number(),
                                    Theme.Spacer(),
                                    Theme.Small("未装着").Toned(Tone.Muted),
                                    cell.m_now = Theme.Number()
                                )
                                .Gap(4)
                    )
                    .Pad(12, Theme.Unit)
                    .Gap(4)
                    .With<EffectiveComponent>(effect => cell.m_effectiveComponent = effect)
            )
            .Width(CellWidth);

    public override void Setup(
        cAttachAbilityData data,
        long possNum,
        long equipNum,
        Action<cAttachAbilityData, long>? onDecideAction,
        string? backImagePath,
        int acquirableCount,
        string? probability,
        DeckData? deckData
    )
    {
        m_effectiveComponent?.Setup();
        base.Setup(data, possNum, equipNum, onDecideAction, backImagePath, acquirableCount, probability, deckData);
        m_materialPossObj.SetActiveExpand(true);
    }

    /// <summary>A material named only by its rarity, before a sub-skill has been chosen for it.</summary>
    public void SetupRaritySpecifyMaterial(
        cAttachAbilityData? subSkill,
        long possNum,
        long equipNum,
        Action<cAttachAbilityData, long>? onDecideAction,
        string? backImagePath,
        DeckData? deckData
    )
    {
        m_effectiveComponent?.Setup();
        m_materialPossObj.SetActiveExpand(false);
        var remaining = subSkill is null ? 0 : AbilityDataBase.Instance.GetRemainCount(subSkill.id, possNum, deckData);
        m_title?.Text = eMessage.SUB_SKILL_COMBINE_SPECIFY_MATERIAL_TITLE.Text();
        m_name.Text = "";
        SetPossNum(possNum + equipNum);
        SetNowNum(remaining);
        KeepDecision(onDecideAction, remaining);
        if (m_materialDefaultText == "" && m_materialText != null)
        {
            m_materialDefaultText = m_materialText.Text;
            m_materialText.Text = m_materialDefaultText + eMessage.SUB_SKILL_COMBINE_SPECIFY_MATERIAL_SUFFIX.Text();
        }
        if (!string.IsNullOrEmpty(backImagePath))
            m_backimage.LoadStockOfImageSprite(backImagePath);
    }

    /// <summary>Names what a slot takes; a slot of a rarity keeps the name that it was first given.</summary>
    public void SetCaption(string caption)
    {
        if (m_materialDefaultText == "")
            m_materialText?.Text = caption;
    }

    public void ShowCanSetImage(bool isShow) => m_canSetImage.SetActiveExpand(isShow);
}
