/*
 * Holds one month's rewards together with whether their window has been shown. An update from
 * another state brings in the month and rewards, and ShouldOpenWindow then combines them with the
 * local isShow flag.
 */
namespace Wardlight.Game.State;

/// <summary>The month's rewards of the platform's premium membership, which the home screen announces once.</summary>
public sealed class BrisaltState(
    bool isObtained = false,
    int year = 0,
    int month = 0,
    IEnumerable<ItemData>? rewards = null
)
{
    public bool isObtained { get; set; } = isObtained;
    public int Year { get; set; } = year;
    public int Month { get; set; } = month;
    public List<ItemData> Rewards { get; private set; } = [.. rewards ?? []];
    public bool isShow { get; set; }
    /// <summary>
    /// Entries with a count of 0 do not open the window.
    /// </summary>
    public bool AnyRewards => Rewards.Exists(reward => reward.count > 0);
    public bool ShouldOpenWindow => !isShow && isObtained && AnyRewards;

    public void UpdateRewards(IEnumerable<ItemData> rewards) => Rewards = [.. rewards];

    public void ClearRewards() => Rewards.Clear();

    public void UpdateShow(bool isShow) => this.isShow = isShow;

    /// <summary>
    /// Leaves isShow alone, so a refresh does not reopen a window already shown.
    /// </summary>
    public void UpdateBrisaltState(BrisaltState other)
    {
        (isObtained, Year, Month) = (other.isObtained, other.Year, other.Month);
        // Copies the list, so ClearRewards on one state does not empty the other.
        UpdateRewards(other.Rewards);
    }

    public MessageData GetMessageData() =>
        eMessage.COMMON_GET_REWARD_TEXT.GetMessage(eMessage.OLQ_PREMIUM_REWARD_TEXT.Text(Month));
}
