namespace LanternHunt.Game.Shell;

/// <summary>
/// The idle hint of the level screen: after a while without a tap, a sound plays and an image swings from side to side.
/// The level drives it through the static members.
/// </summary>
/// <param name="image">The hint. It must not be the node that carries this component.</param>
/// <param name="imageTransform">The image swings about this node's place; by default about its own first place.</param>
public sealed class LongTimeNoOperation(Node image, Node? imageTransform = null) : Component
{
    private const float SwingDistance = 50;
    private const float _delayAnimTime = 0.8f;

    private static float lasterTime;

    private float maxTimeOffset;
    private Vector2 _restPosition;
    private Tween? _swing;

    /// <summary>Set on every tap of the picture.</summary>
    public static bool isClick { get; set; }

    /// <summary>Set when the level ends.</summary>
    public static bool isQuit { get; set; }

    public static bool isOpenCheck { get; private set; }

    /// <summary>Starts watching, or starts the count anew.</summary>
    public static void OpenCheck() => (lasterTime, isOpenCheck) = (Time.Now, true);

    public static void CloseCheck() => isOpenCheck = false;

    protected override void Start()
    {
        maxTimeOffset = (float)RemoteConfig.Instance.HintOffsetTime;
        _restPosition = image.LocalPosition;
        Restart();
    }

    protected override void Update()
    {
        if (isClick || (isQuit && isOpenCheck))
        {
            isClick = isQuit = false;
            Restart();
        }

        if (isOpenCheck && Time.Now - lasterTime > maxTimeOffset)
        {
            CloseCheck();
            MusicManager.Instance.PlayeSoundEffectWithName(GameDefine.Sound_Attention);
            image.UpdateActive(true);
            Swing(SwingDistance);
        }
    }

    private void Restart()
    {
        OpenCheck();
        image.UpdateActive(false);
        _swing?.Kill();
    }

    private void Swing(float distance)
    {
        var target = (imageTransform?.LocalPosition ?? _restPosition) + new Vector2(distance, 0);
        _swing?.Kill();
        _swing = Tween
            .To(image, () => image.LocalPosition, position => image.LocalPosition = position, target, _delayAnimTime)
            .OnComplete(() => Swing(-distance));
    }
}
