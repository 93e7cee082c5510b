using Quorvane.Engine.Scenes;

namespace Quorvane.Engine.Input;

/// <summary>Calls the actions of one map at a time, at the start of each frame, and tells which scheme is in use.</summary>
public sealed class PlayerInput : Component
{
    private int _current;

    /// <summary>The first is switched on at the start.</summary>
    public required ActionMap[] Maps { get; init; }

    /// <summary>The first stands in for devices that have no scheme.</summary>
    public required ControlScheme[] Schemes { get; init; }

    /// <summary>While it is enabled, the actions of all others rest, even of those that are made later.</summary>
    public bool IsModal { get; init; }

    public string CurrentMap => Maps[_current].Name;

    /// <summary>The name of the scheme whose devices the player used last.</summary>
    public string CurrentScheme
    {
        get
        {
            foreach (var scheme in Schemes)
            {
                if (scheme.Devices == Devices.All.LastUsed)
                    return scheme.Name;
            }

            return Schemes[0].Name;
        }
    }

    /// <summary>The old map releases what it held at once; the new one reads what is held when the next frame starts.</summary>
    public void SwitchMap(string name)
    {
        var next = Array.FindIndex(Maps, map => map.Name == name);
        if (next < 0)
            throw new ArgumentException($"There is no action map \"{name}\".", nameof(name));
        if (next == _current)
            return;

        var old = Maps[_current];
        _current = next;
        Release(old);
    }

    protected override void OnEnable()
    {
        Devices.All.Updated += ReadActions;
        if (IsModal)
            Devices.All.Holder = this;
    }

    protected override void OnDisable()
    {
        Devices.All.Updated -= ReadActions;
        if (Devices.All.Holder == this)
            Devices.All.Holder = null;
        Release(Maps[_current]);
    }

    private static void Release(ActionMap map)
    {
        foreach (var action in map.Actions)
            action.Release();
    }

    private void ReadActions()
    {
        if (Devices.All.Holder is { } holder && holder != this)
        {
            Release(Maps[_current]);
            return;
        }

        var reading = _current;
        foreach (var action in Maps[reading].Actions)
        {
            action.Read(Devices.All);

            // A callback may switch maps, and the rest of the old one must then stay released.
            if (_current != reading)
                return;
        }
    }
}
