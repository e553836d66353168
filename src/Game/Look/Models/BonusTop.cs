using static Teetotum.Game.Look.Models.TopBlades;
using static Teetotum.Game.Look.Models.TopOrnament;

namespace Teetotum.Game.Look.Models;

/// <summary>The bonus spinner: white and gold, and the only top that wears the whole rainbow.</summary>
internal static class BonusTop
{
    private static readonly uint[] Rainbow = [0xFF5C8A, 0xFF9A1F, 0xFFE433, 0x5CE63C, 0x22D8F0, 0x3D8BFF, 0xC56BFF];

    public static readonly TopDesign Design = new(
        Livery.Bright(0xFFFFFF, 0xFFD23C, 0xFFE14A), Paint.Metal(0xFFD23C), TopRing.Nut(Rainbow.Length), Finial.Starlet,
        Fins(Rainbow.Length) with { Faces = [.. Rainbow.Select(colour => Paint.Glowing(colour, 0.5f))] },
        Low(Needles(Rainbow.Length)), Crown(Rainbow.Length), Moons(Rainbow.Length), Aura);
}
