/*
 * Composes a farmhouse interior by layering it from the garden outside to the things nearest the
 * viewer. AroundTheHearth first fixes a few measures (the foot of the far wall, the lintel, the
 * beam, the hearth's middle and half-width) and hands them to the helpers, which derive their own
 * sizes and places from them. Garden, rafters, far wall, boards and doorway follow in that order
 * because each covers part of what came before. The hearth, its kettle, the guests and the loose
 * things then go on top.
 */
using static LanternHunt.Content.Painting.JapaneseJoinery;
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// An old farmhouse room where tea is made over a sunken hearth, under a high ceiling of smoke-dark beams.
internal static partial class TeaHouse
{
    private static readonly SKColor Soot = Rgb(0x2a1e18);

    /// <summary>
    /// Board floor, the hearth set into it, the kettle hung over the fire from the great beam, guests kneeling
    /// round it; the far wall low under the rafters, an earthen doorway to one side.
    /// </summary>
    private static void AroundTheHearth(Scene scene)
    {
        var dice = scene.Dice;
        var back = dice.Range(470, 560);
        // The lintel lies 220 to 280 above the wall's foot, which leaves room for the horizon
        // range below: lintel + 40 is always above back - 60.
        var lintel = back - dice.Range(220, 280);
        var beam = dice.Range(90, Math.Max(100, lintel - 60));
        var hearth = new SKPoint(dice.Range(450, 1050), dice.Range(back + 170, back + 260));
        // A hearth nearer the viewer is drawn larger: 200 below the wall the factor is exactly 1,
        // at 170 it is 0.925 and at 260 it is 1.15.
        var half = dice.Range(150, 210) * (hearth.Y - back + 200) / 400;
        var horizon = dice.Range(lintel + 40, back - 60);
        AddGardenBackdrop(scene, horizon, back);
        var doorOnLeft = dice.Chance();
        var door = dice.Range(220, 320);
        // The wall takes the width the doorway leaves, so the bays are dealt only over that
        // stretch.
        var (wallLeft, wallRight) = doorOnLeft ? (door, Scene.Width + 0f) : (0f, Scene.Width - door);
        var bays = DealBays(dice, wallLeft, wallRight, [Bay.Shoji, Bay.Fusuma, Bay.Window, Bay.Open, Bay.Alcove]);
        // Only open bays get garden things, and these must be added before the wall that frames
        // them. With 30 taken off each side, a bay narrower than 180 gets none, as AddGardenThings
        // turns away gaps under 120.
        foreach (var (left, right, _) in bays.Where(bay => bay.Bay == Bay.Open))
            AddGardenThings(
                scene,
                left + 30,
                right - 30,
                horizon + 20,
                back - 20,
                Math.Max(0.6f, (back - horizon) / 320)
            );
        PaintRafters(scene, lintel, beam);
        // The rafters have already filled the picture down to the lintel, so the wall is asked for
        // without a ceiling.
        AddFarWall(scene, bays, lintel, back, ceiling: false);
        PaintBoards(scene, back);
        // Comes after the boards because its earth runs to the foot of the picture and has to
        // cover them on that side.
        AddEarthenDoorway(scene, doorOnLeft ? 0 : Scene.Width - door, door, lintel, back);
        PaintHearth(scene, hearth, half);
        AddPotHook(scene, hearth, beam, half);
        AddHearthSide(scene, hearth, half);
        var utensils = dice.Pick(-1, 1);
        AddTeaUtensils(scene, hearth.X + utensils * half * 1.25f - 30, hearth.Y + half * 0.45f, half / 140);
        var count = dice.Between(2, 3);
        // Seats are offsets in half-widths of the hearth. Shuffling and taking the first two or
        // three means no two guests share a place.
        var seats = dice.Shuffled([-1.6f, 1.6f, -0.9f, 0.9f]);
        for (var i = 0; i < count; i++)
        {
            var x = hearth.X + seats[i] * half;
            // The outer seats (1.6) are beside the fire, just above its middle line; the inner
            // ones (0.9) are before it, lower and so larger. Guests on the right face left,
            // towards the fire.
            var y = hearth.Y + (Math.Abs(seats[i]) > 1.2f ? -half * 0.05f : half * 0.55f);
            AddGuest(scene, x, y, 0.9f + (y - back) / 700, kneeling: true, facingLeft: seats[i] > 0);
        }
        AddHearthRoomThings(scene, back, hearth, half, bays);
        AddCeilingLanterns(scene, beam + 30, dice.Between(2, 3));
    }

    /// <summary>The great beam across the room and the rafters climbing from it into the dark.</summary>
    private static void PaintRafters(Scene scene, float lintel, float beam)
    {
        var slope = scene.Dice.Range(0.3f, 0.6f);
        scene.Paint(b =>
        {
            b.Box(-10, -10, Scene.Width + 20, lintel + 10, Soot.Lighter(0.1f), Coat.Shaded, 0);
            // Each rafter leans away from the middle of the picture as it rises, by its distance
            // from the middle times the slope. At 500 to the right with slope 0.4 its top lies 200
            // further out.
            for (var x = -200f; x < Scene.Width + 200; x += 150)
                b.Line(x, lintel, x + (x - Scene.Width / 2f) * slope, -10, Soot.Darker(0.3f), 14);
            // Painted after the rafters so that the beam crosses in front of them.
            b.Board(-10, beam, Scene.Width + 20, 44, Soot.Lighter(0.25f));
            b.Board(-10, lintel - 30, Scene.Width + 20, 20, DarkCedar);
        });
    }

    /// <summary>Dark polished boards from the foot of the far wall to the foot of the picture.</summary>
    private static void PaintBoards(Scene scene, float back) =>
        scene.Paint(b =>
        {
            b.Box(-10, back, Scene.Width + 20, Scene.Height - back + 10, Cedar.Darker(0.2f), Coat.Shaded, 0);
            // Seams spread and thicken towards the viewer: they fall at 20, 41.6 and about 67
            // below the wall. The constant 18 keeps the early steps from shrinking to almost
            // nothing.
            for (var y = back + 20f; y < Scene.Height; y += (y - back) * 0.18f + 18)
                b.Line(0, y, Scene.Width, y, Cedar.Darker(0.4f), 1.5f + (y - back) / 200);
            // Seams 160 apart at the picture's foot close to 56 apart at the wall, drawing in
            // towards the middle.
            for (var x = -600f; x < Scene.Width + 600; x += 160)
                b.Line(
                    Scene.Width / 2f + (x - Scene.Width / 2f) * 0.35f,
                    back,
                    x,
                    Scene.Height,
                    Cedar.Darker(0.35f),
                    1.5f
                );
        });

    /// <summary>The beaten-earth entry beside the room, its big water jar and the wooden door pushed aside.</summary>
    private static void AddEarthenDoorway(Scene scene, float left, float width, float lintel, float back)
    {
        scene.Paint(b =>
        {
            b.Box(left, lintel - 20, width, Scene.Height - lintel + 30, Rgb(0x8a7a64), Coat.Shaded, 0);
            b.Box(
                left + 20,
                lintel,
                width - 40,
                back - lintel + 60,
                Rgb(0xe8e0c8).Mix(b.Mood.Haze, 0.3f),
                Coat.Shaded,
                0
            );
            // The door covers the left 45 percent of the opening; the pale outside painted just
            // before shows through the rest.
            b.Planks(left + 20, lintel, (width - 40) * 0.45f, back - lintel + 60, Wood.Darker(0.15f), 30);
            b.Box(left - 10, lintel - 24, width + 20, 24, DarkCedar, Coat.Shaded, 0);
        });
        scene
            .Add(
                "water jar",
                left + width / 2,
                Scene.Height - scene.Dice.Range(40, 90),
                (b, look) =>
                {
                    // Drawn upwards from its base at y 0 to the mouth at -120; variant 1 lays a
                    // wooden lid over the mouth.
                    b.Shape("M-50 0Q-70 -70 -40 -120H40Q70 -70 50 0Z", look.Colour);
                    b.Oval(0, -120, 42, 10, look.Colour.Darker(0.3f));
                    if (look.Variant == 1)
                        b.Box(-46, -130, 92, 12, Wood, radius: 3);
                }
            )
            .Coloured([Rgb(0x6a4a30), Rgb(0x3a4a5a), Rgb(0xa06a3a)], Rgb(0x6a4a30))
            .Patterned(2, start: 0)
            .Removable();
    }

    /// <summary>A square of grey ash sunk in the boards, its wooden frame, embers glowing in the middle.</summary>
    private static void PaintHearth(Scene scene, SKPoint middle, float half) =>
        scene.Paint(b =>
        {
            var depth = half * 0.38f;
            // The far edge is 0.8 of the near one, for perspective: with half 200 the frame is 320
            // wide at the back and 400 at the front.
            var frame =
                $"M{middle.X - half * 0.8f} {middle.Y - depth}H{middle.X + half * 0.8f}L{middle.X + half} {middle.Y + depth}H{middle.X - half}Z";
            b.Shape(frame, Wood.Darker(0.3f));
            // The ash is a smaller copy of the same shape laid over the frame, which leaves a rim
            // of wood showing all round.
            var ash =
                $"M{middle.X - half * 0.68f} {middle.Y - depth * 0.7f}H{middle.X + half * 0.68f}L{middle.X + half * 0.84f} {middle.Y + depth * 0.7f}H{middle.X - half * 0.84f}Z";
            b.Shape(ash, Rgb(0x9a948a), Coat.Flat);
            b.Glow(middle.X, middle.Y, half * 0.6f, Orange, 0.5f + b.Mood.Lamps * 0.3f);
            for (var ember = 0; ember < 6; ember++)
                b.Oval(
                    middle.X + b.Dice.Spread(half * 0.25f),
                    middle.Y + b.Dice.Spread(depth * 0.2f),
                    12,
                    5,
                    Rgb(0xe8602a),
                    Coat.Flat
                );
        });

    /// <summary>The hook that hangs from the beam on a bamboo pole, its wooden fish, and the iron kettle on it.</summary>
    private static void AddPotHook(Scene scene, SKPoint middle, float beam, float half)
    {
        var kettleY = middle.Y - half * 0.45f;
        scene.Paint(b =>
        {
            // The pole starts 4 inside the beam, whose board is 44 deep, so no gap shows between
            // them.
            b.Line(middle.X, beam + 40, middle.X, kettleY - half * 0.5f, Rgb(0x8a7a4a), 8);
            // The hook ends just inside the kettle's handle: at half 180 it stops 57.6 above the
            // kettle's middle, and the handle's arch peaks at 65. Change either and the kettle
            // seems to float.
            b.Line(middle.X, kettleY - half * 0.5f, middle.X, kettleY - half * 0.32f, Iron, 3);
        });
        // Fish and kettle scale with the hearth, being drawn at full size when half is 180.
        var size = half / 180;
        scene
            .Add(
                "wooden fish",
                middle.X,
                float.Lerp(beam + 40, kettleY - half * 0.5f, 0.6f),
                (b, look) =>
                {
                    b.Shape("M-50 0Q-10 -26 40 -6L60 -22V22L40 6Q-10 26 -50 0Z", look.Colour);
                    b.Disc(-30, -4, 5, Soot);
                }
            )
            .Sized(size)
            .Coloured([Wood, Cedar.Darker(0.2f), Rgb(0xc89a60)], Wood)
            .Removable();
        scene
            .Add(
                "kettle",
                middle.X,
                kettleY,
                (b, look) =>
                {
                    b.Stroke("M-40 -40Q0 -90 40 -40", Iron, 4);
                    b.Oval(0, 0, 58, 46, look.Colour);
                    b.Box(-18, -52, 36, 10, look.Colour.Darker(0.2f), radius: 3);
                    if (look.Variant == 1)
                        b.Shape("M54 -4L90 -24L86 -14L56 8Z", look.Colour);
                }
            )
            .Sized(size)
            .Coloured([Rgb(0x2e2a28), Rgb(0x5a3a2a)], Rgb(0x2e2a28))
            .Patterned(2, start: 0)
            .Removable();
    }
}
