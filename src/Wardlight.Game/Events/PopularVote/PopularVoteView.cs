namespace Wardlight.Game.Events;

/// <summary>The ballot of a popular vote.</summary>
public partial class PopularVoteView : WindowCreatePage
{
    public static void Open(
        List<PopularVoteIconData> candidates,
        List<int> picks,
        int voteId,
        int tickets,
        string endDate,
        bool hasNotVoted,
        bool isFirstRound
    ) => NotBuilt.Reached("popular vote");
}
