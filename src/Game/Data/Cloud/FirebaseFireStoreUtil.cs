/*
 * Reads and writes cloud documents through the platform's document store and reports the outcome
 * by callback. Writes pass through TryWrite, which logs an exception and turns it into false;
 * while the cloud services are down they are skipped, not queued. GetDocumentData maps a complete
 * document to an object, whereas GetDocumentUpdateTime needs one field and relies on
 * ReadUpdateTime, which answers null for each failure. The async void methods may return before
 * the work is done, so a caller must continue from the callback.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace LanternHunt.Game.Data;

/// <summary>The cloud document database. Every callback runs on the main thread.</summary>
public static class FirebaseFireStoreUtil
{
    /// <summary>
    /// The "T" is no format specifier and is matched as a plain letter; "HH" means the 24-hour
    /// clock.
    /// </summary>
    private const string UpdateTimeFormat = "yyyyMMddTHHmmss";

    private static IDocumentStore _firestore => PlatformServices.Documents;

    /// <param name="data">A map of fields, or an object with <see cref="DocumentFieldAttribute"/> members.</param>
    /// <param name="callBack">Told whether the write succeeded; at once when the cloud services are not up.</param>
    public static async void FireStore_SetData(
        string collection,
        string document,
        object data,
        SetOptions options,
        Action<bool>? callBack
    )
    {
        // The mapping sits inside the lambda, so TryWrite also catches an object that cannot be
        // mapped. Outside it, that exception would escape from an async void method, where no
        // caller can catch it.
        var written =
            GameMgr.HasFirebaseInit
            && await TryWrite(
                collection,
                () => _firestore.SetAsync(collection, document, DocumentMapper.ToFields(data), options)
            );
        callBack?.Invoke(written);
    }

    /// <summary>
    /// Wraps the field in a map with one entry, so that both overloads share the same check and
    /// error handling.
    /// </summary>
    public static void FireStore_UpdateData(string collection, string document, string field, object? data) =>
        FireStore_UpdateData(collection, document, new Dictionary<string, object?> { [field] = data });

    public static void FireStore_UpdateData(
        string collection,
        string document,
        IReadOnlyDictionary<string, object?> map
    )
    {
        // The task is discarded, so the caller is not told of a failure; TryWrite only logs it.
        if (GameMgr.HasFirebaseInit)
            _ = TryWrite(collection, () => _firestore.UpdateAsync(collection, document, DocumentMapper.ToFields(map)));
    }

    /// <summary>Answers with the document's "update_at" in Unix seconds.</summary>
    public static async void GetDocumentUpdateTime(
        string collection,
        string document,
        Action<int>? successCallBack,
        Action? failCallBack
    )
    {
        // The pattern tests for null alone, so a time of 0 still counts as a success.
        if (GameMgr.HasFirebaseInit && await ReadUpdateTime(collection, document) is { } time)
            successCallBack?.Invoke(time);
        else
            failCallBack?.Invoke();
    }

    /// <summary>A document that does not exist is a success, with null.</summary>
    public static async void GetDocumentData<T>(
        string collection,
        string document,
        Action<T?>? successCallBack,
        Action<string>? failCallBack
    )
    {
        T? data;
        try
        {
            // The mapping is inside the try as well: a document that does not fit T ends in
            // failCallBack, just as a failed request does.
            data = DocumentMapper.FromFields<T>(await _firestore.GetAsync(collection, document));
        }
        catch (Exception error)
        {
            failCallBack?.Invoke(error.ToString());
            GameLog.LogError("【资源读取】" + error);
            return;
        }
        // Called outside the try, so that an exception thrown by the success handler does not
        // trigger failCallBack too.
        successCallBack?.Invoke(data);
    }

    /// <summary>Whether the collection can be addressed. The server is not asked.</summary>
    public static bool CheckCollectionExist(string collection) =>
        GameMgr.HasFirebaseInit && FileName.IsValid(collection);

    /// <summary>Whether the document can be addressed. The server is not asked.</summary>
    public static bool CheckDocumentExist(string collection, string document) =>
        CheckCollectionExist(collection) && FileName.IsValid(document);

    /// <summary>
    /// Takes a delegate instead of a running task, so that exceptions thrown while the call is
    /// being prepared are caught here as well.
    /// </summary>
    private static async Task<bool> TryWrite(string collection, Func<Task> write)
    {
        try
        {
            await write();
            return true;
        }
        catch (Exception error)
        {
            GameLog.LogWarning($"A write to the cloud collection {collection} failed: {error.Message}");
            return false;
        }
    }

    private static async Task<int?> ReadUpdateTime(string collection, string document)
    {
        JsonObject? fields;
        try
        {
            fields = await _firestore.GetAsync(collection, document);
        }
        catch (Exception error)
        {
            GameLog.LogError(error);
            return null;
        }

        // A missing document and a document without the field end the same way, with a log entry
        // and null.
        if (fields is null || !fields.TryGetPropertyValue(FirebaseConst.FireStore_UpdateAt_Field_Name, out var field))
        {
            GameLog.LogError($"firestore collection:{collection}, document:{document}不包含update_at字段");
            return null;
        }
        // The field must be a JSON string in exactly the expected layout. A number, a JSON null or
        // a date without its time part gives null, which leads to failCallBack. No time zone is
        // applied in the parsing, so TimeUtil receives a DateTime of unspecified kind.
        return
            field is JsonValue value
            && value.TryGetValue(out string? text)
            && DateTime.TryParseExact(
                text,
                UpdateTimeFormat,
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out var time
            )
            ? TimeUtil.GetTimeStamp(time)
            : null;
    }
}
