/*
 * Paints a whole mountain parlour from the back wall to the near ground. MountainParlour plans the
 * room, lays its walls, floor and ceiling, then gives about half of the back wall to AddSnowBay or
 * AddGallery and the strip left over to a bell corner or a window. AddFamilyTable comes last,
 * because the table is nearest the eye and must cover what stands behind it. The room plan is
 * shared by these steps, so that their things agree on ceiling, floor and depth.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// The mountain parlour: a pine room whose great mass is either a wide bay on the snowy village or a gallery with its
// stairs, and a family at one long table across the near ground instead of guests at round tables.
internal static partial class Bakery
{
    private static void MountainParlour(Scene scene)
    {
        var dice = scene.Dice;
        // Whatever scheme is picked, its cloth turns red, which the table's gingham then takes up.
        var scheme = dice.Pick(Schemes) with { Cloth = Red };
        // Wide is listed twice to make it likelier than Corner.
        var room = PlanTeaRoom(dice, dice.Pick(TeaView.Wide, TeaView.Wide, TeaView.Corner));
        scene.Paint(b =>
        {
            // The rectangle starts at 0 and not at the ceiling; TeaRoomCeiling, painted later,
            // covers the part above.
            var back = SKRect.Create(room.BackLeft, 0, room.BackRight - room.BackLeft, room.Floor);
            TeaWall(b, back, TeaWalls.Pine, scheme, room.DadoShare);
            TeaRoomFloor(b, room, TeaFloor.Boards, Pine.Darker(0.22f), Pine.Darker(0.22f));
            TeaRoomCeiling(b, room);
        });
        foreach (var left in new[] { true, false })
            if (left ? room.LeftWall : room.RightWall)
            {
                AddTeaSideWall(scene, room, left, TeaWalls.Pine, scheme);
                AddSideWallThings(scene, room, left, scheme);
            }
        // Only the back wall inside the picture counts, less 40 at each end.
        var (inner, outer) = (Math.Max(room.BackLeft, 0) + 40, Math.Min(room.BackRight, Scene.Width) - 40);
        var onLeft = dice.Chance();
        var span = (outer - inner) * dice.Range(0.5f, 0.62f);
        // With inner 100, outer 1500 and a share of 0.5 the span is 700: on the left the mass
        // takes 100 to 800, and the rest is centred on 1150.
        var (massLeft, massRight) = onLeft ? (inner, inner + span) : (outer - span, outer);
        // The 70 kept free on each side holds the curtains and the rod, which reach past the
        // opening.
        if (dice.Chance(0.55f))
            AddSnowBay(scene, room, (massLeft + massRight) / 2, span / 2 - 70);
        else
            AddGallery(scene, room, massLeft, massRight, onLeft);
        var rest = onLeft ? (massRight + outer) / 2 : (inner + massLeft) / 2;
        if (dice.Chance())
            AddBellCorner(scene, rest, room.Floor, 1.15f * room.Depth);
        else
            AddAlpineWindow(scene, rest, room.Ceiling + 90, dice.Range(220, 300), dice.Range(110, 150));
        AddFamilyTable(scene, room, scheme);
    }

    /// <summary>A wide bay almost to the floor, the village, its firs and the peaks deep in snow beyond it.</summary>
    private static void AddSnowBay(Scene scene, TeaRoomPlan room, float x, float half)
    {
        var (top, bottom) = (room.Ceiling + 60, room.Floor - scene.Dice.Range(50, 90));
        var (summit, village) = (scene.Dice.Range(-250, 250), scene.Dice.Between(2, 3));
        scene.AddRoomWindow(
            new(x - half, top, x + half, bottom),
            0.5f,
            () =>
            {
                // The shift of -750 undoes the 750 in the summit's place, so the peak lands within
                // 250 of the window's middle.
                scene.Group(-750, 0, 1, () => scene.AddMountains(-180, 520, 750 + summit));
                scene.AddTreeLine(-900, 900, -90, 150, 1);
                scene.Group(-750, 0, 1, () => scene.AddSnowfield(-70, 30));
                // Spacing divides by village - 1, so at least two chalets are needed; three stand
                // at -500, 0 and 500.
                for (var house = 0; house < village; house++)
                    scene.AddChalet(-500 + house * 1000f / (village - 1), 40, 0.6f, 2, 1, house % 2 == 0);
            }
        );
        scene.Paint(b => b.Cord($"M{x - half - 55} {top - 24}h{2 * half + 110}", Wood.Darker(0.3f), 7));
        scene.Paint(x - half - 50, top - 26, b => b.Curtain(bottom - top + 30, Red));
        scene.Paint(x + half + 50, top - 26, b => b.Curtain(bottom - top + 30, Red)).Flipped();
        scene.AddWindowBox(x - half * 0.5f, bottom - 1, Red).Sized(1.5f);
        scene.AddCat(x + half * 0.45f, bottom - 1, 1.1f * room.Depth);
    }

    /// <summary>A gallery along the back wall at one side, its stairs coming down towards the middle of the room.</summary>
    private static void AddGallery(Scene scene, TeaRoomPlan room, float left, float right, bool fromLeft)
    {
        var (dice, d) = (scene.Dice, room.Depth);
        var level = room.Ceiling + dice.Range(190, 240) * d;
        // The stairs start 40 inside the gallery's inner end and run back beneath it for half its
        // width. A gallery on the left from 100 to 800 has its landing at 760 and its foot at 410.
        var (end, run) = fromLeft ? (right, -1f) : (left, 1f);
        var (landing, steps) = (end + run * 40, dice.Between(7, 9));
        var (foot, stepRun) = (room.Floor - 6, (right - left) * 0.5f / steps);
        scene.Paint(b =>
        {
            b.Box(left, level, right - left, room.Floor - level, Shade.Faded(0.22f), Coat.Flat, 0);
            b.ShadowBox(left, level + 22, right - left, 20, 0.45f, 10);
            b.Board(left - 10, level, right - left + 20, 26, Pine.Darker(0.45f));
            for (var post = left + 14; post < right - 8; post += 36 * d)
                b.Line(post, level, post, level - 86 * d, Pine.Darker(0.35f), 7 * d);
            b.Board(left - 10, level - 96 * d, right - left + 20, 14, Pine.Darker(0.45f));
            for (var step = 0; step < steps; step++)
            {
                // The first tread lies one rise below the gallery and the last one at the foot:
                // with 8 steps from 300 to 700 they lie at 350, 400 and so on to 700.
                var (sx, sy) = (landing + run * step * stepRun, level + (step + 1) * (foot - level) / steps);
                // Min finds the tread's left edge, whichever way the stairs run.
                b.Board(Math.Min(sx, sx + run * stepRun) - 6, sy - 12, stepRun + 12, 14, Pine.Darker(0.3f));
            }
            var (stairFoot, stairTop) = (landing + run * steps * stepRun, landing);
            b.Cord($"M{stairTop} {level - 80 * d}L{stairFoot} {foot - 90 * d}", Pine.Darker(0.5f), 8);
            b.Line(stairFoot, foot, stairFoot, foot - 100 * d, Pine.Darker(0.5f), 10);
        });
        // Fractions measured from the side wall's end towards the inner end mirror the layout when
        // the gallery changes sides.
        var (near, far) = fromLeft ? (left, right) : (right, left);
        var bells = dice.Between(2, 3);
        for (var bell = 0; bell < bells; bell++)
            scene.AddCowBell(near + (far - near) * (bell + 0.6f) / (bells + 1.5f), level + 40).Sized(1.1f * d);
        scene.AddWindowBox(near + (far - near) * 0.35f, level - 96 * d, Red).Sized(1.4f * d);
        var climber = Figure.Any(dice) with { Holding = Holding.Nothing };
        scene.AddPerson(near + (far - near) * 0.7f, level, 2.1f * d, climber, fixedInPlace: true).Flipped(fromLeft);
        AddBreadShelf(scene, near + (far - near) * 0.35f, level + (room.Floor - level) * 0.55f);
    }

    /// <summary>One long table across the near ground, a family on its bench behind it and the bakes along its top.</summary>
    private static void AddFamilyTable(Scene scene, TeaRoomPlan room, Scheme scheme)
    {
        var dice = scene.Dice;
        var width = dice.Range(760, 1060);
        var left = dice.Chance() ? dice.Range(30, 140) : Scene.Width - width - dice.Range(30, 140);
        var ground = dice.Range(930, 970);
        var top = ground - 150;
        // Truncation gives 3 seats up to a width of 920 and 4 from there on.
        var seats = (int)(width / 230);
        scene.AddPendantLamp(left + width / 2, room.Ceiling + 60 * room.Depth, 0.95f * room.Depth);
        // The family is painted before the table, so that the cloth and top hide their laps.
        for (var seat = 0; seat < seats; seat++)
        {
            var family = Figure.Any(dice) with { Pose = Pose.Sitting, Holding = Holding.Nothing };
            // Each sitter takes the middle of an equal share: 3 seats on a table from 100 to 1000
            // are at 250, 550 and 850.
            var at = left + width * (seat + 0.5f) / seats;
            scene.AddPerson(at, ground - 60, 2.5f, family, fixedInPlace: true).Flipped(at > left + width / 2);
        }
        scene.Paint(b =>
        {
            b.ShadowBox(left + 10, ground - 10, width - 20, 20, 0.4f, 10);
            foreach (var leg in new[] { left + 40, left + width - 60 })
                b.Box(leg, top, 22, ground - top, Pine.Darker(0.45f), radius: 3);
            b.Gingham(Paths.Rect(left - 10, top - 14, width + 20, 64), scheme.Cloth, 12);
            b.Board(left - 16, top - 20, width + 32, 14, Pine.Darker(0.3f));
        });
        // These are deferred, so only the ones kept after the shuffle are drawn; a table narrower
        // than 950 has 4 places and leaves one out.
        var bakes = dice.Shuffled<Action<float>>([
            x => AddZopf(scene, x, top - 20, 1.35f),
            x => AddBirnbrot(scene, x, top - 20, 1.3f),
            x => AddCake(scene, x, top - 20, 1.1f),
            x => AddVase(scene, x, top - 20, 1),
            x => scene.AddProp(x, top - 18, 70, "teapot", "honey-pot"),
        ]);
        var places = Math.Min(bakes.Length, (int)(width / 190));
        foreach (var (index, bake) in bakes.Take(places).Index())
            bake(left + width * (index + 0.5f) / places);
        // The free side is the one with the wider gap between table and picture edge.
        var freeLeft = left > Scene.Width - left - width;
        var corner = freeLeft ? dice.Range(120, 200) : Scene.Width - dice.Range(120, 200);
        // The corner is open when it lies more than 120 beyond the table's end: with the table's
        // left edge at 400, a corner at 160 is open, but with the edge at 250 it is not.
        var open = Math.Abs(corner - (left + width / 2)) > width / 2 + 120;
        if (open)
            AddFrontCorner(scene, corner);
        else
            scene.AddDog(corner, 975, 1.45f);
        // On the bare floor between the table and the corner, a thing of the house's own.
        if (!open)
            return;
        var across = freeLeft ? left - dice.Range(110, 170) : left + width + dice.Range(110, 170);
        var middle = room.Floor + dice.Range(50, 110);
        // Only the action dealt is run, so one thing at most stands here.
        var things = dice.Deck<Action>(
            () => AddBaguetteBasket(scene, across, middle, 0.9f),
            () => AddFlourSack(scene, across, middle, 1.4f),
            () => scene.AddCat(across, middle, 1.2f),
            () => AddTeaTray(scene, across, middle, 1.1f)
        );
        things.Deal()();
    }
}
