/*
 * Carries out the change that ActFixedUpdate starts from the waiting command. ActChangeState
 * separates a real move from a command for the current state, and Enter runs a move under the
 * loading cover: the old state ends, then the new one loads and starts. The current state is None
 * in between, and is set only once the cover scope has closed.
 */
namespace Wardlight.Game.Ui.Framework;

public sealed partial class WindowStateManager
{
    private const float MusicFadeSeconds = 0.5f;

    private Routine? runningChange;

    /// <summary>Ends the current state for good, when its scene closes.</summary>
    public IEnumerator CallEndStateFunction()
    {
        // A change that went on would work on destroyed controllers and never lower its cover.
        runningChange?.Stop();
        // A command left waiting would start a new change at the next fixed step.
        m_nextState = null;
        yield return EndCurrentState();
    }

    internal static void ChangeMusic(int bgmId)
    {
        var sound = SoundManager.Instance;
        if (bgmId == 0)
            sound.StopAll(eSoundPlayerType.Bgm, fadeTime: 0);
        else if (!sound.IsPlayBgm(bgmId))
            sound.UpdateBgm(bgmId, MusicFadeSeconds);
    }

    private IEnumerator ActChangeState(SceneStateCmd command)
    {
        var target = m_stateDictionary.GetValueOrDefault(command.State);
        // A state with no registered controller is no real change: StartChangeState is sent, then
        // nothing is entered and no EndChangeState follows.
        var isRealChange = target != null && command.State != m_nowState;
        m_isChanging = true;
        try
        {
            events.OnNext(Event.StartChangeState);
            if (isRealChange)
                yield return Enter(target!, command);
            else
                target?.ActSubFunction(command);
        }
        finally
        {
            // This discards whatever was requested during the change. EndChangeState is sent only
            // afterwards, so a request made by its listeners survives.
            m_nextState = null;
            m_isChanging = false;
        }

        if (isRealChange)
            events.OnNext(Event.EndChangeState);
    }

    private IEnumerator Enter(WindowStateController target, SceneStateCmd command)
    {
        // Must be read before EndCurrentState sets the state to None, which would never match
        // Home's backdrop.
        var keepsBackground = m_nowState.IsSameBackground(command.State);
        using (CanvasCoverManager.Instance.CreateCoverScope(CanvasCoverManager.Type.LoadingUnit))
        {
            CharacterResourceLoader.Instance.Clear();
            GeneralSceneObjectFactory.Instance.Clear();
            target.LoadingInitialize();
            yield return EndCurrentState();

            yield return target.LoadingResources();
            ChangeMusic(target.BgmId);
            if (!keepsBackground)
                LoadBackground(command.State.GetHomeBackgroundState());
            yield return target.LoadingStart();

            WindowPageManager.Instance.SetWindowState(command.State);
            target.Footer?.LightUp(command.State);
            target.Footer?.SetShopAttention();
            target.Header?.MotionPlayerZone(target.HeaderType);
            target.ActSubFunction(command);
        }
        (m_nowWindowData, m_nowState) = (target, command.State);
    }

    private IEnumerator EndCurrentState()
    {
        // The ended controller stays in m_nowWindowData, so None is what prevents a second
        // LoadingEnd on it.
        if (m_nowState != eHomeStateData.None)
            yield return m_nowWindowData?.LoadingEnd();
        m_nowState = eHomeStateData.None;
    }

    private void LoadBackground(eHomeStateData group)
    {
        if (m_bgParent != null)
            GeneralResourceLoader.Instance.LoadAssetAsync<SceneObject>(
                $"BackGround/MenuBack_{group}/MenuBack_{group}",
                SetBgObj
            );
    }
}
