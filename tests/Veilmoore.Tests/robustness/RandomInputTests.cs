/*
 * Plays many seeded games with random input, checking the game after each move and asking for a
 * way onward after each round. Watch closes the game and adds the last moves to a failure.
 */
namespace Veilmoore.Tests;

[Collection(Sweep.Collection)]
public sealed class RandomInputTests
{
    private const int Plays = 500;
    private const int Rounds = 4;
    private const int InputsEachRound = 500;

    [Fact]
    public void NoInputBreaksTheGameOrLeavesThePlayerStuck()
    {
        var sweep = new Sweep("random-input");
        sweep.Play(Start.Many(Plays), inShortRun: 4, start =>
        {
            var game = Play.From(start.Saves);
            var (monkey, inspector, random) = (new Monkey(game, start.Seed), new Inspector(game, sweep), new Random(start.Seed));
            inspector.Watch(() => $"{monkey.Inputs} inputs, ending {monkey.LastMoves}", () =>
            {
                for (var round = 1; round <= Rounds; round++)
                {
                    // The mark counts inputs over the whole play, and a double tap adds two: a
                    // round that ends at 501 leaves 499 for the next.
                    while (monkey.Inputs < round * InputsEachRound)
                    {
                        monkey.Move();
                        if (monkey.Inputs % 50 == 0)
                        {
                            inspector.Paint();
                            sweep.Count($"looks at {game.Assets.Menus.GetCurrentVisibleMenu()}");
                        }

                        inspector.Check();
                    }

                    game.FindWayOn(random);
                    inspector.Check();
                }
            });
            // Needs only the monkey's counter, as Watch has disposed of the game by now.
            sweep.Count("inputs", monkey.Inputs);
        });
    }
}
