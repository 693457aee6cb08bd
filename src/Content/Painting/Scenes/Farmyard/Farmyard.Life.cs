/*
 * Supplies the farm's animals, people and chores, and its larger set pieces: the sty, the tractor
 * and the hay wagon. Poultry, Grazers and Chores list sights, each a number for the room it takes
 * and an action that draws it about the origin; PondSide deals them out through scene.AddSights.
 * The set pieces are groups with coordinates of their own, where y = 0 is the ground and up is
 * negative. Inside a group the order of calls decides what hides what, so moving a call changes
 * the picture.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Farmyard
{
    /// <summary>
    /// Builds a new array at each read, so a caller makes one deck and deals from that. The lone
    /// hen is listed twice to make it commoner: two of the seven entries.
    /// </summary>
    private static Sight[] Poultry =>
        [
            new(62, scene => scene.AddHen(0, 0)),
            new(62, scene => scene.AddHen(0, 0)),
            new(
                135,
                scene =>
                {
                    // Hen and chicks stand on either side of the origin, so the pair stays centred
                    // on the place it is given.
                    scene.AddHen(42, 0);
                    scene.AddChicks(-24, 2);
                }
            ),
            new(70, scene => scene.AddGoose(0, 0)),
            new(55, scene => scene.AddRabbit(0, 0)),
            new(75, scene => scene.AddDog(0, 0)),
            new(60, scene => scene.AddPerson(0, 0, 1, Figure.Child(scene.Dice))),
        ];

    /// <summary>What grazes a farm of the scene's country: Dutch cows, Swiss goats, British sheep, kangaroos on a station.</summary>
    private static Deck<Sight> Grazers(Scene scene) =>
        scene.Dice.Deck<Sight>(
            scene.Country switch
            {
                Country.Netherlands =>
                [
                    new(160, scene => scene.AddCow(-6, 0)),
                    new(160, scene => scene.AddCow(-6, 0)),
                    new(165, scene => scene.AddHorse(0, 0).Sized(0.95f).Loose()),
                    new(90, scene => scene.AddSheep(0, 0)),
                ],
                Country.Switzerland =>
                [
                    new(85, scene => scene.AddGoat(0, 0)),
                    new(85, scene => scene.AddGoat(0, 0)),
                    new(160, scene => scene.AddCow(-6, 0)),
                    new(90, scene => scene.AddSheep(0, 0)),
                ],
                Country.Australia =>
                [
                    new(90, scene => scene.AddSheep(0, 0)),
                    new(90, scene => scene.AddSheep(0, 0)),
                    new(95, scene => scene.AddKangaroo(0, 0, 0.9f)),
                    new(80, scene => scene.AddEmu(0, 0, 0.85f)),
                    new(165, scene => scene.AddHorse(0, 0).Sized(0.95f).Loose()),
                ],
                _ =>
                [
                    new(90, scene => scene.AddSheep(0, 0)),
                    new(90, scene => scene.AddSheep(0, 0)),
                    new(165, scene => scene.AddHorse(0, 0).Sized(0.95f).Loose()),
                    new(160, scene => scene.AddCow(-6, 0)),
                    new(85, scene => scene.AddGoat(0, 0)),
                ],
            }
        );

    /// <summary>
    /// Entries with two things set them left and right of the origin to stay centred. A method that
    /// takes only a scene is listed by name; AddPumpkin needs a position too, so it is called from
    /// a lambda.
    /// </summary>
    private static Sight[] Chores =>
        [
            new(
                140,
                scene =>
                {
                    scene.AddPerson(-46, 0, 1, new(Pose.Walking, Outfit.Apron, Hat.Straw));
                    scene.AddWheelbarrow(26, 2);
                }
            ),
            new(90, scene => scene.AddChurns(0, 0)),
            new(
                105,
                scene =>
                {
                    scene.Paint(b => HayBale(b, -24, 0));
                    scene.Paint(b => HayBale(b, 26, 3));
                    // The third bale rests on the other two. A bale is 30 tall, so at -29 it
                    // overlaps them by one and leaves no gap.
                    scene.Paint(b => HayBale(b, 0, -29));
                    // The top of the upper bale: 29 up plus its height of 30.
                    scene.AddCat(0, -59, 0.7f);
                }
            ),
            new(
                100,
                scene =>
                {
                    scene.AddPerson(-22, 0, 1, new(Pose.Standing, Outfit.Dress, Hat.Straw, Holding.Basket));
                    scene.AddWateringCan(26, 4);
                }
            ),
            new(
                110,
                scene =>
                {
                    scene.AddCrate(-24, 0, 54);
                    AddPumpkin(scene, 30, 6).Sized(0.9f);
                }
            ),
            new(70, AddBeehive),
            new(110, AddWell),
            new(130, AddKennel),
            new(85, AddSpareWheel),
            new(95, scene => scene.AddWoodpile(0, 0)),
            new(60, scene => scene.AddBirdhouse(0, 0)),
            new(
                95,
                scene =>
                {
                    scene
                        .Add("barrel", -22, 0, (b, look) => b.Barrel(look.Colour))
                        .Coloured([Wood, Cream, Teal])
                        .Removable();
                    // The sack stands five lower than the barrel and is added after it, so it is
                    // the nearer of the two.
                    scene
                        .Add("sack", 22, 5, (b, look) => b.Sack(look.Colour))
                        .Sized(0.8f)
                        .Coloured([Flame, Bark])
                        .Removable()
                        .Resizable();
                }
            ),
        ];

    /// <summary>
    /// The point given is the middle of the bale's bottom edge, so bales stack by moving y up by a
    /// little less than 30. AddHayWagon uses 29 for its layers.
    /// </summary>
    private static void HayBale(Brush b, float x, float y)
    {
        b.Shadow(x, y, 28);
        b.Box(x - 25, y - 30, 50, 30, Landscape.Wheat, radius: 5);
        for (var stalk = 0; stalk < 26; stalk++)
        {
            // Stalks are 10 long and start between -26 and 16, so they end at 26 at most and poke
            // out by one on either side to roughen the outline.
            var (fromX, fromY) = (x + b.Dice.Range(-26, 16), y - b.Dice.Range(2, 29));
            b.Line(fromX, fromY, fromX + 10, fromY + b.Dice.Spread(2), b.Vary(Landscape.Wheat, 0.45f), 1.1f);
        }
        b.Stroke($"M{x - 12} {y}v-30M{x + 12} {y}v-30", Bark, 1.6f);
    }

    private static void AddBeehive(Scene scene) =>
        scene
            .Add(
                "beehive",
                0,
                0,
                (b, look) =>
                {
                    b.Shadow(0, 0, 26);
                    b.Cord("M-17 0V-16M17 0V-16M-26 -17H26", Wood, 4);
                    // The variant is the number of tiers, which Counted(2, 3) sets to two or
                    // three. Tier 1 spans -36 to -19; with two tiers the top is at -53 and with
                    // three at -70, and the roof below works out the same height. Tier 2 is cream
                    // and the others take the look's colour.
                    for (var tier = 1; tier <= look.Variant; tier++)
                        b.Box(-21, -19 - tier * 17, 42, 17, tier % 2 == 0 ? Cream : look.Colour);
                    b.Shape($"M-28 {-19 - look.Variant * 17}l28 -15l28 15Z", Slate);
                    // The entrance lies within tier 1, so it fits either count.
                    b.Line(-8, -24, 8, -24, Iron, 3);
                }
            )
            .Coloured(Accents)
            .Counted(2, 3)
            .Removable();

    /// <summary>
    /// Mud and far fence come first, then the pigs, then the near fence, so that the pigs stand
    /// between the rails. Positions are in the group's units and are enlarged by 1.2: a pig at -80
    /// stands 96 to the left of x.
    /// </summary>
    private static void AddSty(Scene scene, float x, float y) =>
        scene.Group(
            x,
            y,
            1.2f,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Oval(0, -34, 190, 62, Soil.Lighter(0.2f), Coat.Shaded);
                    for (var puddle = 0; puddle < 40; puddle++)
                        b.Oval(
                            b.Dice.Spread(150),
                            b.Dice.Range(-70, 6),
                            b.Dice.Range(8, 26),
                            3.5f,
                            b.Vary(Soil, 0.3f),
                            Coat.Flat
                        );
                    b.RailFence("M-190 -60Q0 -112 186 -60", 8, 44, Wood.Lighter(0.2f));
                });
                scene.AddPig(-80, -48);
                scene.AddPig(60, -54).Sized(0.9f);
                scene.AddPig(-6, -14).Sized(0.66f);
                scene.AddPig(112, -14).Sized(0.66f);
                // Must follow the pigs, or the near rail would run behind them.
                scene.Paint(b => b.RailFence("M-200 4Q0 52 186 -6", 7, 40, Wood.Lighter(0.2f)));
                scene.AddHen(-136, -22).Sized(0.9f);
            }
        );

    private static void AddTractor(Scene scene, float x, float y, float scale) =>
        scene.Group(
            x,
            y,
            scale,
            () =>
            {
                // Picked once here, because the body and the mudguard are painted in separate
                // callbacks and must match.
                var paint = scene.Dice.Pick(Green, Red, Navy, Teal);
                // Driver and exhaust come before the body, so that it hides the driver's legs and
                // the foot of the pipe.
                scene.AddPerson(-50, -62, 1, new(Pose.Sitting, Outfit.Shirt, Hat.Straw), fixedInPlace: true);
                scene
                    .Add(
                        "exhaust",
                        62,
                        -96,
                        (b, _) =>
                        {
                            b.Puffs(-2, -58, 2, 11);
                            b.Cord("M0 0V-48M0 -14V-32", Iron, 7);
                        }
                    )
                    .Removable();
                scene.Paint(b =>
                {
                    b.Shadow(8, 0, 112);
                    b.Box(-60, -62, 160, 28, Iron, radius: 5);
                    b.Stroke("M-4 -92L-20 -116M-30 -111L-11 -122", Iron, 4);
                    b.Shape("M-8 -98H92Q108 -96 108 -80V-44H84V-58H-8Z", paint);
                    b.Stroke("M90 -86H104M90 -77H104M90 -68H104M90 -59H104M0 -86H78", Cream, 3);
                    b.Stroke("M22 -76v12M32 -76v12M42 -76v12M52 -76v12", paint.Darker(0.5f), 3);
                    b.Disc(110, -88, 7, Flame);
                });
                // Each hub is raised by its wheel's own radius, so that both the 48 and the 28
                // wheel touch the ground at 0.
                foreach (var (hub, radius) in new[] { (-52, 48f), (78, 28f) })
                    scene
                        .Add("tractor wheel", hub, -radius, (b, look) => Tyre(b, radius, look.Colour))
                        .Coloured([Mustard, Red, Cream], Mustard);
                // The mudguard's arc has a radius of 57 against the rear wheel's 48, so it clears
                // the tyre. It is painted last, to lie in front of the wheel.
                scene.Paint(b => b.Cord("M-108 -58A57 57 0 0 1 2 -64", paint, 9));
            },
            scene.Dice.Chance()
        );

    /// <summary>
    /// Rim, ring and hub are shares of the radius, so the same drawing serves both wheels. At 48
    /// the rim reaches 28.8 and the hub 7.7. Only the rim and its ring follow the colour given.
    /// </summary>
    private static void Tyre(Brush b, float radius, SKColor rim)
    {
        b.Disc(0, 0, radius - 2, Iron.Lighter(0.06f));
        // Eighteen treads at 20 degrees close the full circle; another count needs another angle.
        for (var tread = 0; tread < 18; tread++)
            using (b.At(0, 0, 1, tread * 20))
                b.Line(-2, 1 - radius, 3, -radius * 0.76f, Iron.Darker(0.4f), radius * 0.11f);
        b.Disc(0, 0, radius * 0.6f, rim);
        b.Ring(0, 0, radius * 0.4f, rim.Darker(0.25f), 2);
        b.Disc(0, 0, radius * 0.16f, Iron);
    }

    private static void AddHayWagon(Scene scene, float x, float y, float scale) =>
        scene.Group(
            x,
            y,
            scale,
            () =>
            {
                var paint = scene.Dice.Pick(Navy, Red, Teal);
                // The horse comes before the shafts and reins, so that they pass in front of it.
                scene.AddHorse(205, 0);
                scene.Paint(b =>
                {
                    b.Shadow(-10, 0, 130);
                    // Layers of four, three and two bales make nine. Each layer moves in by 25,
                    // half a bale, and up by 29, so that a bale sits over the joint of the two
                    // below. The top layer has its bales at -58 and -8, with their feet at -142.
                    for (var layer = 0; layer < 3; layer++)
                    for (var bale = 0; bale < 4 - layer; bale++)
                        HayBale(b, -108 + layer * 25 + bale * 50, -84 - layer * 29);
                });
                // The driver is added before the planks, which then hide the legs.
                scene.AddPerson(84, -66, 1, new(Pose.Sitting, Outfit.Shirt, Hat.Cap), fixedInPlace: true);
                // Hen and cat stand at -172, the top of the highest bales (-142 less 30), and
                // close to the middle of one each. A change to the stacking must move them too.
                scene.AddHen(-56, -172);
                scene.AddCat(-8, -172, 0.62f);
                // The side of the wagon is painted after the load and covers the feet of the
                // lowest bales, which rest at -84 while the planks start at -92.
                scene.Paint(b =>
                {
                    b.Cord("M110 -52L226 -74", Wood, 4);
                    b.Stroke("M108 -124Q180 -96 268 -102", Bark, 1.5f);
                    b.Planks(-138, -92, 256, 44, paint, 26);
                    b.Cord("M-142 -92H122M-140 -48H120", Cream, 5);
                });
                // Hubs sit at -38, the wheels' radius, so that the rims touch the ground. They are
                // added last, to stand in front of the planks.
                foreach (var hub in new[] { -84, 66 })
                    scene
                        .Add("wagon wheel", hub, -38, (b, look) => b.SpokedWheel(0, 0, 38, look.Colour))
                        .Coloured([Mustard, Red, Cream], Mustard);
            }
        );
}
