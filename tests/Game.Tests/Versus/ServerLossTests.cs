/*
 * Kills the server at five points of a match and checks that the player is told, returns to the
 * lobby and can leave it for the main view. LoseServer brings the game to the wanted phase with
 * PlayUntil while the server lives, disposes the server, and then runs the same checks for every
 * phase.
 */
namespace LanternHunt.Game.Tests;

public class ServerLossTests
{
    private enum Phase
    {
        Matching,
        Entering,
        Playing,
        BetweenPictures,
        BeforeTheResult,
    }

    /// <summary>The games run side by side, since each waits for a real time-out.</summary>
    [Fact]
    public Task Whenever_the_server_dies_the_player_gets_home() =>
        Task.WhenAll(Enum.GetValues<Phase>().Select(phase => Play.Run(game => LoseServer(game, phase))));

    private static void LoseServer(GameDriver game, Phase phase)
    {
        foreach (
            var error in new[]
            {
                "reqeust fail",
                "WebSocketException",
                "varint",
                nameof(StorageABAsset),
                nameof(StorageTextureAsset),
            }
        )
            game.AllowError(error);
        // Leaving this block is the loss itself. Without a computer partner the match-maker finds
        // nobody, which keeps the game in the Matching phase.
        using (game.UseServer(computerJoins: phase != Phase.Matching))
        {
            game.StartLiveMatch();
            PlayUntil(game, phase);
        }
        // Index 1 is the second picture; with it unloaded, the match cannot simply carry on from
        // what was already fetched.
        if (phase == Phase.BetweenPictures)
            GVEMgr.Instance.asset!.GetPictureAsset(1)!.Unload(delete: true);

        game.WaitFor<GVEDisconnectedView>(VersusSteps.Patience);
        game.Click<GVEDisconnectedView>(ILConsts.Ok);
        game.ExpectLobbyAlone();
        Assert.Single(Telemetry.Events("coop_disconnect"));
        // Comparing the two counts also covers phases in which no level began, where both are
        // zero.
        Assert.Equal(Telemetry.Events("level_start").Length, Telemetry.Events("level_end ").Length);
        game.Press(Key.Escape);
        game.WaitUntil(() => game.Shows<MainView>() && !game.World.RunInBackground);
    }

    private static void PlayUntil(GameDriver game, Phase phase)
    {
        switch (phase)
        {
            case Phase.Matching:
                game.WaitFor<GVEMatchView>();
                break;
            case Phase.Entering:
                game.WaitUntil(() => GVEConst.roomId != "", VersusSteps.Patience);
                break;
            case Phase.Playing:
                game.WaitForPicture(0);
                // Escape opens the pause view, so the loss strikes while a dialog lies over the
                // picture.
                game.Press(Key.Escape);
                break;
            case Phase.BetweenPictures:
                game.CompletePicture(0);
                break;
            // All three pictures are complete, but the result has not been waited for.
            default:
                for (var picture = 0; picture < 3; picture++)
                    game.CompletePicture(picture);
                break;
        }
    }
}
