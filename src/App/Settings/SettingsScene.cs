/*
 * Lays out the settings screen inside the common menu frame: general and single-player settings
 * side by side, data security and the version number below. It sets no values and few texts;
 * ViewSettings.Load finds the controls by the names given here and fills them. Each control calls
 * a ViewSettings method when changed, and that method reads the new value back from the control by
 * name.
 */
using HeartsVesk.Platform;
using static HeartsVesk.App.Forms;

namespace HeartsVesk.App;

public sealed class SettingsScene(MenuFrame frame, ViewSettings view)
{
    /// <summary>
    /// The Yes and No toggles of a pair share one handler, because it looks only at whether the
    /// first of them is on. The three swatches have a handler each, since each stands for its own
    /// stored number.
    /// </summary>
    public void Build(Scene scene) => frame.Build(scene, new Column(gap: 16)
    {
        new Row(gap: 16)
        {
            Section("textTitleGeneral", "Icons/gear",
                Field("textLanguage", new Dropdown("Dropdown", view.ChangeLanguage)),
                Field("textMusic", OnOrOff("Music", view.ChangeStatusMusic)),
                Field("textEffects", OnOrOff("Effects", view.ChangeStatusSFX)),
                Field("textBackground", new Row
                {
                    Swatch("ToggleGreenBack", 0, view.ChangeBackgroundGreen),
                    Swatch("ToggleBlueBack", 1, view.ChangeBackgroundBlue),
                    Swatch("TogglePurpleBack", 2, view.ChangeBackgroundPurple),
                })).Filling(),
            Section("textTitleSingleplayer", "Icons/cards",
                Field("textVariant", new Dropdown("DropdownVariant", view.ChangeVariant)),
                Field("textLoseWith", LosePoints("", view.ChangeLosePoints).High(44)),
                Field("textPairs", new Row
                {
                    Choice("ToggleYesPairs", view.ChangeStatusInPair, labelName: "LabelYesPairs"),
                    Choice("ToggleNoPairs", view.ChangeStatusInPair, labelName: "LabelNoPairs"),
                }),
                Field("textCardOmnibus", BonusCard("", view.ChangeCardOmnibus))).Filling(),
        }.FillWidth(),
        Section("textTitleDataSecurity", "Others/private",
            Field("textLeaderboards", new Row
            {
                Choice("ToggleEnableLeaderboards", view.ChangeStatusLeaderboard, labelName: "LabelLeaderboardsON"),
                Choice("ToggleDisableLeaderboards", view.ChangeStatusLeaderboard, labelName: "LabelLeaderboardsOFF"),
            })).FillWidth(),
        new Label("textNumberVersion", Theme.Caption) { Color = Theme.Muted },
    }.Wide(1120));

    /// <summary>
    /// The title is created without text, which ShowCaptions supplies under titleName.
    /// </summary>
    private static Column Section(string titleName, string icon, params Node[] fields) => new Column(gap: 18, justify: 0)
    {
        new Row { new Picture("", icon) { Tint = Theme.Gold }.Sized(26), new Label(titleName, Theme.Heading) }.At(Anchors.Left),
        fields,
    }.Styled(Theme.Panel).Padded(28, 22);

    /// <summary>
    /// The subject completes four names: "Music" gives ToggleOnMusic, ToggleOffMusic, LabelOnMusic
    /// and LabelOffMusic. ViewSettings builds the label names the same way, so a new subject must
    /// be added to its loop as well.
    /// </summary>
    private static Row OnOrOff(string subject, Action changed) => new()
    {
        Choice("ToggleOn" + subject, changed, labelName: "LabelOn" + subject),
        Choice("ToggleOff" + subject, changed, labelName: "LabelOff" + subject),
    };

    /// <summary>
    /// The colour number must agree with the toggle's position in ViewSettings.BackgroundToggles
    /// and with the value its handler stores. The sample is drawn slightly lighter than the
    /// background it stands for.
    /// </summary>
    private static Toggle Swatch(string name, int color, Action changed) => new Toggle(name, changed)
    {
        new Box().Styled(new Look(ViewSettings.GetBackgroundColor(color).Lighten(0.06f), 8, Color.White.Fade(0.5f))).Sized(Extent.Fill, 28),
    }.FillWidth();
}
