/*
 * Furnishes the room of a communal oven with stock and tools, a bench of dough and a bench for
 * people waiting. Positions are worked out from the oven, the baker and the arch, which the caller
 * supplies, so that the oven's front and the baker keep clear space around them. AddOvenRoomThings
 * and AddWaitingBench both keep 2.4 times the oven's mouth from its centre.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// What fills the communal oven's room besides its shelves of bread: the benches, the fuel, the tools and the water.
internal static partial class Bakery
{
    /// <summary>The oven room's stock and tools, spread along the wall within the view's reach.</summary>
    private static void AddOvenRoomThings(Scene scene, float oven, float mouth, float floor, float left, float right)
    {
        var dice = scene.Dice;
        var spots = new List<float>();
        // Candidate places lie 150 apart, and those near the oven are left out. With left 0, right
        // 1000, oven 500 and mouth 100, the candidates run from 60 to 810 and only 60, 210 and 810
        // are more than 240 away.
        for (var x = left + 60; x < right - 60; x += 150)
            if (Math.Abs(x - oven) > mouth * 2.4f)
                spots.Add(x);
        var things = dice.Deck<Action<float>>(
            x => AddFirewood(scene, x, floor + 40),
            x => scene.AddClayJar(x, floor + 36, 1.6f),
            x => AddRollBasket(scene, x, floor + 40).Sized(1.5f),
            x => AddBroom(scene, x, floor + 30),
            x => AddBroom(scene, x, floor + 30)
        );
        // Take accepts fewer places than asked for, so a narrow room simply gets fewer things, or
        // none.
        foreach (var x in dice.Shuffled(spots).Take(dice.Between(3, 5)))
            things.Deal()(x);
        scene.AddBird(oven + dice.Spread(mouth), floor - mouth * 2.7f, 1.8f);
    }

    private static void AddFirewood(Scene scene, float x, float ground) =>
        scene
            .Add("firewood", x, ground, (b, look) => Logs(b, look.Variant))
            .Sized(1.6f)
            .Counted(2, 4, start: 3)
            .Removable();

    private static void AddBroom(Scene scene, float x, float ground) =>
        scene
            .Add(
                "broom",
                x,
                ground,
                (b, look) =>
                {
                    using var lean = b.At(0, 0, 1, 8);
                    b.Cord("M0 -60V-250", Wood, 7);
                    // The head starts at -62, overlapping the end of the handle at -60 so that no
                    // gap shows. It alone takes the changing colour.
                    b.Shape("M-8 -62H8L30 0H-30Z", look.Colour);
                    b.Cord("M-9 -50H9", Iron, 5);
                }
            )
            .Sized(1.4f)
            .Coloured([Straw, Red, Teal], Straw)
            .Removable();

    /// <summary>A low bench at the front, away from the baker, with its boards of loaves and a sack or two beside.</summary>
    private static void AddDoughBench(Scene scene, float oven, float baker, float floor, float arch, float jamb)
    {
        var dice = scene.Dice;
        var width = dice.Range(380, 640);
        // The bench goes on the side of the baker where the arch's centre lies, at least 180 away.
        // Max and Min keep the bounds in order when the bench is too wide for the space: with
        // baker 400, arch 750, jamb 300 and width 500, the far bound would be 490, below the near
        // one of 580, so 590 is used. Distance from the baker then wins over staying inside the
        // jamb.
        var left =
            baker < arch
                ? dice.Range(baker + 180, Math.Max(baker + 190, arch + jamb - width - 60))
                : dice.Range(Math.Min(arch - jamb + 60, baker - 190 - width), baker - 180 - width);
        var top = floor + dice.Range(110, 170);
        scene.Paint(b =>
        {
            b.Shadow(left + width / 2, top + 80, width / 2 + 20);
            b.Board(left, top, width, 16, Wood);
            b.Cord(
                $"M{left + 30} {top + 14}V{top + 80}M{left + width - 30} {top + 14}V{top + 80}",
                Wood.Darker(0.3f),
                10
            );
        });
        // Rounding down gives each loaf at least 95 of bench: a width of 500 holds 5, centred 50,
        // 150 and so on from the left end. The narrowest bench, 380, still holds 4, so the
        // division below never meets zero.
        var loaves = (int)(width / 95);
        for (var loaf = 0; loaf < loaves; loaf++)
            AddRoundLoaf(scene, left + (loaf + 0.5f) * width / loaves, top + 2).Sized(1.2f);
        // Each sack picks its side independently, so two may stand at the same end.
        for (var sack = dice.Between(0, 2); sack > 0; sack--)
            AddFlourSack(
                scene,
                dice.Pick(left - dice.Range(70, 110), left + width + dice.Range(70, 110)),
                top + 90,
                1.5f
            );
    }

    /// <summary>A bench along the wall on the far side from the oven, where neighbours sit and wait for their bread.</summary>
    private static void AddWaitingBench(Scene scene, float oven, float mouth, float floor, float arch, float inside)
    {
        var dice = scene.Dice;
        var onLeft = oven > arch;
        var (from, to) = onLeft ? (arch - inside, oven - mouth * 2.4f) : (oven + mouth * 2.4f, arch + inside);
        // Too short or negative a stretch gets no bench, and a long enough one is still skipped at
        // times. The limit of 260 also guarantees room for two sitters at 130 each, so the count
        // below is at least 1.
        if (to - from < 260 || dice.Chance(0.3f))
            return;
        var ground = floor + 30;
        scene.Paint(b =>
        {
            b.Board(from, ground - 70, to - from, 14, Wood.Darker(0.15f));
            for (var leg = from + 20; leg < to; leg += 160)
                b.Box(leg, ground - 58, 10, 58, Wood.Darker(0.3f));
        });
        // Sitters share the bench in equal parts, each in the middle of one: two on a bench from
        // 100 to 500 sit at 200 and 400.
        var sitters = Math.Min(dice.Between(1, 3), (int)((to - from) / 130));
        for (var sitter = 0; sitter < sitters; sitter++)
            scene.AddPerson(
                float.Lerp(from, to, (sitter + 0.5f) / sitters),
                ground - 64,
                1.9f,
                new(
                    Pose.Sitting,
                    dice.Pick(Outfit.Djellaba, Outfit.Kaftan),
                    dice.Pick(Hat.Headscarf, Hat.Fez, Hat.None)
                )
            );
    }
}
