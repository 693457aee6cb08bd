namespace LanternHunt.Game.Tests;

public static class AccountSteps
{
    /// <summary>Waits until the player is signed in to the cloud and the requests that follow have been answered.</summary>
    public static void WaitForSignIn(this GameDriver game, float seconds = 30)
    {
        game.WaitUntil(() => GameMgr.CurrentUser is not null && IPMConfig.IS_UPLOAD_DEVICE_SUCCESS, seconds);
        game.Wait(0.3f);
    }
}
