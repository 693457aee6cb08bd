using System.Text.Json;
using LanternHunt.Engine;

namespace LanternHunt.Platform.Local;

/// <summary>What the stand-in store remembers between runs, apart from the game's own saves.</summary>
internal sealed class PurchaseLedger
{
    /// <summary>The ids of the lasting products that were bought.</summary>
    public HashSet<string> Owned { get; set; } = [];

    /// <summary>Product id to token, of the purchases that the game has not finished.</summary>
    public Dictionary<string, string> Unfinished { get; set; } = [];

    private static string FilePath => AppPaths.InData("Store", "purchases.json");

    public static PurchaseLedger Load()
    {
        try
        {
            return SafeFile.Load(FilePath, Json.Objects.Read<PurchaseLedger>, keepsGeneration: true) ?? new();
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsFileError(error))
        {
            Log.Warning($"The store's receipts could not be read: {error.Message}");
            return new();
        }
    }

    public void Save()
    {
        try
        {
            UnsavedFiles.WriteOrKeep(FilePath, Json.Objects.Write(this, indented: true), ownerOnly: true);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Warning($"The store's receipts could not be kept for the next run: {error.Message}");
        }
    }
}
