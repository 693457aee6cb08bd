namespace LanternHunt.Game.Level;

/// <summary>
/// The board of every level screen: the picture with the patches above the one without, zoomed and panned together,
/// with their outlines, hint spotlights and the miss marker.
/// </summary>
public sealed class PicturePair : Node
{
    private const float Seam = 8;
    private const float FindVolume = 0.56f;

    private static readonly ParticleStyle FindSparkles = ParticleStyle.Sparkles(
        Palette.White,
        Palette.Glow,
        Tone.Gold.Top
    );

    private readonly PictureMiss _pictureMiss = new();
    private Node? _screen;

    public PicturePair(ILevelScale screen)
    {
        var width = GameDefine.DESIGN_CANVAS_SIZE.X;
        Origin = new PicturePane(width) { Name = nameof(Origin), Anchor = Anchor.Top };
        Mix = new PicturePane(width) { Name = nameof(Mix), Anchor = Anchor.Bottom };
        Size = new Vector2(width, Origin.Size.Y + Seam + Mix.Size.Y);
        AddRange([new Box(Palette.Paper) { Size = new Vector2(width, Seam + 2) }, Origin, Mix, _pictureMiss]);

        Zoom = Add(new LevelScale(Origin.Picture, Mix.Picture));
        Zoom.InitTouchScale(screen);
    }

    /// <summary>The upper picture, which carries the patches.</summary>
    public PicturePane Origin { get; }

    public PicturePane Mix { get; }

    public LevelScale Zoom { get; }

    /// <summary>The sound of a find, which rises as the level nears its end.</summary>
    public static void PlayFindSound(int differencesLeft)
    {
        var sound = differencesLeft switch
        {
            <= 0 => GameDefine.Sound_Find10,
            1 => GameDefine.Sound_Find5,
            _ => GameDefine.Sound_Find1,
        };
        MusicManager.Instance.PlayeSoundEffectWithName(sound, FindVolume);
    }

    /// <summary>Shows a loaded picture, whole and with nothing found.</summary>
    /// <param name="picture">The picture.</param>
    /// <param name="controller">Hears of misses.</param>
    /// <param name="screen">The node in whose space misses are reported and shown.</param>
    /// <param name="diffClick">Hears of taps on differences that have not been found.</param>
    public void Show(PictureAsset picture, ILevelControl controller, Node screen, Action<PictureDiff> diffClick)
    {
        Clear();
        _screen = screen;
        Zoom.Enabled = true;
        Zoom.Reset();
        Origin.Picture.InitPicture(controller, screen, picture.GetBaseSprite());
        Mix.Picture.InitPicture(controller, screen, picture.GetBaseSprite());
        for (var id = 1; id <= picture.Data?.DiffCount; id++)
        {
            Origin.AddDiff(picture, id, showsPatch: true, diffClick);
            Mix.AddDiff(picture, id, showsPatch: false, diffClick);
        }
    }

    public void Clear()
    {
        Origin.Clear();
        Mix.Clear();
        _pictureMiss.ResetMiss();
    }

    /// <summary>A difference's target on each picture; none for an id that the picture lacks.</summary>
    public PictureDiff[] Targets(int id) => Origin.Diffs.TryGetValue(id, out var upper) ? [upper, Mix.Diffs[id]] : [];

    public bool IsDiffFind(int id) => Targets(id) is [{ IsShow: true }, { IsShow: true }];

    /// <summary>Draws a difference's outline on both pictures.</summary>
    public void ShowDiffSelect(int id, SKColor? tint = null)
    {
        foreach (var target in Targets(id))
        {
            target.SetFrameColor(tint ?? SKColors.White);
            target.ShowFrame();
        }
    }

    /// <summary>Throws sparkles from a difference on both pictures.</summary>
    public void Sparkle(int id)
    {
        foreach (var target in Targets(id))
            Particles.Burst(target.GetInParents<PicturePane>()!, target.ImgFrame.CanvasCentre, FindSparkles);
    }

    /// <summary>Marks a miss, at a point of the screen's space, and plays its sound.</summary>
    public void ShowMiss(Vector2 pos)
    {
        _pictureMiss.ShowMiss(ToLocal((_screen ?? this).ToCanvas(pos)));
        MusicManager.Instance.PlayeSoundEffectWithName(GameDefine.Sound_Wrong);
    }

    public void ShowSpotlights(int id)
    {
        Origin.Spotlight.ShowTip(Origin.Diffs[id]);
        Mix.Spotlight.ShowTip(Mix.Diffs[id]);
    }

    public void UpdateSpotlights()
    {
        Origin.Spotlight.UpdateTipShow();
        Mix.Spotlight.UpdateTipShow();
    }

    public void CloseSpotlights()
    {
        Origin.Spotlight.CloseTip();
        Mix.Spotlight.CloseTip();
    }
}
