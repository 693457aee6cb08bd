/*
 * Checks the plain singleton under many threads and the scene singletons with their attributes.
 * The small classes at the end each stand for one case: counted initialisation, one that must be
 * placed in the scene, one that is made on demand, and one without an attribute.
 */
namespace LanternHunt.Game.Tests;

public class SingletonTests
{
    [Fact]
    public void Many_threads_get_one_initialised_instance()
    {
        // Each thread notes the instance and its count. A second instance, or one seen before Init
        // had finished, would add a different pair and make Single fail.
        var seen = ParallelEnumerable.Range(0, 64).Select(_ => (Counted.Instance, Counted.Instance.Inits)).Distinct();
        Assert.Equal(1, Assert.Single(seen).Inits);
    }

    [Fact]
    public Task A_scene_singleton_is_found_or_made_as_its_attribute_says() =>
        Play.Run(game =>
        {
            game.SkipStartUp();
            Assert.Null(Placed.Instance);
            game.ExpectLog("Cannot find an object with a Placed .  Please add one to the scene.");
            Assert.Null(Bare.Instance);
            game.ExpectLog("Cannot find SceneSingleton attribute on Bare");

            var made = Made.Instance;
            Assert.Equal("(Singleton)Made", made.Node.Name);
            // An instance already exists, so one that comes with a scene gives way and is
            // destroyed.
            Assert.True(game.Stage(GameScenes.Holding(new Made())).IsDestroyed);
            Made.Instance = new Made();
            game.ExpectLog("Made is not allowed to set instances.");

            var placed = game.Stage(new Node()).Add(new Placed());
            Assert.Same(placed, Placed.Instance);
            // Loading a scene separates the two: Placed asks to go with the old scene, while Made
            // lives on as the same object.
            game.World.LoadScene();
            Assert.False(Placed.InstanceExists);
            Assert.Same(made, Made.Instance);

            Made.DestroyInstance();
            Assert.NotSame(made, Made.Instance);
        });

    private sealed class Counted : Singleton<Counted>
    {
        public int Inits { get; private set; }

        /// <summary>
        /// Uses Instance from within Init, so the instance has to be set before Init is called.
        /// </summary>
        protected override void Init() => Instance.Inits++;
    }

    [SceneSingleton(ESceneSingletonType.ExitsInScene, destroyOnLoad: true)]
    private sealed class Placed : SceneSingleton<Placed>;

    [SceneSingleton([
        ESceneSingletonType.ExitsInScene,
        ESceneSingletonType.LoadedFromAssets,
        ESceneSingletonType.CreateOnNewObject,
    ])]
    private sealed class Made : SceneSingleton<Made>;

    private sealed class Bare : SceneSingleton<Bare>;
}
