/*
 * Checks the rule for database keys in three places that must agree: judged in process, asked of a
 * running server over HTTP, and met in a database file that already holds a key now refused. The
 * first two share one table of keys and expected faults, so a new row there tests both. The last
 * test rebuilds the set of variant letters from the runtime's Unicode data, compares it with what
 * the rule says of each single character, and on a mismatch prints the ranges anew.
 */
using System.Globalization;
using System.Net;
using System.Text;
using System.Text.Json;
using HeartsVesk.Platform;
using Microsoft.Data.Sqlite;

namespace HeartsVesk.Tests;

public sealed class DatabaseKeyTests
{
    /// <summary>
    /// Each row names the one fault that must be reported, so the order in which the rule tests for
    /// faults matters wherever a key breaks more than one. Escapes stand for characters that a
    /// reader could not see or could not tell from ordinary letters.
    /// </summary>
    private static readonly (string Key, KeyFault Fault)[] Table =
    [
        // What the game makes and players type: public room numbers, its own nodes, words of its six languages, Greek and
        // Cyrillic names alone, and digits, punctuation and emoji with any of them.
        ("48213", KeyFault.None),
        ("Match12", KeyFault.None),
        ("família gonçalves", KeyFault.None),
        ("straße der grüße", KeyFault.None),
        ("¿qué tal? ¡olé!", KeyFault.None),
        ("cœur d'été", KeyFault.None),
        ("perché è così", KeyFault.None),
        ("καλημέρα σας", KeyFault.None),
        ("привет, друзья 7", KeyFault.None),
        ("sala 😀👍🏽", KeyFault.None),
        ("sala ❤ 2", KeyFault.None),
        ("東京の部屋", KeyFault.None),
        ("a  b", KeyFault.None),

        ("", KeyFault.Length),
        (new string('a', 65), KeyFault.Length),
        ("a.b", KeyFault.Reserved),
        ("a/b", KeyFault.Reserved),
        ("a\tb", KeyFault.Reserved),
        ("a\ud83d", KeyFault.Reserved),
        ("abc ", KeyFault.Blank),
        (" abc", KeyFault.Blank),

        // Blanks, separators and what shows nothing or joins another character.
        ("ab\u2800cd", KeyFault.Invisible),
        ("ab\u2028cd", KeyFault.Invisible),
        ("ab\u00A0cd", KeyFault.Invisible),
        ("ab\u2002cd", KeyFault.Invisible),
        ("ab\u3000cd", KeyFault.Invisible),
        ("a\u200Bb", KeyFault.Invisible),
        ("\uFEFFab", KeyFault.Invisible),
        ("cafe\u0301", KeyFault.Invisible),
        ("sala \u2764\uFE0F", KeyFault.Invisible),
        ("\u0928\u092E\u0938\u094D\u0924\u0947", KeyFault.Invisible),
        ("\u115F\u115F\u115F", KeyFault.Invisible),
        ("ab\uE000", KeyFault.Invisible),
        ("ab\u0378", KeyFault.Invisible),

        // Other forms of letters that the key could hold.
        ("\uFF41\uFF42\uFF43", KeyFault.Variant),
        ("\U0001D41A\U0001D41B\U0001D41C", KeyFault.Variant),
        ("adm\u0131n", KeyFault.Variant),
        ("ab\u3164", KeyFault.Variant),
        ("\u2126mega", KeyFault.Variant),
        ("\u212Aelvin", KeyFault.Variant),
        ("\uFB01le", KeyFault.Variant),
        ("sala n\u00BA 1", KeyFault.Variant),
        ("\u1F71\u03BB\u03C6\u03B1", KeyFault.Variant),
        ("\u1C81\u043E\u043C", KeyFault.Variant),

        // Look-alike letters of two scripts in one name.
        ("p\u0430ypal", KeyFault.MixedScripts),
        ("\u03BFpen", KeyFault.MixedScripts),
        ("\u0440\u03BF\u0441", KeyFault.MixedScripts),
        ("sala \u6771\u4EAC", KeyFault.MixedScripts),
        ("ab\u0663", KeyFault.MixedScripts),
    ];

    public static TheoryData<string, KeyFault> Keys => [.. Table.Select(row => new TheoryDataRow<string, KeyFault>(row.Key, row.Fault))];

    /// <summary>
    /// The tuples compare both entry points at once: the exact fault, and that the yes-or-no check
    /// accepts a key just when the fault is None.
    /// </summary>
    [Theory]
    [MemberData(nameof(Keys))]
    public void EachKeyHasItsFault(string key, KeyFault fault) =>
        Assert.Equal((fault, fault == KeyFault.None), (DatabaseKey.Judge(key), DatabasePath.IsValidKey(key)));

    [Fact]
    public async Task TheServerProgramTakesTheKeysThatTheRuleTakesAndNoOther()
    {
        string folder = Directory.CreateTempSubdirectory("hearts-keys-").FullName;
        // Both are disposed at the end of this block, before the folder is deleted below. Port 0
        // lets the system pick a free port, so the address is known only once the server reports
        // that it listens.
        using (var server = new ServerProcess("--data-dir", folder, "--urls", "http://127.0.0.1:0"))
        using (var http = new HttpClient())
        {
            var address = await server.ListeningAsync();
            using var signIn = new StringContent("""{"installation":"keys"}""");
            using var answer = await http.PostAsync(new Uri(address, "auth/anonymous"), signIn, TestContext.Current.CancellationToken);
            string token = JsonElement.Parse(await answer.Content.ReadAsStringAsync(TestContext.Current.CancellationToken)).GetProperty("token").GetString()!;
            http.DefaultRequestHeaders.Authorization = new("Bearer", token);

            List<string> differ = [];
            var cancel = TestContext.Current.CancellationToken;
            foreach (var (key, fault) in Table)
            {
                // The verbatim option keeps Uri from rewriting the path, so the server judges the
                // key as escaped here. The slash in "a/b" travels as %2F, and the empty key leaves
                // two slashes in a row.
                var room = new Uri($"{address}db/RoomsQZm04y23/Private/{Uri.EscapeDataString(key)}", Verbatim);
                using var body = new StringContent("""{"IdPlayers":[1]}""");
                using var write = await http.PutAsync(new Uri($"{room}/InfoRoom", Verbatim), body, cancel);
                // Differences are gathered instead of failing at the first, so one run shows each
                // key on which the server and the table disagree.
                if (write.StatusCode != (fault == KeyFault.None ? HttpStatusCode.NoContent : HttpStatusCode.BadRequest))
                    differ.Add($"{Uri.EscapeDataString(key)}: {(int)write.StatusCode}");
                // An accepted room is removed at once, so rooms do not pile up for this one player
                // as the table grows.
                if (write.IsSuccessStatusCode)
                    (await http.DeleteAsync(room, cancel)).Dispose();
            }

            Assert.Empty(differ);
        }

        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task ADatabaseHoldingAKeyTakenBeforeStillOpens()
    {
        using var server = new TestServer();
        string token = await server.SignIn("one");
        // The room is first made under a key with a plain space, which the rule accepts. The blank
        // that it refuses is then put straight into the stopped server's file, since a request
        // could not store it.
        Assert.Equal(HttpStatusCode.NoContent, (await server.Send(token, "PUT", "RoomsQZm04y23/Private/ab%20cd/InfoRoom", """{"IdPlayers":[1]}""")).Status);
        server.Stop();
        // Without pooling, disposing the connection closes the file, so no handle of this test is
        // left on it when the server opens it again.
        using (var data = new SqliteConnection($"Data Source={Path.Combine(server.Options.DataFolder, "database.sqlite")};Pooling=False"))
        {
            data.Open();
            using var rename = new SqliteCommand("UPDATE records SET path = replace(path, 'ab cd', 'ab\u00A0cd')", data);
            Assert.Equal(1, rename.ExecuteNonQuery());
        }

        server.Start();

        Assert.Equal("""{"ab\u00A0cd":{"InfoRoom":{"IdPlayers":[1]}}}""", await server.Get(await server.SignIn("one"), "RoomsQZm04y23/Private"));
    }

    private static UriCreationOptions Verbatim => new() { DangerousDisablePathAndQueryCanonicalization = true };

    /// <summary>
    /// The table of other forms is this machine's normalisation and case data; on a mismatch the message holds the table
    /// made again, to be pasted in.
    /// </summary>
    [Fact]
    public void TheVariantFormsAreThoseOfTheRuntimesUnicodeData()
    {
        // A fixed culture keeps the case mapping the same on a machine set to, say, Turkish, which
        // maps i differently.
        var english = CultureInfo.GetCultureInfo("en-US").TextInfo;
        var joinsTheOneBefore = new HashSet<int>();
        var asked = new List<int>();
        var variant = new HashSet<int>();
        for (int code = 0; code <= 0x10FFFF; code++)
        {
            if (!Rune.IsValid(code) || Rune.GetUnicodeCategory(new Rune(code)) == UnicodeCategory.OtherNotAssigned)
                continue;
            string text = new Rune(code).ToString();
            string apart = text.Normalize(NormalizationForm.FormD);
            // Collects characters that merge with the one before them. For example, é comes apart
            // into e and U+0301 and composes back to é, so U+0301 is noted. Characters that do not
            // compose back to themselves add nothing.
            if (apart.EnumerateRunes().Count() > 1 && apart.Normalize(NormalizationForm.FormC) == text)
                joinsTheOneBefore.Add(apart.EnumerateRunes().Last().Value);
        }

        for (int code = 0; code <= 0x10FFFF; code++)
        {
            if (!Rune.IsValid(code))
                continue;
            string text = new Rune(code).ToString();
            var fault = DatabaseKey.Judge(text);
            // These faults are found before the table of variants is asked, so such characters
            // prove nothing about it and stay out of the comparison.
            if (fault is KeyFault.Reserved or KeyFault.Blank or KeyFault.Invisible)
                continue;
            asked.Add(code);
            // A letter is a case variant when going to upper case and back gives another letter: ı
            // becomes I, then i. Final ς would also count, as it comes back as σ, but Greek words
            // need it, as the accepted key "καλημέρα σας" shows.
            bool caseVariant = code != 'ς' && english.ToLower(english.ToUpper(text)) != english.ToLower(text);
            if (!text.IsNormalized(NormalizationForm.FormKC) || joinsTheOneBefore.Contains(code) || caseVariant)
                variant.Add(code);
        }

        // Catches both directions: a variant that the rule lets through and an ordinary letter
        // that it calls a variant.
        var wrong = asked.Where(code => variant.Contains(code) != (DatabaseKey.Judge(new Rune(code).ToString()) == KeyFault.Variant));
        Assert.True(!wrong.Any(), $"Wrong for {string.Join(' ', wrong.Take(20).Select(code => $"U+{code:X4}"))}; the table:\n{Ranges(asked, variant)}");
    }

    /// <summary>Ranges of the variant forms, each running on over what the rule refuses before it asks the table.</summary>
    private static string Ranges(List<int> asked, HashSet<int> variant)
    {
        // Needs the asked codes in ascending order. With 2, 5 and 6 asked and 2 and 5 variant, the
        // result is the single range 2 to 5: 3 and 4 were not asked, so covering them changes no
        // verdict, and it keeps the table short.
        List<(int First, int Last)> ranges = [];
        int? open = null, last = null;
        foreach (int code in asked)
        {
            if (variant.Contains(code))
            {
                (open, last) = (open ?? code, code);
            }
            else if (open is { } first)
            {
                ranges.Add((first, last!.Value));
                open = null;
            }
        }

        // A range still open after the last asked code has met no ordinary letter to close it, so
        // it is closed here.
        if (open is { } end)
            ranges.Add((end, last!.Value));
        // Six ranges to a line, indented to be pasted as source.
        return string.Join('\n', ranges.Select(range => $"0x{range.First:X4}, 0x{range.Last:X4},").Chunk(6).Select(line => "        " + string.Join(' ', line)));
    }
}
