/*
 * Each step moves the butterfly right by speedx and up or down by a sine of the growing agle; past
 * the right edge it restarts at the left, at a random height and with a new course.
 */
namespace Kelvo.Game;

/// <summary>A butterfly that flutters across a canvas from left to right, again and again.</summary>
public sealed class buom : Component
{
    private const float Edge = 500;
    private const float Flutter = 5;

    private float agle;
    private float speedy;
    private float speedx;

    protected override void OnCreate() => DrawCourse();

    protected override void OnStep()
    {
        agle += speedy;
        Node.LocalPosition += new Vector2(speedx, Flutter * MathF.Sin(agle));
        if (Node.LocalPosition.X <= Edge)
            return;

        Node.At(-Edge, Random.Next(-200, 300));
        DrawCourse();
    }

    private void DrawCourse()
    {
        // Distance per step: at 2, the 1000 units between the edges take about 500 steps.
        speedx = Random.Between(0.8f, 2);
        speedy = Random.Between(0.01f, 0.08f);
        agle = Random.Next(90);
    }
}
