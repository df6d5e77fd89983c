namespace Veilmoore.Tests;

/// <summary>Something wrong on one line of a story. The line's id is its row in the screenplay.</summary>
internal sealed record Finding(Line Line, string Message);
