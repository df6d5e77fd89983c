/*
 * Holds the player name input, made together with the assets object itself.
 */
namespace Veilmoore.Game;

public sealed partial class GameAssets
{
    public PlayerNameInputSO PlayerNameInput { get; } = new();
}
