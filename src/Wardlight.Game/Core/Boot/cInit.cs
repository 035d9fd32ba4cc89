/*
 * Sets up version defaults and saves, then quits the application when the device's API level is
 * below 19.
 */
namespace Wardlight.Game.Core;

/// <summary>What must be done before the first scene loads.</summary>
public static class cInit
{
    private const int LowestApiLevel = 19;

    public static void Bootstrap()
    {
        oAppConfig.Setup();
        cSaveUtl.Setup();
        // From here on, the version error logged below is dropped unless the log was requested.
        Log.Enabled = Log.IsRequested;

        var level = GetAndroidApiVersion();
        if (level < LowestApiLevel)
        {
            Log.Error($"Android-API version check:NG {level}");
            Global.ApplicationQuit();
        }
    }

    public static int GetAndroidApiVersion() => Device.Current.ApiLevel;
}
