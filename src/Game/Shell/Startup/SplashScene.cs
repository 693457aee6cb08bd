namespace LanternHunt.Game.Shell;

/// <summary>Loads the game scene in place of its own, trying until that succeeds.</summary>
public sealed class SplashScene : Component
{
    protected override void Start() => StartRoutine(LoadGameScene());

    private static IEnumerator LoadGameScene()
    {
        while (true)
        {
            var load = AssetCatalogue.Load<Node[]>(GameScenes.GameSceneAddress);
            yield return load;
            if (load is { IsCompletedSuccessfully: true, Result: { } scene })
            {
                World.Current.LoadScene(scene);
                yield break;
            }
        }
    }
}
