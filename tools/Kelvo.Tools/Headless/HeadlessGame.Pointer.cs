namespace Kelvo.Tools;

// What a player sees and does. Everything goes through the pointer and the keys, as in a window.
public sealed partial class HeadlessGame
{
    /// <summary>The texts of all live labels.</summary>
    public IEnumerable<string> Texts =>
        App.Scenes.Top.AllBelow<Label>().Where(label => label.IsLive && label.Text != "").Select(label => label.Text);

    /// <summary>The controls that a click on their middle would reach and that would answer it.</summary>
    public IEnumerable<Control> Reachable => ActiveControls(App.Scenes.Top, []).Where(CanReach);

    /// <summary>Whether an active node has a name, or a live label a text.</summary>
    public bool Shows(string nameOrText) => App.Scenes.Find(nameOrText) is not null || Texts.Contains(nameOrText);

    /// <summary>The active node of a name, which must be there.</summary>
    public Node Find(string name) => App.Scenes.Find(name) ?? throw new InvalidOperationException($"\"{name}\" is not showing.");

    /// <summary>The reachable control that has a node's name or carries a text.</summary>
    public Control? FindControl(string nameOrText) => ActiveControls(App.Scenes.Top, [])
        .Where(control => control.IsLive && (control.Node.Name == nameOrText || Carries(control, nameOrText)))
        .FirstOrDefault(CanReach);

    /// <summary>The reachable control whose node's name comes first in a list.</summary>
    public Control? FindFirstControl(params string[] names) => ActiveControls(App.Scenes.Top, [])
        .Where(control => names.Contains(control.Node.Name)).OrderBy(control => Array.IndexOf(names, control.Node.Name))
        .FirstOrDefault(CanReach);

    /// <summary>Waits until a control can be reached, then clicks it.</summary>
    public void Click(string nameOrText, float withinSeconds = 10)
    {
        RunUntil(() => FindControl(nameOrText) is not null, withinSeconds, $"\"{nameOrText}\" can be clicked");
        ClickAt(FindControl(nameOrText)!.Centre);
    }

    /// <summary>Presses, holds and releases at a point of the world.</summary>
    public void ClickAt(Vector2 point)
    {
        PressAt(point);
        Release();
    }

    /// <summary>Presses at a point of the world and keeps holding.</summary>
    public void PressAt(Vector2 point)
    {
        App.Input.MoveTo(point);
        App.Input.Press();
        Step(2);
    }

    public void MoveTo(Vector2 point)
    {
        App.Input.MoveTo(point);
        Step();
    }

    public void Release()
    {
        App.Input.Release();
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        PressAt(from);
        for (var i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        Release();
    }

    public void TurnWheel(Vector2 point, float notches)
    {
        App.Input.MoveTo(point);
        App.Input.TurnWheel(notches);
        Step();
    }

    public void PressKey(Key key)
    {
        App.Input.PressKey(key);
        Step();
    }

    /// <summary>Clicks a text field, empties it and types into it.</summary>
    public void Type(string fieldName, string text)
    {
        Click(fieldName);
        for (var left = App.Input.Focus!.Text.Length; left > 0; left--)
            App.Input.PressKey(Key.Backspace);
        App.Input.Type(text);
        Step();
    }

    // Most of a scene is hidden pages, which this passes over.
    private static List<Control> ActiveControls(Node node, List<Control> found)
    {
        if (!node.IsActive)
            return found;

        foreach (var component in node.Components)
        {
            if (component is Control control)
                found.Add(control);
        }

        foreach (var child in node.Children)
            ActiveControls(child, found);
        return found;
    }

    private static bool Carries(Control control, string text) =>
        control is Button && control.Node.AllBelow<Label>().Any(label => label.IsLive && label.Text == text);

    /// <summary>Whether a click on a control's middle would reach it and be answered.</summary>
    public bool CanReach(Control control) =>
        control.CanAnswer && App.View.World.Contains(control.Centre) && App.Input.ControlAt(control.Centre) == control;
}
