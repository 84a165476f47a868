/*
 * Tests how settings are saved to a folder, and the lock on that folder. Run plays one run of the
 * game: it opens a store, lets the test use it and disposes it, after which the next Run finds the
 * changes on disk. Tests of the saving itself keep a store open and drive it with EndFrame; the
 * file may be written a little later, so they poll with Eventually.
 */
namespace Kelvo.Tests;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Log log = new();

    private string SaveFile => folder["settings.json"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_come_back_in_the_next_run_with_their_types()
    {
        Run(store =>
        {
            store.SetInt("gems", int.MinValue);
            store.SetFloat("whole", 3);
            store.SetFloat("tiny", 1e-20f);
            store.SetFloat("broken", float.NaN);
            store.SetText("name", "\"Zoë\" 泡\n");
            // Half of a surrogate pair. It is not read back; the other values must survive it,
            // although a save file with such text in it counts as damaged.
            store.SetText("half a character", "\ud83d");
            store.SetInt("gone", 1);
            store.Delete("gone");
        });

        Run(store =>
        {
            Assert.Equal((int.MinValue, 3f, 1e-20f), (store.GetInt("gems"), store.GetFloat("whole"), store.GetFloat("tiny")));
            Assert.Equal("\"Zoë\" 泡\n", store.GetText("name"));
            // A value of another type gives the fallback and is not converted: "whole" was stored
            // as a float, so GetInt returns 7 and not 3.
            Assert.Equal((7, 7f, "7"), (store.GetInt("whole", 7), store.GetFloat("name", 7), store.GetText("gems", "7")));
            Assert.False(store.Has("gone") || store.Has("broken"));
        });
    }

    /// <summary>
    /// Flush does not write at once: lives, set after it, is in the save too. It makes the next
    /// EndFrame save even when 0 s have passed; without it, 2 s are enough. The 300 is set after
    /// the frame's end and stays out.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void A_save_holds_the_state_at_the_end_of_the_frame(bool flush, float seconds)
    {
        using var store = SettingsStore.Open(folder.Path, log);
        store.SetInt("gems", 650);
        if (flush) store.Flush();
        store.SetInt("lives", 5);
        store.EndFrame(seconds);
        store.SetInt("gems", 300);

        Eventually.True(() => File.Exists(SaveFile));
        Run(saved => Assert.Equal((650, 5), (saved.GetInt("gems"), saved.GetInt("lives"))));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"gems\": 2")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"name\": \"\\ud83d\" }")]
    public void A_damaged_save_gives_way_to_the_backup_and_is_kept(string damage)
    {
        Run(store => store.SetInt("gems", 1));
        // The second save turns the first into the backup, which is why 1 comes back below and not
        // 2.
        Run(store => store.SetInt("gems", 2));
        File.WriteAllText(SaveFile, damage);

        // This run changes nothing, and the next one must still find the 1 to make 11.
        Run(store => Assert.Equal(1, store.GetInt("gems")));
        Run(store => store.SetInt("gems", store.GetInt("gems") + 10));

        Run(store => Assert.Equal(11, store.GetInt("gems")));
        Assert.Equal(damage, File.ReadAllText(folder["settings.damaged-1.json"]));
    }

    [Fact]
    public void Saving_fails_with_one_warning_and_resumes_when_the_folder_is_back()
    {
        var data = folder["data"];
        File.WriteAllText(data, "a file in the folder's place");
        using var store = SettingsStore.Open(data, log);
        store.SetInt("gems", 5);
        store.EndFrame(2);
        Eventually.True(() => store.WriteFailed);
        // Another try while the folder is blocked must add no second warning.
        store.EndFrame(2);

        File.Delete(data);
        Eventually.True(() =>
        {
            // No value is set again: the 5 from before the failure must still be waiting to be
            // saved.
            store.EndFrame(2);
            return !store.WriteFailed;
        });

        Assert.Equal(LogLevel.Warning, Assert.Single(log.Recent).Level);
        Assert.Contains("\"gems\": 5", File.ReadAllText(Path.Combine(data, "settings.json")));
    }

    [Fact]
    public void Changing_a_value_on_every_frame_allocates_nothing_even_when_it_saves()
    {
        using var store = SettingsStore.Open(folder.Path, log);
        var frame = 0;
        long AllocatedByFrames()
        {
            // The counter covers this thread only, so work done on another thread is not included.
            var before = GC.GetAllocatedBytesForCurrentThread();
            // 200 frames of 1/60 s are about 3.3 s, long enough for a save to fall due.
            for (var i = 0; i < 200; i++)
            {
                store.SetFloat("timer", frame++);
                store.EndFrame(1 / 60f);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Early rounds may allocate while code is compiled, so one round without allocation is
        // enough.
        Eventually.True(() => AllocatedByFrames() == 0);
    }

    [Fact]
    public void A_folder_has_one_holder_at_a_time()
    {
        using (var first = DataFolderLock.TryAcquire(folder.Path))
        {
            Assert.NotNull(first);
            // Null tells that the folder is held. Leaving the block releases it, so the same path
            // can be taken again.
            Assert.Null(DataFolderLock.TryAcquire(folder.Path));
        }
        using var next = DataFolderLock.TryAcquire(folder.Path);
        using var unwritable = DataFolderLock.TryAcquire(folder["lock"]);
        Assert.NotNull(next);
        Assert.NotNull(unwritable);
    }

    private void Run(Action<SettingsStore> play)
    {
        using var store = SettingsStore.Open(folder.Path, log);
        play(store);
    }
}
