/*
 * Checks text lookup: how arguments fill an entry, what a missing entry or locale gives, and how
 * Arabic changes the result. Two tests build on Fresh, which restarts the static World and adds a
 * small "Test" table. The last restarts World itself and reads only the tables that come with the
 * content. World is shared, so each test starts it before touching World.Localization.
 */
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Text;

namespace Strivo.Tests.Engine.Text;

/// <summary>
/// Classes in one xUnit collection do not run in parallel, which matters because they restart the
/// same static World.
/// </summary>
[Collection("World")]
public class LocalizationTests
{
    static Localization Fresh()
    {
        World.Start(new WorldOptions { Seed = 1 });
        var l = World.Localization;
        l.AddEntries("en", "Test", new Dictionary<string, string>
        {
            ["SCORE"] = "{0} - {1}",
            ["REWARD"] = "+{count} coins for {who}",
            ["MIXED"] = "{0}: {name} ({1:F1} km) {{literal}} {9}",
        });
        // Arabic swaps the two numbers and has no REWARD, so the same table shows both reordering
        // and the fall back to English.
        l.AddEntries("ar", "Test", new Dictionary<string, string> { ["SCORE"] = "{1} - {0}" });
        return l;
    }

    [Theory]
    [InlineData("SCORE", "3 - 1")]
    [InlineData("REWARD", "+250 coins for Northgate United")]
    [InlineData("MIXED", "3: Northgate United (9.8 km) {literal} {9}")]
    public void Positional_and_named_arguments_fill_in_the_invariant_culture(string entry, string expected)
    {
        var l = Fresh();
        // In MIXED, 9.84 becomes 9.8 through F1, doubled braces become single ones, and {9} stays
        // as written because no argument has that index.
        var text = entry == "SCORE" ? l.Get("Test", entry, 3, 1)
            : entry == "REWARD" ? l.Get("Test", entry, TextArg.Named("count", 250), TextArg.Named("who", "Northgate United"))
            : l.Get("Test", entry, 3, 9.84, TextArg.Named("name", "Northgate United"));
        Assert.Equal(expected, text);
    }

    [Fact]
    public void A_missing_entry_shows_its_name_and_logs_once_and_other_locales_fall_back_to_english()
    {
        var l = Fresh();
        var warnings = new List<string>();
        void Listen(LogEntry e) { if (e.Level == LogLevel.Warning) warnings.Add(e.Message); }
        // Log.Written outlives the test, so the finally block must take the listener off again.
        Log.Written += Listen;
        try
        {
            Assert.Equal("NOPE", l.Get("Test", "NOPE"));
            Assert.Equal("NOPE", l.Get("Test", "NOPE"));
            Assert.Single(warnings, w => w.Contains("Test/NOPE"));

            var heard = new List<string>();
            l.LocaleChanged += info => heard.Add(info.englishName);
            Assert.True(l.Select("ar"));
            Assert.Equal(new[] { "Arabic" }, heard);
            Assert.Equal("1 - 3", l.Get("Test", "SCORE", 3, 1));
            Assert.Equal("+5 coins for X", l.Get("Test", "REWARD", TextArg.Named("count", 5), TextArg.Named("who", "X")));
        }
        finally
        {
            Log.Written -= Listen;
        }
    }

    [Fact]
    public void Locales_come_from_content_with_english_first_and_tables_from_their_folders()
    {
        World.Start(new WorldOptions { Seed = 1 });
        var l = World.Localization;
        Assert.Equal(new[] { "en", "ar" }, l.Locales.Select(x => x.code));
        Assert.Equal("English", l.Selected.englishName);
        Assert.Equal("Back", l.Get("Common", "BACK"));
        var label = new LocalizedString("Common", "COINS", TextArg.Named("count", 500));
        Assert.Equal("500 coins", label.Value);
        l.Select("ar");
        Assert.True(l.RightToLeft);
        Assert.Equal("رجوع", l.Get("Common", "BACK"));
        label.SetArguments(TextArg.Named("count", 12));
        Assert.Equal("12 عملة", label.Value);
        l.Selected.easternDigits = true;
        // The label was not touched since the last read: Value is worked out anew from the
        // locale's current settings.
        Assert.Equal("١٢ عملة", label.Value);
        // Vowel marks go when the locale drops them; the hamza on its seat is a letter and stays.
        label.SetArguments(TextArg.Named("count", "مُؤَجَّلٌ"));
        Assert.Equal("مُؤَجَّلٌ عملة", label.Value);
        l.Selected.vowelMarks = false;
        Assert.Equal("مؤجل عملة", label.Value);
    }
}
