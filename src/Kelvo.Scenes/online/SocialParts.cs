namespace Kelvo.Scenes;

/// <summary>Pieces that the online screens share.</summary>
internal static class SocialParts
{
    /// <summary>Lists are measured in finer units than the rest of a page.</summary>
    public const float ListScale = 2 / 3f;

    /// <summary>A round picture in a gold ring; its first sprite is the picture.</summary>
    public static Node Portrait(float size, string icon = "avatar") => Kit.Area(size, size,
        Kit.Icon(icon, size * 0.88f),
        Sprite.Of("art/map/avatar-ring", size / 100));

    /// <summary>The case for signing in, with its gift while that is still to be had.</summary>
    public static Node SignInPitch(string text, Action signIn, Node picture) => Kit.Column(20,
        picture,
        Kit.Text(text),
        Kit.Area(Kit.ContentWidth, 64, Kit.Either(
            () => App.Current.Settings.GetFlag(SettingKeys.EverSignedIn),
            Kit.Text("Welcome back!", Styles.Heading),
            Reward("Welcome gift", SocialController.FirstSignInGems))),
        Kit.Button("Sign in", signIn, width: 320));

    /// <summary>The two heroes, waving.</summary>
    public static Node Cheering(float width = Kit.ContentWidth, float height = 250) => Kit.Stage(width, height,
        new Node("",
                new Node().With(HeroDisplays.Hero(SkinData.Blue, animation: "Wave")).At(-92, 0),
                new Node().With(HeroDisplays.Hero(SkinData.Pink, animation: "Like")).At(92, 0))
            .At(-12, 0).Scaled(Math.Min(height / 250, 1.35f)));

    public static Node Reward(string caption, int gems) => Kit.Row(14, Kit.Text(caption, Styles.Heading), Kit.Gems($"+{gems}"));

    /// <summary>An empty list of a size in page pixels, whose rows are measured in list units.</summary>
    public static Node List(float width, float height, out ScrollView scroller, out Node content)
    {
        content = new Node("Content");
        scroller = new ScrollView(Rect.Centred(width / ListScale, height / ListScale), content);
        scroller.FitList(0);
        return new Node("", content).With(scroller).Scaled(ListScale).WithScrollHints(width, height);
    }

    /// <summary>A row of such a list, round a face that is measured in page pixels.</summary>
    public static Node ListRow(string name, Node face) => new(name, face.Scaled(1 / ListScale));
}
