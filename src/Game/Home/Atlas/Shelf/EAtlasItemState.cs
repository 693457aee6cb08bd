namespace AtlasModule;

/// <summary>What an album's card shows.</summary>
public enum EAtlasItemState
{
    None,
    Lock,
    Unlock,

    /// <summary>Its cover or its level list is on the way.</summary>
    Download,
}
