namespace Wardlight.Engine;

/// <summary>The order in which drawables are painted. Hit-testing goes through it backwards.</summary>
public static class DrawOrder
{
    /// <summary>Negative when <paramref name="a"/> is painted before, and so behind, <paramref name="b"/>.</summary>
    public static int Compare(Drawable a, Drawable b) => Compare(new Ranked(a), new Ranked(b));

    internal static int Compare(in Ranked a, in Ranked b)
    {
        if (a.IsOverlay != b.IsOverlay)
            return a.IsOverlay ? 1 : -1;
        var byCamera = a.CameraDepth.CompareTo(b.CameraDepth);
        return byCamera != 0 ? byCamera : Compare(a.Place, b.Place);
    }

    internal static int Compare(Placed a, Placed b)
    {
        // Members of different groups stand where their groups stand.
        while (a.Group != b.Group)
        {
            if (a.Nesting >= b.Nesting)
                a = new Placed(a.Group!);
            else
                b = new Placed(b.Group!);
        }
        return a.Key.CompareTo(b.Key);
    }

    /// <summary>
    /// A drawable with all that decides its order worked out once, for sorting drawables that may stand in front of
    /// different cameras: each of these walks up the tree.
    /// </summary>
    internal readonly struct Ranked(Drawable drawable)
    {
        public readonly Drawable Drawable = drawable;
        public readonly bool IsOverlay = drawable.IsOverlay;
        public readonly int CameraDepth = drawable.OnlyCamera?.Depth ?? 0;
        public readonly Placed Place = new(drawable);
    }

    /// <summary>A drawable with its place worked out once, for sorting.</summary>
    internal readonly struct Placed
    {
        public readonly Drawable Drawable;
        public readonly SortKey Key;
        public readonly SortingGroup? Group;
        public readonly int Nesting;

        public Placed(Drawable drawable)
        {
            Drawable = drawable;
            Key = drawable.SortKey;
            Group = SortingGroup.Around(drawable);
            for (var group = Group; group is not null; group = SortingGroup.Around(group))
                Nesting++;
        }
    }
}

internal readonly record struct SortKey(int Layer, int Order, float Z, long Serial)
{
    public int CompareTo(in SortKey other) =>
        Layer != other.Layer ? Layer.CompareTo(other.Layer)
        : Order != other.Order ? Order.CompareTo(other.Order)
        : Z != other.Z ? other.Z.CompareTo(Z)
        : Serial.CompareTo(other.Serial);
}

/// <summary>Rising numbers that settle ties the same way on every run.</summary>
internal sealed class CreationOrder
{
    private long _last;

    public static long Next() => ++World.Current.Local<CreationOrder>()._last;
}
