namespace LanternHunt.Game.Account;

/// <summary>A player's feedback, with what support needs to know of the installation.</summary>
public static class FeedbackMail
{
    private const int ShownIdLength = 4;

    /// <summary>The device id is the account's only credential, so only its end goes into a mail.</summary>
    private static string DeviceHint => "***" + string.Concat(IPMConfig.IPM_DEVICE_ID.TakeLast(ShownIdLength));

    public static void Send(int stars, string text) =>
        MailUtil.SendMailByMailApp(
            [Settings.Current.SupportAddress],
            $"{ILUtil.Translate(ILConsts.Rate_MailTitle)} RateStar:{stars}",
            $"""
            {text}
            --------------------
            USER_ID:{GameMgr.CurrentUser?.UserId ?? "null"}
            VERSION:{IPMConfig.IPM_APP_VERSION}
            DEVICEID:{DeviceHint}
            COUNTRY:{PlatformServices.Device.RegionCode}
            LANGUAGE:{ILUtil.CurrentLanguage}

            """.ReplaceLineEndings("\n")
        );
}
