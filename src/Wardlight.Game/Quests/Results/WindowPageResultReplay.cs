/*
 * Ends a replay with the page that suits its quest. Endless, kill event and wild hunt quests reuse
 * the kill count page, which calls onClose itself. For any other quest Open creates this page, and
 * Begin shows its closing window, after a flourish if the replay was a victory. The window's OK
 * button then calls onClose.
 */
using static Wardlight.Game.Quests.eResultPageTemplateData;

namespace Wardlight.Game.Quests;

/// <summary>The end of a replay. Nothing was won by it, so no summary follows.</summary>
public sealed class WindowPageResultReplay : Component
{
    private const string TemplatePath = cResultPageTemplateDataExpand.Prefix + "Replay";

    [Serialized]
    internal SceneObject m_window = null!;

    /// <summary>
    /// Null until Begin copies the caller's action into it, which happens before the window can be
    /// shown.
    /// </summary>
    private Action? onClose;

    /// <summary>
    /// The first matching flag wins, and for the counted quests the victory argument plays no part.
    /// Without quest data, the replay ends as an ordinary quest does.
    /// </summary>
    public static void Open(QuestData? questData, bool victory, Action onClose)
    {
        var battle = GameSystem.Instance;
        if (questData is { IsEndless: true })
            ShowCount(EndlessVictory, battle.TargetKillCount);
        else if (questData is { IsEveryoneKillEvent: true })
            ShowCount(KillEventVictory, battle.KillCountClamped);
        else if (questData is { IsWildHunt: true })
            ShowCount(WildHuntVictory, battle.KillCount);
        else
            ResultPages.Create<WindowPageResultReplay>(TemplatePath, Begin);

        // Reads questData without a check, so it may be called only from the branches above, whose
        // patterns have ruled out null.
        void ShowCount(eResultPageTemplateData kind, int count) =>
            WindowPageResultTargetCount.Show(
                kind,
                battle.QuestMode,
                count,
                questData.TargetMaxKillCount,
                null,
                onClose
            );

        // A defeat goes straight to the window. After a victory ShowWindow is passed on as the
        // completion step, so the window waits for the flourish.
        void Begin(WindowPageResultReplay page)
        {
            page.onClose = onClose;
            if (!victory)
                page.ShowWindow();
            else if (questData is { IsTrainingEvent: true })
                PlayTrainingEventVictory(page.ShowWindow);
            else
                PlayVictory(page.ShowWindow);
        }
    }

    /// <summary>
    /// No achievements are passed along, unlike after a real battle.
    /// </summary>
    public static void PlayVictory(Action onCompleted) => ResultVictoryPage.Play(Victory, onCompleted);

    public static void PlayTrainingEventVictory(Action onCompleted) =>
        ResultVictoryPage.Play(TrainingEventVictory, onCompleted);

    /// <summary>
    /// Leaves this page standing; whatever comes next is up to the action given to Open.
    /// </summary>
    public void OnClose() => onClose?.Invoke();

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme
            .Overlay<WindowPageResultReplay>(page =>
                [
                    page.m_window = Theme
                        .Stack(
                            Theme.Shade(),
                            Theme.Window(
                                DialogSize.Small,
                                Theme.Heading("リプレイ終了"),
                                Theme.Text("再生が終わりました。"),
                                Theme.ButtonRow(Theme.MainButton("OK", page.OnClose))
                            )
                        )
                        .Inactive(),
                ]
            )
            .Set(root =>
                root.Require<Canvas>()
                    .Set(canvas =>
                        (canvas.OverrideSorting, canvas.SortingOrder) = (true, (int)OrderInLayer.BattleResult)
                    )
            );

    /// <summary>
    /// The template leaves the window inactive, so that it doesn't cover the flourish before this
    /// call.
    /// </summary>
    private void ShowWindow() => m_window.SetActive(true);
}
