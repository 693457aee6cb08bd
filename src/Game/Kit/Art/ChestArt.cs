/*
 * Paints the lid, the treasure if the chest is open, and then the body, which covers whatever it
 * overlaps of the two. Body and lids are separate drawings that share one dye chosen by Color,
 * while the treasure looks the same in every chest.
 */
namespace LanternHunt.Game.Kit;

/// <summary>A travel chest, standing on the origin. An open one is taller and full of coins.</summary>
public sealed record ChestArt(ChestColor Color, bool IsOpen = false) : Illustration
{
    private const string BrownWood = "#C98A52 #96582F #64341F";

    /// <summary>
    /// Painted in this order, so the higher coins at the start end up behind the lower ones.
    /// </summary>
    private static readonly SKPoint[] Coins =
    [
        new(-30, -226),
        new(34, -222),
        new(-80, -204),
        new(84, -202),
        new(0, -200),
        new(-116, -176),
        new(118, -176),
        new(-48, -180),
        new(52, -178),
    ];

    /// <summary>
    /// The height is 362 closed and 436 open, so where height is the limit an open chest is drawn
    /// at a smaller scale.
    /// </summary>
    protected internal override SKRect Frame => new(-200, IsOpen ? -400 : -326, 200, 36);

    internal Drawing Body => Part("chest-body");
    internal Drawing Lid => Part("chest-lid");
    internal Drawing RaisedLid => Part("chest-lid-open");

    internal static Illustration Treasure { get; } = new TreasureArt();

    protected internal override void Draw(SKCanvas canvas)
    {
        (IsOpen ? RaisedLid : Lid).Draw(canvas);
        if (IsOpen)
            Treasure.Draw(canvas);
        Body.Draw(canvas);
    }

    /// <summary>
    /// Brown uses the files' own colours; the other two replace its three wood shades, pair by
    /// pair.
    /// </summary>
    private Drawing Part(string name) =>
        Color switch
        {
            ChestColor.Jade => new(name, new Dye(BrownWood, "#27B5A6 #0E7A7A #06434D")),
            ChestColor.Red => new(name, new Dye(BrownWood, "#EE5E45 #B52A30 #6A1628")),
            _ => new(name),
        };

    private sealed record TreasureArt : Illustration
    {
        protected internal override SKRect Frame => new(-200, -400, 200, -20);

        protected internal override void Draw(SKCanvas canvas)
        {
            canvas.Place(new Halo(0.9f) { Color = 0xFFFFE9A0 }, Frame);
            foreach (var coin in Coins)
            {
                // The horizontal position doubles as the angle, which varies the coins without
                // random numbers: the one at -30 turns 30 degrees anticlockwise.
                using (canvas.At(coin.X, coin.Y, 0.7f, degrees: coin.X))
                    Illustrations.Coin.Draw(canvas);
            }
        }
    }
}
