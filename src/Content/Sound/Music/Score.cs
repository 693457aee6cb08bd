using System.Globalization;

namespace LanternHunt.Content.Sound;

/// <summary>A looping piece, written bar by bar.</summary>
internal sealed class Score(double beatsPerMinute, int beatsPerBar, Chord[] harmony)
{
    private readonly Random _touch = new(beatsPerBar);

    public Track Track { get; } = new(harmony.Length * beatsPerBar * 60 / beatsPerMinute, loops: true);

    /// <summary>
    /// Plays a line such as "A4 C5:0.5 D5:0.5 -:1 | F5:3". A note lasts one beat unless it says otherwise, and "-"
    /// is a rest. Every bar must add up.
    /// </summary>
    public void Melody(Instrument instrument, int firstBar, string line, double gain, double pan = 0)
    {
        foreach (var (index, bar) in line.Split('|', StringSplitOptions.TrimEntries).Index())
        {
            var beat = 0.0;
            foreach (var note in bar.Split(' ').Select(token => token.Split(':')))
            {
                var beats = note.Length > 1 ? double.Parse(note[1], CultureInfo.InvariantCulture) : 1;
                if (note[0] != "-")
                    Strike(instrument, Pitch.Parse(note[0]), firstBar + index, beat, beats, gain, pan);
                beat += beats;
            }
            if (beat != beatsPerBar)
                throw new FormatException($"The bar \"{bar}\" has {beat} beats, not {beatsPerBar}.");
        }
    }

    /// <summary>Breaks each bar's chord into even steps; a digit picks a voice, and a dot is a rest.</summary>
    public void Arpeggio(Instrument instrument, Range bars, string pattern, double gain, double pan)
    {
        var step = (double)beatsPerBar / pattern.Length;
        foreach (var (index, chord) in harmony.Index().Take(bars))
        {
            foreach (var (place, voice) in pattern.Index().Where(entry => entry.Item != '.'))
                Strike(
                    instrument,
                    chord.Voices[voice - '0'],
                    index,
                    place * step,
                    beatsPerBar - place * step,
                    gain,
                    pan
                );
        }
    }

    /// <summary>Holds every chord for its bar, over its bass note.</summary>
    public void Ground(double bassGain, double padGain)
    {
        foreach (var (bar, chord) in harmony.Index())
        {
            Strike(Instrument.Bass, chord.Bass, bar, 0, beatsPerBar, bassGain, 0);
            foreach (var (index, voice) in chord.Voices.Index())
                Strike(Instrument.Pad, voice, bar, 0, beatsPerBar, padGain, index % 2 == 0 ? -0.5 : 0.5);
        }
    }

    // A player leans on the downbeat, and is never quite even or quite on time.
    private void Strike(Instrument instrument, Pitch pitch, int bar, double beat, double beats, double gain, double pan)
    {
        var beatSeconds = 60 / beatsPerMinute;
        var accent =
            beat == 0 ? 1
            : double.IsInteger(beat) ? 0.88
            : 0.76;
        var weight = 0.92 + 0.16 * _touch.NextDouble();
        var at = (bar * beatsPerBar + beat) * beatSeconds + 0.012 * _touch.NextDouble();
        Track.Add(instrument.Play(pitch, beats * beatSeconds), at, gain * accent * weight, pan);
    }
}
