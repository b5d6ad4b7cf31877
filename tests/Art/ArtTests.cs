/*
 * Checks the pictures and sounds that the game makes for itself. Paths are collected from the
 * store, decks, countries, bots, rewards and achievements and compared with Pictures.Paths, then
 * the pictures are drawn small to see that they show something. Sounds are rendered take by take
 * and measured with Loudness, whose own readings are checked against sines of known level.
 */
using HeartsVesk.App;
using HeartsVesk.Art;
using HeartsVesk.Engine;
using HeartsVesk.Table;
using SkiaSharp;

namespace HeartsVesk.Tests;

public sealed class ArtTests
{
    [Fact]
    public void EveryPathThatTheGameCanAskForHasAPicture()
    {
        // A new user's own items are added to the catalogue, so that what a player starts with is
        // covered even if it is not for sale.
        List<ItemStore> items = [.. Store.Catalogue(), .. new User(Random.Shared, TimeProvider.System).Items];
        var game = new Hearts(VariantHearts.Classic, false, 50, false);
        string[] paths =
        [
            .. items.Select(item => item.Picture),
            .. items.OfType<CustomDeck>().Select(deck => deck.Back),
            .. from deck in items.OfType<CustomDeck>().Select(deck => deck.Name).Append(CardPictures.SmallDeck)
               from card in new Deck(game.Variant, false).Cards
               select CardPictures.Of(card, game, deck),
            .. Country.Codes.Append(Country.None).Select(code => "Flags/" + code),
            .. Enumerable.Range(1, 33).Select(Tournament.BotName).Concat(["Basico1", "Basico2", "Basico3", "Bot-Blue", "Bot-Red"])
                .Select(name => "Characters/" + name),
            .. DailyReward.FirstWeek.Select(reward => reward.Picture),
            .. Achievement.AllAchievement().Select(achievement => achievement.Picture),
        ];

        Assert.Equal(253, Country.Codes.Count);
        // Except leaves the paths that have no picture, so a failure names them.
        Assert.Equal([], paths.Except(Pictures.Paths));
        // Load must answer null, not throw, for a path that climbs out of its folder, differs only
        // in case or holds a null character.
        Assert.All((string[])["", "Flags/../../etc/passwd", "flags/br", "Characters/\0"], path => Assert.Null(Pictures.Load(path)));
    }

    [Fact]
    public void EveryPictureDrawsSomethingAndNoTwoThatAreSoldLookTheSame()
    {
        var looks = Pictures.Paths.AsParallel().ToDictionary(path => path, path =>
        {
            using var picture = Pictures.Load(path)!;
            using var bitmap = new SKBitmap(24, 24);
            using var canvas = new SKCanvas(bitmap);
            // Cleared to transparent, since the count below takes a pixel with any alpha as drawn.
            canvas.Clear();
            // Width and height are scaled separately, so a picture of any shape fills the 24 by 24
            // pixels, and more than 50 of the 576 must be painted.
            canvas.Scale(24 / picture.CullRect.Width, 24 / picture.CullRect.Height);
            canvas.DrawPicture(picture);
            Assert.True(bitmap.Pixels.Count(pixel => pixel.Alpha > 0) > 50, path);
            // Text compares by content, whereas two byte arrays would differ even when equal.
            return Convert.ToBase64String(bitmap.Bytes);
        });

        Assert.Distinct(
            looks.Where(look => look.Key.StartsWith("Decks/") || look.Key.StartsWith("Characters/")).Select(look => look.Value));
    }

    [Fact]
    public void EverySoundIsHeardWithoutClippingClicksOrSeamsAndCarriesOnSmallSpeakers()
    {
        // Intersect drops the methods that name no sound and counts overloads once. The fixed
        // count keeps a renamed method from silently leaving the test.
        var played = typeof(SfxController).GetMethods().Select(method => method.Name).Intersect(Sounds.Names);
        Assert.Equal(13, played.Count());

        var loudness = Sounds.Names.AsParallel().ToDictionary(name => name, name =>
        {
            var sound = Sounds.Render(name)!;
            return sound.Takes.Select(take =>
            {
                float[] samples = Heard(take);
                Assert.InRange(samples.Max(Math.Abs), 0.15f, 0.9f);
                // A loop or a piece that fades must join its start; any other clip must start and end at rest.
                if (sound.Fade > 0 || name == "Shuffle")
                    Assert.InRange(Math.Abs(samples[^1] - samples[0]), 0, 0.02f);
                else
                    Assert.All((float[])[samples[0], samples[^1]], end => Assert.InRange(Math.Abs(end), 0, 0.01f));
                // The average must be near zero, for a constant offset would click at start and
                // stop.
                Assert.InRange(samples.Average(), -0.001f, 0.001f);
                Assert.InRange(Loudness.SmallSpeakerLoss(samples, sound.SampleRate), -1, 3);
                // Music is judged over its whole length, a short effect by its loudest moment; the
                // takes of one sound are then averaged.
                return name == "Music" ? Loudness.Integrated(samples, sound.SampleRate) : Loudness.Momentary(samples, sound.SampleRate);
            }).Average();
        });

        var music = Sounds.Render("Music")!;
        // Samples divided by samples per second, in whole seconds.
        Assert.InRange(music.Takes[0].Length / music.SampleRate, 60, 80);
        // The seventh of 13 in order is the median, so one very loud or quiet effect hardly moves
        // the balance with the music.
        double middle = played.Select(name => loudness[name]).Order().ElementAt(6);
        Assert.InRange(middle - loudness["Music"], 6, 8);
    }

    [Fact]
    public void EveryCardHasDiedAwayBeforeTheNextCardCanComeAndNoTwoTakesAreAlike()
    {
        Assert.All((string[])["SlideCard", "HeartsCard", "QueenSpadesCard", "TenOrJackDiamondCard"], name =>
        {
            var sound = Sounds.Render(name)!;
            // The first 2000 samples must already differ, so takes that differ only in their tails
            // do not pass.
            Assert.Distinct(sound.Takes.Select(take => string.Join(",", take.Take(2000))));
            Assert.All(sound.Takes, take =>
            {
                // The level of every hundredth of a second, against the loudest.
                double[] levels = [.. Heard(take).Chunk(sound.SampleRate / 100).Select(chunk => Math.Sqrt(chunk.Average(sample => sample * sample)))];
                // Skipping 75 hundredths starts the check at 0.75 seconds, from where the sound
                // must lie at least 30 dB below its peak. A take that has ended by then has
                // nothing left to check.
                Assert.All(levels.Skip(75), level => Assert.InRange(Loudness.Decibels(level) - Loudness.Decibels(levels.Max()), -200, -30));
            });
        });
    }

    [Theory]
    [InlineData(997, 44100, -3.01, 0)]
    [InlineData(997, 22050, -2.98, 0)]
    [InlineData(100, 44100, -4.83, 31.1)]
    [InlineData(250, 44100, -3.85, 3.01)]
    [InlineData(3000, 44100, 0.11, 0)]
    public void LoudnessIsMeasuredAsBroadcastersDoAndSmallSpeakersLoseTheBass(double hertz, int rate, double loudness, double loss)
    {
        // A sine at full scale for a second.
        float[] sine = [.. Enumerable.Range(0, rate).Select(i => (float)Math.Sin(Math.Tau * hertz * i / rate))];
        // A steady tone is equally loud at any moment and on the whole, so both measures must give
        // the same value. At 997 Hz a full-scale sine reads -3.01, the level of its mean power of
        // one half.
        Assert.InRange(Loudness.Momentary(sine, rate), loudness - 0.15, loudness + 0.15);
        Assert.InRange(Loudness.Integrated(sine, rate), loudness - 0.15, loudness + 0.15);
        // A loss of 3.01 dB is half the power, which puts the edge of the small speaker at 250 Hz;
        // 100 Hz is almost gone and 997 Hz untouched.
        Assert.InRange(Loudness.SmallSpeakerLoss(sine, rate), loss - 0.5, loss + 0.5);
    }

    /// <summary>
    /// Dividing by 32768 maps the range of a short onto -1 up to just below 1.
    /// </summary>
    private static float[] Heard(short[] samples) => [.. samples.Select(sample => sample / 32768f)];
}
