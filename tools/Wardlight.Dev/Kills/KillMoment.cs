namespace Wardlight.Dev;

/// <summary>Where a kill can fall. The game says the first kinds as it reaches them; the files tell of the rest.</summary>
public enum KillMoment
{
    Title,
    Login,
    Download,
    Home,
    Sortie,
    Battle,
    Settle,

    /// <summary>A gacha's draw is being sent.</summary>
    Draw,

    /// <summary>A gacha's ten-draw is being sent.</summary>
    TenDraw,

    /// <summary>A gacha's draw for a ticket is being sent.</summary>
    TicketDraw,

    /// <summary>The missions that the mission page offers are being received.</summary>
    Receipt,

    /// <summary>A unit is being fed an experience item.</summary>
    LevelUp,

    /// <summary>A piece of equipment is being fitted to a unit.</summary>
    Fit,

    /// <summary>A unit's own weapon is being made.</summary>
    Create,

    /// <summary>A unit's own weapon is being reinforced.</summary>
    Reinforce,

    /// <summary>A unit's awakening is being unlocked, bought or reset.</summary>
    Awaken,

    /// <summary>A unit's class is being changed, which takes gold and empties its slots.</summary>
    ClassChange,

    /// <summary>A unit's skill is being raised a level for the materials of its recipe.</summary>
    SkillUp,

    /// <summary>A bom's skill is being raised a level for the materials of its recipe.</summary>
    BomSkillUp,

    /// <summary>A won quest is being skipped for a ticket and its stamina, and pays as a win would.</summary>
    QuestSkip,

    /// <summary>Two sub-skills are being combined into another.</summary>
    Combine,

    /// <summary>A bingo number is being drawn.</summary>
    Lottery,

    /// <summary>A bingo number is being opened for duplication points.</summary>
    Open,

    /// <summary>The reward of a full bingo line is being received.</summary>
    LineReceipt,

    /// <summary>The reward of a full bingo sheet is being received.</summary>
    SheetReceipt,

    /// <summary>The rewards of an event of shared kills are being asked for.</summary>
    SharedKills,

    /// <summary>The ranch's yield is being received.</summary>
    Yield,

    /// <summary>Event points are being exchanged in the event's shop.</summary>
    Exchange,

    /// <summary>The reached tiers of a reward pass are being received.</summary>
    PassReceipt,

    /// <summary>The day's vote is being cast.</summary>
    Vote,

    /// <summary>An offer of the shop is being bought with stones.</summary>
    Purchase,

    /// <summary>A select box is being traded for one of its choices.</summary>
    SelectBox,

    /// <summary>Stamina is being restored with a potion.</summary>
    StaminaRestore,

    /// <summary>Presents of the present box are being received, several in one request.</summary>
    PresentReceipt,

    /// <summary>Holdings are being sold for gold.</summary>
    Sale,

    /// <summary>Loot boxes are being opened.</summary>
    LootBox,

    /// <summary>A unit-select ticket is being exchanged for a unit.</summary>
    SelectTicket,

    /// <summary>A gift code is being redeemed.</summary>
    GiftCode,

    /// <summary>A run of the board game is being started for its passes.</summary>
    BoardStart,

    /// <summary>The die of a board run is being thrown.</summary>
    BoardThrow,

    /// <summary>A board run is being ended, which pays what it gathered.</summary>
    BoardEnd,

    /// <summary>A prize is being drawn from an event's box.</summary>
    BoxDraw,

    /// <summary>The steps of an enhance event are being decided.</summary>
    Enhance,

    /// <summary>An own battle log is being shared, or at the limit the earliest shared is being unshared.</summary>
    Share,

    /// <summary>Other players' battle logs are being liked, or a like taken back.</summary>
    Like,

    /// <summary>A dungeon's sortie is being started, which takes its keys.</summary>
    DungeonSortie,

    /// <summary>A saved value is being written.</summary>
    Save,

    /// <summary>The server's data base is being written.</summary>
    Commit,

    /// <summary>Not a moment to kill at: the answer to a battle's end has come.</summary>
    Settled,

    /// <summary>Not a moment to kill at: the answer to the payment that was being sent has come.</summary>
    Paid,

    /// <summary>Not a moment either: the game has met an error, and says which.</summary>
    Failed,

    /// <summary>Not a moment either: the stamina is spent, and the start ends without its moment having come.</summary>
    Spent,
}
