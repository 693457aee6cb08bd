namespace LanternHunt.Game.Tests;

public static class ShellSteps
{
    /// <summary>Runs the view framework alone in place of the game, for a test of single views.</summary>
    public static ViewMgr StartViewsOnly(this GameDriver game)
    {
        game.SkipStartUp();
        GameLog.InitGameLog();
        game.World.LoadScene(ViewMgr.CreateRoot(), GameScenes.Holding(new TimingManager()));
        return ViewMgr.Instance;
    }

    /// <summary>Shows a view and returns it in its first frame.</summary>
    public static T Show<T>(this GameDriver game, params object?[] datas)
        where T : ViewBase
    {
        ViewMgr.Instance.ShowView<T>(datas);
        return game.WaitForFirstFrameOf<T>();
    }

    public static void ExpectToast(this GameDriver game, string term) =>
        game.WaitUntil(() => game.Shown<TipView>()?.Text == ILUtil.Translate(term), what: $"the toast {term} shows");

    /// <summary>Puts a widget on an empty scene in place of the game.</summary>
    public static T Stage<T>(this GameDriver game, T widget)
        where T : Node
    {
        game.SkipStartUp();
        game.World.Scene.Add(widget);
        game.Step();
        return widget;
    }
}
