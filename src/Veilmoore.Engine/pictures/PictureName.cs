namespace Veilmoore.Engine;

/// <summary>"icons/gem" is the file art/icons/gem.svg; "clothes/TO1#Front" is only its element with the id Front.</summary>
internal readonly record struct PictureName(string File, string Layer)
{
    public static PictureName Parse(string name)
    {
        var parts = name.Split('#', 2);
        return new PictureName($"art/{parts[0]}.svg", parts.Length > 1 ? parts[1] : "");
    }
}
