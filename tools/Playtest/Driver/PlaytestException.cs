namespace Teetotum.Playtesting;

/// <summary>The game did not do what the script expected, or one of its hooks threw.</summary>
public sealed class PlaytestException(string message, Exception? fault = null) : Exception(message, fault);
