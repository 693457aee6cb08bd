/*
 * Paints the yard from the back forwards: sky, the far wall with its gallery, windows and hung
 * rugs, then a fountain or a side wall, then everything on the floor, and last the lamps, birds
 * and cat. The values rail, floor, first and bay are rolled once and shared by CarpetCourt,
 * CourtWall and Gallery, which is what lines up arches, posts, windows and rugs. Things on the
 * floor are first collected in a list with their y and added only after sorting, so that nearer
 * ones cover those farther off.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// The carpet sellers' courtyard: an old inn of two storeys round an open yard, rugs hung over its gallery rails and
// laid out on the flags for buyers who sit over tea.
internal static partial class Bazaar
{
    private static readonly SKColor Cedar = Rgb(0x7a4a2c);

    /// <summary>The courtyard's far side head-on, one side wall running in, rugs hung and rugs spread.</summary>
    private static void CarpetCourt(Scene scene)
    {
        var dice = scene.Dice;
        var (plaster, bays) = (dice.Pick(Plasters), dice.Between(3, 6));
        var (rail, floor) = (dice.Range(170, 360), dice.Range(700, 800));
        // Dividing by slightly less than the count makes bays wider than an even share, and the
        // start lies up to half a bay off the picture, so the wall looks cut by the frame: three
        // bays and a roll of 0.5 give a bay of Scene.Width / 2.5.
        var bay = Scene.Width / (bays - dice.Range(0.2f, 0.8f));
        var first = dice.Range(-bay * 0.5f, 0);
        scene.AddSky(rail - 120, glowX: dice.Range(200, 1300), clouds: dice.Between(0, 3));
        // An upper gallery needs a rail lower than 280 to have room, and only then is its chance
        // rolled.
        var (doors, upper) = (dice.Chance(0.4f), rail > 280 && dice.Chance(0.6f));
        scene.Paint(b =>
        {
            // The upper gallery goes first because its floor beam ends at rail - 146, and the
            // wall, which starts at rail - 150, covers that lower edge.
            if (upper)
                Gallery(b, rail - 170, first, bay);
            CourtWall(b, plaster, rail, floor, first, bay, doors);
        });
        // Windows stand on the post lines, starting with the second as the first lies at or beyond
        // the left edge. Their sills rest just above the handrail's top at rail - 66.
        for (var x = first + bay; x < Scene.Width; x += bay)
            AddLatticeWindow(scene, x, rail - 68, 0);
        // Rugs hang at the middle of the bays, over the arches and between the windows, with a
        // small sideways shift. One bay more than the count is tried because the row starts off
        // the picture.
        foreach (var x in Enumerable.Range(0, bays + 1).Select(i => first + (i + 0.5f) * bay))
            if (dice.Chance(0.75f))
                AddGreatRug(scene, x + dice.Spread(bay * 0.1f), rail + 20, dice.Range(2.6f, 3.6f));
        if (dice.Chance(0.4f))
            scene.AddFountain(dice.Range(400, 1100), dice.Range(floor + 60, floor + 140));
        else
            AddSideGallery(scene, dice.Chance() ? 0f : Scene.Width, floor, plaster);
        // Each entry pairs a y with a delayed call. The positions are rolled now and kept by the
        // closure, but rolls inside a call, such as the townsman's or the dealt goods, are made
        // only when it runs, in order of depth.
        var placed = new List<(float Y, Action Add)>();
        foreach (var _ in Enumerable.Range(0, dice.Between(2, 4)))
        {
            var (x, y) = (dice.Range(250, 1250), dice.Range(floor + 40, Scene.Height - 160));
            // Size grows with the distance in front of the far wall to give perspective: a rug at
            // floor + 150 is drawn at 1.5. The other kinds use their own base and divisor.
            var size = 1 + (y - floor) / 300;
            placed.Add((y, () => scene.Group(x, y, size, () => FloorRug(scene))));
        }
        foreach (var _ in Enumerable.Range(0, dice.Between(2, 3)))
        {
            var (x, y) = (dice.Range(150, 1350), dice.Range(floor + 60, Scene.Height - 40));
            placed.Add((y, () => scene.Group(x, y, 1 + (y - floor) / 250, () => AddRolledRugs(scene))));
        }
        foreach (var _ in Enumerable.Range(0, dice.Between(2, 4)))
        {
            var (x, y) = (dice.Range(100, 1400), dice.Range(floor + 30, Scene.Height - 20));
            placed.Add((y, () => scene.AddPerson(x, y, 1.3f + (y - floor) / 200, Townsman(scene.Dice))));
        }
        var (tea, teaY) = (dice.Range(200, 1300), dice.Range(floor + 120, Scene.Height - 60));
        placed.Add((teaY, () => scene.Group(tea, teaY, 1 + (teaY - floor) / 300, () => AddTeaTable(scene))));
        var floorGoods = dice.Deck<Action<float, float>>(
            (x, y) => scene.AddCushion(x, y),
            (x, y) => AddJar(scene, x, y),
            (x, y) => AddFoldedCloths(scene, x, y),
            (x, y) => scene.AddPottedPlant(x, y, 1.3f),
            (x, y) => scene.AddPouf(x, y)
        );
        foreach (var _ in Enumerable.Range(0, dice.Between(3, 5)))
        {
            var (x, y) = (dice.Range(80, 1420), dice.Range(floor + 40, Scene.Height - 20));
            var size = 1.1f + (y - floor) / 250;
            // The group has already moved the origin to the spot, so the dealt thing is placed at
            // 0, 0.
            placed.Add((y, () => scene.Group(x, y, size, () => floorGoods.Deal()(0, 0))));
        }
        var (rack, rackY) = (dice.Range(150, 1350), dice.Range(floor + 30, floor + 120));
        placed.Add((rackY, () => AddSlipperRack(scene, rack, rackY, 1.2f)));
        // The sort runs from the far wall to the front and is stable, so things with equal y keep
        // the order in which they were listed.
        foreach (var (_, add) in placed.OrderBy(thing => thing.Y))
            add();
        // These are added after the sorted things and therefore lie over them. The birds' rail -
        // 66 is the top of the handrail.
        foreach (var _ in Enumerable.Range(0, dice.Between(1, 3)))
            AddLamp(scene, dice.Range(100, 1400), rail + 30, chain: 30).Sized(1.8f);
        AddBirdcage(scene, dice.Range(100, 1400), rail + 160, 160);
        scene.AddBrassLantern(dice.Range(100, 1400), rail + 40, 40);
        foreach (var _ in Enumerable.Range(0, dice.Between(1, 3)))
            scene.AddBird(dice.Range(60, 1440), rail - 66, 1.4f, pigeon: true);
        if (dice.Chance())
            scene.AddCat(dice.Range(200, 1300), Scene.Height - 30, 1.1f);
    }

    /// <summary>One side of the yard running in towards the far side, with two arches and a rug over each.</summary>
    private static void AddSideGallery(Scene scene, float side, float floor, SKColor plaster)
    {
        var dice = scene.Dice;
        // The wall runs towards a point beyond the picture's middle as seen from its own side. The
        // comparison with 0 is exact, so a left wall must be passed as exactly 0; any other value
        // is treated as the right side.
        var vanishing = new SKPoint(side == 0 ? dice.Range(850, 1050) : dice.Range(450, 650), floor - 80);
        scene.Along(
            new(new(side, Scene.Height + 40), vanishing, 1.4f, 1.3f),
            () =>
            {
                scene.Paint(b => b.Box(0, -700, 620, 700, plaster.Darker(0.1f)));
                // Arches reach 80 to either side of 140 and 420 and so fit the wall's 620. A rug
                // hung from -420 at scale 3 is 252 to 330 long and falls across the top of its
                // 300-high arch.
                foreach (var x in new[] { 140f, 420f })
                {
                    scene.Paint(x, 0, b => b.Shape(Zellige.HorseshoeArch(80, 300), Cedar.Darker(0.3f)));
                    AddGreatRug(scene, x, -420, 3);
                }
            }
        );
    }

    /// <summary>The far side of the yard: arches below, a cedar gallery with its rail above, the roof's edge on top.</summary>
    private static void CourtWall(Brush b, SKColor plaster, float rail, float floor, float first, float bay, bool doors)
    {
        // The wall starts at the gallery's eaves, and the gallery is painted over it after the
        // arches. The doors flag holds for the whole row, while each door picks its own paint.
        // With a rail at 300 and a floor at 700, arches are 320 high and doors 220.
        b.Box(0, rail - 150, Scene.Width, floor - rail + 150, plaster);
        for (var x = first; x < Scene.Width + bay; x += bay)
        {
            using var foot = b.At(x + bay / 2, floor);
            if (doors)
                b.StuddedDoor(bay * 0.2f, (floor - rail) * 0.55f, b.Dice.Pick(Zellige.DoorPaints), Cream);
            else
                b.Shape(Zellige.HorseshoeArch(bay * 0.32f, (floor - rail) * 0.8f), Cedar.Darker(0.45f));
        }
        Gallery(b, rail, first, bay);
        b.Zellige(new(0, floor - 70, Scene.Width, floor), Zellige.Majorelle, 30);
        b.Floor(floor, Cream, Terracotta.Lighter(0.25f));
    }

    /// <summary>A cedar gallery whose rail runs along <paramref name="rail"/>, posts a bay apart under its eaves.</summary>
    private static void Gallery(Brush b, float rail, float first, float bay)
    {
        // Painted in layers: eaves, dark recess, posts, floor beam, balusters and handrail. The
        // beam covers the posts' feet and the handrail the balusters' tops, so both must follow
        // what they hide.
        b.Box(0, rail - 150, Scene.Width, 20, Cedar);
        b.Box(0, rail - 130, Scene.Width, 130, Cedar.Darker(0.35f), Coat.Flat, 0);
        for (var x = first; x < Scene.Width + bay; x += bay)
            b.Box(x - 14, rail - 130, 28, 130, Cedar);
        b.Box(0, rail - 6, Scene.Width, 30, Cedar);
        // All 80 balusters are joined into one path and drawn by a single stroke, 20 apart from 0
        // to 1580.
        b.Stroke(
            string.Concat(Enumerable.Range(0, 80).Select(i => $"M{i * 20} {rail - 60}v54")),
            Cedar.Lighter(0.2f),
            5
        );
        b.Box(0, rail - 66, Scene.Width, 12, Cedar);
    }

    /// <summary>A rug too big to change, hung from its top edge: it is the yard's backdrop, not one of its things.</summary>
    private static void AddGreatRug(Scene scene, float x, float y, float scale)
    {
        // Rolled before the paint callback, so the rug keeps its dye, pattern and length however
        // often that callback runs.
        var (dye, pattern, length) = (scene.Dice.Pick(Dyes), scene.Dice.Between(0, 1), scene.Dice.Range(84, 110));
        scene.Paint(
            x,
            y,
            b =>
            {
                using var size = b.At(0, 0, scale);
                b.Carpet(57, length, dye, pattern);
            }
        );
    }

    /// <summary>A big rug laid flat on the flags, seen from above at a slant, about the middle of its far edge.</summary>
    private static void FloorRug(Scene scene) =>
        scene
            .Add("rug", 0, 0, (b, look) => b.Carpet(300, 110, look.Colour, look.Variant, 0.25f))
            .Coloured(Dyes)
            .Patterned(2);

    /// <summary>Rugs rolled and stood on end, leaning together.</summary>
    private static void AddRolledRugs(Scene scene)
    {
        // The index places the rolls at -46, 0 and 46, and each turns about its own foot because
        // the lean is applied before the shape is drawn upwards from 0.
        foreach (var (i, lean) in new[] { -8f, 0f, 7f }.Index())
            scene
                .Add(
                    "rolled rug",
                    (i - 1) * 46,
                    0,
                    (b, look) =>
                    {
                        using var place = b.At(0, 0, 1, lean);
                        b.Box(-16, -150, 32, 150, look.Colour, radius: 8);
                        b.Stroke("M-16 -110H16M-16 -60H16", look.Colour.Darker(0.3f), 5);
                        // Painted last, the lighter oval closes the roll's top as its visible end.
                        b.Oval(0, -150, 16, 6, look.Colour.Lighter(0.25f));
                    }
                )
                .Coloured(Dyes)
                .Removable();
    }
}
