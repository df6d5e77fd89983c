namespace Veilmoore.Engine;

/// <summary>
/// Images that change their pictures together, as the layers of one figure do. While a picture that one of them was
/// changed to is still being made, all of them go on showing what they showed, so that the change answers in its own
/// frame, holding none, and never shows half done; once every new picture is made, they show them in one frame. Only
/// what was whole in the last frame can stay: a group that was out of sight, or showed a hole, waits as any image does.
/// </summary>
public sealed class ImageGroup
{
    private readonly List<Image> members = [];
    private bool isChanging;
    private long decidedIn = -1;
    private bool keepsEarlier;

    internal void Add(Image image) => members.Add(image);

    internal void Changed() => isChanging = true;

    /// <summary>
    /// Whether, in this pass over the screen, the members that were in sight keep what they showed. A member that was
    /// not in sight never keeps it.
    /// </summary>
    internal bool KeepsEarlier(Screen screen, long pass)
    {
        if (decidedIn == pass)
        {
            return keepsEarlier;
        }

        decidedIn = pass;
        keepsEarlier = false;
        if (isChanging)
        {
            var (whole, made) = (true, true);
            foreach (var member in members.Where(member => member.WasInSight(pass)))
            {
                whole &= member.ShowedWhole;
                made &= member.IsWantedMade(screen);
            }

            keepsEarlier = whole && !made;
            isChanging = keepsEarlier;
        }

        return keepsEarlier;
    }
}
