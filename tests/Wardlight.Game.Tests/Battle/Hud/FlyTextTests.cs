/*
 * Checks where the flying texts of a battle are placed, how they are drawn and what they cost.
 * Most tests place a unit, make a text with Show and compare its box with other texts, buttons, a
 * balloon or gauges, both at once and over later steps, since texts move. Boxes are in pixels
 * while feet are in world units, so Sprite.StandardPixelsPerUnit converts between them. Covered
 * turns a scene object's bounds into the same kind of box. The last tests cover pooling and the
 * notices that new buffs give.
 */
using Wardlight.Dev;
using Wardlight.Game.Model;
using static Wardlight.MasterData.eBuffType;

namespace Wardlight.Game.Tests.Battle;

public sealed class FlyTextTests : HudTest
{
    [Fact]
    public void Numbers_that_land_together_stack_upward_and_a_cleared_spot_is_used_again()
    {
        var unit = Battle.Place(Fighter);
        var feet = unit.GetPosition();
        // Near enough that its number would land on the others, so texts of different feet have to
        // make room for each other too.
        var neighbour = feet + new Vector3(0.1f, 0.05f, 0);
        FlyText.InstanceInfo[] texts =
        [
            Show(Damage("128"), feet),
            Show(Damage("64"), feet),
            Show(
                new FlyText.DataNormal(
                    default,
                    FlyText.eAnimType.Up,
                    FlyText.eGiveType.Add,
                    FlyText.eBuffType.Buff,
                    "攻撃力アップ"
                ),
                feet
            ),
            Show(Damage("9"), neighbour),
        ];
        // The boxes are taken before any step, so the texts must be apart from the moment they
        // appear. Taking a.Index < b.Index compares each pair once and no text with itself.
        var boxes = texts.Select(text => text.Box()).ToArray();
        Assert.All(
            from a in boxes.Index()
            from b in boxes.Index()
            where a.Index < b.Index
            select (a, b),
            pair => Assert.False(pair.a.Item.Overlaps(pair.b.Item), $"{pair.a.Index} covers {pair.b.Index}.")
        );
        Assert.Equal(feet.X * Sprite.StandardPixelsPerUnit, boxes[0].Centre.X);
        Assert.All(boxes[1..], box => Assert.True(box.Bottom > boxes[0].Top));

        // Long enough for all four texts to end. The next one must then take the very first place
        // again, not one above the old stack.
        Battle.Step(60);
        var again = Show(Damage("65536"), feet).Box();
        Assert.Equal(boxes[0].Centre, again.Centre);
        // The digits are equally wide, so five of them take 5/3 of the width of the three in
        // "128".
        Assert.Equal(boxes[0].Size.X * 5 / 3, again.Size.X, precision: 3);
    }

    [Fact]
    public void A_units_figure_is_drawn_behind_the_texts_that_fly_over_its_head()
    {
        var unit = Battle.Place(Fighter);
        var text = Show(Notice(FlyText.eAnimType.Up, "物理防御アップ"), unit.GetPosition());
        var letters = text.Instance.GetInParents<Canvas>()!;
        var figure = unit
            .Object.GetAllInChildren<Drawable>()
            .Where(part => part.Object.GetInParents<SortingGroup>() is { Object.Name: "Chara" })
            .ToList();

        // Assert.All passes on an empty list, so a renamed sorting group would otherwise make this
        // test pass without checking anything.
        Assert.NotEmpty(figure);
        Assert.All(
            figure,
            part => Assert.True(DrawOrder.Compare(part, letters) < 0, $"{part.Object.Name} hides the text.")
        );
    }

    [Fact]
    public void A_sinking_text_over_a_rising_one_never_crosses_it()
    {
        var feet = Battle.Place(Fighter).GetPosition();
        var rising = Show(Damage("128"), feet);
        var sinking = Show(Notice(FlyText.eAnimType.Down, "コスト+2"), feet);
        // Being apart at the start is not enough, since one text rises while the other sinks. The
        // boxes are compared at 0, 5, 10, 15 and 20 steps.
        for (var step = 0; step < 5; step++)
        {
            Assert.False(rising.Box().Overlaps(sinking.Box()), $"They meet after {step * 5} steps.");
            Battle.Step(5);
        }
    }

    [Fact]
    public void Notices_of_neighbours_less_than_a_letter_apart_side_by_side_stack_instead()
    {
        var feet = Battle.Place(Fighter).GetPosition();
        var first = Show(Notice(FlyText.eAnimType.Down, "攻撃間隔短縮"), feet);
        var letter = first.Box().Size.Y;
        // Sets the second notice so far to the side that a gap of 0.6 of a letter's height is left
        // between the two. The boxes would not overlap there, so a test for overlap alone would
        // leave them side by side.
        var touching = (first.Box().Size.X + letter * 0.6f) / Sprite.StandardPixelsPerUnit;
        var beside = Show(Notice(FlyText.eAnimType.Down, "攻撃間隔短縮"), feet + new Vector3(touching, 0, 0));

        Assert.True(beside.Box().Bottom > first.Box().Top, "The two read as one word.");
    }

    [Fact]
    public void A_crowd_lifted_thrice_in_a_row_shows_every_notice_apart_also_from_the_pool()
    {
        var feet = Battle.Place(Fighter).GetPosition();
        // Units a little more than a notice's width apart, in two rows, as a rally finds them, below the top of the view.
        Vector3[] crowd =
        [
            .. from row in new[] { -1.5f, -0.96f }
            from column in new[] { -1.1f, 0, 1.1f }
            select feet + new Vector3(column, row, 0),
        ];
        // The first round leaves its instances to the pool, so the second shows that a reused text
        // is placed as well as a new one.
        for (var round = 0; round < 2; round++)
        {
            var texts = new List<FlyText.InstanceInfo>();
            foreach (var words in new[] { "攻撃間隔短縮", "攻撃速度アップ", "攻撃力アップ" })
            {
                // Six notices per word, with 12 steps between the words, so each later batch has
                // to find room among texts already in flight.
                texts.AddRange(crowd.Select(unit => Show(Notice(FlyText.eAnimType.Down, words), unit)));
                Battle.Step(12);
            }
            for (var step = 0; step < 6; step++)
            {
                var boxes = texts.Select(text => text.Box()).ToList();
                // Each pair is compared once. The first box is widened by 6 about its centre, 3 on
                // either side, so neighbours must keep a gap and not merely avoid touching.
                foreach (var (a, i) in boxes.Select((box, i) => (box, i)))
                foreach (var (b, j) in boxes.Select((box, j) => (box, j)).Where(pair => pair.j > i))
                    Assert.False(
                        (a with { Size = a.Size + new Vector2(6, 0) }).Overlaps(b),
                        $"Round {round}, after {step * 10} steps: {i} and {j} meet."
                    );
                Battle.Step(10);
            }
            // Lets the whole crowd end, so that no text of this round takes up room in the next.
            Battle.Step(120);
        }
    }

    [Fact]
    public void A_text_at_the_side_of_the_screen_is_moved_in_whole()
    {
        Battle.Step();
        var camera = Camera.Main!;
        var (left, right) = (camera.ScreenToWorld(Vector2.Zero), camera.ScreenToWorld(Screen.Size));
        // The feet stand just inside the right edge and, for the next text, just outside the left
        // one. Centred there, about half of each text would be cut off.
        var atRight = Show(Notice(FlyText.eAnimType.Up, "攻撃力アップ"), right with { X = right.X - 0.05f }).Box();
        var atLeft = Show(Notice(FlyText.eAnimType.Up, "防御力アップ"), left with { X = left.X - 0.05f }).Box();
        // A whole unit outside the view nothing is moved: the text stays centred over its feet and
        // does not slide in at the edge.
        var beyond = Show(Damage("7"), right with { X = right.X + 1 }).Box();

        Assert.InRange(atRight.Centre.X + atRight.Size.X / 2, 0, right.X * Sprite.StandardPixelsPerUnit);
        Assert.InRange(atLeft.Centre.X - atLeft.Size.X / 2, left.X * Sprite.StandardPixelsPerUnit, 0);
        Assert.Equal((right.X + 1) * Sprite.StandardPixelsPerUnit, beyond.Centre.X, precision: 3);
    }

    [Fact]
    public void A_text_passes_over_the_buttons_of_a_selected_unit_beneath_them_when_they_close_and_goes_up_when_they_open()
    {
        var unit = Battle.Place(Archer, Roadside);
        Battle.Step(40);
        Battle.Select(unit);
        var button = Driver.Expect("SkillButton");
        var covered = Covered(button);
        // Feet from which a notice would rise straight through the middle of the button.
        var under = (covered.Centre / Sprite.StandardPixelsPerUnit - new Vector2(0, 1.3f)).WithZ();

        var notice = Show(Notice(FlyText.eAnimType.Up, "物理防御アップ"), under);
        for (var step = 0; step < 6; step++)
        {
            // Checked along the whole flight, because a text that starts clear of the button could
            // still rise into it.
            Assert.False(notice.Box().Overlaps(covered), $"It is under the button after {step * 10} steps.");
            Battle.Step(10);
        }
        var letters = notice.Instance.GetInParents<Canvas>()!;
        Assert.True(
            DrawOrder.Compare(letters, button.GetInParents<Canvas>()!) < 0,
            "A text is drawn over the buttons."
        );

        Driver.Tap(TestBattle.OnScreen(OpenGround));
        Driver.ExpectGone("SkillButton", 1);
        var later = Show(Notice(FlyText.eAnimType.Up, "攻撃力アップ"), under);
        // With the buttons gone the same feet give a text that does cross the place. This also
        // shows that the first notice would have met the button had it not been moved.
        Assert.True(later.Box().Overlaps(covered));

        // In flight as the buttons open again, as a unit's own notices are when it is set down and then selected.
        Battle.Select(unit);
        Driver.Expect("SkillButton");
        // Box is where the text is now and To is where its flight ends. Both must be clear, as
        // moving only the present place would let it rise back into the button.
        Assert.False(later.Box().Overlaps(covered), "A text in flight stays under the buttons that opened.");
        Assert.False(later.Flight().To.Overlaps(covered), "A text in flight rises into the buttons that opened.");
    }

    [Fact]
    public void A_units_notice_keeps_clear_of_the_balloon_of_its_ready_skill_and_lands_under_it_when_there_is_none()
    {
        var unit = Battle.Place(Fighter);
        var feet = unit.GetPosition();
        // The balloon is hidden until the skill is ready, so inactive objects are searched as
        // well. The names of its ancestors tell it from other sprites called "Balloon".
        var balloon = unit
            .Object.GetAllInChildren<SpriteRenderer>(includeInactive: true)
            .First(mark => mark.Object.Name == "Balloon" && mark.Object.Parent!.Parent!.Name == "Notice");
        var over = Covered(balloon.Object, balloon.LocalBounds!.Value);

        // The counterpart of the check below: while the balloon is hidden the notice does meet its
        // place, so keeping clear later is due to the balloon.
        var hidden = Show(Notice(FlyText.eAnimType.Down, "攻撃間隔短縮"), feet);
        Assert.True(
            hidden.Box().Overlaps(over) || hidden.Flight().To.Overlaps(over),
            "The notice never meets the head."
        );
        Battle.Step(60);

        // As when the skill is ready: the balloon and what holds it are shown.
        for (var part = balloon.Object; part != unit.Object; part = part.Parent!)
            part.SetActive(true);
        var shown = Show(Notice(FlyText.eAnimType.Down, "攻撃間隔短縮"), feet);
        Assert.False(shown.Box().Overlaps(over), "The notice lands under the balloon.");
        Assert.False(shown.Flight().To.Overlaps(over), "The notice sinks under the balloon.");
    }

    [Fact]
    public void Notices_of_a_small_crowd_keep_clear_of_the_gauges_of_the_unit_above_them_while_they_are_shown()
    {
        var unit = Battle.Place(Fighter);
        Battle.Step(10);
        var tracks = unit
            .Object.GetAllInChildren<SpriteRenderer>()
            .Where(part => part.Object.Name == "Track" && part.LocalBounds is not null)
            .ToList();
        Assert.NotEmpty(tracks);
        // Measured while the gauges are shown; the boxes are kept and used again when the gauge is
        // hidden below.
        var gauges = tracks.Select(part => Covered(part.Object, part.LocalBounds!.Value)).ToList();
        // A text meets a gauge if it covers one now or would at the end of its flight.
        bool Meets(FlyText.InstanceInfo text) =>
            gauges.Any(gauge => text.Box().Overlaps(gauge) || text.Flight().To.Overlaps(gauge));
        // Neighbours on the tiles below, at left, under and at right, whose notices sink through the gauges.
        var below = (
            gauges.MaxBy(gauge => gauge.Top).Centre / Sprite.StandardPixelsPerUnit - new Vector2(0, 1.2f)
        ).WithZ();
        Vector3[] crowd = [.. new[] { -0.6f, 0, 0.6f }.Select(x => below + new Vector3(x, 0, 0))];

        var gauge = tracks[0].Object.Parent!;
        // Hides the gauge to show that a notice from the middle feet does run into its place when
        // nothing is there. Those steps after it let this notice end before the gauge returns and
        // the crowd is tested.
        gauge.SetActive(false);
        Assert.True(
            Meets(Show(Notice(FlyText.eAnimType.Down, "攻撃間隔短縮"), crowd[1])),
            "The notice never meets them."
        );
        Battle.Step(90);
        gauge.SetActive(true);

        var texts = crowd.Select(feet => Show(Notice(FlyText.eAnimType.Down, "攻撃間隔短縮"), feet)).ToList();
        for (var step = 0; step < 6; step++)
        {
            foreach (var (i, text) in texts.Index())
            {
                // Both rules must hold at once: moving a notice off the gauges must not push it
                // onto a neighbour's.
                Assert.False(Meets(text), $"{i} is under the gauges after {step * 10} steps.");
                Assert.All(
                    texts.Skip(i + 1),
                    other => Assert.False(text.Box().Overlaps(other.Box()), $"{i} is piled.")
                );
            }
            Battle.Step(10);
        }
    }

    private static FlyText.TextBox Covered(SceneObject button) => Covered(button, button.Rect!.Bounds);

    /// <summary>
    /// Takes two opposite corners to world space and returns centre and size in pixels. The size
    /// comes out right only for objects that are neither turned nor mirrored, since the corners are
    /// simply subtracted.
    /// </summary>
    private static FlyText.TextBox Covered(SceneObject button, Rect bounds)
    {
        var (a, b) = (bounds.Min.WithZ(), bounds.Max.WithZ());
        var (low, high) = (button.ToWorld(a).XY(), button.ToWorld(b).XY());
        return new((low + high) / 2 * Sprite.StandardPixelsPerUnit, (high - low) * Sprite.StandardPixelsPerUnit);
    }

    // A volley shows dozens of numbers in one frame, so one taken from the pool should cost little more than its record.
    // One built anew from its template costs about 4 KB.
    [Fact]
    public void A_volley_of_numbers_from_the_pool_allocates_little()
    {
        const int Volley = FlyText.Cache.PoolSize;
        var unit = Battle.Place(Fighter);
        void Hit()
        {
            for (var i = 0; i < Volley; i++)
                unit.AddFlyTextInstant(Damage(FlyText.NumberText(120 + i % 7)));
        }
        // The first volley fills the pool and the steps after it give the texts back. Only the
        // second volley is measured, so the cost of building them stays out of the count.
        Hit();
        Battle.Step(60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Hit();
        var perText = (GC.GetAllocatedBytesForCurrentThread() - before) / Volley;
        Assert.InRange(perText, 0, 768);
        // Equal numbers share one string, which keeps a volley that repeats the values 120 to 126
        // from making a new string for each hit.
        Assert.Same(FlyText.NumberText(121), FlyText.NumberText(121));
        Assert.Equal(["-3", "10000"], [FlyText.NumberText(-3), FlyText.NumberText(10_000)]);
    }

    [Fact]
    public void New_buffs_announce_each_kind_once_in_their_first_frame_and_silent_ones_not_at_all()
    {
        Battle.Step();
        // Two buffs of one kind with different timings must give one notice, the debuff gives its
        // own, and the one with flyText 0 gives none: four buffs, two texts.
        BuffParam[] buffs =
        [
            Buff(PowerRatePlus, BuffTiming.Normal, flyText: 1),
            Buff(PowerRatePlus, BuffTiming.Map, flyText: 1),
            Buff(DefenseRateMinus, BuffTiming.Normal, flyText: 1),
            Buff(MoveSpeedRatePlus, BuffTiming.Normal, flyText: 0),
        ];
        var data = BuffParamData.Of(buffs);
        var texts = data.GetFlyTextDataList(FlyText.eAnimType.Down) ?? [];

        Assert.Equal(
            [
                (eMessage.FLY_TEXT_4.Text(), FlyText.eBuffType.Buff),
                (eMessage.FLY_TEXT_8.Text(), FlyText.eBuffType.Debuff),
            ],
            texts.Select(text => (text.Text, text.Buff))
        );
        Assert.All(texts, text => Assert.Equal(FlyText.eAnimType.Down, text.Anim));
        // Asking a second time gives null and not an empty list, since the notices were handed out
        // by the first call.
        Assert.Null(data.GetFlyTextDataList(FlyText.eAnimType.Down));

        data.Clear();
        // The very same buffs entered again are not announced anew, even after the data was
        // cleared.
        data.Enter(buffs);
        Assert.Null(data.GetFlyTextDataList(FlyText.eAnimType.Down));
    }

    private static BuffParam Buff(Wardlight.MasterData.eBuffType type, BuffTiming timing, int flyText) =>
        new(type, new(timing, 10, FlyText: flyText), terminalTime: 0);

    private static FlyText.DataNormal Notice(FlyText.eAnimType anim, string text) =>
        new(default, anim, FlyText.eGiveType.Add, FlyText.eBuffType.Buff, text);

    private static FlyText.DataDamage Damage(string number) =>
        new(FlyText.eType.Damage, FlyText.eAnimType.Up, FlyText.eSizeType.M, number, 0);

    /// <summary>
    /// The text may be made some steps later, so the driver waits for the callback. Play runs
    /// inside that callback, so the text is already placed over its feet when a test first reads
    /// its box.
    /// </summary>
    private FlyText.InstanceInfo Show(FlyText.DataBase data, Vector3 feet)
    {
        FlyText.InstanceInfo? made = null;
        FlyText.Creator.Create(data, text => (made = text)!.Play(feet));
        Driver.WaitUntil(() => made is not null, () => "No text was made.");
        return made!;
    }
}
