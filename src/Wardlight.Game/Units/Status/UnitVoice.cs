namespace Wardlight.Game.Units;

/// <summary>The one voice of a unit that a page plays at a time: each new one fades the last out first.</summary>
public sealed class UnitVoice
{
    public const float FadeSeconds = 0.2f;

    /// <summary>No sound is playing under this id.</summary>
    private const int NoSound = -1;

    private cSoundPlayer? m_player;

    public void Play(PlayerData? unit, eVoiceType voiceType)
    {
        Stop(FadeSeconds);
        if (unit is null)
            return;
        cSoundPlayer? player = null;
        player = m_player = SoundManager.Instance.PlayVoice(
            unit.ResourceId,
            (int)unit.IconDrawIllust,
            voiceType,
            () =>
            {
                if (m_player == player && player?.SoundDataId == NoSound)
                    m_player = null;
            }
        );
    }

    public void Stop(float fadeTime = FadeSeconds)
    {
        m_player?.Stop(fadeTime);
        m_player = null;
    }
}
