using Brassmoor.Engine;
using Brassmoor.Game.Shell.Language;

namespace Brassmoor.Game.Shell.Effects;

/// <summary>
/// The burst of an upgrade with its "Upgraded!" label, which rises from the burst and goes. The burst
/// returns to its pool by its timed return; only the label is animated here.
/// </summary>
public sealed class FxLevelUp : Component
{
    public const float RiseSeconds = 0.35f;

    public Text? text_level_up;

    /// <summary>How far the label rises, in its parent's units (canvas pixels run down, so a rise is negative).</summary>
    public float RiseBy = 1f;

    private Action? _OnRisen;

    protected override void Awake() => _OnRisen = OnRisen;

    /// <summary>Shows the label at the effect, placed on the world position, and starts its rise.</summary>
    public void Init(Vec3 position)
    {
        PooledEffects.Place(Node, position);
        if (text_level_up == null) return;
        var label = text_level_up.Node;
        label.GameObject.SetActive(true);
        text_level_up.Content = ApplicationLanguage.Text_label_level_up_upgrade;
        Tweens.Complete(label, withCallbacks: false);
        label.LocalPosition = Vec3.Zero;
        Tweens.LocalMoveY(label, RiseBy, RiseSeconds).OnComplete(_OnRisen ??= OnRisen);
    }

    private void OnRisen() => text_level_up?.GameObject.SetActive(false);
}
