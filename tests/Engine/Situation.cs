using HeartsVesk.Engine;

namespace HeartsVesk.Tests;

/// <summary>Draws the given numbers in turn, and then the least that it may.</summary>
internal sealed class ScriptedRandom(params int[] draws) : Random
{
    private readonly Queue<int> _draws = new(draws);

    public override int Next(int maxValue) => Next(0, maxValue);

    public override int Next(int minValue, int maxValue) => _draws.TryDequeue(out int draw) ? draw : minValue;
}

internal static class Situation
{
    /// <summary>A game in which seat 0 holds a hand and is to play after the cards on the table.</summary>
    /// <param name="earlier">Finished tricks, each led by seat 1, separated by "|".</param>
    public static Hearts Of(Player player, string hand, string table, string earlier = "", VariantHearts variant = VariantHearts.Classic)
    {
        var game = new Hearts(variant, player is AIPartnership, 100, tenOrJack: false, new ScriptedRandom());
        game.CreatePlayers("", [1, 2, 3]);
        game.Players[0] = player;
        player.ReceiveCardMult(Split(hand), variant, tenOrJack: false);
        game.ShufflingCardsRemote();
        game.Status = Status.Playing;

        foreach (string trick in earlier.Split('|', StringSplitOptions.RemoveEmptyEntries))
            AddTrick(game, leader: 1, Split(trick));
        AddTrick(game, leader: (Seats.Count - Split(table).Length) % Seats.Count, Split(table));
        return game;
    }

    public static void AddTrick(Hearts game, int leader, IEnumerable<string> cards)
    {
        var trick = new Round(game.CurrentRound = game.Rounds.Count + 1, leader);
        game.Rounds.Add(trick);
        foreach (string card in cards)
            trick.ReceiveCards(new Card(card, game.Variant, game.TenOrJack, trick.CurrentPlayer), game);
    }

    private static string[] Split(string cards) => cards.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
