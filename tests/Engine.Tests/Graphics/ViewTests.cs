/*
 * Tests how the view picks a camera, blends between cameras and converts between world, canvas and
 * pixels. Each test changes cameras in a TestRun's scene and reads the App's View, often without a
 * tick in between, so the choice of camera has to show at once. Ticks and passes are used where
 * blending or scene loading needs time to go by.
 */
namespace Teetotum.Engine.Tests.Graphics;

public sealed class ViewTests
{
    [Fact]
    public void The_highest_priority_is_on_screen_and_the_newest_wins_a_tie()
    {
        using var run = new TestRun();
        var (first, second, low) = (new Camera().Placed(1, 0, 0), new Camera().Placed(2, 0, 0), new Camera { Priority = -1 });
        run.Scene.Add(first, second, low);
        Assert.Same(second, run.App.View.Camera);

        // Showing a camera again makes it the newest, which now wins the tie against the second.
        first.Hide();
        first.Show();
        Assert.Same(first, run.App.View.Camera);

        low.Priority = 1;
        Assert.Same(low, run.App.View.Camera);

        low.Destroy();
        first.Hide();
        second.Hide();
        Assert.Null(run.App.View.Camera);
        // With no camera left, the view stays where the last one on screen, the second, had put
        // it.
        Assert.Equal(second.Position, run.App.View.Position);
    }

    [Fact]
    public void A_blend_eases_from_what_was_on_screen_even_when_interrupted_or_the_game_is_frozen()
    {
        using var run = new TestRun();
        var (view, board, fight) = (run.App.View, new Camera(), new Camera().Placed(8, 0, 0).Hidden());
        run.Scene.Add(board, fight);
        run.Tick();
        // Game time stands still from here on, so the blend has to run on unscaled time.
        run.App.Clock.Scale = 0;

        view.BlendSeconds = 1;
        board.Hide();
        fight.Show();
        Assert.Equal(0, view.Position.X);
        run.Pass(0.25f);
        // A linear blend from 0 to 8 would be at 2 after a quarter of its second; easing in keeps
        // it below that.
        Assert.InRange(view.Position.X, 0.5f, 1.9f);
        run.Pass(0.25f);
        Assert.Equal(4, view.Position.X, 0.01f);

        // Interrupts the blend halfway. The new one starts from 4, where the view is, and not from
        // the fight camera's 8.
        board.Show();
        Assert.Equal(4, view.Position.X, 0.01f);
        run.Pass(1);
        Assert.Equal((0, false), (view.Position.X, view.IsBlending));

        view.BlendSeconds = 0;
        board.Hide();
        Assert.Equal(8, view.Position.X);
    }

    [Fact]
    public void A_scene_load_cuts_and_leaves_nothing_of_the_old_scene_to_draw()
    {
        using var run = new TestRun(1,
            new ScenePlan("Old", scene => scene.Add(new Camera(), new Model(new Mesh([], [])), new Sky(default, default))),
            new ScenePlan("New", scene => scene.Add(new Camera().Placed(3, 0, 0), new Camera().Placed(5, 0, 0))));
        var view = run.App.View;
        view.BlendSeconds = 1;
        Assert.Equal((1, 1), (view.Models.Count, view.Skies.Count));

        run.App.Scenes.Load(1);
        run.Tick();
        // The newer of the two new cameras is on screen at once although a blend of a second is
        // set; the two further ticks would reveal a late one.
        Assert.Equal(5, view.Position.X);
        run.Tick(2);
        Assert.Equal(5, view.Position.X);
        Assert.Equal((0, 0), (view.Models.Count, view.Skies.Count));
    }

    [Theory]
    [InlineData(540, 960, 0)]
    [InlineData(1920, 1080, 0)]
    [InlineData(400, 1300, 0)]
    [InlineData(540, 960, 92)]
    [InlineData(1920, 1080, 92)]
    [InlineData(400, 1300, 92)]
    public void Any_window_frames_the_same_world_and_conversions_agree_with_the_projection(int width, int height, float strip)
    {
        using var run = new TestRun();
        var (view, viewport, camera) = (run.App.View, run.App.Viewport, new Camera { FieldOfView = 90 });
        viewport.Resize(width, height);
        viewport.TopStrip = strip;
        run.Scene.Add(camera);
        // At 90 degrees the view reaches as far up as it is deep, so y = 4 at depth 4 is the top
        // edge. Four units span 960, which gives 240 each and puts x = 2 at 480. Canvas y runs
        // downwards.
        var onTopEdge = viewport.Canvas.Centre + new Vector2(480, -960);
        Assert.Equal(0, Vector2.Distance(onTopEdge, view.ToCanvas(new Vector3(2, 4, 4))), 0.01f);
        Assert.Equal(240, view.CanvasUnitsPerWorldUnit(depth: 4), 0.01f);

        camera.Placed(1, 12, -8).Turned(50, 10, 5);
        var place = new Vector3(-2, 0.5f, 3);
        var point = view.ToCanvas(place);
        Assert.Equal(0, Vector3.Distance(place, view.ToWorld(point, view.DepthOf(place))), 0.001f);

        var ray = view.RayThrough(point);
        Assert.Equal(0, Vector3.Distance(place, ray.Origin + ray.Direction * Vector3.Distance(ray.Origin, place)), 0.001f);

        var clip = Vector4.Transform(place, view.Viewpoint.Projection(viewport.Window.Size, viewport.CanvasShift));
        // Dividing by W gives -1 to 1 across the window, which is mapped to pixels with y flipped.
        var drawnAt = new Vector2((1 + clip.X / clip.W) * width, (1 - clip.Y / clip.W) * height) / 2;
        Assert.Equal(0, Vector2.Distance(viewport.ToPixel(point), drawnAt), 0.01f);
    }
}
