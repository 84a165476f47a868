namespace Kelvo.Game;

/// <summary>A rescued baby's token, which counts the rescue as it sets off for the target icon.</summary>
public sealed class SmoothMove : Component
{
    protected override void OnShow()
    {
        var level = mainscript.Instance;
        Node.SetParent(level.CanvasScore);
        ConfigManager.instance.Raise(MissionType.SaveBaby);
        level.TargetCounter2++;
        Node.MoveTo(level.Target_Icon.Position, 1.5f, Ease.InOutCubic).Then(complete);
    }

    private void complete() => Node.ScaleTo(0, 0.5f, Ease.InOutQuad).Delayed(0.3f).Then(() => Node.Destroy());
}
