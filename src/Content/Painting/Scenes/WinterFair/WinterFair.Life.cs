/*
 * Supplies the people, animals and small things that fill the fair. Each Sight pairs a number with
 * an action that draws around the point 0, 0; FairLane makes decks of the three lists and passes
 * them to AddSights with a stretch, a ground line and a scale. The helpers further down add
 * elements whose drawing code takes its colour or variant from the look it is given, so those
 * choices belong inside that code, while pose and size of figure are settled when the element is
 * added.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class WinterFair
{
    /// <summary>
    /// The list is built afresh at each reading, so FairLane reads it once and keeps one deck for
    /// the whole lane. The family stands in it twice, which gives it two of the eleven entries, and
    /// its pose is picked only when it is drawn, so the two can differ.
    /// </summary>
    private static Sight[] Revellers =>
        [
            new(105, AddWrappedFamily),
            new(105, AddWrappedFamily),
            new(100, scene => AddSnowman(scene, 0, 0)),
            new(
                120,
                scene =>
                {
                    scene.AddPerson(-30, 0, 1, Wrapped(Pose.Walking, Holding.Bag));
                    scene.AddDog(28, 4, 0.85f);
                }
            ),
            new(
                150,
                scene =>
                {
                    AddSledger(scene, -28, 2);
                    scene.AddPerson(48, 0, 1, Wrapped(Pose.Walking));
                }
            ),
            new(
                120,
                scene =>
                {
                    // The brazier is added first because the person, 2 lower down the picture,
                    // stands nearer to us and must overlap it.
                    AddBrazier(scene, 26, 0);
                    scene.AddPerson(-28, 2, 1, Wrapped(Pose.Carrying));
                }
            ),
            new(
                125,
                scene =>
                {
                    // Added from back to front, at -3, 0 and 5, so that the child in front is not
                    // hidden by the grown-ups.
                    scene.AddPerson(-36, -3, 1, Wrapped(Pose.Carrying, Holding.Book));
                    scene.AddPerson(0, 0, 0.96f, Wrapped(Pose.Carrying, Holding.Book));
                    scene.AddPerson(38, 5, 1, Wrapped(Pose.Carrying, Holding.Book) with { IsChild = true });
                }
            ),
            new(120, scene => scene.AddBenchSitter(Outfit.Coat, Hat.Woolly)),
            new(80, scene => AddLittleFir(scene, 0, 0)),
            new(120, scene => AddReindeer(scene, 0, 0)),
            new(60, scene => scene.AddPerson(0, 0, 1, Wrapped(Pose.Running) with { IsChild = true })),
        ];

    /// <summary>Low things for the very front, which hide nobody.</summary>
    private static Sight[] Trimmings =>
        [
            new(
                100,
                scene =>
                {
                    scene.AddPresent(-20, 0);
                    scene.AddPresent(24, 5).Sized(0.8f);
                }
            ),
            new(65, scene => scene.AddRabbit(0, 0)),
            new(100, scene => scene.AddWoodpile(0, 0).Sized(0.85f)),
            new(90, scene => AddHolly(scene, 0, 0)),
            new(90, scene => AddHolly(scene, 0, 0)),
            new(70, scene => scene.AddCat(0, 0, 0.75f)),
            new(100, scene => AddSledger(scene, 0, 0)),
        ];

    /// <summary>
    /// FairLane adds these straight after AddIce in the same step, so that they stand on the ice
    /// and not under it.
    /// </summary>
    private static Sight[] Skaters =>
        [
            new(125, scene => AddSkater(scene, Pose.Running, Outfit.Coat)),
            new(115, scene => AddSkater(scene, Pose.Walking, Outfit.Dress)),
            new(115, scene => AddSkater(scene, Pose.Pointing, Outfit.Shirt)),
            new(95, scene => AddSkater(scene, Pose.Running, Outfit.Dress, isChild: true)),
            new(85, scene => AddSkater(scene, Pose.Waving, Outfit.Coat, isChild: true)),
        ];

    /// <summary>
    /// The shared winter clothing. Callers change single details of the result using "with", as for
    /// IsChild, and so keep the same coat and hat.
    /// </summary>
    private static Figure Wrapped(Pose pose, Holding holding = Holding.Nothing) =>
        new(pose, Outfit.Coat, Hat.Woolly, holding);

    private static void AddWrappedFamily(Scene scene)
    {
        scene.AddPerson(-20, 0, 1, Wrapped(scene.Dice.Pick(Pose.Walking, Pose.Pointing, Pose.Waving)));
        scene.AddPerson(24, 4, 1, Wrapped(Pose.Walking, Holding.Balloon) with { IsChild = true });
    }

    private static void AddSkater(Scene scene, Pose pose, Outfit outfit, bool isChild = false) =>
        scene
            .Add(
                "skater",
                0,
                0,
                (b, look) =>
                {
                    // Leans the skater by 6 degrees. The tilt lasts to the end of the drawing, so
                    // the blades turn with the body and stay under the feet.
                    using var _ = b.At(0, 0, 1, 6);
                    b.Person(new(pose, outfit, Hat.Woolly, IsChild: isChild), look.Colour);
                    // The leg ends come from the pose at grown-up size, so for a child they are
                    // shrunk to meet the smaller figure: a foot at 20 moves to 12.4. The factor
                    // has to agree with the size at which Person draws a child.
                    using (b.At(0, 0, isChild ? 0.62f : 1))
                        foreach (var leg in new[] { pose.NearLeg, pose.FarLeg })
                            b.Cord($"M{leg.EndX - 6} {leg.EndY + 6}h15q4 0 4 -3", Snow, 1.2f);
                }
            )
            .Coloured(Clothes)
            .Removable()
            .Mirrorable();

    /// <summary>
    /// Returns the element so that AddSledgingHill can size it by its place on the slope. That
    /// method also passes the angle, negative where the hill rises to the right: a rise of 260 over
    /// 520 gives about -26.6. On flat ground the default of 0 serves.
    /// </summary>
    private static Element AddSledger(Scene scene, float x, float y, float degrees = 0) =>
        scene
            .Add(
                "sledge",
                x,
                y,
                (b, look) =>
                {
                    // Turns everything about the point on the ground, so the shadow, runners and
                    // rider all lie along the slope together.
                    using var _ = b.At(0, 0, 1, degrees);
                    b.Shadow(0, 0, 40, 0.3f);
                    b.Cord("M-38 -1H30Q46 -4 40 -20M-22 -1V-14M16 -1V-14", Red, 3.4f);
                    b.Box(-36, -18, 68, 6, Wood);
                    using (b.At(-10, -1, 1.1f))
                        b.Person(Wrapped(Pose.Sitting) with { IsChild = true }, look.Colour);
                }
            )
            .Coloured(Clothes)
            .Removable()
            .Resizable();

    private static void AddSnowman(Scene scene, float x, float y) =>
        scene
            .Add(
                "snowman",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 36, 0.3f);
                    // The arms go first, so that the middle ball covers their inner ends.
                    b.Stroke("M-18 -62L-42 -76m8 5l-3 -11M18 -62L44 -80m-9 6l11 2", Bark, 2.6f);
                    b.Oval(0, -25, 31, 27, Snow);
                    // The balls overlap to look pressed together: this one spans -81 to -37, the
                    // lower one starts at -52 and the head ends at -73.
                    b.Disc(0, -59, 22, Snow);
                    b.Disc(0, -89, 16, Snow);
                    // Strokes only 0.1 long but 4 wide come out as dots, three for buttons and two
                    // for eyes.
                    b.Stroke("M4 -61v.1M5 -50v.1M6 -32v.1M0 -93v.1M9 -93v.1", Iron, 4);
                    b.Stroke("M-2 -83q6 4 11 0", Iron, 1.4f);
                    b.Shape("M6 -90l20 4l-20 2Z", Orange);
                    b.Cord("M-14 -75Q0 -68 14 -75M-10 -72L-16 -44", look.Colour, 8);
                    // Variant 0 is a tall hat that stays Iron whatever colour is chosen; the other
                    // is a soft cap that matches the scarf.
                    b.Shape(
                        look.Variant == 0
                            ? "M-21 -99v-5h8V-128H13V-104h8v5Z"
                            : "M-16 -97Q-14 -122 6 -122Q28 -118 32 -98Q22 -108 14 -108L16 -98Z",
                        look.Variant == 0 ? Iron : look.Colour
                    );
                }
            )
            .Coloured(Accents)
            .Swappable(2)
            .Loose();

    private static void AddBrazier(Scene scene, float x, float y) =>
        scene
            .Add(
                "brazier",
                x,
                y,
                (b, look) =>
                {
                    b.Glow(0, -52, 48, Orange, 0.6f);
                    b.Stroke("M-18 0L-10 -26M18 0L10 -26M0 2V-26", Iron, 3.4f);
                    // The flames reach down to -42, just below the bowl's rim at -45, so the bowl
                    // painted last hides their flat base as well as the tops of the legs.
                    b.Shape(
                        "M-18 -42Q-24 -60 -10 -70Q-10 -60 -4 -62Q-6 -78 6 -86Q6 -70 14 -64Q24 -56 18 -42Z",
                        Orange,
                        Coat.Shaded
                    );
                    b.Shape("M-9 -42Q-10 -56 2 -66Q12 -52 9 -42Z", Flame, Coat.Flat);
                    b.Shape("M-26 -45H26Q22 -22 0 -22Q-22 -22 -26 -45Z", look.Colour);
                }
            )
            .Coloured([Iron, Gold], Iron)
            .Removable()
            .Resizable();

    private static void AddLittleFir(Scene scene, float x, float y) =>
        scene
            .Add(
                "little fir",
                x,
                y,
                (b, look) =>
                {
                    // The fir is raised 12 and painted before the barrel, which then covers its
                    // foot so that it seems planted. Of the two patterns, 1 is the snowy one.
                    using (b.At(0, -12))
                        b.Fir(108, Landscape.Spruce, snowy: look.Variant == 1);
                    using (b.At(0, 0, 0.62f))
                        b.Barrel(look.Colour);
                }
            )
            .Coloured(Accents)
            .Patterned(2)
            .Removable()
            .Resizable();

    private static void AddHolly(Scene scene, float x, float y) =>
        scene
            .Add(
                "holly",
                x,
                y,
                (b, _) =>
                {
                    b.Bush(0, -18, 38, 21, Landscape.Spruce, 7, LeafShape.Maple);
                    // The berries keep between -28 and -5, inside the bush, which spans about -39
                    // to 3, and below the snow added after them.
                    for (var berry = 0; berry < 14; berry++)
                        b.Disc(b.Dice.Spread(30), b.Dice.Range(-28, -5), 3.2f, Petals[0]);
                    b.SnowLedge("M-22 -34Q0 -44 22 -35", 7);
                }
            )
            .Removable()
            .Resizable();
}
