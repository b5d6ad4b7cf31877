/*
 * Puts played cards into their slots, marks whose turn it is and plays the clip of the winner
 * taking the trick. The game speaks of table positions, which WhoPlaysLocal turns into the local
 * indexes that name the screen objects. IndicateTurn sets the animation of every seat at once, so
 * each call replaces the previous mark.
 */
using HeartsVesk.Engine;
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.Table;

// The trick on the table, and whose turn it is.
public sealed partial class ViewGame
{
    /// <summary>Shows a card that is about to enter the current trick.</summary>
    /// <param name="id">The local index of its player.</param>
    public void PutCardOnTable(Hearts game, Card card, int id)
    {
        // The person's card is found in the scene by its own name; other seats give their last
        // card back. If neither exists, the flight starts at the seat's centre.
        var source = id == 0 ? screen.Scene.TryFind(card.ToString()) : screen.Find("PanelBacksP" + id).Children.LastOrDefault();
        var slot = screen.Scene.Find<CardImage>("RoundCardP" + id);
        slot.Path = CardPictures.Of(card, game, Deck.Name);
        slot.FlyFrom(source?.Bounds ?? Rect.Around(TableLayout.SeatCentre(id), 20));
        if (id != 0)
            source?.Destroy();

        // A heart that opens the trick meets NotDefine and gets no effect; only one thrown on
        // another led suit does.
        bool heartOnOtherSuit = card.Suit == Suit.Hearts && game.CurrentTrick!.Suit is not (Suit.NotDefine or Suit.Hearts);
        var effect = card.IsBonusDiamond ? TableEffects.TemplateTenOrJackPlayedEffect()
            : card.IsQueenOfSpades ? TableEffects.TemplateQueenPlayedEffect()
            : heartOnOtherSuit ? TableEffects.TemplateHeartsPlayedEffect()
            : null;
        if (effect is not null)
            screen.Find("PosEffect" + id).Add(effect);
        sfx.SlideCard(card);
    }

    public void ShowWhoMustPlay(Hearts game) => IndicateTurn(game, game.WhoPlaysLocal(game.CurrentTrick!.CurrentPlayer));

    public void HideWhoMustPlay(Hearts game) => IndicateTurn(game, null);

    public void ShowGetCardsWinnerRound(Hearts game)
    {
        // Only a finished trick has a settled winner; a missing trick throws too.
        if (game.CurrentTrick is not { Status: Status.Finish } trick)
            throw new GameException(Translate.MsgEx04());

        int taker = game.WhoPlaysLocal(trick.Winner());
        IndicateTurn(game, taker);
        PlayOnTable($"P{taker}_win");
    }

    public void HideGetCardsWinnerRound() => PlayOnTable(TableClips.Rest);

    public void RemoveAllCardsOnTable()
    {
        foreach (int i in Seats.All)
            screen.SetPicture("RoundCardP" + i, null);
    }

    private void IndicateTurn(Hearts game, int? index)
    {
        // A null index matches no seat, so nobody is shown as having the turn.
        foreach (int i in Seats.All)
            screen.Find("imgP" + i).Play($"P{i}_{(i == index ? "turn" : game.InPairs && Seats.Side(i) == 1 ? "pair" : "idle")}");
    }

    private void PlayOnTable(string state) => screen.Find("Table").Play(state);
}
