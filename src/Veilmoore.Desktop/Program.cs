/*
 * Starts the game and plays it until the frame loop ends. The native heap is limited first, before
 * the run allocates anything, and the services are installed before the window opens and the game
 * starts. A data folder or window that fails ends in a message and exit code 1.
 */
using Veilmoore.Desktop;
using Veilmoore.Game;

return CommandLine.Invoke(args, options =>
{
    Footprint.LimitNativeHeap();
    try
    {
        using var run = new Run(ContentStore.Shipped, TimeProvider.System, new Random());
        PlatformServices.Embedded(options.DataDir, run.Content, new DesktopHost()).Install(run);
        using var window = new GameWindow(options.Size);
        Footprint.TidyBetweenScenes(run.Scenes);
        VeilmooreGame.Start(run);
        new FrameLoop(run, window).Play();

        // The run's pictures live in the window, so they go first.
        run.Dispose();
        return 0;
    }
    catch (Exception problem) when (problem is DataFolderException or WindowException)
    {
        Refusal.Tell(problem.Message);
        return 1;
    }
});
