/*
 * Builds two set pieces, each placed by a point on the ground and a scale and drawn in local units
 * where up is negative. The shed is a group of paints, lanterns, crates and people added from back
 * to front: the frame, then what stands under it, then the roof. The tower is a single paint, with
 * a bird added separately in the units of the scene.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>What else stands on a Japanese quay: the fish market's open shed and the tall lantern that lights the port.</summary>
internal static partial class Harbour
{
    /// <summary>An open shed 520 wide on posts, its tiled roof over the morning's catch and the people selling it.</summary>
    private static void AddFishMarketShed(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, 300);
                    foreach (var post in new[] { -250, -84, 84, 250 })
                        b.Board(post - 7, -230, 14, 230, DarkTimber.Darker(0.2f));
                    // The beam spans -250 to -224 and the posts reach -230, so it hides their tops
                    // by 6.
                    b.Box(-260, -250, 520, 26, DarkTimber, Coat.Shaded, 0);
                });
                // One lantern hangs near the middle of each bay between the posts, just under the
                // beam.
                foreach (var side in new[] { -170, 0, 170 })
                    scene.AddLantern(side, -222, 0.9f, Red);
                scene.AddPerson(-120, -8, 0.95f, new Figure(Pose.Waving, Outfit.Apron, Hat.None));
                scene.AddCrate(-200, 0, 70, Catch);
                scene.AddCrate(-30, 0, 70, Catch);
                scene.AddPerson(70, -8, 0.95f, new Figure(Pose.Carrying, Outfit.Shirt, Hat.Straw));
                scene.AddCrate(180, 0, 70, Catch);
                scene.Paint(b =>
                {
                    var roof = "M-300 -236L-220 -330H220L300 -236Z";
                    b.Shape(roof, RoofTile, Coat.Shaded);
                    // Each row is drawn 600 wide though the roof narrows to 440 at the ridge, so
                    // the clip trims it to the slopes.
                    using (b.Clip(roof))
                        for (var row = -330; row < -236; row += 12)
                            b.Line(-300, row, 300, row, RoofTile.Darker(0.3f), 1.6f);
                    b.Stroke("M-226 -332H226", RoofTile.Darker(0.5f), 8);
                });
                scene.AddBird(140, -334, 1.1f);
            }
        );

    /// <summary>A lantern tower 400 high on a stepped stone base, its lamp room under a pointed roof.</summary>
    private static void AddLanternTower(Scene scene, float x, float ground, float scale)
    {
        scene
            .Paint(
                x,
                ground,
                b =>
                {
                    b.Shadow(0, 0, 110);
                    b.Wall("M-100 0L-76 -120H76L100 0Z", 40, 20, Stone);
                    b.Board(-16, -290, 32, 170, Wood.Darker(0.25f));
                    // The paper is 30% lamplight when Lamps is 0 and 80% when it is 1.
                    b.Box(-50, -360, 100, 74, Paper.Mix(Lamplight, 0.3f + b.Mood.Lamps * 0.5f), Coat.Shaded, 0);
                    b.Glow(0, -322, 90, Lamplight, 0.2f + b.Mood.Lamps * 0.5f);
                    b.Stroke("M-50 -336H50M-50 -310H50M-16 -360V-286M16 -360V-286", DarkTimber.Darker(0.3f), 3);
                    b.Box(-58, -292, 116, 10, DarkTimber.Darker(0.3f), Coat.Flat, 0);
                    b.Shape("M-78 -356L0 -420L78 -356Z", RoofTile.Darker(0.2f), Coat.Shaded);
                }
            )
            .Sized(scale);
        // Sized acts on the paint above and not on this bird, so the tip at 420 is scaled by hand:
        // at scale 0.5 the bird sits 210 above the ground.
        scene.AddBird(x, ground - 420 * scale, scale * 1.2f);
    }

    private static readonly SKColor Paper = Rgb(0xf6efdc);
}
