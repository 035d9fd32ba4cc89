namespace Wardlight.Game.Home;

/// <summary>A standing picture that speaks: each line is a voice, a face and a text in a balloon.</summary>
public class cSpeechUnitPlayer : Component
{
    private protected const string ShowTrigger = "Show";
    private protected const string HideTrigger = "Hide";

    [Serialized]
    internal Label m_speechText = null!;

    /// <summary>A second place for the same words.</summary>
    [Serialized]
    internal Label? m_unitSpeechText = null;

    [Serialized]
    internal Animator m_speechFrameAnimation = null!;

    [Serialized]
    internal cFadeSpeech m_fadeSpeech = null!;

    /// <summary>Seconds from the end of the voice until the balloon goes, and until the face is at rest again.</summary>
    [Serialized]
    internal float m_speechFadeOutWaitTime,
        m_chnageDefaultInterval;

    [Serialized]
    internal StandingPicture m_homeUnitStandingPicture = null!;

    [Serialized]
    internal OrderInLayer m_order = OrderInLayer.HomeEmote;

    protected int m_resourceId;
    protected CharacterType.DrawIllust m_illustType = CharacterType.DrawIllust.None;

    private Routine? m_voicePlayingRoutine;
    private Routine? m_speechRoutine;
    private Routine? creation;
    private cSoundPlayer? m_voicePlayer;
    private bool m_isMessageShow;
    private bool m_isNotPlayShowAnimation;

    public bool IsVoicePlaying => m_voicePlayer is { IsPlaying: true } && m_voicePlayingRoutine != null;

    /// <summary>Whether a line is under way: its voice, its balloon or the face that goes with it.</summary>
    public bool IsSpeaking => m_isMessageShow || m_voicePlayingRoutine != null || IsVoicePlaying;

    protected bool m_isCreating => creation is { IsDone: false };

    public Routine CreateHomeCharacter(int resourceId, CharacterType.DrawIllust illustType, Action? callback = null)
    {
        creation?.Stop();
        return creation = CanvasCoverManager.Instance.StartRoutine(
            ExecCreateHomeCharacter(resourceId, illustType, callback)
        );
    }

    public void PlayVoice(eVoiceType voice)
    {
        StopSound();
        m_voicePlayer = m_homeUnitStandingPicture.PlayVoice((int)voice);
        Restart(ref m_voicePlayingRoutine, CheckPlayingVoice());
        Restart(ref m_speechRoutine, SpeechRoutine());

        var line = m_homeUnitStandingPicture.GetEmoteDataType((int)voice);
        m_homeUnitStandingPicture.ChangeNextAnimation(line?.emote ?? StandingPicture.DefaultAnimationName);
        if (line == null)
            return;
        m_speechText.Text = line.message;
        m_unitSpeechText?.Text = line.message;
        ShowSpeechText(line.message);
    }

    public void StopSound() => m_voicePlayer?.StopOrCancel(fadeTime: 0);

    /// <summary>Breaks off the line being said: the voice stops, the balloon goes and the face is at rest.</summary>
    public void Hush()
    {
        StopSound();
        m_voicePlayingRoutine?.Stop();
        m_voicePlayingRoutine = null;
        m_speechRoutine?.Stop();
        m_speechRoutine = StartRoutine(m_fadeSpeech.FadeOut());
        m_homeUnitStandingPicture.ChangeNextAnimation(StandingPicture.DefaultAnimationName);
        ShowSpeechText("");
    }

    /// <summary>An empty text hides the balloon.</summary>
    public void ShowSpeechText(string text)
    {
        var show = text != "";
        if (show)
            m_speechText.Text = text;
        if (show == m_isMessageShow)
            return;

        m_isMessageShow = show;
        m_isNotPlayShowAnimation |= !m_speechFrameAnimation.Object.IsActive;
        TriggerFrame();
    }

    public virtual IEnumerator PageClose()
    {
        // A figure that arrived during the fade-out would take its place, and the fade-out would never report.
        creation?.Stop();
        StopSound();
        m_isMessageShow = m_isNotPlayShowAnimation = false;
        TriggerFrame();
        yield return RemoveFigure();
        m_resourceId = 0;
    }

    protected override void OnEnable()
    {
        if (m_isNotPlayShowAnimation)
            TriggerFrame();
        m_isNotPlayShowAnimation = false;
    }

    private void TriggerFrame() => m_speechFrameAnimation.SetTrigger(m_isMessageShow ? ShowTrigger : HideTrigger);

    private void Restart(ref Routine? running, IEnumerator steps)
    {
        running?.Stop();
        running = StartRoutine(steps);
    }

    private IEnumerator ExecCreateHomeCharacter(int resourceId, CharacterType.DrawIllust illustType, Action? callback)
    {
        (m_resourceId, m_illustType) = (resourceId, illustType);
        m_homeUnitStandingPicture.Setup(resourceId, illustType, m_order);
        yield return RemoveFigure();
        yield return m_homeUnitStandingPicture.CreateCharacterAsync(eStandPictureAnimType.In, callback: null);
        if (IsDestroyed)
            yield break;

        // Before the callback, which may well greet.
        ShowSpeechText("");
        callback?.Invoke();
    }

    private IEnumerator RemoveFigure()
    {
        var isGone = false;
        m_homeUnitStandingPicture.DestroyObject(() => isGone = true);
        while (!isGone)
            yield return null;
    }

    private IEnumerator CheckPlayingVoice()
    {
        yield return null;
        yield return Wait.While(() => m_voicePlayer is { IsPlaying: true });
        yield return new WaitSeconds(m_chnageDefaultInterval);
        m_homeUnitStandingPicture.ChangeNextAnimation(StandingPicture.DefaultAnimationName);
        ShowSpeechText("");
        m_voicePlayingRoutine = null;
    }

    private IEnumerator SpeechRoutine()
    {
        yield return m_fadeSpeech.FadeIn();
        yield return Wait.While(() => m_voicePlayer is { IsUsing: true });
        if (m_speechFadeOutWaitTime > 0)
            yield return new WaitSeconds(m_speechFadeOutWaitTime);
        yield return m_fadeSpeech.FadeOut();
    }
}
