using HeartsVesk.App;
using HeartsVesk.Platform;

namespace HeartsVesk.Table;

/// <summary>What each of the four table loops works with.</summary>
public sealed record TableContext(
    Screen Screen, UIView Ui, ViewGame View, ViewCommons Commons, TableResults Results, Random Random, TimeProvider Time, ILog Log);
