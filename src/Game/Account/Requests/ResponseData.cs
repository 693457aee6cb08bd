namespace LanternHunt.Game.Account;

/// <summary>The envelope of every answer.</summary>
public sealed class ResponseData<T>
{
    public T? data;

    /// <summary>The answer's data, or the default when it has none or does not parse.</summary>
    public static T? Read(string response) =>
        Json.Objects.ReadOrNull<ResponseData<T>>(response) is { } answer ? answer.data : default;
}

/// <summary>The envelope of an answer that is a list.</summary>
public sealed class ResponseDataArr<T>
{
    public T[]? data;
}
