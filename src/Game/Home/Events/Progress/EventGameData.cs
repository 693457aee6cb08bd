namespace LanternHunt.Game.Home;

/// <summary>The player's way through the current event, and the postcards collected in every event.</summary>
public sealed class EventGameData : NativeDataBase<EventGameData>
{
    public const int PostcardCount = 3;

    /// <summary>The event that all but the collection belongs to.</summary>
    public string? currentEventName;

    /// <summary>By event, in the order of collection.</summary>
    public Dictionary<string, List<PostcardGetInformation>> eventPostcardCollectionInformation = [];

    /// <summary>By postcard index, whether each cell is passed.</summary>
    public Dictionary<int, bool[]> dictionary = [];

    /// <summary>By postcard index, in the order in which they were made.</summary>
    public Dictionary<int, List<BindingLevel>> BindingLevelDic = [];

    /// <summary>Levels won for the first time.</summary>
    public int passCount;

    /// <summary>No level has been started yet.</summary>
    public bool isFirst = true;

    /// <summary>Makes a postcard's records. Naming another event forgets all but the collection.</summary>
    public void TryInit(string eventName, int cardIndex, int cardLevelCount)
    {
        if (currentEventName != eventName)
            (currentEventName, dictionary, BindingLevelDic, isFirst, passCount) = (eventName, [], [], true, 0);

        // A new generation of the bundle may bring a larger grid.
        var flags = dictionary.GetValueOrDefault(cardIndex) ?? [];
        Array.Resize(ref flags, Math.Max(flags.Length, cardLevelCount));
        dictionary[cardIndex] = flags;
        BindingLevelDic[cardIndex] = BindingLevelDic.GetValueOrDefault(cardIndex) ?? [];
    }

    public bool GetIsPass(string eventName, int cardIndex, int cardLevelCount, int index)
    {
        TryInit(eventName, cardIndex, cardLevelCount);
        return dictionary[cardIndex][index];
    }

    /// <summary>Sets a cell, collects the postcard that this completes, and saves.</summary>
    public void SetPass(string eventName, int cardIndex, int cardLevelCount, int index, bool status)
    {
        if (!GetIsPass(eventName, cardIndex, cardLevelCount, index) && status)
        {
            if (LevelController.Instance is { levelGamePlay: { } mode } level)
                Analytics.LevelEndSuccess(mode.LevelType1, level.LevelID);
            passCount++;
        }
        var wasComplete = ThisEventPageIsPass(cardIndex);
        dictionary[cardIndex][index] = status;
        if (!wasComplete && ThisEventPageIsPass(cardIndex))
            Collect(eventName, cardIndex + 1);
        Save();
    }

    public int GetPassCount(string eventName, int cardIndex, int cardLevelCount)
    {
        TryInit(eventName, cardIndex, cardLevelCount);
        return dictionary[cardIndex].Count(passed => passed);
    }

    public int GetEventPassCount() => dictionary.Values.Sum(flags => flags.Count(passed => passed));

    public bool ThisEventPageIsPass(int cardIndex) => !dictionary[cardIndex].Contains(false);

    /// <summary>The first picture that was bound to the cell, or null.</summary>
    public AssetConfig? GetBindAssetConfig(string eventName, int cardIndex, int cardLevelCount, int index)
    {
        TryInit(eventName, cardIndex, cardLevelCount);
        return BindingLevelDic[cardIndex]
            .Find(binding => binding is { levelConfig: not null } && binding.index == index)
            ?.levelConfig;
    }

    public void SetBindAssetConfig(string eventName, int cardIndex, int cardLevelCount, BindingLevel bindingLevel)
    {
        TryInit(eventName, cardIndex, cardLevelCount);
        BindingLevelDic[cardIndex].Add(bindingLevel);
        Save();
    }

    /// <summary>The highest postcard number collected in the event; 0 for none.</summary>
    public int GetPostcardCollectionProgres(string eventName) =>
        CollectionOf(eventName).Select(record => record.card).DefaultIfEmpty().Max();

    /// <summary>Empty for a postcard that was never collected.</summary>
    public string GetPostcardCollectionGetTime(string eventName, int card) =>
        CollectionOf(eventName).Find(record => record.card == card).getTime ?? "";

    public bool GetIsFirst() => isFirst;

    public void SetIsFirst(bool value)
    {
        isFirst = value;
        Save();
    }

    /// <summary>For the debug panel: leaves one open cell on the first postcard that has several. It does not save.</summary>
    public void Pass()
    {
        if (dictionary.Values.FirstOrDefault(flags => flags.Count(passed => !passed) > 1) is { } card)
            card.AsSpan(Array.IndexOf(card, false) + 1).Fill(true);
    }

    private List<PostcardGetInformation> CollectionOf(string eventName) =>
        eventPostcardCollectionInformation.GetValueOrDefault(eventName) ?? [];

    private void Collect(string eventName, int card)
    {
        var today = Clock.Now;
        var record = new PostcardGetInformation { card = card, getTime = $"{today.Year}.{today.Month}.{today.Day}" };
        eventPostcardCollectionInformation[eventName] = [.. CollectionOf(eventName), record];
    }

    public struct PostcardGetInformation
    {
        /// <summary>The postcard, numbered from 1.</summary>
        public int card;

        /// <summary>The local date of collection, as in "2026.3.9".</summary>
        public string getTime;
    }
}
