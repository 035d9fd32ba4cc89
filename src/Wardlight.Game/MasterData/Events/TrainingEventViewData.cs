namespace Wardlight.Game.MasterData;

/// <summary>What the page of a training event shows above its quests.</summary>
public sealed record TrainingEventContentViewData(
    long Point,
    int TotalMaxRank,
    bool HasExchangeAttention,
    bool IsReleasedMission,
    bool HasMissionAttention
);

/// <summary>What the details of a training quest show.</summary>
public sealed record TrainingEventDetailViewData(
    int QuestId,
    int MaxRank,
    long RewardEventPoint,
    IReadOnlyList<TrainingEventDetailViewData.Menu> Menus
)
{
    public sealed record Menu(
        int Id,
        int Rank,
        int Group,
        bool Locked,
        string Name,
        string Description,
        string UnlockDescription
    );
}
