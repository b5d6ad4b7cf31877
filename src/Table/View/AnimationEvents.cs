using HeartsVesk.App;

namespace HeartsVesk.Table;

/// <summary>What the table's clips call back. The loop waits for the end of the deal, and input for the end of a trick.</summary>
public sealed class AnimationEvents(UIView ui, ViewGame view, SfxController sfx)
{
    public void IndicateStartAnimation() => ui.AnimationHappen = true;

    public void IndicateEndAnimation() => ui.AnimationHappen = false;

    public void IndicateEndOfDistribution() => ui.EndOfDistribution = true;

    public void RemoveCards()
    {
        view.HideGetCardsWinnerRound();
        view.RemoveAllCardsOnTable();
        IndicateEndAnimation();
    }

    public void GiveCards(int index)
    {
        view.ShowCardDealt(index);
        sfx.SlideCard();
    }

    public void CutCards(int index) => view.ShowCutEffect(index);
}
