/*
 * Keeps the constants of ILConsts and the term tables in step, and checks how a table is parsed
 * and a system language tag is matched. Keys is compared with the English table in both
 * directions, so a new term needs both a constant and an English text. The other tables are then
 * measured against Keys and the English table.
 */
using System.Reflection;
using LanternHunt.Game.Shell;

namespace LanternHunt.Game.Tests.Shell;

public class TermTests
{
    /// <summary>
    /// Reflection treats constants as static fields, and OfType drops nulls and values that are not
    /// strings. Duplicates stay in, which No_key_has_two_constants depends on.
    /// </summary>
    private static readonly string[] Keys =
    [
        .. typeof(ILConsts)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetValue(null))
            .OfType<string>(),
    ];

    [Fact]
    public void Every_key_has_an_English_text()
    {
        var english = TermTable.Load("en").Texts;
        // With no keys found, the next check would pass without testing anything.
        Assert.NotEmpty(Keys);
        Assert.Empty(Keys.Where(key => string.IsNullOrEmpty(english.GetValueOrDefault(key))).ToList());
    }

    [Fact]
    public void Every_English_text_has_a_key() => Assert.Empty(TermTable.Load("en").Texts.Keys.Except(Keys).ToList());

    [Fact]
    public void Each_of_the_26_languages_has_every_term()
    {
        // The range depends on the order of the enum, so moving a language changes what is
        // checked; the count of 26 below catches one that drops out.
        var tables = ILUtil
            .LanguageDict.Where(language => language.Key is <= ILLanguage.Icelandic or ILLanguage.Norwegian)
            .ToDictionary(language => language.Value, language => TermTable.Load(language.Value).Texts);
        var missing =
            from table in tables
            from key in Keys
            where string.IsNullOrWhiteSpace(table.Value.GetValueOrDefault(key))
            select $"{table.Key}: {key}";

        Assert.Equal(26, tables.Count);
        Assert.Empty(missing.ToList());
    }

    /// <summary>
    /// A table without this term passes, because the fallback is 30 itself; only a text that has
    /// lost the number fails.
    /// </summary>
    [Fact]
    public void The_offer_of_time_keeps_the_number_that_the_game_replaces() =>
        Assert.All(
            ILUtil.LanguageDict.Values,
            code => Assert.Contains("30", TermTable.Load(code).Texts.GetValueOrDefault(ILConsts.Get30s, "30"))
        );

    [Fact]
    public void No_key_has_two_constants() =>
        Assert.Empty(Keys.CountBy(key => key).Where(count => count.Value > 1).ToList());

    [Fact]
    public void Translations_have_only_English_keys_and_keep_their_placeholders()
    {
        var english = TermTable.Load("en").Texts;
        foreach (var (key, text) in ILUtil.LanguageDict.Values.SelectMany(code => TermTable.Load(code).Texts))
        {
            Assert.Contains(key, english);
            // The key is part of both tuples so that a failure names the term.
            Assert.Equal((key, Placeholders(english[key])), (key, Placeholders(text)));
        }

        // Collects the digits that follow an opening brace, so "{1} of {0}" gives 01. Order and
        // repeats do not count, and {10} is taken for 1.
        static string Placeholders(string text) =>
            string.Concat(Enumerable.Range(0, 10).Where(index => text.Contains($"{{{index}")));
    }

    /// <summary>
    /// Only the first equals sign splits the line, \s protects a space at the end from trimming,
    /// and a doubled backslash keeps the n after it from becoming a line break.
    /// </summary>
    [Theory]
    [InlineData("# note\r\n\r\n  a =  x = y \r\n", "x = y")]
    [InlineData(@"a = Stage\s", "Stage ")]
    [InlineData(@"a = one\ntwo \\n", "one\ntwo \\n")]
    public void A_line_is_trimmed_and_unescaped(string source, string text) =>
        Assert.Equal(text, Assert.Single(new TermTable(source).Texts).Value);

    [Theory]
    [InlineData("a = x\na = y")]
    [InlineData("just words")]
    [InlineData("= x")]
    public void A_faulty_table_is_refused(string source) => Assert.Throws<FormatException>(() => new TermTable(source));

    [Theory]
    [InlineData("pt-BR", ILLanguage.Portuguese)]
    [InlineData("fr-CA", ILLanguage.French)]
    [InlineData("zh-Hans-HK", ILLanguage.Chinese)]
    [InlineData("zh_TW", ILLanguage.ChineseTW)]
    [InlineData("nn-NO", ILLanguage.Norwegian)]
    [InlineData("eu", ILLanguage.Basque)]
    [InlineData("hi-IN", null)]
    [InlineData("", null)]
    public void The_system_language_is_recognised_whatever_its_region(string tag, ILLanguage? language) =>
        Assert.Equal(language, SystemLanguage.Recognise(tag));
}
