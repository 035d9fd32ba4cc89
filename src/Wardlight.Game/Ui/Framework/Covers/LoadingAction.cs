namespace Wardlight.Game.Ui.Framework;

/// <summary>The panel of tips that is shown while a scene loads.</summary>
public sealed partial class LoadingAction : Component
{
    public void AddTips() { }

    public void RemoveTips() { }

    internal static LoadingAction Compose() => Theme.Make<LoadingAction>(_ => Theme.Stack(Theme.Backdrop()).Cover());
}
