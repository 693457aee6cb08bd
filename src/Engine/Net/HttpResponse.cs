using System.Text;

namespace LanternHunt.Engine;

/// <summary>How a request ended.</summary>
/// <param name="Status">The HTTP status, or 0 when no answer came.</param>
/// <param name="Error">Null exactly when the whole body of a 2xx answer arrived.</param>
public sealed record HttpResponse(int Status, byte[] Bytes, string? Error)
{
    public bool IsSuccess => Error is null;

    public bool IsNetworkError => Status == 0;

    public string Text => Encoding.UTF8.GetString(Bytes);

    public override string ToString() => Error ?? $"HTTP {Status}";

    internal static HttpResponse NoAnswer(string error) => new(0, [], error);
}
