/*
 * Fills the strip between the top of the picture and the lintel of a far wall that AddFarWall has
 * already painted. AddTransoms walks the bays once and gives each a shrine shelf, a transom or
 * nothing, and the two helpers add what was chosen. The lintel is the shared measure: the wall's
 * beam has its top edge at lintel - 16, and both the transoms and the shelf come down to that
 * line.
 */
using static LanternHunt.Content.Painting.JapaneseJoinery;
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// Above the sliding doors of a room: carved transoms that let the air through, and the shelf of the house's shrine.
internal static partial class TeaHouse
{
    /// <summary>A carved or latticed transom over some of the bays, and a shrine shelf high over one of them.</summary>
    private static void AddTransoms(Scene scene, List<(float Left, float Right, Bay Bay)> bays, float lintel)
    {
        // What is left after a margin of 40, capped at 80. A lintel of 110 gives 70, so a panel
        // runs from 24 to 94. With a lintel below 84 the strip is too thin, and the shrine is left
        // out as well.
        var height = Math.Min(80, lintel - 40);
        if (height < 44)
            return;
        // No bay has the index -1, so about half of the rooms get no shrine.
        var shrine = scene.Dice.Chance(0.5f) ? scene.Dice.Between(0, bays.Count - 1) : -1;
        for (var i = 0; i < bays.Count; i++)
        {
            var (left, right, bay) = bays[i];
            // A chosen bay of 200 or less falls through to the transom test. Above 200 the point
            // stays 100 inside both edges, which holds the 180 wide board within the bay. The 0.7
            // roll happens only after the kind and width tests pass, so changing those tests also
            // shifts the later rolls.
            if (i == shrine && right - left > 200)
                AddShrineShelf(scene, scene.Dice.Range(left + 100, right - 100), lintel - 20);
            else if (bay != Bay.Open && right - left is > 170 and < 420 && scene.Dice.Chance(0.7f))
                AddTransom(scene, left + 10, right - 10, lintel - 16 - height, height);
        }
    }

    private static void AddTransom(Scene scene, float left, float right, float top, float height) =>
        scene
            .Add(
                "transom",
                left,
                top,
                (b, look) =>
                {
                    var width = right - left;
                    b.Box(0, 0, width, height, Paper.Mix(look.Colour, 0.25f), Coat.Flat, 0);
                    // Variant 0 has slats 18 apart; otherwise three waves lie at a quarter, a half
                    // and three quarters of the height. At height 80 the first runs along 20 with
                    // its control point at 0, and T mirrors that point, so the second half dips as
                    // far as the first rose.
                    if (look.Variant == 0)
                        for (var x = 12f; x < width; x += 18)
                            b.Line(x, 4, x, height - 4, look.Colour, 4);
                    else
                        for (var wave = 0; wave < 3; wave++)
                            b.Stroke(
                                $"M4 {height * (wave + 1) / 4}Q{width / 4} {height * wave / 4} {width / 2} {height * (wave + 1) / 4}T{width - 4} {height * (wave + 1) / 4}",
                                look.Colour,
                                5
                            );
                    b.Box(0, 0, width, height, look.Colour.Darker(0.2f), Coat.Inked, 0);
                }
            )
            .Coloured([Cedar, DarkCedar, Rgb(0x8a6a3a)], Cedar)
            .Patterned(2, start: 0)
            .Removable();

    /// <summary>A little shrine of plain wood on its shelf, a sacred rope along its front, standing on the point.</summary>
    private static void AddShrineShelf(Scene scene, float x, float y)
    {
        // The board ends at y + 4, the top of the beam when y is lintel - 20, and the shrine
        // stands on its upper face at y - 8. Painting it apart from the shrine keeps the shelf
        // there when the shrine is removed.
        scene.Paint(x, y, b => b.Board(-90, -8, 180, 12, Cedar.Lighter(0.1f)));
        scene
            .Add(
                "house shrine",
                x,
                y - 8,
                (b, look) =>
                {
                    b.Box(-44, -60, 88, 60, look.Colour, radius: 2);
                    b.Shape("M-58 -56L0 -92L58 -56Z", look.Colour.Darker(0.25f));
                    b.Box(-14, -44, 28, 44, look.Colour.Darker(0.35f), Coat.Flat);
                    b.Cord("M-70 -2Q0 16 70 -2", Straw, 5);
                    if (look.Variant == 1)
                        foreach (var side in new[] { -1, 1 })
                            b.Shape($"M{side * 60} -4l-6 22h12z", Snow);
                }
            )
            .Coloured([Rgb(0xd8c090), Rgb(0xb89a6a)], Rgb(0xd8c090))
            .Patterned(2, start: 1)
            .Removable();
    }
}
