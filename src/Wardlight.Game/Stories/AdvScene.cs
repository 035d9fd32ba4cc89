namespace Wardlight.Game.Stories;

/// <summary>The story scene that is put over another.</summary>
public sealed partial class AdvScene
{
    public static void CallAdvScene(
        IEnumerable<string> scenarios,
        bool isCanvasCover,
        bool isBgmStop,
        bool isBgmRestart
    )
    {
        NotBuilt.Reached("story");
        SceneChanger.Instance.SkipPutScene();
    }
}
