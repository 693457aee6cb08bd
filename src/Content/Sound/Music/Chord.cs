namespace LanternHunt.Content.Sound;

/// <summary>A bass note and the voicing above it, low to high.</summary>
internal sealed record Chord(Pitch Bass, Pitch[] Voices)
{
    public Chord(string bass, string voices)
        : this(Pitch.Parse(bass), Pitch.ParseAll(voices)) { }
}
