/*
 * Binds one quest to a list row that the pooling scroll can reuse. Setup stores the node and
 * writes the labels, stars, marks and notice from it. The selection is kept in the node and not in
 * the row, so UpdateSelect only paints what the node says, and the list calls it on its pooled
 * rows after changing the nodes. A tap goes from OnContentButton to OnQuestStartAction, which the
 * list sets when it creates the row.
 */
namespace Wardlight.Game.Quests;

/// <summary>An entry of a quest list: the quest's name, stars, cost and recommended level.</summary>
public partial class cQuestContent : ScrollContentBase<cQuestContentData>
{
    [Serialized]
    internal Label m_name = null!,
        m_stamina = null!;

    [Serialized]
    internal QuestStar[] m_starts = [];

    [Serialized]
    internal cQuestClearStatus m_clearStatus = null!;

    /// <summary>The notice that a certain unit must have joined first.</summary>
    [Serialized]
    internal SceneObject? m_battleMember;

    [Serialized]
    internal Label? m_questCharaName,
        m_recommendLevelText;

    [Serialized]
    internal SceneObject[] m_select = [],
        m_unSelect = [];

    [Serialized]
    internal Button m_button = null!;

    public cQuestContentData? Data { get; private set; }

    public Button Button => m_button;

    public Action<cQuestContentData>? OnQuestStartAction { get; set; }

    public virtual void Setup(cQuestContentData data)
    {
        Data = data;
        var quest = data.Data;
        m_name.Text = quest.Name;
        QuestStar.Show(m_starts, quest.Rank);
        m_clearStatus.Setup(quest);
        m_recommendLevelText?.SetText(quest.RecommendLevel);
        SetupChallengeCost(quest);
        UpdateSelect();

        // A null condition hides the notice and empties its text, so a reused row keeps nothing of
        // its previous quest.
        var condition = quest.KeyCharacterCondition;
        m_battleMember?.SetActive(condition != null);
        m_questCharaName?.Text = condition ?? "";
    }

    public void UpdateSelect()
    {
        // A row without data counts as unselected, since null == true is false.
        var isSelected = Data?.Selected == true;
        Array.ForEach(m_select, part => part.SetActive(isSelected));
        Array.ForEach(m_unSelect, part => part.SetActive(!isSelected));
    }

    public void SetSelected(bool isSelected)
    {
        Data?.Selected = isSelected;
        UpdateSelect();
    }

    public void OnContentButton()
    {
        if (Data != null)
            OnQuestStartAction?.Invoke(Data);
    }

    /// <summary>
    /// An entry kind with another price overrides this; Setup has already set Data when it calls
    /// it.
    /// </summary>
    protected virtual void SetupChallengeCost(QuestData questData) => m_stamina.SetText(questData.mana);
}
