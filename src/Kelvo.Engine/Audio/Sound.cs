namespace Kelvo.Engine;

/// <summary>A sound or a music track, named by its path under the content folder: "audio/effects/click_ok".</summary>
public readonly record struct Sound(string Name)
{
    internal string File => Content.PathOf(Name + ".ogg");
}
