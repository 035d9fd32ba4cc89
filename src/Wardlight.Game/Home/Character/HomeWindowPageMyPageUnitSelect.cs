/*
 * Keeps a working list of chosen units, shown in a row of slots above a grid of the player's
 * units. Setup fills the list from the stored preferences, and ActivePage loads the grid when the
 * page is enabled. A pick in the grid goes to DoSelectIcon and one in a slot to UnitRemove; both
 * change the list and then call ShowSlots, which redraws slots, grid and button. OnDecisionButton
 * compares the list with the stored one and starts Store if they differ. Units are compared by
 * card id, but icons are created from inventory ids.
 */
namespace Wardlight.Game.Home;

/// <summary>Lets the player choose the units that take turns on the home page. Only confirming stores the choice.</summary>
public sealed class HomeWindowPageMyPageUnitSelect : WindowCreatePage
{
    public const string TemplatePath = "UI/MyPageUnit/MyPageUnit_Select";

    /// <summary>
    /// Sets the number of slots as well as the limit. The caption in the template states the same
    /// number in words, so change them together.
    /// </summary>
    private const int MaxUnits = 5;
    private const float IconSize = 96;

    [Serialized]
    internal UnitSlot[] m_unitSlots = [];

    [Serialized]
    internal HomeSummonIconController m_unitScrollView = null!;

    [Serialized]
    internal ExpandButton m_decisionButton = null!;

    [Serialized]
    internal ToastFastObject m_fastToast = null!;

    private readonly HomeSummonIconController.AddInfo m_addInfo = new();
    private readonly List<cIconKeysDataUnit> m_selectKeysDataList = [];
    /// <summary>
    /// The card id of the focused unit, or 0 for none. It outlives the icons, which ActivePage
    /// creates anew, and so lets the focus return to the same unit.
    /// </summary>
    private int m_currentUnitId;

    /// <summary>Runs after a change has been stored.</summary>
    public Action? OnUnitSelectEnd { get; set; }

    private static UserData User => UserData.Instance;

    /// <summary>
    /// Built anew at each read, in the order of choosing. Changing the result doesn't change the
    /// choice.
    /// </summary>
    private List<int> m_unitSelectIdList => m_selectKeysDataList.ConvertAll(CardOf);

    public void Setup()
    {
        m_fastToast.Init();
        (m_addInfo.IconSelectAction, m_addInfo.DrawIconFunction) = (DoSelectIcon, IconDraw);
        m_unitScrollView.Setup(eHomeScrollViewType.Normal, SearchContextFactory.CreateMyPageUnitSearchContext());

        // The stored list may name a unit that the player does not own.
        var stored = (User.HomePrefs.MyPageUnitCardIds ?? [])
            .Distinct()
            .Select(User.GetPossUnitFromCardId)
            .OfType<UnitBasisData>();
        // The limit is applied after unowned and repeated ids have dropped out, so these don't use
        // up a place.
        m_selectKeysDataList.AddRange(stored.Take(MaxUnits).Select(unit => CreateIcon(unit.InvId)));
        ShowSlots();
        AddOnEnableFunction(ActivePage);
    }

    /// <summary>
    /// The check for a repeat comes before the one for the limit, so with five units chosen,
    /// picking one of them again says that it is already chosen, not that the list is full.
    /// </summary>
    public void DoSelectIcon(cIconKeysData icon)
    {
        if (icon is not cIconKeysDataUnit unit)
            return;

        if (m_unitSelectIdList.Contains(CardOf(unit)))
            PlayToast(eMessage.MY_PAGE_UNIT_ALREADY_SELECT);
        else if (m_selectKeysDataList.Count >= MaxUnits)
            PlayToast(eMessage.MY_PAGE_LIMIT_UNIT_SELECT);
        else
        {
            // The list gets an icon of its own rather than the grid's. It must be added before
            // ShowSlots, since IconDraw reads the list to dim the chosen cells.
            m_selectKeysDataList.Add(CreateIcon(unit.Id));
            Focus(unit);
            ShowSlots();
        }
    }

    /// <summary>
    /// Compares by instance, which works because ShowSlots hands each slot the very object in the
    /// list. Later units move up: removing B from A, B, C leaves A, C and empties the third slot.
    /// </summary>
    public void UnitRemove(cIconKeysData icon)
    {
        m_selectKeysDataList.RemoveAll(chosen => ReferenceEquals(chosen, icon));
        ShowSlots();
    }

    /// <summary>
    /// Order counts, so the same units in another order are stored as a change. A missing stored
    /// list is taken as empty.
    /// </summary>
    public void OnDecisionButton()
    {
        if (m_unitSelectIdList.SequenceEqual(User.HomePrefs.MyPageUnitCardIds ?? []))
            Close();
        else
            CanvasManager.Instance.StartRoutine(Store());
    }

    /// <summary>
    /// Needs an icon whose UnitData is set. UpdateIconData filters the grid's icons for this
    /// reason.
    /// </summary>
    private static int CardOf(cIconKeysDataUnit icon) => icon.UnitData!.Id;

    private static cIconKeysDataUnit CreateIcon(int invId) =>
        new(eIconType.UnitList, GameDataFactory.Instance.CreatePossUnitFromInvId(invId), invId);

    private static List<cIconKeysDataUnit> UpdateIconData() =>
        [.. User.GetAllPossUnitInvIds().Select(CreateIcon).Where(icon => icon.UnitData != null)];

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<HomeWindowPageMyPageUnitSelect>(
            DialogSize.Full,
            page =>
            {
                // Must be filled before the row below reads it. Each slot is an icon and an empty
                // mark in the same place, and ShowSlots switches on one of them.
                page.m_unitSlots =
                [
                    .. Enumerable
                        .Range(0, MaxUnits)
                        .Select(_ => new UnitSlot(
                            Theme.IconCell(IconSize),
                            Theme.Slot(IconSize, Theme.Icon(Pictogram.Plus, 32).Toned(Tone.Muted))
                        )),
                ];
                return
                [
                    Theme.Heading("ホームのユニット"),
                    Theme
                        .Row(
                            Theme
                                .Row(
                                    page.m_unitSlots.Select(
                                        (slot, index) =>
                                            Theme.Stack(slot.Empty, slot.Icon).Named($"Slot{index + 1}").Size(IconSize)
                                    )
                                )
                                .Gap(12),
                            Theme.Caption("5人まで選べます。ホームを開くたびに、だれかが出迎えます。").FillWidth(),
                            page.m_decisionButton = Theme.MainButton("決定", page.OnDecisionButton).As<ExpandButton>()
                        )
                        .Gap(3 * Theme.Unit),
                    Theme.Divider(),
                    page.m_unitScrollView = Theme.FittedIconGrid(columns: 9, size: 104, mostRows: 3),
                    Theme.CloseButton(page.Close),
                    page.m_fastToast = Theme.FastToast(),
                ];
            }
        );

    /// <summary>
    /// The grid needs its data before it can be asked for selectable icons. If the unit last
    /// focused isn't among them, the first one gets the focus, or none if there are no icons.
    /// </summary>
    private void ActivePage()
    {
        m_addInfo.IconData = UpdateIconData();
        m_unitScrollView.SetData(m_addInfo);
        var units = m_unitScrollView.GetSelectableIcons<cIconKeysDataUnit>().ToList();
        Focus(units.Find(icon => CardOf(icon) == m_currentUnitId) ?? units.FirstOrDefault());
    }

    private void Focus(cIconKeysDataUnit? icon)
    {
        m_currentUnitId = icon == null ? 0 : CardOf(icon);
        m_unitScrollView.SelectIcon(icon);
    }

    /// <summary>
    /// Given to the grid in Setup as its drawing function. Chosen units are marked and toned down
    /// here, so a change to the list shows only after the grid has been redrawn.
    /// </summary>
    private void IconDraw(cIconBase cell)
    {
        if (cell.Data is not cIconKeysDataUnit unit || cell.GetIcon() is not UnitIcon icon)
            return;

        cell.Object.Name = $"Card{CardOf(unit)}";
        var isChosen = m_unitSelectIdList.Contains(CardOf(unit));
        icon.UpdateSettingText(isChosen);
        cell.SetColorEffectiveness(!isChosen);
        icon.ShowFooterStatus(
            (m_unitScrollView.SearchContext?.SortOption?.MainSortType ?? eSortType.None).GetIconInfo()
        );
    }

    /// <summary>
    /// Past the end of the list the lookup gives null, which shows the empty mark. The slot's
    /// action is assigned, not added, so repeated calls don't pile up handlers.
    /// </summary>
    private void ShowSlots()
    {
        foreach (var (index, slot) in m_unitSlots.Index())
        {
            var chosen = m_selectKeysDataList.ElementAtOrDefault(index);
            slot.Empty.SetActive(chosen == null);
            slot.Icon.Object.SetActive(chosen != null);
            slot.Icon.OnIconSelectAction = UnitRemove;
            if (chosen != null)
                slot.Icon.Setup(chosen);
        }
        m_unitScrollView.UpdateDrawIcon();
        SetupDicisionButton();
    }

    /// <summary>
    /// At least one unit must be chosen, so an empty list can't be confirmed with the button.
    /// </summary>
    private void SetupDicisionButton()
    {
        m_decisionButton.Interactable = m_selectKeysDataList.Count > 0;
        m_decisionButton.SetGrayout(!m_decisionButton.Interactable);
    }

    private void PlayToast(eMessage message) => m_fastToast.PlayToast(message.Text());

    /// <summary>
    /// Runs on the canvas manager rather than on the page. The old ids are read first, because
    /// Update changes the local preferences while it makes the request, and a failure has to put
    /// them back. In that case the page stays open with the choice intact.
    /// </summary>
    private IEnumerator Store()
    {
        var prefs = User.HomePrefs;
        var before = prefs.MyPageUnitCardIds ?? [];
        var request = ServerAccessManager.Instance.UpdatePrefs(
            prefs.Update(HomePrefs.MyPageUnitsKey, m_unitSelectIdList)
        );
        yield return request;
        if (!request.Succeeded)
        {
            // Or a second try would find nothing changed, and close as if the choice had been stored.
            prefs.Update(HomePrefs.MyPageUnitsKey, before);
            yield break;
        }

        // Reached only on success. The preferences are committed and the home unit updated before
        // the callback, so a listener finds the new choice in place.
        prefs.Commit();
        User.UpdateHomeUnit();
        OnUnitSelectEnd?.Invoke();
        Close();
    }

    public sealed record UnitSlot([field: Serialized] cIconBase Icon, [field: Serialized] SceneObject Empty);
}
