/*
 * Creates one full-size root node per view layer and assembles them under the manager's root. A
 * single array sets the stacking order, the dictionary gives access by layer, and the properties
 * are shortcuts into that dictionary.
 */
namespace LanternHunt.Game.Shell;

public sealed partial class ViewMgr
{
    /// <summary>
    /// Later entries cover earlier ones, whatever their enum values: TipLayer comes fifth in the
    /// enum but lies on top here. A new layer must be listed too, since the dictionary is built
    /// from this array and a lookup of an absent layer throws.
    /// </summary>
    private static readonly EViewLayer[] LayersBottomToTop =
    [
        EViewLayer.CacheLayer,
        EViewLayer.BackgroundLayer,
        EViewLayer.FixedLayer,
        EViewLayer.LevelLayer,
        EViewLayer.PopLayer,
        EViewLayer.TutorialLayer,
        EViewLayer.TransitionLayer,
        EViewLayer.Share,
        EViewLayer.TipLayer,
    ];

    /// <summary>
    /// The cache layer alone starts inactive.
    /// </summary>
    private readonly Dictionary<EViewLayer, Node> _viewLayerDict = LayersBottomToTop.ToDictionary(
        layer => layer,
        layer => new Node
        {
            Name = layer.ToString(),
            Anchor = Anchor.Fill,
            Active = layer != EViewLayer.CacheLayer,
        }
    );

    public Node ViewRoot => Node;

    /// <summary>The inactive node under which object pools park their items.</summary>
    public Node ViewPool { get; } = new() { Name = nameof(ViewPool), Active = false };

    public Node ViewLayer_BackgroundRoot => _viewLayerDict[EViewLayer.BackgroundLayer];

    public Node ViewLayer_FixedRoot => _viewLayerDict[EViewLayer.FixedLayer];

    public Node ViewLayer_LevelRoot => _viewLayerDict[EViewLayer.LevelLayer];

    public Node ViewLayer_PopRoot => _viewLayerDict[EViewLayer.PopLayer];

    public Node ViewLayer_TipRoot => _viewLayerDict[EViewLayer.TipLayer];

    public Node ViewLayer_TutorialRoot => _viewLayerDict[EViewLayer.TutorialLayer];

    public Node ViewLayer_TransitionRoot => _viewLayerDict[EViewLayer.TransitionLayer];

    public Node ViewLayer_CacheRoot => _viewLayerDict[EViewLayer.CacheLayer];

    public Node ViewLayer_share => _viewLayerDict[EViewLayer.Share];

    /// <summary>The manager on its node, with the layer roots beneath it.</summary>
    internal static Node CreateRoot()
    {
        var views = new ViewMgr();
        var root = new Node { views, views.ViewPool };
        root.Name = nameof(ViewMgr);
        root.Anchor = Anchor.Fill;
        // Children are added in array order, which is what puts the array's stacking into effect;
        // looping over the dictionary would not promise that order.
        foreach (var layer in LayersBottomToTop)
            root.Add(views._viewLayerDict[layer]);
        return root;
    }
}
