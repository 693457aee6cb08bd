namespace LanternHunt.Content.Painting;

internal static partial class CoralReef
{
    /// <summary>The far banks of coral: on both sides, on one, as a low ridge across, or none at all.</summary>
    private static void AddBanks(Scene scene, float seabed)
    {
        var dice = scene.Dice;
        var foot = seabed + dice.Range(90, 150);
        switch (dice.Between(0, 4))
        {
            case 0:
                AddBank(scene, onRight: false, seabed, foot);
                AddBank(scene, onRight: true, seabed, foot);
                break;
            case 1:
                AddBank(scene, onRight: dice.Chance(), seabed, foot);
                break;
            case 2:
                var crest = seabed - dice.Range(40, 120);
                AddReef(
                    scene,
                    $"M-30 {crest + dice.Spread(40)}Q{dice.Range(300, 600)} {crest - 50} 750 {crest}T1530 {crest + dice.Spread(40)}",
                    foot,
                    0.85f
                );
                break;
            case 3:
                var middle = dice.Range(450, 1050);
                AddReef(
                    scene,
                    $"M{middle - 320} {foot - 20}Q{middle} {seabed - dice.Range(160, 300)} {middle + 320} {foot - 20}",
                    foot,
                    0.9f
                );
                break;
        }
    }

    private static void AddBank(Scene scene, bool onRight, float seabed, float foot)
    {
        var dice = scene.Dice;
        var (reach, top) = (dice.Range(260, 520), Math.Max(140, seabed - dice.Range(60, 380)));
        var crest =
            $"M-30 {top}Q{reach * 0.45f} {top - 20} {reach * 0.55f} {(top + foot) / 2}Q{reach * 0.7f} {foot - 50} {reach} {foot - 40}";
        AddReef(scene, onRight ? Mirrored(crest) : crest, foot, 0.9f);
    }

    /// <summary>
    /// The near reefs that frame the picture: a mound in a corner or two, one in the middle, or a tall column up one
    /// side. Returns the stretch of sand left open between them.
    /// </summary>
    private static (float Left, float Right) AddForeground(Scene scene, List<SKRect> taken)
    {
        var dice = scene.Dice;
        var (left, right) = (40f, 1460f);
        var shape = dice.Between(0, 4);
        if (shape is 0 or 1 or 3)
        {
            var reach = dice.Range(280, 520);
            AddReef(scene, Corner(reach, dice.Range(760, 890)), 1030, 1.3f);
            left = reach + 40;
        }
        if (shape is 0 or 2 or 3)
        {
            var reach = dice.Range(280, 520);
            AddReef(scene, Mirrored(Corner(reach, dice.Range(760, 890))), 1030, 1.3f);
            right = Scene.Width - reach - 40;
        }
        if (shape == 3)
        {
            var middle = (left + right) / 2;
            AddReef(scene, $"M{middle - 200} 1010Q{middle} {dice.Range(840, 900)} {middle + 200} 1010", 1040, 1.25f);
            right = middle - 160;
        }
        if (shape == 4)
        {
            // A column of coral close by, up one side, as the frame of the whole view.
            var (reach, onRight) = (dice.Range(220, 330), dice.Chance());
            var crest =
                $"M-30 {dice.Range(60, 240)}Q{reach * 0.6f} {dice.Range(200, 320)} {reach * 0.8f} 600T{reach + 120} 1010";
            AddReef(scene, onRight ? Mirrored(crest) : crest, 1030, 1.3f);
            (left, right) = onRight ? (40f, Scene.Width - reach - 140) : (reach + 160, 1460f);
            taken.Add(onRight ? new(Scene.Width - reach - 120, 0, Scene.Width, 1000) : new(0, 0, reach + 120, 1000));
        }
        return (left, Math.Max(left + 240, right));
    }

    private static string Corner(float reach, float top) => $"M-30 {top}Q{reach * 0.55f} {top - 10} {reach} 1000";

    /// <summary>The same crest seen from the other side of the picture.</summary>
    private static string Mirrored(string crest)
    {
        using var path = SKPath.ParseSvgPathData(crest);
        using var turned = new SKPath();
        path.Transform(SKMatrix.CreateScale(-1, 1, Scene.Width / 2f, 0), turned);
        return turned.ToSvgPathData();
    }
}
