/*
 * Lets a seeded monkey play, kills the game in a random frame and compares what the restarted game
 * holds with what was held just before. PlayToARandomFrame chooses the frame and returns the
 * payments that may not have been used up yet. AssertDelivered then looks for the goods of each
 * payment in the save. The same game is played on after a stop, so later stops meet a save that
 * has already been through earlier ones.
 */
namespace Veilmoore.Tests;

[Collection(Sweep.Collection)]
public sealed class SuddenStopTests
{
    private const int Plays = 100;
    private const int StopsEachPlay = 10;

    [Fact]
    public void StoppingInAnyFrameLosesNothingAndGrantsNothingTwice()
    {
        var sweep = new Sweep("sudden-stops");
        sweep.Play(Start.Many(Plays), inShortRun: 2, start =>
        {
            var game = Play.From(start.Saves);
            var (monkey, inspector, random) = (new Monkey(game, start.Seed), new Inspector(game, sweep), new Random(start.Seed));
            inspector.Watch(() => $"{monkey.Inputs} inputs, ending {monkey.LastMoves}", () =>
            {
                for (var stop = 0; stop < StopsEachPlay; stop++)
                {
                    var payments = PlayToARandomFrame(game, monkey, inspector, random);
                    inspector.Check();
                    // Belongings, reading place and event count are taken before the kill, as they
                    // are the yardstick for what comes back.
                    var (owned, place) = (Belongings.Of(game), ReadingPlace.Of(game, payments));
                    var eventsBefore = game.Platform.Analytics.Events.Count;

                    game.Kill();

                    owned.AssertKept(game, game.Platform.Analytics.Events[eventsBefore..]);
                    // Deliveries are checked before the story is resumed, because resuming moves
                    // the game on and could use up what was paid for.
                    payments.ForEach(payment => AssertDelivered(game, payment));
                    place?.AssertResumed(game, random);
                    inspector.Check();
                    sweep.Count("stops");
                    sweep.Count("stops in a story, resumed by taps", place is null ? 0 : 1);
                    sweep.Count("stops just after a payment", Math.Min(payments.Count, 1));
                }
            });
        });
    }

    /// <summary>Half of the stops come within a few frames of a change of the wallet. Gives the last payments.</summary>
    private static List<SentEvent> PlayToARandomFrame(Play game, Monkey monkey, Inspector inspector, Random random)
    {
        var events = game.Platform.Analytics.Events;
        var isAimed = random.Next(2) == 0;
        var recent = events.Count;
        // An aimed stop gets up to 600 moves to see the wallet change and breaks off there; the
        // others make 0 to 399 moves. Up to 11 more frames follow in both cases.
        for (var moves = isAimed ? 600 : random.Next(400); moves > 0; moves--)
        {
            // Taken before the move, so that a payment made during it lies at or after this count
            // and is among those returned.
            var (wallet, line, sent) = (game.Wallet, game.Line, events.Count);
            monkey.Move();
            inspector.Check();

            // An answer stays paid for while its question is up; anything else may be used up by the next move.
            recent = line is ChoiceLine && line == game.Line ? recent : sent;
            if (isAimed && wallet != game.Wallet)
            {
                break;
            }
        }

        for (var frames = random.Next(12); frames > 0; frames--)
        {
            game.Step();
        }

        return events[recent..].FindAll(sent => sent.Name == "cg_spend_virtual_currency");
    }

    /// <summary>
    /// The kind of place decides where the goods must be. A choice is sought with its quotation
    /// marks, so that "12" is not found inside "120". Places not named here are judged by an
    /// attempts counter above zero, chosen by whether the value contains "sun" in any case.
    /// </summary>
    private static void AssertDelivered(Play game, SentEvent payment)
    {
        var bought = (string)payment["spend_place_value"];
        var saved = game.Platform.Save.Values;
        var isDelivered = payment["spend_place_name"] switch
        {
            "clothes" => PersistenceWrapper.GetOwnedClothesCodes().Contains(bought),
            "choice" => saved.Any(entry => entry.Key.StartsWith("currentChoices_", StringComparison.Ordinal)
                && $"{entry.Value}".Contains($"\"{bought}\"", StringComparison.Ordinal)),
            "level" => LevelsUnderWay(game).Contains(bought),
            _ => (bought.Contains("sun", StringComparison.OrdinalIgnoreCase)
                ? PersistenceWrapper.GetReadAttempts(0)
                : PersistenceWrapper.GetRestAttempts(0)) > 0,
        };
        Assert.True(isDelivered, $"Paid for and lost: {payment}");
    }

    private static IEnumerable<string> LevelsUnderWay(Play game)
    {
        if (ReadingPlace.Saved(game, HardcodedPlaceholders.mainStoryName) is { } main)
        {
            yield return AnalyticsHelpers.GetAnalyticsMainStoryLevelId(main.episodeNumber, main.levelNumber);
        }

        foreach (var who in Enum.GetValues<LoveInterest>())
        {
            if (ReadingPlace.Saved(game, LoveInterestHelpers.GetStoryName(who)) is { } side)
            {
                yield return AnalyticsHelpers.GetAnalyticsLoveInterestLevelId(who, side.episodeNumber);
            }
        }
    }
}
