using RarityType = Wardlight.MasterData.CharacterType.RarityType;

namespace Wardlight.Game.Battle.Hud;

/// <summary>One battle log as the lists show it: its result, its deck, and how it is shared.</summary>
/// <param name="profile">Null for a log that is not shared.</param>
public sealed class BattleLogInfo(BattleLog log, SharedLogProfile? profile, bool isMine, bool isLiked, bool isReaded)
    : IBattleTeamInfo
{
    /// <summary>A party of up to this many is small enough to boast of.</summary>
    private const int SmallParty = 9;

    public string FileName => log.log_file_name ?? "";
    public string PlayerCode => log.player_code ?? "";
    public int QuestId => log.quest_id;

    /// <summary>The stars; below 1, the battle was lost.</summary>
    public int Rank => log.rating;
    public string Version => log.fmt_ver ?? "";

    /// <summary>Only a log of the client's own battle version can be replayed.</summary>
    public int BattleVersion => log.version;
    public int Defeat => log.defeat;
    public int DefeatMax => log.defeat_max;
    public int TrainingRank => log.training_rank;
    public int WildHuntScore =>
        Math.Clamp(log.wild_hunt_score, 0, ExtraDefine.GetDefineData(ExtraDefine.Int.Game_Quest_SecretWildHuntMax));
    public DateTime CreatedAt { get; } = ClientTime.FromUnixTimeSeconds(log.created_at) ?? DateTime.UnixEpoch;
    public DateTime? SharedAt { get; private set; } = ClientTime.FromUnixTimeSeconds(profile?.shared_at ?? 0);

    public IReadOnlyList<PlayerData> Units { get; } =
    [.. (log.team?.units ?? []).Select(slot => ToUnit(slot.unit)).OfType<PlayerData>()];
    public IReadOnlyList<PlayerData?> Boms { get; } = [ToBom(log, 0), ToBom(log, 1)];
    public PlayerData? RentalUnit { get; } = ToUnit(log.team?.rental);

    public string UserName => profile?.name ?? "";
    public string Comment => profile?.comment ?? "";
    public int OtherLikeNum { get; } = Math.Max((profile?.like_count ?? 0) - (isLiked ? 1 : 0), 0);
    public int LikeNum => OtherLikeNum + (IsLiked ? 1 : 0);
    public bool IsMineLog => isMine;
    public bool IsShared { get; set; } = profile is not null;
    public bool IsReaded { get; set; } = isReaded;

    /// <summary>The player's like as it is shown.</summary>
    public bool IsLiked { get; set; } = isLiked;

    /// <summary>The player's like as the server knows it.</summary>
    public bool IsOldLiked { get; set; } = isLiked;

    public void SetIsShared(bool isShared) => IsShared = isShared;

    /// <summary>Shared now, as the server has just been told: the time counts for which log gives way at the limit.</summary>
    public void MarkShared(DateTime sharedAt) => (IsShared, SharedAt) = (true, sharedAt);

    public void SetIsLiked(bool isLiked) => IsLiked = isLiked;

    public void SetIsOldLiked(bool isOldLiked) => IsOldLiked = isOldLiked;

    public void SetIsReaded(bool isReaded) => IsReaded = isReaded;

    public WindowStateManager.SceneStateCmd CreateReturnCmd() =>
        new HomeStateController.StateCmd(HomeStateController.AddState.OpenBattleLog) { SelectBattleLogFile = FileName };

    /// <summary>The comment proposed for sharing: how few, and how humble, the party was.</summary>
    public string GetDefaultComment()
    {
        if (Comment != "")
            return Comment;
        PlayerData[] members = RentalUnit is null ? [.. Units] : [.. Units, RentalUnit];
        var isSmall = members.Length <= SmallParty;
        var text = eMessage.BATTLE_LOG_DEFAULT_TEXT.Text();
        if (isSmall)
            text += eMessage.BATTLE_LOG_CLEAR_MEMBER_COUNT.Text(members.Length);

        Rarity[] rarities = [.. members.Select(unit => unit.RarityData).DistinctBy(rarity => rarity.ToRarity())];
        if (rarities.MaxBy(rarity => rarity.ToRarity()) is { } highest && highest.ToRarity() != RarityType.SSR)
        {
            var phrase =
                rarities.Length == 1
                    ? eMessage.BATTLE_LOG_CLEAR_MEMBER_RARITY_ONLY
                    : eMessage.BATTLE_LOG_CLEAR_MEMBER_RARITY_OTHER;
            text += (isSmall && text != "" ? "、" : "") + phrase.Text(highest.name);
        }
        return text == "" ? "" : text + eMessage.BATTLE_LOG_CLEAR_TEXT.Text();
    }

    private static PlayerData? ToUnit(string? text) =>
        ClearDeckInfo.ToUnit(ClearDeckInfo.ToObject<KroPlayerUnit>(text));

    private static PlayerData? ToBom(BattleLog log, int slot) =>
        ClearDeckInfo.ToUnit(ClearDeckInfo.ToObject<PlayerBom>(log.team?.boms?.ElementAtOrDefault(slot)?.bom));
}
