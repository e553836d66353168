namespace Teetotum.Game.Dormant;

public sealed class OpenSceneManager : Component
{
    public void OpenScene(string name) => App.Scenes.Load(name);
}

/// <summary>A shop tile whose first child is the weapon, and whose next two are its lock and its price.</summary>
public sealed class WeaponInfo : Component
{
    public void Unlock()
    {
        Object.Children[0].Show();
        Object.Children[1].Hide();
        Object.Children[2].Hide();
    }
}

#pragma warning disable CS8981 // The name is all lower case, which the language may one day want for a keyword.
public sealed class closedemo : Component
#pragma warning restore CS8981
{
    public void CloseDemo() => App.QuitAfterTick();
}

public sealed class ReferenceTest : Component
{
    protected override void OnStart() => Log.Error(new Sample(Number: 7).ToString());

    private sealed record Sample(int Number);
}

/// <summary>Helps to find out when an object is hidden.</summary>
public sealed class DisableDebug : Component
{
    protected override void OnDisable() => Log.Error($"{Object} was disabled");
}
