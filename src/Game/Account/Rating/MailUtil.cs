namespace LanternHunt.Game.Account;

public static class MailUtil
{
    /// <summary>Opens a draft in the system's mail program.</summary>
    public static void SendMailByMailApp(IEnumerable<string> toEmails, string subject, string body) =>
        OutsideAddress.Open(
            $"mailto:{string.Join(',', toEmails)}?subject={subject.EscapeURL()}&body={body.EscapeURL()}"
        );
}
