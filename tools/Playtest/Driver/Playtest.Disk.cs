namespace Teetotum.Playtesting;

public sealed partial class Playtest
{
    /// <summary>What the line about a disk that refuses the player's progress says, or null while it is not up.</summary>
    public string? DiskLine => Find<DiskWarning>().Shown;
}
