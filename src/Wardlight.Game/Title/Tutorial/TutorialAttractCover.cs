using static Wardlight.MasterData.eMessage;

namespace Wardlight.Game.Title;

/// <summary>
/// The tutorial's cover outside battles: it darkens the screen but for the one button to press, and the guide says
/// why beside it. It lives on the top-popup canvas until the button is tapped or another cover takes its place.
/// </summary>
public partial class TutorialAttractCover : Component
{
    /// <summary>Where the guide's words stand for each message that a cover shows, clear of what it points at.</summary>
    public static readonly IReadOnlyDictionary<eMessage, Vector3> Positions = new Dictionary<eMessage, Vector3>
    {
        [TUTORIAL_QUEST_4_FOOTER] = new(-80, -200, 0),
        [TUTORIAL_QUEST_4_ENTRANCE] = new(-418, -150, 0),
        [TUTORIAL_QUEST_4_SELECT] = new(-400, -150, 0),
        [TUTORIAL_QUEST_4_ENTER] = new(-130, -250, 0),
        [TUTORIAL_QUEST_4_START] = new(52, -140, 0),
        [TUTORIAL_QUEST_4_CLEAR_BACK_HOME] = new(240, -200, 0),
        [TUTORIAL_GACHA_FOOTER] = new(-80, -200, 0),
        [TUTORIAL_GACHA_SELECT] = new(-300, -150, 0),
        [TUTORIAL_GACHA_START] = new(300, -250, 0),
        [TUTORIAL_GACHA_END] = new(-70, -80, 0),
        [TUTORIAL_DECK_FOOTER] = new(-256, -136, 0),
        [TUTORIAL_DECK_SLOT] = new(52, -80, 0),
        [TUTORIAL_DECK_CHARACTER] = new(405, -210, 0),
        [TUTORIAL_DECK_ENTER] = new(405, -210, 0),
        [TUTORIAL_QUEST_5_FOOTER] = new(-80, -200, 0),
        [TUTORIAL_QUEST_5_ENTRANCE] = new(-418, -150, 0),
        [TUTORIAL_QUEST_5_SELECT] = new(-400, -150, 0),
        [TUTORIAL_QUEST_5_ENTER] = new(-130, -250, 0),
        [TUTORIAL_QUEST_5_START] = new(52, -140, 0),
    };

    /// <summary>
    /// The words where the guide stands near their right end rather than their left, and how far in from that end her
    /// middle stands. Below and right of what they point at, in a dialog, she stands beside the dialog rather than over
    /// it; on the sortie page and the deck page she stands over the team's sixth place, which is empty all through the
    /// tutorial, and her words below her over the team's second row, empty too, rather than over its units, the helper's
    /// place, the 守護灯 or the buttons under the team. On the unit list her words end inside the list's panel, low in it,
    /// and she stands in its empty lower right, right of the card that they point at and under the row above it. On a
    /// quest's details she stands between the row of its enemies and 敵情報. Back on the gacha page after the draw her
    /// words stand between its banner and its draw, above the history, where home's buttons would be clear of them too,
    /// and she stands wholly past their left end, shoes and all, in the side under its one banner.
    /// </summary>
    public static readonly IReadOnlyDictionary<eMessage, float> GuideOnTheRight = new Dictionary<eMessage, float>
    {
        [TUTORIAL_DECK_FOOTER] = 500,
        [TUTORIAL_QUEST_4_ENTER] = 226,
        [TUTORIAL_QUEST_5_ENTER] = 226,
        [TUTORIAL_DECK_SLOT] = 64,
        [TUTORIAL_DECK_CHARACTER] = 311,
        [TUTORIAL_DECK_ENTER] = 311,
        [TUTORIAL_GACHA_START] = 60,
        [TUTORIAL_QUEST_4_START] = 65,
        [TUTORIAL_QUEST_5_START] = 65,
    };

    /// <summary>
    /// The words where the guide stands smaller than her full height, and how much. On a quest's details no place of the
    /// page is as tall as she is: a little smaller, she stands on her words between the row of its enemies and 敵情報,
    /// with her head over the foot of its map, below every point of it.
    /// </summary>
    public static readonly IReadOnlyDictionary<eMessage, float> GuideScale = new Dictionary<eMessage, float>
    {
        [TUTORIAL_QUEST_4_ENTER] = 0.8f,
        [TUTORIAL_QUEST_5_ENTER] = 0.8f,
    };

    /// <summary>
    /// The words spoken on the quest menu and on the main quests' list, which show the guide herself at full height on
    /// their left: there her words come alone, rather than with a second, smaller guide standing on the first.
    /// </summary>
    public static readonly IReadOnlySet<eMessage> GuideOnThePage = new HashSet<eMessage>
    {
        TUTORIAL_QUEST_4_ENTRANCE,
        TUTORIAL_QUEST_4_SELECT,
        TUTORIAL_QUEST_5_ENTRANCE,
        TUTORIAL_QUEST_5_SELECT,
    };

    /// <summary>
    /// Where the words of a footer's cover stand instead on the deck page, whose team fills the places where they stand
    /// over home: over the team's second row, empty all through the tutorial, with the guide on its sixth place.
    /// </summary>
    public static readonly IReadOnlyDictionary<eMessage, (Vector3 Position, float InFromTheRight)> OnTheDeckPage =
        new Dictionary<eMessage, (Vector3, float)> { [TUTORIAL_QUEST_5_FOOTER] = (new(52, -95, 0), 65) };

    [Serialized]
    internal TutorialButtonCover m_tutorialButtonCover = null!;

    [Serialized]
    internal SceneObject m_characterRoot = null!;

    [Serialized]
    internal StandingPicture m_standingPicture = null!;

    [Serialized]
    internal Animator m_speechFrameAnimation = null!;

    [Serialized]
    internal Label m_speechRichText = null!;

    private eMessage m_message;
    private UiRect? m_target;
    private (Vector3, Vector3)? m_targetCorners;
    private readonly List<UiRect[]> m_inSight = [];
    private const float GroupRoom = 8;

    /// <summary>Opens the hole at a rectangle of this cover's own space, or of the world's.</summary>
    public virtual void Setup(Rect rect, bool isLocal) => SetupButtonCover(rect, isLocal);

    public virtual void SetupButtonCover(Rect rect, bool isLocal)
    {
        if (isLocal)
            m_tutorialButtonCover.SetupLocalRect(rect);
        else
            m_tutorialButtonCover.SetupWorldRect(rect);
    }

    /// <summary>
    /// Opens the hole over an element, so that touches reach it and nothing else. The hole follows the element, which
    /// may still be sliding into place, or scroll.
    /// </summary>
    public virtual void SetupButtonCover(UiRect? rect)
    {
        m_target = rect;
        if (rect is not null)
            m_tutorialButtonCover.SetupRectTransform(rect);
    }

    /// <summary>
    /// Lets elements be seen through the cover beside the hole, though not touched: what the guide speaks of, when
    /// that is not what she asks the player to press. Elements given together share one window, the least that holds
    /// them all.
    /// </summary>
    public void KeepInSight(params UiRect[] rects)
    {
        m_inSight.Add(rects);
        m_targetCorners = null;
    }

    /// <summary>The guide and her words; none for <see cref="NONE"/>, where only the hole is left.</summary>
    public virtual void SetupCharacter(MessageData message)
    {
        if (message.Id == NONE)
        {
            m_characterRoot.SetActive(false);
            return;
        }
        m_characterRoot.SetActive(true);
        m_characterRoot.Get<Image>()?.IsPickable = false;
        m_characterRoot.Get<Button>()?.Interactable = false;
        if (!message.IsEnable)
            return;

        m_message = message.Id;
        SetupSpeech(message.message);
        if (m_characterRoot.Find("Speech") is { } speech && Positions.TryGetValue(message.Id, out var position))
            speech.LocalPosition = position;
        StandGuide(GuideOnTheRight.GetValueOrDefault(message.Id), GuideScale.GetValueOrDefault(message.Id, 1));
        m_standingPicture.Object.SetActive(!GuideOnThePage.Contains(message.Id));
    }

    /// <summary>Moves the guide and her words to where they stand on the deck page, for words that have such a place.</summary>
    public void StandOnTheDeckPage()
    {
        if (m_characterRoot.Find("Speech") is not { } speech || !OnTheDeckPage.TryGetValue(m_message, out var place))
            return;
        speech.LocalPosition = place.Position;
        StandGuide(place.InFromTheRight);
    }

    public virtual void SetupStandingPicture(int resourceId, int sortingOrder, CharacterType.DrawIllust drawType)
    {
        m_standingPicture.Setup(resourceId, drawType, sortingOrder);
        m_standingPicture.DestroyObject(() => m_standingPicture.CreateCharacter(eStandPictureAnimType.In));
    }

    public virtual void SetupSpeech(string text)
    {
        m_speechFrameAnimation.IfAlive()?.SetTrigger("Show");
        m_speechRichText.Text = text;
    }

    public void OnCloseCharacter() => m_characterRoot.SetActive(false);

    protected override void OnLateUpdate()
    {
        if (m_target.IfAlive() is not { } target)
            return;
        var corners = target.GetWorldCorners();
        if (m_targetCorners == (corners[0], corners[2]))
            return;
        m_targetCorners = (corners[0], corners[2]);
        var holes = m_tutorialButtonCover.StencilWriters;
        Array.ForEach(holes, hole => hole.Enabled = true);
        m_tutorialButtonCover.SetupRectTransform(target);
        var cover = m_tutorialButtonCover.Object;
        foreach (var seen in m_inSight)
        {
            var shown = seen.Where(rect => rect.IfAlive() is not null).ToList();
            if (shown is [] || Array.Find(holes, hole => !hole.Object.ActiveSelf) is not { } hole)
                continue;
            var ends = shown
                .SelectMany(rect => rect.GetWorldCorners())
                .Select(corner => cover.ToLocal(corner).XY())
                .ToList();
            // A window round several elements leaves them a little room, for a heading's outline.
            var room = new Vector2(shown.Count > 1 ? GroupRoom : 0);
            m_tutorialButtonCover.AddCoverMask(
                Rect.FromMinMax(ends.Aggregate(Vector2.Min) - room, ends.Aggregate(Vector2.Max) + room),
                isExact: true
            );
            // A window with no golden rim, which would ask for a tap.
            hole.Enabled = false;
        }
    }
}
