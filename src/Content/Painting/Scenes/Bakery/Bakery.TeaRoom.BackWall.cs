/*
 * Fills a tea room's back wall from left to right. AddBackWall deals pieces from a deck that
 * depends on the country, centres each in its own width and moves a cursor past it until little
 * wall is left. Windows share one top and height, the other pieces are placed from the floor line,
 * and sizes scale with the room's depth. The sideboard's centre is remembered on the way, because
 * it is what the method returns.
 */
namespace LanternHunt.Content.Painting;

// The tea room's back wall, dealt piece by piece: the country's windows, its fittings and the sideboard.
internal static partial class Bakery
{
    /// <summary>Windows, fittings and the sideboard side by side along the back wall; returns where the sideboard stands.</summary>
    /// <param name="nearStove">Whether the room's stove stands near, so that none stands against the back wall.</param>
    private static float AddBackWall(Scene scene, TeaRoomPlan room, Scheme scheme, bool nearStove = false)
    {
        var (dice, country, d) = (scene.Dice, scene.Country, room.Depth);
        var (floor, top) = (room.Floor, room.Ceiling + dice.Range(20, 70) * d);
        var height = (floor - top) * dice.Range(0.5f, 0.62f);
        // The numbers pick the cases of the switch below, and 0 is listed twice so that windows
        // come up more often. Only the Swiss deck holds 2, the tiled stove, so nearStove matters
        // there alone.
        var pieces = country switch
        {
            Country.Switzerland => dice.Deck(0, 0, 1, 2, 3, 4, 5),
            Country.Netherlands => dice.Deck(0, 0, 1, 3, 4, 6, 7),
            _ => dice.Deck(0, 0, 1, 3, 4, 7),
        };
        // NaN means no sideboard yet; test it with IsNaN, since NaN equals nothing, not even
        // itself.
        var sideboard = float.NaN;
        var (start, end) = (Math.Max(room.BackLeft, -60), Math.Min(room.BackRight, Scene.Width + 60));
        // A piece needs only 120 * d of wall left to start, so the last one may run past the end.
        for (var x = start + dice.Range(-40, 120) * d; x < end - 120 * d; )
        {
            var piece = pieces.Deal();
            // The swap to a window comes before the width is chosen, so that the piece gets a
            // window's width too.
            if (piece == 1 && !float.IsNaN(sideboard) || piece == 2 && nearStove)
                piece = 0;
            var width =
                d
                * (
                    piece == 0 ? dice.Range(300, 400)
                    : piece == 1 ? 540
                    : 400
                );
            var middle = x + width / 2;
            switch (piece)
            {
                // Taking 60 * d off leaves room for frame and curtains: at d = 1 a width of 400
                // gives a half of 140.
                case 0 when country == Country.Switzerland:
                    AddAlpineWindow(scene, middle, top, height, width / 2 - 60 * d);
                    break;
                case 0 when country == Country.Netherlands:
                    AddCanalWindow(scene, middle, top, height, width / 2 - 60 * d, scheme);
                    break;
                case 0 when country == Country.Morocco:
                    AddLatticeWindow(scene, middle, top, height, width / 2 - 60 * d);
                    break;
                case 0:
                    AddTallWindow(scene, middle, top, height, width / 2 - 60 * d, scheme);
                    break;
                case 1:
                    sideboard = middle;
                    // Raising the origin by FloorLine * d brings the sideboard's own floor line,
                    // once scaled, onto the room's floor.
                    scene.Group(middle, floor - FloorLine * d, d, () => AddSideboard(scene, 0, scheme));
                    break;
                case 2:
                    AddTiledStove(scene, middle, floor, d);
                    break;
                case 3:
                    var (low, high) = (dice.Range(90, 200), dice.Range(300, 400));
                    scene.Group(
                        middle,
                        floor,
                        d,
                        () =>
                        {
                            AddBreadShelf(scene, 0, -low);
                            AddBreadShelf(scene, 0, -high);
                        }
                    );
                    break;
                case 4 when country == Country.Switzerland:
                    AddBellCorner(scene, middle, floor, d);
                    break;
                case 4:
                    scene.Group(middle, floor - FloorLine * 0.95f * d, 0.95f * d, () => AddDresser(scene, scheme));
                    break;
                case 5:
                    scene.Group(
                        middle,
                        floor,
                        d,
                        () =>
                        {
                            AddBreadShelf(scene, 0, -dice.Range(160, 240));
                            AddCuckooClock(scene, dice.Range(-80, 80), -dice.Range(400, 440), 1.2f);
                        }
                    );
                    break;
                case 6:
                    AddPlateRail(scene, middle, floor, d);
                    break;
                default:
                    scene.Group(middle, floor - FloorLine * 0.95f * d, 0.95f * d, () => AddDresser(scene, scheme));
                    break;
            }
            x += width + dice.Range(10, 60) * d;
        }
        // With no sideboard dealt, the caller gets a random place 200 in from either end instead.
        return float.IsNaN(sideboard) ? dice.Range(start + 200, end - 200) : sideboard;
    }
}
