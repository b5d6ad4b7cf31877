using HeartsVesk.App;
using HeartsVesk.Engine;
using HeartsVesk.Platform;

namespace HeartsVesk.Table;

/// <summary>
/// The loop of a card table: in every frame it performs at most one step, the one that the game's status asks for.
/// These are the steps and waits that all tables share.
/// </summary>
public abstract class TableController(TableContext context) : Node(ObjectName)
{
    public const string ObjectName = "GameController";

    private const double SecondsBetweenStatus = 2;
    private const double SecondsAfterTrick = 1;

    private Wait _exceptionShown = Wait.None;
    private bool _holdsMessage;
    private long _startTime;

    /// <summary>The game exists and has its players.</summary>
    public event Action? Seated;

    public Hearts Game { get; private set; } = null!;

    protected TableContext Context => context;
    protected UIView Ui => context.Ui;
    protected ViewGame View => context.View;
    protected TableResults Results => context.Results;
    protected Timers Timers => Scene!.Timers;

    /// <summary>The wait that the shuffle, the cut or a computer player's move is taking.</summary>
    protected Wait Busy { get; set; } = Wait.None;

    /// <summary>Whether the pack of this deal is on this device.</summary>
    protected virtual bool Deals => true;

    protected virtual double SecondsOfRefusal => 5;
    protected virtual double SecondsOfMessage => 3.5;

    public virtual void Start()
    {
        Ui.ClearHandOver();
        View.SetBackground();
        View.LoadCurrentDeck();
        context.Commons.TextDateCreation();
        context.Commons.LoadAvatarUser();
        context.Commons.LoadCoinsGems(Ui.User);
        context.Commons.LoadRankBar(Ui.User);

        Game = SeatGame();
        Seated?.Invoke();
        View.SetUp(Game);
        _startTime = context.Time.GetTimestamp();
    }

    public void Update()
    {
        try
        {
            View.UpdatePanelStatusGame(Game, _startTime);
            Step();
        }
        catch (GameException refusal)
        {
            Announce(refusal.Message);
            Ui.CardSelected = null;
        }
    }

    /// <summary>Shows a message of the table screen, in place of any that is showing.</summary>
    public void ThrowExceptionFromView(string message)
    {
        ShowException(message, SecondsOfMessage);
        DropSelection();
    }

    /// <summary>Plays an ended game again from the start, its clock included.</summary>
    public void RestartGame()
    {
        Game.RestartSingle();
        _startTime = context.Time.GetTimestamp();
    }

    /// <summary>The person has confirmed that they want to leave the game.</summary>
    public abstract void GiveUp();

    /// <summary>Makes the game, seats its players and shows their avatars.</summary>
    protected abstract Hearts SeatGame();

    protected abstract void Step();

    protected virtual void DropSelection() => Ui.CardSelected = null;

    /// <summary>Shows a message, unless one is showing already.</summary>
    protected void Announce(string message)
    {
        context.Log.Write(message);
        if (!_exceptionShown.IsRunning && !_holdsMessage)
            ShowException(message, SecondsOfRefusal);
    }

    /// <summary>Shows a message, in place of any that is showing, until <see cref="ReleaseMessage"/>; no other shows meanwhile.</summary>
    protected void HoldMessage(string message)
    {
        context.Log.Write(message);
        _exceptionShown.Stop();
        View.ShowPanelException(message);
        _holdsMessage = true;
    }

    protected void ReleaseMessage()
    {
        if (_holdsMessage)
            View.HidePanelException();
        _holdsMessage = false;
    }

    protected void ClearLastDeal()
    {
        View.HideBallScore();
        View.HideAnimEarnMedal();
        View.HideAnimEarnTropheu();
        View.HideShootMoon();
    }

    protected void Shuffle()
    {
        if (Deals)
            Game.ShufflingCards();
        else
            Game.ShufflingCardsRemote();
        View.ShowShuffing(Game);
        WaitBetweenStatus();
    }

    protected void CutWhenShuffled()
    {
        if (Busy.IsRunning)
            return;

        if (Deals)
            Game.CuttingCards();
        else
            Game.CuttingCardsRemote();
        View.ShowCutting(Game);
        WaitBetweenStatus();
    }

    protected void DealWhenCut()
    {
        if (Busy.IsRunning)
            return;

        if (Deals)
            Game.DistributeCards();
        else
            Game.DistributeCardsRemote();
        View.ShowDistrubuting(Game);
    }

    /// <summary>Lets the person choose, and gives their card once they have chosen a legal one.</summary>
    protected Card? TakeHumanCard()
    {
        Ui.EnableHumanPlayed = true;
        View.ShowOnlyAvailableCards(Game);
        if (Ui.CardSelected is not { } selected)
            return null;

        var card = ((Human)Game.Players[0]).PlayCard(selected[..1], selected[1..], Game);
        Ui.EnableHumanPlayed = false;
        return card;
    }

    /// <summary>Puts a card on the table and into the trick, and has the trick collected if that was its last.</summary>
    protected void PlayIntoTrick(Card card)
    {
        var trick = Game.CurrentTrick!;
        int index = Game.WhoPlaysLocal(card.Owner);
        View.PutCardOnTable(Game, card, index);
        trick.ReceiveCards(card, Game);
        if (index == 0)
        {
            Ui.CardSelected = null;
            View.ShowHandPlayer(Game);
        }

        if (trick.Status != Status.Finish)
            return;

        context.Log.Write(trick.ToString());
        View.ShowGetCardsWinnerRound(Game);
        if (Game.InPairs)
            View.UpdateBallsScore(Game);
        Timers.After(SecondsAfterTrick, RemoveAllCards);
    }

    /// <summary>Scores the deal, opens the scoreboard and counts the deal in the profile.</summary>
    protected void ScoreDeal()
    {
        Game.UpdatePoints();
        View.HideWhoMustPlay(Game);
        View.UpdatePanelMatchLog(Game);
        View.UpdateScoreboard(Game);
        Results.CountDeal(Game);
    }

    private void WaitBetweenStatus() => Busy = Timers.After(SecondsBetweenStatus);

    private void RemoveAllCards()
    {
        if (!Game.IsOver)
            Game.CreateRound();
    }

    private void ShowException(string message, double seconds)
    {
        View.ShowPanelException(message);
        _exceptionShown.Stop();
        _exceptionShown = Timers.After(seconds, View.HidePanelException);
    }
}
