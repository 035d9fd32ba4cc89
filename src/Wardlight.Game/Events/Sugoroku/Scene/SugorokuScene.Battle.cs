namespace Wardlight.Game.Events;

// A battle on a cell: the quest's details, the choice of units, and the way into the battle scene and back.
public sealed partial class SugorokuScene
{
    private const int BattleDetailOrder = 630;

    private enum BattleDecision
    {
        None,
        Battle,
        NoBattle,
    }

    /// <summary>
    /// Shows the battle's quest. A sortie leaves for the battle scene without resolving the event, since this scene
    /// does not come back: the next one goes on from the resume record. A skip and a refusal resolve it here.
    /// </summary>
    private IEnumerator coBattle(cSugorokuBattleEvent battle)
    {
        var decision = BattleDecision.None;
        var isSkip = false;
        var suspension = CreateDisableTimeScaleScope();
        try
        {
            yield return cQuestMapDetail.Open(
                cQuestDetailSugoroku.TemplatePath,
                detail =>
                {
                    SetupBattleDetail(detail, battle, () => isSkip = true, () => decision = BattleDecision.Battle);
                    detail.AddFinishCloseFunction(() =>
                    {
                        if (decision == BattleDecision.None && !SceneChanger.Instance.IsChanging)
                            decision = BattleDecision.NoBattle;
                    });
                },
                BattleDetailOrder,
                WindowPageManager.Adjunct.PanelBackNoTouch
            );
            // A skip closes the page, which reads as a refusal; the skip flag decides.
            yield return Wait.Until(() => decision != BattleDecision.None);

            m_deckEditing = false;
            SaveDeck();
            if (isSkip)
            {
                battle.ResultEvaluation = 1;
                battle.IsSkip = true;
                battle.Resolve();
            }
            else if (decision == BattleDecision.Battle)
            {
                resumeData.Value = new ResumeData(m_context, battle.ApiContext, battle.ApiTurnContext);
                GameScene.CallGameScene(
                    battle.QuestId,
                    playScenario: false,
                    "sugoroku",
                    subSkillList: null,
                    GameSystem.Instance.GetEnableGuardianBlessingEffectList(),
                    isReplay: false,
                    useReplayUnit: false,
                    playPreAdv: true,
                    questMode: 0,
                    m_context
                );
                DisposeTimeScale();
            }
            else
                battle.Resolve();
        }
        finally
        {
            suspension.Dispose();
        }
    }

    private void SetupBattleDetail(cQuestMapDetail detail, cSugorokuBattleEvent battle, Action onSkip, Action onSortie)
    {
        detail
            .GetExtendBehaviour<cQuestDetailSugoroku>()
            ?.Setup(battle, onSkip, () => detail.PlayToast(eMessage.SUGOROKU_NOT_BOSS_SKIP_TEXT.Text()));
        // Leaving a battle that may not be passed by ends the run, so the page's close asks first, as the battle's
        // own retire does.
        if (battle.IsBoss || battle.IsForceBattle)
            detail.AskBeforeLeaving = leave =>
                WindowMessagePopupManager.OpenSugorokuBattleLeavePopup(
                    (detail.GetSortingOrderOpt() ?? BattleDetailOrder) + 50,
                    battle.IsBoss,
                    leave
                );
        detail.MapCamera = m_battleMapCamera;
        detail.SetCloseOnSortie(false);
        detail.Setup(
            QuestDataBase.Instance.GetDataFromId(battle.QuestId),
            (_, _, _) => OnBattleSortie(detail, battle, onSortie),
            null
        );
        detail.SetupShiftFunc(false, null);
    }

    /// <summary>Every unit fights once a run: with none left, an optional battle can only be refused.</summary>
    private void OnBattleSortie(cQuestMapDetail detail, cSugorokuBattleEvent battle, Action onSortie)
    {
        var owned = UserData.Instance.GetAllPossUnitInvIds().Count();
        if (m_context.AlreadySortieUnitInvIdList.Count < owned)
        {
            m_deckEditing = true;
            cQuestSortieSugoroku.Open(m_context, battle.QuestId, _ => onSortie());
        }
        else if (!battle.IsBoss && !battle.IsForceBattle)
            detail.PlayToast(eMessage.SUGOROKU_NOT_EXIST_SORTIE_UNIT.Text());
        else
            // A battle that cannot be refused ends the run; closing its page says so to the rules.
            WindowMessagePopupManager.BaseOkWindow(
                (detail.GetSortingOrderOpt() ?? BattleDetailOrder) + 50,
                eMessage.SUGOROKU_NOT_EXIST_SORTIE_UNIT_END.GetMessage(),
                eMessage.COMMON_BUTTON_OK.Text(),
                detail.Leave
            );
    }
}
