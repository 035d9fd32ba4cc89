namespace Wardlight.Game.Home;

/// <summary>
/// The scene of all the menus. It makes one controller for each home state at its start, and leads the footer, the
/// back key and other scenes' jumps to them.
/// </summary>
public sealed partial class HomeScene : BaseScene
{
    public const int WindowStateControllerCanvasOrderIncrement = 10;

    private const string BackgroundName = "MenuBack";
    private const string SimpleButtonPath = "UI/Common/SimpleButton";

    private static readonly WorldLocal<WindowStateManager.SceneStateCmd?> backHomeData = new(() => null);

    private int m_waysOffHolds;

    [Serialized]
    internal cHeader m_header = null!;

    [Serialized]
    internal cFooter m_footer = null!;

    [Serialized]
    internal Canvas m_CommonCanvas = null!,
        m_FrontCommonCanvas = null!;

    [Serialized]
    internal SceneObject m_windowStateParent = null!;

    /// <summary>What the home scene opens when it next starts.</summary>
    public static WindowStateManager.SceneStateCmd? BackHomeData
    {
        get => backHomeData.Value;
        set => backHomeData.Value = value;
    }

    /// <summary>The home scene, while it is the one on top.</summary>
    public static HomeScene? Current => SceneChanger.Instance.GetNowScene() as HomeScene;

    public override PreloadType PreloadType => PreloadType.Home;

    public cHeader Header => m_header;

    public cFooter Footer => m_footer;

    private static GeneralResourceLoader Loader => GeneralResourceLoader.Instance;

    private static WindowPageManager Pages => WindowPageManager.Instance;

    /// <summary>Goes to a home state from any scene.</summary>
    public static void ChangeHomeState(WindowStateManager.SceneStateCmd cmd)
    {
        if (Current is { } home)
        {
            home.ChangeState(cmd);
            return;
        }

        BackHomeData = cmd;
        SceneChanger.Instance.MoveScene(SceneType.Home);
    }

    /// <summary>Goes to a state's first page. The menu has none of its own.</summary>
    public void ChangeState(eHomeStateData state)
    {
        if (DefaultCommandOf(state) is { } command)
            ChangeState(command);
    }

    public void CallChangeStateOfManager(WindowStateManager.SceneStateCmd cmd) => m_stateManager.ChangeState(cmd);

    /// <summary>While a hold is kept, the header's shortcuts and the footer take the player nowhere.</summary>
    public bool AreWaysOffHeld => m_waysOffHolds > 0;

    /// <summary>
    /// Keeps the header and the footer from leading off a screen while what it pays for plays out on it, under pages
    /// that leave the bars uncovered. Ends when disposed, once however often.
    /// </summary>
    public IDisposable HoldWaysOff()
    {
        m_waysOffHolds++;
        var isHeld = true;
        return R3.Disposable.Create(() =>
        {
            if (isHeld)
                (isHeld, m_waysOffHolds) = (false, m_waysOffHolds - 1);
        });
    }

    // The header's shortcuts do nothing while the first-run tutorial leads the way. Its covers leave only the next
    // button open, and a tap that came before a cover would lead off to where none of them points.

    public void OpenProfile()
    {
        if (TutorialManager.IsEndTutorial && !AreWaysOffHeld)
            ChangeState(new HomeStateController.StateCmd(HomeStateController.AddState.OpenProfile));
    }

    public void OpenFriend() =>
        SceneChanger
            .Instance.GetNowScene()
            ?.ChangeState(new OtherStateController.StateCmd(OtherStateController.MainState.Friend));

    public void OpenStaminaPlus()
    {
        if (TutorialManager.IsEndTutorial && !AreWaysOffHeld)
            WindowPurchaseStaminaPage.Open((int)OrderInLayer.EntranceCanvas);
    }

    /// <summary>The shop's stone page: in the shop it changes page, from elsewhere it goes there.</summary>
    public void OpenStonePage()
    {
        if (!TutorialManager.IsEndTutorial || AreWaysOffHeld)
            return;
        if (m_stateManager.NowStateController is ShopStateController { Page: { } shop })
            shop.OpenStonePage();
        else
            ChangeState(new ShopStateController.StateCmd(eShopWindowType.StonePage, 0, 0));
    }

    protected override IEnumerator ActLateStart()
    {
        PutBackgroundBehind();
        yield return Wait.While(() => Loader.IsLoading);
        m_footer.Setup(OnSelectFooter);
        m_header.Setup();
        yield return Loader.LoadAssetAsync<Template>(SimpleButtonPath);
        yield return InitWindowController();
        yield return Wait.While(() => Loader.IsLoading);
        EnterFirstState();
        yield return Wait.While(() => Loader.IsLoading);
        ShowBars();
        yield return Wait.While(m_stateManager.IsChanging);
    }

    protected override void ActClose()
    {
        Loader.Clear();
        CharacterResourceLoader.Instance.Clear();
    }

    protected override bool ActOnBackFunction()
    {
        if (Scenes.Find<AdvScene>() != null)
            return false;
        if (!Pages.BackAction())
            OfferReturnToTitle();
        return true;
    }

    protected override void ActCallStringFunction(WindowStateManager.SceneStateCmd stateData) =>
        CallChangeStateOfManager(stateData);

    protected override void ActHideUI(ref Action? showUIFunction) =>
        showUIFunction = m_header.HideUI() + m_footer.HideUI();

    private static WindowStateManager.SceneStateCmd? DefaultCommandOf(eHomeStateData state) =>
        state switch
        {
            eHomeStateData.Home => new HomeStateController.StateCmd(),
            eHomeStateData.Unit => new UnitStateController.StateCmd(),
            eHomeStateData.Story => new StoryPageStateController.StateCmd(StoryStateType.MainState.Unit, 0),
            eHomeStateData.Quest => new QuestStateController.StateCmd(),
            eHomeStateData.Gacha => new GachaStateController.StateCmd(""),
            eHomeStateData.Shop => new ShopStateController.StateCmd(eShopWindowType.None, 0, 0),
            eHomeStateData.Mission => new MissionStateController.StateCmd(),
            eHomeStateData.Deck => new DeckStateController.StateCmd(),
            _ => null,
        };

    private static void OfferReturnToTitle() =>
        WindowPopupPage.OpenIfNoExists(
            eMessage.COMMON_HOME_APP_TITLE.GetMessage(),
            WindowPopupPage.Layout.YesNo,
            popup =>
            {
                popup.OnDecideAction = () => SceneChanger.Instance.MoveScene(SceneType.Title);
                Pages.OpenPage(popup, WindowPageManager.Adjunct.PanelBack);
            }
        );

    /// <summary>A canvas can only be given an order of its own while it is running.</summary>
    private static IEnumerator InitCanvas(Canvas canvas, int order)
    {
        canvas.Object.SetActive(true);
        while (!canvas.IsRunning)
            yield return Wait.EndOfFrame;
        (canvas.OverrideSorting, canvas.SortingOrder) = (true, order);
        canvas.Object.SetActive(false);
    }

    private void PutBackgroundBehind()
    {
        if (GetUICanvas(UICanvasType.Main).Find(BackgroundName) is not { } background)
            return;
        m_stateManager.SetBgParent(background);
        background.SetParent(GetUICanvas(UICanvasType.Bottom));
    }

    private IEnumerator InitWindowController()
    {
        m_stateOrderInLayer.Clear();
        foreach (var state in cEnumUtl.GetValues<eHomeStateData>().Where(state => state != eHomeStateData.None))
            yield return Loader.LoadAssetAsync<Template>(
                state.GetWindowStateTemplatePath(),
                template => AddController(state, template)
            );
    }

    private void AddController(eHomeStateData state, Template? template)
    {
        if (template?.Instantiate(m_windowStateParent).Require<WindowStateController>() is not { } controller)
            return;

        var canvas = controller.Object.FindOrAddComponent<Canvas>();
        m_stateOrderInLayer.Add(canvas);
        StartRoutine(InitCanvas(canvas, m_stateOrderInLayer.Count * WindowStateControllerCanvasOrderIncrement));
        (controller.Header, controller.Footer) = (m_header, m_footer);
        m_stateManager.RegisterState(state, controller);
    }

    private void EnterFirstState()
    {
        var command = BackHomeData;
        BackHomeData = null;

        // A command that is refused must not leave the scene without any state.
        if (command == null || !ChangeState(command))
            ChangeState(eHomeStateData.Home);
        m_stateManager.ActFixedUpdate();
    }

    private void ShowBars()
    {
        m_CommonCanvas.SortingOrder = (int)OrderInLayer.HomeCommonCanvas;
        m_FrontCommonCanvas.SortingOrder = (int)OrderInLayer.HomeFrontCommonCanvas;
        m_footer.Object.SetActive(true);
        m_footer.SetMissionAttention();
        m_header.Object.SetActive(true);
    }

    private void OnSelectFooter(eHomeStateData state)
    {
        if (AreWaysOffHeld)
            return;
        if (state == eHomeStateData.Home)
        {
            // These stand on the home state itself, so no change of state would close them.
            WindowPage?[] overHome =
            [
                Pages.FindPageType<OtherFriendsPage>(),
                Pages.FindPageType<BingoPage>(),
                Pages.FindPageType<SugorokuStageSelect>(),
            ];
            Array.Find(overHome, page => page is { IsClosing: false })?.Close();
        }
        ChangeState(state);
    }
}
