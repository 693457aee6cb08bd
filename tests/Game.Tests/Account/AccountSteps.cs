namespace LanternHunt.Game.Tests;

public static class AccountSteps
{
    /// <summary>Waits until the player is signed in to the cloud and the requests that follow have been answered.</summary>
    public static void WaitForSignIn(this GameDriver game, float seconds = 30)
    {
        game.WaitUntil(() => GameMgr.CurrentUser is not null && IPMConfig.IS_UPLOAD_DEVICE_SUCCESS, seconds);
        game.Wait(0.3f);
    }

    /// <summary>Gives the signed-in player that many won levels, and waits until the world board has them.</summary>
    public static void EnterRanking(this GameDriver game, int levels)
    {
        GameGlobalData.PlayerData.PlayedLevelCount = levels;
        RankManager.Instance.UploadScore();
        game.WaitUntil(() => RankManager.Instance.selfRankDicData.GetValueOrDefault("all")?.score == levels);
    }
}
