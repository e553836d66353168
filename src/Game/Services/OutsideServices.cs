namespace Teetotum.Game.Services;

/// <summary>
/// Everything that the game would ask of the world beyond the machine. Each service is a small interface, served by a local
/// implementation unless a test has set another before the first scene.
/// </summary>
public sealed partial class OutsideServices
{
    public static OutsideServices Current => App.Current.State<OutsideServices>();
}
