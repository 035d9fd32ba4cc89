namespace Wardlight.Game.Battle.Objects;

/// <summary>
/// A list of units that wait to be placed. A slot stays in it while its unit is on the field; the interface shows the
/// slot's icon between an add notice and a remove notice.
/// </summary>
public sealed class StandbyPlayerController
{
    private InvokingCondition? mSummonRestrictInvokingCondition;
    private Action<CharacterStandbyData, bool>? mAddStandbyPlayerAfterFunc;
    private Action<CharacterStandbyData>? mRemoveStandbyPlayerAfterFunc;
    private int mStanbyNum;

    public List<CharacterStandbyData> StandbyDataList { get; } = [];

    /// <param name="call">Gets the slot, and whether it is only its stock that has grown.</param>
    public void AddAfterFuncOfAddStandbyPlayer(Action<CharacterStandbyData, bool> call) =>
        mAddStandbyPlayerAfterFunc += call;

    public void AddAfterFuncOfRemoveStandbyPlayer(Action<CharacterStandbyData> call) =>
        mRemoveStandbyPlayerAfterFunc += call;

    public void Initialize()
    {
        StandbyDataList.Clear();
        (mAddStandbyPlayerAfterFunc, mRemoveStandbyPlayerAfterFunc, mStanbyNum) = (null, null, 0);
    }

    public void Update() => StandbyDataList.ForEach(static slot => slot.UpdateStandbyTime());

    public CharacterStandbyData? GetStandbyData(PlayerData playerData) =>
        StandbyDataList.Find(slot => slot.Data == playerData);

    public CharacterStandbyData? GetStanbyData(int id) => StandbyDataList.Find(slot => slot.Index == id);

    public CharacterStandbyData? GetTokenStandbyData(PlayerData ownerData) =>
        StandbyDataList.Find(slot => slot.Data is TokenData token && token.Owner == ownerData);

    public void AddStandbyPlayer(PlayerData? playerData)
    {
        if (playerData is not { Stock: not 0 })
            return;
        StandbyDataList.Add(new CharacterStandbyData(playerData, mStanbyNum++));
        mAddStandbyPlayerAfterFunc?.Invoke(StandbyDataList[^1], false);
    }

    /// <summary>Offers a unit that has left the field again, after a wait. A transformation that is used up ends here.</summary>
    public void RelocateStandbyPlayer(PlayerData playerData, int standbyCount)
    {
        if (
            playerData is { IsMetamorphosed: true, MetamorphoseOrigin: { } origin }
            && playerData.MetamorphoseCount < playerData.Statistics.RelocateCount
        )
        {
            origin.Statistics.CopyFrom(playerData.Statistics);
            ReplaceStandbyPlayer(playerData, origin, standbyCount);
        }
        else if (GetStandbyData(playerData) is { } slot)
        {
            Offer(slot, standbyCount);
        }
    }

    public void ReplaceStandbyPlayer(PlayerData oldData, PlayerData? newData, int standbyCount)
    {
        var place = StandbyDataList.FindIndex(slot => slot.Data == oldData);
        if (place >= 0 && newData is { Stock: not 0 })
            Offer(
                StandbyDataList[place] = new CharacterStandbyData(newData, StandbyDataList[place].Index),
                standbyCount
            );
    }

    /// <summary>Uses one of the slot's stock, or by force withdraws the slot whatever is left.</summary>
    public void RemoveStandbyPlayer(CharacterStandbyData slot, bool forciblyExhaust)
    {
        if (
            !forciblyExhaust
            && (!slot.ReduceAndCheckExhaustTheStock() || slot.Data is BomData { SupportsRecover: true })
        )
            return;
        if (forciblyExhaust && slot.Data is TokenData)
            StandbyDataList.Remove(slot);
        mRemoveStandbyPlayerAfterFunc?.Invoke(slot);
    }

    public void RemoveStandbyPlayerBom()
    {
        foreach (var slot in StandbyDataList.FindAll(slot => slot.Data.IsBom))
            mRemoveStandbyPlayerAfterFunc?.Invoke(slot);
        StandbyDataList.RemoveAll(slot => slot.Data.IsBom);
    }

    public void LostCallTokenOwner(TokenData tokenData)
    {
        if (GetStandbyData(tokenData) is { } slot)
            RemoveStandbyPlayer(slot, forciblyExhaust: true);
    }

    public void IncreaseTokenStock(PlayerData ownerData, int stock, bool isLimitOver)
    {
        if (GetTokenStandbyData(ownerData) is not { Data: TokenData token } slot)
            return;
        token.IncreaseStock(stock, isLimitOver);
        mAddStandbyPlayerAfterFunc?.Invoke(slot, true);
    }

    public void AddSummonRestrict(InvokingCondition? data)
    {
        if (data is not null)
            (mSummonRestrictInvokingCondition ??= InvokingCondition.Create(null)).AddRange(data);
    }

    /// <returns>True if the unit may not be placed.</returns>
    public bool CheckSummonRestrict(CharacterDataBase characterData) =>
        mSummonRestrictInvokingCondition?.Check(characterData) ?? false;

    private void Offer(CharacterStandbyData slot, int standbyCount)
    {
        slot.StandbyCount = standbyCount;
        mAddStandbyPlayerAfterFunc?.Invoke(slot, false);
    }
}
