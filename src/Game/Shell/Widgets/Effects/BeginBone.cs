/*
 * Finds the bone by name once, in Start, and then copies the chosen parts of its transform in each
 * LateUpdate. Position and rotation follow only while the node is a direct child of the skeleton;
 * scale has no such condition. Without a matching bone the node is left alone.
 */
namespace LanternHunt.Game.Shell;

/// <summary>Makes its node follow a bone: a named node inside a figure that clips animate.</summary>
public sealed class BeginBone(Node skeleton, string boneName) : Component
{
    private Node? _bone;

    public bool followXYPosition { get; init; } = true;

    public bool followBoneRotation { get; init; }

    public bool followLocalScale { get; init; }

    public bool followSkeletonFlip { get; init; }

    public float offcetX { get; init; }

    public float offcetY { get; init; }

    protected override void Start() =>
        _bone = skeleton.FindAll<Node>(includeInactive: true).FirstOrDefault(node => node.Name == boneName);

    protected override void LateUpdate()
    {
        if (_bone is null)
            return;

        if (Node.Parent == skeleton && followXYPosition)
            Node.LocalPosition = skeleton.ToLocal(_bone.CanvasPosition) + new Vector2(offcetX, offcetY);
        if (Node.Parent == skeleton && followBoneRotation)
            Node.Rotation = RotationInSkeleton(_bone);

        var scale = followLocalScale ? _bone.Scale : Node.Scale;
        // The node's own sign is left out because it holds the last result: with a skeleton scale
        // of (-1, 1) it would turn Y over every frame.
        if (followSkeletonFlip)
            scale.Y = MathF.CopySign(scale.Y, skeleton.Scale.X * skeleton.Scale.Y * (followLocalScale ? scale.Y : 1));
        Node.Scale = scale;
    }

    /// <summary>
    /// Adds up the rotations below the skeleton: 10 inside a parent at 20 gives 30.
    /// </summary>
    private float RotationInSkeleton(Node? bone) =>
        bone is null || bone == skeleton ? 0 : bone.Rotation + RotationInSkeleton(bone.Parent);
}
