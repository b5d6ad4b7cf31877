/*
 * Chainable setters for building a node tree in one expression. Each call ends in With, which
 * changes the node in place and returns it as its own type T, so a Box is still a Box for a later
 * Styled.
 */
using System.Numerics;

namespace HeartsVesk.Platform;

/// <summary>Setters that return their node, since C# cannot mix properties into a list of children.</summary>
public static class NodeExtensions
{
    extension<T>(T node)
        where T : Node
    {
        // Replaces anchor and position together, so At(anchor) without x and y resets an earlier
        // position to zero.
        public T At(Vector2 anchor, float x = 0, float y = 0) => node.With(n => (n.Anchor, n.Position) = (anchor, new Vector2(x, y)));

        public T Sized(Extent width, Extent height) => node.With(n => (n.Width, n.Height) = (width, height));

        public T Sized(float side) => node.Sized(side, side);

        public T Wide(Extent width) => node.With(n => n.Width = width);

        public T High(Extent height) => node.With(n => n.Height = height);

        public T FillWidth() => node.Wide(Extent.Fill);

        public T Filling() => node.Sized(Extent.Fill, Extent.Fill);

        public T Padded(float all) => node.Padded(all, all);

        public T Padded(float x, float y) => node.With(n => n.Padding = new Insets(x, y, x, y));

        public T Hidden() => node.With(n => n.Visible = false);

        public T Named(string name) => node.With(n => n.Name = name);

        // Runs setUp at once, so in a chain the later of two calls on one property wins.
        public T With(Action<T> setUp)
        {
            setUp(node);
            return node;
        }
    }

    public static T Styled<T>(this T box, Look look)
        where T : Box => box.With(b => b.Look = look);
}
