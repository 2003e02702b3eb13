/*
 * Gives tests a component that records each lifecycle callback as the object's name and a word, so
 * that order and number can be compared as text.
 */
namespace Ravenmoor.Engine.Tests;

/// <summary>Writes its callbacks into a journal that it may share with other probes.</summary>
internal sealed class Probe : Component
{
    /// <summary>
    /// Being excluded from cloning, a cloned probe starts with its own list.
    /// </summary>
    [NotCloned] public List<string> Journal = [];
    public Action? WhenUpdated;

    protected override void AfterRestore() => Note("restored");

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStart() => Note("start");

    protected override void OnFrame()
    {
        Note("frame");
        // The entry is written first, so whatever the delegate causes stands after it.
        WhenUpdated?.Invoke();
    }

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string callback) => Journal.Add($"{Name} {callback}");
}
