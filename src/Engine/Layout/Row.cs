namespace LanternHunt.Engine;

/// <summary>Lines up its children from left to right.</summary>
public class Row() : LinearLayout(axis: 0);
