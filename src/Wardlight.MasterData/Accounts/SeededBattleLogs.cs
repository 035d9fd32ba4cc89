namespace Wardlight.MasterData;

/// <summary>
/// A battle that a made-up player has fought, with its replay as the bot recorded it, so that clear decks and shared
/// logs have something to show. Times count back from the moment the server first hands the log out.
/// </summary>
public sealed class SeededBattleLog
{
    public sealed class Member
    {
        [RefersTo(DATA_FOLDER_CRAD_UNIT)]
        public int card;
        public int level = 1;

        /// <summary>1 for a unit that has changed class.</summary>
        public int rank;
    }

    /// <summary>The seeded player's code.</summary>
    public string code = "";

    /// <summary>The log's file name, which never changes, so that likes and read marks keep to it.</summary>
    public string name = "";

    [RefersTo(FILE_NAME_QUEST_DATA)]
    public int quest;
    public int rating;
    public int defeat = -1;
    public int defeatMax = -1;
    public int wildHuntScore;
    public int trainingRank;
    public int battleVersion;
    public int hoursAgo;

    /// <summary>"fwr", "fnd", or empty for a log that is not shared.</summary>
    public string scope = "";
    public int sharedHoursAgo;
    public string comment = "";

    /// <summary>Likes from players that the server does not have.</summary>
    public int likes;
    public Member[] units = [];

    [RefersTo(DATA_FOLDER_CRAD_BOM)]
    public int[] boms = [];
    public Member? rental;

    /// <summary>How the recorded battle ended; a replay must end the same.</summary>
    public int frames;
    public int coreLife;
    public int kills;

    /// <summary>The replay document.</summary>
    public string replay = "";
}

public sealed class SeededBattleLogTable : RowTable<SeededBattleLog>
{
    public const string AssetPath = "Server/Accounts/seeded_battle_logs.asset";
}
