/*
 * Acts on the battle's summon points, which both talents reach through GameSystem's
 * SummonPointManager; without a manager they do nothing. The exchange is done once and stores no
 * undo. The closing lasts until m_deactivateAction runs, which releases the points by the same tag
 * and clears the owner's icon.
 */
namespace Wardlight.Game.Battle.Talents;

/// <summary>Gives points in range another attribute, chosen at random. Parameters: the attribute; optionally how many at most.</summary>
[TalentOf(TalentType.ExchangePointAttr)]
public sealed class TalentActionExchangePointAttr : TalentAction
{
    /// <summary>
    /// Public because the closing talent below uses the same effect when its points are released.
    /// </summary>
    public const int PointEffect = 30016;

    /// <summary>
    /// Stands for a missing limit. A limit of 0 is a real one and changes no point.
    /// </summary>
    private const int AllPoints = -1;
    private const int EffectDepth = 140;

    public override int ParamRequiredCount => 1;
    public override int ExtraEffectIndex => PointEffect;
    public override TalentDefine.ExtraResourceType[] ExtraResourceTypes =>
        [TalentDefine.ExtraResourceType.AllAttrSummonPoint];

    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        trigger == TriggerTiming.Attack ? ActivateTiming.AfterDamageForAttacker : base.GetActivateTiming(trigger);

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        var target = GetTargetBattleObject(owner, guest);
        // A target with less than 1 life stops the talent, but a null target passes this test and
        // goes on to the range query.
        if (
            target is { Life: < 1 }
            || GameSystem.Instance.SummonPointManager?.GetSummonPoints(RangeType, target) is not { } points
        )
            return;
        // Shuffling before Take makes a limited choice random. With a single point there is
        // nothing to choose, so no shuffle is made.
        if (points.Count > 1)
            GameRandom.ShuffleList(points);

        var limit = GetParamOr(AllPoints, 1);
        // Points that already match are dropped before the limit counts. With five points, two of
        // them matching, and a limit of 2, two of the other three change.
        foreach (
            var point in points
                .Where(point => !point.IsMatchAtter(GetParam(0)))
                .Take(limit == AllPoints ? points.Count : limit)
        )
        {
            point.ExchangePointAttr(GetParam(0), point.IsLeader);
            if (PlayEffect(PointEffect, point.GetPosition().XY()) is { } effect)
                SortLayer.SetDepth(effect.Object, EffectDepth);
        }
    }
}

/// <summary>
/// While it lasts, closes the points with a tag and marks them and the owner alike. Parameters: the tag; optionally the
/// mark's number, the number's colour, the mark's colour, and a sound for their release.
/// </summary>
[TalentOf(TalentType.KeepOutSummonPoint)]
public sealed class TalentActionKeepOutSummonPoint : TalentAction
{
    public override int ParamRequiredCount => 1;
    public override int ExtraEffectIndex => TalentActionExchangePointAttr.PointEffect;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (owner is not Character character || GameSystem.Instance.SummonPointManager is not { } points)
            return;

        // Read once, so that the points and the owner's icon get the same values and the release
        // uses the tag that closed them. A missing number becomes -1.
        var (tag, number, numberColor, markColor) = (GetParam(0), GetParamOr(-1, 1), GetParam(2), GetParam(3));
        points.ToKeepOutSummonPoint(tag, number, numberColor, markColor);
        character.SetKeepOutIconEnable(number, numberColor, markColor);
        m_deactivateAction = _ =>
        {
            points.ReleaseKeepOutSummonPoint(tag, ExtraEffectIndex);
            // A missing fifth parameter reads as -1 and stays silent, while 0 counts as a sound
            // and is played.
            if (GetParamOr(-1, 4) is >= 0 and var sound)
                SoundManager.Instance.PlaySe(sound);
            character.SetKeepOutIconDisable();
        };
    }
}
