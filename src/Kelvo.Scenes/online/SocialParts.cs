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
    public static Node SignInPitch(string text, Action signIn) => Kit.Column(20,
        Cheering(),
        Kit.Text(text),
        Kit.Area(Kit.ContentWidth, 64, Kit.Either(
            () => App.Current.Settings.GetFlag(SettingKeys.EverSignedIn),
            Kit.Text("Welcome back!", Styles.Heading),
            Reward("Welcome gift", SocialController.FirstSignInGems))),
        Kit.Button("Sign in", signIn, width: 320));

    /// <summary>The two heroes, waving.</summary>
    public static Node Cheering() => Kit.NightWell(Kit.ContentWidth, 230,
        Kit.Glow(220).At(0, -6),
        Kit.Sparkles(420, 170),
        new Node().With(new Rig("hero-blue", "Wave")).At(-92, -96),
        new Node().With(new Rig("hero-pink", "Wave")).At(92, -96));

    public static Node Reward(string caption, int gems) => Kit.Row(14, Kit.Text(caption, Styles.Heading), Kit.Gems($"+{gems}"));

    /// <summary>An empty list of a size in page pixels, whose rows are measured in list units.</summary>
    public static Node List(float width, float height, out ScrollView scroller, out Node content)
    {
        var list = Kit.ScrollList(width / ListScale, height / ListScale, 0).Scaled(ListScale).Holding(out scroller);
        content = list.Named("Content");
        return Kit.Area(width, height, list);
    }

    /// <summary>A row of such a list, round a face that is measured in page pixels.</summary>
    public static Node ListRow(string name, Node face) => new(name, face.Scaled(1 / ListScale));
}
