/*
 * Runs the layouts of two scene kinds with twelve seeds each and counts what a change could be
 * made to. Each round builds a fresh Scene, lets the layout fill it, then reads its elements.
 * Shortfalls are gathered in a list, so one run reports them together with their layout and seed.
 */
using LanternHunt.Content.Painting;

namespace LanternHunt.Content.Tests.Painting;

/// <summary>Kinds composed from the dice must offer enough to change in every arrangement they roll.</summary>
public class ComposedKindsTests
{
    public static TheoryData<SceneKind> Composed => [SceneKind.Rainforest, SceneKind.Billabong];

    [Theory]
    [MemberData(nameof(Composed))]
    public void Every_layout_offers_sixty_changeable_things_under_fifteen_names(SceneKind kind)
    {
        var (design, scant) = (SceneKinds.DesignOf(kind), new List<string>());
        for (var layout = 0; layout < design.Layouts.Count; layout++)
        for (var seed = 0; seed < 12; seed++)
        {
            var scene = new Scene(
                Dice.For($"{kind}/{layout}/{seed}"),
                design.Moods[seed % design.Moods.Count],
                Country.Australia
            );
            design.Layouts[layout](scene);
            // Permitting a single ChangeKind is enough to count. Both limits must hold: 70 such
            // elements under 14 names are still reported.
            var changeable = scene
                .Elements.Where(element => Enum.GetValues<ChangeKind>().Any(element.Permits))
                .ToList();
            var names = changeable.Select(element => element.Name).Distinct().Count();
            if (changeable.Count < 60 || names < 15)
                scant.Add($"{kind} layout {layout}, seed {seed}: {changeable.Count} things under {names} names");
        }
        Assert.True(scant.Count == 0, string.Join("; ", scant));
    }
}
