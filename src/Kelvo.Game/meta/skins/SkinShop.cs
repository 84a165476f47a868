namespace Kelvo.Game;

/// <summary>Lets the player look at, buy, wear and take off the heroes' skins.</summary>
public sealed class SkinShop : Component
{
    public const int Price = 1000;

    /// <summary>How a button that can do nothing now looks.</summary>
    private const float IdleAlpha = 0.55f;

    private static readonly string[] blue_names =
        ["Tarzan Jake", "Yamato", "Cowboy", "Hanbok", "Ninja", " Royal Guard", "Commander", "Artilleryman"];

    private static readonly string[] pink_names = ["Jane Jake", "Cowgirl", "Hanbok", "Ninja", "Coiffes", "Princess", "Dirndls"];

    /// <summary>The character on the stage.</summary>
    private int _char;

    /// <summary>The skin on the stage.</summary>
    private int _tmp;

    private bool hasfocus;

    /// <summary>The stage's heroes, by character.</summary>
    public required IReadOnlyList<Rig> Group { get; init; }

    /// <summary>The two characters' toggles, with their cards as the tabs' panels.</summary>
    public required tabs_controller ParentToggle { get; init; }

    public required IReadOnlyList<SkinItem> Group_Blue { get; init; }
    public required IReadOnlyList<SkinItem> Group_Pink { get; init; }
    public required Label _name { get; init; }
    public required Node btn_Buy { get; init; }
    public required Node btn_equip { get; init; }
    public required Node btn_Remove { get; init; }

    /// <summary>A skin was bought or put on.</summary>
    public event Action? Dressed;

    private static SkinData Skins => SkinData.main;

    private IReadOnlyList<SkinItem> Items => _char == SkinData.Blue ? Group_Blue : Group_Pink;

    /// <summary>Opens on a character, in the skin that the menu's heroes were showing.</summary>
    public void InitParam(int char_) => Open(char_, Published.Find<MoxScript>()?.ShownSkin ?? 0);

    /// <summary>Switches to a character.</summary>
    public void change_tabs(int id) => Open(id, Skins.NumbFashion);

    public void OnClick_Char(int ID) => PresentChar(ID);

    public void OnClick_Buy() => BuyChar(_tmp);

    public void OnClick_Equip() => EquipChar(_tmp);

    /// <summary>Why "Take off" does nothing on the outfit that the game starts in.</summary>
    public const string WornByDefault = "This is the outfit worn by default. Choose another one to change.";

    /// <summary>The outfit on the stage is the one that taking an outfit off goes back to.</summary>
    private bool ShowsDefault => _char == SkinData.Blue && _tmp == 0;

    public void OnClick_Remove()
    {
        if (ShowsDefault)
            ShortNotice.Say(WornByDefault);
        else
            RemoveChar();
    }

    public void BuyChar(int ID)
    {
        if (InitScript.Instance.Gems < Price)
        {
            popupcontroller.instance.ShowPage(Pages.NoCoin);
            SoundBase.Play(SoundBase.Error);
            return;
        }

        InitScript.Instance.SpendGems(Price);
        SoundBase.Play(SoundBase.Kelvo_celeb);
        EquipChar(ID);
    }

    public void EquipChar(int ID)
    {
        Dress(_char, ID);
        Dressed?.Invoke();
    }

    /// <summary>Goes back to the first blue skin.</summary>
    public void RemoveChar() => Dress(SkinData.Blue, 0);

    /// <summary>Puts a skin on the stage; one that the character does not have counts as its first.</summary>
    public void PresentChar(int ID)
    {
        _tmp = ID >= 0 && ID < SkinData.CountOf(_char) ? ID : 0;
        foreach (var hero in Group)
            hero.Node.Hide();
        Group[_char].Skin = SkinData.RigSkin(_tmp);
        Group[_char].Node.Show();

        btn_Remove.IsShown = Skins.Wears(_char, _tmp);
        btn_Remove.Alpha = ShowsDefault ? IdleAlpha : 1;
        btn_Buy.IsShown = !Skins.Owns(_char, _tmp);
        btn_equip.IsShown = !btn_Remove.IsShown && !btn_Buy.IsShown;
        _name.Text = (_char == SkinData.Blue ? blue_names : pink_names)[_tmp];
        MarkItems();
    }

    protected override void OnShow()
    {
        if (popupcontroller.instance.currentPage == Pages.GemsShop || App.Scenes.Name != SceneNames.Menu || Skins.isPriority)
            Open(Skins.NumbChar, Skins.NumbFashion);
        else
            Open(_char, _tmp);
        Skins.isPriority = false;
    }

    protected override void OnPause(bool paused) => hasfocus |= paused;

    protected override void OnFocus(bool focused)
    {
        if (focused && !hasfocus && IsLive)
            PresentChar(_tmp);
    }

    private void Open(int character, int skin)
    {
        _char = character;
        ParentToggle.changTab(character);
        PresentChar(skin);
    }

    private void Dress(int character, int skin)
    {
        Skins.Wear(character, skin);
        Published.Find<Char_controller>()?.UpdateCharacter(character, skin);
        PresentChar(skin);
    }

    private void MarkItems()
    {
        var canPay = InitScript.Instance.Gems >= Price;
        foreach (var (skin, item) in Items.Index())
        {
            var owned = Skins.Owns(_char, skin);
            item.Worn.IsShown = Skins.Wears(_char, skin);
            item.Owned.IsShown = owned && !item.Worn.IsShown;
            item.ForSale.IsShown = !owned && canPay;
            item.TooDear.IsShown = !owned && !canPay;
            item.Chosen.IsShown = skin == _tmp;
        }
    }
}
