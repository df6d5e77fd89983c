/*
 * Finds a portrait by index, and answers an index out of range with a logged error and a fallback
 * instead of an exception.
 */
namespace Veilmoore.Game;

/// <summary>The avatar's portrait in each skin colour.</summary>
public sealed class AvatarImageHolderSO
{
    public required IReadOnlyList<string> avatars { get; init; }

    public string? GetAvatar(int index)
    {
        if (index >= 0 && index < avatars.Count)
        {
            return avatars[index];
        }

        DebugHelpers.Error(LogSubSystem.UILogic, $"Could not find avatar with index {index} - trying to set any avatar!", this);
        // With 3 avatars, index 3 or -1 gives the first one; an empty list gives null.
        return avatars.Count > 0 ? avatars[0] : null;
    }
}
