using HeartsVesk.Engine;
using HeartsVesk.Table;

namespace HeartsVesk.Harness;

/// <summary>How a person at a device plays cards.</summary>
public enum Manner
{
    /// <summary>Passes the highest cards and gets rid of points, as somebody who wants to win.</summary>
    Careful,

    /// <summary>Keeps the highest cards and plays them, and so takes trick after trick.</summary>
    Reckless,
}

public static class TablePlay
{
    extension(Device device)
    {
        public Hearts Table => device.Screen.Scene.Find<TableController>(TableController.ObjectName).Game;

        public List<HandCard> Hand => [.. device.Find("PanelHand").OfType<HandCard>()];

        public bool IsToPlay =>
            device.Game.Ui is { EnableHumanPlayed: true, AnimationHappen: false } && device.Table.Status == Status.Playing;

        /// <summary>Does what the table is waiting for, if anything: passes, plays a card or closes the scoreboard.</summary>
        public void Act(Manner manner = Manner.Careful)
        {
            if (device.Table.Status == Status.Waiting && device.CanClick("btnOkScoreboard"))
                device.Click("btnOkScoreboard");
            else if (device.Shows("PassedCards"))
                device.ChooseForPass(manner);
            else if (device.IsToPlay)
                device.PlayCard(manner);
        }

        /// <summary>Plays, and lets the time pass in between, until something has happened.</summary>
        public Device PlayUntil(Func<bool> happened, Manner manner = Manner.Careful) => device.WaitUntil(
            () =>
            {
                if (!happened())
                    device.Act(manner);
                return happened();
            },
            seconds: 7200);

        public Device PlayToEnd(Manner manner = Manner.Careful) => device.PlayUntil(() => device.Table.Status == Status.EndGame, manner);

        private void ChooseForPass(Manner manner)
        {
            if (device.CanClick("btnConfirm"))
                device.Click("btnConfirm");
            else if (device.Hand.TrueForAll(card => card.Offset == default))
                device.Click(device.Hand.MaxBy(card => card.Card.ValueOfOrder * (manner == Manner.Careful ? 1 : -1))!.Name);
        }

        // Every other card is dragged, so that a whole game tries both ways of playing.
        private void PlayCard(Manner manner)
        {
            if (!device.Hand.TrueForAll(card => card.Offset == default && card.Scale.X == 1))
                return;

            var toBeat = device.Table.CurrentTrick!.Highest;
            string name = device.Hand.Where(card => card.Interactable).MaxBy(card => Worth(card.Card, toBeat, manner))!.Name;
            if (int.IsEvenInteger(device.Hand.Count))
                device.Drag(name, TableLayout.Centre);
            else
                device.Click(name).Click("btnConfirmPlayed");
        }
    }

    private static int Worth(Card card, Card? toBeat, Manner manner) =>
        manner == Manner.Reckless ? card.ValueOfOrder
        : toBeat is not null && (card.Suit != toBeat.Suit || card.Id < toBeat.Id) ? 100 + card.ValueOfOrder + (2 * card.Points)
        : -card.ValueOfOrder - card.Points;
}
