namespace Teetotum.Engine.Scenes;

/// <summary>A stretch of an owner's life. Ending it voids every lease given out so far, without having to list them.</summary>
internal sealed class Term
{
    public int Number { get; private set; }

    public void End() => Number++;
}

/// <summary>The right of a routine or tween to keep running.</summary>
internal readonly struct Lease(Owner owner, Term term)
{
    private readonly int _number = term.Number;

    public bool IsValid => owner.IsAlive && term.Number == _number;
}
