namespace HeartsVesk.Platform;

/// <summary>Timed waits, counted in game time.</summary>
public sealed class Timers(Action<Action> guard)
{
    /// <summary>Frame times that add up to a wait's length end it, whatever the rounding.</summary>
    internal const double Tolerance = 1e-6;

    private readonly List<Wait> _waits = [];
    private double _now;

    public Wait After(double seconds, Action? then = null)
    {
        var wait = new Wait(_now + seconds, then);
        int later = _waits.FindIndex(other => other.Due > wait.Due);
        _waits.Insert(later < 0 ? _waits.Count : later, wait);
        return wait;
    }

    /// <summary>The game time until the first running wait is over; <see cref="double.MaxValue"/> when none is.</summary>
    internal double SecondsToNext => _waits.Find(wait => wait.IsRunning) is { } first ? first.Due - _now : double.MaxValue;

    /// <summary>Ends the waits that are due, and says whether there were any.</summary>
    internal bool Advance(double seconds)
    {
        if (seconds == 0)
            return false;

        _now += seconds;
        int due = _waits.FindLastIndex(wait => wait.Due <= _now + Tolerance) + 1;
        bool any = due > 0;
        for (; due > 0; due--)
        {
            var wait = _waits[0];
            _waits.RemoveAt(0);
            guard(wait.Finish);
        }

        return any;
    }
}

/// <summary>A running wait doubles as its own guard flag, which therefore cannot outlive it.</summary>
public sealed class Wait(double due, Action? then)
{
    /// <summary>A wait that is already over, to start a field with.</summary>
    public static readonly Wait None = new(0, null) { IsRunning = false };

    public bool IsRunning { get; private set; } = true;

    internal double Due => due;

    public void Stop() => IsRunning = false;

    internal void Finish()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        then?.Invoke();
    }
}
