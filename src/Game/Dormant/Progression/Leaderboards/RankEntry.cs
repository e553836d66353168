namespace Teetotum.Game.Dormant;

/// <summary>A rank, a flag and a name on a card. The card can be lifted out, and its place in the column stays.</summary>
public sealed class RankEntry(bool isPlayer) : Component
{
    public const float Width = 780, Height = 140;

    private readonly Image flag = Ui.Icon(null, 96);

    public static Picture PlayerFlag => (Skins.Find(Save.Player.flagId) ?? Skins.General.flagItems[0]).sprite;

    public bool player => isPlayer;

    public Label playerName { get; } = new(Ui.Font, "", 48) { Outline = Palette.Ink, ReadsTags = false };

    public Label playerRank { get; } = Ui.Label("", 52).Coloured(isPlayer ? Colour.White : Palette.Highlight);

    public Image entryParent { get; } = Ui.Box(isPlayer ? Plates.Card(Palette.Gold) : Plates.Inset).Sized(Width, Height);

    public void ShowIdentity(string name, Picture country) => (playerName.Text, flag.Picture) = (name, country);

    public void ShowRank(int rank) => playerRank.Text = $"#{rank}";

    protected override Element Build() => Ui.Stack(entryParent.Holding(
        Ui.Row(22, playerRank.Wide(190), flag, playerName.Wide(400).Aligned(Anchors.Left)).At(Anchors.Centre, 0, -4)))
        .Sized(Width, Height);
}
