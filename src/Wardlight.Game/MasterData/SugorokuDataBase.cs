namespace Wardlight.Game.MasterData;

/// <summary>The boards of the board game.</summary>
public sealed partial class SugorokuDataBase : Singleton<SugorokuDataBase>
{
    /// <summary>Whether a run on the board can still be brought to its end.</summary>
    public bool IsReceivable(int id) =>
        DataBaseManager.Instance.LoadFromCache<cSugorokuTable>(FILE_NAME_SUGOROKU_DATA)?.GetData(id) is { } board
        && ClientTime.IsInRange(board.StartDateTime, board.CloseDateTime);
}
