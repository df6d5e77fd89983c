/*
 * Moves the rank bar from the fill it shows to the player's progress in one routine: first the
 * flights, if there are any, then the fill with its sound and spark, and last the check for a
 * pending level-up. A new fill, a refresh, a level-up and disabling all go through StopFilling, so
 * at most one routine runs and no particle or sound is left on.
 */
namespace Veilmoore.Game;

// The bar's animation: experience flies in from the reward tiles, and a spark runs along as the bar fills.
public sealed partial class ExperienceHandler
{
    private const float TravelSeconds = 1;

    private Routine? filling;
    private bool isSounding;

    public float fillingBarDuration { get; init; } = 2;

    public bool hasTravelParticles { get; set; }

    /// <summary>One for each start position; hidden while at rest.</summary>
    public required IReadOnlyList<Node> travelParticles { get; init; }

    public required Node fillBarParticles { get; init; }

    /// <summary>Shown when a fill reaches the end of the bar.</summary>
    public required Node fullBarObject { get; init; }

    public List<Node> startPositionsParticles { get; set; } = [];

    public void FillLevelBar()
    {
        StopFilling();
        filling = StartRoutine(FillingLevelBarCoroutine());
    }

    protected override void OnDisable() => StopFilling();

    private IEnumerable<Wait> FillingLevelBarCoroutine()
    {
        if (hasTravelParticles)
        {
            yield return Wait.For(TravelParticlesToLevelBar());
        }

        // Read after the flights, so experience gained during them counts. From 0.4 to 0.7 the bar
        // rises with sound; when the end is not above the start, neither sound nor spark is turned
        // on.
        var (start, end) = (levelBar.FillAmount, Player.GetProgress(experienceDataSO));
        if (end > start)
        {
            fillBarParticles.Active = hasTravelParticles;
            isSounding = true;
            VeilmooreAudioManager.Instance?.levelProgressBar.TriggerEvent();
        }

        yield return Wait.For(CoroutineHelpers.LerpFloatForXSeconds(start, end, fillingBarDuration, fill =>
        {
            // Set before the spark is placed, because TipOfFill works from it.
            levelBar.FillAmount = fill;
            fillBarParticles.WorldPosition = TipOfFill();
        }));

        ClearEffects();
        if (end >= 1)
        {
            fullBarObject.Active = true;
            CheckForNewLevel();
        }
    }

    private IEnumerable<Wait> TravelParticlesToLevelBar()
    {
        // Zip stops at the shorter list, so particles without a start position stay hidden.
        var flights = travelParticles.Zip(startPositionsParticles).ToList();
        flights.ForEach(flight => flight.First.Active = true);
        yield return Wait.For(CoroutineHelpers.LerpFloatForXSeconds(0, 1, TravelSeconds, t =>
            flights.ForEach(flight => flight.First.WorldPosition = Vector2.Lerp(flight.Second.WorldPosition, TipOfFill(), t))));
        ClearEffects();
    }

    private Vector2 TipOfFill()
    {
        var bar = levelBar.WorldBounds;
        return new Vector2(bar.X + (bar.Width * levelBar.FillAmount), bar.Center.Y);
    }

    private void StopFilling()
    {
        // A routine stopped midway does not reach its own clean-up, so the effects are cleared
        // here.
        filling?.Stop();
        ClearEffects();
    }

    private void ClearEffects()
    {
        foreach (var particle in travelParticles.Append(fillBarParticles))
        {
            particle.Active = false;
        }

        if (isSounding)
        {
            isSounding = false;
            VeilmooreAudioManager.Instance?.levelProgressBar.UntriggerEvent();
        }
    }
}
