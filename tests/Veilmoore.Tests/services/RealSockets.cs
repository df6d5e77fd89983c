namespace Veilmoore.Tests;

/// <summary>Tests with real time-outs run alone, so that other tests cannot keep their sockets waiting for a thread.</summary>
[CollectionDefinition(nameof(RealSockets), DisableParallelization = true)]
public sealed class RealSockets;
