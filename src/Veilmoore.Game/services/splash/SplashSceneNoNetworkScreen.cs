/*
 * Keeps checking the connection from Start on. Each answer, good or bad, hides or shows the menu
 * and then books the next check through Recheck, so the loop is driven by the answers; the retry
 * button asks at once.
 */
namespace Veilmoore.Game;

/// <summary>Shows the no-network screen over the splash while the device is offline. It never holds start-up back.</summary>
public sealed class SplashSceneNoNetworkScreen : Component
{
    private const float RecheckSeconds = 0.3f;

    private Routine? recheck;

    public required MenuSOScript noNetworkSOScript { get; init; }

    public required NoNetworkOverlay noNetworkOverlay { get; init; }

    public void RetryButtonClick()
    {
        noNetworkOverlay.ResetRetryButton();
        Check();
    }

    protected override void Start()
    {
        CorvantaConnectionCheck.Instance.InternetConnectionResolutionSuccess.AddListener(OnSuccess);
        CorvantaConnectionCheck.Instance.InternetConnectionResolutionFailed.AddListener(OnFailure);
        Check();
    }

    private static void Check() => CorvantaConnectionCheck.Instance.CheckConnection();

    private void OnFailure()
    {
        Log.Info("Internet failure!");
        if (!noNetworkSOScript.IsShown())
        {
            noNetworkSOScript.Show();
        }

        noNetworkOverlay.ResetRetryButton();
        Recheck();
    }

    private void OnSuccess()
    {
        Log.Info("Internet success!");
        noNetworkSOScript.Hide();
        Recheck();
    }

    private void Recheck()
    {
        // Drops the check still pending, so that the answer to a retry replaces it instead of
        // starting a second chain of checks.
        recheck?.Stop();
        recheck = After(RecheckSeconds, Check);
    }
}
