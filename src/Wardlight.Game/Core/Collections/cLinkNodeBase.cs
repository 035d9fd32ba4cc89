namespace Wardlight.Game.Core;

/// <summary>A node that is its own list cell, for pools that must not allocate. A list is its first node, or null.</summary>
public abstract class cLinkNodeBase
{
    public cLinkNodeBase? Next;

    public static void Push<T>(ref T? root, T node)
        where T : cLinkNodeBase
    {
        node.Next = root;
        root = node;
    }

    /// <summary>Takes the first node off a list that is not empty.</summary>
    public static T Pop<T>(ref T? root)
        where T : cLinkNodeBase
    {
        var node = root ?? throw new InvalidOperationException("The list is empty.");
        root = (T?)node.Next;
        node.Next = null;
        return node;
    }
}
