/*
 * Builds the deck editor's widgets and declares the fields through which the rest of the class
 * reaches them. Compose puts the tabs on top, the unit grid beside the rental and bom panels
 * below, then the tools and the toast. The builder methods assign the fields while the tree is
 * being put together, so a field stays unset if its builder is not called. DeckSlot is the shared
 * shape of the rental and bom slots, and DeckName is a tab with its rename button.
 */
namespace Wardlight.Game.Units;

public sealed partial class HomeDeckViewController
{
    private const int SlotColumns = 6;
    private const int TabsPerPage = 5;
    private const float SlotGap = 6;

    /// <summary>
    /// Position in this array is the slot index in the deck. Its length also limits how many slots
    /// are drawn and how many units the automatic choice asks for.
    /// </summary>
    [Serialized]
    internal DeckUnitSlot[] m_slots = [];

    /// <summary>
    /// May be null, as an editor can do without a rental slot; code that uses it has to check.
    /// </summary>
    [Serialized]
    internal DeckSlot? m_friend;

    [Serialized]
    internal DeckSlot m_bom = null!,
        m_subBom = null!;

    [Serialized]
    internal DeckName m_tabOrigin = null!;

    [Serialized]
    internal cToggleButtonGroup m_toggleGroup = null!;

    /// <summary>
    /// Reset and copy give way to cancel and paste in copy mode; ShowCopyButtons swaps the two
    /// pairs.
    /// </summary>
    [Serialized]
    internal Button m_resetButton = null!,
        m_copyButton = null!,
        m_cancelButton = null!;

    /// <summary>
    /// Buttons that can be greyed. Paste is greyed when source and target are the same deck, the
    /// other two throughout copy mode.
    /// </summary>
    [Serialized]
    internal ExpandButton m_pasteButton = null!,
        m_bundleButton = null!,
        m_autoSelectButton = null!;

    /// <summary>
    /// These describe the main bom; the sub bom has just its icon.
    /// </summary>
    [Serialized]
    internal Label m_bomName = null!,
        m_bomAbilityName = null!,
        m_bomAbilityDesc = null!,
        m_bomAbilityLevel = null!;

    /// <summary>
    /// The level row is hidden without a main bom. The on and off tags are shown in turn by
    /// OnBomStaticBuffChange.
    /// </summary>
    [Serialized]
    internal SceneObject m_bomAbilityLevelRoot = null!,
        m_onButton = null!,
        m_offButton = null!;

    /// <summary>
    /// Stays at 1 unless it is set from outside; TabRow raises it to 5 for an editor built by
    /// Compose.
    /// </summary>
    [Serialized]
    internal int m_tabMax = 1;

    [Serialized]
    internal ToastFastObject m_toast = null!;

    /// <summary>The editor fills its parent. The host's own buttons go to its lower right.</summary>
    public static HomeDeckViewController Compose(params EngineObject[] hostButtons) =>
        Theme.Make<HomeDeckViewController>(editor =>
            Theme
                .Column(
                    editor.TabRow(),
                    Theme
                        .Row(editor.UnitGrid(), Theme.Column(editor.RentalPanel(), editor.BomPanel()).Gap(SlotGap))
                        .Height(2 * DeckUnitSlot.Height + SlotGap),
                    Theme.Row([.. editor.Tools(), Theme.Spacer(), .. hostButtons]),
                    editor.m_toast = Theme.FastToast()
                )
                .Align(Anchor.Center)
                .Fill()
        );

    /// <summary>
    /// The tab origin is composed inactive, so it takes no place as a tab of its own, while the
    /// toggle group beside it starts empty and fills the width.
    /// </summary>
    private SceneObject TabRow()
    {
        m_tabMax = TabsPerPage;
        return Theme.Row(
            m_tabOrigin = DeckName.Compose().Inactive(),
            m_toggleGroup = Theme.Row().FillWidth().Grouped(),
            Theme.IconButton(Pictogram.Right, OnCountButton).Named("NextDecksButton")
        );
    }

    /// <summary>
    /// With six columns the grid has two rows for up to 12 slots, which is what Compose reserves: 2
    /// * 200 + 6 = 406 high. A third row would need that height changed too.
    /// </summary>
    private SceneObject UnitGrid()
    {
        // Names count from 1 and indexes from 0, so "Slot1" is index 0.
        m_slots =
        [
            .. Enumerable.Range(1, DeckData.MaxSlots).Select(number => DeckUnitSlot.Compose().Named($"Slot{number}")),
        ];
        return Theme.Grid(SlotColumns, DeckUnitSlot.Width, DeckUnitSlot.Height, m_slots).Gap(SlotGap);
    }

    /// <summary>
    /// The empty place has to be an ExpandButton, because EmptyRentalButton casts to it. With a
    /// plain Button the cast gives null, greying has no effect, and the picker would open even for
    /// quests that forbid rentals.
    /// </summary>
    private DeckSlot RentalPanel() =>
        m_friend = Theme
            .Make<DeckSlot>(slot =>
                Theme
                    .Row(
                        slot.Icon = Theme.IconCell(DeckUnitSlot.IconSize),
                        slot.Empty = DeckUnitSlot
                            .ComposeEmpty("借りる", OnFriendSelect)
                            .Size(DeckUnitSlot.IconSize)
                            .As<ExpandButton>(),
                        slot.AutoSkillToggleButton = AutoSkillToggleButton.Compose(),
                        Theme
                            .Column(
                                Theme.Row(Theme.Icon(Pictogram.Friends, 28), Theme.Text("助っ人")).Gap(4),
                                slot.SkillChangeButton = ExSkillChangeButton.Compose()
                            )
                            .Gap(0)
                            .Align(Anchor.Center)
                    )
                    .Skinned(Skin.Panel)
                    .Pad(12, 6)
            )
            .Named("RentalSlot");

    /// <summary>
    /// The captions and indexes of the two slots go together: the index given here is what
    /// OnBomSelect receives when the empty place is tapped.
    /// </summary>
    private SceneObject BomPanel() =>
        Theme
            .Panel(
                Theme.Row(Theme.Icon(Pictogram.Lantern, 28), Theme.Text("守護灯")).Gap(4),
                Theme.Row(
                    m_bom = BomSlot("メイン", MainBom).Named("MainBomSlot"),
                    m_subBom = BomSlot("サブ", SubBom).Named("SubBomSlot"),
                    StaticBuffButton()
                ),
                m_bomName = Theme.Text(),
                Theme.Row(
                    m_bomAbilityName = Theme.Small().Toned(Tone.Accent).FillWidth(),
                    m_bomAbilityLevelRoot = Theme
                        .Row(Theme.Small("Lv").Toned(Tone.Muted), m_bomAbilityLevel = Theme.Small())
                        .Gap(4)
                ),
                m_bomAbilityDesc = Theme.Caption().Fill().Align(Anchor.TopLeft)
            )
            .Pad(12, Theme.Unit)
            .Gap(4);

    /// <summary>
    /// Binds the static builder to this editor's handler. The static one touches no field of the
    /// editor, so other screens can pass their own handler.
    /// </summary>
    private DeckSlot BomSlot(string caption, int index) => BomSlot(caption, OnBomSelect, index);

    /// <summary>
    /// The out arguments store the two tags straight in the fields. The on tag is visible until
    /// OnBomStaticBuffChange has run for the shown deck.
    /// </summary>
    private Button StaticBuffButton() => StaticBuffButton(OnBomStaticBuffButton, out m_onButton, out m_offButton);

    /// <summary>A bom's slot: its icon, or the empty place that opens the picker for that slot.</summary>
    internal static DeckSlot BomSlot(string caption, Action<int> onSelect, int index) =>
        Theme.Make<DeckSlot>(slot =>
            Theme
                .Stack(
                    slot.Icon = Theme.IconCell(DeckUnitSlot.IconSize),
                    slot.Empty = DeckUnitSlot.ComposeEmpty(caption).Cover().Calls(onSelect, index)
                )
                .Size(DeckUnitSlot.IconSize)
        );

    /// <summary>The switch of the bonus that the player's boms give, showing whether the deck keeps it on.</summary>
    internal static Button StaticBuffButton(Action onClick, out SceneObject on, out SceneObject off) =>
        Theme
            .Column(
                Theme.Small("守護灯ボーナス"),
                on = Theme.Tag("オン", Hue.Leaf),
                off = Theme.Tag("オフ", Hue.Night).Inactive()
            )
            .Named("StaticBuffButton")
            .Gap(4)
            .Align(Anchor.Center)
            .Skinned(Skin.QuietButton)
            .FillWidth()
            .Height(DeckUnitSlot.IconSize)
            .Clickable(onClick);

    /// <summary>
    /// The order here is the order on screen. Paste and cancel start inactive because the editor
    /// opens outside copy mode, and ShowCopyButtons relies on all six fields being set.
    /// </summary>
    private EngineObject[] Tools() =>
        [
            m_bundleButton = Theme.Button<ExpandButton>("まとめて編成", OnBundleButton).WithIcon(Pictogram.Deck),
            m_autoSelectButton = Theme.Button<ExpandButton>("おまかせ", OnAutoSelectButton).WithIcon(Pictogram.Dice),
            m_copyButton = Theme.QuietButton("コピー", OnCopyButton).WithIcon(Pictogram.Copy),
            m_resetButton = Theme.QuietButton("解散", OnResetButton).WithIcon(Pictogram.Trash),
            m_pasteButton = Theme.Button<ExpandButton>("貼り付け", OnPasteButton).WithIcon(Pictogram.Copy).Inactive(),
            m_cancelButton = Theme.QuietButton("キャンセル", OnCopyCancelButton).Inactive(),
        ];

    /// <summary>The rental slot or a bom slot. The latter has no skill controls.</summary>
    public sealed class DeckSlot : Component
    {
        [Serialized]
        internal cIconBase Icon = null!;

        [Serialized]
        internal Button Empty = null!;

        /// <summary>
        /// Null in a bom slot, as is the switch below, so callers use null-conditional access.
        /// </summary>
        [Serialized]
        internal ExSkillChangeButton? SkillChangeButton;

        [Serialized]
        internal AutoSkillToggleButton? AutoSkillToggleButton;

        /// <summary>
        /// A null member shows the empty place and hides the rest; the icon keeps its old content
        /// unseen until the next member. For boms the list id is the inventory id, for a lent unit
        /// the unit's own id.
        /// </summary>
        public void Show(PlayerData? member, int listId, eUnitIconFaceType footer = eUnitIconFaceType.Level)
        {
            Empty.SetActiveExpand(member == null);
            foreach (var part in (Component?[])[Icon, SkillChangeButton, AutoSkillToggleButton])
                part.SetActiveExpand(member != null);
            if (member != null)
                DeckUnitSlot.ShowMember(Icon, member, listId, footer);
        }
    }

    /// <summary>A deck's tab, with the button that renames it.</summary>
    public sealed class DeckName : Component
    {
        private const float Width = 227;

        [Serialized]
        internal cToggleButton Toggle = null!;

        [Serialized]
        internal Button InputName = null!;

        /// <summary>
        /// The toggle is the root of the tab and holds the rename button, so that the two move and
        /// hide together.
        /// </summary>
        public static DeckName Compose() =>
            Theme.Make<DeckName>(tab =>
            {
                tab.Toggle = Theme.ToggleTab("").Width(Width).Pad(new Padding(12, 52, 0, 3));
                tab.Toggle.m_texts[0].Literal();
                // Made without a handler; whoever sets up the tab has to supply one.
                tab.InputName = Theme
                    .Stack(Theme.Icon(Pictogram.Edit, 24))
                    .Size(48, Theme.TargetSize)
                    .At(Anchor.Right, 0, 1)
                    .Clickable();
                return tab.Toggle.Holding(tab.InputName);
            });
    }
}
