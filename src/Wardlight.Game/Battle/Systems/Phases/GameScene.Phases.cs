/*
 * Moves a battle from phase to phase and plays what is shown in between. ChangePhase stores the
 * phase in m_Phase and does its immediate work; for a victory or defeat it also calls
 * StopFighting, which waits, plays the header and footer out and then calls ActionPhaseObject.
 * That routine plays the phase's show and leads on: Start goes through a talk to BeginMainPhase,
 * an ending goes through Conclude to the server report. m_TimeUpdateFlag is shared by these steps
 * and is off while an opening or an ending is on screen.
 */
namespace Wardlight.Game.Battle.Systems;

// The phases, and the shows that lead from one to the next.
public sealed partial class GameScene
{
    private const int StartFadeOutActionTime = 30;
    private const int HeaderFooterStartCallTime = 20;
    private const int HeaderFooterResultCallTime = 30;
    private const int ResultConnectWaitLowestTime = 5;
    private const float StartEffectDelaySeconds = 0.75f;
    /// <summary>
    /// 17 frames turned into seconds, because WaitSeconds takes seconds.
    /// </summary>
    private const float StarsDelaySeconds = 17f / Global.FrameRate;

    private eGamePhase m_Phase;

    public eGamePhase Phase => m_Phase;

    /// <summary>
    /// Result does not count as decided, so moving from Victory or Defeat to Result is what takes
    /// the touch cover down again.
    /// </summary>
    private bool IsDecided => m_Phase is eGamePhase.Victory or eGamePhase.Defeat;

    public void ChangePhase(eGamePhase phase)
    {
        // Must come before the assignment: it asks about the phase being left, whose cover
        // StopFighting put up. The same test at the end of the method asks about the new phase.
        if (IsDecided)
            CanvasCoverManager.Instance.SetActiveCover(CanvasCoverManager.Type.CanvasCover, false);
        m_Phase = phase;
        // Once the battle is over, nothing on its field is there to be kept from touches.
        if (phase is eGamePhase.Result or eGamePhase.None)
            ClearCoverPage();

        if (phase is eGamePhase.Start or eGamePhase.Main)
            m_PlayerIconScrollView.IfAlive()?.SetAwaitingStart(phase == eGamePhase.Start);
        if (phase == eGamePhase.Main)
            UpdateCoreLifeAnimation();
        // The rating has to be fixed here, from the core life left, because the star show and the
        // server report read it later through GetEvaluation.
        if (phase == eGamePhase.Victory)
            Battle.Evaluate(m_MapManager.GetCoreLife());
        if (IsDecided)
            StopFighting();
    }

    /// <summary>Plays a phase's show, leads on to what follows it, and then calls back.</summary>
    public void ActionPhaseObject(eGamePhase phase, Action? callback = null) =>
        StartRoutine(CoActionPhaseObject(phase, callback));

    private static void PlayResultMusic() => SoundManager.Instance.UpdateBgm(eBgm.BattleResult, fadeTime: 0);

    private static IEnumerator PlayOnce(SceneObject? show)
    {
        // The show plays to its end and is then destroyed. IfAlive ends the wait if something else
        // destroys the sequence first, so the routine cannot hang on a dead object.
        var sequence = SequenceDirectorDrawObject.GetTargetComponent(show);
        sequence?.Play();
        while (sequence.IfAlive()?.IsPlaying == true)
            yield return null;
        show.IfAlive()?.Destroy();
    }

    /// <summary>The opening: the screen clears, and the header and the footer come in. Time stands until they have.</summary>
    private void StartLoadAfterAction(bool IsFade)
    {
        m_TimeUpdateFlag = false;
        SoundManager.Instance.StopAll(eSoundPlayerType.Bgm, 0);
        if (IsFade)
            CanvasCoverManager.Instance.FadeScreen(StartFadeOutActionTime, fadeout: true);
        // Time starts again in the callback, once both animations are over, and not when the
        // reserved call fires.
        Reserve(
            HeaderFooterStartCallTime,
            () => StartRoutine(SetHeaderFooterAnimation(eGamePhase.Start, () => m_TimeUpdateFlag = true))
        );
        StartRoutine(IStartEffect());
    }

    private IEnumerator IStartEffect()
    {
        yield return new WaitSeconds(StartEffectDelaySeconds);
        yield return PlayOverScreen(PhaseShows.StartEffectPath);
    }

    private void StopFighting()
    {
        OnCancelSelectPlayer();
        WindowPageManager.Instance.CloseAllPage();
        m_PlayerActionView?.CancelSelectPlayer();
        ChangeGameSpeed(1);
        InputManager.Instance.CancelTouching();
        CanvasCoverManager.Instance.SetActiveCover(CanvasCoverManager.Type.CanvasCover, true);
        m_scrollCamera.SetActive(false);
        // The lambdas read m_Phase when they run, not when they are reserved, so a phase change
        // during the wait or the animation decides which show follows.
        Reserve(
            HeaderFooterResultCallTime,
            () => StartRoutine(SetHeaderFooterAnimation(m_Phase, () => ActionPhaseObject(m_Phase)))
        );
    }

    private IEnumerator SetHeaderFooterAnimation(eGamePhase phase, Action callback)
    {
        m_HeaderAnimasion.Play(phase.GetAnimationName());
        m_FooterAnimasion.Play(phase.GetAnimationName());
        if (phase == eGamePhase.Start)
            HeaderFooterAnimDisplayObj();
        // Both animations are already running, so waiting for one after the other takes as long as
        // the longer of the two.
        yield return new WaitForAnimation(m_HeaderAnimasion);
        yield return new WaitForAnimation(m_FooterAnimasion);
        callback();
    }

    private void HeaderFooterAnimDisplayObj() => m_mapZoomButtonsView?.Object.SetActive(true);

    private IEnumerator CoActionPhaseObject(eGamePhase phase, Action? callback)
    {
        // At once, and not when the show has loaded: how long that takes must not count as battle time.
        if (phase.GetPhaseAction() != eBattleMotionData.None)
            m_TimeUpdateFlag = false;
        // The gloom effect is waited for, so it is over before the defeat banner starts to load.
        if (phase == eGamePhase.Defeat)
            yield return PlayOverScreen(PhaseShows.DefeatEffectPath);
        // The pattern binds before the &&, so the test for a closing talk holds for Victory as
        // well as Result: with such a talk ahead, the result music is held back.
        if (phase is eGamePhase.Victory or eGamePhase.Result && !(m_playScenario && HasAnyClosingTalk()))
            PlayResultMusic();

        // Started without waiting, so that the stars can appear while the victory banner is still
        // up. The routine is waited for further down.
        var show = StartRoutine(PlayShow(phase.GetPhaseAction()));
        if (phase == eGamePhase.Victory)
        {
            yield return new WaitSeconds(StarsDelaySeconds);
            // Relies on the star values being consecutive: a rating of 2 gives 7 + 2 - 1 = 8,
            // which is EvaluationStar2.
            yield return PlayShow(eBattleMotionData.EvaluationStar1 + Battle.GetEvaluation() - 1);
        }
        yield return show;

        // The field is read again because the phase may have changed during the show. In that case
        // neither the next step nor the callback runs.
        if (m_Phase == eGamePhase.None && IsFinishStartLoad())
            yield break;
        if (phase == eGamePhase.Start)
            CallTalkEvent(m_MapManager.GetBeforeStoryId(), m_MapManager.GetBeforeStoryChapter(), BeginMainPhase, true);
        else if (phase is eGamePhase.Victory or eGamePhase.Defeat or eGamePhase.Result)
        {
            m_TimeUpdateFlag = true;
            Reserve(ResultConnectWaitLowestTime, () => Conclude(phase));
        }
        callback?.Invoke();

        bool HasAnyClosingTalk() => m_QuestData.AfterStoryId != "" || m_QuestData.AfterStoryChapterId != "";
    }

    private IEnumerator PlayOverScreen(string effectPath) =>
        PlayOnce(BuiltInResources.Load<Template>(effectPath)?.Instantiate(GetUICanvas(UICanvasType.Top)));

    private IEnumerator PlayShow(eBattleMotionData motion)
    {
        SceneObject? show = null;
        // For None nothing is loaded, so show stays null and there is nothing to play.
        yield return CreateActionObject(motion, created => show = created);
        yield return PlayOnce(show);
    }

    // Each show brings a canvas of its own, which keeps it in view wherever the camera stands.
    private Routine? CreateActionObject(eBattleMotionData battleMotion, Action<SceneObject?> callback) =>
        battleMotion == eBattleMotionData.None
            ? null
            : GeneralResourceLoader.Instance.LoadAssetAsync<Template>(
                battleMotion.GetTemplatePath(),
                template => callback(template?.Instantiate(Object).Named("PhaseAction"))
            );

    private void BeginMainPhase()
    {
        // Has to precede the music below, since it stops the background music that is playing.
        if (HasOpeningTalk)
            StartLoadAfterAction(IsFade: false);
        m_TimeUpdateFlag = true;
        CloseCoverPage();
        SoundManager.Instance.PlaySe(ExtraDefine.Se.BattleStart);
        SoundManager.Instance.UpdateBgm(m_MapManager.GetBgmIndex(), fadeTime: 0);
        CoreManager.Instance.FlashingCores();
        ChangePhase(eGamePhase.Main);
    }

    private void Conclude(eGamePhase phase)
    {
        // A victory is reported after its closing talk, from ReportVictory; other phases are
        // reported at once.
        if (phase == eGamePhase.Victory)
            CallTalkEvent(m_MapManager.GetAfterStoryId(), m_MapManager.GetAfterStoryChapter(), ReportVictory, false);
        else
            FinishServerFunc(phase);
    }

    private void ReportVictory()
    {
        FinishServerFunc(eGamePhase.Victory);
        if (m_playScenario && m_QuestData.AfterStoryId != "" && m_QuestData.AfterStoryChapterId != "")
            PlayResultMusic();
    }
}
