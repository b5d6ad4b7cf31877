/*
 * Lays out the achievements screen inside the profile frame: two tabs above a grid that starts
 * empty, with cells sized for trophies. The tabs call ViewAchievement, which finds the grid by its
 * name, resizes its cells through CellOf and fills it with tiles from TemplateBtnAchievement. Node
 * names used here are looked up there too, so both must change together.
 */
using System.Numerics;
using HeartsVesk.Engine;
using HeartsVesk.Platform;

namespace HeartsVesk.App;

public sealed class AchievementsScene(ProfileFrame frame, ViewAchievement view)
{
    /// <summary>Six trophies make a row, the offline ones above the online ones; medals stand three to a row.</summary>
    public static Vector2 CellOf(AchievementType type) => new(type == AchievementType.Trophies ? 162 : 336, 290);

    /// <summary>
    /// An unearned tile reads BLOCKED under a darkened picture, and the caption below tells what is
    /// missing: the points for a medal, whose RankPts is above 0, or a trophy's own name, such as
    /// 100x wins.
    /// </summary>
    public static Box TemplateBtnAchievement(Achievement row, Color back, bool earned) => new Column("AchievemnetId-" + row.Id, gap: 8)
    {
        new Box("imgBackId-" + row.Id)
        {
            new Picture("", row.Mode switch { GameMode.Single => "Icons/user", GameMode.Multiplayer => "Icons/globe", _ => "Icons/star" })
            {
                Tint = row.Mode == GameMode.Multiplayer ? Color.White : Theme.Ink,
            }.Sized(18),
        }.Styled(new Look(back, Theme.Round, Color.White.Fade(0.5f))).Sized(30),
        new Picture("imgId-" + row.Id, row.Picture) { Tint = earned ? Color.White : Color.Black, Opacity = earned ? 1 : 0.55f }.Sized(150),
        new Label("textId-" + row.Id, Theme.Strong, earned ? row.Name : "BLOCKED"),
        new Label("", Theme.Caption, row.RankPts > 0 ? row.RankPts + " pts" : earned ? "" : row.Name) { Color = Theme.Muted },
    }.Styled(earned ? Theme.Tile with { Color = Theme.Gold.Fade(0.13f), Border = Theme.Gold.Fade(0.7f) } : Theme.Tile).Padded(Theme.Tight);

    public void Build(Scene scene) => frame.Build(scene, new Column(gap: 16)
    {
        new Row
        {
            Buttons.Tab("btnAbaTropheus", view.BtnTabTropheus, "Others/trophy", captionName: "textBtnTropheus").Wide(240),
            Buttons.Tab("btnAbaMedals", view.BtnTabMedals, "Icons/medal", captionName: "textBtnMedals").Wide(240),
        },
        new Grid("PanelAchievement", CellOf(AchievementType.Trophies)).Filling(),
    }.Styled(Theme.Panel).Padded(20));
}
