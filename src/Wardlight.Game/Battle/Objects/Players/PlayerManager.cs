namespace Wardlight.Game.Battle.Objects;

/// <summary>The registry of the player's side: the placed units, the standby lists, and placing itself.</summary>
public sealed partial class PlayerManager : BattleObjectManager<PlayerManager, Player, CreateElementPlayerData>
{
    public StandbyPlayerController StandbyPlayerController { get; } = new();
    public StandbyPlayerController StandbyAddBattleMemberController { get; } = new();
    public bool IsMoveFlyBan { get; set; }

    public StandbyPlayerController GetTargetStandbyPlayerController(bool isAddBattleMember) =>
        isAddBattleMember ? StandbyAddBattleMemberController : StandbyPlayerController;

    public bool Summon(int standbyId, SummonPoint? summonPoint, Vector3 pos, bool isAddBattleMember) =>
        Shell.Fill<bool>();

    public void AddStandbyPlayer(PlayerData? playerData) => Shell.Fill();

    public void RelocateStandbyPlayer(PlayerData playerData, int standbyCount) => Shell.Fill();

    public void RemoveStandbyPlayerBom() => Shell.Fill();

    public CharacterStandbyData? GetStanbyData(int id, bool isAddBattleMember) => Shell.Fill<CharacterStandbyData?>();

    public bool CheckSummonRestrict(CharacterDataBase characterData, bool isAddBattleMember) => Shell.Fill<bool>();

    public void IncreaseTokenStock(PlayerData ownerData, int stock, bool isLimitOver) => Shell.Fill();

    public void SetLookAtRightData(bool isLookAtRight) => Shell.Fill();

    public void AddTokenOwnerLostCall(Action<TokenData> call) => Shell.Fill();

    public void RemoveTokenOwnerLostCall(Action<TokenData> call) => Shell.Fill();

    public void LostCallTokenOwner(TokenData? tokenData) => Shell.Fill();

    public void PlaySummonEffect(Vector3 appPos) => Shell.Fill();

    public void UpdateAutoSkill() => Shell.Fill();

    public void KillMetamorphosedChara() => Shell.Fill();

    protected override Player? CreateBattleObject(CreateElementPlayerData data) => Shell.Fill<Player?>();
}
