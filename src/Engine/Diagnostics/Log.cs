namespace Teetotum.Engine.Diagnostics;

/// <summary>
/// The game's log, which can be switched off, and the player's lines, which cannot. Trouble that is for the log's reader, not
/// the player, reaches the log even while it is off.
/// </summary>
public sealed class Log(TextWriter output, TextWriter errors)
{
    private readonly HashSet<string> _reportedFaults = [];

    /// <summary>Raised for every exception that the engine caught and survived. Tests fail on it.</summary>
    public event Action<Exception>? Faulted;

    public bool IsOn { get; set; } = true;

    public void Info(string message) => Write("", message);

    public void Warning(string message) => Write("Warning: ", message);

    public void Error(string message) => Write("Error: ", message);

    /// <summary>
    /// Tells the player, in one line, of trouble that must be seen even while the log is off, such as a file that was set aside.
    /// </summary>
    public void Report(string message) => errors.WriteLine(message);

    /// <summary>Logs, even while the log is off, trouble that the player need not hear of, such as an order not served.</summary>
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
        if (IsOn)
            output.WriteLine(prefix + message);
    }
}
