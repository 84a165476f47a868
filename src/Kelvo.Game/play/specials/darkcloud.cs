namespace Kelvo.Game;

/// <summary>The smoke of a dark cloud, which spreads over its neighbours and draws back by turns. It only hides them.</summary>
public sealed class darkcloud(Rig rig, bool Bigcloud, bool on) : Component
{
    public bool stateOn { get; private set; } = on;

    public void changeState()
    {
        rig.Play((stateOn ? "force_off" : "force") + Size);
        stateOn = !stateOn;
    }

    protected override void OnCreate() => rig.Raised += evenSkeleton;

    private string Size => Bigcloud ? "_big" : "";

    private void evenSkeleton(string name)
    {
        if (name == "end_force")
            rig.Play("idle_on" + Size, loop: true);
        else if (name == "end_force_off")
            rig.Play("idle_off", loop: true);
    }
}
