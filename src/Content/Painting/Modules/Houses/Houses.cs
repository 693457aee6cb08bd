/*
 * Builds town houses in local coordinates: x runs right from the left wall, the ground is y = 0
 * and heights are negative, so Eaves lies below zero. AddHouseRow deals houses and passes them to
 * AddHouse, which restyles each one and then adds chimney or terrace, roof and facade, attic,
 * upper floors and ground floor. The Scene methods roll the dice and add the parts that can vary,
 * while the Brush methods paint the shapes. Both take their measures from the same House, so roof,
 * facade and attic line up only while they read the same Eaves, Width and GableHeight.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>Town houses with all their changeable parts.</summary>
internal static partial class Houses
{
    /// <summary>
    /// AddHouse picks from these only outside Britain; British roofs take Slate.
    /// </summary>
    private static readonly SKColor[] Roofs = Rgbs(0xb8583c, 0x5a6682, 0xa04c3c);
    private static readonly SKColor Timber = Rgb(0x6b4231);

    extension(Scene scene)
    {
        /// <summary>Houses wall to wall from <paramref name="from"/> until one passes <paramref name="to"/>, in either direction.</summary>
        public void AddHouseRow(
            HouseDealer dealer,
            float from,
            float to,
            float ground,
            int fewestFloors = 2,
            int mostFloors = 3
        )
        {
            // 1 when building to the right, -1 to the left. When from equals to it is 0, the loop
            // test fails at once and no house is built.
            var heading = Math.Sign(to - from);
            // The test comes before the deal, so the last house may overrun. From 0 to 500 with
            // houses 200 wide, edge goes 0, 200, 400 and the row ends at 600. Widths must be above
            // zero, or edge would not advance.
            for (var edge = from; (to - edge) * heading > 0; )
            {
                var house = dealer.Deal(fewestFloors, mostFloors);
                // AddHouse wants the left side. Going left, edge is the new house's right side, so
                // its width comes off: edge 500 and width 200 give 300.
                scene.AddHouse(house, heading > 0 ? edge : edge - house.Width, ground);
                edge += heading * house.Width;
            }
        }

        /// <summary>A house in the style of the scene's country, whatever the dealer dealt.</summary>
        public void AddHouse(House dealt, float left, float ground, float scale = 1) =>
            scene.Group(
                left,
                ground,
                scale,
                () =>
                {
                    // Only the styled house is used from here on. AddHouseRow steps by the dealt
                    // width, so walls meet only if styling keeps Width.
                    var house = scene.Styled(dealt);
                    var roof = scene.Country == Country.Britain ? Slate : scene.Dice.Pick(Roofs);
                    // Rolled before the gable is tested, so a flat-roofed house uses up this roll
                    // too. Moving it into the branch would change which rolls the later parts get.
                    var chimneyX = house.Width * scene.Dice.Pick(0.18f, 0.82f);
                    // The stack reaches 14 below its origin, here to Eaves - 30. That is within
                    // the height Roof covers, and the roof is painted after it.
                    if (house.Gable == Gable.Flat)
                        scene.AddRoofTerrace(house);
                    else
                        scene
                            .Add("chimney", chimneyX, house.Eaves - 44, (b, look) => b.Chimney(look.Variant))
                            .Counted(1, scene.Country == Country.Britain ? 4 : 3)
                            .Removable();
                    scene.Paint(b =>
                    {
                        // The roof goes first because the facade's gable edge or cornice has to
                        // lie over its lower part.
                        b.Roof(house, roof);
                        b.Facade(house, roof);
                    });
                    scene.AddAttic(house, roof);
                    scene.AddUpperFloors(house);
                    scene.AddGroundFloor(house);
                    // Snow is tested first, so a snowy mood rolls no dice here.
                    if (!scene.Mood.IsSnowy && scene.Dice.Chance(0.45f))
                        scene.Paint(scene.Dice.Pick(8, house.Width - 8), 0, b => b.Climber(-house.Eaves - 30));
                }
            );

        // Fills the roof by its shape: nothing on a flat one, dormers where no gable shows,
        // otherwise gable windows and sometimes a flag. Variant 1 is the lit look, and Lit()
        // supplies the starting variant.
        private void AddAttic(House house, SKColor roof)
        {
            if (house.Gable == Gable.Flat)
                return;
            if (!house.ShowsGable)
            {
                // Shares of the width: a house 200 wide gets dormers at 60 and 140.
                foreach (var share in new[] { 0.3f, 0.7f })
                    scene
                        .Add(
                            "dormer",
                            house.Width * share,
                            house.Eaves - 20,
                            (b, look) => b.Dormer(house.Wall, roof, lit: look.Variant == 1)
                        )
                        .Patterned(2, scene.Lit())
                        .Removable();
                return;
            }
            scene
                .Add(
                    "attic window",
                    house.Middle,
                    house.Eaves - 14,
                    (b, look) => b.Window(28, 42, lit: look.Variant == 1, arched: true)
                )
                .Patterned(2, scene.Lit())
                .Removable();
            // The attic window and its frame reach 60 above the eaves, and this rim starts 14
            // below its centre. The two stay apart on gables higher than about 103, as 0.72 * 103
            // - 14 is 60.
            scene
                .Add("round window", house.Middle, house.Eaves - house.GableHeight * 0.72f, (b, _) => b.RoundWindow(14))
                .Removable();
            if (scene.Dice.Chance(0.4f))
                scene.AddFlag(house.Middle, house.Eaves - house.GableHeight * 1.04f - 3);
        }

        /// <summary>1 when chance and the mood light a window, otherwise 0.</summary>
        private int Lit() => scene.Dice.Chance(scene.Mood.Lamps) ? 1 : 0;
    }

    extension(Brush b)
    {
        public void Chimney(int pots)
        {
            // Halving as a float centres odd counts too: three pots start at -15.5, -4.5 and 6.5,
            // and the last ends at 15.5. The cap is painted last and covers their feet at -66.
            for (var pot = 0; pot < pots; pot++)
                b.Box((pot - pots / 2f) * 11 + 1, -88, 9, 22, Terracotta.Lighter(0.1f));
            b.Wall(Paths.Rect(-16, -66, 32, 80), 11, 6, Rgb(0xa85c48));
            b.Box(-19, -70, 38, 7, Cream.Darker(0.15f));
        }

        private void Roof(House house, SKColor colour)
        {
            if (house.Gable == Gable.Flat)
                return;
            // Inset is how far each slope leans in, height how far it rises. Gables not named here
            // get a roof a little under half the gable's height.
            var (inset, height) = house.Gable switch
            {
                Gable.Mansard => (20, 88),
                Gable.Cottage => (38, 82),
                _ => (14, house.GableHeight * 0.48f),
            };
            // The eaves overhang the wall by 5 on both sides. A mansard 200 wide runs from -5 up
            // to 15, across to 185 and down to 205.
            b.TiledRoof($"M-5 {house.Eaves}l{inset} {-height}H{house.Width + 5 - inset}l{inset} {height}Z", colour);
        }

        private void Facade(House house, SKColor roof)
        {
            b.Shape(house.Facade, house.Wall);
            // Beams, wall patches and the side shadow run past the outline and rely on this clip.
            // It has to close before the cornice, which overhangs the wall by 6 on both sides.
            using (b.Clip(house.Facade))
            {
                b.WallTexture(house);
                if (house.Gable == Gable.Timbered)
                    b.TimberFrame(house);
                else
                    b.StoneDressing(house);
                b.Gradient(
                    0,
                    house.Eaves,
                    house.Width,
                    -house.Eaves,
                    Shade.Faded(0),
                    Shade.Faded(0.03f),
                    Shade.Faded(0.16f)
                );
                b.ShadowBox(-10, house.Eaves, 18, -house.Eaves, 0.22f, 6);
            }
            if (house.ShowsGable)
            {
                var timbered = house.Gable == Gable.Timbered;
                b.Cord(house.Skyline, timbered ? roof : Cream, timbered ? 10 : 5);
                return;
            }
            if (house.Gable == Gable.Flat)
            {
                b.Parapet(house);
                return;
            }
            b.ShadowBox(0, house.Eaves, house.Width, 12);
            b.Box(-6, house.Eaves - 8, house.Width + 12, 11, Cream);
            // Blocks 6 wide at a pitch of 14. At width 200 they start at 3, 17 and so on to 185,
            // fourteen in all.
            for (var x = 3f; x < house.Width - 4; x += 14)
                b.Box(x, house.Eaves + 3, 6, 7, Cream.Darker(0.1f), Coat.Flat);
        }

        private void WallTexture(House house)
        {
            if (house.IsBrick)
            {
                b.Bricks(Paths.Bounds(house.Facade), 16, 8, house.Wall, 0.55f, 0);
                return;
            }
            // A wall that is not brick gets nine scattered patches of slightly darker courses.
            // They may start up to 40 above the eaves or hang over a side, where the clip in
            // Facade trims them.
            for (var patch = 0; patch < 9; patch++)
                b.Bricks(
                    SKRect.Create(b.Dice.Range(0, house.Width), b.Dice.Range(house.Eaves - 40, 0), 36, 21),
                    14,
                    7,
                    house.Wall.Darker(0.08f),
                    0.55f,
                    0
                );
        }

        private void TimberFrame(House house)
        {
            var (middle, eaves, brace) = (house.Middle, house.Eaves, house.Width * 0.2f);
            // Floors is included, so there is one beam at the eaves and one more at each
            // FloorHeight below.
            for (var floor = 0; floor <= house.Floors; floor++)
                b.Box(0, eaves + floor * House.FloorHeight - 3, house.Width, 8, Timber);
            b.Stroke($"M4 0V{eaves}M{house.Width - 4} 0V{eaves}", Timber, 8);
            b.Stroke($"M0 {eaves - house.GableHeight * 0.56f}h{house.Width}", Timber, 5);
            // Each side gets an upright and a slanting brace that leans in to meet it. At width
            // 200 the uprights stand 40 from the middle and the braces start 80 from it. The
            // uprights rise the full gable height, and Facade's clip cuts them at the slope.
            foreach (var side in new[] { -brace, brace })
                b.Stroke(
                    $"M{middle + side} {eaves}v{-house.GableHeight}M{middle + side * 2} {eaves}l{-side} {-house.GableHeight * 0.3f}",
                    Timber,
                    5.5f
                );
        }

        private void StoneDressing(House house)
        {
            var stone = house.Wall.Lighter(0.5f);
            for (var floor = 0; floor <= house.Floors; floor++)
            {
                var y = house.Eaves + floor * House.FloorHeight;
                b.Box(0, y + 2, house.Width, 5, Shade.Faded(0.18f), Coat.Flat, 0);
                b.Box(0, y - 2, house.Width, 4, stone, Coat.Flat, 0);
            }
            for (var quoin = 0; quoin < house.Floors * 6; quoin++)
            {
                // The remainder is taken before the multiplication, so lengths alternate 8, 14, 8.
                // Stones 11 high at a pitch of 14 leave gaps of 3.
                var (y, length) = (house.Eaves + quoin * 14 + 3, 8 + quoin % 2 * 6);
                b.Box(0, y, length, 11, stone, Coat.Flat, 0);
                b.Box(house.Width - length, y, length, 11, stone.Darker(0.06f), Coat.Flat, 0);
            }
        }

        // Grows up from the origin. The stem is 160 high whatever the height; only the clumps
        // follow it, and one petal colour serves the whole plant.
        public void Climber(float height)
        {
            var petals = b.Dice.Pick(Petals[1], Petals[3], Petals[4]);
            b.Stroke("M0 0q-10 -50 0 -90t0 -70", Bark, 3);
            // Clumps start at 100, so a height of 100 or less leaves a bare stem. Height 200 gives
            // six, at 100, 119 and so on to 195.
            for (var y = 100f; y < height; y += 19)
            {
                if (b.Dice.Chance(0.6f))
                    b.Flowers(b.Dice.Spread(8), -y, b.Dice.Range(10, 18), 13, petals, 3.6f);
                else
                    b.Bush(b.Dice.Spread(8), -y, b.Dice.Range(12, 19), 14, Leafy, 5);
            }
        }
    }
}
