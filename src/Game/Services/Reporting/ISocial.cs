namespace Teetotum.Game.Services;

/// <summary>A social network's measure of the players that its campaigns bring.</summary>
public interface ISocial
{
    bool IsStarted { get; }

    void Start(Owner asker, string appId, string clientToken, Action onStarted);

    void ReportActivation();

    void Send(string eventName);
}
