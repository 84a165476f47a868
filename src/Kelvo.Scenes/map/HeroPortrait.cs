namespace Kelvo.Scenes;

/// <summary>Keeps a portrait on the hero that is worn, unless it shows the player's own picture.</summary>
internal sealed class HeroPortrait(Sprite portrait) : Component
{
    private static readonly Picture Blue = "art/characters/avatar-blue";
    private static readonly Picture Pink = "art/characters/avatar-pink";

    public static Picture Worn => SkinData.main.NumbChar == SkinData.Pink ? Pink : Blue;

    protected override void OnFrame()
    {
        if (portrait.Picture == Blue || portrait.Picture == Pink)
            portrait.Picture = Worn;
    }
}
