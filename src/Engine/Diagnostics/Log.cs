namespace Teetotum.Engine.Diagnostics;

/// <summary>
/// The game's log and the player's lines. The log keeps the sitting's record at every level, and its debug lines only at
/// <see cref="LogLevel.Debug"/> and while the game has them on; the player's lines are always written.
/// </summary>
public sealed class Log(TextWriter output, TextWriter errors, LogLevel level = LogLevel.Record)
{
    private readonly HashSet<string> _reportedFaults = [];

    /// <summary>Raised for every exception that the engine caught and survived. Tests fail on it.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>The game's own switch for its debug lines, which it turns off in play. The record does not hear of it.</summary>
    public bool IsOn { get; set; } = true;

    public void Info(string message) => Write("", message);

    public void Warning(string message) => Write("Warning: ", message);

    public void Error(string message) => Write("Error: ", message);

    /// <summary>
    /// Tells the player, in one line, of trouble that must be seen at every level, such as a file that was set aside.
    /// </summary>
    public void Report(string message) => errors.WriteLine(message);

    /// <summary>
    /// Adds a line to the sitting's record, which is kept at every level: something that the player need not hear of but a
    /// developer reading the player's log does, such as a level won, a purchase and its amount, or an order not served.
    /// </summary>
    public void Record(string message) => output.WriteLine(message);

    /// <summary>Records a caught exception. A hook that throws on every tick is written out once.</summary>
    public void Fault(Exception exception)
    {
        var text = exception.ToString();
        if (_reportedFaults.Add(text))
            Record(text);
        Faulted?.Invoke(exception);
    }

    /// <summary>Runs game code so that an exception in it is reported instead of ending the run.</summary>
    public void Guard(Action action) => Guard(action, static run => run());

    /// <summary>The same for a static lambda and its argument, which allocates nothing.</summary>
    public void Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }

    private void Write(string prefix, string message)
    {
        if (IsOn && level == LogLevel.Debug)
            output.WriteLine(prefix + message);
    }
}
