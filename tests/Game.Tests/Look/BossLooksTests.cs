/*
 * Plays each boss's attack in a running game and follows the centres of its weapons from tick to
 * tick. The swing has to pass among the tops in each quarter around the middle, and no weapon may
 * cover more ground in one tick than a set speed allows, as it would if the animation jumped.
 */
namespace Teetotum.Game.Tests.Look;

public sealed class BossLooksTests
{
    private const int Seconds = 12;
    private const float FastestBlow = 25;

    public static TheoryData<int> Bosses => [.. Enumerable.Range(0, BossLooks.Count)];

    [Theory]
    [MemberData(nameof(Bosses))]
    public void A_swing_reaches_tops_in_all_four_quarters_and_never_jumps(int index)
    {
        BossRig rig = null!;
        using var game = new Playtest().LaunchScene(scene => scene.Add((rig = BossLooks.Build(index)).Root));
        game.Pass(0.5f);
        rig.Animations.Trigger(BossRig.Attack);

        var quarters = new HashSet<(bool Right, bool Behind)>();
        for (var tick = 0; tick < Seconds * Clock.TicksPerSecond; tick++)
        {
            var before = Centres(rig);
            game.Tick();
            foreach (var (from, to) in before.Zip(Centres(rig)))
            {
                // Distance per tick times ticks per second gives units per second, so the limit
                // means the same at any tick rate.
                Assert.InRange(Vector3.Distance(from, to) * Clock.TicksPerSecond, 0, FastestBlow);
                if (IsAmongTops(to))
                    quarters.Add((to.X > 0, to.Z > 0));
            }
        }

        Assert.Equal(4, quarters.Count);
    }

    /// <summary>Only the middle of a quarter counts, so that grazing its border is not enough.</summary>
    private static bool IsAmongTops(Vector3 at) =>
        at.Y is >= 0.2f and <= 0.8f && at.Flat().Length() is >= 1 and <= 2 && MathF.Min(MathF.Abs(at.X), MathF.Abs(at.Z)) > 0.9f;

    /// <summary>
    /// The test pairs two of these lists by position, so the order of Weapons must stay the same
    /// between ticks.
    /// </summary>
    private static Vector3[] Centres(BossRig rig) =>
        [.. rig.Weapons.Select(weapon => Vector3.Transform(weapon.Centre, weapon.Part.WorldMatrix))];
}
