namespace Wardlight.Game.Units;

/// <summary>The popup in which a name or a short text is typed.</summary>
public sealed partial class cPopupInputDeckName : WindowCreatePage
{
    /// <summary>Makes it from "UI/DeckView/DeckView_InputDeckName". The callback sets it up and opens it.</summary>
    public static void Create(Action<cPopupInputDeckName> callback) => NotBuilt.Reached("text input");

    public void Setup(
        eMessage message,
        string defaultText,
        Action<string> onDecide,
        int limit,
        eMessage? limitMessage
    ) => NotBuilt.Reached("text input");

    public void SetDialogType(DialogInputField.EDialogType type) => NotBuilt.Reached("text input");
}
