using System.Diagnostics;

namespace LanternHunt.Engine.Tests;

/// <summary>
/// A small file system of the test's own, which it can make read-only: the owner of a folder writes in it whatever its
/// permissions say, so only a file system refuses for certain. A test that needs one is skipped where none can be made.
/// </summary>
public sealed class ScratchDisk : IDisposable
{
    private readonly List<string> _mounts = [];

    private ScratchDisk(string root) => Root = root;

    public string Root { get; }

    public string this[string name] => Path.Combine(Root, name);

    public static ScratchDisk Mount()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
            Assert.Skip("Only a privileged process on Linux can mount a file system of its own.");
        var disk = new ScratchDisk(Directory.CreateTempSubdirectory("lantern-hunt-disk-").FullName);
        if (disk.TryMountOn(disk.Root) is { } refusal)
        {
            Directory.Delete(disk.Root);
            Assert.Skip($"No file system can be mounted here: {refusal}");
        }
        return disk;
    }

    /// <summary>Mounts a further file system on a folder of this one, which can then be neither moved nor deleted.</summary>
    public void MountOn(string folder)
    {
        Directory.CreateDirectory(folder);
        Must(TryMountOn(folder));
    }

    public void MakeReadOnly() => Must(Run("mount", "-o", "remount,ro", Root));

    public void MakeWritable() => Must(Run("mount", "-o", "remount,rw", Root));

    private static void Must(string? refusal)
    {
        if (refusal is not null)
            throw new InvalidOperationException(refusal);
    }

    public void Dispose()
    {
        foreach (var mount in Enumerable.Reverse(_mounts))
            Run("umount", "--lazy", mount);
        Directory.Delete(Root);
    }

    private string? TryMountOn(string folder)
    {
        var refusal = Run("mount", "-t", "tmpfs", "-o", "size=4m", "tmpfs", folder);
        if (refusal is null)
            _mounts.Add(folder);
        return refusal;
    }

    /// <summary>Null when the command succeeded, otherwise what it said.</summary>
    private static string? Run(string command, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(
                new ProcessStartInfo(command, arguments) { RedirectStandardError = true, RedirectStandardOutput = true }
            )!;
            var said = process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? null : $"{command} exited with {process.ExitCode}: {said.Trim()}";
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            return $"{command} cannot be run: {error.Message}";
        }
    }
}
