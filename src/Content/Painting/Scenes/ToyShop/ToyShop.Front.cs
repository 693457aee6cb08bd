/*
 * Builds a street view of a toy shop, with houses or a side street beside it and people on the
 * pavement. Add is the entry point: it rolls the pavement line, the shop's edges and the sign
 * height, then passes them down to the other methods, which keep no state of their own. Sky and
 * neighbours come before the facade, and passers come last, so nearer layers cover farther ones.
 * The colour scheme is picked once and shared by the wall, sign, awnings and shelves. Horizontal
 * places are derived from the shop's left and right edges, so those set the whole layout.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class ToyShop
{
    /// <summary>A toy shop seen from across the pavement: its front between the neighbours, and the street before it.</summary>
    private sealed class ShopFront(Scene scene)
    {
        private static readonly SKColor DarkTimber = Rgb(0x5a3a2a);

        /// <summary>
        /// Picked when the object is created, so construction itself takes a roll from the scene's
        /// dice before Add takes any.
        /// </summary>
        private readonly Scheme _scheme = scene.Dice.Pick(Schemes);
        private Dice Dice => scene.Dice;

        public void Add()
        {
            var pavement = Dice.Range(740, 880);
            var width = Dice.Range(720, 1250);
            // The shop may run up to 80 past either side of the frame, which means left can be
            // negative and right can exceed the width.
            var left = Dice.Range(-80, Scene.Width + 80 - width);
            var right = left + width;
            scene.AddSky(pavement, Dice.Range(200, 1300), clouds: Dice.Between(2, 5));
            AddNeighbours(left, right, pavement);
            var sign = Dice.Range(30, 170);
            AddFacade(left, right, sign, pavement);
            scene.Paint(b =>
            {
                // Cobbles follow the facade so that they cover the lower edge of its walls, and
                // the kerb strip then covers the join.
                b.Cobbles(new(0, pavement, Scene.Width, Scene.Height), Rgb(0xd8c8b0), 18, 40);
                b.Box(0, pavement - 4, Scene.Width, 10, Stone, Coat.Flat, 0);
            });
            AddPassers(pavement);
        }

        private void AddNeighbours(float left, float right, float pavement)
        {
            var scale = Dice.Range(1.4f, 1.9f);
            // The neighbours stand mostly beyond the frame, and what shows of their wares is too small to change.
            var houses = new HouseDealer(Dice);
            // A shop on a corner has a side street on its roomier side instead of a neighbour.
            var corner = left > Scene.Width - right ? -1 : 1;
            // Here corner is -1 for a street on the left, 1 for one on the right and 0 for none.
            // It is cleared in about 55% of cases, and whenever the roomier side has less than
            // 260. With gaps of 150 on the left and 320 on the right, a lucky roll keeps 1: houses
            // on the left, a street on the right.
            if (!Dice.Chance(0.45f) || (corner < 0 ? left : Scene.Width - right) < 260)
                corner = 0;
            // Houses fill the left unless the street is there; the test for the right mirrors it,
            // so 0 gives both rows. Coordinates are divided by scale because the group multiplies
            // them again: at 1.5, a left edge of 300 is passed as 200 and lands on 300.
            if (corner >= 0)
                scene.Distant(
                    0,
                    0,
                    scale,
                    0,
                    () => scene.AddHouseRow(houses, left / scale, -300, pavement / scale, 2, 3)
                );
            if (corner <= 0)
                scene.Distant(
                    0,
                    0,
                    scale,
                    0,
                    () => scene.AddHouseRow(houses, right / scale, (Scene.Width + 300) / scale, pavement / scale, 2, 3)
                );
            if (corner < 0)
                AddSideStreet(houses, -10, left, pavement, towardsShop: true);
            else if (corner > 0)
                AddSideStreet(houses, right, Scene.Width + 10, pavement, towardsShop: false);
        }

        /// <summary>A street running away between <paramref name="from"/> and <paramref name="to"/>, small houses along its far end.</summary>
        private void AddSideStreet(HouseDealer houses, float from, float to, float pavement, bool towardsShop)
        {
            var far = pavement - Dice.Range(150, 260);
            var scale = Dice.Range(0.45f, 0.65f);
            // The street narrows towards the shop. For one from -10 to 300 on the left, the
            // vanishing point is 260, 40 short of the shop's wall, and the near end is -10 at the
            // frame.
            var vanishing = towardsShop ? to - 40 : from + 40;
            var near = towardsShop ? from : to;
            scene.Paint(b =>
            {
                b.Box(from, far, to - from, pavement - far, Rgb(0xb8ac9c), Coat.Flat, 0);
                // A pavement wedge, 20 deep at the near end and 6 at the far one, which gives the
                // street its perspective.
                b.Shape(
                    Paths.Polygon(
                        new(vanishing, far),
                        new(near, pavement - 20),
                        new(near, pavement),
                        new(vanishing, far + 6)
                    ),
                    Stone.Darker(0.1f),
                    Coat.Flat
                );
            });
            scene.Distant(
                0,
                0,
                scale,
                0.25f,
                () =>
                    scene.AddHouseRow(
                        houses,
                        (towardsShop ? to : from) / scale,
                        (towardsShop ? from - 300 : to + 300) / scale,
                        far / scale,
                        2,
                        4
                    )
            );
            // Held 120 inside the frame, so the tree stays in view when the middle of the street
            // lies near the edge.
            scene.Paint(Math.Clamp((from + to) / 2, 120, Scene.Width - 120), far + 10, b => b.SeasonTree(180, 90, 8));
        }

        private void AddFacade(float left, float right, float sign, float pavement)
        {
            var wall = Dice.Pick(_scheme.Wall, Cream, Rgb(0xc8e0d0));
            // The door's place decides the windows below. A door at either side gives one wide
            // window, and a door in the middle gives two.
            var door = Dice.Pick(left + 150, right - 150, (left + right) / 2);
            (float, float)[] windows =
                door < (left + right) / 2 - 10 ? [(left + 280, right - 50)]
                : door > (left + right) / 2 + 10 ? [(left + 50, right - 280)]
                : [(left + 50, door - 130), (door + 130, right - 50)];
            // Glass begins at least 40 below the sign board, which is 110 deep. With the ranges in
            // Add the glass is between 190 and 610 high.
            var glassTop = sign + Dice.Range(150, 230);
            var sill = pavement - Dice.Range(90, 150);
            scene.Paint(b =>
            {
                b.Box(left, -10, right - left, pavement + 10, wall);
                b.Box(left - 20, sign - 20, right - left + 40, 20, _scheme.Shelves.Darker(0.2f));
                b.Box(left + 30, sign, right - left - 60, 110, _scheme.Shelves);
            });
            // A lower sign leaves too little wall above it for windows. Passing this test puts
            // their sill above 80, so their height in AddUpperWindows stays over 60.
            if (sign > 110)
                AddUpperWindows(left, right, sign - 30);
            AddSignEmblems(left + 30, right - 30, sign + 55);
            foreach (var (glassLeft, glassRight) in windows)
                AddDisplayWindow(glassLeft, glassRight, glassTop, sill);
            AddDoorway(door, glassTop - 20, pavement);
            // One roll decides for the whole front, so two windows both have awnings or both go
            // without. The pattern is rolled inside each paint action, separately for each window.
            if (Dice.Chance(0.65f))
                foreach (var (glassLeft, glassRight) in windows)
                    scene.Paint(
                        (glassLeft + glassRight) / 2,
                        glassTop - 26,
                        b => b.Awning(glassRight - glassLeft + 60, 70, _scheme.Cloth, pattern: Dice.Between(0, 1))
                    );
        }

        /// <summary>A window full of shelves of toys, and a train running along its sill.</summary>
        private void AddDisplayWindow(float glassLeft, float glassRight, float glassTop, float sill)
        {
            scene.Paint(b =>
            {
                b.Box(
                    glassLeft - 16,
                    glassTop - 16,
                    glassRight - glassLeft + 32,
                    sill - glassTop + 32,
                    Wood.Darker(0.2f)
                );
                b.Gradient(glassLeft, glassTop, glassRight - glassLeft, sill - glassTop, Rgb(0xf6e6c4), Rgb(0xe8c88c));
            });
            // One shelf for each 130 of height but at least two: glass 190 high would give one and
            // is raised to 2, while 610 gives 4. The shelves end 40 above the sill to leave room
            // for the train.
            var shelves = Math.Max(2, (int)((sill - glassTop) / 130));
            AddToyShelves(scene, new(glassLeft + 10, glassTop + 10, glassRight - 10, sill - 40), shelves, _scheme);
            AddTrain(scene, glassLeft + 20, glassRight - 20, sill - 6, 0.8f);
            // Sill and glazing bars are painted after the toys and train so that they stand in
            // front of them.
            scene.Paint(b =>
            {
                b.Box(glassLeft - 20, sill, glassRight - glassLeft + 40, 18, Wood.Darker(0.25f));
                // A bar every 300, as long as more than 100 of glass remains to its right. Glass
                // 700 wide gets one bar and 750 gets two.
                for (var x = glassLeft + 300; x < glassRight - 100; x += 300)
                    b.Box(x - 4, glassTop, 8, sill - glassTop, Wood.Darker(0.2f));
            });
        }

        /// <summary>The windows of the rooms over the shop, their sills on <paramref name="sill"/>.</summary>
        private void AddUpperWindows(float left, float right, float sill)
        {
            // About one window for each 260 of front, and never none: a front 780 wide gets three,
            // centred at 130, 390 and 650 from its left.
            var count = Math.Max(1, (int)((right - left) / 260));
            // Height is limited so the window stops 20 below the top of the picture: a sill at 120
            // allows 100. The sill must be more than 20 for the size to be positive.
            var size = new SKSize(90, Math.Min(150, sill - 20));
            for (var i = 0; i < count; i++)
            {
                var x = left + (i + 0.5f) * (right - left) / count;
                scene.AddWindow(
                    x,
                    sill,
                    size,
                    arched: Dice.Chance(0.3f),
                    shutters: Dice.Chance() ? _scheme.Cloth : null
                );
            }
        }

        private void AddSignEmblems(float left, float right, float y)
        {
            var emblems = Dice.Shuffled(["teddy-bear", "kite", "yo-yo", "puzzle-piece", "star", "balloon"]);
            // One emblem for each 180 of board, spread evenly: a board 900 wide gets five, the
            // first 90 in. The shop's widths give three to six, so the shuffled list is not
            // repeated; the remainder in the index guards a wider board.
            var count = (int)((right - left) / 180);
            for (var i = 0; i < count; i++)
                scene.AddProp(
                    left + (i + 0.5f) * (right - left) / count,
                    y + 30,
                    70,
                    emblems[i % emblems.Length],
                    "star"
                );
        }

        private void AddDoorway(float x, float top, float pavement)
        {
            scene.Paint(b =>
            {
                // Three boxes, each inside the last: a dark frame, a door 14 smaller at the top
                // and sides, and a pane over the upper part. The pane's height follows the door's.
                b.Box(x - 90, top, 180, pavement - top, DarkTimber);
                b.Box(x - 76, top + 14, 152, pavement - top - 14, Wood);
                b.Box(x - 56, top + 40, 112, (pavement - top) * 0.4f, Rgb(0xcfe4ea));
            });
            scene
                .Add("door sign", x, top + 60, (b, look) => b.Box(-34, 0, 68, 26, look.Colour, radius: 4))
                .Coloured([Red, Green, Cream], Cream)
                .Removable();
            // The plant stands 130 to one side of the door's centre, outside the frame's 90.
            scene.AddPottedPlant(x + Dice.Pick(-130, 130), pavement + 10, 1.5f);
        }

        private void AddPassers(float pavement)
        {
            // Matches the size of people to the pavement line: 1.9 at 740, 2.2 at 810 and 2.5 at
            // 880. A change to the pavement's range in Add needs a matching change here.
            var depth = 1.9f + (pavement - 740) / 140 * 0.6f;
            // People and bicycles this near are too large for the ring round a change, so they only frame the view.
            void Near(Action add) => scene.Distant(0, 0, 1, 0, add);
            var passers = Dice.Deck<Action<float, float>>(
                (x, y) =>
                    Near(() =>
                        scene
                            .AddPerson(x, y, depth * 1.2f, Figure.Child(Dice) with { Pose = Pose.Pointing })
                            .Flipped(Dice.Chance())
                    ),
                (x, y) =>
                    Near(() =>
                        scene
                            .AddPerson(x, y, depth * 1.2f, Figure.Any(Dice) with { Pose = Pose.Walking })
                            .Flipped(Dice.Chance())
                    ),
                (x, y) => Near(() => scene.AddFamily(x, y, depth)),
                (x, y) => Near(() => scene.AddBicycle(x, y, depth * 0.9f)),
                (x, y) => scene.AddDog(x, y, depth * 0.8f),
                (x, y) => scene.AddStreetLamp(x, y, depth * 0.9f),
                (x, y) => scene.AddBench(x, y)
            );
            var count = Dice.Between(3, 5);
            // Each passer gets its own share of the width, from left to right, and stays in the
            // middle half of it. With 4 passers, number 1 stands between 0.31 and 0.44 of the way
            // across, so neighbours are at least half a share apart.
            for (var i = 0; i < count; i++)
                passers.Deal()((i + Dice.Range(0.25f, 0.75f)) * Scene.Width / count, Dice.Range(pavement + 60, 975));
        }
    }
}
