/*
 * Runs the benchmarks named on the command line, or all four when none is named. The first two
 * cases are what the program passes to itself through VirtualDisplay.StartSelf, so those processes
 * measure one thing in a window and exit or wait to be killed.
 */
using Veilmoore.Benchmarks;

// Each measurement that needs a window runs in a process of its own, so that none inherits another's memory.
switch (args)
{
    case ["empty-window"]:
        EmptyWindow.Show();
        break;
    case ["play-at", var width]:
        PlayBenchmark.Measure(int.Parse(width));
        break;
    default:
        string[] chosen = args.Length > 0 ? args : ["launch", "play", "large", "episodes"];
        Array.ForEach(chosen, Measure);
        break;
}

static void Measure(string name)
{
    Console.WriteLine($"\n## {name}");
    switch (name)
    {
        case "launch":
            LaunchBenchmark.Measure();
            break;
        case "play" or "large":
            using (var display = new VirtualDisplay(name == "play" ? 540 : 1080))
            {
                // Waiting here keeps the display alive until the child has finished, since leaving
                // the block disposes it.
                display.StartSelf("play-at", $"{display.Width}").WaitForExit();
            }

            break;
        case "episodes":
            EpisodeStartBenchmark.Measure();
            break;
        default:
            Console.WriteLine("Choose among launch, play, large and episodes.");
            break;
    }
}
