/*
 * Lays out one toy shop's setting: the wall and floor, the row of shelving, windows, doors and
 * alcoves, and what hangs from the ceiling. A ShopPlan holds the scene, the floor line and the
 * colour scheme, and its public methods add to that scene and return nothing. AddRoom fills the
 * whole back wall and floor, so it belongs before AddBackWall and AddOverhead, whose things lie
 * over it. Heights are picture coordinates that grow downwards, so a smaller y is higher up the
 * wall.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class ToyShop
{
    private enum WallPart
    {
        Shelves,
        Window,
        Door,
        /// <summary>
        /// Both switches in AddBackWall reach this through their default arm, so a new value is
        /// laid out as an alcove until it gets arms of its own.
        /// </summary>
        Alcove,
    }

    /// <summary>One shop as it is laid out: where the floor meets the wall, and the colours it is decorated in.</summary>
    private sealed partial class ShopPlan(Scene scene, float floor, Scheme scheme)
    {
        private Dice Dice => scene.Dice;

        /// <summary>How large a thing standing at this height is painted.</summary>
        private float Depth(float y) => 1 + Math.Clamp((y - floor) / (Scene.Height - floor), 0, 1) * 1.6f;

        public void AddRoom(bool rafters)
        {
            // Rolled outside the callback, so the painting works from settled values; the wainscot
            // roll is spent even when rafters rule a wainscot out.
            var (wall, pattern, wainscot) = (scheme.Wall, Dice.Between(0, 1), Dice.Chance(0.6f));
            var wainscotTop = floor - Dice.Range(120, 200);
            var floorColour = Dice.Pick(Cream, Straw, Wood.Lighter(0.35f));
            scene.Paint(b =>
            {
                if (rafters)
                    b.Planks(0, 0, Scene.Width, floor, wall, 50);
                else
                    b.Wallpaper(floor, wall, pattern);
                if (wainscot && !rafters)
                    b.Wainscot(wainscotTop, floor, scheme.Shelves);
                b.Floor(floor, floorColour, floorColour.Mix(scheme.Cloth, 0.4f));
                if (rafters)
                    Rafters(b, scheme);
            });
        }

        /// <summary>Shelves, windows, a door and alcoves side by side along the back wall, from <paramref name="top"/> down.</summary>
        public void AddBackWall(float top)
        {
            var parts = Dice.Deck(WallPart.Shelves, WallPart.Shelves, WallPart.Window, WallPart.Door, WallPart.Alcove);
            var x = Dice.Range(-60, 40);
            // The narrowest part, 200, and the smallest gap, 10, still move x on by 210, so the
            // loop ends; the last part may run off the right edge.
            while (x < Scene.Width - 60)
            {
                var part = parts.Deal();
                // A door is fixed at 210 because AddDoor draws a frame 190 wide about its centre,
                // which leaves 10 at each side.
                var width = part switch
                {
                    WallPart.Shelves => Dice.Range(260, 520),
                    WallPart.Window => Dice.Range(260, 440),
                    WallPart.Door => 210f,
                    _ => Dice.Range(200, 340),
                };
                var partTop = top + Dice.Range(0, 120);
                switch (part)
                {
                    case WallPart.Shelves:
                        // One shelf to each full 100 units, but at least two: a floor at 700 and a
                        // top at 350 give three.
                        var shelves = Math.Max(2, (int)((floor - partTop) / 100));
                        AddToyShelves(scene, new(x, partTop, x + width, floor + 20), shelves, scheme);
                        break;
                    case WallPart.Window:
                        // Kept 120 or more above the floor line, so the shelf 90 below the sill
                        // still clears the floor by 30.
                        var sill = Math.Min(floor - 120, partTop + Dice.Range(260, 400));
                        scene.AddRoomWindow(new(x + 20, partTop + 20, x + width - 20, sill), 0.4f, scene.AddStreetView);
                        scene.AddShelf(x + 10, sill + 90, width - 20);
                        AddToyRow(scene, x + 10, sill + 90, width - 20);
                        break;
                    case WallPart.Door:
                        AddDoor(x + width / 2);
                        break;
                    default:
                        AddAlcove(x, partTop, width);
                        break;
                }
                x += width + Dice.Range(10, 60);
            }
        }

        private void AddDoor(float x)
        {
            // Capped by the floor line so that on a low wall the frame, 10 taller than the door,
            // never starts above y 30.
            var height = Math.Min(floor - 40, 380);
            scene.Paint(b =>
            {
                b.Box(x - 95, floor - height - 10, 190, height + 10, scheme.Shelves.Darker(0.2f));
                b.Box(x - 82, floor - height, 164, height, Wood);
                b.Box(x - 60, floor - height + 24, 120, height * 0.4f, Rgb(0xcfe4ea));
                b.Disc(x + 58, floor - height * 0.45f, 7, Gold);
            });
            scene
                .Add("door sign", x, floor - height * 0.42f, (b, look) => b.Box(-34, 0, 68, 26, look.Colour, radius: 4))
                .Coloured([Red, Green, Cream], Cream)
                .Removable();
            if (Dice.Chance(0.5f))
                scene.AddCat(x - 40, floor + 6, 1.3f);
        }

        /// <summary>A bare stretch of wall: shelves of toys, a clock or a picture, and a kite pinned up.</summary>
        private void AddAlcove(float left, float top, float width)
        {
            var rows = Dice.Between(1, 3);
            for (var row = 0; row < rows; row++)
            {
                // The spacing is rolled afresh per row: row 1 is 110 to 150 below row 0 and row 2
                // is 220 to 300 below it, so y keeps growing and the break can't skip a row that
                // would fit.
                var y = top + 120 + row * Dice.Range(110, 150);
                if (y > floor - 60)
                    break;
                scene.AddShelf(left, y, width);
                AddToyRow(scene, left, y, width);
            }
            var middle = left + width / 2;
            switch (Dice.Between(0, 2))
            {
                case 0:
                    scene.AddWallClock(middle, top + 50, 40);
                    break;
                case 1:
                    scene.AddPainting(middle, top + 30);
                    break;
                default:
                    scene.AddKite(middle, top + 40).Sized(1.1f);
                    break;
            }
        }

        /// <summary>Garlands, lamps and a plane or balloon hung from the ceiling.</summary>
        public void AddOverhead()
        {
            var sag = Dice.Range(10, 60);
            var height = Dice.Range(0, 60);
            if (Dice.Chance(0.7f))
                scene.AddBunting(new(new(-10, height), new(Scene.Width + 10, height + Dice.Spread(40)), sag), 42);
            var hung = Dice.Deck<Action<float>>(
                x => AddAeroplane(scene, x, Dice.Range(110, 200)),
                x => scene.AddHotAirBalloon(x, Dice.Range(120, 220), 1.1f),
                x => scene.AddPendantLamp(x, Dice.Range(80, 160), 0.9f),
                x => scene.AddLantern(x, 0, 1.1f)
            );
            var count = Dice.Between(1, 3);
            // Each piece keeps to the middle half of its own column: with two, the first hangs
            // between 0.125 and 0.375 of the width and the second between 0.625 and 0.875.
            for (var i = 0; i < count; i++)
                hung.Deal()((i + Dice.Range(0.25f, 0.75f)) * Scene.Width / count);
        }
    }
}
