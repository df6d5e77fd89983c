namespace Veilmoore.Game;

/// <summary>An event that carries the reason why the cloud services did not start.</summary>
public sealed class FirebaseInitStringEvent : Signal<string>;
