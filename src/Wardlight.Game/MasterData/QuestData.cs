namespace Wardlight.Game.MasterData;

/// <summary>A quest's row, with the player's record of it.</summary>
public sealed partial class QuestData
{
    public eQuestCategory Category => Shell.Fill<eQuestCategory>();
    public int MapType => Shell.Fill<int>();
    public bool IsClear => Shell.Fill<bool>();
}
