/*
 * Runs the short life of a pooled coin text. TakeIfRoom takes one from the pool or refuses,
 * OnEnable lists it as aloft, the caller sets the amount with Show, and OnUpdate moves it until it
 * goes back to the pool. The list and the formatted texts are shared by all instances through the
 * App.
 */
namespace Teetotum.Game.Screens;

/// <summary>The reward of one hit, floating up from the enemy that took it.</summary>
public sealed class FloatingCoinsTween : Component
{
    private const float Seconds = 0.75f;
    /// <summary>
    /// Shares of the lifetime: the pop takes the first 0.19 seconds and the fade the last 0.23.
    /// </summary>
    private const float PopShare = 0.25f, FadeShare = 0.3f;

    /// <summary>In billboard units.</summary>
    private const float Rise = 80;

    // A crowded fight has dozens of hits a second. All of them pay, but only as many show as can be read.
    private const int MostAloft = 5;
    private const float ElbowRoom = 1.6f;

    private static readonly Template<FloatingCoinsTween> Template = new(() => new FloatingCoinsTween());

    private readonly Element _amount;
    private float _age;

    private FloatingCoinsTween() => _amount = Ui.Amount(Art.Coin, rewardText);

    public Label rewardText { get; } = Ui.Label(size: 40).Coloured(Palette.Highlight);

    /// <summary>
    /// Null means too many or too close, and the caller must go on without a text. Testing the
    /// count inside the loop is enough, since an empty list is below the limit.
    /// </summary>
    public static FloatingCoinsTween? TakeIfRoom(Vector3 position)
    {
        var aloft = App.Current.State<Shared>().Aloft;
        foreach (var other in aloft)
        {
            if (aloft.Count >= MostAloft || Vector3.Distance(other.Object.Position, position) < ElbowRoom)
                return null;
        }

        return App.Current.Pool.Take(Template, position);
    }

    public void Show(float reward)
    {
        var texts = App.State<Shared>().Texts;
        // Equal rewards recur often, so each amount is formatted once.
        if (!texts.TryGetValue(reward, out var text))
            texts[reward] = text = Extension.FormatFloatWithPrefix(reward, true, true);
        rewardText.Text = text;
    }

    protected override SceneObject Build() => new Billboard().Holding(_amount);

    protected override void OnEnable()
    {
        App.State<Shared>().Aloft.Add(this);
        // A reused instance still has its last pose, so age and pose start over here.
        Pose(_age = 0);
    }

    protected override void OnUpdate()
    {
        _age += Clock.Delta;
        if (_age < Seconds)
            Pose(_age / Seconds);
        else
            App.Pool.Return(this);
    }

    /// <summary>
    /// Frees the place. A text left in the list would go on blocking new ones.
    /// </summary>
    protected override void OnDisable() => App.State<Shared>().Aloft.Remove(this);

    /// <summary>
    /// At a share of 0.85 the opacity is 0.15 / 0.3, or one half.
    /// </summary>
    private void Pose(float share) => _amount
        .Shifted(0, -Rise * Ease.OutQuad.At(share))
        .Scaled(Ease.OutBack.At(MathF.Min(share / PopShare, 1)))
        .Faded(MathF.Min((1 - share) / FadeShare, 1));

    private sealed class Shared
    {
        public List<FloatingCoinsTween> Aloft { get; } = [];

        public Dictionary<float, string> Texts { get; } = [];
    }
}
