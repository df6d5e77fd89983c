namespace Veilmoore.Screenplay;

/// <summary>Takes note of a mistake in the file being converted. Work goes on, so one run shows them all.</summary>
internal delegate void Report(int line, string message);
