namespace Kelvo.Game;

// The lone-bubble pass, which drops whatever no longer hangs from the top row or from a cloud.
public sealed partial class mainscript
{
    private int passesRunning;

    /// <summary>A lone-bubble pass is running.</summary>
    public bool destringAloneBall => passesRunning > 0;

    /// <summary>The size of the last group found; the pass after a large one waits longer.</summary>
    internal int countOfPreparedToDestroy { get; set; }

    /// <summary>Starts a lone-bubble pass after some seconds.</summary>
    public void delayDestroyAloneBall(float time) => Track(Run(destroyaloneball(time)));

    private IEnumerator<Wait> destroyaloneball(float delay)
    {
        yield return Wait.Seconds(delay);
        EndShot();
        passesRunning++;
        yield return Wait.Seconds(Math.Max(0.6f, countOfPreparedToDestroy / 50f));

        // The lowest rows come first, and each cluster has a frame of its own.
        HashSet<ball> controlArray = [];
        foreach (var start in FieldBubbles.Reverse())
        {
            if (!start.InField || controlArray.Contains(start))
                continue;

            var cluster = Cluster(start);
            controlArray.UnionWith(cluster);
            ReleaseUnlessHeld(cluster);
            yield return Wait.Frame;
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

    /// <summary>A bubble and all that hang together with it.</summary>
    private static List<ball> Cluster(ball start)
    {
        List<ball> cluster = [start];
        HashSet<Box> seen = [start.mesh!];
        for (var i = 0; i < cluster.Count; i++)
        {
            foreach (var cell in cluster[i].mesh!.Neighbours)
            {
                if (cell.Busy is { InField: true } neighbour && seen.Add(cell))
                    cluster.Add(neighbour);
            }
        }

        return cluster;
    }

    /// <summary>A cloud holds up the other bubbles of its cluster, and clouds with nothing to hold burst.</summary>
    private static void ReleaseUnlessHeld(List<ball> cluster)
    {
        if (cluster.Exists(bubble => bubble.mesh!.Row == 0))
            return;

        var unclaimed = cluster.FindAll(bubble => !bubble.willdestroyball);
        var clouds = cluster.Count(bubble => bubble.Tag == Tags.Cloud);
        if (clouds == 0)
            unclaimed.ForEach(bubble => bubble.StartFall());
        else if (clouds == cluster.Count && unclaimed.Count > 0)
            unclaimed[0].destroy(unclaimed);
    }
}
