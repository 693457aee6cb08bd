using System.Buffers;
using System.Diagnostics.CodeAnalysis;

namespace LanternHunt.Engine;

/// <summary>The one check that a name from outside (an id, a generation) passes before it reaches a path.</summary>
public static class FileName
{
    // Leaves room for a suffix within the 255 bytes that file systems allow.
    private const int MaxBytes = 200;

    // The strictest system's rules, so that a data folder can move between systems.
    private static readonly SearchValues<char> Forbidden = SearchValues.Create("/\\:*?\"<>|");

    /// <summary>Whether the name is a single, non-empty segment that cannot lead out of its folder.</summary>
    public static bool IsValid([NotNullWhen(true)] string? name) =>
        !string.IsNullOrEmpty(name)
        && name[^1] is not ('.' or ' ')
        && !name.AsSpan().ContainsAny(Forbidden)
        && !name.Any(char.IsControl)
        && System.Text.Encoding.UTF8.GetByteCount(name) <= MaxBytes;

    /// <exception cref="InvalidDataException">The name is not valid.</exception>
    public static string Check(string? name) =>
        IsValid(name) ? name : throw new InvalidDataException($"\"{name}\" cannot be used as a file name.");
}
