using System.Text;

namespace Teetotum.Engine.Diagnostics;

public sealed partial class LogFile
{
    /// <summary>One face of the file. Everything that a writer takes reaches the file, the echo first, if there is one.</summary>
    private sealed class Sink(LogFile file, TextWriter? echo) : TextWriter
    {
        public override Encoding Encoding => Encoding.UTF8;

        public override void Write(char value)
        {
            echo?.Write(value);
            file.Add(value);
        }

        public override void Write(string? value)
        {
            echo?.Write(value);
            file.Add(value ?? "");
        }

        public override void WriteLine(string? value)
        {
            echo?.WriteLine(value);
            file.Add(value + NewLine);
        }
    }
}
