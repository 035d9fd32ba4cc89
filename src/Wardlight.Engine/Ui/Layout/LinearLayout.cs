/*
 * Lines up children along Direction and fits each one separately across it. Along the direction,
 * sizes begin as what each child wants, then Share gives the spare room to those that fill and, in
 * a row that is still too wide, shrinks those sized by content. Across it, children do not affect
 * each other. All steps index into the same Nodes list, so its order must not change during a
 * pass.
 */
namespace Wardlight.Engine;

/// <summary>A row or a column. Children as wide as their content give way when a row is too narrow for them all.</summary>
public sealed class LinearLayout : LayoutGroup
{
    [field: Serialized]
    public Axis Direction
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    [field: Serialized]
    public float Spacing
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    /// <summary>Makes the children that are not fixed fill the group across its direction.</summary>
    [field: Serialized]
    public bool Stretch
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    private float Gaps => Spacing * (Nodes.Count - 1);

    /// <summary>
    /// Gaps count only along the direction; across it the largest child decides.
    /// </summary>
    private protected override float MeasureNodes(Axis axis) =>
        axis == Direction ? Gaps + Nodes.Sum(node => node.Wanted(axis)) : Nodes.Max(node => node.Wanted(axis));

    private protected override void PlaceNodes(Axis axis)
    {
        if (axis == Direction)
            PlaceAlong(axis);
        else
            PlaceAcross(axis);
    }

    private void PlaceAlong(Axis axis)
    {
        var sizes = Nodes.Select(node => node.Wanted(axis)).ToArray();
        var filling = IndicesOf(Sizing.Fill, axis);
        // The wanted sizes of filling children are replaced here, so only Weight and the limits
        // matter for them.
        Share(axis, sizes, filling, index => Nodes[index].Weight);
        // Content shrinks in proportion to its wanted width: 100 and 300 in a room of 200 become
        // 50 and 150. A column keeps its heights and may overflow.
        if (axis == Axis.Horizontal && sizes.Sum() + Gaps > Room(axis))
            Share(axis, sizes, IndicesOf(Sizing.Content, axis), index => Nodes[index].Wanted(axis));

        var start = Align(axis, sizes.Sum() + Gaps);
        for (var i = 0; i < sizes.Length; i++)
        {
            Nodes[i].Place(axis, start, sizes[i]);
            start += sizes[i] + Spacing;
        }
    }

    private List<int> IndicesOf(Sizing sizing, Axis axis) =>
        [.. Enumerable.Range(0, Nodes.Count).Where(index => Nodes[index].SizingOn(axis) == sizing)];

    /// <summary>Divides the room that the others leave. A child that meets its limit keeps it and drops out.</summary>
    private void Share(Axis axis, float[] sizes, List<int> sharing, Func<int, float> weightOf)
    {
        while (sharing.Count > 0)
        {
            // Adding back the sizes of those still sharing leaves just the room not taken by the
            // others.
            var room = Math.Max(0, Room(axis) - Gaps - sizes.Sum() + sharing.Sum(index => sizes[index]));
            // The lower bound avoids a division by zero when the weights add up to 0.
            var unit = room / Math.Max(sharing.Sum(weightOf), 0.001f);
            foreach (var index in sharing)
                sizes[index] = Nodes[index].Limit(axis, unit * weightOf(index));
            // A size that differs from its share was limited, so it now counts as taken and the
            // rest is divided again. With room 300, equal weights and a maximum of 100 on one
            // child, the first round gives 100 and 150, the second gives the other child 200. Each
            // round removes a child or returns, so the loop ends.
            if (sharing.RemoveAll(index => sizes[index] != unit * weightOf(index)) == 0)
                return;
        }
    }

    private void PlaceAcross(Axis axis)
    {
        foreach (var node in Nodes)
        {
            // Filling children take the whole room even without Stretch. The limits come after the
            // room, so a minimum size can still exceed it.
            var size = node.SizingOn(axis) switch
            {
                Sizing.Fixed => node.Wanted(axis),
                Sizing.Content when !Stretch => node.Limit(axis, Math.Min(node.Wanted(axis), Room(axis))),
                _ => node.Limit(axis, Room(axis)),
            };
            node.Place(axis, Align(axis, size), size);
        }
    }
}
