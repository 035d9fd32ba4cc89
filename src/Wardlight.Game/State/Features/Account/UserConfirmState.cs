namespace Wardlight.Game.State;

/// <summary>The confirmations that have been sent to the server, so that each is sent once in a run.</summary>
public sealed class UserConfirmState
{
    private readonly HashSet<string> m_confirmed = [];

    public enum ConfirmType
    {
        Event,
    }

    public string? GenerateConfirmKey(ConfirmType type, params object[] args) =>
        type == ConfirmType.Event ? string.Format("Event_{0}_{1}", args) : null;

    public bool AddConfirm(string? confirmKey) => !string.IsNullOrEmpty(confirmKey) && m_confirmed.Add(confirmKey);

    public bool ContainsConfirm(string? confirmKey) => confirmKey is not null && m_confirmed.Contains(confirmKey);
}
