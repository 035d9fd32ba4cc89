/*
 * Works out which sub-skill each requested slot would take, previews the counts, and hands the
 * plan to callbacks when the player confirms. Setup and SetupAll both go through
 * SetupMaterialData, which first picks and tallies copies for the slots and then fills the views
 * from the finished tally. The plan is kept in two dictionaries keyed by slot index, one for fixed
 * slots and one for slots of a rarity, until OnSetButton passes them on. The view class at the end
 * draws one slot.
 */
namespace Wardlight.Game.Units;

/// <summary>
/// Shows which sub-skills would fill one slot, or every slot that the stock can fill, and how many copies are left
/// before and after. Only its button sets them; closing it changes no slot.
/// </summary>
public sealed class SubSkillCombineSetMaterialPopup : WindowCreatePage
{
    public const string TemplatePath = "UI/SubSkillCombine/SubSkillCombine_SetMaterialPopup";

    /// <summary>
    /// Position in this list is the slot index, so a slot index must be below the number of views
    /// that Template composes.
    /// </summary>
    [Serialized]
    internal List<SubSkillCombineMaterialView> m_materialList = [];

    [Serialized]
    internal Label m_combineConfirmText = null!;

    private Action<Dictionary<int, int>>? m_completeSetCallback;
    private Action<Dictionary<int, int>>? m_completeSpecifySetCallback;
    private IReadOnlyList<SubSkillCombineMaterialInfo> m_materialInfoData = [];

    /// <summary>Fixed slots, each to be filled from stock (unit 0).</summary>
    private Dictionary<int, int> m_setData = [];

    /// <summary>Slots of a rarity, with the sub-skill chosen for each.</summary>
    private Dictionary<int, int> m_resultData = [];

    /// <summary>What the confirmation would set, for those who show it.</summary>
    public IReadOnlyDictionary<int, int> FixedSlots => m_setData;
    public IReadOnlyDictionary<int, int> RaritySlots => m_resultData;

    /// <summary>
    /// Meant for a fixed slot: no callback for rarity slots is passed, so a candidate picked for
    /// one would be shown but not reported.
    /// </summary>
    public void Setup(
        int index,
        IReadOnlyList<SubSkillCombineMaterialInfo> materials,
        Action<Dictionary<int, int>>? onCompleteFixed
    )
    {
        SetupMaterialData([index], materials, onCompleteFixed, null);
        m_combineConfirmText.Text = eMessage.SET_COMBINE_MATERIAL.Text();
    }

    public void SetupAll(
        IReadOnlyList<int> indices,
        IReadOnlyList<SubSkillCombineMaterialInfo> materials,
        Action<Dictionary<int, int>>? onCompleteFixed,
        Action<Dictionary<int, int>>? onCompleteRarity
    )
    {
        SetupMaterialData(indices, materials, onCompleteFixed, onCompleteRarity);
        m_combineConfirmText.Text = eMessage.SET_ALL_COMBINE_MATERIAL.Text();
    }

    public void OnSetButton()
    {
        // Either callback may be null. One that is present is called even when its dictionary is
        // empty, so receivers must accept a plan with no slots.
        m_completeSetCallback?.Invoke(m_setData);
        m_completeSpecifySetCallback?.Invoke(m_resultData);
        Close();
    }

    /// <summary>
    /// The stock copy that a slot of a rarity would take: the most plentiful first, then the lowest id, passing over
    /// the copies that other slots have taken and those that this popup has already picked.
    /// </summary>
    public static cAttachAbilityData? GetSpecifyMaterialSelectData(
        IEnumerable<cAttachAbilityData> candidates,
        IReadOnlyList<SubSkillCombineMaterialInfo> materials,
        IReadOnlyDictionary<int, int> picked
    ) =>
        candidates
            .Select(candidate =>
                (
                    Row: candidate,
                    Poss: AbilityDataBase.Instance.GetPossessCount(candidate.id),
                    Free: AbilityDataBase.Instance.GetPossessCount(candidate.id)
                        - SubSkillCombineUtil.GetAlreadySetCount(materials, candidate.id)
                )
            )
            .Where(candidate => candidate.Free > 0)
            .OrderByDescending(candidate => candidate.Poss)
            .ThenBy(candidate => candidate.Row.id)
            .FirstOrDefault(candidate => picked.GetValueOrDefault(candidate.Row.id) < candidate.Free)
            .Row;

    /// <summary>
    /// Builds the plan in two passes over the same indices. The views need the total picked for a
    /// sub-skill, which is known only after the last slot has been tallied, so picking and drawing
    /// cannot share one loop.
    /// </summary>
    private void SetupMaterialData(
        IReadOnlyList<int> indices,
        IReadOnlyList<SubSkillCombineMaterialInfo> materials,
        Action<Dictionary<int, int>>? onCompleteFixed,
        Action<Dictionary<int, int>>? onCompleteRarity
    )
    {
        // Views are hidden first because the second pass shows only those it fills; a slot that
        // gets no candidate must not keep an earlier preview.
        m_materialList.ForEach(row => row.Object.SetActive(false));
        (m_materialInfoData, m_completeSetCallback, m_completeSpecifySetCallback) = (
            materials,
            onCompleteFixed,
            onCompleteRarity
        );
        (m_setData, m_resultData) = ([], []);
        // Keyed by sub-skill id: how many copies this plan takes so far.
        var picked = new Dictionary<int, int>();
        // Keyed by slot index: the candidate picked for a slot of a rarity, kept so that the
        // second pass shows the same choice without picking again.
        var chosen = new Dictionary<int, int>();

        foreach (var index in indices)
        {
            var material = materials[index];
            var subSkill = material.Id;
            if (material.IsRaritySpecify)
            {
                // The running tally keeps one copy from being picked twice. Say A has 3 in stock
                // with 1 set, and B has 2 with none set: both have 2 free, A is tried first for
                // its larger stock, and once picked holds 2 for A the next slot gets B. With
                // nothing free the result is null and the slot is skipped without being tallied.
                if (
                    GetSpecifyMaterialSelectData(material.SpecifyTargetDataList ?? [], materials, picked)
                    is not { } candidate
                )
                    continue;
                chosen[index] = subSkill = candidate.id;
            }
            picked[subSkill] = picked.GetValueOrDefault(subSkill) + 1;
        }

        // If two slots both take a sub-skill with 5 copies left, each view shows 5 before and 3
        // after, since both read the final tally of 2.
        foreach (var index in indices)
        {
            var material = materials[index];
            if (material.IsRaritySpecify)
            {
                // No candidate was found in the first pass, so the slot stays hidden and out of
                // the plan.
                if (!chosen.TryGetValue(index, out var candidate))
                    continue;
                SetupMaterialView(candidate, index, picked[candidate]);
                m_resultData[index] = candidate;
            }
            else
            {
                SetupMaterialView(material.Id, index, picked[material.Id]);
                m_setData[index] = 0;
            }
        }
    }

    /// <summary>
    /// Shows one slot's view. An id without ability data leaves the view hidden.
    /// </summary>
    private void SetupMaterialView(int subSkillId, int index, int pickedCount)
    {
        if (AbilityDataBase.Instance.GetAttachAbilityData(subSkillId) is not { } row)
            return;
        var set = SubSkillCombineUtil.GetAlreadySetCount(m_materialInfoData, subSkillId);
        // Copies on units are included, so this can exceed what the stock alone could give: 2 in
        // stock, 3 on units and 1 already set make 4.
        var before =
            AbilityDataBase.Instance.GetPossessCount(subSkillId)
            + AbilityDataBase.Instance.GetUseCount(subSkillId)
            - set;
        // Kept from going below zero: a fixed slot is tallied without a check of the stock, so
        // pickedCount can be larger than before.
        var after = Math.Max(before - pickedCount, 0);
        m_materialList[index].Object.SetActive(true);
        m_materialList[index].Setup(before, after, row);
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<SubSkillCombineSetMaterialPopup>(
            DialogSize.Large,
            popup =>
            {
                // The views are composed before the layout because the grid below takes the
                // finished list, and Setup later finds them by index.
                popup.m_materialList =
                [
                    .. Enumerable
                        .Range(0, SubSkillCombinePopup.MaxMaterials)
                        .Select(_ => SubSkillCombineMaterialView.Compose()),
                ];
                return
                [
                    Theme.Heading("素材の確認"),
                    Theme.Grid(
                        2,
                        SubSkillCombineMaterialView.Width,
                        SubSkillCombineMaterialView.Height,
                        popup.m_materialList
                    ),
                    popup.m_combineConfirmText = Theme.Body().Align(Anchor.Center),
                    Theme.ButtonRow(
                        Theme.QuietButton("キャンセル", popup.Close),
                        Theme.MainButton("決定", popup.OnSetButton).Named("SetMaterial")
                    ),
                    Theme.CloseButton(popup.Close),
                ];
            }
        );
}

/// <summary>One slot of the set-material popup: the sub-skill, and the copies left before and after.</summary>
public sealed class SubSkillCombineMaterialView : Component
{
    public const float Width = AttachAbilityCombineContent.CellWidth + 72;
    public const float Height = 188;

    [Serialized]
    internal AttachAbilityCombineContent m_icon = null!;

    [Serialized]
    internal Label m_beforePoss = null!,
        m_afterPoss = null!;

    public static SubSkillCombineMaterialView Compose() =>
        Theme.Make<SubSkillCombineMaterialView>(view =>
            Theme
                .Column(
                    view.m_icon = AttachAbilityCombineContent.Compose("素材", withCounts: false),
                    Theme
                        .Row(
                            Theme.Small("まだ選べる").Toned(Tone.Muted),
                            Theme.Change().Expose(out view.m_beforePoss, "Before").Expose(out view.m_afterPoss, "After")
                        )
                        .Gap(Theme.Unit)
                        .Align(Anchor.Center)
                )
                .Gap(4)
        );

    /// <summary>
    /// The caller supplies both counts already worked out; nothing is subtracted here. The icon
    /// also gets the bare stock count, which leaves out copies on units and ignores slots already
    /// set.
    /// </summary>
    public void Setup(long before, long after, cAttachAbilityData subSkill)
    {
        var back = GameDataFactory.Instance.GearRarityTable[subSkill.rarity].GetSubSkillBackPath();
        m_icon.Setup(
            subSkill,
            before,
            AbilityDataBase.Instance.GetPossessCount(subSkill.id),
            null,
            back,
            -1,
            null,
            null
        );
        m_beforePoss.Text = $"{before}";
        m_afterPoss.Text = $"{after}";
    }
}
