namespace Kelvo.Game;

/// <summary>A token that flies to a firecracker slot and fills it. The colour in its node's name says which.</summary>
public sealed class holoeffect : Component
{
    private static readonly string[] SlotColours = [Tags.Blue, Tags.Green, Tags.Red, Tags.Yellow];

    protected override void OnShow()
    {
        var level = mainscript.Instance;
        var slots = Enumerable.Range(0, SlotColours.Length).Where(slot => Node.Name.Contains(SlotColours[slot])).ToList();
        SoundBase.Play(SoundBase.Itemfree_tapped);
        Node.MoveTo(level.Firecrackers[slots[^1]].Node.Position, 1, Ease.InBack);
        level.Track(After(1, () =>
        {
            slots.ForEach(level.fullholo);
            Node.ScaleTo(0, 0.3f, Ease.InBack);
            Node.Destroy(1);
        }));
    }
}
