/*
 * Captures the screen, writes the picture to a temporary file and shows a dialog that can copy the
 * picture, open the file or copy a link. Each way out of the dialog, cancelling included, goes
 * through Close, which removes it, runs the chosen action if there is one and logs the result.
 */
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.App;

/// <summary>Takes a screenshot and opens the sheet that offers it to other applications.</summary>
public sealed class ScreenshotShare(Screen screen, IEnvironment environment, Uri? link, ILog log)
{
    public const string FileName = "shared img.png";

    public void BtnShareScreenShoot()
    {
        // Taken before the dialog joins the scene, so the dialog is not in the picture.
        byte[] png = environment.CaptureScreen();
        string path = "";
        // The result decides whether the open button is visible; copying uses the bytes in memory
        // and needs no file.
        bool written = Disk.Try(log, () => File.WriteAllBytes(path = Path.Combine(environment.TemporaryFolder, FileName), png));

        screen.Scene.Add(new Dialog("PanelShare", 400, Cancel)
        {
            Forms.Title("", Translate.Share()),
            new Column
            {
                Target("btnCopyPicture", "Icons/copy", Translate.CopyPicture(), "clipboard", () => environment.CopyPicture(png)),
                Target("btnOpenPicture", "Icons/open", Translate.OpenPicture(), "viewer", () => environment.Open(new Uri(path)), written),
                Target(
                    "btnCopyLink",
                    "Icons/link",
                    Translate.CopyLink(),
                    "clipboard",
                    () => environment.Text = link!.AbsoluteUri,
                    link is not null),
            }.FillWidth(),
            Forms.Close("btnCloseShare", Cancel),
        });
        screen.Show("PanelShare");
    }

    private Button Target(string name, string icon, string caption, string target, Action share, bool offered = true) =>
        Buttons.Secondary(name, () => Close("Shared", target, share), icon, caption).FillWidth().With(button => button.Visible = offered);

    private void Cancel() => Close("NotShared", "", null);

    /// <summary>
    /// Cancel passes null for share, so only the removal and the log line remain.
    /// </summary>
    private void Close(string result, string target, Action? share)
    {
        screen.Find("PanelShare").Destroy();
        share?.Invoke();
        log.Write($"Share result: {result}, selected app: {target}");
    }
}
