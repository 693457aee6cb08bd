namespace LanternHunt.Game.Shell;

/// <summary>The game's two scenes: the first, which only loads the second, and the one in which everything happens.</summary>
public static class GameScenes
{
    internal const string GameSceneAddress = "Scenes/Game";

    /// <summary>Starts the game in the current world. The platform services must have been installed.</summary>
    public static void Start()
    {
        AssetCatalogue.Register(GameSceneAddress, BuildGameScene);
        World.Current.LoadScene(Holding(new SplashScene()));
    }

    private static Node[] BuildGameScene() =>
        [
            Holding(new Loom()),
            Holding(new CoroutineTools()),
            Holding(new AotTypeEnforcer()),
            Holding(new GameMgr()),
            Holding(new TimingManager()),
            Holding(new LocalTime()),
            Holding(new StaticData()),
            Holding(new IAPMgr()),
            Holding(new Share()),
            ViewMgr.CreateRoot(),
            new SplashView(),
        ];

    internal static Node Holding(Component component)
    {
        var node = new Node { Name = component.GetType().Name };
        node.Add(component);
        return node;
    }
}
