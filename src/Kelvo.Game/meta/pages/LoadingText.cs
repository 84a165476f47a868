/*
 * Each showing restarts a half-second timer that redraws the label with zero to three dots.
 */
namespace Kelvo.Game;

/// <summary>A "Loading" label whose dots come and go.</summary>
public sealed class LoadingText(Label loadingtext) : Component
{
    private const float Period = 0.5f;

    private int numdot;

    protected override void OnShow()
    {
        StopRoutines();
        Every(Period, Period, loadingplay);
    }

    private void loadingplay()
    {
        loadingtext.Text = "Loading" + new string('.', numdot);
        // Wraps after 3, so "Loading..." is followed by plain "Loading".
        numdot = (numdot + 1) % 4;
    }
}
