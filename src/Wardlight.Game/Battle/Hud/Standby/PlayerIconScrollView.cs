namespace Wardlight.Game.Battle.Hud;

/// <summary>The rows of units that wait to be placed.</summary>
public sealed partial class PlayerIconScrollView : Component
{
    [field: Serialized]
    public CharacterGraspIcon GraspIconView { get; private set; } = null!;

    public void Setup() => Shell.FillQuietly();

    public void ActUpdate() => Shell.FillQuietly();

    public void AdjustCharacterSpeed() => Shell.FillQuietly();

    public void SetIconsVisible(bool isVisible) => Shell.FillQuietly();

    public void SwitchIconScrollContents(bool isFlag) => Shell.FillQuietly();

    internal static PlayerIconScrollView Compose() =>
        Theme.Make<PlayerIconScrollView>(view =>
            Theme.Stack(view.GraspIconView = Theme.Empty("GraspIcon").Inactive().Add<CharacterGraspIcon>())
        );
}
