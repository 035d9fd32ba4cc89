/*
 * Shows the prize for completing a bingo sheet as a card with one reward icon. Compose builds the
 * card; Setup fills the icon from the sheet and keeps the callback that a receive on the icon
 * invokes. Later changes of the completed or received state go straight to the icon through the
 * two Set methods, without another Setup.
 */
namespace Wardlight.Game.Events;

/// <summary>The reward of the whole sheet.</summary>
public sealed class BingoCompleteReward : Component
{
    [Serialized]
    internal BingoRewardIcon m_completeRewardIcon = null!;

    private BingoSheetData? m_sheetData;
    private Action? m_onReceiveCallback;

    public BingoRewardIcon Icon => m_completeRewardIcon;

    public static BingoCompleteReward Compose() =>
        Theme.Make<BingoCompleteReward>(reward =>
            Theme
                .Card(
                    Theme
                        .Row(
                            reward.m_completeRewardIcon = BingoRewardIcon.Compose(80),
                            Theme
                                .Column(
                                    Theme.Subheading("コンプリート報酬"),
                                    Theme.Caption("すべてのマスを開けると受け取れます。").FillWidth()
                                )
                                .Gap(4)
                                .FillWidth()
                        )
                        .Gap(12)
                )
                .Pad(16, 12)
        );

    public void Setup(BingoSheetData sheetData, Action? onReceiveCallback)
    {
        (m_sheetData, m_onReceiveCallback) = (sheetData, onReceiveCallback);
        // The pattern needs at least one element, so a null or empty reward list leaves the icon
        // as it was composed or last set up.
        if (sheetData.CompleteReward is not [_, ..])
            return;
        m_completeRewardIcon.Setup(
            sheetData.CompleteReward,
            sheetData.IsCompleted,
            sheetData.IsCompleteRewardReceived,
            OnReceiveCallback,
            OnIconLongSelect
        );
    }

    public void SetRewardReceivePossible(bool isCompleted) =>
        m_completeRewardIcon.SetRewardReceivePossible(isCompleted);

    public void SetRewardReceived(bool isReceived) => m_completeRewardIcon.SetRewardReceived(isReceived);

    /// <summary>
    /// The icon's keys are dropped because the sheet has a single complete reward, so the callback
    /// needs no argument to tell which one.
    /// </summary>
    public void OnReceiveCallback(cIconKeysData icon) => m_onReceiveCallback?.Invoke();

    public void OnIconLongSelect(cIconKeysData icon) => BingoUtil.OpenIconDialog(icon);
}
