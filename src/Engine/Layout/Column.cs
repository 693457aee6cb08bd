namespace LanternHunt.Engine;

/// <summary>Stacks its children from top to bottom. A child anchored with <see cref="Anchor.FillWidth"/> takes its width.</summary>
public class Column() : LinearLayout(axis: 1);
