namespace Kelvo.Game;

// The lone-bubble pass, which drops whatever no longer hangs from the top row or from a cloud.
public sealed partial class mainscript
{
    private int passesRunning;

    /// <summary>A lone-bubble pass is running.</summary>
    public bool destringAloneBall => passesRunning > 0;

    /// <summary>The size of the last group found; the pass after a large one waits longer.</summary>
    internal int countOfPreparedToDestroy { get; set; }

    /// <summary>The bubbles that the running pass has found to be held.</summary>
    internal HashSet<ball> controlArray { get; } = [];

    /// <summary>The running hold search has met a bubble that is no cloud.</summary>
    internal bool existColorball { get; set; }

    /// <summary>The running hold search has met a cloud.</summary>
    internal bool existCloudball { get; set; }

    /// <summary>Starts a lone-bubble pass after some seconds.</summary>
    public void delayDestroyAloneBall(float time) => destroyAloneBall(time, checkDestroy: true, checkMove: true);

    /// <summary>Pops every bubble of the field.</summary>
    public void destroyAllballs()
    {
        foreach (var bubble in FieldBubbles.ToList())
            bubble.growUp(limitsound: false, limitpopup: false);
    }

    /// <summary>After some seconds, frees the launcher and then starts a lone-bubble pass, or else scrolls, or neither.</summary>
    private void destroyAloneBall(float time, bool checkDestroy, bool checkMove) => Track(After(time, () =>
    {
        // A newer shot than the caller's may hold the launcher by now.
        if (newBall is { IsInAir: false } && checkBall is null && !moveOwed)
            newBall = null;

        if (checkDestroy)
            Track(Run(destroyaloneball()));
        else if (checkMove)
            creatorBall.Instance.MoveLevelDown();
    }));

    private IEnumerator<Wait> destroyaloneball()
    {
        passesRunning++;
        yield return Wait.Seconds(Math.Max(0.6f, countOfPreparedToDestroy / 50f));

        // The lowest rows come first, and each search has a frame of its own.
        controlArray.Clear();
        HashSet<ball> group = [];
        foreach (var start in FieldBubbles.Reverse())
        {
            if (!start.InField || start.IsSurrounded || controlArray.Contains(start))
                continue;

            yield return Wait.Frame;
            group.Clear();
            existColorball = existCloudball = false;
            if (start.InField && !start.checkNearestBall(group))
                Release([.. group.Where(bubble => !bubble.willdestroyball)]);
        }

        passesRunning--;
        yield return Wait.Frame;
        if (GetColorsInGame())
        {
            yield return Wait.Frame;
            yield return Wait.Frame;
            SetColorsForNewBall();
        }

        creatorBall.Instance.MoveLevelDown();
        randColorball();
        canonball();
    }

    /// <summary>Lets go of a group that nothing holds: clouds burst, and other bubbles fall.</summary>
    private void Release(List<ball> group)
    {
        if (existCloudball)
            destroyAloneCloud(group);
        else
            destroy(group);
    }

    private static void destroy(List<ball> group) => group.ForEach(bubble => bubble.StartFall());

    private static void destroyAloneCloud(List<ball> clouds) => clouds.FirstOrDefault()?.destroy(clouds);
}
