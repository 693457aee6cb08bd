namespace LanternHunt.Game.Tests.Tour;

/// <summary>Looks at screens, and leaves what it saw in the player's data folder for the test outside.</summary>
public static class Sightseeing
{
    public const string FaultsFile = "tour-faults.txt";

    /// <summary>The names of the pictures saved in the artifacts, one a line.</summary>
    public const string ScreensFile = "tour-screens.txt";

    /// <summary>Holds a picture of every view that was open at a look, named after its class.</summary>
    public const string ViewsFolder = "tour-views";

    // Each walk runs in a process of its own.
    private static readonly HashSet<string> Pictured = [];

    /// <summary>Lets a screen play for a while, saves its picture and proofreads every text on show.</summary>
    public static T See<T>(this GameDriver game, string state = "", float after = 0.9f)
        where T : Node
    {
        var screen = game.WaitForFirstFrameOf<T>();
        game.Wait(after);
        var name = state == "" ? typeof(T).Name : $"{typeof(T).Name}-{state}";
        game.Screenshot(name);
        File.AppendAllLines(AppPaths.InData(ScreensFile), [name]);
        PictureOpenViews(game);
        File.AppendAllLines(
            AppPaths.InData(FaultsFile),
            Proofreader.Faults(screen).Select(fault => $"{name}: {fault}")
        );
        return screen;
    }

    /// <summary>Opens a view that the game shows only rarely, looks at it and closes it.</summary>
    public static void Glance<T>(this GameDriver game, params object?[] datas)
        where T : ViewBase
    {
        game.Show<T>(datas);
        game.See<T>(after: 4).CloseSelf();
        game.WaitUntilGone<T>();
    }

    public static void Leave<T>(this GameDriver game, string button = "Back")
        where T : Node
    {
        game.Click<T>(button);
        game.WaitUntilGone<T>();
    }

    public static string[] Read(Installation player, string file) =>
        File.ReadAllLines(Path.Combine(player.DataFolder, file));

    /// <summary>
    /// Views beneath the one looked at, and those that show nothing of their own, are reached too. Each gets a
    /// picture when it is first open, of itself and what lies beneath it.
    /// </summary>
    private static void PictureOpenViews(GameDriver game)
    {
        var folder = Directory.CreateDirectory(AppPaths.InData(ViewsFolder)).FullName;
        foreach (var view in game.World.Root.FindAll<ViewBase>().Where(view => view.IsActived))
        {
            if (!Pictured.Add(view.GetType().Name))
                continue;
            var above = DrawnAbove(view).Where(node => node.Alpha > 0).ToList();
            var alphas = above.Select(node => node.Alpha).ToList();
            above.ForEach(node => node.Alpha = 0);
            game.SaveScreen(Path.Combine(folder, view.GetType().Name + ".png"));
            foreach (var (node, alpha) in above.Zip(alphas))
                node.Alpha = alpha;
        }
    }

    /// <summary>Children are drawn in order, after their parent: what a later sibling of the node or of a parent holds.</summary>
    private static IEnumerable<Node> DrawnAbove(Node node) =>
        node.Parent is not { } parent ? [] : parent.Children.Skip(node.SiblingIndex + 1).Concat(DrawnAbove(parent));
}
