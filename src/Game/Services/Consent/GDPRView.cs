/*
 * Shows the consent text, links to the terms and the privacy policy, and a button that accepts.
 * Build reads both addresses from the current settings. OnAccept records the consent with the ad
 * service and then closes the view.
 */
namespace LanternHunt.Game.Services;

/// <summary>The data-protection notice, for a build whose ads need it.</summary>
[View("gdpr", EViewLayer.PopLayer)]
public sealed class GDPRView : ViewBase
{
    private static string _urlTermsService => Settings.Current.TermsOfServiceUrl;

    private static string _urlPrivacyPolicy => Settings.Current.PrivacyPolicyUrl;

    protected override Node Build() =>
        new Popup(ILConsts.ConsentTitle, Mood.Calm)
        {
            new TermLabel(TextStyle.Body, ILConsts.ConsentText),
            Link(ILConsts.SettingsTerms, _urlTermsService),
            Link(ILConsts.SettingsPrivacy, _urlPrivacyPolicy),
            new Button(ILConsts.ConsentAccept, Tone.Gold, OnAccept),
        };

    /// <summary>
    /// The address is captured here, so a later change of settings does not reach a link already
    /// built.
    /// </summary>
    private static Button Link(string term, string address) =>
        new(term, Tone.Cream, () => OutsideAddress.Open(address), ButtonSize.Small) { MinWidth = Popup.ContentWidth };

    private void OnAccept()
    {
        PlatformServices.Ads.HasUserConsent = true;
        CloseSelf();
    }
}
