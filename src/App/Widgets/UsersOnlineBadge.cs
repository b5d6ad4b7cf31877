using System.Numerics;
using HeartsVesk.Platform;

namespace HeartsVesk.App;

/// <summary>The number of players online: green while there are rooms to join, grey without a connection.</summary>
public sealed class UsersOnlineBadge(Screen screen, UIView ui)
{
    /// <summary>The offline tables show a copy of the badge, whose names end in this.</summary>
    public const string InGame = "InGame";

    private const float PulsedScale = 0.9f;

    private string[] Copies => Scenes.IsOfflineTable(ui.CurrentScene) ? ["", InGame] : [""];

    public static Node Declare(string suffix = "") => new Row(gap: 8)
    {
        new Picture("imgRooms" + suffix, "Icons/users").Sized(26),
        new Label("textCounterRoomsAvailable" + suffix, Theme.Strong),
    }.Styled(Theme.Pill).Padded(16, 0).High(44);

    /// <param name="num">A new count, or 0 to show the last one again.</param>
    public void UpdateCounterUsersOnline(int num)
    {
        var icon = screen.Find("imgRooms" + Copies[^1]);
        icon.Scale = new Vector2(icon.Scale.X > PulsedScale ? PulsedScale : 1);

        ui.NumUsersOnline = num != 0 ? num : Math.Max(ui.NumUsersOnline, 1);
        foreach (string copy in Copies)
            screen.SetText("textCounterRoomsAvailable" + copy, "x " + ViewCommons.AdjustNumber(ui.NumUsersOnline));
    }

    public void UpdateCounterRoomAvailable(int num) => Tint(num < 1 ? Color.White : Color.Green);

    public void DisabledCounterRoomAvailable() => Tint(Color.Grey.Fade(0.5f));

    private void Tint(Color color)
    {
        foreach (string copy in Copies)
            screen.Label("textCounterRoomsAvailable" + copy).Color = screen.Picture("imgRooms" + copy).Tint = color;
    }
}
