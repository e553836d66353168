namespace Teetotum.Engine.Scenes;

/// <summary>
/// Recycles short-lived objects such as sparks and floating coins. A recycled object is shown again, so it resets itself
/// in its enable hook. Spare objects end with the scene.
/// </summary>
public sealed class Pool
{
    private readonly SceneDirector _scenes;
    private readonly Dictionary<object, Stack<Component>> _spares = [];
    private Scene? _sparesScene;

    internal Pool(SceneDirector scenes) => _scenes = scenes;

    /// <summary>Shows a spare or a new object at a position local to its parent, turned and scaled as it was built.</summary>
    /// <param name="parent">The current scene when left out.</param>
    public T Take<T>(Template<T> template, Vector3 position = default, SceneObject? parent = null) where T : Component
    {
        ForgetUnloadedSpares();
        if (!_spares.TryGetValue(template, out var spares))
            _spares[template] = spares = [];

        var item = TakeSpare(spares) as T ?? Make(template, spares);
        item.Object.Get<Ticket>()!.Reset();
        item.Object.Position = position;
        (parent ?? _scenes.Current).Add(item);
        item.Object.Show();
        return item;
    }

    /// <summary>Takes an object back. One that is already back, or was destroyed, is left alone.</summary>
    public void Return(Component item)
    {
        if (item.Object.Get<Ticket>() is not { IsOut: true } ticket)
            return;

        ticket.IsOut = false;
        item.Object.Hide();
        item.Object.EndTreeLeases();
        _scenes.Current.Add(item);
        ticket.Spares.Push(ticket.Item);
    }

    /// <summary>One destroyed spare would keep its whole scene in memory.</summary>
    internal void ForgetUnloadedSpares()
    {
        if (_sparesScene != _scenes.Current)
            _spares.Clear();
        _sparesScene = _scenes.Current;
    }

    private static Component? TakeSpare(Stack<Component> spares)
    {
        while (spares.TryPop(out var spare))
        {
            if (spare.IsAlive)
                return spare;
        }

        return null;
    }

    private static T Make<T>(Template<T> template, Stack<Component> spares) where T : Component
    {
        var item = template.Build();
        item.Object.Attach(new Ticket(item, spares));
        return item;
    }

    /// <summary>Remembers where a pooled object belongs and how it was built.</summary>
    private sealed class Ticket(Component item, Stack<Component> spares) : Component
    {
        private readonly Quaternion _rotation = item.Object.Rotation;
        private readonly Vector3 _scale = item.Object.Scale;

        public Component Item => item;

        public Stack<Component> Spares => spares;

        public bool IsOut { get; set; }

        public void Reset() => (IsOut, Object.Rotation, Object.Scale) = (true, _rotation, _scale);
    }
}
