namespace Kelvo.Game;

/// <summary>A large picture of the stored character in the stored costume, as it stands each time it is shown.</summary>
/// <param name="characters">The rigs of characters 1 and up; any other id shows the rig set with the scene.</param>
public sealed class BigKelvo(Rig skeleton, params string[] characters) : Component
{
    private readonly RigData sceneRig = skeleton.Data;

    /// <summary>Shows the hero that the controller holds.</summary>
    public void ReloadKelvo()
    {
        var rig = characters.ElementAtOrDefault(game_controller.current.CharId - 1) is { } character
            ? RigData.Named(character)
            : sceneRig;
        if (rig != skeleton.Data)
        {
            var pose = skeleton.Current!.Name;
            skeleton.Data = rig;
            skeleton.Play(pose, loop: true);
        }

        var costume = $"costumes_{game_controller.current.SkinId}";
        if (skeleton.Data.Skins.ContainsKey(costume))
            skeleton.Skin = costume;
    }

    protected override void OnShow() => ReloadKelvo();
}
