/*
 * Builds the festival's portal from one array of buttons, which serves both the layout and the
 * page's logic. Chapter and Feature each make a button component, fill its fields and tie its
 * visual to OnClick. The array then goes to m_buttons, where the portal's Setup binds each button
 * to OnButton, and the same instances are placed on screen by their index.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Quests;

// The portal of the star festival: two nights of quests, the second announced when it first shows, and its features.
public partial class cQuestStatePageEventPortal
{
    private const int PortalTitle = 405;

    // The festival's own missions, 星降りまつり中に…, which the missions' event tab gathers under 星降りまつり.
    private const int FestivalMissions = 1;

    [Template("Event/starfall/event_portal")]
    private static SceneObject StarfallTemplate([FromPack("Event/starfall/portal_back.png")] Sprite back) =>
        HomePage<cQuestStatePageEventPortal>(page =>
        {
            page.m_headerCustomId = PortalTitle;
            // Order matters: the first two go side by side in the row, and the five from index 2
            // on go to the grid. A third chapter inserted after the second would land in the grid
            // unless the slice below moves too.
            EventPortalButtonBase[] buttons =
            [
                Chapter(206, "第一夜 流れ星の丘", "", ""),
                Chapter(
                    207,
                    "第二夜 星の泉",
                    "第二夜の開幕",
                    "星の泉のクエストが始まりました！\n流れ星に願いをこめて、挑戦しましょう。"
                ),
                Feature<EventPortalShopButton>(
                    "ショップ",
                    Pictogram.Shop,
                    button => button.m_windowType = eShopWindowType.StonePage
                ),
                Feature<EventPortalExchangeButton>("交換所", Pictogram.Swap, _ => { }),
                Feature<EventPortalMissionButton>(
                    "ミッション",
                    Pictogram.Mission,
                    button => button.m_collectiveId = FestivalMissions
                ),
                Feature<EventPortalSugorokuButton>("すごろく", Pictogram.Dice, _ => { }),
                Feature<EventPortalBonusPassButton>("道しるべパス", Pictogram.Ticket, button => button.m_passId = 1),
            ];
            // Setup, OpenNewChapter and OpenTargetChapter reach only the buttons in this array;
            // one placed in the layout alone would stay unbound.
            page.m_buttons = buttons;
            return
            [
                ScreenPicture(back),
                page.m_termRoot = Plate(
                        Icon(Pictogram.Clock, 24),
                        Small("開催期間").Toned(Tone.Muted),
                        page.m_termText = Small().Named("Term")
                    )
                    .Gap(Unit)
                    .Named("EventTerm")
                    .At(Anchor.TopRight, 8 * Unit, 27 * Unit),
                Column(Row(buttons[0], buttons[1]).Gap(2 * Unit), Grid(3, 196 + Unit, TargetSize + Unit, buttons[2..]))
                    .Gap(3 * Unit)
                    .At(Anchor.Left, 6 * Unit),
            ];
        });

    /// <summary>
    /// An empty notice keeps OpenNewChapter from announcing the chapter or marking it viewed; a tap
    /// still opens its list.
    /// </summary>
    private static EventPortalQuestChapterButton Chapter(
        int chapter,
        string title,
        string noticeTitle,
        string notice
    ) =>
        Make<EventPortalQuestChapterButton>(button =>
        {
            (button.m_chapter, button.m_questTemplatePath) = (chapter, ChapterQuestListPopup.TemplatePath);
            (button.m_openNoticeTitle, button.m_openNoticeMessage) = (noticeTitle, notice);
            return MainButton(title, button.OnClick).WithIcon(Pictogram.Quest).Named($"Chapter{chapter}").Width(300);
        });

    private static T Feature<T>(string title, Pictogram icon, Action<T> fill)
        where T : EventPortalButtonBase, new() =>
        Make<T>(button =>
        {
            fill(button);
            // The width matches the 196 in the grid's cell size, so the two change together.
            return Button(title, button.OnClick).WithIcon(icon).Width(196);
        });
}
