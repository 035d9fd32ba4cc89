/*
 * Lets the player choose experience items for one unit, previews the result and sends the choice
 * to the server. Setup fills one cell for each item; a change in a cell comes back through
 * UpdateUI, which predicts the unit from the counts in the cells and refreshes the panel and
 * buttons. The counts live in the cells alone, and UseingMaterials reads them anew each time.
 * Decide runs ActionUnitLevelUp for the request, then UnitLevelUpComplete for the presentation,
 * the refresh and the talk events.
 */
namespace Wardlight.Game.Units;

/// <summary>Raises a unit's level with experience items, showing the unit before and after.</summary>
public sealed partial class cPopupUnitLevelUp : WindowCreatePage
{
    public const string TemplatePath = "UI/Unit/Unit_LevelUpPopup";

    private const int LevelUpSe = 40401;

    [Serialized]
    internal cUnitLevelUpParamsView m_unitLevelUpParamsView = null!;

    [Serialized]
    internal SceneObject m_ItemArea = null!;

    [Serialized]
    internal cLevelUpItemView m_levelUpItemOriginal = null!;

    [Serialized]
    internal ExpandButton m_decideButton = null!;

    [Serialized]
    internal Button m_resetButton = null!,
        m_autoSelectButton = null!;

    [Serialized]
    internal SequencePlayer m_levelUpAnimation = null!;

    [Serialized]
    internal List<SceneObject> m_itemIconEffects = [];

    /// <summary>One cell for each experience item, in the order of the wallet table.</summary>
    private readonly OrderedDictionary<cIconKeysDataWallet, cLevelUpItemView> m_ItemIcons = new(SameWallet);

    /// <summary>
    /// The hash takes category and name but not the amount held, so a key made after items were
    /// spent still finds the cell of the old one.
    /// </summary>
    private static readonly IEqualityComparer<cIconKeysDataWallet> SameWallet =
        EqualityComparer<cIconKeysDataWallet>.Create(
            (one, other) => one?.Equals(other) ?? other is null,
            key => HashCode.Combine(key.WalletData.Category, key.WalletData.Name)
        );

    private int m_unitInvId;
    private DeckData? m_deckData;

    /// <summary>Told the unit as it stands after each level-up.</summary>
    public Action<PlayerData>? UnitLevelUpCompleteEvent { get; set; }

    public Action<eVoiceType>? OnPlayVoiceUnitLevelUp { get; set; }

    /// <summary>Told when the level-up presentation starts.</summary>
    public Action? OnStartUnitLevelUp { get; set; }

    /// <summary>Told the unit as it stands when decide is pressed while greyed out.</summary>
    public Action<PlayerData>? OnCanNotDecide { get; set; }

    /// <summary>The chosen items, in the order of their cells.</summary>
    public List<UnitCommonDataManager.MaterialData> UseingMaterials =>
        [.. m_ItemIcons.Values.Where(cell => cell.UseNum > 0).Select(cell => cell.MaterialData)];

    /// <summary>
    /// Read back from the canvas, so that the refresh after a level-up keeps the order given to
    /// Setup.
    /// </summary>
    private int OrderInLayer => Object.Require<CanvasOrderController>().BaseCanvasSortingOrder;

    public void Setup(
        int unitInvId,
        PlayerData playerData,
        DeckData? deckData,
        int orderInLayer,
        Action<PlayerData>? unitLevelUpCompleteEvent,
        Action<eVoiceType>? unitLevelUpVoiceEvent
    )
    {
        UnitLevelUpCompleteEvent = unitLevelUpCompleteEvent;
        OnPlayVoiceUnitLevelUp = unitLevelUpVoiceEvent;
        Setup(unitInvId, playerData, deckData, orderInLayer);
    }

    /// <summary>Sets the popup up again for the unit as it now stands, keeping the callbacks.</summary>
    public void Setup(int unitInvId, PlayerData playerData, DeckData? deckData, int orderInLayer)
    {
        (m_deckData, m_unitInvId) = (deckData, unitInvId);
        Object.Require<CanvasOrderController>().SetupUICanvas(orderInLayer);
        m_unitLevelUpParamsView.Setup(unitInvId, playerData, orderInLayer);
        SetupItemIcons(playerData);
        // SetupItemIcons has just set the counts to 0, so nothing is chosen. It has to run first,
        // as this call also goes through the cells.
        ChangeDecideButtonInteractable(false, playerData);
    }

    /// <summary>The unit that the owned one would become with the materials' experience.</summary>
    public static PlayerData? PredictUpdateUnitStatus(
        int unitInvId,
        IReadOnlyCollection<UnitCommonDataManager.MaterialData> materials
    ) => UnitCommonDataManager.Instance.CreatePredictUnitData(unitInvId, materials);

    public void OnDecideButton()
    {
        // The button is greyed out but still pressable, so both cases arrive here and the grey
        // state decides between them.
        if (!m_decideButton.IsGrayOut)
        {
            StartRoutine(ActionUnitLevelUp());
            return;
        }
        if (Owned() is { } unit)
            OnCanNotDecide?.Invoke(unit);
    }

    public void OnResetUsingMaterials()
    {
        foreach (var cell in m_ItemIcons.Values)
            cell.ResetUseNum();
        // ResetUseNum does not raise UseNumChangeEvent, so the view is refreshed once here, after
        // all cells are at 0.
        UpdateUI();
    }

    /// <summary>Fills the unit up to its maximum level, the largest items first.</summary>
    public void AutoButton()
    {
        foreach (var cell in m_ItemIcons.Values)
            cell.ResetUseNum();

        // Sorted by the experience of a single piece, so that the small items are left to fill
        // what the large ones cannot.
        var candidates = m_ItemIcons
            .Where(entry => entry.Key.WalletData.Value > 0)
            .Select(entry => (Cell: entry.Value, Exp: OneItemExp(entry.Key)))
            .OrderByDescending(candidate => candidate.Exp)
            .ToList();
        for (var i = 0; i < candidates.Count; i++)
        {
            var (cell, exp) = candidates[i];
            cell.UseNum = 0;
            // Predicted with the items chosen so far, so each round sees just the experience that
            // the larger items have left open.
            var need = Predicted()?.NeedMaxLevelExp ?? 0;
            if (need <= 0 || exp <= 0)
                continue;
            // Rounded down at first. With 2500 missing and 1000 a piece, this gives 2 and a rest
            // of 500.
            var count = need / exp;
            var rest = need - count * exp;
            if (rest > 0)
            {
                var reserve = candidates
                    .Skip(i + 1)
                    .Sum(later => later.Exp * later.Cell.MaterialData.Item!.GetPossNum());
                // One more piece is taken when the smaller items held cannot cover the rest. If
                // they give 300 against a rest of 500, the count goes from 2 to 3; if they give
                // 500 or more, it stays at 2.
                if (reserve < rest)
                    count++;
            }
            // The count is at 0 here, so the step is the whole amount, held down to what the
            // player owns. An accepted step already calls UpdateUI.
            cell.OnAddUseNum((int)Math.Min(cell.PossNum, count));
        }
        // Still needed when no cell accepted a step, as the reset above raised no event.
        UpdateUI();
    }

    /// <summary>
    /// Counts the attribute bonus just as cLevelUpItemView.OnMaxUse does, so both ways of filling
    /// up measure an item alike.
    /// </summary>
    private static long OneItemExp(cIconKeysDataWallet item) =>
        UnitCommonDataManager.Instance.GetReinforceExp([new(item, 1)], attributeBonus: true);

    private PlayerData? Owned() =>
        GameDataFactory.Instance.CreatePlayerData(UserData.Instance.GetPossUnitFromInvId(m_unitInvId));

    /// <summary>
    /// Follows the cells as they stand at the call, so a count must be set before this is asked.
    /// </summary>
    private PlayerData? Predicted() => PredictUpdateUnitStatus(m_unitInvId, UseingMaterials);

    private void SetupItemIcons(PlayerData playerData)
    {
        var wallets = cWalletManager.Instance;
        foreach (var name in wallets.GetWalletNames(UnitGrowthRules.ExpItemCategory))
        {
            var owned = wallets.GetPossessCount(UnitGrowthRules.ExpItemCategory, name);
            var key = new cIconKeysDataWallet(
                eIconType.ViewerItem,
                wallets.CreateWallet(UnitGrowthRules.ExpItemCategory, name, owned)
            );
            // Taking the entry out and adding it again stores the key with the new amount and
            // keeps the table's order: A, B, C becomes B, C, A, then C, A, B, then A, B, C.
            if (m_ItemIcons.Remove(key, out var kept))
                m_ItemIcons.Add(key, kept);
            else
                m_ItemIcons.Add(key, NewCell(name));
        }

        foreach (var (key, cell) in m_ItemIcons)
        {
            cell.Setup(new(key, 0), key.WalletData.Value, playerData);
            cell.UseNumChangeEvent = UpdateUI;
            // Without a prediction the pattern fails and the cell refuses to add items.
            cell.CanItemUseFunc = () => Predicted() is { IsLevelMax: false };
            cell.OnMaxExpFunc = () => Predicted()?.NeedMaxLevelExp ?? 0;
        }
    }

    // The position of a cell in the table is kept, so that the glow behind it stays in place.
    private cLevelUpItemView NewCell(string item)
    {
        // The template is switched on for the moment of cloning so that the copy starts active.
        m_levelUpItemOriginal.Object.SetActive(true);
        var cell = m_levelUpItemOriginal.Object.Clone(m_ItemArea).Require<cLevelUpItemView>();
        m_levelUpItemOriginal.Object.SetActive(false);
        cell.Object.Name = $"ExpItem_{item}";
        return cell;
    }

    private void UpdateUI()
    {
        var before = Owned();
        var after = Predicted();
        m_unitLevelUpParamsView.Setup(before, after);
        // Without a prediction the buttons keep their last state.
        if (after is not null)
            ChangeDecideButtonInteractable(m_ItemIcons.Values.Any(cell => cell.UseNum > 0), after);
    }

    /// <summary>
    /// UpdateUI passes the predicted unit, so the auto and maximum buttons go off as soon as the
    /// choice reaches the maximum level. This also gives back a maximum button that the UseNum
    /// setter turned off.
    /// </summary>
    private void ChangeDecideButtonInteractable(bool anyChosen, PlayerData unit)
    {
        m_decideButton.SetGrayout(!anyChosen);
        m_resetButton.Interactable = anyChosen;
        m_autoSelectButton.Interactable = !unit.IsLevelMax;
        foreach (var cell in m_ItemIcons.Values)
            cell.SetupMaxButton(!unit.IsLevelMax);
    }

    private IEnumerator ActionUnitLevelUp()
    {
        var materials = UseingMaterials;
        if (materials.Count == 0 || Owned() is not { } before)
            yield break;

        // Up from the press, so that a second press cannot send the same items again.
        PlayerUnit? record = null;
        using (CanvasCoverManager.Instance.CreateCoverScope(CanvasCoverManager.Type.CanvasCover))
        {
            // The cast holds because SetupItemIcons gives each cell a wallet key as its item.
            var orders = materials.Select(material => new ResourceOrder(
                ((cIconKeysDataWallet)material.Item!).WalletData.Rid,
                (int)material.Num
            ));
            var request = ServerAccessManager.Instance.ReinforceUnit(
                m_unitInvId,
                orders,
                result => record = result.enforceUnit
            );
            yield return request;
            // Leaving here also lifts the cover. The choice is untouched, so the player can press
            // decide again.
            if (!request.Succeeded || record is null)
                yield break;
        }
        // Run by CanvasManager and not by this popup, which may be gone after a wait; hence the
        // checks on Object in the routine.
        CanvasManager.Instance.StartRoutine(UnitLevelUpComplete(before, new UnitBasisData(record)));
    }

    private IEnumerator UnitLevelUpComplete(PlayerData before, UnitBasisData owned)
    {
        var result = GameDataFactory.Instance.CreatePlayerData(owned, m_deckData);
        if (result is null)
            yield break;
        using (CanvasCoverManager.Instance.CreateCoverScope(CanvasCoverManager.Type.CanvasCover))
        {
            UiSound.Play(LevelUpSe);
            var isLevelUp = before.Level != result.Level;
            var text = (isLevelUp ? eMessage.LEVEL_UP1 : eMessage.GET_EXP_TEXT).Text();

            // Reads the counts that were sent, so it must come before the cells are reset below.
            // Take keeps the index within the glows when there are more cells.
            foreach (var (index, cell) in m_ItemIcons.Values.Index().Take(m_itemIconEffects.Count))
                m_itemIconEffects[index].SetActive(cell.UseNum > 0);
            OnStartUnitLevelUp?.Invoke();
            m_levelUpAnimation.Object.SetActive(true);
            // Rewound so that a further level-up in the same popup plays from the start.
            m_levelUpAnimation.Time = 0;
            m_levelUpAnimation.Play();
            while (
                Object.IsAlive()
                && m_levelUpAnimation.IsAlive()
                && m_levelUpAnimation.IsPlaying
                && m_levelUpAnimation.Time < m_levelUpAnimation.Duration
            )
                yield return null;

            if (!Object.IsAlive())
                yield break;
            ToastObject? toast = null;
            yield return (isLevelUp ? eToastType.LevelUp : eToastType.Center).MakeToast(text, made => toast = made);
            while (toast.IsAlive())
                yield return null;
            if (!Object.IsAlive())
                yield break;

            // Experience without a new level plays no voice.
            if (isLevelUp)
                OnPlayVoiceUnitLevelUp?.Invoke(result.IsLevelMax ? eVoiceType.LevelUp_1 : eVoiceType.LevelUp_2);
            foreach (var effect in m_itemIconEffects)
                effect.SetActive(false);
            m_unitLevelUpParamsView.Setup(m_unitInvId, result, OrderInLayer);
            // Reads the amounts held from the wallets again and sets the counts to 0; the reset
            // after it then redraws the panel and greys out decide before the listener is told.
            SetupItemIcons(result);
            OnResetUsingMaterials();
            UnitLevelUpCompleteEvent?.Invoke(result);
        }
        // Outside the cover's scope, so the cover is lifted before a story opens. The old unit is
        // needed for the level from which borders were passed.
        yield return OpenScenario(before, result);
        yield return null;
    }
}
