/*
 * Runs the combine of one recipe. Setup makes an entry and a cell for each material; a press on a
 * material opens a popup in which a copy is chosen, and its callback writes the choice into the
 * entry. After each change UpdateMaterialInfo must run before RefreshUi, because the first works
 * out the slot states and lists from which the second draws cells and buttons. When all slots are
 * set, the confirm popup sends the request, and its completion leads through the animation and the
 * result popup to a fresh start or to closing.
 */
using Slot = Wardlight.Game.Units.SubSkillCombineMaterialInfo.StateType;

namespace Wardlight.Game.Units;

/// <summary>
/// Turns one recipe item and the sub-skills that its recipe names into the recipe's sub-skill. The player chooses a
/// copy for every material, from stock or off a unit, confirms, and sees what was made.
/// </summary>
public sealed partial class SubSkillCombinePopup : WindowCreatePage
{
    public const string TemplatePath = "UI/SubSkillCombine/SubSkillCombine_Popup";
    public const int MaxMaterials = 4;

    /// <summary>
    /// One entry a slot, at the same index as its cell and its material in the recipe. This very
    /// list is handed to the popups that choose and confirm, so they see the current choices.
    /// </summary>
    private List<SubSkillCombineMaterialInfo> m_materialInfoData = [];
    /// <summary>
    /// Indices of slots that stock can still fill, with the copies planned for other slots already
    /// taken off. UpdateMaterialInfo rebuilds it.
    /// </summary>
    private readonly List<int> m_enableSetPossMaterial = [];
    /// <summary>
    /// Indices of slots for which only a copy worn by a unit is left.
    /// </summary>
    private readonly List<int> m_enableSetEquipMaterial = [];
    /// <summary>
    /// Gives the most copies of the product that may be held. While it is null that limit counts as
    /// 0, which keeps the combine button grey.
    /// </summary>
    private cIconKeysData? m_combineIconKeysData;
    /// <summary>
    /// Copies of the product in stock and on units together, compared with the limit on holding it.
    /// </summary>
    private long m_possCombineAbilityNum;
    private cIconKeysDataSubSkillRecipe m_iconKeysDataRecipe = null!;
    /// <summary>
    /// Null when no sequence fits the number of slots; the combine then goes on without an
    /// animation.
    /// </summary>
    private SequencePlayer? m_usePlayable;
    private cSubSkillRecipeData m_recipeData = null!;

    public IReadOnlyList<SubSkillCombineMaterialInfo> MaterialInfo => m_materialInfoData;

    private static AbilityDataBase Abilities => AbilityDataBase.Instance;

    private cAttachAbilityData? Product => Abilities.GetAttachAbilityData(m_recipeData.combinedsubskill_id);

    /// <summary>Opens the popup for a recipe item; an item whose recipe no row describes opens nothing.</summary>
    public static Routine? Open(cIconKeysDataSubSkillRecipe recipe) =>
        SubSkillRecipeDataBase.Instance.GetData(recipe.RecipeId) is { } row && IsShowable(row)
            ? OpenPage<SubSkillCombinePopup>(TemplatePath, popup => popup.Setup(recipe))
            : null;

    /// <summary>
    /// Every material must have a slot of its own, named by a sub-skill that a row describes or by a rarity:
    /// otherwise the later slots would stand beside the wrong cells.
    /// </summary>
    public static bool IsShowable(cSubSkillRecipeData recipe) =>
        recipe.materials.Length is > 0 and <= MaxMaterials
        && recipe.materials.All(material =>
            material.rarity != "" || Abilities.GetAttachAbilityData(material.id) is not null
        );

    /// <summary>Makes a page of the combine from its template, sets it up and opens it over a panel.</summary>
    internal static Routine? OpenPage<T>(string path, Action<T> setUp)
        where T : WindowPage =>
        WindowPageManager.CreateWindowAsync<T>(
            path,
            page =>
            {
                // The page is filled before it is opened, so it does not open on the template's
                // blank state.
                setUp(page);
                WindowPageManager.Instance.OpenPage(page, WindowPageManager.Adjunct.PanelBack);
            }
        );

    public void Setup(cIconKeysDataSubSkillRecipe recipe)
    {
        m_iconKeysDataRecipe = recipe;
        // Relies on the recipe having a row, which Open checks before it creates the page.
        m_recipeData = SubSkillRecipeDataBase.Instance.GetData(recipe.RecipeId)!;
        m_toast.Init();
        // The order matters: this makes the entries, UpdateMaterialInfo sorts them by what can
        // fill them, and RefreshUi draws the outcome. RefreshUi also needs the product's count and
        // limit from SetupCombineIcon.
        SetupMaterialIcon();
        SetupCombineIcon();
        UpdateMaterialInfo();
        RefreshUi();
        // Three materials take index 2. It comes after SetupMaterialIcon because it counts the
        // entries made there.
        m_usePlayable = m_sequences.ElementAtOrDefault(m_materialInfoData.Count - 1);
        m_combineText.Text = eMessage.SUB_SKILL_COMBINE_CONFIRM.Text(Product?.name);
        m_recipeImage.LoadStockOfImageSprite(recipe.IconPath);
        m_recipeName.Text = recipe.GetIconName() ?? "";
        m_recipeCount.Text = eMessage.POSSESS_COUNT_FORMAT.Text(recipe.GetPossNum());
    }

    public bool HasNoAvailableRecipe() => m_iconKeysDataRecipe.GetPossNum() <= 0;

    public void PlayToast(string text) => m_toast.PlayToast(text);

    public void OnMaterialButton(int index)
    {
        // A press on an index without an entry does nothing.
        if (m_materialInfoData.ElementAtOrDefault(index) is not { } material)
            return;
        if (material.Type == Slot.Shortage)
        {
            PlayToast(eMessage.SHORTAGE_COMBINE_MATERIAL.Text());
            return;
        }
        // Tested before the slot's state, so a rarity's choice can be opened again after it was
        // made; a named material that is already set falls through to the return below.
        if (material.IsRaritySpecify)
        {
            OpenPage<SubSkillCombineSelectSubSkillPopup>(
                SubSkillCombineSelectSubSkillPopup.TemplatePath,
                popup => popup.Setup(index, m_materialInfoData, OnCompleteSetRaritySpecifyMaterialAction)
            );
            return;
        }
        if (material.Type != Slot.Can)
            return;

        // Once the copies set for this sub-skill reach the number in stock, another must come off
        // a unit, so the list of units opens at once. With 1 in stock and another slot already set
        // to it, 1 >= 1 leads there; with 2 in stock the set-material popup opens instead.
        if (SubSkillCombineUtil.GetAlreadySetCount(m_materialInfoData, material.Id) >= material.PossNum)
            SubSkillCombineUtil.OpenEquipMaterialUnitList(
                material.Id,
                m_materialInfoData,
                unit => OnCompleteSetAction(index, unit)
            );
        else
            OpenPage<SubSkillCombineSetMaterialPopup>(
                SubSkillCombineSetMaterialPopup.TemplatePath,
                popup => popup.Setup(index, m_materialInfoData, OnCompleteSetAction)
            );
    }

    public void OnAllSetButton()
    {
        // A grey button still answers a press, with a toast that gives the reason.
        if (m_allSetButton.IsGrayOut)
        {
            PlayNotAllSetToast();
            return;
        }
        // The popup gets a copy of the indices, because UpdateMaterialInfo clears and refills the
        // field's list.
        OpenPage<SubSkillCombineSetMaterialPopup>(
            SubSkillCombineSetMaterialPopup.TemplatePath,
            popup =>
                popup.SetupAll(
                    [.. m_enableSetPossMaterial],
                    m_materialInfoData,
                    OnCompleteSetAction,
                    OnCompleteSetRaritySpecifyMaterialAction
                )
        );
    }

    public void OnCombineButton()
    {
        if (m_combineButton.IsGrayOut)
        {
            PlayNotCombineToast();
            return;
        }
        OpenPage<SubSkillCombineConfirmPopup>(
            SubSkillCombineConfirmPopup.TemplatePath,
            popup =>
                popup.Setup(
                    m_materialInfoData,
                    m_recipeData.combinedsubskill_id,
                    m_iconKeysDataRecipe,
                    OnCompleteCombineAction
                )
        );
    }

    /// <summary>A copy for the slot, off that unit or, for 0, from stock.</summary>
    public void OnCompleteSetAction(int index, int unitInvId)
    {
        // The choice goes in first, so that the recount sees it and the cells are drawn from the
        // new states.
        SetFixed(index, unitInvId);
        UpdateMaterialInfo();
        RefreshUi();
    }

    public void OnCompleteSetAction(Dictionary<int, int> units)
    {
        // The whole batch is written before a single recount; the keys are slot indices and the
        // values units, with 0 for stock.
        foreach (var (index, unit) in units)
            SetFixed(index, unit);
        UpdateMaterialInfo();
        RefreshUi();
    }

    public void OnCompleteSetRaritySpecifyMaterialAction(SubSkillCombineSelectSubSkillPopup.ResultData result)
    {
        SetRarityChoice(result.Index, result.Id, result.RemoveUnitInvId);
        UpdateMaterialInfo();
        RefreshUi();
    }

    public void OnCompleteSetRaritySpecifyMaterialAction(Dictionary<int, int> subSkills)
    {
        // Choices made in one go come from stock, hence the unit id of 0.
        foreach (var (index, subSkill) in subSkills)
            SetRarityChoice(index, subSkill, 0);
        UpdateMaterialInfo();
        RefreshUi();
    }

    /// <summary>Called once the server has made the sub-skill.</summary>
    public void OnCompleteCombineAction() => StartRoutine(PlayCombineAction());

    private void SetFixed(int index, int unitInvId)
    {
        var material = m_materialInfoData[index];
        (material.Type, material.RemoveEquipUnitId) = (Slot.Already, unitInvId);
    }

    private void SetRarityChoice(int index, int subSkillId, int unitInvId)
    {
        // The entry's counts change meaning here: before a choice they are sums over the rarity's
        // candidates, afterwards those of the chosen sub-skill alone.
        var material = m_materialInfoData[index];
        (material.Id, material.Type, material.RemoveEquipUnitId) = (subSkillId, Slot.Already, unitInvId);
        (material.PossNum, material.UseNum) = (
            Abilities.GetPossessCount(subSkillId),
            Abilities.GetUseCount(subSkillId)
        );
        // The cell takes on the chosen sub-skill's look only if it is among the candidates. The
        // numbers drawn here are replaced by the RefreshUi that the callers run next.
        if (material.SpecifyTargetDataList?.Find(candidate => candidate.id == subSkillId) is { } chosen)
            m_materialIconList[index]
                .Setup(chosen, material.PossNum, material.UseNum, null, BackImageOf(chosen), -1, null, null);
    }

    private static string BackImageOf(cAttachAbilityData subSkill) =>
        GameDataFactory.Instance.GearRarityTable[subSkill.rarity].GetSubSkillBackPath();

    /// <summary>
    /// Sub-skills marked as purchase are left out unless the recipe includes them.
    /// </summary>
    private List<cAttachAbilityData> CandidatesOf(string rarity) =>
        [
            .. Abilities
                .GetPossessAttachAbilityRarityData(rarity)
                .Where(candidate => m_recipeData.include_purchase || !candidate.purchase),
        ];

    private void SetupMaterialIcon()
    {
        // Cells go by the material's index while entries are appended, so the two agree only if no
        // material is skipped. IsShowable makes sure of that before Open creates the page.
        m_materialInfoData = [];
        foreach (var (index, material) in m_recipeData.materials.Index())
        {
            var cell = m_materialIconList[index];
            cell.Hide();
            // An id that a row describes wins over a rarity; the rarity is used when the id is 0
            // or unknown.
            if (material.id != 0 && Abilities.GetAttachAbilityData(material.id) is { } row)
                m_materialInfoData.Add(SetupFixedMaterial(cell, row));
            else if (material.rarity != "")
                m_materialInfoData.Add(SetupRaritySpecifyMaterialInfo(cell, material.rarity));
        }
    }

    private SubSkillCombineMaterialInfo SetupFixedMaterial(AttachAbilityCombineContent cell, cAttachAbilityData row)
    {
        var (poss, use) = (Abilities.GetPossessCount(row.id), Abilities.GetUseCount(row.id));
        cell.SetCaption("素材");
        cell.Show();
        cell.Setup(row, poss, use, null, BackImageOf(row), -1, null, null);
        // Grey until a copy is set, even if one is available; the mark set next tells the player
        // that one can be chosen.
        cell.SetGrayout(true);
        cell.ShowCanSetImage(poss + use > 0);
        // Worn copies count as available, since one can be taken off its unit: 0 in stock and 1
        // worn still gives Can.
        return new(row.id, poss + use > 0 ? Slot.Can : Slot.Shortage, poss, use, false, null);
    }

    private SubSkillCombineMaterialInfo SetupRaritySpecifyMaterialInfo(AttachAbilityCombineContent cell, string rarity)
    {
        var candidates = CandidatesOf(rarity);
        var (poss, use) = Counts(candidates);
        var back = GameDataFactory.Instance.GearRarityTable[rarity];
        cell.SetCaption($"{back.name}のサブスキル");
        cell.ShowCanSetImage(candidates.Count > 0);
        cell.Show();
        cell.SetGrayout(true);
        // The first candidate merely supplies a remaining count here, and null if there is none;
        // the cell shows no name until a choice is made.
        cell.SetupRaritySpecifyMaterial(candidates.FirstOrDefault(), poss, use, null, back.GetSubSkillBackPath(), null);
        // An Id of 0 means that no sub-skill has been chosen yet, and UpdateMaterialInfo tells the
        // two kinds of open slot apart by it.
        return new(0, candidates.Count > 0 ? Slot.Can : Slot.Shortage, poss, use, true, candidates);
    }

    private static (long Poss, long Use) Counts(IEnumerable<cAttachAbilityData> candidates) =>
        (
            candidates.Sum(candidate => Abilities.GetPossessCount(candidate.id)),
            candidates.Sum(candidate => Abilities.GetUseCount(candidate.id))
        );

    /// <summary>The product's count is read here only: after a combine it is not read again.</summary>
    private void SetupCombineIcon()
    {
        m_combineIcon.Hide();
        if (Product is not { } product)
            return;
        m_combineIcon.Show();
        m_combineIcon.Setup(product, 0, 0, null, BackImageOf(product), -1, null, null);
        // Kept for its limit on how many may be held, which RefreshUi and the toasts compare with
        // the count below.
        m_combineIconKeysData = cWalletManager.Instance.CreateIconData(Abilities.GetRid(product.id));
        m_possCombineAbilityNum = Abilities.GetPossessCount(product.id) + Abilities.GetUseCount(product.id);
    }

    /// <summary>Which slots can be filled from stock, which only off a unit, and which have nothing left.</summary>
    private void UpdateMaterialInfo()
    {
        // Named materials are planned first, as each can take just one sub-skill; rarity slots
        // then choose from what is left. In the reverse order a rarity slot could plan the copy
        // that a named one needs.
        m_enableSetPossMaterial.Clear();
        m_enableSetEquipMaterial.Clear();
        // Sub-skills planned for open slots during this run. They are not choices, and are
        // forgotten when the method ends.
        var tentative = new List<int>();
        int SetCount(int id) => SubSkillCombineUtil.GetAlreadySetCount(m_materialInfoData, id);
        // Copies already set plus those planned so far, so that one copy is not offered to two
        // slots.
        int Taken(int id) => SetCount(id) + tentative.Count(planned => planned == id);

        foreach (var (index, material) in m_materialInfoData.Index())
        {
            if (material.Type != Slot.Can || material.Id == 0)
                continue;
            // Shortage looks at copies really set, not at planned ones. If two slots need the same
            // sub-skill and one copy is held, both stay Can until one is filled; the next run then
            // finds 1 >= 1 and marks the other Shortage.
            if (SetCount(material.Id) >= material.PossNum + material.UseNum)
                material.Type = Slot.Shortage;
            // With 1 in stock and 1 worn, two slots for the same sub-skill divide up: the first
            // sees 0 taken and goes to the stock list, the second sees 1 and goes to the unit
            // list. A third would see 2 and enter neither.
            var taken = Taken(material.Id);
            if (taken < material.PossNum)
                m_enableSetPossMaterial.Add(index);
            else if (taken < material.PossNum + material.UseNum)
                m_enableSetEquipMaterial.Add(index);
            else
                continue;
            tentative.Add(material.Id);
        }

        foreach (var (index, material) in m_materialInfoData.Index())
        {
            if (material.Type != Slot.Can || material.Id != 0)
                continue;
            var candidates = material.SpecifyTargetDataList ?? [];
            var set = candidates.Sum(candidate => SetCount(candidate.id));
            // The entry's counts are sums over the candidates, so the copies set are summed over
            // them too. Candidates holding 3 in all, with 3 set in other slots, leave 0 and make
            // this slot Shortage.
            if (material.PossNum + material.UseNum - set <= 0 || candidates.Count == 0)
            {
                material.Type = Slot.Shortage;
                continue;
            }
            // The first candidate with an untaken copy in stock is planned: 2 in stock with 1
            // taken passes, 1 with 1 taken does not.
            var inStock = candidates.Find(candidate =>
                Abilities.GetPossessCount(candidate.id) >= 1
                && Abilities.GetPossessCount(candidate.id) - Taken(candidate.id) >= 1
            );
            if (inStock != null)
            {
                m_enableSetPossMaterial.Add(index);
                tentative.Add(inStock.id);
                continue;
            }
            // Reached when stock has nothing left for this slot, so a match here must come off a
            // unit. Without a match the slot stays Can but enters neither list.
            var worn = candidates.Find(candidate =>
                Abilities.GetPossessCount(candidate.id) + Abilities.GetUseCount(candidate.id) - Taken(candidate.id) >= 1
            );
            if (worn != null)
            {
                m_enableSetEquipMaterial.Add(index);
                tentative.Add(worn.id);
            }
        }
    }

    private void RefreshUi()
    {
        foreach (var (index, material) in m_materialInfoData.Index())
            RefreshMaterialCell(m_materialIconList[index], material);
        // Choosing all at once needs a slot that stock can fill and no slot that depends on a
        // unit, because the player has to pick the unit.
        m_allSetButton.SetGrayout(m_enableSetPossMaterial.Count == 0 || m_enableSetEquipMaterial.Count > 0);
        // Open only with a recipe item in hand, a known product, room for one more of it and every
        // slot set.
        m_combineButton.SetGrayout(
            HasNoAvailableRecipe()
                || Product is null
                || m_possCombineAbilityNum >= (m_combineIconKeysData?.GetMaxPossNum() ?? 0)
                || m_materialInfoData.Any(material => material.Type != Slot.Already)
        );
    }

    private void RefreshMaterialCell(AttachAbilityCombineContent cell, SubSkillCombineMaterialInfo material)
    {
        long set;
        // A slot without a choice stands for the whole rarity, so copies set in any slot are
        // subtracted for all its candidates; a chosen or named slot subtracts those of its own
        // sub-skill.
        if (material.IsUnchosenRarity)
        {
            var candidates = material.SpecifyTargetDataList ?? [];
            set = candidates.Sum(candidate => SubSkillCombineUtil.GetAlreadySetCount(m_materialInfoData, candidate.id));
            cell.SetupRaritySpecifyMaterial(
                candidates.FirstOrDefault(),
                material.PossNum,
                material.UseNum,
                null,
                null,
                null
            );
        }
        else
            set = SubSkillCombineUtil.GetAlreadySetCount(m_materialInfoData, material.Id);

        // Written after the setup above, which puts its own numbers into the cell. With 2 in
        // stock, 1 worn and 1 set, the first number is 2 + 1 - 1 = 2, and the second the 2 in
        // stock.
        cell.SetPossNum(material.PossNum + material.UseNum - set);
        cell.SetNowNum(material.PossNum);
        cell.SetGrayout(material.Type != Slot.Already);
        cell.ShowCanSetImage(material.Type == Slot.Can);
    }

    /// <summary>
    /// Tried in this order: a usable combine button means that all slots are set, then comes the
    /// need for a unit, and whatever remains is told as having nothing to set.
    /// </summary>
    private void PlayNotAllSetToast() =>
        PlayToast(
            (
                !m_combineButton.IsGrayOut ? eMessage.SET_COMPLETE_ALL_COMBINE_MATERIAL
                : m_enableSetEquipMaterial.Count > 0 ? eMessage.NEED_SUB_SKILL_EQUIP_UNIT
                : eMessage.NOTHING_COMBINE_MATERIAL
            ).Text()
        );

    /// <summary>
    /// A missing recipe item is named first. Below the limit the unfilled slots are to blame, and
    /// otherwise the product is already held to its limit.
    /// </summary>
    private void PlayNotCombineToast() =>
        PlayToast(
            (
                HasNoAvailableRecipe() ? eMessage.SUB_SKILL_NOT_POSSESS_RECIPE
                : m_possCombineAbilityNum < (m_combineIconKeysData?.GetMaxPossNum() ?? 0)
                    ? eMessage.NOT_SET_ALL_COMBINE_MATERIAL
                : eMessage.SUB_SKILL_POSSESS_MAX
            ).Text()
        );

    private IEnumerator PlayCombineAction()
    {
        // The cover lasts until the animation is over and is disposed before the result popup
        // opens.
        using (CanvasCoverManager.Instance.CreateCoverScope(CanvasCoverManager.Type.CanvasCover))
        {
            m_usePlayable?.Play();
            // Ends when the player stops or its time reaches the duration, whichever comes first;
            // without a sequence the loop is not entered.
            while (m_usePlayable is { IsPlaying: true } playing && playing.Time < playing.Duration)
                yield return null;
        }
        m_usePlayable?.Stop();

        OpenPage<SubSkillCombineGetSubSkillPopup>(
            SubSkillCombineGetSubSkillPopup.TemplatePath,
            result =>
            {
                // Hooked to the closing of the result, so this popup starts over or closes only
                // after the player has seen what was made.
                result.AddStartCloseFunction(AfterResult);
                result.Setup(m_recipeData.combinedsubskill_id);
            }
        );
    }

    /// <summary>With a recipe item left the popup starts over on the new counts; without one it closes.</summary>
    private void AfterResult()
    {
        if (HasNoAvailableRecipe())
            Close();
        else
            ResetCombineView();
    }

    private void ResetCombineView()
    {
        // Each slot goes back to Can even if nothing is left for it; the UpdateMaterialInfo below
        // turns those without copies to Shortage.
        foreach (var material in m_materialInfoData)
        {
            (material.RemoveEquipUnitId, material.Type) = (0, Slot.Can);
            if (material.IsRaritySpecify)
            {
                // The entry's position leads back to its material in the recipe, as entries and
                // materials share their order.
                var rarity = m_recipeData.materials[m_materialInfoData.IndexOf(material)].rarity;
                material.Id = 0;
                // Read anew along with the counts, since the combine has used up copies and may
                // have left a candidate with none.
                material.SpecifyTargetDataList = CandidatesOf(rarity);
                (material.PossNum, material.UseNum) = Counts(material.SpecifyTargetDataList);
            }
            else
                (material.PossNum, material.UseNum) = (
                    Abilities.GetPossessCount(material.Id),
                    Abilities.GetUseCount(material.Id)
                );
        }
        m_recipeCount.Text = eMessage.POSSESS_COUNT_FORMAT.Text(m_iconKeysDataRecipe.GetPossNum());
        // Runs after all entries are reset, because the count of copies set goes over the whole
        // list and would otherwise include choices already spent.
        UpdateMaterialInfo();
        RefreshUi();
    }
}
