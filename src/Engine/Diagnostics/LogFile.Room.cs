namespace Teetotum.Engine.Diagnostics;

public sealed partial class LogFile
{
    /// <summary>
    /// What one face of the file may still put in it. Once a text does not fit, the face is full for the rest of the sitting,
    /// so that its lines never resume with a gap in between.
    /// </summary>
    private sealed class Room(long bytes)
    {
        private long _left = bytes;

        public bool IsFull { get; private set; }

        public bool Takes(int byteCount)
        {
            IsFull = IsFull || byteCount > _left;
            if (!IsFull)
                _left -= byteCount;
            return !IsFull;
        }
    }
}
