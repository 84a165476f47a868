using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Kelvo.Tests;

/// <summary>Waits for the work of another thread or process. The limit only ends a hang; it measures nothing.</summary>
public static class Eventually
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    public static void True(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Limit, $"Never came true: {text}");
            Thread.Sleep(5);
        }
    }
}
