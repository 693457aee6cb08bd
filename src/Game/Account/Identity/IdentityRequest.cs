namespace LanternHunt.Game.Account;

/// <summary>A POST to the account server's "auth" paths, whose answer carries tokens.</summary>
public abstract class IdentityRequest(string path) : RequestBase
{
    protected const RequestHeaders Anonymous = RequestHeaders.ContentType | RequestHeaders.AppId;
    protected internal const RequestHeaders SignedIn = Anonymous | RequestHeaders.Uid | RequestHeaders.AccessToken;

    public sealed override string RequestURL => $"{IPMConfig.IPM_URL}auth/api/v1/{path}";

    protected sealed override bool AnswerCarriesTokens => true;

    /// <summary>Called only for an answer that has data.</summary>
    protected abstract void Store(TokenResponse identity);

    protected sealed override void RequestSuccessCallBack(string response)
    {
        if (ResponseData<TokenResponse>.Read(response) is { } identity)
            Store(identity);
        else
            Log.Warning($"{RequestURL} answered without data.");
    }
}
