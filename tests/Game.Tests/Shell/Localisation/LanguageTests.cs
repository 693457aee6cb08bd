/*
 * Checks which text is chosen for the current language, from records as well as from terms, and
 * how a wrapped label is turned round for Hebrew. The language is set through
 * ILUtil.ChangeLanguage and read by later lookups, so each change has to come before the texts are
 * read.
 */
namespace LanternHunt.Game.Tests.Shell;

public class LanguageTests
{
    [Fact]
    public Task Record_texts_follow_the_language() =>
        Play.Run(game =>
        {
            game.SkipStartUp();
            var name = Json.Fields.Read<ILData>("""{"en":"Iceland","he":"abc","_is":"Ísland","pt":"Islândia"}""");
            var title = Json.Objects.Read<LTow>("""{"en":"Spring","he":"abc","_is":"Vor"}""")!;

            // For English, name.GetIL gives null although en is filled, and GetILIncludeEn
            // supplies the text; title.GetIL returns English itself. PortugueseBR gives the same
            // results and does not pick up pt.
            Assert.Equal((null, "Iceland", "Spring"), TextsIn(ILLanguage.English));
            Assert.Equal((null, "Iceland", "Spring"), TextsIn(ILLanguage.PortugueseBR));
            Assert.Equal(("Islândia", "Islândia", ""), TextsIn(ILLanguage.Portuguese));
            Assert.Equal(("Ísland", "Ísland", "Vor"), TextsIn(ILLanguage.Icelandic));
            // Hebrew texts come back with their letters reversed, so abc is expected as cba.
            Assert.Equal(("cba", "cba", "cba"), TextsIn(ILLanguage.Hebrew));

            ILUtil.ChangeLanguage(ILLanguage.Zulu);
            Assert.Equal("Finish 5 levels to unlock", ILUtil.Format(ILConsts.UnlockBubbleText, 5));
            Assert.Equal("no_such_term", ILUtil.Translate("no_such_term"));

            (string?, string?, string) TextsIn(ILLanguage language)
            {
                ILUtil.ChangeLanguage(language);
                return (name.GetIL(), name.GetILIncludeEn(), title.GetIL());
            }
        });

    [Fact]
    public Task The_text_fixer_reverses_a_paragraph_of_any_length() =>
        Play.Run(game =>
        {
            game.SkipStartUp();
            ILUtil.ChangeLanguage(ILLanguage.Hebrew);
            string[] words = [.. Enumerable.Range(1000, 40).Select(number => $"{number}")];
            var label = new Label(new TextStyle(40, SKColors.White), string.Join(' ', words))
            {
                Width = 120,
                Flow = TextFlow.Wrap,
            };
            label.Add(new TextFixer());
            game.World.Scene.Add(label);
            game.Step();

            // At this width one number fits on a line, so the lines run from 1039 up to 1000,
            // while the digits inside a number keep their order.
            Assert.Equal(
                words.Reverse(),
                label.Text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            );
        });
}
