namespace Kelvo.Game;

// The four firecracker slots: 0 blue, 1 green, 2 red, 3 yellow, which are also their BoostType values.
public sealed partial class mainscript
{
    private const float DrainSeconds = 5;

    /// <summary>For each drain under way, what each slot held when it began and has not been used or topped up since.</summary>
    private readonly List<float[]> drains = [];

    /// <summary>The charge of each slot; 1 or more is full.</summary>
    public float[] itemfree { get; } = new float[4];

    public required IReadOnlyList<FirecrackerSlot> Firecrackers { get; init; }

    /// <summary>On a level that teaches a firecracker, slots and boosters do nothing before the first shot.</summary>
    public bool LessonAwaitsFirstShot =>
        Tutorial.IsBoosterTutorial(game_controller.current.current_level) && LevelData.LimitAmount == move;

    /// <summary>Redraws a slot from its charge.</summary>
    public void addtofullitem(int id)
    {
        var slot = Firecrackers[id];
        var full = itemfree[id] >= 1 && slot.Node.IsShown;
        if (full && !slot.FullMarker.IsShown)
            SoundBase.Play(SoundBase.Itemfree_filled);
        slot.Fill.Fill = Math.Min(itemfree[id], 1);
        slot.FullMarker.IsShown = full;
    }

    /// <summary>Fills a slot, which a drain under way then leaves full: a bought or won firecracker is kept.</summary>
    public void fullholo(int id)
    {
        KeepFromDrains(id);
        SetCharge(id, 1);
    }

    /// <summary>A clearing holo bubble popped: what the slots hold now is drained when its effect has run.</summary>
    public void emtyholo()
    {
        var drained = (float[])itemfree.Clone();
        drains.Add(drained);
        Spawn(Explode_pref[EffectIds.Drain](), Vector2.Zero);
        SoundBase.Play(SoundBase.holo_emty);
        After(DrainSeconds, () => emptyholoandwait(drained));
    }

    /// <summary>A tap on a slot: a full one is fired, any other is offered for gems.</summary>
    public void clickItemFree(int id)
    {
        if (LessonAwaitsFirstShot || GamePlay.GameStatus != GameState.Playing || PreGameOver)
            return;

        if (itemfree[id] < 1)
        {
            OpenBoostShop((BoostType)id);
            return;
        }

        GamePlay.GameStatus = GameState.WaitForItem;
        Run(FireSlot(id, forLesson: false));
    }

    /// <summary>Fires a slot for a lesson, whatever its charge and the state.</summary>
    public void fullItemFree(int id) => Run(FireSlot(id, forLesson: true));

    internal void ChargeSlot(int id) => SetCharge(id, itemfree[id] + LevelData.Value_Item[id]);

    /// <summary>Empties what a drain found, and keeps what the slots have gained since it began.</summary>
    private void emptyholoandwait(float[] drained)
    {
        drains.Remove(drained);
        for (var id = 0; id < itemfree.Length; id++)
        {
            var removed = Math.Min(drained[id], itemfree[id]);
            foreach (var later in drains)
                later[id] = Math.Max(later[id] - removed, 0);
            SetCharge(id, itemfree[id] - removed);
        }
    }

    private void KeepFromDrains(int id)
    {
        foreach (var drained in drains)
            drained[id] = 0;
    }

    private void SetCharge(int id, float charge)
    {
        itemfree[id] = charge;
        addtofullitem(id);
    }

    private IEnumerator<Wait> FireSlot(int id, bool forLesson)
    {
        var (slot, lantern) = (Firecrackers[id].Node, Firecrackers[id].Lantern);
        var owedToDrains = drains.Select(drained => (drained, drained[id])).ToList();
        KeepFromDrains(id);
        SetCharge(id, 0);
        SoundBase.Play(SoundBase.Itemfree_tapped);
        lantern.Position = slot.Position;
        lantern.Show();
        lantern.MoveTo(boxCatapult.Node.Position, 0.5f, Ease.OutQuad).Delayed(0.3f);
        yield return Wait.Seconds(forLesson ? 0.5f : 0.8f);

        var awaited = GamePlay.GameStatus == GameState.WaitForItem;
        if ((awaited || forLesson) && boxCatapult.Busy is { } bubble)
        {
            bubble.SetBoost((BoostType)id);
        }
        else
        {
            // The firecracker goes back to its slot as it was, drains and all.
            SetCharge(id, 1);
            foreach (var (drained, charge) in owedToDrains)
                drained[id] = charge;
            if (awaited)
                GamePlay.GameStatus = GameState.Playing;
        }

        yield return Wait.Seconds(0.3f);
        lantern.Hide();
        if (forLesson && Tutorial.Instance.StepIsRunning && GamePlay.GameStatus == GameState.Playing)
            GamePlay.GameStatus = GameState.Tutorial;
    }
}
