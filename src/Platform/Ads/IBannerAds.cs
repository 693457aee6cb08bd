using SkiaSharp;

namespace LanternHunt.Platform;

public interface IBannerAds : IAdFormat
{
    /// <summary>In canvas units.</summary>
    float AdaptiveHeight { get; }

    /// <summary>A banner that is not loaded yet appears when it is.</summary>
    void Show(string unit);

    void Hide(string unit);

    void SetExtraParameter(string unit, string key, string value);

    void SetBackgroundColor(string unit, SKColorF color);
}
