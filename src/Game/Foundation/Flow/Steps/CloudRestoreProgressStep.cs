namespace Teetotum.Game.Foundation;

/// <summary>Offers a cloud save, and completes the <see cref="CloudRestoreProgressStep"/> when it closes.</summary>
public interface IRestorePrompt : IUIPanel;

public sealed class CloudRestoreProgressStep : FlowStep
{
    public override bool CheckForStep() => CloudSaveManager.instance.CheckForRestoreProgress();

    public override void ExecuteStep()
    {
        if (App.Scenes.FindActive<IRestorePrompt>() is { } prompt)
            prompt.EnablePanel();
        else
            StepFinished();
    }
}
