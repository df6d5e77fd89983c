/*
 * Runs an Xvfb server that keeps its screen in a file, and maps that file to read pixels without
 * asking the programs being shown. The constructor starts the server and opens the mapping, Start
 * launches programs on the display, and WaitForPixel polls the shared memory. Dispose stops the
 * server and then deletes the temporary folder, which also holds the data folders handed out.
 */
using System.IO.MemoryMappedFiles;

namespace Veilmoore.Benchmarks;

/// <summary>An Xvfb display whose pixels can be watched from outside, as a player would watch them.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("veilmoore-bench-");
    private readonly Process xvfb;
    private readonly string name;
    private readonly MemoryMappedViewAccessor pixels;
    private readonly long firstPixel;

    public VirtualDisplay(int width)
    {
        Width = width;
        var height = width * 16 / 9;
        // Without -noreset the server would reset itself whenever its last client leaves, as
        // happens between launches.
        string[] options = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.FullName, "-noreset"];
        xvfb = Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true });
        // Xvfb writes its display number once it is ready, so this read also waits for the screen
        // file to exist.
        name = ":" + xvfb.StandardOutput.ReadLine();

        var file = File.Open(Path.Combine(folder.FullName, "Xvfb_screen0"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        // The pixels fill the end of the file, four bytes each, so the header's length need not be
        // known: at 540x960 they are the last 2,073,600 bytes.
        firstPixel = file.Length - (4L * width * height);
        using var map = MemoryMappedFile.CreateFromFile(
            file, null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None, false);
        // The view keeps the pixels mapped after the map and its file are closed at the end of the
        // constructor.
        pixels = map.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
    }

    public int Width { get; }

    public string NewDataFolder() => folder.CreateSubdirectory(Path.GetRandomFileName()).FullName;

    public Process StartSelf(params string[] arguments) => Start(Environment.ProcessPath ?? "", arguments);

    public Process Start(string program, params string[] arguments) =>
        Start(new ProcessStartInfo(program, arguments) { Environment = { ["DISPLAY"] = name, ["SDL_AUDIO_DRIVER"] = "dummy" } });

    /// <summary>Waits until the pixel's red, green and blue add up to a brightness that passes the test.</summary>
    public void WaitForPixel(int x, int y, Predicate<int> test)
    {
        // Rows follow each other without padding: at width 540, pixel (270, 400) lies 4 * (400 *
        // 540 + 270) = 865,080 bytes in. The sum of its three colours runs from 0 to 765.
        var at = firstPixel + (4L * ((y * Width) + x));
        if (!SpinWait.SpinUntil(() => test(pixels.ReadByte(at) + pixels.ReadByte(at + 1) + pixels.ReadByte(at + 2)), 30_000))
        {
            throw new TimeoutException("The picture never came.");
        }
    }

    public void Dispose()
    {
        pixels.Dispose();
        // A plain kill asks the server to end, where Process.Kill would force it and leave its
        // lock file behind.
        Start("sh", "-c", $"kill {xvfb.Id}").Dispose();
        xvfb.WaitForExit();
        xvfb.Dispose();
        folder.Delete(recursive: true);
    }

    private static Process Start(ProcessStartInfo start) =>
        Process.Start(start) ?? throw new InvalidOperationException($"Could not start {start.FileName}.");
}
