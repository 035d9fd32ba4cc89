namespace Wardlight.Game.Ui.Framework;

/// <summary>Shows a text that the player edits in a popup. Its label should be <c>.Literal()</c>.</summary>
public sealed class PopupInputField : Component
{
    [Serialized]
    public Callbacks<string> onValueChanged = new();

    [Serialized]
    internal Label text = null!;

    private string value = "";
    private eMessage inputDialogMessage;
    private eMessage noValueMessage;
    private eMessage? inputDialogWarningMessage;

    [field: Serialized]
    public int CharacterLimit { get; set; }

    /// <summary>Shows dots in place of the text, here and in the popup, as for a password.</summary>
    [field: Serialized]
    public bool IsSecret { get; set; }

    /// <summary>Setting the same value again tells nobody.</summary>
    public string Value
    {
        get => value;
        set
        {
            if (this.value != value)
                SetValue(value);
        }
    }

    public void Setup(eMessage dialogMessage, eMessage placeholder, eMessage? warningMessage = null)
    {
        (inputDialogMessage, noValueMessage, inputDialogWarningMessage) = (dialogMessage, placeholder, warningMessage);
        SetValue(value);
    }

    /// <summary>With no value the field shows what to enter, in the quieter tone of a hint, so that it reads empty.</summary>
    public void SetValue(string newValue)
    {
        value = newValue;
        var isEmpty = string.IsNullOrEmpty(value);
        text.Text =
            isEmpty ? noValueMessage.Text()
            : IsSecret ? TextInput.Dots(value)
            : value;
        text.Object.Get<Ink>()?.Apply(isEmpty ? Tone.Muted : Tone.Normal);
        onValueChanged.Invoke(value);
    }

    public void BeginInput() =>
        cPopupInputDeckName.Create(popup =>
        {
            popup.Setup(inputDialogMessage, value, SetValue, CharacterLimit, inputDialogWarningMessage);
            popup.SetDialogType(DialogInputField.EDialogType.OverlayHtml);
            popup.m_input.IsSecret = IsSecret;
            WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBack);
        });
}
