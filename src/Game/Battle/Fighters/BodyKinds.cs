namespace Teetotum.Game.Battle;

/// <summary>What a body tells those who touch it.</summary>
public static class BodyTags
{
    public const string Player = "Dragable";
    public const string Enemy = "Enemy";
    public const string Boss = "Boss";

    /// <summary>Out of bounds.</summary>
    public const string Fall = "Fall";
}

/// <summary>The physics layers of the arena. Everything else is on layer 0.</summary>
public static class BodyLayers
{
    public const int Player = 10;

    /// <summary>Only rays meet these.</summary>
    public const int Cell = 11;

    /// <summary>A beaten fighter, which meets nothing on its way out.</summary>
    public const int Fallen = 20;

    public static void Arrange(PhysicsWorld physics)
    {
        for (var layer = 0; layer < PhysicsWorld.LayerCount; layer++)
        {
            physics.SetLayersMeet(Cell, layer, meet: false);
            physics.SetLayersMeet(Fallen, layer, meet: false);
        }
    }
}
