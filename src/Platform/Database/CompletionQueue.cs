using System.Collections.Concurrent;

namespace HeartsVesk.Platform;

/// <summary>Carries the completions of requests from any thread to the game's.</summary>
/// <param name="posted">Called on the posting thread after each completion, to wake the game's.</param>
public sealed class CompletionQueue(ILog log, Action? posted = null)
{
    private readonly ConcurrentQueue<Action> _queue = new();

    public void Post(Action completion)
    {
        _queue.Enqueue(completion);
        posted?.Invoke();
    }

    /// <summary>Runs what is waiting now; whatever that sets off waits for the next call.</summary>
    public void Run()
    {
        for (int left = _queue.Count; left > 0 && _queue.TryDequeue(out var completion); left--)
        {
            try
            {
                completion();
            }
            catch (ApplicationException refusal)
            {
                // The game's own way of saying that something did not work out, rather than a defect.
                log.Write($"Database: {refusal.Message}");
            }
            catch (Exception error)
            {
                log.Error($"Database: a completion failed: {error}");
            }
        }
    }
}
