namespace Wardlight.Game.Events;

/// <summary>A candidate in the vote's list or in its ranking.</summary>
public sealed class PopularVoteIconData(PopularVoteIconData.eIconType type, int id)
{
    public enum eIconType
    {
        Unit,
        Bom,
        Enemy,
    }

    public eIconType IconType => type;
    public int Id => id;
    public int Rank { get; private set; }

    /// <summary>The share of the votes, in percent.</summary>
    public float Rate { get; private set; }

    public void SetRankingData(int rank, float rate) => (Rank, Rate) = (rank, rate);
}
