using LanternHunt.Content.Painting;

namespace LanternHunt.Content.Tests.Painting;

public class CanalStreetTests
{
    /// <summary>
    /// Boats sized by their place between the far water and the near foreground once came out at minus forty times
    /// when the foreground rose above the far water, their wakes veiling the whole picture.
    /// </summary>
    [Theory]
    [InlineData(Country.Netherlands)]
    [InlineData(Country.Britain)]
    public void Nothing_on_the_canal_is_drawn_mirrored_by_size_or_giant(Country country)
    {
        var (design, odd) = (SceneKinds.DesignOf(SceneKind.CanalStreet), new List<string>());
        for (var layout = 0; layout < design.Layouts.Count; layout++)
        for (var seed = 0; seed < 150; seed++)
        {
            var scene = new Scene(Dice.For($"canal/{layout}/{seed}"), design.Moods[seed % design.Moods.Count], country);
            design.Layouts[layout](scene);
            odd.AddRange(
                scene
                    .Elements.Where(element => element.Reflection is null && element.Look.Scale is <= 0.05f or > 5)
                    .Select(element => $"layout {layout}, seed {seed}: {element.Name} at {element.Look.Scale:0.00}")
            );
        }
        Assert.True(odd.Count == 0, string.Join("; ", odd.Take(10)));
    }
}
