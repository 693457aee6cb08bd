/*
 * Paints a lane in one-point perspective. CoveredSouk rolls a vanishing point, a floor line and a
 * top for each side wall, and hands them to the helpers so that floor, walls, far end, roof, crowd
 * and lamps all agree. Most positions come from one rule: take a point at the near edge and move
 * it towards the vanishing point, keeping a share of the distance called depth, where 1 is near
 * and 0 is the vanishing point. Painting runs from sky and floor through the walls to the far end,
 * and only then to roof, crowd, counter and lamps.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// The covered souk: a lane of booths seen down its length, under a reed roof pierced by shafts of sun, or open to
// the sky with the dyers' wool drying along the tops of its walls.
internal static partial class Bazaar
{
    private const float BoothWidth = 300;
    /// <summary>
    /// The wall's height in its own units, before it is scaled into the picture. The hangings in
    /// AddBooth use fixed heights chosen within it, so they do not follow if it changes.
    /// </summary>
    private const float LaneWallHeight = 620;
    private static readonly SKColor Reed = Rgb(0x8a6a44);

    /// <summary>A lane of booths running away from the eye, its far end a bright gateway.</summary>
    private static void CoveredSouk(Scene scene)
    {
        var dice = scene.Dice;
        var (trades, plaster) = (dice.Deck(Trades), dice.Pick(Plasters).Darker(0.08f));
        var vanishing = new SKPoint(dice.Pick(dice.Range(200, 560), dice.Range(940, 1300)), dice.Range(380, 560));
        var (foot, roofed) = (dice.Range(1000, 1060), dice.Chance(0.6f));
        var tops = new[] { dice.Range(-120, 140), dice.Range(-120, 140) };
        scene.AddSky(vanishing.Y + 30, glowX: vanishing.X, clouds: roofed ? 0 : dice.Between(1, 3));
        scene.Paint(b => LaneFloor(b, vanishing, foot));
        foreach (var (side, edge) in new[] { 0f, Scene.Width }.Index())
        {
            // Fits the wall between the floor line and its rolled top at the picture's edge: foot
            // 1000 and top 70 give 930 / 620, a scale of 1.5.
            var scale = (foot - tops[side]) / LaneWallHeight;
            var wall = new RecedingWall(new(edge, foot), vanishing, scale, dice.Range(0.9f, 1.4f));
            var booths = dice.Between(4, 6);
            scene.Along(
                wall,
                () =>
                {
                    scene.Paint(b => b.Box(0, -LaneWallHeight, BoothWidth * (booths + 4), LaneWallHeight, plaster));
                    // Booth 0 is the one nearest the picture's edge, so counting down adds the
                    // farthest first and lets nearer booths overlap it. The plaster behind them
                    // runs four booth widths further on.
                    for (var booth = booths - 1; booth >= 0; booth--)
                    {
                        AddBooth(scene, (booth + 0.5f) * BoothWidth, trades.Deal(), plaster);
                        if (!roofed && dice.Chance(0.7f))
                            AddDyedWool(scene, (booth + 0.5f) * BoothWidth + dice.Spread(40), -LaneWallHeight + 20);
                    }
                }
            );
        }
        var top = Math.Min(tops[0], tops[1]);
        // Comes after the side walls so that it covers their far ends. The depth of 0.18 shrinks
        // the lane's opening to 18 percent of its size at the near edge.
        scene.Paint(b => LaneEnd(b, vanishing, 1 - 0.82f, top, foot));
        if (roofed)
            scene.Paint(b => ReedRoof(b, vanishing, tops));
        AddLaneCrowd(scene, vanishing, foot);
        // The counter goes on the side away from the vanishing point, which keeps it from blocking
        // the view down the lane.
        if (dice.Chance(0.5f))
            AddSpiceCounter(scene, vanishing.X < 750 ? dice.Range(1000, 1250) : dice.Range(250, 500));
        foreach (var _ in Enumerable.Range(0, dice.Between(2, 4)))
        {
            var depth = dice.Range(0.45f, 0.95f);
            var x = vanishing.X + dice.Range(-300, 300) * depth;
            // Adding 60 to top and giving a chain of 60 * depth cancel out, so the chain ends at
            // the height where ReedRoof would draw a beam of that depth. Sized changes only the
            // lamp, which is why the chain is scaled separately.
            AddLamp(scene, x, vanishing.Y + (top + 60 - vanishing.Y) * depth, chain: 60 * depth).Sized(1.6f * depth);
        }
    }

    /// <summary>One booth on a lane wall, about the middle of its foot: an open shop with its sign board over it.</summary>
    private static void AddBooth(Scene scene, float x, Trade trade, SKColor plaster) =>
        scene.Group(
            x,
            0,
            1,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Box(-BoothWidth / 2, -LaneWallHeight, 14, LaneWallHeight, plaster.Darker(0.15f), Coat.Flat, 0);
                    b.Board(-130, -330, 260, 16, Wood.Darker(0.1f));
                });
                AddShop(scene, 250, 300, trade);
                if (scene.Dice.Chance(0.4f))
                    scene.Group(scene.Dice.Pick(-90, 90), 40, 1.4f, () => scene.AddSpiceCone(0, 0));
                // One kind of decoration fills the wall above the board: a carpet, a lattice
                // window, or two plates hung at uneven heights.
                switch (scene.Dice.Between(0, 2))
                {
                    case 0:
                        scene.Group(0, -560, 2.3f, () => AddHangingCarpet(scene, 0, 0));
                        break;
                    case 1:
                        scene.Group(0, -400, 1.7f, () => AddLatticeWindow(scene, 0, 0, scene.Dice.Between(0, 2)));
                        break;
                    default:
                        scene.Group(-60, -570, 1.6f, () => AddPlate(scene, 0, 0));
                        scene.Group(60, -500, 1.6f, () => AddPlate(scene, 0, 0));
                        break;
                }
            }
        );

    private static void LaneFloor(Brush b, SKPoint vanishing, float foot)
    {
        b.Box(0, vanishing.Y, Scene.Width, Scene.Height - vanishing.Y, Rgb(0xc89a68), Coat.Flat, 0);
        b.Gradient(0, vanishing.Y, Scene.Width, foot - vanishing.Y, Rgb(0xa87a50), Rgb(0xd8ac78));
        // The fan runs 600 past both sides at the bottom edge, so that lines also cross the
        // floor's outer corners.
        for (var x = -600f; x <= Scene.Width + 600; x += 300)
            b.Line(vanishing.X, vanishing.Y, x, Scene.Height, Bark.Faded(0.25f), 2);
    }

    /// <summary>The far end of the lane: a wall across it with a horseshoe gateway full of daylight.</summary>
    private static void LaneEnd(Brush b, SKPoint vanishing, float depth, float top, float foot)
    {
        var (far, near) = (Towards(new(0, top)), Towards(new(Scene.Width, foot)));
        b.Box(far.X, far.Y, near.X - far.X, near.Y - far.Y, Sandstone, Coat.Flat, 0);
        var (half, height) = ((near.X - far.X) * 0.22f, (near.Y - far.Y) * 0.7f);
        // Moves the origin to the foot of the end wall, straight below the vanishing point, so the
        // arch and its glow can be drawn in local units.
        using var place = b.At(vanishing.X, near.Y);
        var arch = Zellige.HorseshoeArch(half, height);
        b.Cord(arch, Turquoise, 8);
        b.Shape(arch, Lamplight.Lighter(0.35f), Coat.Flat);
        b.Glow(0, -height / 2, height, Lamplight, 0.5f);

        SKPoint Towards(SKPoint from) =>
            new(vanishing.X + (from.X - vanishing.X) * depth, vanishing.Y + (from.Y - vanishing.Y) * depth);
    }

    /// <summary>Reeds laid across beams over the lane, with sun falling through the gaps in slanting shafts.</summary>
    private static void ReedRoof(Brush b, SKPoint vanishing, float[] tops)
    {
        var top = Math.Min(tops[0], tops[1]);
        var edge = Paths.Polygon(
            new(0, -10),
            new(Scene.Width, -10),
            new(Scene.Width, tops[1]),
            vanishing,
            new(0, tops[0])
        );
        // The clip holds reeds and beams to the roof's outline, letting them be drawn right across
        // the picture. It ends before the shafts of sun, which must reach the floor.
        using (b.Clip(edge))
        {
            b.Box(0, -10, Scene.Width, vanishing.Y + 10, Reed, Coat.Flat, 0);
            // Reeds run along the lane, or a lattice of canes crosses it in slats that close up with distance.
            if (b.Dice.Chance())
                for (var x = -900f; x <= Scene.Width + 900; x += 46)
                    b.Line(vanishing.X, vanishing.Y, x, -10, Reed.Darker(0.3f), 3);
            else
                for (var depth = 1.1f; depth > 0.15f; depth *= 0.93f)
                {
                    var y = vanishing.Y + (top - vanishing.Y) * depth;
                    b.Line(0, y, Scene.Width, y, Reed.Lighter(0.25f), 9 * depth);
                }
            // Each beam lies at 0.8 of the depth of the one before, so spacing and thickness
            // shrink together. From 0.95 this gives seven beams, the last at about 0.25.
            for (var depth = 0.95f; depth > 0.2f; depth *= 0.8f)
            {
                var y = vanishing.Y + (top - vanishing.Y) * depth;
                b.Line(0, y, Scene.Width, y, Bark, 10 * depth);
            }
        }
        // Rolled once for the whole roof, so that all shafts lean the same way, as light from one
        // sun does.
        var slant = b.Dice.Range(-0.5f, 0.5f);
        for (var depth = 0.85f; depth > 0.35f; depth -= b.Dice.Range(0.14f, 0.22f))
        {
            var y = vanishing.Y + (top - vanishing.Y) * depth;
            var (x, width) = (vanishing.X + b.Dice.Range(-600, 600) * depth, 50 * depth);
            // Roof and floor are taken at the same depth, so a shaft lands below the place where
            // it enters, moved sideways only by the slant. It doubles in width on the way down,
            // and the oval is centred on its lower edge.
            var floor = vanishing.Y + (Scene.Height - vanishing.Y) * depth;
            var drop = (floor - y) * slant;
            b.Shape(
                Paths.Polygon(new(x, y), new(x + width, y), new(x + width * 2 + drop, floor), new(x + drop, floor)),
                Lamplight.Lighter(0.3f).Faded(0.28f),
                Coat.Flat
            );
            b.Oval(
                x + width + drop,
                floor,
                width * 1.6f,
                width * 0.35f,
                Lamplight.Lighter(0.4f).Faded(0.4f),
                Coat.Flat
            );
        }
    }

    /// <summary>Dyed wool drying on a pole put out from the top of a lane wall.</summary>
    private static void AddDyedWool(Scene scene, float x, float y) =>
        scene
            .Add("wool", x, y, (b, look) => b.WoolSkeins(look.Colour, 3 + look.Variant))
            .Sized(2.3f)
            .Coloured(Zellige.Wools)
            .Counted(0, 2)
            .Removable();

    /// <summary>Shoppers, a laden donkey and a cat on the lane floor, the farthest first.</summary>
    private static void AddLaneCrowd(Scene scene, SKPoint vanishing, float foot)
    {
        var dice = scene.Dice;
        // Ascending depth puts the farthest figure first, so nearer ones cover it.
        var depths = Enumerable.Range(0, dice.Between(6, 10)).Select(_ => dice.Range(0.35f, 1.1f)).Order().ToList();
        foreach (var (i, depth) in depths.Index())
        {
            var y = vanishing.Y + (foot - 30 - vanishing.Y) * depth;
            var x = vanishing.X + dice.Range(-420, 420) * depth;
            var size = 2.4f * depth;
            // Only the middle place can hold a donkey and only the farthest a cat, so there is at
            // most one of each. When the roll fails, the place goes to a person.
            if (i == depths.Count / 2 && dice.Chance(0.6f))
                scene.AddDonkey(x, y, size * 0.8f);
            else if (i == 0 && dice.Chance(0.5f))
                scene.AddCat(x, y, size * 0.5f);
            else
                scene.AddPerson(x, y, size, Townsman(dice));
        }
    }

    /// <summary>A spice seller's counter close before the eye, its heaps stepped up in rows, from its middle.</summary>
    private static void AddSpiceCounter(Scene scene, float x) =>
        scene.Group(
            x,
            Scene.Height + 10,
            1,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Box(-260, -150, 520, 160, Wood.Darker(0.1f));
                    b.Board(-280, -160, 560, 18, Wood);
                    b.Box(-250, -250, 500, 92, Wood.Darker(0.3f), Coat.Flat, 0);
                    b.Board(-260, -256, 520, 14, Wood);
                });
                // Heaps are spread evenly about the middle of the counter. The upper row of four
                // stands 115 apart, from -172.5 to 172.5; the lower row of three stands at about
                // -153, 0 and 153 and is added later, in front.
                foreach (var (y, size, count) in new[] { (-256f, 1.6f, 4), (-160f, 2f, 3) })
                    for (var heap = 0; heap < count; heap++)
                        scene.Group((heap - (count - 1) / 2f) * 460 / count, y, size, () => scene.AddSpiceCone(0, 0));
                scene.AddPerson(scene.Dice.Range(-150, 150), -270, 1.7f, Townsman(scene.Dice), fixedInPlace: true);
            }
        );
}
