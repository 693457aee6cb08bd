/*
 * Checks the display case of trophies and postcards by clicking through a running game. The first
 * test seeds completed days and reads the years and lit cups back from the view. The second plays
 * two sessions on one installation with a week between them, so what the first session collected
 * must come back from that installation. Collect writes passes straight into the event data, which
 * spares the test from playing the events.
 */
namespace LanternHunt.Game.Tests;

public class DisplayCaseTests
{
    private static void Collect(string eventName, int cards)
    {
        // Counts from zero, while the view numbers its cards from one: Collect(past, 3) sets cards
        // 0 to 2, which are later read as 1 to 3.
        for (var card = 0; card < cards; card++)
            EventGameData.Instance.SetPass(eventName, card, cardLevelCount: 1, index: 0, status: true);
    }

    [Fact]
    public Task The_case_shows_every_year_newest_first_and_lights_the_complete_months() =>
        Play.Run(game =>
        {
            game.SeedCompletedDays(2027, 1, Enumerable.Range(1, 31));
            game.SeedCompletedDays(2026, 2, Enumerable.Range(1, 28));
            // February 2024 had 29 days, so these 28 leave the month one day short and its cup
            // must stay dark.
            game.SeedCompletedDays(2024, 2, Enumerable.Range(1, 28));
            game.Click<MainView>("Trophies");
            var view = game.WaitFor<DisplayCaseView>();

            var fromTheTop = view.FindAll<Year>().OrderByDescending(row => row.CanvasCentre.Y);
            Assert.Equal([2027, 2026, 2025, 2024, 2023, 2022], fromTheTop.Select(row => row.year));
            Assert.Equal(
                [(2027, 1), (2026, 2)],
                view.FindAll<Cup>().Where(cup => cup.IsLit).Select(cup => (cup.year, cup.month))
            );

            game.Click<DisplayCaseView>(ILConsts.HomePostcards);
            game.Wait(0.5f);
            game.Screenshot("DisplayCaseView.NoPostcards");
            Assert.Contains(ILUtil.Translate(ILConsts.Case_NoPostcards), view.ShownTexts());

            game.Click<DisplayCaseView>("Back");
            game.OpenNextLevel();
        });

    [Fact]
    public async Task Postcards_outlast_their_event_and_its_bundle()
    {
        const string past = "postcard_20270308";
        using var player = new Installation();
        await player.Run(game =>
        {
            game.SeedWonLevels(DailySteps.LevelsToUnlock);
            // Passes are set once the event resources are ready, so this wait has to come before
            // Collect.
            game.WaitUntil(() => EventResource.NeedLoadEventResource is { IsReady: true });
            Collect("lost", 1);
            Collect(past, 3);
        });

        player.Now += TimeSpan.FromDays(7);
        await player.Run(game =>
        {
            game.WaitUntil(() => EventResource.NeedLoadEventResource is { IsReady: true });
            game.Click<MainView>("Trophies");
            game.Click<DisplayCaseView>(ILConsts.HomePostcards);
            var cards = game.Shown<DisplayCaseView>()!.FindAll<EventAwardCardItem>().ToArray();
            static bool HasPicture(Node card) => card.FindAll<Image>().Any(image => image.Sprite is Texture);
            // Four cards are expected but three pictures: the "lost" card shows the text
            // "Postcard" instead.
            game.WaitUntil(() => cards.Count(HasPicture) == 3);
            game.Wait(0.5f);
            game.Screenshot("DisplayCaseView.Postcards");

            Assert.Equal(
                [("lost", 1), (past, 1), (past, 2), (past, 3)],
                cards.Select(card => (card.eventName, card.card))
            );
            Assert.Equal([true, false, false, false], cards.Select(card => card.ShownTexts().Contains("Postcard")));
            // Centres that add up to zero mean the cards lie evenly about the middle of the
            // canvas.
            Assert.Equal(0, cards.Sum(card => card.CanvasCentre.X), 0.5f);
            game.Press(Key.Escape);
            Assert.Null(EventAssetBundleMgr.GetAssetBundle(past));
        });
    }
}
