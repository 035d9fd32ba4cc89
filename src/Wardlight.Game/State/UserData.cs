namespace Wardlight.Game.State;

/// <summary>The client's copy of the player's state.</summary>
public sealed partial class UserData : Singleton<UserData>
{
    public UserMetaData? MetaData { get; private set; }
    public int FriendPoint { get; set; }
    public FriendState FriendState { get; } = new();
    public RankingState RankingState { get; } = new();
    public SugorokuState SugorokuState { get; } = new();
    public BonusPassState BonusPassState { get; } = new();
    public PopularVoteState PopularVoteState { get; } = new();

    public void SetMetaData(UserMetaData data) => (MetaData ??= new(data.Code)).Update(data);

    public int GetUnitIdToInvId(int cardId)
    {
        NotBuilt.Reached("owned units");
        return 0;
    }

    public void UpdateSecretState(IEnumerable<QuestSecretRecord>? records, IEnumerable<WildHuntRank>? ranks) =>
        NotBuilt.Reached("secret quests");
}
