namespace Quorvane.Tests.Engine.Physics;

/// <summary>Writes down its contacts: "+name" and "-name" for triggers, "[name" and "name]" for solids.</summary>
internal sealed class Listener : Component
{
    public List<string> Heard { get; } = [];

    public Action<Collider>? Entered { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        Heard.Add($"+{other.Node.Name}");
        Entered?.Invoke(other);
    }

    protected override void OnTriggerExit(Collider other) => Heard.Add($"-{other.Node.Name}");

    protected override void OnCollisionEnter(Collider other) => Heard.Add($"[{other.Node.Name}");

    protected override void OnCollisionExit(Collider other) => Heard.Add($"{other.Node.Name}]");
}
