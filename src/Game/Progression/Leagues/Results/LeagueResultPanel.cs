namespace Teetotum.Game.Progression;

/// <summary>A pop-up that tells how a period ended. It comes after a moment, in which the final standings can be seen.</summary>
public abstract class LeagueResultPanel : Component
{
    private const float OpenDelay = 1;

    private readonly Element _root = Ui.Screen().Hidden();

    /// <summary>True from the close of the period on, also before the pop-up is in sight.</summary>
    public bool IsOpen => Object.IsShown;

    protected static LeagueUIData leagueUIData => Leagues.Pictures;

    /// <summary>Called when the pop-up is first shown.</summary>
    protected abstract Element Layout();

    protected abstract void OnShown();

    /// <summary>The pointer is held off at once, or the player could be in a fight by the time the pop-up comes.</summary>
    protected sealed override Element Build() =>
        Ui.Canvas(Layers.Panels, new Element().Filling().Bleeding().Blocking(), _root).Hidden();

    protected void Open()
    {
        Object.Show();
        After(Wait.RealSeconds(OpenDelay), () =>
        {
            if (_root.Children.Count == 0)
                _root.Add(Layout());
            _root.Show();
            OnShown();
        });
    }

    protected void Close(Action? completed)
    {
        _root.Hide();
        Object.Hide();
        completed?.Invoke();
    }

    protected static void Dress(LeagueData league, Image texture, Image trophy) =>
        (texture.Picture, trophy.Picture) =
            (leagueUIData.GetLeagueTexture(league.leagueName), leagueUIData.GetTrophySprite(league.leagueName));
}
