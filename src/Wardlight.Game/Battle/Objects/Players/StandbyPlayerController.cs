namespace Wardlight.Game.Battle.Objects;

/// <summary>A list of units that wait to be placed.</summary>
public sealed partial class StandbyPlayerController
{
    private List<CharacterStandbyData> mStandbyDataList = [];

    public List<CharacterStandbyData> StandbyDataList => mStandbyDataList;

    public void AddAfterFuncOfAddStandbyPlayer(Action<CharacterStandbyData, bool> call) => Shell.Fill();

    public void AddAfterFuncOfRemoveStandbyPlayer(Action<CharacterStandbyData> call) => Shell.Fill();

    public CharacterStandbyData? GetStandbyData(PlayerData playerData) => Shell.Fill<CharacterStandbyData?>();

    public CharacterStandbyData? GetStanbyData(int id) => Shell.Fill<CharacterStandbyData?>();

    public CharacterStandbyData? GetTokenStandbyData(PlayerData ownerData) => Shell.Fill<CharacterStandbyData?>();

    public void AddSummonRestrict(InvokingCondition? data) => Shell.Fill();

    public bool CheckSummonRestrict(CharacterDataBase characterData) => Shell.Fill<bool>();
}
