using static Wardlight.Game.Home.cHeader;

namespace Wardlight.Game.Home;

/// <summary>The compact header: only the parts that the state asks for, to the right of the page's title.</summary>
public sealed class cHeaderSimple : PlayerReadout
{
    [Serialized]
    internal SceneObject m_advanceView = null!;

    [Serialized]
    internal ViewSet[] m_viewSets = [];

    private readonly List<SceneObject> m_advanceViews = [];

    public void ShowView(HeaderType before, HeaderType after)
    {
        foreach (var view in m_viewSets.Where(view => before.HasFlag(view.m_type) != after.HasFlag(view.m_type)))
            view.m_obj.SetActive(after.HasFlag(view.m_type));
    }

    /// <summary>Takes over a page's own read-outs until <see cref="RemoveAdvanceView"/>.</summary>
    public void AddAdvanceView(params SceneObject[] views)
    {
        m_advanceViews.AddRange(views);
        m_advanceView.Holding(views);
    }

    public void RemoveAdvanceView()
    {
        m_advanceViews.ForEach(view => view.Discard());
        m_advanceViews.Clear();
    }

    internal static cHeaderSimple Compose() =>
        Theme.Make<cHeaderSimple>(header =>
        {
            header.m_viewSets =
            [
                new(HeaderType.SimpleUserLevel, header.ComposeRank(gaugeWidth: 120)),
                new(HeaderType.SimpleStamina, header.ComposeStamina()),
                new(HeaderType.SimpleGold, header.ComposeGold()),
                new(
                    HeaderType.SimpleStone,
                    header.ComposeStone().Set(stone => stone.Clickable(() => HomeScene.Current?.OpenStonePage()))
                ),
            ];
            return Theme
                .Bar([
                    Theme.Spacer(),
                    header.m_advanceView = Theme.Row(),
                    .. header.m_viewSets.Select(view => view.m_obj.Inactive()),
                ])
                .Gap(12)
                .At(Anchor.Top);
        });

    /// <summary>A part that is shown while one bit of the header's type is set.</summary>
    public sealed record ViewSet([field: Serialized] HeaderType m_type, [field: Serialized] SceneObject m_obj);
}
