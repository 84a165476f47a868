/*
 * Plays a one-shot transition on each toggle, then loops the matching mask clip once the rig
 * raises end_change.
 */
namespace Kelvo.Game;

/// <summary>Shows a mask closing and opening.</summary>
public sealed class ballmask(Rig rig, bool on) : Component
{
    public bool stateOn { get; private set; } = on;

    public void changeState()
    {
        // Flipped first, so the clip is named after the new state.
        stateOn = !stateOn;
        rig.Play(stateOn ? "change_on" : "change_off");
    }

    protected override void OnCreate() => rig.Raised += evenSkeleton;

    private void evenSkeleton(string name)
    {
        if (name == "end_change")
            rig.Play(stateOn ? "mask_on" : "mask_off", loop: true);
    }
}
