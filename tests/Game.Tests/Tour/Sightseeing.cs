namespace LanternHunt.Game.Tests.Tour;

/// <summary>Looks at screens, and leaves what it saw in the player's data folder for the test outside.</summary>
public static class Sightseeing
{
    public const string ViewsFile = "tour-views.txt";
    public const string FaultsFile = "tour-faults.txt";

    /// <summary>Lets a screen play for a while, saves its picture and proofreads every text on show.</summary>
    public static T See<T>(this GameDriver game, string state = "", float after = 0.9f)
        where T : Node
    {
        var screen = game.WaitForFirstFrameOf<T>();
        game.Wait(after);
        var name = state == "" ? typeof(T).Name : $"{typeof(T).Name}-{state}";
        game.Screenshot(name);

        var views = game.World.Root.FindAll<ViewBase>().Where(view => view.IsActived);
        File.AppendAllLines(AppPaths.InData(ViewsFile), views.Select(view => view.GetType().Name));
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
}
