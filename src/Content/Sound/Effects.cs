/*
 * Builds the one-shot sounds as recipes: each entry in ByName is a function that makes a new
 * Track, mixes struck notes and Foley noises into it and hands it back. SoundLibrary finds the
 * function by name, runs it and passes the track to Mastering, which changes the samples in place,
 * so an entry must give a fresh track on every call. A track's length is fixed when it is made,
 * and Track.Add cuts off whatever rings past it.
 */
using static LanternHunt.Content.Sound.Instrument;

namespace LanternHunt.Content.Sound;

/// <summary>The short sounds. Most keep to the pentatonic scale on C, which agrees with both pieces of music.</summary>
internal static class Effects
{
    /// <summary>
    /// Must stay above ByName: static initialisers run in textual order, and Collect reads this
    /// array while ByName is being set.
    /// </summary>
    private static readonly Pitch[] FindScale = Pitch.ParseAll("C5 D5 E5 G5 A5 C6 D6 E6 G6 A6");

    public static IReadOnlyDictionary<string, Func<Track>> ByName { get; } = Collect();

    private static Dictionary<string, Func<Track>> Collect()
    {
        var effects = new Dictionary<string, Func<Track>>
        {
            ["btnClick"] = Click,
            ["find"] = () => Find(FindScale[0]),
            ["wrong"] = Wrong,
            ["fail"] = Fail,
            ["success"] = Success,
            ["start_counter_1"] = Star,
            ["countdown"] = Ticking,
            ["countdownfaile"] = TimeUp,
            ["stamp1"] = Stamp,
            ["curtain"] = Curtain,
            ["hint"] = Hint,
            ["achieve"] = Award,
            ["event_complete"] = Fanfare,
            ["chest_open"] = ChestOpening,
            ["coins_add"] = CoinLanding,
            ["coinFly"] = CoinShower,
            ["attention"] = Nudge,
        };
        // Numbers the finds from 1 up the scale: find_1 is C5, the same as plain "find", and
        // find_10 is A6. Each pass has its own pitch variable, so the stored functions don't share
        // one.
        foreach (var (index, pitch) in FindScale.Index())
            effects[$"find_{index + 1}"] = () => Find(pitch);
        return effects;
    }

    private static Track Click() => new Track(0.16).Add(Foley.Knock(0.07, 480, 820)).Play(Wood, "G5", gain: 0.4);

    private static Track Find(Pitch pitch) =>
        new Track(1.0)
            .Add(Marimba.Play(pitch), gain: 0.6)
            .Add(Bell.Play(pitch), pan: -0.15)
            .Add(Bell.Play(pitch.OctaveUp), at: 0.07, gain: 0.3, pan: 0.3);

    /// <summary>
    /// Eb4 down to A3 is six semitones, a tritone, and Eb lies outside the scale of the finds, so
    /// this jars where they agree.
    /// </summary>
    private static Track Wrong() =>
        new Track(0.6).Add(Foley.Knock(0.12, 200, 120), gain: 0.5).Play(Marimba, "Eb4 A3", step: 0.12);

    private static Track Fail() =>
        new Track(2.2)
            .Play(Marimba, "E5 D5 C5 B4", step: 0.19)
            .Play(Harp, "A2 E3 C4 A4", at: 0.8, step: 0.03, gain: 0.55);

    private static Track Success() =>
        new Track(2.4)
            .Play(Marimba, "G4 C5 E5 G5", step: 0.1)
            .Play(Celesta, "E5 G5 C6", at: 0.44, gain: 0.6)
            .Play(Harp, "C3 G3 E4", at: 0.44, step: 0.02, gain: 0.5)
            .Play(Bell, "E6 G6 C7", at: 0.68, step: 0.09, gain: 0.3);

    private static Track Star() =>
        new Track(0.9).Add(Foley.Knock(0.09, 300, 700), gain: 0.6).Play(Bell, "G5 D6 G6", at: 0.02, step: 0.035);

    /// <summary>
    /// The bell has a single note, so it marks only the first of the five ticks, which fall from 0
    /// to 1.0 s.
    /// </summary>
    private static Track Ticking() =>
        new Track(1.5).Play(Wood, "A5 E5 A5 E5 A5", step: 0.25).Play(Bell, "A5", gain: 0.25);

    private static Track TimeUp() =>
        new Track(2.0)
            .Play(Coin, "A5 C6 A5 C6 A5 C6 A5 C6", step: 0.06, gain: 0.8)
            .Play(Marimba, "E4 C4 A3", at: 0.62, step: 0.2);

    private static Track Stamp() =>
        new Track(0.45)
            .Add(Foley.Knock(0.18, 190, 70))
            .Add(Foley.Swish(0.05, 2200, 900), gain: 1.5)
            .Play(Wood, "G3", gain: 0.6);

    private static Track Curtain() =>
        new Track(0.9)
            .Add(Foley.Swish(0.5, 350, 1300), pan: -0.5)
            .Add(Foley.Swish(0.55, 1100, 400), at: 0.12, pan: 0.5)
            .Play(Harp, "G3 C4 D4 G4", at: 0.05, step: 0.07, gain: 0.15);

    private static Track Hint() =>
        new Track(1.5)
            .Play(Harp, "G4 A4 C5 D5 E5 G5", step: 0.045, gain: 0.6)
            .Play(Bell, "A5 D6 G6", at: 0.27, step: 0.07);

    private static Track Award() =>
        new Track(2.3)
            .Play(Celesta, "G5 G5 A5", step: 0.13)
            .Play(Celesta, "E5 G5 C6 E6", at: 0.42, step: 0.015, gain: 0.6)
            .Play(Harp, "C3 G3 C4 E4 G4", at: 0.42, step: 0.04, gain: 0.45);

    /// <summary>
    /// The harp chords F, G and C start 0.48 s apart, and three celesta notes at 0.16 s fill each
    /// gap: C5 F5 A5 over F, D5 G5 B5 over G, then C6 lands with the C chord at 0.96 s. Change one
    /// step and the other must follow.
    /// </summary>
    private static Track Fanfare() =>
        new Track(3.4)
            .Play(Harp, "F3 C4 F4 A4", step: 0.04, gain: 0.5)
            .Play(Harp, "G3 D4 G4 B4", at: 0.48, step: 0.04, gain: 0.5)
            .Play(Harp, "C3 G3 E4 C5", at: 0.96, step: 0.04, gain: 0.6)
            .Play(Celesta, "C5 F5 A5 D5 G5 B5 C6", step: 0.16)
            .Play(Bell, "E6 G6 C7 G6 E6 C7", at: 1.2, step: 0.11, gain: 0.3);

    private static Track ChestOpening() =>
        new Track(1.8)
            .Play(Wood, "D4 A4", step: 0.07, gain: 1.4)
            .Add(Foley.Swish(0.4, 400, 2400), at: 0.08, gain: 0.7)
            .Play(Celesta, "C5 E5 G5 A5 C6 E6 G6", at: 0.2, step: 0.055, gain: 0.6);

    private static Track CoinLanding() => new Track(0.5).Play(Coin, "G6 C7", step: 0.07);

    private static Track CoinShower()
    {
        var track = new Track(1.3);
        // Coins are added one by one because Track.Play has one gain for a whole line; here the
        // tenth starts at 0.72 s with a gain of 1 / 4.6, about 0.22.
        foreach (var (index, pitch) in Pitch.ParseAll("C6 G6 E6 A6 G6 C7 A6 D7 C7 E7").Index())
            track.Add(
                Coin.Play(pitch),
                at: index * 0.08,
                gain: 1 / (1 + 0.4 * index),
                pan: index % 2 == 0 ? -0.3 : 0.3
            );
        return track;
    }

    private static Track Nudge() => new Track(1.2).Play(Celesta, "G5 E5 A5", step: 0.15);
}
