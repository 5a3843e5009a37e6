/*
 * Logs lifecycle and physics callbacks as "name hook" in a list that the test owns. Several probes
 * can share one list, so its order is the order of calls across objects. Each hook goes through
 * Note, which writes the entry before it runs Then, so a test that throws or switches objects off
 * from there still finds the hook recorded.
 */
namespace Countersteer.Engine.Tests;

/// <summary>Writes down every hook that it gets.</summary>
internal sealed class Probe(List<string> calls) : Component
{
    public Action<string>? Then { get; set; }
    public (Vector3 Normal, Vector3 RelativeVelocity)? FirstContact { get; private set; }

    protected override void WhenCreated() => Note("created");

    protected override void WhenEnabled() => Note("enabled");

    protected override void FirstFrame() => Note("first");

    protected override void PhysicsStep() => Note("step");

    protected override void EachFrame() => Note("frame");

    protected override void LateFrame() => Note("late");

    protected override void WhenDisabled() => Note("disabled");

    protected override void WhenDestroyed() => Note("destroyed");

    protected override void WhenContactBegins(Collision collision)
    {
        // Later contacts leave the first one in place.
        FirstContact ??= (collision.Contacts[0].Normal, collision.RelativeVelocity);
        Note($"contact with {collision.Other.Name}");
    }

    protected override void WhenTriggerEntered(Collider other) => Note($"trigger enter {other.Name}");

    protected override void WhenTriggerExited(Collider other) => Note($"trigger exit {other.Name}");

    private void Note(string hook)
    {
        calls.Add($"{Name} {hook}");
        Then?.Invoke(hook);
    }
}
