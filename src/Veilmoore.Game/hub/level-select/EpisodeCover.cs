namespace Veilmoore.Game;

/// <summary>An episode's picture, kept in the dark under a padlock until the player has reached it.</summary>
public sealed class EpisodeCover : Node
{
    private readonly IReadOnlyList<string> pictures;
    private readonly Image image = new() { Crops = true, Focus = new(0.5f, 0.52f) };
    private readonly Node padlock = new Panel(Surfaces.Golden) { Kit.Glyph("lock", 96, Palette.Text) }.Sized(170);
    private readonly Animator animator;

    /// <param name="pictures">One for each episode, in order. An episode beyond them shows the last.</param>
    public EpisodeCover(IReadOnlyList<string> pictures)
    {
        this.pictures = pictures;
        var shade = new Surface(Palette.Ink.WithAlpha(0.85f)) { FadesTo = Palette.Ink.WithAlpha(0) };
        this.Holding(image.Fill(), new Panel(shade).FillWidth().Tall(300).At(Place.Top), padlock);
        animator = Add(new Animator(new Motion("Turn", 0.35f).Fade(image, 0.2f, 1).Zoom(image, 1.04f, 1)));
    }

    public void Show(int episodeNumber, bool isLocked)
    {
        image.Picture = pictures[Math.Min(episodeNumber, pictures.Count) - 1];
        image.Tint = isLocked ? Palette.Muted : Color.White;
        padlock.Active = isLocked;
        animator.Play("Turn");
    }
}
