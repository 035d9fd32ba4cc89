using Wardlight.Tests;

namespace Wardlight.Journeys;

/// <summary>What a class change makes of a unit where it matters: in the next battle.</summary>
public sealed class ClassChangeBattleJourneys : FinishedPlayerTest
{
    private const int Akari = 6;

    [Fact]
    public void A_unit_that_has_changed_class_fights_its_next_battle_with_more_life_and_power()
    {
        Play(
            "show levels/equipment-full-set",
            "expect \"Lv 40/40　灯の騎士\"",
            "tap AllEquip",
            "expect EquipPiece1",
            "expect EquipPiece4",
            "expect EquipPiece6",
            "expect EquipPiece7",
            "tap EquipDecide",
            "expect-gone EquipDecide",
            "tap CloseButton",
            "expect-gone EquipDialog",
            "tap BackButton",
            "expect FooterQuest"
        );
        var before = LifeAndPowerInBattle();

        Play(
            "tap FooterUnit",
            // Her level bonus was explained when her page first opened, under the equipment, and is not again.
            "tap Card6",
            "tap Equip",
            "expect \"Lv 40/40　灯の騎士\"",
            "tap ClassChange",
            "tap ClassChangeDecide",
            "expect 能力と最大レベルが上がりました！",
            "expect-gone 能力と最大レベルが上がりました！",
            "expect \"Lv 40/50　暁の騎士\"",
            "tap CloseButton",
            "expect-gone EquipDialog",
            "tap BackButton",
            "expect FooterQuest"
        );
        var after = LifeAndPowerInBattle();

        Assert.True(after.Life > before.Life, $"Life {before.Life} became {after.Life}.");
        Assert.True(after.Power > before.Power, $"Power {before.Power} became {after.Power}.");
    }

    /// <summary>Akari's life and power once she is placed in the first quest, which the bot then wins.</summary>
    private (int Life, int Power) LifeAndPowerInBattle()
    {
        driver.SortieInto("はじめての灯守");
        var battle = TestBattle.Join(driver);
        battle.RunUntil(() => battle.Standby.Find(slot => slot.Data.Id == Akari)?.IsReady() == true);
        var standby = battle.Standby.Find(slot => slot.Data.Id == Akari)!;
        var point = GameSystem.Instance.SummonPointManager!.Points.First(point =>
            point.Object.IsActive && point.CanSummon(standby.Data)
        );
        Assert.True(GameCmdExecuter.Instance.CallSummonAction(standby.Index, point, point.GetPosition(), false));
        var akari = battle.Units.Single(unit => unit.Data.Id == Akari);
        var seen = (akari.MaxLife, akari.Power);

        new BattleBot(battle, seed: 1).PlayToEnd();
        Assert.Equal(eGamePhase.Victory, battle.Outcome);
        driver.PassResult();
        return seen;
    }

    /// <summary>Plays on in the game as it is: the first lines show the gallery's unit in place of a start.</summary>
}
