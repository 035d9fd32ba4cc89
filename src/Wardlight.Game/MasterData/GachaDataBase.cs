namespace Wardlight.Game.MasterData;

/// <summary>The gachas, their steps and their stamp cards. Steps and stamp cards are loaded on demand.</summary>
public sealed partial class GachaDataBase : Singleton<GachaDataBase>
{
    public cGachaEnclosureData? GetEnclosure(string gachaId) =>
        DataBaseManager.Table<cGachaEnclosureDataTable>().GetEnclosure(gachaId);

    /// <summary>Null until the player has drawn from the gacha.</summary>
    public cGachaStepupData? FindCurrentStepData(string gachaId) =>
        UserData.Instance.GachaState.GetEnclosureState(gachaId) is { } state && GetEnclosure(gachaId) is { } gacha
            ? DataBaseManager.Table<cGachaStepupDataTable>().FindStep(gacha.StepKey, state.GetDrawCount())
            : null;

    public IEnumerable<cGachaStampCellData> GetGachaStampCells(int stampId, int step) =>
        DataBaseManager
            .Table<cGachaStampCellDataTable>()
            .table.Where(cell => cell.stamp_id == stampId && cell.step == step);

    public int GetGachaStampSheetLastStep(int stampId) =>
        DataBaseManager
            .Table<cGachaStampSheetDataTable>()
            .table.Where(sheet => sheet.id == stampId)
            .Select(sheet => sheet.step)
            .DefaultIfEmpty()
            .Max();
}
