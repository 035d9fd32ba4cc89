/*
 * Takes the gacha screen from a command to an opened page. ActSubFunction empties the row, sorts
 * the groups and picks one id, then starts the coroutine that loads and opens that group's page
 * and the loads that place a banner for each listed group. A press on a banner leads through its
 * button id back to the group and into the same coroutine. Templates may arrive at once or much
 * later, so m_banner fills bit by bit and m_enclosure is null while a page is on its way; readers
 * of either must bear the gap.
 */
namespace Wardlight.Game.Gacha;

/// <summary>The gacha screen: a row of banners, the page of the chosen one with its draw buttons, and a featured unit.</summary>
public sealed partial class GachaStateController : WindowStateController
{
    private const string TicketMark = "ticket";
    private const string TutorialMark = "tutorial";
    private const int StandingPictureOrder = -50;

    /// <summary>A group whose id holds this is never shown in the row nor opened.</summary>
    public static bool IsTicketGroup(string enclosureId) => enclosureId.Contains(TicketMark, StringComparison.Ordinal);

    /// <summary>What a banner's object is called before its group's id, so that a script can pick it by what it is.</summary>
    public const string BannerNamePrefix = "GachaBanner_";

    [Serialized]
    internal cToggleButtonGroup m_toggleButtons = null!;

    [Serialized]
    internal MotionObject[] m_motionObjects = [];

    [Serialized]
    internal StandingPicture? m_standingPicture;

    /// <summary>
    /// Holds the banners that can be chosen, in order of arrival. One under maintenance is placed
    /// in the row but not listed here.
    /// </summary>
    private readonly List<(cGachaEnclosureDataGroup Group, cGachaBanner Banner)> m_banner = [];
    private cGachaStatePageNormal? m_enclosure;
    private cGachaStateData m_gachaStateData = new();

    /// <summary>While set, back on the page does nothing: from the server's answer to the results.</summary>
    private bool m_isGachaOutsideRangeBackButton;
    private Vector2? m_defaultStandingPictureSize;

    /// <summary>Keeps the header and the footer still from the decision until the results close.</summary>
    private IDisposable? m_drawHold;

    /// <summary>The page that is shown, if any.</summary>
    public cGachaStatePageNormal? Enclosure => m_enclosure;

    /// <summary>The results clear it once they are set up.</summary>
    public bool IsGachaOutsideRangeBackButton
    {
        get => m_isGachaOutsideRangeBackButton;
        set => m_isGachaOutsideRangeBackButton = value;
    }

    public override void ActSetActiveUI(bool show)
    {
        Header?.Object.SetActive(show);
        m_toggleButtons.Object.SetActive(show);
    }

    public override void ActSubFunction(WindowStateManager.SceneStateCmd command)
    {
        // A command of another type becomes null here, and DetermineGachaId then falls back to the
        // first open group.
        var gachaCommand = command as StateCmd;
        // The screen is built anew, which ends a draw that was on it.
        EndDrawHold();
        // Must come before the banners load: PlaceBanner skips a group that m_banner still holds,
        // so a leftover entry would keep its banner from coming back.
        ClearUIElements();
        var gachas = GachaDataBase.Instance;
        var groups = gachas
            .SortGachaBannerGachaEnclosureDataGroup(
                TutorialManager.Instance.FindTutorialGachaDataGroup(gachas.GetInTermGacha(false))
            )
            .ToList();
        var selected = DetermineGachaId(gachaCommand, groups);
        if (selected is not null)
            ShowGachaEnclosure(selected);
        LoadAndSetupBanners(groups, selected);
    }

    /// <summary>
    /// Returns at once. The routine runs on the cover manager and not on this object, so it checks
    /// for itself, after its waits, that the screen is still there.
    /// </summary>
    public void ShowGachaEnclosure(string enclosureId) =>
        CanvasCoverManager.Instance.StartRoutine(ExecShowGachaEnclosure(enclosureId));

    /// <summary>The banner row's press handler.</summary>
    public void ShowGachaEnclosure(int toggleId)
    {
        // With no match Find gives a pair of nulls, which the pattern on Group turns away.
        if (m_banner.Find(pair => pair.Banner.ButtonId == toggleId) is { Group: { } group })
            ShowGachaEnclosure(group.enclosure_id);
    }

    /// <summary>
    /// The tutorial step wins, then the id asked for, then the first group that is neither under
    /// maintenance nor a tutorial or ticket group; null if none is left. From "ticket_a",
    /// "tutorial_1" and "spring" with no command it picks "spring". An asked id is not looked up in
    /// the groups here: ExecShowGachaEnclosure gives up on an unknown one.
    /// </summary>
    public static string? DetermineGachaId(StateCmd? command, IEnumerable<cGachaEnclosureDataGroup> groups)
    {
        if (TutorialManager.Instance.CurrentTutorialStep == eTutorialStep.Trans_Gacha)
            return TutorialMark;
        var maintenance = MicroMaintenance.Instance;
        if (command is { Id: { Length: > 0 } id } && !maintenance.InGachaMaintenance(id))
            return id;
        return groups
            .FirstOrDefault(group =>
                !maintenance.InGachaMaintenance(group.enclosure_id)
                && !group.enclosure_id.Contains(TutorialMark, StringComparison.Ordinal)
                && !IsTicketGroup(group.enclosure_id)
            )
            ?.enclosure_id;
    }

    public void ClearUIElements()
    {
        m_banner.Clear();
        // Banners under maintenance were never added to the toggle group, so the node's children
        // are destroyed as well. They are copied to a list first, so that destroying one can't
        // disturb the walk.
        m_toggleButtons.RemoveAll();
        foreach (var child in m_toggleButtons.ToggleButtonNode?.Children.ToList() ?? [])
            child.Destroy();
    }

    // The rates and the history do nothing while the first-run tutorial leads the way. They can be tapped before the
    // page with the guide's cover has opened, and a page of theirs would then lie under the cover, out of reach.

    public void OnOpenDetail()
    {
        // No page is set while the next one loads, and the press then does nothing.
        if (TutorialManager.IsEndTutorial && m_enclosure?.EnclosureDataGroup is { } group)
            ShowGachaDetail(group);
    }

    public void OnOpenGachaHistory()
    {
        // 1100 is not below the view's lowest order, so Open adds 50 and the history's canvas
        // stands at 1150.
        if (TutorialManager.IsEndTutorial)
            GachaHistoryView.Open(null, 1100, WindowPageController.ParentType.TopPopup);
    }

    /// <summary>Browses the units that the group's largest gacha can give, round and round.</summary>
    public void ShowGachaUnitDetail(cGachaEnclosureDataGroup group)
    {
        if (LargestGacha(group) is not { } gacha)
            return;
        var gachas = GachaDataBase.Instance;
        var prizes = (gachas.GetPrizeData(gacha.PrizeTableId)?.prizes ?? []).Concat(
            gacha.AltPrizeTableId == "" ? [] : gachas.GetPrizeData(gacha.AltPrizeTableId)?.prizes ?? []
        );
        // Keeps prizes whose status is set and whose icon is a unit. A unit found in both tables
        // stays once, at its first place, with the main table ahead of the other.
        List<cIconKeysDataUnit> units =
        [
            .. prizes
                .Where(prize => prize.status)
                .Select(prize => cWalletManager.Instance.CreateIconData(prize.prize_type, prize.prize_name))
                .OfType<cIconKeysDataUnit>()
                .DistinctBy(icon => icon.Id),
        ];
        // Both units[0] and the modulo by the count below would throw on an empty list.
        if (units is [])
            return;

        // Captured by the callback, so it keeps the place between shifts; 0 matches the unit that
        // the page opens with.
        var index = 0;
        HomeWindowPageUnitDetailRework.Open(
            GameDataFactory.Instance.CreatePlayerData(units[0].Id),
            (_, shift) =>
            {
                // The remainder keeps the sign in C#, so the count is added before a second one.
                // With 5 units, a shift of -1 from 0 gives -1, then 4; a shift of 1 from 4 gives
                // 0.
                index = ((index + shift) % units.Count + units.Count) % units.Count;
                return units[index];
            },
            isShiftCharaId: true,
            ignoreIfExistsOpen: true,
            isEnableMaxLevel: true,
            pattern: HomeWindowPageUnitDetailRework.DetailPattern.Gacha
        );
    }

    /// <summary>
    /// Nothing here runs until the routine is stepped, and it is done at the first step.
    /// </summary>
    protected override IEnumerator ActLoadingResources()
    {
        m_gachaStateData = new();
        m_toggleButtons.SetPressEvent(ShowGachaEnclosure);
        yield break;
    }

    protected override IEnumerator ActLoadingEnd()
    {
        EndDrawHold();
        m_standingPicture?.DestroyObject();
        yield break;
    }

    /// <summary>
    /// Gives each banner its place when it is requested, not when it arrives. Skipped groups use up
    /// no number: for A, a ticket group and B, A gets 0 and B gets 1. The callbacks share
    /// newBanners to put the row in order.
    /// </summary>
    private void LoadAndSetupBanners(List<cGachaEnclosureDataGroup> groups, string? selected)
    {
        var step = TutorialManager.Instance.CurrentTutorialStep;
        Dictionary<string, cGachaBanner> newBanners = [];
        var requested = 0;
        foreach (var group in groups)
        {
            var id = group.enclosure_id;
            if (
                IsTicketGroup(id)
                || (step >= eTutorialStep.Trans_Quest5 && id.Contains(TutorialMark, StringComparison.Ordinal))
            )
                continue;
            // The callbacks fill newBanners, so an id is found here only if its template came
            // during the load call itself. A second group with that id gets no banner, and the
            // selected one is marked again.
            if (newBanners.ContainsKey(id))
            {
                if (id == selected && m_banner.Find(pair => pair.Group.enclosure_id == id).Banner is { } same)
                    m_toggleButtons.Select(same.ButtonId);
                continue;
            }
            var siblingIndex = requested++;
            GeneralResourceLoader.Instance.LoadAssetAsync<Template>(
                cGachaBanner.TemplatePathOf(id),
                template => PlaceBanner(template, group, siblingIndex, selected, newBanners)
            );
        }
    }

    private void PlaceBanner(
        Template? template,
        cGachaEnclosureDataGroup group,
        int siblingIndex,
        string? selected,
        Dictionary<string, cGachaBanner> newBanners
    )
    {
        // By the time the template comes, the load may have failed, the row may be gone or the
        // group may have been placed already.
        if (template is null || !m_toggleButtons.IsAlive() || m_banner.Exists(pair => pair.Group == group))
            return;
        var banner = template.Instantiate(m_toggleButtons.ToggleButtonNode).Require<cGachaBanner>();
        banner.Object.Name = BannerNamePrefix + group.enclosure_id;
        banner.Setup(group);
        banner.SiblingIndex = siblingIndex;

        // The banner keeps its place in the row but can't be selected: it stays out of the toggle
        // group and m_banner, and a press shows the maintenance dialog instead.
        if (MicroMaintenance.Instance.InGachaMaintenance(group.enclosure_id))
        {
            banner.Button.Object.SetParent(m_toggleButtons.ToggleButtonNode);
            banner.Button.Enabled = false;
            banner.Button.Object.Get<Button>()?.OnClick.Add(MicroMaintenance.Instance.ShowDialog);
        }
        else
        {
            // The sibling index doubles as the id by which the toggle group selects. The mark is
            // set here because the page may have been chosen long before its banner arrives.
            m_toggleButtons.Add(banner.Button, siblingIndex);
            if (group.enclosure_id == selected)
                m_toggleButtons.Select(siblingIndex);
            m_banner.Add((group, banner));
        }

        newBanners[group.enclosure_id] = banner;
        // Each arrival sorts the row again, lowest index first, so that placing one banner doesn't
        // push aside those already set. If 2, 0 and 1 arrive in that order, the last pass sets 0,
        // 1, 2.
        foreach (var (key, placed) in newBanners.OrderBy(entry => entry.Value.SiblingIndex))
        {
            placed.Button.Object.SiblingIndex = placed.SiblingIndex;
            Log.Info(
                $"GachaStateController : Key = {key} : befId = {placed.SiblingIndex} : afId = {placed.Button.Object.SiblingIndex}"
            );
        }
    }

    private IEnumerator ExecShowGachaEnclosure(string enclosureId)
    {
        // Cleared before the first wait, so that the rates button can't open the former group
        // while this one loads.
        m_enclosure = null;
        var gachas = GachaDataBase.Instance;
        if (gachas.GetEnclosures(false).FirstOrDefault(group => group.enclosure_id == enclosureId) is not { } group)
            yield break;
        var path = gachas.GetGachaTemplatePath(group);
        if (path == "")
            yield break;

        Template? template = null;
        yield return LoadAssetAsync<Template>(path, loaded => template = loaded);
        // A template from the cache comes at once, maybe while the state is still changing to this one.
        while (this.IsAlive() && (m_stateManager.IsChanging() || SceneChanger.Instance.IsChanging))
            yield return null;
        if (template is null || !IsShowing())
            yield break;
        var page = template.Instantiate(WindowPageManager.Instance.GetWindowParent()).Require<cGachaStatePageNormal>();

        // Kept hidden while Setup runs over several frames. m_enclosure is set already, so the
        // rates button answers for the new group from here on.
        page.Object.SetActive(false);
        m_enclosure = page;
        // Counts by arrival, not by place in the row, and is -1 if the banner has not been placed
        // yet or is under maintenance.
        var toggleIndex = m_banner.FindIndex(pair => pair.Group.enclosure_id == enclosureId);
        yield return page.Setup(toggleIndex, group, DrawGacha, ShowGachaUnitDetail);
        // A page that opened after the player had left would stay in the hidden state, closing for ever.
        if (!IsShowing())
        {
            page.Object.Destroy();
            m_enclosure = null;
            yield break;
        }

        page.SetBackAction(OnBackButton);
        WindowPageManager.Instance.OpenPage(
            page,
            MainPageHierarchy,
            WindowPageManager.Adjunct.BackAndHeaderTitle,
            WindowPageController.ParentType.State
        );
        SetupStandingPicture(page.StandingPictureData, enclosureId);
    }

    /// <summary>
    /// Being alive is tested first, as the other tests read the state manager. A change in progress
    /// counts as not showing, even if the state is still the gacha's.
    /// </summary>
    private bool IsShowing() =>
        this.IsAlive()
        && !m_stateManager.IsChanging()
        && !SceneChanger.Instance.IsChanging
        && m_stateManager.GetNowState() == eHomeStateData.Gacha;

    /// <summary>
    /// Answers true in both cases, also when the flag keeps the player on the page.
    /// </summary>
    private bool OnBackButton()
    {
        if (!m_isGachaOutsideRangeBackButton)
            m_stateManager.ChangeState(DEFALT_BACK_PAGE);
        return true;
    }

    /// <summary>
    /// A resource id set in the data comes first, then the first pickup unit of the group's first
    /// gacha. A 0 stands for none in both; without either, the former picture is removed.
    /// </summary>
    private void SetupStandingPicture(cGachaStandingPictureData? data, string enclosureId)
    {
        if (data is { enableStandingPicture: true })
        {
            if (data.resourceId != 0)
            {
                CreateStandingPicture(data, data.resourceId, CharacterType.DrawIllust.Normal);
                return;
            }
            var group = GachaDataBase.Instance.GetEnclosureGroup(enclosureId);
            var pickup = group is [var first, ..]
                ? GachaDataBase.Instance.GetPickupUnitIds(first.PrizeTableId).FirstOrDefault()
                : 0;
            if (pickup != 0 && GameDataFactory.Instance.CreatePlayerData(pickup) is { } unit)
            {
                CreateStandingPicture(data, unit.ResourceId, CharacterType.DrawIllust.Normal);
                return;
            }
        }
        m_standingPicture?.DestroyObject();
    }

    private void CreateStandingPicture(
        cGachaStandingPictureData data,
        int resourceId,
        CharacterType.DrawIllust illustType
    )
    {
        if (m_standingPicture is null)
            return;
        // Takes away the former character only: the same holder is switched on and filled again
        // below.
        m_standingPicture.DestroyObject();
        m_standingPicture.Object.SetActive(true);
        m_standingPicture.Setup(resourceId, illustType, StandingPictureOrder);
        m_standingPicture.CreateCharacter();
        var place = m_standingPicture.Object;
        if (data.position != Vector2.Zero)
            place.LocalPosition = new Vector3(data.position.X, data.position.Y, place.LocalPosition.Z);
        // The scale is remembered once, before the first multiplier, so that multipliers don't
        // pile up. From a scale of 1, a page with 1.5 and then one with 0.5 give 1.5 and 0.5, not
        // 0.75.
        m_defaultStandingPictureSize ??= new Vector2(place.LocalScale.X, place.LocalScale.Y);
        var scale = m_defaultStandingPictureSize.Value * data.mulScale;
        place.LocalScale = new Vector3(scale.X, scale.Y, place.LocalScale.Z);
    }
}
