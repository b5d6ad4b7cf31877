using HeartsVesk.Engine;

namespace HeartsVesk.Online;

/// <summary>One deal of a seat that this device runs: what it has chosen and written, kept for sending again.</summary>
internal sealed class LocalSeat(Player player)
{
    public Player Player => player;
    public int Seat => player.PositionTable;

    /// <summary>Null until they are chosen.</summary>
    public List<Card>? CardsPassed { get; set; }

    /// <summary>Null until it is written.</summary>
    public PlayedFirebase? LastCardsPassed { get; set; }

    public bool ReceivedPassedCards { get; set; }

    public List<PlayedFirebase> LastCardPlayed { get; } = [];
}
