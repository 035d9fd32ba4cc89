/*
 * Supplies what icon cells show of characters and how lists compare them. Standby and lent units
 * extend cIconKeysDataUnit, the one class here that gives sort keys; story persons and enemies
 * derive from cIconKeysData directly. A unit's picture paths come from FacePaths and are then
 * kept, while a person's are worked out from the card at each read. What a unit's Id means depends
 * on the list that made the record, and both equality and the ownership lookups rest on it.
 */
namespace Wardlight.Game.Ui.Lists;

/// <summary>A unit, a token or a bom. It keeps the pictures that it was first asked for.</summary>
/// <param name="id">An inventory id in lists of what is owned, a card id in the others.</param>
public class cIconKeysDataUnit(eIconType iconType, CharacterDataBase? unit, int id) : cIconKeysData(iconType)
{
    public CharacterDataBase? UnitData { get; } = unit;
    public int Id { get; } = id;
    public virtual bool IsBomUnitIcon => UnitData?.IsBom ?? false;
    public virtual cUnitCard? UnitCard => GameDataFactory.Instance.GetPlayerUnitCard(UnitData?.Id ?? 0);
    public override string BackPath => field ??= FacePaths.Back(IconType, UnitData);
    public override string IconPath => field ??= FacePaths.Face(IconType, UnitData);
    public override string IconOriginPath => field ??= FacePaths.Face(IconType, UnitData, UnitData?.OriginResourceId);
    public override string FramePath => field ??= FacePaths.Frame(IconType, UnitData);
    public override string IconName => field ??= base.IconName;
    public override int RarityId { get; } = unit?.Rarity ?? 0;

    /// <summary>
    /// Reads Id as an inventory id, so it serves lists of owned units; GetPossNum reads the same Id
    /// as a card id.
    /// </summary>
    private UnitBasisData? Owned => UserData.Instance.GetPossUnitFromInvId(Id);

    public override string? GetIconName() => UnitData?.FullName;

    public override string GetText() => FacePaths.TextOf(UnitData);

    /// <summary>
    /// Answers whether the card is owned, 0 or 1, not how many copies there are: the lookup gives
    /// one record or null, among boms or units as IsBomUnitIcon says.
    /// </summary>
    public override long GetPossNum() =>
        (IsBomUnitIcon ? UserData.Instance.GetPossBomFromCardId(Id) : UserData.Instance.GetPossUnitFromCardId(Id))
            is null
            ? 0
            : 1;

    public override long GetMaxPossNum() => 5;

    /// <summary>
    /// Only Id counts, not the icon type or the unit data, so records with inventory ids must not
    /// be compared with records with card ids: 7 would match 7.
    /// </summary>
    public override bool Equals(cIconKeysData? other) => other is cIconKeysDataUnit listed && listed.Id == Id;

    /// <summary>
    /// Ignores types other than those tested here. Paths already read are kept, so a change must
    /// come before the first read of a path to affect it.
    /// </summary>
    public override void ChangeIconType(eIconType type)
    {
        if (type is (>= eIconType.Player and <= eIconType.NovelUnit) or eIconType.DeckUnit or eIconType.UnitList)
            IconType = type;
    }

    /// <summary>
    /// Without a unit the key is 0. Bool keys order false before true, so a descending sort puts
    /// true first. UniqueWeapon gives 1 when not owned, 0 when owned with a weapon level and no
    /// next one available, and 2 for other owned units. An order not named here takes the figure of
    /// GetIconInfo: HP maps to Face.HP, whose value is cast to int, with null as 0. If that figure
    /// is Level, as for Login, NoKey logs an error and returns 0.
    /// </summary>
    public override IComparable? GetComparison(eSortType sortType) =>
        UnitData is not { } data
            ? 0
            : sortType switch
            {
                eSortType.Rarity => data.RarityData.orderVal,
                eSortType.Attribute => data.Attribute,
                eSortType.AttributeEqual => data.Attribute?.Id ?? 0,
                eSortType.Class => data.ClassId,
                eSortType.Level => data.Level,
                eSortType.Rank => (data as PlayerData)?.Rank ?? 0,
                eSortType.Get => Id,
                eSortType.Name => data.Kana,
                eSortType.DeckState => UserData.Instance.IsFormationSetted(Id, isBom: false, deckId: 0),
                eSortType.Acquired or eSortType.Unspecified => 0,
                eSortType.MyPageSelect => Owned is { } owned
                    && (UserData.Instance.HomePrefs.MyPageUnitCardIds ?? []).Contains(owned.CharaId),
                eSortType.UniqueWeapon => Owned is null ? 1
                : data is PlayerData { UniqueWeaponLevel: not 0, NextUniqueWeaponAvailable: false } ? 0
                : 2,
                eSortType.PopularVoteSelect => UserData.Instance.PopularVoteState.SelectCardIdList.Contains(data.Id),
                // The rest sort by the very figure that the icons then show.
                _ when sortType.GetIconInfo() is not eUnitIconFaceType.Level and var figure => (int)(
                    figure.GetValue(data) ?? 0
                ),
                _ => sortType.NoKey(),
            };
}

/// <summary>A unit or a bom that waits to be placed in a battle.</summary>
public sealed class cIconKeysDataPlayer(eIconType iconType, CharacterStandbyData standby)
    : cIconKeysDataUnit(iconType, standby.Data, standby.Index)
{
    /// <summary>
    /// The base class gets standby.Index as its Id, so equality here compares indexes, not cards.
    /// </summary>
    public CharacterStandbyData StandbyData { get; } = standby;
}

/// <summary>A unit that another player lends.</summary>
public sealed class cIconKeysDataFriend(eIconType iconType, CharacterDataBase? unit, int id, string friendId)
    : cIconKeysDataUnit(iconType, unit, id)
{
    public string FrindId { get; } = friendId;

    /// <summary>
    /// The lender counts too: Id 7 from one friend is not Id 7 from another.
    /// </summary>
    public override bool Equals(cIconKeysData? other) =>
        other is cIconKeysDataFriend friend && base.Equals(friend) && friend.FrindId == FrindId;
}

/// <summary>A person of the stories, who has the face of a unit's or a bom's card.</summary>
public sealed class cIconKeysDataNpc(eIconType iconType, int npcId, int unitCardId) : cIconKeysData(iconType)
{
    private readonly int m_unitCardId = unitCardId;

    /// <summary>
    /// Tries the id as a unit's card first and then as a bom's. If both give null, ResourcesId,
    /// ClassId and RarityId are 0 and the name is empty.
    /// </summary>
    private readonly PlayerData? m_card =
        GameDataFactory.Instance.CreatePlayerData(unitCardId) ?? GameDataFactory.Instance.CreateBomData(unitCardId);

    /// <summary>
    /// The copy takes the type Npc whatever type the other has, and looks the card up again.
    /// </summary>
    public cIconKeysDataNpc(cIconKeysDataNpc other)
        : this(eIconType.Npc, other.NpcId, other.m_unitCardId) { }

    public int NpcId { get; } = npcId;
    public AttributeData? Attribute => m_card?.Attribute;
    public Rarity? Rarity => m_card?.RarityData;
    public int ResourcesId => m_card?.ResourceId ?? 0;
    public int ClassId => m_card?.ClassId ?? 0;
    public eIconType OverRideIconType => IsBom ? eIconType.PlayerBom : eIconType.None;
    public override string BackPath => Attribute?.GetFaceIconBackPath(IconType.GetSuffix()) ?? "";
    public override string IconPath => cCharacterResourcePath.GetIconPath(ResourcesId, 0, IconType.GetFaceSuffix());
    /// <summary>
    /// A bom's frame uses the suffix of PlayerBom, while its back and face keep that of IconType.
    /// </summary>
    public override string FramePath => Rarity?.GetFramePath((IsBom ? OverRideIconType : IconType).GetSuffix()) ?? "";
    public override string IconName => m_card?.FullName ?? "";
    public override int RarityId => Rarity?.id ?? 0;

    private bool IsBom => m_card is { IsBom: true };

    public string GetJobIconPath() => ClassId == 0 || IsBom ? "" : CharacterType.GetJobIconPath(ClassId);

    public string GetAttributePath() => IsBom ? "" : Attribute?.GetTypeIconPath() ?? "";

    public override bool Equals(cIconKeysData? other) => other is cIconKeysDataNpc npc && npc.NpcId == NpcId;
}

/// <summary>An enemy. It is never filtered out.</summary>
public sealed class cIconKeysDataEnemy(
    eIconType iconType,
    int enemyId,
    int enemyRevision = 100,
    eEnemyIconType enemyIconType = eEnemyIconType.Default
) : cIconKeysData(iconType)
{
    public EnemyData? EnemyData { get; } = GameDataFactory.Instance.CreateEnemyData(enemyId, enemyRevision);
    /// <summary>
    /// Attribute and rarity come from fixed keys, so an enemy's own data changes neither its back
    /// nor its frame.
    /// </summary>
    public AttributeData? Attribute { get; } = GameDataFactory.Instance.AttrTable.GetData(1);
    public Rarity Rarity { get; } = GameDataFactory.Instance.GetRarity(0);
    public int Id => EnemyData?.Id ?? 0;
    public override string BackPath => Attribute?.GetEnemyFaceIconBackPath(enemyIconType, IconType.GetSuffix()) ?? "";
    public override string IconPath => FacePaths.Face(IconType, EnemyData);
    public override string FramePath => Rarity.GetFramePath(IconType.GetSuffix());
    public override int RarityId => Rarity.id;

    public override bool IsExclude() => false;

    public override string? GetIconName() => EnemyData?.FullName;

    public override string GetText() => FacePaths.TextOf(EnemyData);

    public override bool Equals(cIconKeysData? other) => other is cIconKeysDataEnemy enemy && enemy.Id == Id;
}

/// <summary>The pictures of a character's icon; without a character they are empty.</summary>
internal static class FacePaths
{
    /// <summary>The back is the same for every attribute, and for none.</summary>
    public static string Back(eIconType type, CharacterDataBase? who) =>
        who is null ? "" : (who.Attribute ?? new()).GetFaceIconBackPath(type.GetSuffix(who));

    /// <summary>
    /// Without a resourceId the character's own ResourceId is used. A negative PictureDrawIllust is
    /// raised to 0: -1 gives 0, and 2 stays 2.
    /// </summary>
    public static string Face(eIconType type, CharacterDataBase? who, int? resourceId = null) =>
        who is null
            ? ""
            : cCharacterResourcePath.GetIconPath(
                resourceId ?? who.ResourceId,
                Math.Max((int)who.PictureDrawIllust, 0),
                type.GetFaceSuffix()
            );

    public static string Frame(eIconType type, CharacterDataBase? who) =>
        who?.RarityData.GetFramePath(type.GetSuffix(who)) ?? "";

    /// <summary>
    /// Without a character this looks up text 0, and a missing entry gives an empty string.
    /// </summary>
    public static string TextOf(CharacterDataBase? who) =>
        GameDataFactory.Instance.GetPictureBookData(who?.PictureTextId ?? 0)?.IconText ?? "";
}
