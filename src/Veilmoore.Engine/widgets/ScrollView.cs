namespace Veilmoore.Engine;

/// <summary>Shows part of a longer content, moved by dragging, flinging or the wheel.</summary>
public sealed class ScrollView : Node
{
    private readonly int axis;
    private readonly Glide glide;
    private readonly Bar bar = new();

    public ScrollView(Node content, bool horizontal = false)
    {
        axis = horizontal ? 0 : 1;
        Content = content;
        ClipsChildren = BlocksPointer = true;
        Add(content);
        Add(bar);
        glide = Add(new Glide(this));
    }

    public Node Content { get; }

    /// <summary>The colour of the thin bar that shows where the view is, when there is more to see.</summary>
    public Color BarColor { get => bar.Color; init => bar.Color = value; }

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

    /// <summary>The finest step of the scroll: a pixel, so that what is painted can be moved a whole pixel at a time.</summary>
    private float Step => Owner?.Screen.PixelScale is > 0 and var scale ? 1 / scale : 0;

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

    private void MoveTo(float scroll)
    {
        var step = Step;
        var range = step > 0 ? MathF.Floor(Range / step) * step : Range;
        scroll = Math.Clamp(step > 0 ? MathF.Round(scroll / step) * step : scroll, 0, range);
        var offset = Vector2.Zero;
        offset[axis] = -scroll;
        Content.Offset = offset;
        PlaceBar();
    }

    /// <summary>Sizes the bar to the share of the content in view, and lays it where the view is.</summary>
    private void PlaceBar()
    {
        if (bar.Color.A <= 0 || Range <= 1)
        {
            bar.Arrange(Box.Empty);
            return;
        }

        var shown = Size[axis] / (Size[axis] + Range);
        var (origin, size) = (Size - new Vector2(Bar.Thickness), new Vector2(Bar.Thickness));
        size[axis] = Size[axis] * shown;
        origin[axis] = 0;
        bar.Arrange(new Box(origin, size));
        var along = Vector2.Zero;
        along[axis] = Scroll * shown;
        bar.Offset = along;
    }

    /// <summary>The thin bar that shows where the view is, when there is more to see.</summary>
    private sealed class Bar : Node
    {
        public const float Thickness = 8;

        public Color Color { get; set => Repaint(ref field, value); }

        protected internal override void Paint(Painter painter)
        {
            if (!Frame.IsEmpty)
            {
                painter.Canvas.DrawRoundRect(
                    new Box(Vector2.Zero, Frame.Size), Thickness / 2, Thickness / 2, painter.Fill(Color));
            }
        }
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
            if (Math.Abs(goal - view.Scroll) < Math.Max(1, view.Step))
            {
                view.Scroll = goal;
            }
        }
    }
}
