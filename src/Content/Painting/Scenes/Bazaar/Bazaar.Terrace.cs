/*
 * Builds a picture of a town square seen from a roof terrace, working from the back forwards: sky
 * and rooftops, food stalls, juice carts, a crowd, then the terrace itself. Terrace rolls the
 * horizon and the parapet first, and the depth and size of what stands on the square are worked
 * out from those two. Later calls paint over earlier ones, so AddTerraceFront has to come last for
 * its wall to cover the lower end of the square. Methods taking a Brush draw shapes in local
 * units, while those taking the Scene place groups and named items with options such as colour or
 * count.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// The great square at dusk, seen from a café terrace on a roof above it: food stalls smoking in rows far below,
// orange-juice carts along its edge, and tea on the tables by the parapet.
internal static partial class Bazaar
{
    private static readonly SKColor Canvas = Rgb(0xf4ecd8);
    private static readonly SKColor CartPaint = Rgb(0x2e8a5a);

    /// <summary>A square seen from above, its far side a skyline with a minaret, a terrace parapet in front.</summary>
    private static void Terrace(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(210, 340);
        var parapet = dice.Chance() ? dice.Range(620, 700) : dice.Range(800, 870);
        scene.AddSky(horizon, glowX: dice.Range(200, 1300), clouds: dice.Between(1, 4));
        var (block, blockWidth) = (dice.Range(-100, 600), dice.Range(600, 1000));
        // The minaret goes to the side away from the stalls: a block centred right of 750 puts it
        // on the left, any other on the right.
        var minaret = block + blockWidth / 2 > 750 ? dice.Range(120, 420) : dice.Range(1080, 1380);
        // The foot stands at horizon + 80, and this scale makes 300 local units reach from there
        // to between 30 and 90 below the picture's top. With horizon 300 and a roll of 60 it is
        // 320 / 300, about 1.07.
        var height = (horizon + 80 - dice.Range(30, 90)) / 300;
        scene.Paint(b =>
        {
            b.MedinaRooftops(horizon - 40, horizon + 40, 2);
            // The ground runs down to parapet + 30, a little behind the wall painted later, so no
            // gap can show between them.
            b.Gradient(0, horizon + 30, Scene.Width, parapet - horizon, Rgb(0xc8a078), Rgb(0xe0b888));
            using (b.At(minaret, horizon + 80, height))
                Tower(b, 260);
        });
        var rows = dice.Between(3, 5);
        for (var row = 0; row < rows; row++)
        {
            // Depth stays strictly between 0 and 1: three rows give 0.25, 0.5 and 0.75, farthest
            // first, so nearer stalls cover the ones behind. The 1f keeps this from being an
            // integer division.
            var depth = (row + 1f) / (rows + 1);
            var y = horizon + 60 + (parapet - 100 - horizon - 60) * depth;
            // Nearer rows spread wider on both sides of the block. At depth 0.25 the right end
            // lies at 0.75 of the block's width, at 0.75 it lies at 1.05.
            var (left, right) = (block - 200 * depth, block + blockWidth * (0.6f + 0.6f * depth));
            scene.Paint(b => FoodStalls(b, y, 0.5f + 0.8f * depth, left, right));
        }
        var carts = dice.Between(3, 5);
        var (from, to) = (
            new SKPoint(dice.Range(60, 500), dice.Range(horizon + 200, parapet - 40)),
            new SKPoint(dice.Range(1000, 1440), dice.Range(horizon + 200, parapet - 40))
        );
        // The carts stand on a slanting line across the square, and whichever end is lower in the
        // picture counts as the near one.
        var (near, far) = from.Y > to.Y ? (from, to) : (to, from);
        for (var cart = carts - 1; cart >= 0; cart--)
        {
            // Half a step in from each end, so four carts sit at 0.125, 0.375, 0.625 and 0.875 of
            // the line.
            var share = (cart + 0.5f) / carts;
            var spot = new SKPoint(far.X + (near.X - far.X) * share, far.Y + (near.Y - far.Y) * share);
            // Scale grows with the distance below the horizon, from 0.4 there to 1 at the parapet.
            AddJuiceCart(scene, spot.X, spot.Y, 0.4f + 0.6f * (spot.Y - horizon) / (parapet - horizon));
        }
        scene.Paint(b => FarCrowd(b, horizon + 80, parapet - 20));
        AddTerraceFront(scene, parapet);
    }

    /// <summary>A row of white-awninged food stalls, each with its smoke rising into the evening.</summary>
    private static void FoodStalls(Brush b, float y, float size, float left, float right)
    {
        using var place = b.At(0, y, size);
        var step = 190;
        // The bounds come in picture units but drawing happens inside the scaled place, so both
        // are divided by size. At size 0.7 a step of 190 covers 133 in the picture. Only a stall's
        // middle is tested against right, so the last may overhang it.
        for (var x = left / size + b.Dice.Range(0, step); x < right / size; x += step)
        {
            // Smoke goes first, so that the awning covers the end it rises from.
            b.Soft(
                $"M{x - 20} -60Q{x - 70} -150 {x - 10} -230Q{x + 60} -300 {x + 40} -200Q{x + 60} -120 {x + 20} -60Z",
                Rgb(0xe8e2dc).Faded(0.5f),
                18
            );
            b.Box(x - 66, -60, 132, 60, Rgb(0x5a3c2c), Coat.Flat, 0);
            b.Glow(x, -30, 80, Lamplight, 0.45f);
            b.Shape($"M{x - 80} -56L{x - 60} -84H{x + 60}L{x + 80} -56Z", Canvas);
            b.Stroke($"M{x - 66} -56V0M{x + 66} -56V0", Wood, 4);
            b.Box(x - 60, -26, 120, 26, Wood.Lighter(0.1f), Coat.Flat, 0);
            b.Disc(x - 24, -46, 8, Bark, Coat.Flat);
            b.Disc(x + 22, -44, 8, Bark, Coat.Flat);
        }
    }

    /// <summary>Dark heads and shoulders of the crowd milling over the square, larger as they come near.</summary>
    private static void FarCrowd(Brush b, float far, float near)
    {
        for (var i = 0; i < 160; i++)
        {
            var y = b.Dice.Range(far, near);
            // Runs from 0.3 at far to 1 at near, so the two must differ. Terrace's ranges keep
            // them at least 180 apart.
            var size = 0.3f + 0.7f * (y - far) / (near - far);
            var x = b.Dice.Range(0, Scene.Width);
            var robe = b.Dice.Pick(Dyes).Darker(0.3f);
            b.Shape(
                $"M{x - 9 * size} {y}L{x - 6 * size} {y - 30 * size}H{x + 6 * size}L{x + 9 * size} {y}Z",
                robe,
                Coat.Flat
            );
            // With its centre 36 up and a radius of 6, the head just rests on the shoulders at 30,
            // whatever the size.
            b.Disc(x, y - 36 * size, 6 * size, Bark, Coat.Flat);
        }
    }

    /// <summary>A green handcart stacked with oranges under a striped canopy, from the middle of its foot.</summary>
    private static void AddJuiceCart(Scene scene, float x, float y, float scale) =>
        scene.Group(
            x,
            y,
            scale,
            () =>
            {
                var paint = scene.Dice.Pick(CartPaint, Teal, Red, Navy);
                scene.Paint(b => JuiceCart(b, paint));
                scene
                    .Add("canopy", 0, -200, (b, look) => CartCanopy(b, look.Colour))
                    .Coloured([Red, Navy, CartPaint, Orange]);
                // The pile sits at -92, the top of the cart's box, and its variant is the number
                // of rows handed to Oranges.
                scene.Add("oranges", 0, -92, (b, look) => Oranges(b, look.Variant)).Counted(2, 4, start: 4).Removable();
            },
            scene.Dice.Chance()
        );

    /// <summary>
    /// Drawn about the middle of the foot, with y = 0 as the ground: wheels of radius 20 are
    /// centred at -20, and the posts end at -200, where AddJuiceCart hangs the canopy.
    /// </summary>
    private static void JuiceCart(Brush b, SKColor paint)
    {
        b.Shadow(0, 0, 90);
        b.Cord("M-80 -92V-200M80 -92V-200", Wood, 5);
        b.Box(-90, -92, 180, 62, paint);
        b.Box(-90, -92, 180, 10, paint.Lighter(0.25f));
        b.Disc(-50, -20, 20, Bark);
        b.Disc(50, -20, 20, Bark);
        b.Stroke("M-50 -20v.1M50 -20v.1", Gold, 8);
    }

    /// <summary>The cart's striped canvas canopy, from the middle of its top edge.</summary>
    private static void CartCanopy(Brush b, SKColor stripes)
    {
        b.Shape("M-96 0H96L86 24H-86Z", Canvas);
        b.Stroke("M-60 0L-56 24M-20 0V24M20 0V24M60 0L56 24", stripes, 8);
    }

    /// <summary>
    /// Each row holds one orange fewer than the row below and is centred by its own half width.
    /// Four rows hold 5, 4, 3 and 2. Rows rise by 16 while an orange is 20 across, so they nest
    /// into each other.
    /// </summary>
    private static void Oranges(Brush b, int rows)
    {
        for (var row = 0; row < rows; row++)
        for (var i = 0; i <= rows - row; i++)
            b.Disc(-(rows - row) * 10 + i * 20, -8 - row * 16, 10, Orange);
    }

    /// <summary>The café's parapet across the foot of the picture, its tables and pots before the drop.</summary>
    private static void AddTerraceFront(Scene scene, float parapet)
    {
        var dice = scene.Dice;
        scene.Paint(b =>
        {
            b.Box(0, parapet, Scene.Width, Scene.Height - parapet, Terracotta.Lighter(0.25f), Coat.Flat, 0);
            b.Box(0, parapet - 30, Scene.Width, 60, Rgb(0xd89868));
            // Pointed merlons 40 wide every 90, standing on the coping's top edge at parapet - 30.
            for (var x = 20f; x < Scene.Width; x += 90)
                b.Shape($"M{x} {parapet - 30}v-24l20 -16l20 16v24Z", Rgb(0xd89868));
            b.Floor(parapet + 150, Cream, Terracotta.Lighter(0.2f));
        });
        // The side on which post falls decides the layout below: tests against 750 turn the beam,
        // lanterns and cage inwards and send the plant and the tea corner to the opposite side.
        var (tables, lanterns, post) = (
            dice.Between(1, 3),
            dice.Between(1, 3),
            dice.Pick(dice.Range(60, 260), dice.Range(1240, 1440))
        );
        var pergola = dice.Chance(0.6f);
        if (pergola)
            scene.Paint(b =>
            {
                b.Box(post - 22, -20, 44, Scene.Height + 20, Wood);
                b.Box(post < 750 ? -20 : post - 400, 40, 420, 26, Wood.Darker(0.1f));
            });
        else
            scene.Paint(
                post < 750 ? 40 : 1460,
                Scene.Height + 20,
                b => DatePalm(b, b.Dice.Range(620, 820), post < 750 ? 60 : -60)
            );
        for (var table = 0; table < tables; table++)
        {
            // The width is cut into one slot per table, and the roll stays off the slot's edges,
            // so tables spread out instead of piling up.
            var x = (table + dice.Range(0.15f, 0.85f)) * Scene.Width / tables;
            var y = dice.Range(parapet + 190, Scene.Height - 50);
            scene.Group(x, y, 1.4f + (y - parapet) / 400, () => AddTeaTable(scene));
        }
        for (var lantern = 0; lantern < lanterns; lantern++)
            AddLamp(
                    scene,
                    post + (post < 750 ? 1 : -1) * (80 + lantern * 110),
                    pergola ? 66 : -40,
                    chain: pergola ? 0 : 60
                )
                .Sized(2.2f);
        if (pergola)
            AddBirdcage(scene, post + (post < 750 ? 1 : -1) * dice.Range(260, 380), dice.Range(220, 300), 180);
        // Each entry sets one thing on the parapet at a given x, at or just above the coping's top
        // edge.
        var ledge = dice.Deck<Action<float>>(
            x => scene.AddPottedPlant(x, parapet - 30),
            x => scene.Group(x, parapet - 36, 1.3f, () => AddHangingCarpet(scene, 0, 0)),
            x => scene.AddCat(x, parapet - 30, 0.8f),
            x => scene.Group(x, parapet - 30, 1.2f, () => AddJar(scene, 0, 0)),
            x => scene.AddBird(x, parapet - 30, 1.3f, pigeon: true)
        );
        // The gap is rolled afresh after every item, so the spacing stays irregular.
        for (var x = dice.Range(80, 200); x < Scene.Width - 60; x += dice.Range(220, 420))
            ledge.Deal()(x);
        if (dice.Chance())
            scene.AddHousePlant(post < 750 ? 1430 : 70, Scene.Height - 10, 1.6f);
        var corner = post < 750 ? dice.Range(1150, 1350) : dice.Range(150, 350);
        scene.Group(corner, Scene.Height - 30, 1.2f, () => scene.AddTagine(0, 0));
        scene.Group(corner + (post < 750 ? -130 : 130), Scene.Height - 60, 1.6f, () => scene.AddCopperTray(0, 0));
        scene.Group(dice.Range(300, 1200), parapet + 110, 1.5f, () => scene.AddLute(0, 0));
        scene.Group(dice.Range(300, 1200), Scene.Height - 10, 1.6f, () => scene.AddCushion(0, 0));
    }

    /// <summary>A low brass tray table with tea things, poufs round it, about its foot.</summary>
    private static void AddTeaTable(Scene scene)
    {
        // One pouf is added before the table and the other after it, so the table stands between
        // them in depth.
        scene.AddPouf(-110, 0);
        scene.Paint(b =>
        {
            b.Shadow(0, 0, 90);
            b.Cord("M-50 0L-20 -60M50 0L20 -60", Wood, 6);
            b.Oval(0, -62, 80, 16, Gold);
        });
        scene.Group(-34, -66, 0.8f, () => AddTeaThings(scene, 0, 0));
        if (scene.Dice.Chance())
            scene.AddKettle(30, -66);
        else
            scene.AddOliveBowl(30, -66);
        scene.AddPouf(110, 0);
        if (scene.Dice.Chance(0.6f))
            scene.AddPerson(scene.Dice.Pick(-170, 170), 10, 1, Townsman(scene.Dice));
    }
}
