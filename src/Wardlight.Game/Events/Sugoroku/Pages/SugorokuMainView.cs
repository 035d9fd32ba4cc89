using System.Globalization;

namespace Wardlight.Game.Events;

/// <summary>
/// What the board scene shows over the board during a run: the dice left and the die, the dice, item, menu, whole-map,
/// cell-legend and speed buttons, and the short messages. It tells the scene what the player chose through the
/// callbacks that the scene gives it.
/// </summary>
public sealed partial class SugorokuMainView : Component
{
    public const string TemplatePath = "UI/Sugoroku/Sugoroku_MainView";

    [Serialized]
    internal Callbacks m_onWholeMap = new(),
        m_onWholeMapEnd = new(),
        m_onUsuallySpeed = new(),
        m_onEarlySpeed = new(),
        m_onMoreEarlySpeed = new();

    [Serialized]
    internal Label m_diceCount = null!;

    [Serialized]
    internal Label? m_costBatchText;

    [Serialized]
    internal SugorokuDiceRoll m_diceRoll = null!;

    [Serialized]
    internal ExpandGrayOutButton m_itemButton = null!,
        m_diceButton = null!;

    [Serialized]
    internal Button m_menuButton = null!,
        m_wholeMapButton = null!,
        m_cellDescButton = null!;

    [Serialized]
    internal ToastFastObject m_fastToast = null!;

    /// <summary>The line that tells how to choose a way at a branch, shown while the branch waits.</summary>
    [Serialized]
    internal SceneObject m_branchHint = null!;

    private Action? m_onDiceButtonAction,
        m_onItemButtonAction,
        m_onCellDescButtonAction,
        m_onToastClickAction,
        m_onSuspensionAction,
        m_onGiveupAction;
    private Action<cSugorokuContext.eSpeedLevel>? m_onSpeedChangeAction;
    private Action<bool>? m_onWholeMapAction,
        m_onMenuOpenAction;
    private cSugorokuContext? m_context;

    public SugorokuDiceRoll DiceRoll => m_diceRoll;
    public ToastFastObject FastToast => m_fastToast;
    public bool IsAfterLotteryDice { get; private set; }

    /// <summary>A step of the run failed: the client no longer knows where the run stands, until it is resumed.</summary>
    public bool IsStepFailed { get; private set; }

    public void Setup(
        cSugorokuContext context,
        Action? onDice,
        Action<cSugorokuContext.eSpeedLevel>? onSpeedChange,
        Action<bool>? onWholeMap,
        Action<bool>? onMenuOpen,
        Action? onSuspension,
        Action? onGiveUp,
        Action? onCellLegend,
        Action? onItem,
        Action? onToastClick
    )
    {
        m_context = context;
        (m_onDiceButtonAction, m_onSpeedChangeAction, m_onWholeMapAction, m_onMenuOpenAction) = (
            onDice,
            onSpeedChange,
            onWholeMap,
            onMenuOpen
        );
        (m_onSuspensionAction, m_onGiveupAction, m_onCellDescButtonAction) = (onSuspension, onGiveUp, onCellLegend);
        (m_onItemButtonAction, m_onToastClickAction) = (onItem, onToastClick);
        m_fastToast.Init();
        SetDiceCount(context.DiceCount);
        m_diceRoll.Hide();
        SpeedEvent(context.SpeedLevel, "SpeedLevelが未定義の値です。SpeedLevel:{0}").Invoke();
        if (m_costBatchText is not null)
            m_costBatchText.Text = eMessage.CROSS_COUNT.Text(context.CostBatch);
    }

    public void ShowBranchHint(bool isShow) => m_branchHint.SetActive(isShow);

    public void SetDiceCount(int count) => m_diceCount.Text = $"{count}";

    /// <summary>After a throw the buttons wait until the turn is over. A failed step has ended that wait for good.</summary>
    public void SetAfterLotteryDice(bool after)
    {
        IsAfterLotteryDice = after && !IsStepFailed;
        UpdateButtons();
    }

    /// <summary>
    /// After a failed step the menu, the whole map and the legend are free, so that the player can leave the board and
    /// resume the run; the item and dice buttons stay greyed and locked, for a choice of item or a throw would rest on
    /// items and a turn that the server may have moved past. Only a resumed run, on a new board, frees them.
    /// </summary>
    public void SetStepFailed()
    {
        IsStepFailed = true;
        IsAfterLotteryDice = false;
        UpdateButtons();
    }

    private void UpdateButtons()
    {
        var commandsLocked = IsAfterLotteryDice || IsStepFailed;
        m_itemButton.SetGrayOut(commandsLocked);
        m_diceButton.SetGrayOut(commandsLocked);
        m_itemButton.Interactable = m_diceButton.Interactable = !commandsLocked;
        foreach (var button in (Button[])[m_wholeMapButton, m_cellDescButton, m_menuButton])
            button.Interactable = !IsAfterLotteryDice;
    }

    public void SetSpeedLevel(cSugorokuContext.eSpeedLevel level)
    {
        m_context?.SetSpeedLevel(level);
        SpeedEvent(level, "speedLevelが未定義の値です。speedLevel:{0}").Invoke();
        m_onSpeedChangeAction?.Invoke(level);
    }

    public void OnUsuallySpeedButton() => SetSpeedLevel(cSugorokuContext.eSpeedLevel.Level2);

    public void OnEarlySpeedButton() => SetSpeedLevel(cSugorokuContext.eSpeedLevel.Level3);

    public void OnMoreEarlySpeedButton() => SetSpeedLevel(cSugorokuContext.eSpeedLevel.Level1);

    public void OnWholeMapButton()
    {
        m_onWholeMap.Invoke();
        m_onWholeMapAction?.Invoke(true);
    }

    public void OnWholeMapBackButton()
    {
        m_onWholeMapEnd.Invoke();
        m_onWholeMapAction?.Invoke(false);
    }

    public void OnDiceButton() => m_onDiceButtonAction?.Invoke();

    public void OnItemButton() => m_onItemButtonAction?.Invoke();

    public void OnCellDescButton() => m_onCellDescButtonAction?.Invoke();

    public void OnToastClick() => m_onToastClickAction?.Invoke();

    public void OnMenuButton()
    {
        if (m_context is not { } context)
            return;
        m_onMenuOpenAction?.Invoke(true);
        WindowPageManager.CreateWindowAsync<SugorokuMenuView>(
            SugorokuMenuView.TemplatePath,
            menu =>
            {
                menu.Setup(context, m_onSuspensionAction, m_onGiveupAction);
                menu.AddFinishCloseFunction(() => m_onMenuOpenAction?.Invoke(false));
                WindowPageManager.Instance.OpenPage(menu, WindowPageManager.Adjunct.PanelBack);
            },
            onAbandoned: () => m_onMenuOpenAction?.Invoke(false)
        );
    }

    private Callbacks SpeedEvent(cSugorokuContext.eSpeedLevel level, string error) =>
        level switch
        {
            cSugorokuContext.eSpeedLevel.Level1 => m_onUsuallySpeed,
            cSugorokuContext.eSpeedLevel.Level2 => m_onEarlySpeed,
            cSugorokuContext.eSpeedLevel.Level3 => m_onMoreEarlySpeed,
            _ => throw new ArgumentOutOfRangeException(
                nameof(level),
                string.Format(CultureInfo.InvariantCulture, error, level)
            ),
        };
}
