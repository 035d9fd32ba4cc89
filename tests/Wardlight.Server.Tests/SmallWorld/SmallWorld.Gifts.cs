/*
 * Builds four gift codes and the three campaigns they draw on. GiftCampaigns makes the table of
 * campaigns and SerialCodes the table of codes, and the two join by the text of campaign_code. The
 * end date stands on the code, while the limit of one redemption stands on the campaign.
 */
namespace Wardlight.Server.Tests;

// Gift codes: one open, one whose term has ended, one that a single player can redeem, and one of a campaign that the
// client's table does not know.
internal static partial class SmallWorld
{
    public const string OpenCode = "OPEN-GIFT-1";
    public const string EndedCode = "ENDED-GIFT";
    public const string OnlyOnceCode = "ONLY-ONE";
    /// <summary>
    /// It names the campaign "missing"; adding a campaign of that name to GiftCampaigns would undo
    /// the case.
    /// </summary>
    public const string OrphanCode = "NO-CAMPAIGN";
    public const int GiftGold = 300;

    private static MasterAsset GiftCampaigns() =>
        new cSerialCodeCampaignDataTable
        {
            table =
            [
                new()
                {
                    // The one campaign with rewards: 300 gold and 2 ore. The other two set no
                    // reward table.
                    id = 1,
                    campaign_code = "open",
                    campaign_name = "ひらいた贈り物",
                    reward_message = "贈り物です。",
                    reward_table = new()
                    {
                        m_rewards =
                        [
                            new()
                            {
                                m_walletCategory = "point",
                                m_walletName = "gold",
                                m_count = GiftGold,
                            },
                            new()
                            {
                                m_walletCategory = "item",
                                m_walletName = "item.material.ore",
                                m_count = 2,
                            },
                        ],
                    },
                },
                new() { id = 2, campaign_code = "ended" },
                new()
                {
                    id = 3,
                    campaign_code = "once",
                    count = 1,
                },
            ],
        };

    /// <summary>
    /// The spelling of each campaign_code must match its campaign. The ended code closes at
    /// 2026-12-31 23:59, so the clock of the tests has to stand later for it to be refused.
    /// </summary>
    private static SerialCodeTable SerialCodes() =>
        new()
        {
            codes =
            [
                new() { code = OpenCode, campaign_code = "open" },
                new()
                {
                    code = EndedCode,
                    campaign_code = "ended",
                    end_dt = "2026-12-31 23:59",
                },
                new() { code = OnlyOnceCode, campaign_code = "once" },
                new() { code = OrphanCode, campaign_code = "missing" },
            ],
        };
}
