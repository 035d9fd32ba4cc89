using static Wardlight.Game.Ui.Framework.WindowPageController;

namespace Wardlight.Game.Units;

/// <summary>
/// Chooses one of a unit's sub-skills. With a deck the choice is the deck's slot: a deck of the formation is saved, a
/// temporary deck or one of no formation keeps it only here. Without one the unit itself is changed on the server.
/// </summary>
public sealed partial class AttachAbilityDialog : WindowCreatePage
{
    public const string TemplatePath = "UI/Unit/Unit_Detail_AttachAbility";
    private const string SearchContextId = "AttachSubSkill";

    /// <summary>The holders' list over the unit detail page's dialogs, and otherwise just above this dialog.</summary>
    private const int HolderMenuOrderInUnitDetail = 1400;
    private const int HolderMenuOrderAbove = 50;

    [Serialized]
    internal cPoolingScroll m_scroll = null!;

    [Serialized]
    internal AttachAbilityHierarchyContent m_parentTemplate = null!;

    [Serialized]
    internal AttachAbilityContent m_childTemplate = null!;

    [Serialized]
    internal Button m_removeButton = null!;

    [Serialized]
    internal cSortFilterMenu m_sortFilterObject = null!;

    [Serialized]
    internal ToastFastObject m_fastToast = null!;

    [Serialized]
    internal cToggleButton m_attackFilter = null!,
        m_defenseFilter = null!,
        m_supportFilter = null!;

    private int m_invId;
    private int m_slot;
    private DeckData? m_deckData;
    private cAbilityData? m_data;
    private ParentType m_parentType;
    private SubSkillSearchContext? m_searchContext;
    private IFilterItem? m_attackItem,
        m_defenseItem,
        m_supportItem;

    /// <summary>Told the unit after every completed change. Only its inventory id is to be relied on: the records
    /// were replaced when the change was stored.</summary>
    public Action<UnitBasisData>? OnSubSkillChange { get; set; }

    /// <summary>Makes the dialog, sets it up and opens it with a panel back under the parent.</summary>
    /// <param name="data">The sub-skill now in the slot, or none.</param>
    /// <param name="deck">The deck whose slot is edited, or none to edit the unit itself.</param>
    public static Routine? Open(
        int unitInvId,
        int slot,
        cAttachAbilityData? data,
        DeckData? deck,
        ParentType parentType,
        Action<UnitBasisData>? onSubSkillChange
    ) =>
        WindowPageManager.CreateWindowAsync<AttachAbilityDialog>(
            TemplatePath,
            dialog =>
            {
                dialog.Setup(unitInvId, slot, data, deck, parentType);
                dialog.OnSubSkillChange = onSubSkillChange;
                if (parentType == ParentType.UnitDetail)
                    WindowPageManager.Instance.SetPageParent(
                        ParentType.UnitDetail,
                        SceneChanger.Instance.GetNowScene()?.GetUICanvas(UICanvasType.TopUnitDetail)
                    );
                WindowPageManager.Instance.OpenPage(dialog, WindowPageManager.Adjunct.PanelBack, parentType);
            }
        );

    public void Setup(int unitInvId, int slot, cAttachAbilityData? data, DeckData? deck, ParentType parentType)
    {
        (m_invId, m_slot, m_data, m_deckData, m_parentType) = (unitInvId, slot, data, deck, parentType);
        m_removeButton.Object.SetActive(true);
        SetupSearchContext(unitInvId, slot, deck);
        SetupScroll();
        InitialNodeSetup();
    }

    /// <summary>The list is sorted and filtered for the unit as the deck slot has it.</summary>
    public void SetupSearchContext(int unitInvId, int slot, DeckData? deck)
    {
        var unit = GameDataFactory.Instance.CreatePossUnitFromInvId(unitInvId, deck);
        var selected = new cIconKeysDataUnit(eIconType.Unit, unit, unitInvId);
        m_searchContext = SearchContextFactory.CreateAttachSubSkillSearchContext(SearchContextId, selected);
        m_sortFilterObject.Setup(m_searchContext, ActionFilter);
        SetupFilterButton();
    }

    public void SetupFilterButton()
    {
        var categories =
            m_searchContext
                ?.FilterOption?.Items.Where(item => item.Category == eFilterCategory.SubSkillCategory)
                .ToList()
            ?? [];
        m_attackItem = categories.Find(item => item.Condition.IsMatch(eAttachAbilityCategory.Attack));
        m_defenseItem = categories.Find(item => item.Condition.IsMatch(eAttachAbilityCategory.Defense));
        m_supportItem = categories.Find(item => item.Condition.IsMatch(eAttachAbilityCategory.Support));
        foreach (var (toggle, id) in CategoryToggles.Select((toggle, id) => (toggle, id)))
        {
            toggle.Setup(false, id);
            toggle.SetPressEvent((_, toggleId) => OnCategoryButton(toggleId));
        }
    }

    public void OnCategoryButton(int id)
    {
        var (item, toggle) = id switch
        {
            0 => (m_attackItem, m_attackFilter),
            1 => (m_defenseItem, m_defenseFilter),
            _ => (m_supportItem, m_supportFilter),
        };
        item?.Enabled = toggle.ButtonState;
        m_sortFilterObject.ActionFilter();
    }

    public void UpdateFilterButtonState()
    {
        foreach (var (toggle, item) in CategoryToggles.Zip(CategoryItems))
        {
            toggle.SetState(item?.Enabled ?? false);
            toggle.ButtonAnimatorSetTrigger("Normal");
        }
    }

    public void InitialNodeSetup()
    {
        if (m_sortFilterObject.SearchContext is { } context)
            ActionFilter(context);
    }

    /// <summary>A filter that would leave nothing keeps the list as it was, and its choice is not saved.</summary>
    public bool ActionFilter(ISearchContext context)
    {
        UpdateFilterButtonState();
        var nodes = GetSortedAbilityNodes(context);
        if (nodes.Count == 0)
            return false;
        CreateNodes(nodes);
        context.SaveOptionState();
        return true;
    }

    /// <summary>The sub-skills that may be attached now, with their counts for the dialog's deck.</summary>
    public List<AttachAbilityNode> GetSortedAbilityNodes(ISearchContext context)
    {
        var rows = AbilityDataBase
            .Instance.GetAllAttachAbilityData()
            .Where(row => row.category != eAttachAbilityCategory.None && row.IsInTerm);
        var nodes = AbilityDataBase.Instance.CreateAttachAbilityNode(rows, m_childTemplate.Rect.Size, m_deckData);
        return context.Search(nodes);
    }

    /// <summary>One open group for each rarity, the rarest first; the rows keep their sorted order within it.</summary>
    public void CreateNodes(IEnumerable<AttachAbilityNode> sortedNodes)
    {
        var groups = sortedNodes
            .GroupBy(node => node.RarityId)
            .Select(rarity =>
            {
                var group = new AttachAbilityHierarchyNode(rarity.Key, m_parentTemplate.Rect.Size);
                foreach (var node in rarity)
                    group.AddChild(node);
                group.IsFoldable = true;
                if (group.IsFold)
                    group.SetFold(false, 0);
                return group;
            })
            .OrderByDescending(group => group.RarityOrderVal)
            .ToList();
        m_scroll.Clear();
        m_scroll.Setup(groups);
        Layout.Flush();
    }

    public void SetupScroll()
    {
        m_parentTemplate.Object.SetActive(false);
        m_scroll.ContentTemplateFunc = node => node is AttachAbilityNode ? m_childTemplate : m_parentTemplate;
        m_scroll.ContentCreateWithTemplateFunc = template =>
            ((ScrollContentBase)template!).Object.Clone(m_scroll.GetContent().Object).Require<ScrollContentBase>();
        m_scroll.SetupContentFunc = (content, node) =>
        {
            if (node is AttachAbilityHierarchyNode group && content is AttachAbilityHierarchyContent row)
                row.Setup(m_scroll, group, SetupAttachAbilityContent);
        };
        m_scroll.EnableAutoUpdateRects = true;
    }

    public void OnNotPossSelect() => m_fastToast.PlayToast(eMessage.COMMON_NOT_POSS_ATTACK_SKILL.Text());

    public void OnRemoveButton()
    {
        if (m_data == null)
        {
            m_fastToast.PlayToast(eMessage.NOT_ATTACH_SUBSKILL.Text());
            return;
        }
        DetachSubSkill(m_invId, m_slot, Completed);
    }

    /// <summary>A greyed row only tells why; a held one tries to put a copy into the slot.</summary>
    private void SetupAttachAbilityContent(AttachAbilityNode node, AttachAbilityContent row)
    {
        var isPoss = node.TotalPoss > 0;
        row.SetupPossSetting(isPoss);
        row.ActiveNpcDetailButton(node.CanStatusView);
        row.SetDecideAction(isPoss ? OnSelect : (_, _) => OnNotPossSelect());
    }

    private IEnumerable<cToggleButton> CategoryToggles => [m_attackFilter, m_defenseFilter, m_supportFilter];

    private IEnumerable<IFilterItem?> CategoryItems => [m_attackItem, m_defenseItem, m_supportItem];

    private void Completed(UnitBasisData? unit)
    {
        if (unit != null)
            OnSubSkillChange?.Invoke(unit);
        Close();
    }
}
