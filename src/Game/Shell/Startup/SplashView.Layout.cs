namespace LanternHunt.Game.Shell;

public sealed partial class SplashView
{
    private readonly Slider _imgProgressSlider = new();

    // WIRE(Kit): backdrop, logo and progress bar;
    private void ShowLogo(bool isFrench) { }
}
