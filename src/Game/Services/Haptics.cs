namespace Teetotum.Game.Services;

public enum HapticPreset
{
    RigidImpact,
    SoftImpact,
    MediumImpact,

    /// <summary>Two faint taps, 0.03 s apart, at 0.3 of full strength.</summary>
    SuperSoftTarvel,
}

public interface IHaptics
{
    void Play(HapticPreset preset);
}

/// <summary>A desktop has no motor.</summary>
internal sealed class NoHaptics : IHaptics
{
    public void Play(HapticPreset preset) { }
}

public sealed partial class OutsideServices
{
    public IHaptics Haptics { get => field ??= new NoHaptics(); set; }
}
