/*
 * Stages battles on the practice field and brings their actors to the moments worth a picture. Two
 * scenes put buffs on the actors through Afflict and lay the enemies out in a grid; the third
 * starts a fresh battle per boss and lets ShootMove picture two of its special moves. The scenes
 * step their battles by hand, so buffs, positions and shots depend on the order of those steps.
 */
using StateType = Wardlight.Game.Battle.Objects.CharacterState.Type;

namespace Wardlight.Dev;

/// <summary>Statuses and bosses' moves as they look on the actors of a running battle.</summary>
internal static class FightGallery
{
    private const int Walker = 2001;
    private const int InARow = 6;

    /// <summary>Far enough in from the window's left edge for the widest boss's wings to show whole as it strikes.</summary>
    private const float BossEntryX = 130;

    /// <summary>
    /// The length sets how many walkers StatusLooks deploys, and the order decides who shows what:
    /// a walker takes the entry at its own index, a unit the one at twice its index.
    /// </summary>
    private static readonly eBuffType[] Statuses =
    [
        eBuffType.Stun,
        eBuffType.Petrifaction,
        eBuffType.Frozen,
        eBuffType.Launch,
        eBuffType.Poison,
        eBuffType.Burn,
        eBuffType.Scratch,
        eBuffType.Darkness,
        eBuffType.Curse,
        eBuffType.SpiderNet,
        eBuffType.Tentacle,
        eBuffType.Down,
    ];

    [Gallery(PracticeField.Name + "statuses")]
    private static void StatusLooks(Stage stage)
    {
        var battle = PracticeField
            .Plan()
            .Deck(1, 2, 3, 4, 6, 13)
            .EnemyRow(Walker, row => row.moveSpeed = 0)
            .Enemy(Walker, count: Statuses.Length, every: 0)
            .Start(stage.Driver);
        // Six units cover the even entries: unit 0 gets Stun, unit 1 Frozen, unit 5 Tentacle. A
        // seventh card would ask for entry 12, past the end.
        foreach (var (i, slot) in battle.Standby.Index())
            Afflict(battle.Place(slot.Data.Id, PracticeStage.Road + i), Statuses[i * 2]);
        battle.Step(40);

        foreach (var (i, enemy) in battle.Enemies.Index())
        {
            Afflict(enemy, eBuffType.Bind, Statuses[i]);
            battle.Step(2);
            // Walker 7 stands in column 1 of the lower row, at x -2.4 and y -2.
            enemy.SetPosition(new(-4 + i % InARow * 1.6f, i < InARow ? 1.3f : -2, 0));
        }
        battle.Step(45);
    }

    [Gallery(PracticeField.Name + "stunned")]
    private static void StunnedEnemies(Stage stage)
    {
        var plan = PracticeField.Plan();
        var rows = plan.Master.Records<cEnemyData>(DATA_FOLDER_CRAD_ENEMY).ToList();
        rows.ForEach(row => plan.Enemy(row.id));
        var battle = plan.Start(stage.Driver);
        battle.Step(40);

        battle.Enemies.ForEach(enemy => Afflict(enemy, eBuffType.Stun));
        battle.Step(2);
        // Rows of eight: the whole-number division gives the row, so enemy 9 lands at x -4.05 and
        // y -0.9.
        foreach (var (i, enemy) in battle.Enemies.Index())
            enemy.SetPosition(new(-5.6f + i % 8 * 1.55f, 1.5f - i / 8 * 2.4f, 0));
        battle.Step(30);
    }

    [Gallery(PracticeField.Name + "bosses")]
    private static void BossMoves(Stage stage)
    {
        foreach (var id in (int[])[3011, 3012, 3013])
        {
            stage.Driver.ClearWorld();
            // The raised life and the immortal units keep both sides standing through two special
            // moves.
            var battle = PracticeField
                .Plan()
                .Deck(2, 13)
                .Stage(practice => practice.Routes.Routes[0].Points[0].m_pos.X = BossEntryX)
                .EnemyRow(id, row => row.life = 1_000_000)
                .Enemy(id, change: deploy => deploy.m_bossFlag = true)
                .Start(stage.Driver);
            battle.Place(2, PracticeStage.Road + 2).IsImmortal = true;
            battle.Place(13, PracticeStage.Roadside + 3).IsImmortal = true;
            // ShootMove takes the first enemy in the list, so one has to be on the field before it
            // is called.
            battle.RunUntil(() => battle.Enemies.Count > 0);
            ShootMove(stage, battle, $"{id}-first");
            ShootMove(stage, battle, $"{id}-second");
        }
    }

    private static void Afflict(Character actor, params eBuffType[] statuses)
    {
        foreach (var status in statuses)
            actor.AddBuff(cBuffTypeExpand.CreateBuff(status, null, terminalTime: 600));
    }

    private static void ShootMove(Stage stage, TestBattle battle, string name)
    {
        var boss = battle.Enemies[0];
        battle.RunUntil(() => boss.ActionState == StateType.SpecialWait);
        battle.Step(40);
        stage.Shot($"{name}-warning");

        // Read after the warning, so that only damage dealt from here on counts as the strike.
        var dealt = boss.Data.Statistics.GivenDamage;
        battle.RunUntil(() => boss.Data.Statistics.GivenDamage > dealt);
        battle.Step(3);
        stage.Shot($"{name}-strike");
    }
}
