namespace Wardlight.Game.Resources;

/// <summary>Gives a button its click sound.</summary>
public sealed class cSePlayerButton : Component
{
    /// <summary>The button on the same object when null.</summary>
    [Serialized]
    internal Button? m_button = null;

    [Serialized]
    internal ExtraDefine.Se m_seName = ExtraDefine.Se.SeButton;

    [Serialized]
    internal bool m_playSe = true;

    /// <summary>Adds the sound again after the button's listeners have been cleared.</summary>
    public void Setup() => Object.Get<Button>()?.OnClick.Add(Play);

    public void Play()
    {
        if (m_playSe && SoundManager.Exists && SoundManager.Instance.ContainsAudioType(eSoundPlayerType.Se))
            SoundManager.Instance.PlaySe(m_seName);
    }

    public void SetSe(ExtraDefine.Se se) => m_seName = se;

    public void SetPlaySe(bool play) => m_playSe = play;

    protected override void OnStart() => (m_button ?? Object.Get<Button>())?.OnClick.Add(Play);
}
