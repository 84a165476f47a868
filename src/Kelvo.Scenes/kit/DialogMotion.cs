namespace Kelvo.Scenes;

/// <summary>Plays a dialog's entrance each time it is shown, and its exit on request.</summary>
public sealed class DialogMotion(Animation entrance, Animation exit) : Component
{
    private readonly ClipPlayer player = new(entrance, exit) { Unscaled = true };

    public void Leave()
    {
        Node.Interactable = false;
        player.Play(exit.Name);
    }

    protected override void OnCreate() => Node.Attach(player).Finished += clip =>
    {
        if (clip == exit.Name)
            Node.Hide();
    };

    protected override void OnShow()
    {
        Node.Interactable = true;
        player.Play(entrance.Name);
    }
}
