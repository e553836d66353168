/*
 * Shows a sealed pack, cuts it on a tap and passes it on to CollectedCardsPanel. StartIdlePackAnim
 * sets up the pack and its invitation, OpenPackButton plays the cut, and HandOver closes this
 * panel after a pause and opens the pack through PackManager. The visibility of the invitation
 * doubles as the state: a pack can be cut only while it is shown.
 */
using static Teetotum.Game.Progression.PackManager;

namespace Teetotum.Game.Dormant;

/// <summary>The older way to open a pack: it is cut here, and the pack screen then deals its cards.</summary>
public sealed class CardPackagePanel : Panel<CardPackagePanel>
{
    private const float HandOverSeconds = 2;

    private readonly CardPack _pack = new();
    private readonly Label _title = Ui.Title();
    private readonly Element _invitation = Ui.Screen().Hidden();
    private readonly Element _cards = Ui.Stack().Hidden();

    public PackType currentPackType { get; private set; }

    public void StartIdlePackAnim(PackType packType)
    {
        currentPackType = packType;
        _title.Text = $"{packType} pack".ToUpperInvariant();
        _pack.Present(PackManager.instance.GetPackSprite(packType));
        _invitation.Show();
        _cards.Hide();
    }

    public void OpenPackButton()
    {
        // The invitation is hidden just below, so a second tap during the pause ends here and
        // cannot open the pack twice.
        if (!_invitation.IsShown)
            return;

        _invitation.Hide();
        _cards.Show();
        _pack.PlaySliceParticles();
        _pack.FallApart();
        SoundManager.instance.SlashSound();
        // The type goes along as an argument, so a later StartIdlePackAnim does not change which
        // pack is handed over.
        Run(HandOver(currentPackType));
    }

    /// <summary>
    /// The middle card back is added last, after its neighbours, which sit 230 to either side and
    /// tilt by 14 in opposite directions.
    /// </summary>
    protected override Element Layout() => Ui.Screen(
        Ui.Rays(1400),
        Ui.Ribbon(_title, Palette.Gold).At(Anchors.Centre, 0, -640).PoppingIn(),
        _cards.PoppingIn().Holding(CardBack(-1), CardBack(1), CardBack(0)),
        _pack,
        _invitation.Holding(
            Ui.Label("TAP TO OPEN", 76).Pulsing().At(Anchors.Centre, 0, 500),
            Ui.TapAnywhere(OpenPackButton).Sounding(ClickSounds.None)));

    /// <param name="place">Counted from the middle of the fan.</param>
    private static Element CardBack(int place) =>
        Ui.Stack(new SkillPanelCard(340, Palette.Offer)).At(Anchors.Centre, 230 * place, 40 * Math.Abs(place)).Tilted(14 * place);

    /// <summary>When the pack screen is busy, the pack joins its queue.</summary>
    private IEnumerator<Wait> HandOver(PackType packType)
    {
        yield return Wait.RealSeconds(HandOverSeconds);
        DisablePanel();
        var screen = CollectedCardsPanel.instance;
        // Has to be read before OpenPack, which may open the screen itself. A free screen skips
        // its own cut, as the player has just seen one here; on a busy screen the call could hit
        // the pack already on show.
        var isFree = !screen.IsOpen;
        PackManager.instance.OpenPack(new PackData(packType, CollectedCardsPanel.CollectedCardsPanelTypes.none, 0));
        if (isFree)
            screen.SkipTheCut();
    }
}
