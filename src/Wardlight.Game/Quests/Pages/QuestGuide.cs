using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Quests;

/// <summary>The left side of a quest page, where the guide stands behind what she is saying.</summary>
internal static class QuestGuide
{
    /// <summary>How tall she stands beside a page of one list.</summary>
    public const float FigureHeight = 540;

    /// <param name="height">Less than <see cref="FigureHeight"/> where a narrower side would cut her at its edges.</param>
    /// <param name="across">How far right of the side's middle she stands, clear of what the side holds at its left.</param>
    public static SceneObject Compose(
        out StandingPicture figure,
        out SceneObject balloon,
        out Label words,
        float height = FigureHeight,
        float across = 0
    ) =>
        Stack(
                figure = Theme.StandingPicture(height).At(Anchor.Bottom, across - 12, -8),
                balloon = Card(words = Body().FillWidth().Height(128).Set(label => label.Balanced = true))
                    .Named("Balloon")
                    .Pad(20, 12)
                    .Width(392)
                    .At(Anchor.Bottom)
                    .Inactive()
            )
            .Named("Guide");
}
