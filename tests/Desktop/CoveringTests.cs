using System.Numerics;
using HeartsVesk.Platform;

namespace HeartsVesk.Tests;

public sealed class CoveringTests
{
    private static readonly string[] Transients = ["btnReminder", "imgBackException", "ShootMoon"];

    /// <summary>
    /// A reminder, message or banner covers no control or figure of what it lies on, nor does anything of its own cross its
    /// text; a modal panel dims the whole canvas, takes every click, and no panel of the screen sticks out around it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void NothingTransientCoversWhatThePlayerNeedsAndAModalPanelCoversAll(int language)
    {
        List<string> faults = [];
        HashSet<string> seen = [];
        foreach (var tour in Tours.All)
        {
            tour.Walk(language, (name, device) =>
            {
                var order = PaintingOrder(device.Screen.Scene.Root);
                foreach (var transient in Transients.Select(device.Screen.Scene.TryFind).OfType<Node>().Where(Shows))
                {
                    seen.Add(transient.Name);
                    faults.AddRange(Covered(transient, order).Select(node => $"{name}: {transient.Name} covers {Describe(node)}"));
                }

                foreach (var modal in order.Keys.OfType<Dialog>().Where(Shows))
                    faults.AddRange(Uncovered(modal, order, device.Screen.Scene).Select(fault => $"{name}: {modal.Name} {fault}"));
            });
        }

        Assert.True(faults is [], string.Join('\n', faults));
        Assert.Equal(Transients.Order(), seen.Order());
    }

    /// <summary>What a transient lies on: the controls and figures painted before it, but not those that a modal panel it
    /// belongs to covers. Inside it, whatever is painted after a text of its own must keep off that text.</summary>
    private static IEnumerable<Node> Covered(Node transient, Dictionary<Node, int> order)
    {
        var reach = Extent(transient);
        var modal = transient.SelfAndAncestors().OfType<Dialog>().FirstOrDefault();
        var below = order.Keys.Where(node => order[node] < order[transient] && !transient.SelfAndAncestors().Contains(node))
            .Where(node => modal is null || Within(node, modal))
            .Where(node => IsNeeded(node) && Face(node).Overlaps(reach));
        var ownTexts = transient.Descendants().OfType<Label>().Where(IsNeeded);
        var crossing = ownTexts.Where(text => transient.Descendants()
            .Any(node => order[node] > order[text] && !text.SelfAndAncestors().Contains(node) && Paints(node)
                && node.Bounds.Overlaps(Face(text))));
        return below.Concat(crossing);
    }

    private static IEnumerable<string> Uncovered(Dialog modal, Dictionary<Node, int> order, Scene scene)
    {
        if (modal.PaintedArea.Union(new Rect(Vector2.Zero, Scene.Size)) != modal.PaintedArea)
            yield return "leaves part of the canvas undimmed";

        for (float x = 5; x < Scene.Size.X; x += 40)
        {
            for (float y = 5; y < Scene.Size.Y; y += 40)
            {
                if (scene.HitTest(new(x, y)) is { } hit && order[hit] < order[modal])
                    yield return $"lets a click at {x}, {y} through to {Describe(hit)}";
            }
        }

        var sheet = modal.Sheet.Bounds;
        foreach (var panel in order.Keys.OfType<Box>().Where(box => order[box] < order[modal] && Paints(box)))
        {
            bool isSheet = panel.Look.Color == Theme.Sheet.Color && panel.Look.Shadow > 0;
            var bounds = panel.Bounds;
            if (isSheet && !panel.SelfAndAncestors().OfType<Dialog>().Any() && bounds.Overlaps(sheet) && sheet.Union(bounds) != sheet)
                yield return $"leaves {Describe(panel)} sticking out around it";
        }
    }

    private static bool Within(Node node, Node ancestor) => node.SelfAndAncestors().Contains(ancestor);

    private static bool Shows(Node node) => node.IsShown && node.SelfAndAncestors().All(n => n.Opacity > 0.01f);

    private static bool Paints(Node node) => Shows(node) && node.PaintedArea != default;

    /// <summary>A control the player may use, or a text, picture or gauge that tells them something.</summary>
    private static bool IsNeeded(Node node) => Paints(node) && node switch
    {
        Control control => control.Interactable || control.Name != "",
        Label label => label.Text.Trim() != "",
        Picture picture => picture.Name != "" && picture.Path is not null,
        Gauge => true,
        _ => false,
    };

    /// <summary>Where a node shows: a text's own lines rather than its whole box.</summary>
    private static Rect Face(Node node)
    {
        var bounds = node.Bounds;
        if (node is not Label label)
            return bounds;

        var size = label.Block.Size;
        float width = Math.Min(size.X, bounds.Width);
        return new Rect(
            bounds.X + ((bounds.Width - width) * label.Align), bounds.Y + ((bounds.Height - size.Y) / 2), width, Math.Min(size.Y, bounds.Height));
    }

    /// <summary>All that a node and what it holds paint.</summary>
    private static Rect Extent(Node node) =>
        node.Descendants().Where(Paints).Select(child => child.Bounds).Aggregate(node.Bounds, (all, bounds) => all.Union(bounds));

    private static Dictionary<Node, int> PaintingOrder(Node root)
    {
        Dictionary<Node, int> order = [];
        Visit(root);
        return order;

        void Visit(Node node)
        {
            order[node] = order.Count;
            foreach (var child in node.Children.OrderBy(child => child.Raised))
                Visit(child);
        }
    }

    private static string Describe(Node node) =>
        $"{node}{(node is Label label ? $" ({label.Text})" : "")} at {node.Bounds}";
}
