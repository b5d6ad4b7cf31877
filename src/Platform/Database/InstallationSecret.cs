using System.Security.Cryptography;
using System.Text;

namespace HeartsVesk.Platform;

/// <summary>The random text by which the database knows an installation, made once per data folder.</summary>
public static class InstallationSecret
{
    public const string FileName = "installation.key";

    private const int Length = 64;

    public static string LoadOrCreate(string folder)
    {
        Directory.CreateDirectory(folder);
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, Share = FileShare.None };

        // On Windows the per-user data folder is already closed to other users.
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using var file = new FileStream(Path.Combine(folder, FileName), options);
        using var reader = new StreamReader(file);
        string secret = reader.ReadToEnd().Trim();
        if (secret.Length == Length && secret.All(char.IsAsciiHexDigit))
            return secret;

        secret = Convert.ToHexStringLower(RandomBytes(Length / 2));
        file.SetLength(0);
        file.Write(Encoding.ASCII.GetBytes(secret));
        file.Flush(flushToDisk: true);
        return secret;
    }

    private static byte[] RandomBytes(int count)
    {
        if (!OperatingSystem.IsLinux())
            return RandomNumberGenerator.GetBytes(count);

        // There .NET's generator loads OpenSSL, five megabytes for this one call. The kernel's is what OpenSSL itself draws on.
        byte[] bytes = new byte[count];
        using var kernel = File.OpenRead("/dev/urandom");
        kernel.ReadExactly(bytes);
        return bytes;
    }
}
