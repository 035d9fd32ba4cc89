/*
 * Composes the theme's parts into sample screens, using fixed texts and no game data. The entries
 * pass a composing function to Show, which builds it as a scene of its own, and a second Show puts
 * a dialog over the first. Larger pieces such as the button panel, header, footer and quest list
 * come from helper methods that return a part for the caller to place. Sample is the component
 * type that the pages, overlays and dialogs are made with, as they need one but no behaviour.
 */
namespace Wardlight.Dev;

/// <summary>Every part of the theme, and screens composed from them that show how it is used.</summary>
internal static class ThemeGallery
{
    /// <summary>
    /// Three panels share the width equally through Fill. The title bar needs an action for going
    /// back, and the page's Ignore serves as one that does nothing.
    /// </summary>
    [Gallery("theme/controls")]
    private static void Controls(Stage stage) =>
        Show(() =>
            Theme.Page<Sample>(page =>
                [
                    Theme.TitleBar(
                        "灯守の道具箱",
                        page.Ignore,
                        Purse(Pictogram.Gold, "128,400"),
                        Purse(Pictogram.Stone, "350"),
                        Theme.IconButton(Pictogram.Help)
                    ),
                    Theme.Row(Buttons().Fill(), Inputs().Fill(), Signs().Fill()).Gap(16),
                ]
            )
        );

    /// <summary>
    /// The overlay's children are layered in the order given, so the backdrop comes first and the
    /// bars and page lie over it. The quest list stands beside a panel of fixed width that shows
    /// the note for an empty list.
    /// </summary>
    [Gallery("theme/list")]
    private static void List(Stage stage) =>
        Show(() =>
            Theme.Overlay<Sample>(_ =>
                [
                    Theme.Backdrop(),
                    Header().At(Anchor.Top),
                    Theme.HomePage<Sample>(page =>
                        [
                            Theme.TitleBar(
                                "クエスト",
                                page.Ignore,
                                Theme.QuietButton("並べ替え").WithIcon(Pictogram.Sort).Compact()
                            ),
                            Theme
                                .Row(
                                    Quests(),
                                    Theme
                                        .Panel(Theme.EmptyNote("お気に入りのクエストは\nまだありません。"))
                                        .Width(360)
                                        .FillHeight()
                                )
                                .Gap(16),
                        ]
                    ),
                    Footer().At(Anchor.Bottom),
                ]
            )
        );

    [Gallery("theme/dialog")]
    private static void Dialog(Stage stage)
    {
        // The backdrop and shade are built first and apart, so that the dialog built next lies
        // over them.
        Show(() => Theme.Overlay<Sample>(_ => [Theme.Backdrop(), Theme.Shade()]));
        Show(() =>
            Theme.Dialog<Sample>(popup =>
                [
                    Theme.Heading("スタミナ回復"),
                    Theme
                        .Body(
                            $"灯晶石を{Theme.Mark("5個", Tone.Accent)}使って、スタミナを全回復します。\nよろしいですか？"
                        )
                        .Align(Anchor.Center),
                    Theme
                        .Row(
                            Theme.RarityFrame(
                                Grade.Gold,
                                96,
                                Theme.Icon(Pictogram.Stone, 64),
                                Theme.Small("×5").At(Anchor.BottomRight, 10, 6)
                            ),
                            Theme.Well(
                                Theme.Field("スタミナ", Theme.Change("12", "92")),
                                Theme.Divider(),
                                Theme.Field("所持数", Theme.Change("350", "345"))
                            )
                        )
                        .Gap(16),
                    Theme.Caption("※上限をこえた分も、そのまま持ちこせます。"),
                    Theme.ButtonRow(Theme.QuietButton("キャンセル"), Theme.MainButton("回復する")),
                    Theme.CloseButton(),
                ]
            )
        );
    }

    /// <summary>
    /// Builds the dialog, then types into it through the driver, so the field is pictured in use
    /// and not only at rest.
    /// </summary>
    [Gallery("theme/typing")]
    private static void Typing(Stage stage)
    {
        Show(() => Theme.Overlay<Sample>(_ => [Theme.Backdrop(Scenery.Night), Theme.Shade()]));
        Show(() =>
            Theme.Dialog<Sample>(
                DialogSize.Small,
                _ =>
                    [
                        Theme.Heading("ひとこと"),
                        Theme.InputField("メッセージを入力", limit: 80, lines: 3),
                        Theme.Caption("【ご注意】★や♡、①、ｶﾀｶﾅも使えます。"),
                        Theme.ButtonRow(Theme.MainButton("決定")),
                    ]
            )
        );
        // The field is found by its placeholder, so this text must match the one given to the
        // input field above.
        stage.Driver.Tap("メッセージを入力");
        // The text holds bold markup on purpose, to show what a field makes of tags that a player
        // types. With its tags it has 28 characters, well within the limit of 80.
        stage.Driver.Type("はじめまして。<b>夕暮れの街道</b>で会いましょう。");
        // This comes after the typing, so the picture has text still being composed beside text
        // already entered.
        Input.Feed.Compose("よろしく");
    }

    /// <summary>
    /// The cells come from the enum itself, so a new pictogram appears here with its name and needs
    /// no change to this entry.
    /// </summary>
    [Gallery("theme/pictograms")]
    private static void AllPictograms(Stage stage) =>
        Show(() =>
            Theme.Page<Sample>(_ =>
                [
                    Theme
                        .Panel(
                            Theme
                                .Grid(
                                    0,
                                    78,
                                    90,
                                    Enum.GetValues<Pictogram>()
                                        .Select(p =>
                                            Theme
                                                .Column(Theme.Icon(p, 64), Theme.Small($"{p}"))
                                                .Gap(0)
                                                .Align(Anchor.Top)
                                        )
                                )
                                .Gap(2)
                        )
                        .Align(Anchor.Center)
                        .Fill(),
                ]
            )
        );

    [Gallery("theme/backdrop")]
    private static void Backdrops(Stage stage)
    {
        // Each scenery gets an overlay of its own, built over the one before, then a step to draw
        // it and a shot named after it in lower case.
        foreach (var scenery in Enum.GetValues<Scenery>())
        {
            Show(() =>
                Theme.Overlay<Sample>(_ =>
                    [Theme.Backdrop(scenery), Theme.Display("灯をまもれ").At(Anchor.Top, 0, 200)]
                )
            );
            stage.Driver.Step();
            stage.Shot($"{scenery}".ToLowerInvariant());
        }
    }

    /// <summary>
    /// Takes a function and not a finished part, so that the composing happens inside Build. No
    /// parent is passed, so each call makes a separate scene root.
    /// </summary>
    private static void Show(Func<SceneObject> template) => SceneObject.Build(template);

    /// <summary>
    /// The width is fixed and the number fills what the icon leaves, so purses side by side line up
    /// whatever their amounts.
    /// </summary>
    private static SceneObject Purse(Pictogram currency, string amount) =>
        Theme.Plate(Theme.Icon(currency, 32), Theme.Number(amount).FillWidth()).Width(176);

    /// <summary>
    /// Shows the buttons in their states: a chosen tab, a tab with a badge, and one button switched
    /// off through Interactable. The gauges take a share from 0 to 1, and the last, at 0.04, shows
    /// how a nearly empty one looks.
    /// </summary>
    private static SceneObject Buttons() =>
        Theme
            .Panel(
                Theme.Section("ボタン"),
                Theme.Tabs(
                    Theme.Tab("すべて").Selected(),
                    Theme.Tab("近距離"),
                    Theme.Tab("遠距離").Holding(Theme.Badge("3"))
                ),
                Theme.MainButton("出撃する").WithIcon(Pictogram.Sword).FillWidth(),
                Theme.Tabs(Theme.Button("編成"), Theme.DangerButton("撤退")),
                Theme.Tabs(
                    Theme.QuietButton("キャンセル"),
                    Theme.Button("受取済").Set(button => button.Interactable = false)
                ),
                Theme
                    .Row(
                        (
                            (Pictogram[])
                                [Pictogram.Minus, Pictogram.Plus, Pictogram.Pause, Pictogram.Speed, Pictogram.Gear]
                        ).Select(p => Theme.IconButton(p))
                    )
                    .Gap(20),
                Theme.Section("ゲージ"),
                Theme.Row(Theme.Icon(Pictogram.Heart, 32), Theme.Gauge(Hue.Leaf, 0.8f)),
                Theme.Row(Theme.Icon(Pictogram.Exp, 32), Theme.Gauge(Hue.Sky, 0.45f)),
                Theme.Row(Theme.Icon(Pictogram.Gloom, 32), Theme.Gauge(Hue.Ember, 0.04f))
            )
            .Gap(12);

    /// <summary>
    /// The radio row carries a ToggleGroup, which ties its two choices together. The check boxes
    /// and switches have none, so each can be set by itself.
    /// </summary>
    private static SceneObject Inputs() =>
        Theme.Card(
            Theme.Section("せってい"),
            Theme.InputField("なまえを入力"),
            Theme.Row(Theme.Icon(Pictogram.Sound, 32), Theme.Slider().Set(slider => slider.Value = 0.65f)),
            Theme.Row(Theme.CheckBox("自動で配置").Selected(), Theme.CheckBox("通知")).Gap(24),
            Theme.Row(Theme.Radio("ふつう").Selected(), Theme.Radio("はやい")).Gap(24).With<ToggleGroup>(),
            Theme.Row(Theme.Switch("音楽").Selected(), Theme.Switch("声")).Gap(24),
            Theme.Section("ぶんしょう"),
            Theme.Body(
                $"日が暮れると、「かげり」が街道を這い寄ってくる。<b>灯守</b>たちよ、{Theme.Mark("大灯", Tone.Accent)}を<u>夜明けまで</u>守りぬけ。"
            ),
            Theme.Caption("句読点やかっこは、行の頭に来ません。")
        );

    /// <summary>
    /// The first row gives one tile to each of four grades; the second shows an empty slot and
    /// tiles that are locked, chosen or badged. The row of seven icons counts on from Fire by
    /// number, so it follows the order of the Pictogram enum and changes if that order does.
    /// </summary>
    private static SceneObject Signs() =>
        Theme
            .Panel(
                Theme.Section("レア度"),
                Theme.Row(
                    Tile(Grade.Bronze, Pictogram.Bow),
                    Tile(Grade.Silver, Pictogram.Shield),
                    Tile(Grade.Gold, Pictogram.Wand),
                    Tile(Grade.Prismatic, Pictogram.Crown)
                ),
                Theme.Row(
                    Theme.Slot(84, Theme.Icon(Pictogram.Plus, 32).Toned(Tone.Muted)),
                    Tile(Grade.Silver, Pictogram.Axe).Holding(Theme.Veil(Theme.Icon(Pictogram.Lock))),
                    Tile(Grade.Gold, Pictogram.Potion).Clickable().Ringed().Selected(),
                    Tile(Grade.Bronze, Pictogram.Present).Holding(Theme.Badge())
                ),
                Theme.Section("しるし"),
                Theme.Row(
                    Theme.Tag("NEW", Hue.Ember),
                    Theme.Tag("クリア", Hue.Leaf),
                    Theme.Tag("おすすめ", Hue.Gold),
                    Theme.Tag("期間限定", Hue.Violet)
                ),
                Theme.Row(Enumerable.Range(0, 7).Select(i => Theme.Icon(Pictogram.Fire + i, 44))),
                Theme.Well(
                    Theme.Field("評価", Theme.Stars(3, outOf: 5)),
                    Theme.Field("攻撃力", Theme.Change("420", "515")),
                    Theme.Field("価格", Theme.Cost(Pictogram.Gold, "2,400"))
                ),
                Theme.Field("合計スコア", Theme.BigNumber("98,120"))
            )
            .Gap(12);

    /// <summary>
    /// The stars are the grade's number plus one, so a grade numbered 0 still has one star and the
    /// next has two. The order of the Grade enum therefore decides the count.
    /// </summary>
    private static SceneObject Tile(Grade grade, Pictogram content) =>
        Theme.RarityFrame(
            grade,
            84,
            Theme.Icon(content, 56),
            Theme.Stars((int)grade + 1, size: 18).At(Anchor.Bottom, 0, 2)
        );

    /// <summary>
    /// The spacer takes up the free width, which pushes the purses and the menu button to the right
    /// end.
    /// </summary>
    private static SceneObject Header() =>
        Theme.Bar(
            Theme.Icon(Pictogram.Profile, 48),
            Theme.Column(Theme.Subheading("あかりの見習い"), Theme.Gauge(Hue.Sky, 0.6f)).Gap(0).Width(220),
            Theme.Tag("ランク 12", Hue.Gold),
            Theme.Spacer(),
            Purse(Pictogram.Stamina, "64/80"),
            Purse(Pictogram.Gold, "128,400"),
            Purse(Pictogram.Stone, "350"),
            Theme.IconButton(Pictogram.Menu)
        );

    /// <summary>
    /// The height is set to the theme's own footer height, and the quest button is marked as the
    /// current place.
    /// </summary>
    private static SceneObject Footer() =>
        Theme
            .Bar(
                Theme.MenuButton(Pictogram.Home, "ホーム"),
                Theme.MenuButton(Pictogram.Quest, "クエスト").Selected(),
                Theme.MenuButton(Pictogram.Unit, "ユニット"),
                Theme.MenuButton(Pictogram.Deck, "編成"),
                Theme.MenuButton(Pictogram.Gacha, "ガチャ").Holding(Theme.Badge()),
                Theme.MenuButton(Pictogram.Shop, "ショップ"),
                Theme.MenuButton(Pictogram.Story, "ストーリー")
            )
            .Height(Theme.FooterHeight)
            .Align(Anchor.Center);

    /// <summary>
    /// The row's index decides everything but the name. Row 0 is quest 1-1 with level 3, three
    /// stars and a cost of 4; row 3 has level 9, no stars, a cost of 7 and the challenge button in
    /// place of the repeat one. For rows 4 and 5 the star count would fall below zero, so it is
    /// held at 0. The icons count on from Fire, so a longer list needs as many pictograms after it.
    /// </summary>
    private static ScrollView Quests()
    {
        string[] names = ["夕暮れの街道", "ほたるの渡し場", "風車の丘", "霧ふかき森", "こだまの谷", "月見の峠"];
        return Theme.ScrollList(
            names.Select(
                (name, i) =>
                    Theme.ListRow(
                        Theme.RarityFrame(Grade.Bronze, 72, Theme.Icon(Pictogram.Fire + i, 48)),
                        Theme
                            .Column(Theme.Subheading($"1-{i + 1}　{name}"), Theme.Caption($"推奨Lv {3 + 2 * i}"))
                            .Gap(0)
                            .FillWidth(),
                        Theme.Stars(Math.Max(0, 3 - i), outOf: 3, size: 32),
                        Theme.Cost(Pictogram.Stamina, $"{4 + i}"),
                        i == 3 ? Theme.MainButton("挑戦する") : Theme.Button("もう一度")
                    )
            )
        );
    }

    /// <summary>
    /// An empty component that fills the type argument of the theme's pages, lists and dialogs.
    /// </summary>
    private sealed class Sample : Component
    {
        /// <summary>
        /// Stands in wherever a part asks for an action and the picture needs none.
        /// </summary>
        public void Ignore() { }
    }
}
