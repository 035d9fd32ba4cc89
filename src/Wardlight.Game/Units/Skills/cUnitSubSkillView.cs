namespace Wardlight.Game.Units;

/// <summary>One sub-skill slot of a unit: its sub-skill on the plate of its rarity, empty, or locked until a class change.</summary>
public sealed class cUnitSubSkillView : cUnitSkillView
{
    public const float Width = 284;
    public const float Height = 64;

    /// <summary>The plate's charm stands at its left, so the name starts after it.</summary>
    private const float CharmRoom = 60;

    [Serialized]
    internal SceneObject[] m_skillDrawObjs = [],
        m_skillUnDrawObjs = [];

    [Serialized]
    internal SceneObject? m_lockImage;

    [Serialized]
    internal Image? m_backImage;

    [Serialized]
    internal ExpandButton? m_button;

    [Serialized]
    internal Label? m_lockText;

    [Serialized]
    internal SceneObject? m_emptyMark;

    [Serialized]
    internal Label? m_emptyText;

    private Action<bool, int, cAttachAbilityData?>? m_onDecideAction;
    private int m_slot;
    private cAttachAbilityData? m_data;

    public int Slot => m_slot;

    public static cUnitSubSkillView Compose() =>
        Theme.Make<cUnitSubSkillView>(view =>
        {
            var box = Theme.Make<TextBox>(box =>
                Theme
                    .Stack(
                        view.m_backImage = Theme.Picture(0, 0).Cover().Set(it => it.PreserveAspect = false),
                        Theme
                            .Column(
                                box.m_title = Theme.Small().Outlined().Set(label => label.Ellipsis = true),
                                box.m_text = Theme.Small().Outlined().Set(label => label.Ellipsis = true)
                            )
                            .Gap(0)
                            .Align(Anchor.Left)
                            .Cover(new Padding(CharmRoom, 6, 10, 6))
                    )
                    .Pickable(false)
                    .Cover()
            );
            view.m_textBox = box;
            var empty = Theme
                .Row(
                    view.m_emptyMark = Theme.Icon(Pictogram.Plus, 24).Toned(Tone.Muted).Object,
                    view.m_emptyText = Theme.Text(EmptyText).Toned(Tone.Muted)
                )
                .Gap(8)
                .Align(Anchor.Center)
                .Skinned(Skin.Well)
                .Pickable(false)
                .Cover();
            view.m_lockImage = Theme
                .Row(
                    Theme.Icon(Pictogram.Lock, 24).Toned(Tone.Muted),
                    view.m_lockText = Theme.Small().Toned(Tone.Muted)
                )
                .Gap(8)
                .Align(Anchor.Center)
                .Skinned(Skin.Well)
                .Pickable(false)
                .Cover()
                .Inactive();
            (view.m_skillDrawObjs, view.m_skillUnDrawObjs) = ([box.Object], [empty]);
            view.m_button = Theme
                .Stack(box, empty, view.m_lockImage)
                .Size(Width, Height)
                .Clickable(view.OnDecideButton)
                .As<ExpandButton>();
            return view.m_button;
        });

    /// <param name="data">The sub-skill in the slot, or none.</param>
    /// <param name="onDecideAction">Told, on a tap, whether the slot is locked, its index and its sub-skill.</param>
    public void Setup(
        int slot,
        bool isOpen,
        cAttachAbilityData? data,
        Action<bool, int, cAttachAbilityData?>? onDecideAction
    )
    {
        (m_slot, m_data, m_onDecideAction) = (slot, data, onDecideAction);
        if (data is null)
            SetText("", "");
        else
        {
            SetText(data.name, new Ability(data).GetText(null));
            m_backImage?.LoadStockOfImageSprite(
                GameDataFactory.Instance.GearRarityTable[data.rarity].GetSubSkillBackPath()
            );
        }
        ActiveSkillDraw(isOpen && data is not null);
        ActiveSkillUnDraw(isOpen && data is null);
        ActiveSlotLockImage(isOpen);
        SetupLockText(slot);
        m_button?.SetGrayout(!isOpen);
    }

    public void ActiveSkillDraw(bool isOn)
    {
        foreach (var shown in m_skillDrawObjs)
            shown.SetActive(isOn);
    }

    public void ActiveSkillUnDraw(bool isOn)
    {
        foreach (var shown in m_skillUnDrawObjs)
            shown.SetActive(isOn);
    }

    public void ActiveSlotLockImage(bool isOpen) => m_lockImage.SetActiveExpand(!isOpen);

    /// <summary>
    /// An empty slot invites a sub-skill only where the player may change the unit; on another's unit, a rental or
    /// a draw's preview it says that there is none.
    /// </summary>
    public void SetAttachable(bool isAttachable)
    {
        m_emptyMark?.SetActive(isAttachable);
        m_emptyText?.Text = isAttachable ? EmptyText : NoneText;
    }

    private const string EmptyText = "サブスキルを装着",
        NoneText = "サブスキルなし";

    public void SetupLockText(int slot) => m_lockText?.Text = eMessage.UNLOCK_CLASS_CHANGE_COUNT_TEXT.Text(slot + 1);

    /// <summary>A locked slot tells its press too, flagged as greyed.</summary>
    public void OnDecideButton() => m_onDecideAction?.Invoke(m_button?.IsGrayOut ?? false, m_slot, m_data);
}
