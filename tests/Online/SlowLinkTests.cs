namespace HeartsVesk.Tests;

public sealed class SlowLinkTests
{
    /// <summary>
    /// One device plays a whole game over a link this slow each way, among others whose requests fail, get lost and come
    /// late; passes and cards come at the last second too. Every move counts everywhere or nowhere, as the clock says.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5)]
    [InlineData(0, 2)]
    [InlineData(0, 4)]
    [InlineData(0, 7)]
    [InlineData(3, 0.5)]
    [InlineData(3, 2)]
    [InlineData(3, 4)]
    [InlineData(3, 7)]
    // The slow device reads the last trick's cards before the room goes, and, holding the two of clubs, every pass in time.
    [InlineData(314, 7)]
    [InlineData(394, 7)]
    public void AGameWithOneDeviceFarAway(int seed, double seconds) => Assert.Empty(OnlineSimulation.Run(seed, slow: seconds));
}
