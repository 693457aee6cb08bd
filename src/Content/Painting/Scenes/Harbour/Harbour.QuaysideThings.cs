using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>The smaller sights of a Japanese quay, each of its own name, for its heights, its water and its ground.</summary>
internal static partial class Harbour
{
    private static readonly SKColor[] Streamers = Rgbs(0x2e3a5c, 0xd8332a, 0xe8a030, 0x3a8a6a);

    /// <summary>A tall pole flying one to three carp streamers, standing on the point.</summary>
    private static void AddCarpStreamers(Scene scene, float x, float ground, float scale)
    {
        scene.Paint(x, ground, b => b.Line(0, 0, 0, -420, Wood.Darker(0.2f), 7)).Sized(scale);
        scene
            .Add(
                "carp streamers",
                x,
                ground - 400 * scale,
                (b, look) =>
                {
                    for (var carp = 0; carp < look.Variant; carp++)
                        using (b.At(4, carp * 62, 1 - carp * 0.12f))
                            Carp(b, Streamers[(carp + Array.IndexOf(Streamers, look.Colour)) % Streamers.Length]);
                }
            )
            .Sized(scale)
            .Coloured(Streamers)
            .Counted(1, 3, start: 3)
            .Removable();
    }

    /// <summary>A cloth carp 130 long blowing out to the right of its pole.</summary>
    private static void Carp(Brush b, SKColor colour)
    {
        const string Body = "M0 -18Q60 -30 110 -14L132 -24L124 0L132 22L110 12Q60 28 0 18Z";
        b.Shape(Body, colour);
        using (b.Clip(Body))
            for (var scale = 30; scale < 110; scale += 18)
                b.Stroke($"M{scale} -20q-8 20 0 40", Snow.Faded(0.5f), 2);
        b.Disc(16, -2, 8, Snow);
        b.Disc(16, -2, 4, Iron);
    }

    /// <summary>An oiled-paper umbrella opened on the ground to dry, 110 across.</summary>
    private static Element AddUmbrella(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "umbrella",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 50);
                    b.Line(0, -6, 18, -70, Wood.Darker(0.3f), 3);
                    var canopy = "M-56 -44Q0 -120 60 -70Q10 -70 -56 -44Z";
                    b.Shape(canopy, look.Colour);
                    using (b.Clip(canopy))
                        for (var rib = -50; rib < 60; rib += 16)
                            b.Line(18, -86, rib, -30, look.Colour.Darker(0.3f), 1.4f);
                    b.Disc(14, -88, 5, Iron);
                }
            )
            .Sized(scale)
            .Coloured([Red, Mustard, Navy, Snow])
            .Loose();

    /// <summary>Glass floats for the nets, two to five of them, in a heap on the ground.</summary>
    private static Element AddNetFloats(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "net floats",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 60);
                    foreach (var (across, up) in FloatPlaces.Take(look.Variant))
                    {
                        b.Disc(across, up - 20, 20, SkyBlue.Mix(Teal, 0.4f).Faded(0.85f));
                        b.Cord(Paths.Oval(across, up - 20, 19, 19), Straw, 2);
                        b.Disc(across - 7, up - 28, 5, Snow.Faded(0.6f), Coat.Flat);
                    }
                }
            )
            .Sized(scale)
            .Counted(2, 5)
            .Removable();

    private static readonly (float Across, float Up)[] FloatPlaces = [(-22, 0), (22, 0), (0, -30), (-44, -4), (44, -4)];
}
