/*
 * Ties the battle's callbacks to the core's life number and to the red overlays. SetupCoreLife
 * registers them; healing and damage then both refresh the number through ShowCoreLife, while a
 * hunt listens for escapes in place of damage. PlaySceneDamage lets a one-shot overlay run by
 * itself, but keeps a looping or held one on a stack until the next of its kind replaces it.
 */
namespace Wardlight.Game.Battle.Systems;

// The core's life in the header, and the red edge of the screen when it is hurt or a hunt is slipping away.
public sealed partial class GameScene
{
    private const int CoreLifeRedZoneCount = 3;
    private const int PlayingSceneDamageDrawObjectFadeTime = 15;
    private const int CoreHitSe = 102004;

    /// <summary>
    /// One-shot overlays never get here. PlaySceneDamage pops before it pushes, so its own calls
    /// leave at most one overlay waiting.
    /// </summary>
    private readonly Stack<GeneralDrawObject> m_playingSceneDamageDrawObjectStack = [];

    private void SetupCoreLife()
    {
        m_CoreLifeNumber.SetText(Battle.CoreLife);
        Battle.SetHealFunction(ShowCoreLife);
        // SetupWildHunt hides the core's life, so a hunt has no use for the damage display.
        if (IsWildHunt)
            Battle.SetEvacuateFunction(WarnOfEscapes);
        else
            Battle.SetDamageFunction(ShowCoreDamage);
    }

    private void ShowCoreLife()
    {
        m_CoreLifeNumber.SetText(Battle.CoreLife);
        UpdateCoreLifeAnimation();
    }

    private void ShowCoreDamage()
    {
        ShowCoreLife();
        SoundManager.Instance.PlaySe(CoreHitSe);
        PlaySceneDamage(PhaseShows.DamagePath, SequenceWrap.None);
    }

    private void UpdateCoreLifeAnimation()
    {
        var isInDanger = Battle.CoreLife <= CoreLifeRedZoneCount;
        // Acts only when the zone is entered or left: going from 4 to 3 starts the warning, while
        // 3 to 2 returns here and does not restart it.
        if (isInDanger == m_CoreLifeWarning.IsPlaying)
            return;
        if (isInDanger)
            m_CoreLifeWarning.Play();
        else
            m_CoreLifeWarning.Stop();
        // The scale is reset so that a warning stopped midway leaves none of its own behind.
        m_CoreLifeNumber.Toned(isInDanger ? Tone.Danger : Tone.Normal).Object.LocalScale = Vector3.One;
    }

    /// <summary>The warning grows more insistent as fewer of a wave's enemies are left to be slain.</summary>
    private void WarnOfEscapes(float percentBefore, float percentAfter)
    {
        // Level 3 is tested first, so a step that crosses several levels at once plays a single
        // overlay.
        if (FellBelow(WildHuntSetting.warningLevel3))
            PlaySceneDamage(PhaseShows.LastingDamagePath, SequenceWrap.Hold);
        else if (FellBelow(WildHuntSetting.warningLevel2))
            PlaySceneDamage(PhaseShows.DamagePath, SequenceWrap.Loop);
        else if (FellBelow(WildHuntSetting.warningLevel1))
            PlaySceneDamage(PhaseShows.DamagePath, SequenceWrap.None);

        // True only for the step that crosses the level. With a level of 30, going from 65 to 75
        // percent leaves 35 and then 25, which fires; 75 to 80 does not.
        bool FellBelow(float level) => 100 - percentAfter < level && 100 - percentBefore >= level;
    }

    private void PlaySceneDamage(string path, SequenceWrap wrap) =>
        CreateView<SequencePlayer>(
            path,
            GetUICanvas(UICanvasType.Main),
            sequence =>
            {
                sequence.Wrap = wrap;
                if (wrap == SequenceWrap.None)
                {
                    StartRoutine(PlayOnce(sequence.Object));
                    return;
                }
                FadeOutAndDestroyPlayingSceneDamageDrawObject();
                m_playingSceneDamageDrawObjectStack.Push(ImageDrawObject.Create(sequence.Object)!);
            }
        );

    private void FadeOutAndDestroyPlayingSceneDamageDrawObject()
    {
        if (!m_playingSceneDamageDrawObjectStack.TryPop(out var warning))
            return;
        // Paused first, so that the sequence does not go on animating during the fade. The object
        // is destroyed through the callback given to FadeOut, not here.
        warning.Object.Require<SequencePlayer>().Pause();
        warning.FadeOut(PlayingSceneDamageDrawObjectFadeTime, warning.Object.Destroy);
    }
}
