using HeartsVesk.Platform;

namespace HeartsVesk.App;

public static class MobileNotifications
{
    public static readonly NotificationChannel Channel = new("GameHeartsVesk", "Notification Channel", "Reminder notifications");

    public static Notification Create(string title, string msg, double fireTimeMinute, double delayMinute, TimeProvider time) =>
        new(title, msg, time.GetLocalNow().AddMinutes(fireTimeMinute + delayMinute));
}

/// <summary>Schedules the two reminders at each visit of the main menu, and shows one when it falls due.</summary>
public sealed class NotificationController(
    Screen screen, UIView ui, Preferences preferences, Notifications notifications, IEnvironment environment, TimeProvider time)
{
    private const string PermissionKey = "PermissionNotificationsAndroid";
    private const int Granted = 10;
    private const string Toast = "btnReminder";

    /// <summary>Where a screen has room for a reminder.</summary>
    public const string Place = "PosReminder";

    private Notification? _waiting;

    private bool HasPermission => preferences.GetInt(PermissionKey) == Granted;

    /// <summary>On a desktop nobody is asked: the permission comes from a setting.</summary>
    public void RequestNotificationPermission(bool granted)
    {
        if (granted)
        {
            preferences.SetInt(PermissionKey, Granted);
            return;
        }

        preferences.DeleteKeys(key => key == PermissionKey);
        notifications.CancelAll();
    }

    public void Start()
    {
        if (!HasPermission)
            return;

        notifications.CancelAll();
        double untilNextDay = Math.Min(ui.User.LastLogIn.RegressiveTimeDayInMinutes(time), TimeSpan.FromDays(365).TotalMinutes);
        Schedule("Daily Reward", "Your daily reward is available. Get it now!", delay: 15);
        Schedule("We miss you!", "Hi, we miss you. Play again and improve your rank!", delay: 2880);

        void Schedule(string title, string text, int delay) =>
            notifications.Schedule(MobileNotifications.Create(title, text, untilNextDay, delay, time), MobileNotifications.Channel);
    }

    /// <summary>
    /// The window asks for attention as soon as a reminder falls due; the reminder itself waits for a screen with room for
    /// it, the main menu, where its reward is claimed, so that it never lies over what the player is using.
    /// </summary>
    public void ShowDue()
    {
        if (notifications.TakeDue() is { } due)
        {
            _waiting = due;
            environment.RequestAttention();
        }

        if (_waiting is not { } reminder || screen.Scene.TryFind(Place) is not { } place)
            return;

        _waiting = null;
        Dismiss();
        place.Add(new Button(Toast, Dismiss)
        {
            new Row(gap: 16)
            {
                new Picture("", "Icons/bell") { Tint = Theme.Gold }.Sized(32),
                new Column(gap: 0)
                {
                    new Label("textReminderTitle", Theme.Strong, reminder.Title).At(Anchors.Left),
                    new Label("textReminder", Theme.Caption, reminder.Text).At(Anchors.Left),
                },
                new Picture("", "Icons/cross") { Tint = Theme.Muted }.Sized(16),
            },
        }.Styled(Theme.Sheet).Padded(20, 14).At(Anchors.TopLeft));
    }

    private void Dismiss() => screen.Scene.TryFind(Toast)?.Destroy();
}
