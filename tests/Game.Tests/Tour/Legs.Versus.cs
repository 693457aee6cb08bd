/*
 * Walks through a versus match in which ScriptedMatch stands in for the server and the partner, so
 * the messages have to be sent in the order of a real match.
 */
namespace LanternHunt.Game.Tests.Tour;

public static partial class Legs
{
    private static void Versus(GameDriver game)
    {
        var match = new ScriptedMatch(game);
        game.See<GVEMainView>(after: 3);
        game.Glance<GVERankingView>();
        game.Glance<GVERuleView>();
        game.Glance<GVERewardView>(100, true);

        match.PressPlay();
        game.See<GVEMatchView>(after: 2);
        match.Send(new() { GameStart = ScriptedMatch.StartOf(ScriptedMatch.Levels[0]) });
        game.WaitForPicture(0);
        game.Tap(1);
        match.PartnerFinds(0, 2);
        game.See<GVELevelView>();
        game.Click<GVELevelView>("Pause");
        game.See<GVELevelPauseView>();
        game.Leave<GVELevelPauseView>(ILConsts.Resume);
        game.CompletePicture(0);
        // The finish is sent once GVEMgr counts all levels as ended, not straight after the last
        // picture.
        game.WaitUntil(GVEMgr.Instance.IsAllLevelEnd);
        match.Send(new() { GameFinish = new() });
        game.See<GVELevelEndView>(after: 3);
        game.Glance<GVELoadingView>();
        game.Glance<GVEDisconnectedView>();
    }
}
