namespace LanternHunt.Content.Painting;

// What lies about the mats, spread in loose cells over the whole floor rather than heaped by the table, each thing
// large enough to be missed and clear of the others.
internal static partial class TeaHouse
{
    /// <summary>Things a tea room keeps on its mats, each sized for a scale of 1 at the back of the floor.</summary>
    private static Deck<Sight> MatThings(Scene scene) =>
        scene.Dice.Deck<Sight>(
            new(90, s => s.AddProp(0, 0, 64, "folding-hand-fan", "japanese-dolls", "basket")),
            new(90, s => s.AddCat(0, 0, 0.9f)),
            new(90, s => AddBonsai(s, 0, 0, 1)),
            new(80, s => AddTeaCaddy(s, 0, 0, 1.5f)),
            new(80, s => AddTeaBowl(s, 0, 0).Sized(1.3f)),
            new(90, s => s.AddProp(0, 0, 66, "potted-plant", "lotus", "cherry-blossom")),
            new(80, s => AddFloorLamp(s, 0, 0, 0.8f)),
            new(90, s => s.AddProp(0, 0, 62, "rice-cracker", "dango", "chestnut")),
            new(100, s => AddFloorCushion(s, 0, 0, 1, taken: false)),
            new(90, s => AddIkebana(s, 0, 0, 0.7f)),
            new(90, s => s.AddProp(0, 0, 60, "teapot", "sake", "hot-beverage")),
            new(100, s => AddSandals(s, 0, 0, 1.3f)),
            new(100, s => AddSweetsPlate(s, 0, 0, 1.2f)),
            new(100, s => AddCushionStack(s, 0, 0, 1.1f))
        );

    /// <summary>
    /// Things over the mats from <paramref name="top"/> to the foot of the picture, kept off the table and what
    /// <paramref name="clear"/> forbids, no larger near the eye than a difference may be.
    /// </summary>
    private static void StrewMats(
        Scene scene,
        MatFloor mats,
        float left,
        float right,
        float top,
        Func<SKPoint, bool> clear
    )
    {
        var bottom = Scene.Height - 40f;
        float ScaleAt(float y) => mats.ScaleAt(y) * mats.Unit / 95;
        var far = Math.Clamp(ScaleAt(top), 0.7f, 1.3f);
        var near = Math.Clamp(ScaleAt(bottom), far, 1.7f);
        scene.Scatter(
            MatThings(scene),
            new SKRect(Math.Max(left, 50), top, Math.Min(right, Scene.Width - 50), bottom),
            Math.Clamp((int)((bottom - top) / 100), 2, 4),
            far,
            near,
            clear,
            0.12f,
            160
        );
    }
}
