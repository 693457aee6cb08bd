/*
 * Plays a tour of the modes while saves fail, then checks that the wins reach the disk once
 * writing works again. The disk is swapped under a running game, so until then the wins live only
 * in memory. A second game then has to read them back.
 */
namespace LanternHunt.Game.Tests;

public sealed class FullDiskTests
{
    private static readonly Progress AfterOneTour = new Progress(DailySteps.LevelsToUnlock, 0, 0, 0).AfterATour();

    [Fact]
    public Task Wins_on_a_full_disk_are_saved_once_there_is_room() =>
        Play.Runs(
            game =>
            {
                game.AllowsHandledErrors = true;
                game.UnlockEvents();
                game.UnlockEveryMode();

                SafeFile.Disk = new FullDisk();
                game.WinInEveryMode();
                Assert.Null(DCPlayerData.Read());

                SafeFile.Disk = new FileSteps();
                game.WaitUntil(() => DCPlayerData.Read() is not null, what: "saving resumes by itself");
                Assert.Empty(Directory.GetFiles(AppPaths.DataFolder, "*.tmp", SearchOption.AllDirectories));
            },
            game =>
            {
                game.UnlockEveryMode();
                Assert.Equal(AfterOneTour, Progress.Now);
            }
        );

    /// <summary>Has room only for pictures and bundles, as if they had been downloaded earlier.</summary>
    private sealed class FullDisk : FileSteps
    {
        /// <summary>
        /// Tells saves from downloads by content: valid UTF-8 counts as text and is refused, which
        /// includes empty content.
        /// </summary>
        public override void Write(FileStream file, ReadOnlySpan<byte> content)
        {
            if (System.Text.Unicode.Utf8.IsValid(content))
                throw new IOException("No space left on device");
            base.Write(file, content);
        }
    }
}
