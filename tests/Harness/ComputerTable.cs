/*
 * Runs a game with bots alone, by calling the engine's steps in the order it needs: Seat makes the
 * table, DealAndPass prepares a hand, and PlayTricks plays it out. The game object holds all the
 * state between these calls.
 */
using HeartsVesk.Engine;

namespace HeartsVesk.Harness;

/// <summary>Games without a screen, with a computer player at every seat.</summary>
public static class ComputerTable
{
    public static Hearts Seat(VariantHearts variant, bool pairs, bool tenOrJack, int seed, int losePoints = 100)
    {
        var random = new Random(seed);
        var game = new Hearts(variant, pairs, losePoints, tenOrJack, random);
        game.CreatePlayers("", [1, 2, 3]);
        // Replaces the player that CreatePlayers put at seat 0. The bot draws from the same seeded
        // random as the game, so a seed fixes both.
        game.Players[0] = pairs ? new AIPartnership("Bot-X00", 0, random) : new AI("Bot-X00", 0, random);
        return game;
    }

    public static void DealAndPass(Hearts game)
    {
        game.ShufflingCards();
        game.CuttingCards();
        game.DistributeCards();
        // The status after this call tells whether this hand has a pass. The choices of all bots
        // are gathered into one list before the game receives it, so no bot chooses from cards
        // just passed to it.
        game.HavePass();
        if (game.Status == Status.Passing)
            game.ReceivePassedCards([.. game.Players.Cast<AI>().SelectMany(bot => bot.PassCards(game))]);
        game.WaitPassCards();
    }

    /// <param name="chosen">Sees each card before it is played.</param>
    public static void PlayTricks(Hearts game, Action<Player, Card>? chosen = null)
    {
        // CreateRound runs before each check of the status, so it both opens the next trick and
        // lets the game leave Playing, which ends the loop.
        for (game.CreateRound(); game.Status == Status.Playing; game.CreateRound())
        {
            for (var trick = game.CurrentTrick!; trick.Status != Status.Finish;)
            {
                var player = game.Players[trick.CurrentPlayer];
                var card = player.PlayCard(game)!;
                chosen?.Invoke(player, card);
                trick.ReceiveCards(card, game);
            }
        }
    }
}
