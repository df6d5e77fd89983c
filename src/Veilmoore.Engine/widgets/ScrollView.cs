namespace Veilmoore.Engine;

/// <summary>Shows part of a longer content, moved by dragging, flinging or the wheel.</summary>
public sealed class ScrollView : Node
{
    private const float BarThickness = 8;

    private readonly int axis;
    private readonly Glide glide;

    public ScrollView(Node content, bool horizontal = false)
    {
        axis = horizontal ? 0 : 1;
        Content = content;
        ClipsChildren = BlocksPointer = true;
        Add(content);
        glide = Add(new Glide(this));
    }

    public Node Content { get; }

    /// <summary>The colour of the thin bar that shows where the view is, when there is more to see.</summary>
    public Color BarColor { get; init; }

    /// <summary>How far the content is scrolled, from 0 to <see cref="Range"/>. Setting it stops any glide.</summary>
    public float Scroll
    {
        get => -Content.Offset[axis];
        set
        {
            glide.Stop();
            MoveTo(value);
        }
    }

    public float Range => Math.Max(0, Content.Size[axis] + Padding.Size[axis] - Size[axis]);

    /// <summary>Scrolls so that a node of the content is as near the middle as it can be.</summary>
    public void Reveal(Node node, bool smoothly = false)
    {
        var goal = Scroll + (node.WorldPosition - WorldPosition)[axis];
        if (smoothly)
        {
            glide.To(goal);
        }
        else
        {
            Scroll = goal;
        }
    }

    internal float Along(Vector2 vector) => vector[axis];

    internal void GlideBy(float distance) => glide.To((glide.Goal ?? Scroll) + distance);

    protected override void ArrangeContent(Box area)
    {
        var wanted = Content.Measure(axis == 0 ? float.MaxValue : area.Width);
        var size = area.Size;
        size[axis] = wanted[axis];
        Content.Arrange(new Box(area.Origin, size));
        MoveTo(Scroll);
    }

    protected internal override void Paint(Painter painter)
    {
        if (BarColor.A > 0 && Range > 1)
        {
            var shown = Size[axis] / (Size[axis] + Range);
            var (origin, size) = (Size - new Vector2(BarThickness), new Vector2(BarThickness));
            (origin[axis], size[axis]) = (Scroll * shown, Size[axis] * shown);
            painter.Canvas.DrawRoundRect(new Box(origin, size), BarThickness / 2, BarThickness / 2, painter.Fill(BarColor));
        }
    }

    private void MoveTo(float scroll)
    {
        var offset = Vector2.Zero;
        offset[axis] = -Math.Clamp(scroll, 0, Range);
        Content.Offset = offset;
    }

    /// <summary>Eases the view toward a goal, which serves the wheel and a fling alike.</summary>
    private sealed class Glide(ScrollView view) : Component
    {
        private const float Rate = 9;

        public float? Goal { get; private set; }

        public void To(float goal) => (Goal, WantsFrames) = (Math.Clamp(goal, 0, view.Range), true);

        public void Stop() => (Goal, WantsFrames) = (null, false);

        protected internal override void Update()
        {
            var goal = Math.Min(Goal ?? 0, view.Range);
            view.MoveTo(float.Lerp(goal, view.Scroll, MathF.Exp(-Rate * Time.Delta)));
            if (Math.Abs(goal - view.Scroll) < 1)
            {
                view.Scroll = goal;
            }
        }
    }
}
