/*
 * Rebuilds the solved picture from the level that LevelController currently holds. Init takes one
 * marker per difference from a shared pool and lays it on the picture, and the postmark follows
 * after a short delay. The dictionary records which markers are on loan, and Reset hands them
 * back. Init starts with Reset, so it can be called repeatedly.
 */
namespace LanternHunt.Game.Level;

/// <summary>The solved picture on a postmarked stamp, with every difference ringed.</summary>
public sealed class LevelEndMixBase : Node
{
    private const string DiffMixPoolName = "EndDiffMix";
    private const float showScale = 0.56f;
    private const float Border = 34;
    private const float PostmarkDelay = 0.35f;

    /// <summary>
    /// The picture keeps its design size and is shrunk by Scale, so the markers parented to it
    /// shrink along with it.
    /// </summary>
    private readonly Image _thumb = new()
    {
        Size = GameDefine.DESIGN_WORLD_SIZE,
        Scale = new(showScale),
        ClipsChildren = true,
    };
    private readonly Image _postmark = new(Illustrations.Postmark, 230)
    {
        Anchor = Anchor.BottomLeft.Centred,
        Position = new(80, 50),
    };
    private readonly Dictionary<int, PictureDiff> _mixDiffDict = [];

    public LevelEndMixBase()
    {
        // The border is added on both sides: a design width of 1000 would give 560 + 68 = 628.
        Size = GameDefine.DESIGN_WORLD_SIZE * showScale + new Vector2(2 * Border);
        Rotation = 2.5f;
        AddRange([new Image(new StampSkin(StampState.Open)) { Anchor = Anchor.Fill }, _thumb, _postmark]);
    }

    private static ObjectPool Pool => ObjectPool.Named(DiffMixPoolName);

    public void Init()
    {
        Reset();
        var level = LevelController.Instance;
        _thumb.Sprite = level.GetPictureBase();
        // Ids start at 1 and include TotalDiffNum, so a total of 0 spawns no markers.
        for (var id = 1; id <= level.TotalDiffNum; id++)
        {
            var marker = _mixDiffDict[id] = Pool.Spawn<PictureDiff>(DiffMixPoolName, _thumb);
            marker.InitDiff(id, clickAction: null);
            marker.Place(level.pictureAsset, showsPatch: true);
            marker.ImmediatelyShowFrame();
        }

        _postmark.Alpha = 0;
        Tween.Call(this, PostmarkDelay, Stamp);
    }

    public void Reset()
    {
        _thumb.Sprite = null;
        foreach (var marker in _mixDiffDict.Values)
            Pool.Despawn(marker);
        // Without this, the next Reset would return the same markers to the pool a second time.
        _mixDiffDict.Clear();
    }

    private void Stamp()
    {
        _postmark.Land();
        MusicManager.Instance.PlayeSoundEffectWithName(GameDefine.Sound_Seal);
    }
}
