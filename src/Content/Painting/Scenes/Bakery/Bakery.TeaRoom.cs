/*
 * Composes the whole tea room picture. TeaRoom may hand over to Terrace or MountainParlour;
 * otherwise it picks a scheme and view, has PlanTeaRoom fix the geometry, and paints outwards from
 * the back: walls, floor and ceiling, side wall fittings, back wall, lamp, people and at times a
 * doorway in front. The TeaRoomPlan is shared by nearly every step, and its Depth scales what
 * stands or hangs at the back. Random choices come from scene.Dice, so adding, removing or
 * reordering a roll shifts the rolls after it.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Bakery
{
    private enum TeaView
    {
        /// <summary>Square on to one long wall.</summary>
        Wide,

        /// <summary>Into a corner, one side wall receding.</summary>
        Corner,

        /// <summary>Down the length of the room, both side walls receding to a far back wall.</summary>
        Deep,
    }

    /// <summary>
    /// The tea room, seen square on, into a corner or down its length, and now and then through its door: windows,
    /// the country's own fittings and the sideboard dealt along its back wall, guests at tables at any depth.
    /// </summary>
    private static void TeaRoom(Scene scene)
    {
        var dice = scene.Dice;
        // Morocco skips this roll altogether and never becomes a terrace. For Switzerland the
        // parlour's chance applies to the 65 percent left, so about 29 percent of its scenes are
        // parlours and 36 percent go on below.
        if (scene.Country != Country.Morocco && dice.Chance(0.35f))
        {
            Terrace(scene);
            return;
        }
        var country = scene.Country;
        if (country == Country.Switzerland && dice.Chance(0.45f))
        {
            MountainParlour(scene);
            return;
        }
        var scheme = dice.Pick(Schemes);
        if (country == Country.Switzerland)
            scheme = scheme with { Cloth = Red };
        // Repeated entries act as weights: one in six is Wide, three in six Corner and two in six
        // Deep. The wall and floor picks below work the same way.
        var view = dice.Pick(TeaView.Wide, TeaView.Corner, TeaView.Corner, TeaView.Corner, TeaView.Deep, TeaView.Deep);
        var room = PlanTeaRoom(dice, view);
        var (walls, floor) = country switch
        {
            Country.Switzerland => (TeaWalls.Pine, dice.Pick(TeaFloor.Boards, TeaFloor.Boards, TeaFloor.Terracotta)),
            Country.Netherlands => (
                dice.Pick(TeaWalls.Delft, TeaWalls.Delft, TeaWalls.Papered),
                dice.Pick(TeaFloor.Diamonds, TeaFloor.Diamonds, TeaFloor.Boards, TeaFloor.Boards, TeaFloor.Terracotta)
            ),
            Country.Morocco => (
                TeaWalls.Zellige,
                dice.Pick(TeaFloor.Terracotta, TeaFloor.Terracotta, TeaFloor.Chequer)
            ),
            _ => (TeaWalls.Papered, TeaFloor.Chequer),
        };
        // Boards and terracotta give the same colour twice, so only the other floors get two
        // tones.
        var (first, second) = floor switch
        {
            TeaFloor.Boards => (Pine.Darker(0.22f), Pine.Darker(0.22f)),
            TeaFloor.Diamonds => (Rgb(0xb4aca0), Cream.Lighter(0.1f)),
            TeaFloor.Terracotta => (Terracotta.Lighter(0.3f), Terracotta.Lighter(0.3f)),
            _ => (scheme.Tiles, Cream.Mix(scheme.Tiles, 0.45f)),
        };
        scene.Paint(b =>
        {
            // The back wall is painted from the picture's top edge rather than from the ceiling
            // line, and the ceiling goes on after it.
            var back = SKRect.Create(room.BackLeft, 0, room.BackRight - room.BackLeft, room.Floor);
            TeaWall(b, back, walls, scheme, room.DadoShare);
            TeaRoomFloor(b, room, floor, first, second);
            TeaRoomCeiling(b, room);
        });
        foreach (var left in new[] { true, false })
            if (left ? room.LeftWall : room.RightWall)
            {
                AddTeaSideWall(scene, room, left, walls, scheme);
                AddSideWallThings(scene, room, left, scheme);
            }
        // A mountain room may have its tiled stove near, at one front corner, the guests' tables beside it.
        var nearStove = country == Country.Switzerland && view != TeaView.Deep && dice.Chance(0.45f);
        // AddBackWall returns where the sideboard stands, which AddTeaRoomPeople needs to place
        // the baker and keep tables from hiding them.
        var sideboard = AddBackWall(scene, room, scheme, nearStove);
        // Even the narrowest Deep back wall, 520 to 980, leaves the lamp a span from 670 to 830.
        var lamp = dice.Range(room.BackLeft + 150, room.BackRight - 150);
        if (country == Country.Morocco)
            scene.AddBrassLantern(lamp, room.Ceiling + 120, 200 * room.Depth);
        else
            scene.AddPendantLamp(lamp, room.Ceiling + 50 * room.Depth, 0.9f * room.Depth);
        if (dice.Chance(0.55f))
            AddHangingCage(scene, room, Math.Clamp(lamp + dice.Pick(-1, 1) * dice.Range(220, 400), 200, 1300));
        var framed = view != TeaView.Deep && dice.Chance(0.35f);
        // These are the left and right limits for the people. Under a doorway they shrink to its
        // opening, so rolls of 100 and 150 leave 100 to Scene.Width - 150.
        var (inside, outside) = framed ? (dice.Range(70, 190), Scene.Width - dice.Range(70, 190)) : (0f, Scene.Width);
        AddTeaRoomPeople(scene, room, scheme, sideboard, inside, outside, nearStove);
        // Comes last so that the frame stands in front of everything in the room.
        if (framed)
            AddDoorway(
                scene,
                inside,
                outside,
                dice.Range(20, 80),
                country == Country.Switzerland ? Pine.Darker(0.3f) : Wood
            );
    }

    private static TeaRoomPlan PlanTeaRoom(Dice dice, TeaView view)
    {
        // Edges at -10 and Scene.Width + 10 lie outside the picture, so the back wall fills that
        // side. The guard on the first Corner arm is rolled only for that view; when it fails, the
        // second arm takes over with the receding wall on the right instead. Deep falls to the
        // last arm.
        var (left, right, floor, ceiling, depth) = view switch
        {
            TeaView.Wide => (
                -10f,
                Scene.Width + 10f,
                dice.Range(630, 760),
                dice.Range(60, 100),
                dice.Range(0.92f, 1.05f)
            ),
            TeaView.Corner when dice.Chance() => (
                dice.Range(260, 560),
                Scene.Width + 10f,
                dice.Range(560, 680),
                dice.Range(90, 150),
                dice.Range(0.8f, 0.92f)
            ),
            TeaView.Corner => (
                -10f,
                dice.Range(940, 1240),
                dice.Range(560, 680),
                dice.Range(90, 150),
                dice.Range(0.8f, 0.92f)
            ),
            _ => (
                dice.Range(150, 520),
                dice.Range(980, 1350),
                dice.Range(450, 600),
                dice.Range(120, 210),
                dice.Range(0.64f, 0.74f)
            ),
        };
        // Stays 150 inside the visible part of the back wall. With edges at 150 and 980 it falls
        // between 300 and 830; with floor 500 and depth 0.7 its height is 290.
        var vanishing = new SKPoint(
            dice.Range(Math.Max(left, 0) + 150, Math.Min(right, Scene.Width) - 150),
            floor - 300 * depth
        );
        // The plan takes ceiling and floor before left and right, unlike the tuple above. All are
        // floats, so a swap would still compile.
        return new(ceiling, floor, left, right, vanishing, depth, dice.Range(0.22f, 0.5f));
    }

    /// <summary>The baker at the sideboard, guests at one to four tables from the back to the front, and a pet.</summary>
    private static void AddTeaRoomPeople(
        Scene scene,
        TeaRoomPlan room,
        Scheme scheme,
        float sideboard,
        float inside,
        float outside,
        bool nearStove = false
    )
    {
        var dice = scene.Dice;
        var d = room.Depth;
        // The near stove stands in one front corner, and the tables keep to the rest of the room.
        float? stove = nearStove ? (dice.Chance() ? inside + 310 : outside - 310) : null;
        // The tables' span now begins 290 beyond the stove's centre: with inside at 0 the stove
        // stands at 310 and the span starts at 600.
        if (stove is { } corner)
            (inside, outside) = corner < Scene.Width / 2 ? (corner + 290, outside) : (inside, corner - 290);
        // A cake counter across one front corner, the baker behind it, takes the place of the nearer tables.
        (float Left, float Width)? counter = !nearStove && dice.Chance(0.3f) ? (0, dice.Range(460, 720)) : null;
        if (counter is { } c && dice.Chance())
            counter = (Scene.Width - c.Width, c.Width);
        // The span may overlap the counter by 120. A left counter 600 wide moves inside to 480.
        if (counter is { } front)
            (inside, outside) = front.Left < 1 ? (front.Width - 120, outside) : (inside, front.Left + 120);
        // Tables are added in order across the room, not from back to front, so ByDepth has to
        // settle which covers which.
        scene.ByDepth(() =>
        {
            // The scene gets a single baker: here at the sideboard, or behind the counter further
            // down.
            if (counter is null)
                AddBaker(scene, sideboard - 15, room.Floor + 205 * d, 2.75f * d, Holding.Baguette).Mirrorable();
            var roomy = counter is null && stove is null;
            var tables = dice.Between(roomy ? 2 : 1, roomy ? 3 : 2);
            var rugs = dice.Chance(0.6f);
            var (near, far) = (975f, room.Floor + 150 * d);
            foreach (var (index, x) in dice.Spread(tables, inside + 240, outside - 240, 380).Index())
            {
                // Tables at even places fall in the nearer part and those at odd places in the
                // farther, so neighbours are staggered. With floor 600 and depth 0.8, far is 720,
                // and a share of 0.5 gives 847.5.
                var ground =
                    far
                    + (near - far)
                        * (
                            tables == 1 ? dice.Range(0.6f, 1)
                            : index % 2 == 0 ? dice.Range(0.55f, 1)
                            : dice.Range(0.1f, 0.5f)
                        );
                // A table within 160 of the sideboard is dropped, not moved, unless it is far
                // enough forward, so fewer may appear than were rolled. With floor 600 and depth
                // 0.8 it must stand below 856.
                if (Math.Abs(x - sideboard) > 160 || ground > room.Floor + 320 * d)
                    AddGuests(scene, x, ground, scheme, Math.Clamp(room.ScaleAt(ground), 0.6f, 1.1f), rugs);
            }
            if (roomy)
                AddFrontCorner(scene, dice.Chance() ? inside + dice.Range(70, 130) : outside - dice.Range(70, 130));
            var pet = dice.Range(inside + 100, outside - 100);
            if (counter is not null)
                scene.AddCat(pet, 968, 1.3f);
            else if (dice.Chance())
                scene.AddDog(pet, 968, 1.45f);
            else
                AddTeaTray(scene, pet, 975, 1.2f);
        });
        // Stove and counter are added after the depth-ordered things, so they come in front of
        // them.
        if (stove is { } near)
            AddTiledStove(scene, near, 962, dice.Range(1.05f, 1.2f));
        if (counter is { } served)
        {
            var (top, baker) = (dice.Range(720, 770), served.Left + served.Width * dice.Range(0.3f, 0.7f));
            // The baker goes in before the counter and stands 120 below its top, so the counter
            // hides the lower part of the figure.
            AddBaker(scene, baker, top + 120, 2.9f, Holding.Baguette).Mirrorable();
            AddCounter(scene, served.Left - 20, top, served.Width + 20, scheme, baker);
        }
    }

    /// <summary>A cage on a chain from the ceiling, its bird singing over the guests.</summary>
    private static void AddHangingCage(Scene scene, TeaRoomPlan room, float x)
    {
        var hook = room.Ceiling + scene.Dice.Range(60, 140) * room.Depth;
        // The chain starts 20 above the ceiling line so that no gap shows, and ends at the hook
        // where the cage has its origin.
        scene.Paint(b => b.Line(x, room.Ceiling - 20, x, hook, Iron, 3));
        AddBirdcage(scene, x, hook, 1.1f * room.Depth);
    }

    /// <summary>What stands in a front corner by the door: the hat stand, the board of the day, or the country's own.</summary>
    private static void AddFrontCorner(Scene scene, float x)
    {
        var (dice, country) = (scene.Dice, scene.Country);
        // Two of the three choices are common to all countries; the third goes to the country's
        // own thing, with a tea tray where none is named.
        var choice = dice.Between(0, 2);
        if (choice == 0)
            AddHatStand(scene, x, dice.Range(960, 985), 1.15f);
        else if (choice == 1)
            AddBakeBoard(scene, x, dice.Range(960, 985), 1.2f);
        else if (country == Country.Netherlands)
            scene.AddClogs(x, dice.Range(965, 985)).Sized(1.2f);
        else if (country == Country.Switzerland)
            AddMilkCan(scene, x, dice.Range(965, 985)).Sized(1.3f);
        else
            AddTeaTray(scene, x, dice.Range(965, 985), 1.2f);
    }
}
