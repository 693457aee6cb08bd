using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal enum Gable
{
    Stepped,
    Bell,
    Timbered,
    Neck,
    Mansard,
    Cottage,

    /// <summary>A flat roof behind a low parapet, as on whitewashed southern houses.</summary>
    Flat,
}

/// <summary>A town house. <paramref name="Floors"/> counts those above the ground floor.</summary>
/// <param name="Wares">The emoji in its shop window, or null for a home.</param>
internal sealed record House(
    float Width,
    int Floors,
    Gable Gable,
    SKColor Wall,
    SKColor Trim,
    IReadOnlyList<string>? Wares
)
{
    public const float GroundFloorHeight = 138;
    public const float FloorHeight = 84;

    /// <summary>Where the wall meets the roof, measured like every height here from the ground at 0, y down.</summary>
    public float Eaves => -GroundFloorHeight - Floors * FloorHeight;
    public float Middle => Width / 2;
    public float GableHeight => Width * 0.6f;
    public bool ShowsGable => Gable is not (Gable.Mansard or Gable.Cottage or Gable.Flat);
    public bool IsBrick => Wall.Luminance < 135;

    /// <summary>The top edge of the facade, from left to right.</summary>
    public string Skyline
    {
        get
        {
            var (w, rise) = (Width, GableHeight);
            var edge = Gable switch
            {
                Gable.Stepped => $"{Repeat($"v{-rise / 4}h{w / 9}")}v-12h{w / 9}v12{Repeat($"h{w / 9}v{rise / 4}")}",
                Gable.Bell =>
                    $"v-10c{w * 0.24f} -2 {w * 0.25f} {-rise * 0.3f} {w * 0.28f} {-rise * 0.66f}c{w * 0.05f} {-rise * 0.38f} {w * 0.39f} {-rise * 0.38f} {w * 0.44f} 0c{w * 0.03f} {rise * 0.36f} {w * 0.04f} {rise * 0.64f} {w * 0.28f} {rise * 0.66f}v10",
                Gable.Timbered => $"l{w / 2} {-rise * 1.1f}l{w / 2} {rise * 1.1f}",
                Gable.Neck =>
                    $"v-10q{w * 0.27f} -4 {w * 0.28f} {-rise * 0.52f}v{-rise * 0.22f}h-8l{w * 0.22f + 8} {-rise * 0.26f}l{w * 0.22f + 8} {rise * 0.26f}h-8v{rise * 0.22f}q{w * 0.01f} {rise * 0.48f} {w * 0.28f} {rise * 0.52f}v10",
                _ => $"h{w}",
            };
            return $"M0 {Eaves}{edge}";

            static string Repeat(string step) => string.Concat(Enumerable.Repeat(step, 4));
        }
    }

    public string Facade => $"{Skyline}V0H0Z";
}
