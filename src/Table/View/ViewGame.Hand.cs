using System.Numerics;
using HeartsVesk.Engine;
using HeartsVesk.Platform;

namespace HeartsVesk.Table;

// The person's hand, and the two ways of playing from it: tap and confirm, or drag and drop.
public sealed partial class ViewGame
{
    private Node Hand => screen.Find("PanelHand");

    private List<HandCard> HandCards => [.. Hand.Children.OfType<HandCard>()];

    private bool AcceptsCard => ui.EnableHumanPlayed && !ui.AnimationHappen;

    /// <summary>Makes the hand's objects anew. They slide from where they were; passed cards arrive, and dealt ones turn over.</summary>
    public void ShowHandPlayer(Hearts game)
    {
        var places = HandCards.ToDictionary(card => card.Name, card => card.Bounds.Centre);
        bool faceDown = Hand.Children.Count > places.Count;
        DestroyCardsPlayer();
        Hand.Add(game.Players[0].Hand.Select(card => TemplateCard(card, game)));

        foreach (var card in HandCards)
        {
            card.Chosen = card.Name == ui.CardSelected;
            if (places.TryGetValue(card.Name, out var place))
                card.GlideFrom(place);
            else if (faceDown || game.WherePass() == Position.NotPass)
                card.Tween(nameof(card.Scale), Ease.Move, t => card.Scale = new Vector2(t, 1));
            else
                card.GlideFrom(TableLayout.SeatCentre(game.WhoPlaysLocal(game.ToWhoReceive(game.MyPositionMulti))), 2 * Ease.Move);
        }
    }

    public void DestroyCardsPlayer()
    {
        Hand.DestroyChildren();
        ClearPreview();
    }

    /// <summary>Greys the cards that may not be played now.</summary>
    public void ShowOnlyAvailableCards(Hearts game)
    {
        foreach (var card in HandCards.Where(card => card.Interactable))
            card.Interactable = Rules.IsLegal(card.Card, game.Players[0].Hand, game);
    }

    public void ClickCard(HandCard obj)
    {
        if (screen.Find("PassedCards").Visible)
        {
            MoveBetweenHandAndPass(obj);
        }
        else if (AcceptsCard)
        {
            bool choose = !obj.Chosen;
            HandCards.ForEach(card => card.Chosen = choose && card == obj);
            ui.CardSelected = null;
            ShowPreview(choose ? obj.Picture : null);
        }
    }

    public void BtnConfirmCardSelected() => DragDropConfirmCardSelected(screen.Picture("imgCardSelected").PictureName);

    /// <param name="nameCardDrop">The name of the card's picture, such as "Hearts 12".</param>
    public void DragDropConfirmCardSelected(string? nameCardDrop)
    {
        if (!AcceptsCard || nameCardDrop is null)
            return;

        ui.CardSelected = CardPictures.CardStringOf(nameCardDrop, Controller.Game);
        ClearPreview();
    }

    /// <summary>Answers whether a card may be picked up now; if so, any other choice is dropped.</summary>
    internal bool BeginCardDrag()
    {
        if (!AcceptsCard || Controller.Game.Status != Status.Playing)
            return false;

        HandCards.ForEach(card => card.Chosen = false);
        ClearPreview();
        return true;
    }

    internal void EndCardDrag()
    {
        if (Controller.Game.Status == Status.Playing)
            ShowHandPlayer(Controller.Game);
    }

    private HandCard TemplateCard(Card card, Hearts game)
    {
        var copy = new HandCard(card, CardPictures.Of(card, game, Deck.Name));
        (copy.Clicked, copy.DragHandler) = (() => ClickCard(copy), new DragDrop(copy, this));
        return copy;
    }

    private void ClearPreview() => ShowPreview(null);

    private void ShowPreview(string? picture)
    {
        screen.SetPicture("imgCardSelected", picture);
        screen.Button("btnConfirmPlayed").Interactable = picture is not null;
        screen.Find("imgCharacterP0").Opacity = picture is null ? 1 : 0;
    }
}
