/*
 * Lets an EngineRun be disposed inside a recorded action and examines the exception that comes
 * out. Disposal is what turns logged errors into a PlayFailure, so the run must end within the
 * action.
 */
namespace Veilmoore.Tests;

/// <summary>How a run without a window reports what went wrong in the test that uses it.</summary>
public sealed class EngineRunTests
{
    [Fact]
    public void AFailedAssertionLeadsTheReportAndTheErrorsLoggedBeforeItFollow()
    {
        var thrown = Record.Exception(() =>
        {
            using var run = new EngineRun();
            Log.Error("The save was not written.");
            Assert.Equal(3, 2);
        });

        var failure = Assert.IsType<PlayFailure>(thrown);
        // The failed assertion is kept as the inner exception and its message comes first, so the
        // errors do not hide the cause.
        Assert.IsType<Xunit.Sdk.EqualException>(failure.InnerException);
        Assert.StartsWith(failure.InnerException.Message, failure.Message, StringComparison.Ordinal);
        Assert.Contains("Unexpected errors:\nThe save was not written.", failure.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ErrorsAloneStillFailTheTest()
    {
        var thrown = Record.Exception(() =>
        {
            using var run = new EngineRun();
            Log.Error("The save was not written.");
        });

        var failure = Assert.IsType<PlayFailure>(thrown);
        // With no assertion behind it, the failure has no inner exception and its message holds
        // the errors alone.
        Assert.Null(failure.InnerException);
        Assert.Equal("Unexpected errors:\nThe save was not written.", failure.Message);
    }
}
