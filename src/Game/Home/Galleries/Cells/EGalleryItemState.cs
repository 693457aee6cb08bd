namespace LanternHunt.Game.Home;

/// <summary>What a cell of any gallery shows.</summary>
public enum EGalleryItemState
{
    /// <summary>Freshly bound; nothing is decided.</summary>
    None,
    Lock,

    /// <summary>Its files are missing, and queued.</summary>
    Download,

    /// <summary>Its files are there, and the thumbnail is loading.</summary>
    Load,
    WatchADShow,

    /// <summary>Playable and not finished.</summary>
    NoFinishShow,

    /// <summary>A finished level, or an unlocked stage.</summary>
    FinishShow,
    FinishButNotGetChest,

    /// <summary>The special level that collects puzzle pieces.</summary>
    Unlocking,
}
