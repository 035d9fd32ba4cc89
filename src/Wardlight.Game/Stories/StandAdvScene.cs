namespace Wardlight.Game.Stories;

/// <summary>The story scene that stands before or after a battle.</summary>
public sealed partial class StandAdvScene
{
    public static void CallGameAdv(IEnumerable<string> scenarios, Action endAction, bool isBgmRestart)
    {
        NotBuilt.Reached("story");
        endAction();
    }
}
