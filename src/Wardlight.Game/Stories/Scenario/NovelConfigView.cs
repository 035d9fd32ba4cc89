/*
 * Shows the engine's current volumes and speeds on sliders and writes each change straight back,
 * so nothing is left to apply or undo on closing. While the status is Config, the engine drops
 * advance taps and holds auto paging, though a page still being written out continues.
 */
namespace Wardlight.Game.Stories.Scenario;

/// <summary>The player's own volumes and speeds, which go back to the running scenario when closed.</summary>
public sealed class NovelConfigView : NovelViewBase
{
    [Serialized]
    internal NovelEngine m_engine = null!;

    [Serialized]
    internal Slider m_bgm = null!;

    [Serialized]
    internal Slider m_se = null!;

    [Serialized]
    internal Slider m_voice = null!;

    [Serialized]
    internal Slider m_ambience = null!;

    [Serialized]
    internal Slider m_textSpeed = null!;

    [Serialized]
    internal Slider m_autoWait = null!;

    public void OnBgm(float value) => m_engine.BgmVolume = value;

    public void OnSe(float value) => m_engine.SeVolume = value;

    public void OnVoice(float value) => m_engine.VoiceVolume = value;

    public void OnAmbience(float value) => m_engine.AmbienceVolume = value;

    /// <summary>
    /// The engine reads the speed every frame, so a change also affects the page being written.
    /// </summary>
    public void OnTextSpeed(float value) => m_engine.Config.TextSpeed = value;

    /// <summary>
    /// Changes only the fixed part of the wait. With 1.2 seconds here and 0.04 per letter, a page
    /// of 50 letters waits 3.2 seconds.
    /// </summary>
    public void OnAutoWait(float value) => m_engine.Config.AutoWaitSeconds = value;

    public void OnTapBack()
    {
        m_engine.UiManager.Status = NovelUiStatus.Default;
        Back();
    }

    protected override void OnOpen()
    {
        // The sliders are filled from the engine at each opening, since the values may have
        // changed since the last one.
        m_engine.UiManager.Status = NovelUiStatus.Config;
        m_bgm.SetSilently(m_engine.BgmVolume);
        m_se.SetSilently(m_engine.SeVolume);
        m_voice.SetSilently(m_engine.VoiceVolume);
        m_ambience.SetSilently(m_engine.AmbienceVolume);
        m_textSpeed.SetSilently(m_engine.Config.TextSpeed);
        m_autoWait.SetSilently(m_engine.Config.AutoWaitSeconds);
    }

    protected override void OnUpdate()
    {
        if (Input.IsSecondaryDown)
            OnTapBack();
    }
}
