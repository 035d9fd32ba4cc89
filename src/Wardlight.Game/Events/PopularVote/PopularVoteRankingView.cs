namespace Wardlight.Game.Events;

/// <summary>The outcome of a popular vote.</summary>
public partial class PopularVoteRankingView : WindowCreatePage
{
    public static Routine? Open(VoteRankRecord[] records, Action<WindowPage>? callback)
    {
        NotBuilt.Reached("popular vote");
        return null;
    }
}
