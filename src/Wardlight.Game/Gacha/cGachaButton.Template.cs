/*
 * Builds in code the scene objects for the draw buttons and the stamp-card button, each under the
 * path in its template attribute. The draw buttons go through Compose, which fills the fields that
 * cGachaButton.Setup later writes to; the limited one adds a pill through the corner callback.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Gacha;

public partial class cGachaButton
{
    private const float Width = 300,
        Height = 104;

    [Template("GachaEnclosure/Common/NormalButton")]
    private static SceneObject Normal() => Compose<cGachaButton>().Object;

    [Template(cGachaStatePageNormal.StampCardButtonPath)]
    private static SceneObject StampCard() =>
        Make<GachaStampCardButton>(stamp =>
                Button("スタンプカード", stamp.OnPressed)
                    .WithIcon(Pictogram.Star)
                    .Compact()
                    .At(Anchor.Bottom, 0, -(TargetSize + Unit))
            )
            .Named("StampCardButton")
            .Object;

    /// <summary>The number of draws over the cost, with a pill for paid stones; a variant may add its own.</summary>
    protected static T Compose<T>(Func<T, EngineObject?>? corner = null)
        where T : cGachaButton, new() =>
        Make<T>(button =>
        {
            var face = Column(
                    Row(button.Count(), Subheading("回ガチャ")).Gap(2).Align(Anchor.Center),
                    Row(button.m_costIcon = Icon(Pictogram.Stone, 30), button.m_cost = Number()).Gap(4)
                )
                .Gap(0)
                .Align(Anchor.Center)
                .Size(Width, Height)
                .Skinned(Skin.MainButton);
            // OnDrawButton is virtual, so the delegate taken from this instance runs the override
            // of the type being composed. That is how the low-priority button gets to ask its
            // question without wiring of its own.
            button.m_button = face.Clickable(button.OnDrawButton);
            // Over the face's top edge, as a badge is.
            button.m_textPaidRoot = Tag("有償限定", Hue.Violet).At(Anchor.TopLeft, 10, -12).MayBeCut().Inactive();
            // The stamp card's button goes under the root and hangs below the face, a step away from it.
            return Stack(face.Holding(button.m_textPaidRoot, corner?.Invoke(button))).Size(Width, Height);
        });

    private Label Count()
    {
        // The 1 stands only until Setup writes the drawable number into each label of m_drawNums.
        var count = Heading("1");
        m_drawNums = [count];
        return count;
    }
}

public sealed partial class LimitetGachaButton
{
    /// <summary>
    /// Compose runs this callback with the new button and places the returned pill on the face.
    /// Assigning m_limitValueText here matters, since SetupLimitValueText does nothing while it is
    /// null.
    /// </summary>
    [Template("GachaEnclosure/Common/LimitedButton")]
    private static SceneObject Template() =>
        Compose<LimitetGachaButton>(button =>
            Row(button.m_limitValueText = Small())
                .Skinned(Skin.Pill(Hue.Ember))
                .Pad(12, 0)
                .Height(28)
                .At(Anchor.TopRight, 10, -12)
                .MayBeCut()
        ).Object;
}

public sealed partial class LowPriorityGachaButton
{
    [Template("GachaEnclosure/Common/LowPriorityButton")]
    private static SceneObject Template() => Compose<LowPriorityGachaButton>().Object;
}
