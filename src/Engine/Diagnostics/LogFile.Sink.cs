using System.Text;

namespace Teetotum.Engine.Diagnostics;

public sealed partial class LogFile
{
    /// <summary>
    /// One face of the file. What a writer takes reaches the file, within the room that its face has, and the echo first, if
    /// there is one.
    /// </summary>
    private sealed class Sink(LogFile file, Room room, TextWriter? echo) : TextWriter
    {
        public override Encoding Encoding => Encoding.UTF8;

        public override void Write(char value)
        {
            echo?.Write(value);
            file.Add(new ReadOnlySpan<char>(in value), room);
        }

        public override void Write(string? value)
        {
            echo?.Write(value);
            file.Add(value ?? "", room);
        }

        public override void WriteLine(string? value)
        {
            echo?.WriteLine(value);
            file.Add(value + NewLine, room);
        }
    }
}
