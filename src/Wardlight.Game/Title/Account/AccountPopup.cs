namespace Wardlight.Game.Title;

/// <summary>What the dialogs of account deletion and data transfer have in common.</summary>
public abstract class AccountPopup : WindowCreatePage
{
    protected static ServerAccessManager Server => ServerAccessManager.Instance;

    protected static IDisposable BlockInput() =>
        CanvasCoverManager.Instance.CreateCoverScope(CanvasCoverManager.Type.CanvasCover);

    /// <summary>Tells how it all ended.</summary>
    protected static void Conclude(eMessage outcome, eMessage buttonText) =>
        WindowMessagePopupManager.BaseOkWindow(
            (int)OrderInLayer.TopCanvas,
            outcome.GetMessage(),
            buttonText.Text(),
            null
        );

    protected static Label Lead(string text) => Theme.Body(text).Align(Anchor.Center);

    protected static Label Warning(string text) => Lead(text).Toned(Tone.Danger);

    /// <summary>A line with a name and a value, which may be a player's own words.</summary>
    protected static SceneObject Fact(string name, out Label value) =>
        Theme.Field(name, value = Theme.Subheading().Literal());

    /// <summary>A line with a name and a box that opens the input popup.</summary>
    protected static SceneObject Entry(string name, out PopupInputField input, Action<string> onChanged)
    {
        input = Theme.Make<PopupInputField>(field =>
            Theme
                .Row(field.text = Theme.Text().Literal().FillWidth(), Theme.Icon(Pictogram.Edit, 24))
                .Pad(16, 0)
                .Size(440, Theme.TargetSize)
                .Skinned(Skin.Box)
                .Clickable(field.BeginInput)
        );
        input.onValueChanged.Bind(onChanged);
        return Theme.Field(name, input);
    }

    protected SceneObject CancelOr(Button decide) => Theme.ButtonRow(Theme.QuietButton("キャンセル", Close), decide);
}
