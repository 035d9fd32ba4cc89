/*
 * Holds the characters that the player owns in two boxes, one for units and one for boms, and
 * answers questions about them by inventory id or by card id. Server records come in through
 * SetUnitData and SetBomData, which merge them into their box, and the queries read the box anew
 * on each call. Lock flags and lend slots are kept apart from the boxes and refer to characters by
 * inventory id alone. Levels are not read from a box but worked out from a unit's experience in
 * LevelOf.
 */
namespace Wardlight.Game.State;

public sealed partial class UserData
{
    private readonly OwnedCharacters units = new();
    private readonly OwnedCharacters boms = new();
    /// <summary>
    /// Keyed by inventory id. An id that was never reported reads as unlocked.
    /// </summary>
    private readonly Dictionary<int, bool> m_lockFlg = [];
    /// <summary>
    /// Inventory ids by lend slot, with 0 in a slot that has not been filled.
    /// </summary>
    private int[] m_lendUnitIds = new int[3];

    /// <summary>The size of the unit box. The server does not report one.</summary>
    public int UnitPossessMax { get; set; }
    public IReadOnlyList<int> LendUnitIds => m_lendUnitIds;

    public void SetUnitData(IEnumerable<PlayerUnit> records)
    {
        // Copied to a list because the records are walked twice, once for the log and once for the
        // merge, and a lazy sequence would run twice.
        var received = records.ToList();
        foreach (var record in received)
            Log.Info($"Unit Add:{record.cardId}");
        units.Merge(received);
    }

    public void SetBomData(IEnumerable<PlayerUnit> records) => boms.Merge(records);

    public UnitBasisData? GetPossUnitFromInvId(int invId) => units.WithInvId(invId);

    public UnitBasisData? GetPossUnitFromCardId(int cardId) => units.WithCard(cardId);

    public UnitBasisData? GetPossBomFromInvId(int invId) => boms.WithInvId(invId);

    public UnitBasisData? GetPossBomFromCardId(int cardId) => boms.WithCard(cardId);

    /// <summary>
    /// One entry for each id asked for, in the same order, with null for a bom that is not held, so
    /// positions still match the request.
    /// </summary>
    public UnitBasisData?[] GetPossBomFromInvIds(IEnumerable<int> invIds) => [.. invIds.Select(boms.WithInvId)];

    public IReadOnlyList<UnitBasisData> GetAllPossUnitData() => units.All;

    public IReadOnlyList<UnitBasisData> GetAllPossBomData() => boms.All;

    public int GetPossBomCount() => boms.All.Count;

    public IEnumerable<int> GetAllUnitInvIds() => units.All.Select(unit => unit.InvId);

    public IEnumerable<int> GetAllPossUnitInvIds() => GetAllUnitInvIds();

    public bool AnyPossessUnitInvId(int invId) => units.WithInvId(invId) is not null;

    public bool IsPosessUnit(int invId) => AnyPossessUnitInvId(invId);

    public bool AnyPossessUnitCardId(int cardId) => units.WithCard(cardId) is not null;

    public int GetPossessUnitCount(int cardId) => units.All.Count(unit => unit.CharaId == cardId);

    /// <summary>0 for a card that the player does not own.</summary>
    public int GetUnitIdToInvId(int cardId) => units.WithCard(cardId)?.InvId ?? 0;

    public IEnumerable<int> GetAllCharaIds() => units.All.Select(unit => unit.CharaId);

    public IEnumerable<(int CardId, int Level)> GetAllCharaIdsAndLevels() =>
        units.All.Select(unit => (unit.CharaId, LevelOf(unit)));

    /// <summary>
    /// False for a card that is not owned. Reaching the level is enough: a unit at 50 passes for
    /// 50.
    /// </summary>
    public bool IsOverUnitLevel(int cardId, int level) => units.WithCard(cardId) is { } unit && LevelOf(unit) >= level;

    public MessageData GetUnitAllPossNum() => eMessage.COMMON_SLASH_NUMBER.GetMessage(units.All.Count, UnitPossessMax);

    /// <summary>
    /// Without a filter each unit passes, since null is not false. Units for which the factory
    /// returns null drop out, so the result can be shorter than the box. The query is lazy and
    /// creates the data again on each enumeration.
    /// </summary>
    public IEnumerable<PlayerData> GetAllPossPlayerData(
        Func<UnitBasisData, bool>? filter = null,
        UnitBasisData[]? formationUnits = null
    ) =>
        units
            .All.Where(unit => filter?.Invoke(unit) != false)
            .Select(unit => GameDataFactory.Instance.CreatePlayerData(unit, false, formationUnits))
            .OfType<PlayerData>();

    /// <summary>
    /// Locked skills add nothing: ability level 3 with unlocked skills at 2 and 4 and a locked one
    /// at 1 gives 9.
    /// </summary>
    public int GetPossBomSkillLvSum() =>
        boms.All.Sum(bom => bom.AbilityLevel + bom.Skills.Where(skill => skill.Unlocked).Sum(skill => skill.Level));

    public int GetMissionBomSkilLevel(int cardId) =>
        boms.WithCard(cardId) is { } bom ? bom.Skills[bom.ActiveSkillIndex].Level : 0;

    /// <summary>
    /// DefaultIfEmpty supplies a 0 when no unit has the class, where Max would otherwise throw. A
    /// unit without a card row matches no class.
    /// </summary>
    public int GetMissionJobSystemMaxLevel(int classId) =>
        units
            .All.Where(unit => GameDataFactory.Instance.GetPlayerUnitCard(unit.CharaId)?.classId == classId)
            .Select(LevelOf)
            .DefaultIfEmpty()
            .Max();

    public void UpdateLock(int invId, bool isLocked) => m_lockFlg[invId] = isLocked;

    public bool IsLocked(int invId) => m_lockFlg.GetValueOrDefault(invId);

    public bool IsNewface(eBattleObjectType objectType, int id) => NewFaces(objectType).Contains(id);

    public bool IsNewface(cIconKeysDataUnit icon) => IsNewface(ObjectTypeOf(icon), icon.Id);

    /// <summary>Returns whether the character was new.</summary>
    public bool HaveSeenFace(eBattleObjectType objectType, int id) => NewFaces(objectType).Remove(id);

    public bool HaveSeenFace(cIconKeysDataUnit icon) => HaveSeenFace(ObjectTypeOf(icon), icon.Id);

    public void UpdateLendUnits(IEnumerable<int> invIds) => m_lendUnitIds = [.. invIds];

    /// <summary>The server may have reported fewer slots than the page shows.</summary>
    public void UpdateLendUnit(int slot, int invId)
    {
        // Grows the array when needed and never shrinks it: slot 4 in an array of 2 makes it 5
        // long, with 0 in slots 2 and 3.
        Array.Resize(ref m_lendUnitIds, Math.Max(m_lendUnitIds.Length, slot + 1));
        m_lendUnitIds[slot] = invId;
    }

    /// <summary>
    /// 0 for an empty slot as well as for one beyond the array.
    /// </summary>
    public int GetLendUnitInvIds(int slot) => m_lendUnitIds.ElementAtOrDefault(slot);

    public IEnumerable<UnitBasisData?> GetLendUnits() => m_lendUnitIds.Select(units.WithInvId);

    /// <summary>
    /// Hands out the box's own set, so the Remove in HaveSeenFace is what marks a character as
    /// seen.
    /// </summary>
    private HashSet<int> NewFaces(eBattleObjectType objectType) => (objectType.IsBom() ? boms : units).NewFaces;

    private static eBattleObjectType ObjectTypeOf(cIconKeysDataUnit icon) => icon.UnitData?.ObjectType ?? default;

    private static int LevelOf(UnitBasisData unit) =>
        GameDataFactory.Instance.GetUnitLevel(unit.CharaId, unit.LevelExp, eBattleObjectType.Player);
}
