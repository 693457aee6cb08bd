/*
 * Adapts houses to the scene's country and supplies the parts that only some of them need. Styled
 * returns a changed copy of the house, and the flat gable it sets for Morocco later leads
 * AddUpperFloors to arched windows and AddGroundFloor to HorseshoeDoor. AddBayWindow is used for
 * British homes without a shop. Parapet draws in the house's own coordinates, from the left wall
 * at 0, while the other Brush methods draw around the point of their element.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// A dealt house takes the look of the scene's country: brick terraces with slate roofs and bay windows in Britain,
// whitewashed or ochre flat-roofed houses with horseshoe-arched doors in Morocco, and gables elsewhere.
internal static partial class Houses
{
    private static readonly SKColor[] Bricks = Rgbs(0x9c4a3a, 0xa85c48, 0x8a4636, 0xb06a50);
    private static readonly SKColor[] Limewashes = Rgbs(0xf6f0e2, 0xeec898, 0xe8a878, 0xf2dcc0, 0xe6b4a4);

    extension(Scene scene)
    {
        // The record is copied and not altered, so callers must go on with the returned house.
        // Width, floors and wares stay as dealt; Britain also keeps the dealt trim.
        private House Styled(House house) =>
            scene.Country switch
            {
                Country.Britain => house with
                {
                    Gable = scene.Dice.Chance(0.8f) ? Gable.Cottage : Gable.Timbered,
                    Wall = scene.Dice.Pick(Bricks),
                },
                Country.Morocco => house with
                {
                    Gable = Gable.Flat,
                    Wall = scene.Dice.Pick(Limewashes),
                    Trim = scene.Dice.Pick(Teal, Navy, Green, Red),
                },
                _ => house,
            };

        /// <summary>What stands on a flat roof: a water jar, a cat or washing on a line, and a rooftop plant.</summary>
        private void AddRoofTerrace(House house)
        {
            var dice = scene.Dice;
            // Staying within the middle half of the roof keeps the jar or the cat clear of the
            // corners.
            var spot = house.Width * dice.Range(0.25f, 0.75f);
            switch (dice.Between(0, 2))
            {
                case 0:
                    scene
                        .Add("water jar", spot, house.Eaves - 10, (b, look) => b.WaterJar(look.Colour))
                        .Coloured([Terracotta, Cream, Teal], Terracotta)
                        .Removable();
                    break;
                case 1:
                    scene.AddCat(spot, house.Eaves - 10, 0.6f);
                    break;
                // The washing spans 0.7 of the width, so it is centred and ignores the spot. Its
                // posts reach 30 below the line, which puts their feet at eaves - 10, level with
                // the jar and the cat.
                default:
                    scene
                        .Add(
                            "washing",
                            house.Middle,
                            house.Eaves - 40,
                            (b, look) => b.Washing(house.Width * 0.7f, look.Colour)
                        )
                        .Coloured([Red, Navy, Mustard, Plum])
                        .Removable();
                    break;
            }
        }

        /// <summary>A canted bay window on the ground floor of a British home.</summary>
        private void AddBayWindow(float x, House house)
        {
            // The stone foot runs across the whole house and must come before the bay, which
            // stands in front of it.
            scene.Paint(b => b.Wall(Paths.Rect(0, -24, house.Width, 24), 26, 12, Stone));
            // Variant 1 is the lit window; the chance of starting with it equals the strength of
            // the lamps in the scene's mood.
            scene
                .Add("bay window", x, 0, (b, look) => b.BayWindow(look.Colour, lit: look.Variant == 1))
                .Coloured([Cream, Stone.Lighter(0.3f), Navy.Lighter(0.3f)], Cream)
                .Patterned(2, scene.Dice.Chance(scene.Mood.Lamps) ? 1 : 0);
        }
    }

    extension(Brush b)
    {
        private void Parapet(House house)
        {
            b.ShadowBox(0, house.Eaves, house.Width, 10);
            b.Box(-4, house.Eaves - 16, house.Width + 8, 18, house.Wall.Lighter(0.2f));
            // Merlons are 12 wide and 22 apart. On a house 200 wide they run from 6 to 182, nine
            // in all, and each dips 1 into the band below so that no gap shows.
            for (var x = 6f; x < house.Width - 10; x += 22)
                b.Box(x, house.Eaves - 26, 12, 11, house.Wall.Lighter(0.2f), Coat.Flat);
            b.Box(0, house.Eaves + 2, house.Width, 6, house.Trim.Faded(0.7f), Coat.Flat, 0);
        }

        private void HorseshoeDoor(SKColor colour, bool studded)
        {
            const string Outer = "M-28 0V-70C-38 -104 -20 -122 0 -122C20 -122 38 -104 28 -70V0Z";
            const string Inner = "M-22 0V-70C-31 -100 -16 -114 0 -114C16 -114 31 -100 22 -70V0Z";
            b.Shape(Outer, Cream);
            b.Shape(Inner, colour);
            b.Stroke("M0 0V-112", colour.Darker(0.3f), 2);
            // Studs sit at -16, -32, -48, -64 and -80 on both leaves; the limit of -96 is not
            // reached, which leaves the arch bare.
            if (studded)
                for (var y = -16; y > -96; y -= 16)
                {
                    b.Dot(-11, y, 2.2f, Gold);
                    b.Dot(11, y, 2.2f, Gold);
                }
            b.Dot(6, -52, 3.4f, Gold);
        }

        private void BayWindow(SKColor frame, bool lit)
        {
            b.ShadowBox(-46, -104, 98, 108, 0.3f, 4);
            b.Shape("M-46 -4V-96L-30 -106H30L46 -96V-4Z", frame);
            // The panes leave strips of 4 between them where the frame shows through as posts. The
            // narrow outer panes stand for the canted sides.
            foreach (var (x, width) in new[] { (-40f, 14f), (-22f, 44f), (26f, 14f) })
                b.Box(x, -96, width, 80, lit ? Rgb(0xf7c46c) : Rgb(0x3e5878), Coat.Flat, 0);
            // At -56 the bars cross the panes at half height, and they must follow the glass to be
            // seen.
            b.Stroke("M-22 -56h44M-40 -56h14M26 -56h14", frame, 3);
            b.Shape("M-52 -104L-34 -118H34L52 -104Z", Slate);
            b.Box(-50, -6, 100, 8, Stone.Lighter(0.2f));
        }

        private void WaterJar(SKColor glaze)
        {
            b.Shadow(0, 0, 16);
            b.Shape("M-8 -36Q-20 -26 -16 -10Q-12 0 0 0Q12 0 16 -10Q20 -26 8 -36Z", glaze);
            b.Box(-9, -42, 18, 7, glaze.Darker(0.15f));
        }

        private void Washing(float span, SKColor first)
        {
            var half = span / 2;
            b.Stroke($"M{-half} -4V30M{half} -4V30", Wood, 3);
            // A curve pulled down by 10 in the middle sags by only 5, so clothes hung at 4 stay
            // close to the line.
            b.Stroke($"M{-half} 0Q0 10 {half} 0", Iron, 1.5f);
            foreach (var (i, colour) in new[] { first, Cream, first.Lighter(0.3f) }.Index())
            {
                // For a span of 140 the three pieces hang at -42, 0 and 42.
                var x = -half * 0.6f + i * half * 0.6f;
                b.Box(x - 12, 4, 24, 30, colour);
            }
        }
    }
}
