/*
 * Checks how SafeFile protects a save from interruptions, damage and files that cannot be opened,
 * and also covers file names, leftover drafts and the lock on the data folder. FailingSteps wraps
 * the real file steps and breaks a chosen one, while Spoil and ScratchDisk change things from
 * outside. A path keeps a generation once it has been loaded with keepsGeneration; later writes to
 * it also fill a copy ending in .previous. That is why many tests begin with a load that returns
 * null. Damaged files are moved to names containing .damaged-, which the tests then look for.
 */
namespace LanternHunt.Engine.Tests;

public sealed class SafeFileTests : IDisposable
{
    /// <summary>
    /// The test runner creates a new instance for each case, so no two cases share a folder.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_save_interrupted_at_any_step_leaves_the_old_content_or_the_new(bool afterTheStep, bool processDies)
    {
        var path = _folder["save"];
        // A failAt of -1 matches no step, so this run only records the steps that the loop below
        // then breaks one at a time.
        var undisturbed = new FailingSteps(failAt: -1, afterTheStep, processDies);
        SafeFile.Write(path, "old"u8, ownerOnly: false, undisturbed);
        Assert.Equal(["folder", "create", "write", "flush", "replace"], undisturbed.Taken);

        foreach (var (index, step) in undisturbed.Taken.Index())
        {
            SafeFile.Write(path, "old");
            var steps = new FailingSteps(index, afterTheStep, processDies);

            Assert.Throws<IOException>(() => SafeFile.Write(path, "the new"u8, ownerOnly: false, steps));

            // Replace is the moment the new content takes effect: only a failure after it shows
            // "the new", and a failure anywhere earlier leaves "old".
            Assert.Equal(step == "replace" && afterTheStep ? "the new" : "old", File.ReadAllText(path));
            // A process that lives on deletes its draft after the failure; one that dies leaves it
            // behind, so the check would not hold there.
            if (!processDies)
                Assert.Equal([path], _folder.Files);
        }
    }

    [Fact]
    public void A_text_that_does_not_parse_is_set_aside_and_never_overwrites_an_earlier_one()
    {
        foreach (var garbage in new[] { "first", "second" })
        {
            // Both rounds use the same path, so the second file set aside must get a name that
            // differs from the first.
            SafeFile.Write(_folder["save"], garbage);
            Assert.Throws<FormatException>(() =>
                SafeFile.Load<string>(_folder["save"], _ => throw new FormatException())
            );
        }

        Assert.Null(SafeFile.Load(_folder["save"], text => text));
        Assert.Equal(["first", "second"], _folder.Files.Select(File.ReadAllText).Order());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_file_that_could_not_be_opened_survives_the_next_save(bool keepsGeneration)
    {
        var path = _folder["save"];
        SafeFile.Write(path, "unseen");
        // The handle shares nothing, so the load cannot see the content and must report that
        // instead of returning null.
        using (File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Throws<IOException>(() => SafeFile.Load(path, text => text, keepsGeneration));

        // The first write has to move the unseen file aside. The second replaces "fresh" as usual,
        // which is why "fresh" is not among the files at the end.
        SafeFile.Write(path, "fresh");
        SafeFile.Write(path, "fresher");

        string[] copies = keepsGeneration ? ["fresher"] : [];
        Assert.Equal(["fresher", .. copies, "unseen"], _folder.Files.Select(File.ReadAllText).Order());
    }

    /// <summary>
    /// The enum is public because a public test method takes it as a parameter.
    /// </summary>
    public enum Spoiled
    {
        Untouched,
        Emptied,
        Truncated,
        Garbage,
        Deleted,
    }

    [Theory]
    [InlineData(Spoiled.Emptied, Spoiled.Untouched, "{third}")]
    [InlineData(Spoiled.Truncated, Spoiled.Untouched, "{third}")]
    [InlineData(Spoiled.Garbage, Spoiled.Untouched, "{third}")]
    [InlineData(Spoiled.Deleted, Spoiled.Untouched, "{third}")]
    [InlineData(Spoiled.Untouched, Spoiled.Garbage, "{third}")]
    [InlineData(Spoiled.Emptied, Spoiled.Garbage, null)]
    [InlineData(Spoiled.Garbage, Spoiled.Deleted, null)]
    public void A_file_that_keeps_a_generation_loses_nothing_to_damage_unless_both_are_damaged(
        Spoiled file,
        Spoiled generation,
        string? loaded
    )
    {
        var (path, previous) = (_folder["save"], _folder["save.previous"]);
        Assert.Null(SafeFile.Load(path, Whole, keepsGeneration: true));
        foreach (var save in new[] { "{first}", "{second}", "{third}" })
            SafeFile.Write(path, save);
        // The copy holds the latest save, not the one before it, so falling back to it loses
        // nothing.
        Assert.Equal(("{third}", "{third}"), (File.ReadAllText(path), File.ReadAllText(previous)));
        var spoiledFile = Spoil(path, file);
        var spoiledGeneration = Spoil(previous, generation);

        var failure = Record.Exception(() => Assert.Equal(loaded, SafeFile.Load(path, Whole, keepsGeneration: true)));
        // With both damaged the first load throws. By the second load the damaged files have been
        // moved away, so it returns null like a first start.
        Assert.Equal(loaded is null, failure is FormatException);
        Assert.Equal(loaded, SafeFile.Load(path, Whole, keepsGeneration: true));

        // The copy is consulted only when the file fails. With an untouched file and a garbage
        // copy, the load succeeds and nothing is set aside; a deleted file leaves null here, which
        // OfType drops.
        var generationRead = file != Spoiled.Untouched;
        string?[] setAside = [generationRead ? spoiledFile : null, loaded is null ? spoiledGeneration : null];
        Assert.Equal(setAside.OfType<string>().Order(), _folder.Find("*.damaged-*").Select(File.ReadAllText).Order());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_damaged_file_in_a_folder_that_cannot_be_written_gives_way_to_its_copy_and_is_set_aside_later(
        bool copyDamagedToo
    )
    {
        using var disk = ScratchDisk.Mount();
        var (path, previous) = (disk["save"], disk["save.previous"]);
        Assert.Null(SafeFile.Load(path, Whole, keepsGeneration: true));
        SafeFile.Write(path, "{first}");
        SafeFile.Write(path, "{second}");
        File.WriteAllText(path, "garbage");
        if (copyDamagedToo)
            File.WriteAllText(previous, "");
        disk.MakeReadOnly();

        List<Exception> heard = [];
        string? loaded = null;
        // The variable is assigned inside the lambda, so it stays null if the load throws.
        var failure = Record.Exception(() => loaded = SafeFile.Load(path, Whole, keepsGeneration: true, heard.Add));
        // While the disk is read-only the damaged file cannot be moved, so the write must fail.
        // Once the disk is writable, the next write first sets aside what the load had to leave in
        // place.
        Assert.Throws<IOException>(() => SafeFile.Write(path, "{third}"));
        disk.MakeWritable();
        SafeFile.Write(path, "{third}");

        // The copy stood in while nothing could be set aside, and no later save replaced what was damaged.
        Assert.Equal(copyDamagedToo ? null : "{second}", loaded);
        Assert.Equal(copyDamagedToo, failure is FormatException);
        // Damage that the copy makes good is reported to the callback; damage to both is thrown
        // instead. Only format errors are counted, as other errors may be heard too.
        Assert.Equal(copyDamagedToo ? 0 : 1, heard.Count(error => error is FormatException));
        string[] setAside = copyDamagedToo ? ["", "garbage"] : ["garbage"];
        Assert.Equal(setAside, Directory.GetFiles(disk.Root, "*.damaged-*").Select(File.ReadAllText).Order());
        Assert.Equal(("{third}", "{third}"), (File.ReadAllText(path), File.ReadAllText(previous)));
    }

    [Fact]
    public void A_file_that_cannot_be_opened_gives_way_to_its_copy_and_keeps_its_content()
    {
        var path = _folder["save"];
        Assert.Null(SafeFile.Load(path, Whole, keepsGeneration: true));
        SafeFile.Write(path, "{saved}");
        // The content is well formed but differs from the copy, so the results tell which of the
        // two was read.
        File.WriteAllText(path, "{unseen}");

        List<Exception> heard = [];
        using (File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Equal("{saved}", SafeFile.Load(path, Whole, keepsGeneration: true, heard.Add));
        SafeFile.Write(path, "{fresh}");

        Assert.IsAssignableFrom<IOException>(Assert.Single(heard));
        // The write fills both the file and its copy with "{fresh}", and keeps the content nobody
        // could read as a third file.
        Assert.Equal(["{fresh}", "{fresh}", "{unseen}"], _folder.Files.Select(File.ReadAllText).Order());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_that_is_a_folder_is_set_aside_or_else_left_with_one_warning(bool canBeMoved)
    {
        using var disk = ScratchDisk.Mount();
        var (path, previous) = (disk["save"], disk["save.previous"]);
        Directory.CreateDirectory(previous);
        File.WriteAllText(Path.Combine(previous, "inside"), "kept");
        // A folder with a file system mounted on it cannot be renamed, which forces the case where
        // the copy stays in the way.
        if (!canBeMoved)
            disk.MountOn(previous);
        Assert.Null(SafeFile.Load(path, Whole, keepsGeneration: true));

        List<string> warnings = [];
        void Hear(LogLevel level, string line)
        {
            if (level == LogLevel.Warning && line.Contains(previous, StringComparison.Ordinal))
                warnings.Add(line);
        }
        // The event is static, so the handler is removed in the finally block or it would go on
        // hearing other tests.
        Log.Written += Hear;
        try
        {
            foreach (var save in new[] { "{first}", "{second}", "{third}" })
                SafeFile.Write(path, save);
        }
        finally
        {
            Log.Written -= Hear;
        }

        // Three saves give one warning in both cases: the folder is moved once, or the obstacle is
        // mentioned once and not at each save.
        Assert.Single(warnings);
        Assert.Equal("{third}", File.ReadAllText(path));
        Assert.Equal(canBeMoved ? "{third}" : null, File.Exists(previous) ? File.ReadAllText(previous) : null);
        if (canBeMoved)
        {
            var inside = Assert.Single(Directory.GetFiles(disk.Root, "inside", SearchOption.AllDirectories));
            Assert.StartsWith(previous + ".damaged-", inside, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void A_file_damaged_while_the_game_runs_never_reaches_the_generation()
    {
        var path = _folder["save"];
        Assert.Null(SafeFile.Load(path, Whole, keepsGeneration: true));
        SafeFile.Write(path, "{first}");

        File.WriteAllText(path, "garbage");
        // This save must fill the copy from the new content and not from the file, which holds
        // garbage by now.
        SafeFile.Write(path, "{second}");
        File.WriteAllText(path, "");

        Assert.Equal("{second}", SafeFile.Load(path, Whole, keepsGeneration: true));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_that_keeps_a_generation_and_is_cut_short_at_any_step_leaves_the_old_content_or_the_new(
        bool afterTheStep
    )
    {
        var path = _folder["save"];
        Assert.Null(SafeFile.Load(path, Whole, keepsGeneration: true));
        var undisturbed = new FailingSteps(failAt: -1, afterTheStep, processDies: true);
        SafeFile.Write(path, "{new}"u8, ownerOnly: false, undisturbed);
        // Keeping a generation doubles the five steps of a plain save.
        Assert.Equal(10, undisturbed.Taken.Count);

        for (var step = 0; step < undisturbed.Taken.Count; step++)
        {
            SafeFile.Write(path, "{old}");
            var dying = new FailingSteps(step, afterTheStep, processDies: true);

            Assert.Throws<IOException>(() => SafeFile.Write(path, "{new}"u8, ownerOnly: false, dying));
            // Emptying the file leaves the copy as the only source, so the copy has to be whole
            // after a failure at any step.
            File.WriteAllText(path, "");

            Assert.Contains(SafeFile.Load(path, Whole, keepsGeneration: true), new[] { "{old}", "{new}" });
        }
    }

    [Fact]
    public void Only_a_single_segment_is_a_file_name()
    {
        // Backslashes, drive prefixes and trailing dots are refused on each platform, even where
        // the file system would accept them.
        string?[] bad = [null, "", ".", "..", "../a", "a/b", @"a\b", "/a", "C:a", "a\0", "a\n", "a.", new('x', 300)];

        Assert.All(bad, name => Assert.False(FileName.IsValid(name)));
        Assert.All(["nl", "a..b", "pic_17.ab", "日本"], name => Assert.True(FileName.IsValid(name)));
    }

    [Fact]
    public void The_draft_of_a_save_that_was_cut_short_is_discarded_and_nothing_else()
    {
        // Step 3 is the flush, after folder, create and write. The draft is therefore complete but
        // has not replaced anything, and the refused delete leaves it next to notes.tmp.
        var dying = new FailingSteps(failAt: 3, afterTheStep: false, processDies: true);
        SafeFile.Write(_folder["below/notes.tmp"], "mine");
        Assert.Throws<IOException>(() => SafeFile.Write(_folder["below/save"], "new"u8, ownerOnly: false, dying));
        Assert.Equal(2, Directory.GetFiles(_folder["below"]).Length);

        SafeFile.DiscardDrafts(_folder.Root);

        // The ending .tmp alone does not make a file a draft, and the search reaches folders below
        // the root.
        Assert.Equal("notes.tmp", Path.GetFileName(Assert.Single(Directory.GetFiles(_folder["below"]))));
    }

    [Fact]
    public void A_data_folder_that_is_in_use_or_unwritable_is_refused_with_its_reason()
    {
        using (DataFolderLock.Acquire(_folder.Root))
            Assert.Contains("Another copy", Refusal(_folder.Root));
        DataFolderLock.Acquire(_folder.Root).Dispose();

        SafeFile.Write(_folder["file"], "");
        // A folder cannot be created below a file, so this fails even for a privileged user.
        Assert.Contains("cannot be written", Refusal(_folder["file/below"]));

        static string Refusal(string folder) =>
            Assert.Throws<DataFolderException>(() => DataFolderLock.Acquire(folder)).Message;
    }

    /// <summary>
    /// Serves as the parser for loads. It needs both braces, hence at least two characters: "{}"
    /// passes, while an empty text and the truncated "{th" throw.
    /// </summary>
    private static string Whole(string text) => text is ['{', .., '}'] ? text : throw new FormatException();

    /// <summary>Changes a file from outside the game, and returns its new content.</summary>
    private static string? Spoil(string path, Spoiled damage)
    {
        // The content is read first, so the file must exist. Truncation keeps the first half,
        // rounded down: "{third}" has 7 characters and becomes "{th".
        var content = File.ReadAllText(path);
        content = damage switch
        {
            Spoiled.Untouched => content,
            Spoiled.Emptied => "",
            Spoiled.Truncated => content[..(content.Length / 2)],
            Spoiled.Garbage => "\u0001garbage",
            _ => null,
        };
        if (content is null)
            File.Delete(path);
        else
            File.WriteAllText(path, content);
        return content;
    }

    /// <summary>
    /// Runs the real steps but throws at the step numbered failAt, counted from 0, either before or
    /// after its work is done. With processDies, deleting fails as well, so whatever was on disk at
    /// that moment stays there.
    /// </summary>
    private sealed class FailingSteps(int failAt, bool afterTheStep, bool processDies) : FileSteps
    {
        public List<string> Taken { get; } = [];

        public override void CreateFolder(string path) => Take("folder", () => base.CreateFolder(path));

        public override FileStream Create(string path, bool ownerOnly)
        {
            // The new file is closed at once and opened again below, so a failure after this step
            // leaves an empty file with no open handle.
            Take("create", () => base.Create(path, ownerOnly).Dispose());
            return File.OpenWrite(path);
        }

        public override void Write(FileStream file, ReadOnlySpan<byte> content)
        {
            // The first byte is written outside the counted step, so a failure before it leaves a
            // torn draft: "t" of "the new". The content must not be empty. The rest is copied to
            // an array because a lambda cannot capture a span.
            var rest = content[1..].ToArray();
            base.Write(file, content[..1]);
            Take("write", () => base.Write(file, rest));
        }

        public override void Flush(FileStream file) => Take("flush", () => base.Flush(file));

        public override void Replace(string source, string target) =>
            Take("replace", () => base.Replace(source, target));

        public override void Delete(string path)
        {
            if (processDies)
                throw new IOException("Nothing is cleaned up.");
            base.Delete(path);
        }

        private void Take(string name, Action step)
        {
            // The count before adding is the index of this step. The name is recorded even when
            // the step fails, so the count moves past failAt and only one step fails.
            var fails = Taken.Count == failAt;
            Taken.Add(name);
            if (!fails || afterTheStep)
                step();
            if (fails)
                throw new IOException(name);
        }
    }
}
