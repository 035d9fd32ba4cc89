namespace Wardlight.Game.Quests;

public partial class WindowPageResultSummary
{
    private const float IconSize = 88;

    // A ribbon as long as コンプリート is wider than its icon and stands out over the gap on its left, while the one on
    // the icon before stands out a little on its right: the gap holds both.
    private const float IconGap = 28;

    // The figure, its level, its gauge and the two lines of what it lacks of the next level.
    private const float UnitsHeight = 232;
    private const float GaugesAt = 0.3f;
    private const float GaugeSeconds = 1.2f;
    private const float GaugesEnd = GaugesAt + GaugeSeconds;

    [Serialized]
    internal Label m_questName = null!,
        m_gold = null!,
        m_delegateNum = null!,
        m_noRewardText = null!,
        m_resultItemContentText = null!,
        m_resultSkillContentText = null!;

    /// <summary>One, two and three stars.</summary>
    [Serialized]
    internal SceneObject[] m_ratings = [];

    [Serialized]
    internal ResultUserParamView m_userView = null!;

    [Serialized]
    internal ResultTrainingParamView m_trainingView = null!;

    [Serialized]
    internal ResultSDParamView m_viewOrigin = null!;

    [Serialized]
    internal SceneObject m_unit = null!,
        m_LevelUpEffect = null!,
        m_delegateField = null!,
        m_rewardRoot = null!,
        m_rewardContent = null!,
        m_skillRewardRoot = null!,
        m_skillRewardContent = null!;

    [Serialized]
    internal ArrowScrollView m_rewardArrows = null!,
        m_skillRewardArrows = null!;

    [Serialized]
    internal ResultIcon m_resultItemIcon = null!,
        m_resultSkillIcon = null!;

    [Serialized]
    internal SequencePlayer m_animation = null!;

    [Serialized]
    internal Button m_skipButton = null!,
        m_againButton = null!,
        m_nextButton = null!;

    protected static SceneObject Compose<T>(string title, string againText)
        where T : WindowPageResultSummary, new()
    {
        var root = Theme.Dialog<T>(
            DialogSize.Full,
            page => [page.TitleRow(title), page.GainsRow(), page.UnitsRow(), page.Rewards(), page.Buttons(againText)]
        );
        root.Find("WindowBase")!.Pad(40, 20).Gap(10);
        var summary = root.Require<T>();
        summary.m_animation = root.AddSequence(summary.Direct, playOnAwake: false);
        return root;
    }

    [Template(cResultPageTemplateDataExpand.Prefix + "Summary")]
    private static SceneObject Template() => Compose<WindowPageResultSummary>("リザルト", "もう一度");

    // More rewards than the row holds scroll, with an arrow at each end that has more beyond it. The arrows keep room
    // of their own beside the row, so that no reward lies under one, and the row shows whole rewards only. At rest it
    // begins under its heading.
    private static SceneObject IconRow(
        ResultIcon origin,
        out SceneObject content,
        out ArrowScrollView arrows,
        Action<int> onArrow
    )
    {
        var row = Theme.ScrollRow(origin.Inactive()).Cover();
        content = origin.Object.Parent!.Gap(IconGap);
        var view = arrows = row.With<ArrowScrollView>(view =>
            (view.m_scroll, view.m_arrowRoom, view.m_itemPitch, view.m_isFlushAtStart) = (
                row,
                Theme.TargetSize + 4,
                IconSize + IconGap,
                true
            )
        );
        row.OnValueChanged.Bind(view.OnValueChanged);
        return Theme
            .Stack(
                row,
                view.m_leftArrowButton = Arrow(Pictogram.Left, -1, Anchor.Left).Named("EarlierRewards"),
                view.m_rightArrowButton = Arrow(Pictogram.Right, 1, Anchor.Right).Named("LaterRewards")
            )
            .FillWidth()
            .Height(IconSize + 28)
            .Inactive();

        Button Arrow(Pictogram pictogram, int direction, Anchor side) =>
            Theme.IconButton(pictogram).Calls(onArrow, direction).At(side, 0, 0);
    }

    /// <summary>Brings the rewards beyond the edge into view, one of those in view staying.</summary>
    public void OnRewardArrowClick(int direction) => m_rewardArrows.ScrollBy(direction, IconSize + IconGap);

    public void OnSkillRewardArrowClick(int direction) => m_skillRewardArrows.ScrollBy(direction, IconSize + IconGap);

    private void Direct(Sequence show)
    {
        show.Track(
            new cTimelineResultUserGaugeTrack { Name = "User", Binding = m_userView }.With(
                new(),
                GaugesAt,
                GaugeSeconds
            )
        );
        for (var slot = 1; slot <= DeckData.MaxSlots; slot++)
        {
            var name = string.Format(UNIT_BAIND_NAME, slot);
            show.Track(new cTimelinePlayerGaugeTrack { Name = name }.With(new(), GaugesAt, GaugeSeconds));
        }
        show.Signal(GaugesEnd + 0.2f, ShowLevelupDialogEvent)
            .Signal(GaugesEnd + 0.25f, ShowReward)
            .Signal(GaugesEnd + 0.3f, ShowItemAnimation)
            .Signal(GaugesEnd + 0.4f, ShowOtherDialog);
    }

    private SceneObject TitleRow(string title)
    {
        m_ratings =
        [
            .. Enumerable
                .Range(1, GameSystem.MaxEvaluation)
                .Select(rank => Theme.Stars(rank, GameSystem.MaxEvaluation, 48)),
        ];
        return Theme
            .Row([
                Theme.Heading(title),
                Theme.Icon(Pictogram.Diamond, 16).Toned(Tone.Accent),
                m_questName = Theme.Subheading().Toned(Tone.Muted).FillWidth(),
                m_trainingView = ResultTrainingParamView.Compose(),
                m_delegateField = Theme.Plate(
                    Theme.Icon(Pictogram.Ticket, 32),
                    Theme.Text("委任"),
                    Theme.Row(m_delegateNum = Theme.Number().Toned(Tone.Accent), Theme.Text("回")).Gap(2)
                ),
                .. m_ratings,
            ])
            .Gap(12)
            .Height(52);
    }

    private SceneObject GainsRow() =>
        Theme
            .Row(
                Theme.Panel(m_userView = ResultUserParamView.Compose()).Pad(24, 8).Height(80).Align(Anchor.Center),
                Theme
                    .Panel(
                        Theme.Row(
                            Theme.Icon(Pictogram.Gold, 48),
                            Theme.Subheading("ゴールド"),
                            Theme.Spacer(),
                            m_gold = Theme.BigNumber()
                        )
                    )
                    .Pad(24, 8)
                    .Size(380, 80)
                    .Align(Anchor.Center)
            )
            .Gap(12);

    private SceneObject UnitsRow() =>
        m_unit = Theme
            .Row(
                m_viewOrigin = ResultSDParamView.Compose().Inactive(),
                m_LevelUpEffect = ResultSDParamView.ComposeLevelUpEffect()
            )
            .Named("Units")
            .Skinned(Skin.Well)
            .Gap(2)
            .Pad(8)
            .Align(Anchor.Center)
            .FillWidth()
            // It takes the height that the window has to spare, so that the window stands as a tall dialog does, below
            // the strip of the mission toast, which a win often brings and which crossed its top edge.
            .FillHeight()
            .MinSize(0, UnitsHeight);

    private SceneObject Rewards() =>
        Theme
            .Column(
                Theme
                    .Section("獲得した報酬")
                    .Holding(
                        m_resultItemContentText = Theme.Small("委任を途中で終えました。").Toned(Tone.Danger).Inactive(),
                        m_resultSkillContentText = Theme.Small().Toned(Tone.Danger).Inactive()
                    ),
                m_rewardRoot = IconRow(
                    m_resultItemIcon = ResultIcon.Compose(IconSize),
                    out m_rewardContent,
                    out m_rewardArrows,
                    OnRewardArrowClick
                ),
                m_skillRewardRoot = IconRow(
                    m_resultSkillIcon = ResultIcon.ComposeSubSkill(),
                    out m_skillRewardContent,
                    out m_skillRewardArrows,
                    OnSkillRewardArrowClick
                ),
                m_noRewardText = Theme
                    .Text("今回はアイテムが見つかりませんでした。")
                    .Toned(Tone.Muted)
                    .At(Anchor.Center, 0, -16)
                    .Inactive()
            )
            .Gap(2)
            .Align(Anchor.Top)
            .FillWidth()
            .Height(156);

    private SceneObject Buttons(string againText) =>
        Theme
            .Row(
                m_skipButton = Theme.QuietButton("スキップ", OnSkipButton).WithIcon(Pictogram.Skip),
                Theme.Spacer(),
                m_againButton = Theme.Button(againText, OnAgainButton).Inactive(),
                m_nextButton = Theme.MainButton("次へ", OnDecideButton).Inactive()
            )
            .Gap(16);
}
