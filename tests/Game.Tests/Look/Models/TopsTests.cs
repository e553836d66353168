/*
 * Measures the meshes of the tops, tier by tier, and the colours that tell friend from foe. All
 * meshes go through one check of size, footing and normals, with a larger triangle budget for
 * those seen close up than for those in a fight.
 */
namespace Teetotum.Game.Tests.Look.Models;

public sealed class TopsTests
{
    private const int MostTrianglesInFight = 1100;
    private const int MostTrianglesCloseUp = 5000;

    private static IEnumerable<int> Tiers => Enumerable.Range(0, Tops.Count);

    [Fact]
    public void Every_top_stands_on_its_point_within_its_size_and_triangle_budget()
    {
        Assert.All(Tiers, tier =>
        {
            AssertFits(Tops.Player(tier), MostTrianglesInFight);
            AssertFits(Tops.Enemy(tier), MostTrianglesInFight);
            AssertFits(Tops.Showcase(tier), MostTrianglesCloseUp);
        });
        AssertFits(Tops.Bonus, MostTrianglesInFight);
        AssertFits(Tops.BonusPicture.Mesh, MostTrianglesCloseUp);
    }

    [Fact]
    public void Only_the_enemy_is_red_or_violet_and_neighbouring_tiers_differ_in_colour()
    {
        Assert.All(Tiers, tier =>
        {
            Assert.False(IsRedOrViolet(Tops.PlayerAccent(tier)));
            Assert.True(IsRedOrViolet(Tops.EnemyAccent(tier)));
        });
        // Starts at the second tier, so that each has a lower neighbour to be compared with.
        Assert.All(Tiers.Skip(1), tier =>
        {
            Assert.NotEqual(Tops.PlayerAccent(tier - 1), Tops.PlayerAccent(tier));
            Assert.NotEqual(Tops.EnemyAccent(tier - 1), Tops.EnemyAccent(tier));
        });

        // Compares green with red alone, so blue has no say and violet counts as well as red. With
        // red at 1, a green of 0.6 is still red, while 0.7 is not.
        static bool IsRedOrViolet(Colour colour) => colour.G < 0.65f * colour.R;
    }

    private static void AssertFits(Mesh mesh, int mostTriangles)
    {
        var vertices = mesh.Vertices.ToArray();
        Assert.InRange(mesh.Indices.Length / 3, 1, mostTriangles);
        // Flat leaves height out, so this is the radius around the upright axis.
        Assert.InRange(vertices.Max(vertex => vertex.Position.Flat().Length()), 0.55f, 0.69f);
        Assert.InRange(vertices.Max(vertex => vertex.Position.Y), 0.9f, 1.06f);
        // The lowest vertex must lie exactly at the origin, so a top placed at a point on the
        // floor touches it there and turns about it.
        Assert.Equal(Vector3.Zero, vertices.MinBy(vertex => vertex.Position.Y).Position);
        Assert.All(vertices, vertex => Assert.Equal(1, vertex.Normal.Length(), 0.001f));
    }
}
