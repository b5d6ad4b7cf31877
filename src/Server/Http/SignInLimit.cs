using System.Net;

namespace HeartsVesk.Server;

/// <summary>
/// Each address may sign in so many times an hour, all at once if it likes, so that one machine cannot make installations
/// without end to spread its records or ids over.
/// </summary>
internal sealed class SignInLimit(int perHour, TimeProvider clock)
{
    // Beyond this many addresses, those whose allowance has grown back whole are forgotten.
    private const int Remembered = 10_000;

    private readonly Dictionary<IPAddress, (double Left, DateTimeOffset At)> _allowances = [];
    private readonly Lock _lock = new();

    /// <summary>Takes one sign-in from the address's allowance, or tells how long until it has one.</summary>
    public TimeSpan? Wait(IPAddress address)
    {
        address = Network(address);
        var now = clock.GetUtcNow();
        lock (_lock)
        {
            double left = Left(address, now);
            if (left < 1)
                return TimeSpan.FromHours((1 - left) / perHour);

            _allowances[address] = (left - 1, now);
            if (_allowances.Count > Remembered)
            {
                foreach (var whole in _allowances.Keys.Where(other => Left(other, now) >= perHour).ToList())
                    _allowances.Remove(whole);
            }

            return null;
        }
    }

    /// <summary>An IPv6 address stands for its /64, which one machine commonly has whole; an IPv4 address for itself.</summary>
    public static IPAddress Network(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4();
        if (address.AddressFamily != System.Net.Sockets.AddressFamily.InterNetworkV6)
            return address;

        byte[] bytes = address.GetAddressBytes();
        Array.Clear(bytes, 8, 8);
        return new IPAddress(bytes);
    }

    private double Left(IPAddress address, DateTimeOffset now) =>
        _allowances.TryGetValue(address, out var allowance)
            ? Math.Min(perHour, allowance.Left + ((now - allowance.At).TotalHours * perHour))
            : perHour;
}
