using System.Runtime.InteropServices;

namespace Kelvo.Desktop;

/// <summary>
/// Gives the system back the memory that the process holds on to but no longer uses, at moments when a pause goes
/// unseen: once the work done ahead at the start has ended, as each scene is built, and now and then in between.
/// </summary>
/// <remarks>
/// The collector keeps what it once grew to, and a game that makes little garbage seldom lets it shrink: reading the
/// pictures ahead leaves close to 100 MB of it committed, for a heap of 16 MB. The C library likewise keeps the bitmaps
/// that were let go, on the heaps of the threads that baked them: 50 MB of them after a level.
/// </remarks>
internal sealed partial class MemoryKeeper(App app, Task startingWork)
{
    /// <summary>
    /// The managed memory beyond what was alive after the last collection, committed or grown, that is worth a pause to
    /// give back. A scene that has ended leaves its objects behind on the heap until then.
    /// </summary>
    private const long Slack = 8 << 20;

    /// <summary>The C library's setting of the most heaps that it keeps for threads.</summary>
    private const int ArenaMax = -8;

    /// <summary>
    /// The C library's setting of the size from which a block gets pages of its own, which go back to the system as soon
    /// as it is freed. Left alone, that size grows to the largest block freed, a sheet of kept drawings, so that the
    /// bitmaps that come and go end up on the heaps, and stay there.
    /// </summary>
    private const int MmapThreshold = -3;

    private const int OwnPagesFrom = 256 << 10;

    private static readonly TimeSpan TrimEvery = TimeSpan.FromSeconds(5);

    private Node? scene;

    /// <summary>The managed memory in use after the last collection that this asked for.</summary>
    private long alive;
    private bool started;
    private volatile bool trimming;
    private static bool cannotTrim;
    private DateTime trimmed = DateTime.UtcNow;

    /// <summary>
    /// Has the C library keep few heaps, however many threads bake, so that fewer hold on to what was let go, and give
    /// large bitmaps pages of their own. To be called before the work of the start begins.
    /// </summary>
    public static void ShareHeaps()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            MallOpt(ArenaMax, 2);
            MallOpt(MmapThreshold, OwnPagesFrom);
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
        }
    }

    /// <summary>To be called after each frame.</summary>
    public void AfterFrame()
    {
        var sceneBuilt = app.Scenes.Root != scene;
        scene = app.Scenes.Root;
        var justStarted = !started && startingWork.IsCompleted;
        started |= justStarted;
        if (justStarted || sceneBuilt)
        {
            Collect();
            Trim();
        }
        else if (DateTime.UtcNow - trimmed > TrimEvery)
            Trim();
    }

    private void Collect()
    {
        var last = GC.GetGCMemoryInfo();
        var held = last.TotalCommittedBytes - last.HeapSizeBytes + Math.Max(0, GC.GetTotalMemory(false) - alive);
        if (held <= Slack)
            return;

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        alive = GC.GetTotalMemory(false);
    }

    /// <summary>Hands the C library's free pages back, off this thread, where that library can.</summary>
    private void Trim()
    {
        trimmed = DateTime.UtcNow;
        if (!OperatingSystem.IsLinux() || cannotTrim || trimming)
            return;

        trimming = true;
        ThreadPool.UnsafeQueueUserWorkItem(keeper =>
        {
            try
            {
                MallocTrim(0);
            }
            catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
            {
                cannotTrim = true;
            }

            keeper.trimming = false;
        }, this, preferLocal: false);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
