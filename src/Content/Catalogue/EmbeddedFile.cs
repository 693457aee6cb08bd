namespace LanternHunt.Content.Catalogue;

/// <summary>The catalogue's texts and drawings, which the build embeds under their file names.</summary>
internal static class EmbeddedFile
{
    public static string ReadText(string name)
    {
        using var reader = new StreamReader(
            typeof(EmbeddedFile).Assembly.GetManifestResourceStream(name)
                ?? throw new FileNotFoundException($"No file named {name} is embedded.")
        );
        return reader.ReadToEnd();
    }
}
