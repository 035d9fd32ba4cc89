/*
 * Plays scripted steps against the running game, then reads the client's own records and its log
 * for what the screen does not show. A Play with startsGame begins a test; a later Play goes on
 * from the screen the earlier one left, so the order of the calls matters.
 */
using Wardlight.Game.State;
using Wardlight.Tests;

namespace Wardlight.Journeys;

/// <summary>Fitting a unit's pieces, and leaving its equipment for the quest that gives a missing piece.</summary>
public sealed class EquipmentJourneys : FinishedPlayerTest
{
    [Fact]
    public void The_quest_of_a_missing_piece_opens_with_its_detail_and_the_unit_and_slot_are_kept_to_come_back_to()
    {
        Play(
            startsGame: true,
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
        // The slot kept for EquipSlotD is 3, as letters counted from A at 0 give.
        Assert.Equal((10100, unit, 3), (kept.m_questId, kept.m_unitInvId, kept.m_equipSlotId));
    }

    [Fact]
    public void Equip_all_fits_each_empty_slot_with_a_request_of_its_own()
    {
        Play(
            startsGame: true,
            "show levels/equipment",
            "expect 鉄の剣",
            "tap EquipSlotA",
            "tap EquipDecide",
            "expect-gone EquipDecide",
            "tap EquipSlotB",
            "tap EquipDecide",
            "expect-gone EquipDecide"
        );
        // Drops the log of the two fittings just made by hand, which would otherwise be counted
        // with those of AllEquip.
        driver.ForgetGameLog();

        Play(
            "tap AllEquip",
            "expect EquipPiece6",
            "expect EquipPiece7",
            "expect-gone EquipPiece1",
            "expect-gone EquipPiece4",
            "tap EquipDecide",
            "expect-gone EquipDecide"
        );

        var fittings = driver.GameLog.Count(line =>
            line.Text.Contains("Url: unit/gear/equip", StringComparison.Ordinal)
        );
        // Two slots were still empty, for pieces 6 and 7, so two requests are due; one request for
        // both would count 1.
        Assert.Equal(2, fittings);
        var unit = GameDataFactory.Instance.CreatePossUnitFromInvId(UserData.Instance.GetPossUnitFromCardId(6)!.InvId)!;
        Assert.True(unit.IsMuchAllEquipPattern());
    }
}
