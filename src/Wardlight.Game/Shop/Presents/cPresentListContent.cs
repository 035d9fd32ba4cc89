using System.Globalization;

namespace Wardlight.Game.Shop;

/// <summary>A present in the list; hidden while the filter leaves it out.</summary>
public sealed class cPresentListNode(PresentItem present, Vector2 nodeSize)
    : SizedNode(nodeSize),
        ISortData,
        IPresentEntry
{
    public PresentItem PresentData { get; } = present;
    public bool HideFlag { get; set; }

    public string RewardRid => PresentData.RewardRid;

    public override bool IsExclude() => HideFlag;

    /// <summary>Presents sort only by when they arrived.</summary>
    public IComparable? GetComparison(eSortType sortType, ISearchContext searchContext)
    {
        if (sortType == eSortType.Get)
            return PresentData.receive_at;
        Log.Error($"ソート条件の文字列が存在しません {sortType}");
        return 0;
    }
}

/// <summary>A present's row: what it is, why it came, its dates, and a receive button or when it was received.</summary>
public sealed partial class cPresentListContent : ScrollContentBase<cPresentListNode>
{
    [Serialized]
    internal Label m_PresentName = null!,
        m_CountText = null!,
        m_DescriptionText = null!,
        m_RemainDay = null!,
        m_ReceiveData = null!,
        m_OpenData = null!;

    [Serialized]
    internal SceneObject m_PresentObject = null!,
        m_HistoryObject = null!,
        m_ExpiryObject = null!;

    [Serialized]
    internal Button m_AcceptButton = null!;

    [Serialized]
    internal Label m_fullText = null!,
        m_oneByOneText = null!;

    [Serialized]
    internal cIconBase m_icon = null!;

    private Action<int>? m_ReceivedCallback;
    internal PresentItem m_PresentData = new(new MessageItem(reward: new()));

    /// <summary>Says whether the icon cell had to make an icon.</summary>
    public bool Setup(cPresentListNode node, HomeWindowPagePresent.MenuMode menuMode, Action<int>? receivedCallback)
    {
        (m_PresentData, m_ReceivedCallback) = (node.PresentData, receivedCallback);
        var icon = cWalletManager.Instance.CreateIconData(m_PresentData.RewardRid);
        m_PresentName.Text = icon.IconName;
        var isNew = m_icon.Setup(icon, resizeSelectedFrame: true);
        m_CountText.Text = eMessage.CROSS_COUNT.Text(m_PresentData.reward.count);
        m_DescriptionText.Text = m_PresentData.message is { Length: > 0 } message
            ? message
            : m_PresentData.tags.Select(TagConvertManager.Instance.ConvertTagMessage).FirstOrDefault(text => text != "")
                ?? "";

        var isHistory = menuMode == HomeWindowPagePresent.MenuMode.History;
        m_PresentObject.SetActive(!isHistory);
        m_HistoryObject.SetActive(isHistory);
        m_ExpiryObject.SetActive(!isHistory);
        if (!isHistory)
        {
            m_AcceptButton.Interactable = UserData.Instance.CanReceivePresent(m_PresentData);
            m_fullText.Object.SetActive(!m_AcceptButton.Interactable);
            // Boxes and tickets wait for their own button, and the row says why the bulk receive passed it by.
            m_oneByOneText.Object.SetActive(
                m_AcceptButton.Interactable && !HomeWindowPagePresent.AcceptAllReceiveRid(m_PresentData.RewardRid)
            );
            // A gacha ticket is drawn with as it is received, and the button says so before the click.
            m_AcceptButton
                .Label
                ?.Text = HomeWindowPagePresent.GachasPaidBy(m_PresentData).Any() ? "ガチャを引く" : "受け取る";
        }

        m_ReceiveData.Text = Format(m_PresentData.receive_at, D.DATE_FORMAT_YMD);
        m_RemainDay.Text = Format(m_PresentData.expire_at, D.DATE_FORMAT_YMD);
        m_OpenData.Text = Format(m_PresentData.open_at, D.DATE_FORMAT_YMD_HM);
        return isNew;
    }

    /// <summary>A present that expired while the list was open cannot be received; its button goes grey.</summary>
    public void OnReceivedButton()
    {
        if (HomeWindowPagePresent.IsExpired(m_PresentData, ClientTime.Now))
        {
            WindowPopupPage.Open(
                eMessage.PRESENT_EXPIRED.GetMessage(),
                WindowPopupPage.Layout.Ok,
                popup =>
                {
                    popup.OnDecideAction = () => m_AcceptButton.Interactable = false;
                    WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBack);
                }
            );
            return;
        }
        m_ReceivedCallback?.Invoke(m_PresentData.no);
    }

    private static string Format(DateTime? time, string format) =>
        time?.ToString(format, CultureInfo.InvariantCulture) ?? "";
}
