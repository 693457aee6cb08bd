namespace LanternHunt.Engine;

/// <summary>The values behind <see cref="Prefs"/> and their file, which only its owner can read.</summary>
internal sealed class PrefsStore
{
    private readonly string _path;
    private readonly Dictionary<string, object> _values = [];
    private readonly Lock _valuesLock = new();
    private readonly Lock _fileLock = new();
    private long _version;
    private long _savedVersion;
    private Task _backgroundSave = Task.CompletedTask;

    /// <exception cref="DataFolderException">The file exists and cannot be opened.</exception>
    public PrefsStore(string path)
    {
        _path = path;
        try
        {
            Load();
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            throw new DataFolderException($"The saved game {path} cannot be opened.", error);
        }
    }

    /// <summary>Whether the file and its copy proved damaged, so that only the readable entries were kept.</summary>
    public bool IsSalvaged { get; private set; }

    public bool HasUnsavedChanges => Volatile.Read(ref _version) != Volatile.Read(ref _savedVersion);

    /// <summary>A string, a double or null.</summary>
    public object? Get(string key)
    {
        lock (_valuesLock)
            return _values.GetValueOrDefault(key);
    }

    public void Set(string key, string value) => Change(key, value);

    public void Set(string key, double value) =>
        Change(key, double.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value)));

    public void Delete(string key)
    {
        lock (_valuesLock)
        {
            if (_values.Remove(key))
                _version++;
        }
    }

    /// <summary>Writes the changes before it returns. After a failure they are still unsaved.</summary>
    public void Save()
    {
        lock (_fileLock)
        {
            if (!HasUnsavedChanges)
                return;
            var (values, version) = Snapshot();
            SafeFile.Write(_path, PrefsFile.Format(values), ownerOnly: true);
            Volatile.Write(ref _savedVersion, version);
        }
    }

    /// <summary>Starts to write the changes on another thread, unless a write is under way.</summary>
    public void SaveInBackground(Action<Exception> onFailure)
    {
        if (HasUnsavedChanges && _backgroundSave.IsCompleted)
            _backgroundSave = SaveOffThread(onFailure);
    }

    private async Task SaveOffThread(Action<Exception> onFailure)
    {
        try
        {
            await Task.Run(Save).ConfigureAwait(false);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            onFailure(error);
            // A full disk is not tried again at every frame.
            await Task.Delay(TimeSpan.FromSeconds(10)).ConfigureAwait(false);
        }
    }

    private void Load()
    {
        Dictionary<string, object>? readable = null;
        try
        {
            var values = SafeFile.LoadContent(_path, content => Whole(content, ref readable), keepsGeneration: true);
            foreach (var (key, value) in values ?? [])
                _values[key] = value;
        }
        catch (InvalidDataException) when (readable is not null)
        {
            // Neither the file nor its copy is whole, so what the first of them still holds is kept.
            foreach (var (key, value) in readable)
                _values[key] = value;
            IsSalvaged = true;
            _version++;
            Save();
        }
    }

    private static Dictionary<string, object> Whole(byte[] content, ref Dictionary<string, object>? readable)
    {
        var values = new Dictionary<string, object>();
        if (PrefsFile.Parse(content, values))
            return values;
        readable ??= values;
        throw new InvalidDataException("The preferences are damaged.");
    }

    private void Change(string key, object value)
    {
        lock (_valuesLock)
        {
            if (value.Equals(_values.GetValueOrDefault(key)))
                return;
            _values[key] = value;
            _version++;
        }
    }

    private (Dictionary<string, object> Values, long Version) Snapshot()
    {
        lock (_valuesLock)
            return (new(_values), _version);
    }
}
