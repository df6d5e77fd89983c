/*
 * Starts the real program in ways that end early and checks its exit code and what it says. Cases
 * without a display go through RunToEnd; those with one go through RunToEndPastItsBox, which also
 * tells whether a message box was answered.
 */
namespace Veilmoore.Tests;

[Trait("Needs", "Display")]
public class LaunchTests
{
    [Theory]
    [InlineData("--help", 0, "--data-dir")]
    [InlineData("--version", 0, "1.0.0")]
    [InlineData("--size=large", 1, "such as 540x960")]
    public void TheCommandLineAnswersWithoutAWindow(string argument, int exitCode, string answer)
    {
        var result = RealWindow.RunToEnd(display: null, [], argument);

        Assert.Equal(exitCode, result.ExitCode);
        Assert.Contains(answer, result.Output);
    }

    [Fact]
    public void WhatStopsTheGameFromStartingIsSaidInOneLineAndInABox()
    {
        using var window = new RealWindow();
        var noOpenGl = new Dictionary<string, string> { ["SDL_OPENGL_LIBRARY"] = "none" };
        var aFile = Path.Combine(window.DataDir, "a-file");
        File.WriteAllText(aFile, "");
        // The folder is itself named save.db, so its parent is passed as a data folder whose save
        // cannot be a file.
        var saveIsAFolder = Directory.CreateDirectory(Path.Combine(window.DataDir, "other", "save.db")).Parent!.FullName;

        AssertRefused("needs a display", RealWindow.RunToEnd(display: null, [], "--data-dir", window.DataDir));
        AssertBoxed("needs OpenGL", RealWindow.RunToEndPastItsBox(window.Display, noOpenGl, "--data-dir", window.DataDir));
        AssertBoxed("Cannot write to the data folder", RealWindow.RunToEndPastItsBox(window.Display, [], "--data-dir", aFile));
        AssertBoxed("is a folder, not a file", RealWindow.RunToEndPastItsBox(window.Display, [], "--data-dir", saveIsAFolder));
        // The game must be running on this data folder before a second start can find it in use.
        window.Open();
        AssertBoxed("in use", RealWindow.RunToEndPastItsBox(window.Display, [], "--data-dir", window.DataDir));
        // The exit code 0 shows that the refused start did not bring down the running game.
        Assert.Equal(0, window.Close());
    }

    private static void AssertBoxed(string reason, (int ExitCode, string Output, bool WasBoxed) result)
    {
        Assert.True(result.WasBoxed, $"No message box said: {result.Output}");
        AssertRefused(reason, (result.ExitCode, result.Output));
    }

    private static void AssertRefused(string reason, (int ExitCode, string Output) result)
    {
        // The output comes trimmed, so Single fails on a second line, such as a stack trace.
        Assert.NotEqual(0, result.ExitCode);
        Assert.Contains(reason, Assert.Single(result.Output.Split('\n')));
    }
}
