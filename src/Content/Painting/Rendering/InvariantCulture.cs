using System.Globalization;

namespace LanternHunt.Content.Painting;

/// <summary>Paths are written as interpolated text, which a player's decimal comma must not get into.</summary>
internal readonly struct InvariantCulture(CultureInfo outer) : IDisposable
{
    public static InvariantCulture Enter()
    {
        var scope = new InvariantCulture(CultureInfo.CurrentCulture);
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        return scope;
    }

    public void Dispose() => CultureInfo.CurrentCulture = outer;
}
