/*
 * Fetches a cloud document asynchronously and hands its fields over as a map of strings. Both
 * callbacks are queued for the main thread, so they run after the call has returned.
 */
using System.Text.Json.Nodes;

namespace GameGuide;

public static class GameGuideFireStore
{
    /// <summary>Reads a cloud document as a map. For one that does not exist, neither callback runs.</summary>
    public static async void GetGuideFireStoreResource(
        string collection,
        string document,
        Action<object> successCallBack,
        Action? failCallBack
    )
    {
        JsonObject? fields;
        try
        {
            fields = await PlatformServices.Documents.GetAsync(collection, document);
        }
        catch (Exception error)
        {
            GameLog.LogWarning(error);
            // Only a failed fetch leads here; trouble while the map is built does not reach
            // failCallBack.
            if (failCallBack is not null)
                Loom.QueueOnMainThread(failCallBack);
            return;
        }
        Deliver(document, fields, successCallBack);
    }

    private static void Deliver(string document, JsonObject? fields, Action<object> successCallBack)
    {
        if (fields is null)
        {
            GameLog.LogFormat("Document {0} does not exist!", document);
            return;
        }
        GameLog.Guard(
            "玩法引导firestore拉取异常",
            () =>
            {
                GameLog.LogFormat("Document data for {0} document:", document);
                // Values are flattened to text: the number 5 becomes "5", a nested object becomes
                // its JSON, and a null stays null.
                var map = fields.ToDictionary(field => field.Key, field => field.Value?.ToString());
                Loom.QueueOnMainThread(() => successCallBack(map));
            }
        );
    }
}
