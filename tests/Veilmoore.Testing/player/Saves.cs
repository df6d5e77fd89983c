using System.Collections.Immutable;

namespace Veilmoore.Testing;

/// <summary>What is on the device before a play starts.</summary>
public sealed record Saves
{
    /// <summary>A first start.</summary>
    public static Saves Empty { get; } = new();

    /// <summary>Intro and tutorial done, no level played, the starting wallet, and every special offer still to come.</summary>
    public static Saves BeforeOffers { get; } = Empty.And(() =>
    {
        PersistenceWrapper.SetIntroComplete(1);
        PersistenceWrapper.SetWelcomePopUpShown(1);
        PersistenceWrapper.SetTutorialCheckpointDone();
    });

    /// <summary>A free player on the day map, as <see cref="BeforeOffers"/> but with no offer left to pop up.</summary>
    public static Saves AfterTutorial { get; } = BeforeOffers.WithoutOffers();

    /// <summary>Balances that replace the starting wallet's once the game is up.</summary>
    public int? Gems { get; init; }

    public int? SunEnergy { get; init; }

    public int? MoonEnergy { get; init; }

    public string Locale { get; init; } = "en-US";

    public int Seed { get; init; } = 1;

    public ContentStore Content { get; init; } = ContentStore.Shipped;

    internal ImmutableDictionary<string, object> Stored { get; private init; } = [];

    internal Action<TestPlatform> Prepare { get; private init; } = _ => { };

    /// <summary>Also writes saved values, through <see cref="PersistenceWrapper"/>.</summary>
    public Saves And(Action write) => And(_ => write());

    /// <summary>Also prepares the device or its services.</summary>
    public Saves And(Action<TestPlatform> prepare) => this with { Prepare = Prepare + prepare };

    /// <summary>Also holds these values, exactly as a save file would.</summary>
    public Saves Holding(IReadOnlyDictionary<string, object> values) => this with { Stored = Stored.SetItems(values) };

    /// <summary>Every special offer has run its course.</summary>
    public Saves WithoutOffers() => And(() => GameAssets.Current.Shop.Offers.ToList().ForEach(offer => offer.SetIsFinished()));

    public Saves WithRemote(string key, object value) => And(platform => platform.SetRemote(key, value));
}
