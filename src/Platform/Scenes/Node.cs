using System.Collections;

namespace HeartsVesk.Platform;

/// <summary>
/// A named object of a scene. A plain node paints nothing and lays its children over each other, each at its anchor.
/// </summary>
public partial class Node(string name = "") : IEnumerable<Node>
{
    private readonly List<Node> _children = [];

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public Scene? Scene { get; private set; }
    public IReadOnlyList<Node> Children => _children;

    /// <summary>A hidden node is not painted, catches no pointer and takes no room.</summary>
    public bool Visible
    {
        get;
        set
        {
            if (field == value)
                return;

            bool wasReachable = IsReachable;
            SetLayout(ref field, value);
            Reshape(wasReachable);
            if (value && Scene is not null)
                OnShown();
        }
    } = true;

    /// <summary>Whether this node and all above it are visible in a scene.</summary>
    public bool IsShown => Visible && (Parent?.IsShown ?? Scene is not null);

    /// <summary>Whether the pointer can reach this node: it is shown, and it and all above it catch the pointer.</summary>
    internal bool IsReachable => IsShown && SelfAndAncestors().All(node => node.CatchesPointer);

    /// <summary>Grows whenever the node would paint differently.</summary>
    internal int Version { get; private set; }

    /// <summary>Appends a child, taking it from its present parent.</summary>
    public virtual void Add(Node child) => Insert(int.MaxValue, child);

    public void Add(IEnumerable<Node> children)
    {
        foreach (var child in children)
            Add(child);
    }

    /// <summary>A node that comes from elsewhere in the scene keeps its animations running.</summary>
    public void Insert(int index, Node child)
    {
        child.LeaveParent();
        _children.Insert(Math.Min(index, _children.Count), child);
        child.Parent = this;
        child.EnterScene(Scene);
        child.Reshape(wasReachable: false);
        InvalidateLayout();
    }

    /// <summary>Takes the node out of its scene, which ends its animations.</summary>
    public void Destroy()
    {
        LeaveParent();
        EnterScene(null);
    }

    public void DestroyChildren()
    {
        while (_children.Count > 0)
            _children[^1].Destroy();
    }

    public IEnumerable<Node> Descendants() => _children.SelectMany(child => child.Descendants().Prepend(child));

    public IEnumerable<Node> SelfAndAncestors()
    {
        for (var node = this; node is not null; node = node.Parent)
            yield return node;
    }

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => _children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _children.GetEnumerator();

    public override string ToString() => $"{GetType().Name} \"{Name}\"";

    internal void EnterScene(Scene? scene)
    {
        if (Scene == scene)
            return;

        Scene = scene;
        if (scene is null)
            _playbacks?.Clear();
        else
            scene.Animate(_playbacks ?? []);

        foreach (var child in _children)
            child.EnterScene(scene);
    }

    protected virtual void OnShown()
    {
    }

    /// <summary>Sets a property that changes how the node is painted; the value it already has costs nothing.</summary>
    protected bool Set<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return false;

        storage = value;
        Invalidate();
        return true;
    }

    /// <summary>Sets a property that changes the node's size or place.</summary>
    protected bool SetLayout<T>(ref T storage, T value)
    {
        bool changed = Set(ref storage, value);
        if (changed)
            InvalidateLayout();
        return changed;
    }

    protected void Invalidate()
    {
        Version++;
        Scene?.Invalidate();
    }

    private void InvalidateLayout() => Scene?.InvalidateLayout();

    /// <summary>
    /// Tells the scene that the pointer may reach this node, or no longer reach it, here; the scene keeps the first
    /// word. A node that only moves within the scene, as its siblings are laid out anew, stays one that was there.
    /// </summary>
    private void Reshape(bool wasReachable) => Scene?.Reshape(this, wasReachable);

    private void LeaveParent()
    {
        Reshape(IsReachable);
        Parent?._children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }
}
