namespace Veilmoore.Engine;

/// <summary>The words that layouts are written in. Each returns its node, so they chain.</summary>
public static class NodeBuilding
{
    extension<T>(T node)
        where T : Node
    {
        public T Named(string name) => node.With(it => it.Name = name);

        public T Sized(float width, float height) => node.Wide(width).Tall(height);

        public T Sized(float side) => node.Sized(side, side);

        public T Wide(float width) => node.With(it => (it.Width, it.FillsWidth) = (width, false));

        public T Tall(float height) => node.With(it => (it.Height, it.FillsHeight) = (height, false));

        /// <summary>Hangs the node on a <see cref="Place"/> of its parent by its own same place, moved right and down.</summary>
        public T At(Vector2 place, float x = 0, float y = 0) =>
            node.With(it => (it.Anchor, it.Pivot, it.Position) = (place, place, new Vector2(x, y)));

        /// <summary>Puts the node on a rectangle measured from the parent's top left corner.</summary>
        public T At(Box box) => node.At(Place.TopLeft, box.X, box.Y).Sized(box.Width, box.Height);

        /// <summary>Centres the node on a place of the parent's outer edge, where it takes no room: a badge or a tab.</summary>
        public T Pinned(Vector2 place, float x = 0, float y = 0) =>
            node.At(place, x, y).With(it => (it.Pivot, it.Floats) = (Place.Center, true));

        public T Fill(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            node.With(it => (it.FillsWidth, it.FillsHeight, it.Margin) = (true, true, new Edges(left, top, right, bottom)));

        /// <summary>Covers the whole parent, its padding too, without taking room: a backdrop or a frame.</summary>
        public T Cover(float inset = 0) => node.Fill(inset, inset, inset, inset).With(it => it.Floats = true);

        public T FillWidth(float margin = 0) =>
            node.With(it => (it.FillsWidth, it.Margin) = (true, it.Margin with { Left = margin, Right = margin }));

        public T FillHeight(float margin = 0) =>
            node.With(it => (it.FillsHeight, it.Margin) = (true, it.Margin with { Top = margin, Bottom = margin }));

        public T Padded(float all) => node.Padded(all, all, all, all);

        public T Padded(float sides, float topAndBottom) => node.Padded(sides, topAndBottom, sides, topAndBottom);

        public T Padded(float left, float top, float right, float bottom) =>
            node.With(it => it.Padding = new Edges(left, top, right, bottom));

        public T Hidden() => node.With(it => it.Active = false);

        public T Blocking() => node.With(it => it.BlocksPointer = true);

        /// <summary>Keeps the pictures of every image in the node for the run: see <see cref="Image.KeepsPicture"/>.</summary>
        public T KeepingPictures() =>
            node.With(it => it.Subtree().OfType<Image>().ToList().ForEach(image => image.KeepsPicture = true));

        public T Holding(params Node[] children) => node.With(it => Array.ForEach(children, it.Add));

        public T With(Action<T> change)
        {
            change(node);
            return node;
        }
    }
}
