/*
 * Tests two things fed from outside the local save: the prompt that offers a cloud save, and the
 * config service that hands fetched values to registered parameters. Both tests start a playtest,
 * plant the remote data, let half a second of game time pass and read the outcome. `Greeting` is
 * the parameter used to tell a fetched value from a default.
 */
using Teetotum.Game.Dormant;

namespace Teetotum.Game.Tests.Dormant;

public sealed class RemoteTests
{
    [Theory]
    [InlineData("DELETE", true)]
    [InlineData("RESTORE", false)]
    public void The_restore_prompt_shows_the_cloud_save_and_takes_one_answer(string button, bool closes)
    {
        using var game = Playtest.Start(save => save.AtLevel(4));
        var cloudSave = CloudSaveManager.instance.gameSaveWaitingForRestoreProgress =
            new GameSaveInfo { lastPlayTime = "01/02/2030 09:30" }.WithGems(48).With(progress => progress.SpawnBlade = 6);
        cloudSave.playerInfo = Save.Player;
        var prompt = game.Add(new RestoreProgressCanvas());
        var step = Assert.IsType<CloudRestoreProgressStep>(GameFlowManager.instance.sceneStartFlowSteps[0]);
        step.ResetStep();
        step.ExecuteStep();
        game.Pass(0.5f);
        // `SpawnBlade` counts from zero, so the planted 6 must read as level 7.
        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { "48", "Level 7 Spinners", "01/02/2030 09:30" });

        game.Tap(button);
        // RESTORE leaves the prompt open, so a second answer is still possible; it must neither
        // send another event nor close the prompt.
        if (!closes)
            prompt.DeleteButtonClicked();

        Assert.Equal([$"cloud_save {button.ToLowerInvariant()} - click"], game.Sent("cloud_save"));
        Assert.Equal((closes, !closes), (step.IsCompleted, prompt.IsOpen));
    }

    [Theory]
    [InlineData("served", "served")]
    [InlineData(null, "default")]
    public void The_config_service_hands_out_what_it_fetched(string? served, string expected)
    {
        using var game = Playtest.Start();
        OutsideServices.Current.RemoteSettings =
            new LocalRemoteSettings(served is null ? null : new Dictionary<string, string> { ["Greeting"] = served });
        var (greeting, completions) = (new Greeting(), 0);
        ConfigService.Instance.Parameters.Add(greeting);
        ConfigService.Instance.Event_FetchSuccessfullyCompleted.Subscribe(game.Battle, () => completions++);
        game.Pass(0.5f);

        // With nothing served, the success event stays silent and `GetValue` falls back to the
        // default.
        Assert.Equal((expected, served is null ? 0 : 1), (greeting.GetValue(), completions));
    }

    private sealed class Greeting : RemoteConfigParameter
    {
        private string? _value;

        public override string GetDefaultValue() => "default";

        public override string GetValue() => _value ?? GetDefaultValue();

        public override void SetValue(string value) => _value = value;
    }
}
