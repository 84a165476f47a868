namespace Kelvo.Game;

/// <summary>A level's button on the map. It starts out locked; <see cref="MapFace"/> uncovers those reached.</summary>
public sealed class Level(int number) : Component
{
    /// <summary>The part that is seen and pressed.</summary>
    public required Node face { get; init; }

    public required Label label { get; init; }

    /// <summary>Covers the button until its section is reached.</summary>
    public required Node lockimage { get; init; }

    /// <summary>Covers the button until its level is won.</summary>
    public required Node activeimage { get; init; }

    /// <summary>Makes the look of the level that is to be played next.</summary>
    public required Func<Node> currentLook { get; init; }

    /// <summary>Makes the row that shows a number of stars.</summary>
    public required Func<int, Node> starRow { get; init; }

    /// <summary>Opens the level's start page, or shakes its head when the level is out of reach.</summary>
    public void StartLevel()
    {
        if (MapFace.current.TryOpenLevel(number))
            return;

        SoundBase.Play(SoundBase.Error);
        face.Animate(0.4f, Ease.Linear, time => face.Rotation = 14 * (1 - time) * MathF.Sin(time * 3 * MathF.Tau));
    }

    /// <summary>Takes the lock off: the button's section is reached.</summary>
    public void unlock_level() => lockimage.Hide();

    /// <summary>Shows the level as won.</summary>
    public void active_level() => activeimage.Hide();

    /// <summary>Shows the level's number.</summary>
    public void Active_Lable()
    {
        label.Text = $"{number}";
        label.Node.Show();
    }

    public void MarkCurrent()
    {
        activeimage.Add(currentLook());
        label.Node.Scaled(1.2f);
    }

    protected override void OnStart()
    {
        if (game_controller.current.StarsOf(number) is var stars and > 0)
            face.Add(starRow(stars));
    }
}
