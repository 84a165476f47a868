namespace Kelvo.Game;

// The score and its stars, and the effects and popups that show what happens.
public sealed partial class mainscript
{
    /// <summary>The parent of effects and popups.</summary>
    public required Node CanvasScore { get; init; }

    /// <summary>The effect templates, by <see cref="EffectIds"/>. The first is pooled; the others remove themselves.</summary>
    public required IReadOnlyList<Func<Node>> Explode_pref { get; init; }

    /// <summary>The popup of one bubble's points.</summary>
    public required Func<Node> popScore_prefab { get; init; }

    /// <summary>The popup of a group's points.</summary>
    public required Func<Node> popupScore_plus { get; init; }

    /// <summary>The popup that cheers a rescue.</summary>
    public required Func<Node> popBaby_prefab { get; init; }

    /// <summary>Builds a rescued baby of a plain colour.</summary>
    public required Func<BallColor, Node> Baby_prefab { get; init; }

    /// <summary>The lit stars of the score bar, each shown when it is earned.</summary>
    public required IReadOnlyList<Node> starsObject { get; init; }

    /// <summary>The icon of the rescue counter, to which babies fly.</summary>
    public required Node Target_Icon { get; init; }

    /// <summary>The moves counter, to which pickups fly.</summary>
    public required Node MovesCounter { get; init; }

    public required Ledge Ledge { get; init; }

    /// <summary>Groups popped in a row, which multiplies the next one's points.</summary>
    public int ComboCount { get; internal set; }

    public int stars { get; private set; }

    public int Score
    {
        get;
        set
        {
            field = value;
            updateStar();
        }
    }

    /// <summary>Adds a group's points and shows them large.</summary>
    public void PopupScore(int value, Vector2 pos, bool limitsound)
    {
        Score += value;
        ShowPoints(popupScore_plus, value, pos - Vector2.UnitY);
        if (!limitsound)
            SoundBase.Play(SoundBase.combo[Math.Clamp(ComboCount - 1, 0, SoundBase.combo.Length - 1)]);
    }

    /// <summary>Shows one bubble's points, and adds them to the score only with <paramref name="plus"/>.</summary>
    public void PopupScoreforBall(int value, Vector2 pos, bool plus)
    {
        if (plus)
            Score += value;
        ShowPoints(popScore_prefab, value, pos);
    }

    /// <summary>Shows an effect, silently with <paramref name="limitsound"/>.</summary>
    public void explode(int id, Vector2 pos, bool limitsound)
    {
        var effect = id == EffectIds.Pop ? ShowBriefly(Explode_pref[id], pos, CanvasScore) : Spawn(Explode_pref[id](), pos);
        if (limitsound)
            return;

        if (GamePlay.GameStatus == GameState.Win)
            SoundBase.Play(SoundBase.ball_finish_exp);
        else
            effect.Find<OwnSound>()?.Play();
    }

    /// <summary>Sends the baby of a baby bubble on its way, which counts it as rescued.</summary>
    public void Babysave(Vector2 pos, BallColor color_) => Spawn(Baby_prefab(color_.PlainColour() ?? BallColor.blue), pos);

    public void Popupbabysave() => After(1.5f, delayPopBabysave);

    /// <summary>The dragon's flight across the sky.</summary>
    public void Dragon()
    {
        Spawn(Explode_pref[EffectIds.DragonSky](), Vector2.Zero);
        Spawn(Explode_pref[EffectIds.Dragon](), Vector2.UnitY).Find<OwnSound>()?.Play();
    }

    private void delayPopBabysave() => ShowBriefly(popBaby_prefab, Vector2.Zero, CanvasScore);

    private void updateStar()
    {
        ProgressBarScript.Instance.UpdateDisplay((float)Score / Math.Max(LevelData.star3, 1));
        var earned = Score >= LevelData.star3 ? 3 : Score >= LevelData.star2 ? 2 : Score >= LevelData.star1 ? 1 : 0;
        for (; stars < earned; stars++)
            starsObject[stars].Show();
    }

    private bool IsInSight(Vector2 pos) => App.View.World.Grown(1).Contains(pos);

    private void ShowPoints(Func<Node> popup, int value, Vector2 pos)
    {
        if (IsInSight(pos))
            ShowBriefly(popup, pos, CanvasScore).FindBelow<Label>()!.Text = $"{value}";
    }

    // Effects start when they become active, so each is placed first.
    private Node Spawn(Node effect, Vector2 pos)
    {
        CanvasScore.Add(effect.At(CanvasScore.ToLocal(pos)));
        return effect;
    }

    /// <summary>Shows a pooled copy of a template for a second.</summary>
    private Node ShowBriefly(Func<Node> template, Vector2 pos, Node parent)
    {
        var copy = App.Pool.Take(template).At(parent.ToLocal(pos));
        if (copy.Parent != parent)
            parent.Add(copy);
        copy.Show();
        DelaydestroyPop(copy);
        return copy;
    }

    private void DelaydestroyPop(Node copy) => After(1, () => App.Pool.Recycle(copy));
}
