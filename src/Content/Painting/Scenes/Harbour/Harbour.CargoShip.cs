using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>The coasting trader of a Japanese port: a broad wooden hull with a high stern and one great square sail.</summary>
internal static partial class Harbour
{
    private static readonly SKColor SailCloth = Rgb(0xf4efe2);
    private static readonly SKColor HullTimber = Rgb(0x7a5638);

    /// <summary>A trader 560 long, her bow to the right, her sail set or furled on its yard, her cargo on deck.</summary>
    private static void AddCargoShip(Scene scene, float x, float waterline, float scale, bool mirrored) =>
        scene.Group(
            x,
            waterline,
            scale,
            () =>
            {
                var dice = scene.Dice;
                var (mast, set) = (dice.Range(420, 520), dice.Chance(0.6f));
                scene.Paint(b => Rigging(b, mast, set));
                if (set)
                    scene
                        .Add("sail mark", 20, -mast * 0.55f, (b, look) => SailMark(b, look.Colour, look.Variant))
                        .Coloured([Navy, Red, Iron])
                        .Swappable(3)
                        .Removable();
                scene.AddFlag(20, -mast, 50).Sized(1.4f);
                scene.AddLantern(-240, -176, 1.2f, Red);
                AddRiceBales(scene, 150, -72, 0.9f);
                scene.AddPerson(-150, -104, 1, new Figure(Pose.Pointing, Outfit.Coat, Hat.Peaked));
                scene.AddPerson(60, -74, 0.95f, new Figure(Pose.Carrying, Outfit.Shirt, Hat.Woolly));
                scene.Paint(TraderHull);
                scene.AddBird(220, -92, 1.1f);
            },
            mirrored
        );

    private static void Rigging(Brush b, float mast, bool set)
    {
        b.Stroke($"M20 {-mast}L270 -90M20 {-mast}L-250 -150", Iron, 1.4f);
        b.Cord($"M20 -70V{-mast}", Wood.Darker(0.2f), 12);
        var yard = -mast + 30;
        if (!set)
        {
            b.Cord($"M-150 {yard}Q20 {yard - 14} 190 {yard}", Wood.Darker(0.25f), 8);
            b.Cord($"M-140 {yard + 8}Q20 {yard + 26} 180 {yard + 8}", SailCloth.Darker(0.08f), 16);
            return;
        }
        // The sail is sewn of upright cloths, each bellied a little by the wind.
        var sail = $"M-160 {yard}H200Q214 -210 196 -110Q20 -96 -156 -110Q-176 -210 -160 {yard}Z";
        b.Shape(sail, SailCloth);
        using (b.Clip(sail))
            for (var seam = -130; seam < 200; seam += 30)
                b.Stroke($"M{seam} {yard}q10 {(mast - 140) / 2} 2 {mast}", Shade.Faded(0.2f), 2);
        b.Cord($"M-170 {yard}H210", Wood.Darker(0.25f), 8);
    }

    /// <summary>A mark painted on the sail, 120 across: a ring, a bar or a diamond.</summary>
    private static void SailMark(Brush b, SKColor colour, int mark)
    {
        switch (mark)
        {
            case 0:
                b.Cord(Paths.Oval(0, 0, 46, 46), colour, 16);
                break;
            case 1:
                b.Box(-70, -18, 140, 36, colour, Coat.Flat, 0);
                break;
            default:
                b.Shape("M0 -56L56 0L0 56L-56 0Z", colour, Coat.Flat);
                break;
        }
    }

    private static void TraderHull(Brush b)
    {
        // A square stern rising high at the left, a long sheer, and a sharp bow with its stem swept up.
        const string Hull =
            "M-280 -170L-220 -160Q0 -84 220 -96L300 -150L286 -110Q260 -20 200 0H-210Q-262 -40 -280 -170Z";
        b.Soft("M-230 -4H220L200 20H-210Z", Shade.Faded(0.35f), 6);
        b.Box(-270, -200, 110, 46, HullTimber.Lighter(0.15f), Coat.Shaded, 2);
        b.Shape("M-280 -206Q-215 -222 -150 -206L-160 -196H-272Z", RoofTile.Darker(0.2f), Coat.Shaded);
        b.Shape(Hull, HullTimber);
        using (b.Clip(Hull))
            for (var plank = -150; plank < 0; plank += 22)
                b.Stroke($"M-300 {plank}Q0 {plank + 60} 300 {plank - 20}", HullTimber.Darker(0.3f), 2);
        b.Cord("M-280 -170L-220 -160Q0 -84 220 -96L300 -150", HullTimber.Darker(0.45f), 8);
        b.Box(-246, -138, 70, 40, Iron.Faded(0.8f), Coat.Flat, 4);
    }
}
