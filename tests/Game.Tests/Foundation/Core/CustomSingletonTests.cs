/*
 * Follows the lookup of a singleton while two instances enter a bare scene and are destroyed,
 * newest first.
 */
namespace Teetotum.Game.Tests.Foundation;

public class CustomSingletonTests
{
    [Fact]
    public void The_newest_instance_wins_and_a_destroyed_one_is_never_returned()
    {
        using var game = new Playtest().LaunchScene(_ => { });
        Assert.Null(Only.instanceOrNull);

        Only older = new(), newer = new();
        game.App.Scenes.Current.Add(older, newer);
        Assert.Same(newer, Only.instance);
        Assert.Contains("Attemped to create additional static instance: Only", game.Output.ToString());

        // The lookup must fall back to the older instance, which is still in the scene, and not to
        // null.
        newer.Object.Destroy();
        Assert.Same(older, Only.instance);
        older.Object.Destroy();
        Assert.Null(Only.instanceOrNull);
    }

    private sealed class Only : CustomSingleton<Only>;
}
