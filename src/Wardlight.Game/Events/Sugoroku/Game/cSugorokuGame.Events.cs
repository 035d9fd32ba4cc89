namespace Wardlight.Game.Events;

// Handing events to the view, and the steps that run without being waited for.
public sealed partial class cSugorokuGame
{
    /// <summary>
    /// Offers the event to the view and waits until it is resolved, holding while the run is paused. Fails with a
    /// cancellation once the player has given up the run, unless this is the result's own event.
    /// </summary>
    private async Task InvokeEventAsync(cSugorokuGameEvent gameEvent, bool ignoreRetire = false)
    {
        if (!ignoreRetire)
        {
            ThrowIfRetired();
            await WhilePausedAsync();
        }
        if (m_eventFunc?.Invoke(gameEvent) != true)
            DefaultEventResolver(gameEvent);
        await gameEvent.Task;
        if (!ignoreRetire)
        {
            await WhilePausedAsync();
            ThrowIfRetired();
        }
    }

    /// <summary>Answers an event that no view took, so that the rules can be played without one.</summary>
    private static void DefaultEventResolver(cSugorokuGameEvent gameEvent)
    {
        var name = gameEvent.GetType().Name;
        Log.Error($"すごろくイベントがハンドリングされていないためデバッグ用の動作が反映されます name:{name}");
        switch (gameEvent)
        {
            case cSugorokuLotteryDiceEvent roll:
                roll.ResultNumber = GameRandom.Range(0, 6) + 1;
                break;
            case cSugorokuSelectBranchEvent branch:
                branch.ResultIndex = GameRandom.Range(0, branch.Connections.Length);
                break;
            case cSugorokuBattleEvent battle:
                battle.ResultEvaluation = 3;
                break;
        }
        if (!gameEvent.Resolve())
            Log.Error($"イベントが解決できませんでした name:{name}");
    }

    private async Task WhilePausedAsync()
    {
        while (m_context.IsPaused)
            await Wait.NextFrameAsync();
    }

    private void ThrowIfRetired()
    {
        if (m_isRetireRequested)
            throw new OperationCanceledException();
    }

    /// <summary>Runs a step without waiting for it. A cancellation ends it silently; a failure is logged and told.</summary>
    /// <remarks>
    /// Not an async void: a step that is never resolved (a battle left for the battle scene) must not keep whoever
    /// counts outstanding async operations waiting for good.
    /// </remarks>
    private void Launch(Task step) => _ = ObserveAsync(step);

    private async Task ObserveAsync(Task step)
    {
        try
        {
            await step;
        }
        catch (OperationCanceledException) { }
        catch (RequestFailedException error)
        {
            // The request layer has logged the failure and shown its dialog; the run stays open on the server.
            Log.Warning($"Board step stopped in {m_phase}: {error.InnerException?.Message}");
            StepFailed?.Invoke(error);
        }
        catch (Exception error)
        {
            Log.Error($"Board step failed in {m_phase}: {error.Message}");
            StepFailed?.Invoke(error);
        }
    }

    /// <summary>A step's request that failed, already reported by the request layer.</summary>
    private sealed class RequestFailedException(Exception inner) : Exception(inner.Message, inner);

    /// <summary>A request as a task: its answer, its failure, or a cancellation when it was dropped or refused.</summary>
    private static async Task<T> RequestAsync<T>(Func<Action<T>, Action<Exception>, RequestHandle?> send)
    {
        var answer = new TaskCompletionSource<T>();
        var handle = send(
            result => answer.TrySetResult(result),
            error => answer.TrySetException(new RequestFailedException(error))
        );
        if (handle is null)
            answer.TrySetCanceled();
        else if (!answer.Task.IsCompleted)
            _ = WhenDroppedAsync(handle, answer);
        return await answer.Task;
    }

    private static async Task WhenDroppedAsync<T>(RequestHandle handle, TaskCompletionSource<T> answer)
    {
        await Wait.ForAsync(handle);
        if (handle.Outcome == RequestOutcome.Failed)
            answer.TrySetException(new InvalidOperationException("The request failed."));
        else
            answer.TrySetCanceled();
    }
}
