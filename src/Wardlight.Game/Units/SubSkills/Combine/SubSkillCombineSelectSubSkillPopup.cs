/*
 * Fills a scroll list with a clone of a pattern row for each candidate sub-skill that still has a
 * free stock copy, and reports the one chosen. Setup stores the slot index and the callback before
 * it builds the rows, because OnSelect reads both when a row is picked and then closes the popup.
 * Template builds the page and fills the serialized fields that Setup relies on.
 */
namespace Wardlight.Game.Units;

/// <summary>Lists the sub-skills in stock that can fill a slot of a rarity, less the copies set in other slots.</summary>
public sealed class SubSkillCombineSelectSubSkillPopup : WindowCreatePage
{
    public const string TemplatePath = "UI/SubSkillCombine/SubSkillCombine_SelectSubSkillPopup";

    [Serialized]
    internal AttachAbilityContent m_original = null!;

    [Serialized]
    internal SceneObject m_emptyNote = null!;

    private Action<ResultData>? m_completeSetCallback;
    private int m_index;
    private IReadOnlyList<SubSkillCombineMaterialInfo> m_materialInfoData = [];

    /// <summary>The sub-skill chosen for a slot, and the unit that it is taken off (0 for the stock).</summary>
    public readonly record struct ResultData(int Id, int Index, int RemoveUnitInvId);

    public void Setup(int index, IReadOnlyList<SubSkillCombineMaterialInfo> materials, Action<ResultData>? onComplete)
    {
        // An index outside the list, or a slot whose candidate list is null, ends here before any
        // field is written or row made.
        if (materials.ElementAtOrDefault(index)?.SpecifyTargetDataList is not { } candidates)
            return;
        (m_index, m_materialInfoData, m_completeSetCallback) = (index, materials, onComplete);

        var listed = 0;
        foreach (var candidate in candidates)
        {
            var set = SubSkillCombineUtil.GetAlreadySetCount(materials, candidate.id);
            var (poss, use) = (
                AbilityDataBase.Instance.GetPossessCount(candidate.id),
                AbilityDataBase.Instance.GetUseCount(candidate.id)
            );
            // Slots already holding the sub-skill use up its stock: 2 in stock with 2 set leaves
            // 0, so the candidate is passed over however many copies units carry.
            if (poss - set < 1)
                continue;
            var row = m_original.Object.Clone(m_original.Object.Parent).Require<AttachAbilityContent>();
            row.Object.Name = $"Candidate{candidate.id}";
            row.Show();
            var back = GameDataFactory.Instance.GearRarityTable[candidate.rarity].GetSubSkillBackPath();
            row.Setup(candidate, poss, use, OnSelect, back, -1, null, null);
            // With 2 in stock, 1 set and 3 on units, this gets 4 and the next call gets 2.
            row.SetPossNum(poss - set + use);
            row.SetNowNum(poss);
            listed++;
        }
        // The pattern row itself stands for no candidate, so it is hidden once the clones are
        // made.
        m_original.Hide();
        m_emptyNote.SetActive(listed == 0);
    }

    /// <summary>Every row listed has a copy in stock, so the copy always comes from there.</summary>
    public void OnSelect(cAttachAbilityData subSkill, long remaining)
    {
        m_completeSetCallback?.Invoke(new ResultData(subSkill.id, m_index, 0));
        Close();
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<SubSkillCombineSelectSubSkillPopup>(popup =>
            [
                Theme.Heading("素材にするサブスキル"),
                Theme.Caption("この枠の素材は、未装着のサブスキルから選びます。").Toned(Tone.Muted),
                Theme
                    .Stack(
                        Theme.ScrollList(popup.m_original = AttachAbilityContent.ComposeRow(600)),
                        popup.m_emptyNote = Theme.EmptyNote("素材に選べる未装着のサブスキルがありません。").Inactive()
                    )
                    .Height(360),
                Theme.CloseButton(popup.Close),
            ]
        );
}
