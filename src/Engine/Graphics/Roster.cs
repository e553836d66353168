using System.Runtime.InteropServices;

namespace Teetotum.Engine.Graphics;

/// <summary>The active things of one kind, in the order in which they appeared.</summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T> _members = [];

    public int Count => _members.Count;

    public T? Newest => _members.Count > 0 ? _members[^1] : null;

    public ReadOnlySpan<T>.Enumerator GetEnumerator() => ((ReadOnlySpan<T>)CollectionsMarshal.AsSpan(_members)).GetEnumerator();

    internal void Set(T member, bool isPresent)
    {
        if (isPresent)
            _members.Add(member);
        else
            _members.Remove(member);
    }
}
