namespace LanternHunt.Content.Sound;

/// <summary>A note of the equal-tempered scale, counted in semitones with middle C at 60.</summary>
internal readonly record struct Pitch(int Semitone)
{
    private const string Letters = "C.D.EF.G.A.B";

    public double Hertz => 440 * Math.Pow(2, (Semitone - 69) / 12.0);

    public Pitch OctaveUp => new(Semitone + 12);

    /// <summary>Reads a name such as "C4", "F#5" or "Bb3".</summary>
    public static Pitch Parse(string name)
    {
        var letter = Letters.IndexOf(name[0]);
        if (letter < 0 || !char.IsAsciiDigit(name[^1]))
            throw new FormatException($"\"{name}\" is not a note.");
        var accidental = name[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        return new Pitch(12 * (name[^1] - '0' + 1) + letter + accidental);
    }

    public static Pitch[] ParseAll(string names) => [.. names.Split(' ').Select(Parse)];
}
