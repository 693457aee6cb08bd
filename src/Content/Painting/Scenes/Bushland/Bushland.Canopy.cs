namespace LanternHunt.Content.Painting;

internal static partial class Bushland
{
    /// <summary>
    /// Birds about the crowns and the sky, spread across the width, so that the upper picture has its own things to
    /// find and the differences need not crowd the ground.
    /// </summary>
    private static void AddCanopyLife(Scene scene, float top, float bottom, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var x = 60 + 1380 * (i + scene.Dice.Range(0.15f, 0.85f)) / count;
            var y = scene.Dice.Range(top, Math.Max(top + 20, bottom));
            switch (scene.Dice.Between(0, 5))
            {
                case 0:
                case 1:
                    scene.AddParrot(x, y, scene.Dice.Range(0.9f, 1.2f));
                    break;
                case 2:
                    scene.AddButterfly(x, y, scene.Dice.Range(0.9f, 1.2f));
                    break;
                case 3:
                    scene.AddCockatoo(x, y, scene.Dice.Range(0.8f, 1));
                    break;
                case 4:
                    scene.AddKookaburra(x, y, scene.Dice.Range(0.8f, 1));
                    break;
                default:
                    scene.AddCritter("flying fox", "bat", x, y, 56);
                    break;
            }
        }
    }
}
