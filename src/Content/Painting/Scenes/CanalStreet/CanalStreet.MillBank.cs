using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// Out where the town thins, the near bank is grass: a windmill stands on it close by (in Britain an old oak), reeds
// at the water's edge, and a bench for watching the boats.
internal static partial class CanalStreet
{
    /// <summary>The grassy near bank on one side, from <paramref name="top"/> at its far end; returns the open water.</summary>
    private static (float Left, float Right) AddMillBank(Scene scene, float top, bool onRight)
    {
        var dice = scene.Dice;
        var reach = dice.Range(380, 820);
        var (edge, tip) = onRight ? (Scene.Width + 10f, Scene.Width - reach) : (-10f, reach);
        var bank = $"M{edge} {top - 20}Q{float.Lerp(edge, tip, 0.6f)} {top} {tip} {Scene.Height + 10}H{edge}Z";
        scene.Paint(b =>
        {
            b.Shape(bank, Rgb(0x7aa84c));
            using (b.Clip(bank))
                b.Lawn(new(Math.Min(edge, tip), top - 20, Math.Max(edge, tip), Scene.Height), Rgb(0x84b058));
            for (var y = top + 30; y < Scene.Height; y += 34)
            {
                var x =
                    float.Lerp(float.Lerp(edge, tip, 0.6f), tip, (y - top) / (Scene.Height - top))
                    - 20 * Math.Sign(tip - edge);
                for (var blade = -2; blade <= 2; blade++)
                    b.Stroke($"M{x + blade * 6} {y}q{blade * 3} -30 {blade * 6} -46", Leafy.Darker(0.2f), 3);
            }
        });
        var foot = top + dice.Range(60, 120);
        var x0 = float.Lerp(edge, tip, dice.Range(0.25f, 0.6f));
        var moored = scene.Country == Country.Britain && dice.Chance(0.5f);
        if (moored)
        {
            // A narrowboat moored along the bank, a smaller tree standing back from it.
            scene.Paint(
                float.Lerp(edge, tip, 0.2f),
                top + 40,
                b => b.Tree(b.Dice.Range(300, 400), 120, Leafy.Darker(0.1f), 9, LeafShape.Round, 9)
            );
            AddNarrowboat(scene, tip - Math.Sign(edge - tip) * 230, dice.Range(Math.Max(top + 200, 760), 900), 1.25f);
        }
        else if (scene.Country == Country.Britain)
            scene.Paint(
                x0,
                foot,
                b => b.Tree(b.Dice.Range(620, 760), 230, Leafy.Darker(0.1f), 12, LeafShape.Round, 11)
            );
        else
            scene.AddWindmill(x0, foot, Math.Min(dice.Range(1.1f, 1.9f), (foot - 40) / 560), 0);
        scene.ByDepth(() =>
        {
            var near = float.Lerp(edge, tip, 0.3f);
            scene.AddBench(near, Math.Min(foot + 220, 950));
            if (dice.Chance())
                scene.AddDog(near + (tip - edge) * 0.3f, Math.Min(foot + 260, 970), 1.5f);
            if (dice.Chance())
                scene.AddPerson(near - (tip - edge) * 0.15f, Math.Min(foot + 240, 965), 1.7f);
        });
        // The moored boat takes its length of the open water beside the bank.
        var clear = moored ? 80 + NarrowboatLength * 1.25f : 80;
        return onRight ? (0f, tip - clear) : (tip + clear, Scene.Width);
    }
}
