/*
 * Builds an ice-cream van in a group of its own, so that one position and scale govern the body,
 * wares, awning and seller together. The body goes in first, and the wares and awning follow
 * because they are placed by its hatch.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class SeasidePromenade
{
    private static readonly SKColor[] VanPaints = Rgbs(0xf4f0e6, 0xf6b4c8, 0xa8d8ec, 0xf2e2a8);

    /// <summary>An ice-cream van about 330 long parked on the front, its hatch open and a cone on its roof.</summary>
    private static void AddIceCreamVan(Scene scene, float x, float y, float scale) =>
        scene.Group(
            x,
            y,
            scale,
            () =>
            {
                scene
                    .Add("ice-cream van", 0, 0, (b, look) => IceCreamVan(b, look.Colour))
                    .Coloured(VanPaints)
                    .Mirrorable(false);
                scene.AddPropRow(-120, -96, 150, 36, ["soft-ice-cream", "ice-cream", "lollipop", "tropical-drink"]);
                // The hatch runs from -140 to 50, so its middle is -45 and its width 190; the
                // awning repeats both numbers and has to change with them.
                scene
                    .Add("van awning", -45, -150, (b, look) => b.Awning(190, 24, look.Colour, look.Variant, 6))
                    .Coloured(Accents)
                    .Patterned(2);
                // The body's left end is at -160, so the seller stands 70 clear of it.
                scene.AddPerson(-230, 0, 1.05f, Figure.Seller(scene.Dice) with { IsChild = true });
            }
        );

    private static void IceCreamVan(Brush b, SKColor paint)
    {
        b.Shadow(0, 0, 170);
        b.Shape("M-160 -24V-180Q-160 -190 -150 -190H90Q110 -190 120 -170L160 -100Q170 -90 170 -70V-24Z", paint);
        b.Shape("M96 -176L140 -104H96Z", SkyBlue.Lighter(0.3f));
        b.Box(-140, -150, 190, 70, Iron.Darker(0.3f), radius: 6);
        b.Box(-160, -52, 330, 14, Pink.Darker(0.1f), Coat.Flat);
        b.Box(150, -70, 22, 10, Mustard, radius: 3);
        // The cone on the roof, with its swirl on top.
        b.Shape("M-40 -190L-24 -250H-56Z", Straw);
        b.Disc(-40, -256, 18, Cream);
        b.Disc(-40, -274, 11, Pink);
        foreach (var wheel in new[] { -100, 110 })
        {
            // The centre is 22 above the ground and the radius 26, so the tyre reaches 4 below the
            // ground line.
            b.Disc(wheel, -22, 26, Iron);
            b.Disc(wheel, -22, 11, Stone);
        }
    }
}
