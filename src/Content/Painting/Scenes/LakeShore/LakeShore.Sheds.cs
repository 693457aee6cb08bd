using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// The other timber buildings a boat may be turned towards at the water's edge: the lake bath, long and low with its
// diving tower, and the fisherman's hut on tall stilts with its nets hung out to dry.
internal static partial class LakeShore
{
    private static readonly SKColor[] CabinStripes = [Red, Navy, Green, Mustard];

    /// <summary>
    /// The lake bath: a deck about 760 wide on piles, a row of bathing cabins along it and a diving tower at one end.
    /// </summary>
    private static void AddLakeBath(Scene scene, float x, float waterline, float scale, bool towerOnLeft) =>
        scene.Group(
            x,
            waterline,
            scale,
            () =>
            {
                var dice = scene.Dice;
                var stripe = dice.Pick(CabinStripes);
                var tower = towerOnLeft ? -330f : 330f;
                scene.Paint(b =>
                {
                    for (var pile = -370; pile <= 370; pile += 40)
                        b.Line(pile, -12, pile, 26, Bark, 7);
                    b.Board(-390, -22, 780, 16, Wood.Lighter(0.15f));
                    // The cabins stand shoulder to shoulder under one long roof, away from the tower's end.
                    var (from, to) = towerOnLeft ? (-230f, 370f) : (-370f, 230f);
                    b.Box(from, -150, to - from, 128, Cream, Coat.Shaded, 0);
                    for (var door = from + 10; door < to - 40; door += 60)
                    {
                        b.Box(door, -134, 40, 108, stripe, Coat.Flat, 0);
                        b.Box(door + 14, -134, 12, 108, Snow, Coat.Flat, 0);
                    }
                    b.Shape(
                        $"M{from - 20} -150L{from + 20} -190H{to - 20}L{to + 20} -150Z",
                        stripe.Darker(0.2f),
                        Coat.Shaded
                    );
                    // The diving tower: two legs, a ladder and two boards over the deep water.
                    foreach (var leg in new[] { -40f, 40f })
                        b.Line(tower + leg, -22, tower + leg * 0.6f, -330, Snow.Darker(0.1f), 8);
                    for (var rung = -50; rung > -320; rung -= 30)
                        b.Line(tower - 30, rung, tower + 30, rung, Snow.Darker(0.2f), 3);
                    var outward = towerOnLeft ? -1 : 1;
                    b.Board(tower - 40, -334, 80 + 70, 10, Wood.Lighter(0.2f));
                    b.Line(tower, -200, tower + outward * 110, -200, Wood.Lighter(0.2f), 7);
                });
                scene.AddFlag(tower, -334, 70);
                foreach (var buoy in new[] { -300f, 0f, 300f })
                    if (Math.Abs(buoy - tower) > 120)
                        scene.AddLifebuoy(buoy, -46).Sized(0.9f);
                scene.AddPerson(
                    tower + (towerOnLeft ? -1 : 1) * 90,
                    -208,
                    0.9f,
                    new(Pose.Standing, Outfit.Shirt, Hat.None),
                    fixedInPlace: true
                );
                scene.AddLocalBoat("rowing boat", towerOnLeft ? 250 : -250, 30, 0.7f);
            }
        );

    /// <summary>The fisherman's hut, 220 wide on short stilts with a ladder down to his boat, and nets on poles beside it.</summary>
    private static void AddFishingHut(Scene scene, float x, float waterline, float scale, bool netsOnLeft) =>
        scene.Group(
            x,
            waterline,
            scale,
            () =>
            {
                var nets = netsOnLeft ? -1 : 1;
                scene.Paint(b =>
                {
                    foreach (var stilt in new[] { -96f, -32f, 32f, 96f })
                        b.Line(stilt, -100, stilt, 26, Bark, 9);
                    b.Board(-130, -106, 260, 14, Wood);
                    b.Planks(-110, -260, 220, 154, BoathouseTimber.Darker(0.15f), 20);
                    b.Shape("M-136 -256L0 -360L136 -256Z", Slate.Lighter(0.1f), Coat.Shaded);
                    b.Line(nets * 120, -106, nets * 120 - 20 * nets, 20, Wood.Darker(0.2f), 5);
                    for (var rung = -84; rung < 0; rung += 28)
                        b.Line(nets * 112, rung, nets * 136, rung, Wood.Darker(0.2f), 3);
                    // Nets hang in swags between three poles standing in the shallows.
                    var poles = new[] { 200f, 330f, 460f }.Select(p => p * nets).ToArray();
                    foreach (var pole in poles)
                        b.Line(pole, -260, pole, 24, Bark, 6);
                    for (var i = 0; i < poles.Length - 1; i++)
                    {
                        var (from, to) = (poles[i], poles[i + 1]);
                        for (var drop = 0; drop < 5; drop++)
                            b.Stroke(
                                $"M{from} {-250 + drop * 22}Q{(from + to) / 2} {-180 + drop * 26} {to} {-250 + drop * 22}",
                                Stone.Lighter(0.3f).Faded(0.8f),
                                2
                            );
                    }
                });
                scene.AddWindow(-50, -170, new(34, 40), arched: false, shutters: Red);
                scene.AddWindow(50, -170, new(34, 40), arched: false, shutters: Red);
                scene.AddLocalBoat("rowing boat", nets * 60, 20, 0.8f);
                scene.AddLifebuoy(-nets * 60, -130).Sized(0.8f);
            }
        );
}
