using SkiaSharp;

namespace Kelvo.Desktop;

/// <summary>A way of getting what Skia draws into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>What draws, for the log.</summary>
    string Description { get; }

    /// <summary>The canvas for a frame of this many pixels, or null while the window has none to give.</summary>
    SKCanvas? Begin(SKSizeI size);

    /// <summary>Shows the frame.</summary>
    void End();
}
