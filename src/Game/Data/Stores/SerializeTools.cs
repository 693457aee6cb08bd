/*
 * Converts records to JSON text and back through two dialects, Json.Objects and Json.Fields, and
 * turns a null parse result into a NullReferenceException, so callers handle one kind of failure
 * instead of testing the result.
 */
namespace LanternHunt.Game.Data;

/// <summary>Records to JSON and back. Unlike the dialects themselves, the readers never answer null.</summary>
public static class SerializeTools
{
    private const string NoObject = "JsonConvert DeserializeObject is null";

    public static string ObjToString<T>(T obj, bool indented = false) => Json.Objects.Write(obj, indented);

    /// <summary>
    /// Null or empty text throws before the parser sees it; the text "null" parses to nothing and
    /// throws with that text in the message.
    /// </summary>
    public static T StringToObj<T>(string? str) =>
        string.IsNullOrEmpty(str)
            ? throw new NullReferenceException(NoObject)
            : Json.Objects.Read<T>(str) ?? throw ParsedToNothing(NoObject, str);

    public static string JsonConvertObjToString1<T>(T obj, bool indented = false) => ObjToString(obj, indented);

    public static T JsonConvertStringToObj1<T>(string? str) => StringToObj<T>(str);

    /// <summary>Always compact.</summary>
    public static string JsonUtilityObjToString<T>(T obj, bool indented = false) => Json.Fields.Write(obj);

    /// <summary>
    /// Unlike StringToObj, this hands null or empty text straight to the dialect's reader.
    /// </summary>
    public static T JsonUtilityStringToObj<T>(string? str) =>
        Json.Fields.Read<T>(str) ?? throw ParsedToNothing("JsonUtilityStringToObj DeserializeObject is null", str);

    private static NullReferenceException ParsedToNothing(string message, string? str) =>
        new($"{message} \nDeserialize string is : {str}");
}
