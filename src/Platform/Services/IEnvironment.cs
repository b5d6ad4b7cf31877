namespace HeartsVesk.Platform;

/// <summary>The machine and the window around the running game.</summary>
public interface IEnvironment : IClipboard
{
    /// <summary>Where the profile and the preferences are kept.</summary>
    string DataFolder { get; }

    /// <summary>A temporary folder that only this user can read.</summary>
    string TemporaryFolder { get; }

    string Version { get; }

    bool IsNetworkReachable { get; }

    /// <summary>Opens a web page or a file with the application that the user has chosen for it.</summary>
    void Open(Uri address);

    /// <summary>The window's present picture as a PNG.</summary>
    byte[] CaptureScreen();

    /// <summary>Puts a PNG on the clipboard.</summary>
    void CopyPicture(byte[] png);

    /// <summary>Makes the window's entry in the task bar flash.</summary>
    void RequestAttention();

    void Quit();
}
