namespace Kelvo.Game;

/// <summary>Fits the camera, and on the map the map's foot, to a tall screen.</summary>
public sealed class CameraX : Component
{
    /// <summary>This camera may change its size.</summary>
    public bool OrthoSize { get; init; }

    public Node? MapGrid { get; init; }

    protected override void OnCreate()
    {
        var tl = App.View.Aspect;
        Log.Warning($"The view's height is {tl:0.00} times its width.");
        if (App.Scenes.Name == SceneNames.Map)
            MapGrid?.At(0, (tl - 1.78f) * -398 - 712);
        if (OrthoSize && tl >= 1.8f)
            App.View.OrthographicSize = (tl - 2) * 3 + 7.3f;
    }
}
