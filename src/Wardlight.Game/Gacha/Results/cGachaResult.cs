/*
 * Shows the outcome of a draw and runs what follows it. Setup takes the draw's data, clones an
 * icon for each main prize that has icon data, fills the text lines and queues two steps: on
 * enable, the buttons and the back action come into use; once open, either the reward events or
 * the tutorial guide start. The icons are kept in a dictionary keyed by prize, which the
 * duplicate-item event and the guide read later, so it must be filled before they run. Closing and
 * drawing again are left to callbacks that the owner sets.
 */
namespace Wardlight.Game.Gacha;

/// <summary>
/// The end of a draw: the prizes in the server's order with their new, point-up and level marks, the unit count,
/// the first bonus prize before and after, draw again and close. Once open, the items given for duplicates land on
/// their units and the random bonus prizes are announced.
/// </summary>
public sealed partial class cGachaResult : WindowCreatePage
{
    private const int IconOrderMin = 1050;
    private const int IconOrderMax = 1200;
    /// <summary>
    /// Higher than IconOrderMax, so the bonus popup sorts above the prize icons.
    /// </summary>
    private const int RewardPopupOrder = 1600;
    private const float DupItemDelay = 0.5f;
    private const float DupItemShowing = 2;

    [Serialized]
    internal Button m_redrawButton = null!;

    [Serialized]
    internal Label m_possText = null!;

    [Serialized]
    internal Label m_title = null!;

    [Serialized]
    internal SceneObject m_content = null!;

    [Serialized]
    internal cGachaResultIcon m_unitIconOrigin = null!;

    /// <summary>
    /// Inactive in the template, so neither close nor draw again can be pressed until CompleteEvent
    /// turns the row on.
    /// </summary>
    [Serialized]
    internal SceneObject m_completeObject = null!;

    [Serialized]
    internal SceneObject m_omakeRoot = null!;

    [Serialized]
    internal Label m_omakeText = null!;

    [Serialized]
    internal Button m_closeButton = null!;

    [Serialized]
    internal CanvasOrderController m_canvasOrderController = null!;

    /// <summary>
    /// The bonus line's text with its X1, X2 and X3 marks, taken from the label before the first
    /// fill; the label itself loses the marks once they are replaced.
    /// </summary>
    private string m_omakeTemplate = "";
    private cGachaStateData m_data = new();
    /// <summary>
    /// A prize without icon data has no entry, so a lookup by prize must allow for a miss.
    /// </summary>
    private readonly Dictionary<cGachaStateData.Data, cGachaResultIcon> m_drawIconFunctionDataDictionary = [];
    private int m_nowPlaying;

    public Action? OnCloseAction { get; set; }

    public Action<long>? OnRedrawAction { get; set; }

    /// <summary>Set by the presentation; a template or an animation may run it.</summary>
    public Action<cIconKeysData>? OnIconSelectAction { get; set; }

    public GachaStateController? gachaStateController { get; set; }

    public IReadOnlyDictionary<cGachaStateData.Data, cGachaResultIcon> Icons => m_drawIconFunctionDataDictionary;

    public int NowPlaying => m_nowPlaying;

    /// <summary>
    /// Callbacks may be set after this call, since they are looked up when a button is pressed; a
    /// state controller assigned before it is kept, and otherwise the current scene is searched,
    /// inactive objects included.
    /// </summary>
    public void Setup(cGachaStateData data)
    {
        m_data = data;
        CreateIconData(data);

        gachaStateController ??= SceneChanger
            .Instance.GetNowScene()
            ?.Object.GetInChildren<GachaStateController>(includeInactive: true);
        // While this flag is false the back action closes the results; code that sets it to true
        // makes back do nothing here.
        gachaStateController?.IsGachaOutsideRangeBackButton = false;

        var user = UserData.Instance;
        // The line says nothing true until the player's limit is known.
        m_possText.Text =
            user.UnitPossessMax > 0
                ? eMessage.GACHA_POSSESS_COUNT.Text(user.GetAllPossUnitData().Count, user.UnitPossessMax)
                : "";
        SetupBonusLine();

        var gacha = GachaDataBase.Instance.GetEnclosure(data.gachaId);
        // Stays disabled when the gacha is not found, when it is a step-up one, or when the
        // player's state does not allow another draw.
        m_redrawButton.Interactable = gacha is { IsStepupGacha: false } && user.GachaState.CanDraw(gacha.id);

        CanvasCoverManager.Instance.FadeScreenColor(1, Color.Black.WithAlpha(0));
        AddOnEnableFunction(() =>
        {
            if (m_data.gachaDataArray.Any(IsNewLegend))
                Global.IsItOpportunityToRequestReview();
            CompleteEvent();
        });
        // During the tutorial the duplicate items and random bonus prizes are not announced; the
        // guide takes their place.
        AddFinishOpenFunction(() =>
        {
            if (TutorialManager.IsEndTutorial)
                StartRewardEvent();
            else
                TutorialStepAction();
        });
    }

    /// <summary>One icon for each main prize, in order; only a unit's opens its detail.</summary>
    public Dictionary<cGachaStateData.Data, cGachaResultIcon> CreateIconData(cGachaStateData data)
    {
        // The pattern is hidden so that it does not stand in the grid as an extra cell; its clones
        // are turned on one by one below.
        m_unitIconOrigin.Object.SetActive(false);
        foreach (var prize in data.gachaDataArray)
        {
            // Skipped prizes take no cell, so the cells' positions can differ from the indexes in
            // the array.
            if (prize.GachaData is not { } shown)
                continue;
            var cell = m_unitIconOrigin.Object.Clone(m_content).Require<cGachaResultIcon>();
            shown.ChangeIconType(eIconType.UnitList);
            cell.Setup(
                shown,
                onSetup: icon =>
                {
                    if (icon is UnitIcon)
                        icon.IsOriginIcon = true;
                }
            );
            // The icon is asked for after Setup, which is given the data it shows. Marks and level
            // are for units; other prizes get a count further down.
            if (cell.GetIcon() is UnitIcon unit)
            {
                unit.RaiseRibbons();
                unit.DrawNewObject(prize.IsNew);
                unit.DrawPointUp(prize.IsPointUP);
                unit.ShowLevel(prize.Level);
            }
            cell.ShowName(shown);
            cell.Object.SetActive(true);
            if (shown is cIconKeysDataUnit drawn)
            {
                // The level is the one drawn, so a tap opens the unit at that level even if the
                // player has raised it meanwhile.
                var (id, level) = (drawn.Id, prize.Level);
                cell.OnIconSelectAction = _ => ShowUnitDetail(id, level);
            }
            else
            {
                cell.OnIconSelectAction = null;
                cell.SetButtonEnabled(false);
                cell.ShowCount(prize.Count);
            }
            m_drawIconFunctionDataDictionary[prize] = cell;
        }
        // This is the page's own dictionary, not a copy, so a change made by the caller changes
        // what the later events find.
        return m_drawIconFunctionDataDictionary;
    }

    /// <summary>The unit as it joined, at the level drawn, without what the player has made of it since.</summary>
    public static void ShowUnitDetail(int unitId, int level)
    {
        var factory = GameDataFactory.Instance;
        // A temporary unit, not the player's stored one. Experience and rank are both worked out
        // from the same level, so that the detail page gets a consistent pair.
        var unit = new PlayerUnit
        {
            cardId = unitId,
            totalExp = factory.GetUnitExp(unitId, level, eBattleObjectType.Player),
            evoRank = factory.GetUnitRank(unitId, level, eBattleObjectType.Player),
        };
        HomeWindowPageUnitDetailRework.Open(
            factory.CreatePlayerData(new UnitBasisData(unit)),
            null,
            pattern: HomeWindowPageUnitDetailRework.DetailPattern.Gacha
        );
    }

    public void CompleteEvent()
    {
        m_completeObject.SetActive(true);
        Global.AdjustSortingOrderTargetAndAllChildren(m_content, IconOrderMin, IconOrderMax);
        // Returns true whether or not it closes the page. Without a controller the pattern does
        // not match, so back still runs OnCloseAction.
        SetBackAction(() =>
        {
            if (gachaStateController is not { IsGachaOutsideRangeBackButton: true })
                OnCloseAction?.Invoke();
            return true;
        });
    }

    /// <summary>The stand-alone draw shows the results over everything.</summary>
    public void SetCanvasOrder(int order) => m_canvasOrderController.SetupUICanvas(order);

    public void PlayNext()
    {
        m_nowPlaying++;
        CompleteEvent();
    }

    public void OnRedrawButton()
    {
        // The gacha is looked up again at the press, and nothing happens if it is gone; the
        // callback receives the largest number that can be drawn now.
        if (GachaDataBase.Instance.GetEnclosure(m_data.gachaId) is { } gacha)
            OnRedrawAction?.Invoke(gacha.CalcMaxDrawable());
    }

    public void OnCancelButton() => OnCloseAction?.Invoke();

    public void TutorialStepAction()
    {
        if (!TutorialManager.IsEndTutorial && TutorialManager.Instance.CurrentTutorialStep == eTutorialStep.Trans_Deck)
            PointAtCloseButton();
    }

    /// <summary>
    /// The guide's cover over all but the close button. She welcomes the new unit, so the title and the prizes stay in
    /// sight with every mark that they wear, the NEW over an icon's top edge too; only the close button takes a tap.
    /// </summary>
    internal void PointAtCloseButton()
    {
        var tutorial = TutorialManager.Instance;
        tutorial.SetupTutorial(m_closeButton, eMessage.TUTORIAL_GACHA_END.GetMessage());
        // A unit's cell is followed by its ribbons, since those stand out over the cell's top
        // edge: a unit with two ribbons gives three rectangles, any other prize one.
        var prizes = m_drawIconFunctionDataDictionary.Values.SelectMany(cell =>
            (cell.GetIcon() is UnitIcon unit ? unit.Ribbons : []).Prepend(cell.Object).Select(part => part.Rect)
        );
        tutorial.KeepInSight([m_title.Object.Rect, .. prizes]);
    }

    /// <summary>On the cover manager, so that the events run their course even if the page goes first.</summary>
    public void StartRewardEvent() => CanvasCoverManager.Instance.StartRoutine(RewardEvent());

    /// <summary>
    /// The second event waits for the first to end, so the bonus toast does not cover the items
    /// landing on the units.
    /// </summary>
    public IEnumerator RewardEvent()
    {
        yield return ShowUnitDupItemEvent();
        yield return ItemRndRewardEvent();
    }

    /// <summary>The stand-alone layout: no draw again, and one OK in the middle.</summary>
    public void SetSimpleSetting()
    {
        m_redrawButton.Object.SetActive(false);
        var place = m_closeButton.Object.LocalPosition;
        m_closeButton.Object.LocalPosition = place with { X = 0 };
        // The localizing components go before the text is set, so that they cannot put the
        // translated caption back. Inactive children are included because the "Off" state starts
        // hidden.
        foreach (var localized in m_closeButton.Object.GetAllInChildren<cTextLocalize>(includeInactive: true))
            localized.Destroy();
        foreach (var state in new[] { "On/Label", "Off/Label" })
            m_closeButton.Object.Find(state)?.Get<Label>()?.Text = "OK";
    }

    private IEnumerator ShowUnitDupItemEvent()
    {
        // The list pattern takes prizes with at least one duplicate item and drops those whose
        // list is null or empty. With none left, the event ends without raising the cover or
        // waiting.
        var duplicates = m_data.gachaDataArray.Where(prize => prize.DupItems is [_, ..]).ToList();
        if (duplicates is [])
            yield break;
        var covers = CanvasCoverManager.Instance;
        covers.SetActiveCover(CanvasCoverManager.Type.CanvasCover, true);
        // The cover stays up for the 0.5 second delay and the 2 seconds of showing, and the
        // finally block lowers it even if an icon throws.
        try
        {
            yield return new WaitRealSeconds(DupItemDelay);
            foreach (var prize in duplicates)
            {
                // The routine runs on the cover manager and can outlive the page, so an icon may
                // be destroyed by now.
                if (m_drawIconFunctionDataDictionary.GetValueOrDefault(prize) is not { } cell || !cell.IsAlive())
                    continue;
                // The first duplicate item stands for the prize; further ones in its list are not
                // shown.
                var item = cWalletManager.Instance.CreateIconData(prize.DupItems[0]);
                if (cell.GetIcon() is UnitIcon unit && item.IconPath != "")
                    unit.SetTopItemNum(true, prize.DupItems[0].count, item.IconPath, animate: true);
            }
            yield return new WaitRealSeconds(DupItemShowing);
        }
        finally
        {
            covers.SetActiveCover(CanvasCoverManager.Type.CanvasCover, false);
        }
    }

    private IEnumerator ItemRndRewardEvent()
    {
        if (m_data.rndExtraDataArray is not [_, ..] rewards)
            yield break;
        yield return PlayToastAnimation();

        var covers = CanvasCoverManager.Instance;
        // One reward with an inbox value above zero decides the message for the whole popup: of
        // three rewards with 0, 0 and 1, the last is enough.
        var message = rewards.Any(reward => reward is ResultItemData { inbox: > 0 })
            ? eMessage.GET_REWARD_ITEM_TEXT
            : eMessage.GET_REWARD_PRESENT_ITEM_TEXT;
        // Cleared when the popup has closed or its opening is abandoned. Until the popup arrives,
        // shown is null and the loop below keeps waiting on this flag alone.
        var isOpen = true;
        WindowPageRewardItemViewBase? shown = null;
        covers.SetActiveCover(CanvasCoverManager.Type.CanvasCover, true);
        var opening = WindowPageRewardItemViewBase.Open(
            rewards.Select(reward => (cWalletManager.Instance.CreateIconData(reward), reward.count)),
            message.GetMessage(),
            WindowPageController.ParentType.Main,
            RewardPopupOrder,
            popup =>
            {
                shown = popup;
                covers.SetActiveCover(CanvasCoverManager.Type.CanvasCover, false);
                popup.ActiveBgParticle(true);
                popup.AddFinishCloseFunction(() => isOpen = false);
            },
            onAbandoned: () =>
            {
                covers.SetActiveCover(CanvasCoverManager.Type.CanvasCover, false);
                isOpen = false;
            }
        );
        if (opening is null)
            yield break;
        // A popup taken away with its scene never closes; the wait ends with it.
        while (isOpen && (shown is null || shown.IsAlive()))
            yield return null;
    }

    private static IEnumerator PlayToastAnimation()
    {
        var covers = CanvasCoverManager.Instance;
        covers.SetActiveCover(CanvasCoverManager.Type.CanvasCover, true);
        try
        {
            ToastObject? toast = null;
            yield return eToastType.GetOmake.MakeToast(eMessage.GACHA_GET_OMAKE.Text(), made => toast = made);
            while (toast.IsAlive())
                yield return null;
        }
        finally
        {
            covers.SetActiveCover(CanvasCoverManager.Type.CanvasCover, false);
        }
    }

    /// <summary>Only the first bonus prize is told, with what the player held of it before the draw and holds now.</summary>
    private void SetupBonusLine()
    {
        // Taken once, so that a second Setup fills the marks again and not the finished text of
        // the first.
        if (m_omakeTemplate == "")
            m_omakeTemplate = m_omakeText.Text;
        var first = m_data.extraDataArray.FirstOrDefault();
        var before = first is null
            ? null
            : m_data.extraPrevDataArray.FirstOrDefault(icon => icon.IconName == first.IconName);
        // Without a bonus prize, or without an earlier entry of the same name to compare it with,
        // the whole line is hidden.
        if (first is null || before is null)
        {
            m_omakeRoot.SetActive(false);
            return;
        }
        m_omakeText.Text = m_omakeTemplate
            .Replace("X1", first.IconName, StringComparison.Ordinal)
            .Replace("X2", eMessage.SHOP_COMMMA_NUMBER.Text(before.GetNumAtInit()), StringComparison.Ordinal)
            .Replace("X3", eMessage.SHOP_COMMMA_NUMBER.Text(first.GetPossNum()), StringComparison.Ordinal);
        m_omakeRoot.SetActive(true);
    }

    /// <summary>
    /// A prize without icon data has no rarity to read and does not count.
    /// </summary>
    private static bool IsNewLegend(cGachaStateData.Data prize) =>
        prize is { IsNew: true, GachaData: { } icon }
        && GameDataFactory.Instance.GetRarity(icon.RarityId).ToRarity() == CharacterType.RarityType.SSR;
}
