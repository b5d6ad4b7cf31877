/*
 * Holds reminders in memory and mirrors them to a text file. The constructor fills the list from
 * the file, and from then on the list leads: adding, cancelling and taking a due entry change it
 * first and then rewrite the whole file. Nothing here watches the clock, so a caller has to ask
 * for due reminders itself.
 */
using System.Globalization;
using System.Text;

namespace HeartsVesk.Platform;

public sealed record NotificationChannel(string Id, string Name, string Description);

public sealed record Notification(string Title, string Text, DateTimeOffset FireTime);

/// <summary>Scheduled notifications, kept in the data folder as one line each: time, channel, title and text.</summary>
public sealed class Notifications
{
    public const string FileName = "reminders.txt";

    private readonly List<(string Channel, Notification Notification)> _scheduled = [];
    private readonly string _path;
    private readonly TimeProvider _time;
    private readonly ILog _log;

    public Notifications(string folder, TimeProvider time, ILog log)
    {
        (_path, _time, _log) = (Path.Combine(folder, FileName), time, log);
        Disk.Try(log, () =>
        {
            foreach (string line in File.Exists(_path) ? File.ReadAllLines(_path) : [])
            {
                // A line counts only with exactly four parts and a readable time. Others are
                // skipped, and the next save leaves them out.
                if (line.Split('\t') is [var due, var channel, var title, var text]
                    && DateTimeOffset.TryParse(due, CultureInfo.InvariantCulture, out var fireTime))
                {
                    _scheduled.Add((channel, new Notification(title, text, fireTime)));
                }
            }
        });
    }

    public void Schedule(Notification notification, NotificationChannel channel)
    {
        _scheduled.Add((channel.Id, notification));
        Save();
    }

    public void CancelAll()
    {
        if (_scheduled.RemoveAll(_ => true) > 0)
            Save();
    }

    /// <summary>Takes a notification whose time has come off the schedule.</summary>
    public Notification? TakeDue()
    {
        // With nothing due, Find gives the default tuple. Remove does not find that in the list,
        // so no file is written and the result is null. Each call takes at most one entry, the
        // earliest added of those due.
        var due = _scheduled.Find(entry => entry.Notification.FireTime <= _time.GetUtcNow());
        if (_scheduled.Remove(due))
            Save();
        return due.Notification;
    }

    private void Save()
    {
        var lines = _scheduled.Select(
            entry => $"{entry.Notification.FireTime:O}\t{entry.Channel}\t{entry.Notification.Title}\t{entry.Notification.Text}\n");
        Disk.Try(_log, () => Disk.Replace(_path, Encoding.UTF8.GetBytes(string.Concat(lines))));
    }
}
