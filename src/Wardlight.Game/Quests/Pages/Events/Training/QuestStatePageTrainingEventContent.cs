/*
 * Shows a training event's state beside its quest list and opens its exchange and missions. Setup
 * stores the event id and calls RefreshView, which reads everything from the databases again and
 * keeps no copy, so it can be called at any time after Setup. The exchange button passes it on to
 * run when the window closes. The entry class below adds the best rank to each quest in the list.
 */
using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Quests;

/// <summary>The panel of a training event: its points, the best ranks reached, and the ways to its exchange and missions.</summary>
public sealed partial class QuestStatePageTrainingEventContent : Component, IQuestStatePageEventContent
{
    /// <summary>
    /// Half brightness at full opacity, for the mission button's image while missions are not
    /// released.
    /// </summary>
    private static readonly Color ClosedTint = new(0.5f, 0.5f, 0.5f, 1);

    [Serialized]
    internal QuestViewController questViewController = null!;

    [Serialized]
    internal Image m_icon = null!,
        missionImae = null!;

    [Serialized]
    internal Label pointText = null!,
        totalMaxRankText = null!;

    [Serialized]
    internal SceneObject exchangeAttention = null!,
        missionAttention = null!;

    [Serialized]
    internal Button missionButton = null!;

    /// <summary>When the event ends; hidden for an event without an end.</summary>
    [Serialized]
    internal SceneObject termRoot = null!;

    [Serialized]
    internal Label termText = null!;

    /// <summary>
    /// Set by Setup; RefreshView and both button handlers look the event up by it.
    /// </summary>
    private int eventId;

    public QuestViewController? QuestViewController => questViewController;

    public void Setup(int eventId)
    {
        this.eventId = eventId;
        RefreshView();
    }

    public void RefreshView()
    {
        var view = EventDataBase.Instance.GetTrainingEventContentViewData(eventId);
        pointText.Text = $"{view.Point}";
        totalMaxRankText.Text = $"{view.TotalMaxRank}";
        missionButton.Interactable = view.IsReleasedMission;
        missionImae.Color = view.IsReleasedMission ? Color.White : ClosedTint;
        missionAttention.SetActive(view.HasMissionAttention);
        exchangeAttention.SetActive(view.HasExchangeAttention);

        var end = EventDataBase.Instance.GetEventData(eventId)?.CloseTime;
        // A missing event and an event without a closing time both give null here, and either
        // hides the whole row.
        termRoot.SetActive(end is not null);
        termText.Text = cQuestStatePageEventPortal.TermText(end);

        // The icon belongs to the wallet that the event's shop tab mainly draws on: category "a"
        // and name "b" load Icon/Wallet/a_b.png. Without an event row or a tab, the picture stays
        // as it was.
        if (
            EventDataBase.Instance.GetEventData(eventId) is { } row
            && ShopDataBase.Instance.GetShopTabData(row.shop_id) is { } tab
        )
            m_icon.LoadStockOfImageSprite(
                $"Icon/Wallet/{tab.main_draw_wallet_category}_{tab.main_draw_wallet_name}.png"
            );
    }

    public void OnMissionButton() =>
        SceneChanger.Instance.GetNowScene()?.ChangeState(new MissionStateController.StateCmd(eventId, true));

    /// <summary>Points and badges are read again once the exchange has closed.</summary>
    public void OnExchangeButton()
    {
        if (EventDataBase.Instance.GetEventData(eventId) is not { } row)
            return;
        // The panel may be gone by the time the window has closed, so IfAlive guards the refresh.
        // Without a current scene the order falls back to 0.
        WindowPurchaseBase.Open(
            ParentType.TopPopup,
            SceneChanger.Instance.GetNowScene()?.GetActiveOrderInLayer() ?? 0,
            eShopWindowType.TrainingEvent,
            row.shop_id,
            window => window.AddFinishCloseFunction(() => this.IfAlive()?.RefreshView()),
            isIgnoreIfOpen: false,
            WindowPurchaseBase.PurchaseWindowType.BasicPage
        );
    }
}

/// <summary>A training quest's entry, with the best rank reached in it.</summary>
public sealed partial class cTrainingEventQuestContent : cQuestContent
{
    [Serialized]
    internal Label maxRankText = null!;

    public override void Setup(cQuestContentData data)
    {
        base.Setup(data);
        maxRankText.Text = $"{EventDataBase.Instance.GetTrainingEventQuestMaxRank(data.Data.Id)}";
    }
}
