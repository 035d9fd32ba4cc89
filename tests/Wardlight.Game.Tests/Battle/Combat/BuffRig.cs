using Wardlight.Dev;

namespace Wardlight.Game.Tests.Battle;

/// <summary>A battle in which nothing happens by itself: two plain units side by side, and idle enemies out of reach.</summary>
public abstract class BuffRig : IDisposable
{
    protected const int HeroCard = 3;
    protected const int FriendCard = 1;
    private const int FoeId = 2001;
    private const int HeroPoint = PracticeStage.Road + 3;

    private TestBattle? battle;

    protected BattlePlan Plan { get; } =
        new BattlePlan()
            .Deck(HeroCard, FriendCard)
            .UnitTalents(HeroCard)
            .UnitTalents(FriendCard)
            .EnemyTalents(FoeId)
            .EnemyRow(
                FoeId,
                foe => (foe.life, foe.defense, foe.magicDefense, foe.element) = (100_000_000, 1000, 1000, 0)
            )
            .Enemy(FoeId, count: 3, every: 1);

    protected TestBattle Battle => battle ?? throw new InvalidOperationException("The battle has not been started.");
    protected Player Hero { get; private set; } = null!;
    protected Player Friend { get; private set; } = null!;
    protected Enemy Foe => Battle.Enemies[0];

    public void Dispose()
    {
        battle?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start()
    {
        battle = Plan.Start();
        Hero = battle.Place(HeroCard, HeroPoint);
        Friend = battle.Place(FriendCard, HeroPoint - PracticeStage.Road + PracticeStage.Roadside);
        battle.Step(5);
        foreach (var foe in battle.Enemies)
            foe.AddBuff(new BuffCharacterStatus(eBuffType.HitStop, BuffBase.Permanent));
        battle.Step(Global.FrameRate);
    }

    /// <summary>Runs a talent of the hero's once.</summary>
    protected Talent Run(cAbilityTalent row, BattleObject? guest = null) =>
        Run(new Talent(row.WithTiming(TriggerTiming.Summon)), guest);

    protected Talent Run(Talent talent, BattleObject? guest = null)
    {
        talent.SetOwnerData(Hero);
        talent.RegistExeTalentData(new TalentExecutor(), TriggerTiming.Summon, Hero, guest);
        return talent;
    }

    /// <summary>Runs a talent of the hero's on the first enemy, and lets it take hold.</summary>
    protected void Inflict(eBuffType type, params int[] parameters)
    {
        Run(TalentRow.Of(type, parameters).Reaching(RangeType.Guest), Foe);
        Battle.Step();
    }

    /// <summary>For how many frames from the next one on something is so.</summary>
    protected int FramesWhile(Func<bool> holds, int most = 400)
    {
        var frames = 0;
        for (Battle.Step(); frames < most && holds(); Battle.Step())
            frames++;
        return frames;
    }
}
