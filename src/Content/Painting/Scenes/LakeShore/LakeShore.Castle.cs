/*
 * Paints the castle, the landing stage and two free-standing elements, the pennant and the buoy.
 * The castle and the stage's hut are each built in a scaled group with y = 0 at the foot and
 * negative y upwards. In both, the fixed masonry or timber goes down in one Paint call, then
 * windows, flags and lifebuoys are added at offsets matched by hand to the painted shapes. Moving
 * a painted wall or roof therefore means moving the things added on it too.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class LakeShore
{
    private static readonly SKColor CastleStone = Rgb(0xd8cdb8);
    /// <summary>
    /// One of these is picked per castle and covers keep, towers and turrets alike, and the curtain
    /// wall's roof in a darker shade.
    /// </summary>
    private static readonly SKColor[] CastleRoofs = Rgbs(0xa8503c, 0x8a5a4a, 0x6a7088);

    /// <summary>A castle on a rock in the water, 460 wide: a curtain wall between round towers, and a keep behind.</summary>
    private static void AddCastle(Scene scene, float x, float waterline, float scale) =>
        scene.Group(
            x,
            waterline,
            scale,
            () =>
            {
                var roof = scene.Dice.Pick(CastleRoofs);
                // Rolled here rather than in the painting, because the keep's window and pennant
                // need the same centre. At the limit of 90 the keep's walls span 30 to 150, just
                // inside the tower that begins at 158.
                var keep = scene.Dice.Range(-90, 90);
                scene.Paint(b => Castle(b, roof, keep));
                foreach (var bay in new[] { -120, -40, 40, 120 })
                    scene.AddWindow(bay, -70, new(16, 26), arched: true, shutters: null);
                scene.AddWindow(keep, -220, new(20, 32), arched: true, shutters: null);
                // The pole starts 20 below the keep's roof tip at -400, so no gap shows between
                // them.
                AddPennant(scene, keep, -380, 60);
                foreach (var tower in new[] { -200, 200 })
                    AddPennant(scene, tower, -322, 44).Sized(0.8f);
                scene.AddLantern(-36, -66, 0.9f, Lamplight);
                scene.AddLifebuoy(60, -30).Sized(0.9f);
            }
        );

    /// <summary>A long swallow-tailed pennant on a tower's pole, a thing of its own beside the flags on the shore.</summary>
    private static Element AddPennant(Scene scene, float x, float y, float pole) =>
        scene
            .Add(
                "pennant",
                x,
                y,
                (b, look) =>
                {
                    // The origin is the pole's foot. The cloth begins 2 below the top and is then
                    // drawn in relative steps, so it follows any pole length: a pole of 60 starts
                    // it at -58 and brings it back to the pole at -34, with the notch at x = 39
                    // between tips at 55.
                    b.Line(0, 0, 0, -pole, Iron, 2.4f);
                    b.Disc(0, -pole - 2, 3, Gold);
                    b.Shape($"M1 {2 - pole}q18 -4 40 3l14 6l-16 4l16 5q-22 6 -54 6Z", look.Colour);
                }
            )
            .Coloured(Accents)
            .Removable()
            .Mirrorable();

    /// <summary>
    /// Works from back to front, each mass hiding the foot of the one behind: the keep reaches down
    /// to -20, but the wall and its roof cover it below -180.
    /// </summary>
    private static void Castle(Brush b, SKColor roof, float keep)
    {
        b.Soft("M-240 6H240V30H-240Z", Shade.Faded(0.4f), 8);
        // The step is rolled anew after each boulder, which gives ten to fourteen of them unevenly
        // spaced.
        for (var rock = -230f; rock < 240; rock += b.Dice.Range(34, 50))
            b.Boulder(rock, b.Dice.Range(-6, 6), b.Dice.Range(26, 40), b.Dice.Chance(0.3f), Rgb(0x9c9aa4));
        b.Box(keep - 60, -320, 120, 300, CastleStone.Darker(0.05f), Coat.Shaded, 0);
        b.Shape($"M{keep - 72} -318L{keep} -400L{keep + 72} -318Z", roof, Coat.Shaded);
        b.Box(-200, -150, 400, 140, CastleStone, Coat.Shaded, 0);
        b.Shape("M-206 -148L-190 -180H190L206 -148Z", roof.Darker(0.1f), Coat.Shaded);
        // The wall ends on the towers' centre lines at -200 and 200, so the towers must come after
        // it to cover its ends.
        foreach (var tower in new[] { -200, 200 })
        {
            b.Box(tower - 42, -230, 84, 220, CastleStone.Lighter(0.06f), Coat.Shaded, 0);
            b.Shape($"M{tower - 50} -228L{tower} -330L{tower + 50} -228Z", roof, Coat.Shaded);
            b.Box(tower - 5, -190, 10, 22, Shade.Faded(0.7f), Coat.Flat, 0);
        }
        foreach (var turret in new[] { -110, 110 })
        {
            b.Box(turret - 16, -200, 32, 52, CastleStone, Coat.Shaded, 0);
            b.Shape($"M{turret - 20} -198L{turret} -246L{turret + 20} -198Z", roof, Coat.Shaded);
        }
        b.Shape(Paths.Arch(-24, -60, 48, 50, 24), Wood.Darker(0.3f));
    }

    /// <summary>A timber landing stage with its waiting room, from the shore at <paramref name="root"/> to the deep water.</summary>
    private static void AddLandingStage(Scene scene, float root, float tip, float deck, float scale)
    {
        // The stage may run either way, and the post loop and the board's width need the smaller x
        // first. The hut below still compares root with tip to find the seaward end.
        var (left, right) = (Math.Min(root, tip), Math.Max(root, tip));
        scene.Paint(b =>
        {
            // The scale must be above zero or this loop never advances. At 0.8 the posts stand 32
            // apart, so a stage 300 long gets ten, the last 12 short of the end.
            for (var post = left; post <= right; post += 40 * scale)
                b.Line(post, deck, post, deck + 40 * scale, Bark, 6 * scale);
            b.Board(left, deck - 12 * scale, right - left, 14 * scale, Wood.Lighter(0.15f));
            b.Railing($"M{left} {deck - 12 * scale}H{right}", (int)((right - left) / (30 * scale)), 30 * scale);
        });
        // Set back 90 scaled units from the tip towards the root: root 200, tip 500 and scale 0.8
        // give 428. The roof reaches 76 from the hut's centre, so it stays short of the tip.
        var hut = tip + (tip > root ? -90 : 90) * scale;
        scene.Group(
            hut,
            deck - 12 * scale,
            scale,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, 70);
                    b.Box(-60, -90, 120, 90, Cream, Coat.Shaded, 2);
                    b.Shape("M-76 -88L0 -136L76 -88Z", Red.Darker(0.15f), Coat.Shaded);
                });
                scene.AddWindow(-30, -30, new(26, 34), arched: false, shutters: Green);
                scene.AddWindow(30, -30, new(26, 34), arched: false, shutters: Green);
                scene.AddLifebuoy(0, -60).Sized(0.9f);
                scene.AddFlag(0, -136, 50);
            }
        );
    }

    /// <summary>A mooring buoy that bobs on the point.</summary>
    private static void AddBuoy(Scene scene, float x, float y) =>
        scene
            .Add(
                "buoy",
                x,
                y,
                (b, look) =>
                {
                    b.Wake(34);
                    // Only this body takes the varying colour. Its curves meet at -34, where the
                    // rod starts.
                    b.Shape("M-22 0Q-24 -30 0 -34Q24 -30 22 0Z", look.Colour);
                    b.Box(-22, -14, 44, 8, Snow, Coat.Flat, 0);
                    b.Line(0, -34, 0, -54, Iron, 3);
                }
            )
            .Coloured([Red, Mustard, Snow, Navy])
            .Removable();
}
