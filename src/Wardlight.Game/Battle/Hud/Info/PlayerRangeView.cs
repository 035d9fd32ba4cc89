namespace Wardlight.Game.Battle.Hud;

/// <summary>The ranges of the selected unit, on the field.</summary>
public sealed partial class PlayerRangeView
{
    public enum RangeViewType
    {
        None,
        Skill,
        ClassAction,
    }

    public bool HideRange { get; set; }

    public static PlayerRangeView Create() => new();

    public void Setup() => Shell.FillQuietly();

    public void Destroy() => Shell.FillQuietly();

    public void ActUpdate() => Shell.FillQuietly();

    public void SelectPlayer(Player player) => Shell.FillQuietly();

    public void CancelSelectPlayer() => Shell.FillQuietly();

    public void DrawSkillRange(bool draw, RangeViewType type) => Shell.FillQuietly();
}
