/*
 * Paints the larger things of the camp and supplies the people and beasts that wander it. Each
 * builder makes its shared rolls on scene.Dice first, then registers painters that draw around a
 * local origin at the thing's foot, with negative y upwards. The tent and the fire run inside
 * scene.Group, so everything they add is laid out in the group's own coordinates. NightCamp places
 * both directly, while AddCampGround deals from Travellers and does the placing itself. The teapot
 * and glass painters are shared with the tea tray inside the tent.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class DesertCamp
{
    /// <summary>
    /// Saddle bags and the divan inside the tent draw on these colours too, so a change here
    /// reaches beyond the rugs.
    /// </summary>
    private static readonly SKColor[] Rugs = Rgbs(0xb8302c, 0x2e3c9c, 0xe8a030, 0x6a2a5a, 0x1f6a5c, 0xf2e6c8);
    /// <summary>
    /// InsideTent picks entries 0, 1 and 3 by index, so reordering or shortening this array changes
    /// or breaks the cloth there.
    /// </summary>
    private static readonly SKColor[] TentCloths = Rgbs(0x4a342c, 0x6a4a3a, 0xe8dcc4, 0x2a2a3a);

    /// <summary>A low Berber tent of woven strips on poles, with a rug and cushions before it.</summary>
    private static void AddTent(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                // Rolled once, outside the painter, because the cloth, lanterns, jar, bag, rug and
                // cushions all take their positions from it. A width of 400 gives a half of 200,
                // with poles at -120 and 120.
                var width = scene.Dice.Range(320, 460);
                var half = width / 2;
                scene
                    .Add(
                        "tent",
                        0,
                        0,
                        (b, look) =>
                        {
                            var cloth = look.Colour;
                            b.Shadow(0, 0, half);
                            // The back wall goes down first, so that the roof painted next covers
                            // its upper part.
                            b.Shape(
                                $"M{-half * 0.8f} -150H{half * 0.8f}L{half * 0.7f} -20H{-half * 0.7f}Z",
                                Shade.Lighter(0.1f)
                            );
                            var roof =
                                $"M{-half - 20} -40L{-half * 0.6f} -190Q0 -215 {half * 0.6f} -190L{half + 20} -40Z";
                            b.Shape(roof, cloth);
                            // The stripes run 10 units past the roof's widest points at half + 20,
                            // and this clip trims them to its slanting edges.
                            using var weave = b.Clip(roof);
                            // Only variant 0 is striped; the variant test sits in the loop
                            // condition, so other variants never enter it. The steps run -220,
                            // -186 and so on to -16, the last before 0.
                            for (var stripe = -220f; look.Variant == 0 && stripe < 0; stripe += 34)
                                b.Box(-half - 30, stripe, width + 60, 9, cloth.Lighter(0.25f), Coat.Flat);
                            b.Cord($"M{-half * 0.6f} -190V0M{half * 0.6f} -190V0", Wood, 6);
                        }
                    )
                    .Coloured(TentCloths);
                // These offsets repeat the pole positions in the painter above and must change
                // with them. Each pole rolls for its own lantern, so a tent may have none, one or
                // two.
                foreach (var pole in new[] { -half * 0.6f, half * 0.6f })
                    if (scene.Dice.Chance(0.6f))
                        scene.AddLantern(pole, -150, 0.9f);
                // The jar stands 30 beyond the cloth's half width. NightCamp's clearing of 260 per
                // unit of size just reaches it at the widest half, 230.
                AddWaterJar(scene, half + 30, 0);
                if (scene.Dice.Chance(0.5f))
                    AddSaddleBag(scene, -half - 40, 10);
                scene
                    .Add("rug", 0, 30, (b, look) => b.Carpet(width * 0.7f, 60, look.Colour, look.Variant))
                    .Coloured(Rugs)
                    .Patterned(2);
                var cushions = scene.Dice.Between(1, 3);
                // Cushions fill from the left: with a half of 200 they lie at -100, then 0, then
                // 100.
                for (var i = 0; i < cushions; i++)
                    scene.AddCushion(-half * 0.5f + i * half * 0.5f, 20);
            }
        );

    /// <summary>A fire ringed with stones, and a tray with a teapot and glasses of mint tea.</summary>
    private static void AddFireAndTea(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                scene.Paint(b =>
                {
                    // The glow keeps a strength of 0.2 even when the mood's lamps are at 0, and
                    // rises to 0.7 when they are at 1.
                    b.Glow(0, -30, 120, Lamplight, 0.5f * b.Mood.Lamps + 0.2f);
                    // Seven stones from x -48 to 48 form an arc: the middle one sits at y -2 and
                    // the outer ones at 4, lower in the picture and so nearer the viewer.
                    for (var i = -3; i <= 3; i++)
                        b.Boulder(i * 16, -2 + Math.Abs(i) * 2, 8, colour: Stone);
                });
                scene.Add("campfire", 0, -8, (b, _) => b.Fire()).Removable();
                // The tray is centred at 150 with a half width of 70, so the teapot at 120 and the
                // glasses at 160 and 186 all stand within it.
                scene.Paint(b => b.Oval(150, -6, 70, 16, Gold.Darker(0.2f)));
                scene
                    .Add("teapot", 120, -14, (b, look) => Teapot(b, look.Colour))
                    .Coloured([Snow.Darker(0.2f), Gold, Iron.Lighter(0.3f)])
                    .Loose();
                AddDateBasket(scene, -110, 0);
                // Made before the loop so that both glasses are dealt from the same deck. It holds
                // the same four colours as the choices given to Coloured, so a dealt colour is
                // always one of them.
                var glasses = scene.Dice.Deck(Rgbs(0x5aa04a, 0xd0802c, 0xc84a6a, 0x3a8ac0));
                foreach (var dx in new[] { 160, 186 })
                    scene
                        .Add("tea glass", dx, -12, (b, look) => Glass(b, look.Colour))
                        .Coloured(Rgbs(0x5aa04a, 0xd0802c, 0xc84a6a, 0x3a8ac0), glasses.Deal())
                        .Removable()
                        .Resizable();
            }
        );

    /// <summary>
    /// Draws from the middle of the pot's foot, spout to the right and handle to the left. Lid,
    /// knob, spout and handle are darker shades of the one metal, so recolouring the pot carries
    /// through all its parts.
    /// </summary>
    private static void Teapot(Brush b, SKColor metal)
    {
        b.Shape("M-18 0Q-26 -22 -12 -32H12Q26 -22 18 0Z", metal);
        b.Shape("M-10 -32Q0 -50 10 -32Z", metal.Darker(0.15f));
        b.Dot(0, -50, 3.5f, metal.Darker(0.3f));
        b.Stroke("M18 -12Q34 -18 38 -34", metal.Darker(0.2f), 4);
        b.Stroke("M-18 -26q-12 8 -2 20", metal.Darker(0.3f), 3);
    }

    /// <summary>
    /// Only the tea's colour varies; the gold bands at the rim and at -18 stay the same. The origin
    /// is the middle of the foot, so callers pass the spot where the glass stands.
    /// </summary>
    private static void Glass(Brush b, SKColor tea)
    {
        b.Shape("M-7 0L-9 -26H9L7 0Z", tea.Faded(0.85f));
        b.Stroke("M-9 -26H9M-8 -18H8", Gold, 1.6f);
    }

    /// <summary>A four-wheel-drive car of the tours, parked side on.</summary>
    private static void AddJeep(Scene scene, float x, float ground, float scale) =>
        scene
            .Add(
                "jeep",
                x,
                ground,
                (b, look) =>
                {
                    b.Shadow(0, 0, 120);
                    b.Shape("M-120 -30V-72L-80 -76L-60 -120H60L80 -76H120V-30Z", look.Colour);
                    // Both windows are closed figures in one path, leaving a gap from -6 to 6 as
                    // the door post in the body's colour.
                    b.Shape("M-50 -112H-6V-80H-66ZM6 -112H50L64 -80H6Z", SkyBlue.Lighter(0.3f));
                    b.Box(-110, -136, 160, 14, Iron, radius: 3);
                    foreach (var wheel in new[] { -76, 76 })
                        b.SpokedWheel(wheel, -24, 24, Iron);
                }
            )
            .Sized(scale)
            .Coloured([Cream, Red, Iron.Lighter(0.2f), Mustard, Rgb(0x5a6a3a)])
            .Loose();

    /// <summary>A little desert fox with great ears.</summary>
    private static void AddFox(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "fox",
                x,
                y,
                (b, _) =>
                {
                    b.Shadow(0, 0, 26);
                    // Tail and eye are separate strokes laid after this outline, which holds body,
                    // head, ears and legs in one piece facing right.
                    b.Shape(
                        "M-26 -10Q-20 -34 6 -30L20 -36L26 -58L30 -36L36 -56L38 -30Q46 -22 34 -16L10 -12L8 0H-20Z",
                        Straw.Lighter(0.2f)
                    );
                    b.Stroke("M-26 -14Q-46 -20 -44 -4", Straw, 6);
                    b.Dot(32, -28, 2, Iron);
                }
            )
            .Sized(scale)
            .Loose();

    /// <summary>
    /// Every painter works at the origin, leaving the position to whoever deals the sight. The
    /// array is built anew on each read, but a nomad's pose and load are rolled only when its
    /// painter runs. The nomad entry stands twice to put two such cards in the deck.
    /// </summary>
    private static Sight[] Travellers =>
        [
            new(70, scene => scene.AddPerson(0, 0, 1, Nomad(scene.Dice))),
            new(70, scene => scene.AddPerson(0, 0, 1, Nomad(scene.Dice))),
            new(64, scene => scene.AddPerson(0, 0, 1, new(Pose.Walking, Outfit.Dress, Holding: Holding.Basket))),
            new(190, scene => scene.AddCamel(0, 0, 0.6f)),
            new(150, scene => scene.AddCamel(0, 0, 0.6f, kneeling: true)),
            new(50, scene => AddFox(scene, 0, 0, 0.9f)),
            new(60, scene => AddLanternPole(scene, 0, 0, 1)),
        ];

    /// <summary>
    /// The lantern is a scene object of its own, apart from the painted pole, so its hook point
    /// must be scaled by hand to match. At scale 1.3 it hangs 33.8 right of the foot and 195 above
    /// it.
    /// </summary>
    private static void AddLanternPole(Scene scene, float x, float ground, float scale)
    {
        scene.Paint(x, ground, b => b.Cord("M0 0V-150h26", Wood.Darker(0.2f), 5)).Sized(scale);
        scene.AddLantern(x + 26 * scale, ground - 150 * scale, scale);
    }

    /// <summary>
    /// Coat and turban are fixed; pose and load are picked independently, which gives nine
    /// combinations.
    /// </summary>
    private static Figure Nomad(Dice dice) =>
        new(
            dice.Pick(Pose.Walking, Pose.Standing, Pose.Pointing),
            Outfit.Coat,
            Hat.Turban,
            dice.Pick(Holding.Nothing, Holding.Pole, Holding.Bag)
        );
}
