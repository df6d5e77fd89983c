namespace Veilmoore.Game;

/// <summary>A logged error, in the form in which crash reporting records it.</summary>
public sealed class CorvantaGamesUnityLogErrorException(string message) : Exception(message);
