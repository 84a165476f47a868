namespace Kelvo.Game;

/// <summary>The swap control: a tap exchanges the next two bubbles, or turns all three after the three-bubble booster.</summary>
public sealed class ChangeBoost : Button
{
    public ChangeBoost(Rect area) : base(area) => Clicked += Swap;

    private static void Swap()
    {
        var aiming = HowToDrawLine.Instance;
        if (GamePlay.GameStatus != GameState.Playing || Tutorial.Instance.isTutorial || aiming.isCheck || aiming.shooted)
            return;

        if (mainscript.Instance.boosterBreak)
            mainscript.Instance.ChangeThreeBoost();
        else
            mainscript.Instance.ChangeBoost();
    }
}
