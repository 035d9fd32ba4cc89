/*
 * CreateNotices has to run first, since the two offset roots are null until then. UpdateSkill and
 * UpdateClassAction advance a skill by one step, fill its gauge and return it, and UpdateNotices
 * takes such results to choose the auras and icons. Sideways and vertical shifts are kept apart:
 * UpdateNotices moves the two roots in X, while KeepNoticesInSight moves the layer above them in
 * Y, so neither undoes the other.
 */
namespace Wardlight.Game.Battle.Objects;

// Steps the skills in every frame, and mirrors them on the unit's gauges, auras and notice icons.
public partial class Player
{
    /// <summary>
    /// The bar numbers also serve as bit positions in the flags of UpdateSkill, so they must stay
    /// small and distinct.
    /// </summary>
    private const int SkillBar = 0;
    private const int SpecialSkillBar = 1;
    private const int OverChargeBar = PointManagementObject.OverChargeBarIndex;

    /// <summary>How far each of two icons steps aside for the other.</summary>
    private const float NoticeSpread = 0.2f;

    private SceneObject? mSkillAura;
    private SceneObject? mClassActionAura;
    private SceneObject? mSkillNoticeIcon;
    private SceneObject? mSpecialSkillNoticeIcon;
    private SceneObject? mClassActionNoticeIcon;
    private SceneObject? mSpecialActionTargetNoticeIcon;
    private SceneObject mSkillNoticeOffsetRoot = null!;
    private SceneObject mClassActionNoticeOffsetRoot = null!;
    /// <summary>
    /// Filled by CreateNotice. An icon in which no renderer is found is missing here, and so is not
    /// measured by KeepNoticesInSight.
    /// </summary>
    private readonly List<SpriteRenderer> mNoticeBalloons = [];

    public bool IsActiveSkillNoticeIcon() =>
        mSkillNoticeIcon is { ActiveSelf: true } || mSpecialSkillNoticeIcon is { ActiveSelf: true };

    public bool IsActiveClassActionNoticeIcon() => mClassActionNoticeIcon is { ActiveSelf: true };

    public void SetActiveSpecialActionTargetNoticeIcon(bool set) => mSpecialActionTargetNoticeIcon.SetActiveExpand(set);

    public void SetUIOffset(Vector3 offset)
    {
        foreach (var icon in (ReadOnlySpan<SceneObject?>)[mSkillNoticeIcon, mClassActionNoticeIcon])
        {
            // The offset is added to the present position, so a second call moves the icon
            // further.
            if (icon?.Find(Markers.SpriteName) is { } sprite)
                sprite.LocalPosition += offset;
            else
                Log.Error(icon is null ? "parent == null" : "child == null");
        }
    }

    /// <summary>
    /// Lowers the balloons over the head while they would stand above the window or behind a part of the header: on a
    /// tile near the top, the sign of a ready skill was out of sight. Only what is drawn moves, once a frame.
    /// </summary>
    public void KeepNoticesInSight(FieldCeiling ceiling)
    {
        var layer = mSkillNoticeOffsetRoot.Parent!;
        // Last frame's drop is taken back before measuring. Otherwise a lowered balloon would seem
        // to fit, or the drops would add up.
        if (layer.LocalPosition.Y != 0)
            layer.LocalPosition = layer.LocalPosition with { Y = 0 };
        if (Camera.Main is not { } camera)
            return;
        // Start values that the first balloon replaces. With no active balloon, top stays at minus
        // infinity and the check against the ceiling ends the method.
        var (left, right, top) = (float.PositiveInfinity, float.NegativeInfinity, float.NegativeInfinity);
        foreach (var balloon in mNoticeBalloons)
        {
            if (!balloon.Object.IsActive || Markers.BalloonReach(balloon) is not var (min, max))
                continue;
            // Both corners are compared on each axis, so the result does not depend on which of
            // them lands further left or higher on the screen.
            var (a, b) = (camera.WorldToScreen(min), camera.WorldToScreen(max));
            (left, right, top) = (
                Math.Min(left, Math.Min(a.X, b.X)),
                Math.Max(right, Math.Max(a.X, b.X)),
                Math.Max(top, Math.Max(a.Y, b.Y))
            );
        }
        var ceilingY = ceiling.Over(left, right);
        var feet = camera.WorldToScreen(Object.Position);
        // A unit that is itself out of sight, on a large map scrolled away, keeps its signs with it.
        if (top <= ceilingY || feet.Y > ceilingY)
            return;
        // Turns the excess in pixels into a local distance, as the difference of two converted
        // points. With the top at 730 and the ceiling at 700, the feet are compared with a point
        // 30 lower, which gives a negative Y.
        var drop =
            Object.ToLocal(camera.ScreenToWorld(feet - new Vector2(0, top - ceilingY)))
            - Object.ToLocal(camera.ScreenToWorld(feet));
        layer.LocalPosition += new Vector3(0, drop.Y, 0);
    }

    private void CreateNotices()
    {
        mSkillAura = CreateStatusEffect(Auras.Skill);
        mClassActionAura = CreateStatusEffect(Auras.ClassAction);

        var notices = CreateLayer("SkillNotice", SortLayer.Type.SkillNotice);
        mSkillNoticeOffsetRoot = new SceneObject("SkillNoticeOffsetRoot", notices);
        mClassActionNoticeOffsetRoot = new SceneObject("ClassActionNoticeOffsetRoot", notices);
        mSkillNoticeIcon = CreateNotice(Markers.SkillNotice, mSkillNoticeOffsetRoot);
        mSpecialSkillNoticeIcon = CreateNotice(Markers.SpecialSkillNotice, mSkillNoticeOffsetRoot);
        mClassActionNoticeIcon = CreateNotice(Markers.ClassActionNotice, mClassActionNoticeOffsetRoot);
        mSpecialActionTargetNoticeIcon = CreateMarker(
            Markers.RangeMarker,
            CreateLayer("TargetPoint", SortLayer.Type.TargetPointer)
        );
    }

    private SceneObject CreateLayer(string name, SortLayer.Type layer) =>
        new(name, Object) { LocalPosition = new(0, 0, DepthOf(layer)) };

    /// <summary>
    /// The offset goes on the sprite child and not on the icon itself. An icon without that child
    /// is still returned, but is neither offset nor tracked.
    /// </summary>
    private SceneObject? CreateNotice(string path, SceneObject parent)
    {
        var icon = CreateMarker(path, parent);
        if (icon?.Find(Markers.SpriteName) is { } sprite)
        {
            ApplyUIOffset(UIOffsetType.OverheadDefault, sprite);
            if (sprite.GetInChildren<SpriteRenderer>(includeInactive: true) is { } balloon)
            {
                // Tells the flying texts about the balloon, so that they stack clear of it.
                FlyText.Stacking.KeepClearOf(balloon);
                mNoticeBalloons.Add(balloon);
            }
        }
        return icon;
    }

    /// <summary>The special skill only begins to charge once the skill is ready.</summary>
    /// <returns>The one that was stepped.</returns>
    private Skill? UpdateSkill()
    {
        // Only one of the two is stepped in a frame. In the frame in which the ordinary skill
        // becomes ready it is still the one stepped; the special one begins to charge in the next.
        if (SpecialSkill is { } special && (special.IsActivated || Skill is null || Skill.IsAvailable))
        {
            UpdateSkill(special, SpecialSkillBar);
            return special;
        }
        if (Skill is { } skill)
            UpdateSkill(skill, SkillBar);
        return Skill;
    }

    private void UpdateSkill(Skill skill, int barIndex)
    {
        // The state before the step, so that the sound and the flickering follow a change and are
        // not set off again in every frame.
        var (wasUsable, wasOverChargeUsable, wasActive) = (
            skill.IsAvailable,
            skill.IsOverChargeAvailable,
            skill.IsActivated
        );
        skill.ActUpdate();
        if (wasActive && !skill.IsActivated)
            RestoreImpermanentSkill();

        // A unit with a skill must have this gauge by now.
        var gauge = SkillPoint!;
        if (skill.IsAvailable != wasUsable)
            ShowUsable(gauge, barIndex, skill.IsAvailable);
        if (skill.IsOverChargeAvailable != wasOverChargeUsable)
            ShowUsable(gauge, OverChargeBar, skill.IsOverChargeAvailable);

        // One bit for each bar to be shown: the skill bar is 1, the special bar 2, and an over
        // charge skill adds its own bit.
        var bars = (1 << barIndex) | (skill.IsExistOverChargeSkill ? 1 << OverChargeBar : 0);
        gauge.ChangeMainBarByIndexFlags(bars);
        if (!skill.IsActivated)
        {
            // The special skill's charge goes to SkillBar as well, as the two bars share one mask
            // in the gauge template.
            Fill(gauge, SkillBar, skill.GetCharge(), skill.GetChargeMax());
            Fill(gauge, OverChargeBar, skill.GetOverCharge(), skill.GetOverChargeMax());
            return;
        }
        gauge.EnableBarFlickeringByIndexFlags(bars, false);
        // Each bar shows the remaining time of its own part; the part that is not running gets a
        // duration of 0.
        FillWithDuration(gauge, SkillBar, skill, skill.IsSkillActivated ? skill.GetDurationTime() : 0);
        FillWithDuration(
            gauge,
            OverChargeBar,
            skill,
            skill.IsOverChargeActivated ? skill.GetOverChargeDurationTime() : 0
        );
    }

    private ClassAction? UpdateClassAction()
    {
        if (ClassAction is not { } action)
            return null;
        var wasUsable = action.IsAvailable;
        action.ActUpdate();

        var gauge = ClassActionPoint!;
        // Besides the moment it becomes ready, an available action whose bar is not flickering is
        // announced again, sound included.
        if (action.IsAvailable && (!wasUsable || !gauge.GetEnableMainBarFlickering(SkillBar)))
            ShowUsable(gauge, SkillBar, true);
        gauge.ChangeMainBar(SkillBar);
        if (action.IsActivated)
        {
            gauge.EnableMainBarFlickering(SkillBar, false);
            FillWithDuration(gauge, SkillBar, action, action.GetDurationTime());
        }
        else
        {
            // The wait is what remains, so the bar shows what has passed: a cool time of 20 with 5
            // left to wait fills 15 of 20.
            Fill(
                gauge,
                SkillBar,
                Scalar.ToInt(action.GetCoolTime() - action.GetWaitTime()),
                Scalar.ToInt(action.GetCoolTime())
            );
        }
        return action;
    }

    private void UpdateNotices(Skill? skill, ClassAction? action)
    {
        var isSkillOn = skill is { IsActivated: true };
        var isSpecialShown = skill is SpecialSkill { IsAvailable: true } && !isSkillOn && !IsMoving;
        mSkillAura.SetActiveExpand(isSkillOn);
        mSpecialSkillNoticeIcon.SetActiveExpand(isSpecialShown);
        // Asks the unit's own skill, not the one just stepped: while the special skill charges,
        // the ordinary one is ready and its icon has to stay.
        mSkillNoticeIcon.SetActiveExpand(Skill is { IsAvailable: true } && !isSpecialShown && !isSkillOn && !IsMoving);
        mClassActionAura.SetActiveExpand(IsClassActionActivated);
        mClassActionNoticeIcon.SetActiveExpand(action is { IsAvailable: true, IsActivated: false } && !IsMoving);

        // Read after the icons are switched, as it goes by their active state. Two icons stand 0.4
        // apart, and a single one returns to the middle.
        var spread = IsActiveSkillNoticeIcon() && IsActiveClassActionNoticeIcon() ? NoticeSpread : 0;
        mSkillNoticeOffsetRoot.SetLocalPositionX(-spread);
        mClassActionNoticeOffsetRoot.SetLocalPositionX(spread);
    }

    /// <summary>
    /// The marker for a special action's target is not among these; it is switched by its own
    /// setter.
    /// </summary>
    private void HideNotices()
    {
        foreach (
            var shown in (ReadOnlySpan<SceneObject?>)
                [mSkillAura, mClassActionAura, mSkillNoticeIcon, mSpecialSkillNoticeIcon, mClassActionNoticeIcon]
        )
            shown.SetActiveExpand(false);
    }

    private static void ShowUsable(PointManagementObject gauge, int barIndex, bool isUsable)
    {
        // Only becoming usable is heard; the end of it just stops the flickering.
        if (isUsable)
            SoundManager.Instance.PlaySe(ExtraDefine.Se.SeSkillOk);
        gauge.EnableMainBarFlickering(barIndex, isUsable);
    }

    private static void FillWithDuration(PointManagementObject gauge, int barIndex, Skill skill, float duration)
    {
        // A permanent skill has no time to run down, so its bar is held full at 1 of 1.
        if (skill.IsPermanent)
            Fill(gauge, barIndex, 1, 1);
        else
            Fill(gauge, barIndex, skill.GetDurationCount(), Scalar.ToInt(duration));
    }

    private static void Fill(PointManagementObject gauge, int barIndex, int point, int maxPoint)
    {
        // The maximum goes first, so that the new point is not paired with the old maximum.
        gauge.SetMaxPoint(maxPoint, barIndex);
        gauge.SetPoint(point, barIndex: barIndex);
    }
}
