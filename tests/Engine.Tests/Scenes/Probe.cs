/*
 * Turns each lifecycle hook into a call of Note, which adds "name.hook" to the given list and then
 * runs the action stored under that hook's name in On, if there is one. On is looked up at every
 * call, so a test can set or replace actions between ticks.
 */
namespace Teetotum.Engine.Tests.Scenes;

/// <summary>Writes each of its hooks into a shared diary, and does whatever the test asks of it there.</summary>
internal sealed class Probe(string name, List<string> diary) : Component
{
    public Dictionary<string, Action<Probe>> On { get; } = [];

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnFocusChanged(bool hasFocus) => Note(hasFocus ? "focus" : "blur");

    protected override void OnPauseChanged(bool isPaused) => Note(isPaused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    private void Note(string hook)
    {
        // Written before the action runs, so the entry stands even if the action throws, and
        // precedes whatever the action causes.
        diary.Add($"{name}.{hook}");
        On.GetValueOrDefault(hook)?.Invoke(this);
    }
}
