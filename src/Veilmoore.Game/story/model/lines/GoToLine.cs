namespace Veilmoore.Game;

/// <summary>A jump to another line.</summary>
public sealed class GoToLine : LineWithNext;
