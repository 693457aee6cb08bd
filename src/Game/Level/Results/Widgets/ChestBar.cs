/*
 * Shows a star count as a filling bar and swaps the chest at its end. ShowStars sets the held and
 * needed counts without animation and must come first, because AddChestSliderProgress adds to the
 * held count and relies on the needed one. The text is written by ShowCount after a fill, so it
 * trails the stored count while the bar moves. PlayUpgrade changes only the chest, not the counts.
 */
namespace LanternHunt.Game.Level;

/// <summary>The stars collected towards the chest, with the chest at its end.</summary>
public sealed class ChestBar : Node
{
    /// <summary>The share of the bar that shows filled without any star.</summary>
    private const float _sliderInitValue = 0.1f;
    private const float FillSeconds = 0.25f;
    private const float UpgradeShake = 9;

    private readonly ProgressBar _sliderChest = new(640) { X = -60 };
    private readonly Image _fillEffect = new(new GlowSkin(34))
    {
        Size = new(640, 68),
        X = -60,
        Alpha = 0,
    };
    private readonly Image _star = new(Illustrations.Star, 116) { Position = new(-362, 4) };
    private readonly Image _imgChest = new(null, 220) { Position = new(318, 18) };
    private readonly Particles _psChestUpgrade = new(Flourish.Twinkles) { Anchor = Anchor.Fill, PlaysOnEnable = false };
    private int _viewShowSliderStarCount;
    private int _need;

    public ChestBar()
    {
        _imgChest.Add(_psChestUpgrade);
        AddRange([_fillEffect, _sliderChest, _star, _imgChest]);
    }

    /// <summary>
    /// Given in canvas coordinates rather than the bar's own, so that a node under another parent
    /// can aim at it.
    /// </summary>
    public Vector2 StarTarget => _star.CanvasCentre;

    public string Text => _sliderChest.Label.Text;

    /// <summary>
    /// Measured in stars, on a scale that ends at _need. With 20 needed, 0 held gives 2, 10 held
    /// gives 2 + 9 = 11, and 20 held gives 2 + 18 = 20, a full bar.
    /// </summary>
    private float SliderValue => _sliderInitValue * _need + (1 - _sliderInitValue) * _viewShowSliderStarCount;

    /// <summary>
    /// Resets rotation, scale and opacity as well as the sprite, since animations may have left
    /// them changed.
    /// </summary>
    public void ShowChest(int grade)
    {
        (_imgChest.Active, _imgChest.Sprite) = (true, ChestResConfig.Instance.GetChestSprite(grade));
        (_imgChest.Rotation, _imgChest.Scale, _imgChest.Alpha) = (0, Vector2.One, 1);
        _psChestUpgrade.Stop();
    }

    public void HideChest() => _imgChest.Active = false;

    public void ShowStars(int held, int need)
    {
        (_viewShowSliderStarCount, _need) = (held, need);
        (_sliderChest.MaxValue, _sliderChest.Value) = (need, SliderValue);
        ShowCount();
    }

    public void AddChestSliderProgress(int star, Action? callback = null)
    {
        // The count rises before the tween starts, so when stars arrive in quick succession each
        // new fill aims at the whole sum.
        _viewShowSliderStarCount += star;
        _fillEffect.Alpha = 1;
        _star.Bump();
        _star.Sparkle();
        MusicManager.Instance.PlayeSoundEffectWithName(GameDefine.Sound_Coins_Add);
        _sliderChest.KillTweens();
        _sliderChest.ValueTo(SliderValue, FillSeconds).OnComplete(ShowCount).OnComplete(callback);
    }

    /// <summary>The chest trembles and glitters, and then turns into that of the new grade.</summary>
    public void PlayUpgrade(int grade, float seconds)
    {
        _psChestUpgrade.Play();
        _imgChest
            .ShakeRotation(UpgradeShake, seconds)
            .OnComplete(() =>
            {
                // The swap waits for the shaking to end. ShowChest must precede Land, as it stops
                // the glitter and sets the rotation straight.
                ShowChest(grade);
                _imgChest.Land();
                MusicManager.Instance.PlayeSoundEffectWithName(GameDefine.Sound_Achieve);
            });
    }

    private void ShowCount()
    {
        _fillEffect.Alpha = 0;
        // The text is capped at the need: 23 held of 20 reads 20/20, while the stored count keeps
        // the surplus.
        _sliderChest.Label.Text = $"{Math.Min(_viewShowSliderStarCount, _need)}/{_need}";
    }
}
