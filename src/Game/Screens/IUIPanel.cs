namespace Teetotum.Game.Screens;

/// <summary>A modal panel. See <see cref="Panel{T}"/>, which is how they are all made.</summary>
public interface IUIPanel
{
    /// <summary>Whether it darkens the game while it is open.</summary>
    bool IsDimmed { get; set; }

    Image DimmedImage { get; }

    /// <summary>What is shown and hidden.</summary>
    Element ParentRoot { get; set; }

    void EnablePanel();

    void DisablePanel();
}
