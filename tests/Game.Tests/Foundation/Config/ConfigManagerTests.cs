/*
 * Checks how remote ad settings decide the pause between interstitials, and when they are fetched.
 * `Serve` swaps the remote settings service for a local one that answers with the given JSON or is
 * cut off. The tests then let time pass so that a fetch can finish, and read the cooldown from the
 * ad manager or the active group's settings. A server that must answer during the start is set up
 * in `Prepare`; one that changes later is replaced while the game runs.
 */
namespace Teetotum.Game.Tests.Foundation;

public sealed class ConfigManagerTests
{
    /// <summary>
    /// Read by the `Prepare` lambda when it runs, not when the setup is built, so a value assigned
    /// after the first start reaches a later one. Until then it is null and the server is cut off.
    /// </summary>
    private string? _served;

    /// <summary>
    /// A band's `startLevel` works as its last level: with 4 and 9, index 4 still gets 30, 5 to 9
    /// get 45, and 10 gets 60. The third band takes whatever lies beyond, so its 0 has no effect.
    /// Group 3 is blocked by its own -1, group 0 without having any settings in the answer.
    /// </summary>
    [Theory]
    [InlineData(1, 50, 10)]
    [InlineData(2, 4, 30)]
    [InlineData(2, 5, 45)]
    [InlineData(2, 9, 45)]
    [InlineData(2, 10, 60)]
    [InlineData(3, 0, -1)]
    [InlineData(0, 0, -1)]
    public void The_cooldown_goes_by_group_and_band(int group, int levelIndex, float cooldown)
    {
        var json = $$"""
            { "tG1_ad_frequencies": {{Bands(10, 10, 10)}}, "tG2_ad_frequencies": {{Bands(30, 45, 60)}},
              "tG3_ad_frequencies": {{Bands(-1, 5, 5)}} }
            """;
        using var game = Playtest.Start(setup: new Setup { TestGroup = group, Prepare = _ => Serve(json) });
        game.WaitForRemoteSettings();
        Save.Progress.LevelNoInfinity = levelIndex;

        var isBlocked = AdManagerCustom.instance.CheckIfRemoteBlocksInterstitial();

        // A block is folded into -1 so that one column can state both outcomes; the nullable group
        // settings are read only when nothing is blocked.
        Assert.Equal(cooldown, isBlocked ? -1 : TarvelSDK.ActiveTestGroupSettings!.interstitialCooldown);

        static string Bands(int first, int second, int third) => $$"""
            { "firstInterstitialSetup": { "coolDown": {{first}}, "startLevel": 4 },
              "secondInterstitialSetup": { "coolDown": {{second}}, "startLevel": 9 },
              "thirdInterstitialSetup": { "coolDown": {{third}}, "startLevel": 0 } }
            """;
    }

    [Fact]
    public void The_default_serves_until_a_fetch_succeeds_and_that_answer_for_ever()
    {
        using var game = Playtest.Start(setup: new Setup { Prepare = _ => Serve(_served) });
        Assert.Equal(30, Cooldown);

        Serve(AdFrequencyExperiment.Everywhere(45).ToString());
        // Called for the fetch it sets off, not for its result. The answer arrives only as time
        // passes.
        AdManagerCustom.instance.CheckIfRemoteBlocksInterstitial();
        game.Pass(0.5f);
        Assert.Equal(45, Cooldown);

        // A third number shows which answer is in use: 45 after the restart means that the first
        // success was kept and 90 was not adopted.
        _served = AdFrequencyExperiment.Everywhere(90).ToString();
        game.Restart().Pass(0.5f);
        Assert.Equal(45, Cooldown);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{ "tG1_ad_frequencies": null, "tG2_ad_frequencies": null, "tG3_ad_frequencies": null }""")]
    public void An_unreadable_answer_leaves_the_default(string answer)
    {
        using var game = Playtest.Start(setup: new Setup { Prepare = _ => Serve(answer) });

        game.WaitForRemoteSettings();
        Assert.Equal(30, Cooldown);
    }

    [Theory]
    [InlineData(true, false, 45)]
    [InlineData(true, true, 30)]
    [InlineData(false, false, 30)]
    public void The_key_fetches_only_for_a_developer_who_is_not_typing(bool isDevelopmentBuild, bool isTyping, float cooldown)
    {
        using var game = Playtest.Start(setup: new Setup { IsDevelopmentBuild = isDevelopmentBuild, Prepare = _ => Serve(null) });
        // Lets the start's own fetch fail before the server begins to answer, so that a 45 can
        // only come from the key.
        game.Pass(0.5f);
        Serve(AdFrequencyExperiment.Everywhere(45).ToString());
        game.App.Scenes.Current.Add(Ui.Canvas(Layers.Services, Ui.TextField("Name", 8)));
        if (isTyping)
            game.Tap("Name");

        game.Type(Key.Digit1);
        game.Pass(0.5f);

        Assert.Equal(cooldown, Cooldown);
    }

    private static float Cooldown => AdManagerCustom.instance.GetCooldownForInterstitials();

    /// <param name="json">Null cuts the server off.</param>
    internal static void Serve(string? json) => OutsideServices.Current.RemoteSettings = new LocalRemoteSettings(
        json is null ? null : new Dictionary<string, string> { [AdFrequencyConfig.adfrequencyKey] = json });
}
