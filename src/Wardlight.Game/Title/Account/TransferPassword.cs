namespace Wardlight.Game.Title;

/// <summary>The rule for the password by which an account moves to another device.</summary>
public static class TransferPassword
{
    /// <returns>What is wrong with it, or null.</returns>
    public static eMessage? FindFault(string password) =>
        password.Length switch
        {
            < 8 => eMessage.DATA_COOPERATION_PASSWORD_TOO_SHORT,
            > 12 => eMessage.DATA_COOPERATION_PASSWORD_TOO_LONG,
            _ => password.All(char.IsAsciiLetterOrDigit) ? null : eMessage.DATA_COOPERATION_PASSWORD_INVALID_CHARACTER,
        };

    /// <summary>Makes a field ask for a password, which it shows only as dots.</summary>
    public static void AskForPassword(this PopupInputField input, eMessage prompt)
    {
        input.IsSecret = true;
        input.Setup(prompt, prompt, eMessage.DATA_COOPERATION_PASSWORD_INPUT_WARNING);
    }
}
