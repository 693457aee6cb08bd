/*
 * Leaf outlines a mood chooses between; Pointed is the default.
 */
namespace LanternHunt.Content.Painting;

internal enum LeafShape
{
    Pointed,
    Maple,
    Round,
}
