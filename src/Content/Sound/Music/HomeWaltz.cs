/*
 * Lays out a loop of 32 bars of three beats, 64 seconds at 90 beats a minute. Render lines up one
 * chord per bar, then writes the tunes, broken chords and bass into one Score at fixed bar
 * numbers, so a bar added or dropped shifts the numbers after it. Every struck note draws from the
 * score's one seeded Random, so even reordering the calls changes the rendered bytes.
 */
namespace LanternHunt.Content.Sound;

/// <summary>The music outside levels: a slow waltz in F major for celesta and harp, in the form A A B A.</summary>
internal static class HomeWaltz
{
    private const string Question =
        "A4 C5 F5 | E5:1.5 D5:0.5 C5 | D5 F5 Bb5 | A5:3 | G5:1.5 A5:0.5 Bb5 | A5 F5 D5 | F5:1.5 E5:0.5 D5 | C5:3";
    private const string Answer =
        "A4 C5 F5 | E5:1.5 F5:0.5 G5 | F5 D5 Bb5 | A5:2 F5 | G5:1.5 F5:0.5 D5 | E5 G5 E5 | F5:3";
    private const string Bridge =
        "D6:2 Bb5 | C6:1.5 Bb5:0.5 G5 | A5 C6 E5 | F5:2 A5 | Bb5:1.5 A5:0.5 G5 | C6 A5 E5 | F5 G5 A5 | G5:3";
    private const string Descant = "C6:3 | A5:2 C6 | D6:3 | F6 E6 D6 | Bb5:3 | C6:2 Bb5 | A5:3 | - G5 E5";

    private static readonly Chord F = new("F2", "F3 A3 C4 F4");
    private static readonly Chord Gm = new("G2", "G3 Bb3 D4 G4");
    private static readonly Chord Am = new("A2", "E3 A3 C4 E4");
    private static readonly Chord Bb = new("Bb2", "F3 Bb3 D4 F4");
    private static readonly Chord C = new("C3", "G3 C4 E4 G4");
    private static readonly Chord C7 = new("C3", "G3 Bb3 C4 E4");
    private static readonly Chord Dm = new("D3", "F3 A3 D4 F4");

    public static Track Render()
    {
        Chord[] question = [F, Am, Bb, F, Gm, Dm, Bb, C];
        Chord[] answer = [F, Am, Bb, Dm, Gm, C, F];
        Chord[] bridge = [Bb, C, Am, Dm, Gm, Am, Bb, C];
        // The sections start at bars 0, 8, 16 and 24. The answer has only seven bars, so a lone
        // chord fills its eighth: F at bar 15, under the lead-in A5 C6, and C7 at bar 31, which
        // pulls back to F as the loop restarts.
        var score = new Score(90, 3, [.. question, .. answer, F, .. bridge, .. answer, C7]);

        score.Melody(Instrument.Celesta, 0, $"{Question} | {Answer} | - A5 C6", gain: 0.8, pan: 0.15);
        score.Melody(Instrument.Vibraphone, 16, Bridge, gain: 0.6, pan: 0.15);
        score.Melody(Instrument.Celesta, 24, Answer, gain: 0.8, pan: 0.15);
        score.Melody(Instrument.Vibraphone, 24, Descant, gain: 0.22, pan: 0.5);

        // The dot leaves beat one to the bass; together with the next line, an F chord gives A3 C4
        // on beat two and C4 F4 on beat three.
        score.Arpeggio(Instrument.Harp, ..8, ".12", gain: 0.3, pan: -0.4);
        score.Arpeggio(Instrument.Harp, ..8, ".23", gain: 0.24, pan: -0.2);
        score.Arpeggio(Instrument.Harp, 8.., "012321", gain: 0.3, pan: -0.35);
        score.Arpeggio(Instrument.Marimba, 16..24, ".33", gain: 0.2, pan: 0.45);
        score.Ground(bassGain: 0.42, padGain: 0.06);
        return score.Track;
    }
}
