namespace Wardlight.Game.Ui.Framework;

/// <summary>Fills its label from the message table when it wakes. Without such a message the label keeps its text.</summary>
public sealed class cTextLocalize : Component
{
    /// <summary>The name of an <see cref="eMessage"/>.</summary>
    [Serialized]
    internal string m_textKey = "";

    [Serialized]
    internal bool m_useTitle;

    protected override void OnWake()
    {
        if (!cEnumUtl.TryParseAndCache(m_textKey, out eMessage id))
            return;

        if (id.GetBaseMessageData() is { } row)
            Show(new MessageData(row));
        else if (!GameDataFactory.Instance.HasMessageTable)
            Routine.Start(GameDataFactory.Instance.GetMessageDataAsync(m_textKey, Show));
    }

    private void Show(MessageData message)
    {
        if (!IsDestroyed && (m_useTitle ? message.title : message.messageBase) is { Length: > 0 } text)
            Object.Get<Label>()?.Text = text;
    }
}
