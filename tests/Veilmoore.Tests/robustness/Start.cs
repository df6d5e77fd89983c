/*
 * Turns a seed into a named starting save for the sweeps, cycling through seven kinds of player.
 */
namespace Veilmoore.Tests;

/// <summary>A seed, and the save that it starts from.</summary>
internal sealed record Start(int Seed)
{
    /// <summary>
    /// Must stay above Players, whose initializer uses it: static fields are set in textual order,
    /// so further down it would still be unset.
    /// </summary>
    private static readonly Saves Suitor = Saves.AfterTutorial.WithGifts(new() { ["VI5"] = 40, ["AS6"] = 40 });

    private static readonly (string Name, Saves Saves)[] Players =
    [
        ("newcomer", Saves.Empty),
        ("shopper", Saves.BeforeOffers.Reaching(2, 3)),
        ("pauper", Saves.BeforeOffers.Reaching(3) with { Gems = 0, SunEnergy = 12, MoonEnergy = 0 }),
        ("finisher", Suitor.Reaching(7).WithExperience("6#1500#0") with { Gems = 3000, SunEnergy = 500, MoonEnergy = 500 }),
        ("pupil", Saves.Empty.And(() => PersistenceWrapper.SetIntroComplete(1))),
        ("reader", Saves.AfterTutorial.Reaching(1, 5) with { Gems = 200, SunEnergy = 300, MoonEnergy = 300 }),
        ("bargain-hunter", Suitor.Reaching(5, 2).WithRemote(RemoteConfigKeys.BlackFridayOfferDates, new
        {
            startAnnouncementDate = "2026-03-13T00:00:00",
            blackFridayStartDate = "2026-03-14T13:00:00",
            blackFridayEndDate = "2026-03-20T00:00:00",
        })),
    ];

    /// <summary>
    /// Seed 5 gives 5 % 7 = 5, the reader, and 5 % 3 = 2, so pt-BR. As 7 and 3 share no factor, 21
    /// seeds in a row pair each player with both languages.
    /// </summary>
    public Saves Saves => Player.Saves with { Seed = Seed, Locale = Seed % 3 == 2 ? "pt-BR" : "en-US" };

    private (string Name, Saves Saves) Player => Players[Seed % Players.Length];

    public static IEnumerable<Start> Many(int count) => Enumerable.Range(0, count).Select(seed => new Start(seed));

    public override string ToString() => $"{Player.Name}-{Seed}";
}
