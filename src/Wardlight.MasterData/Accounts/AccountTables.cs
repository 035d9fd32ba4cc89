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
