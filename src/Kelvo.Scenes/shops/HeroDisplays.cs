namespace Kelvo.Scenes;

/// <summary>The heroes outside a level. Each stands with its feet on its node.</summary>
public static class HeroDisplays
{
    private const string BlueRig = "hero-blue";
    private const string PinkRig = "hero-pink";

    /// <summary>A hero who idles even while the game is paused.</summary>
    public static Rig Hero(int character, int skin = 0, string animation = "Idle") =>
        new(character == SkinData.Blue ? BlueRig : PinkRig, animation, SkinData.RigSkin(skin)) { Unscaled = true };

    /// <summary>The stored character, large.</summary>
    public static Node Large(string animation)
    {
        var hero = Hero(SkinData.Blue, animation: animation);
        return new Node("BigKelvo").With(hero, new BigKelvo(hero, PinkRig, BlueRig, PinkRig)).Scaled(1.35f);
    }

    /// <summary>The menu's pair, who change costumes by themselves; pressing one opens its wardrobe.</summary>
    public static Node MenuHeroes(float apart = 300, float scale = 1.6f)
    {
        var (blue, pink) = (Hero(SkinData.Blue, animation: "Wave"), Hero(SkinData.Pink));
        return new Node("Heroes",
                Pressable("Blue hero", SkinData.Blue, blue).At(-apart / 2, 0).Scaled(scale),
                Pressable("Pink hero", SkinData.Pink, pink).At(apart / 2, 0).Scaled(scale))
            .With(new MoxScript(blue, pink));
    }

    private static Node Pressable(string name, int character, Rig hero) => new Node()
        .With(hero, new CostumeChange(hero), new Footprint(new Rect(-65, 0, 65, 175)))
        .Pressable(name, () => popupcontroller.instance.ShowSkinShop(character));
}
