using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Quests;

/// <summary>The left side of a quest page, where the guide stands behind what she is saying.</summary>
internal static class QuestGuide
{
    public static SceneObject Compose(out StandingPicture figure, out SceneObject balloon, out Label words) =>
        Stack(
                figure = Theme.StandingPicture(540).At(Anchor.Bottom, -12, -8),
                balloon = Card(words = Body().FillWidth().Height(128).Set(label => label.Balanced = true))
                    .Named("Balloon")
                    .Pad(20, 12)
                    .Width(392)
                    .At(Anchor.Bottom)
                    .Inactive()
            )
            .Named("Guide");
}
