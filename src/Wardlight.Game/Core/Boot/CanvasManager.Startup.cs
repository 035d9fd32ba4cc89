namespace Wardlight.Game.Core;

public sealed partial class CanvasManager
{
    /// <summary>Where start-up leads. With none, the managers come up and nothing else happens.</summary>
    [Serialized]
    internal SceneType mStartCanvasType = SceneType.Title;

    protected override void ActAwake() => StartRoutine(AwakeAction());

    private IEnumerator AwakeAction()
    {
        ScreenOutCoverManager.Instance.Setup();
        if (mStartCanvasType == SceneType.None)
            yield break;

        SceneChanger.Instance.MoveScene(mStartCanvasType);
    }
}
