namespace Wardlight.Api;

/// <summary>The state of one run of the board game.</summary>
public sealed record SugorokuContext(
    int game_lv = 0,
    int cost_batch = 0,
    SugorokuMapContext? map_ctx = null,
    SugorokuTurnContext? turn_ctx = null,
    int num_of_dice = 0,
    int[]? used_units = null,
    SugorokuInvItem[]? item_inventory = null,
    SugorokuCellReward[]? reserved_rewards = null
);

/// <summary>
/// A run on the main map (1) or the bonus map (2). Bit 0 of <c>flags</c>: no loop point passed yet; bit 2: the map
/// counts as cleared.
/// </summary>
public sealed record SugorokuMapContext(
    int map_no = 0,
    int laps = 0,
    int steps = 0,
    int times_of_rolled = 0,
    int times_of_battle_win = 0,
    int flags = 0
);

/// <summary>One turn. Waypoint i is reached at step <c>start_step</c> + i.</summary>
public sealed record SugorokuTurnContext(
    int turn = 0,
    string? phase = null,
    int start_step = 0,
    int dice_roll = 0,
    string[]? effect_items = null,
    Waypoint[]? waypoints = null,
    SugorokuCellReward[]? rewards_in_turn = null,
    SugorokuCellInvItem[]? inv_items_in_turn = null,
    BrancheSugorokuTurnContext[]? branches = null
)
{
    public enum EnumPhase
    {
        unknown,
        READY,
        WAIT_ARRIVAL,
        WAIT_ARRIVAL_OR_BATTLE,
        WAIT_BATTLE,
        WAIT_BRANCH,
        ENDED_WITH_THROW_UP,
        ENDED_WITH_OUT_OF_UNITS,
        ENDED_WITH_DEFEAT,
        DIFF_STAGE_FILE_VER,
    }

    public EnumPhase PhaseIs() => Vocabulary<EnumPhase>.Parse(phase);
}

/// <summary>
/// A cell of a move. On a random cell, "ref_id" in the JSON text <c>ex</c> names the cell whose effect applies.
/// </summary>
public sealed record Waypoint(int id = 0, string? ex = null);

/// <summary>The rewards found on cell <c>cid</c> at one step.</summary>
public sealed record SugorokuCellReward(int mno = 0, int cid = 0, int step = 0, ResourceOrder[]? rewards = null);

/// <summary>"fix_dice_1" to "fix_dice_6", or "dice".</summary>
public sealed record SugorokuInvItem(string? name = null, int quantity = 0);

/// <summary>The items found on cell <c>cid</c> at one step.</summary>
public sealed record SugorokuCellInvItem(int mno = 0, int cid = 0, int step = 0, SugorokuInvItem[]? items = null);

/// <summary>How the turn goes on if the way through <c>cell_id</c> is taken.</summary>
public sealed record BrancheSugorokuTurnContext(int cell_id = 0, string? turn_ctx_json = null);

/// <summary>The run's deck, in the texts of a <see cref="Composition"/>.</summary>
public sealed record SugorokuBattleDeck(string[]? slots = null, string? exdata = null);
