namespace Veilmoore.Game;

// Icons that fly between the counters and whatever is bought or collected. They only show; callers change the balances.
public sealed partial class CurrenciesHolderSubmenu
{
    public const string DieState = "Die";

    private const int IconsPerCurrency = 3;

    // Shares of a flight's duration.
    private const float GapBetweenIcons = 0.05f;
    private const float DiesAfter = 0.8f;

    private Routine? spendFlight;
    private Routine? gainFlight;

    public required Node spendObjectsParent { get; init; }

    /// <summary>World units a second.</summary>
    public float currencyAnimationObjectsSpeed { get; init; } = 9;

    public bool IsSpendCurrencyAnimationPlaying { get; private set; }

    /// <summary>Flies from the counters to the goal. A spend flight that is under way is given up, callback and all.</summary>
    /// <param name="currencies">Those that fly; a currency without a counter has nothing to fly.</param>
    public void ShowCurrencySpendAnimation(
        Node goalPosition, IEnumerable<Currency> currencies, Action? onAnimationFinished = null)
    {
        if (IsSpendCurrencyAnimationPlaying)
        {
            Log.Warning("CurrenciesHolder - stopping current currency spend animation and starting the new one!");
            spendFlight?.Stop();
        }

        IsSpendCurrencyAnimationPlaying = true;
        var counters = Chosen(currencies);
        spendFlight = StartRoutine(ShowCurrencySpendAnimationCoroutine(counters, goalPosition, reverse: false, () =>
        {
            IsSpendCurrencyAnimationPlaying = false;
            onAnimationFinished?.Invoke();
        }));
    }

    /// <summary>Flies from the start to the counters. A gain flight that is under way is given up, callback and all.</summary>
    public void ShowCurrencyAddAnimation(
        Node startPosition, IEnumerable<Currency> currencies, Action? onAnimationFinished = null)
    {
        gainFlight?.Stop();
        var counters = Chosen(currencies);
        gainFlight = StartRoutine(
            ShowCurrencySpendAnimationCoroutine(counters, startPosition, reverse: true, onAnimationFinished));
    }

    // The flights set off in the order of the counters, sun, moon and gems, whatever the order asked for.
    private List<CurrencyCounter> Chosen(IEnumerable<Currency> currencies) =>
        [.. Counters.Where(counter => currencies.Contains(counter.kind))];

    private IEnumerable<Wait> ShowCurrencySpendAnimationCoroutine(
        IEnumerable<CurrencyCounter> counters, Node target, bool reverse, Action? onFinished)
    {
        // The target may leave the screen while icons are still setting out, as a tile does when its list is rebuilt.
        var place = target.WorldPosition;
        var flights = counters.Select(counter => StartRoutine(ShowCurrencySpendCoroutine(counter, place, reverse))).ToList();
        foreach (var flight in flights)
        {
            yield return Wait.For(flight);
        }

        onFinished?.Invoke();
    }

    private IEnumerable<Wait> ShowCurrencySpendCoroutine(CurrencyCounter counter, Vector2 target, bool reverse)
    {
        var header = counter.imageHeader.WorldPosition;
        var (from, to) = reverse ? (target, header) : (header, target);
        var duration = Vector2.Distance(from, to) / MovementHelpers.WorldUnit / currencyAnimationObjectsSpeed;
        var icons = new List<Routine>();
        for (var i = 0; i < IconsPerCurrency; i++)
        {
            icons.Add(StartRoutine(SingleCurrencyAnimationCoroutine(counter.spendPrefab(), from, to, duration)));
            yield return Wait.Seconds(duration * GapBetweenIcons);
        }

        yield return Wait.Until(() => !icons.Exists(icon => icon.IsRunning));
    }

    private IEnumerable<Wait> SingleCurrencyAnimationCoroutine(Animator icon, Vector2 from, Vector2 to, float duration)
    {
        spendObjectsParent.Add(icon.Node);
        icon.StartRoutine(MovementHelpers.MoveObject(icon.Node, from, to, duration));
        yield return Wait.Seconds(duration * DiesAfter);
        icon.SetTrigger(DieState);

        // An icon that was cleared away never ends its state, and the caller must still hear that the flight is over.
        yield return Wait.Until(() => !icon.IsAlive || !AnimatorHelpers.IsPlayingFirstLoopOfAnimatorState(icon, DieState));
        icon.Node.Destroy();
    }
}
