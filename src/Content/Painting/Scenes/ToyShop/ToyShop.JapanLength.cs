/*
 * Composes a shop interior seen down its length, in one-point perspective. JapaneseLongShop draws
 * a vanishing point and a far rectangle, then hands them to the helpers for floor, far end, side
 * walls, beams and floor toys. The helpers for beams and toys share one measure, nearness: 1 at
 * the far wall and growing towards the viewer, it multiplies offsets from the vanishing point.
 * Multiplied by depth, the scale at the far wall, it also sizes what stands or hangs there, so
 * they must all be given the same rectangle, point and depth.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class ToyShop
{
    /// <summary>
    /// Down the length of a narrow Japanese toy shop: shelves, screens or hung toys on the receding side walls, the
    /// garden, the street or an alcove at the far end, lanterns under the beams and toys on the floor at every depth.
    /// </summary>
    private static void JapaneseLongShop(Scene scene)
    {
        var dice = scene.Dice;
        var vanishing = new SKPoint(dice.Range(420, 1080), dice.Range(390, 500));
        var (up, down) = (dice.Range(170, 250), dice.Range(100, 170));
        var back = new SKRect(
            vanishing.X - dice.Range(110, 240),
            vanishing.Y - up,
            vanishing.X + dice.Range(110, 240),
            vanishing.Y + down
        );
        // Scale at the far wall, where a wall 330 high counts as 1; the heights drawn above run
        // from about 270 to 420, giving roughly 0.82 to 1.27.
        var depth = (back.Height) / 330;
        var left = SlantWallTo(-4, back.Left, back.Bottom, back.Top, vanishing, depth);
        var right = SlantWallTo(Scene.Width + 4, back.Right, back.Bottom, back.Top, vanishing, depth);
        var mats = dice.Chance(0.55f);
        scene.Paint(b =>
        {
            b.Box(-10, -10, Scene.Width + 20, back.Top + 10, JapaneseJoinery.DarkCedar, Coat.Flat, 0);
            if (mats)
                MatFloor(b, back.Bottom, vanishing);
            else
                PlankFloor(b, back.Bottom, vanishing);
        });
        // The far end: the garden, the street door, or a wall of screens, painted doors or the alcove.
        if (dice.Chance(0.35f))
            AddGardenOpening(scene, back.Left, back.Top, back.Width, back.Bottom);
        else if (dice.Chance(0.5f))
            AddStreetOpening(scene, back);
        else
            AddScreenPart(
                scene,
                dice.Pick(ScreenPart.Alcove, ScreenPart.Fusuma, ScreenPart.Shoji),
                back.Left,
                back.Top,
                back.Width,
                back.Bottom
            );
        var sides = dice.Deck(SideWall.Screens, SideWall.Hung, SideWall.Shelves);
        var first = dice.Chance() ? SideWall.Shelves : sides.Deal();
        // At least one side gets shelves: if the first is Hung or Screens the second is forced to
        // Shelves, and if the first is Shelves the second is dealt from the deck.
        var second = first == SideWall.Shelves ? sides.Deal() : SideWall.Shelves;
        AddSideWall(scene, left, first);
        AddSideWall(scene, right, second);
        AddBeams(scene, back, vanishing, depth);
        AddLengthFloor(scene, back, vanishing, depth);
        // Now and then the curtain of the door the shop is seen from hangs across the top of the view.
        if (dice.Chance(0.45f))
            AddNoren(scene, dice.Range(350, 1150), -8, dice.Range(520, 900), dice.Range(110, 170));
    }

    /// <summary>Boards laid down the length of the shop, their joints running to the vanishing point.</summary>
    private static void PlankFloor(Brush b, float top, SKPoint vanishing)
    {
        var colour = Wood.Lighter(0.15f);
        b.Box(0, top, Scene.Width, Scene.Height - top, colour, Coat.Flat, 0);
        var depth = top - vanishing.Y;
        for (var across = -2400f; across < 2400; across += 60)
        {
            // Both ends lie on one ray from the vanishing point, at nearness 1 and 8: with depth
            // 100 and across 60 the joint runs from 60 aside and 100 below to 480 aside and 800
            // below.
            var (near, far) = (vanishing.X + across * 8, vanishing.X + across);
            b.Line(far, top, near, vanishing.Y + depth * 8, colour.Darker(0.25f), 2);
        }
        b.Gradient(0, top, Scene.Width, 80, Bark.Faded(0.45f), Bark.Faded(0));
    }

    /// <summary>The open far door on the street: the light, the house across, and the shop curtain hung in it.</summary>
    private static void AddStreetOpening(Scene scene, SKRect door)
    {
        scene.Paint(b =>
        {
            b.Gradient(door.Left, door.Top, door.Width, door.Height, b.Mood.Sky);
            var house = door.Top + door.Height * 0.3f;
            b.Box(door.Left, house, door.Width, door.Bottom - house, JapaneseJoinery.Cedar.Darker(0.1f));
            for (var x = door.Left + 6; x < door.Right; x += 10)
                b.Line(x, house + 24, x, door.Bottom - 10, JapaneseJoinery.DarkCedar, 3);
            b.Box(door.Left - 6, house - 10, door.Width + 12, 20, Slate, Coat.Shaded, 0);
            b.Box(door.Left, door.Bottom - 12, door.Width, 12, Rgb(0xb8a888), Coat.Flat, 0);
            b.Stroke(Paths.Rect(door.Left, door.Top, door.Width, door.Height), JapaneseJoinery.DarkCedar, 12);
        });
        AddNoren(scene, door.MidX, door.Top + 6, door.Width - 20, door.Height * 0.32f);
    }

    /// <summary>Cross beams at several depths, and what hangs from them: lanterns, streamers, chimes and balloons.</summary>
    private static void AddBeams(Scene scene, SKRect back, SKPoint vanishing, float depth)
    {
        var dice = scene.Dice;
        var hung = dice.Deck(0, 1, 2, 3);
        // Steps multiply rather than add, which spaces beams wider as they near the viewer; even
        // the smallest draws, 1.25, 1.81 and 2.63, allow no more than three.
        for (var nearness = dice.Range(1.25f, 1.5f); nearness < 3.2f; nearness *= dice.Range(1.45f, 1.7f))
        {
            var y = vanishing.Y - (vanishing.Y - back.Top) * nearness;
            // Nearness only grows, so once a beam is above the view the later ones would be higher
            // still. With the vanishing point at 450 and back.Top 200 above it, nearness 2 gives
            // 50 and 2.3 gives -10.
            if (y < 10)
                break;
            var (from, to) = (
                vanishing.X + (back.Left - vanishing.X) * nearness,
                vanishing.X + (back.Right - vanishing.X) * nearness
            );
            var scale = depth * nearness;
            scene.Paint(b => b.Board(from - 40, y - 14 * scale, to - from + 80, 18 * scale, JapaneseJoinery.DarkCedar));
            // Nearness cancels out, as span and scale both grow with it, so the beams of one room
            // carry the same number: a far wall 400 wide at depth 1 gives 2. The minimum of 1
            // keeps a narrow room from having bare beams.
            var count = Math.Max(1, (int)((to - from) / (200 * scale)));
            var kind = hung.Deal();
            for (var i = 0; i < count; i++)
            {
                var x = from + (i + dice.Range(0.35f, 0.65f)) * (to - from) / count;
                switch (kind)
                {
                    case 0:
                        scene.AddLantern(x, y, scale * 0.9f, dice.Pick(Lanterns.Chochins));
                        break;
                    case 1:
                        scene.Paint(b => b.Line(x, y, x, y + 30 * scale, Iron.Faded(0.7f), 1.5f));
                        // A toy 72 tall with its foot 100 below the beam reaches up to 28, where
                        // the 30-long cord meets it. JapaneseToys is read by position, so
                        // reordering it changes what hangs here.
                        AddToy(scene, x, y + 100 * scale, JapaneseToys[14]).Sized(scale);
                        break;
                    case 2:
                        scene.Paint(b => b.Line(x, y, x, y + 40 * scale, Iron.Faded(0.7f), 1.5f));
                        AddToy(scene, x, y + 100 * scale, JapaneseToys[4]).Sized(scale * 0.9f);
                        break;
                    default:
                        // The streamer is drawn rightwards from its mouth, 150 long at 0.8 of the
                        // scale, so starting 60 to the left centres its 120 on x.
                        scene
                            .Add(
                                "carp streamer",
                                x - 60 * scale,
                                y + 24 * scale,
                                (b, look) => CarpStreamer(b, 150, look.Colour)
                            )
                            .Sized(scale * 0.8f)
                            .Coloured(CarpScales, CarpScales[i % CarpScales.Length])
                            .Mirrorable()
                            .Resizable();
                        break;
                }
            }
        }
    }

    /// <summary>On the floor at every depth: stepped stands, baskets, single toys, a child and the shop cat.</summary>
    private static void AddLengthFloor(Scene scene, SKRect back, SKPoint vanishing, float depth)
    {
        var dice = scene.Dice;
        var toys = dice.Deck(JapaneseToys);
        var ground = new Footprints(dice);
        // Perspective read backwards from a floor height: 0 level with the vanishing point, 1 at
        // the far wall's foot, 2 at twice that distance below.
        float Nearness(float y) => (y - vanishing.Y) / (back.Bottom - vanishing.Y);
        bool Inside(float x, float y)
        {
            var n = Nearness(y);
            // The walls' floor lines at this height, drawn in by 60 at the same nearness: with the
            // right wall 200 from the vanishing point and n at 2, the limit is 400 - 120 = 280.
            return x > vanishing.X + (back.Left - vanishing.X) * n + 60 * n
                && x < vanishing.X + (back.Right - vanishing.X) * n - 60 * n;
        }
        // One great stand in the near half, to one side of the aisle.
        var standY = dice.Range(back.Bottom + 220, Scene.Height - 60);
        var standScale = Math.Min(1.7f, depth * Nearness(standY) * 0.6f);
        var standX = vanishing.X + (dice.Chance() ? -1 : 1) * dice.Range(150, 260) * standScale;
        var steps = dice.Between(2, 3);
        // Reserved before anything is scattered, so that later picks can keep clear of the stand;
        // the 340 span matches the widest low bench.
        ground.Reserve(standX - 170 * standScale, standY - 80 * standScale, standX + 170 * standScale, standY + 10);
        AddCentrepiece(scene, standX, standY, standScale, steps);
        // The scatter only notes spots here, picked ahead of the small toys; the baskets
        // themselves are added after the depth-ordered group.
        var baskets = new List<SKPoint>();
        ground.Scatter(
            dice.Between(0, 2),
            new(0, Math.Max(back.Bottom + 200, 760), Scene.Width, Scene.Height - 30),
            220,
            110,
            (x, y) => baskets.Add(new(x, y)),
            Inside
        );
        // Toys, child and cat are scattered kind by kind at mixed heights, so they share one
        // ByDepth block to let nearer ones overlap farther ones.
        scene.ByDepth(() =>
        {
            ground.Scatter(
                dice.Between(7, 10),
                new(0, back.Bottom + 30, Scene.Width, Scene.Height - 20),
                100,
                60,
                (x, y) => AddToy(scene, x, y, toys.Deal()).Sized(Math.Min(2.6f, depth * Nearness(y) * 0.8f)),
                Inside
            );
            ground.Scatter(
                1,
                new(0, back.Bottom + 40, Scene.Width, Scene.Height - 40),
                130,
                90,
                (x, y) => TempleGarden.AddVisitor(scene, x, y, Math.Min(2.6f, depth * Nearness(y) * 0.8f), child: true),
                Inside
            );
            ground.Scatter(
                1,
                new(0, back.Bottom + 60, Scene.Width, Scene.Height - 30),
                130,
                60,
                (x, y) => scene.AddCat(x, y, Math.Min(2.2f, depth * Nearness(y) * 0.7f)),
                Inside
            );
        });
        foreach (var basket in baskets)
            AddToyBasket(scene, basket.X, basket.Y, Math.Min(1.9f, depth * Nearness(basket.Y) * 0.6f));
    }
}
