/*
 * Shows received rewards in a dialog by cloning one template line for each of them. Template
 * builds the page and fills the fields for the line and its parent column, which Setup then relies
 * on. Each clone gets its name and count through cRecivedRewardContent.
 */
namespace Wardlight.Game.Social;

/// <summary>A plain list of received rewards, one line each.</summary>
public sealed class cMissionRecivedReward : WindowCreatePage
{
    public const string TemplatePath = "UI/Mission/Mission_RecivedReward";

    [Serialized]
    internal SceneObject m_ListParent = null!;

    [Serialized]
    internal cRecivedRewardContent m_RecovedRewardTemplate = null!;

    /// <summary>
    /// Adds lines without removing earlier ones, so it is meant to be called once for a page. An
    /// empty sequence leaves the list blank.
    /// </summary>
    public void Setup(IEnumerable<cReward> rewards)
    {
        // The template stands in the same column as its clones, so it must stay hidden or it would
        // show as an extra line.
        m_RecovedRewardTemplate.SetActiveExpand(false);
        foreach (var reward in rewards)
        {
            var line = m_RecovedRewardTemplate.Object.Clone(m_ListParent).Require<cRecivedRewardContent>();
            line.Setup(cWalletManager.Instance.CreateIconData(reward.Category, reward.Name), reward.Count);
            // The clone is made from a hidden template, so it has to be turned on itself.
            line.SetActiveExpand(true);
        }
    }

    public void OnOkButton() => Close();

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<cMissionRecivedReward>(page =>
            [
                Theme.Heading("報酬獲得"),
                Theme
                    .Well(
                        page.m_ListParent = Theme
                            .Column(page.m_RecovedRewardTemplate = cRecivedRewardContent.Compose().Inactive())
                            .Gap(Theme.Unit)
                            .FillWidth()
                    )
                    .Pad(2 * Theme.Unit, Theme.Unit)
                    .FillWidth(),
                Theme.ButtonRow(Theme.MainButton("OK", page.OnOkButton)),
            ]
        );
}

/// <summary>One received reward: its name and count.</summary>
public sealed class cRecivedRewardContent : Component
{
    [Serialized]
    internal Label m_PresentName = null!,
        m_Count = null!;

    /// <summary>
    /// Null icon data leaves the name blank, but the count still shows.
    /// </summary>
    public void Setup(cIconKeysData? iconData, long count)
    {
        m_PresentName.Text = iconData?.IconName ?? "";
        m_Count.Text = eMessage.CROSS_COUNT.Text(count);
    }

    internal static cRecivedRewardContent Compose() =>
        Theme.Make<cRecivedRewardContent>(line =>
            Theme.Row(line.m_PresentName = Theme.Text().FillWidth(), line.m_Count = Theme.Number()).FillWidth()
        );
}
