namespace Kelvo.Scenes;

/// <summary>Plays a dialog's entrance each time it is shown, and its exit on request. It takes no presses meanwhile.</summary>
public sealed class DialogMotion(Animation entrance, Animation exit) : Component
{
    private readonly ClipPlayer player = new(entrance, exit) { Unscaled = true };

    public void Leave() => Play(exit);

    protected override void OnCreate() => Node.Attach(player).Finished += clip =>
    {
        Node.Interactable = true;
        if (clip == exit.Name)
            Node.Hide();
    };

    protected override void OnShow() => Play(entrance);

    private void Play(Animation clip)
    {
        Node.Interactable = false;
        player.Play(clip.Name);
    }
}
