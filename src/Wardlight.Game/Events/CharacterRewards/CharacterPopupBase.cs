/*
 * Gives popups a common layout, a character beside words of their own. Compose passes the new
 * popup to the words function, so that a subclass can fill its own fields there, and stores the
 * picture's holder, which stays empty until CreateStandPicture is called.
 */
namespace Wardlight.Game.Events;

/// <summary>A popup with a character's illustration at its left.</summary>
public abstract class CharacterPopupBase : WindowCreatePage
{
    [Serialized]
    internal StandingPicture m_unitStandingPicture = null!;

    /// <summary>Not before the popup opens: only then is its sorting order known.</summary>
    public void CreateStandPicture(int resourceId)
    {
        // One above the popup's own order, so a popup at 1150 puts the picture at 1151; with no
        // order known it gets 1.
        m_unitStandingPicture.Setup(resourceId, CharacterType.DrawIllust.Normal, (GetSortingOrderOpt() ?? 0) + 1);
        m_unitStandingPicture.CreateCharacter(eStandPictureAnimType.In);
    }

    protected static SceneObject Compose<T>(string title, Func<T, EngineObject> words)
        where T : CharacterPopupBase, new() =>
        Theme.Dialog<T>(
            DialogSize.Large,
            popup =>
                [
                    Theme.Heading(title),
                    Theme
                        .Row(
                            Theme
                                .Stack(
                                    Theme.Glow(420),
                                    popup.m_unitStandingPicture = Theme.StandingPicture(400).At(Anchor.Bottom)
                                )
                                .Size(360, 410),
                            words(popup)
                        )
                        .Gap(24),
                    Theme.ButtonRow(Theme.MainButton("OK", popup.Close)),
                ]
        );
}
