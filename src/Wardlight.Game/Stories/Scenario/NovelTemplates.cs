/*
 * Builds the player's object tree in code and fills the fields its components need. Player makes
 * the engine first, has one method build each screen around it, then links the parts to each other
 * and stacks them under one root. The screen methods share a pattern: make the component, make the
 * controls bound to its handlers, store them in its fields, and add the component to the finished
 * tree. BacklogRow stands apart and makes a single row for a backlog entry.
 */
namespace Wardlight.Game.Stories.Scenario;

/// <summary>The player's screens, top to bottom: the stage, the message window, the menu, and what opens over them.</summary>
public static class NovelTemplates
{
    private const float WindowWidth = 1160;
    private const float WindowHeight = 196;

    /// <summary>The whole player, with its engine and its views wired together.</summary>
    public static SceneObject Player()
    {
        // The engine comes first because the views hold a reference to it. Its own links to the
        // stage and the interface are set further down, once those exist.
        var engine = new NovelEngine();
        var starter = new NovelEngineStarter { m_engine = engine };
        var stage = Stage();
        var ui = new NovelUiManager();
        var window = MessageWindow(engine, out var messageWindow);
        var backlog = Backlog(engine);
        var config = Config(engine);
        var saveLoad = SaveLoad(engine);
        var profile = Profile(engine);
        messageWindow.m_profile = profile;
        var indicatorRoot = Indicator(out var indicator);
        var main = new NovelScenarioMain
        {
            m_engine = engine,
            m_config = config,
            m_saveLoad = saveLoad,
        };
        // The menu and main need each other: the buttons call main's handlers, and main keeps the
        // plate in m_buttons. So main is made first and completed here; Menu also sets its two
        // check boxes.
        var menu = Menu(main);
        main.m_buttons = menu;
        (ui.m_messageWindow, ui.m_backlog, ui.m_indicator) = (messageWindow, backlog, indicator);
        (engine.m_stage, engine.m_uiManager) = (stage, ui);

        var root = Theme.Stack().Named("NovelPlayer");
        root.Add(engine);
        root.Add(starter);
        root.Add(new NovelLetterBoxCamera());
        root.Add(ui);
        // Later children lie over earlier ones, which puts the indicator on top. The others start
        // inactive and show once their object is switched on, as NovelViewBase.Open does; the
        // indicator's root stays active because its mark is switched separately.
        var screens = Theme
            .Stack(
                Theme.Stack(window, menu).Named("Main").Add(main).Object.Inactive(),
                profile.Object.Inactive(),
                backlog.Object.Inactive(),
                config.Object.Inactive(),
                saveLoad.Object.Inactive(),
                indicatorRoot
            )
            .Named("Screens");
        // Sorting of its own lets the screens be ordered as a whole, apart from the three orders
        // that NovelStage.SetSortingOrder takes.
        engine.m_uiCanvas = screens.Add(new Canvas { OverrideSorting = true });
        return root.Holding(stage, screens);
    }

    /// <summary>
    /// The index goes to OnTapVoice when the play button is tapped and also names the row, Log3 for
    /// 3. An entry without a voice passes null in the button's place.
    /// </summary>
    public static SceneObject BacklogRow(NovelBacklog backlog, NovelBacklogEntry entry, int index) =>
        Theme
            .ListRow(
                Theme.Subheading(entry.Speaker).Literal().Width(200),
                Theme.Body(entry.Text).Literal().FillWidth(),
                entry.Voice is null
                    ? null
                    : Theme.IconButton(Pictogram.Play).Calls(backlog.OnTapVoice, index).Named("Voice")
            )
            .Named($"Log{index}");

    /// <summary>
    /// Stacks the layers from back to front: black, background, characters, overlay. The pictures
    /// start inactive because they have no texture until NovelStage.Show gives them one and
    /// switches them on; until then the black block is what shows.
    /// </summary>
    private static NovelStage Stage()
    {
        var stage = new NovelStage
        {
            m_background = Theme.Picture(0, 0).Named("Background").Cover().Inactive(),
            m_event = Theme.Picture(0, 0).Named("EventPicture").Cover().Inactive(),
            m_characters = Theme.Stack().Named("Characters"),
            m_sprite = Theme.Picture(640, 360).Named("Sprite").At(Anchor.Center, 0, 80).Inactive(),
            m_particles = Theme.Stack().Named("Particles"),
            m_mask = Theme.Picture(0, 0).Named("Mask").Cover().Inactive(),
        };
        // What must lie over the figures shares one canvas, so a single order lifts it all. The
        // mask is last and covers the event picture, the sprite and the particles.
        var overlay = Theme.Stack(stage.m_event, stage.m_sprite, stage.m_particles, stage.m_mask).Named("Overlay");
        stage.m_overlayCanvas = overlay.Add(new Canvas { OverrideSorting = true });
        var root = Theme
            .Stack(Theme.Block(Color.Black).Cover(), stage.m_background, stage.m_characters, overlay)
            .Named("Stage");
        stage.m_stageCanvas = root.Add(new Canvas { OverrideSorting = true });
        // Enum.GetValues gives the channels in ascending order, so Bgm lands at 0 and Jingle at 4,
        // where NovelStage.Channel looks for them.
        stage.m_channels =
        [
            .. Enum.GetValues<NovelChannel>()
                .Select(channel => new SceneObject(channel.ToString(), root).Add<AudioSource>()),
        ];
        root.Add(stage);
        return stage;
    }

    /// <summary>
    /// Returns the outer object for the layout and hands the component out separately, since Player
    /// still has to give it the profile and pass it to the interface manager.
    /// </summary>
    private static SceneObject MessageWindow(NovelEngine engine, out NovelMessageWindow window)
    {
        window = new NovelMessageWindow { m_engine = engine };
        window.m_nameText = Theme.Subheading().Named("Name").Literal();
        window.m_namePlate = Theme
            .Plate(window.m_nameText)
            .Named("NamePlate")
            // On the window's top edge, as a name tag is.
            .At(Anchor.TopLeft, 24, -20)
            .MayBeCut()
            .Clickable(window.OnTapSpeaker)
            .Object;
        window.m_text = Theme.Body().Named("Message").Literal();
        window.m_nextMark = Theme.Icon(Pictogram.Down, 28).Named("NextMark").At(Anchor.BottomRight, 24, 16).Object;
        window.m_window = Theme
            .Panel(window.m_text.FillWidth())
            .Named("MessageWindow")
            .Size(WindowWidth, WindowHeight)
            .Pad(40, 44)
            .At(Anchor.Bottom, 0, 16)
            // A tap on the text turns the page as one beside it does: only the name plate takes its own.
            .Pickable(false)
            .Holding(window.m_namePlate, window.m_nextMark);
        // An invisible block over the whole screen takes the tap that turns the page. It comes
        // before the window in the stack, so the name plate lies above it and gets its own taps.
        var tapArea = Theme.Block(Color.Clear).Named("TapArea").Cover().Pickable().Clickable(window.OnTapAdvance);
        var root = Theme.Stack(tapArea, window.m_window).Named("Message");
        root.Add(window);
        return root;
    }

    private static SceneObject Menu(NovelScenarioMain main)
    {
        main.m_checkAuto = Theme.CheckBox("オート", main.OnTapAuto).Named("Auto");
        main.m_checkSkip = Theme.CheckBox("スキップ", main.OnTapSkip).Named("Skip");
        // The plate itself takes taps, so one that falls in the gap between two buttons does not
        // reach the tap area below and turn the page.
        return Theme
            .Plate(
                main.m_checkAuto,
                main.m_checkSkip,
                Theme.QuietButton("バックログ", main.OnTapBacklog).Compact().Named("Log"),
                Theme.QuietButton("クイックセーブ", main.OnTapQSave).Compact().Named("QSave"),
                Theme.QuietButton("クイックロード", main.OnTapQLoad).Compact().Named("QLoad"),
                Theme.QuietButton("セーブ", main.OnTapSave).Compact().Named("Save"),
                Theme.QuietButton("ロード", main.OnTapLoad).Compact().Named("Load"),
                Theme.QuietButton("設定", main.OnTapConfig).Compact().Named("Config")
            )
            .Named("MenuButtons")
            .Pickable()
            .Gap(8)
            .At(Anchor.TopRight, 16, 12);
    }

    private static NovelBacklog Backlog(NovelEngine engine)
    {
        var backlog = new NovelBacklog { m_engine = engine };
        backlog.m_rows = Theme.Column().Named("Rows").FillWidth().Gap(8);
        backlog.m_scroll = Theme.Scroll(Axis.Vertical, backlog.m_rows).Fill();
        // The tree needs no variable: Add fastens the component to it, and Player reaches it
        // through the component's Object.
        Theme
            .Stack(
                Theme.Shade(),
                Theme.Window(
                    DialogSize.Full,
                    Theme.TitleBar("バックログ", backlog.OnTapBack),
                    backlog.m_scroll.Object.FillHeight()
                )
            )
            .Named("Backlog")
            .Add(backlog);
        return backlog;
    }

    private static NovelConfigView Config(NovelEngine engine)
    {
        var config = new NovelConfigView { m_engine = engine };
        config.m_bgm = Theme.Slider(config.OnBgm).Named("BgmVolume");
        config.m_se = Theme.Slider(config.OnSe).Named("SeVolume");
        config.m_voice = Theme.Slider(config.OnVoice).Named("VoiceVolume");
        config.m_ambience = Theme.Slider(config.OnAmbience).Named("AmbienceVolume");
        // These two sliders have limits of their own, 10 to 120 and 0.3 to 4; the four volume
        // sliders keep the default range of Theme.Slider.
        config.m_textSpeed = Theme.Slider(config.OnTextSpeed, 10, 120).Named("TextSpeed");
        config.m_autoWait = Theme.Slider(config.OnAutoWait, 0.3f, 4).Named("AutoWait");
        Theme
            .Stack(
                Theme.Shade(),
                Theme.Window(
                    DialogSize.Medium,
                    Theme.Heading("設定"),
                    Theme.Field("BGM", config.m_bgm.Object.Width(360)),
                    Theme.Field("効果音", config.m_se.Object.Width(360)),
                    Theme.Field("ボイス", config.m_voice.Object.Width(360)),
                    Theme.Field("環境音", config.m_ambience.Object.Width(360)),
                    Theme.Field("文字の速さ", config.m_textSpeed.Object.Width(360)),
                    Theme.Field("オートの間", config.m_autoWait.Object.Width(360)),
                    Theme.ButtonRow(Theme.MainButton("戻る", config.OnTapBack).Named("ConfigBack"))
                )
            )
            .Named("Config")
            .Add(config);
        return config;
    }

    private static NovelSaveLoadView SaveLoad(NovelEngine engine)
    {
        var view = new NovelSaveLoadView { m_engine = engine, m_title = Theme.Heading("セーブ") };
        // In each of these arrays, entry i belongs to slot i. NovelSaveLoadView.Refresh counts by
        // m_texts and uses the same index for the others and for the engine's SaveSlots, so the
        // threes here and in the rows below must change together.
        view.m_pictures = [.. Enumerable.Range(0, 3).Select(i => Theme.Picture(160, 90).Named($"Picture{i}"))];
        // The icon shares its place in the row with the picture. Refresh shows at most one of
        // them: the picture if the save has one, the icon if it has none, and neither over an
        // empty slot.
        view.m_noPictures =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(i => Theme.Icon(Pictogram.Story, 40).Named($"NoPicture{i}").Inactive().Object),
        ];
        view.m_texts = [.. Enumerable.Range(0, 3).Select(i => Theme.Caption("空き").Literal().Named($"Text{i}"))];
        view.m_dates =
        [
            .. Enumerable.Range(0, 3).Select(i => Theme.Small().Toned(Tone.Muted).Named($"Date{i}").Inactive()),
        ];
        // Calls binds the slot's number to its button, so Slot2 runs OnTapSlot(2), the third slot.
        view.m_slots =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(i => Theme.Button("セーブする").Calls(view.OnTapSlot, i).Named($"Slot{i}")),
        ];
        Theme
            .Stack(
                Theme.Shade(),
                Theme.Window(
                    DialogSize.Large,
                    [
                        view.m_title,
                        .. Enumerable
                            .Range(0, 3)
                            .Select(i =>
                                Theme
                                    .ListRow(
                                        Theme.Slot(96, view.m_noPictures[i], view.m_pictures[i]).Size(160, 90),
                                        Theme
                                            .Column(view.m_dates[i].Object, view.m_texts[i].FillWidth().Object)
                                            .Gap(Theme.Unit / 2)
                                            .FillWidth(),
                                        view.m_slots[i]
                                    )
                                    .Named($"Row{i}")
                            ),
                        Theme.ButtonRow(Theme.QuietButton("戻る", view.OnTapBack).Named("SaveLoadBack")),
                    ]
                )
            )
            .Named("SaveLoad")
            .Add(view);
        return view;
    }

    /// <summary>
    /// Player gives the result to the message window and also places its tree among the screens, so
    /// both use the same profile.
    /// </summary>
    internal static AdvUiProfile Profile(NovelEngine engine)
    {
        var profile = new AdvUiProfile
        {
            engine = engine,
            m_profileNameText = Theme.Heading().Literal(),
            m_profileTypeText = Theme.Subheading().Toned(Tone.Muted).Literal(),
            m_profileText = Theme.Body().Literal(),
        };
        Theme
            .Stack(
                Theme.Shade(),
                Theme.Window(
                    DialogSize.Small,
                    // The epithet before the name, as a unit is named everywhere.
                    profile.m_profileTypeText,
                    profile.m_profileNameText,
                    profile.m_profileText.FillWidth(),
                    Theme.ButtonRow(Theme.QuietButton("閉じる", profile.OnTapBack).Named("ProfileBack"))
                )
            )
            .Named("Profile")
            .Add(profile);
        return profile;
    }

    private const float BusySide = 32;
    /// <summary>
    /// The mark is placed by its middle, so half its side is added to the inset: 14 + 16 = 30 from
    /// the left and the bottom. It then covers 14 to 46 on both axes.
    /// </summary>
    private const float BusyInset = 14;

    internal static SceneObject Indicator(out NovelSystemIndicator indicator)
    {
        indicator = new NovelSystemIndicator
        {
            // In the margin left of the message window, turning about its own middle.
            m_mark = Theme
                .Icon(Pictogram.Refresh, BusySide)
                .Named("Busy")
                .At(Anchor.BottomLeft, BusyInset + BusySide / 2, BusyInset + BusySide / 2)
                .Set(mark => mark.Node.Rect!.Pivot = new Vector2(0.5f))
                .Inactive()
                .Object,
        };
        // The component goes on this root rather than on the mark, so hiding the mark leaves the
        // component's own object active.
        var root = Theme.Stack(indicator.m_mark).Named("Indicator");
        root.Add(indicator);
        return root;
    }
}
