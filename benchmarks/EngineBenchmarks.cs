/*
 * Times a computer player's decisions over whole deals, and a shuffle of the deck. Deal prepares
 * 64 games, dealt and passed, and keeps a copy of each player's hand. ComputerDecision then plays
 * one game to its end per call and restores it from the copies, so the same games can be played
 * again on the next round through the array.
 */
using BenchmarkDotNet.Attributes;
using HeartsVesk.Engine;
using HeartsVesk.Harness;

namespace HeartsVesk.Benchmarks;

public class EngineBenchmarks
{
    private const int DecisionsPerDeal = 52;
    private const int Deals = 64;

    private (Hearts Game, Card[][] Hands)[] _deals = [];
    private int _next;

    [Params(false, true)]
    public bool InPairs { get; set; }

    [GlobalSetup]
    public void Deal() => _deals =
    [
        .. Enumerable.Range(0, Deals).Select(seed =>
        {
            // The variant alternates between the values 0 and 2 with the seed: seed 4 gives 0,
            // seed 5 gives 2.
            var game = ComputerTable.Seat((VariantHearts)(seed % 2 * 2), InPairs, tenOrJack: false, seed);
            ComputerTable.DealAndPass(game);
            return (game, game.Players.Select(player => player.Hand.ToArray()).ToArray());
        }),
    ];

    /// <summary>The average over whole deals, the book-keeping of the tricks included.</summary>
    [Benchmark(OperationsPerInvoke = DecisionsPerDeal)]
    public void ComputerDecision()
    {
        var (game, hands) = _deals[_next++ % Deals];
        ComputerTable.PlayTricks(game);

        // AddRange appends, so the restored hands are right only because the tricks have emptied
        // them.
        game.Rounds.Clear();
        foreach (int seat in Seats.All)
            game.Players[seat].Hand.AddRange(hands[seat]);
    }

    [Benchmark]
    public void Shuffle() => _deals[0].Game.ShufflingCards();
}
