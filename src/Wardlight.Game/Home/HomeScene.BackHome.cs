namespace Wardlight.Game.Home;

public sealed partial class HomeScene
{
    private static readonly WorldLocal<WindowStateManager.SceneStateCmd?> backHomeData = new(() => null);

    /// <summary>What the home scene opens when it next starts.</summary>
    public static WindowStateManager.SceneStateCmd? BackHomeData
    {
        get => backHomeData.Value;
        set => backHomeData.Value = value;
    }
}
