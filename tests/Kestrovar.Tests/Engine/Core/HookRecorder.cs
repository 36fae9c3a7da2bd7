/*
 * Appends each hook it overrides to a list that the test owns and recorders may share, then calls
 * OnHook, so the entry stands even when the callback throws.
 */
namespace Kestrovar.Tests;

/// <summary>Writes down every hook it gets, and lets a test act from inside one.</summary>
sealed class HookRecorder(string name, List<string> calls) : Component
{
    public bool Last { get; init; }
    public Action<string>? OnHook { get; set; }

    protected internal override bool IsCreatedLast => Last;

    protected override void Created() => Note("created");

    protected override void Activated() => Note("activated");

    protected override void FirstFrame() => Note("first");

    protected override void FixedStep() => Note("fixed");

    protected override void Frame() => Note("frame");

    protected override void Deactivated() => Note("deactivated");

    protected override void Destroyed() => Note("destroyed");

    protected override void AppPaused(bool paused) => Note(paused ? "paused" : "resumed");

    protected override void AppQuitting() => Note("quitting");

    void Note(string hook)
    {
        // An empty name leaves the bare hook, "frame" rather than " frame", since Trim drops the
        // leading space.
        calls.Add($"{name} {hook}".Trim());
        OnHook?.Invoke(hook);
    }
}
