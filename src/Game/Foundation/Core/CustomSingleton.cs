namespace Teetotum.Game.Foundation;

/// <summary>
/// A component of which a run has one at a time. One that overrides <see cref="OnCreate"/> without calling this one does not
/// register, and is found by a search of the scenes instead.
/// </summary>
public abstract class CustomSingleton<T> : Component where T : CustomSingleton<T>
{
    private bool _isRegistered;

    /// <summary>For callers that rely on there being one. Those that must ask first use <see cref="instanceOrNull"/>.</summary>
    public static T instance => instanceOrNull!;

    public static T? instanceOrNull
    {
        get
        {
            var slot = App.Current.State<Slot>();
            if (slot.m_instance is not { IsAlive: true })
                slot.m_instance = App.Current.Scenes.FindActive<T>();
            return slot.m_instance;
        }
    }

    protected override void OnCreate()
    {
        var slot = App.State<Slot>();
        if (++slot.m_referenceCount > 1)
            Log.Warning($"Attemped to create additional static instance: {Object.Name}");
        slot.m_instance = (T)this;
        _isRegistered = true;
    }

    protected override void OnDestroy()
    {
        var slot = App.State<Slot>();
        if (_isRegistered && --slot.m_referenceCount == 0)
            slot.m_instance = null;
    }

    private sealed class Slot
    {
        public T? m_instance;
        public int m_referenceCount;
    }
}

/// <summary>A manager that outlives the scene that built it.</summary>
public abstract class LastingSingleton<T> : CustomSingleton<T> where T : LastingSingleton<T>
{
    protected override void OnCreate() => Object.KeepAcrossLoads();
}
