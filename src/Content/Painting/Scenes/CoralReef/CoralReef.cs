using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>A sunlit coral reef: a wreck, an arch of rock and a drowned temple.</summary>
internal static partial class CoralReef
{
    private static readonly SKColor Sand = Rgb(0xf2dca4);

    // Under water, a mood's sky is the water itself, from the surface down.
    public static SceneDesign Design { get; } =
        new(
            [
                new(
                    "lagoon",
                    Rgbs(0xb8f4e4, 0x54cccc, 0x34a8c0, 0x4cb8c4),
                    Rgb(0x2f93a6),
                    Rgb(0x62b050),
                    Rgb(0xfffdf6),
                    0.3f
                ),
                new(
                    "open sea",
                    Rgbs(0xb0e8f8, 0x58b4ec, 0x3c88d4, 0x54a0dc),
                    Rgb(0x3470bc),
                    Rgb(0x40a880),
                    Rgb(0xfcfcff),
                    0.4f
                ),
                new(
                    "evening",
                    Rgbs(0xfff0c0, 0x90e0dc, 0x68a8e4, 0x8c98e4),
                    Rgb(0x6470b8),
                    Rgb(0x98b048),
                    Rgb(0xfff4ec),
                    0.7f
                ),
            ],
            [Wreck, RockArch, DrownedTemple]
        );

    /// <summary>A galleon on the sand, its treasure spilt before it.</summary>
    private static void Wreck(Scene scene) => Compose(scene, Centrepiece.Wreck);

    /// <summary>A great arch, overgrown with coral, that a turtle swims through.</summary>
    private static void RockArch(Scene scene) => Compose(scene, Centrepiece.Arch);

    /// <summary>A submarine's crew finds columns and steps among the coral.</summary>
    private static void DrownedTemple(Scene scene) => Compose(scene, Centrepiece.Temple);
}
