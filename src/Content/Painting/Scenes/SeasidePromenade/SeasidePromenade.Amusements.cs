/*
 * Draws small seaside groups round a local origin on the sand, where y is 0 at the ground and
 * negative upwards. The sunbather, pony ride and puppet booth place themselves at that origin and
 * leave position to their caller, while the rocks take a place and scale and open their own group.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class SeasidePromenade
{
    private static void AddSunbather(Scene scene)
    {
        AddSunshade(scene, -34, -6);
        AddDeckchair(scene, 0, 0, occupied: true);
        scene.AddProp(54, 4, 42, "tropical-drink", "coconut");
    }

    /// <summary>A pony and its rider, or on a surf beach, where no ponies go, a pelican come up the sand.</summary>
    private static void AddPonyRide(Scene scene)
    {
        // The country's kind of beach decides the whole group, so the surf branch returns before
        // the horse and rider are added.
        if (IsSurfBeach(scene))
        {
            scene.AddWader(-10, 0, 0.8f, pelican: true);
            scene.AddBird(40, 4, 0.85f);
            return;
        }
        scene.AddHorse(0, 0).Sized(0.66f);
        // The rider is held in place because its offset of -8, -40 only makes sense on this horse
        // at 0.66 size.
        scene.AddPerson(-8, -40, 1, new(Pose.Sitting, Outfit.Shirt, Hat.Straw, IsChild: true), fixedInPlace: true);
    }

    private static void AddPuppetBooth(Scene scene)
    {
        var stripes = scene.Dice.Pick(Red, Navy, Teal);
        scene.Paint(b =>
        {
            b.Shadow(0, 0, 42, 0.3f);
            // Seven stripes of 10 run from -35 to 35, and the even ones take the colour, so both
            // outer edges are coloured rather than cream.
            for (var stripe = 0; stripe < 7; stripe++)
                b.Box(-35 + stripe * 10, -118, 10, 118, stripe % 2 == 0 ? stripes : Cream, Coat.Shaded);
            // The dark opening goes over the stripes, and the gold ledge at -63 then covers its
            // lower edge; the toy below stands at that same height.
            b.Box(-28, -108, 56, 46, Plum.Darker(0.4f));
            b.Board(-38, -63, 76, 6, Gold);
        });
        scene.AddProp(0, -63, 38, "teddy-bear", "nesting-dolls", "drum");
        scene
            .Add("booth crown", 0, -116, (b, look) => b.Shape("M-41 0V-10Q-18 -10 0 -32Q18 -10 41 -10V0Z", look.Colour))
            .Coloured(Accents);
    }

    /// <summary>Rocks that stand out of the sea at the point, with a gull on them.</summary>
    private static void AddRocks(Scene scene, float x, float y, float scale) =>
        scene.Group(
            x,
            y,
            scale,
            () =>
            {
                scene.Paint(b =>
                {
                    // The foam goes down first so that the boulders stand in it and hide its
                    // middle.
                    b.Oval(0, 4, 112, 13, Snow.Faded(0.8f), Coat.Flat);
                    foreach (
                        var (across, down, radius) in new[]
                        {
                            (0, -14, 52),
                            (-56, -2, 38),
                            (54, 0, 40),
                            (-6, 8, 30),
                            (88, 8, 18),
                        }
                    )
                        b.Boulder(across, down, radius, mossy: radius > 35, Stone);
                });
                // The gull's place belongs to the boulder at 54, 0 with radius 40; move that
                // boulder and the bird is left in the air.
                scene.AddBird(58, -32, 0.85f);
            }
        );
}
