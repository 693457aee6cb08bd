namespace LanternHunt.Content.Painting;

internal static partial class Riad
{
    /// <summary>A stretch of floor kept clear, as wide and as deep as what stands there.</summary>
    private readonly record struct Clearing(float X, float Y, float HalfWidth, float HalfDepth)
    {
        public bool Holds(SKPoint at) => Math.Abs(at.X - X) < HalfWidth && Math.Abs(at.Y - Y) < HalfDepth;
    }

    private static Figure Household(Dice dice) =>
        new(
            dice.Pick(Pose.Standing, Pose.Carrying, Pose.Waving, Pose.Walking),
            dice.Pick(Outfit.Coat, Outfit.Dress),
            dice.Pick(Hat.None, Hat.Turban),
            dice.Pick(Holding.Nothing, Holding.Basket)
        );

    /// <summary>
    /// The household's things in loose cells over the floor between <paramref name="top"/> and
    /// <paramref name="bottom"/>: people of the house, cats, jars, slippers, poufs, lutes and olives, clear of the
    /// fountain, the trees and the seats.
    /// </summary>
    private static void AddFloorLife(
        Scene scene,
        float top,
        float bottom,
        float farScale,
        float nearScale,
        IReadOnlyList<Clearing> clear
    )
    {
        bottom = Math.Min(bottom, 975);
        if (bottom - top < 30)
            return;
        var deck = scene.Dice.Deck<Sight>(
            new(70, s => s.AddPerson(0, 0, 0.9f, Household(s.Dice))),
            new(50, s => s.AddPerson(0, 0, 0.9f, Figure.Child(s.Dice))),
            new(60, s => AddSlippers(s, 0, 0, 1.4f)),
            new(60, s => s.AddCat(0, 0, 0.9f)),
            new(56, s => s.AddPottedPlant(0, 0, 1.1f)),
            new(70, s => s.AddPouf(0, 0)),
            new(60, s => s.AddLute(0, 0)),
            new(70, s => s.AddCopperTray(0, 0)),
            new(70, s => s.AddOliveBowl(0, 0)),
            new(50, s => s.AddClayJar(0, 0, 0.9f)),
            new(60, s => s.AddStool(0, 0)),
            new(60, s => s.AddTagine(0, 0)),
            new(60, s => s.AddRoseBasket(0, 0)),
            new(60, s => s.AddBowlStack(0, 0)),
            new(70, s => s.AddWashTub(0, 0))
        );
        scene.Scatter(
            deck,
            new SKRect(50, top, Scene.Width - 50, bottom),
            Math.Clamp((int)((bottom - top) / 80), 2, 5),
            farScale,
            nearScale,
            at => !clear.Any(clearing => clearing.Holds(at)),
            // Some households leave more lying about than others.
            scene.Dice.Range(0.03f, 0.2f),
            180
        );
    }
}
