namespace Wardlight.Game.Battle.Talents;

/// <summary>Shows a message and waits until it is closed, in a replay too. Parameter: the message.</summary>
[TalentOf(TalentType.PopupGameWindow)]
public sealed class TalentActionPopupGameWindow : MainPhaseTalentAction
{
    public override int ParamRequiredCount => 1;

    protected override IEnumerator ExecuteFunction(MainPhaseFunctionData data)
    {
        // After the cover of the scripted events, which opens in this step.
        yield return null;

        var isOpen = false;
        var opening = WindowPopupPage.Open(
            ((eMessage)GetParam(0)).GetMessage(),
            WindowPopupPage.Layout.Ok,
            popup =>
            {
                isOpen = true;
                popup.AddFinishCloseFunction(() => isOpen = false);
                WindowPageManager.Instance.OpenPage(popup, WindowPageController.ParentType.TopPopup);
            }
        );
        while (isOpen || opening is { IsDone: false })
            yield return null;
    }
}

/// <summary>
/// Plays a conversation in the middle of the battle, which is held until the story scene has been taken off. A replay
/// plays none. Parameter: the first of a chain of other-story rows.
/// </summary>
[TalentOf(TalentType.CallTalkEvent)]
public sealed class TalentActionCallTalkEvent : MainPhaseTalentAction
{
    public override int ParamRequiredCount => 1;

    /// <summary>The scenarios of the chain, up to a row that is missing or has been passed already.</summary>
    public static List<string> GetScenarioNames(int firstId)
    {
        var table = DataBaseManager.Table<OtherStoryDataTable>();
        var chain = new List<OtherStoryData>();
        for (
            var row = table.GetData(firstId);
            row is not null && !chain.Contains(row);
            row = row.next_id >= 1 ? table.GetData(row.next_id) : null
        )
            chain.Add(row);
        return chain.ConvertAll(row => row.scenario_name);
    }

    protected override IEnumerator ExecuteFunction(MainPhaseFunctionData data)
    {
        if (data.Replay || GameScene.Current is not { } scene)
            yield break;
        var names = GetScenarioNames(GetParam(0));
        if (names.Count == 0)
            yield break;

        var isFinished = false;
        scene.PrepareTalkEvent(() => isFinished = true);
        AdvScene.CallAdvScene(names, isCanvas: false, isBgmStop: false, isRestartBgm: true);
        while (!isFinished)
            yield return null;
    }
}

/// <summary>Plays a chain of the tutorial's messages. Parameter: the first of them.</summary>
[TalentOf(TalentType.TutorialMessage)]
public sealed class TalentActionTutorialMessage : MainPhaseTalentAction
{
    public override int ParamRequiredCount => 1;

    protected override IEnumerator ExecuteFunction(MainPhaseFunctionData data)
    {
        if (!data.Replay && GameScene.Current is { } scene)
            yield return scene.PlayTutorialMessage(GetParam(0));
    }
}

/// <summary>Covers all buttons but the one that the tutorial points at. Parameter: the cover.</summary>
[TalentOf(TalentType.TutorialButtonCoverEnable)]
public sealed class TalentActionTutorialButtonCoverEnable : TalentAction
{
    public override int ParamRequiredCount => 1;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option) =>
        GameTutorialManager.Instance.GameButtonCover?.SetRectByCoverID((GameTutorialButtonCover.CoverID)GetParam(0));
}

/// <summary>Takes the tutorial's cover away.</summary>
[TalentOf(TalentType.TutorialButtonCoverDisable)]
public sealed class TalentActionTutorialButtonCoverDisable : TalentAction
{
    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option) =>
        GameTutorialManager.Instance.GameButtonCover?.SetActive(false);
}
