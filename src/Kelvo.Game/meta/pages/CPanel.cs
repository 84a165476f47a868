namespace Kelvo.Game;

/// <summary>A panel of a page. It comes and goes with clips of its node's player, and takes no presses meanwhile.</summary>
public sealed class CPanel(string show = "", string hide = "") : Component
{
    private string currentClip = "";

    /// <summary>The number of clips running in all panels.</summary>
    public static int uiAnimation => RunState.Of<RunningClips>().Count;

    /// <summary>Shown, and not on its way out.</summary>
    public bool IsOpen => Node.IsShown && !IsLeaving;

    private bool IsLeaving => currentClip != "" && currentClip == hide;

    internal void SetActive(bool a)
    {
        if (a == IsOpen)
            return;

        // A panel called back on its way out is shown afresh, so that its contents refresh themselves.
        if (IsLeaving || (!a && (hide == "" || !Node.IsActive)))
            Node.Hide();
        EndClip();
        if (a)
            Node.Show();

        var clip = a ? show : hide;
        if (clip == "" || !Node.IsActive || currentClip != "")
            return;

        currentClip = clip;
        RunState.Of<RunningClips>().Count++;
        Node.Interactable = false;
        Node.Get<ClipPlayer>().Play(clip);
    }

    protected override void OnCreate()
    {
        if (Node.Find<ClipPlayer>() is not { } player)
            return;

        player.Unscaled = true;
        player.Finished += _ =>
        {
            if (IsLeaving)
                Node.Hide();
            EndClip();
        };
    }

    protected override void OnHide()
    {
        if (currentClip != "")
            Node.Get<ClipPlayer>().Stop();
        EndClip();
    }

    private void EndClip()
    {
        if (currentClip == "")
            return;

        currentClip = "";
        RunState.Of<RunningClips>().Count--;
        Node.Interactable = true;
    }

    private sealed class RunningClips
    {
        public int Count { get; set; }
    }
}
