namespace Wardlight.Game.State;

/// <summary>The rankings that the server has sent.</summary>
public sealed partial class RankingState
{
    public enum RankingType
    {
        None,
        QuestCharacterUsage,
    }

    public void CreateRanking<TKey>(RankingType type, TKey key, IEnumerable<QuestCharacterRanking>? responseData) =>
        NotBuilt.Reached("rankings");
}
