namespace Kelvo.Scenes;

/// <summary>The colour of a control: green means go, teal is secondary, red leaves, grey is locked.</summary>
public enum Tone
{
    Green,
    Teal,
    Red,
    Gold,
    Grey,
}
