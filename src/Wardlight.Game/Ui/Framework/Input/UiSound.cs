namespace Wardlight.Game.Ui.Framework;

/// <summary>The sounds of the interface, which is in use before the sound manager is ready and is silent until then.</summary>
public static class UiSound
{
    public static bool IsReady => SoundManager.Exists && SoundManager.Instance.ContainsAudioType(eSoundPlayerType.Se);

    public static void Play(ExtraDefine.Se se) => Play((int)se);

    /// <param name="id">0 is no sound.</param>
    public static void Play(int id)
    {
        if (id != 0 && IsReady)
            SoundManager.Instance.PlaySe(id);
    }

    public static void Load(int id)
    {
        if (id != 0 && IsReady)
            SoundManager.Instance.LoadSe(id);
    }
}
