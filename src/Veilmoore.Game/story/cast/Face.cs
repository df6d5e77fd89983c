namespace Veilmoore.Game;

/// <summary>The brows, eyes and mouth of a <see cref="Figure"/>.</summary>
public sealed class Face
{
    public const string Natural = "Natural";

    public static readonly IReadOnlyList<string> Emotions = [Natural, "Joy", "Sadness", "Anger", "Surprise", "Worry", "Flirt"];

    private static readonly string[] Features = ["Brows", "Eyes", "Mouth"];

    private readonly Figure figure;
    private readonly string file;
    private readonly Image[] eyes;
    private readonly Image[] mouths;

    public Face(Figure figure, string file)
    {
        (this.figure, this.file) = (figure, file);
        eyes = WithStandIns("Eyes", "Closed");
        mouths = WithStandIns("Mouth", "Talk1", "Talk2");
        Express(Natural);
    }

    /// <summary>Everything that the face can come to show.</summary>
    public IEnumerable<string> Pictures =>
        Emotions.SelectMany(emotion => Features.Select(feature => Picture(feature, emotion)))
            .Concat(eyes.Concat(mouths).Select(image => image.Picture).OfType<string>())
            .Distinct();

    /// <summary>The closed eyes and the talking mouths, which stand in for an emotion's own.</summary>
    public IEnumerable<string> StandIns => eyes[1..].Concat(mouths[1..]).Select(image => image.Picture).OfType<string>();

    /// <summary>What the face shows for an emotion it knows; nothing for any other name, such as one that keeps the last.</summary>
    public IEnumerable<string> PicturesOf(string emotion) =>
        Emotions.Contains(emotion) ? Features.Select(feature => Picture(feature, emotion)) : [];

    public void Express(string emotion)
    {
        foreach (var feature in Features)
        {
            figure.Layer("Face", feature).Picture = Picture(feature, emotion);
        }
    }

    /// <summary>Has the pictures of an expression made at the size the face is laid out at, before it comes to it.</summary>
    public IEnumerable<PictureLease> LeaseAhead(string emotion) =>
        Features.Select(feature => figure.Layer("Face", feature).LeaseAhead(Picture(feature, emotion))).OfType<PictureLease>();

    public void CloseEyes(bool areClosed) => ShowOnly(eyes, areClosed ? 1 : 0);

    /// <summary>0 is the emotion's own mouth; 1 and 2 are the talking ones.</summary>
    public void ShapeMouth(int shape) => ShowOnly(mouths, shape);

    // Stand-ins wait transparent beside their feature, so that a blink or a syllable needs no layout and no new pixels.
    private static void ShowOnly(Image[] images, int shown)
    {
        for (var i = 0; i < images.Length; i++)
        {
            images[i].Alpha = i == shown ? 1 : 0;
        }
    }

    private Image[] WithStandIns(string feature, params string[] shapes)
    {
        var own = figure.Layer("Face", feature);
        Image[] images = [own, .. shapes.Select(shape => Figure.NewLayer(shape, Picture(feature, shape)))];
        foreach (var standIn in images[1..])
        {
            figure.Insert(own.SiblingIndex, standIn);
        }

        ShowOnly(images, 0);
        return images;
    }

    private string Picture(string feature, string shape) => $"{file}#{feature}-{shape}";
}
