using System.Text.Json;

namespace LanternHunt.Engine;

/// <summary>Assets by address: objects made by factories registered in code, else the <see cref="Packaged"/> files.</summary>
public static class AssetCatalogue
{
    private static readonly Dictionary<string, Func<object>> Factories = [];

    /// <summary>Every load of the address calls the factory anew, on the main thread.</summary>
    public static void Register(string address, Func<object> factory) => Factories[address] = factory;

    /// <summary>
    /// Completes on the main thread in a later frame, with null when the address holds no such asset. A file can be
    /// loaded as a string, bytes, a <see cref="Texture"/>, an <see cref="AudioClip"/>, a <see cref="Bundle"/> or a
    /// record of the dialect <see cref="Json.Fields"/>.
    /// </summary>
    public static Task<T?> Load<T>(string address)
        where T : class =>
        Factories.TryGetValue(address, out var factory) ? Create<T>(factory) : Background.Run(() => Read<T>(address));

    private static Task<T?> Create<T>(Func<object> factory)
        where T : class
    {
        var result = new TaskCompletionSource<T?>();
        World.Current.Post(() =>
        {
            T? asset = null;
            Log.Guard(() => asset = factory() as T);
            result.SetResult(asset);
        });
        return result.Task;
    }

    private static T? Read<T>(string address)
        where T : class
    {
        try
        {
            object? asset = typeof(T) switch
            {
                var type when type == typeof(string) => Packaged.LoadText(address),
                var type when type == typeof(byte[]) => Packaged.LoadBytes(address),
                var type when type == typeof(Texture) || type == typeof(Sprite) => Packaged.LoadTexture(address),
                var type when type == typeof(AudioClip) => Packaged.LoadAudio(address),
                var type when type == typeof(Bundle) => Packaged.LoadBundle(address),
                _ => Json.Fields.Read<T>(Packaged.LoadText(address)),
            };
            return (T?)asset;
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsFileError(error))
        {
            Log.Warning($"The asset {address} cannot be read: {error.Message}");
            return null;
        }
    }
}
