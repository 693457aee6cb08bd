/*
 * Fits one picture to a given width, clips what zooming pushes past the edge, and keeps the pooled
 * targets of its differences by id. AddDiff fills the pane after Clear has emptied it for the next
 * picture.
 */
namespace LanternHunt.Game.Level;

/// <summary>The window through which one picture is seen, with its differences and its spotlight.</summary>
public sealed class PicturePane : Node
{
    private readonly Dictionary<int, PictureDiff> _diffs = [];

    public PicturePane(float width)
    {
        var scale = width / GameDefine.DESIGN_WORLD_SIZE.X;
        Size = GameDefine.DESIGN_WORLD_SIZE * scale;
        ClipsChildren = true;
        // The fit sits on a parent node, so zooming can set the picture's own scale from 1 upwards
        // without undoing it.
        Add(new Node { Picture }).Scale = new Vector2(scale);
        Add(Spotlight);
    }

    public PictureBase Picture { get; } = new();

    public TipShaderController Spotlight { get; } = new();

    /// <summary>The targets by difference id.</summary>
    public IReadOnlyDictionary<int, PictureDiff> Diffs => _diffs;

    private static ObjectPool Pool => ObjectPool.Named(GameDefine.CommonPool);

    public void AddDiff(PictureAsset picture, int id, bool showsPatch, Action<PictureDiff> clickAction)
    {
        var diff = _diffs[id] = Pool.Spawn<PictureDiff>(GameDefine.PoolItem_Diff, Picture);
        // Must come before Place, which finds the position and sprites by the id set here.
        diff.InitDiff(id, clickAction);
        diff.Place(picture, showsPatch);
    }

    /// <summary>Returns the targets to their pool.</summary>
    public void Clear()
    {
        foreach (var diff in _diffs.Values)
        {
            diff.Hide();
            Pool.Despawn(diff, ViewMgr.Instance.ViewPool);
        }

        _diffs.Clear();
        // Lets go of the outline it follows, which now belongs to the pool.
        Spotlight.CloseTip();
    }
}
