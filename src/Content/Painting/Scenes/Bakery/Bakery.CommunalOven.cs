using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// In a Moroccan town the neighbours' dough is baked at the quarter's wood-fired oven: seen from the alley through a
// horseshoe arch, the oven's glowing mouth, the baker with his long peel, and boards of round loaves waiting.
internal static partial class Bakery
{
    private static readonly SKColor Limewash = Rgb(0xe4c89c);
    private static readonly SKColor Soot = Rgb(0x3a2a26);
    private static readonly SKColor Khobz = Rgb(0xd49a52);

    /// <summary>The horseshoe's half-width at its springing, and its centre's height above it, as parts of its radius.</summary>
    private const float ArchJamb = 0.93f;
    private const float ArchRise = 0.37f;

    private static void CommunalOven(Scene scene)
    {
        var dice = scene.Dice;
        var floor = dice.Range(640, 760);
        // Seen from the alley through its arch or its squared doorway, or from inside under the vault.
        var framed = dice.Chance(0.35f);
        var doorway = framed && dice.Chance();
        var (arch, radius) = framed ? (dice.Range(520, 980), dice.Range(580, 680)) : (750, 2000);
        var (jamb, spring) = (
            framed ? radius * ArchJamb : 820,
            framed ? Math.Min(dice.Range(40, 110) + radius * (1 + ArchRise), 950) : 0
        );
        var lintel = doorway ? dice.Range(130, 230) : 0;
        var (oven, mouth) = (framed ? arch + dice.Spread(jamb * 0.45f) : dice.Range(300, 1200), dice.Range(100, 170));
        // How far either side of the frame's middle the view reaches at a height, less a margin.
        float Inside(float y) =>
            doorway
                ? (y > lintel + 30 ? jamb - 70 : -2000)
                : (
                    y >= spring
                        ? jamb
                        : MathF.Sqrt(Math.Max(0, radius * radius - MathF.Pow(spring - radius * ArchRise - y, 2)))
                ) - 70;
        scene.Paint(b =>
        {
            b.Gradient(0, 0, Scene.Width, floor, Limewash.Darker(0.25f), Limewash, Limewash.Darker(0.1f));
            b.Glow(oven, floor - mouth, mouth * 3.4f, Soot, 0.45f);
            b.Floor(floor, Terracotta.Darker(0.1f), Terracotta);
            if (!framed)
            {
                var vault = b.Dice.Range(120, 300);
                b.Shape($"M-10 {vault}Q750 {-vault * 0.8f} 1510 {vault}V-10H-10Z", Limewash.Darker(0.4f));
                b.Stroke($"M-10 {vault}Q750 {-vault * 0.8f} 1510 {vault}", Limewash.Lighter(0.2f), 10);
            }
            // The oven's domed front of clay, its mouth glowing.
            var front = b.Dice.Chance()
                ? $"M{oven - mouth * 2.2f} {floor}V{floor - mouth * 1.6f}Q{oven} {floor - mouth * 3.4f} {oven + mouth * 2.2f} {floor - mouth * 1.6f}V{floor}Z"
                : Paths.Rect(oven - mouth * 2, floor - mouth * 2.6f, mouth * 4, mouth * 2.6f);
            b.Shape(front, Rgb(0xb07a50));
            var hole =
                $"M{oven - mouth} {floor - 20}V{floor - mouth * 0.9f}A{mouth} {mouth} 0 1 1 {oven + mouth} {floor - mouth * 0.9f}V{floor - 20}Z";
            b.Cord(hole, Soot, 14);
            b.Shape(hole, Soot.Darker(0.3f));
            using (b.Clip(hole))
            using (b.At(oven, floor - 20, mouth / 110))
                b.Fire();
            b.Glow(oven, floor - mouth, mouth * 2, Rgb(0xff9040), 0.4f);
        });
        AddOvenShelves(scene, oven, mouth, floor, arch, Inside);
        AddOvenRoomThings(scene, oven, mouth, floor, arch - Inside(floor - 60), arch + Inside(floor - 60));
        var peel = Math.Clamp(
            oven + dice.Pick(-1, 1) * mouth * dice.Range(1.4f, 2),
            arch - jamb + 130,
            arch + jamb - 130
        );
        scene
            .Add("peel", peel + (peel < oven ? -50 : 50), floor + 80, (b, look) => Peel(b, 0, 0, look.Colour))
            .Coloured([Straw, Wood.Darker(0.2f)], Straw)
            .Removable();
        AddBaker(scene, peel, floor + 150, 2.6f, Holding.Pole);
        var lanterns = dice.Between(1, framed ? 2 : 3);
        for (var lantern = 0; lantern < lanterns; lantern++)
            scene.AddLantern(
                arch + (lantern - (lanterns - 1) / 2f) * dice.Range(300, 420),
                doorway ? lintel + 110
                    : framed ? spring - radius * (ArchRise + 0.6f)
                    : dice.Range(200, 280),
                1.4f,
                Brass
            );

        // Neighbours come with their boards of dough; a cat waits on the step.
        var callers = dice.Between(framed ? 1 : 2, framed ? 3 : 4);
        for (var caller = 0; caller < callers; caller++)
        {
            var x = arch + dice.Spread(jamb - 110);
            if (Math.Abs(x - oven) < mouth * 2.5f)
                x = Math.Clamp(oven + (x < oven ? -1 : 1) * mouth * 2.6f, arch - jamb + 110, arch + jamb - 110);
            var (ground, size) = (floor + dice.Range(160, 260), dice.Range(2.2f, 2.7f));
            AddDoughBoard(scene, x, ground - 205 * size / 2.4f, size / 2.4f);
            scene.AddPerson(
                x,
                ground,
                size,
                new(
                    Pose.Carrying,
                    dice.Pick(Outfit.Djellaba, Outfit.Kaftan),
                    dice.Pick(Hat.Headscarf, Hat.Fez),
                    IsChild: dice.Chance(0.4f)
                )
            );
        }
        AddDoughBench(scene, oven, peel, floor, arch, jamb);
        AddWaitingBench(scene, oven, mouth, floor, arch, Inside(floor - 100));
        if (doorway)
            AddDoorway(scene, arch, jamb, lintel);
        else if (framed)
            AddArchway(scene, arch, radius, spring);
        scene.AddCat(dice.Pick(dice.Range(90, 250), dice.Range(1250, 1410)), 985, 1.5f);
        AddTeaTray(scene, dice.Pick(dice.Range(120, 300), dice.Range(1200, 1380)), 975, 1.2f);
    }

    /// <summary>Shelves of boards on the wall either side of the oven, each with its row of round loaves.</summary>
    private static void AddOvenShelves(
        Scene scene,
        float oven,
        float mouth,
        float floor,
        float arch,
        Func<float, float> inside
    )
    {
        var dice = scene.Dice;
        foreach (var side in new[] { -1, 1 })
            for (var shelf = floor - dice.Range(120, 170); shelf > floor - 470; shelf -= dice.Range(100, 130))
            {
                var (at, near, far) = (shelf, oven + side * mouth * 2.3f, arch + side * inside(shelf - 40));
                var (left, right) = side < 0 ? (far, near) : (near, far);
                if (right - left < 150)
                    continue;
                scene.Paint(b => b.Board(left, at, right - left, 12, Wood.Darker(0.1f)));
                var loaves = (int)((right - left) / 90);
                for (var loaf = 0; loaf < loaves; loaf++)
                    if (dice.Chance(0.8f))
                        AddRoundLoaf(scene, left + (loaf + 0.5f) * (right - left) / loaves, at);
            }
    }

    /// <summary>A flat round loaf, seen edge-on, its top floured.</summary>
    private static Element AddRoundLoaf(Scene scene, float x, float shelf) =>
        scene
            .Add(
                "loaf",
                x,
                shelf,
                (b, look) =>
                {
                    b.Shape("M-38 0Q-40 -26 0 -28Q40 -26 38 0Z", look.Colour);
                    b.Stroke("M-24 -18Q0 -24 24 -18", Crumb.Faded(0.4f), 4);
                }
            )
            .Coloured([Khobz, Crust.Darker(0.15f), Crumb.Darker(0.05f)], Khobz)
            .Removable()
            .Resizable();

    /// <summary>A board of dough under a cloth, carried on the head of whoever stands on the point.</summary>
    private static void AddDoughBoard(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "bread board",
                x,
                y,
                (b, look) =>
                {
                    b.Board(-70, 0, 140, 10, Wood);
                    b.Shape("M-62 0Q-60 -30 0 -32Q60 -30 62 0Z", look.Colour);
                    b.Stroke("M-50 -6Q0 -26 50 -6", look.Colour.Darker(0.2f), 3);
                }
            )
            .Sized(scale)
            .Coloured([Red, Teal, Mustard, Cream], Cream)
            .Removable();

    /// <summary>The alley wall the view is framed by: plastered, its horseshoe arch edged with carved stucco.</summary>
    private static void AddArchway(Scene scene, float x, float radius, float spring) =>
        scene.Paint(b =>
        {
            var (jamb, foot) = (radius * ArchJamb, (float)Scene.Height + 10);
            var opening = $"M{x - jamb} {foot}V{spring}A{radius} {radius} 0 1 1 {x + jamb} {spring}V{foot}";
            var wall =
                $"M-10 -10H{Scene.Width + 10}V{foot}H{x + jamb}V{spring}A{radius} {radius} 0 1 0 {x - jamb} {spring}V{foot}H-10Z";
            b.Shape(wall, Rgb(0xe8d2b0));
            b.Stroke(opening, Rgb(0xf4e6cc), 34);
            b.Stroke(opening, Rgb(0x2a7a8c), 8);
            for (var y = spring + 60; y < foot; y += 90)
                foreach (var side in new[] { -1, 1 })
                    b.Line(x + side * (jamb + 40), y, x + side * (jamb + 140), y, Rgb(0xd4bc98), 3);
        });

    /// <summary>The alley wall with a squared doorway, a cedar lintel and a tiled canopy over it.</summary>
    private static void AddDoorway(Scene scene, float x, float half, float lintel)
    {
        scene.Paint(b =>
        {
            var foot = Scene.Height + 10f;
            b.Shape($"M-10 -10H{Scene.Width + 10}V{foot}H{x + half}V{lintel}H{x - half}V{foot}H-10Z", Rgb(0xe8d2b0));
            b.Stroke($"M{x - half} {foot}V{lintel}H{x + half}V{foot}", Rgb(0xf4e6cc), 30);
            b.Box(x - half - 30, lintel - 44, half * 2 + 60, 44, Cedar);
            for (var notch = x - half - 10; notch < x + half + 20; notch += 40)
                b.Disc(notch, lintel - 22, 8, Cedar.Darker(0.3f));
        });
        AddTiledCanopy(scene, x - half, x + half, lintel - 44);
    }
}
