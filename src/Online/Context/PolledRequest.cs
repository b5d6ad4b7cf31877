namespace HeartsVesk.Online;

/// <summary>
/// A request state that serves one message after another. Any attempt at the present message may answer it, however late.
/// Once it has been answered, or another has been asked for, the attempts still under way count for nothing.
/// </summary>
internal sealed class PolledRequest
{
    private Question? _open;

    public StatusCom State { get; set; }

    /// <summary>Starts an attempt, and returns how to report its outcome. That in turn says whether the outcome counted.</summary>
    public Func<bool, bool> Attempt(string message)
    {
        var question = _open = _open?.Message == message ? _open : new Question(message);
        return succeeded =>
        {
            if (_open != question)
                return false;

            (State, _open) = succeeded ? (StatusCom.Success, null) : (StatusCom.Fail, question);
            return true;
        };
    }

    public void Reset() => (State, _open) = (StatusCom.StandBy, null);

    private sealed class Question(string message)
    {
        public string Message => message;
    }
}
