/*
 * Runs a small slide show from three routines: one loads the picture list and fades the screen in,
 * one cross-fades to another picture, and one fades the screen out and releases the pictures. Show
 * and Hide start the outer two, while a tap or the end of loading starts a cross-fade through
 * Change. The object's active flag tells whether the screen is up, and it is cleared only when the
 * fade-out has finished. All fades share one timer that ignores the game's time scale.
 */
namespace Wardlight.Game.Ui.Framework;

/// <summary>
/// The captioned pictures that are shown while the game downloads after the title; a tap brings the next. They are
/// built in, since nothing has been downloaded yet. With none in its period, only the plain backdrop shows.
/// </summary>
public sealed class GameStartLoadingScreen : Component
{
    public const string resourceDirectory = "OnMemoryData/GameStartLoading";

    /// <summary>The picture that is shown, and the next one while it fades in over it.</summary>
    [Serialized]
    internal Image back = null!,
        fore = null!;

    [Serialized]
    internal Label message = null!;

    [Serialized]
    internal CanvasGroup canvasGroup = null!;

    [Serialized]
    internal Button button = null!;

    /// <summary>The seconds of every fade.</summary>
    [Serialized]
    internal float imageChangeDuration = 0.4f;

    private int imageIndex;
    private List<ImageResource> imageResources = [];
    private Routine? showRoutine;
    private Routine? hideRoutine;
    private Routine? changeRoutine;

    /// <summary>
    /// True from the start of a cross-fade until its sprites have been swapped; Change and FadeOut
    /// both rely on it.
    /// </summary>
    private bool IsChanging => changeRoutine is { IsDone: false };

    public void Show()
    {
        // A screen that is still fading out counts as active too, so a call made then does
        // nothing.
        if (Object.ActiveSelf)
            return;

        Object.SetActive(true);
        showRoutine = StartRoutine(FadeIn());
    }

    public void Hide()
    {
        if (!Object.ActiveSelf || hideRoutine is { IsDone: false })
            return;

        // Ends the loading or fade-in, which would otherwise go on raising the alpha against the
        // fade-out. A running cross-fade is not stopped here; FadeOut waits for it.
        showRoutine?.Stop();
        hideRoutine = StartRoutine(FadeOut());
    }

    public void Change(int index)
    {
        // Taps during a cross-fade are dropped, not queued. The index moves only when the change
        // is accepted, and an empty list rejects even index 0, which leaves the backdrop alone.
        if (!IsChanging && index < imageResources.Count)
            changeRoutine = StartRoutine(CrossFade(imageResources[imageIndex = index]));
    }

    /// <summary>
    /// Wraps round: with three pictures the index goes 0, 1, 2, 0. A single picture fades over
    /// itself.
    /// </summary>
    public void OnClick() => Change(imageIndex + 1 < imageResources.Count ? imageIndex + 1 : 0);

    internal static GameStartLoadingScreen Compose() =>
        Theme.Make<GameStartLoadingScreen>(screen =>
            screen.canvasGroup = Theme
                .Stack(
                    Theme.Backdrop(Scenery.Night),
                    screen.back = Theme.Picture(0, 0).Cover(),
                    screen.fore = Theme.Picture(0, 0).Cover(),
                    Theme
                        .Plate(screen.message = Theme.Subheading())
                        .Pad(3 * Theme.Unit, Theme.Unit)
                        .At(Anchor.Top, 0, 4 * Theme.Unit),
                    screen.button = Theme.Empty("NextPicture").Cover().Clickable(screen.OnClick)
                )
                .Cover()
                .Inactive()
                .With<CanvasGroup>()
        );

    private IEnumerator FadeIn()
    {
        canvasGroup.Alpha = 0;
        ShowCaption("");
        // Needed on a repeated showing, because the last fade-out left input switched off.
        TakeInput(true);
        // Keeps the rows whose period is current, in sort_order. A null table gives an empty list,
        // and no picture is loaded at this point.
        yield return DataBaseManager.Instance.LoadAsync<cGameStartLoadingImageTable>(
            FILE_NAME_GAME_START_LOADING_IMAGE_DATA,
            table =>
                imageResources = [
                    .. (table?.table ?? [])
                        .Where(row => row.IsInTerm)
                        .OrderBy(row => row.sort_order)
                        .Select(row => new ImageResource(row)),
                ]
        );
        // Starts at a random picture, from which taps follow the sorted order. The picture's own
        // fade overlaps the screen's.
        Change(imageResources.Count == 0 ? 0 : CosmeticRandom.Range(0, imageResources.Count));
        yield return Fade(progress => canvasGroup.Alpha = progress);
    }

    private IEnumerator CrossFade(ImageResource picture)
    {
        fore.Sprite = picture.Load();
        ShowCaption(picture.Message);
        // Once the new picture is opaque it moves to the back image and the front one is emptied,
        // ready for the next change.
        yield return Fade(progress => fore.Alpha = progress);
        (back.Sprite, fore.Sprite) = (fore.Sprite, null);
    }

    private IEnumerator FadeOut()
    {
        TakeInput(false);
        var alpha = canvasGroup.Alpha;
        // Starts from the alpha reached so far, so hiding during a fade-in does not jump: from
        // 0.6, the halfway point is 0.3.
        yield return Fade(progress => canvasGroup.Alpha = alpha * (1 - progress));
        // A cross-fade still running would put its sprite into the back image after the pictures
        // had been released, so it must finish first.
        yield return Wait.While(() => IsChanging);

        // The image lets go of its sprite before the assets are unloaded.
        back.Sprite = null;
        imageResources.ForEach(picture => picture.Release());
        Object.SetActive(false);
    }

    private void ShowCaption(string text)
    {
        message.Text = text;
        // Hides the plate around the label as well, so that an empty caption leaves no empty box.
        message.Object.Parent.SetActiveExpand(text != "");
    }

    private void TakeInput(bool isTaken)
    {
        canvasGroup.BlocksPointer = isTaken;
        button.Object.SetActive(isTaken);
    }

    private IEnumerator Fade(Action<float> show)
    {
        // With 0.4 seconds, 0.1 seconds in gives 0.25. The loop stops short of 1, so the last call
        // sets the exact end value; a duration of 0 goes straight there.
        for (var time = 0f; time < imageChangeDuration; time += Time.UnscaledDelta)
        {
            show(time / imageChangeDuration);
            yield return null;
        }
        show(1);
    }

    /// <summary>A picture is loaded when it is first shown.</summary>
    private sealed class ImageResource(cGameStartLoadingImage row)
    {
        private Sprite? _sprite;

        public string Message => row.message;

        /// <summary>
        /// Kept after the first load, so coming back to a picture loads nothing. A failed load
        /// leaves null and is tried again next time.
        /// </summary>
        public Sprite? Load() => _sprite ??= BuiltInResources.Load<Sprite>($"{resourceDirectory}/{row.filename}");

        public void Release()
        {
            if (_sprite != null)
                cAssetUtl.UnloadAsset(_sprite);
            // Forgetting the sprite makes a later Load fetch it anew instead of returning an
            // unloaded one.
            _sprite = null;
        }
    }
}
