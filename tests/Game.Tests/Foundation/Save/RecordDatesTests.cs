using System.Text.Json.Nodes;

namespace Teetotum.Game.Tests.Foundation;

/// <summary>The dates that the record keeps: the day of the missions, the store's offers and the day of the videos.</summary>
public class RecordDatesTests
{
    private const string DayStart = "dailyMissionsStartTime";

    private static readonly DateTime Today = new(2030, 3, 12);

    /// <summary>Read at 05:00 on the east coast of America, five hours behind UTC.</summary>
    [Theory]
    [InlineData("2030-03-12T00:00:00.0000000+09:00", 5)] // Begun at midnight in Tokyo, so it ends at 10:00 here.
    [InlineData("2030-03-12T00:00:00", 19)] // Written before offsets: the local midnight.
    [InlineData("2130-03-12T00:00:00.0000000-05:00", 19)] // A century ahead: a day that has not begun, so it begins now.
    public void The_day_of_the_missions_ends_at_the_moment_that_it_names(string start, double hoursLeft)
    {
        using var game = new Playtest();
        game.WriteSave(save => save.AtLevel(9));
        Edit(game, record => Day(record)[DayStart] = start);
        using (Place.Named("en-US").Enter(game))
            game.Restart();

        Assert.Equal(hoursLeft, game.Missions.missionSetsGroup.missionsTimer.GetRemainingTime() / 3600.0, 0.01);
    }

    [Fact]
    public void A_day_begun_in_one_zone_is_kept_with_its_offset_and_ends_on_time_in_another()
    {
        using var game = new Playtest();
        game.WriteSave(save => save.AtLevel(9));
        using (Place.Named("ja-JP").Enter(game))
            game.Restart().Quit();
        var record = JsonNode.Parse(File.ReadAllText(game.SavePath))![GameSaveManager.PVPSaveKey]!;
        Assert.Equal("2030-03-12T00:00:00.0000000+09:00", Day(record)[DayStart]!.GetValue<string>());

        using (Place.Named("en-US").Enter(game))
            game.Restart();
        Assert.Equal(5, game.Missions.missionSetsGroup.missionsTimer.GetRemainingTime() / 3600.0, 0.01);
    }

    [Fact]
    public void Dates_a_century_ahead_are_set_anew_and_nothing_else_is_lost()
    {
        using var game = new Playtest();
        game.WriteSave(save => save.AtLevel(9).WithGems(40));
        Edit(game, record =>
        {
            record["iapStoreInfo"]!["dailyOfferCountdownStartTime"] = "2130-03-12T10:00:00Z";
            record["rVExperimentSave"]!["startTime"] = "2130-03-12T00:00:00";
        });
        game.Restart();

        Assert.Equal(game.App.Clock.UtcNow, Save.Store.dailyOfferCountdownStartTime, TimeSpan.FromMinutes(1));
        Assert.Equal((Today, 40), (Save.Videos.startTime, Save.Progress.TreviceTotalGems));
        Assert.Contains("2130-03-12T10:00:00Z", File.ReadAllText(Assert.Single(game.DamagedFiles)));
    }

    /// <summary>Its dates are written again with their offsets, which is no repair, so no copy of the file is kept.</summary>
    [Fact]
    public void A_record_of_the_build_before_loads_with_its_dates_as_they_were()
    {
        using var game = new Playtest();
        game.WriteSave(save => save.AtLevel(9).WithMissions());
        Edit(game, record =>
        {
            Day(record)[DayStart] = "2030-03-12T00:00:00";
            record["iapStoreInfo"]!["dailyOfferCountdownStartTime"] = "2030-03-12T08:30:00Z";
            record["rVExperimentSave"]!["startTime"] = "2030-03-12T00:00:00";
        });
        using var tokyo = Place.Named("ja-JP").Enter(game);
        game.Restart();

        var times = (Save.Record.Daily.dailyMissionsStartTime, Save.Store.dailyOfferCountdownStartTime, Save.Videos.startTime);
        Assert.Equal((Today, Today.AddHours(8.5), Today), times);
        Assert.Equal(DateTimeKind.Utc, Save.Store.dailyOfferCountdownStartTime.Kind);
        Assert.Empty(game.DamagedFiles);
    }

    private static JsonNode Day(JsonNode record) => record["missionsInfo"]!["missionSetsSave"]![0]!;

    private static void Edit(Playtest game, Action<JsonNode> edit)
    {
        var file = JsonNode.Parse(File.ReadAllText(game.SavePath))!;
        edit(file[GameSaveManager.PVPSaveKey]!);
        File.WriteAllText(game.SavePath, file.ToJsonString());
    }
}
