/*
 * Starts a battle whose quest names a group of its own units, and checks which of them get a
 * summon point and which settings from their data they carry.
 */
using Wardlight.Dev;

namespace Wardlight.Game.Tests.Battle;

public sealed class QuestUnitTests
{
    private const int Card = 1;

    [Fact]
    public void TheQuestsOwnUnitsTakeTheirPointsOneToAPoint()
    {
        var plan = new BattlePlan().Enemy(2001, at: 600);
        plan.Add(
            new cBattleNPCGroupData
            {
                id = 990,
                dataList =
                [
                    NPC(PracticeStage.Road, npc => (npc.moveBan, npc.lookAtLeft, npc.deadCoreDamage) = (true, true, 3)),
                    NPC(PracticeStage.Road),
                    NPC(99),
                    NPC(PracticeStage.Roadside),
                ],
            }
        );
        using var battle = plan.Rules(quest => quest.battleNPCId = 990).Start();

        // Four entries leave two units: the second one for Road finds the point taken, and no unit
        // stands for point 99.
        Assert.Equal(
            [PracticeStage.Road, PracticeStage.Roadside],
            battle.Units.Select(unit => unit.SummonPoint?.GetIndex())
        );
        // The unit on Road carries the first entry's move ban and core damage, so the earlier
        // entry wins the point. The ban on evacuating holds for both units, though neither entry
        // sets it.
        var (first, second) = (battle.Units[0], battle.Units[1]);
        Assert.True(first is { IsNPC: true, IsEvacuateBan: true, IsMoveBan: true, DeadCoreDamage: 3 });
        Assert.True(second is { IsNPC: true, IsEvacuateBan: true, IsMoveBan: false });
        Assert.Equal((false, true), (first.IsLookAtRight(), second.IsLookAtRight()));
    }

    private static cBattleNPCData NPC(int point, Action<cBattleNPCData>? change = null)
    {
        var npc = new cBattleNPCData
        {
            summonPointId = point,
            cardId = Card,
            level = 1,
        };
        change?.Invoke(npc);
        return npc;
    }
}
