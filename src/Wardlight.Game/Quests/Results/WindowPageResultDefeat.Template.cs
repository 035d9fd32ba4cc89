/*
 * Builds the defeat page in its two forms, which differ only in their buttons. Both templates go
 * through Compose, which lays out the heading, the guide's picture, the advice carousel and the
 * button row, and fills the page's fields on the way. The advice cards are made from the Advice
 * table and wait in an inactive holder until the page opens and ShowAdvice hands them to the
 * carousel.
 */
namespace Wardlight.Game.Quests;

public sealed partial class WindowPageResultDefeat
{
    /// <summary>
    /// Shared by the carousel and its cards, so that one card fills the frame exactly; change the
    /// size here for both.
    /// </summary>
    private const float CardWidth = 600,
        CardHeight = 340;

    /// <summary>
    /// Each entry becomes one card. The number of signs, arrows included, also sets how large they
    /// are drawn, so a fourth sign shrinks the whole row.
    /// </summary>
    private static readonly (string Title, string Text, Pictogram[] Signs)[] Advice =
    [
        (
            "道をふさいで、後ろから撃とう",
            "近距離のユニットが道でかげりを足止めし、\n遠距離のユニットが後ろから攻撃と回復で支えます。",
            [Pictogram.Shield, Pictogram.Bow, Pictogram.Heal]
        ),
        (
            "属性の相性を見なおそう",
            "火は風に、風は水に、水は火に強く、\n光と闇はたがいに強い属性です。\nクエスト詳細で、かげりの属性を確かめましょう。",
            // Each element points at the one that it beats, round to the first again.
            [
                Pictogram.Fire,
                Pictogram.Right,
                Pictogram.Wind,
                Pictogram.Right,
                Pictogram.Water,
                Pictogram.Right,
                Pictogram.Fire,
            ]
        ),
        (
            "スキルと守護灯を使おう",
            "ゲージがたまったら、スキルの出番です。\n群れやボスには守護灯も頼りになります。",
            [Pictogram.Sword, Pictogram.Lantern, Pictogram.Gloom]
        ),
        (
            "ユニットを育てよう",
            "クリアしたクエストでも経験値がもらえます。\n推奨レベルを目安に育てましょう。",
            [Pictogram.Exp, Pictogram.Unit, Pictogram.Star]
        ),
    ];

    [Template(cResultPageTemplateDataExpand.Prefix + "Defeat")]
    private static SceneObject Template() =>
        Compose(page =>
            [
                Theme.QuietButton("クエストを終える", page.OnDecideButton),
                page.m_reinforce = Theme.Button("レベルアップ", page.OnReinforceUnitButton),
                page.m_retry = Theme.MainButton("もう一度", page.OnRetryButton),
            ]
        );

    /// <summary>
    /// Makes no button for levelling up, so m_reinforce stays null on this form and Setup must
    /// allow for that.
    /// </summary>
    [Template(cResultPageTemplateDataExpand.Prefix + "DefeatSugoroku")]
    private static SceneObject BoardGameTemplate() =>
        Compose(page =>
            [
                Theme.DangerButton("クエストをあきらめる", page.OnRetireButton),
                page.m_retry = Theme.MainButton("もう一度", page.OnRetryButton),
            ]
        );

    /// <summary>
    /// The buttons come from a function of the page because their handlers and fields belong to the
    /// instance being built, which doesn't exist before Theme.Dialog makes it.
    /// </summary>
    private static SceneObject Compose(Func<WindowPageResultDefeat, EngineObject[]> buttons) =>
        Theme.Dialog<WindowPageResultDefeat>(
            DialogSize.Full,
            page =>
                [
                    Theme.Heading("大灯を守れなかった……"),
                    Theme.Row(
                        Theme
                            .Stack(Theme.Glow(400), page.m_unitView = Theme.StandingPicture(390).At(Anchor.Bottom))
                            .Size(320, 400),
                        page.m_carousel = Theme.Carousel(CardWidth, CardHeight).Looping(everySeconds: 6),
                        page.m_adviceImageList = Theme.Empty("Advice").Holding(Advice.Select(AdviceCard)).Inactive()
                    ),
                    Theme.ButtonRow(buttons(page)),
                ]
        );

    private static SceneObject AdviceCard((string Title, string Text, Pictogram[] Signs) advice) =>
        Theme
            .Panel(
                Theme.Tag("アドバイス", Hue.Gold),
                Theme
                    .Row(advice.Signs.Select(sign => Theme.Icon(sign, SignSize(sign, advice.Signs.Length))))
                    .Gap(SignGap(advice.Signs.Length)),
                Theme.Heading(advice.Title).Toned(Tone.Accent),
                Theme.Body(advice.Text).Align(Anchor.Center)
            )
            .Gap(16)
            .Align(Anchor.Center)
            .Size(CardWidth, CardHeight);

    // Three signs stand large; a longer row, with arrows between its signs, is drawn smaller to keep to the card.
    private static float SignSize(Pictogram sign, int count) =>
        sign == Pictogram.Right ? 32
        : count > 3 ? 72
        : 96;

    /// <summary>
    /// Keeps the row within the card's 600: three signs take 3×96 + 2×28 = 344, and the row of
    /// elements takes 4×72 + 3×32 + 6×12 = 456.
    /// </summary>
    private static float SignGap(int count) => count > 3 ? 12 : 28;
}
