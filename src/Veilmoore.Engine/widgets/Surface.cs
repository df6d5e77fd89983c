namespace Veilmoore.Engine;

/// <summary>The look of a <see cref="Panel"/>.</summary>
public sealed record Surface(Color Fill, float Radius = 0)
{
    /// <summary>A radius that makes a pill of any rectangle and a disc of a square.</summary>
    public const float Round = 10_000;

    /// <summary>The colour that the fill fades to at the bottom, or at the right when <see cref="Sideways"/>.</summary>
    public Color? FadesTo { get; init; }

    public bool Sideways { get; init; }

    public Color Border { get; init; }

    public float BorderWidth { get; init; }

    /// <summary>A fine line that runs round inside the edge.</summary>
    public Color Trim { get; init; }

    public float TrimInset { get; init; } = 14;

    public Color Shadow { get; init; }

    public float ShadowBlur { get; init; } = 12;

    public float ShadowDrop { get; init; } = 8;
}
