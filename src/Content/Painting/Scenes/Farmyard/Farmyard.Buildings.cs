/*
 * Draws the farm's own buildings: the gambrel barn with its neighbour, the half-timbered house,
 * the wind pump and the coop. Most are groups laid out in local units from the middle of the foot,
 * with negative y going up, so one scale resizes the whole building. Inside a group, fixed parts
 * are painted and things whose look may vary are added at matching coordinates. Later calls cover
 * earlier ones, so the order of calls is part of the picture. AddBarn, AddCottage and
 * AddSkylineMark choose the barn, house and pump by country.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Farmyard
{
    /// <summary>
    /// Shared by the roof and the trim over the upper windows, so both read as the same straw.
    /// </summary>
    private static readonly SKColor Thatch = Rgb(0xd4a856);

    /// <summary>
    /// The positions here repeat numbers from Barn and must move with them: the weathercock at (20,
    /// -428) stands on the small roof turret peaking at (20, -430), and the hen at -226 sits just
    /// above the loft opening's lower edge at -222.
    /// </summary>
    private static void AddGambrelBarn(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                // Red is listed twice to fill two of the four entries. The colour is picked once,
                // outside the paint callback, because the doors below need the same one.
                var paint = scene.Dice.Pick(Rgb(0xc04a3a), Rgb(0xc04a3a), Rgb(0x5a86a4), Rgb(0xb87848));
                scene.Paint(b => Barn(b, paint));
                scene.AddWeathercock(20, -428).Sized(1.3f);
                scene.AddHen(12, -226);
                scene.Add("round window", 0, -334, (b, _) => b.RoundWindow(17)).Removable().Resizable();
                scene.AddLantern(40, -150, 1);
                scene.AddCow(0, -2).Sized(0.85f);
                foreach (var side in new[] { -1, 1 })
                {
                    scene.AddWindow(side * 98, -222, new(30, 38), arched: false, shutters: null);
                    scene.AddWindowBox(side * 98, -216);
                    // A door is 68 wide, so at 116 it covers 82 to 150: beside the main opening,
                    // which ends at 78, and inside the wall's edge at 180.
                    scene
                        .Add(
                            "barn door",
                            side * 116,
                            0,
                            (b, look) => BarnDoor(b, look.Colour, crossed: look.Variant == 0)
                        )
                        .Coloured([paint.Darker(0.15f), Mustard], paint.Darker(0.15f))
                        .Patterned(2, start: 0);
                }
                scene.AddBunting(new(new(-170, -186), new(170, -186), 12), 31);
            }
        );

    private static void Barn(Brush b, SKColor paint)
    {
        // Left open so that it can be stroked as roof trim and also be closed over the top for the
        // shadow below. It runs slightly outside the wall outline in Front.
        const string Gambrel = "M-194 -186L-132 -312L0 -376L132 -312L194 -186";
        const string Front = "M-180 0V-200L-128 -308L0 -372L128 -308L180 -200V0Z";
        b.Shadow(30, -4, 240);
        // The side wall recedes to the right, its foot rising 32 over 66. The slits follow that
        // slope: at x 197, 17 past the corner, the foot has risen about 8, so the slit stops at
        // -9.
        b.Shape("M180 0l66 -32V-220L180 -200Z", paint.Darker(0.35f));
        b.Stroke("M197 -9V-200M214 -17V-200M230 -25V-210", paint.Darker(0.55f));
        b.TiledRoof("M0 -376l66 -28l132 62l62 124L194 -186L132 -312Z", Slate.Lighter(0.1f), 14);
        b.Box(2, -408, 36, 36, Cream);
        b.Stroke("M9 -400H31M9 -393H31M9 -386H31", Slate, 2.4f);
        b.Shape("M-6 -406L20 -430L46 -406Z", Slate);
        using (b.Clip(Front))
        {
            b.Planks(-180, -372, 360, 372, paint, 18);
            // The closed shape lies above the roofline, outside the clip, so only its soft edge
            // falls on the planks, as shade beneath the roof.
            b.Soft($"{Gambrel}V-400H-194Z", Shade.Faded(0.5f), 12);
            b.Wall(Paths.Rect(-180, -20, 360, 20), 26, 10, Stone);
        }
        b.Cord("M-176 -22V-194H176V-22", Cream, 7);
        b.Cord(Gambrel, Cream, 11);
        // The main doorway, then the loft. Each frame is a larger box painted first; the dark
        // gradient over it leaves a border of 7 at the sides and top and 3 below.
        foreach (var opening in new[] { SKRect.Create(-78, -150, 156, 150), SKRect.Create(-38, -294, 76, 72) })
        {
            b.Box(opening.Left - 7, opening.Top - 7, opening.Width + 14, opening.Height + 10, Cream);
            b.Gradient(opening.Left, opening.Top, opening.Width, opening.Height, Bark.Darker(0.4f), Wood);
            b.Bush(opening.MidX, opening.Bottom - 6, opening.Width / 2, 12, Landscape.Wheat, 6, light: 0.15f);
        }
        // The door rail, just above the door tops at -154 and reaching past their outer edges at
        // 150.
        b.Line(-160, -160, 160, -160, Iron, 4);
    }

    private static void BarnDoor(Brush b, SKColor paint, bool crossed)
    {
        b.Planks(-34, -154, 68, 152, paint, 14);
        // Both panels have one diagonal; crossed adds the opposite one to each.
        b.Cord(
            $"M-32 -152H32V-4H-32ZM-32 -78H32L-32 -4M-32 -78L32 -152{(crossed ? "M-32 -152L32 -78M-32 -78L32 -4" : "")}",
            Cream,
            5.5f
        );
    }

    /// <summary>What stands beside the barn: a water tank, a hay barrack, or a silo where the farm has one.</summary>
    private static void AddSilo(Scene scene, float x, float ground, float side)
    {
        // The listed countries all return from the switch, so any other country falls through to
        // the silo.
        switch (scene.Country)
        {
            case Country.Australia:
                scene.AddWaterTank(x, ground, 1);
                return;
            // Only this case uses side. With x 1350 and side 1 the sum is 1440, which is held at
            // 1390.
            case Country.Netherlands:
                // A little back and kept in the picture, for a barn near the edge leaves no room beside it.
                scene.AddHayBarrack(Math.Clamp(x + side * 90, 110, 1390), ground - 30, 0.8f);
                return;
            case Country.Switzerland or Country.Britain:
                return;
        }
        // Painted without a group, so the flag and window afterwards must add x and ground
        // themselves.
        scene.Paint(
            x,
            ground,
            b =>
            {
                const string Drum = "M-62 0V-330H62V0Q0 14 -62 0Z";
                b.Wall(Drum, 22, 13, Rgb(0xdcc4a4));
                // The shade box reaches x 86 while the drum ends at 62, so it has to be clipped.
                using (b.Clip(Drum))
                    b.ShadowBox(26, -340, 60, 360, 0.3f, 14);
                // Five hoops, from -60 to -324, bowed by the same 14 as the drum's foot so that
                // they look round.
                for (var y = -60; y > -330; y -= 66)
                    b.Stroke($"M-62 {y}Q0 {y + 14} 62 {y}", Slate, 3);
                b.Shape("M-68 -328C-66 -416 66 -416 68 -328Q0 -314 -68 -328Z", Teal.Lighter(0.2f));
                b.Stroke("M-34 -323Q-30 -376 0 -393Q30 -376 34 -323M0 -321V-393", Teal.Darker(0.2f));
                using (b.At(-40, 0))
                    b.Climber(260);
            }
        );
        // The dome's ribs meet at -393, where the flag stands.
        scene.AddFlag(x, ground - 393);
        scene.AddWindow(x + 6, ground - 216, new(26, 36), arched: true, shutters: null);
    }

    /// <summary>A half-timbered farmhouse 400 wide, under thatch or tiles.</summary>
    private static void AddHalfTimbered(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                var (plaster, shutters) = (
                    scene.Dice.Pick(Cream, Rgb(0xf6d4bc), Rgb(0xf8e2a4)),
                    scene.Dice.Pick(Teal, Navy, Green, Red)
                );
                // Rolled once, as the roof and the window trim must agree.
                var thatched = scene.Dice.Chance(0.6f);
                scene.Paint(b => b.Puffs(112, -384, 4, 13));
                // Added before the roof, which then hides the chimney's foot: under thatch the
                // ridge is at -308, above the foot at -290.
                scene.Add("chimney", 112, -290, (b, look) => b.Chimney(look.Variant)).Counted(1, 3);
                scene.Paint(b =>
                {
                    b.Shadow(0, -2, 215);
                    b.Box(-186, -160, 372, 160, plaster);
                    b.Stroke(
                        "M-182 0V-160M182 0V-160M-46 0V-160M46 0V-160M-182 -118H182M-182 -118l30 -36M182 -118l-30 -36M-46 -118l-30 -36M46 -118l30 -36",
                        Bark,
                        7
                    );
                    // Comes after the timbers to cover the feet of the posts.
                    b.Wall(Paths.Rect(-188, -28, 376, 28), 24, 14, Stone);
                    b.ShadowBox(-186, -156, 372, 26, 0.4f, 7);
                    if (thatched)
                        ThatchedRoof(b);
                    else
                        TiledFarmRoof(b);
                });
                foreach (var side in new[] { -1, 1 })
                {
                    // The upper windows stand out from the roof, so the order is roof, plaster
                    // panel, window, then the curved trim over the panel's edge.
                    scene.Paint(side * 84, -184, b => b.Shape(Paths.Arch(-40, -62, 80, 66, 44), plaster.Darker(0.08f)));
                    scene.AddWindow(side * 84, -188, new(34, 38), arched: true, shutters: null);
                    scene.Paint(
                        side * 84,
                        -184,
                        b =>
                            b.Cord(
                                "M-52 2C-44 -82 44 -82 52 2",
                                thatched ? Thatch.Lighter(0.1f) : shutters,
                                thatched ? 15 : 9
                            )
                    );
                    scene.AddWindowBox(side * 84, -181).Sized(1.1f);
                    scene.AddWindow(side * 114, -52, new(46, 50), arched: false, shutters);
                    scene.AddWindowBox(side * 114, -46).Sized(1.3f);
                    scene.Paint(side * 180, 0, b => b.Climber(170));
                }
                scene
                    .Add("door", 0, 0, (b, look) => b.Door(look.Colour, look.Variant == 1))
                    .Coloured(Accents)
                    .Patterned(2);
                scene.AddCat(-60, -312, 0.7f);
                scene.AddBird(30, -312, 0.9f);
                // The gap between -76 and 76 keeps the doorstep clear.
                foreach (var bed in new[] { -150, -76, 76, 150 })
                    scene.AddFlowerClump(bed, 14).Sized(0.85f);
            }
        );

    private static void ThatchedRoof(Brush b)
    {
        const string Roof = "M-212 -150Q-196 -260 -150 -308H150Q196 -260 212 -150Q0 -136 -212 -150Z";
        b.Shape(Roof, Thatch);
        using (b.Clip(Roof))
            for (var stalk = 0; stalk < 1100; stalk++)
            {
                // Each stalk leans outwards in proportion to its distance from the middle: one at
                // x 200 ends at 206, one at 0 hangs straight. Stalks can start above the ridge,
                // hence the clip.
                var (x, y) = (b.Dice.Spread(212), b.Dice.Range(-320, -150));
                b.Line(x, y, x * 1.03f, y + 20, b.Vary(Thatch, 0.32f), 1.5f);
            }
        // Twelve scallops of 28 make 336, exactly the way back from 168 to -168; change the count
        // and width together.
        b.Shape(
            $"M-168 -284Q-160 -312 -146 -314H146Q160 -312 168 -284{string.Concat(Enumerable.Repeat("q-14 20 -28 0", 12))}Z",
            Thatch.Darker(0.18f)
        );
        // Twelve zigzags of 24 span -144 to 144.
        b.Stroke($"M-144 -292{string.Concat(Enumerable.Repeat("l12 -14l12 14", 12))}", Bark, 1.4f);
    }

    private static void AddWindPump(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                scene.Paint(b =>
                    b.Stroke(
                        "M-40 0L-6 -290H6L40 0M-36 -30L28 -100H-28L20 -170H-20L12 -236M36 -30L-28 -100M28 -100L-20 -170M20 -170L-12 -236H12",
                        Slate,
                        3.4f
                    )
                );
                // Vane and wheel share the hub at -296. The vane goes first so that the wheel and
                // its hub disc cover its root.
                scene
                    .Add("vane", 0, -296, (b, look) => b.Shape("M0 -2H56L96 -20L88 0L96 20L56 2H0Z", look.Colour))
                    .Coloured(Accents)
                    .Flipped(scene.Dice.Chance())
                    .Removable();
                scene
                    .Add(
                        "wind wheel",
                        0,
                        -296,
                        (b, look) =>
                        {
                            b.Ring(0, 0, 34, Slate, 2);
                            // Twelve blades at 30 degrees close the circle, and the even count
                            // keeps the two colours alternating all the way round.
                            for (var blade = 0; blade < 12; blade++)
                                using (b.At(0, 0, 1, blade * 30))
                                    b.Shape("M-2 -10L-9 -52H9L2 -10Z", blade % 2 == 0 ? look.Colour : Cream);
                            b.Disc(0, 0, 9, Iron);
                        }
                    )
                    .Coloured(Accents)
                    .Resizable();
            }
        );

    private static void AddCoop(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                var paint = scene.Dice.Pick(Teal.Lighter(0.25f), Mustard, Red);
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, 74);
                    b.Cord("M-52 0V-40M52 0V-40", Wood, 6);
                    b.Planks(-62, -106, 124, 72, paint, 14);
                    b.TiledRoof("M-76 -100L-56 -140H56L76 -100Z", Terracotta);
                    b.Shape(Paths.Arch(-44, -86, 34, 50, 16), Bark.Darker(0.5f));
                    // The ramp starts at the doorway's sill, -36, and slants left to the ground;
                    // the rungs shift left with it.
                    b.Shape("M-44 -36H-10L-40 8H-78Z", Straw);
                    b.Stroke("M-51 -26h33M-60 -15h35M-69 -4h36", Bark, 2);
                });
                scene.Add("round window", 28, -70, (b, _) => b.RoundWindow(16)).Removable();
                // Perched on the roof ridge at -140.
                scene.AddHen(10, -140);
            }
        );
}
