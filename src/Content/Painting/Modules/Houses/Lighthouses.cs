/*
 * Builds a lighthouse inside one group, so its parts share a base at y = 0 and a single scale. The
 * tower is painted first, and then the cap, windows and door are added at heights that match the
 * numbers in LighthouseTower. A change to the shaft, bands or lantern there means moving those
 * parts too.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static class Lighthouses
{
    extension(Scene scene)
    {
        /// <summary>A banded lighthouse 290 high.</summary>
        public void AddLighthouse(float x, float ground, float scale) =>
            scene.Group(
                x,
                ground,
                scale,
                () =>
                {
                    var bands = scene.Dice.Pick(Red, Red, Navy, Teal);
                    scene.Paint(b => b.LighthouseTower(bands));
                    scene
                        .Add(
                            "lighthouse cap",
                            0,
                            -246,
                            (b, look) =>
                                b.Shape(look.Variant == 0 ? "M-23 0Q0 -42 23 0Z" : "M-26 0L0 -38L26 0Z", look.Colour)
                        )
                        .Coloured([Red, Navy, Mustard], bands)
                        .Swappable(2, start: 0);
                    // These heights fall in the pale gaps between the bands, roughly -76 to -114
                    // and -148 to -186.
                    foreach (var y in new[] { -94, -166 })
                        scene.Add("lighthouse window", 0, y, (b, _) => b.RoundWindow(10, Gold)).Removable();
                    // Sized to 0.45, the door is about 48 high.
                    scene
                        .Add("door", 0, 0, (b, look) => b.Door(look.Colour, look.Variant == 1))
                        .Sized(0.45f)
                        .Coloured(Accents)
                        .Patterned(2);
                }
            );
    }

    extension(Brush b)
    {
        private void LighthouseTower(SKColor bands)
        {
            // Used for both fill and clip, so the straight-ended bands are cut exactly to the
            // taper.
            const string Shaft = "M-42 0L-24 -210H24L42 0Q0 7 -42 0Z";
            b.Shape(Shaft, Snow);
            using (b.Clip(Shaft))
            {
                // Bands are 34 high and 72 apart, with left ends starting at -42, -114 and -186.
                for (var band = 0; band < 3; band++)
                    b.Shape($"M-44 {-42 - band * 72}q44 8 88 0v-34q-44 8 -88 0Z", bands, Coat.Shaded);
                // This rectangle is given by its corners, left, top, right and bottom, not by a
                // size.
                b.Bricks(new(-44, -210, 44, 6), 10, 5, Shade.Faded(0.07f), 0.3f, 0);
                b.Soft("M14 -210H44V8H22Z", Shade.Faded(0.2f), 4);
            }
            // Painted before the lantern so that it stays behind it. Lamps at 0 still leaves 0.4,
            // and 0.5 gives 0.7.
            b.Glow(0, -230, 110, Lamplight, 0.4f + b.Mood.Lamps * 0.6f);
            b.Box(-17, -247, 34, 35, Flame);
            b.Stroke("M-6 -246v32M6 -246v32M-32 -228H32M-32 -228v14M-21 -228v14M21 -228v14M32 -228v14", Iron, 1.5f);
            b.Shape("M-35 -216H35L26 -205H-26Z", Iron);
        }
    }
}
