namespace Wardlight.Dev;

// Where the errands lead, how long the monkey keeps to each, and how it follows one.
public sealed partial class Monkey
{
    /// <summary>
    /// How often the monkey may set off on an errand, in inputs, and how long it keeps to that. The errands that mean to
    /// win keep to it until the next may begin; a board run, which takes a player a while to bring to its goal, over two of
    /// those, and the errand after it waits.
    /// </summary>
    private const int ErrandInterval = 250;
    private const int ErrandLength = 150;
    private const int BoardRunErrandLength = 2 * ErrandInterval;

    /// <summary>
    /// The board game from home: a run started or resumed, a fixed die chosen and thrown, what the cells give on the
    /// way and the battles on them, the legend and the menu's pages, and the run suspended.
    /// </summary>
    private static readonly string[] BoardErrand =
    [
        "FooterHome",
        "すごろく",
        "挑戦中",
        "再開する",
        "出発する",
        "アイテム",
        "3の目",
        "はい",
        "サイコロを振る",
        "OK",
        "出撃準備",
        "おまかせ",
        "出撃",
        "マスの説明",
        "閉じる",
        "メニュー",
        "ユニット一覧",
        "獲得した報酬",
        "中断する",
    ];

    /// <summary>
    /// A board run brought on towards its goal and the bonus map after it: the die thrown, an item used, what the cells
    /// give closed and each battle on the way fought, and nothing that leads off the board.
    /// </summary>
    private static readonly string[] BoardRunErrand =
    [
        "FooterHome",
        "すごろく",
        "挑戦中",
        "再開する",
        "出発する",
        "サイコロを振る",
        "アイテム",
        "3の目",
        "はい",
        "OK",
        "閉じる",
        "出撃準備",
        "おまかせ",
        "出撃",
        "次へ",
    ];

    /// <summary>From a quest's page into its battle, with the deck filled by the game's own choice.</summary>
    private static readonly string[] SortieWithTheGamesDeck =
    [
        "出撃準備",
        "おまかせ",
        "編成する",
        "SortieButton",
        "はい",
        "OK",
    ];

    /// <summary>Into a battle of the growth event, from its banner at home, whose wins add up to its rewards.</summary>
    internal static readonly string[] EventBattleErrand =
    [
        "FooterHome",
        "Banner302",
        "cQuestContent",
        .. SortieWithTheGamesDeck,
    ];

    /// <summary>The same into a battle of the training, from the sub-stories.</summary>
    private static readonly string[] TrainingBattleErrand =
    [
        "FooterQuest",
        "サブストーリー",
        "SubStoryBanner",
        "cTrainingEventQuestContent",
        .. SortieWithTheGamesDeck,
    ];

    /// <summary>
    /// An awakening point for a common unit, from the exchange tab that the copper lanterns pay, beyond the tabs that
    /// fit: a row of it bought, a unit of its rarity and class chosen, whichever the row's list holds, the point
    /// exchanged and its notice closed.
    /// </summary>
    internal static readonly string[] AwakePointErrand =
    [
        "FooterShop",
        "ShopExchangePage",
        "RightButton",
        "フレンドポイント交換所",
        "覚醒ポイント・銅",
        "BuyButton",
        // Which row is bought is chance, and each row's list holds only the units of its class.
        "Card1|Card2|Card3",
        "ExchangeButton",
        "OK",
    ];

    /// <summary>
    /// A sale from the shop of the materials chosen for it, ticked as sure and sold, and its result closed.
    /// </summary>
    internal static readonly string[] SaleErrand =
    [
        "FooterShop",
        "売却",
        "MaterialTab",
        "AutoSelect",
        "AutoSelectOk",
        "Sell",
        "SaleCheck",
        "SaleOk",
        "OK",
    ];

    /// <summary>
    /// A skin from the stone page's tab of skins, its row opened for a look at the skin and bought if it can be.
    /// </summary>
    internal static readonly string[] SkinErrand = ["FooterShop", "衣装屋", "BuyButton", "SkinBuyButton", "はい"];

    /// <summary>
    /// A recipe's slot that takes any sub-skill of a rarity, filled from the list of those in stock.
    /// </summary>
    internal static readonly string[] SubSkillOfARarityErrand =
    [
        "FooterUnit",
        "RecipeTab",
        "体力の心得 上級",
        "Material2",
        "Candidate4",
    ];

    /// <summary>
    /// A clear deck of the first quest, whose chapter's tab is chosen on the way, copied and pasted into a deck of the
    /// player's own, which leaves out the members that the player does not own and lists them. Once the clear decks
    /// are open, the way there no longer counts: in the deck editor the quest's footer would only lead back.
    /// </summary>
    internal static readonly string[] DeckCopyErrand =
    [
        "FooterQuest",
        "メインクエスト",
        "第1章 たそがれの草原",
        "はじめての灯守",
        "クリア編成",
        "編成をコピー",
        "はい",
        "貼り付け",
        "はい",
        "OK",
    ];

    /// <summary>
    /// The starter that the growth errand raises changes class, once grown to the top level by the lanterns that the
    /// game chooses and fully equipped, as that errand may have left her.
    /// </summary>
    internal static readonly string[] ClassChangeErrand =
    [
        "FooterUnit",
        "Card6",
        "LevelUp",
        "おまかせ",
        "LevelUpDecide",
        "OK",
        "Equip",
        "AllEquip",
        "EquipDecide",
        "ClassChange",
        "ClassChangeDecide",
    ];

    /// <summary>
    /// Where the errands lead, one after another: the names and texts on the way, which an errand prefers by far. The
    /// bench's monkeys each set off first on one of the errands spread evenly over the list: the item box, the shop, the
    /// gacha, a battle, home's events, the menu, sub-skills and the growth event's battle.
    /// </summary>
    private static readonly string[][] Errands =
    [
        // The item box from the menu: loot boxes opened by the chosen number, a unit-select ticket exchanged, a gift
        // code tried, where an equipment is found, and a select box's choice.
        [
            "FooterHome",
            "メニュー",
            "アイテム",
            "wallet.lootbox.bronze",
            "wallet.lootbox.silver",
            "Plus",
            "Use",
            "Skip",
            "ScreenTouch",
            "wallet.sel_ticket.rare",
            "使用",
            "Card5",
            "交換する",
            "ExchangeButton",
            "OK",
            "シリアルコード",
            "EquipmentTab",
            "item.equip.1",
            "item.equip.6",
            "wallet.selectbox.starter",
            "Choice",
            "DecideButton",
        ],
        BoardErrand,
        // The shop and what it trades: a purchase, an exchange, a skin, the stones' details, a sale, and the present box.
        [
            "FooterShop",
            "BuyButton",
            "Plus",
            "ExchangeButton",
            "衣装屋",
            "SkinBuyButton",
            "StoneDetailButton",
            "StoneExpiryTab",
            "売却",
            "AutoSelect",
            "AutoSelectOk",
            "Sell",
            "SaleOk",
            "FooterHome",
            "プレゼント",
            "BulkReceive",
            "OK",
        ],
        // After the shop's errand, whose sale takes the copper lanterns too, and before a unit's own page spends them
        // on its awakening.
        AwakePointErrand,
        // A sale that goes through to its result, after the awakening point has taken its lanterns.
        SaleErrand,
        // What else pays from home: a gacha draw, bingo with a number of its own choice, and the missions.
        [
            "FooterGacha",
            "ガチャを引く",
            "スキップ",
            "ビンゴ",
            "抽選する",
            "数字を選ぶ",
            "Selectable",
            "開ける",
            "FooterMission",
            "ReceiveAll",
            "Receive",
            "OK",
        ],
        // A starter's page, tapped twice to open, and what grows it there: levels and the bonus that they bring,
        // equipment, awakening and its weapon.
        [
            "FooterUnit",
            "Card6",
            "LevelUp",
            "PlusButton",
            "おまかせ",
            "LevelUpDecide",
            "LvBuffBonus",
            "Equip",
            "AllEquip",
            "EquipDecide",
            "Awakening",
            "AwakeItem",
            "UniqueWeapon",
            "CreateButton",
            "ConfirmCreate",
            "Whetstone",
            "ReinforceButton",
            "はい",
            "OK",
        ],
        // Right after the growth, which may leave her at the top level and equipped.
        ClassChangeErrand,
        // Into a battle.
        ["FooterQuest", "メインクエスト", "cQuestContent", "出撃準備", "SortieButton", "はい", "OK"],
        // The story page from home: a warden's episode played through with skipping, and a main chapter's quest.
        ["FooterHome", "ストーリー", "StoryRow", "再生", "Skip", "OK", "QuestStory"],
        // A slot of a rarity, which the sub-skills' errand seldom finds a sub-skill for.
        SubSkillOfARarityErrand,
        // Home's events and friends: the ranch's yield, the vote, the pass, the beginners' panels, a friend's search,
        // greeting and profile, and one's own.
        [
            "FooterHome",
            "牧場",
            "受け取る",
            "人気投票",
            "道しるべパス",
            "まとめて受け取る",
            "初心者",
            "フレンド",
            "Tab_Search",
            "SearchButton",
            "Tab_Follow",
            "Greet",
            "MyProfile",
            "ProfileButton",
            "閉じる",
            "OK",
        ],
        // A clear deck pasted, as far as the list of its members that the player lacks, which the quest menu's other
        // doors seldom reach at the end of their way.
        DeckCopyErrand,
        // The events' panels from home's banners: the box draw and its list, the enhance steps, the growth rewards.
        [
            "FooterHome",
            "Banner303",
            "BoxGachaButton",
            "InterruptionCheckBox",
            "Play1Button",
            "Play10Button",
            "スキップ",
            "OK",
            "BoxListButton",
            "NextBoxButton",
            "CloseButton",
            "Banner301",
            "封印を解く",
            "Step1_1",
            "Step2_1",
            "決定",
            "閉じる",
            "Banner302",
            "報酬を見る",
        ],
        // The menu's other pages: questions, the gallery, movies, the bom's cut-in, the data transfer's password and
        // the login bonus.
        [
            "FooterHome",
            "メニュー",
            "よくある質問",
            "cFAQContent",
            "ギャラリー",
            "ムービー",
            "再生",
            "守護灯の演出",
            "データ引き継ぎ",
            "登録する",
            "ログインボーナス",
            "閉じる",
            "OK",
        ],
        // A skin's own window, which the shop's errand passes by on its way to a sale.
        SkinErrand,
        // The quest menu's other doors: dungeons and their prizes, bosses, the tower, secret hunts, sub-stories and the
        // welcome event, a quest's clear decks copied, and the battle logs, shared, liked, replayed and their decks copied.
        [
            "FooterQuest",
            "ダンジョン",
            "一覧",
            "ボス戦",
            "古塔の攻略",
            "秘境の狩り",
            "サブストーリー",
            "はじめての灯火まつり",
            "cQuestContent",
            "クリア編成",
            "編成をコピー",
            "FooterHome",
            "バトルログ",
            "共有されたログ",
            "Unfold",
            "LikeButton",
            "再生",
            "編成をコピー",
            "はい",
            "貼り付け",
        ],
        // Sub-skills combined from their recipes, and a starter grown to the top level changes class.
        [
            "FooterUnit",
            "RecipeTab",
            "SubSkillRecipeBannerBase",
            "合成",
            "Material1",
            "Material2",
            "SetMaterial",
            "AllSetButton",
            "CombineButton",
            "DecideCombine",
            "UnitTab",
            "Card6",
            "Equip",
            "AllEquip",
            "EquipDecide",
            "ClassChange",
            "はい",
            "OK",
        ],
        // What opens once the second chapter is won: the secret hunts with their stories and prizes, a sub-story's
        // story, the wish event's quest, a training delegated and delegated again, and a boss's levels.
        [
            "FooterQuest",
            "秘境の狩り",
            "QuestSecretListContent",
            "ストーリー",
            "cQuestContentWildHunt",
            "TrophyButton",
            "サブストーリー",
            "OutlineButton",
            "ストーリーを見る",
            "SubStoryBanner",
            "クエスト詳細",
            "cTrainingEventQuestContent",
            "委任",
            "委任する",
            "スキップ",
            "もう一度委任",
            "ボス戦",
            "レベル",
        ],
        // Into a battle of the tower or of a secret hunt.
        [
            "FooterQuest",
            "古塔の攻略",
            "cQuestContentConsumption",
            "秘境の狩り",
            "QuestSecretListContent",
            "cQuestContentWildHunt",
            "出撃準備",
            "SortieButton",
            "はい",
            "OK",
        ],
        EventBattleErrand,
        BoardRunErrand,
        TrainingBattleErrand,
    ];

    /// <summary>
    /// The errands whose battles a player means to win, and so plays with care. They last until the next errand, since
    /// a battle takes many inputs.
    /// </summary>
    private static readonly string[][] ErrandsThatWin =
    [
        BoardErrand,
        EventBattleErrand,
        BoardRunErrand,
        TrainingBattleErrand,
    ];

    /// <summary>
    /// Where an errand into one part must get before its later words count, which would lead astray until then: a tab
    /// that is chosen, whose rows they press, or a button that has been pressed.
    /// </summary>
    private static readonly Dictionary<string[], string> Waypoints = new()
    {
        [AwakePointErrand] = "覚醒ポイント・銅",
        [SkinErrand] = "衣装屋",
        [SubSkillOfARarityErrand] = "体力の心得 上級",
        [DeckCopyErrand] = "クリア編成",
    };

    /// <summary>
    /// The errands that go one way into one part of the game, in whose footer button the part would only start over.
    /// </summary>
    private static readonly string[][] ErrandsIntoOnePart =
    [
        .. ErrandsThatWin,
        AwakePointErrand,
        SaleErrand,
        SkinErrand,
        SubSkillOfARarityErrand,
        DeckCopyErrand,
        ClassChangeErrand,
    ];

    /// <summary>The errand that comes after as many others, in a run that began with <see cref="_firstErrand"/>.</summary>
    private string[] ErrandAt(int count) =>
        Errands[((_firstErrand + count) % Errands.Length + Errands.Length) % Errands.Length];

    private static int LengthOf(string[] errand) =>
        errand == BoardRunErrand ? BoardRunErrandLength
        : ErrandsThatWin.Contains(errand) ? ErrandInterval
        : ErrandLength;

    /// <summary>The number of errands, one after another.</summary>
    internal static int ErrandCount => Errands.Length;

    /// <summary>Until this input the monkey keeps to its errand; one into a battle ends there.</summary>
    private int _errandUntil;

    private string[] _errand = [];

    /// <summary>Which of its words the errand has pressed, by their places in it.</summary>
    private readonly HashSet<int> _errandPressed = [];

    /// <summary>How many errands the monkey has set off on by itself, which numbers the next.</summary>
    private int _errandsSetOff;

    /// <summary>
    /// Whether every input of an errand goes to it, with none at random in between: for a check of how the errand
    /// itself goes, which a stray input would take elsewhere.
    /// </summary>
    internal bool KeepsToErrand { get; set; }

    /// <summary>
    /// Sets off on an errand at once. An errand given by its words, as a copy, is the list's own, whose kind and
    /// waypoint the monkey knows it by.
    /// </summary>
    internal void SetOffOn(string[] errand)
    {
        errand = Errands.FirstOrDefault(known => known.SequenceEqual(errand)) ?? errand;
        (_errand, _errandUntil) = (errand, _step + LengthOf(errand));
        _errandPressed.Clear();
        (_sweep, ErrandFailure) = (null, null);
        _swept.Clear();
    }

    /// <summary>
    /// An errand into a battle ends there, unless it has played the battle to win and goes on after it. Out of battle,
    /// a new errand may begin once the last has run its length.
    /// </summary>
    private void KeepToErrand(bool inBattle)
    {
        if (inBattle && Scenes.Find<GameScene>() != _battlePlayed)
            _errandUntil = 0;
        else if (!inBattle && _step % ErrandInterval == 0 && _step >= _errandUntil)
            SetOffOn(ErrandAt(_errandsSetOff++));
    }

    /// <summary>
    /// Waits for a banner that the errand leads to, brings its next step into view and takes it, or else presses what it
    /// prefers from here. A step in reach is taken rather than rolled for: a roll among all that the errand prefers would
    /// as often take a word that leads elsewhere, and the page that the errand is for is one that chance seldom reaches.
    /// The monkey still strays on the inputs that it plays at random.
    /// </summary>
    /// <returns>False when nothing could be reached.</returns>
    private bool StepOnErrand(List<SceneObject> usable)
    {
        if (AwaitsBanner())
        {
            _driver.Wait(2);
            return true;
        }
        var ahead = Ahead();
        if (NextStep(ahead) is { } step)
        {
            if (ScrollTowards(step, usable))
                return true;
            if (Pick(usable.FindAll(target => Names(target, step.Word))) is { } taken)
            {
                PressOnErrand(taken.Target, taken.Point);
                return true;
            }
        }
        if (Pick(usable, prefer: ahead) is not { } next)
            return false;
        PressOnErrand(next.Target, next.Point);
        return true;
    }

    /// <summary>Taps a target, counting the words of the errand that it carries as pressed.</summary>
    internal void PressOnErrand(SceneObject target, Vector2 point)
    {
        var pressed = Array.FindIndex(_errand, word => Names(target, word));
        _errandPressed.Add(pressed);
        if (pressed >= 0)
            ErrandFailure = null;
        _driver.Tap(Driver.PointAt(point));
        _driver.Step(2);
    }

    /// <summary>Whether the errand has pressed a target that carries this word of it.</summary>
    internal bool HasPressed(string word) => _errandPressed.Contains(Array.IndexOf(_errand, word));

    /// <summary>
    /// What the errand prefers from here. On its way to a battle, or deep into one part of the game, a footer's button
    /// leads into that part; while that part is up it would only start the part over and lead back to where the errand
    /// has been, and so would it on the way to a battle once the errand has pressed what comes after it. Other errands
    /// go from one door to the next by their footers.
    /// </summary>
    private string[] Ahead()
    {
        if (!ErrandsIntoOnePart.Contains(_errand))
            return _errand;
        var state = Driver.IsAtHome()
            ? SceneChanger.Instance.GetNowScene()!.GetStateManager().GetNowState()
            : eHomeStateData.None;
        var isToBattle = ErrandsThatWin.Contains(_errand);
        // The words up to the errand's waypoint lead there; those after it count once it is reached.
        var stop = Waypoints.TryGetValue(_errand, out var waypoint) ? Array.IndexOf(_errand, waypoint) : -1;
        var (from, to) =
            stop < 0 ? (0, _errand.Length)
            : _errandPressed.Contains(stop) || IsChosenTab(waypoint!) ? (stop + 1, _errand.Length)
            : (0, stop + 1);
        return
        [
            .. _errand[from..to]
                .Where(
                    (word, index) =>
                        !word.StartsWith("Footer", StringComparison.Ordinal)
                        || (word != $"Footer{state}" && !(isToBattle && _errandPressed.Contains(from + index + 1)))
                ),
        ];
    }

    /// <summary>Whether a tab of this name is shown as the chosen one.</summary>
    private static bool IsChosenTab(string name) =>
        Sight.Find(name).Exists(label => label.GetInParents<cToggleButtonBase>() is { ButtonState: true });

    /// <summary>
    /// A banner of home's carousel that the errand leads to comes round by itself: a player at home mostly waits for one,
    /// rather than set off by the footer.
    /// </summary>
    private bool AwaitsBanner()
    {
        if (!IsOnHomePage())
            return false;
        var banners = _errand.Where(word => word.StartsWith("Banner", StringComparison.Ordinal) && Sight.Holds(word));
        return banners.Any() && banners.All(banner => Sight.Reach(banner) is null) && _random.NextDouble() < 0.95;
    }
}
