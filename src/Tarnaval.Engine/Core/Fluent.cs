namespace Tarnaval.Engine;

/// <summary>Setters that hand the node back, so that a template reads as one expression.</summary>
public static class Fluent
{
    extension<T>(T node) where T : Node
    {
        public T Named(string name) => node.Set(n => n.Name = name);

        public T Size(float width, float height) => node.Set(n => n.Size = new(width, height));

        public T Size(float side) => node.Size(side, side);

        public T Width(float width) => node.Size(width, node.Size.Y);

        public T Height(float height) => node.Size(node.Size.X, height);

        /// <summary>Takes this share of the spare room in a row or column.</summary>
        public T Flex(float share) => node.Set(n => n.Flex = share);

        public T Zoom(float zoom) => node.Set(n => n.Zoom = zoom);

        public T Margin(float left, float top, float right, float bottom) => node.Set(n => n.Margin = new(left, top, right, bottom));

        public T Margin(float sides, float ends) => node.Margin(sides, ends, sides, ends);

        public T Margin(float all) => node.Margin(all, all);

        /// <summary>Lays the object's own corner or edge on the same one of its frame, then moves it right by x and up by y.</summary>
        public T At(Vector2 align, float x = 0, float y = 0) => node.Set(n => (n.Anchor, n.Pivot, n.Position) = (align, align, new(x, y)));

        /// <summary>Moves the object right by x and up by y.</summary>
        public T At(float x, float y) => node.Set(n => n.Position = new(x, y));

        /// <summary>Swaps left and right in the placement given so far when the language reads from the right.</summary>
        public T Mirrored() => !node.World.RightToLeft ? node : node.Set(n =>
        {
            (n.Anchor, n.Pivot, n.Position) = (n.Anchor with { X = 1 - n.Anchor.X }, n.Pivot with { X = 1 - n.Pivot.X }, n.Position with { X = -n.Position.X });
            n.Margin = n.Margin with { Left = n.Margin.Right, Right = n.Margin.Left };
        });

        public T Alpha(float alpha) => node.Set(n => n.Alpha = alpha);

        public T Hidden() => node.Set(n => n.Active = false);

        /// <summary>Keeps taps from reaching what lies beneath.</summary>
        public T Solid() => node.Set(n => n.Solid = true);

        public T Masked() => node.Set(n => n.Masks = true);

        /// <summary>Says that the object hides its whole box (<see cref="Node.Opaque"/>).</summary>
        public T Opaque() => node.Set(n => n.Opaque = true);

        public T With(Component component) => node.Set(n => n.Attach(component));

        public T Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                node.Add(child);
            return node;
        }

        public T Set(Action<T> change)
        {
            change(node);
            return node;
        }
    }
}
