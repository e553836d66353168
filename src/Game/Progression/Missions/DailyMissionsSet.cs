/*
 * Ties the shared set logic to the first saved set.
 */
namespace Teetotum.Game.Progression;

public sealed class DailyMissionsSet : MissionsSet
{
    protected override MissionsSetSave GetMissionsSetInfo() => Save.Missions.missionSetsSave[0];
}
