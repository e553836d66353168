using static Teetotum.Game.Look.Models.TopOrnament;

namespace Teetotum.Game.Look.Models;

/// <summary>The bonus spinner: a great gold star on a glowing rainbow, like no tier of either side.</summary>
internal static class BonusTop
{
    private static readonly uint[] Rainbow = [0xFF4D8D, 0xFF9A1F, 0xFFE433, 0x4FE03C, 0x14D2F0, 0x2F78FF, 0xB85CFF];

    public static readonly TopDesign Design = new(
        Livery.Bright(body: 0xFFFFFF, second: 0xFF7AC0, jewel: 0xFFD426), Paint.Metal(0xFFC226),
        TopRing.Flower(Rainbow.Length) with { Faces = [.. Rainbow.Select(rgb => Paint.Glowing(rgb, 0.55f))], Swirl = 45 },
        Finial.Starlet, Crest, Moons(5), Aura);
}
