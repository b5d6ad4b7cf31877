using System.Numerics;
using HeartsVesk.Engine;
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.Table;

// Choosing three cards to pass, and marking the three that come back.
public sealed partial class ViewGame
{
    private const int LongestCardString = 3;

    private Node PassArea => screen.Find("PanelPassedCards");

    public void ShowPanelPassedCards() => screen.Show("PassedCards");

    public void HidePanelPassedCards() => screen.Hide("PassedCards");

    public void BtnConfirmPassCards()
    {
        sfx.Click();
        HidePanelPassedCards();
        screen.Button("btnConfirm").Interactable = false;
        if (PassArea.Children.Count != Hearts.CardsPerPass)
            throw new GameException(Translate.MsgEx02());

        var receiver = TableLayout.SeatCentre(ReceiverIndex(Controller.Game));
        foreach (var card in PassArea.Children.Cast<HandCard>())
        {
            ui.PassedCardsPlayer.Add(card.Name);
            screen.Find("PosFlyingCards").Add(TableEffects.CardLeaving(card.Picture, card.Bounds, receiver));
        }

        PassArea.DestroyChildren();
        CloseUpHand();
    }

    /// <summary>The three cards that the person has confirmed, once; until then null.</summary>
    public List<Card>? PassedCardsChoosen(Hearts game, int id)
    {
        if (ui.PassedCardsPlayer.Count != Hearts.CardsPerPass)
            return null;

        var cards = ui.PassedCardsPlayer.ConvertAll(name => name.Length > LongestCardString
            ? throw new GameException(Translate.MsgEx03())
            : ((Human)game.Players[id]).PlayCard(name[..1], name[1..], game));
        ui.PassedCardsPlayer.Clear();
        TakeAllCardsBeforePass();
        return cards;
    }

    public void TakeAllCardsBeforePass() => ui.CardsBeforePass = [.. HandCards.Select(card => card.Name)];

    /// <summary>Answers whether there was a pass whose cards could be marked.</summary>
    public bool ShowCardsReceiveAfterPass()
    {
        if (ui.CardsBeforePass.Count == 0)
            return false;

        ui.CardsAfterPass = [.. HandCards.Select(card => card.Name).Except(ui.CardsBeforePass)];
        ui.CardsBeforePass.Clear();
        HandCards.ForEach(card => card.Received = ui.CardsAfterPass.Contains(card.Name));
        return true;
    }

    public void HideCardsReceiveAfterPass() => HandCards.ForEach(card => card.Received = false);

    private static int ReceiverIndex(Hearts game) => game.WhoPlaysLocal(game.ToWhomPass(game.MyPositionMulti));

    private void ShowWherePassGoes(Hearts game)
    {
        int receiver = ReceiverIndex(game);
        screen.SetText("textCardsTo", Translate.Msg04() + game.Players[receiver].Name);
        screen.SetPicture("imgPassDirection", receiver switch { 1 => "Icons/arrowLeft", 2 => "Icons/arrowUp", _ => "Icons/arrowRight" });
        screen.SetPicture("imgPassReceiver", AvatarAt(receiver));

        // Online the loop opens the dialog, since the pass goes on for a while after the person has chosen.
        if (game.Mode == GameMode.Single && ui.PassedCardsPlayer.Count < Hearts.CardsPerPass)
            ShowPanelPassedCards();
    }

    /// <summary>A card chosen for the pass leaves its place empty, and a card that comes back takes its own place again.</summary>
    private void MoveBetweenHandAndPass(HandCard card)
    {
        Dictionary<Node, Vector2> places = Hand.Concat(PassArea).ToDictionary(other => other, other => other.Bounds.Centre);
        if (card.Parent == PassArea)
        {
            var place = Hand.Children.OfType<CardPlace>().First(kept => kept.Card == card);
            Hand.Insert(PlaceOf(place), card);
            place.Destroy();
        }
        else if (PassArea.Children.Count < Hearts.CardsPerPass)
        {
            Hand.Insert(PlaceOf(card), new CardPlace(card));
            PassArea.Add(card);
        }

        foreach (var (moved, place) in places)
            moved.GlideFrom(place);
        screen.Button("btnConfirm").Interactable = PassArea.Children.Count == Hearts.CardsPerPass;

        int PlaceOf(Node inHand) => Hand.Children.TakeWhile(other => other != inHand).Count();
    }

    /// <summary>Once the pass is sent the hand closes up.</summary>
    private void CloseUpHand()
    {
        var places = HandCards.ToDictionary(card => card, card => card.Bounds.Centre);
        foreach (var place in Hand.Children.OfType<CardPlace>().ToList())
            place.Destroy();
        foreach (var (card, place) in places)
            card.GlideFrom(place);
    }
}
