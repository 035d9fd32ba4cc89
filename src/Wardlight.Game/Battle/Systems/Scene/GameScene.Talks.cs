namespace Wardlight.Game.Battle.Systems;

// What is laid over a running battle: story scenes and the tutorial's lessons.
public sealed partial class GameScene
{
    private const int FirstTutorialQuest = 10000;
    private const int LastTutorialQuest = 10006;

    private readonly List<CanvasGroup> m_talkingHideObjCanvasList = [];

    private bool IsTutorialBattle => Tutorial.IsTutorialBattle(m_questId);

    /// <summary>Takes the battle's interface and touches away until the scene that is put over it has gone.</summary>
    public void PrepareTalkEvent(Action? onEnd)
    {
        SetTalking(true);
        var blocker = CreateBlankPage("TalkPage");
        WindowPageManager.Instance.OpenPage(blocker);
        SceneChanger.Instance.SetTakeFinishFunction(() =>
        {
            blocker.IfAlive()?.Close();
            onEnd?.Invoke();
            SetTalking(false);
        });
    }

    /// <summary>
    /// Plays a chain of the guide's messages with the battle suspended, and waits until its last has been hidden. A
    /// replay shows none. The chain stops at a row that is missing or that it has shown already. A row that waits for
    /// a move ends the chain there: the move is carried out only once time runs again, and the rows after it are a
    /// chain of their own, played once the unit has arrived, so that the guide never praises a move not yet made.
    /// </summary>
    public IEnumerator PlayTutorialMessage(int msgId)
    {
        if (m_isReplay || Tutorial.MessageWindow.IfAlive() is not { } window)
            yield break;
        var rows = TutorialChain(msgId);
        if (rows.Count == 0)
            yield break;
        var move = rows.FindIndex(row => row.wait_event == GameTutorialManager.MoveUnitEvent);
        var afterMove = move >= 0 && move < rows.Count - 1 ? rows[move + 1].id : 0;
        if (afterMove != 0)
            rows = rows[..(move + 1)];

        IncrementDisableCoverPage();
        Battle.Suspend();
        Tutorial.IncrementTimePause();
        FlyText.Creator.SetShown(false);
        var isEnded = false;
        cTutorialMessageData? shown = null;
        foreach (var (row, index) in rows.Select((row, index) => (row, index)))
        {
            var waitEvent = row.wait_event is [_, ..] name ? name : null;
            window.PlayQueue(
                new TutorialMessageWindow.PlayArgs(
                    row.MessageType,
                    row.face_id,
                    row.pos_x != 0 || row.pos_y != 0 ? new Vector2(row.pos_x, row.pos_y) : null,
                    onPlay: () =>
                    {
                        shown = row;
                        StartTutorialRow(row);
                    },
                    onExit: () =>
                    {
                        shown = null;
                        EndTutorialRow(row);
                        isEnded |= index == rows.Count - 1;
                    },
                    usePanelBack: waitEvent is null,
                    waitEvent: waitEvent
                )
            );
        }
        while (!isEnded && window.IsAlive())
        {
            if (shown is { instruct_anim: [_, ..] } pointing && NextTap(pointing.wait_event) is var (spot, fromAbove))
                Tutorial.InstructPlayer.IfAlive()?.TapOn(spot, fromAbove);
            yield return null;
        }

        DecrementDisableCoverPage();
        Battle.Resume();
        Tutorial.DecrementTimePause();
        FlyText.Creator.SetShown(true);
        if (afterMove != 0 && window.IsAlive())
            StartRoutine(PlayWhenMoved(afterMove));
    }

    /// <summary>
    /// Waits until the move that was given during the lesson has been carried out and every placed unit stands still,
    /// and then plays the chain from <paramref name="msgId"/> as the battle's next event. A battle that ends meanwhile
    /// plays nothing more.
    /// </summary>
    private IEnumerator PlayWhenMoved(int msgId)
    {
        while (IsLessonRunning && (deferredCommands.Count > 0 || IsAnyUnitMoving))
            yield return null;
        if (IsLessonRunning)
            Battle.AddMainPhaseEvent(new(eSimultaneousPattern.Single, _ => PlayTutorialMessage(msgId)));
    }

    private bool IsLessonRunning => m_Phase is eGamePhase.Start or eGamePhase.Main && Tutorial.MessageWindow.IsAlive();

    private static bool IsAnyUnitMoving =>
        PlayerManager.Instance.GetBattleObjects().Exists(unit => unit.IsMovingOrMoveStandby || unit.IsMoveDecide);

    /// <summary>
    /// Where the hand points while a lesson waits for a skill or a move, which take more than one tap: at the placed
    /// unit, then at the button that it asks for, and for a move at last at the lit point to go to. Null where the row's
    /// own animation shows enough. A button is pointed at from above, since its name is written under it.
    /// </summary>
    private (Vector3 Spot, bool FromAbove)? NextTap(string waited)
    {
        if (waited is not (GameTutorialManager.UseSkillEvent or GameTutorialManager.MoveUnitEvent))
            return null;
        var isMove = waited == GameTutorialManager.MoveUnitEvent;
        if (m_PlayerActionView?.SelectedPlayer.IfAlive() is not { } unit)
            return
                PlayerManager.Instance.GetBattleObjects().FirstOrDefault().IfAlive()?.GetPosition() + UnitBody
                    is { } first
                ? (first, false)
                : null;
        if (m_PlayerActionView.Object.ActiveSelf)
            return (
                (isMove ? m_PlayerActionView.m_MoveButton : m_PlayerActionView.m_SkillButton).Object.Position,
                true
            );
        if (
            isMove
            && m_summonPointManager.Points.FirstOrDefault(point => point.IsPickUp() && !point.IsSummoned()) is { } to
        )
            return (to.GetPosition(), false);
        return (unit.GetPosition() + UnitBody, false);
    }

    /// <summary>From a unit's feet to its body, where a tap on it is shown.</summary>
    private static readonly Vector3 UnitBody = new(0, 0.4f, 0);

    private static List<cTutorialMessageData> TutorialChain(int firstId)
    {
        List<cTutorialMessageData> rows = [];
        for (var id = firstId; id != 0; id = rows[^1].next_id)
        {
            if (rows.Exists(row => row.id == id))
                break;
            if (TutorialDataBase.Instance.GetMessageData(id) is not { } row)
            {
                Log.Error($"チュートリアルメッセージが見つかりません id={id}");
                break;
            }
            rows.Add(row);
        }
        return rows;
    }

    private bool IsSummonLesson(cTutorialMessageData row) =>
        m_questId == FirstTutorialQuest && row.wait_event == GameTutorialManager.SummonUnitEvent;

    private void StartTutorialRow(cTutorialMessageData row)
    {
        if (!IsZero(row.CoverMask1))
            Tutorial.GameButtonCover?.SetLocalRect(ToRect(row.CoverMask1));
        if (!IsZero(row.CoverMask2))
            Tutorial.GameButtonCover?.AddLocalRect(ToRect(row.CoverMask2));
        if (row.instruct_anim != "")
            Tutorial.InstructPlayer.IfAlive()?.Play(row.instruct_anim);
        if (IsSummonLesson(row))
        {
            m_PlayerIconScrollView.SetPlayerIconTrigger(true);
            SetCancelSelectPlayer(isInfoZone: true, isAction: true, isRange: true);
        }
        if (row.MessageType == eMessage.GAME_TUTORIAL_10000_SORTIE_COST_LOOK)
        {
            Tutorial.AddIconForceReady(-1);
            m_PlayerIconScrollView.ActUpdate();
        }
    }

    private void EndTutorialRow(cTutorialMessageData row)
    {
        if (!IsZero(row.CoverMask1))
            Tutorial.GameButtonCover?.SetActive(false);
        if (row.instruct_anim != "")
            Tutorial.InstructPlayer.IfAlive()?.Object.SetActive(false);
        if (IsSummonLesson(row))
            m_PlayerIconScrollView.SetPlayerIconTrigger(false);
        if (Tutorial.ClearIconForceReady())
            m_PlayerIconScrollView.ActUpdate();
    }

    private static bool IsZero(StoredRect rect) => rect is { x: 0, y: 0, width: 0, height: 0 };

    private static Rect ToRect(StoredRect rect) => new(rect.x, rect.y, rect.width, rect.height);

    private static IEnumerable<string> StoryChain(int id)
    {
        HashSet<int> seen = [];
        while (seen.Add(id) && StoryDataBase.Instance.GetOtherStory(id) is { } story)
        {
            yield return story.scenario_name;
            if ((id = story.next_id) <= 0)
                break;
        }
    }

    private void SetTalkingHideObjCanvasList(SceneObject view) =>
        m_talkingHideObjCanvasList.Add(view.GetOrAdd<CanvasGroup>());

    private void SetTalking(bool isTalking)
    {
        m_MapManager.BackGroundColl.SetActiveExpand(!isTalking);
        MainCamera?.PicksColliders = !isTalking;
        foreach (var group in m_talkingHideObjCanvasList)
            group.IfAlive()?.Alpha = isTalking ? 0 : 1;
    }

    /// <summary>Plays the talk before or after the battle, if there is one to play, and then goes on.</summary>
    private void CallTalkEvent(string id, string chapter, Action callback, bool isBgmStop)
    {
        if (m_playScenario && id != "" && chapter != "")
            Talk([chapter], callback, isBgmStop);
        else
            callback();
    }

    /// <summary>Plays the story that a stage has hung on an enemy's arrival or defeat.</summary>
    /// <param name="param">The moment that it waits for (1 arrival, 2 defeat), and the story's id.</param>
    private void ParamExec(CharacterType.ParamActionTiming timing, int[] param)
    {
        if (
            param is not [var moment, var storyId, ..]
            || (timing == CharacterType.ParamActionTiming.Create && moment != 1)
            || (timing == CharacterType.ParamActionTiming.Dead && moment != 2)
            || m_Phase == eGamePhase.Event
        )
            return;

        var interrupted = m_Phase;
        m_TimeUpdateFlag = true;
        Talk(
            [.. StoryChain(storyId)],
            () =>
            {
                m_TimeUpdateFlag = true;
                ChangePhase(interrupted);
            },
            isBgmStop: false
        );
    }

    private void Talk(string[] scenarios, Action onEnd, bool isBgmStop)
    {
        ChangePhase(eGamePhase.Event);
        PrepareTalkEvent(onEnd);
        AdvScene.CallAdvScene(scenarios, isCanvas: false, isBgmStop, isRestartBgm: true);
    }

    /// <summary>Decides which lesson this battle gives, and puts up what the lessons show.</summary>
    private IEnumerator SetTutorial()
    {
        var tutorial = Tutorial;
        tutorial.SetStep(m_isReplay || m_QuestData.IsClear ? GameTutorialManager.Step.None : LessonOf(m_questId));
        // The lesson on boms holds the battle until a bom is placed, which a deck without one never could.
        if (
            tutorial.IsMatchStep(GameTutorialManager.Step.Quest_10005_BomBefore_Can) && m_formationBoms is not [{ }, ..]
        )
            tutorial.SetStep(GameTutorialManager.Step.None);
        if (m_questId == FirstTutorialQuest && tutorial.IsSetStep)
        {
            (tutorial.IsEvacuateBan, tutorial.IsMoveBan) = (true, true);
            m_AutoSkillButton.Object.SetActive(false);
        }
        tutorial.IsHideRetireButton = !TutorialManager.IsEndTutorial;
        // Boms are taught after the first run, so until then the deck's bom stays out of the row, as it does before
        // that lesson: it was there unexplained, and it could end the first battle alone.
        if (tutorial.IsHideRetireButton && !m_isReplay)
            m_PlayerIconScrollView.SetBomIconsVisible(false);
        if (tutorial.IsSetStep)
            yield return LoadTutorialObjects();
    }

    private static GameTutorialManager.Step LessonOf(int questId) =>
        questId switch
        {
            FirstTutorialQuest or 10002 or 10003 or 10004 or LastTutorialQuest => GameTutorialManager
                .Step
                .Quest_Tutorial,
            10001 => GameTutorialManager.Step.Quest_10001_Move_Can,
            10005 => GameTutorialManager.Step.Quest_10005_BomBefore_Can,
            _ => GameTutorialManager.Step.None,
        };

    /// <summary>The cover, the pointing hand and the guide's window, hidden until a lesson calls for them.</summary>
    public IEnumerator LoadTutorialObjects()
    {
        var (canvas, tutorial, loader) = (GetUICanvas(UICanvasType.TopPopup), Tutorial, GeneralResourceLoader.Instance);
        yield return loader.LoadAssetAsync<Template>(
            GameTutorialButtonCover.TemplatePath,
            template => tutorial.Setup(Hidden<TutorialButtonCover>(template))
        );
        yield return loader.LoadAssetAsync<Template>(
            TutorialInstructPlayer.TemplatePath,
            template => tutorial.SetupInstructPlayer(Hidden<TutorialInstructPlayer>(template))
        );
        yield return loader.LoadAssetAsync<Template>(
            TutorialMessageWindow.TemplatePath,
            template => tutorial.SetupMessageWindow(Hidden<TutorialMessageWindow>(template))
        );
        tutorial.MessageWindow.IfAlive()?.SeeThrough(tutorial.GameButtonCover?.Holes ?? []);
        yield return loader.LoadAssetAsync<Sprite>(
            cCharacterResourcePath.GetIconPath(TutorialMessageWindow.GuideId, 0),
            face => tutorial.MessageWindow.IfAlive()?.SetFaces(face is null ? [] : [face])
        );
        if (tutorial.IsMatchStep(GameTutorialManager.Step.Quest_10005_BomBefore_Can))
            m_PlayerIconScrollView.SetBomIconsVisible(false);

        T Hidden<T>(Template? template)
            where T : Component
        {
            var made = template!.Instantiate(canvas);
            made.SetActive(false);
            return made.Require<T>();
        }
    }

    /// <summary>
    /// The lesson on boms stops time until one has been placed. Time stands still before a bom has charged, so the
    /// boms count as ready until then.
    /// </summary>
    private void UpdateGameTutorialStep()
    {
        if (Tutorial.IsMatchStep(GameTutorialManager.Step.Quest_10005_BomBefore_Active))
        {
            m_TimeUpdateFlag = false;
            Tutorial.SetStep(GameTutorialManager.Step.Quest_10005_BomAfter_Can);
            foreach (var slot in PlayerManager.Instance.StandbyPlayerController.StandbyDataList)
            {
                if (slot.Data.IsBom)
                    Tutorial.AddIconForceReady(slot.Data.Id);
            }
            m_PlayerIconScrollView.SetBomIconsVisible(true);
            m_PlayerIconScrollView.ActUpdate();
            Tutorial.GameButtonCover?.SetRectByCoverID(GameTutorialButtonCover.CoverID.Bom);
        }
        else if (Tutorial.IsMatchStep(GameTutorialManager.Step.Quest_10005_BomAfter_Active))
        {
            m_TimeUpdateFlag = true;
            Tutorial.SetStep(GameTutorialManager.Step.Quest_Tutorial);
            Tutorial.GameButtonCover?.SetActive(false);
            if (Tutorial.ClearIconForceReady())
                m_PlayerIconScrollView.ActUpdate();
        }
    }
}
