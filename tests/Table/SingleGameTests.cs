/*
 * Plays single games through the whole program on a simulated device: the tests click, drag and
 * press keys, and then compare the table, the screen, the sounds heard and the saved profile. A
 * test starts its own Device, usually enters a table with btnSingle, and moves time on with Wait,
 * PlayUntil or PlayToEnd. Device calls chain and change the device as they go, so their order
 * within a line matters. Lists of sounds are cleared just before the part that is to be compared.
 */
using System.Numerics;
using HeartsVesk.App;
using HeartsVesk.Engine;
using HeartsVesk.Platform;
using HeartsVesk.Table;
using HeartsVesk.Texts;
using static HeartsVesk.Engine.VariantHearts;

namespace HeartsVesk.Tests;

public sealed class SingleGameTests
{
    [Theory]
    [InlineData(Classic, false)]
    [InlineData(Classic, true)]
    [InlineData(Vesk, false)]
    [InlineData(Vesk, true)]
    [InlineData(Omnibus, false)]
    [InlineData(Omnibus, true)]
    public void AWholeGameEndsWithTheRightProfileOnDisk(VariantHearts variant, bool pairs)
    {
        using var device = Device.Start(new Profile { Variant = variant, InPairs = pairs }, seed: (int)variant);
        device.World.Step = 0.2;

        var game = device.Click("btnSingle").PlayToEnd().Table;

        // In pairs the person is on the blue team, the lower score wins and a tie counts as second
        // place. Alone, the place is the position on the scoreboard: index 2 is place 3, which
        // pays pay[2], or 1 rank point and 3 gold.
        int place = pairs ? (game.TeamBlueScore < game.TeamRedScore ? 1 : 2) : game.ScoreBoard().IndexOf(game.Players[0]) + 1;
        (int RankPoints, int Gold)[] pay = pairs ? [(5, 22), (1, 4)] : [(5, 15), (2, 7), (1, 3), (0, 1)];
        var user = device.SavedUser;
        // The profile starts without games, so the totals are those of this one game.
        Assert.Equal((1, place == 1 ? 1 : 0, game.Matches), (user.GamesSingle, user.WinSingle, user.MatchesSingle));
        Assert.Equal((pay[place - 1], game.Players[0].Points), ((user.RankPoints, user.CoinsGold), user.TotalPointsSingle));
        Assert.Equal(place == 1 ? "WinGame" : "LoseGame", device.Audio.Heard[^1]);
        Assert.Equal(
            game.ScoreBoard().Select(player => player.Name), Enumerable.Range(1, 4).Select(row => device.Text("textScoreName0" + row)));
    }

    [Fact]
    public void AMoonThatWinsIsCelebratedAndANewGameStartsAfresh()
    {
        // One win short of a hundred, so that winning this game brings up the "100x Wins" trophy.
        using var device = Device.Start(new Profile { Wins = 99, RankPoints = 99, LosePoints = 20 });
        device.Click("btnSingle").PlayUntil(() => device.Table.Status == Status.Playing).GiveTheMoon().PlayToEnd().Wait(1);

        string[] celebrations = ["ShootMoon", "PanelTropheu", "PanelMedals", "winEffect"];
        Assert.All(celebrations, name => Assert.True(device.Shows(name), name));
        Assert.Equal(("100x Wins", "Achievements/medals200"), (device.Text("textSubTitleTropheu"), device.Picture("imgMedals")));

        device.Click("btnRewardEndGame").Wait(BuiltInVideos.Seconds + 0.1);
        // 15 gold is the pay for first place, as in the test above. The reward button adds 45 once
        // the video has run its length, and can't be clicked a second time.
        Assert.Equal(
            (1, 15 + 45, false), (device.SavedUser.ShootMoonSingle, device.SavedUser.CoinsGold, device.CanClick("btnRewardEndGame")));

        device.Click("btnNewGame").Wait(0.1);
        Assert.DoesNotContain(celebrations, device.Shows);
        Assert.Equal(("Match: 01", "00"), (device.Text("textMatch"), device.Text("textIndividualP1")));
        Assert.StartsWith("Elapsed: 00:00\t", device.Text("textModeStatus"));
        // The reward is spent for one game only: at the end of the next one the button takes
        // clicks again.
        Assert.True(device.PlayToEnd().CanClick("btnRewardEndGame"));
    }

    [Fact]
    public void ThePassTakesThreeCardsAndMarksThoseThatComeBack()
    {
        using var device = Device.Start();
        device.Click("btnSingle").WaitUntil(() => device.Shows("PassedCards")).Wait(0.3);
        // Copied before the first click, because the hand itself changes with the pass and the
        // names are compared with it afterwards.
        string[] names = [.. device.Hand.Select(card => card.Name)];
        var places = device.Hand.ToDictionary(card => card.Name, card => card.Bounds);

        // While the pass is chosen every card of the hand keeps its place, and one that comes back takes its own again.
        foreach (string name in (string[])[.. names[..4], names[1], names[4]])
        {
            // The clicks go to cards 0, 1, 2, 3, 1 and 4. Card 3 comes when three are already
            // chosen and is not taken; the second click on card 1 puts it back, and card 4 fills
            // the gap. That leaves 0, 2 and 4 to be passed, which is what the next player must
            // hold below.
            device.Click(name).Wait(0.3);
            Assert.All(device.Hand, card => Assert.Equal(places[card.Name], card.Bounds));
        }

        device.Click("btnConfirm");
        // Checked straight after the click, before any waiting: the panel holds no card that the
        // hand no longer has.
        Assert.Equal(device.Hand.Count, device.Find("PanelHand").Children.Count);
        device.Wait(0.2);

        Assert.Equal(3, device.Table.Players[1].HandToString().Intersect([names[0], names[2], names[4]]).Count());
        // A card counts as received exactly when its name was not in the hand before the pass.
        Assert.Equal(device.Hand.Where(card => !names.Contains(card.Name)), device.Hand.Where(card => card.Received));
        Assert.Equal(3, device.Hand.Count(card => card.Received));
        Assert.DoesNotContain(device.Wait(5).Hand, card => card.Received);

        // The hand has closed up: one step from card to card, and centred as a whole.
        float[] lefts = [.. device.Hand.Select(card => card.Bounds.X)];
        // The gaps between neighbours are rounded to two decimals, so float noise doesn't count as
        // a second step.
        Assert.Single(lefts.Zip(lefts[1..], (left, next) => MathF.Round(next - left, 2)).Distinct());
        Assert.Equal(device.Find("PanelHand").Bounds.Centre.X, (lefts[0] + device.Hand[^1].Bounds.Right) / 2, 0.01);
    }

    [Fact]
    public void ACardIsPlayedOnlyWhenItIsLegalAndChosenOnThePersonsTurn()
    {
        using var device = Device.Start();
        // Stops where the person's card would complete the trick and at least one held card is not
        // allowed, so both searches below find a card. IsToPlay is tested first, as CurrentTrick
        // is read without a null check.
        device.Click("btnSingle").PlayUntil(
            () => device.IsToPlay && device.Table.CurrentTrick!.Cards.Count == 3 && device.Hand.Exists(card => !card.Interactable));
        int held = device.Wait(0.5).Hand.Count;

        // An illegal card dropped on the table, then a legal one dropped far away from it: neither
        // may leave the hand.
        device.Drag(device.Hand.Find(card => !card.Interactable)!.Name, TableLayout.Centre);
        device.Drag(device.Hand.Find(card => card.Interactable)!.Name, new Vector2(-300, 2000)).Wait(0.5);
        Assert.Equal(held, device.Hand.Count);

        // The last card of the trick, and then another one while the trick is being collected.
        device.Drag(device.Hand.Find(card => card.Interactable)!.Name, TableLayout.Centre).Wait(0.98);
        device.Drag(device.Hand[0].Name, TableLayout.Centre).Wait(10);
        // Two cards were dragged to the table but one is gone, so the drop during the collecting
        // was ignored and did not wait for the next turn.
        Assert.Equal((held - 1, true), (device.Hand.Count, device.IsToPlay));
    }

    [Fact]
    public void ATableLeftInTheMiddleOfAnythingLeavesNothingBehind()
    {
        using var device = Device.Start(new Profile { Gold = 100 });
        // Leaves the table half a second in, with its sounds switched off.
        device.Click("btnSingle").Wait(0.5).Click("btnSfx").Click("btnExit").Click("btnConfirmExit");
        Assert.Equal(["Music"], device.Audio.Looping);
        device.Audio.Heard.Clear();
        device.Click("btnStore").Click("btnAbaGem").Click("btnItemStoreId-206").Click("btnConfirmPurchase").Click("btnBack");
        // The clicks are heard again, so the mute stayed behind with the table. Confirming the
        // purchase gives "Ok", the other four clicks "Click", and the menu's music starts after
        // the last.
        Assert.Equal(["Click", "Click", "Click", "Ok", "Click", "Music"], device.Audio.Heard);

        // The second table is left in the middle of an animation. The third must still shuffle and
        // play as far as its third round.
        device.Click("btnSingle").PlayUntil(() => device.Game.Ui.AnimationHappen).Click("btnExit").Click("btnConfirmExit");
        device.Audio.Heard.Clear();
        device.Click("btnSingle").PlayUntil(() => device.Table.CurrentRound == 3);

        Assert.Contains("Shuffle", device.Audio.Heard);
        // Two games were given up and one is still running; none of them counts as played.
        Assert.Equal(0, device.SavedUser.GamesSingle);
    }

    [Fact]
    public void TheWindowsCloseButtonAsksAtATableWhoseGameRunsAndClosesAtOnceElsewhere()
    {
        using var device = Device.Start();
        Close(device.Click("btnSingle").PlayUntil(() => device.Table.CurrentRound == 2));
        // The window's request brings up the give-up question and does not quit yet.
        Assert.Equal((Translate.BoxGiveUp(), false), (device.Text("textExitPanel"), device.Environment.HasQuit));

        // Cancelled, the game goes on.
        device.Click("btnCancelExit").PlayUntil(() => device.Table.CurrentRound == 3);

        // It asks over the pause too; confirmed, the game is left as at the exit, and the window closes.
        Close(device.Click("btnPause")).Click("btnConfirmExit");
        Assert.Equal((true, Scenes.MainMenu, 0), (device.Environment.HasQuit, device.Scene, device.SavedUser.GamesSingle));

        using var idle = Device.Start();
        // At the main menu there is no game to lose, so the same request quits without a question.
        Assert.True(Close(idle).Environment.HasQuit);

        static Device Close(Device device) => device.Do(_ => device.Game.CloseRequested());
    }

    [Fact]
    public void APauseStopsAndBlocksTheTableAndKeepsAMute()
    {
        using var device = Device.Start();
        // The sound is muted before the pause, so that the resume has a mute to keep. The list is
        // cleared after both clicks.
        device.Click("btnSingle").Wait(1).Click("btnSfx").Click("btnPause").Audio.Heard.Clear();

        Assert.Equal((Status.Paused, false), (device.Wait(30).Table.Status, device.CanClick("btnScoreboard")));
        // The pause came one second in, during the shuffle, and the table returns to that status
        // instead of moving on.
        Assert.Equal(Status.Shuffling, device.Click("btnResume").Wait(0.5).Table.Status);
        // Covers the click on btnResume as well as the eight seconds of play after it.
        Assert.Empty(device.Wait(8).Audio.Heard);
        Assert.Equal("Icons/musicOff", device.Picture("imgBtnSfx"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NoInputLosesACardOrStrandsTheGame(int seed)
    {
        // Seeds 1, 2 and 3 give the variant values 1, 2 and 0, and seed 2 is the one played in
        // pairs.
        using var device = Device.Start(new Profile { Variant = (VariantHearts)(seed % 3), InPairs = seed == 2, LosePoints = 200 }, seed);
        var random = new Random(seed);
        device.Click("btnSingle").World.Step = 0.1;

        for (int step = 0; step < 6000; step++)
        {
            var point = Somewhere();
            // Of ten draws, two press, two move, two release, one is a key and three are whole
            // clicks. Presses and releases are drawn independently, so a release without a press,
            // or two presses in a row, are part of the test.
            device.Do(random.Next(10) switch
            {
                < 2 => input => input.PointerDown(point),
                < 4 => input => input.PointerMoved(point),
                < 6 => input => input.PointerUp(point),
                6 => input => input.KeyDown(random.Next(2) == 0 ? Key.Escape : Key.Enter),
                _ => _ => device.ClickAt(point),
            }).World.Tick();

            // The cards are counted while a trick is being played; in the other statuses the step
            // is made without a check.
            if (device.Table is { Status: Status.Playing } game)
            {
                Assert.Equal(game.Players[0].HandToString(), device.Hand.Select(card => card.Name));
                var cards = game.Players.SelectMany(player => player.Hand).Concat(game.Rounds.SelectMany(trick => trick.Cards));
                // The hands and the played tricks together must hold each id once. With 13 cards
                // per suit that is 1 to 52, and a lost or doubled card breaks the sequence.
                Assert.Equal(Enumerable.Range(1, 4 * game.Variant.CardsPerSuit), cards.Select(card => card.Id).Order());
            }
        }

        Assert.True(device.Table.Matches > 1);
        // The random steps can end with the pointer held down or with something open over the
        // table, so both are undone before normal play goes on.
        device.Do(input => input.Release()).Press(Key.Escape).Press(Key.Escape).Press(Key.Escape).Wait(1);
        // A card already chosen for the pass is put back, one at most. ToList ends the query
        // before the click changes what it looks at.
        device.Hand.Where(card => card.Chosen).Take(1).ToList().ForEach(card => device.Click(card.Name));
        int deal = device.Table.Matches;
        // The game isn't stranded if ordinary play can still reach another deal or the end.
        device.PlayUntil(() => device.Table.Matches > deal || device.Table.IsOver);

        Vector2 Somewhere()
        {
            // One draw in five is the centre of the table, one is any point, also off the screen,
            // and three are the centre of a control that is shown.
            Node[] controls = [.. device.Screen.Scene.Root.Descendants().OfType<Control>().Where(control => control.IsShown)];
            var point = random.Next(5) switch
            {
                0 => TableLayout.Centre,
                1 => new Vector2(random.Next(-200, 1640), random.Next(-200, 1010)),
                _ => controls[random.Next(controls.Length)].Bounds.Centre,
            };
            // Points that would hit a button leading away from the table are drawn again, as the
            // steps need a table throughout.
            return device.Screen.Scene.HitTest(point)?.Name is "btnConfirmExit" or "btnMainMenu" ? Somewhere() : point;
        }
    }
}
