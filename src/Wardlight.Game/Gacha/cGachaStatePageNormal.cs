/*
 * Builds the page of one banner group from its data and keeps the shown holdings in step with the
 * wallet. Setup stores the group and the callbacks, then runs SetupGachaView, which adds the cost
 * views, bonus views and draw buttons gacha by gacha, loading templates as it goes. The cost and
 * bonus views are remembered in m_costs and m_extras, which DrawUpdate refreshes whenever the
 * wallet reports a change. Presses are not handled here but passed to the callbacks, except for
 * the stamp card, whose dialog the page opens itself.
 */
namespace Wardlight.Game.Gacha;

/// <summary>Where the featured unit stands beside a banner group's page. Its place and scale are the page's own.</summary>
public sealed class cGachaStandingPictureData
{
    public bool enableStandingPicture;

    /// <summary>0 takes the first featured unit of the group's prizes.</summary>
    public int resourceId;

    /// <summary>(0, 0) keeps the place that the screen gives it.</summary>
    public Vector2 position;

    public Vector2 mulScale = Vector2.One;
}

/// <summary>
/// The page of one banner group: a draw button for each of its gachas, what they cost and give besides, the stamp
/// card, a step-up's marks, and the way to the units that it gives.
/// </summary>
public sealed partial class cGachaStatePageNormal : WindowCreatePage
{
    public const string GACHA_HELP_ID = "gacha_olq";
    public const string StampCardButtonPath = "UI/Gacha/GachaStampCardButton";

    /// <summary>At this many gachas or fewer, the status button moves beside them.</summary>
    public int ButtonWidthCountMax = 4;

    /// <summary>
    /// Pattern for the cost views: SetupCostView clones it under m_costRoot. The template leaves it
    /// inactive, so each clone has to be switched on.
    /// </summary>
    [Serialized]
    internal CostView? m_costOrigin;

    [Serialized]
    internal SceneObject? m_costRoot;

    [Serialized]
    internal CostView? m_extraPrizeOrigin;

    [Serialized]
    internal SceneObject? m_extraPrizeRoot;

    [Serialized]
    internal SceneObject m_buttonRoot = null!;

    /// <summary>
    /// One mark for each step in order, so index 0 is step 1. Empty on a page without steps.
    /// </summary>
    [Serialized]
    internal List<Image> m_stepCompleteImages = [];

    [Serialized]
    internal cGachaStandingPictureData m_standingPictureData = new();

    [Serialized]
    internal Button? m_statusButton;

    /// <summary>
    /// Local position for the status button when the draw buttons are few. The template replaces
    /// this default with one worked out from the size of the art.
    /// </summary>
    [Serialized]
    internal Vector2 m_statusButtonMovePos = new(-305, 258);

    [Serialized]
    internal Image? m_art;

    /// <summary>
    /// The toggle index handed to Setup, not the id of the group.
    /// </summary>
    private int m_id;
    private cGachaEnclosureDataGroup? m_enclosureData;
    private Action<cGachaEnclosureData, long, int>? m_onDrawAction;
    private Action<cGachaEnclosureDataGroup>? m_onUnitDetailAction;
    /// <summary>
    /// One entry for each pair of type and name, however many gachas share it. DrawUpdate can
    /// refresh only the views listed here or in m_extras.
    /// </summary>
    private readonly List<(string Type, string Name, CostView View)> m_costs = [];
    private readonly List<(string Type, string Name, CostView View)> m_extras = [];
    private readonly List<cGachaButton> m_gachaButtons = [];
    private cGachaDetailData? m_gachaDetailData;

    public int Id => m_id;

    public cGachaEnclosureDataGroup? EnclosureDataGroup => m_enclosureData;

    public cGachaEnclosureDataGroup? EnclosureData => m_enclosureData;

    public cGachaStandingPictureData StandingPictureData => m_standingPictureData;

    public IReadOnlyList<cGachaButton> GachaButtons => m_gachaButtons;

    /// <summary>
    /// A coroutine that must run to its end: the wallet subscription and the tutorial step are
    /// registered only after the views have loaded.
    /// </summary>
    public IEnumerator Setup(
        int toggleIndex,
        cGachaEnclosureDataGroup group,
        Action<cGachaEnclosureData, long, int>? onDrawAction,
        Action<cGachaEnclosureDataGroup>? onUnitDetailAction
    )
    {
        (m_enclosureData, m_id, m_onDrawAction, m_onUnitDetailAction) = (
            group,
            toggleIndex,
            onDrawAction,
            onUnitDetailAction
        );
        // Must come before SetupGachaView, because SetupExtraView reads the detail data to decide
        // whether bonuses are shown.
        m_gachaDetailData = GachaDataBase.Instance.GetDetailData(group.enclosure_id);
        SetHelpId(GACHA_HELP_ID);
        m_art.LoadStockOfImageSprite(ArtPathOf(group.enclosure_id));
        yield return SetupGachaView();

        // Loading may have taken several frames, so the holdings are read again before the page
        // opens.
        DrawUpdate();
        AddStartOpenFunction(() => cWalletManager.Instance.SubScribe(NotificateWallet, this));
        if (!TutorialManager.IsEndTutorial)
            AddFinishOpenFunction(TutorialStepAction);
    }

    public IEnumerator SetupGachaView()
    {
        m_gachaButtons.Clear();
        // Button templates by path, so that gachas with the same path load theirs once. A null
        // result is kept too and is not asked for again in this run.
        Dictionary<string, Template?> templates = [];
        foreach (var gacha in m_enclosureData?.enclosure ?? [])
        {
            SetupCostView(gacha);
            SetupExtraView(gacha);
            var path = gacha.GetButtonPath();
            if (!templates.ContainsKey(path))
                yield return GeneralResourceLoader.Instance.LoadAssetAsync<Template>(
                    path,
                    template => templates[path] = template
                );
            // Without a template the gacha gets no button, though its cost and bonus views have
            // already been added above.
            if (templates.GetValueOrDefault(path)?.Instantiate<cGachaButton>(m_buttonRoot) is not { } button)
                continue;
            button.Setup(gacha, OnDrawButton);
            if (gacha.stamp_id >= 1)
            {
                Template? stamp = null;
                yield return GeneralResourceLoader.Instance.LoadAssetAsync<Template>(
                    StampCardButtonPath,
                    template => stamp = template
                );
                if (stamp?.Instantiate(button.Object).Get<GachaStampCardButton>() is { } stampButton)
                    stampButton.OnClick = OnStampCardButton;
            }
            // Added after the stamp card has loaded, so the list holds finished buttons, in the
            // order of the group's gachas.
            m_gachaButtons.Add(button);
        }
        // Counts the group's gachas, not the buttons that could be made; no group counts as 0.
        SetupStatusButtonPosition(m_enclosureData?.enclosure.Length ?? 0);
        SetupStepCompleteImages();
    }

    /// <summary>
    /// Adds a view of what the player holds of the gacha's currency. Point costs get none, and
    /// neither does a pair already listed: two gachas paid with the same type and name share one
    /// view.
    /// </summary>
    public void SetupCostView(cGachaEnclosureData gacha)
    {
        var (type, name) = (gacha.CostType, gacha.CostName);
        if (
            m_costOrigin is null
            || m_costRoot is null
            || cWalletManager.IsPointCost(type, name)
            || m_costs.Exists(cost => cost.Type == type && cost.Name == name)
        )
            return;
        var view = m_costOrigin.Object.Clone(m_costRoot).Require<CostView>();
        view.Object.SetActive(true);
        view.SetIcon(cWalletManager.Instance.CreateIconData(type, name).IconPath);
        view.SetCost(cWalletManager.Instance.GetValue(type, name));
        m_costs.Add((type, name, view));
    }

    /// <summary>
    /// Shows the holdings of the gacha's bonus prizes, but only for a group whose detail data has a
    /// shop_tab_id other than 0. The root starts inactive in the template and appears with the
    /// first gacha that passes these checks.
    /// </summary>
    public void SetupExtraView(cGachaEnclosureData gacha)
    {
        if (
            m_extraPrizeOrigin is null
            || m_extraPrizeRoot is null
            || m_gachaDetailData is not { shop_tab_id: not 0 }
            || GachaDataBase.Instance.GetExtraPrizeData(gacha.ExPrizeGroupId) is not { } extras
        )
            return;
        m_extraPrizeRoot.SetActive(true);
        foreach (var prize in extras.prizes)
        {
            // Gachas may share bonus prizes, so a pair already shown for an earlier one is
            // skipped.
            var (type, name) = (prize.prize_type, prize.prize_name);
            if (m_extras.Exists(extra => extra.Type == type && extra.Name == name))
                continue;
            var view = m_extraPrizeOrigin.Object.Clone(m_extraPrizeRoot).Require<CostView>();
            view.Object.SetActive(true);
            view.SetName($"{cWalletManager.Instance.GetWalletName(type, name)} : ");
            view.SetIcon(cWalletManager.Instance.CreateIconData(type, name).IconPath);
            view.SetCost(cWalletManager.Instance.GetValue(type, name));
            m_extras.Add((type, name, view));
        }
    }

    /// <summary>
    /// Reads each amount afresh from the wallet rather than from the notification. Views that are
    /// no longer alive are passed over.
    /// </summary>
    public void DrawUpdate()
    {
        foreach (var (type, name, view) in m_costs.Concat(m_extras).Where(entry => entry.View.IsAlive()))
            view.SetCost(cWalletManager.Instance.GetValue(type, name));
    }

    public void NotificateWallet(IEnumerable<cWalletData> _) => DrawUpdate();

    /// <summary>
    /// With the default maximum of 4, a group of 4 gachas moves the button and a group of 5 leaves
    /// it where the template put it.
    /// </summary>
    public void SetupStatusButtonPosition(int count)
    {
        if (m_statusButton is not null && count <= ButtonWidthCountMax)
            m_statusButton.Object.LocalPosition = new Vector3(m_statusButtonMovePos, 0);
    }

    /// <summary>The marks of the steps passed, or all once the draws are used up.</summary>
    public void SetupStepCompleteImages()
    {
        if (m_enclosureData is not { IsStepupGacha: true } group || m_stepCompleteImages is [])
            return;
        var gachas = GachaDataBase.Instance;
        if (UserData.Instance.GachaState.GetEnclosureState(group.id) is not { } state)
            return;
        var drawn = state.GetDrawCount();
        // Without a current step this is 0, so no mark counts as passed and only the draw limit
        // can light them.
        var step = gachas.FindCurrentStepData(group.id)?.step_no ?? 0;
        var limit = gachas.GetEnclosure(group.id)?.execlimit_max_times ?? 0;
        // At step 3 the marks at index 0 and 1 light (1 < 3, 2 < 3), while index 2 stays dark (3 <
        // 3 fails) until the limit is reached.
        for (var index = 0; index < m_stepCompleteImages.Count; index++)
            m_stepCompleteImages[index].Object.SetActive(index + 1 < step || drawn >= limit);
    }

    /// <summary>
    /// The music is read at the moment of the press, before the draw can change it, and goes along
    /// with the request.
    /// </summary>
    public void OnDrawButton(cGachaEnclosureData gacha, long drawNum) =>
        m_onDrawAction?.Invoke(gacha, drawNum, SoundManager.Instance.GetCurrentBgm());

    public void OnUnitDetailButton()
    {
        if (m_enclosureData is not null)
            m_onUnitDetailAction?.Invoke(m_enclosureData);
    }

    /// <summary>
    /// The click brings no gacha with it, so the card is that of the first gacha in the group with
    /// a stamp_id above 0.
    /// </summary>
    public void OnStampCardButton()
    {
        if (m_enclosureData?.enclosure.FirstOrDefault(gacha => gacha.stamp_id > 0) is { } gacha)
            GachaStampCardDialog.Open(gacha.stamp_id);
    }

    public void TutorialStepAction()
    {
        // Checked again because Setup only registers this method, and the tutorial may have ended
        // by the time the page has opened.
        if (TutorialManager.IsEndTutorial)
            return;
        switch (TutorialManager.Instance.CurrentTutorialStep)
        {
            case eTutorialStep.Trans_Gacha:
                // The button is looked up by its gacha's id; if the group has no such button, the
                // tutorial is given null.
                var button = m_gachaButtons.Find(button => button.GachaID == TutorialManager.TUTORIAL_GACHA_ID);
                TutorialManager.Instance.SetupTutorial(button?.Button, eMessage.TUTORIAL_GACHA_SELECT.GetMessage());
                break;
            case eTutorialStep.Trans_Deck:
                TutorialManager.Instance.FooterAttractCover(
                    HomeScene.Current?.Footer,
                    eHomeStateData.Deck,
                    eMessage.TUTORIAL_DECK_FOOTER
                );
                break;
        }
    }
}
