using System.Collections.Immutable;

namespace Teetotum.Game.Telemetry;

public enum TimeType
{
    Seconds,
    Minutes,
    Hours,
    Days,
}

/// <summary>One reminder.</summary>
public sealed record NotificationData(string title, string message, TimeType timeType)
{
    /// <summary>How many of <see cref="timeType"/> after the moment of scheduling.</summary>
    public int time { get; set; }

    /// <summary>In UTC. Only for the list of fixed times, whose entries count in minutes.</summary>
    public DateTime dateTime { get; init; }
}

public sealed record NotificationsConfig(ImmutableArray<NotificationData> Notifications);
