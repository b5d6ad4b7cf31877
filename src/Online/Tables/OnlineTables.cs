using HeartsVesk.Table;

namespace HeartsVesk.Online;

/// <summary>Four people, each at a device of their own.</summary>
public sealed class GameMultiController(TableContext context, FirebaseGame db, ViewMultiplayer lobby, RoomRemovals removals)
    : OnlineTableController(context, db, lobby, removals)
{
    protected override int FactorAtNormalEnd => 3;
    protected override int FactorAtEndByTime => 3;
}

/// <summary>Two people, whose devices each also run the computer player across from them.</summary>
public sealed class GameMultiX2Controller(TableContext context, FirebaseGame db, ViewMultiplayer lobby, RoomRemovals removals)
    : OnlineTableController(context, db, lobby, removals)
{
    protected override int FactorAtNormalEnd => 2;
    protected override int FactorAtEndByTime => 0;
}
