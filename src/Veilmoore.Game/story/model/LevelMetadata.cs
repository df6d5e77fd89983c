namespace Veilmoore.Game;

/// <summary>What the menus show of a level before it is played.</summary>
public sealed record LevelMetadata(bool hasFashionTask = false, bool hasPremiumChoice = false);
