/*
 * Supplies small views for the tests of the view framework. ProbeView writes each lifecycle call
 * to Calls, so that a test can compare the whole sequence. The classes derived from it differ only
 * in their View attribute, which sets layer, animation and lifetime, so editing an attribute
 * changes what the tests measure.
 */
namespace LanternHunt.Game.Tests;

/// <summary>Records what the framework does to it.</summary>
internal abstract class ProbeView : ViewBase
{
    public List<string> Calls { get; } = [];

    protected override Node Build() => new();

    protected override void OnInitView() => Calls.Add("init");

    /// <summary>
    /// Records only the first value passed, or a dash without one, so a plain show reads "show -".
    /// </summary>
    protected override void OnShow(object?[] datas) => Calls.Add("show " + datas.Get(0, "-"));

    protected override void OnClose() => Calls.Add("close");
}

[View("plain", EViewLayer.FixedLayer)]
internal sealed class PlainProbe : ProbeView;

[View("", EViewLayer.TipLayer)]
internal sealed class NamelessProbe : ProbeView;

[View("slide", EViewLayer.PopLayer, Show = EViewShow.MoveFade, Close = EViewClose.MoveFade, DontDestroy = true)]
internal sealed class SlideProbe : ProbeView;

[View("fade", EViewLayer.PopLayer, Show = EViewShow.Fade, Close = EViewClose.Fade)]
internal sealed class FadeProbe : ProbeView;

[View("scale", EViewLayer.PopLayer, Show = EViewShow.Scale, Close = EViewClose.Scale, DontDestroy = true)]
internal sealed class ScaleProbe : ProbeView;

/// <summary>
/// Names no close animation, so its close is expected to take no time.
/// </summary>
[View("shake", EViewLayer.PopLayer, Show = EViewShow.Shake)]
internal sealed class ShakeProbe : ProbeView;

[View("cached", EViewLayer.PopLayer, IsPreCache = true, DontDestroy = true)]
internal sealed class PrecachedProbe : ProbeView;

[View("lost", EViewLayer.PopLayer, ViewAssetType = EViewAssetType.AssetBundle, AssetBundlePath = "missing.ab")]
internal sealed class LostProbe : ProbeView;
