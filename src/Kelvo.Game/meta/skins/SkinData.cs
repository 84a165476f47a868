using System.Text.Json;

namespace Kelvo.Game;

/// <summary>The skins that the player owns, and the one that the hero wears.</summary>
public sealed class SkinData : Component
{
    public const int Blue = 0;
    public const int Pink = 1;
    public const int length_blue = 8;
    public const int leng_pink = 7;

    private const string Key = "FashionData";
    private const string LegacyKey = "CharBuy1";

    private static readonly JsonSerializerOptions Format = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private List<int> blue_skins = [0];
    private List<int> pink_skins = [];

    public static SkinData main => Published.Get<SkinData>();

    /// <summary>The character worn.</summary>
    public int NumbChar { get; private set; }

    /// <summary>The skin worn, within that character.</summary>
    public int NumbFashion { get; private set; }

    /// <summary>The skin shop must rebuild itself when it is next shown.</summary>
    public bool isPriority { get; set; }

    /// <summary>The number of skins that a character has.</summary>
    public static int CountOf(int character) => character == Blue ? length_blue : leng_pink;

    /// <summary>The name of a skin in a hero's rig.</summary>
    public static string RigSkin(int skin) => $"skin_{skin}";

    public bool Owns(int character, int skin) => OwnedBy(character).Contains(skin);

    public bool Wears(int character, int skin) => (NumbChar, NumbFashion) == (character, skin);

    /// <summary>Wears a skin, which is the player's from now on.</summary>
    public void Wear(int character, int skin)
    {
        if (!Owns(character, skin))
            OwnedBy(character).Add(skin);
        (NumbChar, NumbFashion) = (character, skin);
        SaveSkinData();
    }

    public void SaveSkinData()
    {
        Settings.SetText(Key, JsonSerializer.Serialize(new Stored(blue_skins, pink_skins, NumbChar, NumbFashion), Format));

        // The displays outside the wardrobe read the hero from the controller.
        (game_controller.current.CharId, game_controller.current.SkinId) = (NumbChar, NumbFashion);
    }

    protected override void OnCreate()
    {
        if (!Published.First(this, keepAcrossScenes: true))
            return;

        if (Json.Read<Stored>(Settings.GetText(Key), Format) is { } stored)
        {
            Take(stored);
        }
        else if (Settings.GetInt(LegacyKey) > 2)
        {
            Wear(Pink, 0);
            Settings.Delete(LegacyKey);
        }

        SaveSkinData();
    }

    private List<int> OwnedBy(int character) => character == Blue ? blue_skins : pink_skins;

    // A skin that does not exist is dropped, and the rest of the record is kept.
    private void Take(Stored stored)
    {
        blue_skins = [.. blue_skins.Union(stored.blue_skins.Where(skin => skin is >= 0 and < length_blue))];
        pink_skins = [.. stored.pink_skins.Where(skin => skin is >= 0 and < leng_pink)];
        if (stored.NumbChar is Blue or Pink && Owns(stored.NumbChar, stored.NumbFashion))
            (NumbChar, NumbFashion) = (stored.NumbChar, stored.NumbFashion);
    }

    private sealed record Stored(List<int> blue_skins, List<int> pink_skins, int NumbChar, int NumbFashion);
}
