using System.Security.Cryptography;
using System.Text;

namespace HeartsVesk.Server;

/// <summary>
/// A token is the hash of an installation's secret, signed with a key that lives as long as this process.
/// Nothing is kept per sign-in, and after a restart the clients sign in again.
/// </summary>
internal sealed class Tokens
{
    private readonly byte[] _key = RandomNumberGenerator.GetBytes(32);

    public string Issue(string secret) => Sign(Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret))));

    /// <summary>The hash that stands for the token's installation, or null when the token is not one of ours.</summary>
    public string? Verify(string token)
    {
        string installation = token.Split('.')[0];
        bool genuine = CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(token), Encoding.UTF8.GetBytes(Sign(installation)));
        return genuine ? installation : null;
    }

    private string Sign(string installation) =>
        $"{installation}.{Convert.ToHexStringLower(HMACSHA256.HashData(_key, Encoding.UTF8.GetBytes(installation)))}";
}
