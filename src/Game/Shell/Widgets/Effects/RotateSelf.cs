namespace LanternHunt.Game.Shell;

/// <summary>Spins its node, as a loading spinner does.</summary>
public sealed class RotateSelf : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float speed { get; set; } = 120;

    /// <summary>Also shows or hides the node.</summary>
    public bool isRotate
    {
        get;
        set => Node.Active = field = value;
    } = true;

    protected override void Update()
    {
        if (isRotate)
            Node.Rotation = (Node.Rotation + speed * DeltaTime) % 360;
    }
}
