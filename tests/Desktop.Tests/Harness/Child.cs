using System.Collections.Concurrent;
using System.Diagnostics;

namespace Teetotum.Desktop.Tests.Harness;

/// <summary>A process that a test started, with the lines that it has written so far.</summary>
public sealed class Child : IDisposable
{
    private readonly Process _process;
    private readonly string _commandLine;
    private readonly ConcurrentQueue<string> _output = new();
    private readonly ConcurrentQueue<string> _errors = new();
    private readonly Thread[] _readers;

    public Child(ProcessStartInfo command)
    {
        _commandLine = string.Join(' ', [command.FileName, .. command.ArgumentList]);
        _process = Process.Start(command)!;
        _readers = [Collect(_process.StandardOutput, _output), Collect(_process.StandardError, _errors)];
    }

    public int Id => _process.Id;

    public bool HasExited => _process.HasExited;

    public TimeSpan ProcessorTime => _process.TotalProcessorTime;

    public string[] Output => [.. _output];

    public string[] Errors => [.. _errors];

    /// <summary>Waits for something that this process is to bring about, and fails at once should it exit instead.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        var isMet = false;
        Patience.Until(() => (isMet = condition()) || IsFinished(), () => $"{what} from {this}");
        Assert.True(isMet || condition(), $"An exit came instead of {what} from {this}");
    }

    public int WaitForExit()
    {
        Patience.Until(IsFinished, () => $"the exit of {this}");
        return _process.ExitCode;
    }

    /// <param name="name">Without its prefix, such as TERM.</param>
    public void Signal(string name)
    {
        using var kill = new Child(Tools.Command(null, "sh", "-c", "kill -s $0 $1", name, Id));
        kill.WaitForExit();
    }

    public override string ToString() => string.Join('\n', [_commandLine, .. _output, .. _errors]);

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    // Threads of their own, because tests that block in parallel starve the pool.
    private static Thread Collect(StreamReader source, ConcurrentQueue<string> lines)
    {
        var reader = new Thread(() =>
        {
            using (source)
            {
                while (source.ReadLine() is { } line)
                    lines.Enqueue(line);
            }
        });
        reader.IsBackground = true;
        reader.Start();
        return reader;
    }

    private bool IsFinished() => HasExited && !_readers.Any(reader => reader.IsAlive);
}
