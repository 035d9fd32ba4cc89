/*
 * Wraps a quest as a fixed-size scroll node and holds its selected mark, which outlasts the row
 * that shows it.
 */
namespace Wardlight.Game.Quests;

/// <summary>A quest's place in a list.</summary>
public sealed class cQuestContentData(QuestData data) : IRecycleScrollNode
{
    public static readonly Vector2 DEFAULT_ICON_SIZE = new(425, 110);

    public QuestData Data { get; } = data;

    public bool Selected { get; set; }

    public Vector2 GetNodeSize() => DEFAULT_ICON_SIZE;

    public int GetLineSize() => 1;

    public bool IsExclude() => false;
}
