namespace Wardlight.Game.Model;

public sealed partial class GameDataFactory
{
    public PlayerData? CreatePlayerData(
        UnitBasisData? data,
        bool isRental = false,
        IReadOnlyList<UnitBasisData>? formationUnitArray = null
    ) => Shell.Fill<PlayerData?>();

    public PlayerData? CreatePlayerData(int id, IReadOnlyList<UnitBasisData>? formationUnitArray = null) =>
        Shell.Fill<PlayerData?>();

    public PlayerData? CreatePlayerDataFromTalent(int id) => Shell.Fill<PlayerData?>();

    public PlayerData? CreatePlayerData(cBattleNPCData npcData) => Shell.Fill<PlayerData?>();

    public PlayerData? CreatePlayerData(cBattleMemberData battleMemberData) => Shell.Fill<PlayerData?>();

    public BomData? CreateBomData(UnitBasisData? data) => Shell.Fill<BomData?>();

    public BomData? CreateBomData(int id) => Shell.Fill<BomData?>();

    public BomData?[] CreateBomDatas(IEnumerable<UnitBasisData?> datas) => Shell.Fill<BomData?[]>();

    public TokenData? CreateTokenData(int id, CharacterDataBase? ownerData) => Shell.Fill<TokenData?>();

    public TokenData? CreateTokenData(cBattleMemberData battleMemberData) => Shell.Fill<TokenData?>();

    public EnemyData? CreateEnemyData(int id, int statusRevision) => Shell.Fill<EnemyData?>();

    public PlayerData? CreatePossUnitFromInvId(int invId) => Shell.Fill<PlayerData?>();
}
