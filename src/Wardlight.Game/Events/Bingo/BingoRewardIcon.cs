using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Events;

/// <summary>
/// The reward of a line or of the sheet: the first reward's icon and count, a glow while it can be received and a mark
/// once it has been. Tapped while locked, it shows every reward of the line.
/// </summary>
public sealed class BingoRewardIcon : cIconBase
{
    private const int PreviewSe = 200001;
    private const int PreviewOrder = 630;

    [Serialized]
    internal Label? m_itemCountText;

    [Serialized]
    internal SceneObject m_rewardReceivedRoot = null!,
        m_rewardReceiveEffect = null!;

    [Serialized]
    internal int m_rewardReceiveSeName = 200001;

    [Serialized]
    internal SceneObject m_receiveTag = null!;

    /// <summary>Whether the count stands on the icon's corner rather than beside it.</summary>
    [Serialized]
    internal bool m_countOnIcon;

    private readonly List<(cIconKeysData Icon, long Count)> m_popupIcons = [];
    private Action<cIconKeysData>? m_onReceiveCallback;
    private List<BingoWalletData> m_walletData = [];
    private bool m_isRewardReceivePossible;
    private bool m_isRewardReceived;

    public bool IsRewardReceivePossible => m_isRewardReceivePossible;
    public bool IsRewardReceived => m_isRewardReceived;

    public static new BingoRewardIcon Compose(float size) => Compose(size, null);

    /// <summary>A tag on the icon's top edge, small enough to stay over its own cell in the sheet's narrow columns.</summary>
    private static SceneObject Tag(string text, Hue hue) =>
        Theme
            .Row(Theme.Small(text).Set(label => label.FontSize = 12))
            .Named("Tag")
            .Skinned(Skin.Pill(hue))
            .Pickable(false)
            .Pad(6, 0)
            .Align(Anchor.Center)
            .Height(20)
            .At(Anchor.Top, 0, -6)
            .MayBeCut();

    /// <param name="count">Where the count stands beside the icon; without one, it stands on the icon's corner.</param>
    public static BingoRewardIcon Compose(float size, Label? count) =>
        Theme
            .Make<BingoRewardIcon>(cell =>
                cell.Rooted(
                    Theme.Stack(
                        cell.m_rewardReceiveEffect = ReceiveEffect(size),
                        cell.IconPlace(),
                        count is null ? cell.m_itemCountText = IconParts.Value().At(Anchor.BottomRight, 4, 2) : null,
                        cell.m_receiveTag = Tag("受取可", Hue.Ember).Named("ReceiveTag").Inactive(),
                        // The tick over the dimmed icon, and the tag where 受取可 stood, leave the count beside it.
                        cell.m_rewardReceivedRoot = Theme
                            .Stack(Theme.Veil(Theme.Icon(Pictogram.Tick, size * 0.5f)), Tag("受取済", Hue.Night))
                            .Named("Received")
                            .Inactive()
                    )
                )
            )
            .Size(size)
            .Set(cell => (cell.m_countOnIcon, cell.m_itemCountText) = (count is null, cell.m_itemCountText ?? count));

    public void Setup(
        List<BingoWalletData> rewardDatas,
        bool isRewardReceivePossible,
        bool isRewardReceived,
        Action<cIconKeysData>? onReceiveCallback,
        Action<cIconKeysData>? onIconLongSelect
    )
    {
        m_walletData = rewardDatas;
        var first = rewardDatas[0];
        var icon = cWalletManager.Instance.CreateIconData(first.WalletCategory, first.WalletName);
        m_onReceiveCallback = onReceiveCallback;
        SetRewardReceivePossible(isRewardReceivePossible && !isRewardReceived);
        SetRewardReceived(isRewardReceived);
        if (icon is null)
        {
            Log.Error($"アイコンデータが生成できませんでした[{first.WalletCategory}.{first.WalletName}]");
            return;
        }

        Setup(icon, resizeSelectedFrame: true);
        SetItemCountText(first.Count);
        (OnIconSelectAction, OnIconLongSelectAction) = (OnIconSelect, onIconLongSelect);
        m_popupIcons.Clear();
        foreach (var reward in m_walletData)
            if (cWalletManager.Instance.CreateIconData(reward.WalletCategory, reward.WalletName) is { } each)
                m_popupIcons.Add((each, reward.Count));
    }

    public void SetItemCountText(long count)
    {
        if (m_itemCountText is null)
            return;
        m_itemCountText.Object.SetActive(count >= 2 && !(IsRewardReceived && m_countOnIcon));
        if (count >= 2)
            m_itemCountText.Text = eMessage.CROSS_COUNT.Text(count);
    }

    public void SetRewardReceivePossible(bool isPossible)
    {
        m_isRewardReceivePossible = isPossible;
        m_rewardReceiveEffect.SetActive(isPossible);
        m_receiveTag.SetActive(isPossible);
    }

    /// <summary>On the icon's corner the count gives way to the mark; a count beside the icon stays.</summary>
    public void SetRewardReceived(bool isReceived)
    {
        m_rewardReceivedRoot.SetActive(isReceived);
        m_isRewardReceived = isReceived;
        if (m_walletData is [var first, ..])
            SetItemCountText(first.Count);
        if (IsRewardReceivePossible)
            SetRewardReceivePossible(!isReceived);
    }

    public void OnIconSelect(cIconKeysData icon)
    {
        if (IsRewardReceived)
            return;
        if (IsRewardReceivePossible)
        {
            m_onReceiveCallback?.Invoke(icon);
            UiSound.Play(m_rewardReceiveSeName);
            return;
        }
        WindowPageRewardItemViewBase.Open(
            m_popupIcons,
            eMessage.BINGO_REWARD_ITEM_VIEW_POPUP.GetMessage(),
            ParentType.Main,
            PreviewOrder,
            WindowPageRewardItemViewBase.AsPreview
        );
        UiSound.Play(PreviewSe);
    }

    /// <summary>A glow that breathes behind the icon.</summary>
    private static SceneObject ReceiveEffect(float size)
    {
        var glow = Theme.Glow(size * 1.5f).Object;
        var effect = Theme.Stack(glow.Cover(-size * 0.25f)).Named("ReceiveEffect").Inactive();
        var breath = effect.Add<Animator>();
        breath.State("Breathe").Scale(glow, 0.85f, 1.1f, at: 0, over: 0.6f, Ease.InOut).Then("Settle");
        breath.State("Settle").Scale(glow, 1.1f, 0.85f, at: 0, over: 0.6f, Ease.InOut).Then("Breathe");
        return effect;
    }
}
