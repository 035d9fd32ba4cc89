namespace Wardlight.Game.Title;

// The attract cover: one at a time, over the one button that the player is to press next.
public sealed partial class TutorialManager
{
    private TutorialAttractCover? m_currentTutorialButtonCover;

    /// <summary>Lets only this button be pressed, and says why. Without a button there is no cover.</summary>
    public void SetupTutorial(Button? button, MessageData message)
    {
        if (button.IfAlive() is { } shown)
            SetupTutorial(shown.Object, shown, message);
    }

    public void SetupTutorial(SceneObject? transform, Button? button, MessageData message) =>
        SetupTutorial(transform.IfAlive()?.Rect, button, message);

    public void SetupTutorial(UiRect? rectTransform, Button? button, MessageData message)
    {
        DeleteTutorialButtonCover();
        if (CreateCover() is not { } cover)
            return;
        // Added after the button's own listeners: a tap does the button's work, and then takes the cover away.
        button?.OnClick.Add(() =>
        {
            if (m_currentTutorialButtonCover == cover)
                DeleteTutorialButtonCover();
        });
        cover.SetupButtonCover(rectTransform);
        cover.SetupCharacter(message);
        m_currentTutorialButtonCover = cover;
    }

    /// <summary>Lets elements be seen, not touched, through the cover now shown, in one window round them all.</summary>
    public void KeepInSight(params UiRect?[] rects)
    {
        if (rects.Where(rect => rect.IfAlive() is not null).Cast<UiRect>().ToArray() is [_, ..] seen)
            m_currentTutorialButtonCover.IfAlive()?.KeepInSight(seen);
    }

    /// <summary>Moves the guide of the cover now shown to her place on the deck page, where her words have one.</summary>
    public void StandOnTheDeckPage() => m_currentTutorialButtonCover.IfAlive()?.StandOnTheDeckPage();

    /// <summary>Whether the guide stands over the screen with her words, on an attract cover.</summary>
    public bool IsCoverShown => m_currentTutorialButtonCover.IfAlive() is not null;

    /// <returns>Whether there was a cover to take away.</returns>
    public bool DeleteTutorialButtonCover()
    {
        var cover = m_currentTutorialButtonCover.IfAlive();
        m_currentTutorialButtonCover = null;
        cover?.Object.Destroy();
        return cover is not null;
    }

    private static TutorialAttractCover? CreateCover()
    {
        if (SceneChanger.Instance.GetNowScene()?.GetUICanvas(UICanvasType.TopPopup) is not { } canvas)
            return null;
        var made = GeneralResourceLoader
            .Instance.LoadAssetFromCache<TutorialAttractCover>(TutorialAttractCover.TemplatePath)
            ?.Object.Clone(canvas);
        if (made?.Get<TutorialAttractCover>() is not { } cover)
            return null;
        cover.SetupStandingPicture(
            TutorialMessageWindow.GuideId,
            TutorialAttractCover.SortingOrder + 1,
            CharacterType.DrawIllust.Normal
        );
        return cover;
    }
}
