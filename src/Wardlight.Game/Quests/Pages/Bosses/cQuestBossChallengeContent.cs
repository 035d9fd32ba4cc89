/*
 * Shows one boss quest on a card or a popup row and handles its buttons. Setup fills an ordinary
 * one and SetupEndless an endless one. Both first call Keep, which stores the quest and the sortie
 * callback and tells whether the quest changed, and both end in Load, which fetches a thumbnail
 * only after a change. The sortie, detail and level handlers read the stored quest and do nothing
 * before a Setup. Several templates share this class, so the nullable parts that one of them lacks
 * are skipped.
 */
namespace Wardlight.Game.Quests;

/// <summary>
/// A boss's card: its thumbnail, level, price, marks and first-clear reward, and the way to its sortie. An endless
/// boss's card shows its best kill count and the trophies instead.
/// </summary>
public sealed partial class cQuestBossChallengeContent : ScrollContentBase<cQuestBossChallengeScrollNode>
{
    /// <summary>
    /// Kill counts above this are shown as this: a best of 1200 prints 999, while the quest's own
    /// number is left as it is.
    /// </summary>
    private const int KillCountCap = 999;

    [Serialized]
    internal Label? m_stamina,
        m_level,
        m_name;

    [Serialized]
    internal SceneObject m_thumbnailParent = null!;

    [Serialized]
    internal Button m_sortieButton = null!;

    [Serialized]
    internal Button? m_levelSelectButton;

    [Serialized]
    internal SceneObject? m_clearFlg,
        m_lockFlg;

    [Serialized]
    internal ClearRewardContent? m_reward;

    [Serialized]
    internal CostView? m_shopPointView;

    [Serialized]
    internal Label? m_killCountText;

    private QuestData? m_questData;
    private Action<QuestData>? m_onSortieButton;
    private cQuestBossChallengeContentThumbnail? m_thumbnail;

    public QuestData? QuestData => m_questData;

    public void Setup(QuestData quest, Action<QuestData>? onSortie)
    {
        // Keep has to come first: it compares the new quest with the stored one before overwriting
        // it, and Load reads the stored one.
        var reload = Keep(quest, onSortie);
        var unlocked = quest.IsUnlocked;
        m_name?.Text = quest.Name;
        m_stamina?.Text = $"{quest.mana}";
        m_clearFlg?.SetActive(quest.IsClear);
        m_reward?.Setup(quest);
        ShowLock(unlocked);
        m_level?.Text = quest.BossLevelText;
        // The popup behind this button lists the levels below this one, so at level 1 it would be
        // empty and the button is hidden.
        m_levelSelectButton?.Object.SetActive(QuestDataBase.Instance.GetBossLevelCalc(quest.Id) > 1);
        Load(reload, unlocked);
    }

    public void SetupEndless(QuestData quest, Action<QuestData>? onSortie)
    {
        var reload = Keep(quest, onSortie);
        var unlocked = quest.IsUnlocked;
        m_name?.Text = quest.Name;
        m_level?.Text = quest.BossLevelText;
        ShowLock(unlocked);
        m_stamina?.Text = $"{quest.mana}";
        m_killCountText?.Text = $"{Math.Min(quest.TargetMaxKillCount, KillCountCap)}";
        // The view is given the number of trophies the player holds, not a price.
        m_shopPointView?.SetCost(cWalletManager.Instance.GetPossessCount("event", "trophy_001"));
        Load(reload, unlocked);
    }

    /// <summary>The thumbnail is loaded again only for another quest.</summary>
    public void Load(bool reload, bool unlocked)
    {
        if (!reload || m_questData is not { } quest)
            return;
        GeneralResourceLoader.Instance.LoadAssetAsync<Template>(
            ThumbnailPath(quest.Id),
            template =>
            {
                // The load can finish after the card or its thumbnail parent is gone, or bring no
                // template; then nothing is touched, and a picture already shown stays.
                if (template == null || this.IfAlive() == null || m_thumbnailParent.IfAlive() == null)
                    return;
                // The old picture is discarded only now that its successor has arrived, so the
                // card does not stand empty during the load.
                m_thumbnail?.Object.Discard();
                m_thumbnail = template.Instantiate<cQuestBossChallengeContentThumbnail>(m_thumbnailParent);
                m_thumbnail?.Setup(isLocked: !unlocked);
            }
        );
    }

    /// <summary>
    /// The id splits into the boss's number and a two-digit level: 1203 gives
    /// QuestBossChallenge/Thumbnail_12/Thumbnail_03.
    /// </summary>
    public static string ThumbnailPath(int questId) =>
        $"QuestBossChallenge/Thumbnail_{questId / 100}/Thumbnail_{questId % 100:D2}";

    public void OnSortieButton()
    {
        if (m_questData != null)
            m_onSortieButton?.Invoke(m_questData);
    }

    /// <summary>
    /// Shows the quest's name and text in a popup with a single OK. The callback sets the popup up
    /// before handing it to the page manager to open.
    /// </summary>
    public void OnDetailButton()
    {
        if (m_questData is { } quest)
            WindowPopupPage.Open(
                quest.Name,
                quest.Text,
                WindowPopupPage.Layout.Ok,
                popup =>
                {
                    QuestText.Description(popup.m_text);
                    popup.AnswerWithClose();
                    WindowPageManager.Instance.OpenPage(
                        popup,
                        WindowPageManager.Adjunct.PanelBack,
                        WindowPageController.ParentType.TopPopup
                    );
                }
            );
    }

    public void OnShopButton(string tab) => StateCommandBuilder.Follow(TransitionCategory.Shop, tab);

    /// <summary>
    /// The popup gets this card's quest id and counts down from it to find the lower levels, so its
    /// Setup runs before it is opened.
    /// </summary>
    public void OnLevelSelectButton()
    {
        if (m_questData is not { } quest)
            return;
        WindowPageManager.CreateWindowAsync<cQuestBossChallengePopup>(
            cQuestBossChallengePopup.TemplatePath,
            popup =>
            {
                popup.Setup(quest.Id);
                WindowPageManager.Instance.OpenPage(
                    popup,
                    WindowPageManager.Adjunct.PanelBack,
                    WindowPageController.ParentType.State
                );
            }
        );
    }

    private bool Keep(QuestData quest, Action<QuestData>? onSortie)
    {
        // True for the first quest a card receives and for a different id. The same id again gives
        // false, and the loaded thumbnail is kept.
        var reload = m_questData == null || m_questData.Id != quest.Id;
        (m_questData, m_onSortieButton) = (quest, onSortie);
        return reload;
    }

    private void ShowLock(bool unlocked)
    {
        m_sortieButton.Interactable = unlocked;
        m_lockFlg?.SetActive(!unlocked);
    }

    /// <summary>The first-clear reward: a sub-skill by its name, anything else by its icon and count.</summary>
    public sealed class ClearRewardContent
    {
        internal SceneObject? m_rewardSkillRoot,
            m_rewardBaseRoot,
            m_firstRewardGetRoot;
        internal Label? m_rewardSkillText,
            m_rewardNum;
        internal Image? m_rewardIcon;

        public void Setup(QuestData quest)
        {
            // Only the first reward is shown. An empty or null list does not match the pattern, so
            // the method hides the received mark and returns.
            if (quest.GetBeginningRewards() is not [var reward, ..])
            {
                m_firstRewardGetRoot?.SetActive(false);
                return;
            }
            m_firstRewardGetRoot?.SetActive(quest.IsClear);
            // These two categories are shown by wallet name and others by icon and count, so just
            // one of the two roots is switched on.
            var isSkill = reward.m_walletCategory is "skill" or "attachable";
            m_rewardSkillRoot?.SetActive(isSkill);
            m_rewardBaseRoot?.SetActive(!isSkill);
            var wallets = cWalletManager.Instance;
            if (isSkill)
                m_rewardSkillText?.Text = wallets.GetWalletName(reward.m_walletCategory, reward.m_walletName) ?? "";
            else
            {
                m_rewardIcon?.LoadStockOfImageSprite(
                    wallets.CreateIconData(reward.m_walletCategory, reward.m_walletName).IconPath
                );
                m_rewardNum?.Text = $"{reward.m_count}";
            }
        }
    }
}

/// <summary>A boss's picture on its card, lit when open and dimmed behind a lock when not.</summary>
public sealed partial class cQuestBossChallengeContentThumbnail : Component
{
    [Serialized]
    internal SceneObject m_activeObj = null!,
        m_lockObj = null!;

    [Serialized]
    internal Image m_picture = null!;

    [Serialized]
    internal string m_picturePath = "";

    /// <summary>
    /// Loads the same picture either way; the lock only decides which of the two overlay objects is
    /// active.
    /// </summary>
    public void Setup(bool isLocked)
    {
        m_picture.LoadStockOfImageSprite(m_picturePath);
        m_activeObj.SetActive(!isLocked);
        m_lockObj.SetActive(isLocked);
    }
}
