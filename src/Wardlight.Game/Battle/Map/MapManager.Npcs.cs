/*
 * Supplies the units that a quest defines. The two list methods turn database entries into player
 * data. For units already on the map, LoadNPCResource first fetches the arrival effect and
 * CreateNPC then puts each unit on its summon point and shows a copy of that effect. If the effect
 * was not loaded, the units are still placed, but without it.
 */
namespace Wardlight.Game.Battle.Map;

// The units that the quest brings itself: a fixed deck, and those that already stand on the map.
public sealed partial class MapManager
{
    private GeneralDrawObject? mShowNPCEffect;

    /// <summary>
    /// Zero stands for no group, also when there is no quest.
    /// </summary>
    private int NpcGroupId => m_questData?.BattleNPCId ?? 0;
    private cBattleNPCGroupData? NpcGroup =>
        NpcGroupId > 0 ? BattleNPCDataBase.Instance.GetGroupData(NpcGroupId) : null;

    public IEnumerable<PlayerData>? CreateBattleMemberPlayerDataList()
    {
        // Null means that the quest has no fixed deck. In the list itself, OfType drops the
        // members for which the factory returned null.
        if (m_questData is not { BattleMemberId: not 0 and var groupId })
            return null;
        var factory = GameDataFactory.Instance;
        return BattleMemberDataBase
            .Instance.GetGroupData(groupId)
            ?.dataList.Select(member =>
                member.IsToken ? factory.CreateTokenData(member) : factory.CreatePlayerData(member)
            )
            .OfType<PlayerData>()
            .ToList();
    }

    public IEnumerable<PlayerData>? CreateNPCPlayerDataList() =>
        NpcGroup?.dataList.Select(npc => GameDataFactory.Instance.CreatePlayerData(npc)).OfType<PlayerData>().ToList();

    public IEnumerator LoadNPCResource()
    {
        // The effect is loaded once and kept, so later calls end here.
        if (mShowNPCEffect is not null || NpcGroup is null)
            yield break;
        yield return SummonPointManager.CreateEffectObject(
            SummonPointManager.eEffectCategory.ShowPoint,
            effect => mShowNPCEffect = effect
        );
        // Kept hidden, as it serves only as the pattern for copies.
        mShowNPCEffect?.Object.SetActive(false);
    }

    /// <param name="createEffect">Copies the effect that marks each unit's arrival.</param>
    public void CreateNPC(Func<GeneralDrawObject, GeneralDrawObject?> createEffect)
    {
        // Having no group is normal and passes quietly, whereas an id that the database does not
        // know is logged below.
        if (NpcGroupId < 1)
            return;
        if (NpcGroup is not { } group)
        {
            Log.Error($"battle npc not found. id:{NpcGroupId}");
            return;
        }

        foreach (var npc in group.dataList)
        {
            var point = GameSystem.Instance.SummonPointManager?.GetPoint(npc.summonPointId);
            // A point that already holds a unit is treated like a missing one: the unit is skipped
            // and the loop goes on.
            if (point is null || point.IsSummoned())
                Log.Error($"battle npc summon point not found. id:{npc.summonPointId}");
            else if (PlaceNpc(npc, point) && mShowNPCEffect is not null && createEffect(mShowNPCEffect) is { } effect)
                point.ShowEffect(effect);
        }
    }

    /// <summary>
    /// Returns true only when the unit really stands on the point, so that no effect plays for one
    /// that was refused.
    /// </summary>
    private static bool PlaceNpc(cBattleNPCData npc, SummonPoint point)
    {
        if (GameDataFactory.Instance.CreatePlayerData(npc) is not { } data || !point.CanSummon(data))
            return false;
        if (PlayerManager.Instance.AddBattleObject(new CreateElementPlayerData(data, point)) is not { } unit)
            return false;

        unit.DeadCoreDamage = npc.deadCoreDamage;
        unit.IsNPC = true;
        unit.IsEvacuateBan = true;
        unit.IsMoveBan = npc.moveBan;
        // Turned either way, as a unit from the deck is: left unturned, it would face as its art does.
        if (npc.lookAtLeft)
            data.IsLookAtRight = false;
        unit.SetLookAtRight(data.IsLookAtRight);
        return true;
    }
}
