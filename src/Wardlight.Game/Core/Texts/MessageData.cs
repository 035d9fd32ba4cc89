using System.Globalization;

namespace Wardlight.Game.Core;

/// <summary>A row of the message table with the arguments to format it with. Without a row, every text is empty.</summary>
public sealed class MessageData(cMessageData? row, object?[]? args = null)
{
    private readonly cMessageData? m_MessageData = row;
    private readonly object?[] mArgs = args ?? [];

    public bool IsEnable => m_MessageData?.message != null;

    /// <summary>The id of the row; none without one.</summary>
    public eMessage Id => m_MessageData?.id ?? eMessage.NONE;

    public string title => m_MessageData?.title ?? "";

    /// <summary>The text with its arguments filled in, or as it stands when they do not fit it.</summary>
    public string message
    {
        get
        {
            try
            {
                return string.Format(CultureInfo.InvariantCulture, messageBase, mArgs);
            }
            catch (FormatException)
            {
                return messageBase;
            }
        }
    }

    /// <summary>The unformatted text. Setting it rewrites the loaded table, for every later look-up of the id.</summary>
    public string messageBase
    {
        get => m_MessageData?.message ?? "";
        set => m_MessageData?.message = value;
    }
}
