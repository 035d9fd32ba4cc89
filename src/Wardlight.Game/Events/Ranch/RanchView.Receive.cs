/*
 * Carries out one claim of the ranch's rewards as a coroutine. It stops the page's count, sends
 * the elapsed seconds to the server and plays the flying copies meanwhile, then opens the reward
 * window and sets the page up anew. A failed request puts the display back and lets the count go
 * on while the request may still be retried. The notification delay and the input cover are held
 * in fields, and the finally block releases whatever is still open.
 */
namespace Wardlight.Game.Events;

// Receiving: the rewards fly off while the server is asked, and its answer is shown once they have landed.
public sealed partial class RanchView
{
    private IDisposable? m_delayNotificationScope;
    private IDisposable? m_coverScope;

    private IEnumerator coReceiveRewards(TimeSpan timeSpan)
    {
        StopCount();
        m_delayNotificationScope = cWalletManager.Instance.CreateDelayNotificationScope();
        m_coverScope = CanvasCoverManager.Instance.CreateCoverScope(CanvasCoverManager.Type.CanvasCover);
        try
        {
            YieldFarmingResponseData? response = null;
            var failed = false;
            // Only whole seconds are claimed: 90.7 elapsed seconds are sent as 90.
            var request = ServerAccessManager.Instance.YieldFarmingResourcesRequest(
                (int)Math.Floor(timeSpan.TotalSeconds),
                result => response = result,
                _ => failed = true
            );
            // A null request counts as failed, so that the loops below do not wait for an answer.
            failed |= request is null;

            PlayRewardEffects();
            // A failure ends the wait at once, but an early answer does not: the effects play out
            // or are skipped first.
            while (m_iconTweenController.IsPlaying && !failed)
            {
                if (Input.IsMouseDown && m_iconTweenController.IntMapping.GetOrDefault("EnableSkip", 0) == 1)
                {
                    m_iconTweenController.Clear();
                    foreach (var entry in m_rewardIcons.Values)
                        entry.SkipFade();
                    break;
                }
                yield return null;
            }
            EndDelayNotification();

            while (response is null && !failed)
                yield return null;
            if (failed)
            {
                // The request layer has told the player, who may try it again. Until the request ends the rewards
                // are where they were, and the page counts on; an answer that a retry brings is shown as any other.
                EndCover();
                UpdateUI(ElapsedTime, force: true);
                StartCount();
                // A null request passes this wait immediately and the claim ends just below.
                yield return Wait.While(() => request is { IsOver: false });
                if (response is null)
                    yield break;
                StopCount();
            }

            WindowPageRewardItemViewBase? popup = null;
            yield return WindowPageRewardItemViewBase.Open(
                response!.rewards,
                ParentType,
                m_canvasOrderController.NextCanvasSortingOrder,
                opened => popup = opened,
                eRewardItemViewPopupWindowType.None
            );
            EndCover();
            // The page is rebuilt as soon as the window starts to close, or if it no longer
            // exists.
            while (popup.IfAlive() is { IsStartClosing: false })
                yield return null;
            Setup();
        }
        finally
        {
            EndDelayNotification();
            EndCover();
            // The failure path has already restarted the count, so it is started here only when
            // none is held and the page still lives.
            if (m_disposable is null && this.IsAlive())
                StartCount();
        }
    }

    /// <summary>
    /// Clearing the field makes a second call harmless, which the finally block relies on.
    /// </summary>
    private void EndDelayNotification()
    {
        m_delayNotificationScope?.Dispose();
        m_delayNotificationScope = null;
    }

    private void EndCover()
    {
        m_coverScope?.Dispose();
        m_coverScope = null;
    }

    private void PlayRewardEffects()
    {
        m_iconTweenController.Clear();
        foreach (var (data, entry) in m_rewardIcons)
        {
            if (entry.Num == 0)
                continue;

            var isGold = data is cIconKeysDataWallet { WalletData.Name: cWalletManager.WalletName_Gold };
            (SceneObject? end, int divisor) = isGold
                ? (
                    m_iconTweenController.TransformMapping.GetOrDefault("GoldEnd", null!),
                    m_iconTweenController.IntMapping.GetOrDefault("GoldDiv", 1)
                )
                : (
                    m_iconTweenController.TransformMapping.GetOrDefault("ItemEnd", null!),
                    m_iconTweenController.IntMapping.GetOrDefault("ItemDiv", 1)
                );
            // Integer division sets the number of copies: 250 with a divisor of 100 gives 2, and
            // 99 gives 0, which is raised to 1 below. The Max keeps a divisor of 0 from throwing.
            var count = entry.Num / Math.Max(divisor, 1);
            var angle = m_iconTweenController.IntMapping.GetOrDefault("DefaultAngle", 0);
            // Without a mapped end point the copies fly to the icon's own position.
            m_iconTweenController.Play(
                count < 2 ? 1 : count,
                m_iconLoader.LoadAssetFromCache<Sprite>(data.IconPath),
                (entry.ItemIcon?.Object ?? entry.Icon.Object).Position,
                end?.Position ?? entry.Icon.Object.Position,
                CosmeticRandom.Range(0, 2) == 1 ? -angle : angle
            );
            entry.PlayFadeOut(m_iconTweenController.Duration);
        }
    }
}
