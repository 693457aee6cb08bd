namespace LanternHunt.Game.Shell;

public interface IView
{
    /// <summary>The screen name reported to analytics. An empty one keeps the view out of the back key's reach.</summary>
    string ViewName { get; }

    EViewLayer ViewLayer { get; }

    EViewShow ViewShow { get; }

    EViewClose ViewClose { get; }

    /// <summary>Whether the view is kept, hidden, after its close and reused by the next show.</summary>
    bool DontDestroy { get; }

    void InitView();

    void Show(object?[] datas);

    void Close();
}
