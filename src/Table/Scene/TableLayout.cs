using System.Numerics;
using HeartsVesk.Engine;
using HeartsVesk.Platform;

namespace HeartsVesk.Table;

/// <summary>Where things lie on the table, by local index: 0 at the bottom, then left, top and right.</summary>
public static class TableLayout
{
    public static readonly Vector2 Centre = new(720, 362);
    public static readonly Vector2 CardSize = new(108, 144);

    private static readonly Vector2[] Directions = [Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY, Vector2.UnitX];

    public static Vector2 SeatCentre(int index) => Centre + (Directions[index] * new Vector2(480, 228));

    /// <summary>Where a seat's card lies in a trick.</summary>
    public static Vector2 SlotCentre(int index) => Centre + (Directions[index] * new Vector2(124, 80));

    /// <summary>Where the pack lies while a seat shuffles, cuts or deals.</summary>
    public static Vector2 PackCentre(int index) => Centre + (Directions[index] * new Vector2(250, 76));

    public static Color TeamColor(int index) => Seats.Side(index) == 0 ? Color.Hex(0x4D9BFF) : Color.Hex(0xFF5A64);

    /// <summary>Puts a node's centre on a point of the canvas. Its parent must fill the canvas.</summary>
    public static T CentredOn<T>(this T node, Vector2 point)
        where T : Node => node.At(Anchors.Centre, point.X - (Scene.Size.X / 2), point.Y - (Scene.Size.Y / 2));
}
