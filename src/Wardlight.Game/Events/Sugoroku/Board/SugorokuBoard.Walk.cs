namespace Wardlight.Game.Events;

// The piece's walk along a move: in segments that end where the piece gets something or starts a new lap.
public sealed partial class SugorokuBoard
{
    private IEnumerator coMove(cSugorokuMoveRouteEvent moveEvent, Func<cSugorokuInventory, IEnumerator>? stepRewardFunc)
    {
        var route = moveEvent.MoveRoute;
        var r = 0;
        while (r < route.Count)
        {
            CreateMovePath(moveEvent, r, out var n);
            m_player?.Move(m_movePath);
            var walked = 0;
            while (m_player is { } player && (player.IsMoving || m_context.IsPaused))
            {
                if (player.PathIndex > walked)
                {
                    walked = player.PathIndex;
                    OnPlayerStep(r + walked);
                }
                yield return null;
            }
            OnPlayerStep(n);

            var reached = route[n - 1];
            if (moveEvent.StepRewardInventoryDict?.GetValueOrDefault(reached) is { } rewards)
            {
                yield return coPlayToast(eMessage.SUGOROKU_STEP_REWARD_TOAST.Text());
                m_context.Inventory.Add(rewards);
                if (stepRewardFunc is not null)
                    yield return stepRewardFunc(rewards);
            }
            if (moveEvent.LoopPoints?.GetValueOrDefault(reached) is > 0 and var laps)
                yield return coPlayToast(eMessage.SUGOROKU_LOOP_COUNT_TOAST.Text(laps));
            r = n;
        }
        m_movePath.Clear();
        moveEvent.Resolve();
    }

    /// <summary>
    /// The board points of the walk from route position <paramref name="startIndex"/> on, up to and with the next cell
    /// that gives a step reward or counts a lap.
    /// </summary>
    /// <param name="nextIndex">The route position that the segment ends before.</param>
    public List<Vector3> CreateMovePath(cSugorokuMoveRouteEvent moveEvent, int startIndex, out int nextIndex)
    {
        var route = moveEvent.MoveRoute;
        m_movePath.Clear();
        if (startIndex > 0)
        {
            if (startIndex >= route.Count)
            {
                nextIndex = route.Count;
                return m_movePath;
            }
            m_movePath.Add(CellList[route[startIndex - 1]].BoardPosition);
        }
        else
            m_movePath.Add(CellList[moveEvent.StartIndex].BoardPosition);

        var a = startIndex;
        while (a < route.Count)
        {
            var cell = route[a++];
            m_movePath.Add(CellList[cell].BoardPosition);
            if (
                moveEvent.StepRewardInventoryDict?.ContainsKey(cell) == true
                || moveEvent.LoopPoints?.GetValueOrDefault(cell) > 0
            )
                break;
        }
        nextIndex = a;
        return m_movePath;
    }

    /// <param name="stepCount">The route's cells walked so far in this move.</param>
    private void OnPlayerStep(int stepCount)
    {
        SoundManager.Instance.PlaySe(StepSe);
        m_onPlayerStepAction?.Invoke(stepCount);
    }
}
