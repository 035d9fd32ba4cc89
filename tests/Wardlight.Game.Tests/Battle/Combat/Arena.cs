/*
 * Sets up a controlled battle for combat tests, with fixed enemy stats and positions. The
 * constructor builds the plan, lets the caller change it, starts the battle, places the hero,
 * waits for the enemies, binds them and moves them to their offsets. After that, time passes only
 * when a test steps or runs the battle. Hit and Shoot put damage or a missile into the game's
 * shared managers, and Wounds shows what it cost each enemy.
 */
using Wardlight.Dev;

namespace Wardlight.Game.Tests.Battle;

/// <summary>
/// A real battle in which nothing happens by itself: a swordsman of fire, and sturdy enemies that neither walk nor
/// attack. Places are given as offsets from the swordsman.
/// </summary>
internal sealed class Arena : IDisposable
{
    public const int HeroId = 1;
    public const int FoeId = 2001;
    public const int FoeLife = 100_000;
    public const int FoeDefense = 100;
    public const int FoeMagicDefense = 40;

    public Arena(Vector2[] foes, Action<BattlePlan>? change = null)
    {
        var plan = new BattlePlan()
            .Deck(HeroId)
            .UnitTalents(HeroId)
            .Enemy(FoeId, count: foes.Length, every: 0)
            .EnemyRow(
                FoeId,
                row =>
                {
                    (row.life, row.defense, row.magicDefense) = (FoeLife, FoeDefense, FoeMagicDefense);
                    (row.element, row.targetType, row.ability) = (1, eEngageType.None, []);
                }
            );
        // Job abilities are switched off so that they cannot alter the damage a test expects.
        foreach (var job in plan.Master.Get<cJobDataTable>().table)
            job.ability = 0;
        // Runs after the defaults, so a test can override them, and before the start, while the
        // plan can still shape the battle.
        change?.Invoke(plan);

        Battle = plan.Start();
        Hero = Battle.Place(HeroId, PracticeStage.Road + 2);
        Battle.RunUntil(() => Battle.Enemies.Count == foes.Length, frames: 30);
        // A fixed copy, so indexes and Wounds keep pointing at the same enemies even after one has
        // left the field.
        Foes = [.. Battle.Enemies];
        // A permanent bind keeps the enemies where they are put.
        foreach (var foe in Foes)
            foe.AddBuff(cBuffTypeExpand.CreateBuff(eBuffType.Bind, null, BuffBase.Permanent));
        Battle.Step(60);
        // Offsets are applied only after the 60 frames, so any drift before the enemies stand
        // still does not count. Enemies and offsets pair by position.
        foreach (var (foe, offset) in Foes.Zip(foes))
            Move(foe, offset);
        Battle.Step();
    }

    public TestBattle Battle { get; }
    public Player Hero { get; }
    public Enemy[] Foes { get; }
    public Enemy Foe => Foes[0];

    /// <summary>What each enemy has lost so far.</summary>
    public int[] Wounds => [.. Foes.Select(WoundsOf)];

    /// <summary>The markers that show where special actions are about to strike.</summary>
    public static List<SceneObject> Warnings =>
        [
            .. World
                .Current.Roots.SelectMany(root => root.SelfAndDescendants())
                .Where(part => part.Parent?.Name == "SpecialActionOmen"),
        ];

    public static int WoundsOf(BattleObject actor) => actor.MaxLife - actor.Life;

    public void Move(Enemy foe, Vector2 offset) => foe.SetPosition(Hero.GetPosition() + offset.WithZ());

    /// <summary>Queues a hit and lets one frame pass.</summary>
    public void Hit(
        BattleObject attacker,
        BattleObject target,
        int power,
        eDamageCalcType type,
        Action<DamageCalculater>? change = null
    )
    {
        var hit = new DamageCalculater(attacker, target);
        hit.SetPower(power);
        hit.SetHitType(type);
        // Called after power and type are set, so the caller can replace either; the hit is queued
        // only afterwards.
        change?.Invoke(hit);
        DamageCalcManager.Instance.Add(hit);
        Battle.Step();
    }

    /// <summary>The swordsman shoots a missile whose hits deal 1000, from the height at which it aims.</summary>
    public Missile Shoot(int missileId, Enemy target, Action<cMissileData>? change = null)
    {
        var row = GameDataFactory.Instance.MissileInfoTable.GetData(missileId)!;
        change?.Invoke(row);
        // The missile's drawing has to be loaded before the missile is created, hence the wait of
        // up to 30 frames.
        var drawing = MissileResourceLoader.Instance.PreLoad(row, 0, 0)!;
        Battle.RunUntil(() => drawing.IsDone, frames: 30);

        var hit = new DamageCalculater(Hero, target);
        hit.SetPower(1000);
        hit.SetHitType(eDamageCalcType.Ignore);
        // The height of the aiming point above the target's own position. Starting the missile as
        // far above the hero makes it fly level when both stand on the same ground.
        var height = Missile.GetTargetPosition(new(row), target).Y - target.GetPosition().Y;
        var missile = MissileResourceLoader.Instance.CreateMissile(
            row,
            0,
            hit,
            Hero.GetPosition() + new Vector3(0, height, 0),
            target,
            Hero.ObjectType
        );
        MissileManager.Instance.AddMissile(missile);
        return missile;
    }

    /// <summary>
    /// A missile still in the air after 400 frames exceeds the limit of this wait.
    /// </summary>
    public void RunUntilNothingFlies() =>
        Battle.RunUntil(() => MissileManager.Instance.Missiles.Count == 0, frames: 400);

    public void Dispose() => Battle.Dispose();
}
