namespace Teetotum.Game.Services;

/// <summary>The publisher's statistics across all its apps.</summary>
public interface IAppAnalytics
{
    /// <summary>Finds out, without blocking, whether the service can run here. The answer comes on the game thread.</summary>
    void CheckDependencies(Owner asker, Action<DependencyState> onAnswer);

    /// <param name="sessionTimeout">After so long away, a player's return counts as a new session.</param>
    void StartCollecting(TimeSpan sessionTimeout);

    void SetUserProperty(string name, string value);

    /// <param name="parameters">Each value is a text or a number.</param>
    void Send(string name, params ReadOnlySpan<(string Name, object? Value)> parameters);
}

public enum DependencyState { Available, Missing, Outdated }
