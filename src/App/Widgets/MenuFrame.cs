using HeartsVesk.Platform;

namespace HeartsVesk.App;

/// <summary>What every menu screen has around its own content: cloth, back button, title, rank bar, badge and alert.</summary>
public sealed class MenuFrame(ViewCommons commons, ViewMainMenu menu)
{
    public const float Margin = 24;
    public const float HeaderHeight = 84;

    /// <param name="content">Fills the screen below the header.</param>
    /// <param name="back">Leaves the screen; by default for the main menu.</param>
    /// <param name="wallet">Whether the header shows the player's coins and gems.</param>
    /// <param name="status">Whether it shows the rank bar and the number of players online.</param>
    /// <param name="dialogs">They lie over everything but the alert.</param>
    public void Build(Scene scene, Node content, Action? back = null, bool wallet = false, bool status = true, params Node[] dialogs)
    {
        scene.Add(
            new Backdrop("Background") { Color = ViewCommons.MenuBackground },
            new Row
            {
                Buttons.Secondary("btnBack", back ?? menu.BtnGoSceneMainMenu, "Icons/chevronLeft", captionName: "textBtnBack").High(44),
                new Label("textTitleScene", Theme.Title) { Align = 0, Shadowed = true, Position = new(Theme.Gap, 0) }.FillWidth(),
                wallet ? [CommonWidgets.Wallet()] : Array.Empty<Node>(),
                status ? [CommonWidgets.RankBar().Styled(Theme.Pill), UsersOnlineBadge.Declare()] : Array.Empty<Node>(),
            }.Padded(Margin, 0).Sized(Extent.Fill, HeaderHeight).At(Anchors.Top),
            new Node { content }.Filling().With(body => body.Padding = new Insets(Margin, HeaderHeight, Margin, Margin + 4)),
            CommonWidgets.DateLabel());
        scene.Add(dialogs);
        scene.Add(new Node("PosHourglass"), CommonWidgets.Alert(commons));
    }
}
