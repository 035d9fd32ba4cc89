/*
 * Rebuilds the stats from the record in Data, so that buffs never pile up from frame to frame.
 * ActUpdateParamBuff sets the order: statuses are committed first, then resistances are worked
 * out, and the base stats and speeds that depend on both follow.
 */
using Flag = Wardlight.Game.Battle.Objects.CharacterStatus.Type;
using Resist = Wardlight.Game.Model.CharacterStatusResistance.Type;

namespace Wardlight.Game.Battle.Objects;

// A character's stats are worked out anew in every frame, from its record and the buffs in force.
public abstract partial class Character
{
    /// <summary>The life gained in each second; below 0, lost.</summary>
    private int m_regenePoint;

    protected override void ActUpdateParamBuff()
    {
        // Has to come first: ending a status can remove buffs, and the speeds below read the
        // status flags.
        UpdateStatus();
        if (!IsPreview)
            Data.StatusBoost.SetLiveBoosts(BuffParamData);
        // UpdateBaseStats and Pace read these values, so a later call would leave them with the
        // last frame's resistances.
        UpdateResistances();
        UpdateBaseStats(Status.Resistance);
        UpdateSpeeds();
        UpdateAttackStats();
        UpdateCriticals(
            new(
                Data.Critical,
                Data.CriticalMax,
                Data.CriticalRate,
                Data.CriticalRateMax,
                Data.ReceiveCritical,
                Data.ReceiveCriticalRate
            )
        );
        AdditiveReflectRate = Buffed(0, BuffTarget.AdditiveReflectRate);

        // An attack under way keeps what its talents made of it.
        if (ActionState != CharacterState.Type.Attacking)
            ApplyParamBuffToAttackData();
        UpdateLifeOverTime();
    }

    /// <summary>
    /// Gives the plain resistances of the record; UpdateResistances puts the buffed ones in their
    /// place.
    /// </summary>
    private void SetupStatus()
    {
        for (var kind = Resist.Stun; kind < Resist.Max; kind++)
            Status.Resistance.Set(kind, Data.StatusResistance.Get(kind));
    }

    private void UpdateResistances()
    {
        for (var kind = Resist.Stun; kind < Resist.Max; kind++)
            Status.Resistance.Set(
                kind,
                Buffed(Data.StatusResistance.Get(kind), CharacterStatusResistance.GetBuffTarget(kind))
            );
    }

    private void UpdateSpeeds()
    {
        AttackSpeed = Pace(Data.AttackSpeed, BuffTarget.AttackSpeed, Resist.AttackSpeed);
        SetAttackInterval(Pace(Data.AttackInterval, BuffTarget.AttackInterval, Resist.AttackInterval));

        // The route's scale goes in before the buffs, which therefore work on the scaled speed.
        var routeSpeed = Data.MoveSpeed.Percent(GetMoveSpeedScaleByRouteIndex(m_nowRouteIndex));
        MoveSpeed = Pace(routeSpeed, BuffTarget.MoveSpeed, Resist.MoveSpeed);
        // The first match wins, so a knock-back still moves a character in hit stop, but not one
        // held by Tentacle.
        if (Status.IsValid(Flag.Tentacle))
            MoveSpeed = 0;
        else if (Status.IsValid(Flag.KnockBack))
            MoveSpeed = Buffed(MoveSpeed, BuffTarget.KnockBackSpeed);
        else if (Status.IsValid(Flag.HitStop))
            MoveSpeed = 0;
    }

    private int Pace(int baseValue, BuffTarget target, Resist resistance) =>
        BuffParamData.CalcParamNum(
            baseValue,
            target,
            Status.Resistance,
            resistance,
            useStatus: Status.IsValid(Flag.SpiderNet)
        );

    private void UpdateLifeOverTime()
    {
        // Only the difference counts: with 1000 life, a buffed value of 1050 gives 50 a second,
        // and 980 gives -20.
        m_regenePoint = Buffed(MaxLife, BuffTarget.RegenePoint) - MaxLife;
        // Starts from 0, so without buffs there is no damage and QueueTick drops the call.
        Status.PoisonDamage = Buffed(0, BuffTarget.PoisonDamage);
        Status.BurnDamage = Buffed(0, BuffTarget.BurnDamage);
        Status.ScratchDamage = Buffed(0, BuffTarget.ScratchDamage);
    }
}
