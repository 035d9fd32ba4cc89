namespace Wardlight.Game.Resources;

/// <summary>Music whose intro plays once, on a source of its own, and runs into the loop without a gap.</summary>
public sealed class cSoundPlayerBgm(
    eSoundPlayerType type,
    int id,
    AudioSource introAudio,
    AudioSource audio,
    Action? endAction,
    Action<Action<float>>? registerRate
) : cSoundPlayer(type, id, audio, endAction, registerRate)
{
    private AudioSource? m_introAudio = introAudio;

    public void Play(float fadeTime, AudioClip? introClip, AudioClip? mainClip)
    {
        if (introClip.IsAlive() && mainClip.IsAlive())
            Begin(fadeTime, mainClip, main => Schedule(introClip, main));
        else
            EndForMissingClip();
    }

    public override void AudioStop()
    {
        base.AudioStop();
        m_introAudio?.Stop();
    }

    public override void SetVolume(float volume)
    {
        base.SetVolume(volume);
        m_introAudio?.Volume = Loudness;
    }

    protected override void DropSources()
    {
        base.DropSources();
        m_introAudio?.Clip = null;
        m_introAudio = null;
    }

    // Both from one reading of the audio clock, which may move between two.
    private void Schedule(AudioClip introClip, AudioSource main)
    {
        var now = Mixer.Current.Time;
        m_introAudio!.Clip = introClip;
        m_introAudio.PlayScheduled(now);
        main.PlayScheduled(now + introClip.Length);
    }
}
