namespace Wardlight.Game.Battle.Objects;

// The gauges and markers around the figure.
public abstract partial class BattleObject
{
    private SceneObject? m_targetPointer;
    private SceneObject? m_enemyTargetPointer;

    public PointManagementObject LifePoint { get; private set; } = null!;
    public PointManagementObject? SkillPoint { get; private set; }
    public PointManagementObject? ClassActionPoint { get; private set; }
    public abstract eBarType HpBarType { get; }
    public virtual eBarType SkillBarType => eBarType.None;

    /// <summary>The layer that the actor is drawn in.</summary>
    protected virtual SortLayer.Type Layer => SortLayer.Type.Character;

    public void SetVisibleTargetPointer(bool visible) => m_targetPointer.SetActiveExpand(visible);

    public void SetVisibleEnemyTargetPointer(bool visible) => m_enemyTargetPointer.SetActiveExpand(visible);

    /// <summary>Hangs a gauge on the actor: it floats along, in front of all figures, and keeps its size.</summary>
    public void AttachBar(PointManagementObject bar)
    {
        AddFloatingObject(bar.Object);
        SortLayer.SetDepth(bar.Object, DepthOf(SortLayer.Type.LifeBar));
        BattleSizeChangeManager.RegisterImmutableSize(bar.Object);
        // A unit's gauges hide the texts that pass beneath them, and in a crowd those of the unit on the tile below
        // landed just there.
        if (this is Player)
        {
            foreach (var part in bar.Object.GetAllInChildren<SpriteRenderer>(includeInactive: true))
                FlyText.Stacking.KeepClearOf(part);
        }
    }

    /// <summary>The local depth at which a child of the actor lies in that layer.</summary>
    protected int DepthOf(SortLayer.Type layer) => SortLayer.GetDepth(layer) - SortLayer.GetDepth(Layer);

    protected void FillLifeBar()
    {
        LifePoint.SetMaxPoint(Data.Life);
        LifePoint.MaxReset();
        LifePoint.ChangeDrawState(false);
    }

    protected void CreateSkillBar()
    {
        if (SkillBarType != eBarType.None)
            SkillPoint ??= CreateChargeBar(SkillBarType);
    }

    protected void CreateClassActionBar() => ClassActionPoint ??= CreateChargeBar(eBarType.ClassAction);

    /// <summary>A hidden copy of a preloaded template that keeps its size on an enlarged map; null if it was not loaded.</summary>
    protected static SceneObject? CreateMarker(string path, SceneObject parent)
    {
        if (GameSystem.Instance.GetCacheObject(path)?.Instantiate(parent) is not { } marker)
            return null;
        marker.SetActive(false);
        BattleSizeChangeManager.RegisterImmutableSize(marker);
        return marker;
    }

    private PointManagementObject CreateChargeBar(eBarType type)
    {
        var bar = PointManagementObject.Create(type);
        bar.MaxReset();
        bar.SetPassiveDrawMode(true);
        AttachBar(bar);
        return bar;
    }

    private void CreatePointers()
    {
        m_targetPointer ??= CreatePointer(Markers.TargetPointer);
        if (this is not Objects.EnchantToken)
            m_enemyTargetPointer ??= CreatePointer(Markers.EnemyTargetPointer);
    }

    private SceneObject? CreatePointer(string path)
    {
        var pointer = CreateMarker(path, GetFloatingParentObject());
        pointer?.LocalPosition = new Vector3(GrantObjectOffset, DepthOf(SortLayer.Type.TargetPointer));
        return pointer;
    }
}
