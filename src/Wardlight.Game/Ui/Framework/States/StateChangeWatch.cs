namespace Wardlight.Game.Ui.Framework;

/// <summary>Notices that the home state starts to change during a load, so that the late result can be dropped.</summary>
internal sealed class StateChangeWatch
{
    private readonly IDisposable? subscription;
    private bool hasChanged;

    public StateChangeWatch() =>
        subscription = SceneChanger
            .Instance.GetNowScene()
            ?.SubscribeWindowStateManager(change => hasChanged |= change == WindowStateManager.Event.StartChangeState);

    /// <summary>Stops watching, and tells whether a change has started.</summary>
    public bool End()
    {
        subscription?.Dispose();
        return hasChanged;
    }
}
