/*
 * Bakes the SVG drawings listed under art into the output folder, several at a time, and skips a
 * drawing whose baked file is at least as new. It exits with 2 for wrong arguments, 1 if an I/O
 * error stopped a drawing, and 0 otherwise.
 */
using Veilmoore.Engine;

if (args is not [var source, var output])
{
    Console.Error.WriteLine("Usage: Veilmoore.Baker <content folder> <output folder>");
    return 2;
}

var content = new ContentStore(source);
var failures = 0;
Parallel.ForEach(content.List("art").Where(path => path.EndsWith(".svg", StringComparison.Ordinal)), path =>
{
    var (svg, baked) = (new FileInfo(Path.Combine(source, path)), new FileInfo(Path.Combine(output, BakedDrawing.PathOf(path))));
    if (baked.Exists && baked.LastWriteTimeUtc >= svg.LastWriteTimeUtc)
    {
        return;
    }

    try
    {
        // Finished in memory first, so that an interrupted build leaves no half-baked file that looks up to date.
        using var bytes = new MemoryStream();
        BakedDrawing.Write(content, path, bytes);
        baked.Directory?.Create();
        File.WriteAllBytes(baked.FullName, bytes.ToArray());
    }
    catch (IOException error)
    {
        Console.Error.WriteLine($"{svg.FullName}: error: {error.Message}");
        // Drawings are baked on several threads, where a plain increment could lose a count.
        Interlocked.Increment(ref failures);
    }
});
return failures == 0 ? 0 : 1;
