namespace Veilmoore.Game;

/// <summary>An event that carries a switch's new position.</summary>
public sealed class MyEvent : Signal<bool>;

/// <summary>An event that carries a text.</summary>
public sealed class UnityEventString : Signal<string>;
