/*
 * Showing the box hides its contents and starts the opening animation, whose events drive the
 * rest: one reveals the contents, and a later one starts the opened loop.
 */
namespace Kelvo.Game;

/// <summary>A box that opens each time it is shown, and lets its contents out.</summary>
public sealed class AnimationResult(Rig anim, Node Items) : Component
{
    private const string Opening = "opening";
    private const string Opened = "opened";
    private const string Open = "open";
    private const string EndOpen = "end_open";

    /// <summary>
    /// Subscribed once here, because subscribing at each showing would add handlers and repeat the
    /// sounds.
    /// </summary>
    protected override void OnCreate() => anim.Raised += evenSkeleton;

    protected override void OnShow()
    {
        Items.Hide();
        anim.Play(Opening);
    }

    private void evenSkeleton(string name)
    {
        if (name == Open)
        {
            SoundBase.Play(SoundBase.Purchasecomplete);
            Items.Show();
        }
        else if (name == EndOpen)
        {
            anim.Play(Opened, loop: true);
            SoundBase.Play(SoundBase.Kelvo_celeb);
        }
    }
}
