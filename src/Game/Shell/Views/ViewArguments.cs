namespace LanternHunt.Game.Shell;

public static class ViewArguments
{
    /// <summary>One of a show's arguments, or the fallback when it is missing or of another type.</summary>
    public static T? Get<T>(this object?[] datas, int index, T? fallback = default) =>
        datas.GetElement(index) is T value ? value : fallback;
}
