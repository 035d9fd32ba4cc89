namespace Wardlight.Game.Ui.Framework;

/// <summary>A text field with the settings for a platform's own text dialog. Here the player types in place.</summary>
public abstract class NativeDialogInput : TextInput
{
    [Serialized]
    public string m_DialogTitle = "Input Text",
        m_DialogOkBtn = "OK",
        m_DialogCancelBtn = "Cancel";

    public Action<string>? OnEnd { get; set; }

    public Action? OnCancel { get; set; }
}

public sealed class DialogInputField : NativeDialogInput
{
    [Serialized]
    public EDialogType m_DialogType = EDialogType.OverlayHtml;

    public enum EDialogType
    {
        PromptPopup,
        OverlayHtml,
    }
}

/// <summary>The variant for several lines. With no native dialog there is nothing to confirm or cancel.</summary>
public sealed class DialogInputFieldArea : NativeDialogInput
{
    [Serialized]
    public string m_HtmlFontSize = "";

    [Serialized]
    public EDialogType m_DialogType = EDialogType.OverlayHtml;

    public enum EDialogType
    {
        PromptPopup,
        OverlayHtml,
        OverlayHtmlInputField,
    }

    public void DoDecide() { }

    public void DoCancel() { }
}

/// <summary>Where a platform with a native text dialog would take it down.</summary>
public static class InputDialogArea
{
    public static void HideInputFieldArea() { }
}
