namespace Wardlight.Game.Quests;

/// <summary>One clear deck as its banner shows it and the deck editor copies it, with what the player knows of its author.</summary>
public sealed class ClearDeckInfo : IBattleTeamInfo
{
    public ClearDeckInfo(QuestTeamLog teamLog, bool isFollow, bool isFollower, int questId)
    {
        (PlayerCode, UserName, LogFileName, LogSharingScope) = (
            teamLog.player_code ?? "",
            teamLog.name ?? "",
            teamLog.log_file_name ?? "",
            teamLog.log_sharing_scope ?? ""
        );
        (WildHuntScore, SortingOrder, IsFollow, IsFollower, QuestId) = (
            teamLog.wild_hunt_score,
            teamLog.no,
            isFollow,
            isFollower,
            questId
        );
        var team = teamLog.team;
        Units =
        [
            .. (team?.units ?? []).Select(slot => ToUnit(ToObject<KroPlayerUnit>(slot.unit))).OfType<PlayerData>(),
        ];
        RentalUnit = ToUnit(ToObject<KroPlayerUnit>(team?.rental));
        var boms = team?.boms ?? [];
        Boms =
        [
            .. Enumerable.Range(0, 2).Select(i => i < boms.Length ? ToUnit(ToObject<PlayerBom>(boms[i].bom)) : null),
        ];
    }

    public IReadOnlyList<PlayerData> Units { get; }

    /// <summary>Always two: the main bom and the sub bom, either of them none.</summary>
    public IReadOnlyList<PlayerData?> Boms { get; }
    public PlayerData? RentalUnit { get; }
    public string UserName { get; }
    public string PlayerCode { get; }
    public string LogFileName { get; }
    public string LogSharingScope { get; }
    public bool IsFollow { get; set; }
    public bool IsFollower { get; }
    public int WildHuntScore { get; }
    public int QuestId { get; set; }
    public int SortingOrder { get; set; }

    public void SetIsFollow(bool isFollow) => IsFollow = isFollow;

    /// <summary>Back to the quest, with its detail open.</summary>
    public WindowStateManager.SceneStateCmd CreateReturnCmd() =>
        new QuestStateController.StateCmd(QuestId) { ShowDetail = true };

    /// <summary>Without its instance id, which is another player's and could match one of ours.</summary>
    public static PlayerData? ToUnit(KroPlayerUnit? unit) =>
        unit is null
            ? null
            : GameDataFactory.Instance.CreatePlayerData(new UnitBasisData(new(unit with { instance_id = 0 })));

    public static PlayerData? ToUnit(PlayerBom? bom) =>
        bom is null
            ? null
            : GameDataFactory.Instance.CreateBomData(new UnitBasisData(new(bom with { instance_id = 0 })));

    public static T? ToObject<T>(string? text)
        where T : class => string.IsNullOrEmpty(text) ? null : KroJson.Deserialize<T>(text);
}
