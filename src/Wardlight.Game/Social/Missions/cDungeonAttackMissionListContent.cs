namespace Wardlight.Game.Social;

/// <summary>The compact mission row of the dungeon attack's quest page: a two-part name, a detail button, a mark.</summary>
public partial class cDungeonAttackMissionListContent : ScrollContentBase<cMissionListNode>
{
    public const string Comma = ",";

    [Serialized]
    internal Label m_Hierarchy = null!,
        m_MissionName = null!;

    [Serialized]
    internal Button? m_DetailButton;

    [Serialized]
    internal EffectiveComponent m_TitleEffective = null!;

    [Serialized]
    internal CanvasGroup m_titleFade = null!;

    [Serialized]
    internal SceneObject m_Achieved = null!;

    protected Action<cMissionData>? m_DetailButtonCallback;
    protected cMissionUIData? m_MissionData;

    private const float ReceivedAlpha = 0.5f;

    public void SetButtonAction(Action<cMissionData>? detailButtonCallback) =>
        m_DetailButtonCallback = detailButtonCallback;

    /// <summary>A name in two parts splits into its heading and its name; one part is the name alone.</summary>
    public virtual void Setup(cMissionListNode node)
    {
        m_MissionData = node.MissionData;
        (m_Hierarchy.Text, m_MissionName.Text) = m_MissionData.MissionData?.separated_text switch
        {
            [var first, var second] => (first, second),
            [var only] => ("", only),
            _ => ("", ""),
        };
        m_TitleEffective.Setup();
        m_TitleEffective.SetEffective(!m_MissionData.IsReceived);
        // Dimming darkens the dark ink on the row's parchment no further than a reader sees: a received row also fades.
        m_titleFade.Alpha = m_MissionData.IsReceived ? ReceivedAlpha : 1;
        m_Achieved.SetActive(m_MissionData.IsAchieved);
    }

    public void OnDetailButton()
    {
        if (m_MissionData?.MissionData is { } mission)
            m_DetailButtonCallback?.Invoke(mission);
    }

    public void OnIconPress(cIconKeysData iconData) => iconData.OpenSimpleDetailPage(0);

    public void OnIconLongPress(cIconKeysData iconData) => iconData.OpenSimpleDetailPage(0);

    /// <summary>A row of the given size, for the dungeon attack's list.</summary>
    internal static cDungeonAttackMissionListContent Compose(Vector2 size) =>
        Theme.Make<cDungeonAttackMissionListContent>(row =>
            Theme
                .ListRow(
                    // The mark stands on the heading's line, so that it leaves the name the width of every row.
                    Theme
                        .Column(
                            Theme
                                .Row(
                                    row.m_Hierarchy = Theme.Small().Toned(Tone.Muted),
                                    row.m_Achieved = Theme.Tag("達成済", Hue.Leaf)
                                )
                                .Gap(Theme.Unit),
                            row.m_MissionName = Theme.Text()
                        )
                        .Gap(2)
                        .FillWidth()
                        .With<EffectiveComponent>(title => row.m_TitleEffective = title)
                        .With<CanvasGroup>(title => row.m_titleFade = title),
                    row.m_DetailButton = Theme.QuietButton("詳細", row.OnDetailButton).Compact()
                )
                .Gap(Theme.Unit)
                .Size(size.X, size.Y)
                .Inactive()
        );
}
