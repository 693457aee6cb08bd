namespace LanternHunt.Content.Publishing;

/// <summary>A file that is served or packaged. Nothing is made until its bytes are asked for.</summary>
public abstract record ContentFile;

/// <summary>A list, which is cheap enough to write each time.</summary>
public sealed record WrittenFile(Func<byte[]> Write) : ContentFile
{
    public static WrittenFile Text(Func<string> write) => new(() => System.Text.Encoding.UTF8.GetBytes(write()));
}

/// <summary>One of the files of an artwork.</summary>
public sealed record ArtFile(Artwork Work, string Part) : ContentFile;
