/*
 * Plans a zone row, starts the battle, runs the talent that lays the zone and counts frames
 * against life or defence. Rows must be in Plan before Start, and the talent can only run after
 * it; BuffRig supplies these along with the actors. AddDamageZone gives every damage test the same
 * wide, endless zone, of which each changes only what it examines. A zone has ended when its
 * DamageField can no longer be found in the scene.
 */
using static Wardlight.Game.Tests.Battle.TalentRow;

namespace Wardlight.Game.Tests.Battle;

/// <summary>Zones that hit, heal or lend talents.</summary>
public sealed class ZoneTests : BuffRig
{
    private const int Zone = 990300;

    /// <summary>
    /// With 100 frames and an interval of 30 the hits fall after 30, 60 and 90 frames. An interval
    /// of 0 hits in each of the 5 frames, and a zone of one frame is over before an interval of 1
    /// has passed.
    /// </summary>
    [Theory]
    [InlineData(100, 30, 3)]
    [InlineData(5, 0, 5)]
    [InlineData(1, 1, 0)]
    public void A_damage_zone_hits_on_each_actors_count_and_then_fades(int activeTime, int interval, int hits)
    {
        AddDamageZone(zone => (zone.activeTime, zone.damageDuration) = (activeTime, interval));
        Start();

        Run(Of(TalentType.DamageField, Zone), Foe);
        // The 20 extra frames leave time for the fade, after which the field must be gone.
        Battle.Step(activeTime + 20);

        Assert.Equal((hits * 10, Hero.MaxLife), (Foe.MaxLife - Foe.Life, Hero.Life));
        Assert.Null(Scenes.Find<DamageField>());
    }

    [Fact]
    public void Leaving_a_damage_zone_starts_the_count_anew_and_an_endless_zone_ends_with_its_talent()
    {
        AddDamageZone(zone => (zone.damageDuration, zone.attackRange) = (30, 50));
        Start();
        var talent = Run(Of(TalentType.DamageField, Zone), Foe);

        Battle.Step(20);
        // One frame outside throws away the 20 frames already counted: the first hit comes a full
        // 30 frames after the return, not 10.
        Foe.UpdateActiveCollider(false);
        Battle.Step();
        Foe.UpdateActiveCollider(true);
        Assert.Equal(30, FramesWhile(() => Foe.Life == Foe.MaxLife));

        talent.Deactivate();
        // Three more intervals without a wound show that the zone ended with its talent, although
        // its active time has no end.
        Battle.Step(90);
        Assert.Equal(10, Foe.MaxLife - Foe.Life);
    }

    [Theory]
    [InlineData(eEngageType.Ground, 10)]
    [InlineData(eEngageType.Fly, 0)]
    public void A_damage_zone_reaches_only_its_own_kind_of_target(eEngageType reach, int wounds)
    {
        AddDamageZone(zone => (zone.activeTime, zone.targetType) = (1, reach));
        Start();

        Run(Of(TalentType.DamageField, Zone), Foe);
        Battle.Step(20);

        Assert.Equal(wounds, Arena.WoundsOf(Foe));
    }

    [Fact]
    public void A_zone_ends_with_an_owner_who_is_blown_off()
    {
        AddDamageZone(_ => { });
        Start();
        Run(Of(TalentType.DamageField, Zone), Foe);

        // The zone has no end of its own here, so only the owner's going can remove it.
        Hero.BlowOff(Foe.GetPosition());
        Battle.Step(20);

        Assert.Null(Scenes.Find<DamageField>());
    }

    [Fact]
    public void A_stages_zone_takes_a_share_of_life_however_large_that_is()
    {
        // With no fixed damage, 30 percent of the foe's 100,000,000 life must arrive uncapped as
        // 30,000,000.
        AddDamageZone(zone =>
            (zone.activeTime, zone.damageFixed, zone.damageRate, zone.range) = (1, 0, 30, RangeType.EnemyAll)
        );
        Start();

        new Talent(Of(TalentType.DamageField, Zone)).RegistExeTalentData(new(), TriggerTiming.Passive, null, Foe);
        Battle.Step(3);

        Assert.Equal(30_000_000, Foe.MaxLife - Foe.Life);
    }

    [Fact]
    public void A_healing_zone_serves_its_own_side_until_its_owner_leaves()
    {
        AddDamageZone(zone => zone.hitType = eDamageCalcType.Heal);
        Start();
        Friend.ChangeLife(10);
        Foe.ChangeLife(10);
        // Life is read after the change, so the check measures only what the zone adds: 10 in each
        // of 3 frames.
        var (friend, foe) = (Friend.Life, Foe.Life);

        Run(Of(TalentType.DamageField, Zone));
        Battle.Step(3);
        Assert.Equal((friend + 30, foe), (Friend.Life, Foe.Life));

        Battle.Withdraw(Hero);
        Battle.RunUntil(() => Scenes.Find<DamageField>() is null, frames: 30);
    }

    [Fact]
    public void A_buff_zone_lends_its_talents_once_to_each_actor_while_it_is_inside()
    {
        Plan.Add(
            new cBuffFieldData
            {
                id = Zone,
                range = RangeType.EnemyAll,
                talentList = [Of(eBuffType.DefenseActualMinus, 100)],
            }
        );
        Start();

        // The zone lasts 20 frames. Five pass first, and defence stands at 900, not 500, so the
        // 100 is taken once and not per frame.
        Run(Of(TalentType.BuffField, Zone, 20));
        Battle.Step(5);
        // Foe is the first enemy, so leaving restores only its own defence.
        Foe.UpdateActiveCollider(false);
        Battle.Step();
        Assert.Equal([1000, 900, 900], Battle.Enemies.Select(foe => foe.Defense));

        Foe.UpdateActiveCollider(true);
        // Of the 20 frames 5 + 1 are spent, which leaves 14 after the return. Then every enemy is
        // back at 1000.
        Assert.Equal(14, FramesWhile(() => Battle.Enemies.All(foe => foe.Defense == 900)));
        Assert.All(Battle.Enemies, foe => Assert.Equal(1000, foe.Defense));
    }

    private void AddDamageZone(Action<cDamageFieldData> change) =>
        change(
            Plan.Add(
                new cDamageFieldData
                {
                    damageFieldId = Zone,
                    activeTime = -1,
                    damageFixed = 10,
                    hitType = eDamageCalcType.Ignore,
                    targetType = eEngageType.All,
                    shape = eRangeShape.Circle,
                    attackRange = 2000,
                    fieldEffect = 32001,
                }
            )
        );
}
