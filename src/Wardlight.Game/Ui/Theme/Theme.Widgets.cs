namespace Wardlight.Game.Ui;

// The framework's widgets, ready made and wired.
public static partial class Theme
{
    /// <summary>Runs a method when the button is held. That press then gives no click.</summary>
    public static ExpandButton OnHold(this Button button, Action onHold)
    {
        button.With<cLongPressComponent>().m_onLongPressed.Bind(onHold);
        return Expanded(button);
    }

    /// <summary>Calls a method at each click, and faster and faster while the button is held.</summary>
    public static ExpandButton Repeats<T>(this Button button, Action<T> method, T argument)
    {
        var hold = button.With<cLongPressFasterComponent>();
        (hold.m_isLoopAction, hold.m_waitTime, hold.m_loopTime, hold.m_timeSubMag) = (true, 0.4f, 0.2f, 0.8f);
        hold.m_onLongPressed.Bind(method, argument);
        return Expanded(button).Calls(method, argument);
    }

    /// <summary>Minus and plus on either side of the part that shows the number.</summary>
    public static cCounter Counter(EngineObject number) =>
        Make<cCounter>(counter =>
            Row(
                    counter.m_minusButton = IconButton(Pictogram.Minus).Repeats(counter.OnCountButton, -1),
                    Well(number).Align(Anchor.Center).Pad(0).Size(136, TargetSize),
                    counter.m_plusButton = IconButton(Pictogram.Plus).Repeats(counter.OnCountButton, +1)
                )
                .Gap(12)
        );

    /// <summary>
    /// An item's icon over the numbers chosen and left. The second is what the choice leaves of all that is held, so
    /// it is called 残り, not 所持数.
    /// </summary>
    public static SelectItem ItemSelector() =>
        Make<SelectItem>(item =>
            Column(
                    item.m_icon = IconCell(),
                    item.m_useNum = Number("x0").Toned(Tone.Accent),
                    Row(Small("残り").Toned(Tone.Muted), item.m_possNum = Small("x0")).Gap(4),
                    item.m_minus = IconButton(Pictogram.Minus)
                        .Repeats(item.UpdateVal, -1)
                        .At(Anchor.TopRight, -12, -12)
                        .Object
                )
                .Gap(2)
                .Align(Anchor.Top)
        );

    /// <summary>An amount after its icon, which <c>SetIcon</c> can replace, and its name if it is given one.</summary>
    public static CostView CostView(Pictogram currency, string? name = null) =>
        Amount<CostView>(currency, name, view => view.m_before = Number());

    /// <summary>An amount before and after.</summary>
    public static CostViewDiv CostChange(Pictogram currency, string? name = null) =>
        Amount<CostViewDiv>(
            currency,
            name,
            view => Change().Expose(out view.m_before, "Before").Expose(out view.m_after, "After")
        );

    /// <summary>The same as a line of a well: its name at the left, the amounts at the right.</summary>
    public static CostViewDiv CostChangeLine(Pictogram currency, string name) =>
        CostChange(currency, name).Set(view => view.m_name!.FillWidth()).FillWidth();

    /// <summary>An amount and its maximum over a gauge.</summary>
    public static CostViewDivWithSlider CostGauge(Pictogram currency, Hue hue = Hue.Leaf, float width = 140) =>
        Amount<CostViewDivWithSlider>(
            currency,
            name: null,
            view =>
                Column(
                        Row(view.m_before = Number(), Small("/"), view.m_after = Small("0")).Gap(2),
                        view.m_slider = Gauge(hue).Size(width, 12)
                    )
                    .Gap(0)
                    .Align(Anchor.Right)
        );

    /// <summary>The plus beside a balance.</summary>
    public static CostViewWithButton MoreButton() =>
        Make<CostViewWithButton>(view => view.m_button = IconButton(Pictogram.Plus, view.OnButton));

    /// <summary>Makes a toggle of a button that can look selected: a tab, a menu button, a ringed card.</summary>
    public static T Toggling<T>(this Button button, int id = 0, bool isOnOnly = true)
        where T : cToggleButton, new() =>
        button.With<T>(toggle =>
        {
            (toggle.Button, toggle.IsOnOnly) = (button, isOnOnly);
            toggle.m_texts = button.Label is { } caption ? [caption] : [];
            toggle.Setup(false, id);
        });

    /// <summary>A tab for a group. One that is not on-only also serves alone, as an on/off button.</summary>
    public static cToggleButton ToggleTab(string text, int id = 0, bool isOnOnly = true) =>
        Tab(text).Toggling<cToggleButton>(id, isOnOnly);

    /// <summary>A tab with a hidden badge.</summary>
    public static cAttentionToggleButton AttentionTab(string text, int id = 0)
    {
        var (tab, badge) = (Tab(text).Toggling<cAttentionToggleButton>(id), Badge().Inactive());
        tab.m_attentionImage = badge.Require<Image>();
        return tab.Holding(badge);
    }

    /// <summary>Makes a group of the toggles in a row, a column or a grid. Those added later go there too.</summary>
    public static cToggleButtonGroup Grouped(this SceneObject holder) =>
        holder.With<cToggleButtonGroup>(group =>
            (group.ToggleButtonNode, group.m_toggleButtonList) = (
                holder,
                holder.GetAllInChildren<cToggleButtonBase>(includeInactive: true)
            )
        );

    /// <summary>Tabs that share the width, with the ids 0, 1, 2…</summary>
    public static cToggleButtonGroup TabGroup(params string[] captions) =>
        Tabs(captions.Select((caption, id) => ToggleTab(caption, id))).Grouped();

    /// <summary>A row of tabs that are made at run time, between two arrows. They are attention tabs.</summary>
    public static ArrowToggleScrollView ScrollingTabs() =>
        Make<ArrowToggleScrollView>(bar =>
        {
            const float arrowRoom = TargetSize + 4;
            var scroll = ScrollRow().Cover(new Padding(arrowRoom, 0));
            var (row, prototype) = (scroll.Content.Object, AttentionTab("").Inactive());
            bar.m_toggleScrollView = scroll.With<ToggleScrollView>(tabs =>
                (tabs.m_scroll, tabs.m_parent, tabs.m_toggleButton, tabs.m_toggleButtonGroup) = (
                    scroll,
                    row,
                    prototype,
                    row.Grouped()
                )
            );
            var arrows = bar.m_arrowScrollView = scroll.With<ArrowScrollView>(view =>
                (view.m_scroll, view.m_arrowRoom, view.m_isWholeItemsOnly) = (scroll, arrowRoom, true)
            );
            scroll.OnValueChanged.Bind(arrows.OnValueChanged);
            return Stack(
                    scroll,
                    prototype,
                    arrows.m_leftArrowButton = IconButton(Pictogram.Left).Calls(bar.OnArrowClick, -1).At(Anchor.Left),
                    arrows.m_rightArrowButton = IconButton(Pictogram.Right).Calls(bar.OnArrowClick, 1).At(Anchor.Right)
                )
                .Height(TargetSize + 2 * Unit);
        });

    /// <summary>A scroll list inside something that is swiped sideways.</summary>
    public static ExpandScrollRect NestedScrollList(params IEnumerable<EngineObject?> rows) =>
        ScrollList(rows).As<ExpandScrollRect>().Set(list => list.m_isChildScrollRect = true);

    /// <summary>A word of the detail-text table, as a link inside a text that is made <c>.WithTerms()</c>.</summary>
    public static string Term(string id, Ground ground = Ground.Paper) =>
        Mark($"<u><link=\"{id}\">{id}</link></u>", Tone.Accent, ground);

    /// <summary>A tap on one of the text's links explains that term in a balloon.</summary>
    public static Label WithTerms(this Label label) =>
        label.Set(_ => label.Pickable().With<InputTextLinkerDetailText>().m_textMesh = label);

    /// <summary>Has the label filled from the message table, which a template cannot read itself.</summary>
    public static Label Localized(this Label label, eMessage message, bool useTitle = false) =>
        label.Set(_ => label.With<cTextLocalize>(text => (text.m_textKey, text.m_useTitle) = ($"{message}", useTitle)));

    private static ExpandButton Expanded(Button button) => button as ExpandButton ?? button.As<ExpandButton>();

    private static T Amount<T>(Pictogram currency, string? name, Func<T, EngineObject> amount)
        where T : CostView, new() =>
        Make<T>(view =>
            Row(
                view.m_icon = Icon(currency, 32),
                view.m_name = name is null ? null : Text(name).Toned(Tone.Muted),
                amount(view)
            )
        );
}
