namespace Kelvo.Game;

/// <summary>A large picture of the stored character in the stored costume.</summary>
/// <param name="characters">The rigs of characters 1 and up; any other id keeps the rig as it is.</param>
public sealed class BigKelvo(Rig skeleton, params string[] characters) : Component
{
    protected override void OnStart()
    {
        if (characters.ElementAtOrDefault(game_controller.current.CharId - 1) is { } character)
        {
            var pose = skeleton.Current!.Name;
            skeleton.Data = RigData.Named(character);
            skeleton.Play(pose, loop: true);
        }

        var costume = $"costumes_{game_controller.current.SkinId}";
        if (skeleton.Data.Skins.ContainsKey(costume))
            skeleton.Skin = costume;
    }
}
