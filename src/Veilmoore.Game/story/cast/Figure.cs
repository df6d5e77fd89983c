namespace Veilmoore.Game;

/// <summary>
/// A person drawn as one flat stack of layers, so that the parts can interleave: hair behind the body and before the
/// face, boots over slim trousers. A layer "Tops/SleeveL" shows the group SleeveL of the file that the part Tops wears.
/// The layers change together: she goes on showing her last look until all of a new one is made.
/// </summary>
public sealed class Figure : Node
{
    private readonly List<(string Part, string Name, Image Image)> layers = [];

    /// <param name="order">The layers, from back to front.</param>
    public Figure(IEnumerable<string> order)
        : base("Figure")
    {
        var look = new ImageGroup();
        foreach (var layer in order)
        {
            var names = layer.Split('/');
            var image = NewLayer(layer, group: look);
            layers.Add((names[0], names[1], image));
            Add(image);
        }
    }

    /// <summary>Every picture that is worn, whether or not its layer is switched on.</summary>
    public IEnumerable<string> Pictures => layers.Select(layer => layer.Image.Picture).OfType<string>();

    /// <summary>A picture as large as the figure. The cast's art is shorter than the avatar's; both hang from the top.</summary>
    public static Image NewLayer(string name, string? picture = null, ImageGroup? group = null) =>
        new Image(picture) { Focus = Place.Top, Group = group }.Named(name).Fill();

    public Image Layer(string part, string name) => layers.First(layer => layer.Part == part && layer.Name == name).Image;

    public bool HasPart(string part) => layers.Exists(layer => layer.Part == part);

    /// <summary>The pictures that the part's layers would show, were it to wear the file.</summary>
    public IEnumerable<string> PicturesOf(string part, string file) =>
        layers.Where(layer => layer.Part == part).Select(layer => $"{file}#{layer.Name}").Where(PictureIndex.Current.Has);

    /// <summary>Fills a part's layers from a file. A layer that the file lacks is emptied; with no file, all are.</summary>
    public void Wear(string part, string? file)
    {
        foreach (var (_, name, image) in layers.Where(layer => layer.Part == part))
        {
            image.Picture = file is not null && PictureIndex.Current.Has($"{file}#{name}") ? $"{file}#{name}" : null;
        }
    }
}
