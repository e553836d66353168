namespace Teetotum.Game.Dormant;

/// <summary>Lets a splash animation end by loading a scene.</summary>
public sealed class SplashScreen : Component
{
    public void LoadLevel(string name) => App.Scenes.Load(name);
}
