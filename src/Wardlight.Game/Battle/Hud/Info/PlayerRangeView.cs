namespace Wardlight.Game.Battle.Hud;

/// <summary>The selected unit's range on the field and, while a skill's button is held, the range that it would give.</summary>
public sealed class PlayerRangeView
{
    private readonly UnitSelection selection;
    private RangePair ranges = null!;
    private RangeViewType m_RangePickUpViewType;

    private PlayerRangeView() => selection = new(() => m_RangePickUpViewType = RangeViewType.None);

    public enum RangeViewType
    {
        None,
        Skill,
        ClassAction,
    }

    /// <summary>Set while a standby unit is dragged, which draws and marks for itself.</summary>
    public bool HideRange { get; set; }

    public static PlayerRangeView Create() => new();

    public void Setup() => ranges = new(GameScene.Current?.Object, eRangeStyle.Normal, eRangeStyle.None);

    public void Destroy() => ranges.Destroy();

    public void SelectPlayer(Player player)
    {
        if (selection.Select(player))
            ActUpdate();
    }

    public void CancelSelectPlayer() => selection.Cancel();

    public void DrawSkillRange(bool draw, RangeViewType type) =>
        m_RangePickUpViewType = draw && selection.Unit is not null ? type : RangeViewType.None;

    public void ActUpdate()
    {
        if (selection.Follow() is { } unit && !HideRange)
            UpdatePlayer(unit);
        else
            ranges.Show(false, false);
    }

    private void UpdatePlayer(Player unit)
    {
        var now = new RangePreview(unit.RangeShape, unit.DrawRange);
        var after = RangeAfterUse(unit, now);
        RangePair.Aim(ranges.Normal, now, unit.GetPosition(), unit.IsLookAtRight());
        RangePair.Aim(ranges.Other, after, unit.GetPosition(), unit.IsLookAtRight());
        ranges.Other.SetStyle(unit.RangeStyle);
        ranges.Show(normal: true, other: after != now);
        TargetMarks.ShowWithin(ranges.Other);
    }

    private RangePreview RangeAfterUse(Player unit, RangePreview now)
    {
        var after = now;
        if (m_RangePickUpViewType == RangeViewType.Skill)
            unit.GetAfterActivationStandbySkillRange(preview => after = preview);
        else if (m_RangePickUpViewType == RangeViewType.ClassAction)
            unit.GetAfterActivationStandbyClassActionRange(preview => after = preview);

        // A unit that only fights what it blocks has no range but that of its block.
        return after.Range < 1 && unit.Data.AttackRange < 0 ? after with { Range = unit.BlockRange } : after;
    }
}
