namespace Wardlight.MasterData;

/// <summary>One gacha that can be drawn.</summary>
public sealed class cGachaEnclosureData : IHasTerm
{
    public const string GACHA_TYPE_NORLMAL = "normal";
    public const string GACHA_TYPE_STEPUP = "step";
    public const string GACHA_TYPE_LOOT_BOX = "lootbox";
    public const string GACHA_TYPE_BOX = "box";
    public const string GACHA_EFFECT_DEFAULT = "Normal";
    public const string GACHA_EFFECT_YOUKAI = "Youkai";

    public enum BoxResetType
    {
        None,
        MANUAL,
        CONDITIONAL_MANUAL,
        CONDITIONAL_AUTO,
    }

    public string id = "";
    public string title = "";
    public string enclosure_id = "";
    public int priority;

    [DateText]
    public string start_at = "";

    [DateText]
    public string end_at = "";

    public string cost_type = "";
    public string cost_name = "";
    public int cost_num;

    /// <summary>Draws in one batch, which is what the cost buys.</summary>
    public long draw;

    public long max_batch;
    public long alt_draw;

    [RefersTo(FILE_NAME_GACHA_PRIZE_DATA)]
    public string prize_table_id = "";

    [RefersTo(FILE_NAME_GACHA_PRIZE_DATA)]
    public string alt_prize_table_id = "";

    [RefersTo(FILE_NAME_GACHA_EXTRA_PRIZE_DATA)]
    public string ex_prize_group_id = "";

    [RefersTo(FILE_NAME_GACHA_STAMP_SHEET_DATA)]
    public int stamp_id;

    public string execlimit_counter_name = "";

    /// <summary>Draws in each cycle, or in one pass through a step-up gacha.</summary>
    public long execlimit_max_times;

    /// <summary>"daily", "weekly", "monthly", "datetime", or empty for never.</summary>
    public string execlimit_cycle_mode = "";

    public int execlimit_on_dom;
    public int execlimit_on_dow;

    [DateText]
    public string execlimit_on_dt = "";

    public bool for_beginner;
    public int step_loops = -1;
    public int boxes;
    public string box_reset_method = "";
    public string box_co_prize_type = "";
    public string box_co_prize_name = "";
    public string button_resources = "";
    public string gacha_type = "";
    public string gacha_effect = GACHA_EFFECT_DEFAULT;
    public string period_name = "";
    public BoxResetType boxResetType;

    private ParsedDate parsedStartDate;
    private ParsedDate parsedEndDate;

    public DateTime? StartDate => parsedStartDate.Of(start_at);
    public DateTime? EndDate => parsedEndDate.Of(end_at);
    public Term Term => new(StartDate, EndDate);
    public bool AnyPeriodName => period_name != "";
    public long MaxBatch => max_batch;
    public bool IsStepupGacha => gacha_type == GACHA_TYPE_STEPUP;
    public bool IsNotAutoBoxReset => boxResetType != BoxResetType.CONDITIONAL_AUTO;

    /// <summary>The key of this gacha's step rows.</summary>
    public string StepKey => StepKeyOf(id);

    public static string StepKeyOf(string gachaId) => gachaId.Split('.')[^1];

    /// <summary>What a draw costs and gives at a step, or without one.</summary>
    public GachaOffer GetOffer(cGachaStepupData? step)
    {
        return new GachaOffer(
            Prefer(step?.cost_type, cost_type),
            Prefer(step?.cost_name, cost_name),
            step is { cost_num: not -1 } ? step.cost_num : cost_num,
            Prefer(step?.prize_table_id, prize_table_id),
            Prefer(step?.alt_prize_table_id, alt_prize_table_id),
            Prefer(step?.ex_prize_group_id, ex_prize_group_id),
            // Unlike the others, a step's empty button counts: it selects the normal one.
            step?.button_resources
                ?? button_resources
        );

        static string Prefer(string? ofStep, string own) => string.IsNullOrEmpty(ofStep) ? own : ofStep;
    }

    /// <summary>
    /// The most draws that one request can make with a balance. A single batch is offered whatever the balance.
    /// </summary>
    public long GetMaxDrawable(long balance, int batchCost) =>
        max_batch < 2 ? draw : draw * (batchCost < 1 ? max_batch : Math.Min(max_batch, balance / batchCost));
}

public readonly record struct GachaOffer(
    string CostType,
    string CostName,
    int CostNum,
    string PrizeTableId,
    string AltPrizeTableId,
    string ExPrizeGroupId,
    string ButtonResources
);

/// <summary>The gachas of one banner.</summary>
public sealed class cGachaEnclosureDataGroup
{
    public enum GACHA_TYPE
    {
        NORMAL,
        STEPUP,
        BOX,
    }

    public string id = "";
    public string enclosure_id = "";
    public int priority;
    public cGachaEnclosureData[] enclosure = [];
    public GACHA_TYPE gachaType;
    public bool anyBanner;

    public string Id => id;
    public string EnclosureId => enclosure_id;
    public int Priority => priority;
    public cGachaEnclosureData[] Enclosure => enclosure;
    public bool IsStepupGacha => gachaType == GACHA_TYPE.STEPUP;
    public bool AnyBanner => anyBanner;
}

[MasterTable(FILE_NAME_GACHA_ENCLOSURE_DATA)]
[Key("enclosure_id")]
[Key("enclosure.id")]
public sealed class cGachaEnclosureDataTable : RowTable<cGachaEnclosureDataGroup>
{
    public cGachaEnclosureDataGroup[] Enclosures => table;

    public cGachaEnclosureData? GetEnclosure(string id) =>
        table.SelectMany(group => group.enclosure).FirstOrDefault(gacha => gacha.id == id);
}

/// <summary>
/// One step of a step-up gacha. An empty text, or a cost of -1, leaves the gacha's own value in force.
/// </summary>
public sealed class cGachaStepupData
{
    public string step_id = "";
    public int step_no;

    /// <summary>The draw, counted from 1, at which the step begins.</summary>
    public int step_start;

    public string cost_type = "";
    public string cost_name = "";
    public int cost_num = -1;

    [RefersTo(FILE_NAME_GACHA_PRIZE_DATA)]
    public string prize_table_id = "";

    [RefersTo(FILE_NAME_GACHA_PRIZE_DATA)]
    public string alt_prize_table_id = "";

    [RefersTo(FILE_NAME_GACHA_EXTRA_PRIZE_DATA)]
    public string ex_prize_group_id = "";

    public string button_resources = "";
}

[MasterTable(FILE_NAME_GACHA_STEPUP_DATA)]
[Key("step_id", "step_no")]
public sealed class cGachaStepupDataTable : RowTable<cGachaStepupData>
{
    public IEnumerable<cGachaStepupData> FindsStepData(string stepKey) => table.Where(step => step.step_id == stepKey);

    /// <summary>The step of the next draw, after so many.</summary>
    public cGachaStepupData? FindStep(string stepKey, long drawCount) =>
        FindsStepData(stepKey).LastOrDefault(step => step.step_start <= drawCount + 1);
}
