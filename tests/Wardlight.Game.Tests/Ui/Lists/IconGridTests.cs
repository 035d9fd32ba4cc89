/*
 * Plays the icon grid in a running game and checks what a player would see: scrolling, placement,
 * sorting and filtering, and whether the marks on an icon keep clear of each other. Most tests
 * begin with Show, which lays a grid of sample units and steps the driver so that cells exist,
 * then act through Tap or the driver. They read the outcome back as data through Shown or as
 * screen rectangles through UiSpace. Positions are only worth reading after a step, so a change to
 * an icon is followed by one before its bounds are taken. xUnit makes a new instance for each
 * test, so the driver and its world are shared by the steps of one test only.
 */
using Wardlight.Dev;
using Wardlight.Game.Social;

namespace Wardlight.Game.Tests;

public sealed class IconGridTests : IDisposable
{
    /// <summary>
    /// The caption of the button that opens the sort and filter dialog while no filter is on. Once
    /// a filter holds, the button reads 絞り込み中 instead, so a test must tap that text to open the
    /// dialog again.
    /// </summary>
    private const string Menu = "並べ替え・絞り込み";

    private readonly Driver _driver = new(finishedAccount: true);

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// Turns the wheel 36 times: thirty small turns, a leap far past one end, a few turns back and
    /// a leap past the other end. After each turn two heights of the screen must still have a cell
    /// near them, which fails if recycled cells lag behind the scroll.
    /// </summary>
    [Fact]
    public void Five_thousand_units_scroll_on_one_screenful_of_cells_with_no_gaps()
    {
        var grid = Show(5000);
        var list = grid.m_scroll;
        var (reported, passes) = (0, 0);
        // Both counters are hooked up after Show, so the passes that first laid the grid are not
        // counted.
        list.OnUpdateNode += (_, _, _, _) => reported++;
        list.OnCompleteUpdateNode += _ => passes++;
        foreach (var notches in Enumerable.Repeat(-0.4f, 30).Concat([-2000, 13, 0.7f, 0.7f, 0.7f, 2000]))
        {
            _driver.Wheel("640,400", notches);
            // One height lies near the foot and one near the head, as UiSpace measures upwards. A
            // visible cell whose centre is within 72 of each means that there is no blank row
            // there.
            foreach (var y in (float[])[54, 600])
                Assert.Contains(
                    list.GetPoolContents().Cast<cIconBase>(),
                    cell => cell.IsVisible && Math.Abs(UiSpace.ScreenBounds(cell.Rect).Center.Y - y) < 72
                );
        }

        // One pass a turn is the most allowed, hence 36. Fewer are fine, as a small turn need not
        // bring a new row into sight, but under ten would mean that the list hardly followed the
        // wheel.
        Assert.InRange(passes, 10, 36);
        // A pass reports every unit of the data and not just those with a cell: 12 passes must
        // give 60,000 reports.
        Assert.Equal(5000 * passes, reported);
        // From 45 to 63 cells, five to seven rows of nine, serve all 5000 units. A pool that grew
        // with the data or with the scrolling would leave this range.
        Assert.InRange(list.GetPoolContents().Count(), 9 * 5, 9 * 7);
    }

    /// <summary>
    /// Starts from an empty grid, because the search context has to be there for its sort items to
    /// be disabled before the placement's data arrives. The sample units are numbered from 1, so
    /// units[2] is the one with Id 3.
    /// </summary>
    [Fact]
    public void A_placement_pins_drops_selects_and_tells_taps_from_holds()
    {
        var (grid, log) = (Show(0), new List<string>());
        var units = SampleUnitList.Units(5);
        units[3].Selectble = false;
        grid.SearchContext!.SortOption!.DisableItemsIf(_ => true);
        grid.SetData(
            new()
            {
                IconData = units,
                RemoveFlag = true,
                PickupFunction = icon => icon == units[2],
                DropoffFunction = icon => icon == units[0],
                RemoveAction = () => log.Add("remove"),
                IconSelectAction = icon => log.Add($"tap {((cIconKeysDataUnit)icon).Id}"),
                IconLongSelectAction = icon => log.Add($"hold {((cIconKeysDataUnit)icon).Id}"),
            }
        );
        // Unit 3 is picked up to the front and unit 1 dropped off to the end, while 2, 4 and 5
        // keep the order in which they were given.
        Assert.Equal([3, 2, 4, 5, 1], Shown(grid).Select(unit => unit.Id));
        // Stepping goes by the order shown and wraps round: after unit 1, the last, comes unit 3,
        // the first, and before the first comes the last.
        Assert.Same(units[2], grid.GetShiftRightIconKeysData(units[0], +1));
        Assert.Same(units[0], grid.GetShiftRightIconKeysData(units[2], -1));

        // The new data needs its cells laid before PlaceOf can tell where to tap.
        _driver.Step(2);
        _driver.Tap("外す");
        _driver.Tap(PlaceOf(grid, units[1]));
        _driver.Hold(PlaceOf(grid, units[4]), 0.8);
        // Unit 4 is not selectable, so this tap must add nothing to the log, which therefore ends
        // with the hold.
        _driver.Tap(PlaceOf(grid, units[3]));
        Assert.Equal(["remove", "tap 2", "hold 5"], log);

        // The second selection takes the place of the first, so unit 5 alone keeps its frame lit.
        grid.SelectIcon(units[1]);
        grid.SelectIcon(units[4]);
        Assert.Equal([5], units.Where(unit => grid.GetIcon(unit)!.m_selectedFrame!.ActiveSelf).Select(unit => unit.Id));
    }

    /// <summary>
    /// Chooses an order and a filter through the dialog, clears the world to stand for a restart,
    /// and expects a new grid to come up with the same units in the same order. The sample list is
    /// the same each time, so the Ids can be compared across the two grids.
    /// </summary>
    [Fact]
    public void A_chosen_order_is_stable_and_survives_a_restart_with_its_filter()
    {
        // The folder is kept in a variable because the platform is pointed at it again after the
        // world is cleared; with another folder the second grid would have no saved choice to
        // find.
        var saves = Platform.Current.DataFolder = _driver.Launcher.DataFolder;
        var grid = Show(200);
        // Sorts by attribute, ascending, then filters to fire or water and to legend or epic.
        // Choices within one group widen the result and the two groups narrow each other, as the
        // pattern of the expected list below spells out.
        Tap(Menu, "属性", "昇順", "絞り込み", "火", "水", "レジェンド", "エピック", "決定");
        var chosen = Shown(grid);
        // Works the result out apart from the grid. Tuples compare item by item: the attribute
        // rises first, the negated rarity puts 4 before 3 within an attribute, then comes the
        // picture's text id. The unit's own Id comes last and settles every tie, so just one order
        // is right.
        var expected = SampleUnitList
            .Units(200)
            .Where(unit => unit.UnitData is { Attribute.Id: 1 or 2, Rarity: 3 or 4 })
            .OrderBy(unit => (unit.UnitData!.Attribute!.Id, -unit.RarityId, unit.UnitData.PictureTextId, unit.Id))
            .Select(unit => unit.Id)
            .ToList();
        // Two empty lists would be equal as well, so the sample must hold some units that pass the
        // filter.
        Assert.NotEmpty(expected);
        Assert.Equal(expected, chosen.Select(unit => unit.Id));

        _driver.ClearWorld();
        Platform.Current.DataFolder = saves;
        grid = Show(200);
        Assert.Equal(expected, Shown(grid).Select(unit => unit.Id));
        // The deck's context loads its own options: it has no filter and sorts by level, even
        // though the grid has just saved a filter and a sort by attribute.
        var other = SearchContextFactory.CreateDeckUnitSearchContext();
        other.LoadOptions();
        other.LoadOptionState();
        Assert.Equal((false, eSortType.Level), (other.FilterEnabled, other.SortOption!.MainSortType));

        // A reset counts only once it is decided. It brings back all 200 units and the sort by
        // level, and the button returns to its plain caption.
        Tap("絞り込み中", "リセット", "決定");
        Assert.Equal((200, eSortType.Level), (Shown(grid).Count, grid.SearchContext!.SortOption!.MainSortType));
        _driver.Expect(Menu);
    }

    /// <summary>
    /// None of the first three sample units is a legend, so the filter leaves nothing at all. The
    /// dialog then stays open with the message, and going back both closes it and undoes the
    /// filter, which brings the three units back.
    /// </summary>
    [Fact]
    public void An_empty_result_says_so_and_going_back_drops_it()
    {
        var grid = Show(3);
        Tap(Menu, "絞り込み", "レジェンド", "決定");
        _driver.Expect("条件に合うものがありません", seconds: 1);
        // The decide button still in sight is the sign that the dialog did not close on an empty
        // result.
        Assert.True(_driver.Sees("決定"));

        _driver.Back();
        _driver.ExpectGone("決定");
        Assert.Equal((3, false), (Shown(grid).Count, grid.SearchContext!.FilterEnabled));
    }

    /// <summary>
    /// The remove tile keeps the grid from being empty, so here, unlike with a plain list, deciding
    /// closes the dialog and the grid's own note has to say that no unit matches.
    /// </summary>
    [Fact]
    public void A_filter_that_leaves_only_the_remove_tile_says_that_nothing_matches()
    {
        var grid = Show(0);
        grid.SetData(new() { IconData = SampleUnitList.Units(3), RemoveFlag = true });
        _driver.Step(2);
        // The note must be off while units are shown; otherwise finding it on after the filter
        // would prove nothing.
        Assert.False(grid.m_emptyNote!.ActiveSelf);

        Tap(Menu, "絞り込み", "レジェンド", "決定");
        _driver.ExpectGone("決定");
        // Shown counts units alone, so it gives 0 although the remove tile is still on the screen.
        Assert.Equal((0, true, true), (Shown(grid).Count, _driver.Sees("外す"), grid.m_emptyNote.ActiveSelf));
    }

    /// <summary>
    /// Counts how often a result is applied. Deciding without a change applies nothing, deciding on
    /// 属性 applies once, and a reset left by the close button adds nothing, so the count stays at 1
    /// and the sort at attribute.
    /// </summary>
    [Fact]
    public void Deciding_nothing_new_leaves_the_list_alone_and_closing_drops_a_reset()
    {
        var (grid, applied) = (Show(20), 0);
        grid.OnSortFilterResult = _ => applied++;
        Tap(Menu, "決定");
        _driver.ExpectGone("決定");
        Assert.Equal(0, applied);

        Tap(Menu, "属性", "決定");
        Tap(Menu, "リセット", "CloseButton");
        _driver.ExpectGone("決定");
        Assert.Equal((1, eSortType.Attribute), (applied, grid.SearchContext!.SortOption!.MainSortType));
    }

    /// <summary>
    /// Texts and marks are made the first time they are shown, so each has to take its place among
    /// its siblings and the dimming already in force at that moment. One cell is dimmed and the
    /// other left lit, and the lit one gives the colours to compare with.
    /// </summary>
    [Fact]
    public void An_icon_makes_a_text_when_it_first_shows_it_in_its_place_and_dimmed_like_the_rest()
    {
        var grid = Show(2);
        var (dim, lit) = (grid.GetIcon(Shown(grid)[0])!, grid.GetIcon(Shown(grid)[1])!);
        // Dimmed before its name text exists, so the text has to pick the dimming up when it is
        // made, not when the dimming changes.
        dim.SetColorEffectiveness(false);
        var texts = ((UnitIcon)dim.GetIcon()).m_face.Object.Find("Entries")!;
        var before = texts.Children.Count;

        // The name is asked for before the HP, yet the check below wants HP to lie before Name:
        // the place comes from a fixed order and not from that of the call.
        foreach (var cell in (cIconBase[])[dim, lit])
            ((UnitIcon)cell.GetIcon()).ShowFooterStatus(eUnitIconFaceType.Name, eUnitIconFaceType.HP);
        var made = texts.Children.Select(text => text.Name).ToList();
        Assert.Equal(before + 2, made.Count);
        Assert.True(made.IndexOf("HP") < made.IndexOf("Name"));
        var (dimmed, shown) = (Name(dim), Name(lit));
        Assert.NotEmpty(dimmed.Text);
        // Dimming scales the colour but not the opacity, so the alpha of the lit text is put back
        // before comparing.
        Assert.Equal((shown.Color * DimmableColors.Dim).WithAlpha(shown.Alpha), dimmed.Color);

        dim.SetColorEffectiveness(true);
        Assert.Equal(shown.Color, dimmed.Color);

        // The marks lie in their own order, whatever the order that they were first shown in.
        var face = ((UnitIcon)lit.GetIcon()).m_face;
        // The marks are shown in the reverse of the order expected below. The lock is only
        // switched off and must make no mark, as the expected list has exactly three entries.
        face.SetNew(true);
        face.SetupAwakingNum(2, true);
        face.SetRank(3, true);
        face.SetLock(false);
        Assert.Equal(
            [("Rank", true), ("AwakeningCount", true), ("NewMark", true)],
            face.m_marks.Holder.Children.Select(mark => (mark.Name, mark.ActiveSelf))
        );
        Assert.Equal(("3", "2"), (face.m_rankText!.Text, face.m_awakingNum!.Text));

        // The corner's ribbons have a dimming of their own, which the cell's leaves alone.
        var (faded, plain) = ((UnitIcon)dim.GetIcon(), (UnitIcon)lit.GetIcon());
        // With the ribbon's and the cell's dimming both on when the ribbon is made, its colour
        // must come out multiplied by Dim once and not twice.
        faded.SetRightTopEffective(false);
        dim.SetColorEffectiveness(false);
        foreach (var icon in (UnitIcon[])[faded, plain])
            icon.UpdateSelectedText(true);
        var (fadedRibbon, plainRibbon) = (Ribbon(faded), Ribbon(plain));
        Assert.Equal((plainRibbon.Color * DimmableColors.Dim).WithAlpha(plainRibbon.Alpha), fadedRibbon.Color);
        dim.SetColorEffectiveness(true);
        faded.SetRightTopEffective(true);
        Assert.Equal(plainRibbon.Color, fadedRibbon.Color);

        // Finds the ribbon by its text, and Single fails if the icon carries that text twice.
        static Label Ribbon(UnitIcon icon) =>
            icon.IconRightTop.Object.GetAllInChildren<Label>().Single(label => label.Text == "選択中");

        static Label Name(cIconBase cell) =>
            ((UnitIcon)cell.GetIcon()).m_face.Object.Find("Entries/Name")!.GetAllInChildren<Label>()[0];
    }

    /// <summary>
    /// The frame draws the rarity's stars along its top edge, their points within this share of its height, with a few
    /// pixels of air below them.
    /// </summary>
    private const float StarBand = 0.13f;

    /// <summary>編成中 and 設定中, which say where a unit is used.</summary>
    [Theory]
    [InlineData(eRightTopText.Formation)]
    [InlineData(eRightTopText.Setting)]
    public void A_units_ribbon_covers_neither_its_stars_nor_its_level_nor_its_middle_word(eRightTopText type)
    {
        // Puts the ribbon and the middle word on one icon and steps before measuring. The ribbon's
        // rectangle is that of the label's parent, as the backing is wider than the words and
        // could cover something that the words alone do not.
        var grid = Show(1);
        var icon = (UnitIcon)grid.GetIcon(Shown(grid)[0])!.GetIcon();
        icon.UpdateIconText(true, type);
        icon.SetCenterLimitText(LendUnitViewPageIndividual.LentElsewhere);
        _driver.Step(2);
        var ribbon = UiSpace.ScreenBounds(
            icon
                .IconRightTop.Object.GetAllInChildren<Label>()
                .Single(label => label.Object.IsActive)
                .Object.Parent!.Rect!
        );
        // The band is cut from the frame's own rectangle and only then turned into screen pixels,
        // so it holds at whatever size the icon is drawn. Y points up: a frame 100 high has its
        // stars from 13 below its top up to the top.
        var frame = icon.Object.Rect!.Bounds;
        var stars = UiSpace.ScreenBounds(
            icon.Object.Rect!,
            frame with
            {
                Y = frame.Top - frame.Height * StarBand,
                Height = frame.Height * StarBand,
            }
        );
        var level = UiSpace.ScreenBounds(icon.m_face.m_footerBase.Rect!);
        var middle = UiSpace.ScreenBounds(
            icon
                .IconCenter.Object.GetAllInChildren<Label>()
                .Single(label => label.Text == LendUnitViewPageIndividual.LentElsewhere)
                .Object.Parent!.Rect!
        );

        Assert.False(ribbon.Overlaps(stars), $"The ribbon at {ribbon} lies over the stars at {stars}.");
        Assert.False(ribbon.Overlaps(level), $"The ribbon at {ribbon} lies over the level at {level}.");
        Assert.False(ribbon.Overlaps(middle), $"The ribbon at {ribbon} lies over the word at {middle}.");
        Assert.False(middle.Overlaps(level), $"The word at {middle} lies over the level at {level}.");
        // The attribute and job marks are held against the middle word only; the ribbon is not
        // checked against them.
        foreach (var mark in (Image[])[icon.m_face.m_attrImage, icon.m_face.m_jobImage])
        {
            var disc = UiSpace.ScreenBounds(mark.Object.Rect!);
            Assert.False(middle.Overlaps(disc), $"The word at {middle} lies over the mark at {disc}.");
        }
        // With some air between them, so that the two do not read as one pile.
        Assert.True(ribbon.Bottom - middle.Top >= 4, $"The word at {middle} touches the ribbon at {ribbon}.");
    }

    /// <summary>
    /// A unit that changed its class, is new, is in a deck and has stories unread wears every mark at once: each one
    /// keeps its own place, so that none hides another's word.
    /// </summary>
    [Fact]
    public void A_units_marks_each_keep_a_place_of_their_own()
    {
        var grid = Show(1);
        var icon = (UnitIcon)grid.GetIcon(Shown(grid)[0])!.GetIcon();
        var face = icon.m_face;
        face.SetRank(3, true);
        face.SetNew(true);
        face.SetupAwakingNum(2, true);
        face.SetLevel(40);
        icon.UpdateIconText(true, eRightTopText.Formation);
        _driver.Step(2);
        var formation = Bounds(
            icon.IconRightTop.Object.GetAllInChildren<Label>().Single(label => label.Object.IsActive).Object.Parent!
        );
        var level = Bounds(
            face.Object.Find("Entries/Level")!.GetAllInChildren<Label>().Single(l => l.Name == "Value").Object
        );
        // The keys serve only to name the two marks in a failure's message. The same dictionary is
        // changed and checked again below, so an entry has to go as soon as its mark is no longer
        // shown.
        var marks = new Dictionary<string, Rect>
        {
            ["star"] = Bounds(face.m_rank!),
            ["NEW"] = Bounds(face.m_new!),
            ["編成中"] = formation,
            ["level"] = level,
            ["awakenings"] = Bounds(face.m_awakingNum!.Object),
        };
        AssertApart(marks);

        // A name is centred at the foot, in the room that the star leaves.
        icon.ShowFooterStatus(eUnitIconFaceType.Name);
        _driver.Step(2);
        // The name takes the level's place at the foot. The old rectangle would otherwise stay in
        // the comparison and clash with the name's.
        marks.Remove("level");
        marks["name"] = Bounds(
            face.Object.Find("Entries/Name")!.GetAllInChildren<Label>().Single(l => l.Name == "Value").Object
        );
        AssertApart(marks);

        // A list of stories shows the unread count where no ribbon says where the unit is used.
        icon.UpdateIconText(false, eRightTopText.Formation);
        face.ShowStatus(eUnitIconFaceType.StoryRewardCounter, true, 2);
        _driver.Step(2);
        marks.Remove("編成中");
        marks["unread"] = Bounds(face.m_storyRewardCounterImage.Object);
        AssertApart(marks);

        static Rect Bounds(SceneObject mark) => UiSpace.ScreenBounds(mark.Rect!);

        // Compares each pair once by skipping the marks up to and including the current one: five
        // marks make ten pairs.
        static void AssertApart(Dictionary<string, Rect> marks)
        {
            foreach (var (i, (name, at)) in marks.Index())
            foreach (var (other, there) in marks.Skip(i + 1))
                Assert.False(at.Overlaps(there), $"The {name} at {at} lies over the {other} at {there}.");
        }
    }

    /// <summary>
    /// A sort key's long figure at the foot of a unit that wears the rank's star ends short of the star, whole; and on a
    /// small icon, as a deck's slot shows, the level's label shrinks with its figure rather than read 「…40」, and the
    /// space between them stays rather than read 「Lv40」.
    /// </summary>
    [Theory]
    [InlineData(eUnitIconFaceType.AttackPower, "攻撃", 1234, 0)]
    [InlineData(eUnitIconFaceType.DefensePower, "物防", 1000, 0)]
    [InlineData(eUnitIconFaceType.HP, "HP", 12345, 0)]
    [InlineData(eUnitIconFaceType.Level, "Lv", 40, 72)]
    [InlineData(eUnitIconFaceType.Level, "Lv", 40, 88)]
    public void A_long_figure_at_the_foot_ends_short_of_the_rank_star(
        eUnitIconFaceType key,
        string label,
        long figure,
        float side
    )
    {
        var face = FootOf(key, figure, label, side);
        var texts = face.Object.Find($"Entries/{key}")!.GetAllInChildren<Label>();
        var value = texts.Single(l => l.Name == "Value");
        // The star is measured by its whole rectangle and the figure by its label's, so even their
        // empty edges may not overlap.
        var (star, at) = (UiSpace.ScreenBounds(face.m_rank!.Rect!), UiSpace.ScreenBounds(value.Object.Rect!));
        Assert.False(at.Overlaps(star), $"The figure at {at} runs under the star at {star}.");
        Assert.All(texts, text => Assert.False(text.IsOverflowing, $"「{string.Concat(text.ShownLines)}」 is cut."));
        Assert.Empty(Fit.Check([face.Object]).Unfit);
        // The label and its figure keep a space between them, as a level reads Lv 40 everywhere, not Lv40.
        var word = texts.Single(l => l.Name == "Label");
        var (ends, starts) = (Ink(word).Right, Ink(value).Left);
        // The least space is a quarter of the font size. That size is in the label's own units, so
        // it is scaled by the label's width on screen over its own width: a font of 20 drawn at
        // half size asks for 2.5 pixels.
        var space = word.ShownFontSize / 4 * UiSpace.ScreenBounds(word.Object.Rect!).Width / word.Object.Rect!.Size.X;
        Assert.True(starts - ends >= space, $"「{label}」 ends at {ends}, {figure} starts at {starts}: no space.");

        // Measures the text itself and not the label's box, whose empty margin would hide or feign
        // a space.
        static Rect Ink(Label text) => UiSpace.ScreenBounds(text.Object.Rect!, text.TextBounds);
    }

    /// <summary>One icon checked alone is looked at as the screen draws it: a foot cut short beside the star is named.</summary>
    [Fact]
    public void The_fit_check_of_one_icon_names_a_label_cut_at_its_foot()
    {
        // Nine digits beside the star on an icon 72 wide leave too little room for the caption
        // 攻撃力.
        var face = FootOf(eUnitIconFaceType.AttackPower, 123456789, "攻撃力", 72);
        var label = face.Object.Find($"Entries/{eUnitIconFaceType.AttackPower}/Label")!;
        // Makes sure that the caption really is cut, so that the fit check has something to name.
        Assert.True(label.Get<Label>()!.IsOverflowing);
        Assert.Contains(
            Fit.Check([face.Object]).Unfit,
            unfit => unfit.Part == label && unfit.Why.StartsWith("text cut")
        );
    }

    /// <summary>A unit's icon wearing the rank's star, at a side of <paramref name="side"/> or as the grid lays it.</summary>
    private cIconFaceUnit FootOf(eUnitIconFaceType key, long figure, string label, float side)
    {
        // Takes the icon from a real grid so that it has its usual parents. A side of 0 keeps the
        // grid's size; any other resizes the whole cell and not just the face.
        var grid = Show(1);
        var face = ((UnitIcon)grid.GetIcon(Shown(grid)[0])!.GetIcon()).m_face;
        if (side > 0)
            face.Object.GetInParents<cIconBase>()!.Object.Rect!.SizeDelta = new(side, side);
        // Drops what the grid had put at the foot, so that the figure asked for stands there
        // alone.
        face.ClearStatus();
        face.SetRank(3, true);
        face.ShowStatus(key, true, figure, label);
        _driver.Step(2);
        return face;
    }

    /// <summary>
    /// Gives the units in the grid's order. Tiles that are not units and units marked Exclude are
    /// left out, so its count can be lower than the number of tiles in sight.
    /// </summary>
    private static List<cIconKeysDataUnit> Shown(HomeSummonIconController grid) =>
        [.. grid.IconKeysDatas.OfType<cIconKeysDataUnit>().Where(unit => !unit.Exclude)];

    private static string PlaceOf(HomeSummonIconController grid, cIconKeysData icon)
    {
        // UiSpace counts up from the foot and the driver's taps count down from the top, so the
        // height is turned over: on a screen 720 high, a centre at 600 is tapped at 120. An icon
        // without a cell has no place and fails here.
        var centre = UiSpace.ScreenBounds(grid.GetIcon(icon)!.Rect).Center;
        return $"{(int)centre.X},{(int)(Screen.Height - centre.Y)}";
    }

    /// <param name="rowsInSight">Of nine icons each, the grid keeping at most three in sight.</param>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(10, 2)]
    [InlineData(40, 3)]
    public void A_fitted_grid_is_as_tall_as_the_rows_of_its_icons_up_to_its_most_and_leaves_no_blank(
        int count,
        int rowsInSight
    )
    {
        // With nine icons to a row, 4 fill part of one row and 10 run on into a second, while 40
        // would need five and stop at the limit of three.
        const float Size = 104;
        var scene = OfflineGame.Start();
        OfflineGame.LoadWorld();
        var grid = SceneObject
            .Build(
                () => Theme.Stack(Theme.Backdrop(), Theme.Column(Theme.FittedIconGrid(9, Size, mostRows: 3)).Cover()),
                scene.GetUICanvas(UICanvasType.Bottom)
            )
            .GetInChildren<HomeSummonIconController>()!;
        grid.Setup(eHomeScrollViewType.Normal, SearchContextFactory.CreatePlayerUnitSearchContext());
        grid.SetData(new() { IconData = SampleUnitList.Units(count) });
        _driver.Step(3);

        var view = UiSpace.ScreenBounds(grid.m_scroll.Object.Rect!);
        // Counts rows by the distinct lower edges of the cells that lie wholly in view, give or
        // take half a pixel. A row cut by the edge is not counted, so a grid too short for its
        // rows fails as well.
        var rows = grid
            .m_scroll.GetPoolContents()
            .Cast<cIconBase>()
            .Where(cell => cell.IsVisible)
            .Select(cell => UiSpace.ScreenBounds(cell.Rect))
            .Where(cell => cell.Bottom >= view.Bottom - 0.5f && cell.Top <= view.Top + 0.5f)
            .Select(cell => cell.Bottom)
            .Distinct()
            .ToList();
        Assert.Equal(rowsInSight, rows.Count);
        // Rows run down from the top, and what is left under the lowest is the margin.
        Assert.InRange(rows.Min() - view.Bottom, 0, Size / 2);
    }

    /// <summary>A tab of two 守護灯 beside a tab of many units: both start at one left edge.</summary>
    [Fact]
    public void A_tabbed_grid_of_a_few_icons_starts_where_a_full_row_does()
    {
        var scene = OfflineGame.Start();
        OfflineGame.LoadWorld();
        // Builds a grid, measures its leftmost visible cell and clears it away, so that two grids
        // can be compared without standing on the screen together.
        float FirstLeft(Func<HomeSummonIconController> make, int count)
        {
            var grid = SceneObject
                .Build(
                    () => Theme.Stack(Theme.Column(make().Object.Width(560).FillHeight()).Cover()),
                    scene.GetUICanvas(UICanvasType.Bottom)
                )
                .GetInChildren<HomeSummonIconController>()!;
            grid.Setup(eHomeScrollViewType.Normal, SearchContextFactory.CreatePlayerUnitSearchContext());
            grid.SetData(new() { IconData = SampleUnitList.Units(count) });
            _driver.Step(3);
            var left = grid
                .m_scroll.GetPoolContents()
                .Cast<cIconBase>()
                .Where(cell => cell.IsVisible)
                .Min(cell => UiSpace.ScreenBounds(cell.Rect).Left);
            // Destroys from two levels above the grid, so that its holders go with it and the next
            // one is laid on a clear canvas.
            grid.Object.Parent!.Parent!.Destroy();
            return left;
        }

        // Nine icons give the edge of a full row; two icons must start within half a pixel of it.
        var full = FirstLeft(() => Theme.TabbedIconGrid(4), 9);
        Assert.Equal(full, FirstLeft(() => Theme.TabbedIconGrid(4), 2), 0.5f);
        // A grid of a dialog still stands a short row in its middle.
        Assert.True(FirstLeft(() => Theme.IconGrid(4), 2) > full + 100);
    }

    /// <summary>
    /// Steps before returning, so callers can ask for cells and their positions at once.
    /// </summary>
    private HomeSummonIconController Show(int count) => SampleUnitList.Show(count).Set(_ => _driver.Step(3));

    /// <summary>
    /// Taps in the order given, by caption or by object name as with CloseButton. The wait at the
    /// end gives a dialog time to open or close before the next check.
    /// </summary>
    private void Tap(params string[] targets)
    {
        Array.ForEach(targets, _driver.Tap);
        _driver.Wait(0.4);
    }
}
