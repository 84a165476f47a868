/*
 * Compares the state with the mark's visibility on each frame, using that visibility as the record
 * of the last state shown, so the knob slides only when the state changes.
 */
namespace Kelvo.Scenes;

/// <summary>Slides a switch's knob to match a state.</summary>
public sealed class SwitchLook(Func<bool> isOn, Node mark, Node knob) : Component
{
    private Vector2 Place => mark.IsShown ? Kit.KnobPlaces.On : Kit.KnobPlaces.Off;

    protected override void OnStart()
    {
        mark.IsShown = isOn();
        knob.LocalPosition = Place;
    }

    protected override void OnFrame()
    {
        if (mark.IsShown == isOn())
            return;

        mark.IsShown = !mark.IsShown;
        knob.MoveLocalTo(Place, 0.15f, Ease.OutQuad).Unscaled();
    }
}
