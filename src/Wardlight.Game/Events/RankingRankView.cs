namespace Wardlight.Game.Events;

/// <summary>The mark of a place in a ranking, with its number.</summary>
public sealed class RankingRankView : Component
{
    [Serialized]
    internal Label m_rankText = null!;

    public void Setup(int rank) => m_rankText.Text = $"{rank}";
}
