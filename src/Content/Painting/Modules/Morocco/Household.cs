/*
 * Adds a hanging lantern and a standing jar to a scene, each as one element whose paint callback
 * draws around the element's own origin. The callbacks take their main colour from the look they
 * are given and derive the shaded parts from it, so a recoloured element stays consistent.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>What hangs and stands about a Moroccan house or kasbah: brass lanterns and clay jars.</summary>
internal static class Household
{
    private static readonly SKColor Brass = Rgb(0xd8a840);

    extension(Scene scene)
    {
        /// <summary>A pierced brass lantern hung on a chain from above.</summary>
        public void AddBrassLantern(float x, float y, float chain) =>
            scene
                .Add(
                    "lantern",
                    x,
                    y,
                    (b, look) =>
                    {
                        // The origin is within the lantern's body, and chain is measured up from
                        // there, not from the lantern's top. It has to exceed 46 for any chain to
                        // rise above the body.
                        b.Stroke($"M0 {-chain}V-46", Iron, 2);
                        // Painted before the body so that the light lies behind it. Its strength
                        // follows the mood: lamps at 0.5 give 0.3.
                        b.Glow(0, -10, 60, Lamplight, b.Mood.Lamps * 0.6f);
                        b.Shape("M0 -48L14 -30V8L0 20L-14 8V-30Z", look.Colour);
                        // Four slits, at -24, -16, -8 and 0, all within the straight sides of the
                        // body.
                        for (var y2 = -24; y2 < 8; y2 += 8)
                            b.Stroke($"M-10 {y2}h20", Flame, 2.4f);
                        b.Shape("M-8 20L0 32L8 20Z", look.Colour.Darker(0.2f));
                    }
                )
                .Coloured([Brass, Teal, Red, Iron], Brass)
                .Removable()
                .Resizable();

        /// <summary>A tall terracotta water jar, from its foot.</summary>
        public void AddClayJar(float x, float y, float scale) =>
            scene
                .Add(
                    "jar",
                    x,
                    y,
                    (b, look) =>
                    {
                        b.Shadow(0, 0, 30);
                        b.Shape("M-14 -70Q-36 -50 -28 -18Q-22 0 0 0Q22 0 28 -18Q36 -50 14 -70Z", look.Colour);
                        // The neck reaches from -80 to -68, 2 below the top of the body, so no gap
                        // opens between them.
                        b.Box(-16, -80, 32, 12, look.Colour.Darker(0.15f));
                        b.Stroke("M-26 -40Q0 -34 26 -40", look.Colour.Lighter(0.3f), 3);
                    }
                )
                .Sized(scale)
                .Coloured([Terracotta, Cream, Teal], Terracotta)
                .Removable();
    }
}
