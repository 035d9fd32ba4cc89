/*
 * Opens the reward popup, picks its template and fills it. The public openers all end in the Open
 * that takes a template path, which creates the window, sets its canvas order, message and items,
 * opens the page and then calls back. Choose picks the layout from the number of rewards unless
 * the caller names one, and whether there is a message picks the variant with or without a text
 * box. A subclass builds its window with Compose and shows the rewards by overriding SetupItem or
 * SetupItems, as WindowPageRewardItemViewPopup does with SetupItem.
 */
using Opened = System.Action<Wardlight.Game.Shop.WindowPageRewardItemViewBase>;
using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;
using WindowType = Wardlight.Game.Shop.eRewardItemViewPopupWindowType;

namespace Wardlight.Game.Shop;

/// <summary>
/// The dialog that tells the player what they have received. Each opener's callback gets the popup once it has been
/// filled and opened, which is the moment to hook its closing.
/// </summary>
public abstract class WindowPageRewardItemViewBase : WindowCreatePage
{
    /// <summary>
    /// Null in a window composed without a message, which has a fixed heading in its place.
    /// </summary>
    [Serialized]
    internal TextBox? m_textBox;

    [Serialized]
    internal SceneObject m_bgParticleRoot = null!;

    /// <summary>
    /// Compose builds both buttons with only OK active; ShowAsPreview swaps them.
    /// </summary>
    [Serialized]
    internal SceneObject? m_okButton,
        m_closeButton;

    /// <summary>
    /// Set before SetupItems runs, so a layout can read it while it fills itself.
    /// </summary>
    public ParentType m_parentType { get; private set; } = ParentType.None;

    private CanvasOrderController m_canvasController => Object.Require<CanvasOrderController>();

    private static cWalletManager Wallets => cWalletManager.Instance;

    /// <summary>For a template of the caller's own.</summary>
    public static Routine? Open(
        IEnumerable<(cIconKeysData Icon, long Count)> rewards,
        MessageData? message,
        ParentType parentType,
        int sortingOrder,
        string templatePath,
        Opened? callback,
        Action? onAbandoned = null
    )
    {
        // Runs the sequence now, so the popup shows the rewards as they stood at the call,
        // although the window is filled later.
        var shown = rewards.ToList();
        return WindowPageManager.CreateWindowAsync<WindowPageRewardItemViewBase>(
            templatePath,
            popup =>
            {
                // The order matters: canvas, message and items are ready before OpenPage shows the
                // popup, and the callback comes last so that it meets a finished, open popup.
                popup.m_canvasController.SetupUICanvas(sortingOrder);
                popup.m_parentType = parentType;
                // Without a message the text box, if there is one, keeps what its template gave
                // it.
                if (message != null)
                    popup.m_textBox?.Setup(message.title, message.message);
                popup.SetupItems(shown);
                WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBack, parentType);
                callback?.Invoke(popup);
            },
            onAbandoned: onAbandoned
        );
    }

    /// <summary>Leaves out the rewards of which there are none.</summary>
    public static Routine? Open(
        IEnumerable<(cIconKeysData Icon, long Count)> rewards,
        MessageData? message,
        ParentType parentType,
        int sortingOrder,
        Opened? callback = null,
        WindowType windowType = WindowType.None,
        Action? onAbandoned = null
    )
    {
        // Filtered before the layout is chosen: two rewards, one with a count of 0, leave one and
        // so get the Single layout. If none are left, the popup still opens, with no item set up.
        var given = rewards.Where(reward => reward.Count > 0).ToList();
        // A null message or an empty messageBase selects the template without a text box.
        var path = Choose(windowType, given.Count).GetTemplatePath(!string.IsNullOrEmpty(message?.messageBase));
        return Open(given, message, parentType, sortingOrder, path, callback, onAbandoned);
    }

    /// <summary>
    /// Results with a count of 0 stay in the list and count towards the choice of layout, because
    /// OpenAll does not pass through the filter above.
    /// </summary>
    public static Routine? Open(
        IReadOnlyList<ResultItemData> results,
        ParentType parentType,
        int sortingOrder,
        Opened? callback = null,
        WindowType windowType = WindowType.None
    ) =>
        OpenAll(
            [.. results.Select(result => (Wallets.CreateIconData(result), result.count))],
            (
                results.Any(result => result.inbox > 0)
                    ? eMessage.GET_REWARD_ITEM_TEXT
                    : eMessage.GET_REWARD_PRESENT_ITEM_TEXT
            ).GetMessage(),
            parentType,
            sortingOrder,
            callback,
            windowType
        );

    /// <summary>Names what cannot be bought because the player holds too many, with the number held.</summary>
    public static Routine? OpenLimitPurchase(
        IEnumerable<ItemLimitData> limits,
        bool isExchange,
        ParentType parentType,
        int sortingOrder,
        Opened? callback = null,
        WindowType windowType = WindowType.None
    ) =>
        OpenAll(
            [.. limits.Select(row => Wallets.CreateIconData(row.item_rid)).Select(icon => (icon, icon.GetPossNum()))],
            (isExchange ? eMessage.SHOP_LIMIT_ITEM_EXCHANGE : eMessage.SHOP_LIMIT_ITEM_PURCHASE).GetMessage(),
            parentType,
            sortingOrder,
            callback,
            windowType
        );

    /// <summary>Names what the items beyond their limit are turned into.</summary>
    public static Routine? OpenLimitReward(
        IEnumerable<ItemLimitData> limits,
        MessageData message,
        ParentType parentType,
        int sortingOrder,
        Opened? callback = null,
        WindowType windowType = WindowType.None
    ) =>
        OpenAll(
            [.. limits.Select(row => (Wallets.CreateIconData(row.converted_item_rid), (long)row.converted_num))],
            message,
            parentType,
            sortingOrder,
            callback,
            windowType
        );

    /// <summary>
    /// Lets code outside the class hierarchy fill the items of a popup it already has. The message,
    /// the buttons and the canvas order are left alone.
    /// </summary>
    public void Setup(IEnumerable<(cIconKeysData Icon, long Count)> rewards) => SetupItems(rewards);

    /// <summary>
    /// For an opener's callback where the rewards are only looked at before they are won: the popup then closes with
    /// 閉じる, as every popup opened to look at something does, where OK answers what has just been received, and
    /// without the sparkles that greet a reward.
    /// </summary>
    public static readonly Opened AsPreview = popup => popup.ShowAsPreview();

    /// <summary>
    /// Works one way: nothing here brings OK back, so a popup shown as a preview stays one until it
    /// closes. Either button may be missing from a template, hence the null checks.
    /// </summary>
    public void ShowAsPreview()
    {
        m_okButton?.SetActive(false);
        m_closeButton?.SetActive(true);
        ActiveBgParticle(false);
    }

    public void ActiveBgParticle(bool isActive) => m_bgParticleRoot.SetActive(isActive);

    /// <summary>
    /// Passes the rewards on one at a time, in order. A layout that must see the whole list at
    /// once, to build a row for each, say, overrides this instead of SetupItem.
    /// </summary>
    protected virtual void SetupItems(IEnumerable<(cIconKeysData Icon, long Count)> rewards)
    {
        foreach (var (icon, count) in rewards)
            SetupItem(icon, count);
    }

    /// <summary>
    /// Does nothing here, so a layout that overrides neither this nor SetupItems opens without
    /// showing its rewards.
    /// </summary>
    protected virtual void SetupItem(cIconKeysData? icon, long count) { }

    /// <summary>The window round a layout's own part.</summary>
    protected static SceneObject Compose<T>(bool hasMessage, Func<T, EngineObject> rewards)
        where T : WindowPageRewardItemViewBase, new()
    {
        // The assignments inside the list do two jobs: they place each part in the window and
        // store it in the field that the methods above use later.
        var root = Theme.Dialog<T>(popup =>
            [
                hasMessage ? popup.m_textBox = MessageBox() : Theme.Heading("報酬獲得"),
                rewards(popup),
                Theme.ButtonRow(
                    popup.m_okButton = Theme.MainButton("OK", popup.Close).Object,
                    popup.m_closeButton = Theme.QuietButton("閉じる", popup.Close).Inactive().Object
                ),
                popup.m_bgParticleRoot = Sparkles(),
            ]
        );
        // Done after the dialog is built, because m_bgParticleRoot is only assigned during the
        // build. It puts the sparkles' sorting group under the canvas controller that Open later
        // gives its sorting order.
        root.Require<CanvasOrderController>().m_sortingGroup =
        [
            root.Require<T>().m_bgParticleRoot.Require<SortingGroup>(),
        ];
        return root;
    }

    private static TextBox MessageBox() =>
        Theme.Make<TextBox>(box =>
            Theme
                .Column(box.m_title = Theme.Heading(), Theme.Flourish(), box.m_text = Theme.Body().Align(Anchor.Center))
                .Align(Anchor.Top)
                .FillWidth()
        );

    private static SceneObject Sparkles()
    {
        ParticleEffect outward = new()
        {
            Rate = 24,
            Duration = 1,
            Prewarm = true,
            Radius = 220,
            Speed = (120, 260),
            Life = (1.2f, 2),
            Size = (16, 36),
        };

        // An offset from the popup's own order, which puts them between the window and the shade.
        const int Behind = -1;
        // Starts inactive, so the sparkles stay off until ActiveBgParticle(true) is called.
        var root = Theme.Empty("Sparkles").Size(0).At(Anchor.Center).Inactive();
        root.AddParticles(outward, Palette.Gold, loop: true);
        root.Add(new SortingGroup { SortingOrder = Behind });
        return root;
    }

    /// <summary>
    /// For openers that always have a message, so it asks for the template with a text box. It
    /// keeps rewards with a count of 0, which matters to OpenLimitPurchase, where the count is the
    /// number held and not a number given.
    /// </summary>
    private static Routine? OpenAll(
        List<(cIconKeysData Icon, long Count)> rewards,
        MessageData message,
        ParentType parentType,
        int sortingOrder,
        Opened? callback,
        WindowType windowType
    ) =>
        Open(
            rewards,
            message,
            parentType,
            sortingOrder,
            Choose(windowType, rewards.Count).GetTemplatePath(hasMessage: true),
            callback
        );

    /// <summary>
    /// A type named by the caller wins whatever the count. Otherwise 0 or 1 rewards give Single,
    /// and 2 or more give Multi.
    /// </summary>
    private static WindowType Choose(WindowType wanted, int count) =>
        wanted != WindowType.None ? wanted
        : count < 2 ? WindowType.Single
        : WindowType.Multi;
}
