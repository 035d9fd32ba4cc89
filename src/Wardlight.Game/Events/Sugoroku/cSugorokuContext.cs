namespace Wardlight.Game.Events;

/// <summary>One run of the board game.</summary>
public sealed partial class cSugorokuContext
{
    public enum eSpeedLevel
    {
        Level1,
        Level2,
        Level3,
    }

    public required string Txid { get; set; }
    public required DeckData DeckData { get; set; }
    public required IReadOnlyList<cSugorokuCellData> CellDataList { get; set; }
    public int CurrentCellIndex { get; set; }

    /// <summary>The units that have fought in this run, and cannot again.</summary>
    public List<int> AlreadySortieUnitInvIdList { get; } = [];

    /// <summary>The cell that this turn's random cell stands for; -1 when there is none.</summary>
    public int RandomCellIndex { get; set; } = -1;
    public cSugorokuCellData CurrentCellData => CellDataList[CurrentCellIndex];
    public bool IsAtGoal => cSugorokuDataUtl.AbilityOf(CurrentCellData) == eSugorokuAbilityType.Goal;
}
