namespace Wardlight.Game.Units;

/// <summary>The editor of the team that a board game's run takes into its battles.</summary>
public sealed partial class SugorokuDeckViewController : Component
{
    public static SugorokuDeckViewController Compose() => Theme.Make<SugorokuDeckViewController>(_ => Theme.Stack());

    public void Setup(cDeckViewStateData state, cSugorokuContext context) => NotBuilt.Reached("board game");

    public void OnStartOpenPage() => NotBuilt.Reached("board game");

    public void OnInfrontPage() => NotBuilt.Reached("board game");
}
