using Wardlight.Game.State;

namespace Wardlight.Journeys;

/// <summary>Leaving the equipment of a unit for the quest that gives a missing piece.</summary>
public sealed class EquipmentJourneys : IDisposable
{
    private readonly Driver _driver = new(finishedAccount: true);

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void The_quest_of_a_missing_piece_opens_with_its_detail_and_the_unit_and_slot_are_kept_to_come_back_to()
    {
        Play(
            "login",
            "tap FooterUnit",
            "tap Card6",
            "tap Equip",
            "tap EquipSlotD",
            "expect この装備を持っていません",
            "tap はじめての灯守",
            "expect 出撃"
        );

        var unit = UserData.Instance.GetPossUnitFromCardId(6)!.InvId;
        Assert.True(UserData.Instance.TryLoadUnitEquipTransQuest(out var kept));
        Assert.Equal((10100, unit, 3), (kept.m_questId, kept.m_unitInvId, kept.m_equipSlotId));
    }

    private void Play(params string[] lines)
    {
        if (new Script("equipment", string.Join('\n', lines)).Run(_driver).Failure is { } failure)
            Assert.Fail(failure);
    }
}
