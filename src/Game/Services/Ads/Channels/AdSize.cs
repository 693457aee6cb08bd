/*
 * Pairs a width with a height as one immutable value, compared by its contents.
 */
namespace Brix;

public readonly record struct AdSize(int width, int height);
