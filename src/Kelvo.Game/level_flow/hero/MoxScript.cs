namespace Kelvo.Game;

/// <summary>The menu's two heroes, who try on one costume after another.</summary>
public sealed class MoxScript(params Rig[] skeleton) : Component
{
    private const int FramesPerCostume = 450;

    /// <summary>The costume that comes next.</summary>
    private int i = 1;

    private bool beginGame;
    private bool hasfocus;

    /// <summary>The costume that the heroes have on.</summary>
    public int ShownSkin { get; private set; }

    protected override void OnCreate() => Published.Newest(this);

    protected override void OnStart()
    {
        Dress(0);
        beginGame = true;
    }

    protected override void OnFrame()
    {
        if (Time.Frame % FramesPerCostume != 0)
            return;

        Dress(i);
        i = (i + 1) % SkinData.leng_pink;
    }

    protected override void OnPause(bool paused) => hasfocus |= paused;

    protected override void OnFocus(bool focused)
    {
        if (focused && beginGame && !hasfocus)
            Dress(i = 0);
    }

    private void Dress(int skin)
    {
        ShownSkin = skin;
        foreach (var hero in skeleton)
            hero.Skin = SkinData.RigSkin(skin);
    }
}
