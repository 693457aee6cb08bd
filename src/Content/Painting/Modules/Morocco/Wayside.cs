namespace LanternHunt.Content.Painting;

/// <summary>
/// What stands about on Moroccan ground, a lane, a yard, a road or a patio, each sight about 60 to 90 across at scale 1
/// and able to carry a change, so that a scattered spread of them gives a picture's differences room apart.
/// </summary>
internal static class Wayside
{
    extension(Scene scene)
    {
        /// <summary>People, beasts and goods of the town; <paramref name="townsfolk"/> dresses the people.</summary>
        public Deck<Sight> WaysideDeck(Func<Dice, Figure> townsfolk, bool beasts = true, params Sight[] own) =>
            scene.Dice.Deck<Sight>(
                [
                    .. own,
                    new(70, s => s.AddPerson(0, 0, 0.9f, townsfolk(s.Dice))),
                    new(70, s => s.AddPerson(0, 0, 0.9f, townsfolk(s.Dice))),
                    new(50, s => s.AddPerson(0, 0, 0.9f, Figure.Child(s.Dice))),
                    new(60, s => s.AddCat(0, 0, 0.9f)),
                    new(60, s => s.AddTagine(0, 0)),
                    new(70, s => s.AddPouf(0, 0)),
                    new(50, s => s.AddBirdcage(0, 0)),
                    new(60, s => s.AddSpiceCone(0, 0)),
                    new(70, s => s.AddCopperTray(0, 0)),
                    new(50, s => s.AddClayJar(0, 0, 0.9f)),
                    new(56, s => s.AddPottedPlant(0, 0, 1)),
                    new(80, s => s.AddBicycle(0, 0, 0.8f)),
                    new(70, s => s.AddCrate(0, 0, 64, Market.Produce)),
                    .. beasts
                        ? new Sight[]
                        {
                            new(60, s => s.AddHen(0, 0)),
                            new(80, s => s.AddGoat(0, 0)),
                            new(60, s => s.AddChicks(0, 0)),
                        }
                        : [],
                ]
            );
    }
}
