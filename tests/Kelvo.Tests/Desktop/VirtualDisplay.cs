/*
 * Runs an Xvfb server as a child process for as long as the object lives, and reaches it in two
 * ways. Mouse and window commands go through xdotool, while closing a window and reading pixels
 * call Xlib directly. Both find the server by Name, which the constructor has read before it
 * returns, and each Xlib method opens and closes a connection of its own.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kelvo.Tests;

/// <summary>An X display of the test's own, with a real mouse and keyboard.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const string Xlib = "libX11.so.6";
    private const int Width = 1280;
    private const int Height = 1024;

    private readonly Process server;

    public VirtualDisplay(bool withOpenGl = true)
    {
        // With -displayfd 1 the server picks a free display number itself and writes it to
        // standard output once it can take connections. Tests that run side by side therefore
        // don't collide.
        var options = $"-displayfd 1 -screen 0 {Width}x{Height}x24 -nolisten tcp -noreset "
            + $"{(withOpenGl ? '+' : '-')}extension GLX";
        server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true })!;
        // Blocks until the number comes, so "5" gives ":5"; null means that the server ended
        // without writing one.
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public static bool IsAvailable { get; } = OperatingSystem.IsLinux() && IsInstalled("Xvfb") && IsInstalled("xdotool");

    public string Name { get; }

    /// <summary>Runs an xdotool command and gives what it printed.</summary>
    public string Do(string command)
    {
        var start = new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var xdotool = Process.Start(start)!;
        return xdotool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>Sends what a title bar's close button sends. There is no window manager here to do it.</summary>
    public void Close(long window)
    {
        const int ClientMessage = 33, BitsPerItem = 32, EventLength = 24;
        var display = XOpenDisplay(Name);
        // An XEvent is a union as large as 24 C longs. On 64-bit Linux each field of a client
        // message starts a new long: type at 0, window at 4, message type at 5, format at 6, data
        // from 7.
        var message = new long[EventLength];
        (message[0], message[4], message[5]) = (ClientMessage, window, XInternAtom(display, "WM_PROTOCOLS", false));
        (message[6], message[7]) = (BitsPerItem, XInternAtom(display, "WM_DELETE_WINDOW", false));
        // With an empty event mask the event goes to the client that created the window.
        XSendEvent(display, window, false, 0, message);
        // Closing the connection also sends what Xlib still holds in its buffer, the event
        // included.
        XCloseDisplay(display);
    }

    /// <summary>The colours of some pixels of the screen, all at one moment.</summary>
    public Vector3[] ColoursAt(IEnumerable<Vector2> pixels)
    {
        const int AllPlanes = -1, PixelByPixel = 2;
        var display = XOpenDisplay(Name);
        // Takes the whole screen in one request, so pixels count from the screen's corner;
        // GameProcess.Look moves the window there first.
        var image = XGetImage(display, XDefaultRootWindow(display), 0, 0, Width, Height, AllPlanes, PixelByPixel);
        // ToArray has to read the pixels before the image is destroyed, as the query is lazy.
        // 0xFF8040 becomes (255, 128, 64).
        var colours = pixels.Select(pixel => XGetPixel(image, (int)pixel.X, (int)pixel.Y))
            .Select(rgb => new Vector3((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb)).ToArray();
        XDestroyImage(image);
        XCloseDisplay(display);
        return colours;
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it removes its socket.
        using (Process.Start("sh", ["-c", $"kill {server.Id}"])) server.WaitForExit();
        server.Dispose();
    }

    private static bool IsInstalled(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, program)));

    [DllImport(Xlib)] private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)] private static extern long XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Xlib)] private static extern int XSendEvent(nint display, long window, bool propagate, long mask, long[] message);

    [DllImport(Xlib)] private static extern long XDefaultRootWindow(nint display);

    [DllImport(Xlib)]
    private static extern nint XGetImage(nint display, long window, int x, int y, int width, int height, long planes, int format);

    [DllImport(Xlib)] private static extern long XGetPixel(nint image, int x, int y);

    [DllImport(Xlib)] private static extern int XDestroyImage(nint image);

    [DllImport(Xlib)] private static extern int XCloseDisplay(nint display);
}
