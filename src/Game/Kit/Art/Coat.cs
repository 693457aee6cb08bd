namespace LanternHunt.Game.Kit;

/// <summary>The mascot is the calico cat; the silver one is its partner in a match.</summary>
public enum Coat
{
    Calico,
    Silver,
}

internal static class CoatDyes
{
    /// <summary>The ginger patch, its stripes, the dark patch, and the scarf's two tones.</summary>
    private static readonly Dye Silver = new(
        "#F59A3C #D97420 #5A4050 #22B0A0 #0A6A6C",
        "#A9B2D0 #737CA6 #8C95BC #F2708E #B52A50"
    );

    public static Drawing Dress(this Coat coat, string drawing) => new(drawing, coat == Coat.Silver ? Silver : null);
}
