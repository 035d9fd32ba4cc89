namespace Wardlight.Game.Quests;

/// <summary>How a quest's description is laid out, on every screen that shows it.</summary>
internal static class QuestText
{
    /// <summary>
    /// Wraps the description into lines as even as they allow, each ending after a clause's mark where that takes no
    /// more lines: すり抜けられないよう、／二段がまえで迎え撃とう。, never 二段が／まえで.
    /// </summary>
    public static Label Description(Label label)
    {
        label.Balanced = true;
        return label;
    }
}
