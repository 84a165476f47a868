namespace Kelvo.Engine;

/// <summary>The components that want one hook, in the order in which they came to life.</summary>
internal sealed class HookList(App app, Hooks hook, Action<Component> call)
{
    private readonly List<Component> members = [];

    public void Add(Component component)
    {
        if ((component.Wanted & hook) == 0 || (component.Listed & hook) != 0)
            return;

        component.Listed |= hook;
        members.Add(component);
    }

    /// <summary>Calls the hook on each member. Newcomers wait for the next run, as they must start first.</summary>
    public void Run()
    {
        var count = members.Count;
        for (var i = 0; i < (hook == Hooks.Start ? members.Count : count); i++)
        {
            var member = members[i];
            if (Wants(member) && (hook == Hooks.Start || (member.Wanted & Hooks.Start) == 0))
                app.Guard(member, call);
        }

        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (Wants(members[i]))
                members[kept++] = members[i];
            else
                members[i].Listed &= ~hook;
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    private bool Wants(Component component) => component.IsLive && (component.Wanted & hook) != 0;
}
