namespace Teetotum.Game.Look.Models;

/// <summary>The colours of a top.</summary>
/// <param name="Body">The ring and the underside. Under blades it should contrast with them.</param>
/// <param name="Second">Blades, or stripes where there are none.</param>
/// <param name="Jewel">Whatever glows.</param>
/// <param name="Cap">Pale on the player's side and dark on the enemy's, which tells them apart at a glance.</param>
internal sealed record Livery(Paint Body, Paint Second, Paint Jewel, Paint Cap)
{
    private const float JewelGlow = 0.55f;

    public static Livery Bright(uint body, uint second, uint jewel) => Of(body, second, jewel, cap: 0xF6F9FF);

    public static Livery Dark(uint body, uint second, uint jewel) => Of(body, second, jewel, cap: 0x2A1830);

    private static Livery Of(uint body, uint second, uint jewel, uint cap) =>
        new(Paint.Gloss(body), Paint.Gloss(second), Paint.Glowing(jewel, JewelGlow), Paint.Gloss(cap));
}
