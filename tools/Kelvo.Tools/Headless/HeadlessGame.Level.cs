namespace Kelvo.Tools;

// Ways into a level, and the moves of its player.
public sealed partial class HeadlessGame
{
    /// <summary>Play runs, nothing is under way, and a bubble stands ready in the launcher.</summary>
    public bool CanShoot => Scene == SceneNames.Game && GamePlay.GameStatus == GameState.Playing
        && !HowToDrawLine.Instance.isCheck
        && mainscript.Instance is { IsSettled: true, touch: false, boxCatapult.Busy.newBall: true };

    /// <summary>Loads a level, which costs a life, and stops on its first frame.</summary>
    public void LoadLevel(int level)
    {
        App.MakeCurrent();
        game_controller.current.current_level = level;
        game_controller.current.LoadScene(SceneNames.Game);
        RunUntilScene(SceneNames.Game);
    }

    /// <summary>Loads a level and waits until it can be played, closing the offer or instruction that it opens with.</summary>
    public void EnterLevel(int level)
    {
        LoadLevel(level);
        RunUntil(() => GamePlay.GameStatus == GameState.Playing);
        Run(1.5f);
        if (popupcontroller.instance.currentPage != Pages.Default)
            Click(popupcontroller.instance.currentPage == Pages.Instruction ? "Play" : "Close");
        Run(0.6f);
        RunUntil(() => CanShoot || GamePlay.GameStatus == GameState.Tutorial);
    }

    /// <summary>Where to press so that the guide leaves the launcher towards a point.</summary>
    public Vector2 PointerFor(Vector2 target)
    {
        App.MakeCurrent();
        var line = HowToDrawLine.Instance.drawLine;
        var heading = (target - line.Node.Position).Unit().Turned(-line.offset_angle);

        // A flat aim is pressed at the edge of the view, to reach into the aiming band.
        return Uncovered(line.Node.Position + heading * (heading.Y < 0.5f ? 3.5f / Math.Abs(heading.X) : 3));
    }

    /// <summary>
    /// The point nearest a pointer on the way from the launcher through it that no control covers, as a press on a
    /// banner shoots nothing and the aim is the same all along its way; the pointer itself when no point is free.
    /// </summary>
    public Vector2 Uncovered(Vector2 pointer)
    {
        App.MakeCurrent();
        var input = App.Input;
        if (input.ControlAt(pointer) is null)
            return pointer;

        var from = HowToDrawLine.Instance.drawLine.Node.Position;
        var (heading, reach) = ((pointer - from).Unit(), Vector2.Distance(pointer, from));
        return Enumerable.Range(1, 80).SelectMany(step => new[] { reach + step * 0.1f, reach - step * 0.1f })
            .Select(distance => from + heading * distance)
            .Where(point => point.Y > DrawLine.BandBottom && App.View.World.Contains(point))
            .FirstOrDefault(point => input.ControlAt(point) is null, pointer);
    }

    /// <summary>Aims the guide at a point and lets go, then steps until the shot has left or been dropped.</summary>
    public void ShootAt(Vector2 target)
    {
        ClickAt(PointerFor(target));
        RunUntil(() => !HowToDrawLine.Instance.shooted);
    }

    /// <summary>Steps until the next shot can be made, the moves are spent, or the level is held or over.</summary>
    public void RunUntilSettled() => RunUntil(
        () => CanShoot || (mainscript.Instance.IsSettled && !HowToDrawLine.Instance.isCheck
            && (LevelData.LimitAmount <= 0 || mainscript.Instance.touch || GamePlay.GameStatus != GameState.Playing)),
        what: "the shot settles");
}
