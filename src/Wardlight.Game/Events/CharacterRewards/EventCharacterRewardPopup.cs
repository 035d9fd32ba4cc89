/*
 * Shows a lantern icon over a centred text, with the standing picture of a character. Setup must
 * run before the popup opens, as it queues the picture's creation among the functions for the
 * start of opening.
 */
namespace Wardlight.Game.Events;

/// <summary>Introduces a character who has joined.</summary>
public sealed class EventCharacterRewardPopup : CharacterPopupBase
{
    public const string TemplatePath = "UI/Event/Event_CharacterRewardPopup";

    [Serialized]
    internal Label? m_text;

    public void Setup(int resourceId, string text)
    {
        // Without a label this assigns nothing and does not throw.
        m_text?.Text = text;
        AddStartOpenFunction(() => CreateStandPicture(resourceId));
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Compose<EventCharacterRewardPopup>(
            "新しいユニット",
            popup =>
                Theme
                    .Panel(Theme.Icon(Pictogram.Lantern, 80), popup.m_text = Theme.Body().Align(Anchor.Center))
                    .Pad(32)
                    .Gap(16)
                    .Align(Anchor.Center)
        );
}
