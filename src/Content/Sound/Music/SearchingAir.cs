/*
 * Builds a loop of 24 bars of four beats, about 75.8 seconds at 76 beats a minute. Render joins
 * the chords of five sections into one harmony, a chord to a bar, and layers tunes, broken chords
 * and bass over it through a single Score. The tunes enter at bars 0, 8 and 16, so each string
 * must keep its count of bars or it drifts off its chords.
 */
namespace LanternHunt.Content.Sound;

/// <summary>The music inside levels: an unhurried air in C major, low and sparse so that finds ring above it.</summary>
internal static class SearchingAir
{
    private const string Opening = "E5:1.5 G5:0.5 D5 E5 | C5:4 | A4 C5 E5:1.5 D5:0.5 | D5:4";
    private const string Wandering = "G5:1.5 E5:0.5 D5 B4 | C5 E5 A5:2 | F5:1.5 E5:0.5 D5 A4 | B4:2 D5:2";
    private const string Middle =
        "A4:2 G4 E4 | D4:1.5 E4:0.5 G4:2 | B4:2 G4 E4 | A4:4 | F4 A4 C5:1.5 A4:0.5 | G4:2 B4:2 | A4 C5 E5 C5 | D5:4";
    private const string Homecoming = "A5:1.5 G5:0.5 E5 C5 | D5 G4 B4 D5 | C5:4 | B4:2 G4 D5";
    /// <summary>
    /// Rests are written out because a bar must total four beats, and a silent bar still moves the
    /// next one on. The first three runs answer bars where the tune holds one note: C5, D5 and C5.
    /// </summary>
    private const string Glints =
        "-:4 | -:2 E6:0.5 C6:0.5 A5 | -:4 | -:2 G5:0.5 B5:0.5 D6 | -:4 | -:4 | -:2 G5:0.5 C6:0.5 E6 | D6:2 B5:2";

    private static readonly Chord C = new("C3", "G3 C4 E4 G4");
    private static readonly Chord Dm7 = new("D3", "F3 A3 C4 F4");
    private static readonly Chord Em7 = new("E2", "G3 B3 D4 E4");
    private static readonly Chord Fmaj7 = new("F2", "F3 A3 C4 E4");
    private static readonly Chord G = new("G2", "G3 B3 D4 G4");
    private static readonly Chord Am7 = new("A2", "A3 C4 E4 G4");

    public static Track Render()
    {
        Chord[] opening = [C, Am7, Fmaj7, G];
        Chord[] wandering = [Em7, Am7, Dm7, G];
        Chord[] middle = [Fmaj7, G, Em7, Am7, Dm7, Em7, Fmaj7, G];
        Chord[] homecoming = [Fmaj7, G, C, G];
        var score = new Score(76, 4, [.. opening, .. wandering, .. middle, .. opening, .. homecoming]);

        score.Melody(Instrument.Vibraphone, 0, $"{Opening} | {Wandering}", gain: 0.55, pan: 0.1);
        score.Melody(Instrument.Harp, 8, Middle, gain: 0.6, pan: 0.2);
        score.Melody(Instrument.Vibraphone, 16, $"{Opening} | {Homecoming}", gain: 0.55, pan: 0.1);
        score.Melody(Instrument.Celesta, 16, Glints, gain: 0.18, pan: 0.55);

        // Eight steps over four beats are half a beat each: voices 0, 2, 1, 2 and 3 sound at beats
        // 0, 1, 1.5, 2.5 and 3.
        score.Arpeggio(Instrument.Marimba, ..8, "0.21.23.", gain: 0.34, pan: -0.35);
        score.Arpeggio(Instrument.Marimba, 8..16, "01210121", gain: 0.28, pan: -0.35);
        score.Arpeggio(Instrument.Harp, 16.., "0123.21.", gain: 0.26, pan: -0.35);
        score.Ground(bassGain: 0.4, padGain: 0.07);
        return score.Track;
    }
}
