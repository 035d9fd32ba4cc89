namespace Wardlight.Game.Core;

/// <summary>Where a host hands over to the game.</summary>
public static class GameEntry
{
    /// <summary>Called once in a new world, after the host has set up <see cref="Platform"/>.</summary>
    public static void Start()
    {
        cInit.Bootstrap();
        if (!Platform.Current.IsQuitting)
            Scenes.Load(SceneType.Boot.GetSceneName());
    }
}
