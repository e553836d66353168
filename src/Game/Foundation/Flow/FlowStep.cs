namespace Teetotum.Game.Foundation;

/// <summary>A screen that may come before or after a fight. The flow waits on it until that screen completes it.</summary>
public abstract class FlowStep : Component
{
    public bool IsCompleted { get; private set; }

    /// <summary>Whether there is something to show now.</summary>
    public abstract bool CheckForStep();

    public abstract void ExecuteStep();

    public virtual void StepFinished() => IsCompleted = true;

    public virtual void ResetStep() => IsCompleted = false;

    public void ProcessStep()
    {
        // Its screen may have been opened and closed outside any flow since the last reset.
        ResetStep();
        if (CheckForStep())
            ExecuteStep();
        else
            StepFinished();
    }
}
