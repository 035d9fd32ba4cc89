namespace Wardlight.Game.Shop;

/// <summary>Where to get a piece of equipment; a quest left for from here returns to it in the item box.</summary>
public sealed partial class EquipItemQuestPopup : QuestPopupBase
{
    public const string TemplatePath = "UI/Menu/Menu_Equip_Item_Quest_Popup";

    [Serialized]
    internal cUnitEquipStatusView m_statusView = null!;

    private cIconKeysDataEquip? m_equipIconData;

    public void Setup(cIconKeysDataEquip equipment)
    {
        m_equipIconData = equipment;
        List<QuestData> quests = equipment.EquipData is { } piece
            ? [.. QuestDataBase.Instance.GetEquipQuestData(piece)]
            : [];
        Setup(equipment.GetText(), quests, OnChangeQuestState, externalToast: null);
        m_statusView.Setup(equipment, eMessage.POSSESS_COUNT_FORMAT);
    }

    public void OnChangeQuestState(QuestData quest) =>
        UserData.Instance.SaveItemTransQuest(
            quest.Id,
            (int)OtherItemPage.MainState.Equipment,
            m_equipIconData?.EquipData?.ItemId
        );
}

/// <summary>Where to get an item; a quest left for from here returns to it in the item box.</summary>
public sealed partial class ItemQuestPopup : QuestPopupBase
{
    public const string TemplatePath = "UI/Menu/Menu_Item_Quest_Popup";

    [Serialized]
    internal cIconBase m_iconBase = null!;

    [Serialized]
    internal Label m_nameText = null!,
        m_possNumText = null!;

    private cIconKeysDataItem? m_itemIconData;

    public void Setup(cIconKeysDataItem item)
    {
        m_itemIconData = item;
        Setup(
            item.GetText(),
            [.. QuestDataBase.Instance.GetItemQuestData(item.ItemData)],
            OnChangeQuestState,
            externalToast: null
        );
        SetupStatusView();
    }

    public void SetupStatusView()
    {
        if (m_itemIconData is not { } item)
            return;
        m_iconBase.Setup(item);
        m_nameText.Text = item.ItemData.Name;
        m_possNumText.Text = eMessage.POSSESS_COUNT_FORMAT.Text(item.GetPossNum());
    }

    // The item form returns to the equipment tab, as the equipment form does.
    public void OnChangeQuestState(QuestData quest) =>
        UserData.Instance.SaveItemTransQuest(
            quest.Id,
            (int)OtherItemPage.MainState.Equipment,
            m_itemIconData?.ItemData.Id
        );
}
