namespace Kelvo.Scenes;

/// <summary>Dresses its node's rig as the hero whom the player has chosen, each time it is shown.</summary>
public sealed class WornHero : Component
{
    private static readonly string[] Rigs = ["hero-blue", "hero-pink"];

    private string animation = "";
    private bool partner;

    /// <summary>The chosen hero looping an animation, or the other hero in everyday clothes.</summary>
    public static Node Build(string animation, bool partner = false) =>
        new Node().With(new Rig(Rigs[0]), new WornHero { animation = animation, partner = partner });

    protected override void OnShow()
    {
        var rig = Node.Get<Rig>();
        rig.Data = RigData.Named(Rigs[(SkinData.main.NumbChar == 0) == partner ? 1 : 0]);
        rig.Skin = SkinData.RigSkin(partner ? 0 : SkinData.main.NumbFashion);
        rig.Play(animation, loop: true);
    }
}
