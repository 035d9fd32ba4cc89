/*
 * Joins the gacha master tables with the ids that the server offers and with the player's
 * GachaState. LoadGachaData reads the tables and builds the id index; ServerGetGachaData then
 * fetches the offered ids and hands them to SetActiveGachas, which matches them against the
 * enclosure table, so the tables have to be loaded first. GetEnclosures can filter by that stored
 * offer, while lookups by id ignore it. Terms, draw counts and draw limits come from GachaState,
 * so answers that use them can change between calls.
 */
using System.Globalization;

namespace Wardlight.Game.MasterData;

/// <summary>The gachas with their steps, prizes and stamp cards, and which of them the server offers now.</summary>
public sealed class GachaDataBase : Singleton<GachaDataBase>
{
    private static readonly IReadOnlyList<string> Files =
    [
        FILE_NAME_GACHA_ENCLOSURE_DATA,
        FILE_NAME_GACHA_STEPUP_DATA,
        FILE_NAME_GACHA_PRIZE_DATA,
        FILE_NAME_GACHA_EXTRA_PRIZE_DATA,
        FILE_NAME_GACHA_DETAIL_DATA,
        FILE_NAME_GACHA_STAMP_SHEET_DATA,
        FILE_NAME_GACHA_STAMP_CELL_DATA,
    ];

    /// <summary>The ids of the gachas on offer, by the key of their banner group.</summary>
    private readonly Dictionary<string, string[]> m_activeGacha = [];
    /// <summary>
    /// Null until LoadGachaData has run to its end; GetEnclosure takes that as the sign to search
    /// the table instead.
    /// </summary>
    private Dictionary<string, cGachaEnclosureData>? m_enclosureById;

    /// <summary>
    /// These properties ask DataBaseManager for the table at each use, whereas m_enclosureById
    /// keeps the rows of the last LoadGachaData.
    /// </summary>
    private static cGachaEnclosureDataTable m_enclosureTable => DataBaseManager.Table<cGachaEnclosureDataTable>();
    private static cGachaStepupDataTable m_gachaStepupTable => DataBaseManager.Table<cGachaStepupDataTable>();
    private static cGachaPrizeDataTable m_prizeTable => DataBaseManager.Table<cGachaPrizeDataTable>();
    private static cGachaExtraPrizeDataTable m_extraTable => DataBaseManager.Table<cGachaExtraPrizeDataTable>();
    private static cGachaDetailDataTable m_detailTable => DataBaseManager.Table<cGachaDetailDataTable>();
    private static cGachaStampSheetDataTable m_stampSheetTable => DataBaseManager.Table<cGachaStampSheetDataTable>();
    private static cGachaStampCellDataTable m_stampCellTable => DataBaseManager.Table<cGachaStampCellDataTable>();
    private static GachaState State => UserData.Instance.GachaState;

    /// <summary>The name under which a gacha's steps are listed.</summary>
    public static string ConvertGachaName(string gachaId) => cGachaEnclosureData.StepKeyOf(gachaId);

    /// <summary>The stage on which a draw is shown.</summary>
    public static string GetGachaTemplatePath(string gachaEffect) => $"UI/Gacha/Gacha_Stage_{gachaEffect}";

    public IEnumerator LoadGachaData()
    {
        foreach (var file in Files)
            yield return DataBaseManager.Instance.LoadAsync<MasterAsset>(file, null);
        // Waits for the loop because the index is made from the enclosure table, which is among
        // the files just loaded.
        m_enclosureById = m_enclosureTable.table.SelectMany(group => group.enclosure).IndexBy(gacha => gacha.id);
    }

    public IEnumerator ServerGetGachaData()
    {
        // The reply arrives in a callback; until that runs, m_activeGacha holds the former offer.
        yield return ServerAccessManager.Instance.GetGachaList(response => SetActiveGachas(response.gachaIds));
    }

    public void SetActiveGachas(IReadOnlyCollection<string> gachaIds)
    {
        // Emptied first so that the new list replaces the old one: a group no longer offered must
        // lose its key, because GetEnclosures tests the key alone.
        m_activeGacha.Clear();
        foreach (var group in m_enclosureTable.table)
        {
            // Intersect keeps the group's order and drops repeats and foreign ids: a group a, b, c
            // with a reply of c, x, a stores a, c.
            string[] offered = [.. group.enclosure.Select(gacha => gacha.id).Intersect(gachaIds)];
            if (offered.Length > 0)
                m_activeGacha[group.enclosure_id] = offered;
        }
    }

    /// <param name="isAll">False leaves out the groups of which the server offers nothing.</param>
    public IEnumerable<cGachaEnclosureDataGroup> GetEnclosures(bool isAll) =>
        m_enclosureTable.table.Where(group => isAll || m_activeGacha.ContainsKey(group.enclosure_id));

    /// <summary>
    /// The first gacha decides the term for its whole group; a group without gachas fails the list
    /// pattern and is left out.
    /// </summary>
    public IEnumerable<cGachaEnclosureDataGroup> GetInTermGacha(bool isAll) =>
        GetEnclosures(isAll).Where(group => group.enclosure is [var first, ..] && State.IsInTerm(first.id));

    public cGachaEnclosureData? GetEnclosure(string gachaId) =>
        m_enclosureById is null ? m_enclosureTable.GetEnclosure(gachaId) : m_enclosureById.GetValueOrDefault(gachaId);

    /// <summary>
    /// Compares the enclosure_id of the gachas, not the group's, and returns the whole array of the
    /// first group with a match, or null.
    /// </summary>
    public cGachaEnclosureData[]? GetEnclosureGroup(string enclosure_id) =>
        m_enclosureTable
            .table.Select(group => group.enclosure)
            .FirstOrDefault(gachas => gachas.Any(gacha => gacha.enclosure_id == enclosure_id));

    public IEnumerable<cGachaStepupData> FindsGachaStepupData(string gachaEnclosureId) =>
        m_gachaStepupTable.FindsStepData(ConvertGachaName(gachaEnclosureId));

    public cGachaPrizeDataGroup? GetPrizeData(string id) => Array.Find(m_prizeTable.table, group => group.id == id);

    public cGachaExtraPrizeDataGroup? GetExtraPrizeData(string id) =>
        Array.Find(m_extraTable.table, group => group.id == id);

    public cGachaDetailData? GetDetailData(string enclosureId) => m_detailTable.GetData(enclosureId);

    /// <summary>The tables bar no gacha. The player's own limits are <see cref="GachaState.CanDraw"/>.</summary>
    public bool IsDrawable(string gachaId) => true;

    /// <summary>The step that the next draw falls into. Null until the player has drawn from the gacha.</summary>
    public cGachaStepupData? FindCurrentStepData(string gachaId) =>
        GetEnclosure(gachaId) is { IsStepupGacha: true } gacha && State.GetEnclosureState(gachaId) is { } state
            ? m_gachaStepupTable.FindStep(gacha.StepKey, state.GetDrawCount())
            : null;

    /// <summary>The group's page. A step-up group has one for each step.</summary>
    public string GetGachaTemplatePath(cGachaEnclosureDataGroup group)
    {
        // A group that is not step-up passes a null step; a step-up group without a current step,
        // as before the first draw, uses step 1.
        int? step = group.IsStepupGacha ? FindCurrentStepData(group.id)?.step_no ?? 1 : null;
        return GeneralResourceLoader.Instance.GetResourceChangePath(
            cGachaStatePageNormal.TemplatePathOf(group.enclosure_id, step)
        );
    }

    /// <summary>
    /// Groups with a drawable gacha come first, since descending order puts true before false, then
    /// those of higher priority. The sort is stable, so equal groups keep the order they came in.
    /// </summary>
    public IEnumerable<cGachaEnclosureDataGroup> SortGachaBannerGachaEnclosureDataGroup(
        IEnumerable<cGachaEnclosureDataGroup> groups
    ) =>
        groups
            .Where(group => group.anyBanner)
            .OrderByDescending(group => group.enclosure.Any(gacha => State.CanDraw(gacha.id)))
            .ThenByDescending(group => group.priority);

    public string? GetGachaStampSheetName(int stampId, int step) =>
        SheetsOf(stampId).FirstOrDefault(sheet => sheet.step == step)?.name;

    /// <summary>
    /// The cast to int? makes Max give null for a card without sheets instead of throwing, and that
    /// becomes 0.
    /// </summary>
    public int GetGachaStampSheetLastStep(int stampId) => SheetsOf(stampId).Max(sheet => (int?)sheet.step) ?? 0;

    /// <summary>Whether the card starts over after its last sheet.</summary>
    public bool IsLoopGachaStampSheet(int stampId) =>
        SheetsOf(stampId).OrderBy(sheet => sheet.step).LastOrDefault() is { step: >= 0, reset: true };

    public IEnumerable<cGachaStampCellData> GetGachaStampCells(int stampId, int step) =>
        m_stampCellTable.table.Where(cell => cell.stamp_id == stampId && cell.step == step);

    /// <summary>The units that the prize table features, in its order.</summary>
    public IEnumerable<int> GetPickupUnitIds(string id) =>
        (GetPrizeData(id)?.prizes ?? [])
            .Where(prize => prize.IsPickupUnit)
            .Select(prize => int.Parse(prize.prize_name, CultureInfo.InvariantCulture));

    /// <summary>
    /// In table order, not by step, hence the sort in IsLoopGachaStampSheet before it takes the
    /// last.
    /// </summary>
    private static IEnumerable<cGachaStampSheetData> SheetsOf(int stampId) =>
        m_stampSheetTable.table.Where(sheet => sheet.id == stampId);
}
