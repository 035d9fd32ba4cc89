namespace Wardlight.Game.Events;

// The rules' events that the board shows on its pages: the dice, the cells' effects, rewards, the goal and the result.
public sealed partial class SugorokuScene
{
    private static readonly WindowPageManager.Adjunct PanelBack = WindowPageManager.Adjunct.PanelBack;

    /// <summary>Takes the events that the board itself does not show. False leaves them to the rules.</summary>
    private bool OnPresentationEvent(cSugorokuGameEvent gameEvent)
    {
        switch (gameEvent.EventType)
        {
            case eSugorokuGameEvent.LotteryDice:
                var roll = (cSugorokuLotteryDiceEvent)gameEvent;
                m_sugorokuMainView?.SetAfterLotteryDice(true);
                StartRoutine(coLotteryDice(roll));
                return true;
            case eSugorokuGameEvent.BonusMapStart:
                StartRoutine(coBonusMapStart((cSugorokuBonusMapStartEvent)gameEvent));
                return true;
            case eSugorokuGameEvent.CellEventStart:
                StartRoutine(coCellEventStart((cSugorokuCellEventStartEvent)gameEvent));
                return true;
            case eSugorokuGameEvent.Goal:
                StartRoutine(coGoal((cSugorokuGoalEvent)gameEvent));
                return true;
            case eSugorokuGameEvent.BattleEnd:
                StartRoutine(coBattleEnd((cSugorokuBattleEndEvent)gameEvent));
                return true;
            case eSugorokuGameEvent.PlusDice:
                StartRoutine(coPlusDice((cSugorokuPlusDiceEvent)gameEvent));
                return true;
            case eSugorokuGameEvent.GetReward:
                StartRoutine(coGetReward((cSugorokuGetRewardEvent)gameEvent));
                return true;
            case eSugorokuGameEvent.Result:
                StartRoutine(coResult((cSugorokuResultEvent)gameEvent));
                return true;
            default:
                return false;
        }
    }

    public void OnCellDescButton() =>
        OpenPaused<SugorokuCellDesc>(SugorokuCellDesc.TemplatePath, page => page.Setup(m_context));

    public void OnItemButton() =>
        OpenPaused<SugorokuItemSelectView>(SugorokuItemSelectView.TemplatePath, page => page.Setup(m_context));

    /// <summary>A tapped cell tells what it does, as the legend does.</summary>
    public void OnCellClick(SugorokuCell cell)
    {
        if (SugorokuDataBase.Instance.GetCellInfoData(cell.Category) is not { ability_cell_text.Length: > 0 } info)
            return;
        OpenPaused<SugorokuCellClickDetail>(
            SugorokuCellClickDetail.TemplatePath,
            page => page.Setup((int)cell.Category, info.ability_cell_text)
        );
    }

    /// <summary>A page that the player opens from the board holds the run still until it has closed.</summary>
    private void OpenPaused<T>(string path, Action<T> setup)
        where T : WindowPage
    {
        var pause = CreatePauseScope();
        OpenPage(path, setup, PanelBack, pause.Dispose);
    }

    /// <summary>
    /// A step that failed leaves the run open on the server, to be resumed; the menu must not stay locked, or the
    /// player could not suspend it, and the item and dice buttons must not open again on a run that the client no
    /// longer knows.
    /// </summary>
    private void OnStepFailed(Exception error) => m_sugorokuMainView?.SetStepFailed();

    /// <summary>What the piece got on the way, shown where it got it.</summary>
    private IEnumerator coCellSummaryStepReward(cSugorokuInventory rewards)
    {
        using var suspension = CreateDisableTimeScaleScope();
        // The thrown die has done its part once the piece walks; it would stand over the popup.
        m_sugorokuMainView?.DiceRoll?.Hide();
        yield return WhilePageOpen<SugorokuCellSummaryItem>(
            SugorokuCellSummaryItem.StepRewardTemplatePath,
            page => page.Setup(rewards, null),
            PanelBack
        );
    }

    /// <summary>The cell that the piece stopped on, with what it gave; nothing for a cell that has no stop text.</summary>
    private IEnumerator coCellSummaryPopup(int cellIndex, cSugorokuInventory? rewards)
    {
        using var suspension = CreateDisableTimeScaleScope();
        var cell = m_context.CellDataList[cellIndex];
        if (SugorokuCellText.InfoOf(cell) is not { stop_cell_text.Length: > 0 })
            yield break;
        if (rewards is not null)
            yield return WhilePageOpen<SugorokuCellSummaryItem>(
                SugorokuCellSummaryItem.TemplatePath,
                page => page.Setup(rewards, cell),
                PanelBack
            );
        else
            yield return WhilePageOpen<SugorokuCellSummary>(
                SugorokuCellSummary.TemplatePath,
                page => page.Setup(cell),
                PanelBack
            );
    }

    private IEnumerator coLotteryDice(cSugorokuLotteryDiceEvent roll)
    {
        var number = roll.ResultNumber ?? roll.FixedNumber ?? 1;
        roll.ResultNumber = number;
        if (m_sugorokuMainView?.DiceRoll is { } dice)
        {
            dice.Play(number);
            while (dice.IsPlaying())
                yield return null;
        }
        roll.Resolve();
    }

    private IEnumerator coPlusDice(cSugorokuPlusDiceEvent plus)
    {
        if (plus.Count != 0)
        {
            m_sugorokuMainView?.SetDiceCount(plus.DiceCount);
            yield return coCellSummaryPopup(plus.CellIndex, null);
        }
        plus.Resolve();
    }

    private IEnumerator coGetReward(cSugorokuGetRewardEvent reward)
    {
        m_context.Inventory.Add(reward.RewardInventory);
        yield return coCellSummaryPopup(reward.CellIndex, reward.RewardInventory);
        reward.Resolve();
    }

    private IEnumerator coCellEventStart(cSugorokuCellEventStartEvent start)
    {
        var cell = m_context.CellDataList[start.CellIndex];
        if (SugorokuCellText.InfoOf(cell) is { cell_toast_text.Length: > 0 } info)
            yield return coPlayToastEvent(SugorokuCellText.Format(info.cell_toast_text, cell));
        start.Resolve();
    }

    private IEnumerator coBonusMapStart(cSugorokuBonusMapStartEvent start)
    {
        yield return coWaitSeconds(1);
        yield return coPlayRichToastEvent(eToastType.Sugoroku_BonusStart);
        m_sugorokuMainView?.SetDiceCount(start.DiceCount);
        yield return coWaitSeconds(1);
        if (start.AddDice >= 1)
            yield return coPlayToastEvent(eMessage.SUGOROKU_ADD_DICE_TEXT.Text(start.AddDice));
        start.Resolve();
    }

    private IEnumerator coBattleEnd(cSugorokuBattleEndEvent end)
    {
        m_sugorokuMainView?.SetDiceCount(end.DiceCount);
        if (end.Evaluation is not >= 1)
        {
            end.Resolve();
            yield break;
        }
        yield return coWaitSeconds(1);
        if (!end.IsSkip)
            yield return end.IsBossBattle
                ? coPlayRichToastEvent(eToastType.Sugoroku_StageBoss)
                : coPlayToastEvent(eMessage.SUGOROKU_BATTLE_WIN_TOAST.Text());
        if (end.AddDice >= 1)
            yield return coPlayToastEvent(eMessage.SUGOROKU_ADD_DICE_TEXT.Text(end.AddDice));
        end.Resolve();
    }

    /// <summary>The main map is cleared: the bonus map follows, in the same run.</summary>
    private IEnumerator coGoal(cSugorokuGoalEvent goal)
    {
        using var suspension = CreateDisableTimeScaleScope();
        yield return WhilePageOpen<SugorokuMapClearView>(
            SugorokuMapClearView.TemplatePath,
            page => page.Setup(m_context),
            PanelBack
        );
        goal.Resolve();
        DisposeTimeScale();
        if (goal.ApiNextStageContext is { } next)
            CallBonusStage(m_context, next);
        else
        {
            // Without the bonus map's run there is nothing to go on to: the run is left as the server keeps it.
            Log.Error("すごろくのボーナスステージの情報がありません");
            cSugorokuUtl.BackToHome(BootRecord.eventId, openStageSelect: true);
        }
    }

    private IEnumerator coResult(cSugorokuResultEvent result)
    {
        using var suspension = CreateDisableTimeScaleScope();
        yield return coPlayRichToastEvent(eToastType.Sugoroku_EventEnd);
        yield return WhilePageOpen<SugorokuResultView>(
            SugorokuResultView.TemplatePath,
            page => page.Setup(m_context, result.EndResponseData, null, BootRecord.eventId),
            WindowPageManager.Adjunct.PanelBackNoTouch
        );
        result.Resolve();
    }

    /// <summary>Opens a page over the board and waits until it has closed, or could not be made.</summary>
    private IEnumerator WhilePageOpen<T>(string path, Action<T> setup, WindowPageManager.Adjunct adjunct)
        where T : WindowPage
    {
        var isClosed = false;
        OpenPage(path, setup, adjunct, () => isClosed = true);
        while (!isClosed)
            yield return null;
    }

    private static void OpenPage<T>(
        string path,
        Action<T> setup,
        WindowPageManager.Adjunct adjunct,
        Action? onClosed = null
    )
        where T : WindowPage =>
        WindowPageManager.CreateWindowAsync<T>(
            path,
            page =>
            {
                setup(page);
                if (onClosed is not null)
                    page.AddFinishCloseFunction(onClosed);
                WindowPageManager.Instance.OpenPage(page, adjunct);
            },
            ignoreIfStateChanged: true,
            ignoreIfExists: false,
            withLoadingCover: true,
            ignoreIfExistsOpen: false,
            objSelector: null,
            onAbandoned: onClosed
        );
}
