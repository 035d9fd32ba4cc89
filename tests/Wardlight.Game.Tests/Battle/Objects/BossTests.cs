/*
 * Puts a boss through its special actions: a strike with a warning, the summoning and raising of
 * slaves, a group of follow-up steps, a stun and a change of form. The constructor registers the
 * moves and the slave group in Plan, and a test adds talents whose triggers ask for those moves at
 * a given frame. Meet then starts the battle, places the guard and waits for the boss. From there
 * a test waits for states of the boss and compares wounds, warnings and slaves.
 */
using Wardlight.Dev;
using StateType = Wardlight.Game.Battle.Objects.CharacterState.Type;

namespace Wardlight.Game.Tests.Battle.Objects;

/// <summary>A boss's moves, asked for by its own talents.</summary>
public sealed class BossTests : ActorTest
{
    private const int Boss = 3001;
    private const int SecondForm = 3011;
    private const int SlaveGroup = 7;
    private const int Strike = 901;
    private const int Summon = 902;
    private const int Raise = 903;
    private const int Mark = 904;
    /// <summary>
    /// AddMove gives this wait to each move it registers, so a strike can land only after it.
    /// </summary>
    private const int WindUp = 30;
    /// <summary>
    /// The strike carries this as a fixed attack with hit type Ignore, which lets the tests expect
    /// a wound of exactly 50.
    /// </summary>
    private const int Blow = 50;

    public BossTests()
    {
        AddMove(Strike, $"type: AttackTarget, missile: 501, omenFlag: true, attackFixed: {Blow}, hitType: Ignore");
        AddMove(Summon, "type: SummonSlave");
        AddMove(Raise, "type: ResurrectionSlave");
        AddMove(Mark, "type: AddExtraConditionIndex");
        Plan.EnemyRow(Boss, row => row.element = 0).EnemyRow(SecondForm, row => row.element = 0);
        Plan.Deck(Guard).UnitTalents(Guard).Enemy(Boss, change: deploy => deploy.m_bossFlag = true);
        Plan.Stage(stage => stage.AddGroup(SlaveGroup, Walker, Walker));
    }

    /// <summary>
    /// Slaves are told from the boss by their data id. A test that planned an early walker of its
    /// own would find it counted here as well.
    /// </summary>
    private List<Enemy> Slaves => Battle.Enemies.FindAll(enemy => enemy.Data.Id == Walker);

    [Fact]
    public void A_boss_warns_strikes_summons_and_goes_down()
    {
        // The strike is asked for together with group 900, whose single step is the summon. The
        // slaves therefore follow the blow without a talent of their own.
        AddGroup($"{{ specialActionId: {Summon}, specialActionParams: [{SlaveGroup}] }}");
        Plan.EnemyRow(Boss, row => (row.life, row.defense) = (10_000, 100))
            .EnemyTalents(
                Boss,
                MoveAt(40, $"[{Strike}, 900]"),
                "{ talentId: AddDownData, param: [20, 5, 60, [40, 40]] }"
            );
        var (unit, boss) = Meet();

        FramesUntil(() => boss.ActionState == StateType.SpecialWait);
        Assert.Equal(unit.GetPosition().XY(), Arena.Warnings.Single().Position.XY());
        Assert.True(FramesUntil(() => unit.Life < unit.MaxLife) > WindUp);
        Assert.Equal((Blow, 0), (Arena.WoundsOf(unit), Arena.Warnings.Count));

        FramesUntil(() => Slaves.Count == 2);
        Assert.All(Slaves, slave => Assert.Equal(boss.AppIndex, slave.SlaveMasterAppIndex));

        // 2000 is 20 percent of the 10,000 life and brings the boss down. Its defence falls from
        // 100 to 60 while it lies there.
        Wound(boss, 2000);
        FramesUntil(() => boss.ActionState == StateType.Stun);
        Assert.Equal((true, 60), (boss.Status.IsValid(CharacterStatus.Type.Down), boss.Defense));
        Assert.InRange(FramesUntil(() => boss.ActionState != StateType.Stun), 59, 61);

        Wound(boss, boss.Life);
        Battle.Step(2);
        // The boss alone was wounded, so an empty field shows that its slaves went with it.
        Assert.Empty(Battle.Enemies);
    }

    [Fact]
    public void A_move_raises_the_slaves_that_have_fallen_and_heals_the_rest()
    {
        // The gap between frames 10 and 200 leaves the test time to fell one slave and hurt the
        // other before the raising move is due.
        Plan.EnemyTalents(Boss, MoveAt(10, $"{Summon}, {SlaveGroup}"), MoveAt(200, $"{Raise}, 0"));
        Meet();
        FramesUntil(() => Slaves.Count == 2);
        var (fallen, hurt) = (Slaves[0], Slaves[1]);
        fallen.ChangeLife(0);
        hurt.ChangeLife(10);

        // The count alone could still be 2 while the fallen slave waits to be removed. Asking for
        // IsLost as well makes sure that a raised one has taken its place.
        FramesUntil(() => fallen.IsLost && Slaves.Count == 2);
        Battle.Step();

        // The hurt slave comes first, healed from 10 to 100 percent. The raised one is added
        // behind it and carries the flag.
        Assert.Equal([(100, false), (100, true)], Slaves.Select(it => (it.LifePercent, it.IgnoreDestroyTargetFlag)));
    }

    [Fact]
    public void A_group_passes_over_a_move_that_has_no_target()
    {
        // No unit is placed in this test, so the strike finds no target. The talent marks 5, the
        // group skips the strike, and its second step marks 6.
        AddGroup($"{{ specialActionId: {Strike} }}, {{ specialActionId: {Mark}, specialActionParams: [6] }}");
        Plan.EnemyTalents(Boss, MoveAt(10, $"[{Mark}, 900], 5"));
        var boss = Arrival();

        FramesUntil(() => boss.GetExtraConditionIndices().Length == 2);
        FramesUntil(() => boss.ActionState == StateType.Move);

        Assert.Equal([5, 6], boss.GetExtraConditionIndices());
    }

    [Fact]
    public void A_stun_breaks_a_wind_up_off()
    {
        Plan.EnemyTalents(Boss, MoveAt(10, $"{Strike}"));
        var (unit, boss) = Meet();
        FramesUntil(() => boss.ActionState == StateType.SpecialWait);

        Give(boss, eBuffType.Paralyze, frames: 5);
        // 150 frames are far more than the paralysis of 5 and the wind-up of 30 together, so a
        // strike that was merely put off would show.
        Battle.Step(150);

        Assert.Equal((0, 0, StateType.Move), (Arena.WoundsOf(unit), Arena.Warnings.Count, boss.ActionState));
    }

    [Fact]
    public void A_move_that_is_due_at_a_change_of_form_is_made_by_the_new_form_and_the_barrier_goes()
    {
        // Frame 5000 lies far beyond what is played here. The test asks for the move and the new
        // form itself.
        Plan.EnemyTalents(Boss, MoveAt(5000, $"{Strike}"), At(5000, "ModeChange", $"{SecondForm}"))
            .EnemyTalents(SecondForm);
        var (unit, boss) = Meet();
        boss.Barrier.Activate(boss, Game.Battle.Combat.Barrier.Type.Value, 100);
        // The shield is looked up before the change of form, as the test needs this very object
        // afterwards. Single also fails if another effect hangs there.
        var shield = boss.Object.SelfAndDescendants().Single(part => part.Name == "CharaEffect").Children.Single();

        // No frame is played between these two calls, so the move is still pending when the form
        // changes.
        boss.AllocateSpecialActionData(Strike, 0, null);
        boss.SetModeChangeID(SecondForm);
        Battle.Step(150);

        Assert.Equal((SecondForm, Blow, false), (boss.Data.Id, Arena.WoundsOf(unit), shield.ActiveSelf));
    }

    private static string MoveAt(int frame, string parameters) => At(frame, "SetCharacterSpecialAction", parameters);

    /// <summary>
    /// Doubled braces come out as single ones. At(40, "ModeChange", "3011") gives a talent with
    /// param: [3011] and an ExistenceTime trigger with the option '%40'.
    /// </summary>
    private static string At(int frame, string talent, string parameters) =>
        $"{{ talentId: {talent}, param: [{parameters}], triggerData: [{{ type: ExistenceTime, num: 9000, option: '%{frame}' }}] }}";

    private void AddMove(int id, string fields) =>
        Plan.Add(
            BattlePlan.Parse<cSpecialActionData>(
                $"{{ id: {id}, waitMotion: special_wait, mainMotion: special, waitTime: {WindUp}, {fields} }}"
            )
        );

    /// <summary>
    /// The id is fixed at 900, the number the tests pass along with a move, so a test has room for
    /// one group.
    /// </summary>
    private void AddGroup(string steps) =>
        Plan.Add(BattlePlan.Parse<cSpecialActionGroupData>($"{{ id: 900, groupParams: [{steps}] }}"));

    /// <summary>The unit stands at the far end of the road, where only a move can reach it.</summary>
    private (Player Unit, Enemy Boss) Meet() => (Battle.Place(Guard, PracticeStage.Road + 5), Arrival());
}
