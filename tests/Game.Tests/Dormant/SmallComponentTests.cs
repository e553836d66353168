/*
 * Holds one short scenario per small component and runs each as its own test case. `Cases` maps a
 * component's name to an action on a running game, `Names` feeds the keys to
 * `It_works_when_driven`, and that method starts the game and looks the action up again. The
 * helpers at the end add objects to the scene, measure how long something takes and check the
 * facing, reloading and logging that several components have in common. Most checks rely on the
 * game clock, so a component's timing is part of what is tested.
 */
using SkiaSharp;
using Teetotum.Game.Dormant;

namespace Teetotum.Game.Tests.Dormant;

/// <summary>Each small component, put into a running level and driven along its main path.</summary>
public sealed class SmallComponentTests
{
    /// <summary>Clear of the arena's bodies, in the plane of the flat samples.</summary>
    private static readonly Vector3 Aside = new(100, 0, 0);

    /// <summary>
    /// Adding an entry here is enough to have it tested, since the keys are also the test data.
    /// </summary>
    private static readonly Dictionary<string, Action<Playtest>> Cases = new()
    {
        [nameof(Bilboard)] = game => AssertFacesCamera(game, game.Add(new Bilboard())),
        [nameof(CameraLookAtTrevice)] = game => AssertFacesCamera(game, game.Add(new CameraLookAtTrevice())),
        [nameof(LookAtCamera)] = game => AssertFacesCamera(game, game.Add(new LookAtCamera()), isUpright: false),
        [nameof(CameraFacing)] = game => AssertFacesCamera(game, game.Add(new CameraFacing()), staysLevel: true),
        [nameof(FlagScript)] = game =>
        {
            // The bar starts hidden, so the component must show it as well as turn it.
            var bar = game.Add(new FlagScript { HealthBar = new SceneObject().Hidden() }).HealthBar;
            Assert.True(bar.IsShown);
            AssertFacesCamera(game, bar);
        },
        [nameof(LevelFailScript)] = game =>
        {
            // Reports from starting the level are cleared, so that only the component can supply
            // the one looked for.
            game.Reports.Clear();
            game.Add(new LevelFailScript());
            Assert.Contains(game.Reports, entry => entry.Name.Contains("fail", StringComparison.OrdinalIgnoreCase));
        },
        [nameof(GameRestarter)] = game =>
        {
            var setUp = new SceneObject();
            game.Add(new GameRestarter { objects = [setUp] }).RemoveAllObjectsFromSetupScene();
            Assert.False(setUp.IsAlive);
        },
        [nameof(SplashScreen)] = game => AssertReloads(game, game.Add(new SplashScreen()).LoadLevel),
        [nameof(OpenSceneManager)] = game => AssertReloads(game, game.Add(new OpenSceneManager()).OpenScene),
        [nameof(InterstitialWait)] = game =>
        {
            game.Add(new InterstitialWait { CoolDownTimer = 2 });
            // A second instance must remove itself; its shorter cooldown of 1 must not replace the
            // first one's 2 seconds.
            Assert.False(game.Add(new InterstitialWait { CoolDownTimer = 1 }).IsAlive);
            InterstitialWait.isInterstitialCanShow = false;
            AssertTakes(game, 2, () => InterstitialWait.isInterstitialCanShow);
        },
        [nameof(LevelProgressionFiller)] = game =>
        {
            // The total is set to twice the enemies' present health, which makes the expected fill
            // exactly one half.
            var (fill, total) = (Shown(game, new Image { FillAmount = 0 }), 2 * game.Battle.enemies.Sum(enemy => enemy.health));
            game.Add(new LevelProgressionFiller { fillImage = fill, baseTotalHealth = total }).UpdateProgressionFiller();
            AssertTakes(game, 0.5f, () => fill.FillAmount == 0.5f);
        },
        [nameof(Coins)] = game =>
        {
            // The player's centre is 8 units from the coin, but its radius of 0.5 brings the edge
            // to 7.5, inside the magnet's 7.9.
            var player = Target(game, Samples.PlayerTag, 0, 8).Attach(new Player { RangeMagnet = 7.9f, addCoin = 5 });
            player.Object.Get<Body>()!.IsKinematic = false;
            PutAside(game, new Coins());
            game.WaitUntil(() => player.CoinCount == 5, "the coin", seconds: 2);
        },
        [nameof(homingMissile)] = game =>
        {
            // This target sits right where the missile starts and carries another tag; the missile
            // must pass it by and end at the enemy.
            Target(game, Samples.DeadlyTag, 0, 0);
            var enemy = Target(game, Samples.EnemyTag, -6, 2);
            var missile = PutAside(game, new homingMissile());
            game.WaitUntil(() => !missile.IsAlive, "the hit", seconds: 3);
            Assert.InRange(Vector3.Distance(missile.Position, enemy.Position), 0, 1);
        },
        [nameof(Turret)] = game =>
        {
            var (far, near) = (Target(game, Samples.EnemyTag, 30, 0), Target(game, Samples.EnemyTag, -15, 0));
            var turret = PutAside(game, new Turret());
            // The turret reaches the nearer enemy, 15 units away, in 0.25 seconds. Once that one
            // is gone, the 45 units across to the other take 0.75 at the same speed.
            AssertTakes(game, 0.25f, () => turret.Position == near.Position);
            near.Destroy();
            AssertTakes(game, 0.75f, () => turret.Position == far.Position);
        },
        [nameof(Lerp)] = game =>
        {
            var flier = PutAside(game, new Lerp { Target = Target(game, "", 10, 0) });
            AssertTakes(game, 1, () => !flier.IsAlive);
        },
        [nameof(WeaponInfo)] = game =>
        {
            var tile = new SceneObject().Holding(new SceneObject().Hidden(), new SceneObject(), new SceneObject());
            tile.Attach(new WeaponInfo()).Unlock();
            // Unlocking swaps the children: the hidden first one appears and the other two
            // disappear.
            Assert.Equal([true, false, false], tile.Children.Select(child => child.IsShown));
        },
        [nameof(closedemo)] = game =>
        {
            game.Tap(Shown(game, Ui.Button("QUIT", Palette.Danger, game.Add(new closedemo()).CloseDemo)));
            Assert.True(game.App.HasQuit);
        },
        [nameof(ReferenceTest)] = game => AssertLogs(game, "Error: Sample { Number = 7 }", () => game.Add(new ReferenceTest())),
        [nameof(DisableDebug)] = game =>
            AssertLogs(game, "Error: DisableDebug was disabled", game.Add(new DisableDebug()).Object.Hide),
        [nameof(DragObj)] = game =>
        {
            var dragged = game.Add(new DragObj()).Object.Placed(0, 0, 3).With(new Body(BodyShape.Sphere(2)));
            game.Tick();
            game.Drag(game.App.View.ToCanvas(dragged.Position), game.App.View.ToCanvas(new Vector3(3.6f, 0, 7)));
            // The pointer goes on to (3.6, 0, 7), but the object must stop at 3 across and 4 deep.
            Assert.Equal(new Vector3(3, 0, 4), dragged.Position);
        },
        [nameof(Paintable)] = game =>
        {
            var painting = game.Add(new Paintable { Brush = () => new SceneObject(), RTexture = () => new SKBitmap(3, 2) });
            // The box is 2 high around a height of 4, so its top, where the tap lands, is at 5.
            // The brush mark is expected a tenth below that surface.
            painting.Object.Placed(0, 4, 0).With(new Body(BodyShape.Box(50, 2, 50)));
            game.Tap(game.App.View.ToCanvas(new Vector3(1, 5, 2)));
            painting.Save();
            game.Tick(2);
            Assert.InRange(Vector3.Distance(new Vector3(1, 4.9f, 2), painting.Object.Children[0].WorldPosition), 0, 0.01f);
            // The width of 3 comes from the planted texture, which shows that this picture was
            // written to the file.
            Assert.Equal(3, SKBitmap.DecodeBounds(game.App.Data.PathOf(Paintable.FileName)).Width);
        },
        [nameof(UpgradeBlades)] = game =>
        {
            Save.Progress.SpawnBlade = 1;
            var card = new UpgradeBlades { NewBlades = [Art.Coin, Art.Gem] };
            Shown(game, Ui.Stack(card));
            // Blade 1 is the last of the two pictures, so the next spinner has to reuse it, while
            // the level labels still count on from 2 to 3.
            Assert.Equal((Art.Gem, Art.Gem), (card.CurrentSpinner.Picture, card.NextSpinner.Picture));
            Assert.True(game.Shows("LEVEL 2") && game.Shows("LEVEL 3"));
        },
        [nameof(ParticleSetuper)] = game =>
        {
            var emitter = new Emitter();
            game.Add(new ParticleSetuper { particleObjects = [emitter] }).SetMaterial(new Material { Tint = Palette.Gain });
            Assert.Equal(Palette.Gain, emitter.Tint);
        },
        [nameof(DisableObjects)] = game =>
        {
            var hider = game.Add(new DisableObjects { disableObject = new(), disableObjects = [new()] });
            AssertTakes(game, 1, () => !hider.disableObject!.IsShown && !hider.disableObjects[0].IsShown);
        },
        [nameof(EnableCard)] = game =>
        {
            var card = game.Add(new EnableCard { cardObject = new SceneObject().Hidden() }).cardObject;
            AssertTakes(game, 1, () => card.IsShown);
        },
        [nameof(TimerClass)] = game =>
        {
            var timer = game.Add(new TimerClass { timeText = Ui.Label() });
            timer.TimePlayStop(true);
            game.Tick();
            Assert.Equal("00:10", timer.timeText.Text);
            // The message is sought in the log of the whole ten second countdown, as it is written
            // when the timer runs out.
            AssertLogs(game, "Time has run out!", () => AssertTakes(game, 10, () => !timer.timerIsRunning));
        },
        [nameof(UIFillAmount)] = game =>
        {
            var fill = game.Add(new UIFillAmount { fillImage = new Image(), tweenTime = 0.25f }).fillImage;
            game.Pass(0.75f);
            // After three tween times the fill is at its empty end, and one further tween of 0.25
            // seconds takes it close to full.
            Assert.InRange(fill.FillAmount, 0, 0.05f);
            game.Pass(0.25f);
            Assert.InRange(fill.FillAmount, 0.85f, 1);
        },
        [nameof(TestButton)] = game =>
        {
            var button = game.Add(new TestButton());
            button.ClickedOn();
            game.Pass(0.07f);
            // The first click swells the button to nearly double size; the coroutine run next must
            // bring it back to 1.
            Assert.InRange(button.Object.Scale.X, 1.9f, 2);
            button.Run(button.ClickIE());
            game.Pass(0.4f);
            Assert.Equal(1, button.Object.Scale.X, tolerance: 1e-4f);
        },
        [nameof(ArenaController)] = game =>
        {
            var arenas = game.Add(new ArenaController { arenaObjects = [new("a"), new("b"), new("c")] });
            // The fourth letter checks the wrap from the last arena to the first.
            foreach (var name in "abca")
            {
                game.Tick();
                Assert.Equal($"{name}", Assert.Single(arenas.arenaObjects, arena => arena.IsShown).Name);
                arenas.ButtonPressed();
            }
        },
        [nameof(BombGuiTrigger)] = game =>
        {
            var (bomb, skin) = (new SceneObject(), new Material());
            game.Add(new BombGuiTrigger
            {
                materialToFlash = skin,
                colorStart = Colour.Black,
                colorEnd = Colour.White,
                anim = () => bomb.ScaleTo(2, 1),
            }).PlayBombAnimation();
            // The tint has to alternate between the end and start colours at each check. The three
            // waits add up to 1.8 seconds, longer than the one second scaling, so the bomb has
            // reached its full size afterwards.
            foreach (var colour in (Colour[])[Colour.White, Colour.Black, Colour.White])
            {
                game.Pass(0.6f);
                Assert.Equal(colour, skin.Tint);
            }

            Assert.Equal(2, bomb.Scale.X);
        },
        [nameof(MoveHand)] = game =>
        {
            var hand = game.Add(new MoveHand());
            game.Press(new Vector2(300, 700));
            // The hand is drawn 100 units from the pointer on both axes, so a press at (300, 700)
            // puts it at (400, 800).
            Assert.Equal((new Vector2(400, 800), Art.HandPressed), (hand.Hand.Centre, hand.Hand.Picture));
            Assert.True(game.App.Input.HidesCursor);
            // With dragging on, the cursor picture has to sit exactly at the pointer, without that
            // offset.
            hand.drag = true;
            game.Release();
            Assert.Equal((new Vector2(300, 700), Art.Hand), (hand.mouseCursor.Centre, hand.Hand.Picture));
        },
        [nameof(ScrapPiece)] = game =>
        {
            game.Battle.players[0].Object.Position = new Vector3(7, 0, 0);
            var scrap = game.Add(new ScrapPiece(game.Battle.players[0]));
            game.Pass(0.25f);
            // A quarter of a second in, the pieces are at a height of about 5; by 0.55 seconds
            // they must lie on the ground.
            Assert.All(scrap.Object.Children, piece => Assert.Equal(5, piece.Position.Y, tolerance: 0.1f));
            game.Pass(0.3f);
            // The pieces land at 4, three units short of the player at 7.
            Assert.All(scrap.Object.Children, piece => Assert.Equal((4, 0), (piece.Position.X, piece.Position.Y)));
            Assert.Equal(6, scrap.Amount);
        },
        [nameof(ScrapUpgradeStartPanel)] = game =>
        {
            game.Add(new ScrapUpgradeStartPanel()).EnablePanel();
            // Nothing closes the panel here; it must do so by itself after three seconds.
            AssertTakes(game, 3, () => !ScrapUpgradeStartPanel.instance.IsOpen);
        },
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void It_works_when_driven(string component)
    {
        // A level with a filled board gives the scenarios the enemies and players they reach for.
        using var game = Playtest.Start(save => save.AtLevel(4).WithBoard(2));
        Cases[component](game);
    }

    private static T Shown<T>(Playtest game, T element) where T : Element
    {
        // An element has to be on a canvas in the current scene before it can be seen or tapped.
        game.App.Scenes.Current.Add(Ui.Canvas(Layers.Services, element));
        return element;
    }

    private static SceneObject PutAside(Playtest game, Component component)
    {
        // The position is set before the object joins the game, so the component starts out in the
        // right place.
        component.Object.Position = Aside;
        return game.Add(component);
    }

    private static SceneObject Target(Playtest game, string tag, float x, float y)
    {
        // Coordinates are offsets from `Aside`. As a trigger without gravity, the body stays where
        // it is put and pushes nothing away.
        var body = Samples.FlatBody(radius: 0.5f, tag);
        (body.IsTrigger, body.HasGravity, body.Object.Position) = (true, false, Aside + new Vector3(x, y, 0));
        return game.Add(body);
    }

    private static void AssertTakes(Playtest game, float seconds, Func<bool> isDone)
    {
        var start = game.App.Clock.Time;
        game.WaitUntil(isDone, "it to happen");
        // Time is read from the game's clock, not the machine's. The tolerance leaves room for the
        // few ticks between the event and the check, and it also fails things that happen too
        // early.
        Assert.Equal(seconds, game.App.Clock.Time - start, tolerance: 0.06);
    }

    private static void AssertFacesCamera(Playtest game, SceneObject turned, bool isUpright = true, bool staysLevel = false)
    {
        turned.Placed(5, 0, 0);
        game.Tick();
        var toCamera = game.App.View.Position - turned.Position;
        // For a component that stays level, the height difference to the camera is removed before
        // comparing.
        var wanted = (staysLevel ? toCamera.Flat() : toCamera).Direction();
        // The dot product of two unit vectors is 1 only when they point the same way, so the
        // object's Z axis must aim at the camera.
        Assert.Equal(1, Vector3.Dot(wanted, Vector3.Transform(Vector3.UnitZ, turned.Rotation)), tolerance: 1e-4f);
        // `LookAtCamera` is the one case that passes false: its up axis is expected to point
        // downwards.
        Assert.Equal(isUpright, Vector3.Transform(Vector3.UnitY, turned.Rotation).Y > 0);
    }

    private static void AssertReloads(Playtest game, Action<string> load)
    {
        var before = game.App.Scenes.Current;
        load(before.Name);
        game.Tick();
        // The scene is loaded under the same name, so only the reference can tell a reload from no
        // change.
        Assert.NotSame(before, game.App.Scenes.Current);
    }

    private static void AssertLogs(Playtest game, string line, Action act)
    {
        // Logging is switched on before the action, or its line would not reach the output.
        game.App.Log.IsOn = true;
        act();
        game.Tick(3);
        // The line must match in full and occur exactly once.
        Assert.Single(game.Output.ToString().Split(Environment.NewLine), line);
    }
}
