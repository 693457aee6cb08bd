namespace LanternHunt.Content.Sound;

/// <summary>Every sound of the game, synthesised on request. The same name always gives the same bytes.</summary>
public static class SoundLibrary
{
    private static readonly Dictionary<string, Func<Track>> Music = new()
    {
        ["Bg1"] = HomeWaltz.Render,
        ["Bg2"] = SearchingAir.Render,
    };

    public static IReadOnlyList<string> Names { get; } = [.. Music.Keys, .. Effects.ByName.Keys];

    public static bool IsMusic(string name) => Music.ContainsKey(name);

    /// <summary>The sound as a WAV file: 16-bit PCM, stereo. Music loops from its last frame to its first.</summary>
    public static byte[] Render(string name)
    {
        if (Music.TryGetValue(name, out var piece))
            return WavFile.Encode(Mastering.Music(piece()));
        if (Effects.ByName.TryGetValue(name, out var effect))
            return WavFile.Encode(Mastering.Effect(effect()));
        throw new ArgumentException($"There is no sound named \"{name}\".", nameof(name));
    }
}
