/*
 * Edits a cSoundVolumeSaveData in place from a slider, two step buttons and a mute toggle. The
 * slider counts in units of m_rate, so with 0.1 a stored rate of 0.5 stands at 5. The step buttons
 * change the record first and then move the slider to match, and OnSliderValueChange alone hands
 * the record to the callback.
 */
namespace Wardlight.Game.Resources;

/// <summary>The option row that edits one volume setting: a slider, two step buttons and a mute toggle.</summary>
public sealed class cSoundVolumeChanger : Component
{
    [Serialized]
    internal float m_plusButtonStepValue = 1;

    [Serialized]
    internal float m_minusButtonStepValue = 1;

    [Serialized]
    internal Slider m_slider = null!;

    /// <summary>The volume rate that one unit of the slider stands for.</summary>
    [Serialized]
    internal float m_rate = 0.1f;

    [Serialized]
    internal cToggleButtonBase m_muteButton = null!;

    [Serialized]
    internal Button m_minusButton = null!;

    [Serialized]
    internal Button m_plusButton = null!;

    private cSoundVolumeSaveData m_savedata = cSoundVolumeSaveData.GetDefaultData();
    private Action<cSoundVolumeSaveData>? m_updateAction;

    /// <summary>The record is edited in place, and handed to the callback whenever the slider moves.</summary>
    public void Setup(cSoundVolumeSaveData record, Action<cSoundVolumeSaveData>? updateAction)
    {
        // The record comes first because GetSliderValue reads it.
        m_savedata = record;
        m_muteButton.Setup(record.mute, 0);
        m_slider.Value = GetSliderValue();
        // Set after the slider has its first position, so a change raised by that line doesn't
        // reach the new callback.
        m_updateAction = updateAction;
        OnMuteButton(record.mute, 0);
    }

    public float GetSliderValue() => m_savedata.mute ? 0 : m_savedata.volume_rate / m_rate;

    public void OnMuteButton(bool pressed, int id)
    {
        // The flag must change before the slider moves: on muting, the slider drops to 0 while
        // OnSliderValueChange leaves volume_rate alone, so unmuting brings the old volume back.
        m_savedata.mute = pressed;
        m_slider.Interactable = m_minusButton.Interactable = m_plusButton.Interactable = !pressed;
        m_slider.Value = GetSliderValue();
    }

    public void OnPlusButton() => StepBy(m_plusButtonStepValue);

    public void OnMinusButton() => StepBy(-m_minusButtonStepValue);

    public void OnSliderValueChange(float value)
    {
        if (!m_savedata.mute)
            m_savedata.volume_rate = m_rate * value;
        m_updateAction?.Invoke(m_savedata);
    }

    protected override void OnStart()
    {
        m_muteButton.SetPressEvent(OnMuteButton);
        m_slider.OnValueChanged.Add(OnSliderValueChange);
    }

    private void StepBy(float units)
    {
        if (m_savedata.mute)
            return;
        // The slider's limits are turned into rates for the clamp. With a step of 1 and m_rate at
        // 0.1, a rate of 0.5 becomes 0.6.
        m_savedata.volume_rate = Math.Clamp(
            m_savedata.volume_rate + units * m_rate,
            m_slider.MinValue * m_rate,
            m_slider.MaxValue * m_rate
        );
        m_slider.Value = GetSliderValue();
    }
}
