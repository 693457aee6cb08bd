/*
 * Alignments of a text in its box; the default is centred.
 */
namespace LanternHunt.Engine;

public enum TextAlign
{
    Center,
    Left,
    Right,
}

public enum VerticalAlign
{
    Middle,
    Top,
    Bottom,
}
