namespace Wardlight.Content.Tests;

public sealed class ContentLintTests
{
    [Theory]
    [InlineData("MissingMessages", "messages/a.yaml", "HELP: x", 1, "FAQ has no text")]
    [InlineData("Placeholders", "messages/a.yaml", "HELP: '{0}'\nFAQ: '{0'", 2, "FAQ has a brace")]
    [InlineData("Glyphs", "tables/quest_data.yaml", "- id: 1\n  name: 森🦊", 2, "no glyph for '🦊'")]
    [InlineData("RepeatedIds", "tables/tips_data.yaml", "- id: 1\n- id: 1", 2, "the id 1 is taken")]
    [InlineData("Synonyms", "messages/a.yaml", "HELP: ボムを置こう", 1, "'ボム' is said 守護灯")]
    [InlineData(
        "ExplainingCaptions",
        "messages/a.yaml",
        "POPULAR_VOTE_ONE_DAY_SELECT_CHARACTER_TEXT: 1日に{0}人まで投票できます",
        1,
        "explains in a sentence on its page"
    )]
    [InlineData(
        "ExplainingCaptions",
        "messages/a.yaml",
        "HELP: x\nQUEST_SECRET_WILD_HUNT_COMPLETE_TEXT: すべての報酬を獲得しました",
        2,
        "explains in a sentence on its page"
    )]
    [InlineData("Synonyms", "messages/a.yaml", "HELP: ガチャを引いた特典です。", 1, "is said おまけ")]
    [InlineData(
        "PresentLines",
        "messages/a.yaml",
        "COMMON_PURCHASE_ITEM: \"{0}の購入品です。\"\nGACHA_SEND_PRESENT_OMAKE: ガチャのおまけです",
        2,
        "tells where a present came from, and ends with 。"
    )]
    [InlineData("Synonyms", "messages/a.yaml", "HELP: x\nFAQ: 覚醒ptを使う", 2, "'pt' is said ポイント")]
    [InlineData(
        "FoesOnHelpAndTips",
        "messages/a.yaml",
        "HELP: 敵を倒そう\nGAME_TUTORIAL_10001_MOVE_OK: 敵の通り道",
        2,
        "かげり in the guide's lessons"
    )]
    [InlineData("Synonyms", "messages/a.yaml", "HELP: 塔の攻略に挑もう", 1, "'塔の攻略' is said 古塔の攻略")]
    [InlineData("Synonyms", "messages/a.yaml", "HELP: パスの報酬", 1, "'パス' is said 道しるべパス")]
    [InlineData("Synonyms", "messages/a.yaml", "HELP: 灯守のおつとめでたまる", 1, "'灯守のおつとめ' is said デイリー")]
    [InlineData("Synonyms", "messages/a.yaml", "HELP: 道しるべ\\nパスの報酬", 1, "'パス' is said 道しるべパス")]
    [InlineData(
        "Synonyms",
        "messages/a.yaml",
        "HELP: こんばんは、灯守さん",
        1,
        "'こんばんは' is said a greeting that fits any hour"
    )]
    [InlineData("Synonyms", "messages/a.yaml", "HELP: x\nFAQ: この戦いを共有", 2, "'この戦い' is said バトル")]
    [InlineData("Synonyms", "tables/tips_data.yaml", "- id: 1\n  message: 星3でクリア", 2, "'星3' is said ★")]
    [InlineData("Synonyms", "messages/a.yaml", "HELP: 会心ダメージアップ", 1, "'会心ダメージ' is said 会心威力")]
    [InlineData(
        "Synonyms",
        "tables/tips_data.yaml",
        "- id: 1\n  message: 仲間に委任できます",
        2,
        "is said ユニットに委任"
    )]
    [InlineData(
        "Synonyms",
        "messages/a.yaml",
        "HELP: 図鑑番号\nFAQ: 図鑑では変更できません",
        2,
        "'図鑑' is said the page's"
    )]
    [InlineData("Synonyms", "messages/a.yaml", "HELP: 「移動」を押して", 1, "'」を押' is said クリック, or 選ぶ")]
    [InlineData("Synonyms", "messages/a.yaml", "HELP: x\nFAQ: 残り個数", 2, "'残り個数' is said 未装着")]
    [InlineData(
        "Synonyms",
        "messages/a.yaml",
        "HELP: ユニットの詳細で使えます",
        1,
        "'ユニットの詳細' is said ユニット詳細"
    )]
    [InlineData("Synonyms", "messages/a.yaml", "HELP: プレイデータ\nFAQ: 遊んでいるデータ", 2, "is said プレイデータ")]
    [InlineData(
        "Synonyms",
        "tables/faq_data.yaml",
        "- { id: 1, message: プレイの記録は消えません。 }",
        1,
        "is said プレイデータ"
    )]
    [InlineData(
        "Synonyms",
        "messages/a.yaml",
        "HELP: 討伐イベントの報酬を獲得しました。",
        1,
        "is said the event's own name"
    )]
    [InlineData(
        "Synonyms",
        "tables/tips_data.yaml",
        "- id: 1\n  message: 通行証はゴールドと交換できる。",
        2,
        "'ゴールドと交換' is said 購入"
    )]
    [InlineData(
        "Synonyms",
        "messages/a.yaml",
        "HELP: 灯りの道しるべパスの報酬",
        1,
        "'灯りの道しるべ' is said 道しるべパス"
    )]
    [InlineData(
        "Synonyms",
        "tables/tips_data.yaml",
        "- id: 1\n  message: スキル合成で作る",
        2,
        "'スキル合成' is said サブスキル合成"
    )]
    [InlineData(
        "Synonyms",
        "tables/faq_data.yaml",
        "- id: 1\n  message: 遠距離のユニットは道の外の地点に置けます。",
        2,
        "'道の外の地点' is said マス"
    )]
    [InlineData(
        "Synonyms",
        "messages/a.yaml",
        "HELP: 光っている高台のマスまで\nFAQ: 光っている高台まで",
        2,
        "'高台まで' is said マス"
    )]
    [InlineData(
        "UnknownRewards",
        "tables/mission_data.yaml",
        "- id: 1\n  rewardtable: { m_rewards: [{ m_walletCategory: point, m_walletName: glod }] }",
        2,
        "the reward point/glod"
    )]
    [InlineData(
        "DropsThatNoChestHolds",
        "tables/quest_data.yaml",
        "- id: 1\n  mapDataIndex: 1\n  droptable: { m_rewards: [{ m_walletCategory: potion, m_walletName: stamina_s }] }",
        3,
        "no chest holds the drop potion/stamina_s"
    )]
    [InlineData(
        "SubSkillRecipes",
        "tables/subskill_recipe_data.yaml",
        "- recipe_id: 7\n  materials: [{ id: 99 }]",
        2,
        "recipe 7 names sub-skill 99, which no row describes, and no rarity"
    )]
    [InlineData(
        "PathsInCode",
        "../src/Wardlight.Game/A.cs",
        "// \"A/b/d.png\"\nLoad(\"A/b/c.png\");",
        2,
        "no asset 'A/b/c.png'"
    )]
    [InlineData(
        "SynonymsInCode",
        "../src/Wardlight.Game/A.cs",
        "Small(\"オフ\");\nSmall(\"OFF\");",
        2,
        "'OFF' is said オフ"
    )]
    [InlineData("SynonymsInCode", "../src/Wardlight.Game/A.cs", "Heading(\"着せ替え\");", 1, "'着せ替え' is said 衣装")]
    [InlineData("SynonymsInCode", "../src/Wardlight.Game/A.cs", "x = $\"{date} まで\";", 1, "まで against its date")]
    [InlineData(
        "SynonymsInCode",
        "../src/Wardlight.Game/A.cs",
        "Small(\"外す\");\nSmall(\"はずす\");",
        2,
        "'はずす' is said 外す"
    )]
    [InlineData("SynonymsInCode", "../src/Wardlight.Game/A.cs", "Text(\"のこり\");", 1, "'のこり' is said 残り")]
    [InlineData(
        "SynonymsInCode",
        "../src/Wardlight.Game/A.cs",
        "QuietButton(\"物語つきで出撃\");",
        1,
        "'物語つき' is said ストーリー"
    )]
    [InlineData(
        "Synonyms",
        "messages/a.yaml",
        "HELP: あなたの物語\nFAQ: この物語の続きを再生しますか？",
        2,
        "is said ストーリー"
    )]
    [InlineData("SynonymsInCode", "../src/Wardlight.Game/A.cs", "Heading(\"潜在覚醒\");", 1, "'潜在覚醒' is said 覚醒")]
    [InlineData(
        "SynonymsInCode",
        "../src/Wardlight.Game/A.cs",
        "Switch(\"奥義のカットイン\");\nSwitch(\"スキルのカットイン\");",
        2,
        "'スキルのカットイン' is said 奥義のカットイン"
    )]
    [InlineData(
        "Synonyms",
        "tables/wallet_template/a.yaml",
        "- { id: 1, text: 好きな数字を開けられる。 }",
        1,
        "is said マスを開ける"
    )]
    [InlineData(
        "SynonymsInCode",
        "../src/Wardlight.Game/A.cs",
        "Text(\"最高ランク合計\");",
        1,
        "'最高ランク' is said 最高修練ランク"
    )]
    [InlineData(
        "SynonymsInCode",
        "../src/Wardlight.Game/A.cs",
        "Toast(\"所持ゴールドが不足しています\");\nText(\"素材が不足しています\");",
        2,
        "'が不足しています' is said …が足りません"
    )]
    [InlineData(
        "SynonymsInCode",
        "../src/Wardlight.Game/A.cs",
        "Toast(\"作成済みです\");\nText(\"強化済み\");",
        2,
        "'済み' is said 済 on a tag"
    )]
    [InlineData(
        "SynonymsInCode",
        "../src/Wardlight.Game/A.cs",
        "Small(\"使う数\");\nButton(\"使う\");",
        2,
        "'使う' is said 使用"
    )]
    [InlineData(
        "SynonymsInCode",
        "../src/Wardlight.Game/A.cs",
        "Toast(\"失敗……\");\nToast(\"失敗…\");",
        2,
        "'…' is said ……"
    )]
    [InlineData("SynonymsInCode", "../src/Wardlight.Game/A.cs", "Heading(\"受け取ったもの\");", 1, "is said 報酬獲得")]
    [InlineData("SynonymsInCode", "../src/Wardlight.Game/A.cs", "Section(\"獲得報酬\");", 1, "is said 獲得した報酬")]
    [InlineData(
        "SynonymsInCode",
        "../src/Wardlight.Game/A.cs",
        "x = \"召喚点1\";\nButton(\"召喚ユニット\");",
        2,
        "'召喚' is said ガチャ"
    )]
    [InlineData("Synonyms", "tables/trait_tag.yaml", "- { id: 1, name: 前衛 }", 1, "'前衛' is said 近距離, 遠距離")]
    [InlineData(
        "Synonyms",
        "tables/wallet_template/a.yaml",
        "- { id: 1, text: 好きなひとつを受け取れる箱。 }\n- { id: 2, text: 好きなひとつと交換できる箱。 }",
        2,
        "'交換できる箱' is said 受け取れる for a select box's choice"
    )]
    [InlineData(
        "Synonyms",
        "messages/a.yaml",
        "HELP: © Wardlight Workshop\nFAQ: Wardlightへようこそ",
        2,
        "'Wardlight' is said ワードライト"
    )]
    [InlineData(
        "Synonyms",
        "tables/event_character_growth/a.yaml",
        "- { id: 1, list_text: \"ゴールド×3,000\" }\n- { id: 2, list_text: 灯晶石100個 }",
        2,
        "'灯晶石1' is said with ×"
    )]
    [InlineData(
        "Synonyms",
        "tables/quest_chapter_data/a.yaml",
        "- { id: 1, title: 灯火まつり }\n- { id: 2, title: はじめての灯祭り }",
        2,
        "'灯祭' is said 灯火まつり"
    )]
    [InlineData(
        "Synonyms",
        "tables/event_list_data/a.yaml",
        "- { id: 6, name: 星降りまつり }\n- { id: 7, name: 星降りの灯火まつり }",
        2,
        "'星降りの灯火まつり' is said 星降りまつり"
    )]
    [InlineData(
        "Synonyms",
        "tables/ability_data/a.yaml",
        "- { id: 1, text: スキルの初回-30% }\n- { id: 2, text: スキルの待ち時間を3秒縮める }",
        2,
        "'待ち時間' is said 初回, 再使用"
    )]
    [InlineData(
        "SynonymsOnPosters",
        "posters/a.yaml",
        "- files:\n    Banner/a.png: [240, 80]\n  words:\n    - { text: 星降りの灯火祭, at: [820, 400] }",
        4,
        "'灯火祭' is said 灯火まつり"
    )]
    [InlineData(
        "SynonymsInCode",
        "../src/Wardlight.Game/A.cs",
        "Small(\"所持ゴールド\");\nSmall(\"所持\");",
        2,
        "'所持' is said 所持数"
    )]
    [InlineData(
        "SynonymsInCode",
        "../src/Wardlight.Game/A.cs",
        "Small(\"達成！\");\nTag(\"達成\");",
        2,
        "'達成' is said 達成済 on a tag"
    )]
    [InlineData(
        "SynonymsInCode",
        "../src/Wardlight.Game/A.cs",
        "Small(\"レベル最大に到達\");\nTag(\"到達\");",
        2,
        "'到達' is said 到達済 on a tag"
    )]
    [InlineData(
        "SynonymsInCode",
        "../src/Wardlight.Game/A.cs",
        "Small(\"受取日時\");\nSmall(\"受け取った日時\");",
        2,
        "'受け取った日時' is said 受取日時"
    )]
    [InlineData(
        "SynonymsInCode",
        "../src/Wardlight.Game/A.cs",
        "Tag(\"種族\");\nText(\"種族：かげり\");",
        1,
        "'種族' is said 種族アビリティ on the tag"
    )]
    [InlineData(
        "PathsInPreloadLists",
        "assets/A/b/c.yaml",
        "type: PreloadAssetPathList\nm_sceneObjectPathList: [A/b/d]",
        2,
        "no template 'A/b/d'"
    )]
    // A name is converted by the first key that it holds: "house" holds "se", and so leads among the sounds.
    [InlineData(
        "Scripts",
        "stories/a.txt",
        "*a\n@bg house_night",
        2,
        "leads to 'Se/house_night/house_night', not into Bg/"
    )]
    [InlineData("Scripts", "stories/a.txt", "*a\n@jump b", 2, "unknown command \"jump\"")]
    [InlineData("Scripts", "stories/a.txt", "*a\n森🦊", 2, "no glyph for '🦊'")]
    [InlineData(
        "NamedScenarios",
        "tables/story_data_unit.yaml",
        "- { id: 1, story_id: \"1\", scenario_name: nowhere }",
        1,
        "story 1 names no scenario script 'nowhere'"
    )]
    [InlineData(
        "EmptySubStoryTabs",
        "tables/property_sheet.yaml",
        "m_propertyInt:\n  - { m_key: Game_Quest_SubQuestGroupSize, m_value: 0 }",
        1,
        "a tab of sub stories must hold one at least"
    )]
    [InlineData(
        "BossLevelsWithGaps",
        "tables/quest_data.yaml",
        "- { id: 1200, category: BossChallenge }\n- { id: 1202, category: BossChallenge }",
        2,
        "boss level 3 has no quest 1201 below it"
    )]
    [InlineData(
        "BossesWithoutPictures",
        "tables/quest_data.yaml",
        "# A boss.\n- { id: 70400, category: BossChallenge }",
        2,
        "boss quest 70400 has no picture QuestBossChallenge/Thumbnail_704/picture.png"
    )]
    [InlineData(
        "CardsWithoutFigures",
        "tables/UnitCard/a.yaml",
        "# A warden.\n- { id: 25, resource: 25 }",
        2,
        "card 25 has no figure: no recipe in content/figures/recipes has the id 25"
    )]
    [InlineData(
        "PricesAndIconsOfNothing",
        "tables/shop_data.yaml",
        "- id: 7\n  price: 100\n  price_category: point\n  price_name: glod",
        4,
        "product 7 is priced in point/glod, which no table describes"
    )]
    [InlineData(
        "PricesAndIconsOfNothing",
        "tables/shop_data.yaml",
        "- id: 7\n  iconWalletCategory: potion\n  iconWalletName: stamina_z",
        3,
        "product 7 shows the icon of potion/stamina_z"
    )]
    [InlineData(
        "BannersToMissingPages",
        "tables/banner_data.yaml",
        "- { id: 3, transition: OpenUrl, option: https://a.example/ }\n- { id: 4, transition: OpenUrl, option: res/nowhere.html }",
        2,
        "banner 4 leads to res/nowhere.html, which content/web lacks"
    )]
    [InlineData(
        "LinksToMissingPages",
        "tables/movie_link.yaml",
        "- { id: 1, title: a, url: res/information/guide/index.html, post_date: 2025/03/01 }\n- { id: 2, title: b, url: res/nowhere.html, post_date: 2025/03/01 }",
        2,
        "res/nowhere.html is a page that content/web lacks"
    )]
    [InlineData(
        "LinksToMissingPages",
        "../src/Wardlight.Game/A.cs",
        "// \"res/old.html\"\nOpenUrl(\"res/nowhere.html\");",
        2,
        "res/nowhere.html is a page"
    )]
    [InlineData(
        "ReservedHosts",
        "messages/a.yaml",
        "HELP: x\nURL_MAIL: support@a.example",
        2,
        "a.example is a reserved"
    )]
    [InlineData(
        "ReservedHosts",
        "../src/Wardlight.Game/A.cs",
        "Open(\"res/a.html\");\nOpen(\"https://example.com/a\");",
        2,
        "example.com is a reserved"
    )]
    [InlineData(
        "ReservedHosts",
        "web/res/a/news.json",
        "{\n  \"message\": \"{\\\"link\\\": \\\"https://a.example/guide\\\"}\"\n}",
        2,
        "a.example is a reserved"
    )]
    [InlineData(
        "FreeStonesUnnamed",
        "tables/shop_data.yaml",
        "- id: 6\n  text: 無償灯晶石が1,500個。\n  shopItems: { m_rewards: [{ m_walletCategory: point, m_walletName: free_coin, m_count: 1500 }] }\n- id: 7\n  text: 灯晶石が50個。\n  shopItems: { m_rewards: [{ m_walletCategory: point, m_walletName: free_coin, m_count: 50 }] }\n- id: 8\n  text: 無償灯晶石が50個。\n  shopItems: { m_rewards: [{ m_walletCategory: point, m_walletName: free_coin, m_count: 30 }] }",
        5,
        "product 7 gives free stones: its text says 無償灯晶石が50個"
    )]
    [InlineData(
        "FreeStonesUnnamed",
        "tables/shop_data.yaml",
        "- id: 6\n  text: 無償灯晶石が1,500個。\n  shopItems: { m_rewards: [{ m_walletCategory: point, m_walletName: free_coin, m_count: 1500 }] }\n- id: 7\n  text: 灯晶石が50個。\n  shopItems: { m_rewards: [{ m_walletCategory: point, m_walletName: free_coin, m_count: 50 }] }\n- id: 8\n  text: 無償灯晶石が50個。\n  shopItems: { m_rewards: [{ m_walletCategory: point, m_walletName: free_coin, m_count: 30 }] }",
        8,
        "product 8 gives free stones: its text says 無償灯晶石が30個"
    )]
    [InlineData(
        "PayingAnswers",
        "messages/a.yaml",
        "COMMON_PURCHASE: 購入する\nCOMMON_EXCHANGE_TEXT: 交換",
        2,
        "COMMON_EXCHANGE_TEXT answers a paying window, and says 交換する"
    )]
    [InlineData(
        "PacksCountedAsOneThing",
        "tables/shop_data.yaml",
        "- { id: 6, hide_possession: true, shopItems: { m_rewards: [{ m_count: 1 }, { m_count: 5 }] } }\n- id: 7\n  shopItems: { m_rewards: [{ m_count: 1 }, { m_count: 5 }] }",
        2,
        "product 7 holds several rewards but shows the count of its first"
    )]
    [InlineData(
        "ProductsWithoutPictures",
        "tables/shop_data.yaml",
        "- id: 7\n  backBannerName: fair",
        2,
        "product 7 has no picture Banner/Shop_Recipes/fair.png"
    )]
    [InlineData(
        "ProductsWithoutPictures",
        "tables/shop_data.yaml",
        "- id: 7\n  badge_path: hot",
        2,
        "product 7 has no picture ImgData/Shop_Badge/hot.png"
    )]
    [InlineData(
        "Synonyms",
        "messages/a.yaml",
        "HELP: \"ワードライト<br>© Wardlight Workshop<br>フォント © The Font Authors\"\nFAQ: © Wardlight Project",
        2,
        "is said © Wardlight Workshop"
    )]
    [InlineData(
        "Synonyms",
        "tables/event_character_growth/a.yaml",
        "- { id: 1, get_text: 小さな灯火×3を獲得した！ }\n- { id: 2, get_text: 小さな灯火×5を受け取った！ }",
        2,
        "is said 獲得 in a reward's message"
    )]
    [InlineData(
        "Synonyms",
        "messages/a.yaml",
        "HELP: 報酬を獲得した！\nFAQ: \"宝箱から{0}を手に入れた！\"",
        2,
        "'手に入れた！' is said 獲得 in a reward's message"
    )]
    [InlineData(
        "Synonyms",
        "messages/a.yaml",
        "HELP: 「{0}」を獲得しました。\nFAQ: 「{0}」を獲得しました！",
        2,
        "'獲得しました！' is said 獲得しました。 in a reward's message"
    )]
    [InlineData("Synonyms", "messages/a.yaml", "HELP: 灯籠のそばで報酬を拾った！", 1, "'拾った！' is said 獲得")]
    [InlineData("Synonyms", "tables/skill_data/a.yaml", "- { id: 1, text: 2秒間気絶させる。 }", 1, "is said スタン")]
    [InlineData("Synonyms", "tables/shop_data.yaml", "- { id: 1, text: 3段階まで買える。 }", 1, "is said ステップ")]
    [InlineData(
        "Synonyms",
        "tables/help_window_data/a.yaml",
        "- { id: 1, body: メニューボタンかEscキーで止められます。 }",
        1,
        "is said 一時停止ボタン"
    )]
    [InlineData(
        "BattlesInSentences",
        "tables/help_window_data/a.yaml",
        "- { id: 1, title: ボス戦に挑もう, body: バトルの前に編成しよう。 }\n- { id: 2, title: ボスとの戦い }",
        2,
        "says バトル, not 戦い"
    )]
    [InlineData(
        "SortieCostInSentences",
        "tables/tips_data.yaml",
        "- { id: 1, message: 出撃コストはたまります。コストの低いユニットから置こう。 }\n- { id: 2, message: コストはたまります。 }",
        2,
        "names 出撃コスト before it says コスト alone"
    )]
    public void A_check_catches_what_the_build_lets_through(
        string check,
        string path,
        string text,
        int line,
        string reason
    )
    {
        using var content = new ScratchContent().Write(path, text);

        var problems = new ContentLint(content.Folders)
        {
            Build = content.NewBuild(),
            CheckFilter = name => name.EndsWith("." + check),
        }.Run();

        Assert.Equal(line, Assert.Single(problems, problem => problem.Reason.Contains(reason)).Place.Line);
    }

    [Fact]
    public void A_clear_reward_beside_a_quests_sub_skill_prizes_is_a_problem_and_gold_alone_is_none()
    {
        using var content = new ScratchContent()
            .Write("tables/attach_ability_data.yaml", "- { id: 4, name: a, text: 攻撃力+5% }")
            .Write(
                "tables/sub_skill_prize_table.yaml",
                "tables:\n  - { id: grove, prizes: [{ tableId: grove, subSkillId: 4 }] }"
            )
            .Write(
                "tables/quest_data.yaml",
                "- { id: 1, gold: 800, subSkillPrizeTableId: grove, cleartable: { m_rewards: [{ m_walletCategory: point, m_walletName: gold, m_count: 500 }] } }\n"
                    + "- { id: 2, gold: 1300, subSkillPrizeTableId: grove }\n"
                    + "- { id: 3, cleartable: { m_rewards: [{ m_walletCategory: point, m_walletName: gold, m_count: 500 }] } }"
            );

        var problem = Assert.Single(RunCheck(content, "RewardsUnderPrizes"));

        Assert.Contains("quest 1 gives sub-skills, whose result shows no items, so its cleartable", problem.Reason);
    }

    [Fact]
    public void A_tribes_completion_bonus_is_a_talent_that_waits_on_a_completed_awakening()
    {
        using var content = new ScratchContent()
            .Write(
                "tables/ability_data.yaml",
                "- { id: 1, talentList: [{ talentId: LifeRatePlus, timing: Status, param: [5] }] }\n"
                    + "- { id: 2, talentList: [{ talentId: LifeRatePlus, timing: Status, param: [5], triggerData: [{ type: IsAwakingCompleted }] }] }"
            )
            .Write(
                "tables/tribe_list.yaml",
                "- { id: 1, tribe: a, ability: 1, awakedBonusText: 効果が2倍になる }\n"
                    + "- { id: 2, tribe: b, ability: 2, awakedBonusText: 効果が2倍になる }\n"
                    + "- { id: 3, tribe: c, ability: 1 }"
            );

        var problem = Assert.Single(RunCheck(content, "CompletionBonuses"));

        Assert.Equal(1, problem.Place.Line);
        Assert.Contains("tribe 1 names a completion bonus, but no talent of its ability 1", problem.Reason);
    }

    [Fact]
    public void A_name_that_holds_a_given_up_one_is_no_problem()
    {
        using var content = new ScratchContent().Write(
            "messages/a.yaml",
            "HELP: サブスキル合成で灯晶石を使う\nFAQ: { title: friend_pt, message: Pt }\nCONFIRM_CONTINUE_ENDLESS_CHECK_POINT: 50体討伐の地点から始められます。\nDELEGATION_DISABLE: 古塔の攻略"
        );

        var problems = RunCheck(content, "Synonyms");

        Assert.Empty(problems);
    }

    [Fact]
    public void One_good_sold_under_one_name_on_two_shelves_is_told_of_in_one_text()
    {
        const string Honey =
            "shopItems: { m_rewards: [{ m_walletCategory: potion, m_walletName: stamina_s, m_count: 1 }] }";
        using var content = new ScratchContent()
            .Write("tables/shop_tab.yaml", "- { id: 1, tab_name: 道具屋 }\n- { id: 2, tab_name: 素材屋 }")
            .Write(
                "tables/shop_data.yaml",
                $"- {{ id: 6, tab_category: 1, name: 湯, text: スタミナを20回復する。, {Honey} }}\n"
                    + $"- {{ id: 7, tab_category: 2, name: 湯, text: スタミナを20回復する。, {Honey} }}\n"
                    + $"- {{ id: 8, tab_category: 2, name: 湯, text: スタミナを少し回復する。, {Honey} }}\n"
                    + $"- {{ id: 9, name: 湯, text: 選択箱と交換する。, {Honey} }}\n"
                    + "- { id: 10, tab_category: 1, name: 湯, text: 十杯。, shopItems: { m_rewards: [{ m_walletCategory: potion, m_walletName: stamina_s, m_count: 10 }] } }"
            );

        var problems = RunCheck(content, "OneGoodTwoTexts");

        var problem = Assert.Single(problems);
        Assert.Equal(3, problem.Place.Line);
        Assert.Contains("product 8 sells what product 6 sells under the same name", problem.Reason);
    }

    [Fact]
    public void One_good_sold_under_its_own_name_is_told_of_in_its_own_text()
    {
        static string Honey(int count) =>
            $"shopItems: {{ m_rewards: [{{ m_walletCategory: potion, m_walletName: stamina_s, m_count: {count} }}] }}";
        using var content = new ScratchContent()
            .Write("tables/shop_tab.yaml", "- { id: 1, tab_name: 道具屋 }")
            .Write(
                "tables/wallet_template.yaml",
                "- { id: 12, category: potion, name: stamina_s, wallet_name: 湯, text: スタミナを20回復する。 }"
            )
            .Write(
                "tables/shop_data.yaml",
                $"- {{ id: 6, tab_category: 1, name: 湯, text: スタミナを20回復する。, {Honey(1)} }}\n"
                    + $"- {{ id: 7, tab_category: 1, name: 湯, text: スタミナを少し回復する。, {Honey(1)} }}\n"
                    + $"- {{ id: 8, tab_category: 1, name: 湯の福袋, text: 湯がひとつ入った袋。, {Honey(1)} }}\n"
                    + $"- {{ id: 9, tab_category: 1, name: 湯, text: 湯10杯。, {Honey(10)} }}"
            );

        var problems = RunCheck(content, "OneGoodOwnText");

        var problem = Assert.Single(problems);
        Assert.Equal(2, problem.Place.Line);
        Assert.Contains("product 7 sells one 湯 under its own name: say スタミナを20回復する。", problem.Reason);
    }

    [Fact]
    public void A_shelf_promises_the_experience_that_one_of_its_good_gives()
    {
        static string Lanterns(int count) =>
            $"shopItems: {{ m_rewards: [{{ m_walletCategory: unit_exp, m_walletName: r_all, m_count: {count} }}] }}";
        using var content = new ScratchContent()
            .Write("tables/shop_tab.yaml", "- { id: 1, tab_name: 交換所 }")
            .Write(
                "tables/wallet_template.yaml",
                "- { id: 14, category: unit_exp, name: r_all, wallet_name: 灯火, text: ユニットに経験値を100与える。, exp_point: 100 }"
            )
            .Write(
                "tables/shop_data.yaml",
                $"- {{ id: 6, tab_category: 1, name: 灯火, text: \"ユニットに経験値を3,000与える。\", {Lanterns(1)} }}\n"
                    + $"- {{ id: 7, tab_category: 1, name: 灯火, text: ユニットに経験値を100与える。, show_item_count: true, {Lanterns(30)} }}"
            );

        var problems = RunCheck(content, "ExperienceAsPromised");

        var problem = Assert.Single(problems);
        Assert.Equal(1, problem.Place.Line);
        Assert.Contains("product 6 promises 経験値を3,000与える, and one 灯火 gives 100", problem.Reason);
    }

    [Fact]
    public void A_product_of_several_of_one_good_counts_them_on_its_icon_or_in_its_text()
    {
        static string Keys(int count) =>
            $"shopItems: {{ m_rewards: [{{ m_walletCategory: quest_key, m_walletName: normal, m_count: {count} }}] }}";
        using var content = new ScratchContent()
            .Write("tables/shop_tab.yaml", "- { id: 1, tab_name: 交換所 }")
            .Write(
                "tables/shop_data.yaml",
                $"- {{ id: 6, tab_category: 1, name: 鍵, text: 扉を開ける。, {Keys(3)} }}\n"
                    + $"- {{ id: 7, tab_category: 1, name: 鍵, text: 扉を開ける。, show_item_count: true, {Keys(3)} }}\n"
                    + $"- {{ id: 8, tab_category: 1, name: 鍵, text: 扉を開ける鍵が1000本。, {Keys(1000)} }}\n"
                    + $"- {{ id: 9, tab_category: 1, name: 鍵, text: \"扉を開ける鍵が2,000本。\", {Keys(2000)} }}\n"
                    + $"- {{ id: 10, tab_category: 1, name: 鍵, text: 扉を開ける。, {Keys(1)} }}"
            );

        var problems = RunCheck(content, "CountsUnsaid");

        var problem = Assert.Single(problems);
        Assert.Equal(1, problem.Place.Line);
        Assert.Contains("product 6 gives 3 at a time and says it nowhere", problem.Reason);
    }

    [Fact]
    public void A_sub_skill_kept_to_a_kind_of_class_names_the_kind_and_not_one_of_its_classes()
    {
        using var content = new ScratchContent()
            .Write(
                "tables/job_data.yaml",
                "- { id: 12010, name: 灯の騎士, system_id: 2 }\n- { id: 12020, name: 重装兵, system_id: 2 }"
            )
            .Write(
                "tables/attach_ability_data.yaml",
                "- { id: 1, name: a, text: 灯の騎士系専用。ブロック数+1, restrictionForClass: 2 }\n"
                    + "- { id: 2, name: b, text: 重装兵専用。ブロック数+1, restrictionForClass: 2 }\n"
                    + "- { id: 3, name: c, text: 火属性専用。攻撃力+5% }\n"
                    + "- { id: 4, name: d, text: 専用。, restrictionForClass: 9 }"
            );

        var problems = RunCheck(content, "ClassKindsOfSubSkills");

        Assert.Collection(
            problems.OrderBy(problem => problem.Place.Line),
            problem => Assert.Equal((2, true), (problem.Place.Line, problem.Reason.Contains("灯の騎士系専用。"))),
            problem => Assert.Equal((4, true), (problem.Place.Line, problem.Reason.Contains("which no class has")))
        );
    }

    [Fact]
    public void The_logs_lines_and_the_request_layers_methods_are_no_words_of_the_game()
    {
        using var content = new ScratchContent()
            .Write("../src/Wardlight.Game/A.cs", "Log.Error($\"存在しないレアリティ{rarity}\");")
            .Write("../src/Wardlight.Game/Api/B.cs", "\"GET\" => null,");

        var problems = RunCheck(content, "SynonymsInCode");

        Assert.Empty(problems);
    }

    [Fact]
    public void A_toast_writes_its_line_without_the_closing_mark_that_a_dialog_keeps()
    {
        using var content = new ScratchContent()
            .Write(
                "messages/a.yaml",
                "GACHA_GET_OMAKE: ガチャを引いたおまけです。\nTOAST_9: フォローを解除しました\n"
                    + "TOAST_UNIQUE_WEAPON_REINFORCE_FAILURE: 強化値はそのままです。"
            )
            .Write(
                "../src/Wardlight.Game/A.cs",
                string.Join(
                    '\n',
                    "eToastType.GetOmake.MakeToast(eMessage.GACHA_GET_OMAKE.Text(), made => toast = made);",
                    "PlayToast(eMessage.TOAST_9.Text());",
                    "PlayToast(cToastUtl.ToastLine(eMessage.GACHA_GET_OMAKE.GetMessage().message));",
                    "m_fastToast?.Play(",
                    "    isShort ? \"素材が足りません。\" : eMessage.TOAST_9.Text()",
                    ");",
                    "WindowPopupPage.Open(eMessage.GACHA_GET_OMAKE.GetMessage(), WindowPopupPage.Layout.Ok);",
                    "// PlayToast(eMessage.GACHA_GET_OMAKE.Text());",
                    "PlayToast(\"報酬を選択してください。\");"
                )
            );

        var problems = RunCheck(content, "ToastLines");

        Assert.Equal(
            [
                ("A.cs", 1, "GACHA_GET_OMAKE"),
                ("A.cs", 4, "'素材が足りません。'"),
                ("a.yaml", 3, "TOAST_UNIQUE_WEAPON_REINFORCE_FAILURE"),
            ],
            problems
                .Select(problem =>
                    (Path.GetFileName(problem.Place.File), problem.Place.Line, problem.Reason.Split(' ')[0])
                )
                .OrderBy(problem => problem)
        );
    }

    /// <param name="code">Three lines, of which only the first leaves out the 。 of a sentence that explains.</param>
    [Theory]
    [InlineData(
        "InputLimits",
        "Caption(\"{0}文字まで入力できます\");\nCaption(\"{0}文字まで入力できます。\");\nBody(\"名前を入力してください\");"
    )]
    [InlineData(
        "ExplainingCaptions",
        "Caption(\"ポイントがたまります\");\nCaption(\"ポイントがたまります。\");\nSmall(\"上限に達しています\");"
    )]
    public void A_line_that_explains_in_a_sentence_ends_as_one(string check, string code)
    {
        using var content = new ScratchContent().Write("../src/Wardlight.Game/A.cs", code);

        var problems = RunCheck(content, check);

        Assert.Equal([1], problems.Select(problem => problem.Place.Line));
    }

    [Theory]
    [InlineData("item.material.glass", 2, "")]
    [InlineData(
        "item.material.ore",
        2,
        "unit story 202 needs item/item.material.ore and offers product 7, which does not sell it"
    )]
    [InlineData(
        "item.material.glass",
        0,
        "unit story 202 needs item/item.material.glass and offers product 7, which stands on no tab of the shop"
    )]
    public void An_item_episode_offers_a_product_that_sells_its_item_on_a_tab(string item, int tab, string reason)
    {
        using var content = new ScratchContent()
            .Write("tables/shop_tab.yaml", "- { id: 2, window_type: ExchangePage, tab_name: 素材屋 }")
            .Write(
                "tables/shop_data.yaml",
                $"- {{ id: 7, tab_category: {tab}, shopItems: {{ m_rewards: [{{ m_walletCategory: item, m_walletName: item.material.glass, m_count: 1 }}] }} }}"
            )
            .Write(
                "tables/story_data_unit.yaml",
                $"# An episode.\n- {{ id: 202, story_id: \"2\", requireItemCategory: item, requireItemName: {item}, shopId: 7 }}"
            );

        var problems = RunCheck(content, "EpisodeShopsThatDoNotSell");

        Assert.Equal(
            reason == "" ? [] : [(2, reason)],
            problems.Select(problem => (problem.Place.Line, problem.Reason))
        );
    }

    [Theory]
    [InlineData("bfr_btl_story_id: main_01", "bfr_btl_story_id names the chapter 'main_01', but")]
    [InlineData("afr_btl_story_id: main_01", "afr_btl_story_id names the chapter 'main_01', but")]
    [InlineData("before_story_chapter_id: a", "before_story_chapter_id names the script 'a', but")]
    [InlineData("after_story_chapter_id: a, after_story_id: main_01", "")]
    [InlineData("bfr_btl_story_chapter_id: a", "")]
    [InlineData("afr_btl_story_chapter_id: a", "")]
    public void A_quest_story_that_the_game_cannot_tell_is_a_problem_at_its_row(string fields, string reason)
    {
        using var content = new ScratchContent()
            .Write("stories/a.txt", "*a\nx")
            .Write("tables/quest_data.yaml", $"# A quest.\n- {{ id: 1, {fields} }}");

        var problems = RunCheck(content, "NamedScenarios");

        Assert.Equal(
            reason == "" ? [] : [2],
            problems.Where(problem => problem.Reason.StartsWith("quest 1's")).Select(problem => problem.Place.Line)
        );
        if (reason != "")
            Assert.Contains(problems, problem => problem.Reason.Contains(reason));
    }

    [Fact]
    public void A_recipe_colour_that_the_palette_lacks_fails_the_build_at_the_recipe()
    {
        using var content = new ScratchContent()
            .Write("figures/palette.yaml", "hair: 8a5a3c\naccent: e2543e")
            .Write("figures/recipes/a.yaml", "# A warden.\n- { id: 1, colors: { hair: 5fc49a, acent: e0a030 } }");

        var problems = new ContentLint(content.Folders)
        {
            Build = BuildWith(content, nameof(Figures.FigureStep)),
        }.Run();

        var problem = Assert.Single(problems, problem => problem.Reason.Contains("'acent'"));
        Assert.Equal(
            ("a.yaml", 2, "there is no colour 'acent'; the palette's colours are hair, accent"),
            (Path.GetFileName(problem.Place.File), problem.Place.Line, problem.Reason)
        );
    }

    [Fact]
    public void A_poster_that_casts_a_figure_without_a_recipe_fails_the_build_at_the_poster()
    {
        var scenery = ContentFolders.OfRepository().Files("scenery").ToList();
        using var content = new ScratchContent()
            .Write("figures/palette.yaml", "hair: 8a5a3c")
            .Write("figures/recipes/a.yaml", "- { id: 1, colors: { hair: 5fc49a } }")
            .Write("posters/a.yaml", "# A banner.\n- files: { A/b.png: [8, 8] }\n  cast: [{ id: 25, at: [4, 8] }]");
        scenery.ForEach(file => content.Write($"scenery/{file.Name}", file.ReadText()));

        var problems = new ContentLint(content.Folders) { Build = BuildWith(content, nameof(PosterStep)) }.Run();

        var problem = Assert.Single(problems);
        Assert.Equal(
            ("a.yaml", 2, "there is no figure 25: no recipe in content/figures/recipes has that id"),
            (Path.GetFileName(problem.Place.File), problem.Place.Line, problem.Reason)
        );
    }

    [Theory]
    [InlineData("Art", "group tide has no picture GachaEnclosure/Banner/tide.png")]
    [InlineData("Banner", "group tide has no picture GachaEnclosure/Art/tide.png")]
    [InlineData("Banner Art", "gacha gacha.tide.two names the enclosure_id 'ebb', not its group's 'tide'", 7)]
    public void A_banner_that_the_gacha_screen_cannot_show_is_a_problem_at_its_row(
        string pictures,
        string reason,
        int line = 2
    )
    {
        using var content = new ScratchContent().Write(
            "tables/gacha_data.yaml",
            """
            # A banner.
            - id: tide
              enclosure_id: tide
              anyBanner: true
              enclosure:
                - { id: gacha.tide.one, enclosure_id: tide }
                - { id: gacha.tide.two, enclosure_id: ebb }
            """
        );
        foreach (var picture in pictures.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            content.Write($"assets/GachaEnclosure/{picture}/tide.svg", """<svg width="4" height="4"/>""");

        var problems = new ContentLint(content.Folders) { Build = BuildWithGachaTemplates(content) }.Run();

        var problem = Assert.Single(problems, problem => problem.Reason.Contains(reason));
        Assert.Equal(("gacha_data.yaml", line), (Path.GetFileName(problem.Place.File), problem.Place.Line));
    }

    [Theory]
    [InlineData("tide/ebb", "cannot name its banner's template")]
    [InlineData("ticket_tide", "shows no banner whose enclosure_id holds 'ticket'")]
    public void A_banner_whose_id_the_gacha_screen_cannot_show_is_a_problem_at_its_row(string id, string reason)
    {
        using var content = new ScratchContent().Write(
            "tables/gacha_data.yaml",
            $"- id: tide\n  enclosure_id: {id}\n  anyBanner: true"
        );

        var problems = new ContentLint(content.Folders) { Build = BuildWithGachaTemplates(content) }.Run();

        Assert.Equal(2, Assert.Single(problems, problem => problem.Reason.Contains(reason)).Place.Line);
    }

    [Theory]
    [InlineData("gacha.tide.steps", "gacha_type: step", "steps", "")]
    [InlineData(
        "tide",
        "gacha_type: step",
        "steps",
        "names no step-up gacha of its own, whose draws its page counts in steps: give the group the id of its gacha gacha.tide.steps"
    )]
    [InlineData("tide", "gacha_type: normal", "steps", "give it a gacha with that id and gacha_type: step")]
    [InlineData(
        "gacha.tide.steps",
        "gacha_type: step",
        "tide",
        "has no steps: give gacha_step.yaml rows with the step_id 'steps'"
    )]
    public void A_step_up_banner_needs_its_gacha_under_its_own_id_and_that_gacha_steps(
        string groupId,
        string gachaType,
        string stepId,
        string reason
    )
    {
        using var content = new ScratchContent()
            .Write(
                "tables/gacha_data.yaml",
                $$"""
                # A step-up banner.
                - id: {{groupId}}
                  enclosure_id: tide
                  gachaType: STEPUP
                  anyBanner: true
                  enclosure: [{ id: gacha.tide.steps, enclosure_id: tide, {{gachaType}} }]
                """
            )
            .Write("tables/gacha_step.yaml", $"- {{ step_id: {stepId}, step_no: 1, step_start: 1 }}");

        var problems = new ContentLint(content.Folders) { Build = BuildWithGachaTemplates(content) }.Run();

        var steps = problems.Where(problem => problem.Reason.StartsWith("step-up group")).ToList();
        if (reason == "")
        {
            Assert.Empty(steps);
            return;
        }
        var problem = Assert.Single(steps);
        Assert.Contains(reason, problem.Reason);
        Assert.Equal(("gacha_data.yaml", 2), (Path.GetFileName(problem.Place.File), problem.Place.Line));
    }

    [Theory]
    [InlineData("event_type: BoxGachaEvent", 2)]
    [InlineData("shop_id: 0", 2)]
    [InlineData("event_type: TrainingEvent", 0)]
    public void An_event_whose_kind_has_a_panel_needs_the_picture_beneath_it(string kind, int line)
    {
        using var content = new ScratchContent()
            .Write("tables/event_list_data.yaml", $"# An event.\n- {{ id: 1, resource_id: moonview, {kind} }}")
            .Write("tables/sub_story_data.yaml", "- { id: 1, event_id: 1, shop_id: 5 }")
            .Write("tables/shop_tab.yaml", "- { id: 5 }");

        var problems = new ContentLint(content.Folders)
        {
            Build = BuildWith(content, nameof(Events.EventTemplateStep)),
            CheckFilter = _ => false,
        }.Run();

        Assert.Equal(
            line == 0 ? [] : [line],
            problems
                .Where(problem =>
                    problem.Reason.Contains("takes 'Event/moonview/event_back.png', which does not exist")
                )
                .Select(problem => problem.Place.Line)
        );
    }

    [Fact]
    public void Events_that_share_their_resources_show_the_panel_of_the_first_that_has_one()
    {
        using var content = new ScratchContent().Write(
            "tables/event_list_data.yaml",
            """
            # Events that share their pictures.
            - { id: 1, resource_id: moonview, tag: plain }
            - { id: 2, resource_id: moonview, event_type: BoxGachaEvent }
            - { id: 3, resource_id: moonview, event_type: BoxGachaEvent }
            - { id: 4, resource_id: moonview, event_type: EnhanceCharaEvent }
            """
        );

        // The first event with a panel lists the background, which takes the picture beneath the panel; once that is
        // there, an event with another panel over the same background is named.
        Assert.Equal(
            [(3, "'Event/moonview/event_back' takes 'Event/moonview/event_back.png', which does not exist")],
            Problems()
        );
        content.Write("assets/Event/moonview/event_back.svg", """<svg width="4" height="4"/>""");
        Assert.Equal(
            [(5, "event 4 shares the resource_id 'moonview' with event 2, whose panel its page would show")],
            Problems()
        );

        IEnumerable<(int, string)> Problems() =>
            new ContentLint(content.Folders)
            {
                Build = BuildWith(content, nameof(Events.EventTemplateStep)),
                CheckFilter = name => name.EndsWith(".EventsWithAnotherPanel"),
            }
                .Run()
                .Select(problem => (problem.Place.Line, problem.Reason.Split(": give")[0]));
    }

    [Fact]
    public void An_events_own_mission_counts_the_clears_of_its_chapters_alone()
    {
        using var content = new ScratchContent()
            .Write("tables/event_list_data.yaml", "- { id: 2, chapter: 202, contain_chapters: [205] }")
            .Write("tables/mission_category_collective_data.yaml", "- { id: 1 }\n- { id: 202, event_id: 2 }")
            .Write(
                "tables/mission_data.yaml",
                """
                - { id: 1, category: Event, category_collective: 202, counterName: quest_clear_Event_202 }
                - { id: 2, category: Event, category_collective: 202, counterName: quest_clear_Event_205 }
                - { id: 3, category: Event, category_collective: 202, counterName: quest_clear_Event }
                - { id: 4, category: Event, category_collective: 202, counterName: quest_clear }
                - { id: 5, category: Event, category_collective: 202, counterName: quest_clear_Event_208 }
                - { id: 6, category: Event, category_collective: 202, counterName: login }
                - { id: 7, category: Event, category_collective: 1, counterName: quest_clear }
                """
            );

        var problems = RunCheck(content, "EventMissionsCountingOtherQuests");

        Assert.Equal([3, 4, 5], problems.Select(problem => problem.Place.Line));
        Assert.All(problems, problem => Assert.EndsWith("count quest_clear_Event_202", problem.Reason));
    }

    [Fact]
    public void A_portal_event_needs_a_portal_page_of_the_games_own()
    {
        using var content = new ScratchContent().Write(
            "tables/event_list_data.yaml",
            """
            # Portals.
            - { id: 1, resource_id: starfall, layout: EventPortal }
            - { id: 2, resource_id: moonview, layout: EventPortal }
            """
        );

        var problems = RunCheck(content, "PortalsWithoutPages");

        var problem = Assert.Single(problems);
        Assert.Equal(3, problem.Place.Line);
        Assert.StartsWith(
            "event 2 opens on a portal, but the game has no portal page Event/moonview/event_portal",
            problem.Reason
        );
    }

    [Theory]
    [InlineData("tag: plain", "", 2)]
    [InlineData("tag: plain", "Event/moonview/event_back", 0)]
    [InlineData("layout: EventPortal", "", 0)]
    [InlineData("event_type: DungeonAttack", "", 0)]
    [InlineData("event_type: BoxGachaEvent", "", 0)]
    public void An_event_page_needs_the_background_that_it_asks_for(string kind, string picture, int line)
    {
        using var content = new ScratchContent().Write(
            "tables/event_list_data.yaml",
            $"# An event.\n- {{ id: 1, resource_id: moonview, {kind} }}"
        );
        if (picture != "")
            content.Write($"assets/{picture}.svg", """<svg width="4" height="4"/>""");

        var problems = RunCheck(content, "EventPagesWithoutBackgrounds");

        Assert.Equal(
            line == 0 ? [] : [line],
            problems
                .Where(problem =>
                    problem.Reason.Contains("event 1's page has no background Event/moonview/event_back.png")
                )
                .Select(problem => problem.Place.Line)
        );
    }

    // Three slots, open for good unless a case gives the third a term, a fourth for an event of December, and a fifth
    // where a case adds one. The menu puts the lower id first, as text, where priorities are equal.
    private const string Open = "whenever it and its event are open",
        AllOfIt = $"{Open}, from 2026-12-01 05:00 to 2027-01-01 05:00",
        Three = "1 (a, 30), 2 (b, 20) and 3 (c, 10) outrank it",
        Never = "never shows on the quest menu, which shows three:",
        Part = "is hidden for part of the time when it and its event are open on the quest menu, which shows three:";

    [Theory]
    [InlineData(5, 5, "", "", "", $"6: event slot 5 (moonview) {Never} {Three} {AllOfIt}")]
    [InlineData(
        5,
        40,
        "",
        "",
        "",
        $"4: event slot 3 (c) {Never} 5 (moonview, 40), 1 (a, 30) and 2 (b, 20) outrank it {Open}"
    )]
    [InlineData(5, 5, "startAt: \"2026-11-01 05:00\", endAt: \"2026-12-01 05:00\"", "", "", "")]
    [InlineData(
        5,
        5,
        "",
        "startAt: \"2026-11-01 05:00\", endAt: \"2027-02-01 05:00\"",
        "",
        $"6: event slot 5 (moonview) {Never} {Three} {AllOfIt}"
    )]
    [InlineData(
        5,
        5,
        "",
        "endAt: \"2026-12-15 05:00\"",
        "",
        $"6: event slot 5 (moonview) {Part} {Three} from 2026-12-01 05:00 to 2026-12-15 05:00"
    )]
    [InlineData(
        5,
        5,
        "",
        "startAt: \"2026-12-10 05:00\", endAt: \"2026-12-20 05:00\"",
        "",
        $"6: event slot 5 (moonview) {Part} {Three} from 2026-12-10 05:00 to 2026-12-20 05:00"
    )]
    [InlineData(5, 5, "startAt: \"2026-12-20 05:00\"", "endAt: \"2026-12-10 05:00\"", "", "")]
    [InlineData(
        5,
        5,
        "",
        "endAt: \"2026-12-10 05:00\"",
        "startAt: \"2026-12-20 05:00\"",
        $"6: event slot 5 (moonview) {Part} {Three} from 2026-12-01 05:00 to 2026-12-10 05:00, and 1 (a, 30), 2 (b, 20) and 6 (e, 15) outrank it from 2026-12-20 05:00 to 2027-01-01 05:00"
    )]
    [InlineData(
        5,
        5,
        "",
        "endAt: \"2026-12-10 05:00\"",
        "startAt: \"2026-12-10 05:00\"",
        $"6: event slot 5 (moonview) {Never} {Three} from 2026-12-01 05:00 to 2026-12-10 05:00, and 1 (a, 30), 2 (b, 20) and 6 (e, 15) outrank it from 2026-12-10 05:00 to 2027-01-01 05:00"
    )]
    [InlineData(5, 10, "", "", "", $"6: event slot 5 (moonview) {Never} {Three} {AllOfIt}")]
    [InlineData(
        10,
        10,
        "",
        "",
        "",
        $"4: event slot 3 (c) {Never} 1 (a, 30), 2 (b, 20) and 10 (moonview, 10) outrank it {Open}"
    )]
    public void An_event_slot_that_three_others_outrank_while_its_event_is_open_is_named_with_when_and_by_whom(
        int id,
        int priority,
        string fourth,
        string third,
        string fifth,
        string expected
    )
    {
        using var content = new ScratchContent()
            .Write(
                "tables/event_list_data.yaml",
                """
                # Its event.
                - { id: 1, tag: moonview, open_time: "2026-12-01 05:00", close_time: "2027-01-01 05:00" }
                """
            )
            .Write(
                "tables/banner_data.yaml",
                $$"""
                # The quest menu's slots.
                - { id: 1, location: QuestBottomLeft, transition: QuestEvent, option: a, sort_priority: 30 }
                - { id: 2, location: QuestBottomLeft, transition: QuestEvent, option: b, sort_priority: 20 }
                - { id: 3, location: QuestBottomLeft, transition: QuestEvent, option: c, sort_priority: 10, {{third}} }
                - { id: 4, location: HomeTopRight, transition: QuestEvent, option: d, sort_priority: 50 }
                - { id: {{id}}, location: QuestBottomLeft, transition: QuestEvent, option: moonview, sort_priority: {{priority}}, {{fourth}} }
                {{(fifth == "" ? "" : Fifth(fifth))}}
                """
            );

        var problems = RunCheck(content, "EventSlotsHidden");

        Assert.Equal(
            expected == "" ? [] : [expected],
            problems.Select(problem => $"{problem.Place.Line}: {problem.Reason.Split("; give it")[0]}")
        );

        static string Fifth(string term) =>
            $"- {{ id: 6, location: QuestBottomLeft, transition: QuestEvent, option: e, sort_priority: 15, {term} }}";
    }

    /// <summary>The sample world's banners that lead to an event, by id; those on the quest menu are its slots.</summary>
    private static readonly int[] SampleEventBanners = [201, 202, 203, 301, 302, 303];

    /// <summary>
    /// The quest menu shows three of its slots in term, so the sample world's own are never more than two in term at
    /// once, and a new event of any dates and priority shows beside them. An author's slots are no part of this, and
    /// lint names one that others hide.
    /// </summary>
    [Fact]
    public void The_sample_world_leaves_the_quest_menu_a_slot_for_a_new_event_of_today()
    {
        var banners = TableSources
            .Only(ContentFolders.OfRepository(), ["banner_data"])
            .Master.Get<cBannerDataTable>()
            .table.Where(row => SampleEventBanners.Contains(row.id))
            .ToList();
        Assert.Equal(SampleEventBanners, banners.Select(row => row.id).Order());

        // The menu takes a slot in its own term, whatever its event's, and which are in term changes only where a
        // term starts, so the fullest moments are among the starts.
        var slots = banners
            .Where(row =>
                row is { location: BannerLocation.QuestBottomLeft, transition: TransitionCategory.QuestEvent }
            )
            .ToList();
        var full =
            from moment in slots.Select(row => row.Term.Start ?? DateTime.MinValue).Distinct()
            let open = slots.Where(row => row.Term.Contains(moment)).ToList()
            where open.Count > 2
            select (moment == DateTime.MinValue ? "from the start" : $"from {moment:yyyy-MM-dd HH:mm}")
                + ": "
                + string.Join(", ", open.Select(row => $"{row.id} ({row.option})"));
        Assert.Empty(full);
    }

    [Fact]
    public void A_banner_and_a_sub_story_need_the_pictures_that_they_name()
    {
        using var content = new ScratchContent()
            .Write(
                "tables/banner_data.yaml",
                """
                # Home's banners.
                - { id: 1, location: HomeTopRight, imagePath: Banner/Home/moonview.png }
                - { id: 2, location: HomeTopRight, imagePath: Banner/Home/drawn.png }
                """
            )
            .Write("tables/event_list_data.yaml", "# An event.\n- { id: 1, resource_id: moonview }")
            .Write("tables/sub_story_data.yaml", "# Its sub story.\n- { id: 1, event_id: 1 }")
            .Write("assets/Banner/Home/drawn.svg", """<svg width="4" height="4"/>""")
            .Write("assets/Event/moonview/event_sd.svg", """<svg width="4" height="4"/>""");

        var problems = new ContentLint(content.Folders)
        {
            Build = content.NewBuild(),
            CheckFilter = name => name.Contains(nameof(BannerChecks)),
        }.Run();

        Assert.Equal(
            [
                "banner 1 has no picture Banner/Home/moonview.png: paint it with a poster",
                "sub story 1 has no picture Banner/moonview/banner_subevent.png: paint it with a poster",
            ],
            problems.Select(problem => problem.Reason)
        );
        Assert.Equal([2, 2], problems.Select(problem => problem.Place.Line));
    }

    private static ContentBuild BuildWithGachaTemplates(ScratchContent content) =>
        BuildWith(content, nameof(Gacha.GachaTemplateStep));

    private static ContentBuild BuildWith(ScratchContent content, string step) =>
        new(content.Folders)
        {
            StepFilter = name =>
                name.Split('.')[0] is nameof(TableStep) or nameof(AssetFileStep) || name.Split('.')[0] == step,
        };

    [Fact]
    public void A_template_must_set_every_serialized_field_that_is_not_nullable()
    {
        using var host = new HeadlessHost(typeof(ContentLintTests).Assembly);

        Assert.Equal(["leaves Careless.Required unset"], AssetChecks.FaultsOf("Test/Careless", isBuiltIn: true));
    }

    [Template("Test/Careless")]
    private static SceneObject CarelessTemplate() => new SceneObject("Careless").Add<Careless>().Object;

    private sealed class Careless : Component
    {
        [Serialized]
        internal SceneObject Required = null!;

        [Serialized]
        internal SceneObject? Optional = null;
    }

    /// <summary>Runs the one check of that name on the scratch content, built as it stands.</summary>
    private static IReadOnlyList<Problem> RunCheck(ScratchContent content, string check) =>
        new ContentLint(content.Folders)
        {
            Build = content.NewBuild(),
            CheckFilter = name => name.EndsWith($".{check}"),
        }.Run();
}
