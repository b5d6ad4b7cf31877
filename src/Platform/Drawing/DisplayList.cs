using System.Numerics;

namespace HeartsVesk.Platform;

/// <summary>One node as it stands on the canvas. Equal items paint equal pixels.</summary>
public readonly record struct DisplayItem(Node Node, int Version, Matrix3x2 Transform, float Opacity, Rect Clip, Rect Bounds);

/// <summary>
/// A scene flattened into painting order. Comparing it with the previous frame's list finds the areas to repaint,
/// so no widget has to work out what its change uncovers.
/// </summary>
public sealed class DisplayList
{
    private const int MostDamagedAreas = 8;

    private readonly List<DisplayItem> _items = [];
    private readonly Dictionary<Node, DisplayItem> _previous = [];
    private readonly List<Rect> _damage = [];
    private (Scene? Scene, int Version) _built;

    public IReadOnlyList<DisplayItem> Items => _items;

    /// <summary>The areas of the canvas that differ from the previous <see cref="Build"/>.</summary>
    public IReadOnlyList<Rect> Damage => _damage;

    public void Build(Scene scene)
    {
        _damage.Clear();
        scene.Layout();
        if (_built == (scene, scene.Version))
            return;

        _built = (scene, scene.Version);
        foreach (var item in _items)
            _previous[item.Node] = item;
        _items.Clear();
        Collect(scene.Root, Matrix3x2.Identity, 1, Rect.Everywhere);

        foreach (var item in _items)
        {
            if (!_previous.Remove(item.Node, out var before))
            {
                AddDamage(item.Bounds);
            }
            else if (before != item)
            {
                AddDamage(before.Bounds);
                AddDamage(item.Bounds);
            }
        }

        foreach (var gone in _previous.Values)
            AddDamage(gone.Bounds);
        _previous.Clear();
    }

    private void Collect(Node node, Matrix3x2 parent, float opacity, Rect clip)
    {
        opacity *= node.Opacity;
        if (!node.Visible || opacity <= 0)
            return;

        var transform = node.ToParent * parent;
        var bounds = node.PaintedArea.Transform(transform).Intersect(clip);
        if (!node.PaintedArea.IsEmpty && !bounds.IsEmpty)
            _items.Add(new DisplayItem(node, node.Version, transform, opacity, clip, bounds));

        if (node.ClipsChildren)
            clip = clip.Intersect(node.Area.Transform(transform));
        foreach (var child in node.PaintingOrder)
            Collect(child, transform, opacity, clip);
    }

    private void AddDamage(Rect area)
    {
        int merge;
        while ((merge = _damage.Count >= MostDamagedAreas ? 0 : _damage.FindIndex(area.Overlaps)) >= 0)
        {
            area = area.Union(_damage[merge]);
            _damage.RemoveAt(merge);
        }

        _damage.Add(area);
    }
}
