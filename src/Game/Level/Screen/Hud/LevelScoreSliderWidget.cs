/*
 * Tracks the score of a level and lights its stars. Init must run before points are added, as it
 * sets the thresholds and spreads the stars along the bar. AddScore raises CurrentScore at once,
 * but the stars wait for the end of the fill, when LightReachedStars compares the score with the
 * thresholds and records the star count in LevelStatistics. SetFullStar takes the same last step
 * without the animation.
 */
namespace StarChestModule;

/// <summary>The score bar, whose three stars light as the score reaches them.</summary>
public sealed class LevelScoreSliderWidget : Node
{
    private const float FillSeconds = 0.1f;
    private const float HighlightSeconds = 0.3f;
    private const float StarSide = 80;

    private readonly ProgressBar _slider;
    private readonly Image _sliderFillEffect = new(new Halo(0.9f), 150) { Anchor = Anchor.Left.Centred, Alpha = 0 };
    private readonly Image[] _stars = [.. Enumerable.Range(0, PlayerLevelData.MaxStars).Select(_ => CreateStar())];
    private int[] _starScores = [];
    private EPlayType _playType;
    /// <summary>
    /// Starts at 1 so that the division in AddScore has a divisor other than 0 before Init.
    /// </summary>
    private int _totalScore = 1;

    public LevelScoreSliderWidget(float width)
    {
        _slider = new ProgressBar(width, onDark: true) { BlocksInput = false };
        Size = _slider.Size;
        AddRange([_slider, _sliderFillEffect, .. _stars]);
    }

    public int CurrentScore { get; private set; }

    public int StarCount { get; private set; }

    /// <summary>The end of the fill, in canvas space.</summary>
    public Vector2 TargetPos => ToCanvas(new Vector2(Rect.Left + Width * _slider.Value, Rect.Centre.Y));

    public bool IsShielded => _playType is EPlayType.Special or EPlayType.Coop or EPlayType.Atlas;

    public void Init(EPlayType type, int diffNum, LevelStarScoreConfig config)
    {
        _playType = type;
        Active = !IsShielded;
        var scores = config.GetDiffScores(diffNum);
        // The third star's score is also the total, so that star sits at the right end and lights
        // when the bar is full.
        Init(scores[0], scores[1], scores[2], scores[2]);
    }

    public void Init(int star1Score, int star2Score, int star3Score, int totalScore)
    {
        (_starScores, _totalScore) = ([star1Score, star2Score, star3Score], totalScore);
        // A fill still running from the last level would go on moving the bar after it is set to
        // 0.
        _slider.KillTweens();
        (CurrentScore, StarCount, _slider.Value, _sliderFillEffect.Alpha) = (0, 0, 0, 0);
        // Each star stands at its share of the width: on a bar 570 wide, a score of 300 out of
        // 1000 puts it at 171.
        foreach (var (star, score) in _stars.Zip(_starScores))
        {
            (star.Sprite, star.X) = (Illustrations.EmptyStarOnNight, Width * score / totalScore);
            (star.Scale, star.Alpha) = (Vector2.One, 1);
        }
    }

    public void AddScore(int score)
    {
        if (IsShielded)
            return;

        CurrentScore = Math.Min(_totalScore, CurrentScore + score);
        // The cast comes before the division; with whole numbers the share would stay 0 until the
        // bar was full.
        var share = (float)CurrentScore / _totalScore;
        _slider.KillTweens();
        // CurrentScore already holds the points of an interrupted fill, so this completion lights
        // their stars too.
        _slider.ValueTo(share, FillSeconds).OnComplete(LightReachedStars);

        _sliderFillEffect.KillTweens();
        (_sliderFillEffect.X, _sliderFillEffect.Alpha) = (Width * share, 1);
        _sliderFillEffect.FadeTo(0, HighlightSeconds).Delay(FillSeconds);
    }

    public void SetFullStar()
    {
        _slider.KillTweens();
        (CurrentScore, _slider.Value) = (_totalScore, 1);
        LightReachedStars();
    }

    private static Image CreateStar() => new(Illustrations.EmptyStarOnNight, StarSide) { Anchor = Anchor.Left.Centred };

    private void LightReachedStars()
    {
        // Goes on from the stars already lit, so none lands twice and one big step can light
        // several. With thresholds 100, 200 and 300, a score of 250 lights two.
        while (StarCount < _starScores.Length && CurrentScore >= _starScores[StarCount])
        {
            var star = _stars[StarCount++];
            star.Sprite = Illustrations.Star;
            star.Land();
        }

        LevelStatistics.Star = StarCount;
    }
}
