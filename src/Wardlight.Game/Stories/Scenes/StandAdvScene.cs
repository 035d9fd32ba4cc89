namespace Wardlight.Game.Stories;

/// <summary>
/// The story scene that stands before or after a battle: it takes the place of the current scene, puts the story
/// over itself, and once that has been taken off runs the caller's end action.
/// </summary>
public sealed partial class StandAdvScene : BaseScene
{
    private bool end;

    private static readonly WorldLocal<CallState> s_call = new(() => new());

    public static List<string> NextList => s_call.Value.NextList;

    /// <summary>Runs once the scenario has been played, and is then forgotten.</summary>
    public static Action? EndAction
    {
        get => s_call.Value.EndAction;
        set => s_call.Value.EndAction = value;
    }

    public static bool IsBgmRestart => s_call.Value.IsBgmRestart;

    public override PreloadType PreloadType => PreloadType.DontNeed;

    public static void CallGameAdv(List<string> scinario, Action? end, bool isBgmRestart)
    {
        var call = s_call.Value;
        (call.NextList, call.EndAction, call.IsBgmRestart) = (scinario, end, isBgmRestart);
        SceneChanger.Instance.MoveScene(SceneType.GameAdv, []);
    }

    public override void CompleteSceneChange() => base.CompleteSceneChange();

    protected override IEnumerator ActStart()
    {
        yield return CallBeforeAdv();
    }

    protected override void ActClose() { }

    private IEnumerator CallBeforeAdv()
    {
        AdvScene.CallAdvScene(NextList, isCanvas: true, isBgmStop: true, IsBgmRestart);
        SceneChanger.Instance.SetTakeFinishFunction(() => end = true);
        while (Scenes.Find<AdvScene>() is null)
            yield return null;
        StartRoutine(exec());
    }

    private IEnumerator exec()
    {
        while (Scenes.Find<AdvScene>() is not null)
            yield return null;
        while (!end)
            yield return null;
        var action = EndAction;
        EndAction = null;
        action?.Invoke();
    }

    private sealed class CallState
    {
        public List<string> NextList = [];
        public Action? EndAction;
        public bool IsBgmRestart;
    }

    [Template("Scenes/GameAdvScene", BuiltIn = true)]
    private static SceneObject Template() => CreateRoot(new StandAdvScene());
}
