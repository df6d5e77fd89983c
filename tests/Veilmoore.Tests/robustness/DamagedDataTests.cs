using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Veilmoore.Tests;

[Collection(Sweep.Collection)]
public sealed partial class DamagedDataTests
{
    private const int FilesInABatch = 16;

    private static readonly string[] ReadOnAFirstStart =
    [
        RemoteConfigKeys.StartingCurrencyValues, RemoteConfigKeys.IntroAutoclick, RemoteConfigKeys.IntroSkippable,
        RemoteConfigKeys.level1bActive,
    ];

    private static readonly Lazy<Outing> Undamaged = new(() => new Outing(Tour.LivedIn, new Sweep("")).TakeTour());

    /// <summary>The saved values that looking around leaves as they are, when nothing is damaged.</summary>
    private static readonly Lazy<string[]> SteadyKeys = new(() => [.. Tour.LivedInSave.Keys.Except(ChangedBy(Undamaged.Value))]);

    [Fact]
    public void ADamagedRemoteValueIsLoggedAndPlayedAround()
    {
        var (sweep, shipped) = (new Sweep("remote-values"), ShippedRemoteValues());
        var keys = shipped.Properties().Select(property => property.Name).ToList();
        sweep.Count("keys", keys.Count);
        sweep.Play(Damage.Of(keys), inShortRun: 4, damage =>
        {
            var errors = Array.Exists(ReadOnAFirstStart, damage.Hits) ? From(Saves.Empty).StartAnew().Errors : [];
            var tour = From(Tour.LivedIn).TakeTour();

            var mustBeLogged = damage is { Harm: Harm.Malformed or Harm.WrongType, Key: not RemoteConfigKeys.AppVersionIos };
            Assert.True(errors.Count + tour.Errors.Count > 0 || !mustBeLogged, "No error was logged.");
            AssertUntouched(tour, except: key => IsFittedTo(damage, key));

            // A value that cannot be read gives nothing away, where a huge amount that can may rightly give plenty.
            var gains = damage.Harm == Harm.HugeAmounts ? [] : tour.Takings.GainsOver(Undamaged.Value.Takings);
            Assert.True(gains.Count == 0, $"Goods were given away: {string.Join("; ", gains)}.");

            Outing From(Saves saves) => new(keys.Where(damage.Hits).Aggregate(saves, Publish), sweep)
            {
                MayAskForUpdate = damage is { Key: RemoteConfigKeys.AppVersionAndroid, Harm: Harm.Huge or Harm.HugeAmounts },
            };

            Saves Publish(Saves saves, string key) => saves.WithRemote(key, damage.ToRemote(shipped[key]));
        });
    }

    [Fact]
    public void ADamagedSavedValueIsLoggedAndLeavesTheOthersAlone()
    {
        var sweep = new Sweep("saved-values");
        sweep.Count("keys", Tour.LivedInSave.Count);
        sweep.Play(Damage.Of(Tour.LivedInSave.Keys), inShortRun: 4, damage =>
        {
            var damaged = Tour.LivedInSave.Where(entry => damage.Hits(entry.Key))
                .ToDictionary(entry => entry.Key, entry => damage.ToSaved(entry.Value));

            var tour = new Outing(Tour.LivedIn.Holding(damaged), sweep).TakeTour();

            // A clothes offer comes up at start on every other trigger, so the tour reads its show count only on some saves.
            var mustBeLogged = damage.Harm == Harm.WrongType && !RecordOfThePast().IsMatch(damage.Key)
                && !damage.Key.EndsWith("_showCount", StringComparison.Ordinal);
            Assert.True(tour.Errors.Count > 0 || !mustBeLogged, "No error was logged.");
            AssertUntouched(tour, except: key => damage.Hits(key) || GoesWith(damage, key));
        });
    }

    [Fact]
    public void AMissingPictureOrSoundIsLoggedAndPlayedWithout()
    {
        string[] folders = ["art", "audio"];
        var (sweep, files) = (new Sweep("missing-files"), folders.SelectMany(ContentStore.Shipped.List).ToArray());
        new Random(1).Shuffle(files);
        var losses = new OrderedDictionary<string, string[]> { ["all"] = folders };
        foreach (var (number, batch) in files.Chunk(FilesInABatch).Index())
        {
            losses[$"batch-{number}"] = batch;
        }

        sweep.Count("files", files.Length);
        sweep.Play(losses.Keys, inShortRun: 1, loss =>
        {
            var content = losses[loss].Aggregate(ContentStore.Shipped, (rest, path) => rest.Without(path));

            new Outing(Saves.Empty with { Content = content }, sweep).StartAnew();
            var tour = new Outing(Tour.LivedIn with { Content = content }, sweep).TakeTour();

            // A batch may hold only files that the tour never comes to.
            foreach (var report in loss == "all" ? (string[])["Cannot show the picture", "Could not read the sound"] : [])
            {
                Assert.Contains(tour.Errors, error => error.Contains(report, StringComparison.Ordinal));
            }

            Assert.True(tour.Missed.Count == 0, string.Join("\n\n", tour.Missed));
            AssertUntouched(tour, except: _ => false);
        });
    }

    private static JObject ShippedRemoteValues()
    {
        using var run = new EngineRun();
        return run.Run.Content.ReadTable(CorvantaGamesFirebaseRemoteConfig.DefaultsPath) ?? [];
    }

    /// <summary>Some saved values follow a remote one by design: a maximum, a threshold, the time that an offer has.</summary>
    private static bool IsFittedTo(Damage damage, string savedKey) =>
        (damage.Hits(Tour.Video + RemoteConfigKeys.VideoRewardMaxAttemptsSuffix)
            && savedKey.EndsWith("MaxAttempts", StringComparison.Ordinal))
        || (damage.Harm is Harm.HugeAmounts or Harm.NegativeAmounts && savedKey.Split('_')[0] switch
        {
            "experienceData" => damage.Hits(RemoteConfigKeys.LevelUpDataRewards),
            "relationshipExp" => damage.Hits(RemoteConfigKeys.LoveInterestRelationshipData),
            var offer => offer == damage.Key,
        });

    /// <summary>
    /// An offer's values are one record, a clothes offer's trigger count decides whether its popup comes up and is
    /// counted, and an intro that is played again is timed again.
    /// </summary>
    private static bool GoesWith(Damage damage, string savedKey) =>
        (damage.Key.StartsWith("Offer", StringComparison.Ordinal) && damage.Key.Split('_')[0] == savedKey.Split('_')[0])
        || (damage.Key.EndsWith("_triggerCount", StringComparison.Ordinal) && savedKey.EndsWith("_showCount", StringComparison.Ordinal))
        || (damage.Key == "introComplete" && savedKey.Contains(StoriesHolderSO.IntroStoryName, StringComparison.Ordinal));

    /// <summary>Saved keys of which some are read only when their level or the tutorial is played again.</summary>
    [GeneratedRegex("^(rewardCollected|lastCompletedLevel|currentFashionTask|TutorialFiredEvents)|VeilmooreIntro")]
    private static partial Regex RecordOfThePast();

    private static IEnumerable<string> ChangedBy(Outing tour) =>
        Tour.LivedInSave.Keys.Where(key => !Equals(tour.AfterLooking.GetValueOrDefault(key), Tour.LivedInSave[key]));

    private static void AssertUntouched(Outing tour, Func<string, bool> except)
    {
        var changes = ChangedBy(tour).Intersect(SteadyKeys.Value).Where(key => !except(key)).ToList()
            .ConvertAll(key => $"{key} went from {Tour.LivedInSave[key]} to {tour.AfterLooking.GetValueOrDefault(key)}");
        Assert.True(changes.Count == 0, string.Join('\n', changes.Select(change => change.Truncate(200))));
    }
}
