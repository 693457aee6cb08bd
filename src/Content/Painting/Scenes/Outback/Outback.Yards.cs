/*
 * Builds the cattle yard scene, with a ring of rails as its centre. Mustering paints the ring in
 * layers, with the far rails first, then the animals and then the near rails, so the mob appears
 * to stand inside. Arc supplies both halves of the fence from the same centre and radii as the
 * floor, and Mob and Stockmen supply what is dealt into the ring and along its front.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Outback
{
    /// <summary>
    /// Also used for the sheep yards at shearing; both scenes lighten it by 0.1 for the nearer
    /// fence.
    /// </summary>
    private static readonly SKColor YardRail = Rgb(0x8a6a48);

    /// <summary>
    /// Mustering at the cattle yards: a round yard of timber rails wide across the middle, cattle milling in its dust,
    /// stockmen and their horses at the rails, and a cattle truck backed up to the loading ramp.
    /// </summary>
    private static void Mustering(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(260, 420);
        AddCountry(scene, horizon);
        AddGumTrees(scene, horizon + 30, horizon + 90, dice.Between(2, 4));
        scene.AddSights(scene.Dice.Deck(Wildlife), 20, 1480, horizon + dice.Range(40, 70), 0.55f);
        var (x, y) = (dice.Range(420, 1080), dice.Range(horizon + 260, 640));
        var (rx, ry) = (dice.Range(320, 440), dice.Range(110, 160));
        // Points to the roomier side, where the truck and the camp go.
        var side = x < 750 ? 1 : -1;
        // The rig is mirrored on the left, so its trailers point at the yard on either side. It
        // has to come before the ring: with rx 380, a gap of 200 and scale 0.8, two trailers end
        // 148 from the centre, well inside the rails, and the yard floor is painted over them.
        AddRoadTrain(scene, x + side * (rx + dice.Range(150, 260)), y - ry * 0.4f, dice.Range(0.75f, 0.9f), side < 0);
        scene.Paint(b =>
        {
            // Without braces, the haze covers the dust oval alone, and the floor and rails after
            // it stay sharp.
            using (b.Haze(0.35f, Straw.Lighter(0.3f)))
                b.Oval(x, y - 40, rx * 1.1f, ry * 1.2f, RedEarth.Lighter(0.35f).Faded(0.5f), Coat.Flat);
            b.Oval(x, y, rx, ry, RedEarth.Lighter(0.12f), Coat.Flat);
            b.RailFence(Arc(x, y, rx, ry, MathF.PI, MathF.Tau), 14, 52, YardRail);
        });
        // The rectangle only bounds the search, and the test keeps animals off the rails. A corner
        // at 0.8 and 0.75 of the radii scores 0.64 + 0.56 = 1.2 and is refused; 0.7 allows about
        // 0.84 of the way to the rim.
        scene.Scatter(
            scene.Dice.Deck<Sight>(Mob),
            new SKRect(x - rx * 0.8f, y - ry * 0.7f, x + rx * 0.8f, y + ry * 0.75f),
            3,
            0.75f,
            0.95f,
            at => MathF.Pow((at.X - x) / rx, 2) + MathF.Pow((at.Y - y) / ry, 2) < 0.7f,
            0.2f,
            150
        );
        scene.Paint(b => b.RailFence(Arc(x, y, rx, ry, 0, MathF.PI), 16, 60, YardRail.Lighter(0.1f)));
        scene.AddSights(scene.Dice.Deck(Stockmen), x - rx, x + rx, y + ry + dice.Range(60, 90), 0.95f);
        scene.AddSights(
            scene.Dice.Deck(Station),
            side > 0 ? 20 : x + rx + 40,
            side > 0 ? x - rx - 40 : 1480,
            y + 20,
            0.85f
        );
        // The stockmen's camp in the front corner away from the wildlife.
        AddCamp(scene, side > 0 ? dice.Range(1050, 1180) : dice.Range(200, 330), dice.Range(860, 890));
        // This band stays clear of the camp: on the left it ends at 740, while a camp at 1050
        // reaches back only to about 830.
        scene.AddSights(
            scene.Dice.Deck(Wildlife),
            side > 0 ? 20 : 760,
            side > 0 ? 740 : 1480,
            dice.Range(910, 950),
            1.25f
        );
        AddScrubRow(scene, 985, 1.35f);
        AddFlock(scene, horizon, dice.Between(3, 6));
    }

    /// <summary>Points round an ellipse between two angles, as a path for rails (0 is its right, π/2 its near side).</summary>
    private static string Arc(float x, float y, float rx, float ry, float from, float to)
    {
        // Twenty-five points make 24 equal steps, or 7.5 degrees each over a half turn. For centre
        // 750, 600 and radii 400, 120, the angles 0 to π run from 1150, 600 through 750, 720 to
        // 350, 600.
        var points = Enumerable
            .Range(0, 25)
            .Select(i => float.Lerp(from, to, i / 24f))
            .Select(angle => new SKPoint(x + MathF.Cos(angle) * rx, y + MathF.Sin(angle) * ry));
        return "M" + string.Join("L", points.Select(point => $"{point.X} {point.Y}"));
    }

    /// <summary>
    /// Repeated entries weight the deck, so three of its five cards are cows.
    /// </summary>
    private static Sight[] Mob =>
        [
            new(150, scene => scene.AddCow(0, 0)),
            new(150, scene => scene.AddCow(0, 0)),
            new(150, scene => scene.AddCow(0, 0)),
            new(165, scene => scene.AddHorse(0, 0).Sized(0.95f).Loose()),
            new(80, scene => scene.AddDog(0, 0)),
        ];

    private static Sight[] Stockmen =>
        [
            new(90, scene => scene.AddPerson(0, 0, 1, new(Pose.Standing, Outfit.Shirt, Hat.BroadBrim, Holding.Pole))),
            new(90, scene => scene.AddPerson(0, 0, 1, new(Pose.Waving, Outfit.Shirt, Hat.BroadBrim))),
            new(90, scene => scene.AddPerson(0, 0, 1, new(Pose.Carrying, Outfit.Coat, Hat.BroadBrim))),
            new(165, scene => scene.AddHorse(0, 0).Sized(0.95f).Loose()),
            new(165, scene => scene.AddHorse(0, 0).Sized(0.95f).Loose()),
            new(80, scene => scene.AddDog(0, 0)),
            new(70, scene => scene.AddProp(0, 0, 50, "bucket", "axe", "shovel")),
            new(70, scene => AddLetterbox(scene)),
        ];
}
