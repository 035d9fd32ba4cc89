using SkiaSharp;
using Wardlight.Game.Battle.Hud;
using Wardlight.Game.Battle.Objects;
using Wardlight.Game.Battle.Systems;
using Wardlight.Game.Gacha;
using Wardlight.Game.Home;
using Wardlight.Game.Shop;
using Wardlight.Game.Title;

namespace Wardlight.Journeys;

/// <summary>
/// A new player's first run, from an empty data folder, by the pointer alone. The game is closed and started again
/// after each stage, as a player might, and must take up the tutorial where the server says it stands.
/// </summary>
public sealed class TutorialJourneys : IDisposable
{
    // A new player, on purpose: this is the one journey that plays the tutorial.
    private readonly Driver _driver = new();

    private int Progress => _driver.Launcher.Server.ReadTutorial().Progress;

    private int[] FirstDeck => _driver.Launcher.Server.ReadTutorial().FirstDeck;

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_new_player_is_led_through_the_lessons_the_draw_and_the_deck_to_a_home_of_their_own()
    {
        Play("title", "tap StartText", "tap ダウンロード");
        FirstLesson();
        Assert.Equal(100, Progress);

        Resume();
        SecondLesson();
        Assert.Equal(250, Progress);
        Assert.Equal(6, FirstDeck[2]);

        Resume();
        Play("expect 道をふさぐユニットを置きましょう。 120", "wait 1");
        AssertWordsClearOfEveryPoint();
        Play("lesson", "win");
        PassResultInto(() => Driver.IsAtHome() && _driver.Sees("「クエスト」を選んでください。"));
        Assert.Equal((350, 57), (Progress, FirstDeck[3]));

        Resume();
        FourthQuest();
        Assert.Equal(500, Progress);
        Draw();
        Assert.Equal(600, Progress);
        Assert.Single(_driver.Launcher.Server.ReadGachaHistory());

        Resume();
        DeckEdit();
        Assert.Equal(700, Progress);
        Assert.Equal(TutorialManager.TUTORIAL_DECK_TARGET_UNIT_ID, FirstDeck[TutorialManager.TUTORIAL_DECK_SLOT]);

        Resume();
        FifthQuest();
        Assert.Equal(900, Progress);

        Resume();
        EndMeetingMaintenance();
        Assert.Equal(900, Progress);
        Play("tap StartText", "expect 灯守の旅へ", "wait 1", "tap CloseButton");
        _driver.WaitUntil(() => Progress == 9999, () => "The tutorial did not end.");
        Play("dismiss");
        Assert.Equal(StoryRewardsOfRead(), _driver.Launcher.Server.ReadPresents().Waiting.Count(IsStoryReward));
        Assert.False(TutorialManager.Instance.TutorialFooterBlock(eHomeStateData.Shop));
        Play("tap FooterShop", "expect-gone TutorialAttractCover");

        var server = _driver.Launcher.Server;
        var cards = server.ReadHoldings().Units.Select(unit => unit.card_id).ToList();
        Assert.Equal([1, 6, 13, 14, 57], cards.Order());
        Assert.Single(server.ReadGachaHistory());
    }

    [Fact]
    public void A_player_who_only_drags_units_wins_the_first_battle_by_the_icons_and_points_that_the_guide_lights()
    {
        Play("title", "tap StartText", "tap ダウンロード");
        var battle = TestBattle.Join(_driver);

        Assert.True(new BattleBot(battle, seed: 1) { OnlyPlaces = true }.PlayToEnd());
        Assert.Equal(eGamePhase.Victory, battle.Outcome);
        Assert.Equal([1, 13], battle.Units.Select(unit => unit.Data.Id).Take(2));
    }

    /// <summary>Time stands still while the guide speaks; only the lit icon moves, and only onto the lit point.</summary>
    private void FirstLesson()
    {
        // Before the guide speaks, the icons cannot be taken up, or a unit placed early would leave the lesson waiting.
        Assert.Throws<DriverException>(() => _driver.Drag("Standby_1", "SummonPoint_1"));
        Play("expect 宵闇のかげりがやってきました！ 120", "wait 1");
        // Boms are taught after the first run: until then the deck's bom is not offered.
        Assert.False(_driver.Sees("Standby_9001"));
        var frame = GameSystem.Instance.GameTime;
        Play("tap TutorialMessageWindow/PanelBack", "wait 2");
        Assert.Equal(frame, GameSystem.Instance.GameTime);
        Assert.True(GameTutorialManager.Instance.IsHideRetireButton);
        Assert.True(GameTutorialManager.Instance is { IsMoveBan: true, IsEvacuateBan: true });

        // The cost's box that she speaks of is lit whole: clear of the panel behind her words, its rim inside the window.
        foreach (var _ in Enumerable.Range(0, 3))
            Play("tap TutorialMessageWindow/Speech", "wait 0.5");
        Play("expect 配置には出撃コストを使います。", "wait 1");
        var box = UiSpace.ScreenBounds(Scenes.Find<SortieDataView>()!.Object.Rect!);
        var opening = Assert.Single(
            _driver.Expect("TutorialMessageWindow/PanelBack").Require<CutOut>().Holes,
            hole => hole.Object.IsActive
        );
        var lit = UiSpace.ScreenBounds(opening);
        Assert.True(lit.Contains(box.Min) && lit.Contains(box.Max), $"{box} is not inside the lit {lit}");
        Assert.True(
            lit is { Left: >= 0, Bottom: >= 0, Right: <= 1280, Top: <= 720 },
            $"The rim {lit} leaves the window"
        );

        Play("lesson", "expect ドラッグしてください。", "wait 1");
        Assert.True(GameTutorialManager.Instance.IsWaitingForSummon);
        Assert.Throws<DriverException>(() => _driver.Drag("Standby_13", "SummonPoint_2"));
        Play("tap TutorialButtonCover/Shade", "wait 1");
        Assert.True(GameTutorialManager.Instance.IsWaitingForSummon);
        Assert.Equal(frame, GameSystem.Instance.GameTime);

        Play("drag Standby_1 SummonPoint_1", "expect その調子です！");
        Assert.False(GameTutorialManager.Instance.IsWaitingForSummon);
        Play("lesson", "expect スキルの準備ができました！ 60");
        // She asks for the skill to be used, and so it must be ready to use when she says it is.
        var skill = PlayerManager.Instance.GetBattleObjects().Single().Skill;
        Assert.True(skill?.IsEndCoolTime, $"{skill?.GetWaitTime()} frames to wait at {GameSystem.Instance.GameTime}");
        // Then she waits until it is used: a tap on her words does not pass it, and time stands still meanwhile.
        Play("lesson", "expect ユニットを選んで", "wait 1");
        var asked = GameSystem.Instance.GameTime;
        Play("tap TutorialMessageWindow/Speech", "wait 1", "expect ユニットを選んで");
        Assert.Equal(asked, GameSystem.Instance.GameTime);
        AssertHandOn("Player_0");
        Play("tap Player_0", "wait 0.3");
        AssertHandOn("SkillButton", caption: "スキル");
        Play("tap SkillButton", "expect-gone ユニットを選んで");
        _driver.WaitUntil(
            () => PlayerManager.Instance.GetBattleObjects().Single().IsSkillActivated,
            () => "The skill that she asked for was not used."
        );
        // She speaks of the flier once it is in sight, and it is lit as she does.
        Play("expect 空を飛ぶかげりは足止めできません。 60", "wait 1");
        var flier = Assert.Single(
            EnemyManager.Instance.GetBattleObjects(),
            enemy => enemy.Data.MoveType == CharacterType.Move.Fly
        );
        foreach (var up in (float[])[0, 0.6f])
            AssertLit(Camera.Main!.WorldToScreen(flier.GetPosition() + new Vector3(0, up, 0)), "The flier");
        Play("lesson", "expect 高台のマスまで", "wait 1");
        Play("drag Standby_13 SummonPoint_2", "expect お見事です！", "lesson");

        // Nothing on the pause page leaves the lesson.
        Play("tap MenuButton", "expect バトルに戻る", "wait 1");
        Assert.False(_driver.Sees("はじめからやり直す") || _driver.Sees("クエストをあきらめる"));
        Play("tap バトルに戻る", "win");
        PassResultInto(() => _driver.Sees("配置できるマスには、種類があります。"));
    }

    /// <summary>
    /// The points that the guide speaks of are lit; moving is taught only once a unit stands on the field, and the
    /// placed unit is then moved to a point nearer the core, which she praises once it is there. The first clear brings
    /// a knight.
    /// </summary>
    private void SecondLesson()
    {
        // Her words leave every point whole in sight as she speaks of them, before and after the points are lit.
        Play("expect 配置できるマスには、種類があります。 120", "wait 1");
        AssertWordsClearOfEveryPoint();
        Play("tap TutorialMessageWindow/Speech", "expect 道の上のマスには");
        Assert.True(GameTutorialManager.Instance.GameButtonCover?.IsActive);
        Play("tap TutorialMessageWindow/Speech", "expect 高台のマスには", "tap TutorialMessageWindow/Speech");
        Play("expect 近距離で足止めして", "wait 1");
        AssertWordsClearOfEveryPoint();
        Play("lesson", "wait 12");
        Assert.False(_driver.Sees("置いたユニットは"));
        Play("drag Standby_1 SummonPoint_1");
        // She speaks of the unit just placed with its tile whole in sight; she waits until it has been moved: a tap
        // on her words does not pass it.
        Play("expect 置いたユニットは 60", "wait 1");
        AssertWordsClearOfEveryPoint();
        Play("lesson", "expect 「移動」を選び", "tap TutorialMessageWindow/Speech", "wait 1");
        // The hand shows each tap in turn, and her balloon leaves the point to go to in sight.
        Play("expect 「移動」を選び");
        AssertHandOn("Player_0");
        Play("tap Player_0", "wait 0.3");
        AssertHandOn("MoveButton", caption: "移動");
        Play("tap MoveButton", "wait 0.3");
        AssertHandOn("SummonPoint_2");
        var balloon = UiSpace.ScreenBounds(_driver.Expect("TutorialMessageWindow/Speech").Rect!);
        var point = GameSystem.Instance.SummonPointManager!.GetPoint(2)!.GetPosition();
        // The point's tile, from its middle to its lower edge.
        Assert.DoesNotContain(
            (float[])[0, -0.25f, -0.5f],
            down => balloon.Contains(Camera.Main!.WorldToScreen(point + new Vector3(0, down, 0)))
        );
        // She speaks again only once the blocker has walked there: her words follow the move, not the click.
        Play("tap SummonPoint_2", "expect かげりの通り道に合わせて");
        var blocker = PlayerManager.Instance.GetBattleObjects().Single();
        Assert.False(blocker.IsMovingOrMoveStandby, "She spoke while the blocker was still on its way.");
        Assert.Same(blocker, GameSystem.Instance.SummonPointManager!.GetPoint(2)?.GetSummonCharacter());
        // Her praise leaves the unit that has arrived in sight, its tile and bars whole.
        Play("wait 1");
        AssertWordsClearOfEveryPoint();
        Play("lesson", "win");
        PassResultInto(() => Scenes.Find<GameScene>() is { } battle && GameSystem.Instance.QuestID == 10002);
    }

    /// <summary>What the guide speaks of lies in the window and in the opening that the cover leaves lit.</summary>
    private void AssertLit(Vector2 spot, string what)
    {
        var openings = Openings();
        Assert.True(
            InWindow(spot) && openings.Any(lit => lit.Contains(spot)),
            $"{what} at {spot} is not lit: {string.Join(", ", openings)}"
        );
    }

    private static bool InWindow(Vector2 spot) =>
        spot.X >= 0 && spot.X <= Screen.Width && spot.Y >= 0 && spot.Y <= Screen.Height;

    /// <summary>The openings that the battle's cover leaves lit, in screen pixels.</summary>
    private List<Rect> Openings() =>
        _driver
            .Expect("TutorialMessageWindow/PanelBack")
            .Require<CutOut>()
            .Holes.Where(hole => hole.Object.IsActive)
            .Select(hole => UiSpace.ScreenBounds(hole))
            .ToList();

    /// <summary>
    /// Each of these enemies is lit whole, as far as the window shows it, and no opening's rim runs across a point's
    /// tile, which would show it half lit and half dimmed: each tile is lit whole or not at all.
    /// </summary>
    private void AssertLitWholeAndNoTileCut(IEnumerable<Enemy> enemies)
    {
        // Inside the golden rim, which is drawn along the opening's inner edge.
        const float rim = 3;
        var openings = Openings();
        // At the window's edge an opening's rim runs along it, and what comes in there passes behind the rim.
        var window = Inset(new Rect(0, 0, Screen.Width, Screen.Height), rim);
        foreach (var enemy in enemies.Where(enemy => InkOfFigure(enemy.Object).Overlaps(window)))
        {
            var seen = Intersection(InkOfFigure(enemy.Object), window);
            Assert.True(
                openings.Any(lit => Holds(Inset(lit, rim), seen)),
                $"{enemy.Object.Name} at {seen} is not lit whole: {string.Join(", ", openings)}"
            );
        }
        var points = new List<SummonPoint>();
        GameSystem.Instance.SummonPointManager!.ActionAgainstAllPoint(points.Add);
        Assert.NotEmpty(points);
        foreach (var point in points)
        {
            var tile = InkOfSprites(point.Object);
            foreach (var lit in openings.Where(lit => lit.Overlaps(tile)))
                Assert.True(
                    Holds(Inset(lit, rim), tile),
                    $"The opening at {lit} cuts across {point.Object.Name}'s tile at {tile}."
                );
        }

        static Rect Inset(Rect rect, float by) =>
            Rect.FromMinMax(rect.Min + new Vector2(by), rect.Max - new Vector2(by));
        static Rect Intersection(Rect a, Rect b) =>
            Rect.FromMinMax(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));
        static bool Holds(Rect outer, Rect inner) =>
            inner.Min.X >= outer.Min.X
            && inner.Min.Y >= outer.Min.Y
            && inner.Max.X <= outer.Max.X
            && inner.Max.Y <= outer.Max.Y;
    }

    /// <summary>The screen rectangle round what a figure on the field draws, its pictures' clear margins left out.</summary>
    private static Rect InkOfFigure(SceneObject holder) =>
        Around(
            holder
                .GetAllInChildren<SkeletonRenderer>()
                .Where(figure => figure.IsDrawn)
                .SelectMany(figure =>
                    figure
                        .Player.Skeleton?.Pictures()
                        .SelectMany(picture =>
                            figure.Player.Asset?.SpriteOf(picture.Attachment) is { } sprite
                                ? InkCorners(
                                    sprite,
                                    corner =>
                                        figure.Object.ToWorld(Vector2.Transform(corner, picture.Placement).WithZ())
                                )
                                : []
                        )
                    ?? []
                )
        );

    /// <summary>The screen rectangle round what the sprites under an object draw, their clear margins left out.</summary>
    private static Rect InkOfSprites(SceneObject holder) =>
        Around(
            holder
                .GetAllInChildren<SpriteRenderer>()
                .Where(shown => shown.IsDrawn && shown.Sprite is not null && shown.Mode is SpriteMode.Simple)
                .SelectMany(shown => InkCorners(shown.Sprite!, corner => shown.Object.ToWorld(corner.WithZ())))
        );

    private static Rect Around(IEnumerable<Vector3> world)
    {
        var screen = world.Select(Camera.Main!.WorldToScreen).ToList();
        Assert.NotEmpty(screen);
        return Rect.FromMinMax(screen.Aggregate(Vector2.Min), screen.Aggregate(Vector2.Max));
    }

    /// <summary>The corners, in the world, of the least rectangle that holds a sprite's pixels that are not clear.</summary>
    private static IEnumerable<Vector3> InkCorners(Sprite sprite, Func<Vector2, Vector3> toWorld)
    {
        var region = sprite.Region;
        using var alpha = new SKBitmap(
            new SKImageInfo(region.Width, region.Height, SKColorType.Alpha8, SKAlphaType.Premul)
        );
        Assert.True(
            sprite.Texture.Image.ReadPixels(alpha.Info, alpha.GetPixels(), alpha.RowBytes, region.Left, region.Top)
        );
        var pixels = alpha.GetPixelSpan();
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var y = 0; y < region.Height; y++)
        for (var x = 0; x < region.Width; x++)
            if (pixels[y * alpha.RowBytes + x] > 0)
                (min, max) = (Vector2.Min(min, new(x, y)), Vector2.Max(max, new(x + 1, y + 1)));
        if (min.X > max.X)
            return [];
        // Texture pixels count down from the region's top, the sprite's space up from its pivot.
        var bounds = sprite.Bounds;
        Vector2 Local(float x, float y) =>
            new(bounds.X + x / sprite.PixelsPerUnit, bounds.Y + (region.Height - y) / sprite.PixelsPerUnit);
        return
        [
            toWorld(Local(min.X, min.Y)),
            toWorld(Local(max.X, max.Y)),
            toWorld(Local(min.X, max.Y)),
            toWorld(Local(max.X, min.Y)),
        ];
    }

    /// <summary>The guide's words in a battle leave every point whole in sight, each tile from edge to edge.</summary>
    private void AssertWordsClearOfEveryPoint()
    {
        var balloon = UiSpace.ScreenBounds(_driver.Expect("TutorialMessageWindow/Speech").Rect!);
        var points = new List<SummonPoint>();
        GameSystem.Instance.SummonPointManager!.ActionAgainstAllPoint(points.Add);
        Assert.NotEmpty(points);
        foreach (var point in points)
        foreach (var (across, down) in (ReadOnlySpan<(float, float)>)[(-0.45f, 0), (0.45f, 0), (0, 0.25f), (0, -0.5f)])
        {
            var spot = Camera.Main!.WorldToScreen(point.GetPosition() + new Vector3(across, down, 0));
            Assert.False(balloon.Contains(spot), $"The guide's words at {balloon} lie over {point.Object.Name}.");
        }
    }

    /// <summary>
    /// The quest menu shows the guide herself at full height, so her words come there without the cover's smaller guide
    /// standing on her, and they stand clear of the 守護灯 buttons under the event banners and of the main quests that
    /// she points at. Her head stands clear of the event banners and the 守護灯 buttons too, which lay across her eyes
    /// and chest.
    /// </summary>
    private static void AssertGuideClearOfTheQuestMenu()
    {
        var cover = Scenes.Find<TutorialAttractCover>()!;
        Assert.False(cover.m_standingPicture.Object.IsActive, "A second guide stands on the quest menu's own.");
        var page = Scenes.Find<cQuestStatePageEntrance>()!;
        Assert.True(page.m_unitViwer!.Object.IsActive);
        var words = UiSpace.ScreenBounds(cover.m_characterRoot.Find("Speech/Balloon")!.Rect!);
        var blessings = Scenes.FindAll<GuardianBlessingContent>().Select(row => row.Object).ToList();
        Assert.NotEmpty(blessings);
        foreach (var seen in blessings.Concat(Sight.Find("メインクエスト")))
        {
            var bounds = UiSpace.ScreenBounds(seen.Rect!);
            Assert.False(words.Overlaps(bounds), $"The guide's words at {words} lie over {seen.Name} at {bounds}.");
        }
        // Her head: the middle half of the top third of her figure's box.
        var figure = UiSpace.ScreenBounds(page.m_unitViwer.Object.Rect!);
        var head = new Rect(
            figure.X + figure.Width / 4,
            figure.Top - figure.Height / 3,
            figure.Width / 2,
            figure.Height / 3
        );
        var banners = page.eventButtons.Select(slot => slot.Object).Where(slot => slot.IsActive).ToList();
        Assert.NotEmpty(banners);
        foreach (var seen in blessings.Concat(banners))
        {
            var bounds = UiSpace.ScreenBounds(seen.Rect!);
            Assert.False(head.Overlaps(bounds), $"The guide's head at {head} lies under {seen.Name} at {bounds}.");
        }
    }

    /// <summary>
    /// The main quests' list shows the guide at full height on its left too, so her words there come alone, clear of
    /// the quests and chapters.
    /// </summary>
    private static void AssertOneGuideOnTheQuestList()
    {
        var cover = Scenes.Find<TutorialAttractCover>()!;
        Assert.False(cover.m_standingPicture.Object.IsActive, "A second guide stands on the quest list's own.");
        var page = Scenes.Find<cQuestStatePageMain>()!;
        Assert.True(page.m_standingPicture.Object.IsActive);
        var words = UiSpace.ScreenBounds(cover.m_characterRoot.Find("Speech/Balloon")!.Rect!);
        foreach (var seen in (SceneObject[])[page.m_chapterColumn, page.m_scrollView!.Object])
        {
            var bounds = UiSpace.ScreenBounds(seen.Rect!);
            Assert.False(words.Overlaps(bounds), $"The guide's words at {words} lie over {seen.Name} at {bounds}.");
        }
    }

    /// <summary>The guide's words keep a margin from the window's right edge, as every other box does.</summary>
    private static void AssertWordsInsideTheWindow()
    {
        var words = UiSpace.ScreenBounds(
            Scenes.Find<TutorialAttractCover>()!.m_characterRoot.Find("Speech/Balloon")!.Rect!
        );
        var margin = Screen.Width * 2 * Theme.Unit / Screen.ReferenceWidth;
        Assert.True(
            words.X + words.Width <= Screen.Width - margin,
            $"The guide's words at {words} reach the window's edge."
        );
    }

    /// <summary>Every door of the quest menu that is still locked says what opens it, the tutorial's own among them.</summary>
    private static void AssertLockedDoorsSayHowTheyOpen()
    {
        var page = Scenes.Find<cQuestStatePageEntrance>()!;
        var doors = page
            .m_status.Append<cQuestStatePageEntrance.LockableButton>(page.m_secretQuestButton)
            .Concat(page.residentEventButton)
            .ToList();
        var locked = doors.Where(door => door.m_lock.IsActive).ToList();
        Assert.Contains(page.m_status.Single(door => door.m_category == eQuestCategory.NormalDungeon), locked);
        Assert.Contains(page.m_status.Single(door => door.m_category == eQuestCategory.Daily), locked);
        foreach (var door in locked)
            Assert.True(
                door.m_text.Object.IsActive && door.m_text.Text != "",
                $"{door.m_button.Object.Name} is locked and says nothing of how it opens."
            );
    }

    /// <summary>
    /// The rim that the cover draws round the main quests stays under the header, clear of its stamina and gold, and
    /// clear of the menu's other doors beside and under it.
    /// </summary>
    private static void AssertRimUnderTheHeader()
    {
        var rim = LitRim();
        // Screen pixels count up from the bottom.
        var headerFoot = Screen.Height * (1 - Theme.HeaderHeight / Screen.ReferenceHeight);
        Assert.True(rim.Y + rim.Height <= headerFoot, $"The rim at {rim} reaches into the header, above {headerFoot}.");
        var doors = Scenes.Find<cQuestStatePageEntrance>()!.m_status;
        Assert.Contains(doors, door => door.m_category == eQuestCategory.BossChallenge);
        foreach (var door in doors.Where(door => door.m_category != eQuestCategory.StoryNormal))
        {
            var bounds = UiSpace.ScreenBounds(door.m_button.Object.Rect!);
            Assert.False(rim.Overlaps(bounds), $"The rim at {rim} runs over {door.m_category}'s door at {bounds}.");
        }
    }

    /// <summary>
    /// The rim round the quest to play stays in the room between it and its neighbours: the next card's edge does not
    /// show inside it, nor the list's scroll bar beside it.
    /// </summary>
    private static void AssertRimInsideItsQuestsRoom(bool isListScrolling)
    {
        var rim = LitRim();
        var entries = Scenes
            .FindAll<cQuestContent>()
            .Where(entry => entry.Object.IsActive && entry.Data is not null)
            .ToDictionary(entry => entry.Data!.Data.Id, entry => UiSpace.ScreenBounds(entry.Button.Object.Rect!));
        var lit = entries[QuestLesson.Current!.QuestId];
        Assert.True(
            rim.Contains(lit.Min) && rim.Contains(lit.Max - Vector2.One),
            $"{lit} is not inside the rim {rim}."
        );
        Assert.True(entries.Count > 1, "The list shows no other quest.");
        foreach (var (id, card) in entries.Where(entry => entry.Value != lit))
            Assert.False(rim.Overlaps(card), $"The rim at {rim} reaches over quest {id}'s card at {card}.");
        var bar = Scenes.Find<QuestViewController>()!.m_scroll.m_scroll!.Bar!.Object;
        Assert.Equal(isListScrolling, bar.IsActive);
        if (!isListScrolling)
            return;
        var barBounds = UiSpace.ScreenBounds(bar.Rect!);
        Assert.False(rim.Overlaps(barBounds), $"The rim at {rim} reaches over the list's scroll bar at {barBounds}.");
    }

    /// <summary>The one rim that the cover now shown draws, in screen pixels.</summary>
    private static Rect LitRim() =>
        Scenes
            .Find<TutorialAttractCover>()!
            .m_tutorialButtonCover.StencilWriters.Where(hole => hole.Object.IsActive)
            .Select(hole => UiSpace.ScreenBounds(hole.Rect))
            .Single();

    /// <summary>
    /// On the deck page and the sortie page the guide and her words stand over empty places of the team alone, clear of
    /// its units, its tabs, the helper's place, the 守護灯 and the buttons under the team.
    /// </summary>
    private static void AssertGuideOnlyOverEmptySlots()
    {
        var cover = Scenes.Find<TutorialAttractCover>()!;
        var view = Scenes.FindAll<HomeDeckViewController>().Single(view => view.Object.IsActive);
        var guide = (
            Figure: UiSpace.ScreenBounds(cover.m_standingPicture.Object.Rect!),
            Words: UiSpace.ScreenBounds(cover.m_characterRoot.Find("Speech/Balloon")!.Rect!)
        );
        var members = view.m_slots.Where(slot => slot.Icon.Object.IsActive).Select(slot => slot.Object).ToList();
        Assert.True(members.Count >= 4, $"The team shows {members.Count} units.");
        SceneObject[] around =
        [
            view.m_toggleGroup.Object,
            view.m_friend!.Object,
            view.m_bom.Object,
            view.m_bundleButton.Object,
            view.m_autoSelectButton.Object,
            view.m_copyButton.Object,
            view.m_resetButton.Object,
        ];
        foreach (var seen in members.Concat(around.Where(seen => seen.IsActive)))
        {
            var bounds = UiSpace.ScreenBounds(seen.Rect!);
            Assert.False(
                guide.Figure.Overlaps(bounds),
                $"The guide at {guide.Figure} stands over {seen.Name} at {bounds}."
            );
            Assert.False(guide.Words.Overlaps(bounds), $"Her words at {guide.Words} lie over {seen.Name} at {bounds}.");
        }
    }

    /// <summary>
    /// On a quest's details the guide and her words stand clear of its enemies, what it says and gives, its buttons and
    /// every point of its map: she stands between the enemies and 敵情報, her head over the foot of the map.
    /// </summary>
    private static void AssertGuideClearOfTheDetails()
    {
        var detail = Scenes.FindAll<cQuestMapDetail>().Single(detail => detail.Object.IsActive);
        var cover = Scenes.Find<TutorialAttractCover>()!;
        var guide = (
            Figure: UiSpace.ScreenBounds(cover.m_standingPicture.Object.Rect!),
            Words: UiSpace.ScreenBounds(cover.m_characterRoot.Find("Speech/Balloon")!.Rect!)
        );
        var points = detail.Object.GetAllInChildren<SummonPoint>();
        Assert.NotEmpty(points);
        foreach (var point in points)
        {
            var tile = InkOfSprites(point.Object);
            Assert.False(
                guide.Figure.Overlaps(tile),
                $"The guide at {guide.Figure} stands over the map's {point.Object.Name}."
            );
            Assert.False(
                guide.Words.Overlaps(tile),
                $"Her words at {guide.Words} lie over the map's {point.Object.Name}."
            );
        }
        var enemies = detail.m_enemyIconScroll.Content.Object.GetAllInChildren<cIconBase>().Select(icon => icon.Object);
        Assert.NotEmpty(enemies);
        AssertGuideClearOf([
            .. enemies,
            .. Sight.Find("敵情報"),
            .. Sight.Find("ランク経験値"),
            detail.m_questDesc!.Object,
            detail.m_addStoryDetail!.Object,
            detail.m_addCostDetail!.Object,
            detail.m_delegationButton!.Object,
            detail.m_sortieButton.Object,
        ]);
    }

    /// <summary>
    /// Back on the gacha page after the draw, the guide and her words stand clear of its banners, its draw, the rates
    /// and the history: she stands under the one banner of the side, her words above the rates and the history, and
    /// her shoes stop short of her words' corner.
    /// </summary>
    private static void AssertGuideClearOfTheGachaPage()
    {
        var page = Scenes.FindAll<cGachaStatePageNormal>().Single(page => page.Object.IsActive);
        Assert.NotEmpty(page.GachaButtons);
        var cover = Scenes.Find<TutorialAttractCover>()!;
        var figure = UiSpace.ScreenBounds(cover.m_standingPicture.Object.Rect!);
        var words = UiSpace.ScreenBounds(cover.m_characterRoot.Find("Speech/Balloon")!.Rect!);
        Assert.False(figure.Overlaps(words), $"The guide at {figure} stands on her words at {words}.");
        AssertGuideClearOf([
            .. page.GachaButtons.Select(banner => banner.Object),
            .. ((string[])["提供割合", "履歴", "ラインナップ"]).SelectMany(Sight.Find).Select(ButtonOf),
            .. page.m_buttonRoot.GetAllInChildren<Button>().Select(draw => draw.Object),
            page.m_art!.Object,
        ]);
    }

    /// <summary>
    /// On the unit choice for the empty slot the guide and her words stand in the list's empty lower right, clear of
    /// every unit's icon, the one that she points at included, and of the sort button.
    /// </summary>
    private static void AssertGuideClearOfTheUnitChoice()
    {
        var page = Scenes.FindAll<cDeckViewPageIndividual>().Single(page => page.Object.IsActive);
        var icons = page
            .m_scrollView.Object.GetAllInChildren<cIconBase>()
            .Where(icon => icon.Object.IsActive)
            .Select(icon => icon.Object)
            .ToList();
        Assert.True(icons.Count >= 5, $"The list shows {icons.Count} units.");
        AssertGuideClearOf([.. icons, .. Sight.Find("並べ替え・絞り込み").Select(ButtonOf)]);
    }

    private static SceneObject ButtonOf(SceneObject caption) => caption.GetInParents<Button>()?.Object ?? caption;

    /// <summary>The guide of the cover now shown, and her words, lie over none of these.</summary>
    private static void AssertGuideClearOf(IEnumerable<SceneObject> seen)
    {
        var cover = Scenes.Find<TutorialAttractCover>()!;
        var figure = UiSpace.ScreenBounds(cover.m_standingPicture.Object.Rect!);
        var words = UiSpace.ScreenBounds(cover.m_characterRoot.Find("Speech/Balloon")!.Rect!);
        foreach (var shown in seen.Where(shown => shown.IsActive))
        {
            var bounds = UiSpace.ScreenBounds(shown.Rect!);
            Assert.False(figure.Overlaps(bounds), $"The guide at {figure} stands over {shown.Name} at {bounds}.");
            Assert.False(words.Overlaps(bounds), $"Her words at {words} lie over {shown.Name} at {bounds}.");
        }
    }

    /// <summary>
    /// The guide's hand taps on what the lesson asks for next, as the pointer would reach it, and leaves the name
    /// written on it in sight.
    /// </summary>
    private void AssertHandOn(string target, string? caption = null)
    {
        var hand = GameTutorialManager.Instance.InstructPlayer!.m_hand;
        var (tip, aim) = (Camera.Main!.WorldToScreen(hand.Position), Sight.Reach(target));
        Assert.True(hand.IsActive, $"No hand shows {target}.");
        Assert.True(
            aim is { } at && Vector2.Distance(at, tip) < Screen.Height * 0.1f,
            $"The hand is at {tip}, {target} at {aim}."
        );
        if (caption is null)
            return;
        var name = _driver.Expect(target).GetAllInChildren<Label>().Single(label => label.Text == caption);
        var (handBounds, nameBounds) = (UiSpace.ScreenBounds(hand.Rect!), UiSpace.ScreenBounds(name.Object.Rect!));
        Assert.False(handBounds.Overlaps(nameBounds), $"The hand at {handBounds} lies over {caption} at {nameBounds}.");
    }

    private void FourthQuest()
    {
        Play("expect 「クエスト」を選んでください。");
        Assert.True(TutorialManager.Instance.TutorialFooterBlock(eHomeStateData.Gacha));
        Play("tap FooterQuest", "expect 「メインクエスト」を選びましょう。", "wait 2");
        Assert.False(_driver.Sees("Guide/Balloon"), "The quest page's guide spoke beside the tutorial's.");
        AssertGuideClearOfTheQuestMenu();
        AssertRimUnderTheHeader();
        AssertLockedDoorsSayHowTheyOpen();
        Play("tap メインクエスト", "expect このクエストに挑戦しましょう。", "wait 1");
        AssertOneGuideOnTheQuestList();
        AssertRimInsideItsQuestsRoom(isListScrolling: false);
        Play("tap 夕暮れの見張り", "expect 「出撃準備」へ進みましょう。", "wait 1");
        AssertGuideClearOfTheDetails();
        Play("tap 出撃準備", "expect 準備はいいですか？", "wait 1");
        AssertGuideOnlyOverEmptySlots();
        Play("tap SortieButton");
        Play("expect 近距離で足止めして 120", "wait 1");
        AssertWordsClearOfEveryPoint();
        Play("lesson", "win");
        PassResultInto(() => _driver.Sees("「ガチャ」を選んでください。"));
    }

    private void Draw()
    {
        Play("expect 「ガチャ」を選んでください。", "tap FooterGacha", "expect ガチャを引いてみましょう。");
        // A tap on the header's stones that comes before the guide's cover leads nowhere: the tutorial keeps its way.
        TutorialManager.Instance.DeleteTutorialButtonCover();
        Play("tap Stone", "wait 1");
        Assert.Equal(eHomeStateData.Gacha, HomeScene.Current!.GetStateManager().GetNowState());
        // So do the rates and the history, which stand beside the page before it has opened.
        Play("tap 提供割合", "tap 履歴", "wait 1");
        Assert.False(
            WindowPageManager.Instance.IsOpened<cGachaRate>() || WindowPageManager.Instance.IsOpened<GachaHistoryView>()
        );
        Play("tap cGachaButton", "expect ガチャを引けます。", "tap ガチャを引く", "tap スキップ");
        Play("expect 頼もしい仲間が来てくれましたね！ 60", "wait 1", "tap 閉じる");
        Play("expect 「編成」を選んでください。", "wait 1");
        AssertGuideClearOfTheGachaPage();
    }

    private void DeckEdit()
    {
        Play("tap FooterDeck", "expect 空いている枠を選びましょう。", "wait 1");
        AssertGuideOnlyOverEmptySlots();
        Play("tap Slot5/Empty");
        Play("expect このユニットを選びましょう。", "wait 0.5");
        AssertWordsInsideTheWindow();
        AssertGuideClearOfTheUnitChoice();
        Play($"tap Card{TutorialManager.TUTORIAL_DECK_TARGET_UNIT_ID}", "expect これで決定しましょう。", "wait 0.5");
        AssertWordsInsideTheWindow();
        AssertGuideClearOfTheUnitChoice();
        Play("tap 決定", "expect 新しいユニットと出撃しましょう。", "wait 1");
        AssertGuideOnlyOverEmptySlots();
    }

    private void FifthQuest()
    {
        Play("expect 新しいユニットと出撃しましょう。", "tap FooterQuest", "expect 「メインクエスト」を選びましょう。");
        Play("wait 2");
        AssertGuideClearOfTheQuestMenu();
        AssertRimUnderTheHeader();
        Play("tap メインクエスト", "expect 次はこのクエストです。", "wait 1");
        AssertOneGuideOnTheQuestList();
        // Five quests overflow the list, which shows its scroll bar beside the rim.
        AssertRimInsideItsQuestsRoom(isListScrolling: true);
        Play("tap 属性を見きわめて", "expect 火が有利です。", "wait 1");
        AssertGuideClearOfTheDetails();
        Play("tap 出撃準備", "expect みんなで灯を守りましょう。", "wait 0.5");
        // The balloon holds the first sentence whole and breaks after it.
        Assert.Equal(
            ["みんなで灯を守りましょう。", "出撃です！"],
            Scenes.Find<TutorialAttractCover>()!.m_speechRichText.ShownLines
        );
        AssertGuideOnlyOverEmptySlots();
        Play("tap SortieButton");
        Play("expect ユニットにも、かげりにも、属性があります。 120");
        Assert.False(_driver.Sees("Standby_9001"));
        // Once the first turtle has walked into sight she names it, and it is lit with the icons of the units that beat it.
        Play("lesson", "expect ヨロイガメは 30", "wait 1");
        // The second turtle is still on its way in, beyond the window's edge.
        var turtles = EnemyManager
            .Instance.GetBattleObjects()
            .Where(enemy => enemy.Data.Id == 2003 && InWindow(Camera.Main!.WorldToScreen(enemy.GetPosition())))
            .ToList();
        var turtle = Assert.Single(turtles);
        foreach (var up in (float[])[0, 0.4f])
            AssertLit(Camera.Main!.WorldToScreen(turtle.GetPosition() + new Vector3(0, up, 0)), "The turtle");
        // Both turtles, the second coming in at the window's edge, are lit whole, and the tile before them is not cut.
        AssertLitWholeAndNoTileCut(EnemyManager.Instance.GetBattleObjects().Where(enemy => enemy.Data.Id == 2003));
        AssertWordsClearOfEveryPoint();
        var strong = Scenes
            .FindAll<PlayerIcon>()
            .Where(icon =>
                icon.GetStandbyData()?.Data?.Attribute?.CheckAttackAdvantage(turtle.Data.Attribute!)
                == CharacterType.AttributeResult.Advantage
            )
            .ToList();
        Assert.NotEmpty(strong);
        foreach (var icon in strong)
            AssertLit(UiSpace.ScreenBounds(icon.Object.Rect!).Center, icon.Object.Name);
        Play("lesson", "win");
        PassResultInto(() => _driver.Sees("灯守の旅へ"));
    }

    /// <summary>
    /// The last help closes as the server goes into maintenance, and the player is sent to the title before the server
    /// has heard of the end: the next login shows the help again, and its closing ends the tutorial.
    /// </summary>
    private void EndMeetingMaintenance()
    {
        var switches = _driver.Launcher.Server.Switches;
        Play("expect 灯守の旅へ", "wait 1");
        switches.InMaintenance = true;
        Play("tap CloseButton", "expect メンテナンス中");
        switches.InMaintenance = false;
        // The game takes a request that met the maintenance for failed again for half a minute, without asking.
        Play("tap OK", "title", "wait 31");
    }

    /// <summary>What the stories that the player has read pay, once each: the end reads every one left unread.</summary>
    private static int StoryRewardsOfRead() =>
        UserData
            .Instance.StoryState.AllStories.Where(story => story.IsAlreadyRead)
            .Sum(story =>
                StoryDataBase.Instance.FindStory(story.Id, story.Category)?.rewardtable.Rewards.Count(r => r.Count > 0)
                ?? 0
            );

    private static bool IsStoryReward(MessageItem present) => present.message == "ストーリーの報酬です。";

    /// <summary>Closes the game and starts it again on the same data folder.</summary>
    private void Resume()
    {
        _driver.Restart();
        Play("title", "tap StartText");
    }

    /// <summary>Passes the result pages and their popups, which the tutorial's first clears add to.</summary>
    private void PassResultInto(Func<bool> arrived) => _driver.TapOnUntil(arrived, Driver.ResultOnward);

    private void Play(params string[] lines)
    {
        if (new Script("tutorial", string.Join('\n', lines)).Run(_driver, startsGame: false).Failure is { } failure)
            Assert.Fail(failure);
    }
}
