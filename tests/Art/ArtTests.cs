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
        Assert.Equal([], paths.Except(Pictures.Paths));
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
            canvas.Clear();
            canvas.Scale(24 / picture.CullRect.Width, 24 / picture.CullRect.Height);
            canvas.DrawPicture(picture);
            Assert.True(bitmap.Pixels.Count(pixel => pixel.Alpha > 0) > 50, path);
            return Convert.ToBase64String(bitmap.Bytes);
        });

        Assert.Distinct(
            looks.Where(look => look.Key.StartsWith("Decks/") || look.Key.StartsWith("Characters/")).Select(look => look.Value));
    }

    [Fact]
    public void EverySoundIsHeardWithoutClippingClicksOrSeams()
    {
        var played = typeof(SfxController).GetMethods().Select(method => method.Name).Intersect(Sounds.Names);
        Assert.Equal(13, played.Count());

        Assert.All(Sounds.Names, name =>
        {
            float[] samples = [.. Sounds.Render(name)!.Samples.Select(sample => sample / 32768f)];
            Assert.InRange(samples.Max(Math.Abs), 0.15f, 0.9f);
            Assert.InRange(Math.Abs(samples[^1] - samples[0]), 0, 0.02f);
        });
        var music = Sounds.Render("Music")!;
        Assert.InRange(music.Samples.Length / music.SampleRate, 30, 60);
    }
}
