/*
 * Holds small platform furnishings and the list that offers them to a scene. Each method draws
 * around a local origin at ground level, with negative y upwards, and adds one named item whose
 * colour or count comes from its look. Parts that don't depend on the look are painted separately
 * beforehand, so they lie beneath the item.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// What stands about on any platform beside the travellers: timetables, trolleys, tubs of flowers and fire buckets.
internal static partial class RailwayPlatform
{
    /// <summary>
    /// The array is built anew at each read.
    /// </summary>
    private static Sight[] Fittings =>
        [new(70, AddTimetable), new(110, AddLuggageTrolley), new(70, AddFlowerTub), new(60, AddFireBucket)];

    private static void AddTimetable(Scene scene)
    {
        // The posts end at -130 and the board covers -190 to -110, so painting the board
        // afterwards hides their tops.
        scene.Paint(b => b.Cord("M-22 0V-130M22 0V-130", Iron, 5));
        scene
            .Add(
                "timetable",
                0,
                -150,
                (b, look) =>
                {
                    b.Box(-34, -40, 68, 80, Snow, radius: 3);
                    b.Box(-34, -40, 68, 14, look.Colour, radius: 3);
                    for (var line = 0; line < 5; line++)
                        b.Line(-26, -16 + line * 11, 26, -16 + line * 11, Slate, 2.4f);
                }
            )
            .Coloured([Navy, Red, Green], Navy)
            .Removable();
    }

    private static void AddLuggageTrolley(Scene scene)
    {
        scene.Paint(b =>
        {
            b.Box(-50, -26, 100, 10, Iron);
            b.Cord("M50 -26L64 -86", Iron, 4);
            b.SpokedWheel(-34, -10, 10, Stone);
            b.SpokedWheel(34, -10, 10, Stone);
        });
        // The trunk rests at -26, the top of the trolley's deck.
        scene.Add("luggage trolley", -4, -26, (b, look) => Trunk(b, look.Colour)).Coloured(Leathers).Removable();
    }

    private static void AddFlowerTub(Scene scene) =>
        scene
            .Add(
                "flower tub",
                0,
                0,
                (b, look) =>
                {
                    b.Shape("M-30 -44H30L24 0H-24Z", Wood.Darker(0.1f));
                    b.Stroke("M-28 -30H28M-26 -14H26", Iron, 2.4f);
                    b.Flowers(0, -46, 36, 20, look.Colour, 7);
                }
            )
            .Coloured(Petals)
            .Removable()
            .Resizable();

    private static void AddFireBucket(Scene scene) =>
        scene
            .Add(
                "fire bucket",
                0,
                0,
                (b, look) =>
                {
                    // Variants count from zero, so 0 to 2 give one to three buckets and the hook
                    // is never empty.
                    for (var bucket = 0; bucket < look.Variant + 1; bucket++)
                    {
                        // Centres the row about 0: variant 2 gives -30, 0 and 30, variant 1 gives
                        // -15 and 15. Dividing by 2f keeps the half that whole-number division
                        // would drop.
                        var x = (bucket - look.Variant / 2f) * 30;
                        b.Shape($"M{x - 13} -34H{x + 13}L{x + 10} 0H{x - 10}Z", look.Colour);
                        b.Line(x - 13, -34, x + 13, -34, Iron, 2);
                    }
                }
            )
            .Coloured([Red, Mustard], Red)
            .Counted(0, 2, start: 2);
}
