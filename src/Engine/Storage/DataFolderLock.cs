namespace LanternHunt.Engine;

/// <summary>Keeps a second process out of a data folder. The system releases it when the process dies.</summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <summary>Creates the folder when it is missing, and takes it.</summary>
    /// <exception cref="DataFolderException">The folder is in use or cannot be written.</exception>
    public static DataFolderLock Acquire(string folder)
    {
        var path = Path.Combine(folder, ".lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException error) when (IsSharingViolation(error))
        {
            throw new DataFolderException($"Another copy of the game is using the data folder {folder}.", error);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            throw new DataFolderException($"The data folder {folder} cannot be written.", error);
        }
    }

    public void Dispose() => _file.Dispose();

    private static bool IsSharingViolation(IOException error)
    {
        const int LinuxWouldBlock = 11;
        const int MacWouldBlock = 35;
        const int WindowsSharingViolation = unchecked((int)0x80070020);
        return error.HResult is LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation;
    }
}
