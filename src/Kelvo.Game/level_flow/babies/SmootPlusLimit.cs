/*
 * Once shown, the pickup moves under the score canvas and flies to the moves counter, while a
 * timer tracked by the level calls endmove to apply the change and shrink the node away.
 */
namespace Kelvo.Game;

/// <summary>A pickup that flies to the moves counter and adds moves there, or takes them away.</summary>
public sealed class SmootPlusLimit(int limitmovePlus) : Component
{
    private const float Delay = 0.3f;
    private const float FlightSeconds = 1;

    protected override void OnShow()
    {
        var level = mainscript.Instance;
        Node.SetParent(level.CanvasScore);
        Node.Scaled(1.5f).MoveTo(level.MovesCounter.Position, FlightSeconds, Ease.InOutQuad).Delayed(Delay);
        // The wait of 0.3 + 1 = 1.3 seconds matches the flight's delay and length, so the count
        // changes on arrival.
        level.Track(After(Delay + FlightSeconds, endmove));
    }

    private void endmove()
    {
        if (GamePlay.GameStatus is GameState.Win or GameState.GameOver)
        {
            Node.Destroy();
            return;
        }

        mainscript.Instance.ChangeMoves(limitmovePlus);
        Node.ScaleTo(0, 0.5f, Ease.InOutQuad).Delayed(Delay).Then(() => Node.Destroy());
    }
}
