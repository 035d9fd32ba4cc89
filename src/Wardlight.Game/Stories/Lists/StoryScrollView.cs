/*
 * Builds and runs the story list of one chosen character. The owner sets the callbacks first and
 * then calls CreateStoryContent, which clones a row for each story to be shown and hands it to
 * CreateStoryContentAction; for units that leads back to UnitStoryLockAction, which locks the row
 * and gives it a tap action. Playing a row goes through StoryDataBase to OnPlayed, which offers
 * the next row or reports through PlayCompleteAction. ReSetupAction runs after the player comes
 * back from a page that a locked row led to.
 */
using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Stories;

/// <summary>
/// The stories of one character beside their illustration. After a story, the next row is offered; a unit's locked
/// row says what it still needs and leads there.
/// </summary>
public sealed partial class StoryScrollView : Component
{
    public const int NextPlayOrder = 1600;
    public const int LockedPopupOrder = 1710;

    [Serialized]
    internal StoryScrollViewContentBase m_storyScrollViewContent = null!;

    [Serialized]
    internal ScrollView m_scrollRect = null!;

    /// <summary>
    /// SetupViewSize picks between these heights. Rows are 88 high (64 + 2 * 12), so two need 176
    /// of the 195 and three need 264 of the 287; further rows scroll.
    /// </summary>
    [Serialized]
    internal float m_minViewSize = 195,
        m_maxViewSize = 287;

    private readonly List<StoryScrollViewContentBase> m_storyContent = [];

    public IReadOnlyList<StoryScrollViewContentBase> StoryContent => m_storyContent;

    [field: Serialized]
    public int SortingOrder { get; set; }

    /// <summary>
    /// Runs when a play leads no further: there is no next row, the next row is locked, or the
    /// player declines or cancels it. The page uses it to refresh the character.
    /// </summary>
    public Action? PlayCompleteAction { get; set; }

    public Action? ReSetupAction { get; set; }

    /// <summary>
    /// Runs for each row while the list is built, so it has to be set before CreateStoryContent.
    /// When it is null the rows keep their initial unlocked state.
    /// </summary>
    public Action<StoryScrollViewContentBase>? CreateStoryContentAction { get; set; }

    private static UserData User => UserData.Instance;

    public static void PlayToast(ToastFastObject toast, string text) => toast.PlayToast(text);

    public void CreateStoryContent(StoryFamilyMap<StoryData> family)
    {
        foreach (var row in m_storyContent)
            row.Object.Destroy();
        m_storyContent.Clear();

        var template = m_storyScrollViewContent.Object;
        // Switched on while it is cloned, so that the clones start active, and off again after the
        // loop.
        template.SetActive(true);
        foreach (var stories in family.Values)
        {
            foreach (var (beginning, chain) in stories)
            {
                // A story that is already unlocked stays listed even when its display conditions
                // do not hold.
                if (
                    !beginning.IsDisplayConditions()
                    && !User.StoryState.IsUnlocked(beginning.story_category, beginning.id)
                )
                    continue;
                if (beginning is UnitStoryData unit && !unit.IsTermSkin())
                    continue;

                var row = template.Clone(m_scrollRect.Content.Object).Require<StoryScrollViewContentBase>();
                // Each row gets a map with a single entry, so that BeginningStory, which takes the
                // first key, has one possible answer.
                row.Setup(new StoryMap<StoryData> { [beginning] = chain });
                row.StoryPlayAction = StoryPlayAction;
                row.CompleteStoryPlayAction = _ => PlayCompleteAction?.Invoke();
                // Has to follow Setup, because the lock decision reads the row's beginning story.
                CreateStoryContentAction?.Invoke(row);
                m_storyContent.Add(row);
            }
        }
        SetupViewSize(m_storyContent.Count);
        template.SetActive(false);
        m_scrollRect.SetNormalized(Axis.Vertical, 1);
    }

    public void StoryPlayAction(StoryScrollViewContentBase row) => StoryPlayAction(row, null);

    /// <summary>
    /// A tap on a row passes no cancel action, since nothing has changed yet. The offer of a next
    /// story passes PlayCompleteAction, because the story before it has been played and still waits
    /// to be reported.
    /// </summary>
    public void StoryPlayAction(StoryScrollViewContentBase row, Action? cancelAction)
    {
        var beginning = row.BeginningStory();
        StoryDataBase.Instance.PlayStory(
            beginning,
            row.Storyes,
            played => OnPlayed(played),
            _ => cancelAction?.Invoke()
        );
    }

    public void SetupViewSize(int count) => m_scrollRect.Height(count < 3 ? m_minViewSize : m_maxViewSize);

    /// <summary>Decides whether a unit's row may be played, and what tapping it does while it may not.</summary>
    public void UnitStoryLockAction(StoryScrollViewContentBase row, cIconKeysDataUnit unit, ToastFastObject toast)
    {
        if (row.BeginningStory() is not UnitStoryData story)
            return;

        // AnyRequestItem is also true for a story that asks for no item, so such a story is
        // decided by the unit alone.
        if (row.AnyRequestItem())
            DecideByUnit(row, story, unit, toast);
        else
            DecideByItem(row, story, unit, toast);
    }

    private void OnPlayed(StoryData played)
    {
        var index = m_storyContent.FindIndex(row => row.BeginningStory().id == played.id);
        // The check for -1 matters: without it an unknown story would give index 0 and offer the
        // first row. After the last of three rows, index 3 is out of range and gives null, which
        // ends the run.
        var next = index < 0 ? null : m_storyContent.ElementAtOrDefault(index + 1);
        if (next == null || next.IsLocked)
        {
            PlayCompleteAction?.Invoke();
            return;
        }

        WindowMessagePopupManager.OpenNextStoryEpisodePlay(
            NextPlayOrder,
            () => StoryPlayAction(next, PlayCompleteAction),
            () => PlayCompleteAction?.Invoke()
        );
    }

    /// <summary>
    /// Leaving early keeps the row as it was built, which is unlocked.
    /// </summary>
    private void DecideByUnit(
        StoryScrollViewContentBase row,
        UnitStoryData story,
        cIconKeysDataUnit unit,
        ToastFastObject toast
    )
    {
        // A story that a cleared quest's scenes lead into is open to everyone.
        if (IsReachedThroughQuests(story))
            return;

        if (!LockedByUnit(row, story, unit, toast))
            row.Unlock();
    }

    /// <summary>Locks the row when the unit is not owned, is of another class or is under the story's level.</summary>
    private bool LockedByUnit(
        StoryScrollViewContentBase row,
        UnitStoryData story,
        cIconKeysDataUnit unit,
        ToastFastObject toast
    )
    {
        // The checks go from ownership to class to level, and the first that fails decides the
        // message.
        if (User.GetPossUnitFromInvId(unit.Id) == null)
        {
            row.Lock();
            row.LockedPlayAction = () => PlayToast(toast, eMessage.TOAST_12.Text());
            return true;
        }

        var card = unit.UnitCard;
        if (!story.IsUnlockedClass(card?.FamilyId ?? 0, card?.id ?? 0))
        {
            row.Lock();
            row.LockedPlayAction = () => WindowMessagePopupManager.OpenNotPossUnit(LockedPopupOrder, null);
            return true;
        }

        // True means that the level is high enough. A unit without data counts as level 0.
        if (story.IsOverLevel(unit.UnitData?.Level ?? 0))
            return false;

        row.Lock();
        // ReSetupAction is read when the detail page starts to close, not when the row is built,
        // so the handler set at that time runs.
        row.LockedPlayAction = () =>
            WindowMessagePopupManager.OpenStoryLockedLevel(
                story.unlockLevel,
                LockedPopupOrder,
                () =>
                    HomeWindowPageUnitDetailRework.Open(
                        unit.Id,
                        null,
                        page => page.AddStartCloseFunction(() => ReSetupAction?.Invoke())
                    ),
                null
            );
        return true;
    }

    /// <summary>
    /// Reached when the story asks for an item that the player lacks. The row ends up locked on
    /// every path; the costume check, the shop and the unit decide which message a tap gives.
    /// </summary>
    private void DecideByItem(
        StoryScrollViewContentBase row,
        UnitStoryData story,
        cIconKeysDataUnit unit,
        ToastFastObject toast
    )
    {
        var shop = ShopDataBase.Instance.GetData(story.shopId);
        var itemName = story.RequestItemName ?? "";
        if (story.story_category == StoryCategory.Costume && !story.HasPosessRequireItemSkin(story.story_category))
        {
            row.Lock();
            row.LockedPlayAction = () => PlayToast(toast, eMessage.TOAST_13.Text(itemName));
            return;
        }
        // No shop sells the item: the unit's own locks come first, and the missing item holds the rest.
        if (shop == null)
        {
            if (!LockedByUnit(row, story, unit, toast))
            {
                row.Lock();
                row.LockedPlayAction = () => PlayToast(toast, eMessage.TOAST_13.Text(itemName));
            }
            return;
        }

        // With a shop to send the player to, the unit's class and level are not looked at until
        // the item is held and the list is built again.
        row.Lock();
        row.LockedPlayAction = () =>
            WindowMessagePopupManager.OpenStoryNotPossItem(
                itemName,
                LockedPopupOrder,
                () => OpenShop(shop),
                null,
                popup =>
                    WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBack, ParentType.Main)
            );
    }

    private void OpenShop(cShopData shop)
    {
        // Without data for the shop's tab there is no window type to open, so the tap ends here.
        if (ShopDataBase.Instance.GetShopTabData(shop.tab_category) is not { } tab)
            return;

        WindowPurchaseBase.Open(
            ParentType.Main,
            SortingOrder,
            tab.window_type,
            window => window.AddFinishCloseFunction(() => ReSetupAction?.Invoke()),
            isIgnoreIfOpen: true,
            WindowPurchaseBase.PurchaseWindowType.BasicPage
        );
    }

    // The server opens such a story by the same rule, so that its reading is not refused.
    private static bool IsReachedThroughQuests(UnitStoryData story) =>
        StoryChains.IsReachedThrough(
            QuestDataBase.Instance.GetTargetCategoryQuestBaseData(unlockedOnly: true),
            story.scenario_name,
            StoryDataBase.Instance.ChainedTables
        );
}
