namespace Wardlight.Game.Ui.Lists;

/// <summary>An object that shows one node of a pooling list at a time.</summary>
public interface IScrollContent
{
    bool IsVisible { get; }

    void Show();

    void Hide();

    /// <param name="pos">The centre of its node in the list's content.</param>
    void SetPosition(Vector2 pos);

    /// <summary>Called on a template, to size a node that is out of sight and has no object of its own.</summary>
    void ActUpdateNodeSizeInTemplate(IRecycleScrollNode node);
}

public class ScrollContentBase : UiComponent, IScrollContent
{
    public virtual bool IsVisible => !IsDestroyed && Object.ActiveSelf;

    public virtual void Show() => this.SetActiveExpand(true);

    public virtual void Hide() => this.SetActiveExpand(false);

    public virtual void SetPosition(Vector2 pos) => Object.LocalPosition = new Vector3(pos, 0);

    public virtual void ActUpdateNodeSizeInTemplate(IRecycleScrollNode node) { }
}

/// <typeparam name="TNode">What it shows.</typeparam>
public class ScrollContentBase<TNode> : ScrollContentBase
    where TNode : IRecycleScrollNode;
