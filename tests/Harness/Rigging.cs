using HeartsVesk.Engine;

namespace HeartsVesk.Harness;

/// <summary>Tilts an offline game, for what luck would take too many games to bring about.</summary>
public static class Rigging
{
    extension(Device device)
    {
        /// <summary>Before the first card: deals the cards anew so that the person takes every trick.</summary>
        public Device GiveTheMoon()
        {
            var game = device.Table;
            var cards = game.Players.SelectMany(player => player.Hand).OrderByDescending(card => card.Suit == Suit.Clubs)
                .ThenBy(card => card.Id).ToList();
            game.Players.ForEach(player => player.Hand.Clear());

            // With all the clubs the person leads the first trick, and nobody can ever follow.
            foreach (var (i, card) in cards.Index())
                game.Players[i < game.Variant.CardsPerSuit ? 0 : 1 + (i % 3)].ReceiveCard(card);
            game.Rounds.Clear();
            game.Status = Status.StartingRound;
            return device.Wait(1);
        }

        /// <summary>At a tournament's table: puts the opponents out of reach, plays the deal out and returns to the bracket.</summary>
        public Device WinAtThisTable()
        {
            device.Table.Players[1].Points = device.Table.LosePoints + 27;
            return device.PlayToEnd().Click("btnBracket");
        }

        public Device WinTournamentMatch() => device.Click("btnPlayTournament").WinAtThisTable();
    }
}
