namespace Wardlight.Game.Battle.Hud;

/// <summary>The menu of a paused replay.</summary>
public sealed partial class cReplayPausePage : WindowCreatePage
{
    public void Setup(Action onRetire) => Shell.Fill();
}
