namespace LanternHunt.Content.Painting;

/// <summary>How far beyond a level's hand the picker may look for the differences that the hand cannot give.</summary>
internal enum Beyond
{
    /// <summary>Only the things dealt.</summary>
    Nothing,

    /// <summary>Also things that the deal did not keep from the level for having been changed too often before.</summary>
    NotWithheld,

    /// <summary>Anything in the scene.</summary>
    Anything,
}
