using static Wardlight.Game.Ui.Lists.IconParts;
using Face = Wardlight.Game.Ui.Lists.eUnitIconFaceType;

namespace Wardlight.Game.Ui.Lists;

/// <summary>Everything that is written or pinned on a unit's icon.</summary>
public sealed class cIconFaceUnit : CharacterFace<Face>
{
    public const string TOP_ICON_NUM_ANIMATION_DEFAULT = "NoAnimation",
        TOP_ICON_NUM_ANIMATION_IN = "Icon_Num";

    [Serialized]
    internal Image m_footerBase = null!,
        m_storyRewardCounterImage = null!;

    [Serialized]
    internal Image? m_topIconNumImage;

    /// <summary>Where the marks that most icons never wear are made, the first time that each is shown.</summary>
    [Serialized]
    internal LaterParts m_marks = null!;

    [Serialized]
    internal SceneObject? m_rank,
        m_new,
        m_pointUp,
        m_lock,
        m_topIconNumRoot;

    [Serialized]
    internal Label? m_rankText,
        m_topIconNumText,
        m_awakingNum;

    [Serialized]
    internal Animator? m_topIconNumAnimator;

    /// <summary>In a battle the rank's place shows the cost, where even 0 is news.</summary>
    [Serialized]
    internal bool m_isStandby;

    /// <summary>Whether the new and awakening ribbons stand on the top edge rather than over the corner.</summary>
    [Serialized]
    internal bool m_isRibbonRaised;

    private const float SmallestStarScale = 0.6f;
    private const float StarSide = 30;
    private const float StarRight = 5;

    private readonly IconStatus m_topIconNumStatus = new();

    public void SetLevel(int level) => ShowStatus(Face.Level, level > 0, level, Face.Level.GetLabel());

    /// <summary>A unit that has not changed its class yet wears no star.</summary>
    public void SetRank(long? number, bool isShown)
    {
        isShown &= m_isStandby || number > 0;
        if (!isShown && m_rank is null)
            return;
        Rank().SetActiveExpand(isShown);
        if (!m_isStandby)
            FitStar(m_rank!);
        KeepFootersClearOfStar();
        if (number is { } rank)
            m_rankText!.SetText(rank);
        else
            m_rankText!.Text = "";
    }

    public void SetNew(bool isShown) => ShowRibbon(ref m_new, isShown, NewMark, nameof(NewMark));

    public void SetLock(bool isShown) => Show(ref m_lock, isShown, LockMark, nameof(LockMark));

    public void SetPointUp(bool isShown) => ShowRibbon(ref m_pointUp, isShown, PointUpMark, nameof(PointUpMark));

    /// <summary>
    /// Stands the new and awakening ribbons on the icon's top edge, where the icons have room above them as on a
    /// draw's results: over the corner they hid most of the rarity's stars.
    /// </summary>
    internal IEnumerable<SceneObject> Ribbons =>
        new[] { m_new, m_pointUp }.OfType<SceneObject>().Where(ribbon => ribbon.IsActive);

    public void RaiseRibbons()
    {
        m_isRibbonRaised = true;
        m_new?.OnTopEdge();
        m_pointUp?.OnTopEdge();
    }

    public void SetStoryRewardCounterWhite()
    {
        foreach (var graphic in m_storyRewardCounterImage.Object.GetAllInChildren<Graphic>(includeInactive: true))
            graphic.Color = Color.White;
    }

    /// <summary>An empty path or a negative number leaves that half as it was.</summary>
    public void SetTopIconNum(bool isActive, long number, string? iconPath)
    {
        if (!isActive && m_topIconNumRoot is null && number < 0 && string.IsNullOrEmpty(iconPath))
            return;
        TopNumberRoot().SetActiveExpand(isActive);
        if (!string.IsNullOrEmpty(iconPath))
            m_topIconNumStatus.Show(m_topIconNumImage!, iconPath, isActive);
        if (number >= 0)
            m_topIconNumText!.SetText(number);
    }

    /// <summary>A number not yet made rests at its default, so only the one that pops in makes it.</summary>
    public void SetTopIconNumAnimation(bool animate)
    {
        if (!animate && m_topIconNumRoot is null)
            return;
        TopNumberRoot();
        m_topIconNumAnimator!.Play(animate ? TOP_ICON_NUM_ANIMATION_IN : TOP_ICON_NUM_ANIMATION_DEFAULT);
    }

    public void SetupAwakingNum(int number, bool isShown)
    {
        if (!isShown && m_awakingNum is null)
            return;
        m_awakingNum ??= Mark(nameof(AwakeningCount), AwakeningCount).Require<Label>();
        m_awakingNum.SetText(number);
        m_awakingNum.SetActiveExpand(isShown);
    }

    public override void ClearStatus()
    {
        base.ClearStatus();
        ShowFooterBase();
    }

    protected override void ActLateShowStatus(Face type, bool isShown)
    {
        ShowFooterBase();
        KeepFootersClearOfStar();
    }

    /// <summary>
    /// While the rank's star stands at the right end of the foot, the lines there end short of it, and a long figure
    /// (攻撃 1234, HP 12345) shrinks rather than run under the star. The foot's own inset keeps the text off the star.
    /// </summary>
    private void KeepFootersClearOfStar()
    {
        var room = m_rank is { ActiveSelf: true } star && !m_isStandby ? StarRight + StarSide * star.LocalScale.X : 0;
        foreach (var entry in m_iconObjects)
            if (entry.Obj?.Object.Get<LinearLayout>() is { } line)
                line.Padding = line.Padding with { Right = Math.Max(line.Padding.Left, room) };
    }

    internal static cIconFaceUnit Compose(bool isStandby = false) =>
        Theme.Make<cIconFaceUnit>(face =>
            Theme
                .Stack([
                    face.Marks(),
                    face.m_footerBase = Theme
                        .Empty("FooterBase")
                        .AtFoot()
                        .Skinned(Skin.IconFooter)
                        .Pickable(false)
                        .Require<Image>()
                        .Set(band => band.Alpha = 0),
                    .. isStandby ? face.StandbyFooters() : face.Footers(),
                    face.Entry(Face.StoryRewardCounter, StoryCounter()).Expose(out face.m_storyRewardCounterImage),
                    (face.m_marks = LaterMarks()).Holder,
                ])
                .Set(_ => face.MakeMarksFor(isStandby))
        );

    /// <summary>The number of a unit's awakenings, beside a heart that comes and goes with it, above the rank's star.</summary>
    internal static Label AwakeningCount() =>
        Theme
            .Small()
            .Outlined()
            .At(Anchor.BottomRight, 6, StarSide + 2)
            .Holding(Theme.Icon(Pictogram.Heart, 18).At(Anchor.Left, -19))
            .Inactive();

    /// <summary>
    /// The marks in the order that they lie in, the later over the earlier. A waiting unit in a battle shows its cost
    /// from the start, and the dimming of a cost that cannot be paid gathers its graphics as it wakes, so it has all
    /// of them made at once.
    /// </summary>
    private static LaterParts LaterMarks() =>
        new LaterParts(Theme.Stack().Named("Marks").Cover())
            .Place(nameof(Rank))
            .Place(nameof(AwakeningCount))
            .Place(nameof(LockMark))
            .Place(nameof(PointUpMark))
            .Place(nameof(NewMark))
            .Place(nameof(TopNumber));

    private void MakeMarksFor(bool isStandby)
    {
        m_isStandby = isStandby;
        if (!isStandby)
            return;
        m_rank = Mark(nameof(Rank), CostPlate, isComposing: true);
        m_awakingNum = Mark(nameof(AwakeningCount), AwakeningCount, isComposing: true).Require<Label>();
        m_lock = Mark(nameof(LockMark), LockMark, isComposing: true);
        m_pointUp = Mark(nameof(PointUpMark), PointUpMark, isComposing: true);
        m_new = Mark(nameof(NewMark), NewMark, isComposing: true);
        m_topIconNumRoot = Mark(nameof(TopNumber), TopNumber, isComposing: true);
    }

    private SceneObject Rank() => m_rank ??= Mark(nameof(Rank), () => m_isStandby ? CostPlate() : RankStar());

    private SceneObject TopNumberRoot() => m_topIconNumRoot ??= Mark(nameof(TopNumber), TopNumber);

    private void ShowRibbon(ref SceneObject? mark, bool isShown, Func<EngineObject> make, string name)
    {
        var isMade = mark is not null;
        Show(ref mark, isShown, make, name);
        if (!isMade && m_isRibbonRaised)
            mark?.OnTopEdge();
    }

    private void Show(ref SceneObject? mark, bool isShown, Func<EngineObject> make, string name)
    {
        if (!isShown && mark is null)
            return;
        mark ??= Mark(name, make);
        mark.SetActiveExpand(isShown);
    }

    /// <summary>Makes a mark, hidden, in its place.</summary>
    private SceneObject Mark(string name, Func<EngineObject> make, bool isComposing = false)
    {
        var mark = m_marks.Make(name, () => make().Node);
        if (!isComposing)
            DimLikeTheRest(mark);
        return mark;
    }

    private static SceneObject NewMark() => CornerRibbon("NEW", Hue.Ember);

    // A copy that came again, which raises the unit's awakening; it is never new, and so takes the new mark's place.
    private static SceneObject PointUpMark() => CornerRibbon("覚醒UP", Hue.Leaf);

    /// <summary>
    /// The corner's badge, standing a little higher above the edge than an item's, so that it ends where a ribbon
    /// under the stars (編成中, or the count of unread stories) begins, and neither hides the other's word.
    /// </summary>
    private static SceneObject CornerRibbon(string word, Hue hue) =>
        Ribbon(word, hue).At(Anchor.TopRight, -4, StarRow - PillHeight);

    private static SceneObject LockMark() =>
        Theme.Icon(Pictogram.Lock, 24).At(Anchor.BottomLeft, 3, FooterHeight + 2).Object;

    [Template("UI/Icon/Icon_Face_Unit")]
    private static SceneObject Template() => Compose().Object;

    private void ShowFooterBase() =>
        m_footerBase.Alpha = m_iconObjects.Exists(static entry =>
            entry is { Status: true, Type: not Face.StoryRewardCounter }
        )
            ? 1
            : 0;

    private IEnumerable<SceneObject> Footers() =>
        [
            LaterEntries(
                Theme.Stack().Named("Entries").Cover(),
                [
                    .. Enum.GetValues<Face>()
                        .Where(type => type is Face.Level or (>= Face.PictureId and <= Face.SortieCost))
                        .Select(type => (type, (Func<SceneObject>)(static () => Footer()))),
                    (Face.Cost, static () => Footer(Theme.Icon(Pictogram.Lantern, 20))),
                    (Face.FriendPoint, static () => Footer(Theme.Icon(Pictogram.Friends, 20))),
                    (Face.Stock, StockFooter),
                    (Face.Name, static () => CentredFooter()),
                    (Face.GeneralNumber, static () => CentredFooter()),
                ]
            ),
        ];

    /// <summary>The cost is on its plate and a token's stock on the token part, which leaves only a bom's stock.</summary>
    private IEnumerable<SceneObject> StandbyFooters() => [Entry(Face.Stock, StockFooter())];

    /// <summary>
    /// How many more times it can be placed, as one phrase on a band of its own: through the common band a picture's
    /// colours could pass for a gauge between the word and the number.
    /// </summary>
    private static SceneObject StockFooter() =>
        Theme
            .Row(Theme.Small("残り").Outlined().Toned(Tone.Accent), Value(), Theme.Small("回").Outlined())
            .Gap(2)
            .Align(Anchor.Center)
            .AtFoot()
            .Skinned(Skin.SolidIconFooter);

    private SceneObject CostPlate()
    {
        m_isStandby = true;
        return Theme
            .Plate(Theme.Icon(Pictogram.Lantern, 22), m_rankText = Theme.Number())
            .Gap(0)
            .Pad(new Padding(5, 9, 0, 0))
            .MinSize(0)
            .Height(28)
            .Skinned(Skin.Pill(Hue.Night))
            // In the icon's corner, within its frame: past the edge it ran into the next icon and off the bar.
            .At(Anchor.BottomRight, 4, 4);
    }

    /// <summary>
    /// The class's star is drawn for an icon of full size, and shrinks with one that is smaller, so that on a friend's
    /// row or a lending card it keeps to its corner rather than hide the face. An icon not laid out yet keeps it whole.
    /// </summary>
    private void FitStar(SceneObject star)
    {
        var width = Object.Rect?.Size.X ?? 0;
        var scale = width > 0 ? Math.Clamp(width / Side, SmallestStarScale, 1) : 1;
        star.LocalScale = new Vector3(scale, scale, 1);
    }

    /// <summary>
    /// The class's rank stands at the right end of the band at the foot, beside the level, where a waiting unit's cost
    /// stands in a battle: the top right corner belongs to the ribbons that say what is new or where the unit is used.
    /// </summary>
    private SceneObject RankStar() =>
        Theme
            .Stack(Theme.Icon(Pictogram.Star, StarSide), m_rankText = Theme.Small().Outlined().At(Anchor.Center, 0, -1))
            .Size(StarSide)
            .At(Anchor.BottomRight, StarRight, 1);

    private SceneObject TopNumber()
    {
        var plate = Pill(null, Hue.Night).Gap(2).At(Anchor.Top, 0, -10).MayBeCut().Expose(out m_topIconNumText);
        plate.Holding(m_topIconNumImage = Theme.Picture(22, 22));
        m_topIconNumImage.Object.SetAsFirstSibling();
        m_topIconNumAnimator = plate.Add<Animator>();
        m_topIconNumAnimator.State(TOP_ICON_NUM_ANIMATION_DEFAULT).Scale(plate, 1, 1, at: 0, over: 0.01f);
        m_topIconNumAnimator.State(TOP_ICON_NUM_ANIMATION_IN).Scale(plate, 1.5f, 1, at: 0, over: 0.3f, Ease.OutBack);
        return plate;
    }
}
