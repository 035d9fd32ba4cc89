namespace Wardlight.Game.Quests;

/// <summary>
/// The detail of a training quest: the menus that make it harder, one of each group at most, the rank that they add up
/// to and the event points that the rank earns. The choice is kept per quest, and the sortie sends it.
/// </summary>
public partial class cTrainingEventQuestMapDetail : cQuestMapDetail
{
    public new const string TemplatePath = "UI/Quest/QuestDetail_TrainingEvent";

    [Serialized]
    internal Label rankText = null!,
        maxRankText = null!,
        rewardEventPointText = null!;

    [Serialized]
    internal Image rewardEventPointIcon = null!;

    [Serialized]
    internal ScrollView menuScrollView = null!,
        menuToggleScrollView = null!;

    [Serialized]
    internal TrainingEventQuestMapDetailMenu menuTemplate = null!;

    [Serialized]
    internal TrainingEventQuestMapDetailMenuToggle menuToggleTemplate = null!;

    [Serialized]
    internal SceneObject infoRoot = null!,
        mapRoot = null!,
        rewardEventPointRoot = null!,
        noMenuNote = null!;

    protected TrainingEventDetailViewData viewData = new(0, 0, 0, []);
    protected int currentSelectRank;

    private readonly List<TrainingEventQuestMapDetailMenu> menus = [];
    private readonly List<TrainingEventQuestMapDetailMenuToggle> menuToggles = [];

    private IReadOnlyList<TrainingEventDetailViewData.Menu> Menus => viewData.Menus;

    public override void Setup(QuestData data)
    {
        base.Setup(data);
        SetupViewData(data);
        // An event without points of its own (a wish's trials) shows no line of points, where it would read 0.
        var icon = EventDataBase.Instance.GetEventPointIconPath(data);
        rewardEventPointRoot.SetActive(icon is not null);
        if (icon is not null)
            rewardEventPointIcon.LoadStockOfImageSprite(icon);
        maxRankText.SetText(viewData.MaxRank);
        ResizeMenuToggles(Menus.Count);
        foreach (var (index, menu) in Menus.Index())
            menuToggles[index].Setup(menu.Name, menu.Rank, menu.Locked);
        LoadSelectedMenus();
        data.SetIsTrainingEvent(true);
    }

    /// <summary>The panel of the event's page shows the points and ranks that the sortie may have changed.</summary>
    public override void Close()
    {
        base.Close();
        Scenes.Find<QuestStatePageTrainingEventContent>()?.RefreshView();
    }

    public void OnSwitchMapButton()
    {
        var isMapShown = mapRoot.ActiveSelf;
        mapRoot.SetActive(!isMapShown);
        infoRoot.SetActive(isMapShown);
    }

    protected virtual void SetupViewData(QuestData data) =>
        viewData = EventDataBase.Instance.GetTrainingEventDetailViewData(data.Id);

    /// <summary>A menu that is switched on switches off, and veils, the others of its group.</summary>
    protected virtual void OnToggleMenu(int index, bool isOn)
    {
        var group = Menus[index].Group;
        if (isOn)
        {
            menuToggles[index].SetActiveDisableRoot(false);
            foreach (var other in GroupOf(group).Where(other => other != index))
            {
                menuToggles[other].IsOn = false;
                menuToggles[other].SetActiveDisableRoot(true);
            }
        }
        else
        {
            foreach (var member in GroupOf(group))
                menuToggles[member].SetActiveDisableRoot(false);
        }
        RefreshSelectedMenus();
    }

    protected virtual string GetLockedMessage(int menuIndex) =>
        eMessage.EVENT_TRAINING_MENU_OPEN_TERMS.Text(Menus[menuIndex].UnlockDescription);

    protected override string DelegationMessage() => eMessage.EVENT_UNLOCK_SKIP_TEXT.Text();

    protected void ForceOff(int index) => menuToggles[index].IsOn = false;

    private IEnumerable<int> GroupOf(int group) =>
        Menus.Index().Where(entry => entry.Item.Group == group).Select(entry => entry.Index);

    private void ResizeMenuToggles(int count)
    {
        for (var index = menuToggles.Count; index < count; index++)
        {
            var toggle = menuToggleTemplate
                .Object.Clone(menuToggleScrollView.Content.Object)
                .Require<TrainingEventQuestMapDetailMenuToggle>();
            var at = index;
            toggle.Initialize(isOn => OnToggleMenu(at, isOn), () => PlayToast(GetLockedMessage(at)));
            menuToggles.Add(toggle);
        }
        foreach (var (index, toggle) in menuToggles.Index())
            toggle.Object.SetActive(index < count);
    }

    private void LoadSelectedMenus()
    {
        var saved = UserData.Instance.TrainingMenuRecord.Load(viewData.QuestId);
        // Reused from the quest shown before.
        foreach (var toggle in menuToggles)
        {
            toggle.IsOn = false;
            toggle.SetActiveDisableRoot(false);
        }
        foreach (var (index, menu) in Menus.Index())
        {
            if (!saved.Contains(menu.Id))
                continue;
            menuToggles[index].IsOn = true;
            OnToggleMenu(index, true);
        }
        RefreshSelectedMenus();
    }

    /// <summary>Shows what the chosen menus do and earn, and keeps the choice for the sortie.</summary>
    private void RefreshSelectedMenus()
    {
        var chosen = Menus.Where((_, index) => menuToggles[index].IsOn).ToList();
        ResizeMenus(chosen.Count);
        noMenuNote.SetActive(chosen.Count == 0);
        foreach (var (row, menu) in menus.Zip(chosen))
            row.Setup(menu.Description);

        currentSelectRank = chosen.Sum(menu => menu.Rank);
        rankText.SetText(currentSelectRank);
        rewardEventPointText.SetText(
            EventDataBase.Instance.GetTrainingEventRankRateValue(currentSelectRank, viewData.RewardEventPoint)
        );
        UserData.Instance.TrainingMenuRecord.Save(viewData.QuestId, [.. chosen.Select(menu => menu.Id)]);
    }

    private void ResizeMenus(int count)
    {
        for (var index = menus.Count; index < count; index++)
            menus.Add(
                menuTemplate.Object.Clone(menuScrollView.Content.Object).Require<TrainingEventQuestMapDetailMenu>()
            );
        foreach (var (index, row) in menus.Index())
            row.Object.SetActive(index < count);
    }
}
