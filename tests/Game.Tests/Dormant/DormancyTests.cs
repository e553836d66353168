/*
 * Launches the game from a save and records the component types found in the scenes on the way to
 * the level, then checks that none belongs to the dormant namespace.
 */
using Teetotum.Game.Dormant;

namespace Teetotum.Game.Tests.Dormant;

public sealed class DormancyTests
{
    [Fact]
    public void No_live_scene_builds_a_dormant_component()
    {
        using var game = new Playtest();
        game.WriteSave(save => save.AtLevel(20));
        game.Launch();
        var (scenes, built) = (new HashSet<int>(), new HashSet<Type>());

        // The condition also does the collecting, so scenes are sampled each time it is evaluated.
        game.WaitUntil(() =>
        {
            scenes.Add(game.App.Scenes.Current.BuildIndex);
            var objects = game.App.Scenes.Current.Tree().Concat(game.App.Scenes.Lasting.Tree());
            built.UnionWith(objects.SelectMany(each => each.Components).Select(component => component.GetType()));
            return GameManager.instanceOrNull is { firstLoad: true };
        }, "the level");

        // Without this check, a skipped scene would let the next assertion pass unseen.
        Assert.Equal(GameScenes.All.Count, scenes.Count);
        Assert.DoesNotContain(built, type => type.Namespace == typeof(SplashScreen).Namespace);
    }
}
