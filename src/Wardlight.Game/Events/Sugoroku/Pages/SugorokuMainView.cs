namespace Wardlight.Game.Events;

/// <summary>The board's controls over the map: the dice and their count, the items, the menu, the speed and the toast.</summary>
public sealed partial class SugorokuMainView : Component
{
    [Serialized]
    internal SugorokuDiceRoll? m_diceRoll;

    [Serialized]
    internal ToastFastObject? m_fastToast;

    private cSugorokuContext? m_context;
    private Action? m_onDiceButtonAction;
    private Action<cSugorokuContext.eSpeedLevel>? m_onSpeedChangeAction;
    private Action<bool>? m_onWholeMapAction;
    private Action<bool>? m_onMenuOpenAction;
    private Action? m_onSuspensionAction;
    private Action? m_onGiveupAction;
    private Action? m_onCellDescButtonAction;
    private Action? m_onItemButtonAction;
    private Action? m_onToastClickAction;

    public SugorokuDiceRoll? DiceRoll => m_diceRoll;
    public ToastFastObject? FastToast => m_fastToast;

    public void Setup(
        cSugorokuContext context,
        Action? onDice,
        Action<cSugorokuContext.eSpeedLevel>? onSpeedChange,
        Action<bool>? onWholeMap,
        Action<bool>? onMenuOpen,
        Action? onSuspension,
        Action? onGiveup,
        Action? onCellDesc,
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
        (m_onSuspensionAction, m_onGiveupAction, m_onCellDescButtonAction, m_onItemButtonAction) = (
            onSuspension,
            onGiveup,
            onCellDesc,
            onItem
        );
        m_onToastClickAction = onToastClick;
        SetDiceCount(context.DiceCount);
        m_diceRoll?.Hide();
    }

    public void SetDiceCount(int count) { }

    /// <summary>After a roll the dice and item buttons are greyed, and none of the commands takes input.</summary>
    public void SetAfterLotteryDice(bool isAfter) { }
}
