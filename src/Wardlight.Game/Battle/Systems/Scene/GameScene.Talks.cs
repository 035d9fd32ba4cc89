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

    public IEnumerator PlayTutorialMessage(int msgId)
    {
        NotBuilt.Reached("tutorial");
        yield break;
    }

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
        AdvScene.CallAdvScene(scenarios, isCanvasCover: false, isBgmStop, isBgmRestart: true);
    }

    private void SetTutorial()
    {
        if (!m_isReplay && !m_QuestData.IsClear && m_questId is >= FirstTutorialQuest and <= LastTutorialQuest)
            NotBuilt.Reached("tutorial");
        Tutorial.IsHideRetireButton = !TutorialManager.IsEndTutorial;
    }

    /// <summary>The lesson on boms stops time until one has been placed.</summary>
    private void UpdateGameTutorialStep()
    {
        if (Tutorial.IsMatchStep(GameTutorialManager.Step.Quest_10005_BomBefore_Active))
        {
            m_TimeUpdateFlag = false;
            Tutorial.SetStep(GameTutorialManager.Step.Quest_10005_BomAfter_Can);
        }
        else if (Tutorial.IsMatchStep(GameTutorialManager.Step.Quest_10005_BomAfter_Active))
        {
            m_TimeUpdateFlag = true;
            Tutorial.SetStep(GameTutorialManager.Step.Quest_Tutorial);
        }
    }
}
