using Quorvane.Engine.Diagnostics;

namespace Quorvane.Engine.Scenes;

/// <summary>The components due for one callback, in the order in which they were enabled.</summary>
internal sealed class CallbackList(Callbacks callback)
{
    private readonly List<Component> _members = [];

    public void Add(Component component)
    {
        if ((component.ListedIn & callback) != 0)
            return;
        component.ListedIn |= callback;
        _members.Add(component);
    }

    /// <summary>
    /// Calls the live members and closes the gaps that the others leave. Members that join during the pass wait for the
    /// next one, except for the start callback, which nobody should have to wait for.
    /// </summary>
    public void Run()
    {
        var due = callback == Callbacks.Start ? int.MaxValue : _members.Count;
        var (next, kept) = (0, 0);
        while (next < Math.Min(due, _members.Count))
        {
            try
            {
                Advance(due, ref next, ref kept);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        _members.RemoveRange(kept, next - kept);
    }

    private void Advance(int due, ref int next, ref int kept)
    {
        while (next < due && next < _members.Count)
        {
            var member = _members[next++];
            if (!member.IsLive || callback == Callbacks.Start)
                member.ListedIn &= ~callback;
            else if (++kept != next)
                _members[kept - 1] = member;

            if (member.IsLive)
                member.Call(callback);
        }
    }
}
