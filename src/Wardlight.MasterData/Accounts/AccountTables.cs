namespace Wardlight.MasterData;

/// <summary>What the server gives a new player.</summary>
public sealed class NewAccountData : MasterAsset
{
    public const string AssetPath = "Server/Accounts/new_account.asset";

    public int tutorial;

    /// <summary>The unit cards of the first deck, in its order.</summary>
    [RefersTo(DATA_FOLDER_CRAD_UNIT)]
    public int[] deck = [];

    [RefersTo(DATA_FOLDER_CRAD_BOM)]
    public int[] boms = [];
    public cReward[] holdings = [];

    /// <summary>What waits in the present box, under <see cref="presentMessage"/>.</summary>
    public cReward[] presents = [];
    public string presentMessage = "";

    /// <summary>Where tests and tools start a player instead, when they ask the server for one with the tutorial behind.</summary>
    public FinishedAccountData finished = new();
}

/// <summary>
/// A player who has finished the tutorial, with a fuller first deck than the tutorial leaves, so that checks of the
/// rest of the game start from one fixed state. The holdings and presents are those of every new player.
/// </summary>
public sealed class FinishedAccountData
{
    /// <summary>The unit cards of the first deck, in its order.</summary>
    [RefersTo(DATA_FOLDER_CRAD_UNIT)]
    public int[] deck = [];

    /// <summary>The quests already won, each once with three stars.</summary>
    [RefersTo(FILE_NAME_QUEST_DATA)]
    public int[] cleared = [];
}

/// <summary>A made-up player, so that a server with one real one has someone to follow and to borrow from.</summary>
public sealed class SeededPlayer
{
    public sealed class LentUnit
    {
        [RefersTo(DATA_FOLDER_CRAD_UNIT)]
        public int card;
        public int level = 1;
    }

    public string code = "";
    public string name = "";
    public string bio = "";
    public int rank = 1;

    /// <summary>How long ago the last login always appears to be.</summary>
    public int hoursAway = 1;
    public bool followsNewcomers;
    public LentUnit[] lends = [];

    /// <summary>What the player adds to the shared count of every event of shared kills.</summary>
    public long everyonesKills;
}

public sealed class SeededPlayerTable : RowTable<SeededPlayer>
{
    public const string AssetPath = "Server/Accounts/seeded_players.asset";
}
