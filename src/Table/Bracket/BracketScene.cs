/*
 * Builds the nodes of the tournament bracket screen: a clipped window onto one wide picture of all
 * matches, a bar below it with the status, the arrows and the play button, and the places where
 * fireworks are hung. Matches lists the pairs of stage and match, and PlaceOf turns each pair into
 * a position that cards, headings and connecting lines share, so they stay aligned. The cells
 * start empty. ViewTournament finds them by name and fills them, so a node name changed here must
 * change there too.
 */
using System.Numerics;
using HeartsVesk.App;
using HeartsVesk.Engine;
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.Table;

public sealed class BracketScene(MenuFrame frame, ViewTournament view, ViewMainMenu menu)
{
    private const float ColumnStep = 430;
    /// <summary>
    /// The distance between neighbours when a half holds four matches; PlaceOf widens it for later
    /// stages, to 272 with two matches.
    /// </summary>
    private const float RowStep = 136;

    /// <summary>
    /// Leaves 16 between cards at the closest row step, and 140 between columns for the lines.
    /// </summary>
    private static readonly Vector2 MatchSize = new(290, 120);
    private static readonly Color[] FireworkColors = [Theme.Gold, Color.Hex(0xFF6B7A), Color.Hex(0x6FD3FF), Color.Hex(0x9BF08A)];

    /// <summary>Each firework waits a time of its own before every burst, so that they do not all go off together.</summary>
    public static Node TemplateFirework(int number, Action start, Action<Node> end)
    {
        // Five shares no factor with the eight fireworks, so each number gets a delay of its own
        // between 0.2 and 2.51 seconds: number 1 waits 0.2 + 5 * 0.33 = 1.85, number 2 waits 0.2 +
        // 2 * 0.33 = 0.86.
        const float BurstSeconds = 1.3f;
        float delay = 0.2f + (number * 5 % ViewTournament.Fireworks * 0.33f);
        var burst = new Burst("Fire0" + number, "Icons/sparkle", 22, 24).Sized(300);
        foreach (var (kind, color) in FireworkColors.Index())
        {
            // The clip lasts for the delay, the burst and a pause of 0 to 1.2 seconds that grows
            // with the colour's index. Multiplying t by this length turns the clip's fraction into
            // seconds. The state names must cover every number that ViewTournament.EndFirework can
            // draw.
            float seconds = delay + BurstSeconds + (kind * 0.4f);
            burst.States["Fireworks0" + kind] =
                new Clip(seconds, t => (burst.Color, burst.Progress) = (color, Ease.Between(t * seconds, delay, delay + BurstSeconds)))
                    .At(delay, start).AtEnd(() => end(burst));
        }

        // The first burst is the gold one; at its end the callback receives the node and picks the
        // next state, which keeps the firework going.
        burst.Play("Fireworks00");
        return burst;
    }

    public void Build(Scene scene) => frame.Build(
        scene,
        new Column(gap: Theme.Gap)
        {
            new Box { Track(Bracket()) }.Styled(Theme.Panel).Filling().With(window => window.ClipsChildren = true),
            new Node
            {
                new Column(gap: 0)
                {
                    new Label("txtStatusStage", Theme.Heading) { Color = Theme.Gold }.At(Anchors.Left),
                    new Label("textRules", Theme.Caption) { Color = Theme.Muted }.At(Anchors.Left),
                }.At(Anchors.Left),
                new Label("txtStatusWinner", Theme.Title) { Shadowed = true }.Wide(200).At(Anchors.Centre, -330),
                new Row(gap: 16)
                {
                    Buttons.Arrow("btnLeftPlayoffs", view.BtnLeftImagePlayOffs, "Icons/chevronLeft"),
                    PlayButton(),
                    Buttons.Arrow("btnRightPlayoffs", view.BtnRightImagePlayOffs, "Icons/chevronRight"),
                },
                new Row { new Label("", Theme.Strong, Translate.Prize()) { Color = Theme.Gold }, CommonWidgets.Wallet() }.At(Anchors.Right),
            }.Sized(Extent.Fill, 64),
        }.Filling(),
        dialogs: [.. Enumerable.Range(0, ViewTournament.Fireworks).Select(FireworkPlace)]);

    /// <summary>
    /// Two rows of four, at x -525, -175, 175 and 525.
    /// </summary>
    private static Node FireworkPlace(int i) => new Node("PosFirework0" + i).At(Anchors.Centre, ((i % 4) - 1.5f) * 350, i < 4 ? -190 : 130);

    /// <summary>
    /// Two teams make a match, so a stage has half as many matches as teams.
    /// </summary>
    private static IEnumerable<(int Stage, int Match)> Matches() =>
        from stage in Enumerable.Range(0, Tournament.FinalStage + 1)
        from match in Enumerable.Range(0, Tournament.TotalTeams(stage) / 2)
        select (stage, match);

    /// <summary>A match's centre, measured from the final's. A stage's first matches lie to the left, the others to the right.</summary>
    private static Vector2 PlaceOf(int stage, int match)
    {
        // A final of two teams gives 2 / 4 = 0, hence the minimum of one. With 16 teams a half has
        // four matches, at heights -188, -52, 84 and 220; with 8 teams it has two, at -120 and
        // 152, each midway between the pair that feeds it.
        int perSide = Math.Max(Tournament.TotalTeams(stage) / 4, 1);
        float x = (Tournament.FinalStage - stage) * ColumnStep * (match < perSide ? -1 : 1);
        return new Vector2(x, (((match % perSide) - ((perSide - 1) / 2f)) * RowStep * 4 / perSide) + 16);
    }

    /// <summary>
    /// Moves the bracket two columns for each half that its place names, so that a half shows its three columns whole
    /// and the middle the final between the semi-finals, with the next columns out of sight. The node between scales the
    /// place up, and the bracket scales itself back.
    /// </summary>
    private static Node Track(Node bracket)
    {
        // About 1.295, so a shift of 664 moves the picture 860, two columns, and half of that
        // shift moves it one.
        const float Stretch = 2 * ColumnStep / ViewTournament.HalfShift;
        bracket.Scale = new Vector2(1 / Stretch);
        return new Node { bracket }.Filling().With(track => track.Scale = new Vector2(Stretch));
    }

    /// <summary>
    /// Seven columns fit: three stages on either side and the final. A stage's heading stands over
    /// the first match of each half; for the final both conditions name match 0, so it gets one
    /// heading.
    /// </summary>
    private static Node Bracket() => new Node("imgBackPlayoffs")
    {
        new Lines().Filling(),
        new Picture("", "Menu/tournament").Sized(170).At(Anchors.Centre, 0, -150),
        Matches().Where(entry => entry.Match == 0 || entry.Match == Tournament.TotalTeams(entry.Stage) / 4).Select(entry =>
            new Label("", Theme.Caption, ViewTournament.StageName(entry.Stage)) { Color = Theme.Muted }
                .At(Anchors.Top, PlaceOf(entry.Stage, entry.Match).X, 12)),
        Matches().Select(entry => MatchCard(entry.Stage, entry.Match)),
    }.Sized((7 * ColumnStep) + 40, Extent.Fill);

    /// <summary>
    /// Stacks the cells of teams 0 and 1, named by the same CellName that ViewTournament uses to
    /// fill them.
    /// </summary>
    private static Column MatchCard(int stage, int match)
    {
        var place = PlaceOf(stage, match);
        return new Column(gap: 4) { TeamCell(ViewTournament.CellName(stage, match, 0)), TeamCell(ViewTournament.CellName(stage, match, 1)) }
            .Styled(new Look(Theme.Night, 18, stage == Tournament.FinalStage ? Theme.Gold : Theme.Hairline))
            .Padded(10, 0).Sized(MatchSize.X, MatchSize.Y).At(Anchors.Centre, place.X, place.Y);
    }

    /// <summary>
    /// Each part's name is the cell's name with a prefix or suffix, which FillMatch and BlankStage
    /// put together again to reach it.
    /// </summary>
    private static Row TeamCell(string cell) => new Row("Panel" + cell, gap: 10)
    {
        new Row("imgBack" + cell, gap: 2) { new Picture($"img{cell}P0").Sized(46), new Picture($"img{cell}P1").Sized(46) }
            .Styled(new Look(Color.Black, Theme.Round)).Sized(100, 52),
        new Label($"text{cell}Names", Theme.Caption) { Align = 0 }.FillWidth(),
        new Label($"text{cell}Score", Theme.Heading) { Color = Theme.Gold }.Wide(46),
    }.FillWidth();

    /// <summary>
    /// The click handler stays the same throughout; ViewTournament changes only the icon and the
    /// text once the tournament is over.
    /// </summary>
    private Button PlayButton() => new Button("btnPlayTournament", menu.BtnGoSceneGameTournament)
    {
        new Row
        {
            new Picture("imgBtnPlayTournament") { Tint = Theme.Ink }.Sized(32),
            new Label("textBtnPlayTournament", Theme.Heading) { Color = Theme.Ink },
        },
    }.Styled(Theme.PrimaryButton).Padded(Theme.Gap, 0).Sized(260, 60);

    /// <summary>Joins every match to the one that its winner goes on to.</summary>
    private sealed class Lines : Node
    {
        public override Rect PaintedArea => Area;

        public override void Paint(ICanvas canvas)
        {
            // The final is left out because no later match follows it.
            foreach (var (stage, match) in Matches().Where(entry => entry.Stage < Tournament.FinalStage))
            {
                // Halving the number sends neighbours to the same match: 2 and 3 both lead to 1.
                // Area's centre serves as the origin because this node fills the bracket, where
                // the cards are anchored to the centre as well.
                var (start, end) = (Area.Centre + PlaceOf(stage, match), Area.Centre + PlaceOf(stage + 1, match / 2));
                float middle = (start.X + end.X) / 2;
                // An elbow of three segments: level to halfway between the columns, up or down,
                // then level again.
                Vector2[] corners = [start, start with { X = middle }, end with { X = middle }, end];
                for (int i = 1; i < corners.Length; i++)
                    canvas.Line(corners[i - 1], corners[i], Theme.Gold.Darken(0.35f), 3);
            }
        }
    }
}
