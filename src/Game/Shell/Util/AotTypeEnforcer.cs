namespace LanternHunt.Game.Shell;

/// <summary>Has the file stores' serializer prepare for lists of integers at start-up instead of at their first save.</summary>
public sealed class AotTypeEnforcer : Component
{
    protected override void Awake() => Json.Objects.Write(new List<int>());
}
