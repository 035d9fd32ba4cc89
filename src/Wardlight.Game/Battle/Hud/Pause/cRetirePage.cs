/*
 * Asks whether to give up the battle, in several layouts that are all built by Compose and differ
 * in text, deck button and confirmation message. Buttons and actions meet by name: Sender gives a
 * button its name and passes that name to OnButton, and the setup methods register an action under
 * the same constant. Both setup methods therefore have to run before the buttons can work. Retire
 * passes through Confirm, which may ask once more before RetireProcess leaves the battle.
 */
namespace Wardlight.Game.Battle.Hud;

/// <summary>Says what giving up means in this kind of quest, and asks whether to.</summary>
public sealed class cRetirePage : BattleMenuPage
{
    public const string DefaultPath = "UI/Game/Game_Retire";
    public const string EndlessPath = "UI/Game/Game_EndlessRetire";
    public const string SugorokuPath = "UI/Game/Game_SugorokuRetire";
    public const string SugorokuBossPath = "UI/Game/Game_SugorokuRetireBoss";
    public const string SugorokuForceBattlePath = "UI/Game/Game_SugorokuRetireForceBattle";

    private const string Cancel = "Cancel";
    private const string Retire = "Retire";
    private const string DeckOrganizationRetry = "DeckOrganizationRetry";
    private const int ConfirmationAbove = 50;

    /// <summary>The name of a message that asks once more; empty for none.</summary>
    [Serialized]
    internal string m_confirmMessageId = "";

    private Action? m_retireAction;

    public void Setup(Action? retireAction)
    {
        m_retireAction = retireAction;
        // No resume on close is registered here, so cancelling leaves the battle suspended as it
        // was.
        AddActionByMatchCase(Cancel, Close);
        AddActionByMatchCase(Retire, Confirm);
    }

    /// <summary>
    /// Leaves at once, without the second question that Confirm may ask.
    /// </summary>
    public void SetDeckOrganizationRetry(Action? deckOrganizationRetryAction) =>
        AddActionByMatchCase(DeckOrganizationRetry, () => LeaveBattle(deckOrganizationRetryAction));

    public void RetireProcess() => LeaveBattle(m_retireAction);

    [Template(DefaultPath)]
    private static SceneObject Ordinary() =>
        Compose("クエストをあきらめて戻りますか？<br>このバトルの報酬は受け取れません。");

    [Template(EndlessPath)]
    private static SceneObject Endless() => Compose("クエストをあきらめて戻りますか？<br>ここまでの記録は残りません。");

    /// <summary>
    /// The second argument becomes the confirmation id; nameof keeps it equal to an eMessage name,
    /// which Confirm needs to parse it.
    /// </summary>
    [Template(SugorokuPath, "")]
    [Template(SugorokuBossPath, nameof(eMessage.SUGOROKU_BATTLE_BOSS_RETIRE_CONFIRM))]
    [Template(SugorokuForceBattlePath, nameof(eMessage.SUGOROKU_BATTLE_FORCE_BATTLE_RETIRE_CONFIRM))]
    private static SceneObject BoardGame(string confirmation) =>
        Compose("クエストをあきらめて戻りますか？<br>編成を見直して、もう一度挑むこともできます。", offersDeck: true)
            .Set(root => root.Require<cRetirePage>().m_confirmMessageId = confirmation);

    private static SceneObject Compose(string text, bool offersDeck = false) =>
        Theme.Dialog<cRetirePage>(page =>
            [
                Theme.Heading("クエストをあきらめる"),
                Theme.Body(text).Align(Anchor.Center),
                Theme.ButtonRow(
                    page.Sender(Theme.QuietButton("キャンセル"), Cancel),
                    offersDeck ? page.Sender(Theme.Button("編成を見直す"), DeckOrganizationRetry) : null,
                    page.Sender(Theme.DangerButton("あきらめる"), Retire)
                ),
            ]
        );

    private Button Sender(Button button, string name) => button.Named(name).Calls(OnButton, name);

    private void Confirm()
    {
        // An empty or unknown name fails to parse, and the battle is left without a second
        // question. Otherwise the popup is ordered 50 above this page: 200 gives 250, and a page
        // with no order counts as 0 and gives 50.
        if (Enum.TryParse<eMessage>(m_confirmMessageId, out var message))
            WindowMessagePopupManager.OpenRetireConfirmPopup(
                (GetSortingOrderOpt() ?? 0) + ConfirmationAbove,
                RetireProcess,
                null,
                message.GetMessage()
            );
        else
            RetireProcess();
    }
}
