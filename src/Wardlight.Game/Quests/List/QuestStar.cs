namespace Wardlight.Game.Quests;

/// <summary>One of the stars of a quest's rank, with its pictures before and after it is earned.</summary>
public sealed record QuestStar(
    [field: Serialized] Image star,
    [field: Serialized] Sprite trying,
    [field: Serialized] Sprite complete
)
{
    public const int FullRank = 3;

    public static void Show(QuestStar[] stars, int rank)
    {
        foreach (var (index, slot) in stars.Index())
            slot.star.Sprite = index < rank ? slot.complete : slot.trying;
    }

    internal static SceneObject Compose(float size, out QuestStar[] stars)
    {
        var (row, lit) = (Theme.Stars(0, FullRank, size), Pictograms.SpriteOf(Pictogram.Star, size));
        stars =
        [
            .. row.GetAllInChildren<Image>(includeInactive: true).Select(it => new QuestStar(it, it.Sprite!, lit)),
        ];
        return row;
    }
}
