/*
 * Names the looks that LevelSelectButton.SetState shows one at a time.
 */
namespace Veilmoore.Game;

public enum StartStoryButtonState
{
    Locked,
    Unlocked,
    Completed,
}
