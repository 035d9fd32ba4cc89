/*
 * Lets the player set four volumes and three switches, and plays a sample for each volume changed.
 * Setup loads the saved values into the controls and registers SaveAndHush for the start of
 * closing. Until then a volume change goes to the sound manager and the volumes dictionary, while
 * a switch changes just its flag. SaveAndHush then writes all of them to storage and stops the
 * samples. Setup must therefore run before the page closes, or nothing is saved.
 */
using SaveKind = Wardlight.Game.Core.cSaveUtl.SaveKind;

namespace Wardlight.Game.Home;

/// <summary>The volumes and switches of this device. A change is heard at once, and saved when the page closes.</summary>
public sealed class OtherOptionPage : WindowCreatePage
{
    public const string TemplatePath = "UI/Menu/Menu_Option";

    private const int SampleSe = 200001;
    private const int SampleEnv = 60103;

    /// <summary>Named by its file, because the table of voices has not been loaded at the title.</summary>
    private const string TitleVoicePath = "Voice/ch_30005_General_Basic_30005_028/30005_028.wav";

    /// <summary>Button 0 is off, and button 1 on.</summary>
    [Serialized]
    internal cToggleButtonGroup m_cutin = null!,
        m_notifiStaminaMax = null!,
        m_notifiActivity = null!;

    [Serialized]
    internal cSoundVolumeChanger m_volumeChangeBgm = null!,
        m_volumeChangeEnv = null!,
        m_volumeChangeSe = null!,
        m_volumeChangeVoice = null!;

    /// <summary>
    /// The latest setting of each player, filled by BindVolume and replaced by Apply; SaveAndHush
    /// writes back whatever is in here.
    /// </summary>
    private readonly Dictionary<eSoundPlayerType, cSoundVolumeSaveData> volumes = [];
    /// <summary>
    /// This flag and the two below hold the switches between a press and the save; Setup overwrites
    /// the initial values with the stored ones.
    /// </summary>
    private bool m_showCutinFlg = true;
    private bool m_notifyStaminaMaxFlg = true;
    private bool m_notifyActivityFlg = true;
    private bool m_IsTitleVoice;
    /// <summary>
    /// Kept so that the next sample can replace this one and closing can silence it; null until the
    /// volume is first changed.
    /// </summary>
    private cSoundPlayer? m_envPlayer;
    private cSoundPlayer? m_voicePlayer;

    private static SoundManager Sound => SoundManager.Instance;

    /// <summary>
    /// The flag says whether the page was opened from the title, where the voice sample has to be
    /// played from its file.
    /// </summary>
    public void Setup(bool isTitleVoice)
    {
        m_IsTitleVoice = isTitleVoice;
        BindVolume(m_volumeChangeBgm, eSoundPlayerType.Bgm, UpdateVolumeBgm);
        BindVolume(m_volumeChangeEnv, eSoundPlayerType.Environment, UpdateVolumeEnv);
        BindVolume(m_volumeChangeSe, eSoundPlayerType.Se, UpdateVolumeSe);
        BindVolume(m_volumeChangeVoice, eSoundPlayerType.Voice, UpdateVolumeVoice);
        m_showCutinFlg = BindSwitch(m_cutin, SaveKind.OptionDispCutin, OnShowCutinButton);
        m_notifyStaminaMaxFlg = BindSwitch(m_notifiStaminaMax, SaveKind.OptionNotifiStamina, OnNotifyStaminaMaxButton);
        m_notifyActivityFlg = BindSwitch(m_notifiActivity, SaveKind.OptionNotifiActivity, OnNotifyActivityButton);
        AddStartCloseFunction(SaveAndHush);
    }

    public void OnShowCutinButton(int number) => m_showCutinFlg = number > 0;

    public void OnNotifyStaminaMaxButton(int number) => m_notifyStaminaMaxFlg = number > 0;

    public void OnNotifyActivityButton(int number) => m_notifyActivityFlg = number > 0;

    public void UpdateVolumeBgm(cSoundVolumeSaveData volume)
    {
        // The new rate is set before the sample plays, here and in the other three handlers.
        Apply(eSoundPlayerType.Bgm, volume);
        Sound.PlaySe(SampleSe);
    }

    public void UpdateVolumeSe(cSoundVolumeSaveData volume)
    {
        Apply(eSoundPlayerType.Se, volume);
        Sound.PlaySe(SampleSe);
    }

    public void UpdateVolumeEnv(cSoundVolumeSaveData volume)
    {
        Apply(eSoundPlayerType.Environment, volume);
        // Moving the slider calls this again and again, so the last sample is stopped first;
        // otherwise they would sound over one another.
        m_envPlayer?.StopOrCancel(0);
        m_envPlayer = Sound.PlayEnv(SampleEnv, 0);
    }

    public void UpdateVolumeVoice(cSoundVolumeSaveData volume)
    {
        Apply(eSoundPlayerType.Voice, volume);
        m_voicePlayer?.StopOrCancel(0);
        // At the title the voice is named by its path; elsewhere it is looked up by its type for
        // the same guide character.
        m_voicePlayer = m_IsTitleVoice
            ? Sound.PlayVoice(OtherSubMenuPage.Guide, TitleVoicePath)
            : Sound.PlayVoice(OtherSubMenuPage.Guide, 0, eVoiceType.PartVoiceFun);
    }

    private static bool BindSwitch(cToggleButtonGroup buttons, SaveKind kind, Action<int> onPressed)
    {
        // A switch that was never saved counts as on, which selects button 1.
        var isOn = cSaveUtl.Load(kind, true);
        buttons.Select(isOn ? 1 : 0);
        buttons.SetPressEvent(onPressed);
        return isOn;
    }

    /// <summary>
    /// Stores the loaded setting and hands the same one to the control, so a volume left untouched
    /// is saved back with the value it was loaded with.
    /// </summary>
    private void BindVolume(
        cSoundVolumeChanger changer,
        eSoundPlayerType type,
        Action<cSoundVolumeSaveData> onUpdate
    ) => changer.Setup(volumes[type] = type.GetVomuteSaveData(), onUpdate);

    /// <summary>
    /// Both steps are needed: the dictionary is what gets saved, and the sound manager is what
    /// makes the change heard.
    /// </summary>
    private void Apply(eSoundPlayerType type, cSoundVolumeSaveData volume)
    {
        volumes[type] = volume;
        Sound.SetVolumeRate(type, volume.mute, volume.volume_rate);
    }

    /// <summary>
    /// Saves every setting, changed or not. The samples are stopped here because their players
    /// belong to the sound manager and may outlast the page.
    /// </summary>
    private void SaveAndHush()
    {
        cSaveUtl.Save(m_showCutinFlg, SaveKind.OptionDispCutin);
        cSaveUtl.Save(m_notifyStaminaMaxFlg, SaveKind.OptionNotifiStamina);
        cSaveUtl.Save(m_notifyActivityFlg, SaveKind.OptionNotifiActivity);
        foreach (var (type, volume) in volumes)
            type.SaveVolumeSaveData(volume);
        m_envPlayer?.StopOrCancel(0);
        m_voicePlayer?.StopOrCancel(0);
    }

    /// <summary>
    /// The page's fields are assigned while its tree is built, inside the arguments, so a control
    /// taken out here would leave its field null for Setup.
    /// </summary>
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<OtherOptionPage>(
            DialogSize.Large,
            page =>
                [
                    Theme.Heading("オプション"),
                    Theme.Well(
                        page.m_volumeChangeBgm = Volume("BGM", "Bgm"),
                        page.m_volumeChangeSe = Volume("効果音", "Se"),
                        page.m_volumeChangeVoice = Volume("ボイス", "Voice"),
                        page.m_volumeChangeEnv = Volume("環境音", "Env")
                    ),
                    Theme.Well(
                        Switch("奥義のカットイン", page.m_cutin = OnOff("Cutin")),
                        Switch("スタミナ全回復の通知", page.m_notifiStaminaMax = OnOff("Stamina")),
                        Switch("お知らせの通知", page.m_notifiActivity = OnOff("Activity"))
                    ),
                    Theme.CloseButton(page.Close),
                ]
        );

    /// <summary>
    /// The slider moves in whole steps from 0 to 10. The name tells the buttons of the four rows
    /// apart, such as BgmDown and SeDown.
    /// </summary>
    private static cSoundVolumeChanger Volume(string caption, string name) =>
        Theme.Make<cSoundVolumeChanger>(volume =>
            Theme
                .Row(
                    Theme.Text(caption).Width(110),
                    volume.m_minusButton = Theme.IconButton(Pictogram.Minus, volume.OnMinusButton).Named($"{name}Down"),
                    volume.m_slider = Theme.Slider(max: 10).Set(slider => slider.WholeNumbers = true).FillWidth(),
                    volume.m_plusButton = Theme.IconButton(Pictogram.Plus, volume.OnPlusButton).Named($"{name}Up"),
                    volume.m_muteButton = Theme.ToggleTab("ミュート", isOnOnly: false).Named($"{name}Mute")
                )
                .Gap(2 * Theme.Unit)
        );

    /// <summary>A switch's row, its caption in the dark of the sound rows' captions above it: a live setting.</summary>
    private static SceneObject Switch(string caption, EngineObject onOff) =>
        Theme.Row(Theme.Text(caption), Theme.Spacer(), onOff).Named("Field");

    /// <summary>
    /// The numbers are what Select and the press handlers work with, so "on" must stay 1 and "off"
    /// 0, whatever order the tabs stand in.
    /// </summary>
    private static cToggleButtonGroup OnOff(string name) =>
        Theme
            .Row(Theme.ToggleTab("オン", 1).Named($"{name}On"), Theme.ToggleTab("オフ", 0).Named($"{name}Off"))
            .Grouped();
}
