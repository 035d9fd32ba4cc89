/*
 * Shows where a move will strike while its wind-up runs. Allocate calls CreateOmens once the aim
 * is set, UpdateOmen then passes each marker the current target and point every frame, and
 * DeleteOmen clears them when the move fires or is dropped. Markers for the missile's path are
 * added before those for its blasts, and UpdateOmen relies on that order.
 */
namespace Wardlight.Game.Battle.Combat;

public sealed partial class SpecialAction
{
    private readonly List<SpecialActionOmenUpdater> mOmenUpdaterList = [];
    /// <summary>
    /// Outlives DeleteOmen, so later moves reuse the canvas; CreateMarker makes a new one only when
    /// there is none alive.
    /// </summary>
    private SceneObject? mOmenDrawZone;

    public void DeleteOmen()
    {
        mOmenUpdaterList.ForEach(static updater => updater.Dispose());
        mOmenUpdaterList.Clear();
        // The icon is reached through mActionTargetCharacter, so Deallocate must call this method
        // before it clears that field.
        SetActiveSpecialActionTargetNoticeIcon(false);
    }

    private void CreateOmens(SpecialActionData move)
    {
        if (!move.Row.omenFlag || move.MissileBaseData is not { } record)
            return;
        var missile = new MissileData(record);
        if (record.penetrationRange > 0)
        {
            // GetShotBoneName falls back to the default bone, so a record that names none still
            // gets one path marker.
            foreach (var bone in move.GetShotBoneName())
                mOmenUpdaterList.Add(
                    new SpecialActionPenetrationOmenUpdater(CreateMarker(missile, eRangeShape.Rect), move, bone)
                );
        }
        if (missile.HasBlast)
            CreateBlastOmens(move, missile);
    }

    private void CreateBlastOmens(SpecialActionData move, MissileData missile)
    {
        var type = move.Row.type;
        var isArea = type is SpecialActionType.AttackAreaDirection or SpecialActionType.AttackAreaPoint;
        if (isArea && move.Rotation != 0)
        {
            var pivot = move.Owner.GetPosition();
            // This turns the aim itself and not just the marker, because Perform shoots at the
            // same field. Running it twice for one aim would turn the point twice.
            mActionTargetPosition = pivot + (mActionTargetPosition - pivot).XY().Rotated(move.Rotation).WithZ();
        }

        var centers = type switch
        {
            SpecialActionType.AttackLaser => move.ShotBoneNames.Select(move.GetShotPos),
            SpecialActionType.AttackRange => mActionTargetPositionList,
            _ => [mActionTargetPosition],
        };
        foreach (var center in centers)
        {
            var marker = CreateMarker(missile, missile.BaseData.blastShape);
            marker.SetCenterPosition(center.XY());
            // The blast's own rotation is added only when the move is rotated too; otherwise the
            // marker keeps the angle it was created with.
            if (move.Rotation != 0 && (isArea || type == SpecialActionType.AttackRange))
                marker.SetAngle(move.Rotation + missile.BaseData.blastRotate);
            mOmenUpdaterList.Add(new(marker, type));
        }
    }

    private RangeData CreateMarker(MissileData missile, eRangeShape shape)
    {
        mOmenDrawZone =
            mOmenDrawZone.IfAlive() ?? Global.CreateLocalCanvas("SpecialActionOmen", SortLayer.Type.SpecialActionOmen);
        var marker = missile.CreateBlastRange(eRangeStyle.SpecialActionRange, shape);

        // A blast's cross is two lines that catch whoever's body touches them. Drawn that thin it could not be seen.
        if (shape == eRangeShape.Cross)
            marker.SetBreadth(ExtraDefine.GetDefineData(ExtraDefine.Int.Game_PlayerProp_CrossCenterRange));
        marker.SetParent(mOmenDrawZone);
        marker.AdjustPosZ(0, isFixation: true);
        return marker;
    }

    private void UpdateOmen()
    {
        // The markers of the blasts come last, one for each point.
        var firstOfPoints = mOmenUpdaterList.Count - mActionTargetPositionList.Count;
        for (var i = 0; i < mOmenUpdaterList.Count; i++)
        {
            // With one path marker and three points there are four markers and firstOfPoints is 1,
            // so markers 0 to 3 get points 0, 0, 1 and 2. With fewer markers than points
            // firstOfPoints is negative, and the inner Max makes the count start at point 0.
            var point =
                mActionTargetPositionList.Count == 0
                    ? mActionTargetPosition
                    : mActionTargetPositionList[Math.Max(i - Math.Max(firstOfPoints, 0), 0)];
            mOmenUpdaterList[i].Update(mActionTargetCharacter, point);
        }
    }
}
