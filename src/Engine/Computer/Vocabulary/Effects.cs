namespace HeartsVesk.Engine;

/// <summary>What a leaf can do to the moon attempt and to the guard against somebody else's.</summary>
internal static class Effects
{
    public static void StartMoon(Turn t) => t.Player.TryShootMoon = true;

    public static void EndMoon(Turn t) => t.Player.TryShootMoon = false;

    public static void EndMoonAndGuard(Turn t) => (t.Player.TryShootMoon, t.Player.AvoidShootMoon) = (false, true);

    public static void GiveUpMoon(Turn t) =>
        (t.Player.TryShootMoon, t.Player.AvoidShootMoon) = (false, t.Player.NobodyHasPts() || t.Player.OnlyOnePlayerHasPts());

    public static void AdjustGuard(Turn t) => t.Player.AdjustAvoidShootMoon(t.Game, t.CardHigh);

    public static void DropGuardIfAlone(Turn t) => t.Player.AvoidShootMoon &= !t.Player.IsAloneWithPts();
}
