namespace Teetotum.Game.Screens;

/// <summary>Shows that a passive ability is in force.</summary>
public sealed class PassiveAbilityBadge(Picture picture) : Component
{
    protected override Element Build() =>
        Ui.Stack(Ui.Rays(260), Ui.Box(Plates.Bead(Palette.Gold), Ui.Icon(picture, 92)).Sized(120), Ui.Sparkles(160))
            .Sized(120).PoppingIn().Hidden();
}
