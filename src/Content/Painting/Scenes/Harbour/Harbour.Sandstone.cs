/*
 * Supplies the houses and trees of a shore, swapping in bond stores and cottages when the scene is
 * in Australia and passing to the scene's ordinary houses otherwise. AddShoreRow fills a stretch
 * in either direction, and AddShoreHouse sets down one building at its own scale. Both hand the
 * Australian work to AddBondStore and AddCottage, which take a left edge, a ground line and a
 * width and build upwards from there. Those two pick their main colours before painting, so that
 * the separate paints and elements of one building match.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// An Australian waterfront is no row of tall gabled town houses: sandstone bond stores with loading doors stand
// among low weatherboard cottages under iron roofs, each with its verandah.
internal static partial class Harbour
{
    /// <summary>
    /// Wall height, floor bands and upper windows are all measured in this unit, so they move
    /// together when it changes. A store of three storeys is 3 * 96 + 30 = 318 high, the 30 being
    /// the strip above the top floor.
    /// </summary>
    private const float Storey = 96;
    private static readonly SKColor[] Sandstones = Rgbs(0xdcae70, 0xcf9c5e, 0xe4bf86, 0xc88f58);
    private static readonly SKColor[] Boards = Rgbs(0xf4ecd8, 0xd8e4d0, 0xf0d8b8, 0xc8dce4, 0xf2e2a8);
    private static readonly SKColor[] Irons = Rgbs(0xa4acb0, 0xb04a38, 0x4a7458, 0xc8ccc8);

    /// <summary>The country's waterfront houses from <paramref name="from"/> until one passes <paramref name="to"/>.</summary>
    private static void AddShoreRow(Scene scene, HouseDealer dealer, float from, float to, int fewest, int most)
    {
        if (scene.Country != Country.Australia)
        {
            scene.AddHouseRow(dealer, from, to, 0, fewest, most);
            return;
        }
        // The sign lets one loop build rightwards or leftwards: from 1000 to 200 it is -1, and
        // (200 - 1000) * -1 = 800 keeps the loop going. If both ends are equal it is 0 and nothing
        // is built. The test comes before each building, so the last one may reach beyond the end.
        var heading = Math.Sign(to - from);
        for (var edge = from; (to - edge) * heading > 0; )
        {
            var store = scene.Dice.Chance(most > 1 ? 0.45f : 0.2f);
            var width = store ? scene.Dice.Range(300, 420) : scene.Dice.Range(210, 270);
            // The edge is the side the row has reached, so when building leftwards the width is
            // taken off to find the left side.
            var left = heading > 0 ? edge : edge - width;
            if (store)
                AddBondStore(scene, left, 0, width, Math.Clamp(scene.Dice.Between(fewest + 1, most + 2), 2, 4));
            else
                AddCottage(scene, left, 0, width);
            // Now and then a tree stands in the gap between two buildings.
            var gap = scene.Dice.Chance(0.35f) ? scene.Dice.Range(90, 220) : scene.Dice.Range(5, 40);
            // The two gap ranges, 5 to 40 and 90 to 220, do not meet, so 80 is enough to tell
            // which one was rolled. The tree stands halfway across the gap, on whichever side the
            // row is heading.
            if (gap > 80)
                scene.Paint(
                    heading > 0 ? left + width + gap / 2 : left - gap / 2,
                    0,
                    b => ShoreTree(b, Country.Australia, 300, 100)
                );
            edge += heading * (width + gap);
        }
    }

    /// <summary>One waterfront house close by: a cottage or a bond store in Australia, a dealt house elsewhere.</summary>
    private static void AddShoreHouse(Scene scene, House house, float left, float ground, float scale)
    {
        if (scene.Country != Country.Australia)
        {
            scene.AddHouse(house, left, ground, scale);
            return;
        }
        // The group carries the position and scale, so the builders work from 0, 0 at full size.
        scene.Group(
            left,
            ground,
            scale,
            () =>
            {
                // Two floors give 3 storeys, and the cap holds taller houses to 3 as well, so a
                // store built here has three storeys. A house of one floor becomes a cottage of
                // the same width.
                if (house.Floors > 1)
                    AddBondStore(scene, 0, 0, house.Width, Math.Min(3, house.Floors + 1));
                else
                    AddCottage(scene, 0, 0, house.Width);
            }
        );
    }

    /// <summary>A sandstone store of dressed blocks, arched loading doors below and a low iron roof behind a parapet.</summary>
    private static void AddBondStore(Scene scene, float left, float ground, float width, int storeys)
    {
        var (stone, iron) = (scene.Dice.Pick(Sandstones), scene.Dice.Pick(Irons));
        var top = ground - storeys * Storey - 30;
        scene.Paint(b =>
        {
            // The roof is painted before the wall and inset by 10 at each side, so the coping
            // painted later stands in front of its lower edge.
            b.Shape($"M{left + 10} {top}L{left + 40} {top - 46}H{left + width - 40}L{left + width - 10} {top}Z", iron);
            b.Box(left, top, width, ground - top, stone);
            using (b.Clip(Paths.Rect(left, top, width, ground - top)))
                b.Bricks(new(left + 4, top + 30, left + width - 4, ground - 4), 34, 16, stone.Darker(0.06f), 0.5f, 0);
            b.Box(left - 4, top, width + 8, 16, stone.Lighter(0.12f));
            // A band marks each floor above the ground: three storeys get two, none at the foot or
            // the top.
            for (var floor = 1; floor < storeys; floor++)
                b.Box(left - 2, ground - floor * Storey - 4, width + 4, 7, stone.Lighter(0.1f));
            b.Box(left + width * 0.2f, top + 18, width * 0.6f, 12, stone.Darker(0.2f), Coat.Flat);
        });
        // Bays are about 100 wide with never fewer than two: 300 gives 3, centred at 50, 150 and
        // 250, and 420 gives 4.
        var bays = Math.Max(2, (int)(width / 100));
        for (var bay = 0; bay < bays; bay++)
        {
            var x = left + (bay + 0.5f) * width / bays;
            for (var floor = 1; floor < storeys; floor++)
                scene.AddWindow(x, ground - floor * Storey - 16, new(30, 48), arched: true, shutters: null);
            // Integer division picks exactly one bay for the door: index 1 of 3 is the middle,
            // while index 2 of 4 lies just right of centre. The other bays get a ground floor
            // window.
            if (bay == bays / 2)
                scene
                    .Add(
                        "loading door",
                        x,
                        ground,
                        (b, look) =>
                        {
                            b.Shape(Paths.Arch(-34, -84, 68, 84, 30), stone.Lighter(0.15f));
                            b.Planks(-28, -78, 56, 78, look.Colour, 14);
                        }
                    )
                    .Coloured([Green.Darker(0.2f), Wood, Red.Darker(0.2f), Navy]);
            else
                scene.AddWindow(x, ground - 22, new(34, 44), arched: true, shutters: null);
        }
    }

    /// <summary>A tree of the country's shores, standing on the origin: a Norfolk pine or a gum in Australia.</summary>
    private static void ShoreTree(Brush b, Country country, float height, float halfWidth)
    {
        // Elsewhere the tree keeps the size asked for, but the Australian ones vary around it: for
        // 300, a pine is 270 to 420 high and a gum 210 to 330.
        if (country != Country.Australia)
            b.SeasonTree(height, halfWidth, 8);
        else if (b.Dice.Chance(0.4f))
            b.NorfolkPine(height * b.Dice.Range(0.9f, 1.4f));
        else
            b.GumTree(height * b.Dice.Range(0.7f, 1.1f), halfWidth * b.Dice.Range(0.8f, 1.3f));
    }

    /// <summary>A weatherboard cottage under a hipped iron roof, with a verandah along its front.</summary>
    private static void AddCottage(Scene scene, float left, float ground, float width)
    {
        var (wall, iron) = (scene.Dice.Pick(Boards), scene.Dice.Pick(Irons));
        var (middle, eaves) = (left + width / 2, ground - 132);
        scene.Paint(b =>
        {
            b.Box(left + 6, eaves, width - 12, ground - eaves, wall);
            for (var y = ground - 10; y > eaves; y -= 12)
                b.Line(left + 6, y, left + width - 6, y, wall.Darker(0.14f), 1.5f);
            var hip =
                $"M{left - 4} {eaves}L{middle - width * 0.22f} {eaves - 70}H{middle + width * 0.22f}L{left + width + 4} {eaves}Z";
            b.Shape(hip, iron);
            // Each rib leans in to half its distance from the middle, ending up to 0.25 of the
            // width out, while the ridge ends at 0.22. The clip cuts off what would stick out past
            // the sloping ends.
            using (b.Clip(hip))
                for (var rib = left; rib < left + width; rib += 10)
                    b.Line(rib, eaves, middle + (rib - middle) * 0.5f, eaves - 70, iron.Darker(0.15f), 1.3f);
            b.Shape(
                $"M{left - 10} {ground - 82}L{left + 6} {eaves + 8}H{left + width - 6}L{left + width + 10} {ground - 82}Z",
                iron.Lighter(0.12f)
            );
            for (var post = left; post <= left + width; post += width / 3)
                b.Box(post - 3, ground - 84, 6, 84, Snow);
            b.Railing($"M{left} {ground - 4}H{left + width}", (int)(width / 14), 24);
        });
        scene
            .Add("door", middle, ground - 2, (b, look) => b.Door(look.Colour, glazed: false))
            .Sized(0.7f)
            .Coloured(Accents);
        // The windows stand 0.28 of the width from the middle, about 59 on a cottage 210 wide,
        // which leaves the door clear. The shutters are picked inside the loop, so the two sides
        // may differ in colour.
        foreach (var side in new[] { -1, 1 })
            scene.AddWindow(
                middle + side * width * 0.28f,
                ground - 30,
                new(30, 40),
                arched: false,
                scene.Dice.Pick(Green, Red, Navy)
            );
    }
}
