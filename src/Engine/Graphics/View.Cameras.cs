namespace Teetotum.Engine.Graphics;

public sealed partial class View
{
    private readonly SceneDirector _scenes;
    private Scene? _sceneSeen;
    private Viewpoint _from = Viewpoint.Default;
    private float _blendLength;
    private float _blendElapsed;

    /// <summary>
    /// How long the next changes of camera take, in real time; 0 cuts. Until a scene has had a tick with a camera,
    /// every change is a cut.
    /// </summary>
    public float BlendSeconds { get; set; }

    /// <summary>The camera that is on screen or being blended to. Without one the view stays where it was.</summary>
    public Camera? Camera { get; private set; }

    public bool IsBlending => _blendElapsed < _blendLength - Clock.Tolerance && _sceneSeen == _scenes.Current;

    public Viewpoint Viewpoint
    {
        get
        {
            if (Camera is null)
                return _from;
            if (!IsBlending)
                return Camera.Viewpoint;

            var progress = _blendElapsed / _blendLength;
            return Viewpoint.Lerp(_from, Camera.Viewpoint, progress * progress * (3 - 2 * progress));
        }
    }

    internal Roster<Camera> Cameras { get; } = new();

    internal void ChooseCamera()
    {
        Camera? best = null;
        foreach (var camera in Cameras)
        {
            if (best is null || camera.Priority >= best.Priority)
                best = camera;
        }

        if (best == Camera)
            return;

        _from = Viewpoint;
        (_blendElapsed, _blendLength) = (0, BlendSeconds);
        Camera = best;
    }

    internal void Advance()
    {
        _blendElapsed = IsBlending ? _blendElapsed + Clock.TickSeconds : _blendLength;
        if (Camera is not null)
            _sceneSeen = _scenes.Current;
    }
}
