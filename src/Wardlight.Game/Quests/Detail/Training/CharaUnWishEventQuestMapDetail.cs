namespace Wardlight.Game.Quests;

/// <summary>
/// The detail of a quest of an unwish event: its menus open once the quest is cleared, it tells what the event's unit
/// gains at the next rank, and a sortie at a rank that brings nothing new is confirmed first.
/// </summary>
public sealed partial class CharaUnWishEventQuestMapDetail : cTrainingEventQuestMapDetail
{
    public new const string TemplatePath = "UI/Quest/QuestDetail_CharaUnWishEvent";

    [Serialized]
    internal Label m_nextRewardText = null!;

    private List<EventCharacterGrowthData> eventCharacterGrowthData = [];

    public override void Setup(QuestData data)
    {
        base.Setup(data);
        var events = EventDataBase.Instance;
        eventCharacterGrowthData = events.FindEventData(data) is { } row
            ? events.FindEventCharacterGrowthData(row)
            : [];
        var next = viewData.MaxRank + 1;
        m_nextRewardText.Text = eventCharacterGrowthData.Find(growth => growth.star_count == next) is { } reward
            ? eMessage.EVENT_CHARA_UNWISH_REWARD_TEXT.Text(next, reward.list_text)
            : eMessage.EVENT_CHARA_UNWISH_REWARD_COMPLETE_TEXT.Text();
    }

    /// <summary>A rank no higher than the best already reached brings the unit nothing.</summary>
    public override void OnSortieButton(bool isPlayStory)
    {
        if (!QuestData.IsClear || viewData.MaxRank < currentSelectRank)
        {
            base.OnSortieButton(isPlayStory);
            return;
        }
        var order =
            (SceneChanger.Instance.GetNowScene()?.GetActiveOrderInLayer() ?? 0) + (int)OrderInLayer.AddOrderInlayer;
        WindowMessagePopupManager.OpenCharaUnWishLowRankSortie(
            order,
            () => this.IfAlive()?.SortieAnyway(isPlayStory),
            onCancel: null
        );
    }

    protected override void SetupViewData(QuestData data) =>
        viewData = EventDataBase.Instance.GetUnWishEventDetailViewData(data.Id);

    protected override void OnToggleMenu(int index, bool isOn)
    {
        if (QuestData.IsClear)
        {
            base.OnToggleMenu(index, isOn);
            return;
        }
        ForceOff(index);
        PlayToast(eMessage.EVENT_CHARA_UNWISH_NO_CLEAR_LOCK_TEXT.Text());
    }

    protected override string GetLockedMessage(int menuIndex) =>
        QuestData.IsClear
            ? eMessage.EVENT_CHARA_UNWISH_LOCK_TEXT.Text(viewData.Menus[menuIndex].UnlockDescription)
            : eMessage.EVENT_CHARA_UNWISH_NO_CLEAR_LOCK_TEXT.Text();

    private void SortieAnyway(bool isPlayStory) => base.OnSortieButton(isPlayStory);
}
