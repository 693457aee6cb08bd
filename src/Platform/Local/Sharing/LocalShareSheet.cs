using System.Globalization;
using LanternHunt.Engine;

namespace LanternHunt.Platform.Local;

/// <summary>Puts the link on the clipboard and keeps the picture in the data folder.</summary>
/// <param name="announce">Tells the player so. It gets the content with the kept picture's path.</param>
public sealed class LocalShareSheet(Action<ShareContent> announce) : IShareSheet
{
    public const string Folder = "Shared";

    public async Task<ShareOutcome> ShareAsync(ShareContent content)
    {
        await Task.Yield();
        if (content.PicturePath is { } picture)
            content = content with { PicturePath = await Keep(picture) };
        if (content.Url != "")
            World.Current.Host.Clipboard = content.Url;

        announce(content);
        return new ShareOutcome(ShareResult.Shared);
    }

    private static async Task<string> Keep(string picture)
    {
        var moment = Clock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var path = AppPaths.InData(Folder, $"lantern-hunt-{moment}.png");
        await Background.Run(() => SafeFile.Write(path, File.ReadAllBytes(picture)));
        Log.Info($"The shared picture is at {path}");
        return path;
    }
}
