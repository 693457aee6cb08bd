/*
 * Holds two lists of small sights for people, animals and objects by the lake, and draws the
 * ice-cream cart and the telescope that the first list uses. Each sight pairs a number with a
 * callback that builds around the local origin, so whoever places it decides where it stands and
 * how large it is. The quay deals from Strollers directly, while ShoreLife and BankLife spread
 * Strollers and Bank into longer decks. Both lists are properties that build a new array at each
 * read, and nothing joins the scene until a callback runs.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class LakeShore
{
    /// <summary>Who and what is met along a lake's promenade.</summary>
    private static Sight[] Strollers =>
        [
            new(110, scene => scene.AddFamily(0, 0)),
            new(70, scene => scene.AddPerson(0, 0, 1, new(Pose.Walking, Outfit.Dress, Hat.Straw, Holding.Parasol))),
            new(70, scene => scene.AddPerson(0, 0, 1, new(Pose.Walking, Outfit.Coat, Hat.Beret, Holding.Bag))),
            new(
                110,
                scene =>
                {
                    // Walker and dog stand on either side of the origin, so the pair stays
                    // balanced about the point where the sight is placed.
                    scene.AddPerson(-26, 0, 1, new(Pose.Walking, Outfit.Shirt, Hat.Cap, Holding.Nothing));
                    scene.AddDog(30, 4, 0.85f);
                }
            ),
            new(70, scene => scene.AddPerson(0, 0, 1, Figure.Child(scene.Dice) with { Holding = Holding.Balloon })),
            new(110, scene => scene.AddBenchSitter(Outfit.Coat, Hat.Peaked)),
            new(100, scene => scene.AddBicycle(0, 0)),
            new(
                130,
                scene =>
                {
                    // The cart's body ends at 48, so the seller at 56 stands just beyond its right
                    // edge.
                    AddIceCreamCart(scene, 0, 0);
                    scene.AddPerson(56, 2, 1, Figure.Seller(scene.Dice));
                }
            ),
            new(70, scene => AddTelescope(scene, 0, 0)),
            new(70, scene => scene.AddPottedPlant(0, 0, 1.3f)),
            new(
                80,
                scene =>
                {
                    // Two birds in one sight are always placed together; the second is lower and a
                    // little smaller, so they do not look like copies.
                    scene.AddBird(-18, 0, 1, pigeon: true);
                    scene.AddBird(22, 6, 0.9f, pigeon: true);
                }
            ),
            new(60, scene => scene.AddFlowerClump(0, 0).Sized(1.1f)),
        ];

    /// <summary>Those on the rocks and the bank: anglers, walkers, picnickers and the birds of the shore.</summary>
    private static Sight[] Bank =>
        [
            new(90, scene => scene.AddPerson(0, 0, 1, new(Pose.Standing, Outfit.Shirt, Hat.Straw, Holding.Pole))),
            new(110, scene => scene.AddFamily(0, 0)),
            new(60, scene => scene.AddDucks(0, 0, 0.9f)),
            new(80, scene => scene.AddGoat(0, 0)),
            new(70, scene => scene.AddPerson(0, 0, 1, new(Pose.Sitting, Outfit.Dress, Hat.None, Holding.Book))),
            new(60, scene => scene.AddFlowerClump(0, 0)),
            new(80, scene => scene.AddWateringCan(0, 0)),
            new(90, scene => scene.AddDog(0, 0)),
            new(90, scene => scene.AddProp(0, 0, 64, "canoe")),
            new(60, scene => scene.AddProp(0, 0, 52, "fishing-pole", "basket")),
            new(50, scene => scene.AddProp(0, 0, 44, "frog", "snail")),
            new(60, scene => scene.AddBeachBall(0, 0)),
        ];

    /// <summary>A handcart of ices under a striped awning, 100 wide.</summary>
    private static Element AddIceCreamCart(Scene scene, float x, float y) =>
        scene
            .Add(
                "ice-cream cart",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 60);
                    // A wheel of radius 18 centred at -18 just touches the ground at 0. The body
                    // is drawn afterwards and covers the top 12 of both wheels.
                    b.SpokedWheel(-30, -18, 18, Iron);
                    b.SpokedWheel(34, -18, 18, Iron);
                    b.Box(-48, -80, 96, 56, look.Colour, Coat.Shaded, 6);
                    b.Box(-40, -70, 80, 20, Snow, Coat.Flat, 4);
                    // The awning is centred on this pole at -42. Its curve peaks at -138, halfway
                    // between its edge at -126 and the control point at -150, so it hides the
                    // pole's end at -130.
                    b.Line(-42, -80, -42, -130, Iron, 3);
                    b.Shape("M-70 -126Q-42 -150 -14 -126Z", Red);
                    // Discs of radius 8 centred at -88 rest exactly on the cart's top at -80.
                    foreach (var scoop in new[] { (-20, Pink), (0, Cream), (20, Rgb(0x8a5a3c)) })
                        b.Disc(scoop.Item1, -88, 8, scoop.Item2);
                }
            )
            .Coloured([SkyBlue, Mustard, Pink, Snow])
            .Removable();

    /// <summary>A coin telescope on its post, turned to the mountains.</summary>
    private static Element AddTelescope(Scene scene, float x, float y) =>
        scene
            .Add(
                "telescope",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 22);
                    b.Box(-5, -70, 10, 70, Iron);
                    b.Box(-14, -6, 28, 6, Iron);
                    // The turned frame lasts until the callback ends, so post and foot are drawn
                    // before it to stay upright, and anything added below will tilt with the
                    // barrel.
                    using var _ = b.At(0, -78, 1, -14);
                    // The barrel reaches 10 below its pivot at -78, which overlaps the post's top
                    // at -70 and leaves no gap.
                    b.Box(-26, -10, 52, 20, look.Colour, Coat.Shaded, 8);
                    // Starts 2 inside the barrel's end and stands out 2 above and below it,
                    // forming a rim.
                    b.Box(24, -12, 10, 24, Iron, Coat.Inked, 3);
                }
            )
            .Coloured([Teal, Navy, Red, Mustard])
            .Removable();
}
