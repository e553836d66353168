namespace Teetotum.Game.Progression;

public sealed partial class PvPManager
{
    /// <summary>What generated rivals are called.</summary>
    public static IReadOnlyList<string> englishNickNames { get; } =
    [
        "ZephyrX", "BoltSwift", "QuantumR87", "DashBlitz", "SonicX", "TurboQ", "PixelR23", "ZephyrLive", "NeonDash", "RaiderX",
        "CosmoB", "Quirk", "WizardX", "DashTurbo", "QuickSilver", "LynxLive", "Electra", "Gizmo", "Zippy", "SwiftX55",
        "QuantumX", "JumperX", "ZephyrZoom", "BlitzXplorer", "Blink", "Spectra", "RaiderDash", "Zoomer", "BlitzStar", "GalaxyX",
        "ZephyrRider", "NinjaDash", "DashBlitz", "QuickLynx", "BoltX31", "BlitzDash", "LynxRider", "ZephyrXpress", "BoltDash",
        "SwiftRider", "SonicZoom", "RapidXplorer", "QuantumRider", "ZapX", "DashSwift97", "TurboZoom", "SwiftStar",
        "QuantumZoom", "SonicRapid", "BoltZoom74", "BlitzXpress", "QuantumSwift", "PulseX", "SonicXplorer", "TurboBolt",
        "SwiftZoom43", "QuantumDash", "ZoomSwift", "BlitzBolt62", "DashQuantum", "StarX", "QuantumStar", "ZapZoom",
        "RapidZoom29", "SonicBolt", "BlitzStar", "DashBolt53", "ZoomRapid", "SonicQuantum", "BoltSwift", "SwiftQuantum16",
        "QuantumBolt", "DashZoom", "SonicStar", "QuantumZoom35", "DashRapid", "SonicZoom82", "QuantumStar", "BoltSwift",
        "ZoomBolt28", "SwiftQuantum79", "QuantumRapid", "SonicDash", "BoltQuantum93", "DashBolt46", "SwiftRapid",
    ];
}
