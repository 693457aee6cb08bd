namespace LanternHunt.Game.Account;

/// <summary>Hands levels and the game to the share sheet, and opens the links that others have shared.</summary>
[SceneSingleton(ESceneSingletonType.ExitsInScene)]
public sealed partial class Share : SceneSingleton<Share>
{
    private const string PictureFile = "shared_img.png";

    private static readonly string[] KnownApps = ["twitter", "facebook", "instagram", "wechat", "whatsapp"];

    /// <summary>The prefix of the level links that the game hands out.</summary>
    public static string BaseUrl => Settings.Current.OutgoingLevelLinks;

    /// <summary>The link to the game itself.</summary>
    public static string sharApp => Settings.Current.GameLink;

    private static MainPictureAsset? RunningLevel => LevelController.Instance.pictureAsset as MainPictureAsset;

    /// <summary>The link to the running level; empty unless that is a main level.</summary>
    public static string GetUrl() => RunningLevel is { } level ? $"{BaseUrl}{level.stageIndex}-{level.levelIndex}" : "";

    /// <summary>The running level's name in share reports; empty unless that is a main level.</summary>
    public static string GetLevel() =>
        RunningLevel is { } level ? $"{level.LevelType}-{level.stageIndex}-{level.levelIndex}" : "";

    /// <summary>The analytics name of the app that the player chose.</summary>
    public static string GetTaget(string? pagekgName) =>
        KnownApps.FirstOrDefault(app => pagekgName?.Contains(app, StringComparison.OrdinalIgnoreCase) == true)
        ?? "null";

    /// <summary>A copy of a picture.</summary>
    public static Texture? GeTexture2D(Texture sprite) => Texture.Decode(sprite.File.ToArray());

    /// <summary>Opens the share sheet. A failure is only logged.</summary>
    /// <param name="text">The words that go with the link.</param>
    /// <param name="url">Empty for no link.</param>
    /// <param name="picture">A PNG to attach.</param>
    /// <param name="callback">Gets the outcome, which is logged when there is no callback.</param>
    public void MoreShare(string text, string url, Texture? picture, Action<ShareOutcome>? callback) =>
        StartRoutine(AwaitSheet(OpenSheet(text, url, picture), callback));

    private static async Task<ShareOutcome> OpenSheet(string text, string url, Texture? picture)
    {
        string? path = null;
        if (picture is not null)
        {
            path = AppPaths.InData("Temp", PictureFile);
            await Background.Run(() => SafeFile.Write(path, picture.File));
        }

        return await PlatformServices.ShareSheet.ShareAsync(new ShareContent(text, url, path));
    }

    private static IEnumerator AwaitSheet(Task<ShareOutcome> sheet, Action<ShareOutcome>? callback)
    {
        yield return Wait.Until(() => sheet.IsCompleted);
        if (!sheet.IsCompletedSuccessfully)
            Log.Error($"分享失败：{sheet.Exception?.InnerException}");
        else if (callback is null)
            Log.Info($"Share result: {sheet.Result.Result}, selected app: {sheet.Result.App}");
        else
            callback(sheet.Result);
    }
}
