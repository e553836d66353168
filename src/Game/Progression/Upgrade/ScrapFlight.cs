namespace Teetotum.Game.Progression;

/// <summary>Scrap that spills from a fallen fighter and flies to its counter. It removes itself when the last piece lands.</summary>
internal sealed class ScrapFlight(SceneObject source, Element counter, int scrap) : Component
{
    private const int FewestPieces = 3;
    private const int MostPieces = 8;

    private readonly IconFlight _pieces = Ui.FlyingIcons(Art.Scrap, iconSize: 60, spread: 110);

    protected override SceneObject Build() => _pieces;

    protected override void OnCreate()
    {
        _pieces.Target = counter;
        _pieces.Count = Math.Clamp(scrap, FewestPieces, MostPieces);
        _pieces.Finished += Object.Destroy;
        _pieces.Play();
        FollowSource();
    }

    protected override void OnLateUpdate() => FollowSource();

    private void FollowSource()
    {
        if (source.IsActive)
            _pieces.Centre = App.View.ToCanvas(source.WorldPosition);
    }
}
