/*
 * Shows one kill count with a hint at its next reward, and opens the reward popup on the same
 * count. Setup picks the messages and the number by kind, writes the capped count, then shows
 * either the two hint lines or the text for no reward left. It keeps the kind and the state,
 * because the popup is set up from them when the button is pressed.
 */
using RewardType = Wardlight.MasterData.eEveryonesKillEventRewardType;

namespace Wardlight.Game.Quests;

/// <summary>One count of an event of shared kills, and what its next reward is and how far it lies.</summary>
public sealed partial class cQuestEveryonesKillEventScore : Component
{
    /// <summary>
    /// Each label may be absent, and Setup then skips it.
    /// </summary>
    [Serialized]
    internal Label? m_killScore,
        m_getRewardFirstText,
        m_getRewardSecondText,
        m_rewardReceivedText;

    [Serialized]
    internal RewardType m_rewardType;

    private EveryonesKillSessionStateData? m_sessionData;

    public void Setup(RewardType kind, EveryonesKillSessionStateData? state)
    {
        (m_rewardType, m_sessionData) = (kind, state);
        // MAX_COUNT states the target of the next reward, TOTAL_COUNT what remains to it. Another
        // kind has no messages, so its two hint lines stay empty even when a next reward exists.
        var (first, second, number) = kind switch
        {
            RewardType.MAX_COUNT => (
                eMessage.QUEST_KILL_EVENT_GET_REWARD_NEXT_FIRST,
                eMessage.QUEST_KILL_EVENT_GET_REWARD_NEXT_SECOND,
                state?.GetNextRewardTargetCount(kind)
            ),
            RewardType.TOTAL_COUNT => (
                eMessage.QUEST_KILL_EVENT_GET_REWARD_REMAIN_FIRST,
                eMessage.QUEST_KILL_EVENT_GET_REWARD_REMAIN_SECOND,
                state?.GetNextRewardRemainCount(kind)
            ),
            _ => ((eMessage?)null, (eMessage?)null, (long?)0),
        };
        // Written before the early return below, so the count also shows when no reward is left.
        m_killScore?.Text = EveryonesKillCounts.Format(EveryonesKillCounts.Shown(state, kind));

        // A null state ends here too, as it has no next reward.
        if (state?.GetNextReward(kind) is not { } next)
        {
            m_rewardReceivedText?.Object.SetActive(true);
            m_getRewardFirstText?.Object.SetActive(false);
            m_getRewardSecondText?.Object.SetActive(false);
            return;
        }
        // Both branches set the visibility of the three texts, so a repeated Setup can move
        // between them.
        m_rewardReceivedText?.Object.SetActive(false);
        if (m_getRewardFirstText is { } firstText)
        {
            firstText.Object.SetActive(true);
            // An absent number is formatted as nothing.
            firstText.Text = first is { } format ? format.Text(number is { } value ? (object)value : "") : "";
        }
        if (m_getRewardSecondText is { } secondText)
        {
            secondText.Object.SetActive(true);
            secondText.Text = second is { } format ? format.Text(EveryonesKillCounts.RewardName(next.Reward)) : "";
        }
    }

    public void OnRewardViewIconSelect() =>
        WindowPageManager.CreateWindowAsync<cQuestEveryonesKillEventRewardPopup>(
            cQuestEveryonesKillEventRewardPopup.TemplatePath,
            popup =>
            {
                // Runs before the page opens, so the popup starts on this panel's tab with its
                // list filled.
                popup.Setup(m_rewardType, m_sessionData);
                WindowPageManager.Instance.OpenPage(
                    popup,
                    WindowPageManager.Adjunct.PanelBack,
                    WindowPageController.ParentType.TopPopup
                );
            }
        );
}
