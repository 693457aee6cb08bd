/*
 * Creates, shows and hides the banner of the unit from GetBannerID.
 */
namespace Brix;

public abstract partial class ADServiceBase<T>
{
    private readonly SKColorF _backColor = new(0.3137f, 0.6431f, 0.2117f, 0.001f);

    public virtual void RequestBannerAD() => LoadMaxBannerAd();

    public virtual void ShowBanner()
    {
        Mediation.Banner.Show(GetBannerID());
        // Set again on show, because AdChanelMax.LoadBannerAD creates the banner with a colour of
        // its own.
        Mediation.Banner.SetBackgroundColor(GetBannerID(), _backColor);
    }

    public virtual void HideBanner() => Mediation.Banner.Hide(GetBannerID());

    private static void OnBannerClickedEvent(string unit, AdInfo info) => Analytics.ADBadsClick(unit);

    private void LoadMaxBannerAd() => AdChanelMax.CreateBanner(GetBannerID(), _backColor);
}
