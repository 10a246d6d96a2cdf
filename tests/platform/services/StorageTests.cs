/*
 * Runs preferences, settings and saved games against real files in a temporary folder. Most tests
 * open Services on the folder, change values through the static Prefs, and dispose, which stores
 * what is still pending; a second open then shows what the disk kept. Others damage or block the
 * files between the two and read the result from the exceptions and from the queue of storage
 * notices. Prefs and that queue are shared by the whole process, so values belong to whichever
 * store was opened last.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Gunwagon.Tests;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and each theory row, so every case starts with a
    /// folder of its own.
    /// </summary>
    private readonly TemporaryFolder folder = new();

    private string Preferences => folder["preferences.json"];

    public void Dispose()
    {
        Services.OpenThrowAway().Dispose();
        folder.Dispose();
    }

    [Fact]
    public void ChangesReachTheDiskByThemselvesAndSurviveARestart()
    {
        // The NUL and the quote must be escaped in JSON, and U+FFFD must come back as itself.
        const string OddKey = "a\0\uFFFD\"";
        string id;
        using (Services.Open(folder.Path))
        {
            id = Device.Id;
            Prefs.SetString(OddKey, "기존+/=\n");
            // Half a surrogate pair has no UTF-8 form. It is here to show that such a text does
            // not stop the file from being written; its own value is not checked after the
            // restart.
            Prefs.SetString("half an emoji", "\uD83D");
            // No flush is asked for, and the value keeps changing while the test waits. A store
            // that put off writing until changes stopped would never make the file.
            RealTime.WaitUntil(() =>
            {
                Prefs.SetInt("restless", Prefs.GetInt("restless") + 1);
                return File.Exists(Preferences);
            });
            // Set once the file already exists, so the restart also shows that changes made just
            // before closing are stored.
            Prefs.SetInt("last", -7);
        }

        using (Services.Open(folder.Path))
        {
            Assert.Equal(("기존+/=\n", -7, id), (Prefs.GetString(OddKey), Prefs.GetInt("last"), Device.Id));
            Assert.Empty(Notices());
        }
    }

    [Fact]
    public void ATextKeptAsBytesIsWrittenAsTheSameStringAndEachCopyKeepsItsOwn()
    {
        // This folder receives the same final values as plain strings, and its file is what the
        // byte comparison below expects.
        using var strings = new TemporaryFolder();
        using (var services = Services.Open(strings.Path))
        {
            Prefs.SetString("record", "QUJD+/9=");
            Prefs.SetString("last good", "AAAA");
            services.Flush();
        }

        using (var services = Services.Open(folder.Path))
        {
            Prefs.SetAscii("record", "AAAA"u8);
            // From here the last good one must stay AAAA while the record is overwritten, first by
            // 16 characters and then by 8. Bytes shared between the two keys, or a longer text's
            // leftover tail, would show in the values read below.
            Prefs.Copy("record", "last good");
            Prefs.SetAscii("record", "QUJD+/9=QUJD+/9="u8);
            Prefs.SetAscii("record", "QUJD+/9="u8);
            // Copying a key that does not exist leaves the target as it was, so this does not
            // clear AAAA.
            Prefs.Copy("missing", "last good");
            Assert.Equal(("QUJD+/9=", "AAAA"), (Prefs.GetString("record"), Prefs.GetString("last good")));
            services.Flush();
        }

        Assert.Equal(File.ReadAllBytes(strings["preferences.json"]), File.ReadAllBytes(Preferences));
        using (Services.Open(folder.Path))
        {
            Assert.Equal(("QUJD+/9=", "AAAA"), (Prefs.GetString("record"), Prefs.GetString("last good")));
        }
    }

    [Fact]
    public void AKillDuringWritesLeavesAWholeFileAndFreesTheFolder()
    {
        // All rounds share one folder, so each writer starts from what the killed one before it
        // left. The pause before the kill grows from 0 to 33 milliseconds to hit different moments
        // of a write.
        for (var kill = 0; kill < 12; kill++)
        {
            var start = new ProcessStartInfo("dotnet", [typeof(Program).Assembly.Location, folder.Path]) { RedirectStandardOutput = true };
            using var writer = Process.Start(start)!;
            int stored;
            try
            {
                // Blocks until the writer prints its number, so by the next line it holds the
                // folder and a second open must be refused. The number is the least round that the
                // disk must show after the kill.
                stored = int.Parse(writer.StandardOutput.ReadLine()!);
                Assert.Contains("already running", Assert.Throws<StartupException>(() => Services.Open(folder.Path)).Message);
                Thread.Sleep(kill * 3);
            }
            finally
            {
                writer.Kill();
                // Kill only asks for the end; the folder can be opened again once the process is
                // really gone.
                writer.WaitForExit();
            }

            using (Services.Open(folder.Path))
            {
                // The writer may have stored further rounds before it died, so only the lower
                // bound is known.
                Assert.InRange(Prefs.GetInt("round"), stored, int.MaxValue);
                Assert.Equal(1_000_000, Prefs.GetString("filler").Length);
                Assert.Empty(Directory.GetFiles(folder.Path, "*unreadable*"));
            }
        }
    }

    /// <summary>
    /// The rows are a cut-off object, an empty file, NUL characters, an array in place of an
    /// object, and well-formed JSON whose number is not whole. Each makes the whole file count as
    /// unreadable, not just one value.
    /// </summary>
    [Theory]
    [InlineData("{\"gold\": 2, \"na")]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("[2]")]
    [InlineData("{\"gold\": 2.5}")]
    public void AnUnreadableFileIsSetAsideAndTheBackupUsed(string damaged)
    {
        using (var services = Services.Open(folder.Path))
        {
            Prefs.SetInt("gold", 1);
            services.Flush();
            // The flush stored 1 and closing stores 2, which leaves 1 in the backup. That is why
            // the damaged file gives way to 1 and not 2.
            Prefs.SetInt("gold", 2);
        }

        File.WriteAllText(Preferences, damaged);
        using (Services.Open(folder.Path))
        {
            Assert.Equal(1, Prefs.GetInt("gold"));
            Assert.Equal([StorageNotice.BackupUsed], Notices());
        }

        // With both files damaged there is nothing to fall back on, so the store starts empty and
        // says so with a different notice.
        File.WriteAllText(Preferences, "second");
        File.WriteAllText(Preferences + ".bak", "third");
        using (Services.Open(folder.Path))
        {
            Assert.False(Prefs.HasKey("gold"));
            Assert.Equal([StorageNotice.StartedAfresh], Notices());
        }

        // Sorted by name, the set-aside files are in the order they were set aside: earlier ones
        // are kept, not overwritten.
        Assert.Equal([damaged, "second", "third"], Directory.GetFiles(folder.Path, "*unreadable*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void AFailedWriteIsAnnouncedOnceAndTriedAgain()
    {
        using var services = Services.Open(folder.Path);
        // A directory in the place of the temporary file makes every write fail until it is
        // deleted.
        var obstacle = Directory.CreateDirectory(Preferences + ".tmp");
        Prefs.SetInt("gold", 5);

        Assert.False(services.Flush());
        Assert.False(services.Flush());
        obstacle.Delete();
        // No flush is called between the deletion and this wait, so the file can only come from
        // the store trying again by itself.
        RealTime.WaitUntil(() => File.Exists(Preferences));

        Assert.True(services.Flush());
        // Two flushes failed, yet one failure is announced, followed by one recovery.
        Assert.Equal([StorageNotice.WriteFailed, StorageNotice.WriteRecovered], Notices());
    }

    [Fact]
    public void AnUnwritableFolderIsNamed()
    {
        // A plain file stands where a parent folder would have to be, so the folder cannot be
        // created whatever rights the user has.
        File.WriteAllText(folder["file"], "");
        var inside = Path.Combine(folder["file"], "data");

        Assert.Contains($"cannot write to its data folder {inside}", Assert.Throws<StartupException>(() => Services.Open(inside)).Message);
    }

    /// <summary>
    /// Each hint is what the message must name so that the user can find the mistake. A key given
    /// twice is refused too, instead of the last one winning.
    /// </summary>
    [Theory]
    [InlineData("{\n\"CouponKey\": tsecret }", "line 2")]
    [InlineData("{\"CouponUlr\": \"secret\"}", "CouponUlr")]
    [InlineData("{\"CouponKey\": null}", "CouponKey")]
    [InlineData("{\"CouponKey\": \"secret\", \"CouponKey\": \"\"}", "twice")]
    [InlineData("{\"StorePassphrase\": \"\"}", "StorePassphrase")]
    [InlineData("{\"LeaderboardIds\": [\"one\"]}", "LeaderboardIds")]
    [InlineData("[]", "not a JSON object")]
    public void BrokenSettingsStopTheStartUntilTheyAreMended(string broken, string hint)
    {
        File.WriteAllText(folder["settings.json"], broken);
        var message = Assert.Throws<StartupException>(() => Services.Open(folder.Path)).Message;

        Assert.Contains(folder["settings.json"], message);
        Assert.Contains(hint, message);
        // The message may name the file, line and key but must not repeat a value. The bare word
        // in the first row contains the text looked for, so quoting the token that failed to parse
        // would be caught as well.
        Assert.DoesNotContain("secret", message);

        // Opening the same folder again also shows that a refused start does not keep it locked.
        File.WriteAllText(folder["settings.json"], "{\"CouponKey\": \"secret\"}");
        using (Services.Open(folder.Path))
        {
            // A setting missing from the file keeps the value that Settings.Load gives without a
            // folder.
            Assert.Equal(("secret", Settings.Load(null).StorePassphrase), (Settings.Current.CouponKey, Settings.Current.StorePassphrase));
        }
    }

    [Fact]
    public void ASavedGameAnswersInOrderOnALaterFrame()
    {
        using var services = Services.Open(folder.Path);
        SavedGame? game = null;
        byte[]? read = null;

        SavedGame.Open("slot", (opened, _) => game = opened);
        services.Flush();
        // Flushing does not deliver the answer; the callback runs only once frames are stepped.
        Assert.Null(game);
        RealTime.StepUntil(() => game is not null);
        // Both writes and the read are asked for without waiting in between. Reading 2, 3 shows
        // that they were carried out in the order asked.
        game!.Write([1], (_, error) => Assert.Null(error));
        game.Write([2, 3], (_, error) => Assert.Null(error));
        game.Read((_, data, _) => read = data);
        RealTime.StepUntil(() => read is not null);

        Assert.Equal([2, 3], read!);
        Assert.NotNull(game.ModificationTime);
    }

    [Theory]
    [InlineData("{}", true)]
    [InlineData("{\"other\":1}", true)]
    [InlineData("{\"record\":\"new\"}", false)]
    public void ValuesWithoutTheRecordGiveWayToABackupThatHoldsIt(string present, bool restored)
    {
        File.WriteAllText(Preferences, present);
        File.WriteAllText(Preferences + ".bak", "{\"record\":\"old\",\"FIRST_PLAY\":1}");

        using (Services.Open(folder.Path))
        {
            // When the record is present, the && stops before the restore, so the third row leaves
            // the backup alone and keeps "new".
            Assert.Equal(restored, !Prefs.HasKey("record") && Prefs.Store.RestoreBackupHolding("record"));
            Assert.Equal(restored ? "old" : "new", Prefs.GetString("record"));
            Prefs.SetInt("after", 1);
        }

        using (Services.Open(folder.Path))
        {
            Assert.Equal((restored ? "old" : "new", 1), (Prefs.GetString("record"), Prefs.GetInt("after")));
            // Restoring sets the file it replaces aside under this name, so its values are not
            // lost; without a restore no such file appears.
            Assert.Equal(restored, File.Exists(Preferences + ".unreadable-1"));
        }
    }

    [Fact]
    public void NoBackupOrOneWithoutTheRecordChangesNothing()
    {
        File.WriteAllText(Preferences, "{\"other\":1}");
        using (Services.Open(folder.Path))
        {
            Assert.False(Prefs.Store.RestoreBackupHolding("record"));
        }

        File.WriteAllText(Preferences + ".bak", "{\"other\":2}");
        using (Services.Open(folder.Path))
        {
            Assert.False(Prefs.Store.RestoreBackupHolding("record"));
            // The value is still the present file's 1, not the backup's 2.
            Assert.Equal(1, Prefs.GetInt("other"));
        }
    }

    [Fact]
    public void ALateValueReadsAsIfStoredAtOnceAndIsWorkedOutOnce()
    {
        // In memory, where nothing works a value out before a reader needs it.
        Prefs.Store = new PreferenceStore();
        var saves = Enumerable.Range(1, 4).Select(save => new Late($"save {save}")).ToArray();
        Prefs.SetLate("record", saves[0]);
        Assert.Equal("save 1", Prefs.GetString("record"));

        // Saves back to back, each with the one before as the last good one, and nothing read between them.
        foreach (var save in saves[1..])
        {
            Prefs.Copy("record", "last good");
            Prefs.SetLate("record", save);
        }

        Assert.Equal(("save 4", "save 3"), (Prefs.GetString("record"), Prefs.GetString("last good")));
        // Save 1 was worked out by the read before the loop. Save 2 became the last good one and
        // was replaced by save 3 before anyone read it, so it was never worked out. Saves 3 and 4
        // were worked out by the reads just above.
        Assert.Equal([1, 0, 1, 1], saves.Select(save => save.Works));
        // A value is let go of when no key holds it any longer: 1 and 2 were pushed out of "last
        // good", while 3 and 4 are still held.
        Assert.Equal([true, true, false, false], saves.Select(save => save.LetGo));

        // A plain value in place of a late one lets go of it; the copy keeps its own.
        Prefs.SetString("record", "plain");
        Prefs.Copy("record", "last good");
        Prefs.SetLate("record", new Late("save 5"));
        Assert.True(saves[3].LetGo);
        Assert.Equal(("save 5", "plain"), (Prefs.GetString("record"), Prefs.GetString("last good")));
        // The snapshot gives the finished text, not the late object.
        Assert.Contains(new KeyValuePair<string, object>("record", "save 5"), Prefs.Store.Snapshot());
    }

    [Fact]
    public void AWriteAmongSavesStoresAWholeSaveAndTheOneBeforeItAndAQuitTheLatest()
    {
        const int Saves = 300;
        // Only the writer thread touches this list until Join returns; after that the test may
        // read it without a lock.
        var written = new List<(int Record, int LastGood)>();
        using (var services = Services.Open(folder.Path))
        {
            var saving = true;
            Exception? failure = null;
            using var passes = new SemaphoreSlim(0);
            var writer = new Thread(() =>
            {
                try
                {
                    while (Volatile.Read(ref saving))
                    {
                        services.Flush();
                        if (File.Exists(Preferences))
                        {
                            using var stored = JsonDocument.Parse(File.ReadAllBytes(Preferences));
                            written.Add((Saved(stored.RootElement, "record"), Saved(stored.RootElement, "last good")));
                            passes.Release();
                        }
                    }
                }
                catch (Exception error)
                {
                    // An exception that escaped a thread would end the whole test process, so it
                    // is kept and checked after Join.
                    failure = error;
                }
            });
            writer.Start();

            for (var save = 1; save <= Saves; save++)
            {
                Prefs.Copy("record", "last good");
                // The spin runs from 0 to 120,000 in steps of 20,000, so working a save out takes
                // varying time and overlaps the writer's flushes at different points.
                Prefs.SetLate("record", new Late($"{save}", spin: save % 7 * 20_000));
                if (save % 50 == 0)
                {
                    // Reading now and then makes this thread compete with the writer to work out
                    // the same value.
                    Assert.Equal($"{save - 1}", Prefs.GetString("last good"));
                }
            }

            // On a busy machine the saves can all be made before the writer's first turn; let it write at least once among them.
            Assert.True(passes.Wait(TimeSpan.FromSeconds(30)) || failure is not null);
            Volatile.Write(ref saving, false);
            writer.Join();
            Assert.Null(failure);
        }

        Assert.NotEmpty(written);
        // The difference is 1 after a whole save, and 0 when the write falls between Copy and
        // SetLate: in save 8 both keys hold 7 for a moment. Anything else would mean that the pair
        // was torn.
        Assert.All(written, pair => Assert.InRange(pair.Record - pair.LastGood, 0, 1));
        // Comparing the list with its sorted self shows that no later file held an older record.
        Assert.Equal(written.Select(pair => pair.Record).Order(), written.Select(pair => pair.Record));
        using (Services.Open(folder.Path))
        {
            Assert.Equal(($"{Saves}", $"{Saves - 1}"), (Prefs.GetString("record"), Prefs.GetString("last good")));
        }

        // A key not yet in the file counts as 0, so a file with only record 1 gives the allowed
        // difference of 1.
        static int Saved(JsonElement stored, string key) =>
            stored.TryGetProperty(key, out var value) ? int.Parse(value.GetString()!, CultureInfo.InvariantCulture) : 0;
    }

    [Fact]
    public void ASaveThatCannotBeMadeKeepsTheOneBeforeAndStopsNothing()
    {
        using (var services = Services.Open(folder.Path))
        {
            // A first save that fails leaves nothing to become a last good one.
            Prefs.SetLate("record", new Late("0", fails: true));
            Assert.Equal("", Prefs.GetString("record"));
            Prefs.Copy("record", "last good");
            Assert.False(Prefs.HasKey("last good"));
            Prefs.SetLate("record", new Late("1"));
            Prefs.SetString("setting", "on");
            Assert.True(services.Flush());

            // The way a save goes: the record becomes the last good one, and the new record is made later, here on the writer.
            Prefs.Copy("record", "last good");
            Prefs.SetLate("record", new Late("2", fails: true));
            Assert.False(services.Flush());
            // Save 2 failed, so the record falls back to the 1 it held before, which Copy had also
            // made the last good one.
            Assert.Equal(("1", "1"), (Prefs.GetString("record"), Prefs.GetString("last good")));

            // Read first, the same, and the next good save takes its place as ever.
            Prefs.Copy("record", "last good");
            Prefs.SetLate("record", new Late("3", fails: true));
            Assert.Equal(("1", "1"), (Prefs.GetString("record"), Prefs.GetString("last good")));
            Prefs.Copy("record", "last good");
            Prefs.SetLate("record", new Late("4"));
            Prefs.SetString("setting", "off");
            Assert.True(services.Flush());
            StorageNotice[] eachTime = [StorageNotice.WriteFailed, StorageNotice.WriteRecovered];
            // Three saves fail above, but only two pairs of notices are expected.
            Assert.Equal([.. eachTime, .. eachTime], Notices());
        }

        using (Services.Open(folder.Path))
        {
            Assert.Equal(("4", "1", "off"), (Prefs.GetString("record"), Prefs.GetString("last good"), Prefs.GetString("setting")));
        }
    }

    /// <summary>
    /// Takes the notices out of the queue, so a second call in the same test returns only those
    /// that came since.
    /// </summary>
    private static List<StorageNotice> Notices()
    {
        var notices = new List<StorageNotice>();
        while (StorageNotices.TryTake(out var notice))
        {
            notices.Add(notice);
        }

        return notices;
    }

    /// <summary>
    /// A value worked out late, which counts its workings and says whether the store has let go of it; one that fails has left its
    /// bytes half made.
    /// </summary>
    private sealed class Late(string value, int spin = 0, bool fails = false) : LateAscii
    {
        private byte[] bytes = [];

        /// <summary>
        /// Counts only workings that finished; a failing one throws before the count goes up.
        /// </summary>
        public int Works { get; private set; }

        public bool LetGo { get; private set; }

        protected override ReadOnlySpan<byte> Worked => bytes;

        protected override void Work()
        {
            // Working out a value after its release would throw here.
            Assert.False(LetGo);
            Thread.SpinWait(spin);
            bytes = Encoding.ASCII.GetBytes(value);
            // Failing after the bytes are set means that a store using them despite the exception
            // would show the failed text.
            if (fails)
            {
                throw new InvalidOperationException($"{value} cannot be made");
            }

            Works++;
        }

        protected override void Released() => LetGo = true;
    }
}
