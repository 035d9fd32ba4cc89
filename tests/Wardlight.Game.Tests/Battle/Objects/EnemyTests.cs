/*
 * Follows enemies along their route and through the ways they leave it: reaching the core,
 * falling, changing form and coming back as slaves. Route and At set the way in map units, and
 * FramesFor turns a distance on the field into the frames a walk should take. Tests fill Plan,
 * call Arrival to start the battle, and then step it or call the enemy directly. The last test
 * runs a pass of EnemyManager by hand while a callback changes the list of enemies.
 */
using Wardlight.Dev;

namespace Wardlight.Game.Tests.Battle.Objects;

public sealed class EnemyTests : ActorTest
{
    private const int Boss = 3001;
    private const int SecondForm = 3011;

    /// <summary>
    /// Replaces the points of the first route, so it has to run before Battle is first read.
    /// </summary>
    private void Route(params oMapPointData1[] points) =>
        Plan.Stage(stage => stage.Routes.Routes[0].m_points = [.. points]);

    /// <summary>
    /// 100 map units make one unit on the field, and x = 0 lies at -6.4. At(900) is therefore at 9
    /// - 6.4 = 2.6.
    /// </summary>
    private static oMapPointData1 At(float x, float y = 400) => new() { m_pos = new(x, y) };

    /// <summary>
    /// An enemy covers MoveSpeed / 10000 units in a frame. A part of a step still costs a whole
    /// frame, hence the rounding up.
    /// </summary>
    private int FramesFor(Enemy enemy, float units) => (int)MathF.Ceiling(units / (enemy.MoveSpeed / 10000f));

    [Fact]
    public void A_diagonal_takes_as_long_as_its_longer_axis_and_the_end_of_the_route_costs_the_core()
    {
        Route(At(0, 400), At(300, 200));
        Plan.Enemy(Walker);
        var enemy = Arrival();
        var life = GameSystem.Instance.CoreLife;

        var frames = FramesUntil(() => enemy.IsDeleteStandby);
        Battle.Step(3);

        // The way is 3 units long in x and 2 in y, and the time fits the 3 alone. The length of
        // the diagonal, about 3.6, would take longer.
        Assert.InRange(frames - FramesFor(enemy, 3), 0, 2);
        Assert.Equal((life - 1, 0, true), (GameSystem.Instance.CoreLife, GameSystem.Instance.KillCount, enemy.IsLost));
    }

    [Fact]
    public void It_waits_at_a_warp_point_in_sight_then_out_of_reach_and_goes_on_from_the_next()
    {
        var warp = At(100);
        (warp.m_wait, warp.m_warp) = (10, 6);
        Route(At(0), warp, At(900), At(1200));
        Plan.Enemy(Walker);
        var enemy = Arrival();
        FramesUntil(() => enemy.IsMoveWaiting);

        Assert.Equal(10, FramesUntil(() => !enemy.IsTargetable));
        // The first frame out of reach has been played when this count starts, so a warp of 6
        // shows as 5.
        Assert.Equal(5, FramesUntil(() => enemy.IsTargetable));
        Assert.Equal(2.6f, X(enemy), 0.05f);
    }

    [Fact]
    public void One_without_speed_stays_where_it_entered()
    {
        Plan.EnemyRow(Walker, row => row.moveSpeed = 0).Enemy(Walker);
        var enemy = Arrival();

        Battle.Step(10);

        // -6.4 is the start of the route. An exact comparison works because the enemy makes no
        // step at all.
        Assert.Equal((-6.4f, false), (X(enemy), enemy.IsDeleteStandby));
    }

    [Fact]
    public void A_change_of_speed_does_not_make_it_jump()
    {
        Plan.Enemy(Walker);
        var enemy = Arrival();
        Battle.Step(60);
        // The step is read before the buff halves it, so 10 frames at half speed are 5 of these
        // steps. A place worked out afresh from 60 frames at the new speed would lie about 30
        // steps back.
        var (before, step) = (X(enemy), enemy.MoveSpeed / 10000f);

        Give(enemy, eBuffType.MoveSpeedRateMinus, frames: 100, value: 50);
        Battle.Step(10);

        Assert.Equal(before + 5 * step, X(enemy), 0.002f);
    }

    [Fact]
    public void A_kill_counts_when_the_leaving_motion_is_over_and_a_fade_waits_for_the_battle()
    {
        Plan.Enemy(Walker);
        var enemy = Arrival();
        var ended = false;
        enemy.DestroyObject(InGameObjectData.DestroyType.Fade, () => ended = true);

        Give(enemy, eBuffType.TimeStop, frames: 40);
        // The time stop lasts 40 frames, so after 30 the fade must still be waiting.
        Battle.Step(30);
        Assert.False(ended);
        FramesUntil(() => ended);

        // Damage returns what goes beyond the life that was left, here 50. The kill is counted
        // later, once the enemy is lost.
        Assert.Equal(50, enemy.Damage(enemy.Life + 50));
        Assert.Equal(0, GameSystem.Instance.KillCount);
        FramesUntil(() => enemy.IsLost);
        Assert.Equal(1, GameSystem.Instance.KillCount);
    }

    [Fact]
    public void A_boss_changes_form_in_place_with_the_same_share_of_its_life()
    {
        Plan.EnemyTalents(Boss).EnemyTalents(SecondForm).EnemyRow(SecondForm, row => row.life = 20000);
        Plan.Enemy(Boss, change: deploy => deploy.m_bossFlag = true);
        var boss = Arrival();
        Battle.Step(90);
        boss.ChangeLife(37);
        var before = X(boss);

        boss.SetModeChangeID(SecondForm);
        Battle.Step();

        // 37 percent of the new form's 20,000 life is 7400.
        Assert.Equal((SecondForm, 7400, true), (boss.Data.Id, boss.Life, boss.IsLookAtRight()));
        Assert.InRange(X(boss) - before, 0, 0.03f);
        // A single player in the object's tree shows that the old form's model did not stay
        // behind.
        Assert.Single(boss.Object.GetAllInChildren<SkeletonPlayer>());
    }

    [Fact]
    public void One_that_changes_form_in_place_of_falling_comes_back_whole_and_is_no_kill()
    {
        Plan.EnemyTalents(Walker, "{ talentId: ModeChange, timing: Dead, param: [2002] }").Enemy(Walker);
        var enemy = Arrival();
        Battle.Step(30);

        enemy.Damage(enemy.Life);
        FramesUntil(() => enemy.Data.Id == 2002);
        // The place is taken at the change of form, so that the last check proves the new form
        // walks on.
        var before = X(enemy);
        Battle.Step(10);

        Assert.Equal((100, true, 0), (enemy.LifePercent, enemy.IsTargetable, GameSystem.Instance.KillCount));
        Assert.True(X(enemy) > before);
    }

    [Fact]
    public void Slaves_come_back_as_extras_where_they_fell_and_fall_with_their_boss()
    {
        Plan.EnemyTalents(Boss).Enemy(Boss, change: deploy => deploy.m_bossFlag = true).Enemy(Walker);
        var boss = Arrival(2);
        var (enemies, bystander) = (EnemyManager.Instance, Battle.Enemies[1]);
        // The slave is a copy of the bystander's data that differs in its master alone. The
        // bystander, having no such master, must survive the boss.
        var slave = enemies.AddBattleObject(
            bystander.GetElementBaseData() with
            {
                SlaveMasterAppIndex = boss.AppIndex,
            }
        )!;
        // These frames take the slave away from the start, so that a return at the same x means
        // the place where it fell.
        Battle.Step(40);
        slave.ChangeLife(0);
        FramesUntil(() => slave.IsLost);

        enemies.ResurrectionEnemyBySlaveMasterAppIndex(boss.AppIndex, appAnimFlag: false, appInvincibleFlag: false);
        var revived = Battle.Enemies[^1];
        // Boss, bystander and slave hold the numbers 0 to 2, so Enemy_3 is a new object and not
        // the fallen one.
        Assert.Equal(("Enemy_3", X(slave), true), (revived.Object.Name, X(revived), revived.IgnoreDestroyTargetFlag));

        boss.ChangeLife(0);
        Battle.Step();
        Assert.Equal([bystander], Battle.Enemies);
    }

    [Fact]
    public void Adding_and_removing_enemies_during_a_pass_skips_nobody()
    {
        Plan.Enemy(Walker, count: 3, every: 0);
        var first = Arrival(3);
        var (second, third) = (Battle.Enemies[1], Battle.Enemies[2]);
        first.EntryId = 77;
        Battle.Step(5);
        // The callback removes the enemy ahead of second and adds one at the end, in the middle of
        // the pass. It clears itself so that it does this once.
        second.SetActionEnter(_ =>
        {
            EnemyManager.Instance.DestroyObjectByEntryId(77);
            EnemyManager.Instance.AddBattleObject(third.GetElementBaseData());
            second.SetActionEnter(null);
        });
        second.AddTargetObjects(first);
        var before = X(third);

        EnemyManager.Instance.Action();

        Assert.True(first.IsLost);
        // Exactly one step shows that third was neither skipped when the list moved up nor handled
        // twice.
        Assert.Equal(before + third.MoveSpeed / 10000f, X(third), 0.0001f);
        Assert.Equal([1, 2, 3], Battle.Enemies.Select(enemy => enemy.AppIndex));
    }
}
