/*
 * Builds the splash's node tree and chooses the logo by language; the progress bar made here is
 * moved by the class's per-frame update.
 */
namespace LanternHunt.Game.Shell;

public sealed partial class SplashView
{
    private readonly ProgressBar _imgProgressSlider = new(720, onDark: true) { Y = -780 };
    private readonly Image _imgLogo = new() { Y = 400 };

    public SplashView()
    {
        Anchor = Anchor.Fill;
        AddRange([
            Backdrop.Skyline(),
            new Image(new Halo(0.4f), 1300) { Y = 400 },
            _imgLogo,
            new Mascot(Mood.Happy, 1.1f) { Position = new(76, -440) },
            _imgProgressSlider,
        ]);
    }

    internal Sprite? Logo => _imgLogo.Sprite;

    private void ShowLogo(bool isFrench)
    {
        _imgLogo.Sprite = isFrench ? LogoArt.French : LogoArt.English;
        // The native size comes from the sprite, so the sprite must be set first.
        _imgLogo.SetNativeSize();
    }
}
