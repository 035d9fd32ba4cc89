using static Wardlight.Game.Ui.Theme;
using Guide = Wardlight.MasterData.eQuestGuideType;

namespace Wardlight.Game.Quests;

public sealed partial class cQuestStatePageEntrance
{
    private const float Across = 12;
    private const float RimRoom = 20;

    // The tutorial's rim round the main quests reaches 22.5 px past the poster on each side: the gaps beside and
    // under it leave that room, so that the rim does not run over the doors next to it.
    private const float RimGap = 28;
    private const int EventSlots = 3;
    private const float EventSlotHeight = 64;
    private const string WordsName = "Words";
    private const float BlessingStripWidth = 3 * GuardianBlessingScroll.RowWidth;

    // The event slots and the blessings stand at the side's left: the guide stands right of them, a little smaller,
    // so that they lie over her hair and shoulder rather than across her eyes and chest.
    private const float GuideHeight = 460;
    private const float GuideAcross = 100;

    [Template("UI/Quest/Quest_Entrance")]
    private static SceneObject Template(
        [FromPack("ImgData/QuestEntrance/story.png")] Sprite story,
        [FromPack("ImgData/QuestEntrance/daily.png")] Sprite daily
    ) =>
        HomePage<cQuestStatePageEntrance>(page =>
            [
                Row(
                    QuestGuide.Compose(
                        out page.m_unitViwer,
                        out page.guideRoot,
                        out page.guideMessageText,
                        GuideHeight,
                        GuideAcross
                    ),
                    Column(
                            Row(
                                    page.Category(
                                        eQuestCategory.StoryNormal,
                                        Guide.Story,
                                        Poster(story, "メインクエスト").Width(524)
                                    ),
                                    page.Category(eQuestCategory.Daily, Guide.Daily, Poster(daily, "デイリー"))
                                )
                                .Gap(RimGap)
                                .Pad(new Padding(0, 0, 0, RimGap - Across)),
                            Row(
                                    page.Category(
                                        eQuestCategory.NormalDungeon,
                                        Guide.Dungeon,
                                        Tile(Pictogram.Key, "ダンジョン")
                                    ),
                                    page.Category(
                                        eQuestCategory.BossChallenge,
                                        Guide.BossChallenge,
                                        Tile(Pictogram.Gloom, "ボス戦")
                                    ),
                                    page.Category(
                                        eQuestCategory.SpecialChallenge,
                                        Guide.SpecialChallenge,
                                        Tile(Pictogram.Trophy, "特別な戦い")
                                    )
                                )
                                .Gap(Across),
                            Row(page.SideStories(), page.DungeonAttack(), page.Secret()).Gap(Across),
                            page.Events()
                        )
                        .Gap(Across)
                        // Room under the header for the rim that the tutorial draws round the main quests.
                        .Pad(new Padding(0, 0, RimRoom, 0))
                        .Width(792)
                ),
                // Under the event slots, clear of the guide's words.
                page.m_guardianBlessingScroll = GuardianBlessingScroll
                    .Compose(BlessingStripWidth)
                    .At(Anchor.TopLeft, 2 * Unit, HeaderHeight + Unit + EventSlots * (EventSlotHeight + Across) + Unit),
            ]
        );

    /// <summary>A large button: a picture over a name.</summary>
    private static SceneObject Poster(Sprite picture, string name) =>
        Column(
                Clip(Picture(512, 288, picture).At(Anchor.Center)),
                Heading(name).FillWidth().Height(52).Align(Anchor.Center)
            )
            .Skinned(Skin.Card)
            .Pad(new Padding(6, 6, 6, 2))
            .Gap(0)
            .Fill();

    private static SceneObject Tile(Pictogram sign, string name) => Tile(sign, name, out _);

    private static SceneObject Tile(Pictogram sign, string name, out Label words) =>
        Row(Icon(sign, 48), Column(words = Subheading(name).FillWidth()).Named(WordsName).Gap(0))
            .Skinned(Skin.QuietButton)
            .Pad(new Padding(10, 6, 0, 4))
            .Gap(6)
            .FillWidth()
            .Height(100);

    /// <summary>Makes a button of a tile, with a lock for its corner and a line under its name for the condition.</summary>
    private Button Door(SceneObject face, Guide subject, out SceneObject padlock, out Label condition)
    {
        condition = Small().Toned(Tone.Accent).FillWidth().Inactive().Set(label => label.Wrap = true);
        padlock = Icon(Pictogram.Lock, 28).Named("Lock").At(Anchor.TopLeft, 4, 4).Inactive().Object;
        // A poster has no words beside a sign: its condition stands centred under its name.
        if (face.Find(WordsName) is { } words)
            words.Holding(condition);
        else
            face.Holding(condition.Align(Anchor.Center));
        face.Holding(padlock).Add(new QuestEntranceHoverHandler { entrance = this, message = subject });
        return face.Clickable();
    }

    /// <summary>
    /// Makes a button of an event's picture, which has no room for a lock beside its words: locked, it is veiled, with
    /// the lock before the condition.
    /// </summary>
    private Button Slot(SceneObject face, Guide subject, out SceneObject veil, out Label condition)
    {
        condition = Small().Outlined().FillWidth().Inactive().Set(label => label.Wrap = true);
        veil = Veil(Row(Icon(Pictogram.Lock, 20).Named("Lock"), condition).Gap(2).Pad(4, 0).Cover()).Inactive();
        face.Holding(veil).Add(new QuestEntranceHoverHandler { entrance = this, message = subject });
        return face.Clickable();
    }

    private Button Door(SceneObject face, Guide subject, LockableButton entry) =>
        entry.m_button = Door(face, subject, out entry.m_lock, out entry.m_text);

    private Button Category(eQuestCategory category, Guide subject, SceneObject face)
    {
        m_status = [.. m_status, new EntranceButton { m_category = category }];
        return Door(face, subject, m_status[^1]);
    }

    private Button Secret() =>
        Door(Tile(Pictogram.Target, "秘境の狩り"), Guide.Secret, m_secretQuestButton = new())
            .Set(button => button.OnClick.Bind(OnSecretQuestButton));

    private Button DungeonAttack()
    {
        residentEventButton =
        [
            new() { m_eventTag = "dungeon_attack", m_transition = TransitionCategory.QuestDungeonAttack },
        ];
        return Door(Tile(Pictogram.Crown, "古塔の攻略"), Guide.DungeonAttack, residentEventButton[0]);
    }

    private SceneObject SideStories()
    {
        subStoryButton = EventButton(Tile(Pictogram.Story, "サブストーリー"), Guide.SubStory);
        // The welcome event goes by its own name, which the page fills in from the event's row.
        welcomeEventButton = EventButton(Tile(Pictogram.Event, "", out welcomeEventName), Guide.Recommended);
        subStoryButton.button.OnClick.Bind(OnSubStoryButton);
        welcomeEventButton.button.OnClick.Bind(OnWelcomeEventButton);
        return Row(subStoryButton, welcomeEventButton);
    }

    // They stand over the guide's head, so that the page looks whole without any.
    private SceneObject Events()
    {
        eventButtons = new QuestEntranceEventButton[EventSlots];
        for (var slot = 0; slot < EventSlots; slot++)
        {
            eventButtons[slot] = EventButton(
                Stack(Picture(192, EventSlotHeight)).Size(192, EventSlotHeight).Inactive(),
                Guide.Recommended,
                veiled: true
            );
            eventButtons[slot].button.Calls(OnEventButton, slot);
        }
        return Column(eventButtons).At(Anchor.TopLeft, -440);
    }

    private QuestEntranceEventButton EventButton(SceneObject face, Guide subject, bool veiled = false) =>
        Make<QuestEntranceEventButton>(view =>
        {
            view.image = face.Children[0].Require<Image>();
            return view.button = veiled
                ? Slot(face, subject, out view.lockedObject, out view.lockedText)
                : Door(face, subject, out view.lockedObject, out view.lockedText);
        });
}
