/*
 * Gives the event tests their shared setup and navigation. Before the first frame a test serves
 * remote values, often with a Schedule, and may put a bundle on the device with StoreBundle;
 * afterwards it waits for the event, opens it and plays a cell. Schedule and BundlePath must agree
 * on the bundle generation, or the game would look for a different file.
 */
using System.IO.Compression;

namespace LanternHunt.Game.Tests;

/// <summary>The steps of the postcard event.</summary>
public static class EventSteps
{
    /// <summary>The event that runs at <see cref="Installation.DefaultStart"/>.</summary>
    public const string ThisWeek = "postcard_20270308";

    extension(GameDriver game)
    {
        /// <summary>Call before the first frame: events need no won levels.</summary>
        public void UnlockEvents(params (string Key, object Value)[] remoteValues)
        {
            // A key given twice throws here.
            var values = remoteValues.ToDictionary();
            // TryAdd keeps a threshold that the caller passed, so a test can still demand wins.
            values.TryAdd("how_many_levels_show_event", 0);
            game.ServeRemoteValues(Json.Objects.Write(values));
        }

        public void WaitForEvent() => game.WaitUntil(() => EventResource.NeedLoadEventResource is { IsReady: true });

        public EventView OpenEvent()
        {
            game.WaitForEvent();
            game.Click<MainView>("Postcards");
            var view = game.WaitForFirstFrameOf<EventView>();
            // The pictures arrive after the view's first frame; waiting for the full count gives
            // callers a finished screen.
            game.WaitUntil(() => EventView.Sprites.Count == EventGameData.PostcardCount);
            return view;
        }

        // Requires an open EventView and plays the cell that the view has selected itself.
        public LevelView PlaySelectedCell()
        {
            game.Click<EventView>(ILConsts.HomePlay);
            return game.WaitForLevel();
        }
    }

    /// <summary>A remote schedule, every bundle in generation 1.</summary>
    public static (string, object) Schedule(params (string Id, string Start, string End)[] events) =>
        (
            EventManager.postcardEvent,
            Json.Objects.Write(
                events.Select(entry => new PostcardEvent
                {
                    assetConfig = new() { name = entry.Id, a_g = "1" },
                    startData = entry.Start,
                    endData = entry.End,
                })
            )
        );

    /// <summary>
    /// The suffix matches the a_g value of "1" that Schedule writes.
    /// </summary>
    public static string BundlePath(string eventName) =>
        AppPaths.InData("postcard_resource", "Android", $"{eventName}_generation_1.ab");

    /// <summary>Puts a bundle of text assets on the device.</summary>
    public static void StoreBundle(string eventName, params (string Name, string Text)[] assets)
    {
        using var file = new MemoryStream();
        // The archive writes its directory when disposed, so this block must end before the bytes
        // are taken. Disposal also closes the memory stream, but ToArray still works on a closed
        // one.
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in assets)
            {
                // A new archive allows one open entry at a time, so the writer is disposed within
                // each pass.
                using var writer = new StreamWriter(zip.CreateEntry(name + ".txt").Open());
                writer.Write(text);
            }
        }
        SafeFile.Write(BundlePath(eventName), file.ToArray());
    }
}
