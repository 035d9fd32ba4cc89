namespace Wardlight.Game.Gacha;

/// <summary>The cards of one stamp sheet as the player has stamped them, built once each time the dialog opens.</summary>
public sealed class GachaStampCardDialogData
{
    public sealed record Reward(cIconKeysData Icon, long Num);

    public sealed record Cell(IReadOnlyList<Reward> Rewards);

    /// <summary>A card and how many of its cells show a stamp.</summary>
    public sealed record Card(IReadOnlyList<Cell> Cells, int StampCount);

    public required IReadOnlyList<Card> Cards { get; init; }

    /// <summary>The card being stamped; those before it are full.</summary>
    public required int CardIndex { get; init; }

    public required string BannerPath { get; init; }

    /// <summary>What happens once the last card is full: it starts over, or it ends.</summary>
    public required string LastStepWarningMessage { get; init; }

    public static GachaStampCardDialogData CreateFromUserData(int stampId) =>
        CreateFromState(UserData.Instance.GachaState.GetStampCardState(stampId));

    public static GachaStampCardDialogData CreateFromState(GachaStampCardState progress)
    {
        var gachas = GachaDataBase.Instance;
        var stampId = progress.StampId;
        List<Card> cards = [];
        for (var step = 1; step <= gachas.GetGachaStampSheetLastStep(stampId); step++)
        {
            List<Cell> cells =
            [
                .. gachas
                    .GetGachaStampCells(stampId, step)
                    .OrderBy(cell => cell.cell_index)
                    .Select(cell => new Cell([
                        .. cell.rewards.Rewards.Select(reward => new Reward(
                            cWalletManager.Instance.CreateIconData(reward),
                            reward.Count
                        )),
                    ])),
            ];
            var stamped =
                step <= progress.CardIndex ? cells.Count
                : step == progress.CardIndex + 1 ? progress.StampCount
                : 0;
            cards.Add(new(cells, stamped));
        }
        return new()
        {
            Cards = cards,
            CardIndex = progress.CardIndex,
            BannerPath = $"Banner/GachaStampCard_{stampId}/banner.png",
            LastStepWarningMessage = (
                gachas.IsLoopGachaStampSheet(stampId)
                    ? eMessage.GACHA_STAMP_RESET_ON_WARNING
                    : eMessage.GACHA_STAMP_RESET_OFF_WARNING
            ).Text(),
        };
    }
}
