using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>The hour and the season of a picture. A scene kind adapts these with <c>with</c>, or makes its own.</summary>
/// <param name="Sky">From the top of the picture to the horizon; a pale middle keeps blue to orange from greying.</param>
/// <param name="Foliage">The colour of the trees that show the season.</param>
/// <param name="Tint">Multiplied over the finished picture. Keep it near white, or differences drown.</param>
/// <param name="Lamps">From 0 to 1: how many windows are lit and how strongly lamps glow.</param>
internal sealed record Mood(string Name, SKColor[] Sky, SKColor Water, SKColor Foliage, SKColor Tint, float Lamps)
{
    public static Mood Noon { get; } =
        new("noon", Rgbs(0x56a2d6, 0xaed9e6, 0xfff0cf), Rgb(0x2f93a6), Rgb(0x62a046), Rgb(0xfffdf6), 0.12f);

    public static Mood Spring { get; } =
        new("spring", Rgbs(0x78b4e0, 0xd2e4ee, 0xffe4d6), Rgb(0x3c9cac), Rgb(0xf09ab4), Rgb(0xfffcf8), 0.2f)
        {
            Leaves = LeafShape.Round,
        };

    public static Mood Autumn { get; } =
        new("autumn", Rgbs(0x68acd6, 0xc4dfe0, 0xffe3b0, 0xffcf8e), Rgb(0x2f8c9c), Rgb(0xe4862f), Rgb(0xfff4e2), 0.35f)
        {
            Leaves = LeafShape.Maple,
        };

    public static Mood Sunset { get; } =
        new("sunset", Rgbs(0x7c78bc, 0xf0a49a, 0xffd8a0, 0xffe6ac), Rgb(0x4484b8), Rgb(0x7a9c44), Rgb(0xfff0e6), 0.75f)
        {
            Cloud = Rgb(0xffd9bc),
        };

    public static Mood Winter { get; } =
        new("winter", Rgbs(0x7aa8d8, 0xcfe0ee, 0xffeede), Rgb(0x6aa8c4), Rgb(0x3a7a62), Rgb(0xfafaff), 0.55f);

    public LeafShape Leaves { get; init; } = LeafShape.Pointed;

    /// <summary>Snow lies on roofs and firs, and nothing climbs the walls in flower.</summary>
    public bool IsSnowy { get; init; }

    public SKColor Cloud { get; init; } = Rgb(0xfff8ea);

    /// <summary>The colour that far things fade into.</summary>
    public SKColor Haze => Sky[^2].Mix(Sky[^1], 0.55f);

    /// <summary>Far water takes the middle of the sky, as the orange of the horizon would turn it grey.</summary>
    public SKColor FarWater => Water.Mix(Sky[1].Lighter(0.15f), 0.5f);
}
