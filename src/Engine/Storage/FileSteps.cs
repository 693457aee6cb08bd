namespace LanternHunt.Engine;

/// <summary>The operations that a save is made of, so that a test can fail each in turn.</summary>
public class FileSteps
{
    public virtual void CreateFolder(string path) => Directory.CreateDirectory(path);

    public virtual FileStream Create(string path, bool ownerOnly)
    {
        var options = new FileStreamOptions
        {
            Mode = FileMode.CreateNew,
            Access = FileAccess.Write,
            BufferSize = 0,
        };
        // On Windows the profile folder is private to its owner already.
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(path, options);
    }

    public virtual void Write(FileStream file, ReadOnlySpan<byte> content) => file.Write(content);

    public virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    public virtual void Replace(string source, string target) => File.Move(source, target, overwrite: true);

    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>Moves a file or a folder to a name that is free.</summary>
    public virtual void Move(string source, string target)
    {
        if (Directory.Exists(source))
            Directory.Move(source, target);
        else
            File.Move(source, target);
    }
}
