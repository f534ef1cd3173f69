namespace SixHeroes.Platform;

/// <summary>Settings that chain, so that a layout can be written as one tree.</summary>
public static class NodeExtensions
{
    extension<T>(T node) where T : Node
    {
        public T Sized(float width, float height) => node.Wide(width).Tall(height);

        public T Sized(float side) => node.Sized(side, side);

        public T Wide(float width) => node.With(it => it.Width = width);

        public T Tall(float height) => node.With(it => it.Height = height);

        public T Growing(float share = 1) => node.With(it => it.Grow = share);

        public T Padded(Edges padding) => node.With(it => it.Padding = padding);

        public T Padded(float x, float y) => node.Padded(new Edges(x, y, x, y));

        public T Margined(Edges margin) => node.With(it => it.Margin = margin);

        public T Aligned(Align x = Align.Fill, Align y = Align.Fill) => node.With(it => (it.AlignX, it.AlignY) = (x, y));

        public T Centered() => node.Aligned(Align.Center, Align.Center);

        /// <summary>Puts the node's centre at a point of its parent.</summary>
        public T At(float x, float y) => node.With(it => it.Spot = new Vector2(x, y));

        public T Skinned(Skin skin) => node.With(it => it.Background = skin);

        public T Named(string name) => node.With(it => it.Name = name);

        public T Hidden() => node.With(it => it.Visible = false);

        public T Clickable(Action onClick) => node.With(it => it.Clicked += onClick);

        /// <summary>Makes the node swallow the clicks that land on it.</summary>
        public T Blocking() => node.With(it => it.BlocksPointer = true);

        /// <summary>Adds children to a node that was made elsewhere, such as in a field.</summary>
        public T Holding(params Node[] children) => node.With(it => Array.ForEach(children, it.Add));

        public T With(Action<T> change)
        {
            change(node);
            return node;
        }
    }
}
