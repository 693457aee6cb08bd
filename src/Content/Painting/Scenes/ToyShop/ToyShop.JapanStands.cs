/*
 * Builds floor pieces in local coordinates: Group takes the foot at x and y and a scale, so the
 * code inside works from 0 with heights negative. AddCentrepiece chooses among its own daruma
 * trio, AddLowBench and AddTieredStand. The bench, stand and basket draw their sizes and toy decks
 * before opening the group, then paint and add toys in an order that decides what overlaps what.
 * Toy foot heights are worked out separately from the boards beneath them, so change the two
 * together.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// What a Japanese toy shop sets out on its floor: stepped stands under red cloth and baskets of toys.
internal static partial class ToyShop
{
    /// <summary>The great display on the shop floor: a stepped stand, a low bench of toys or a family of daruma.</summary>
    private static void AddCentrepiece(Scene scene, float x, float y, float scale, int steps)
    {
        // Draws of 2 and 3 share the default, which tips the choice towards the tiered stand;
        // steps matters only there.
        switch (scene.Dice.Between(0, 3))
        {
            case 0:
                AddLowBench(scene, x, y, scale);
                break;
            case 1:
                scene.Group(
                    x,
                    y,
                    scale,
                    () =>
                    {
                        // The big middle one is listed last and set 14 lower, putting it in front
                        // of the two beside it.
                        foreach (var (across, size) in new[] { (-90f, 1.3f), (90f, 1.5f), (0f, 2.3f) })
                            AddToy(scene, across, across == 0 ? 14 : 0, JapaneseToys[0]).Sized(size);
                    }
                );
                break;
            default:
                AddTieredStand(scene, x, y, scale, steps);
                break;
        }
    }

    /// <summary>A long low bench of cedar, toys in a row on it and one leaning at its foot.</summary>
    private static void AddLowBench(Scene scene, float x, float y, float scale)
    {
        var dice = scene.Dice;
        var (width, height) = (dice.Range(260, 340), dice.Range(60, 80));
        var toys = dice.Deck(JapaneseToys);
        scene.Group(
            x,
            y,
            scale,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Soft(Paths.Rect(-width / 2 - 10, -12, width + 20, 18), Shade.Faded(0.4f), 10);
                    b.Box(-width / 2 + 14, -height, 14, height, JapaneseJoinery.DarkCedar);
                    b.Box(width / 2 - 28, -height, 14, height, JapaneseJoinery.DarkCedar);
                    b.Board(-width / 2, -height - 14, width, 16, JapaneseJoinery.Cedar.Lighter(0.1f));
                });
                // Whole toys at 72 each: a width of 300 holds 4, in slots of 75 with the first
                // centre at -112.5. The width is at least 260, so there are never fewer than 3.
                var count = (int)(width / 72);
                for (var i = 0; i < count; i++)
                    AddToy(scene, -width / 2 + (i + 0.5f) * width / count, -height - 12, toys.Deal());
            }
        );
    }

    /// <summary>Steps under red cloth from their near foot, each higher one further back, toys in a row on each.</summary>
    private static void AddTieredStand(Scene scene, float x, float y, float scale, int steps)
    {
        var dice = scene.Dice;
        var toys = dice.Deck(JapaneseToys);
        var (width, rise) = (dice.Range(190, 290), dice.Range(62, 84));
        scene.Group(
            x,
            y,
            scale,
            () =>
            {
                scene.Paint(b => b.Soft(Paths.Rect(-width / 2 - 10, -14, width + 20, 20), Shade.Faded(0.4f), 10));
                // Runs from the top step down, so that the lower steps and their toys, being
                // nearer, overlap what stands behind.
                for (var step = steps - 1; step >= 0; step--)
                {
                    // With a rise of 70, step 0 has its top at -70 and the full width, while step
                    // 2 has -210 and loses 32 at both ends.
                    var (top, inset) = (-(step + 1) * rise, step * 16f);
                    scene.Paint(b =>
                    {
                        b.Box(-width / 2 + inset, top, width - inset * 2, rise, Red.Darker(0.05f + step * 0.06f));
                        b.Board(-width / 2 + inset - 4, top - 5, width - inset * 2 + 8, 9, JapaneseJoinery.Cedar);
                    });
                    // A toy needs 68 of clear width: at a width of 190, step 2 has 126 left and
                    // holds 1. On a step too narrow for one, the loop is skipped and its division
                    // by count never reached.
                    var count = (int)((width - inset * 2) / 68);
                    for (var i = 0; i < count; i++)
                        AddToy(
                            scene,
                            -width / 2 + inset + (i + 0.5f) * (width - inset * 2) / count,
                            top - 3,
                            toys.Deal()
                        );
                }
            }
        );
    }

    /// <summary>A woven basket from its foot, toys heaped in it above the rim.</summary>
    private static void AddToyBasket(Scene scene, float x, float y, float scale)
    {
        var dice = scene.Dice;
        var (half, tall) = (dice.Range(70, 100), dice.Range(50, 80));
        var heaped = dice.Deck(JapaneseToys[4], JapaneseToys[5], JapaneseToys[0], JapaneseToys[9], JapaneseToys[3]);
        var straw = dice.Pick(Rgb(0xc8a060), Rgb(0xa87a48), Rgb(0xd8b878));
        scene.Group(
            x,
            y,
            scale,
            () =>
            {
                // The dark inside goes down first, then the toys, then the woven front, which
                // hides their feet so that they seem to sit in the basket.
                scene.Paint(b =>
                {
                    b.Soft(Paths.Rect(-half - 8, -10, half * 2 + 16, 16), Shade.Faded(0.4f), 8);
                    b.Oval(0, -tall, half, 16, straw.Darker(0.35f));
                });
                foreach (var across in new[] { -0.45f, 0.45f, 0f })
                    AddToy(scene, across * half, -tall + 10, heaped.Deal()).Sized(0.85f);
                scene.Paint(b =>
                {
                    var body = $"M{-half} {-tall}Q0 {-tall + 18} {half} {-tall}L{half * 0.8f} 0H{-half * 0.8f}Z";
                    b.Shape(body, straw);
                    // The weave strokes span the full rim while the sides narrow to 0.8 of it at
                    // the foot, so the clip cuts them off along the slope.
                    using (b.Clip(body))
                        for (var row = -tall + 14; row < 0; row += 11)
                            b.Stroke($"M{-half} {row}Q0 {row + 12} {half} {row}", straw.Darker(0.2f), 2.4f);
                });
            }
        );
    }

    /// <summary>The keeper kneeling behind a low desk, an abacus and a toy on it, a low lattice screen beside.</summary>
    private static void AddKeeperDesk(Scene scene, float x, float y, float scale) =>
        scene.Group(
            x,
            y,
            scale,
            () =>
            {
                // Added before the desk so that the desk hides the lower body.
                TempleGarden.AddVisitor(scene, 0, -40, 1.15f);
                scene.Paint(b =>
                {
                    b.Soft(Paths.Rect(-170, -10, 340, 18), Shade.Faded(0.4f), 10);
                    b.Box(-150, -90, 300, 90, JapaneseJoinery.Cedar.Darker(0.1f), radius: 3);
                    b.Board(-164, -100, 328, 14, JapaneseJoinery.Cedar.Lighter(0.1f));
                    b.Board(-250, -120, 96, 10, JapaneseJoinery.DarkCedar);
                    for (var bar = -244; bar < -156; bar += 14)
                        b.Line(bar, -112, bar, 0, JapaneseJoinery.DarkCedar, 4);
                });
                // The -100 is the top edge of the desk board; moving one means moving the other.
                scene.AddProp(-70, -100, 46, "abacus");
                AddToy(scene, 80, -100, scene.Dice.Pick(JapaneseToys[0], JapaneseToys[1], JapaneseToys[2]));
            }
        );
}
