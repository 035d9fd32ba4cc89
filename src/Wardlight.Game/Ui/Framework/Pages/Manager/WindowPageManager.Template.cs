/*
 * Builds the scene object that carries the page manager, together with the adjuncts that a page
 * can ask for: a back button, a dimming panel and a header title. Each adjunct is held as a
 * template whose delegate composes it, with a fade and a canvas of its own at the main canvas
 * order. The two header parts share one row, so their positions derive from the same constants.
 */
namespace Wardlight.Game.Ui.Framework;

public sealed partial class WindowPageManager
{
    // The back button and the title stand side by side at the left end of the home scene's header.
    private const float AdjunctTop = (Theme.HeaderHeight - Theme.TargetSize) / 2;
    private const float BackLeft = 2 * Theme.Unit;
    /// <summary>
    /// Leaves TargetSize for the button and a gap of two units, so the title starts at TargetSize
    /// plus four units. Moving BackLeft moves both.
    /// </summary>
    private const float TitleLeft = BackLeft + Theme.TargetSize + 2 * Theme.Unit;

    [BootManager(BootManagerAttribute.Interface)]
    private static SceneObject Template() =>
        new SceneObject(nameof(WindowPageManager))
            .Add(
                new WindowPageManager
                {
                    m_adjunctObjects =
                    [
                        new(AdjunctBase.BackButton, IsFront: true, AdjunctTemplate(BackButton, inHeader: true)),
                        new(AdjunctBase.PanelBack, IsFront: false, AdjunctTemplate(Panel, inHeader: false)),
                        new(AdjunctBase.HeaderTitle, IsFront: true, AdjunctTemplate(Title, inHeader: true)),
                    ],
                }
            )
            .Object;

    private static Template AdjunctTemplate(Func<EngineObject> compose, bool inHeader) =>
        new(
            "Adjunct",
            () =>
            {
                // Fading also adds the WindowPageObjectData, whose Show then plays the fade in
                // place of switching the object at once.
                var node = compose().Fading().Ordered(OrderInLayer.MainCanvas).Node;
                if (inHeader)
                    HeaderBand.OfScreen(node);
                return node;
            }
        );

    private static Button BackButton() => Theme.BackButton().At(Anchor.TopLeft, BackLeft, AdjunctTop);

    private static Button Panel() => Theme.Shade().With<Button>();

    private static HeaderTitle Title() =>
        Theme.Make<HeaderTitle>(header =>
            Theme
                .Row(
                    Theme.Heading().Named("Text").Outlined(),
                    header.m_helpButton = Theme.IconButton(Pictogram.Help, header.OnHelpButtonClick).Inactive()
                )
                .Height(Theme.TargetSize)
                .At(Anchor.TopLeft, TitleLeft, AdjunctTop)
        );
}
