using Wardlight.Dev;

namespace Wardlight.Game.Tests.Battle;

/// <summary>A small real battle for trying one talent: an archer, a friend, and three idle enemies out of their reach.</summary>
internal sealed class TalentBench : IDisposable
{
    public const int HeroCard = 13;
    public const int FriendCard = 1;
    public const int FoeId = 2005;
    public const int FoeLife = 100_000;
    public const int HeroPoint = PracticeStage.Roadside + 4;
    public const int FreePoint = PracticeStage.Road + 5;

    private TestBattle? _battle;

    public BattlePlan Plan { get; } =
        new BattlePlan()
            .Deck(HeroCard, FriendCard)
            .UnitTalents(HeroCard)
            .UnitTalents(FriendCard)
            .EnemyTalents(FoeId)
            .EnemyRow(FoeId, foe => (foe.life, foe.defense, foe.magicDefense, foe.element) = (FoeLife, 0, 0, 0))
            .Enemy(FoeId, count: 3, every: 1);

    /// <summary>Starts when it is first asked for, so the plan can be changed until then.</summary>
    public TestBattle Battle => _battle ?? Start();
    public Player Hero => Battle.Units[0];
    public Player Friend => Battle.Units[1];
    public Enemy Foe => Battle.Enemies[0];
    public int Harm => Battle.Enemies.Sum(foe => foe.MaxLife - foe.Life);

    public void Dispose() => _battle?.Dispose();

    public TalentBench HeroHas(params string[] talents)
    {
        Plan.UnitTalents(HeroCard, Rows(talents));
        return this;
    }

    public TalentBench FoesHave(params string[] talents)
    {
        Plan.EnemyTalents(FoeId, Rows(talents));
        return this;
    }

    /// <summary>Sets a talent off as the owner's, the hero's by default, and lets it take hold.</summary>
    /// <param name="talent">A row without its braces and its first key: "ChangeHP, param: [50]".</param>
    public Talent Run(
        string talent,
        BattleObject? guest = null,
        BattleObject? owner = null,
        TalentOption? option = null,
        int frames = 2
    )
    {
        owner ??= Hero;
        var made = new Talent(BattlePlan.Parse<cAbilityTalent>(Rows(talent)[0]).WithTiming(TriggerTiming.Summon));
        made.SetOwnerData(owner);
        made.RegistExeTalentData(new TalentExecutor(), TriggerTiming.Summon, owner, guest, option);
        Battle.Step(frames);
        return made;
    }

    /// <summary>Lands one hit, and gives the life that it took.</summary>
    public int Hit(
        BattleObject? attacker,
        BattleObject target,
        int power,
        eDamageCalcType type = eDamageCalcType.Ignore
    )
    {
        var before = target.Life;
        DamageCalcManager.Instance.Add(
            new DamageCalculater("試し", power, attribute: null, target, type, true, 100, attacker)
        );
        Battle.Step(3);
        return before - target.Life;
    }

    /// <summary>Lets the hero reach the enemies, and waits until it has loosed its first shot.</summary>
    public void Shoot()
    {
        Run("AttackRangeFixed, param: [2000, 0]", frames: 0);
        Battle.RunUntil(() => Hero.AttackTimes > 0, frames: 300);
    }

    /// <summary>Has the hero attack once, and waits until all of that has landed.</summary>
    public void ShootOnce()
    {
        Shoot();
        Run("AttackIntervalFixed, param: [9000, 0]", frames: 150);
    }

    /// <summary>The animations that the actor shows while a talent's scripted event runs.</summary>
    public HashSet<string> Watch(FieldObject actor, string talent)
    {
        HashSet<string> seen = [];
        World.Current.On(FramePhase.EndOfFrame, () => seen.Add(AnimationOf(actor)));
        Run(talent);
        return seen;
    }

    public static string AnimationOf(FieldObject actor) =>
        actor.IfAlive()?.GetSkeletonAnimation()?.Track?.Animation.Name ?? "";

    private static string[] Rows(params string[] talents) =>
        Array.ConvertAll(talents, talent => $"{{ talentId: {talent} }}");

    private TestBattle Start()
    {
        _battle = Plan.Start();
        _battle.Place(HeroCard, HeroPoint);
        _battle.Place(FriendCard, PracticeStage.Road + 4);
        _battle.Step(5);
        foreach (var foe in _battle.Enemies)
            foe.AddBuff(new BuffCharacterStatus(eBuffType.HitStop, BuffBase.Permanent));
        _battle.Step(Global.FrameRate);
        return _battle;
    }
}
