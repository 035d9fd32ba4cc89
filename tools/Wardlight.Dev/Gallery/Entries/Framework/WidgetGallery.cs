/*
 * Builds the game's widgets, toasts and covers directly, with no login, and takes named pictures
 * of them. Each method marked Gallery calls PopupGallery.Start first, then drives its subject
 * through the Stage: the Driver passes time and taps, and Shot keeps a picture. Sheet builds the
 * tree from SheetOfWidgets and only then fills the widgets with values, so the two must agree on
 * names, tab numbers and sizes. Toasts walks an enum with the words from LineOf, and Loading shows
 * covers held open by scopes.
 */
namespace Wardlight.Dev;

/// <summary>The widgets that screens are built from, the toasts, and the covers that show pictures.</summary>
internal static class WidgetGallery
{
    [Gallery("widgets/sheet")]
    private static void Sheet(Stage stage)
    {
        var canvas = PopupGallery.Start();
        var sheet = SceneObject.Build(SheetOfWidgets, canvas);
        // These lookups go by type alone, so a second widget of a type already on the sheet could
        // receive the values meant for the first.
        sheet.GetInChildren<cToggleButtonGroup>()!.Select(1);
        sheet.GetInChildren<cAttentionToggleButton>()!.SetAttention(true);
        sheet.GetInChildren<cCounter>()!.Setup(1, 1, 20);
        sheet.GetInChildren<CostView>()!.SetCost(12800);
        sheet.GetInChildren<CostViewDiv>()!.SetCost(300, 270);
        sheet.GetInChildren<CostViewDivWithSlider>()!.SetCost(0, 32, 50);
        var ember = cWalletManager.Instance.CreateIconData("item.material.ember");
        sheet.GetInChildren<SelectItem>()!.Setup(ember, 2, 0, 12, updateAction: null);
        sheet
            .GetInChildren<Carousel>()!
            .Setup([Banner("はじまりの街道"), Banner("雪あかりの峠"), Banner("月影の遺跡")]);

        var shelves = sheet.GetInChildren<ArrowToggleScrollView>()!;
        shelves.Init(onSelect: null);
        string[] names =
        [
            "おすすめ",
            "灯晶石",
            "スタミナ",
            "強化素材",
            "装備",
            "サブスキル",
            "衣装",
            "イベント",
            "交換所",
        ];
        // Index pairs each name with its position from 0, so the ids run from 0 to 8 and 1 is 灯晶石.
        // Each pass has its own name variable, so a callback run later still sets the right text.
        foreach (var (id, name) in names.Index())
            shelves.CreateToggle(id, tab => tab.SetText(name));
        shelves.FirstSelect(1);
        stage.Driver.Wait(0.5);
        stage.Shot("plain");

        // The link covers one word of the sentence, so the tap needs a point computed from that
        // word's bounds.
        stage.Driver.Tap(PointOf(sheet.Find("Body/Panel/Terms")!.Require<Label>(), "ブロック"));
        // A few steps put the shot just after the tap; the next one waits a further half second
        // for the explanation of the term.
        stage.Driver.Step(5);
        stage.Shot("tap");
        stage.Driver.Wait(0.5);
        stage.Shot("term");
        stage.Driver.Back();
        stage.Driver.Wait(0.5);

        // Shares the sheet's canvas and takes its place from the counter's Rect, so the sheet must
        // still be standing.
        var cover = SceneObject
            .Build(() => TutorialButtonCover.Compose().Object, canvas)
            .Require<TutorialButtonCover>();
        cover.SetupRectTransform(sheet.GetInChildren<cCounter>()!.Object.Rect!);
        stage.Shot("tutorial");
    }

    [Gallery("widgets/toasts")]
    private static void Toasts(Stage stage)
    {
        PopupGallery.Start();
        // A kind added to the enum is pictured without a change here, with the fallback line of
        // LineOf. Each kind takes 3.6 seconds: 0.6 to appear before the shot and 3 more before the
        // next one is made.
        foreach (var type in Enum.GetValues<eToastType>())
        {
            type.MakeToast(LineOf(type));
            stage.Driver.Wait(0.6);
            stage.Shot($"{type}");
            stage.Driver.Wait(3);
        }
    }

    /// <summary>What the game gives each kind of toast to say under its words; a band of the board says nothing more.</summary>
    private static string LineOf(eToastType type) =>
        type switch
        {
            eToastType.LevelUp => eMessage.LEVEL_UP1.Text(),
            eToastType.ClassChange => eMessage.CLASS_CHANGE_EXECUTED_TEXT.Text(),
            eToastType.GetOmake => eMessage.GACHA_GET_OMAKE.Text(),
            eToastType.ChallengeBuff => "かげりの攻撃力が上がった！",
            eToastType.Fast_Unscaled => eMessage.BOM_RECOVERED_TOAST.Text(),
            eToastType.UniqueWeaponReinforce_Failure => eMessage.TOAST_UNIQUE_WEAPON_REINFORCE_FAILURE.Text(),
            eToastType.StartFeverMode => eMessage.TOAST_START_FEVER_MODE.Text(),
            eToastType.Sugoroku_StageBoss
            or eToastType.Sugoroku_EventEnd
            or eToastType.Sugoroku_BonusStart
            or eToastType.UniqueWeaponReinforce_Success => "",
            _ => "これ以上は選べません",
        };

    [Gallery("widgets/loading")]
    private static void Loading(Stage stage)
    {
        PopupGallery.Start();
        var covers = CanvasCoverManager.Instance;
        TipsLoadingImageDataBase.Instance.Init();
        cTipsBackgroundLoader.Instance.LoadBackground();
        for (var wait = 1; wait <= 3; wait++)
        {
            // The scope ends with each pass of the loop, so every picture shows a newly made
            // cover.
            using var tips = covers.CreateCoverScope(CanvasCoverManager.Type.Tips);
            stage.Driver.Wait(0.6);
            stage.Shot($"tips-{wait}");
        }

        covers.ShowGameStartLoadingScreen();
        // Declared in the method's own body, so this cover stays up through both start pictures.
        using var download = covers.CreateCoverScope(CanvasCoverManager.Type.Download);
        // The numbers and the words are passed separately and must be kept in agreement by hand:
        // 42 of 120 is 35 percent.
        covers.UpdateDownloadBar(42, 120, "ダウンロード中(42/120)");
        stage.Driver.Wait(1);
        stage.Shot("start-1");
        stage.Driver.Tap("NextPicture");
        stage.Driver.Wait(1);
        stage.Shot("start-2");
    }

    /// <summary>
    /// Sheet finds the term by the path Body/Panel/Terms and selects tab 1, ウィークリー, so renaming or
    /// renumbering here must be matched there. The carousel turns every 5 seconds, while the waits
    /// in Sheet add up to about 1.5.
    /// </summary>
    private static SceneObject SheetOfWidgets() =>
        Theme.Page<MultiLabeledView>(_ =>
            [
                Theme
                    .Tabs(
                        Theme.AttentionTab("デイリー"),
                        Theme.ToggleTab("ウィークリー", 1),
                        Theme.ToggleTab("実績", 2)
                    )
                    .Grouped(),
                Theme.ScrollingTabs(),
                Theme.Panel(
                    Theme
                        .Row(
                            Theme.CostView(Pictogram.Gold),
                            Theme.CostChange(Pictogram.Stone),
                            Theme.CostGauge(Pictogram.Stamina),
                            Theme.MoreButton(),
                            Theme.Counter(Theme.Number("1")),
                            Theme.ItemSelector()
                        )
                        .Gap(40),
                    Theme
                        .Body($"{Theme.Term("ブロック", Ground.Night)}している敵へのダメージが上がる。")
                        .Named("Terms")
                        .WithTerms()
                ),
                Theme.Carousel(640, 200).Looping(everySeconds: 5),
            ]
        );

    /// <summary>
    /// The size repeats the 640 by 200 of the carousel in SheetOfWidgets; change both together.
    /// </summary>
    private static SceneObject Banner(string title) =>
        Theme.Card(Theme.Heading(title)).Align(Anchor.Center).Size(640, 200);

    /// <summary>
    /// Finds the link by its word, turns its area within the label into screen bounds, and gives
    /// their center in the text form that Driver.Tap accepts.
    /// </summary>
    private static string PointOf(Label label, string link) =>
        Driver.PointAt(UiSpace.ScreenBounds(label.Rect, label.FindLink(link)).Center);
}
