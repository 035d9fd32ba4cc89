namespace Wardlight.Game.Ui.Lists;

/// <summary>
/// A holder of an icon's parts that are made the first time that each is needed. A list makes many icons at once, and
/// most of their texts and marks are never shown. Each part lies at its own place in the holder's order, after those
/// before it that have been made, whatever the order that they were made in.
/// </summary>
internal sealed class LaterParts(SceneObject holder)
{
    private readonly List<string> m_order = [];

    public SceneObject Holder => holder;

    /// <summary>Gives the part of this name the next place, after every part given one before it.</summary>
    public LaterParts Place(string name)
    {
        m_order.Add(name);
        return this;
    }

    /// <summary>
    /// Makes the part, hidden and named, in its place. <paramref name="asleep"/> sees it before it wakes in the holder.
    /// </summary>
    public SceneObject Make(string name, Func<SceneObject> make, Action<SceneObject>? asleep = null)
    {
        var part = SceneObject.Build(
            () =>
            {
                var built = make().Named(name).Inactive();
                asleep?.Invoke(built);
                return built;
            },
            holder
        );
        // Its texts take their tone from where they now stand.
        holder.Holding(part);
        var place = m_order.IndexOf(name);
        part.SiblingIndex = holder.Children.Count(made => made != part && m_order.IndexOf(made.Name) < place);
        return part;
    }
}
