/*
 * Shows the state of the current tournament in the nodes that BracketScene builds, which must
 * exist before Load runs. Load sets the fixed texts and calls UpdatePlayOffs, which blanks the
 * later stages, fills those that the tournament holds, picks the half to show and announces a win
 * or a loss. The picture's Position holds the scroll state, and both ways of moving it end in
 * ShowArrows. Fireworks run in a loop, as each finished burst comes back to EndFirework for its
 * next one.
 */
using System.Numerics;
using HeartsVesk.App;
using HeartsVesk.Engine;
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.Table;

/// <summary>The bracket: one wide picture with the final in its middle, moved sideways to show one half or the other.</summary>
public sealed class ViewTournament(
    Screen screen,
    UIView ui,
    TournamentController tournament,
    SfxController sfx,
    ViewCommons commons,
    UsersOnlineBadge badge,
    Random random)
{
    /// <summary>
    /// BracketScene lays out two rows of four and derives the delays from this count; a ninth would
    /// land on the fifth's place.
    /// </summary>
    public const int Fireworks = 8;

    /// <summary>
    /// The furthest shift to either side, in units that BracketScene.Track scales up to two
    /// columns. A positive shift moves the picture right and so shows the left half.
    /// </summary>
    internal const float HalfShift = 664;

    /// <summary>A column of the bracket: from either half to the middle are two, and every stop shows whole matches.</summary>
    private const float ScrollStep = HalfShift / 2;

    /// <summary>
    /// Read from the controller at each use, so a tournament replaced there is picked up by the
    /// next update.
    /// </summary>
    private Tournament Cup => tournament.Cup;

    private Node Picture => screen.Find("imgBackPlayoffs");

    /// <summary>
    /// The key shared with BracketScene, for example Stage1Match2Team0; all three numbers count
    /// from zero.
    /// </summary>
    public static string CellName(int stage, int match, int team) => $"Stage{stage}Match{match}Team{team}";

    public static string StageName(int stage) => stage switch
    {
        0 => Translate.Octave(),
        1 => Translate.Quarter(),
        2 => Translate.Semi(),
        _ => Translate.Final(),
    };

    public void Load()
    {
        commons.TextDateCreation();
        commons.LoadRankBar(ui.User);
        badge.UpdateCounterUsersOnline(0);
        // Must come before UpdatePlayOffs, which adds new fireworks after a win that this call
        // would otherwise remove.
        HideFireworks();
        screen.SetText("textTitleScene", Translate.TitleTournament());
        screen.SetText("textBtnBack", Translate.Back());
        UpdatePlayOffs();
        UpdateTournamentPrize();
    }

    public void UpdatePlayOffs()
    {
        // FillPlayOffs writes only the stages present in the tournament, so the later ones are
        // blanked first; otherwise teams of an earlier tournament could stay on show.
        DisableQuarter();
        DisableSemi();
        DisableFinal();
        FillPlayOffs(Cup, ui.User.CurrentAvatarName());
        screen.SetText("txtStatusStage", StageName(Cup.CurrentStage));
        screen.SetText("textRules", $"{Captions.Of(Cup.Variant)}  ·  {Cup.LosePointsMatch} pts");

        bool over = Cup.IsGameOver();
        // Without a champion the comparison with true gives false. A win is tested before the end
        // of the game, so a winner never reads "Game Over".
        bool won = Cup.Champion?.IsHuman() == true;
        var verdict = screen.Label("txtStatusWinner");
        (verdict.Text, verdict.Color) = won ? (Translate.Winner(), Color.Yellow) : (over ? "Game Over" : "", Color.Red);
        screen.SetPicture("imgBtnPlayTournament", over ? "Others/return" : "Others/trophy");
        screen.SetText("textBtnPlayTournament", over ? Translate.NewGame() : Translate.Play());

        if (won)
        {
            sfx.Congratulations();
            ShowFireworks();
        }
        else if (over)
        {
            sfx.GameOver();
        }
    }

    public void UpdateTournamentPrize() => commons.ShowAmounts(Cup.Reward.Gem, Cup.Reward.BlueCoins, Cup.Reward.GoldCoins);

    public void DisableQuarter() => BlankStage(1);

    public void DisableSemi() => BlankStage(2);

    public void DisableFinal() => BlankStage(Tournament.FinalStage);

    public void FillPlayOffs(Tournament cup, string humanName)
    {
        // The index in the list becomes the stage number in the cell names, so the list must start
        // with the earliest stage.
        foreach (var (number, stage) in cup.Stages.Index())
            stage.Matches.ForEach(match => FillMatch(number, match, humanName));

        // The half in which the person plays, or played before being knocked out.
        var last = cup.Stages.Last(stage => stage.Matches.Exists(match => match.HasHuman));
        // The final is shown in the middle. Otherwise the match number decides, split as in
        // BracketScene.PlaceOf: of eight matches, 0 to 3 are on the left and 4 to 7 on the right.
        PositionImagePlayOffs(cup.CurrentStage == Tournament.FinalStage ? 2 : last.HumanMatch().Number < last.Matches.Count / 2 ? 0 : 1);
    }

    public void FillMatch(int s, Match m, string avatarHuman)
    {
        foreach (var (i, team) in m.Teams.Index())
        {
            string cell = CellName(s, m.Number, i);
            screen.Box("imgBack" + cell).Color = team.IsHuman() ? Color.Cyan : Color.Yellow;
            // The person is taken to be player 0 of their team, so only this picture uses the
            // chosen avatar; the partner's comes from the name.
            screen.SetPicture($"img{cell}P0", "Characters/" + (team.IsHuman() ? avatarHuman : team.Players[0].Name));
            screen.SetPicture($"img{cell}P1", "Characters/" + team.Players[1].Name);
            screen.SetText($"text{cell}Names", $"{team.Players[0].Name}\n{team.Players[1].Name}");
            screen.Label($"text{cell}Names").Color = team.IsHuman() ? Color.Cyan : Color.White;

            bool ended = m.Status == StatusMatch.Ended;
            screen.SetText($"text{cell}Score", ended ? ViewCommons.AdjustNumber(i == 0 ? m.ScoreTeam0 : m.ScoreTeam1) : "");
            // A loser is dimmed only once the match has ended. Setting 1 otherwise also undoes the
            // dimming left by BlankStage.
            screen.Find("Panel" + cell).Opacity = ended && m.Winner != team ? 0.5f : 1;
        }
    }

    /// <param name="pos">0 for the left half, 1 for the right half, 2 for the middle.</param>
    public void PositionImagePlayOffs(int pos)
    {
        // Replaces the position at once, without the glide that Scroll adds; any other number
        // throws.
        Picture.Position =
            new Vector2(pos switch { 0 => HalfShift, 1 => -HalfShift, 2 => 0, _ => throw new GameException("Error !!!!") }, 0);
        ShowArrows();
    }

    public void BtnRightImagePlayOffs() => Scroll(-ScrollStep);

    public void BtnLeftImagePlayOffs() => Scroll(ScrollStep);

    public void ShowFireworks()
    {
        // Each firework becomes a child of its own place, under the name by which HideFireworks
        // finds it.
        for (int i = 0; i < Fireworks; i++)
            screen.Find("PosFirework0" + i).Add(BracketScene.TemplateFirework(i, StartFirework, EndFirework));
    }

    public void HideFireworks()
    {
        // Fireworks that were never shown are skipped, so this can be called at any time after the
        // scene is built.
        for (int i = 0; i < Fireworks; i++)
            screen.Scene.TryFind("Fire0" + i)?.Destroy();
    }

    /// <summary>At the tournament's table.</summary>
    public void IndicateTrophyStatus() => screen.Picture("imgHideTrophy").Fill = (Tournament.FinalStage - Cup.CurrentStage) * 0.25f;

    private void StartFirework() => sfx.PlayOnOwnSource("Firework");

    /// <summary>
    /// Draws 0 to 3, one for each state that TemplateFirework makes from its four colours.
    /// </summary>
    private void EndFirework(Node firework) => firework.Replay("Fireworks0" + random.Next(4));

    private void Scroll(float by)
    {
        // Taken before the move, since the glide starts from where the picture was.
        var before = Picture.Bounds.Centre;
        // The clamp stops exactly at the limit that ShowArrows compares with: from 664, another
        // 332 gives 996 and is cut back to 664.
        Picture.Position = new Vector2(Math.Clamp(Picture.Position.X + by, -HalfShift, HalfShift), 0);
        Picture.GlideFrom(before);
        ShowArrows();
    }

    // An arrow that can go no further is shown so, and takes no click.
    private void ShowArrows()
    {
        screen.Button("btnLeftPlayoffs").Interactable = Picture.Position.X < HalfShift;
        screen.Button("btnRightPlayoffs").Interactable = Picture.Position.X > -HalfShift;
    }

    private void BlankStage(int stage)
    {
        // Counts teams, not matches: place 5 is team 1 of match 2.
        for (int place = 0; place < Tournament.TotalTeams(stage); place++)
        {
            string cell = CellName(stage, place / 2, place % 2);
            screen.Box("imgBack" + cell).Color = Color.Black;
            screen.Picture($"img{cell}P0").Path = screen.Picture($"img{cell}P1").Path = null;
            screen.Label($"text{cell}Names").Text = screen.Label($"text{cell}Score").Text = "";
            screen.Find("Panel" + cell).Opacity = 0.5f;
        }
    }
}
