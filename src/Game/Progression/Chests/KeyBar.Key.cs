/*
 * Draws one key slot, with the key picture and its sparkles hidden on top until they are needed.
 * Set builds a full row, ShowHeld fills it from the saved progress, and OnAnimComplete celebrates
 * a key that has landed.
 */
namespace Teetotum.Game.Progression;

public sealed partial class KeyBar
{
    /// <summary>One slot for a key, here or on the chest screen. It is nested to keep it apart from a keyboard's key.</summary>
    public sealed class Key : Component
    {
        private const float Size = 104;

        private readonly Image keyGO = Ui.Icon(Art.Key, Size).PoppingIn().Hidden();
        private readonly Element _sparkles = Ui.Sparkles(260).Hidden();

        public event Action? OnMoveParticleFinished;

        public Image Slot { get; } = Ui.Icon(Art.KeySlot, Size);

        public void SetKeyState(bool isHeld) => keyGO.IsShown = isHeld;

        public void OnAnimComplete()
        {
            if (GameSaveManager.instanceOrNull is not null)
            {
                SoundManager.instance.CoinCollectSound();
                Extension.VibrateIt(HapticPreset.SuperSoftTarvel);
            }

            _sparkles.Show();
            OnMoveParticleFinished?.Invoke();
        }

        internal static Key[] Set() => [.. Enumerable.Range(0, ChestSystemController.keyCountForPanel).Select(_ => new Key())];

        /// <summary>
        /// Fills from the first slot: with 2 keys held, slots 0 and 1 show a key and slot 2 stays
        /// empty. A key still in flight isn't counted when the bar opens, so its slot looks empty
        /// until it lands.
        /// </summary>
        internal static void ShowHeld(Key[] keys)
        {
            foreach (var (slot, key) in keys.Index())
                key.SetKeyState(slot < Chests.GetCurrentKeyCount());
        }

        protected override Element Build() => Slot.Holding(keyGO, _sparkles);
    }
}
