/*
 * Furnishes the toy shop with a counter and its seller, a workbench, and cabinets whose shelves
 * are divided into papered cubbies. The counter and the workbench are built inside a scene group
 * and use coordinates relative to it, so heights above the ground are negative. Cubbies and the
 * workbench's lower board are both filled through AddToyRow, which deals from a deck that the
 * caller may pass in, so a single deck can run on through a whole cabinet.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class ToyShop
{
    private static void AddCounter(Scene scene, float x, float ground, Scheme scheme) =>
        scene.Group(
            x,
            ground,
            1,
            () =>
            {
                // The seller is added before the counter is painted, so the counter stands in
                // front.
                scene.AddPerson(0, -50, 2.7f, Figure.Seller(scene.Dice), fixedInPlace: true);
                scene.Paint(b => b.Counter(460, 160, scheme.Cloth));
                scene.AddPresent(-180, -156).Sized(1.5f);
                scene.AddProp(-100, -154, 58, "lollipop", "abacus");
                scene.AddPresent(100, -154).Sized(1.2f);
                AddToy(scene, 180, -154, scene.Dice.Pick(ToysOf(scene))).Sized(1.2f);
                // Four of the five shuffled emblems are used, one to a panel, centred at -168,
                // -56, 56 and 168.
                foreach (
                    var (panel, emblem) in scene
                        .Dice.Shuffled(["puzzle-piece", "yo-yo", "game-die", "trumpet", "star"])
                        .Take(4)
                        .Index()
                )
                    scene.AddProp(-168 + panel * 112, -44, 58, emblem, "balloon");
            }
        );

    private static void AddWorkbench(Scene scene, float x, float ground) =>
        scene.Group(
            x,
            ground,
            1,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Table(660, 180, Wood);
                    b.Board(-305, -40, 610, 12, Wood.Darker(0.15f));
                });
                foreach (var along in new[] { -130, -70 })
                    scene
                        .Add(
                            "paint pot",
                            along,
                            -174,
                            (b, look) =>
                            {
                                // The cord starts at -34, inside a pot whose top is at -40, so
                                // painting it first lets the pot hide its lower end.
                                b.Cord("M2 -34L18 -70", Straw, 4);
                                b.Box(-21, -40, 42, 40, look.Colour, radius: 3);
                                b.Box(-21, -24, 42, 14, Cream);
                                b.Oval(0, -40, 21, 5, look.Colour.Lighter(0.3f));
                            }
                        )
                        .Coloured(Enamels)
                        .Loose();
                scene.AddProp(20, -168, 62, "hammer", "scissors", "carpentry-saw");
                // Zip stops after the three positions, which leave room for the pots at -130 and
                // -70 and the tool at 20.
                foreach (var (toy, along) in scene.Dice.Shuffled(Toys).Zip([-235, 160, 265]))
                    AddToy(scene, along, -174, toy).Sized(1.45f);
                AddToyRow(scene, -270, -40, 540);
            }
        );

    private static void AddToyRow(
        Scene scene,
        float left,
        float y,
        float width,
        Deck<Toy>? toys = null,
        float scale = 1
    )
    {
        toys ??= scene.Dice.Deck(ToysOf(scene));
        // Rounding down gives each toy at least 66 * scale of room: a width of 540 at scale 1
        // holds 8 toys, 67.5 apart. A width too small for one toy adds none.
        var count = (int)(width / (66 * scale));
        for (var i = 0; i < count; i++)
            AddToy(scene, left + (i + 0.5f) * width / count, y, toys.Deal())
                .Sized(scale * scene.Dice.Range(0.95f, 1.08f));
    }

    private static void AddToyShelves(Scene scene, SKRect frame, int shelves, Scheme scheme)
    {
        var toys = scene.Dice.Deck(ToysOf(scene));
        var papers = scene.Dice.Deck(Mustard, SkyBlue, Pink, Green, Orange, scheme.Shelves);
        // Each shelf takes an equal share of the height left after 26, less 9: a frame 386 high
        // with four shelves gives 360 / 4 - 9 = 81. The shelf count must be above zero.
        var height = (frame.Height - 26) / shelves - 9;
        scene.AddCabinet(
            frame,
            shelves,
            scheme.Shelves,
            Cream,
            (left, y, width) =>
            {
                // A place is at least 68 wide, just over the 66 that AddToyRow needs, so even a
                // cubby of one place gets a toy.
                var places = (int)(width / 68);
                for (var place = 0; place < places; )
                {
                    // The span is cut to the places left, so the last cubby ends at the shelf's
                    // end: with 4 of 5 places filled, a roll of 2 becomes 1.
                    var span = Math.Min(places - place, scene.Dice.Between(1, 3));
                    var cubby = SKRect.Create(left + place * width / places, y - height, span * width / places, height);
                    AddCubby(scene, cubby, papers.Deal().Lighter(0.55f), scheme.Shelves, toys);
                    place += span;
                }
            }
        );
    }

    /// <summary>A papered compartment that holds a few toys, or boxed games and a toy.</summary>
    private static void AddCubby(Scene scene, SKRect cubby, SKColor paper, SKColor paint, Deck<Toy> toys)
    {
        const float GamesWidth = 68;
        scene.Paint(b =>
        {
            b.Gradient(cubby.Left, cubby.Top, cubby.Width, cubby.Height, paper.Mix(Wood, 0.5f), paper, paper);
            b.Box(cubby.Left - 4, cubby.Top, 7, cubby.Height, paint);
        });
        // Games need a cubby over 136 wide, which leaves more than 68 beside them, enough for at
        // least one toy.
        var games = cubby.Width > GamesWidth * 2 && scene.Dice.Chance(0.25f) ? GamesWidth : 0;
        if (games > 0)
            scene
                .Add("boxed games", cubby.Left + 38, cubby.Bottom, (b, look) => Games(b, look.Colour, look.Variant))
                .Sized(0.78f)
                .Coloured(Enamels)
                .Counted(2, 5, start: 5);
        AddToyRow(scene, cubby.Left + games, cubby.Bottom, cubby.Width - games, toys);
    }
}
